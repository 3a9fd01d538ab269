using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// A whole session as a new player lives it, on an empty data folder, through the real loop with
/// clicks and keys, each step checking what the player would see: the first start sends the player
/// into the tutorial fight, which is won and opens the story's second level; that level is won from
/// the story map; a versus fight, a purchase in the coin shop through the store's dialog and a free
/// turn of the prize wheel follow; then the game is quit and started again, and everything the player
/// earned is still there. The offline run and the run against the local services play the same session.
/// </summary>
public sealed class WholeSession
{
    private const float Step = Drive.Step;
    // A new player owns one hero, and the versus lobby offers only owned heroes on either side.
    private const int VersusOpponent = 0;

    private readonly DialogStorePurchases store;

    /// <summary>The store stand-in (set as the platform's store) answers the purchases.</summary>
    public WholeSession(DialogStorePurchases store)
    {
        this.store = store;
        PlatformServices.Store = store;
    }

    /// <summary>The coins the player had when the game was quit.</summary>
    public int CoinsAtQuit { get; private set; }

    /// <summary>Starts the game as the program does: the scenes, the services, then the menu scene, and runs its first frame.</summary>
    public static MenuManager StartTheGame()
    {
        GameSetup.RegisterScenes();
        GameSetup.StartOnlineServices();
        SceneManager.LoadScene(GameSetup.StartScene);
        MenuManager menu = MenuManager.Instance ?? throw new InvalidOperationException("The menu scene has no manager.");
        GameHost.Current.Frame(Step);
        return menu;
    }

    /// <summary>Quits the way the window's close does (every behaviour told, the stores written) and starts a new run on the same data folder.</summary>
    public static MenuManager QuitAndStartAgain()
    {
        GameHost.Current.Shutdown();
        PrefsStore.SaveAll();
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        DataCache.arrCharData = null;
        DataCache.arrLevelData = null;
        _ = new GameHost(new HeadlessRenderer(1280, 720));
        return StartTheGame();
    }

    /// <summary>Every step below, in order.</summary>
    public void PlayFromTheFirstStartToARestart()
    {
        TheTutorialFight();
        StoryLevelTwo();
        AVersusFight();
        ACoinPack();
        TheWheelsFreeTurn();
        RestartWithEverythingKept();
    }

    /// <summary>The first start: straight into story level 1 with the tutorial over it, won, and back to the main menu.</summary>
    public void TheTutorialFight()
    {
        StartTheGame();
        Assert.True(Drive.Until(() => GameManager.Instance?.formTutorial is { isTutorial: true }, 6f), "The first start did not open the tutorial fight.");
        PlayerHands.PlayTheTutorial((FormTutorialInGame)GameManager.Instance.formTutorial);
        GameManager first = PlayerHands.WinTheFightAhead();
        Assert.Equal(1, first.enemyController.levelData.idLevel);
        Assert.Equal(2, VariableSystem.LevelMax);
        Assert.True(VariableSystem.Coins > 0);

        MenuManager menu = PlayerHands.BackToTheMenu();
        Assert.True(menu.formMenu.isOpened);
        Assert.Null(GameManager.Instance);
    }

    /// <summary>Story level 2 from the map, with the only hero a new player owns.</summary>
    public void StoryLevelTwo()
    {
        ModeRoad.Play();
        ModeRoad.Story();
        ModeRoad.Saga(0);
        ModeRoad.Level(2);
        Assert.True(MenuManager.Instance.formSelectHeroStory.isOpened);
        ModeRoad.Hero(0);
        ModeRoad.Fight();
        GameManager second = PlayerHands.WinTheFightAhead();
        Assert.Equal(2, second.enemyController.levelData.idLevel);
        Assert.Equal(3, VariableSystem.LevelMax);
        PlayerHands.BackToTheMenu();
    }

    /// <summary>A versus fight on a chosen map; the win pays.</summary>
    public void AVersusFight()
    {
        ModeRoad.Play();
        ModeRoad.Versus();
        ModeRoad.VersusMatch(hero: 0, opponent: VersusOpponent, difficulty: 0);
        Widgets.Click("FormSelectMap/ItemMap 2");
        Widgets.Click("FormSelectMap/BtnFight");
        int coins = VariableSystem.Coins;
        GameManager versus = PlayerHands.WinTheFightAhead();
        Assert.Equal(GameMode.Versus, VariableSystem.gameMode);
        Assert.Equal(VersusOpponent, versus.enemyController.Id);
        Assert.True(versus.arrBg[2].activeSelf);
        Assert.True(VariableSystem.Coins > coins);
        PlayerHands.BackToTheMenu();
    }

    /// <summary>The coin shop's first pack, through the store's dialog: its first purchase pays double.</summary>
    public void ACoinPack()
    {
        int coins = VariableSystem.Coins;
        Widgets.Click("FormMenu/BtnShop");
        Widgets.Click("FormShop/Tab " + FormShop.TabCoins);
        Widgets.Click($"FormShop/Coins/Coin Pack 0/Buy {IAP_Product.ybn_coin1}");
        Assert.True(store.IsDialogShowing, "The store's dialog did not open.");
        store.Confirm();
        // The gain's popup closes itself.
        Drive.Seconds(2.2f);
        Assert.Equal(coins + 2 * GameCatalogue.Current.CoinShop.arrCoins[0], VariableSystem.Coins);
        Widgets.Click("FormShop/BtnClose");
    }

    /// <summary>The prize wheel's free turn, once a day.</summary>
    public void TheWheelsFreeTurn()
    {
        Widgets.Click("BtnLuckyWheel");
        var wheel = (FormLuckyWheel)MenuManager.Instance.formLuckyWheel;
        Assert.True(wheel.isOpened);
        MiniGame_Controller turn = wheel.miniGame_Controller;
        Assert.True(turn.btnFree.interactable);
        Drive.Click(turn.btnFree);
        Assert.True(turn.spinning, "The free turn did not start.");
        Assert.True(Drive.Until(() => !turn.spinning && !wheel.wheel.mIsPlaying, 10f), "The wheel never stopped.");
        // The prize's popup closes itself.
        Drive.Seconds(2.5f);
        Assert.False(turn.btnFree.interactable);
        Widgets.Click("FormLuckyWheel/Panel/BtnClose");
        CoinsAtQuit = VariableSystem.Coins;
    }

    /// <summary>Quit and start again: the menu opens on the main menu, no tutorial fight, with everything earned kept.</summary>
    public void RestartWithEverythingKept()
    {
        MenuManager menu = QuitAndStartAgain();
        Drive.Seconds(1.5f);
        Assert.Null(GameManager.Instance);
        Assert.True(menu.formMenu.isOpened);
        Assert.Equal(3, VariableSystem.LevelMax);
        Assert.Equal(CoinsAtQuit, VariableSystem.Coins);
        Widgets.Click("FormMenu/BtnShop");
        Widgets.Click("FormShop/Tab " + FormShop.TabCoins);
        Assert.False(Widgets.Find("FormShop/Coins/Coin Pack 0/X2First").activeSelf);
        Widgets.Click("FormShop/BtnClose");
        Widgets.Click("BtnLuckyWheel");
        Assert.False(((FormLuckyWheel)menu.formLuckyWheel).miniGame_Controller.btnFree.interactable);
    }
}
