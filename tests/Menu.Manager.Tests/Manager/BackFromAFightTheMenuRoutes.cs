using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Manager;

/// <summary>
/// Back in the menu after a fight: the screen the result asked for, then the day's gift, the
/// daily-challenge offer, the update notice and the PvP invitation, each under its conditions.
/// </summary>
public class BackFromAFightTheMenuRoutes : MenuTestBase
{
    public BackFromAFightTheMenuRoutes()
    {
        // What the routing asks of the daily gift; the calendar's own rules are the shop tests'.
        standInsFor = new[] { "formDailyGift" };
        TutorialDone();
        // Today's gift is claimed, so only the route under test acts.
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
    }

    private static bool ShowcaseShown(MenuManager menu) =>
        menu.formMenu.objChar1Menu[menu.formMenu.rd1].activeSelf || menu.formMenu.objChar2Menu[menu.formMenu.rd2].activeSelf;

    [Theory]
    [InlineData("versus", "formVerus", GameMode.Story)]
    [InlineData("pvp", "formPvp", GameMode.Pvp)]
    [InlineData("episode", "formStory", GameMode.Story)]
    [InlineData("tower", "formTowerMode", GameMode.PowerChallenge)]
    public void AResultsReturnFlagOpensItsScreenOverTheHiddenShowcase(string flag, string screen, GameMode mode)
    {
        SetFlag(flag);
        MenuManager menu = OpenMenu();
        Run(1.05f);
        Assert.True(ShowcaseShown(menu));
        Assert.DoesNotContain(screen + " open", calls);

        Run(0.1f);

        Assert.True(ScreenIsOpen(screen));
        Assert.Equal(mode, VariableSystem.gameMode);
        Assert.False(ShowcaseShown(menu));
        Assert.False(VariableSystem.isOpenVerusMode || VariableSystem.isOpenPvpModeFormGame
            || VariableSystem._isOpenNewEpisodeOnClickbtn || VariableSystem.isOpenPowerChallengeMode);
    }

    private static void SetFlag(string flag)
    {
        switch (flag)
        {
            case "hero": VariableSystem.isOpenShopHeroFromGame = true; break;
            case "versus": VariableSystem.isOpenVerusMode = true; break;
            case "pvp": VariableSystem.isOpenPvpModeFormGame = true; break;
            case "episode": VariableSystem._isOpenNewEpisodeOnClickbtn = true; break;
            case "tower": VariableSystem.isOpenPowerChallengeMode = true; break;
        }
    }

    /// <summary>
    /// The upgrade button's route opens the roster; a player who has not seen it yet gets its guide
    /// half a second later, as from the hero button (such a player was once left on the bare menu).
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheUpgradeRouteOpensTheRosterWithItsGuideCheckAndSkipsTheUpdateNotice(int upgradeTutorial)
    {
        SecurePrefs.SetInt(KeyData.keyTutorialUpgrade, upgradeTutorial);
        Versions(9f);
        VariableSystem.isOpenShopHeroFromGame = true;
        MenuManager menu = OpenMenuWithStandInsFor("formHero");
        calls.Clear();

        Run(1.2f);
        Assert.True(StandIn("formHero").isOpened);
        Run(0.5f);
        Assert.Contains("formHero CheckTutorial", calls);
        Assert.False(ShowcaseShown(menu));
        Assert.False(ScreenIsOpen("formUpdate"));
        Assert.False(VariableSystem.isOpenShopHeroFromGame);
    }

    [Fact]
    public void TheHomeButtonOfAFightLeadsThroughTheLoadingScreenBackToTheRoutedMenu()
    {
        FightLaunch.Prepare("mode=story,level=3");
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        GameManager gm = GameManager.Instance;
        // What the win screen's versus button does: set its flag, then go home.
        VariableSystem.isOpenVerusMode = true;
        gm.formLoading._Init(MenuScene.Name, 1f);
        Run(0.98f);
        Assert.Same(gm, GameManager.Instance);

        Assert.True(Drive.Until(() => MenuManager.Instance is not null, 0.5f));
        MenuManager menu = MenuManager.Instance;
        calls = MenuStandIn.InstallAll(menu);
        Run(1.2f);

        Assert.True(ScreenIsOpen("formVerus"));
        Assert.False(VariableSystem.isOpenVerusMode);
        Assert.Null(GameManager.Instance);
    }

    [Fact]
    public void TodaysGiftIsOfferedOnceAndClaimedShortlyAfter()
    {
        SecurePrefs.DeleteKey(KeyData.keyPrevDay);
        MenuManager menu = OpenMenu();
        Run(1.15f);
        Assert.True(StandIn("formDailyGift").isOpened);
        Assert.DoesNotContain("formDailyGift GetGift", calls);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyAutoOpenDaily, 0));

        Run(0.6f);
        Assert.Contains("formDailyGift GetGift", calls);

        // Back from a fight the same day, the gift still unclaimed: not offered again.
        OpenMenu();
        Run(2f);
        Assert.DoesNotContain("formDailyGift open", calls);
    }

    [Fact]
    public void AClaimedGiftHidesItsNoticeAndAGiftClaimedAYearAgoDoesNot()
    {
        MenuManager menu = OpenMenu();
        Run(1.2f);
        Assert.False(menu.formMenu.objNotifyDaily.activeSelf);
        Assert.False(StandIn("formDailyGift").isOpened);

        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime().AddYears(-1)));
        SecurePrefs.SetInt(KeyData.keyAutoOpenDaily, 0);
        menu = OpenMenu();
        Run(1.2f);
        Assert.True(menu.formMenu.objNotifyDaily.activeSelf);
        Assert.True(StandIn("formDailyGift").isOpened);
    }

    [Theory]
    [InlineData(6, 0, null, true)]
    [InlineData(5, 0, null, false)]
    [InlineData(6, 1, null, false)]
    [InlineData(6, 0, "pvp", false)]
    // The versus lobby being open does not hold the offer back.
    [InlineData(6, 0, "versus", true)]
    public void TheDailyChallengeIsOfferedFromLevelSixUnlessPlayedOrCovered(int levelMax, int played, string flag, bool offered)
    {
        SecurePrefs.SetInt(KeyData.levelStoryMax_, levelMax);
        if (flag is not null) SetFlag(flag);
        MenuManager menu = OpenMenu();
        VariableSystem.IsPlayedChallenge = played;
        Run(1.2f);

        Assert.Equal(offered, ScreenIsOpen("popupDailyChallenge"));
        Assert.Equal(played == 1, menu.formMenu.objBtnDailyChallenge.activeSelf);
    }

    [Theory]
    [InlineData(1.1f, "1.0.0", true)]
    [InlineData(2f, "1.9.9", true)]
    [InlineData(1f, "1.0.0", false)]
    [InlineData(0.9f, "1.0.0", false)]
    // A running version with two dots once read as 0, so every remote version looked newer.
    [InlineData(1.1f, "1.2.3", false)]
    [InlineData(1.3f, "1.2.3", true)]
    public void TheUpdateNoticeOpensOncePerRunForALaterVersion(float newest, string running, bool shown)
    {
        Versions(newest, running);
        OpenMenu();
        Run(1.2f);
        Assert.Equal(shown, ScreenIsOpen("formUpdate"));

        OpenMenu();
        Run(1.2f);
        Assert.False(ScreenIsOpen("formUpdate"));
    }

    /// <summary>Opens the menu with seeds from 1 on until the invitation's even draw comes out as 1; the seed.</summary>
    private int OpenMenuUntilAnInvitationIsDrawn(Action beforeEach = null)
    {
        for (int seed = 1; seed <= 12; seed++)
        {
            GameRandom.Seed(seed);
            ClearLog();
            beforeEach?.Invoke();
            OpenMenu();
            Run(1.15f);
            if (log.Single(l => l.StartsWith("===============>RANDOM TO SHOW INVITE:")).EndsWith("1")) return seed;
        }
        throw new InvalidOperationException("Twelve seeds drew no invitation.");
    }

    [Fact]
    public void NoInvitationWithoutALeaguePlayed()
    {
        OpenMenu();
        Run(1.3f);
        Assert.DoesNotContain(log, l => l.StartsWith("===============>RANDOM TO SHOW INVITE"));
    }

    [Fact]
    public void AnInvitationWhenDrawnNamesTheLastLeaguePlayedAndComesTwoToSixSecondsLater()
    {
        SecurePrefs.SetInt(KeyData.keyCountMatchLeague + 2, 3);
        SecurePrefs.SetInt(KeyData.keyCountMatchLeague + 5, 1);
        OpenMenuUntilAnInvitationIsDrawn();
        Run(1.9f);
        Assert.False(ScreenIsOpen("formInvitePvp"));

        Assert.True(Drive.Until(() => ScreenIsOpen("formInvitePvp"), 4.1f));
        Assert.Equal(5, ((FormInvitePvp)MenuManager.Instance.formInvitePvp).IdLeague);
        Assert.Contains("SHOW INVITE------------------->", log);
    }

    [Fact]
    public void ADrawnInvitationIsDroppedWhileThePvpLobbyIsStillOpen()
    {
        SecurePrefs.SetInt(KeyData.keyCountMatchLeague + 0, 1);
        // Each menu start consumes the flag: it is set again for every seed tried.
        OpenMenuUntilAnInvitationIsDrawn(() => VariableSystem.isOpenPvpModeFormGame = true);
        Assert.True(ScreenIsOpen("formPvp"));
        Run(6.1f);
        Assert.False(ScreenIsOpen("formInvitePvp"));
    }

    [Fact]
    public void AnUpdateNoticeAndAChallengeOfferBothOpenAndNoInvitationIsDrawn()
    {
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 8);
        SecurePrefs.SetInt(KeyData.keyCountMatchLeague + 1, 1);
        Versions(1.1f);
        OpenMenu();
        Run(1.2f);

        Assert.True(ScreenIsOpen("formUpdate"));
        Assert.True(ScreenIsOpen("popupDailyChallenge"));
        Assert.DoesNotContain(log, l => l.StartsWith("===============>RANDOM TO SHOW INVITE"));
    }
}
