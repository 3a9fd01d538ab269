using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>Decisions: move, attack or charge KI, the attack choice and the four attack actions.</summary>
public partial class EnemyController
{
    private static readonly AIState[] AttackStates =
    {
        AIState.MeleeState, AIState.Skill1State, AIState.SkillPower1State, AIState.SkillPower2State, AIState.TeleportState,
    };

    // The working weights handed to the attack draw; reused so that a decision allocates nothing.
    private readonly float[] attackDraw = new float[5];

    // Closer than this along x, a charge is not worth the risk: attack or move instead.
    private const float ChargeMinDistance = 2f;

    /// <summary>
    /// Takes the decision asked for by the normal or close state, while the fight runs and the
    /// opponent is neither defeated nor frozen: a move, an attack or a KI charge, or the draw a move
    /// kept for it.
    /// </summary>
    public virtual void AiAgent()
    {
        GameManager gm = manager;
        if (!gm || gm.isTesting || !gm.isStartMatch || gm.isEndMatch || IsDie || isFeeze || !inititiateAI) return;
        aiState = AIState.None;

        int d;
        if (gotRandom)
        {
            d = (int)storeRandom;
        }
        else
        {
            d = DecisionDraws.DrawDecision(IsPvp, Ki, maxKI);
            gotRandom = true;
            storeRandom = d;
        }

        gotRandom = false;
        if (IsBlock) IsBlock = false;
        if (IsTeleport) IsTeleport = false;
        if (IsRegenKi) StopCharging();

        if (d == DecisionDraws.Move) { OnMove(); return; }
        if (d == DecisionDraws.Attack) { OnAttack(); return; }

        if (distanceToPlayerX < ChargeMinDistance)
        {
            int e = RandomByWeight.RandomTwoElement(50f, 50f);
            storeRandom = e;
            if (e == 1) OnAttack();
            else OnMove();
            return;
        }
        if (!IsPvp)
        {
            isOnRegenKi = true;
            BeginCharge(DecisionDraws.ChargeTarget(Ki, maxKI));
            return;
        }
        // A PvP bot charges only for the teleport it needs; with any other style it decides again next frame.
        if (aiStyle != AIStyle.Style1) return;
        if (Ki < KiUsingTele)
        {
            isOnRegenKi = true;
            BeginCharge(KiUsingTele);
        }
        else
        {
            OnAttack();
        }
    }

    /// <summary>
    /// Chooses one of the five attacks by the style's weights, shifted away from what the KI cannot
    /// pay (compared with the slots' catalogue costs), and enters its state. From afar with too little
    /// KI for anything, the opponent may charge instead.
    /// </summary>
    public override void OnAttack()
    {
        if (gotRandom) return;
        inititiateAI = false;
        if (IsDie) return;

        if (IsStandUp || IsFalling)
        {
            IsStandUp = false;
            IsFalling = false;
        }
        IsBlock = false;
        anim.SetBool("isTeleport", false);
        anim.SetBool("isStandUp", false);
        anim.SetBool("isBlock", false);
        SetShown(effShield, false);
        if (IsRegenKi) StopCharging();

        aiState = AIState.AttackState;
        SetRateAttack();
        SetRateAttack(probMeleeAtk, probSkill1, probPowerSkill1, probPowerSkill2, probTeleport);

        var weights = new AttackWeights(RateMeleeAtk, RateSkill1, RateSkillPower1, RateSkillPower2, RateTele);
        var costs = new AttackCosts(SlotCost(acitiveSkillSpam), SlotCost(activeSkillPower1), SlotCost(activeSkillPower2), KiUsingTele);
        if (distanceToPlayerX > changeStateTolerence)
        {
            weights = weights.ShiftFar(Ki, costs, out bool mayChargeInstead);
            if (mayChargeInstead)
            {
                if (RandomByWeight.RandomTwoElement(50f, 50f) == 1)
                {
                    gotRandom = true;
                    anim.SetBool("isStandUp", false);
                    isOnRegenKi = true;
                    rateKiRegen = IsPvp ? KiUsingTele : DecisionDraws.ChargeTarget(Ki, maxKI);
                    aiState = AIState.RegenKI;
                    return;
                }
                weights = AttackWeights.MeleeOnly;
            }
        }
        else
        {
            weights = weights.ShiftNear(Ki, costs);
        }
        SetRateAttack(weights.Melee, weights.Spam, weights.Power1, weights.Power2, weights.Teleport);

        weights.CopyTo(attackDraw);
        int i = RandomByWeight.SpawnByWeight(attackDraw);
        gotRandom = true;
        storeRandom = i;
        aiState = AttackStates[i];
        if (aiState == AIState.TeleportState) nrmTimerTele = 0f;
    }

    /// <summary>Sets the style's five weights from <see cref="aiStyle"/>.</summary>
    public virtual void CheckAIStylePvp()
    {
        AttackWeights w = AttackWeights.ForStyle(aiStyle);
        SetProbs(w.Melee, w.Spam, w.Power1, w.Power2, w.Teleport);
    }

    /// <summary>Sets the style's five weights directly.</summary>
    public void SetProbs(float melee, float skill1, float power1, float power2, float tele)
    {
        probMeleeAtk = melee;
        probSkill1 = skill1;
        probPowerSkill1 = power1;
        probPowerSkill2 = power2;
        probTeleport = tele;
    }

    /// <summary>
    /// A melee press, once per press of the combo: from afar the opponent first dashes to 1.5 from the
    /// player; in PvP and the daily challenge it first rises or drops to the player's height when more
    /// than 2 away; then the melee slot presses.
    /// </summary>
    public virtual void OnMeleeAtk()
    {
        // The melee slot's next press of a combo may still come after a defeat: it presses nothing.
        if (_IsOnMeleeAtk || IsDie) return;
        _IsOnMeleeAtk = true;

        Vector3 own = transform.position;
        Vector3 target = player.transform.position;
        if (distanceToPlayerX > changeStateTolerence)
        {
            anim.SetFloat("IsLeft", IsLeft);
            anim.SetFloat("Movement", 1f);
            anim.SetFloat("isMoveForward", 1f);
            float x = IsScaleCheck ? target.x - 1.5f : target.x + 1.5f;
            DashThenPress(new Vector3(x, target.y, own.z), MathF.Abs(x - own.x) * 0.1f);
        }
        else if ((VariableSystem.gameMode == GameMode.Pvp || VariableSystem.gameMode == GameMode.Challenge) && distanceToPlayerY > 2f)
        {
            DashThenPress(new Vector3(own.x, target.y, own.z), distanceToPlayerY * 0.1f);
        }
        else
        {
            activeMeleeAtk.ActiveSkill();
        }
    }

    private void DashThenPress(Vector3 to, float seconds) =>
        transform.TweenMoveAndForget(to, seconds, Ease.Linear, pressAfterDash ??= PressAfterDash);

    // Kept, so a dash on every attack makes no new callback; made as the fighter wakes at the load,
    // not at its first dash in the middle of a match.
    private System.Action pressAfterDash;

    protected override void Awake()
    {
        base.Awake();
        pressAfterDash = PressAfterDash;
    }

    private void PressAfterDash()
    {
        MoveEnd();
        IsAttack = true;
        activeMeleeAtk.ActiveSkill();
    }

    /// <summary>Fires the spam skill once per run, or falls back to melee without the KI for it.</summary>
    public void OnSkill1Spam()
    {
        if (_IsOnSkill1) return;
        if (IsFalling || IsStandUp)
        {
            aiState = AIState.NormalState;
            inititiateAI = false;
            return;
        }
        if (Ki < kiUsingSkill1)
        {
            OnMeleeAtk();
            return;
        }
        _IsOnSkill1 = true;
        IsSkill1 = true;
        Ki -= kiUsingSkill1;
        acitiveSkillSpam.ActiveSkill();
    }

    /// <summary>Starts power skill 1 once per run, or falls back to melee without the KI for it.</summary>
    public void OnSkillPower1() =>
        StartPowerSkill(ref _IsOnSkillPower1, activeSkillPower1, kiUsingPower1, 0f, "----->falling or standup in Skill1Power");

    /// <summary>Starts power skill 2 once per run, or falls back to melee without the KI for it.</summary>
    public void OnSkillPower2() =>
        StartPowerSkill(ref _IsOnSkillPower2, activeSkillPower2, kiUsingPower2, 1f, "----->falling or standup in SkillPower_2");

    // Power skill 1 marks itself (count 0) before the KI test, power skill 2 (count 1) only once it is paid.
    private void StartPowerSkill(ref bool isRunning, BaseActiveSkill slot, float cost, float count, string fallingLog)
    {
        if (isRunning) return;
        if (IsFalling || IsStandUp)
        {
            Debug.LogDebug(fallingLog);
            inititiateAI = false;
            aiState = AIState.ResetAI;
            return;
        }
        if (count == 0f) powerSkillCount = count;
        if (Ki < cost)
        {
            OnMeleeAtk();
            return;
        }
        powerSkillCount = count;
        isRunning = true;
        Ki -= cost;
        slot.ActiveSkill();
    }

    /// <summary>
    /// Charges KI by <see cref="incPowerKI"/> per frame up to the target <see cref="rateKiRegen"/> (or
    /// the maximum), then resets. A target reached below the maximum is noticed in the next frame; a
    /// target already reached ends the charge at once.
    /// </summary>
    public void OnRegenKi()
    {
        if (!isOnRegenKi) return;
        if (Ki < rateKiRegen)
        {
            IsRegenKi = true;
            Ki += incPowerKI;
            if (Ki < maxKI) return;
            Ki = maxKI;
        }
        IsRegenKi = false;
        aiState = AIState.ResetAI;
        isOnRegenKi = false;
    }

    private void BeginCharge(float target)
    {
        rateKiRegen = target;
        if (IsBlock) IsBlock = false;
        anim.SetBool("isStandUp", false);
        aiState = AIState.RegenKI;
        inititiateAI = false;
    }

    private void StopCharging()
    {
        isOnRegenKi = false;
        IsRegenKi = false;
    }

    private static float SlotCost(BaseActiveSkill slot) => slot ? slot.KiUsing : 0f;
}
