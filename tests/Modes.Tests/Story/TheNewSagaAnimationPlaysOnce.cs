using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Story;

/// <summary>
/// After a win that opened a saga the map opens on the saga before it and plays the new-saga
/// animation once: 15 s later, or at once on a tap, the new saga is selected; the next opening
/// plays nothing.
/// </summary>
public class TheNewSagaAnimationPlaysOnce : ModesTestBase
{
    private FormStory OpenAfterTheWin()
    {
        SecurePrefs.SetInt(KeyData.keyisOpenNewEpisode, 1);
        StartMenu(21);
        ModeRoad.Play();
        ModeRoad.Story();
        return menu.formStory;
    }

    [Fact]
    public void TheSagaBeforeStaysSelectedUntilTheAnimationEndsAfterFifteenSeconds()
    {
        FormStory map = OpenAfterTheWin();

        Assert.Equal(0, map.idSagaSelect);
        Assert.True(map.objUnlockNewEpisode.activeSelf);
        // Cleared as the animation starts, stored at once.
        Assert.False(VariableSystem.isOpenNewEpisode);
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.keyisOpenNewEpisode, 1));
        Assert.Same(map.sagaChoose[1].itemChaperSaga.imgSaga.sprite, map.imgUnlockNewEpisode.sprite);
        Assert.Equal("Silk and Shadow", map.TextPopuplockEpisode.text, ignoreCase: true);

        Run(2.2f);
        Assert.False(map.lockEpisode.activeSelf);
        Assert.True(map.Hand.activeSelf);
        Assert.Equal(map.popupShown, map.PopuplockEpisode.anchoredPosition);

        Run(12.5f);
        Assert.Equal(0, map.idSagaSelect);
        Run(0.5f);
        Assert.Equal(1, map.idSagaSelect);
        Assert.False(map.objUnlockNewEpisode.activeSelf);
        Assert.True(map.sagaChoose[1].transLevelSaga.gameObject.activeSelf);
        Assert.True(map.lockEpisode.activeSelf);
    }

    [Fact]
    public void ATapEndsTheAnimationAtOnceAndTheNextOpeningPlaysNothing()
    {
        FormStory map = OpenAfterTheWin();
        Run(2.2f);

        Widgets.Click("FormStory/NewEpisode");
        Run(0.05f);

        Assert.Equal(1, map.idSagaSelect);
        Assert.False(map.objUnlockNewEpisode.activeSelf);

        map.Close();
        map.Open();
        Assert.False(map.objUnlockNewEpisode.activeSelf);
        Assert.Equal(1, map.idSagaSelect);
    }
}
