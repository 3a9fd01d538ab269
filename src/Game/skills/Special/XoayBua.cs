using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// The spinning hammer: while the caster charges it spins twenty turns and shrinks; released, it
/// stops where it is, faces the victim and flies onto it in 0.4 s as it grows, and is gone half a
/// second after the release. It spins forward (positive) when its caster stands left of the victim.
/// </summary>
public class XoayBua : SkillObject, IReissuedCopy
{
    private const float SpinDegrees = 7200f;
    private const float ChargeTime = 2f;
    private const float ChargedScale = 0.5f;
    private const float FlightTime = 0.4f;
    private const float ReleasedScale = 1.3f;

    /// <summary>The hammer's looks, chosen by <see cref="SetImage"/>.</summary>
    public Sprite[] Type = Array.Empty<Sprite>();
    public SpriteRenderer thisSprite;
    // Each copy's charge tweens, made as it wakes and played again on its every charge rather than made anew.
    public Tweener<Vector3> Rotate, Scale;
    // The size the copy came with: a hammer handed out again starts its charge from it, as a new copy would.
    private Vector3 homeScale;

    protected override void Awake()
    {
        homeScale = transform.localScale;
        Rotate = Tween.EndedVector();
        Scale = Tween.EndedVector();
    }

    protected override void OnEnable() => transform.localScale = homeScale;

    /// <summary>Shows look <paramref name="ID_Image"/> of <see cref="Type"/>.</summary>
    public void SetImage(int ID_Image)
    {
        if (thisSprite && ID_Image >= 0 && ID_Image < Type.Length) thisSprite.sprite = Type[ID_Image];
    }

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Player);
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Enemy);
    }

    private void Ready(TargetType side)
    {
        types = side;
        GameManager gm = GameManager.Instance;
        bool playerLeft = gm && gm.objTarget1 && gm.objTarget2 && gm.objTarget1.transform.position.x < gm.objTarget2.transform.position.x;
        float spin = side == TargetType.Player ? (playerLeft ? SpinDegrees : -SpinDegrees) : (playerLeft ? -SpinDegrees : SpinDegrees);
        Vector3 e = transform.localEulerAngles;
        Rotate = transform.TweenLocalRotate(new Vector3(e.x, e.y, e.z + spin), ChargeTime, RotateMode.FastBeyond360, Rotate).SetEase(Ease.InQuad);
        Scale = transform.TweenScale(ChargedScale, ChargeTime, Scale).SetEase(Ease.InQuad);
        PlacedStrike.SetCollider(this, false);
        SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
    }

    public override void Action()
    {
        PlacedStrike.SetCollider(this, true);
        Rotate?.Kill();
        Scale?.Kill();
        GameObject victim = VictimObject;
        if (types == TargetType.Enemy) GetAngleWithPlayer(true);
        else GetAngleWithEnemy(true);
        if (victim) transform.TweenMoveAndForget(victim.transform.position, FlightTime, Ease.InQuad);
        transform.TweenScaleAndForget(ReleasedScale, FlightTime, Ease.InQuad);
        ObjectPool.RecycleInsteadOfDestroy(gameObject, 0.5f);
    }

    /// <summary>True faces the computer's fighter; false straightens the hammer.</summary>
    public void GetAngleWithEnemy(bool _isCheck) => Face(_isCheck, GameManager.Instance ? GameManager.Instance.objTarget2 : null);

    /// <summary>True faces the player's fighter; false straightens the hammer.</summary>
    public void GetAngleWithPlayer(bool _isCheck) => Face(_isCheck, GameManager.Instance ? GameManager.Instance.objTarget1 : null);

    private void Face(bool on, GameObject target)
    {
        if (!on || !target)
        {
            transform.localEulerAngles = Vector3.zero;
            return;
        }
        transform.localEulerAngles = new Vector3(0f, 0f, SkillSide.AimAngle(transform.position, target.transform.position));
    }
}
