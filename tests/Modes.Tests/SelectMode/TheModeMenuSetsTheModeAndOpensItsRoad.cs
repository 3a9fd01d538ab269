using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.SelectMode;

/// <summary>
/// The mode menu behind Play: each mode's card sets the kind of fight and opens the first screen
/// of its road; story and PvP close the menu, the others leave it beneath; the modes still to come
/// only show the coming-soon notice; PvP waits for a newer published version to be installed.
/// </summary>
public class TheModeMenuSetsTheModeAndOpensItsRoad : ModesTestBase
{
    private readonly string runningVersion = Application.version;

    public override void Dispose()
    {
        Application.version = runningVersion;
        base.Dispose();
    }

    [Theory]
    [InlineData("BtnStory", "formStory", GameMode.Story, false)]
    [InlineData("BtnTraining", "formSelectHeroStory", GameMode.Trainning, true)]
    [InlineData("BtnVersus", "formVerus", GameMode.Story, true)]
    [InlineData("BtnPowerChallenge", "formTowerMode", GameMode.PowerChallenge, true)]
    [InlineData("BtnPvp", "formPvp", GameMode.Pvp, false)]
    public void ACardSetsItsModeAndOpensItsFirstScreen(string card, string screen, GameMode mode, bool menuStaysOpen)
    {
        StartMenu();
        // The versus lobby sets its mode itself; the card leaves the one before.
        VariableSystem.gameMode = GameMode.Story;
        ModeRoad.Play();

        ModeRoad.Mode(card);
        Run(0.7f);

        Assert.True(ScreenIsOpen(screen));
        Assert.Equal(mode, VariableSystem.gameMode);
        Assert.Equal(menuStaysOpen, menu.formSelectMode.isOpened);
    }

    [Theory]
    [InlineData("BtnTournament", "On Click Tournament Mode")]
    [InlineData("BtnMiniGame", "On Click Minigame Mode")]
    public void AModeStillToComeShowsTheNoticeForASecondAndAHalfAndChangesNoContext(string card, string logLine)
    {
        StartMenu();
        VariableSystem.gameMode = GameMode.Versus;
        VariableSystem.idEnemyVerus = 12;
        ModeRoad.Play();

        ModeRoad.Mode(card);
        Assert.True(menu.formSelectMode.imgCommingSoon.activeSelf);
        Assert.Contains(logLine, log);
        Run(1.3f);
        Assert.True(menu.formSelectMode.imgCommingSoon.activeSelf);
        Run(0.2f);
        Assert.False(menu.formSelectMode.imgCommingSoon.activeSelf);
        Assert.Equal(GameMode.Versus, VariableSystem.gameMode);
        Assert.Equal(12, VariableSystem.idEnemyVerus);
        Assert.True(menu.formSelectMode.isOpened);
    }

    [Theory]
    [InlineData(1.3f, "1.2", false)]
    [InlineData(1.2f, "1.2", true)]
    [InlineData(1.0f, "1.2", true)]
    // Read as one number "1.0.0" was 0, so every player was sent to the update notice.
    [InlineData(1.0f, "1.0.0", true)]
    [InlineData(1.9f, "1.10", true)]
    [InlineData(1.0f, "beta", false)]
    public void PvpOpensUnlessANewerVersionIsPublished(float published, string running, bool pvpOpens)
    {
        StartMenu();
        Application.version = running;
        QX_Interface.current.version = published;
        VariableSystem.gameMode = GameMode.Story;
        ModeRoad.Play();

        ModeRoad.Mode("BtnPvp");

        Assert.Equal(pvpOpens, ScreenIsOpen("formPvp"));
        Assert.Equal(!pvpOpens, ScreenIsOpen("formUpdate"));
        Assert.Equal(pvpOpens ? GameMode.Pvp : GameMode.Story, VariableSystem.gameMode);
        Assert.Equal(!pvpOpens, menu.formSelectMode.isOpened);
    }

    [Fact]
    public void BackReturnsToTheMainMenuWithItsShowcaseHeroes()
    {
        StartMenu();
        ModeRoad.Play();
        FormMenu main = menu.formMenu;
        Assert.False(main.objChar1Menu[main.rd1].activeSelf);

        Widgets.Click("FormSelectMode/BtnBack");
        Run(0.1f);

        Assert.False(menu.formSelectMode.isOpened);
        Assert.True(main.objChar1Menu[main.rd1].activeSelf && main.objChar2Menu[main.rd2].activeSelf);
    }
}
