using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The power-1 beam from the hands (and the summoned robots' beam): it grows out, holds, fades,
/// and the object goes back to the pool 1.2 s after it was readied whatever its beam is doing then.
/// </summary>
public class SkillKameGoku : GrowingLine
{
    public const float Life = 1.2f;
    private static readonly WaitForSeconds Step = new(0.01f);

    /// <summary>Seconds the beam holds at full length.</summary>
    public float timeDestroy;

    private WaitForSeconds hold;

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Player, _char, _char ? _char.enemy : null);
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Enemy, _enemy, _enemy ? _enemy.player : null);
    }

    private void Ready(TargetType side, FighterBehaviour owner, FighterBehaviour opponent)
    {
        ReadyLine(side, owner, opponent, FightTags.SkillPower1, FightTags.SkillPower1Enemy);
        OwnColliderOn();
        RecycleAfter(Life);
    }

    /// <summary>A step's pause, the growth, the hold of <see cref="timeDestroy"/> seconds and the fade.</summary>
    public override void Action() => StartLineRun(MakeRun);

    protected override Func<LineRun> RunMaker => MakeRun;

    private static readonly Func<LineRun> MakeRun = static () => new LineRun
    {
        first = Step, growStep = Step, colliderLimit = 15.5f, colliderStep = 1.2f, fadeStep = Step, fadeAmount = 0.1f,
    };

    protected override WaitForSeconds HoldWait() => Wait(ref hold, timeDestroy);
}
