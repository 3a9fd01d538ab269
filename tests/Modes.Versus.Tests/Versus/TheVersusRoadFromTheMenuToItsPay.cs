using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Versus;

/// <summary>
/// A versus fight from the main menu and back, through the real loop: both heroes, the difficulty
/// and a map chosen, the fight stands on that map against that opponent, a win pays the reward the
/// lobby showed, and the win screen's versus button brings the player back to the lobby.
/// </summary>
public class TheVersusRoadFromTheMenuToItsPay : ModesTestBase
{
    public TheVersusRoadFromTheMenuToItsPay()
    {
        Own(10, 21);
        // The interstitials of the results would lie over the screens the player clicks.
        VariableSystem.IsRemoveAds = true;
    }

    [Fact]
    public void AWonVersusFightPaysTheLobbysRewardAndLeadsBackToTheLobby()
    {
        StartMenu(8);
        ModeRoad.Play();
        ModeRoad.Versus();
        ModeRoad.VersusMatch(hero: 10, opponent: 21, difficulty: 2);
        Widgets.Click("FormSelectMap/ItemMap 5");
        Widgets.Click("FormSelectMap/BtnFight");
        Assert.True(menu.formVS.isOpened);

        Assert.True(ModeRoad.UntilTheFight());
        GameManager fight = GameManager.Instance;
        Assert.True(fight.arrBg[5].activeSelf);
        Assert.Equal(1, fight.arrBg.Count(b => b.activeSelf));
        Assert.Equal(GameMode.Versus, VariableSystem.gameMode);
        Assert.Equal(DifficultMode.Hard, VariableSystem.diffMode);
        Assert.True(Drive.Until(() => fight.isStartMatch, 8f));
        fight.isTesting = true;

        int coins = VariableSystem.Coins;
        ModeRoad.WinTheFight(fight);
        var win = (FormWin)fight.formWin;
        Assert.True(Drive.Until(() => win.isOpened, 8f));
        Assert.Equal(coins + 360, VariableSystem.Coins);

        Widgets.ClickText("Versus Menu");
        Assert.True(Drive.Until(() => MenuManager.Instance is { formVerus.isOpened: true }, 6f));
    }
}
