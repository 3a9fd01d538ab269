using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// One plasma line of a volley: three units wide, tilted a whole number of degrees off the
/// straight line (up to 2 clockwise, 1 counter-clockwise), shot out, held a moment and faded fast.
/// </summary>
public class UltimatePlasmaIronMan : GrowingLine
{
    private const float Width = 3f;
    private static readonly WaitForSeconds Step = new(0.005f), Hold = new(0.01f), Last = new(0.2f);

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
        if (line)
        {
            line.startWidth = Width;
            line.endWidth = Width;
        }
        Vector3 e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(e.x, e.y, e.z + GameRandom.Range(-2, 2));
        OwnColliderOn();
    }

    /// <summary>The growth, a short hold, a quick fade, a last pause, and back to the pool.</summary>
    public override void Action() => StartLineRun(MakeRun);

    protected override Func<LineRun> RunMaker => MakeRun;

    private static readonly Func<LineRun> MakeRun = static () => new LineRun
    {
        growStep = Step, colliderLimit = 15.5f, colliderStep = 1.2f, fadeStep = Step, fadeAmount = 0.6f, last = Last, recycleAtEnd = true,
    };

    protected override WaitForSeconds HoldWait() => Hold;
}
