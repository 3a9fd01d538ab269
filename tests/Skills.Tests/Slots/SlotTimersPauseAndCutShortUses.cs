using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;
using Skirmora.TestSupport;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// The slots' clocks: phases end on the first frame strictly past their time, nothing moves while
/// the fight is paused, the player's cool-downs refuse presses until they run out, the computer's
/// repeat draw, and a use that a hit cut short leaves nothing for the next one.
/// </summary>
public class SlotTimersPauseAndCutShortUses : SkillFightBase
{
    public SlotTimersPauseAndCutShortUses()
    {
        StartAs(0);
        // Untagged, the opponent is no one's victim: a knock-down's slow motion would stretch the clocks under test.
        Opponent.gameObject.tag = "Untagged";
    }

    [Fact]
    public void TheSpamWindowClosesOnTheFirstFramePastHalfASecond()
    {
        // Steps of an eighth of a second add up exactly, so the half second is reached on the dot.
        const float eighth = 0.125f;
        ActiveSkill1_Spam spam = Player.activeSkillSpam;
        Drive.TapKey(KeyCode.U, eighth);
        Assert.Equal(2 * eighth, spam.timeSkill);
        host.Frame(eighth);
        host.Frame(eighth);
        Assert.Equal(0.5f, spam.timeSkill);
        Assert.True(spam.IsActive, "exactly half a second has not closed the window");
        host.Frame(eighth);
        Assert.False(spam.IsActive);
        Assert.Equal(0f, spam.timeSkill);
    }

    [Fact]
    public void ThePlayersSpamIsRefusedUntilItsCoolDownHasRunOut()
    {
        ActiveSkill1_Spam spam = Player.activeSkillSpam;
        TapKey(KeyCode.U);
        Assert.True(spam.IsCooldown);
        Assert.True(spam.timerCooldown < spam.TimeCooldown);
        float ki = Player.Ki;
        TapKey(KeyCode.U);
        Assert.Equal(ki, Player.Ki);
        Assert.True(RunUntil(() => !spam.IsCooldown, spam.TimeCooldown));
        Assert.Equal(0f, spam.timerCooldown);
        TapKey(KeyCode.U);
        Assert.Equal(ki - Player.kiUsingSkill1, Player.Ki, 3);
        Assert.True(spam.IsActive);
    }

    [Fact]
    public void NoSlotClockMovesWhileTheFightIsPaused()
    {
        TapKey(KeyCode.I);
        ActiveSKillKame_Goku power1 = Player.activeSkillPower1;
        ActiveSkill1_Spam spam = Player.activeSkillSpam;
        Player.Ki = Player.MaxKi;
        Player.isChargeSkill = false;
        spam.ActiveSkill();
        float charge = power1.timeChargeSkill, cool = power1.timerCooldown, window = spam.timeSkill;

        gm.isPaused = true;
        Run(1f);
        Assert.Equal(charge, power1.timeChargeSkill);
        Assert.Equal(cool, power1.timerCooldown);
        Assert.Equal(window, spam.timeSkill);
        Assert.True(power1.isCharging);

        gm.isPaused = false;
        Run(0.1f);
        Assert.True(power1.timeChargeSkill > charge);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUseCutShortLeavesNoPartCountedPhaseForTheNext(bool powerTwo)
    {
        Player.Ki = Player.MaxKi;
        TapKey(powerTwo ? KeyCode.O : KeyCode.I);
        BaseActiveSkill slot = powerTwo ? Player.activeSkillPower2 : Player.activeSkillPower1;
        Func<bool> skilling = powerTwo ? () => Player.activeSkillPower2.isSkilling : () => Player.activeSkillPower1.isSkilling;
        Assert.True(RunUntil(skilling, slot.TimeSkillCharge + 0.1f));
        Run(slot.TimeSkillRate * 0.6f);
        // A hit breaks the release off.
        Player.OnHit();
        Assert.False(skilling());
        Assert.True(RunUntil(() => !slot.IsCooldown, slot.TimeCooldown + 0.1f));
        Assert.True(RunUntil(() => !Player.isHit, 2f));

        Player.Ki = Player.MaxKi;
        TapKey(powerTwo ? KeyCode.O : KeyCode.I);
        Assert.True(RunUntil(skilling, slot.TimeSkillCharge + 0.1f));
        // The whole release runs again: the first version resumed from where the hit stopped it.
        Run(slot.TimeSkillRate * 0.6f);
        Assert.True(skilling());
        Assert.True(RunUntil(() => !skilling(), slot.TimeSkillRate * 0.4f + 0.1f));
    }

    [Fact]
    public void TheComputerWithoutKiForAnotherShotNeverRepeatsAndWithItMostlyDoes()
    {
        StartAgainst(0);
        ActiveSkill1_Spam spam = Opponent.acitiveSkillSpam;
        int repeats = 0, uses = 0;
        for (int i = 0; i < 12; i++)
        {
            Opponent.Ki = Opponent.maxKI;
            Opponent._IsOnSkill1 = false;
            Opponent.aiState = AIState.Skill1State;
            Run(Step);
            Assert.True(RunUntil(() => !spam.IsActive, 0.6f));
            uses++;
            // The repeat leaves the state alone and frees the spam 0.1 s later, so the same state fires again.
            if (Opponent.aiState == AIState.Skill1State)
            {
                repeats++;
                Assert.True(Opponent._IsOnSkill1);
                float ki = Opponent.Ki;
                Assert.True(RunUntil(() => spam.IsActive, 0.1f + 2 * Step));
                Assert.Equal(ki - Opponent.kiUsingSkill1, Opponent.Ki, 3);
                Opponent.aiState = AIState.None;
                Assert.True(RunUntil(() => !spam.IsActive, 0.6f));
                Run(0.2f);
            }
            else Assert.False(Opponent._IsOnSkill1);
        }
        Assert.InRange(repeats, 6, 12);

        for (int i = 0; i < 6; i++)
        {
            Opponent.Ki = Opponent.kiUsingSkill1;
            Opponent._IsOnSkill1 = false;
            Opponent.aiState = AIState.Skill1State;
            Run(Step);
            Assert.True(RunUntil(() => !spam.IsActive, 0.6f));
            Assert.NotEqual(AIState.Skill1State, Opponent.aiState);
            Assert.False(RunUntil(() => spam.IsActive, 0.2f));
        }
        Assert.False(spam.IsCooldown);
    }

    [Fact]
    public void AHeroIdItsRigsRowsDoNotNameOpensTheWindowButFiresNothing()
    {
        int before = Flying(TargetType.Player).Count;
        Player.activeSkillSpam.OnSkillPlayer(Characters.Loki);
        Player.activeSkillSpam.OnSkillPlayer(Characters.WonderWoman);
        Player.activeSkillSpam.OnSkillPlayer((Characters)30);
        Run(0.6f);
        Assert.Equal(before, Flying(TargetType.Player).Count);
    }

    [Fact]
    public void ThePower2SlotsCircleAndRobotTemplates()
    {
        ActiveSkillPower2 slot = Player.activeSkillPower2;
        slot.SetPart2(4, 5f);
        Assert.Equal(new[] { 2f, 3.570796f, 5.141593f, 6.712389f }, slot.anggle.Select(a => MathF.Round(a, 6)));
        var expected = new[] { (-0.8323f, 1.8186f), (-1.8186f, -0.8323f), (0.8323f, -1.8186f), (1.8186f, 0.8323f) };
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(expected[i].Item1, slot.Circle3[i].x, 3);
            Assert.Equal(expected[i].Item2, slot.Circle3[i].y, 3);
        }
        slot.SetPart2(0, 5f);
        Assert.Empty(slot.Circle3);
        Assert.Empty(slot.anggle);

        // Rings of three drones and of five echoes one after another, the first of each in the middle
        // of a match too, are laid into arrays the slot made as it woke.
        int[] rings = { 3, 5, 3, 8, 1, 5 };
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (int ring in rings) slot.SetPart2(ring, 5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(5, slot.Circle3.Length);
        Assert.Equal(5, slot.anggle.Length);
    }

    [Theory]
    [InlineData(3, 1)] [InlineData(54, 1)] [InlineData(23, 16)] [InlineData(24, 16)] [InlineData(25, 16)]
    [InlineData(26, 22)] [InlineData(30, 11)] [InlineData(31, 11)] [InlineData(53, 29)] [InlineData(27, 0)] [InlineData(0, 0)]
    public void EachArmouredHeroSummonsItsRobot(int hero, int template) => Assert.Equal(template, ActiveSkillPower2.ReturnNoPrefab(hero));
}
