using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>The state machine: the step each <see cref="AIState"/> runs every frame and how it is left.</summary>
public partial class EnemyController
{
    // Seconds after a knock-down before the delay to stand up starts counting, and that delay.
    private const float LieDownTime = 0.7f;
    private const float StandUpDelay = 0.5f;

    /// <summary>Runs the current state's step. The attack states start their action once and then wait for the slot to hand control back.</summary>
    public override void States()
    {
        switch (aiState)
        {
            case AIState.NormalState: NormalState(); break;
            case AIState.CloseState: CloseState(); break;
            case AIState.BlockState: BlockStates(); break;
            case AIState.HitState: HitStates(); break;
            case AIState.HitFallingState: HitFallingState(); break;
            case AIState.MeleeState: OnMeleeAtk(); break;
            case AIState.Skill1State: OnSkill1Spam(); break;
            case AIState.SkillPower1State: OnSkillPower1(); break;
            case AIState.SkillPower2State: OnSkillPower2(); break;
            case AIState.TeleportState: OnTeleport(); break;
            case AIState.ResetAI: ResetAI(); break;
            case AIState.RegenKI: OnRegenKi(); break;
            case AIState.DieState: DieStep(); break;
            // MoveState, AttackState, Appear and None: the move, the appear routine and the decision run elsewhere.
        }
    }

    /// <summary>Waits <see cref="normalRate"/>, then asks for a decision.</summary>
    public override void NormalState()
    {
        nrmTimer += Time.deltaTime;
        if (nrmTimer <= normalRate) return;
        nrmTimer = 0f;
        inititiateAI = true;
    }

    /// <summary>Waits <see cref="closeRate"/>, then asks for a decision.</summary>
    public override void CloseState()
    {
        closeTimer += Time.deltaTime;
        if (closeTimer <= closeRate) return;
        closeTimer = 0f;
        inititiateAI = true;
    }

    /// <summary>Holds the shield for <see cref="blockRate"/>; does nothing once a skill hit has broken the block.</summary>
    public override void BlockStates()
    {
        if (!IsBlock) return;
        blockTimer += Time.deltaTime;
        SetShown(effShield, true);
        if (blockTimer <= blockRate) return;
        anim.SetBool("isBlock", false);
        SetShown(effShield, false);
        blockTimer = 0f;
        IsBlock = false;
        aiState = AIState.CloseState;
    }

    /// <summary>Ends a light hit after <see cref="hitRate"/>.</summary>
    public override void HitStates()
    {
        if (!IsHit) return;
        hitTimer += Time.deltaTime;
        if (hitTimer <= hitRate) return;
        hitTimer = 0f;
        IsHit = false;
        if (!IsBlock && !IsDie) aiState = AIState.ResetAI;
    }

    /// <summary>Lies down after a knock-down, then stands up and goes back to the normal state.</summary>
    public override void HitFallingState()
    {
        float dt = Time.deltaTime;
        if (IsFalling)
        {
            timerHitFalling += dt;
            if (timerHitFalling > LieDownTime)
            {
                timerDelayStandUp += dt;
                if (timerDelayStandUp > StandUpDelay && !IsDie)
                {
                    SetGhostTrail(false);
                    IsStandUp = true;
                    timerHitFalling = 0f;
                    if (!IsBlock && !IsDie) IsFalling = false;
                    timerDelayStandUp = 0f;
                }
            }
        }
        if (!IsStandUp) return;
        timerStandUp += dt;
        if (timerStandUp <= RateStandUp) return;
        timerStandUp = 0f;
        IsStandUp = false;
        // A knock-down in the air stands up on landing, before its lying time is out; the first
        // version cleared the fall only after lying, so such an opponent stayed down for good
        // (no skill, no further knock-down) once its stand-up ended.
        if (!IsBlock && !IsDie) IsFalling = false;
        aiState = AIState.NormalState;
    }

    /// <summary>
    /// After <see cref="aiStatesLife"/>, hands over to the close or the normal state. A defeated
    /// opponent never hands over: it stays here.
    /// </summary>
    public override void ResetAI()
    {
        if (boxCollider2D) boxCollider2D.enabled = true;
        aiTimer += Time.deltaTime;
        if (aiTimer <= aiStatesLife) return;
        gotRandom = false;
        if (IsFalling && !IsDie)
        {
            IsFalling = false;
            // A pulse the animator sees as getting up.
            IsStandUp = true;
            IsStandUp = false;
        }
        if (IsDie) return;
        aiTimer = 0f;
        inititiateAI = false;
        int next = DecisionDraws.DrawStateAfterReset(IsPvp);
        storeRandom = next;
        aiState = next == 0 ? AIState.CloseState : AIState.NormalState;
    }

    // Repeated every frame once defeated.
    private void DieStep()
    {
        IsDie = true;
        isFeeze = true;
        anim.SetBool("isDie", true);
        OnReset(false);
        IsHit = false;
        IsFalling = false;
        IsStandUp = false;
    }
}
