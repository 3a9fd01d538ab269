using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Versus;

/// <summary>
/// The versus guide opens half a second into the first visit of a player who owns hero 43, with the
/// difficulty set to Normal, and never again; the lobby and the map picker move it on step by step
/// as the player does what it asks, and nothing else moves it.
/// </summary>
public class TheVersusGuideRunsOnce : ModesTestBase
{
    private IVersusTutorial Guide => menu.formTutorialVersus;

    private FormVerus OpenLobby()
    {
        StartMenu(8);
        ModeRoad.Play();
        ModeRoad.Versus();
        return menu.formVerus;
    }

    [Fact]
    public void TheFirstVisitOpensTheGuideOnNormalAndTheNextVisitStaysOnEasy()
    {
        Own(43);
        FormVerus lobby = OpenLobby();
        // The lobby opened 0.14 s ago (the click and its tenth of a second).
        Run(0.3f);
        Assert.False(Guide.isOpened);

        Run(0.1f);
        Assert.True(Guide.isTutorial);
        Assert.Equal(0, Guide.indexTut);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyTutorialVersus, 0));
        Assert.Equal(DifficultMode.Normal, lobby.difficultMode);
        Assert.Equal("Normal", lobby.dropDownSelect.captionText.text);

        Guide.Close();
        Widgets.Click("FormVerus/BtnBack");
        Run(0.6f);
        ModeRoad.Versus();
        Run(0.6f);
        Assert.False(Guide.isOpened);
        Assert.Equal(DifficultMode.Easy, lobby.difficultMode);
    }

    [Fact]
    public void WithoutHeroFortyThreeThereIsNoGuide()
    {
        Own(3);
        OpenLobby();
        Run(0.6f);

        Assert.False(Guide.isOpened);
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.keyTutorialVersus, 0));
    }

    [Fact]
    public void EachStepMovesOnWhenThePlayerDoesWhatItAsks()
    {
        Own(43, 3);
        OpenLobby();
        Run(0.6f);

        // A press the current step does not ask for changes nothing.
        ModeRoad.Confirm(player: false);
        Assert.Equal(0, Guide.indexTut);
        ModeRoad.LobbyHero(43);
        Assert.Equal(1, Guide.indexTut);
        ModeRoad.Confirm(player: true);
        Assert.Equal(2, Guide.indexTut);
        ModeRoad.LobbyHero(3);
        Assert.Equal(3, Guide.indexTut);
        ModeRoad.Confirm(player: false);
        Assert.Equal(4, Guide.indexTut);
        ModeRoad.Difficulty(2);
        Assert.Equal(6, Guide.indexTut);
        Widgets.Click("FormVerus/BtnFight");
        Assert.Equal(7, Guide.indexTut);
        Run(0.1f);
        // The last step points at the map picker's Fight, and nothing else on the picker answers.
        var guide = (FormTutorialVersus)Guide;
        Assert.Equal(Widgets.Find("FormSelectMap/BtnFight").transform.position, guide.objCurrent.transform.position);
        Widgets.Click("FormSelectMap/ItemRandom");
        Assert.False(menu.formSelectMap.isRandom);
        Widgets.Click("FormSelectMap/BtnFight");
        Assert.False(Guide.isOpened);
        Assert.Equal(DifficultMode.Hard, VariableSystem.diffMode);
    }
}
