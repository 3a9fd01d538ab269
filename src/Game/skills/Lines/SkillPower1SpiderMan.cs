using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>A quick line (webs, eye lasers, the drones' beams): it shoots out a step a frame, holds and goes back to the pool at once.</summary>
public class SkillPower1SpiderMan : GrowingLine
{
    private static readonly WaitForSeconds First = new(0.01f), Step = new(0.001f);

    /// <summary>Seconds the line holds at full length.</summary>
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
        if (coll2D && coll2D.gameObject != gameObject)
        {
            coll2D.gameObject.tag = gameObject.tag;
            coll2D.gameObject.SetActive(true);
        }
        OwnColliderOn();
    }

    /// <summary>A first pause, the growth, the hold of <see cref="timeDestroy"/> seconds, and back to the pool.</summary>
    public override void Action() => StartLineRun(MakeRun);

    protected override Func<LineRun> RunMaker => MakeRun;

    private static readonly Func<LineRun> MakeRun = static () => new LineRun
    {
        first = First, growStep = Step, colliderLimit = 20f, colliderStep = 1.2f, recycleAtEnd = true,
    };

    protected override WaitForSeconds HoldWait() => Wait(ref hold, timeDestroy);
}
