using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A blade (or hammer) that falls onto the victim from 15 units above it a quarter second after
/// it is armed, or in its flying form dives in from 20 units to one side and flies 40 units on
/// through where the victim stands; gone a second after it is launched.
/// </summary>
public class SkillSword2ThorBonus : SkillObject
{
    private static readonly WaitForSeconds Arm = new(0.5f);
    private const float DropTime = 0.25f;

    /// <summary>The two looks the blade can show, chosen by <see cref="SetSprite"/>.</summary>
    public GameObject Thor1;
    public GameObject WonderWorMan;
    /// <summary>The flying form (a template setting).</summary>
    public bool isSuperMan;

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Player);
        if (GameManager.Instance is { enemyController: { } enemy }) enemy.countDameUltimateSuperMan = 0;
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

    /// <summary>Shows the first look when <paramref name="isThor"/>, the second otherwise.</summary>
    public void SetSprite(bool isThor)
    {
        if (Thor1) Thor1.SetActive(isThor);
        if (WonderWorMan) WonderWorMan.SetActive(!isThor);
    }

    // Armed after its wait by a delayed call, which comes when the routine it stands for would and makes nothing.
    public override void Action() => CallAfter(Arm.Seconds, Launch, this);

    private static readonly Action<object> Launch = static blade => ((SkillSword2ThorBonus)blade).Launched();

    private void Launched()
    {
        PlacedStrike.SetCollider(this, true);
        Vector3 v = VictimObject ? VictimObject.transform.position : Vector3.zero;
        Vector3 o = OwnerObject ? OwnerObject.transform.position : Vector3.zero;
        Vector3 start, end;
        float time;
        if (isSuperMan)
        {
            start = PlacedStrike.FlyingStart(v, o, out float r);
            Vector3 aim = v + new Vector3(r, 0f, 0f);
            end = start + PooledMover.Normalised(aim - start) * PlacedStrike.FlyingReach;
            time = 1.5f * GameRandom.Range(0.4f, 0.6f);
        }
        else
        {
            start = new Vector3(v.x, v.y + PlacedStrike.DropHeight, v.z);
            end = v;
            time = DropTime;
        }
        transform.position = start;
        MoveToDir(end, time, 0f);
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
