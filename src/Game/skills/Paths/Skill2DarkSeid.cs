using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A jagged dark beam: a trailed object that runs along a path of random points from the caster's
/// hand, straight through the victim (<see cref="TypeSkillDarkSeid.xuoi"/>), around behind it
/// (<see cref="TypeSkillDarkSeid.nguoc"/>), or around and then once round a loop carrying the victim
/// with it, striking only when both have come back (<see cref="TypeSkillDarkSeid.ultimate"/>). The
/// beam stays where it ended; its caster's skill object is what removes it.
/// </summary>
public class Skill2DarkSeid : SkillObject
{
    private static readonly WaitForSeconds FirstWait = new(0.1f);

    public TrailRenderer trail;
    public Transform Begin;
    public Transform end;
    public int count;
    public float magnitude;
    // The paths of the last cast, laid afresh at each cast into lists each copy keeps (a cast once made
    // three new arrays for its zigzag): the path tweens copy their points when they start.
    public List<Vector3> all = new(ZigzagPath.MostPoints);
    public List<Vector3> ultimateVT3 = new(ZigzagPath.MostPoints);
    /// <summary>Seconds of each path move.</summary>
    public float time = 0.4f;
    public TypeSkillDarkSeid typeSkillDarkSeid;

    private WaitForSeconds loopWait;

    /// <summary>A copy lays its paths into lists of its own, not into its template's.</summary>
    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        all = new List<Vector3>(ZigzagPath.MostPoints);
        ultimateVT3 = new List<Vector3>(ZigzagPath.MostPoints);
        // The copy's own endings (the template's are bound to the template) and its loop's wait, made with the copy.
        runEnded = EndRun;
        loopEnded = EndLoop;
        loopWait = new WaitForSeconds(time);
    }

    protected override void Awake()
    {
        if (!trail) trail = GetComponent<TrailRenderer>();
        // The beam draws only while it runs its path, never on its way to the start.
        Trail(false);
    }

    public void SetPositionBeginEnd(Transform begin, Transform end)
    {
        Begin = begin;
        this.end = end;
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
        PlacedStrike.SetCollider(this, false);
        transform.position = PlacedStrike.Parked;
        SetSide(side, FightTags.SkillPower1, FightTags.SkillPower1Enemy);
    }

    /// <summary>Makes the path from the start to the victim as they stand now and sets the beam going.</summary>
    public override void Action()
    {
        Trail(false);
        PlacedStrike.SetCollider(this, true);
        Vector3 b = Begin ? Begin.position : transform.position;
        Vector3 e = end ? end.position : b;
        b.z = 0f;
        e.z = 0f;
        magnitude = Vector3.Distance(b, e);
        count = ZigzagPath.Steps(b, e);
        switch (typeSkillDarkSeid)
        {
            case TypeSkillDarkSeid.ultimate:
                PlacedStrike.SetCollider(this, false);
                ZigzagPath.Backward(b, e, all);
                ZigzagPath.Loop(b, e, ultimateVT3);
                break;
            case TypeSkillDarkSeid.nguoc:
                ZigzagPath.Backward(b, e, all);
                break;
            default:
                ZigzagPath.Forward(b, e, all);
                break;
        }
        transform.position = b;
        StartRoutineAndForget(Move());
    }

    // The run is a kept body taken for each cast, and its tweens' endings are made once per copy: a
    // beam cast again and again makes nothing.
    private readonly StepBodyShelf<MoveSteps> moves = new();
    private Action runEnded, loopEnded;

    private IEnumerator Move() => moves.Take().For(this);

    private sealed class MoveSteps : StepBody<Skill2DarkSeid>
    {
        protected override bool Step(Skill2DarkSeid beam, int step)
        {
            switch (step)
            {
                case 0:
                    return Yield(1, FirstWait);
                case 1:
                    beam.Trail(true);
                    bool ultimate = beam.typeSkillDarkSeid == TypeSkillDarkSeid.ultimate;
                    // The ultimate's first run only brings the beam round; its loop ends it.
                    beam.transform.TweenPathAndForget(beam.all, beam.time, ultimate ? null : beam.runEnded ??= beam.EndRun);
                    if (!ultimate) return End();
                    if (beam.loopWait is null || beam.loopWait.Seconds != beam.time) beam.loopWait = new WaitForSeconds(beam.time);
                    return Yield(2, beam.loopWait);
                default:
                    GameObject victim = beam.VictimObject;
                    beam.transform.TweenPathAndForget(beam.ultimateVT3, beam.time, beam.loopEnded ??= beam.EndLoop);
                    if (victim) victim.transform.TweenPathAndForget(beam.ultimateVT3, beam.time);
                    return End();
            }
        }
    }

    private void EndRun()
    {
        Trail(false);
        PlacedStrike.SetCollider(this, false);
        PutAway();
    }

    private void EndLoop()
    {
        PlacedStrike.SetCollider(this, true);
        Trail(false);
    }

    /// <summary>
    /// The power-1 beam goes back to the pool when its run is over. It once stayed where it ended,
    /// switched on, for ever: every cast left one more behind, each updated every frame. (The
    /// ultimate's loop is put away by its slot when the release ends.)
    /// </summary>
    private void PutAway()
    {
        if (charController && charController.objSkill == gameObject) charController.objSkill = null;
        if (enemyController && enemyController.objSkill == gameObject) enemyController.objSkill = null;
        ObjectPool.Recycle(gameObject);
    }

    private void Trail(bool on)
    {
        if (!trail) return;
        trail.emitting = on;
        if (!on) trail.Clear();
    }

    protected override void OnDisable() => Trail(false);

    public override TargetType CheckTarget()
    {
        Debug.Log(UnusedMemberLog);
        throw new NotImplementedException();
    }

    public override float TakeDamage()
    {
        Debug.Log(UnusedMemberLog);
        throw new NotImplementedException();
    }

    public override float GetDame()
    {
        Debug.Log(UnusedMemberLog);
        throw new NotImplementedException();
    }

    public override int GetIdEffectHit()
    {
        Debug.Log(UnusedMemberLog);
        throw new NotImplementedException();
    }
}
