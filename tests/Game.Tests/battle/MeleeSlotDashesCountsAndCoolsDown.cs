/*
 * Drives the melee slot of a running story fight by calling ActiveSkill and letting time pass with
 * Run. The constructor swaps the sound links for recorders, starts the fight and runs past its
 * opening, so each test begins with an idle player slot. The computer's tests first call
 * ComputerSlot, which puts a counting opponent behind the slot and lets it decide again. Timed
 * steps stop just before and just after the 0.45 s window, usually at 0.44 s and 0.48 s, and
 * random choices are fixed by seeding right before the window closes.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// The melee slot in a running fight: a press dashes toward the opponent, opens the attack window
/// and counts the combo; the player's slot cools down between presses, the computer's decides after
/// each window whether to go on. The shipped melee row has a 0.45 s window and a 0.25 s cooldown.
/// </summary>
public class MeleeSlotDashesCountsAndCoolsDown : FightTestBase
{
    /// <summary>
    /// Holds the calls of all four links in order, so one comparison checks which sounds played,
    /// their arguments and their sequence.
    /// </summary>
    private readonly List<string> sounds = new();
    private readonly GameManager gm;
    private readonly ActiveSkill_MeleeAtk melee;

    public MeleeSlotDashesCountsAndCoolsDown()
    {
        // Installed before the fight starts. The list is not cleared afterwards, so the exact
        // comparisons also require the opening to send nothing through these links.
        FightSoundLink.PlaySoundPlayer = (id, loop, check) => sounds.Add($"sound {id} {loop} {check}");
        FightSoundLink.PlayVoicePlayer = id => sounds.Add($"voice {id}");
        FightSoundLink.PlaySoundEnemy = id => sounds.Add($"enemy sound {id}");
        FightSoundLink.PlayVoiceEnemy = id => sounds.Add($"enemy voice {id}");
        gm = StartFight("mode=story,level=1");
        gm.isTesting = true; // the opponent decides nothing, so it stays at its spawn point
        Run(4.1f);
        melee = gm.charController.activeMeleeAtk;
    }

    private float PlayerX => gm.objTarget1.transform.position.x;

    /// <summary>
    /// Moves both fighters at ground height without running a frame, so a press right after it
    /// starts from exactly these positions.
    /// </summary>
    private void PlacePlayerAt(float x, float opponentX)
    {
        gm.objTarget1.transform.position = new Vector3(x, Arena.SpawnY, 0f);
        gm.objTarget2.transform.position = new Vector3(opponentX, Arena.SpawnY, 0f);
    }

    [Fact]
    public void APressDashesTowardTheOpponentOpensTheWindowAndStartsTheCooldown()
    {
        Assert.Equal((0.45f, 0.25f), (melee.TimeSkillRate, melee.TimeCooldown));
        melee.ActiveSkill();

        Assert.Equal(-2f, PlayerX, 4);
        Assert.True(melee.isActive);
        Assert.True(melee.isCooldown);
        Assert.Equal(1, melee.timePressed);
        Assert.Equal(new[] { "sound 3 False False", "voice 3" }, sounds);
        Assert.True(gm.charController.ghostSkeleton.ghostingEnabled);
        // The inherited flags are not the melee slot's.
        Assert.False(melee.IsActive || melee.IsCooldown);
    }

    [Fact]
    public void APressDuringTheCooldownNeitherDashesNorCountsNorSounds()
    {
        melee.ActiveSkill();
        // 0.2 s is short of the 0.25 s cooldown, so the next press has to be ignored.
        Run(0.2f);
        sounds.Clear();
        melee.ActiveSkill();

        // An accepted second press would have dashed two more units and moved the player off -2.
        Assert.Equal(-2f, PlayerX, 4);
        Assert.Equal(1, melee.timePressed);
        Assert.Empty(sounds);
    }

    [Fact]
    public void PressesInsideTheWindowCountTheComboUntilTheWindowCloses()
    {
        melee.ActiveSkill();
        Run(0.3f);                       // the cooldown (0.25 s) is over, the window (0.45 s) still open
        Assert.False(melee.isCooldown);
        melee.ActiveSkill();
        Assert.Equal(2, melee.timePressed);
        Assert.Equal(0f, melee.timeSkill);   // each accepted press restarts the window

        // The second press set the window back to zero, so 0.44 s later it is still open although
        // 0.74 s have passed since the first. The next 0.04 s reach 0.48 s and close it.
        Run(0.44f);
        Assert.True(melee.isActive);
        Run(0.04f);
        Assert.False(melee.isActive);
        Assert.Equal(0, melee.timePressed);
        Assert.False(gm.charController.ghostSkeleton.ghostingEnabled);
        Assert.Equal(Vector3.zero, gm.objTarget1.transform.localEulerAngles);
    }

    [Theory]
    [InlineData(0f, 0f, -2f)]        // level fighters dash toward -x
    [InlineData(16f, 16.5f, 16.8f)]  // held inside the arena
    [InlineData(-16f, -16.5f, -16.8f)]
    [InlineData(3f, -4f, 1f)]
    public void TheDashGoesTowardTheOpponentInsideTheArena(float x, float opponentX, float after)
    {
        // A dash covers two units toward the opponent: from 3 with the opponent at -4 it ends at
        // 1. From 16 it would reach 18, but the arena holds it at 16.8.
        PlacePlayerAt(x, opponentX);
        melee.ActiveSkill();
        Assert.Equal(after, PlayerX, 4);
    }

    [Fact]
    public void WhileThePauseScreenIsOpenNeitherTheWindowNorTheCooldownAdvances()
    {
        melee.ActiveSkill();
        // At 0.1 s both timers are under way and neither has ended, so a pause that failed to hold
        // either would show.
        Run(0.1f);
        float window = melee.timeSkill, cooldown = melee.timerCooldown;
        gm.isPaused = true;
        Run(1f);
        Assert.Equal((window, cooldown), (melee.timeSkill, melee.timerCooldown));
        Assert.True(melee.isActive && melee.isCooldown);

        gm.isPaused = false;
        // With the 0.1 s from before the pause this makes 0.6 s, past both the 0.25 s cooldown and
        // the 0.45 s window.
        Run(0.5f);
        Assert.False(melee.isActive || melee.isCooldown);
    }

    [Fact]
    public void AWindowOfNoLengthClosesOnTheFirstTick()
    {
        // With a length of zero the press still opens the window; it takes one frame to close it.
        melee.TimeSkillRate = 0f;
        melee.ActiveSkill();
        host.Frame(Step);
        Assert.False(melee.isActive);
    }

    // ---- the computer's slot ---------------------------------------------------------------

    /// <summary>An opponent that only counts the melee requests its slot makes of it.</summary>
    private sealed class CountingOpponent : EnemyController
    {
        public int requests;
        /// <summary>
        /// Does not call the base method, so a request is counted but starts no new press that
        /// would change the slot's state.
        /// </summary>
        public override void OnMeleeAtk() => requests++;
    }

    private (CountingOpponent, ActiveSkill_MeleeAtk) ComputerSlot()
    {
        GameObject rig = gm.objTarget2;
        // Looked up before the counting opponent is added, because that one is an EnemyController
        // too and the lookup could then find either.
        EnemyController shown = rig.GetComponent<EnemyController>();
        var opponent = rig.AddComponent<CountingOpponent>();
        // Removed at once, so that no frame runs with two controllers on the same rig.
        EngineObject.DestroyImmediate(shown);
        gm.enemyController = opponent;
        opponent.player = gm.charController;
        var slot = rig.GetComponent<ActiveSkill_MeleeAtk>();
        // Binds the slot to the new opponent; until then it still belongs to the controller just
        // destroyed.
        slot.InitEnemy(opponent, TypeActiveSkill.MeleeAtkGoku);
        // The counting opponent takes no decisions of its own, so the slot may run its combo as in a fight.
        gm.isTesting = false;
        return (opponent, slot);
    }

    /// <summary>A seed whose first draw of the melee's 90 : 10 choice comes out as <paramref name="index"/>.</summary>
    private static int SeedDrawing(int index)
    {
        // Tries seeds from 0 upward until the first draw fits. Finding it uses up that draw, so
        // callers must seed again with the returned number. Index 0 has weight 90 and means
        // another press, index 1 has weight 10 and ends the combo.
        for (int seed = 0; ; seed++)
        {
            GameRandom.Seed(seed);
            if (RandomByWeight.RandomTwoElement(90f, 10f) == index) return seed;
        }
    }

    [Fact]
    public void TheComputersSlotHasNoCooldownAndDashesOneUnit()
    {
        (_, ActiveSkill_MeleeAtk slot) = ComputerSlot();
        slot.ActiveSkill();
        // Pressed again with no time between, which a slot with a cooldown would refuse. Two
        // dashes of one unit bring the opponent to 2.
        slot.ActiveSkill();
        Assert.Equal(2, slot.timePressed);
        Assert.False(slot.isCooldown);
        Assert.Equal(2f, gm.objTarget2.transform.position.x, 4);
        Assert.Equal(new[] { "enemy sound 3", "enemy voice 3", "enemy sound 3", "enemy voice 3" }, sounds);
    }

    [Fact]
    public void TheComputersThirdWindowEndsTheComboAndHandsBackHalfASecondLater()
    {
        (CountingOpponent opponent, ActiveSkill_MeleeAtk slot) = ComputerSlot();
        opponent._IsOnMeleeAtk = true;
        opponent.aiState = AIState.MeleeState;
        // The press below raises the count to 3, making this the third window without playing the
        // first two.
        slot.timePressed = 2;
        // A draw stores 0 or 1, so a 7 that survives proves none was made.
        opponent.storeRandom = 7f;
        slot.ActiveSkill();
        Run(0.48f);

        Assert.False(slot.isActive);
        Assert.Equal(0, slot.timePressed);
        Assert.Equal(7f, opponent.storeRandom);      // no draw was made
        Assert.Equal(AIState.MeleeState, opponent.aiState);
        // Reaches 0.98 s after the press, past the window's 0.45 s plus the half second of
        // waiting.
        Run(0.5f);
        Assert.Equal(AIState.ResetAI, opponent.aiState);
        Assert.False(opponent._IsOnMeleeAtk);
        Assert.Equal(0, opponent.requests);
    }

    [Fact]
    public void NineTimesInTenTheComputerPressesAgainAfterAFifthOfASecond()
    {
        (CountingOpponent opponent, ActiveSkill_MeleeAtk slot) = ComputerSlot();
        opponent._IsOnMeleeAtk = true;
        opponent.aiState = AIState.MeleeState;
        slot.ActiveSkill();
        Run(0.44f);
        // Seeded as late as possible, so that draws made elsewhere during the first 0.44 s cannot
        // use up the chosen one.
        GameRandom.Seed(SeedDrawing(0));
        Run(0.04f);

        Assert.Equal(0f, opponent.storeRandom);
        Assert.False(opponent._IsOnMeleeAtk);
        Assert.Equal(1, slot.timePressed);            // the combo's count is kept
        Assert.Equal(0, opponent.requests);
        // The window closed at about 0.45 s, so the request is due near 0.65 s; this run ends at
        // 0.68 s.
        Run(0.2f);
        Assert.Equal(1, opponent.requests);
        Assert.Equal(AIState.MeleeState, opponent.aiState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHeldOpponentStrikesOnlyThePressItWasToldToAndHandsBackAtOnce(int draw)
    {
        (CountingOpponent opponent, ActiveSkill_MeleeAtk slot) = ComputerSlot();
        // Has to follow ComputerSlot, which turns isTesting off.
        gm.isTesting = true;
        opponent._IsOnMeleeAtk = true;
        opponent.aiState = AIState.MeleeState;
        opponent.storeRandom = 7f;
        slot.ActiveSkill();
        Run(0.44f);
        // Both seeds must give the same result, since a held opponent ends its combo without
        // drawing.
        GameRandom.Seed(SeedDrawing(draw));
        Run(0.04f);

        Assert.False(slot.isActive);
        Assert.Equal(0, slot.timePressed);
        Assert.Equal(7f, opponent.storeRandom);      // no draw was made
        Assert.False(opponent._IsOnMeleeAtk);
        Assert.Equal(AIState.ResetAI, opponent.aiState);
        // Longer than the 0.2 s wait before a repeated press, so a request still pending would
        // have arrived.
        Run(1f);
        Assert.Equal(0, opponent.requests);
        Assert.False(slot.isActive);
    }

    [Fact]
    public void OnceInTenTheComputerEndsItsComboAtOnce()
    {
        (CountingOpponent opponent, ActiveSkill_MeleeAtk slot) = ComputerSlot();
        opponent._IsOnMeleeAtk = true;
        slot.ActiveSkill();
        Run(0.44f);
        GameRandom.Seed(SeedDrawing(1));
        Run(0.04f);

        Assert.Equal(1f, opponent.storeRandom);
        Assert.Equal(0, slot.timePressed);
        Assert.False(opponent._IsOnMeleeAtk);
        // Reset already when the window closes, unlike after the third window, where the hand-back
        // waits half a second.
        Assert.Equal(AIState.ResetAI, opponent.aiState);
        Run(0.5f);
        Assert.Equal(0, opponent.requests);
    }
}
