using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.MainMenu;

/// <summary>The main menu's buttons, clicked through the real loop: each opens its screen, covering screens hide the showcase heroes.</summary>
public class MainMenuButtonsOpenTheirScreens : MenuTestBase
{
    public MainMenuButtonsOpenTheirScreens()
    {
        TutorialDone();
        // The stamp is taken from the test's midday in local time, so the stored day is the local
        // one.
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
    }

    /// <summary>
    /// Counts both slots together: 2 means one hero stands in each slot, 0 means the showcase is
    /// hidden.
    /// </summary>
    private static int ShownFigures(FormMenu form) => form.objChar1Menu.Concat(form.objChar2Menu).Count(f => f.activeSelf);

    [Theory]
    [InlineData("BtnPlay", "formSelectMode")]
    [InlineData("BtnHero", "formHero")]
    [InlineData("BtnShop", "formShop")]
    [InlineData("BtnPack", "formSelectPack")]
    [InlineData("BtnFreeCoin", "formFreeCoin")]
    [InlineData("BtnLuckyWheel", "formLuckyWheel")]
    [InlineData("BtnDailyGift", "formDailyGift")]
    [InlineData("BtnWatchAds", "formWatchAds")]
    [InlineData("BtnSetting", "formSetting")]
    [InlineData("BtnThreeDay", "form3Day")]
    public void ACoveringButtonOpensItsScreenAndHidesTheShowcase(string button, string screen)
    {
        MenuManager menu = OpenMenu();
        Run(1.3f);
        Assert.Equal(2, ShownFigures(menu.formMenu));

        Widgets.Click("FormMenu/" + button);
        Run(0.1f);

        Assert.True(ScreenIsOpen(screen));
        Assert.Equal(0, ShownFigures(menu.formMenu));
        // Closing it brings the same pair back.
        int rd1 = menu.formMenu.rd1, rd2 = menu.formMenu.rd2;
        // Called directly in place of the screen's own close. The indices were read while the
        // heroes were hidden, so drawing a new pair here could fail the check.
        menu.formMenu.SetEnableOutline(true, 0f, false);
        Run(0.05f);
        Assert.True(menu.formMenu.objChar1Menu[rd1].activeSelf && menu.formMenu.objChar2Menu[rd2].activeSelf);
    }

    [Fact]
    public void TheHeroButtonHidesTheUpgradeHintAndChecksTheTutorialHalfASecondLater()
    {
        MenuManager menu = OpenMenuWithStandInsFor("formHero", "formTutorialUpgrade");
        Run(1.3f);
        // Switched on by hand, so that finding it off after the click is the button's doing.
        StandIn("formTutorialUpgrade").objBtnHero.SetActive(true);

        Widgets.Click("FormMenu/BtnHero");
        Assert.False(StandIn("formTutorialUpgrade").objBtnHero.activeSelf);
        // Checked before any frame runs: a check made directly by the click would already be in
        // the list.
        Assert.DoesNotContain("formHero CheckTutorial", calls);
        Run(0.5f);
        Assert.Contains("formHero CheckTutorial", calls);
    }

    [Fact]
    public void TheThreeDayButtonRemembersItWasPressed()
    {
        OpenMenu();
        Run(1.2f);
        Widgets.Click("FormMenu/BtnThreeDay");
        // The fallback is false, so true can only come from a stored value.
        Assert.True(SecurePrefs.GetBool(KeyData.checkClick3d, false));
    }

    /// <summary>
    /// Only the value 1 shows the button; 0 and 2 both hide it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheDailyChallengeButtonShowsOnceTodaysChallengeIsAnsweredAndLeavesTheShowcaseStanding(int played, bool shown)
    {
        MenuManager menu = OpenMenu();
        VariableSystem.IsPlayedChallenge = played;
        // The value changed after the menu had opened, so the form is opened again to apply it.
        menu.formMenu.Open();
        Assert.Equal(shown, menu.formMenu.objBtnDailyChallenge.activeSelf);
        if (!shown) return;

        Run(1.3f);
        Widgets.Click("FormMenu/BtnDailyChallenge");
        Assert.True(ScreenIsOpen("popupDailyChallenge"));
        // Unlike the covering screens, this popup leaves both heroes visible.
        Assert.Equal(2, ShownFigures(menu.formMenu));
    }

    [Fact]
    public void AButtonWhoseScreenIsNotBuiltYetLogsOneLineAndChangesNothing()
    {
        MenuManager menu = OpenMenu(standIns: false);
        Run(1.3f);
        // Drops the start-up lines, since the whole log is compared below and one extra line would
        // fail it.
        ClearLog();
        // Every main-menu screen is built now: an empty field stands for one that is not.
        menu.formFreeCoin = null;

        Widgets.Click("FormMenu/BtnFreeCoin");

        Assert.Equal(new[] { "The free-coins screen is not built yet; nothing opens." }, log);
        Assert.Equal(2, ShownFigures(menu.formMenu));
        Assert.True(menu.formMenu.isOpened);
    }

    [Fact]
    public void TheCoinPlusOpensTheShopOverTheRosterAndThePvpShop()
    {
        MenuManager menu = OpenMenuWithStandInsFor("formHero");
        // Both screens are opened first, so the shop has a hero list and a grid to hide.
        StandIn("formHero").Open();
        menu.formShopPvp.Open();

        menu._OpenShop();

        Assert.False(StandIn("formHero").objLstHero.activeSelf);
        Assert.False(menu.formShopPvp.Grid.activeSelf);
        Assert.True(ScreenIsOpen("formShop"));
    }

    [Fact]
    public void TheShowcaseNeverDrawnShowsTheFirstAlternativeOfBothSlots()
    {
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 0);
        // The first start never draws a pair: the tutorial fight is on its way.
        MenuManager menu = OpenMenu();
        // With no pair drawn, the showcase falls back to index 0 in both slots.
        menu.formMenu.SetEnableOutline(true, 0f, false);
        host.Frame(Step);
        Assert.True(menu.formMenu.objChar1Menu[0].activeSelf && menu.formMenu.objChar2Menu[0].activeSelf);
        Assert.False(menu.formMenu.objChar1Menu[1].activeSelf || menu.formMenu.objChar2Menu[1].activeSelf);
    }

    [Fact]
    public void TheOutlineGlowsAroundTheShowcaseWhileItIsOn()
    {
        MenuManager menu = OpenMenu();
        SkeletonGraphic figure = menu.formMenu.objChar1Menu[0].GetComponent<SkeletonGraphic>();
        Assert.True(figure.outlineWidth > 0f);

        menu.outline.enabled = false;
        // No frame runs between the switch and this reading, so the width must follow the outline
        // at once.
        Assert.Equal(0f, figure.outlineWidth);
        menu.outline.enabled = true;
        Assert.True(figure.outlineWidth > 0f);
    }

    /// <summary>
    /// The scheme decides: the same address is accepted with https and refused with http.
    /// </summary>
    [Theory]
    [InlineData("https://games.example.com/next", "Would open https://games.example.com/next")]
    [InlineData("http://games.example.com/next", "Not opened: only https addresses are opened")]
    public void TheCrossPromotionOpensOnlyAnHttpsLink(string link, string logged)
    {
        // With this set, the accepted link is expected as a "Would open" log line.
        Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", "1");
        try
        {
            MenuManager menu = OpenMenu();
            OnlineServicesLink.MoreGameLink = () => link;
            ClearLog();
            menu.formMenu._OnClickMoregames();
            Assert.Contains(log, l => l.StartsWith(logged));
        }
        finally
        {
            // The variable belongs to the whole process, so it is cleared even when an assertion
            // throws; otherwise later tests would inherit it.
            Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", null);
        }
    }

    [Fact]
    public void TheStartUpCoverTakesTheClicksOfTheFirstSecond()
    {
        OpenMenu();
        // No time has passed, so the cover takes this click. The same click after 1.05 s gets
        // through.
        Widgets.Click("FormMenu/BtnShop");
        Assert.False(ScreenIsOpen("formShop"));
        Run(1.05f);
        Widgets.Click("FormMenu/BtnShop");
        Assert.True(ScreenIsOpen("formShop"));
    }

    [Fact]
    public void TheCrossPromotionButtonIsHiddenWhenTheMenuStarts()
    {
        MenuManager menu = OpenMenu();
        // One frame lets the menu's start-up run before the button is checked.
        host.Frame(Step);
        Assert.False(menu.formMenu.objMoregames.activeSelf);
    }
}
