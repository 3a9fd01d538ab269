/*
 * Checks where the menu's start leads, by setting the saved tutorial key and highest level,
 * opening the menu and running frames up to and past the moments when something should happen.
 * With neither value set, the start stores the key, opens the loading screen and hands over to the
 * fight scene. With either one set, the menu stays and its loading cover goes away. The saved
 * values must be in place before OpenMenu, because the choice is made during the start.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Manager;

/// <summary>A new player goes from the menu's start straight into the tutorial fight; everyone else stays in the menu.</summary>
public class FirstLaunchGoesIntoTheTutorialFight : MenuTestBase
{
    [Fact]
    public void TheProgramStartsInTheMenuAndItsFirstFramesLogNoError()
    {
        Assert.Equal(MenuScene.Name, Skirmora.Game.Core.GameSetup.StartScene);
        // The error count is shared and may not be zero already, so only its growth is checked.
        int errors = Debug.ErrorCount;
        TutorialDone();
        OpenMenu(standIns: false);
        Run(1.5f);
        Assert.Equal(MenuScene.Name, SceneManager.activeScene.name);
        Assert.Equal(errors, Debug.ErrorCount);
    }

    [Fact]
    public void ANewPlayerIsSentIntoTheTutorialFightAfterOneSecond()
    {
        MenuManager menu = OpenMenuWithStandInsFor("formHero");

        // Stored at once, so quitting during the tutorial fight never sends the player there again.
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyTutorialInGame, 0));
        Assert.True(VariableSystem.IsTutorialIngame);
        Assert.Same(DataCache.arrLevelData[0], VariableSystem.levelStoryCurrent);
        Assert.True(menu.formLoading.isOpened);
        Assert.Contains("formHero open", calls);
        Assert.Contains("formHero close", calls);
        // Stops just short of the one-second mark, where the menu must still be there under its
        // loading cover.
        Run(0.9f);
        Assert.Same(menu, MenuManager.Instance);
        Assert.True(menu.objLoadingStartGame.activeSelf);

        Assert.True(Drive.Until(() => GameManager.Instance is not null, 1f));
        Assert.Equal(GameMode.Story, VariableSystem.gameMode);
        // The routing, the daily gift and the offers never ran.
        Assert.DoesNotContain(calls, c => c.StartsWith("formDailyGift") || c.StartsWith("popupDailyChallenge"));
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.keyAutoOpenDaily, 0));
        Assert.DoesNotContain(log, line => line.StartsWith("Back in the menu"));

        Assert.True(Drive.Until(() => GameManager.Instance.formTutorial is { isOpened: true, isTutorial: true }, 4f));
        Assert.Equal(0, FightTutorialLink.Current.indexTut);
    }

    /// <summary>
    /// Each row breaks one condition: level 5 with the tutorial never done, then level 1 with it
    /// done. Either is enough to stay.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 1)]
    public void APlayerWithALaterLevelOrTheTutorialDoneStaysInTheMenu(int tutorialKey, int levelMax)
    {
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, tutorialKey);
        SecurePrefs.SetInt(KeyData.levelStoryMax_, levelMax);
        MenuManager menu = OpenMenu();

        Assert.False(VariableSystem.IsTutorialIngame);
        Assert.False(menu.formLoading.isOpened);
        Assert.True(menu.formMenu.isOpened);
        Assert.True(menu.objLoadingStartGame.activeSelf);
        Run(1.05f);
        Assert.False(menu.objLoadingStartGame.activeSelf);
        Assert.Equal(1, menu.formMenu.objChar1Menu.Count(f => f.activeSelf));
        Assert.Equal(1, menu.formMenu.objChar2Menu.Count(f => f.activeSelf));
        // About three seconds in all, well past the time a new player would have left for the
        // fight.
        Run(2f);
        Assert.Same(menu, MenuManager.Instance);
        Assert.Equal(tutorialKey, SecurePrefs.GetInt(KeyData.keyTutorialInGame, 0));
    }

    [Fact]
    public void TheTowerIsSetUpFiveSecondsAfterTheStart()
    {
        TutorialDone();
        OpenMenu();
        DataTowerMode tower = DataTowerMode.instance;
        // Set after the menu has opened, so a later change can come only from the delayed set-up;
        // 4.8 and then 5.2 seconds lie either side of its moment.
        tower.floorCurrent = -1;

        Run(4.8f);
        Assert.Equal(-1, tower.floorCurrent);
        Run(0.4f);
        Assert.NotEqual(-1, tower.floorCurrent);
    }
}
