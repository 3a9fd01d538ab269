/*
 * Sends skill requests by key or by direct call and checks KI, countdowns, sound and notice. A
 * request first has to be allowed by the slot's cooldown and the fighter's state, then has to be
 * paid. A refusal for state is silent, while a refusal for KI plays a sound and shows a notice.
 * The teleport tests follow the vanish and the landing, and the last tests cover the destruction
 * item and the tutorial, which are reached through static links.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>
/// The spam, power and teleport requests (keys U, I, O, Space): refused while the fighter cannot
/// act, refused with a sound and a notice when the KI does not pay, otherwise paid, with the
/// panel's countdown started.
/// </summary>
public class SkillRequestsPayOrAreRefused : PlayerFightTestBase
{
    /// <summary>
    /// A minimal tutorial that counts how often it is advanced; advancing moves to the next step
    /// and clears the press count, so each step counts from zero.
    /// </summary>
    private sealed class Tutorial : IFightTutorial
    {
        public bool isTutorial { get; set; } = true;
        public int indexTut { get; set; }
        public int countMeleeAtk { get; set; }
        public int advanced;
        public void OnNextGuide() { advanced++; indexTut++; countMeleeAtk = 0; }
    }

    public SkillRequestsPayOrAreRefused()
    {
        StartRunningFight();
        // Forgets sounds played while the fight started, so RefusalPlayed speaks only for the
        // test's own requests.
        ForgetInterfaceSound();
    }

    [Fact]
    public void ASpamRequestShortOfKiPlaysTheRefusalShowsTheNoticeAndChangesNothing()
    {
        // One below the spam cost of 15.
        Player.Ki = 14f;
        TapKey(KeyCode.U);

        Assert.Equal(14f, Player.Ki);
        Assert.True(RefusalPlayed);
        Assert.True(gm.objNotEnoughKI.activeSelf);
        Assert.False(Panel.isCdSkill1);
        Run(0.6f);
        Assert.False(gm.objNotEnoughKI.activeSelf);
    }

    [Theory]
    [InlineData(KeyCode.U, 15f, 0f)]
    [InlineData(KeyCode.I, 100f, 0f)]
    [InlineData(KeyCode.O, 150f, 1f)]
    public void APaidSkillTakesItsCostAndStartsItsCountdown(KeyCode key, float cost, float powerSkillCount)
    {
        Player.Ki = 200f;
        // The count starts at the opposite of the expected value, so a power skill that left it
        // alone would fail: 1 before the first power, 0 before the second.
        Player.powerSkillCount = 1f - powerSkillCount;
        TapKey(key);

        Assert.Equal(200f - cost, Player.Ki);
        switch (key)
        {
            case KeyCode.U:
                Assert.True(Panel.isCdSkill1);
                break;
            case KeyCode.I:
                Assert.True(Panel.isCdPower1);
                Assert.Equal(powerSkillCount, Player.powerSkillCount);
                break;
            default:
                Assert.True(Panel.isCdPower2);
                Assert.Equal(powerSkillCount, Player.powerSkillCount);
                break;
        }
        Assert.False(RefusalPlayed);
    }

    [Fact]
    public void ASkillIsRefusedWhileItsSlotCoolsDownOrTheFighterCharges()
    {
        Player.Ki = 200f;
        // Here the KI would pay, so the cooldown alone refuses the request, and no refusal sound
        // is played.
        Player.activeSkillSpam.IsCooldown = true;
        TapKey(KeyCode.U);
        Assert.Equal(200f, Player.Ki);

        Player.activeSkillSpam.IsCooldown = false;
        Player.isChargeKI = true;
        Player.OnSkillPower1();
        Assert.Equal(200f, Player.Ki);
        Assert.False(RefusalPlayed);
    }

    [Fact]
    public void TheTutorialsUltimateFiresShortOfKiAndKiStopsAtZero()
    {
        var tutorial = new Tutorial { indexTut = 9 };
        FightTutorialLink.Current = tutorial;
        // 120 is short of the cost of 150. At tutorial step 9 the skill fires all the same, and
        // the KI stops at 0 instead of going to -30.
        Player.Ki = 120f;

        Player.OnSkillPower2();

        Assert.Equal(0f, Player.Ki);
        Assert.True(Panel.isCdPower2);
        Assert.Equal(1f, Player.powerSkillCount);
    }

    [Fact]
    public void ATeleportLandsJustBehindTheOpponentAfterTheVanishAndBlocksItsButtonForTwoSeconds()
    {
        Place(6f, 2f);                         // right of the opponent
        Player.Ki = 60f;
        host.Frame(Step);
        TapKey(KeyCode.Space);
        Assert.Equal(35f, Player.Ki);
        Assert.True(Player.isTeleport);
        Assert.Equal(0f, Player.skeletonRig.skeleton.color.a);

        Run(0.2f);
        // Coming from the right of the opponent at 2, the fighter lands on its left, at the
        // distance TeleportBehind.
        Assert.Equal(2f - CharController.TeleportBehind, PlayerAt.x, 3);
        Assert.Equal(1f, Player.skeletonRig.skeleton.color.a);
        Assert.True(Player.anim.GetBool("isTeleport"));
        Run(0.2f);
        Assert.False(Player.isTeleport);

        // The teleport itself is over, but its button still counts down, so the press takes no KI
        // although 60 would pay.
        Player.Ki = 60f;
        TapKey(KeyCode.Space);
        Assert.Equal(60f, Player.Ki);
        Run(1.6f);
        Assert.False(Panel.isCdTele);
        TapKey(KeyCode.Space);
        Assert.Equal(35f, Player.Ki);
    }

    [Fact]
    public void ATeleportBesideTheWallLandsInsideTheArena()
    {
        // Behind an opponent at 16.5 lies a place beyond the right wall, so the landing is held at
        // the wall.
        Place(10f, 16.5f);
        Player.Ki = 60f;
        host.Frame(Step);
        Player.OnTeleport();
        Run(0.3f);
        Assert.Equal(Arena.HalfWidth, PlayerAt.x, 3);
    }

    [Fact]
    public void ATeleportShortOfKiIsRefusedWithTheNotice()
    {
        Player.Ki = 24f;
        TapKey(KeyCode.Space);
        Assert.Equal(24f, Player.Ki);
        Assert.False(Player.isTeleport);
        Assert.True(RefusalPlayed);
        Assert.False(Panel.isCdTele);
    }

    [Fact]
    public void WithTheDestructionItemAPaidSkillMaySetOffTheDestroyAllCutIn()
    {
        int opened = 0;
        SkillDestroyAllLink.Open = () => opened++;
        // Refilling the KI and clearing the cooldown makes each of the 200 requests pay. Without
        // the item none of them may open the cut-in.
        for (int i = 0; i < 200; i++)
        {
            Player.Ki = 100f;
            Player.activeSkillSpam.IsCooldown = false;
            Player.OnSkillSpam();
        }
        Assert.Equal(0, opened);

        Player.isDestruction = true;
        // The freeze is set beforehand to show that the cut-in lifts it.
        gm.enemyController.isFeeze = true;
        for (int i = 0; i < 200; i++)
        {
            Player.Ki = 100f;
            Player.activeSkillSpam.IsCooldown = false;
            Player.OnSkillSpam();
        }
        // The cut-in opens by chance, so the test accepts a range: at least once, but on no more
        // than 30 of the 200 skills.
        Assert.InRange(opened, 1, 30);
        Assert.False(gm.enemyController.isFeeze);
    }

    [Fact]
    public void TheMeleeTutorialStepsCountPressesAndAdvance()
    {
        var tutorial = new Tutorial { indexTut = 2 };
        FightTutorialLink.Current = tutorial;
        // The first press at step 2 is only counted; the second, after the melee pause, moves the
        // tutorial on to step 3.
        Player.OnMeleeAtk();
        Assert.Equal(0, tutorial.advanced);
        Run(0.3f);
        Player.OnMeleeAtk();
        Assert.Equal(1, tutorial.advanced);
        Assert.Equal(3, tutorial.indexTut);
    }
}
