/*
 * Grows a line from its owner toward the opponent, then destroys the object instead of recycling
 * it. Init or InitEnemy must run before Action, since they set the side, aim and collider its
 * routine relies on. That routine chains Grow and Fade from GrowingLine directly and bypasses
 * LineRun, so no run is kept.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>The power-2 line: it starts growing at the release itself, holds, fades and is destroyed.</summary>
public class SkillUltimateSpiderManCommic : GrowingLine, ISingleUseCopy
{
    private static readonly WaitForSeconds Step = new(0.01f);

    /// <summary>A look of the template that no step touches.</summary>
    public GameObject particle;
    /// <summary>Seconds the line holds at full length.</summary>
    public float timeDestroy;

    private WaitForSeconds hold;

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        // Without an enemy AimZ returns 0, so the line keeps a zero local rotation.
        ReadyLine(TargetType.Player, _char, _char ? _char.enemy : null, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
        OwnColliderOn();
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        ReadyLine(TargetType.Enemy, _enemy, _enemy ? _enemy.player : null, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
        OwnColliderOn();
    }

    public override void Action() => StartRoutineAndForget(IEStartDrawLine());

    private IEnumerator IEStartDrawLine()
    {
        // The collider stops before the line does: from offset 0, thirteen pushes of 1.2 reach
        // 15.6, past the 15.5 limit, while the line grows on to maxZ.
        yield return Grow(Step, 15.5f, 1.2f);
        yield return Wait(ref hold, timeDestroy);
        // Both widths end equal, at or just under zero.
        yield return Fade(0.1f, Step);
        yield return Step;
        Destroy(gameObject);
    }
}
