using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Playthrough;

/// <summary>
/// A whole session as a new player lives it, on an empty data folder, through the real loop with
/// clicks and keys: the first start sends the player into the tutorial fight, the fight is won and
/// the story opens its second level, which is won from the story map; a versus fight, a purchase in
/// the coin shop through the store's dialog and a free turn of the prize wheel follow; then the game
/// is quit and started again, and everything the player earned is still there.
/// </summary>
public class AFreshPlayerPlaysTheWholeGame : MenuTestBase
{
    // A new player owns one hero, and the versus lobby offers only owned heroes on either side.
    private const int VersusOpponent = 0;

    private readonly DialogStorePurchases store = new();

    public AFreshPlayerPlaysTheWholeGame()
    {
        PlatformServices.Reset();
        PlatformServices.Store = store;
    }

    public override void Dispose()
    {
        PlatformServices.Reset();
        base.Dispose();
    }

    /// <summary>Starts the game as the program does: the scenes, the services, then the menu scene.</summary>
    private static MenuManager StartTheGame()
    {
        GameSetup.RegisterScenes();
        GameSetup.StartOnlineServices();
        SceneManager.LoadScene(GameSetup.StartScene);
        return MenuManager.Instance ?? throw new InvalidOperationException("The menu scene has no manager.");
    }

    /// <summary>Quits the way the window's close does (the stores written, every behaviour told) and starts a new run on the same data folder.</summary>
    private static MenuManager QuitAndStartAgain()
    {
        GameHost.Current.RequestQuit();
        GameHost.Current.Shutdown();
        PrefsStore.SaveAll();
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        DataCache.arrCharData = null;
        DataCache.arrLevelData = null;
        _ = new GameHost(new HeadlessRenderer(1280, 720));
        MenuManager menu = StartTheGame();
        GameHost.Current.Frame(Step);
        return menu;
    }

    [Fact]
    public void FromTheTutorialFightThroughTheModesAndShopsToARestartWithEverythingKept()
    {
        // The first start: straight into story level 1 with the tutorial over it.
        StartTheGame();
        host.Frame(Step);
        Assert.True(Drive.Until(() => GameManager.Instance?.formTutorial is { isTutorial: true }, 6f), "The first start did not open the tutorial fight.");
        PlayerHands.PlayTheTutorial((FormTutorialInGame)GameManager.Instance.formTutorial);
        GameManager first = PlayerHands.WinTheFightAhead();
        Assert.Equal(1, first.enemyController.levelData.idLevel);
        Assert.Equal(2, VariableSystem.LevelMax);
        int coinsAfterTutorial = VariableSystem.Coins;
        Assert.True(coinsAfterTutorial > 0);

        MenuManager menu = PlayerHands.BackToTheMenu();
        Assert.True(menu.formMenu.isOpened);
        Assert.Null(GameManager.Instance);

        // Story level 2 from the map, with the only hero a new player owns.
        ModeRoad.Play();
        ModeRoad.Story();
        ModeRoad.Saga(0);
        ModeRoad.Level(2);
        Assert.True(menu.formSelectHeroStory.isOpened);
        ModeRoad.Hero(0);
        ModeRoad.Fight();
        GameManager second = PlayerHands.WinTheFightAhead();
        Assert.Equal(2, second.enemyController.levelData.idLevel);
        Assert.Equal(3, VariableSystem.LevelMax);
        menu = PlayerHands.BackToTheMenu();

        // A versus fight on a chosen map.
        ModeRoad.Play();
        ModeRoad.Versus();
        ModeRoad.VersusMatch(hero: 0, opponent: VersusOpponent, difficulty: 0);
        Widgets.Click("FormSelectMap/ItemMap 2");
        Widgets.Click("FormSelectMap/BtnFight");
        int coinsBeforeVersus = VariableSystem.Coins;
        GameManager versus = PlayerHands.WinTheFightAhead();
        Assert.Equal(GameMode.Versus, VariableSystem.gameMode);
        Assert.Equal(VersusOpponent, versus.enemyController.Id);
        Assert.True(VariableSystem.Coins > coinsBeforeVersus);
        menu = PlayerHands.BackToTheMenu();

        // The coin shop's first pack, through the store's dialog: its first purchase pays double.
        int coinsBeforeShop = VariableSystem.Coins;
        Widgets.Click("FormMenu/BtnShop");
        Widgets.Click("FormShop/Tab " + FormShop.TabCoins);
        Widgets.Click($"FormShop/Coins/Coin Pack 0/Buy {IAP_Product.ybn_coin1}");
        Assert.True(store.IsDialogShowing, "The store's dialog did not open.");
        store.Confirm();
        Drive.Seconds(2.2f);
        int packCoins = 2 * GameCatalogue.Current.CoinShop.arrCoins[0];
        Assert.Equal(coinsBeforeShop + packCoins, VariableSystem.Coins);
        Widgets.Click("FormShop/BtnClose");

        // The prize wheel's free turn.
        Widgets.Click("BtnLuckyWheel");
        var wheel = (FormLuckyWheel)menu.formLuckyWheel;
        Assert.True(wheel.isOpened);
        Drive.Click(wheel.miniGame_Controller.btnFree);
        Assert.True(Drive.Until(() => !wheel.miniGame_Controller.spinning && !wheel.wheel.mIsPlaying, 10f), "The wheel never stopped.");
        Drive.Seconds(2.5f);
        Assert.False(wheel.miniGame_Controller.btnFree.interactable);
        Widgets.Click("FormLuckyWheel/Panel/BtnClose");
        int coinsAtQuit = VariableSystem.Coins;

        // Quit and start again: the menu opens on the main menu with everything earned kept.
        menu = QuitAndStartAgain();
        Drive.Seconds(1.5f);
        Assert.Null(GameManager.Instance);
        Assert.True(menu.formMenu.isOpened);
        Assert.Equal(3, VariableSystem.LevelMax);
        Assert.Equal(coinsAtQuit, VariableSystem.Coins);
        Widgets.Click("BtnLuckyWheel");
        Assert.False(((FormLuckyWheel)menu.formLuckyWheel).miniGame_Controller.btnFree.interactable);
    }
}
