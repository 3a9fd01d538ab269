using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// The spider heroes' falling strike: the ground form drops onto the victim in half a second and
/// springs its web trap; the flying form dives in from one side and stops beside the victim.
/// </summary>
public class UltimateSpider : SkillObject, IReissuedCopy
{
    private static readonly WaitForSeconds Arm = new(0.5f);
    private const float DropTime = 0.5f;

    /// <summary>The web trap (may be missing).</summary>
    public SkillChumToNhen toNhen;
    /// <summary>The flying form (a template setting).</summary>
    public bool isSuperMan;
    // The size the copy came with: a strike handed out again grows from it, as a new copy would.
    private Vector3 homeScale;

    protected override void Awake() => homeScale = transform.localScale;

    protected override void OnEnable() => transform.localScale = homeScale;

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
        DOScaleObject(2.3f, 1f, 0f);
        PlacedStrike.SetCollider(this, false);
        transform.position = PlacedStrike.Parked;
        SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
    }

    public override void Action() => StartRoutineAndForget(Thor());

    private IEnumerator Thor()
    {
        if (isSuperMan) yield return Arm;
        else yield return null;
        PlacedStrike.SetCollider(this, true);
        Vector3 v = VictimObject ? VictimObject.transform.position : Vector3.zero;
        Vector3 o = OwnerObject ? OwnerObject.transform.position : Vector3.zero;
        Vector3 start, end;
        float time;
        if (isSuperMan)
        {
            start = PlacedStrike.FlyingStart(v, o, out float r);
            end = v + new Vector3(r, 0f, 0f);
            time = GameRandom.Range(0.4f, 0.6f);
        }
        else
        {
            if (toNhen) toNhen.Run();
            start = new Vector3(v.x, v.y + PlacedStrike.DropHeight, v.z);
            end = v;
            time = DropTime;
        }
        transform.position = start;
        MoveToDir(end, time, 0f);
        ObjectPool.RecycleInsteadOfDestroy(gameObject, 1f);
    }
}
