using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Results;

/// <summary>
/// From the main menu into a story fight and back, through the real loop: a won fight pays its
/// coins, opens the next level, and Next starts that level while Home goes back to the menu; a lost
/// fight goes through the revive offer to the lose screen, whose Retry fights the same level again.
/// </summary>
public class TheStoryRoadCloses : ModesTestBase
{
    private const int Hero = 3;

    public TheStoryRoadCloses()
    {
        Own(Hero);
        // The interstitials of the results would lie over the screens the player clicks.
        VariableSystem.IsRemoveAds = true;
    }

    private GameManager IntoTheFight(int level)
    {
        StartMenu(levelMax: level);
        ModeRoad.Play();
        ModeRoad.Story();
        ModeRoad.Saga(0);
        ModeRoad.Level(level);
        ModeRoad.Hero(Hero);
        ModeRoad.Fight();
        Assert.True(ModeRoad.UntilTheFight());
        GameManager fight = GameManager.Instance;
        Assert.True(Drive.Until(() => fight.isStartMatch, 8f));
        fight.isTesting = true;
        return fight;
    }

    // The player's shots wear down an opponent left with one hit point.
    private static void WinIt(GameManager fight)
    {
        fight.enemyController.Hp = 1f;
        for (int i = 0; i < 40 && !fight.isEndMatch; i++) Drive.TapKey(KeyCode.U);
        Assert.True(fight.isEndMatch, "The opponent never fell.");
    }

    [Fact]
    public void AWonLevelPaysOpensTheNextAndNextFightsIt()
    {
        GameManager fight = IntoTheFight(3);
        int coins = VariableSystem.Coins, reward = VariableSystem.levelStoryCurrent.coinAdd;
        WinIt(fight);
        var win = (FormWin)fight.formWin;
        Assert.True(Drive.Until(() => win.isOpened, 8f));

        Assert.Equal(coins + reward, VariableSystem.Coins);
        Assert.Equal(4, VariableSystem.LevelMax);
        Assert.True(win.objbtnNext.activeSelf);
        Assert.False(win.objbtnNewEpisode.activeSelf);
        Assert.Equal(reward.ToString(), win.txtCoin.text);

        Widgets.ClickText("Next");
        Assert.True(Drive.Until(() => GameManager.Instance is { } next && next != fight && next.enemyController, 6f));
        Assert.Equal(4, VariableSystem.levelCurrent);
        Assert.Equal(4, GameManager.Instance.enemyController.levelData.idLevel);
    }

    [Fact]
    public void HomeGoesBackToTheMenuAndAReplayPaysHalf()
    {
        SecurePrefs.SetInt(FormWin.KeyCountMatchInLevel + 2, 1);
        GameManager fight = IntoTheFight(2);
        int coins = VariableSystem.Coins, reward = VariableSystem.levelStoryCurrent.coinAdd;
        WinIt(fight);
        var win = (FormWin)fight.formWin;
        Assert.True(Drive.Until(() => win.isOpened, 8f));
        Assert.Equal(coins + reward / 2, VariableSystem.Coins);
        Assert.Equal(2, SecurePrefs.GetInt(FormWin.KeyCountMatchInLevel + 2, 0));

        Widgets.ClickText("Home");
        Assert.True(Drive.Until(() => MenuManager.Instance is { formMenu.isOpened: true }, 6f));
        Assert.Null(GameManager.Instance);
    }

    [Fact]
    public void ALostFightOffersTheReviveThenTheLoseScreenWhoseRetryFightsTheSameLevel()
    {
        GameManager fight = IntoTheFight(5);
        fight.charController.Hp = 1f;
        fight.isTesting = false;
        var offer = (FormSaveMe)fight.formSaveMe;
        Assert.True(Drive.Until(() => offer.isOpened, 30f), "The player never fell.");
        Assert.Equal("9", offer.txtCountSave.text);

        var lose = (FormLose)fight.formLose;
        // The offer runs out on its own ten seconds later; the lose sequence follows.
        Assert.True(Drive.Until(() => lose.isOpened, 17f));
        Assert.False(offer.isOpened);
        // Level 5 trails 96.44 % of the players.
        Assert.Contains(">96.44</color>", lose.txtTitleNotPass.text);

        Widgets.ClickText("Retry");
        Assert.True(Drive.Until(() => GameManager.Instance is { } again && again != fight && again.enemyController, 6f));
        Assert.Equal(5, VariableSystem.levelCurrent);
        Assert.Equal(5, GameManager.Instance.enemyController.levelData.idLevel);
    }
}
