/*
 * Follows the opponent's moves, dodges, teleports and appear reactions frame by frame until they
 * hand control back. Begin starts a quiet match, Stand places both fighters, and SetMove puts a
 * chosen move in progress without a draw; other tests let OnMove or OnAppear draw and repeat until
 * the wanted outcome has come up. A plain move ends in CloseState and a teleport in ResetAI, while
 * a PvP dodge goes on into a teleport or a charge. Clearing the flags between rounds matters,
 * because they outlive a single call.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The opponent's moves, its teleport behind the player and its reaction to the player's power skills.</summary>
public class OpponentMoves : OpponentFightBase
{
    private EnemyController e;

    private void Begin(string settings = "mode=versus,hero=20,opponent=40")
    {
        e = StartQuietMatch(settings);
        e.aiStatesLife = 5f; // a reset that hands control back stays visible
    }

    private void Stand(float playerX, float opponentX, float opponentY = -4.4f)
    {
        Player.transform.position = new Vector3(playerX, -4.4f, 0f);
        e.transform.position = new Vector3(opponentX, opponentY, 0f);
        // Both updates come after the positions are written, so that what the opponent knows of
        // distance and side fits the new places.
        e.UpdateEnemy();
        e.CheckDirection();
    }

    /// <summary>
    /// Sets the target, the kind with its matching direction flag, and the two progress flags
    /// together. isFindVtMoved marks the target as already found, so the move goes to the one given
    /// here.
    /// </summary>
    private void SetMove(Vector3 target, MoveType kind)
    {
        e.vtDir = target;
        e.moveType = kind;
        e.isMoveF = kind == MoveType.Foward;
        e.isMoveB = kind == MoveType.Back;
        e.isMoveUp = kind == MoveType.Up;
        e.isMoveDown = kind == MoveType.Down;
        e.isFindVtMoved = true;
        e.IsMove = true;
        e.aiState = AIState.MoveState;
    }

    [Fact]
    public void AMoveCoversTwiceTheMoveSpeedPerFrameAndEndsOnItsTarget()
    {
        Begin();
        Stand(-10f, 0f);
        SetMove(new Vector3(6f, -4.4f, 0f), MoveType.Back);

        host.Frame(Step);
        // Twice the speed of 5 over a step of 0.02 gives 0.2 per frame, so the 6 units take about
        // 30 frames, well within the 2 seconds allowed below.
        Assert.Equal(2f * 5f * Step, e.transform.position.x, 4);

        Assert.True(RunUntil(() => !e.IsMove, 2f));
        Assert.Equal(6f, e.transform.position.x, 3);
        Assert.Equal(AIState.CloseState, e.aiState);
        Assert.False(e.isFindVtMoved || e.isMoveB);
        Assert.Equal(0f, e.anim.GetFloat("Movement"));
    }

    [Theory]
    [InlineData(40f, 16.8f)]
    [InlineData(-40f, -16.8f)]
    public void ATargetBeyondTheArenaEndsTheMoveAtItsEdge(float targetX, float edge)
    {
        Begin();
        Stand(0f, targetX > 0 ? 12f : -12f);
        SetMove(new Vector3(targetX, -4.4f, 0f), MoveType.Back);

        // The target can't be reached, so the move must count the edge as its end. From 12 to 16.8
        // that is 4.8 units, about 24 frames.
        Assert.True(RunUntil(() => !e.IsMove, 3f));
        Assert.Equal(edge, e.transform.position.x, 4);
        Assert.Equal(AIState.CloseState, e.aiState);
    }

    [Fact]
    public void AForwardMoveFromAfarStopsTwoShortOfThePlayer()
    {
        Begin();
        // OnMove draws the kind of move, so the set-up is repeated until a forward one comes up;
        // the assertion after the loop fails if none did in 50 tries.
        for (int i = 0; i < 50 && e.moveType != MoveType.Foward; i++)
        {
            e.OnReset(false);
            e.isMoveF = e.isMoveB = e.isMoveUp = e.isMoveDown = false;
            Stand(0f, 12f);
            e.OnMove();
        }
        Assert.Equal(MoveType.Foward, e.moveType);

        Assert.True(RunUntil(() => !e.IsMove, 3f));
        // The player stands at 0 with the opponent on its right, so two short of it is x = 2.
        Assert.Equal(2f, e.transform.position.x, 3);
    }

    [Fact]
    public void UpCloseTheOpponentBacksOffOrMovesToThePlayersHeightAndKeepsTheDraw()
    {
        Begin();
        var kinds = new HashSet<MoveType>();
        for (int i = 0; i < 60; i++)
        {
            e.OnReset(false);
            e.isMoveF = e.isMoveB = e.isMoveUp = e.isMoveDown = false;
            // The opponent starts 3.4 above the player, so matching its height means a move down.
            Stand(0f, 1.5f, opponentY: -1f);
            e.OnMove();
            Assert.True(e.gotRandom);
            // The stored draw serves the next decision: after backing off it is 0, another move,
            // and after closing the height it is 1, an attack.
            Assert.Equal(e.moveType == MoveType.Back ? 0f : 1f, e.storeRandom);
            if (e.moveType == MoveType.Down) Assert.Equal(new Vector3(1.5f, -4.4f, 0f), e.vtDir);
            kinds.Add(e.moveType);
        }
        // Comparing whole sets demands that both kinds occurred and no other did.
        Assert.Equal(new HashSet<MoveType> { MoveType.Back, MoveType.Down }, kinds);
    }

    [Theory]
    [InlineData("mode=versus,hero=20,opponent=40")]
    [InlineData("mode=challenge,hero=20")]
    public void APendingDodgeIsCarriedOutWhenAMoveIsDecided(string settings)
    {
        // A melee hit prepared a dodge; before any step ran the opponent decided to move. The move
        // must carry the dodge out rather than stand forever with a move in progress.
        Begin(settings);
        Stand(0f, 2f);
        SetMove(new Vector3(7f, -4.4f, 0f), MoveType.Back);
        e.isMoveWhenHitting = true;
        // The dodge's target and flags are set but the move isn't under way, which is the state
        // OnMove has to pick up.
        e.IsMove = false;

        e.OnMove();

        Assert.True(e.IsMove);
        Assert.True(RunUntil(() => !e.IsMove, 2f));
        // Arriving at 7 shows that the prepared target was used and not replaced by a newly drawn
        // one.
        Assert.Equal(7f, e.transform.position.x, 3);
        Assert.Equal(AIState.CloseState, e.aiState);
    }

    [Theory]
    [InlineData(60f, AIState.ResetAI)]  // teleports behind the player
    [InlineData(10f, AIState.RegenKI)]  // charges the KI for the teleport
    public void APvpDodgeEndsWithATeleportOrACharge(float ki, AIState after)
    {
        Begin("mode=pvp,hero=20,opponent=45");
        Stand(0f, 2f);
        // The teleport costs 25, so 60 KI pays for it at the end of the dodge and 10 does not.
        e.Ki = ki;
        SetMove(new Vector3(5f, -4.4f, 0f), MoveType.Back);
        e.isMoveWhenHitting = true;

        Assert.True(RunUntil(() => !e.IsMove, 2f));
        if (after == AIState.RegenKI)
        {
            Assert.Equal(AIState.RegenKI, e.aiState);
            // The charge aims for just the teleport's cost.
            Assert.Equal(25f, e.rateKiRegen);
        }
        else
        {
            Assert.True(e._IsTeleport);
            Assert.True(RunUntil(() => !e._IsTeleport, 1f));
            // After the dodge the opponent is on the player's right, so behind the player is half
            // a unit to the left of 0.
            Assert.Equal(-0.5f, e.transform.position.x, 3);
        }
        Assert.False(e.isMoveWhenHitting);
    }

    [Theory]
    [InlineData(-3f, 0f, 0.5f)]  // left of the player: lands on its right
    [InlineData(8f, 0f, -0.5f)]  // right of the player: lands on its left
    public void ATeleportLandsJustBehindThePlayerAndHandsControlBack(float opponentX, float playerX, float landX)
    {
        Begin();
        Stand(playerX, opponentX);
        e.Ki = 10f;
        e.aiState = AIState.TeleportState;
        e.nrmTimerTele = 0f;

        host.Frame(Step);
        Assert.True(e.IsTeleport);
        Assert.Equal(0f, e.Ki); // paid even without the KI for it, never below 0
        Assert.True(e.anim.GetBool("isTeleport"));

        // Eight more frames bring the landing, but the teleport is still finishing, so the state
        // hasn't changed yet.
        Run(0.16f);
        Assert.Equal(playerX + landX, e.transform.position.x, 3);
        Assert.Equal(AIState.TeleportState, e.aiState);

        // Eleven further frames, about 0.4 seconds from the start, cover the rest of the teleport.
        // The flags and the animator must be cleared by then, or the opponent would still count as
        // teleporting.
        Run(0.22f);
        Assert.Equal(AIState.ResetAI, e.aiState);
        Assert.False(e.IsTeleport || e._IsTeleport || e.anim.GetBool("isTeleport"));
    }

    [Fact]
    public void AKnockDownDuringTheTeleportStillLandsBehindThePlayerAndHandsBackAtOnce()
    {
        Begin();
        Stand(0f, -3f);
        e.aiState = AIState.TeleportState;
        host.Frame(Step);
        // The fall is set after the teleport has begun, so it meets a teleport already in
        // progress.
        e.IsFalling = true;

        Run(0.16f);

        Assert.Equal(0.5f, e.transform.position.x, 3);
        // In the undisturbed teleport the state is still TeleportState at this point; the fall
        // skips that remaining part and is itself cleared.
        Assert.Equal(AIState.ResetAI, e.aiState);
        Assert.False(e.IsFalling || e._IsTeleport);
    }

    [Fact]
    public void TheAppearReactionHappensHalfOfTheTime()
    {
        Begin("mode=pvp,hero=20,opponent=45");
        int reactions = 0;
        for (int i = 0; i < 200; i++)
        {
            e.aiState = AIState.None;
            e.OnAppear();
            if (e.aiState == AIState.Appear) reactions++;
            // Stops the reaction's pending wait, so that it can't act later or pile up with those
            // of the following rounds.
            e.StopAllRoutines();
        }
        // Half of 200 calls is 100, with 30 either way for chance.
        Assert.InRange(reactions, 70, 130);
        Assert.False(e.isAppear);
    }

    [Theory]
    [InlineData("charging")]
    [InlineData("spam")]
    [InlineData("teleporting")]
    [InlineData("falling")]
    [InlineData("standing up")]
    public void TheAppearReactionNeverInterruptsTheseActions(string busy)
    {
        Begin("mode=pvp,hero=20,opponent=45");
        switch (busy)
        {
            case "charging": e.IsChargeSkill = true; break;
            case "spam": e.IsSkill1 = true; break;
            case "teleporting": e.IsTeleport = true; break;
            case "falling": e.IsFalling = true; break;
            case "standing up": e.IsStandUp = true; break;
        }
        // An idle opponent reacts to about half of the calls, so one quiet call would prove
        // little; 50 in a row show that the action blocks the reaction.
        for (int i = 0; i < 50; i++)
        {
            e.aiState = AIState.None;
            e.OnAppear();
            Assert.Equal(AIState.None, e.aiState);
        }
    }

    [Fact]
    public void AfterItsWaitTheAppearReactionTeleportsOrRisesOrDropsByThree()
    {
        Begin("mode=pvp,hero=20,opponent=45");
        var seen = new HashSet<string>();
        for (int i = 0; i < 40 && seen.Count < 3; i++)
        {
            e.OnReset(false);
            e.StopAllRoutines();
            // This flag is cleared by hand because one left from an earlier round would be counted
            // as a new teleport below.
            e._IsTeleport = false;
            e.isMoveF = e.isMoveB = e.isMoveUp = e.isMoveDown = false;
            Stand(0f, 3f);
            // Enough KI for the teleport's cost of 25, set anew each round.
            e.Ki = 200f;
            e.aiState = AIState.None;
            e.OnAppear();
            // About half of the calls give no reaction, and those rounds are skipped.
            if (e.aiState != AIState.Appear) continue;

            // Runs 26 frames, just past the reaction's wait, so that its outcome has been chosen
            // and started.
            Run(0.52f);
            if (e._IsTeleport) seen.Add("teleport");
            else if (e.moveType == MoveType.Up)
            {
                // Three above the player's height of -4.4.
                Assert.Equal(-1.4f, e.vtDir.y, 3);
                seen.Add("up");
            }
            else
            {
                Assert.Equal(MoveType.Down, e.moveType);
                Assert.Equal(-4f, e.vtDir.y, 3); // 3 below the player, but never below -4
                seen.Add("down");
            }
            // Whatever was drawn must really be under way, not just chosen.
            Assert.True(e._IsTeleport || e.IsMove);
        }
        Assert.Equal(3, seen.Count);
    }
}
