/*
 * Opens the story map through the real menu path for a given highest level, then checks which
 * sagas and levels are open, marked or locked and where presses lead. OpenMap does the walk from
 * Play to Story and returns the form. Level numbers count from 1 while sagas and the level arrays
 * count from 0, so level n sits at index n - 1. The chosen level and mode are read back from the
 * static VariableSystem.
 */
using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Story;

/// <summary>
/// The story map opens the sagas the highest level reaches, selects the one holding it and marks
/// that level; levels below it are playable and levels above it never are, whatever is stored;
/// locked sagas and levels ignore presses, without a sound; a level chosen goes to the hero
/// selection with the level in the match context.
/// </summary>
public class TheStoryMapShowsTheReachedSagasAndLevels : ModesTestBase
{
    private FormStory OpenMap(int levelMax)
    {
        StartMenu(levelMax);
        ModeRoad.Play();
        ModeRoad.Story();
        return menu.formStory;
    }

    /// <summary>
    /// Levels 20 and 21 straddle the border between sagas 0 and 1, and 335 is the story's last
    /// level, in the last saga. The open count is the selected index plus one, as 118 shows with 9
    /// and 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(20, 0, 1)]
    [InlineData(21, 1, 2)]
    [InlineData(118, 9, 10)]
    [InlineData(335, 16, 17)]
    public void TheSagaHoldingTheHighestLevelIsSelectedAndEverySagaUpToItIsOpen(int levelMax, int selected, int open)
    {
        FormStory map = OpenMap(levelMax);

        Assert.Equal(selected, map.idSagaSelect);
        Assert.Equal(open, map.maxSaga);
        Assert.Equal(map.sagaChoose[selected].type, map.sagaCurrent);
        for (int i = 0; i < map.sagaChoose.Length; i++)
        {
            ItemChapterSaga entry = map.sagaChoose[i].itemChaperSaga;
            Assert.Equal(i < open, entry.isUnlock);
            Assert.Equal(i == selected, entry.objSelected.activeSelf);
            Assert.Equal(i >= open, entry.objLock.activeSelf);
            Assert.Equal(i == selected, map.sagaChoose[i].transLevelSaga.gameObject.activeSelf);
        }
        ItemLevelStory current = map.arrItemLevel[levelMax - 1];
        // There is one effect object for the whole map, so its parent tells which level button is
        // marked as the highest.
        Assert.Same(current.transform, map.objEffSelected.transform.parent);
        Assert.Same(map.arrSttBtn[2], current.imgButton.sprite);
    }

    [Fact]
    public void LevelsBelowTheHighestArePlayableAndLevelsAboveItNeverAreWhateverIsStored()
    {
        // A stored flag opens level 30 and none is stored for level 22.
        SecurePrefs.SetString(KeyData.Level_Unlock_ + 30, "true");
        FormStory map = OpenMap(25);

        // The range takes in level 22, which has no flag and must be open, and level 30, which has
        // one and must stay locked: only the highest level, 25, decides.
        for (int level = 21; level <= 35; level++)
        {
            ItemLevelStory button = map.arrItemLevel[level - 1];
            Assert.Equal(level <= 25, button.isUnlock);
            Assert.Equal(level <= 25, button.objTxtNumber.activeSelf);
            Assert.Equal(level > 25, button.objLock.activeSelf);
            // Sprite 1 is for levels below the highest, 2 for the highest itself and 0 for locked
            // ones.
            Assert.Same(map.arrSttBtn[level < 25 ? 1 : level == 25 ? 2 : 0], button.imgButton.sprite);
        }
    }

    [Fact]
    public void ALockedLevelOrSagaIgnoresThePressWithoutASound()
    {
        FormStory map = OpenMap(5);
        AudioSource sound = QuietSoundSource();

        // Level 6 is the first one above the highest level, 5, so it tests the lock right at its
        // edge.
        ModeRoad.Level(6);
        ModeRoad.Saga(3);

        Assert.False(sound.isPlaying);
        Assert.True(map.isOpened);
        Assert.False(menu.formSelectHeroStory.isOpened);
        Assert.Equal(0, map.idSagaSelect);
        // The match context must stay empty too: a press that opened no screen but still stored
        // its level would fail here.
        Assert.Null(VariableSystem.levelStoryCurrent);
    }

    [Fact]
    public void AChosenLevelGoesToTheHeroSelectionWithTheLevelInTheContext()
    {
        FormStory map = OpenMap(40);
        ModeRoad.Saga(1);
        Assert.Equal(1, map.idSagaSelect);
        Assert.True(map.sagaChoose[1].transLevelSaga.gameObject.activeSelf);
        Assert.False(map.sagaChoose[2].transLevelSaga.gameObject.activeSelf);

        ModeRoad.Level(27);

        Assert.Same(DataCache.arrLevelData[26], VariableSystem.levelStoryCurrent);
        Assert.Equal(27, VariableSystem.levelCurrent);
        Assert.True(menu.formSelectHeroStory.isOpened);
        Assert.False(map.isOpened);
    }

    [Fact]
    public void BackOpensTheModeMenuAndClosesTheMapAFifthOfASecondLater()
    {
        FormStory map = OpenMap(3);

        Widgets.Click("FormStory/BtnBack");

        // Both screens are open straight after the click, since the map closes only after its
        // delay, with the mode menu already up.
        Assert.True(menu.formSelectMode.isOpened);
        Assert.True(map.isOpened);
        Run(0.2f);
        Assert.False(map.isOpened);
    }

    [Fact]
    public void TheReturnFromAFightThatAskedForTheMapOpensItOnTheStory()
    {
        // The level and the request flag must be set before OpenMenu, because the menu acts on
        // them while it starts. Level 60 lies in saga 3, which the last assertion expects.
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 60);
        VariableSystem._isOpenNewEpisodeOnClickbtn = true;
        menu = OpenMenu();
        Run(1.2f);

        Assert.True(menu.formStory.isOpened);
        Assert.Equal(GameMode.Story, VariableSystem.gameMode);
        Assert.Equal(3, menu.formStory.idSagaSelect);
    }
}
