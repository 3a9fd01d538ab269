/*
 * Checks what AiAgent makes of a decision request and how the chosen state then runs. Begin starts
 * a match in which the opponent may decide, Stand sets the distance, and Decide raises
 * inititiateAI and calls AiAgent once. A decision is 0 for a move, 1 for an attack and 2 for a
 * charge; giving it through storeRandom with gotRandom set takes chance out of the first step. The
 * charge and skill tests then run frames through the host to follow KI, flags and state.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>What the opponent decides when a decision is asked for: move, attack or charge KI, and how a charge runs.</summary>
public class OpponentDecisions : OpponentFightBase
{
    private EnemyController e;

    private void Begin(string settings = "mode=versus,hero=20,opponent=40")
    {
        e = StartQuietMatch(settings);
        Manager.isTesting = false; // it decides again
    }

    private void Stand(float distanceX)
    {
        Player.transform.position = new Vector3(0f, -4.4f, 0f);
        e.transform.position = new Vector3(distanceX, -4.4f, 0f);
        e.CheckDirection();
    }

    // A decision asked for from a quiet state; the draw reused when one is given.
    private void Decide(int? reuse = null)
    {
        // The reset comes first, so that the request and the draw set below are what AiAgent
        // finds. With gotRandom true it takes storeRandom as its decision; with false it draws a
        // new one.
        e.OnReset(false);
        e.IsMove = false;
        e.aiState = AIState.CloseState;
        e.inititiateAI = true;
        e.gotRandom = reuse.HasValue;
        if (reuse is int d) e.storeRandom = d;
        e.AiAgent();
    }

    [Fact]
    public void WithFullKiOutsidePvpItNeverCharges()
    {
        Begin();
        Stand(8f);
        for (int i = 0; i < 300; i++)
        {
            // The rule holds only at full KI, so KI is refilled before each decision.
            e.Ki = e.maxKI;
            Decide();
            Assert.NotEqual(AIState.RegenKI, e.aiState);
            // A decision that was taken uses up its request.
            Assert.False(e.inititiateAI);
        }
    }

    [Fact]
    public void CloseToThePlayerAChargeBecomesAnAttackOrAMove()
    {
        Begin();
        int moves = 0;
        for (int i = 0; i < 200; i++)
        {
            Stand(1.5f);
            e.Ki = 100f;
            // The draw says charge, but at a distance of 1.5 the opponent must turn it into
            // something else.
            Decide(reuse: 2);
            Assert.NotEqual(AIState.RegenKI, e.aiState);
            if (e.aiState == AIState.MoveState) moves++;
        }
        // The replacement is an even choice, so about 100 of the 200 should be moves.
        Assert.InRange(moves, 70, 130);
    }

    [Fact]
    public void AChargeRunsToItsTargetByAFixedAmountPerFrame()
    {
        Begin();
        Stand(8f);
        e.Ki = 10f;
        Decide(reuse: 2);
        Assert.Equal(AIState.RegenKI, e.aiState);
        float target = e.rateKiRegen;
        // The target is drawn between a floor and the maximum KI. With a maximum of 500, for
        // example, the floor would be 163, the truncated third of the missing 490.
        Assert.InRange(target, MathF.Max(10f, MathF.Truncate((e.maxKI - 10f) / 3f)), e.maxKI);

        host.Frame(Step);
        Assert.True(e.IsRegenKi);
        Assert.True(e.anim.GetBool("isChargeKI"));
        Assert.Equal(10f + e.incPowerKI, e.Ki, 4);

        // Not scaled by the frame time: a long frame adds the same.
        host.Frame(Step * 3f);
        Assert.Equal(10f + 2f * e.incPowerKI, e.Ki, 4);

        Assert.True(RunUntil(() => e.aiState != AIState.RegenKI, 30f));
        Assert.Equal(AIState.ResetAI, e.aiState);
        // KI rises in whole steps, so the last one may pass the target by up to one incPowerKI,
        // but not beyond the maximum.
        Assert.InRange(e.Ki, target, MathF.Min(target + e.incPowerKI, e.maxKI));
        Assert.False(e.IsRegenKi || e.isOnRegenKi);
    }

    [Fact]
    public void AChargeTargetAlreadyReachedEndsTheChargeAtOnce()
    {
        Begin();
        Stand(8f);
        e.Ki = 200f;
        e.isOnRegenKi = true;
        // The target of 150 lies below the current 200, so the charge has to end without adding KI
        // or pulling it down to the target.
        e.rateKiRegen = 150f;
        e.aiState = AIState.RegenKI;

        host.Frame(Step);

        Assert.Equal(200f, e.Ki);
        Assert.NotEqual(AIState.RegenKI, e.aiState);
        Assert.False(e.IsRegenKi);
    }

    [Fact]
    public void AChargeStopsAtTheMaximumKi()
    {
        Begin();
        e.Ki = e.maxKI - 0.5f;
        e.isOnRegenKi = true;
        // This target can't be reached, so only the cap at maxKI can end the charge. Without that
        // exit the opponent would charge forever.
        e.rateKiRegen = e.maxKI + 50f;
        e.aiState = AIState.RegenKI;

        host.Frame(Step);

        Assert.Equal(e.maxKI, e.Ki);
        Assert.Equal(AIState.ResetAI, e.aiState);
    }

    [Fact]
    public void APvpBotChargesOnlyForTheTeleportItNeeds()
    {
        Begin("mode=pvp,hero=20,opponent=45");
        Stand(8f);
        e.Ki = 10f;
        Decide(reuse: 2);
        Assert.Equal(AIState.RegenKI, e.aiState);
        // The target here is exactly the teleport's cost, not a random amount.
        Assert.Equal(e.KiUsingTele, e.rateKiRegen);

        // With the KI for a teleport it attacks instead.
        e.Ki = 60f;
        Decide(reuse: 2);
        // The range check compares the enum's numeric values, so it relies on the attack states
        // standing together between MeleeState and TeleportState.
        Assert.InRange(e.aiState, AIState.MeleeState, AIState.TeleportState);
    }

    [Fact]
    public void APvpBotOfAnotherStyleDecidesAgainInsteadOfCharging()
    {
        Begin("mode=pvp,hero=20,opponent=45");
        Stand(8f);
        e.aiStyle = AIStyle.Style2;
        Decide(reuse: 2);

        Assert.Equal(AIState.None, e.aiState);
        // The request stays raised, so the next AiAgent call decides afresh; the state None shows
        // that nothing was started.
        Assert.True(e.inititiateAI);
    }

    [Fact]
    public void AfterANearMoveTheNextDecisionReusesItsDraw()
    {
        Begin();
        Stand(1.5f);
        Decide(reuse: 0);
        Assert.Equal(AIState.MoveState, e.aiState);
        Assert.True(e.gotRandom);
        // A near move draws the following decision in advance and leaves it in storeRandom with
        // gotRandom set.
        int kept = (int)e.storeRandom;

        // The move is ended by hand and a new decision requested, while gotRandom and storeRandom
        // stay untouched so that the kept draw is the one used.
        e.IsMove = false;
        e.aiState = AIState.CloseState;
        e.inititiateAI = true;
        e.AiAgent();

        // 0 moves again, 1 attacks.
        if (kept == 0) Assert.Equal(AIState.MoveState, e.aiState);
        else Assert.InRange(e.aiState, AIState.MeleeState, AIState.TeleportState);
    }

    [Theory]
    [InlineData("testing")]
    [InlineData("frozen")]
    [InlineData("ended")]
    [InlineData("defeated")]
    public void NoDecisionIsTakenWhileTheOpponentMayNotAct(string why)
    {
        Begin();
        GameManager gm = Manager;
        switch (why)
        {
            case "testing": gm.isTesting = true; break;
            case "frozen": e.isFeeze = true; break;
            case "ended": gm.isEndMatch = true; break;
            case "defeated": e.IsDie = true; break;
        }
        e.aiState = AIState.CloseState;
        e.inititiateAI = true;

        e.AiAgent();

        // A blocked call must leave both the state and the request as they were, so the decision
        // is still pending when the block ends.
        Assert.Equal(AIState.CloseState, e.aiState);
        Assert.True(e.inititiateAI);
    }

    [Fact]
    public void AFrozenOpponentKeepsActingInTheStateItReached()
    {
        Begin();
        Stand(1.5f);
        // Freezing blocks new decisions only; a state already reached still runs its step and
        // starts its melee slot.
        e.isFeeze = true;
        e._IsOnMeleeAtk = false;
        e.aiState = AIState.MeleeState;

        host.Frame(Step);

        Assert.True(e._IsOnMeleeAtk);
        Assert.True(e.activeMeleeAtk.isActive);
    }

    [Fact]
    public void ASkillWithoutItsKiFallsBackToMelee()
    {
        Begin();
        // Testing mode keeps the opponent from deciding anew, so the effect of the state set here
        // can be watched alone.
        Manager.isTesting = true;
        Stand(1.5f);
        e.Ki = 50f;
        e.aiState = AIState.SkillPower1State;

        host.Frame(Step);

        Assert.False(e._IsOnSkillPower1);
        Assert.True(e._IsOnMeleeAtk);
        Assert.Equal(50f, e.Ki);
        // The fallback starts the melee but leaves the state as it was, so _IsOnMeleeAtk and not
        // aiState tells what is running.
        Assert.Equal(AIState.SkillPower1State, e.aiState);
    }

    [Theory]
    [InlineData(AIState.Skill1State, 15f)]
    [InlineData(AIState.SkillPower1State, 100f)]
    [InlineData(AIState.SkillPower2State, 150f)]
    public void ASkillIsPaidOncePerRun(AIState state, float cost)
    {
        Begin();
        Manager.isTesting = true;
        e.OnReset(false);
        e._IsOnSkill1 = e._IsOnSkillPower1 = e._IsOnSkillPower2 = false;
        e.Ki = 400f;
        e.aiState = state;

        // Ten frames pass in the same state. Power 1 must leave 300 of the 400 KI; paying on each
        // frame would drain it.
        Run(0.2f);

        Assert.Equal(400f - cost, e.Ki);
        // Only power 2 raises the count, and the animator's parameter has to follow it.
        Assert.Equal(state == AIState.SkillPower2State ? 1f : 0f, e.powerSkillCount);
        Assert.Equal(state == AIState.SkillPower2State ? 1f : 0f, e.anim.GetFloat("powerSkillCount"));
    }
}
