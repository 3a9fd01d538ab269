using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// A tower boss that fell gets its rig ready for a later floor: the floors' bosses share the scene's
// rigs, and the rig's fall (its defeat state, frozen decisions, the death animation, the collider
// switched off on landing) would otherwise carry over to the next boss that wears it, which would
// stand there dead. The next floor's set-up then gives it its new stats.
public partial class EnemyController
{
    internal void ReadyForNextFloor()
    {
        StopAllRoutines();
        IsDie = false;
        OnReset(false);
        OnCheckReset();
        aiState = AIState.NormalState;
        inititiateAI = false;
        gotRandom = false;
        isFeeze = false;
        IsHit = false;
        IsFalling = false;
        IsStandUp = false;
        IsBlock = false;
        _IsOnSkillPower1 = false;
        _IsOnSkillPower2 = false;
        isUsingBreakThrough = false;
        isTransformSpecial = false;
        nrmTimer = closeTimer = blockTimer = aiTimer = hitTimer = timerDelayStandUp = 0f;
        timerHitNormal = timerHitFalling = timerStandUp = timerUsingBreak = 0f;
        transform.localEulerAngles = Vector3.zero;
        if (boxCollider2D) boxCollider2D.enabled = true;
        Rigidbody2D body = rigidbody2D;
        if (body)
        {
            body.gravityScale = 0f;
            body.constraints = RigidbodyConstraints2D.FreezeAll;
        }
        if (anim)
        {
            anim.SetBool("isDie", false);
            anim.Play("Idle");
        }
    }
}
