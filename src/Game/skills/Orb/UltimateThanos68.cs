using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// The capture orb: it flies at the opposing fighter, stops within 6 units, pulls the victim in,
/// hides both fighters inside it while all control is frozen, shrinks and swells, and about four
/// seconds after stopping strikes once, gives control back and goes. While one orb acts another
/// is refused (destroyed at its release); the fight's flag says an orb acts.
/// </summary>
public class UltimateThanos68 : SkillObject, ISingleUseCopy
{
    public const float CaptureDistance = 6f;
    private const float PullTime = 0.5f;
    private static readonly WaitForSeconds Pull = new(0.5f), Shrink = new(1.5f), Swell = new(2f), Last = new(0.1f);

    public float _timeDelay = 0.5f;
    public float _valueScale = 4.5f;
    public float Distance;
    public float speed;
    public GameObject objTarget;
    public ChildCollision childCollision;
    public bool isActiveSkill;
    public Vector3 vtMoves;

    /// <summary>This orb set the fight's flag; only such an orb clears it when it goes.</summary>
    private bool ownsFlag;

    private Transform Visual => transform.childCount > 0 ? transform.GetChild(0) : null;

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        TakeFighters();
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Player);
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        TakeFighters();
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Enemy);
    }

    private void TakeFighters()
    {
        GameManager gm = GameManager.Instance;
        if (!gm) return;
        enemyController = gm.enemyController;
        charController = gm.charController;
    }

    private void Ready(TargetType side)
    {
        types = side;
        if (childCollision) SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy, childCollision.gameObject);
        objTarget = SkillSide.OpposingFighter(side);
        if (Visual is { } v) v.TweenScaleAndForget(_valueScale, 1f, Ease.Linear, _timeDelay);
    }

    /// <summary>Sets the orb flying, or refuses it while another orb acts.</summary>
    public override void Action()
    {
        GameManager gm = GameManager.Instance;
        if (gm && gm.isUltimateThanos68)
        {
            Destroy(gameObject);
            return;
        }
        if (gm) gm.isUltimateThanos68 = true;
        ownsFlag = true;
        Vector3 p = transform.position;
        Vector3 t = objTarget ? objTarget.transform.position : p;
        vtMoves = PooledMover.Normalised(t - new Vector3(p.x - 1f, p.y, 0f));
        isActiveSkill = true;
    }

    protected override void Update()
    {
        if (!isActiveSkill) return;
        transform.position += vtMoves * (speed * Time.deltaTime);
        Distance = objTarget ? Vector3.Distance(transform.position, objTarget.transform.position) : float.MaxValue;
        if (Distance < CaptureDistance)
        {
            speed = 0f;
            isActiveSkill = false;
            StartRoutineAndForget(TurnOnAffterSkill());
        }
        float x = transform.position.x;
        if (x > StraightShot.ArenaBound || x < -StraightShot.ArenaBound)
        {
            speed = 0f;
            isActiveSkill = false;
            Destroy(gameObject);
        }
    }

    private FighterBehaviour Caster => types == TargetType.Enemy ? enemyController : charController;

    /// <summary>The capture, from the moment the orb stops.</summary>
    public IEnumerator TurnOnAffterSkill()
    {
        GameManager gm = GameManager.Instance;
        Vector3 here = transform.position;
        if (objTarget) objTarget.transform.TweenMoveAndForget(here, PullTime, Ease.OutQuad);
        FightLock.PlayerControls(false, directionToo: true);
        FightLock.Freeze(enemyController, true);
        yield return Pull;

        GameObject player = gm ? gm.objTarget1 : null, enemy = gm ? gm.objTarget2 : null;
        FightLock.ShowFighter(player, false);
        FightLock.ShowFighter(enemy, false);
        FightLock.BodyBox(Caster, false);
        PlaceBoth(player, enemy, here);
        if (Visual is { } v) v.TweenScaleAndForget(0f, 1f, Ease.Linear);
        yield return Shrink;

        if (Visual is { } w) w.TweenScaleAndForget(_valueScale / 3f, 1f, Ease.Linear);
        yield return Swell;

        if (childCollision) childCollision.TakeDame();
        FightLock.PlayerControls(true, directionToo: true);
        FightLock.Freeze(enemyController, false);
        FightLock.BodyBox(Caster, true);
        PlaceBoth(player, enemy, here);
        FightLock.ShowFighter(player, true);
        FightLock.ShowFighter(enemy, true);
        yield return Last;
        Destroy(gameObject);
    }

    private static void PlaceBoth(GameObject player, GameObject enemy, Vector3 at)
    {
        if (player) player.transform.position = at;
        if (enemy) enemy.transform.position = at;
    }

    /// <summary>
    /// The orb that acts clears the fight's flag when it goes. The first version cleared it on any
    /// orb's end, so a refused orb freed the flag while the first still captured and let a third
    /// orb act during that capture.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!ownsFlag) return;
        ownsFlag = false;
        if (GameManager.Instance is { } gm) gm.isUltimateThanos68 = false;
    }

    public override TargetType CheckTarget() => types;
}
