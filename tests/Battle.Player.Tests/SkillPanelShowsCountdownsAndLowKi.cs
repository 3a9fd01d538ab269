/*
 * Covers what the skill panel shows and which presses it lets through. Requests on the fighter
 * start countdowns on the panel, which count down with the frames and write labels and fills,
 * while the low-KI marks follow the KI the fighter has. Further tests switch buttons off, press
 * keys during the intro, pace the melee button through a combo and drive a hand-made move button
 * through its pointer events. Times are exact because a frame lasts 0.02 s.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>The skill panel: countdown fills and labels, low-KI marks, the special button, and the touch switches.</summary>
public class SkillPanelShowsCountdownsAndLowKi : PlayerFightTestBase
{
    public SkillPanelShowsCountdownsAndLowKi() => StartRunningFight();

    [Fact]
    public void TheTeleportCountdownShowsTheSecondsLeftWithTwoDecimalsThenDisappears()
    {
        Player.Ki = 100f;
        Player.OnTeleport();
        host.Frame(Step);
        Assert.True(gm.txtCdTeleport.gameObject.activeSelf);
        // One frame of 0.02 s has passed, so 2 s has become 1.98, and the fill is the remaining
        // share of the whole. After another 1.5 s the label reads 0.48.
        Assert.Equal("1.98", gm.txtCdTeleport.text);
        Assert.Equal(1.98f / 2f, Panel.imgCdTele.fillAmount, 3);

        Run(1.5f);
        Assert.Equal("0.48", gm.txtCdTeleport.text);
        Run(0.5f);
        Assert.False(Panel.isCdTele);
        Assert.False(gm.txtCdTeleport.gameObject.activeSelf);
        Assert.False(Panel.imgCdTele.gameObject.activeSelf);
        // The finished teleport timer is set back to its full length, whereas a finished power
        // timer stays at 0.
        Assert.Equal(ButtonSkillCanvas.TeleportCooldown, Panel.timerCdTele);
    }

    [Fact]
    public void APowerCountdownRunsFromTheSlotsCooldownToZero()
    {
        Player.Ki = 200f;
        Player.OnSkillPower1();
        float cooldown = Player.activeSkillPower1.TimeCooldown;
        // The timer is full right after the request, before a frame has run.
        Assert.Equal(cooldown, Panel.timerCdPower1);
        Run(1f);
        Assert.Equal((cooldown - 1f).ToString("F2", System.Globalization.CultureInfo.InvariantCulture), gm.txtCdPower1.text);
        // One second has already gone, so this runs a second past the end and shows that the timer
        // stops at 0 and does not go negative.
        Run(cooldown);
        Assert.False(Panel.isCdPower1);
        Assert.Equal(0f, Panel.timerCdPower1);
        Assert.False(gm.txtCdPower1.gameObject.activeSelf);
    }

    [Fact]
    public void ReInitialisingThePanelRestartsARunningCountdownFromItsFullLength()
    {
        Player.Ki = 200f;
        Player.OnSkillPower1();
        Run(2f);
        // Initialising again leaves the countdown running but puts its timer back to the full
        // length, so the 2 s already waited are lost.
        Panel.Init();
        Assert.True(Panel.isCdPower1);
        Assert.Equal(Panel.rateCdPower, Panel.timerCdPower1);
    }

    /// <summary>
    /// The costs are 15 for spam, 25 for teleport, 100 for the first power and 150 for the second.
    /// A mark goes out as soon as the KI equals the cost: at 14 the spam mark shows, at 15 it does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(14f, true, true, true, true)]
    [InlineData(15f, false, true, true, true)]
    [InlineData(25f, false, true, true, false)]
    [InlineData(100f, false, false, true, false)]
    [InlineData(150f, false, false, false, false)]
    public void EachLowKiMarkShowsExactlyWhileTheKiIsBelowItsCost(float ki, bool spam, bool power1, bool power2, bool teleport)
    {
        Player.Ki = ki;
        host.Frame(Step);
        Assert.Equal(new[] { spam, power1, power2, teleport }, Panel.lstObjNotify.Select(m => m.activeSelf));
    }

    [Fact]
    public void AHeroWithoutBreakThroughHasNoSpecialButton()
    {
        Assert.Equal(0, Player.limitUseBreak);
        Assert.False(Panel.imgSkillSpecial.gameObject.activeInHierarchy);
    }

    [Fact]
    public void ButtonsSwitchedOffTakeNoKeysButTheDirectionControlStillWalks()
    {
        // 200 KI would pay for both skills, so unchanged KI shows that the keys were ignored and
        // not merely refused for cost.
        Panel.SetRaycastBtn(false, false, false, false, false, false, false, false, false);
        Player.Ki = 200f;
        TapKey(KeyCode.U);
        TapKey(KeyCode.Space);
        Assert.Equal(200f, Player.Ki);

        Place(-4f, 6f);
        HoldKey(KeyCode.D, 0.2f);
        Assert.True(PlayerAt.x > -4f);
    }

    [Fact]
    public void NoButtonActsDuringTheIntro()
    {
        // Starts a new fight without running through its intro, replacing the one from the
        // constructor; after 1 s the intro is still on.
        gm = StartFight("mode=story,level=1,hero=0");
        Run(1f);
        gm.charController.Ki = 200f;
        TapKey(KeyCode.U);
        TapKey(KeyCode.J);
        Assert.Equal(200f, gm.charController.Ki);
        Assert.Equal(0, gm.charController.activeMeleeAtk.timePressed);
    }
}

/// <summary>The melee button (key J) paces presses and waits out a combo.</summary>
public class MeleeButtonPacesThePresses : PlayerFightTestBase
{
    public MeleeButtonPacesThePresses() => StartRunningFight();

    [Fact]
    public void APressTooSoonAfterAnAcceptedOneIsIgnored()
    {
        TapKey(KeyCode.J);
        Assert.Equal(1, Player.activeMeleeAtk.timePressed);
        // A tap takes 0.04 s, which with this wait makes 0.15 s. The refused press does not
        // restart the pause: the next one comes only 0.10 s after it, yet is accepted.
        Run(0.11f);                          // 0.15 s after the accepted press
        TapKey(KeyCode.J);
        Assert.Equal(1, Player.activeMeleeAtk.timePressed);
        Run(0.06f);                          // 0.25 s after it
        TapKey(KeyCode.J);
        Assert.Equal(2, Player.activeMeleeAtk.timePressed);
    }

    [Fact]
    public void AfterThreePressesTheButtonWaitsForTheComboToEnd()
    {
        InputButton melee = Panel.arrInput[0];
        // Presses 0.3 s apart are clear of the pause between presses, so it is the combo that
        // refuses the fourth.
        for (int i = 0; i < 3; i++)
        {
            melee.OnMeleeAtk();
            Run(0.3f);
        }
        Assert.Equal(3f, Player.timePressed);
        melee.OnMeleeAtk();
        Assert.Equal(3, Player.activeMeleeAtk.timePressed);

        // Once the combo has ended the count is back at 0, and the next press starts a new combo
        // at 1.
        Run(0.3f);
        Assert.Equal(0, Player.activeMeleeAtk.timePressed);
        melee.OnMeleeAtk();
        Assert.Equal(1, Player.activeMeleeAtk.timePressed);
    }

    [Fact]
    public void TheComboShowsItsAttackStatesAndOpensTheirColliders()
    {
        TapKey(KeyCode.J);
        host.Frame(Step);
        Assert.Equal("Attack1", Player.anim.currentStateName);
        Assert.True(Player.collPunchs[0].activeSelf && Player.collPunchs[1].activeSelf);
        // The wait lets the second press through while the combo is still open, so it leads to
        // Attack2 and does not start again at Attack1.
        Run(0.25f);
        TapKey(KeyCode.J);
        host.Frame(Step);
        Assert.Equal("Attack2", Player.anim.currentStateName);

        Run(0.6f);
        Assert.Equal("Idle", Player.anim.currentStateName);
        Assert.False(Player.collPunchs[0].activeSelf || Player.collPunchs[1].activeSelf);
    }
}

/// <summary>A move button only marks its press on the fighter, and makes it idle when let go.</summary>
public class MoveButtonsOnlyMakeTheFighterIdle : PlayerFightTestBase
{
    [Theory]
    [InlineData(MoveType.Back)]
    [InlineData(MoveType.Foward)]
    [InlineData(MoveType.Up)]
    [InlineData(MoveType.Down)]
    public void PressMarksHeldKeepsReleaseClearsAndIdles(MoveType direction)
    {
        StartRunningFight();
        var button = new GameObject("MoveButton").AddComponent<InputButton>();
        // The button's kind and direction are set before Init.
        button.IsInputMoves = true;
        button.moveTypes = direction;
        button.Init();
        bool Marked() => direction switch
        {
            MoveType.Back => Player.isMoveL,
            MoveType.Foward => Player.isMoveR,
            MoveType.Up => Player.isMoveUp,
            _ => Player.isMoveDown,
        };

        button.OnPointDown();
        Assert.True(Marked());
        // Clearing the flags by hand proves that the held event sets the mark again each time it
        // arrives, and that it is not just left over from the press.
        Player.isMoveL = Player.isMoveR = Player.isMoveUp = Player.isMoveDown = false;
        button.OnUpdateSelected();
        Assert.True(Marked());

        // The fighter is set walking first, so the release has a movement to end.
        Player.Movement(MoveType.Foward);
        Assert.Equal(1f, AnimFloat("Movement"));
        button.OnPointUp();
        Assert.False(Marked());
        Assert.Equal(0f, AnimFloat("Movement"));
        Assert.False(Player.isMove);
    }
}
