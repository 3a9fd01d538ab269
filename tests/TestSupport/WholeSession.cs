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
/// the story map; a purchase in the coin shop through the store's dialog, the roster's first-visit
/// guide (a hero unlocked, the first hero upgraded), a versus fight against the new hero, two
/// floors of the tower and a free turn of the prize wheel follow; then the game is quit and started again, and everything the player
/// earned is still there. The offline run and the run against the local services play the same session.
/// </summary>
public sealed class WholeSession
{
    private const float Step = Drive.Step;

    private readonly DialogStorePurchases store;

    /// <summary>The store stand-in (set as the platform's store) answers the purchases.</summary>
    public WholeSession(DialogStorePurchases store)
    {
        this.store = store;
        PlatformServices.Store = store;
    }

    /// <summary>The coins the player had when the game was quit.</summary>
    public int CoinsAtQuit { get; private set; }

    /// <summary>The hero the roster's guide had the player unlock.</summary>
    public int SecondHero { get; private set; } = -1;

    /// <summary>The first hero's level after the roster's free upgrade.</summary>
    public int HeroLevel { get; private set; }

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
        ACoinPack();
        TheRostersGuideAndAnUpgrade();
        AVersusFight();
        TwoTowerFloors();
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

    /// <summary>
    /// The roster's guide on the first visit, followed as it points: a hero unlocked with coins, then
    /// the first hero's free upgrade; the roster closes with its back button.
    /// </summary>
    public void TheRostersGuideAndAnUpgrade()
    {
        Widgets.Click("FormMenu/BtnHero");
        Drive.Seconds(0.6f);
        var roster = (FormHero)MenuManager.Instance.formHero;
        var guide = (FormTutorialUpgrade)MenuManager.Instance.formTutorialUpgrade;
        Assert.True(roster.isOpened);
        Assert.True(guide.isTutorial, "The roster's guide did not open on the first visit.");
        int coins = VariableSystem.Coins;
        HeroLevel = DataCache.arrCharData[0].level + 1;
        for (int taps = 0; taps < 30 && guide.isTutorial; taps++)
        {
            switch (guide.indexTut)
            {
                case 1: Widgets.Click("FormHero/Carousel/BtnRight"); Drive.Seconds(0.4f); break;
                case 2: SecondHero = roster.dataCharCurrent.id; Widgets.Click("FormHero/BtnUnlock"); Drive.Seconds(1.1f); break;
                case 4: Drive.Seconds(0.6f); Widgets.Click("FormHero/Carousel/BtnLeft"); Drive.Seconds(0.4f); break;
                case 5: Widgets.Click("FormHero/BtnUpgrade"); Drive.Seconds(1.3f); break;
                default: Widgets.Click("FormTutorialUpgrade/Whis"); break;
            }
        }
        Assert.False(guide.isTutorial, $"The roster's guide stayed on step {guide.indexTut}.");
        Assert.True(DataCache.arrCharData[SecondHero].isUnlock);
        Assert.True(VariableSystem.Coins < coins);
        Assert.Equal(HeroLevel, DataCache.arrCharData[0].level);
        Widgets.Click("FormHero/BtnBack");
        Drive.Seconds(0.3f);
        Assert.False(roster.isOpened);
    }

    /// <summary>A versus fight against the hero the roster's guide unlocked, on a chosen map; the win pays.</summary>
    public void AVersusFight()
    {
        ModeRoad.Play();
        ModeRoad.Versus();
        // The lobby offers only owned heroes on either side.
        ModeRoad.VersusMatch(hero: 0, opponent: SecondHero, difficulty: 0);
        Widgets.Click("FormSelectMap/ItemMap 2");
        Widgets.Click("FormSelectMap/BtnFight");
        int coins = VariableSystem.Coins;
        GameManager versus = PlayerHands.WinTheFightAhead();
        Assert.Equal(GameMode.Versus, VariableSystem.gameMode);
        Assert.Equal(SecondHero, versus.enemyController.Id);
        Assert.True(versus.arrBg[2].activeSelf);
        Assert.True(VariableSystem.Coins > coins);
        PlayerHands.BackToTheMenu();
    }

    /// <summary>
    /// A tower run from the mode menu: the first floor's item chosen, two floors won (the second set
    /// up in place), the player falling on the third, the revive offer declined, the run's result and home.
    /// </summary>
    public void TwoTowerFloors()
    {
        ModeRoad.Play();
        ModeRoad.Mode("BtnPowerChallenge");
        Drive.Seconds(0.7f);
        var lobby = (FormTowerMode)MenuManager.Instance.formTowerMode;
        Assert.True(lobby.isOpened);
        // A player with no name yet is asked for one first, and types one.
        Assert.True(lobby.popupCreateName.isOpened, "The tower asked a nameless player for no name.");
        lobby.popupCreateName.inputName.text = "Rowan7";
        Drive.Click(lobby.popupCreateName.GetComponentsInChildren<Button>().First(b => b.name == "BtnCreate"));
        Assert.True(Drive.Until(() => !lobby.popupCreateName.isOpened, 2f), "The name popup stayed open.");
        Assert.Equal("Rowan7", SecurePrefs.GetString(KeyData.keyNamePlayer, ""));
        Drive.Click(lobby.txtJoinChallenge.transform.parent);
        Drive.Seconds(0.6f);
        ModeRoad.Hero(0);
        ModeRoad.Fight();
        Assert.True(ModeRoad.UntilTheFight(), "No tower fight came.");
        GameManager fight = GameManager.Instance;
        var choice = (PopupSelectItem)fight.popupSelectItem;
        ChooseAnItem(choice, "first");
        Assert.Equal(1, DataTowerMode.instance.lstItemsCurrent.Count);

        for (int floor = 1; floor <= 2; floor++)
        {
            Assert.True(Drive.Until(() => fight.isStartMatch && !fight.isEndMatch, 10f), $"Floor {floor} never started.");
            Assert.Equal(floor, DataTowerMode.instance.floorCurrent);
            ModeRoad.WinTheFight(fight);
            Assert.True(Drive.Until(() => fight.objLoadingPCMode.activeSelf, 10f), $"Floor {floor + 1} was never set up.");
            Assert.True(Drive.Until(() => !fight.objLoadingPCMode.activeSelf, 10f));
        }
        Assert.Equal(3, DataTowerMode.instance.floorCurrent);
        Assert.Same(fight, GameManager.Instance);

        // The third floor offers items again; the player takes one and falls.
        ChooseAnItem(choice, "third");
        Assert.True(Drive.Until(() => fight.isStartMatch, 10f));
        fight.charController.Hp = 1f;
        ((IHealth)fight.charController).TakeDamage(1e6f, null, false, 0f, 0, 0.5f, Vector3.zero, false, 0f, true, false);
        Assert.True(Drive.Until(() => fight.formSaveMe.isOpened, 8f), "No revive offer.");
        Drive.Seconds(0.5f);
        PlayerHands.ClickIn("FormSaveMe", "BtnClose");
        Assert.True(Drive.Until(() => fight.formResultPCMode.isOpened, 20f), "No tower result.");
        Drive.Seconds(1f);
        PlayerHands.CloseAnyAdvertisement();
        PlayerHands.BackToTheMenu();
        Assert.True(VariableSystem.IndexFloorSaved >= 2);
    }

    /// <summary>An item floor's choice: the first card, Get, and Fight on the bonus offer that follows.</summary>
    private static void ChooseAnItem(PopupSelectItem choice, string floor)
    {
        Assert.True(Drive.Until(() => choice.isOpened, 8f), $"The {floor} floor offered no items.");
        Drive.Seconds(0.6f);
        Drive.Click(choice.arrItemSupPCmode[0].transform);
        Drive.Click(choice.btnGet.transform);
        Drive.Seconds(0.6f);
        PlayerHands.ClickIn("PopupMoreItem", "BtnFight");
        Drive.Seconds(0.6f);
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
        Assert.Equal(HeroLevel, DataCache.arrCharData[0].level);
        Assert.True(DataCache.arrCharData[SecondHero].isUnlock);
        Widgets.Click("FormMenu/BtnShop");
        Widgets.Click("FormShop/Tab " + FormShop.TabCoins);
        Assert.False(Widgets.Find("FormShop/Coins/Coin Pack 0/X2First").activeSelf);
        Widgets.Click("FormShop/BtnClose");
        Widgets.Click("BtnLuckyWheel");
        Assert.False(((FormLuckyWheel)menu.formLuckyWheel).miniGame_Controller.btnFree.interactable);
    }
}
