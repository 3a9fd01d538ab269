/*
 * Opens the hero selection in a given game mode and checks which hero it starts on, whether it
 * offers a way back and which screen follows. Most tests go through OpenIn, which sets the mode
 * directly; the training test walks there through the menu's own buttons instead.
 */
using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.HeroSelect;

/// <summary>
/// Play leads to the versus intro (into the fight at once in the tower), training fights its fixed
/// opponent, the daily challenge opens on the strongest hero, and back returns to the screen the
/// mode came from; the daily challenge and the tower have no way back.
/// </summary>
public class PlayAndBackFollowTheMode : ModesTestBase
{
    private FormSelectHeroStory OpenIn(GameMode mode)
    {
        StartMenu(8);
        // The mode and the story level are set after the menu has started and before the screen
        // opens, so the screen already finds them when it sets itself up.
        VariableSystem.gameMode = mode;
        VariableSystem.levelStoryCurrent = DataCache.arrLevelData[0];
        menu.formSelectHeroStory.Open();
        Run(0.05f);
        return menu.formSelectHeroStory;
    }

    [Theory]
    [InlineData(-1, 14)]
    [InlineData(30, 30)]
    public void TrainingFightsTheOpponentOfTheDevelopmentPreferenceFourteenByDefault(int stored, int opponent)
    {
        // The row with -1 stores nothing, which leaves the default opponent, 14, to apply.
        if (stored >= 0) PlayerPrefs.SetInt(KeyData.IDEnemyTest, stored);
        StartMenu();
        ModeRoad.Play();
        ModeRoad.Mode("BtnTraining");
        FormSelectHeroStory screen = menu.formSelectHeroStory;

        ModeRoad.Fight();

        Assert.Equal(opponent, VariableSystem.idEnemyVerus);
        Assert.True(menu.formVS.isOpened);
        // The intro opens while the selection is still up, and the selection closes shortly after.
        // Checking for it to be closed at once would fail.
        Assert.True(screen.isOpened);
        Run(0.2f);
        Assert.False(screen.isOpened);
    }

    [Fact]
    public void TheTowerGoesIntoTheFightWithoutTheIntro()
    {
        OpenIn(GameMode.PowerChallenge);

        ModeRoad.Fight();

        Assert.True(menu.formLoading.isOpened);
        Assert.False(menu.formVS.isOpened);
    }

    [Fact]
    public void TheDailyChallengeOpensOnTheStrongestHeroWhateverWasChosenLast()
    {
        Own(3, 18);
        // Hero 3 is stored as the last choice although 18 is stronger, so a screen that merely
        // restored the choice would end on 3.
        SecurePrefs.SetInt(KeyData.idHeroSelected_, 3);
        FormSelectHeroStory screen = OpenIn(GameMode.Challenge);

        Assert.Equal(VariableSystem.IdHeroStrongestAll, VariableSystem.IDSelected);
        Assert.Equal(18, VariableSystem.IDSelected);
        Assert.True(screen.arrItems[18].objSelected.activeSelf);
    }

    [Theory]
    [InlineData(GameMode.Challenge, false)]
    [InlineData(GameMode.PowerChallenge, false)]
    [InlineData(GameMode.Story, true)]
    [InlineData(GameMode.Trainning, true)]
    public void OnlyTheDailyChallengeAndTheTowerHideTheWayBack(GameMode mode, bool shown)
    {
        FormSelectHeroStory screen = OpenIn(mode);
        Assert.Equal(shown, screen.btnBack.activeSelf);
    }

    [Theory]
    [InlineData(GameMode.Trainning, "formSelectMode")]
    [InlineData(GameMode.Story, "formStory")]
    public void BackReturnsToTheScreenTheModeCameFrom(GameMode mode, string previous)
    {
        FormSelectHeroStory screen = OpenIn(mode);

        Widgets.Click("FormSelectHeroStory/BtnBack");

        Assert.True(ScreenIsOpen(previous));
        Assert.False(screen.isOpened);
    }
}
