using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// One strike of the great skill: it grows where it was spawned, arms after half a second and
/// flies 40 units through a point near the victim; its hit does not stop it, and it goes back to the
/// pool a second after it armed.
/// </summary>
public class SkillThanosGreat69Child : SkillObject
{
    private const float Reach = 40f;
    private static readonly WaitForSeconds Arm = new(0.5f);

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
        SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
    }

    // Armed after its wait by a delayed call, which comes when the routine it stands for would and makes nothing.
    public override void Action() => CallAfter(Arm.Seconds, Launch, this);

    private static readonly Action<object> Launch = static blade => ((SkillThanosGreat69Child)blade).Launched();

    private void Launched()
    {
        PlacedStrike.SetCollider(this, true);
        float r = GameRandom.Range(-1f, 1f);
        Vector3 aim = (VictimObject ? PooledMover.AimPoint(VictimObject) : Vector3.zero) + new Vector3(r, 0f, 0f);
        Vector3 to = transform.position + PooledMover.Normalised(aim - transform.position) * Reach;
        MoveToDir(to, 1.5f * GameRandom.Range(0.4f, 0.6f), 0f);
        RecycleAfter(1f);
    }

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
