/*
 * Drives a beam skill made of two lines. Init or InitEnemy passes the hit settings to the base
 * class, then both meet in Ready, which records the side and its fighters and starts the scale
 * tween. Action enables the collider and starts a routine that grows the beam, holds it for a
 * second and destroys the object.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>A twin beam: two lines grown in step, the object swelling into place, armed at release.</summary>
public class UltimateVegeta : GrowingLine, ISingleUseCopy
{
    private static readonly WaitForSeconds Step = new(0.01f), Hold = new(1f);

    /// <summary>The second line, grown with the first (only the first is measured).</summary>
    public LineRenderer line1;

    public UltimateVegeta()
    {
        // The routine passes its own literal 40 to Grow, so changing maxZ here leaves that
        // argument as it was.
        maxZ = 40f;
        value_crease = 2f;
    }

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
        ReadyLine(side, owner, opponent, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
        transform.TweenScaleAndForget(1f, 0.5f, Ease.Linear, 0.3f);
    }

    public override void Action()
    {
        if (coll2D) coll2D.enabled = true;
        StartRoutineAndForget(IEStartDrawLine());
    }

    protected override void OnGrowStep()
    {
        if (!line1) return;
        Vector3 q = line1.GetPosition(1);
        // Only x moves, by value_crease: at 2 a step, a far point starting at x = 0 reaches 40
        // after 20 steps.
        line1.SetPosition(1, new Vector3(q.x + value_crease, q.y, q.z));
    }

    private IEnumerator IEStartDrawLine()
    {
        yield return Step;
        yield return Grow(Step, 40f, 1.1f);
        yield return Hold;
        // The object is destroyed, not recycled, so nothing here puts line1's far point or the
        // scale back for another use.
        Destroy(gameObject);
    }

    public override TargetType CheckTarget() => throw new NotImplementedException();
}
