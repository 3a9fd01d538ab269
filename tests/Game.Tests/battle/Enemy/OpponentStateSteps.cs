/*
 * Drives the opponent's state machine frame by frame: a test puts the opponent into a state by
 * hand, sets the timers and flags that state reads, advances time and checks what changed. Waits
 * are bracketed by one check shortly before the expected moment and one shortly after, so a test
 * tolerates a frame of drift but not a changed duration. The constructor starts the quiet match
 * that all tests act on.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>What each state of the opponent does every frame, and how it is left.</summary>
public class OpponentStateSteps : OpponentFightBase
{
    private readonly EnemyController e;

    /// <summary>
    /// xUnit builds a new instance for each test, so every test gets its own match and may leave
    /// the opponent in any state.
    /// </summary>
    public OpponentStateSteps()
    {
        e = StartQuietMatch("mode=versus,hero=20,opponent=40");
    }

    [Fact]
    public void TheNormalAndCloseStatesAskForADecisionAfterTheirWait()
    {
        e.aiState = AIState.NormalState;
        e.nrmTimer = 0f;
        // Cleared by hand so that a request left from earlier cannot pass for the one this wait
        // should raise. The normal wait ends between 0.98 and 1.04 s, the close one between 0.48
        // and 0.54 s.
        e.inititiateAI = false;
        Run(0.98f);
        Assert.False(e.inititiateAI);
        Run(0.06f);
        Assert.True(e.inititiateAI);

        e.aiState = AIState.CloseState;
        e.closeTimer = 0f;
        e.inititiateAI = false;
        Run(0.48f);
        Assert.False(e.inititiateAI);
        Run(0.06f);
        Assert.True(e.inititiateAI);
    }

    /// <summary>
    /// The next state is random, so both outcomes are accepted, but it must match the stored draw:
    /// 0 leads to the close state, 1 to the normal one. The cleared gotRandom lets the next reset
    /// draw again.
    /// </summary>
    [Fact]
    public void WithNoResetWaitTheResetHandsOverInItsFirstFrame()
    {
        e.aiStatesLife = 0f;
        e.aiState = AIState.ResetAI;

        host.Frame(Step);

        Assert.Contains(e.aiState, new[] { AIState.CloseState, AIState.NormalState });
        Assert.Equal(e.aiState == AIState.CloseState ? 0f : 1f, e.storeRandom);
        Assert.False(e.gotRandom);
    }

    [Fact]
    public void ADefeatedOpponentStaysInTheReset()
    {
        // With no wait a living opponent would leave in the first frame, so only the defeat can be
        // holding it here for a whole second.
        e.aiStatesLife = 0f;
        e.IsDie = true;
        e.aiState = AIState.ResetAI;

        Run(1f);

        Assert.Equal(AIState.ResetAI, e.aiState);
    }

    [Fact]
    public void TheResetSwitchesTheBodyOnAndGetsAFallenOpponentUp()
    {
        e.aiStatesLife = 0f;
        e.boxCollider2D.enabled = false;
        e.IsFalling = true;
        e.aiState = AIState.ResetAI;

        host.Frame(Step);

        Assert.True(e.boxCollider2D.enabled);
        Assert.False(e.IsFalling || e.IsStandUp);
    }

    [Fact]
    public void ABlockHoldsItsShieldThenGoesBackToTheCloseState()
    {
        e.IsBlock = true;
        e.blockTimer = 0f;
        e.anim.SetBool("isBlock", true);
        e.aiState = AIState.BlockState;

        // The shield is still up at 1.46 s and gone by 1.56 s. State, flag and animator must all
        // let go together.
        Run(1.46f);
        Assert.Equal(AIState.BlockState, e.aiState);
        Assert.True(e.IsBlock);

        Run(0.1f);
        Assert.Equal(AIState.CloseState, e.aiState);
        Assert.False(e.IsBlock);
        Assert.False(e.anim.GetBool("isBlock"));
    }

    [Fact]
    public void ABlockBrokenByASkillHitWaitsForTheHitReactionToEnd()
    {
        e.aiStatesLife = 5f; // to see the reset itself
        e.IsBlock = true;
        e.aiState = AIState.BlockState;
        e.TakeDamage(10f, null, false, 0f, 0, 0.2f, e.transform.position, false, 0f, false, false);
        Assert.False(e.IsBlock);
        Assert.True(e.IsHit);

        // The hit drops the shield at once, but the state stays until the reaction ends, somewhere
        // between 0.3 and 0.6 s. The way out is then the reset, not the close state that follows a
        // block which runs its full time.
        Run(0.3f);
        Assert.Equal(AIState.BlockState, e.aiState);

        Run(0.3f);
        Assert.Equal(AIState.ResetAI, e.aiState);
    }

    [Fact]
    public void AKnockedDownOpponentLiesDownThenStandsUpIntoTheNormalState()
    {
        e.aiStatesLife = 0f;
        e.OnHitFalling();
        Assert.Equal(AIState.HitFallingState, e.aiState);
        Assert.True(e.IsFalling);

        // 0.7 s lying, then 0.5 s before standing up (counted in slow motion's scaled time).
        Assert.True(RunUntil(() => e.IsStandUp, 5f));
        Assert.False(e.IsFalling);
        Assert.True(RunUntil(() => !e.IsStandUp, 2f));
        Assert.Equal(AIState.NormalState, e.aiState);
    }

    [Fact]
    public void DefeatRepeatsItsStepEveryFrame()
    {
        e.aiState = AIState.DieState;
        host.Frame(Step);
        Assert.True(e.IsDie && e.isFeeze && e.anim.GetBool("isDie"));

        // Flags are disturbed after the first defeated frame; the state has to put them right
        // again by itself on the next one.
        e.IsHit = true;
        e.isFeeze = false;
        host.Frame(Step);
        Assert.False(e.IsHit);
        Assert.True(e.isFeeze);
        Assert.Equal(AIState.DieState, e.aiState);
    }

    [Fact]
    public void NothingOfTheOpponentRunsWhileTheFightIsPaused()
    {
        e.aiState = AIState.NormalState;
        e.nrmTimer = 0f;
        Manager.isPaused = true;

        Run(2f);

        Assert.Equal(0f, e.nrmTimer);
        Manager.isPaused = false;
        // One frame after the pause the timer holds exactly one step, so the paused time is not
        // made up for.
        host.Frame(Step);
        Assert.Equal(Step, e.nrmTimer, 4);
    }
}
