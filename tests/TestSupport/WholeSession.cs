using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// A whole session as a new player lives it, on an empty data folder, through the real loop with
/// clicks and keys, each step checking what the player would see: the first start sends the player
/// into the tutorial fight, which is won and opens the story's second level; back in the menu the
/// day's gift is taken; story level 2 is won from the story map; a purchase in the coin shop through
/// the store's dialog, the roster's first-visit guide (a hero unlocked, the first hero upgraded), a
/// versus fight against the new hero, story level 3 (which opens the first PvP league), two floors
/// of the tower, a PvP match with its gift card, a free turn of the prize wheel and a hero bought
/// from the roster through the store follow; then the game is quit and started again, and
/// everything the player earned is still there. The offline run and the run against the local
/// services play the same session.
/// </summary>
public sealed class WholeSession : IDisposable
{
    private const float Step = Drive.Step;

    private readonly DialogStorePurchases store;
    private readonly IConnectivityProbe shippedProbe = Utils.ConnectivityProbe;

    /// <summary>
    /// The store stand-in (set as the platform's store) answers the purchases; the PvP search's
    /// connection check asks <paramref name="network"/>, by default a network that is there (the
    /// check's public page is out of a test's reach).
    /// </summary>
    public WholeSession(DialogStorePurchases store, IConnectivityProbe network = null)
    {
        this.store = store;
        PlatformServices.Store = store;
        Utils.ConnectivityProbe = network ?? new ReachableNetwork();
    }

    public void Dispose() => Utils.ConnectivityProbe = shippedProbe;

    /// <summary>The PvP coins the player had when the game was quit.</summary>
    public int PvpCoinsAtQuit { get; private set; }

    /// <summary>The hero bought from the roster through the store.</summary>
    public int BoughtHero { get; private set; } = -1;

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
        TheDaysGift();
        StoryLevel(2);
        ACoinPack();
        TheRostersGuideAndAnUpgrade();
        AVersusFight();
        StoryLevel(3);
        TwoTowerFloors();
        APvpMatch();
        TheWheelsFreeTurn();
        AHeroFromTheStore();
        RestartWithEverythingKept();
    }

    /// <summary>The coins the player had when the first fight's win had paid.</summary>
    private int coinsAfterTheTutorial;

    /// <summary>The first start: straight into story level 1 with the tutorial over it, won, and back to the main menu, where the day's gift is offered.</summary>
    public void TheTutorialFight()
    {
        // A new player has taken no daily gift (the test bases mark today's as taken).
        SecurePrefs.DeleteKey(KeyData.keyPrevDay);
        StartTheGame();
        Assert.True(Drive.Until(() => GameManager.Instance?.formTutorial is { isTutorial: true }, 6f), "The first start did not open the tutorial fight.");
        PlayerHands.PlayTheTutorial((FormTutorialInGame)GameManager.Instance.formTutorial);
        GameManager first = PlayerHands.WinTheFightAhead();
        Assert.Equal(1, first.enemyController.levelData.idLevel);
        Assert.Equal(2, VariableSystem.LevelMax);
        Assert.True(VariableSystem.Coins > 0);
        coinsAfterTheTutorial = VariableSystem.Coins;

        MenuManager menu = PlayerHands.BackToTheMenu(closeOffers: false);
        Assert.True(menu.formMenu.isOpened);
        Assert.Null(GameManager.Instance);
    }

    /// <summary>The calendar the menu opens by itself on the first day: the first day's gift is paid, and the calendar closed.</summary>
    public void TheDaysGift()
    {
        var calendar = (FormDailyGift)MenuManager.Instance.formDailyGift;
        Assert.True(calendar.isOpened, "The menu offered no daily gift on the first day.");
        Assert.True(Drive.Until(() => SecurePrefs.GetInt(KeyData.keygiftDailyPresent, 0) == 1, 2f), "The day's gift was not given.");
        EachGift first = GameCatalogue.Current.Rewards.giftWeek1[0].eachGift;
        Assert.Equal(TypeGift.coin, first.typeGift);
        Assert.Equal(coinsAfterTheTutorial + first.countGift, VariableSystem.Coins);
        Assert.True(calendar.lstItemDailyreward[0].objDone.activeSelf);
        Assert.False(calendar.lstItemDailyreward[1].btnGet.gameObject.activeSelf);
        // The gain's popup closes itself; the calendar closes with its button.
        Drive.Seconds(2.2f);
        PlayerHands.CloseTheDaysOffers();
        Assert.False(calendar.isOpened);
        Assert.True(MenuManager.Instance.formMenu.isOpened);
        // The roster's guide is waiting: its hint points at the heroes button, and the menu goes on.
        Assert.True(MenuManager.Instance.formTutorialUpgrade.objBtnHero.activeInHierarchy, "No hint pointed at the heroes.");
    }

    /// <summary>Story level <paramref name="level"/> from the map, with the first hero; the next level opens.</summary>
    public void StoryLevel(int level)
    {
        ModeRoad.Play();
        ModeRoad.Story();
        ModeRoad.Saga(0);
        ModeRoad.Level(level);
        Assert.True(MenuManager.Instance.formSelectHeroStory.isOpened);
        ModeRoad.Hero(0);
        ModeRoad.Fight();
        GameManager won = PlayerHands.WinTheFightAhead();
        Assert.Equal(level, won.enemyController.levelData.idLevel);
        Assert.Equal(level + 1, VariableSystem.LevelMax);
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
        // The free upgrade reaches the fight: the fighter's numbers are those of the upgraded record.
        CharacterData first = DataCache.arrCharData[0];
        Assert.Equal(HeroLevel, first.level);
        Assert.Equal(PlayerStats.FromRecord(first, GameMode.Versus).MaxHp, versus.charController.MaxHp);
        Assert.True(versus.charController.MaxHp > first.damage * 30f, "The fight took the hero's numbers at level 0.");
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
        // A player with no name yet is asked for one first, offered one made from the device, and types another.
        Assert.True(lobby.popupCreateName.isOpened, "The tower asked a nameless player for no name.");
        Assert.Matches("^Vexa[0-9]{10}$", lobby.popupCreateName.inputName.text);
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

    /// <summary>
    /// A PvP match from the mode menu: the first league (open since story level 3), the search, the
    /// first hero chosen, the fight won, the result with its gift card turned, and back through the
    /// lobby and the mode menu to the main menu. The league's counters and the PvP coins show the win.
    /// </summary>
    public void APvpMatch()
    {
        ModeRoad.Play();
        ModeRoad.Mode("BtnPvp");
        var lobby = (FormPvP)MenuManager.Instance.formPvp;
        Assert.True(lobby.isOpened);
        // The name given in the tower is the PvP name too.
        Assert.True(lobby.objPopupLuagues.activeSelf, "The lobby asked again for a name.");
        Assert.False(lobby.arrItemluagues[0].objLock.activeSelf, "The first league stayed locked after story level 3.");
        int pvpCoins = VariableSystem.CoinPvp, points = VariableSystem.PointPvp;
        Drive.Click(lobby.arrItemluagues[0].transform);
        Assert.True(lobby.popupFindPlayer.activeSelf, "The league started no search.");
        Assert.True(Drive.Until(() => lobby.objPopupSelectHero.activeSelf, 8f), "The search found no opponent.");
        Drive.Click(lobby.arrItemPvP[0].transform);
        Assert.Equal(0, lobby.IdSelect);
        Assert.True(Drive.Until(() => MenuManager.Instance.formVS.isOpened, 14f), "The hero choice never led to the fight.");
        Assert.True(ModeRoad.UntilTheFight(), "No PvP fight came.");
        GameManager fight = GameManager.Instance;
        Assert.Equal(GameMode.Pvp, VariableSystem.gameMode);
        Assert.Equal(0, fight.charController.Id);
        Assert.Equal(VariableSystem.leagueMatch.IdBot, fight.enemyController.Id);
        Assert.True(Drive.Until(() => fight.isStartMatch, 8f), "The PvP fight never started.");
        ModeRoad.WinTheFight(fight);

        var result = (FormResultPvp)fight.formResultPvp;
        Assert.True(Drive.Until(() => result.isOpened || PlatformServices.Ads is OverlayAdMediation { IsShowing: true }, 10f), "No PvP result.");
        PlayerHands.CloseAnyAdvertisement();
        Assert.True(Drive.Until(() => result.isOpened, 4f), "No PvP result after the advertisement.");
        Assert.Equal((1, 1), (SecurePrefs.GetInt(KeyData.keyCountMatchLeague + 0, 0), SecurePrefs.GetInt(KeyData.keyCountMatchWinLeague + 0, 0)));
        League beginner = lobby.arrLeagues[0];
        Assert.Equal(pvpCoins + beginner.giftMatch.giftPvpCoins, VariableSystem.CoinPvp);
        Assert.Equal(points + beginner.giftMatch.PvpPoint, VariableSystem.PointPvp);

        // The win's gift card: the cards show, shuffle and lie face down, and the player turns one.
        FormGiftCard cards = fight.formGiftCard;
        Assert.True(Drive.Until(() => cards.isOpened, 3f), "No gift card after the win.");
        Assert.True(Drive.Until(() => cards.objTxtTitle.activeSelf, 9f), "The gift cards were never offered.");
        ItemGiftCard card = cards.arrItemGiftCard[1];
        int coinsBefore = VariableSystem.Coins, pvpBefore = VariableSystem.CoinPvp;
        Drive.Click(card.transform);
        Assert.True(card.isTaken);
        Assert.Equal(card.typeCard == TypeCardGiftBox.Coin ? (coinsBefore + card.valueGfit, pvpBefore) : (coinsBefore, pvpBefore + card.valueGfit),
            (VariableSystem.Coins, VariableSystem.CoinPvp));
        Drive.Click(cards.objBtnOk.transform);
        Drive.Seconds(0.6f);

        MenuManager menu = PlayerHands.BackToTheMenu("Continue");
        var back = (FormPvP)menu.formPvp;
        Assert.True(Drive.Until(() => back.isOpened, 2f), "The PvP result did not lead back to the lobby.");
        Assert.Equal($"Wins : 1/{beginner.pointNeedToNextLuague}", back.arrItemLeague[0].txtWinRate.text);
        PlayerHands.ClickIn("FormPvP", "BtnBack");
        Drive.Seconds(0.3f);
        Assert.True(menu.formSelectMode.isOpened);
        PlayerHands.ClickIn("FormSelectMode", "BtnBack");
        Drive.Seconds(0.3f);
        Assert.True(menu.formMenu.isOpened);
    }

    /// <summary>
    /// A hero the store sells, found in the roster by stepping along the carousel, bought through
    /// the store's dialog; the roster closes once the new hero has gathered its energy.
    /// </summary>
    public void AHeroFromTheStore()
    {
        Widgets.Click("FormMenu/BtnHero");
        Drive.Seconds(0.6f);
        var roster = (FormHero)MenuManager.Instance.formHero;
        Assert.True(roster.isOpened);
        int target = roster.NewListAva.FindIndex(e => e.charData is { isUnlock: false, typeUnlock: TypeUnlock.IAP } hero
            && FormHero.ProductByRank.ContainsKey(hero.rank) && !FormHero.IsComingLater(hero.id));
        Assert.True(target > roster.CentredIndex, "The roster sells no hero through the store.");
        for (int taps = roster.CentredIndex; taps < target; taps++)
        {
            Widgets.Click("FormHero/Carousel/BtnRight");
            GameHost.Current.Frame(Step);
        }
        Drive.Seconds(0.6f);
        BoughtHero = roster.dataCharCurrent.id;
        Assert.Equal(roster.NewListAva[target].ID, BoughtHero);
        int coins = VariableSystem.Coins;
        Widgets.Click("FormHero/BtnUnlock");
        Assert.True(store.IsDialogShowing, "The store's dialog did not open for the hero.");
        store.Confirm();
        Drive.Seconds(0.2f);
        Assert.True(DataCache.arrCharData[BoughtHero].isUnlock);
        Assert.Equal(coins, VariableSystem.Coins);
        Drive.Seconds(1.6f);
        Widgets.Click("FormHero/BtnBack");
        Drive.Seconds(0.3f);
        Assert.False(roster.isOpened);
        PvpCoinsAtQuit = VariableSystem.CoinPvp;
        CoinsAtQuit = VariableSystem.Coins;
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
        // A currency prize's popup closes itself; a hero won is shown until the player goes on.
        Drive.Seconds(2.5f);
        if (MenuManager.Instance.formGiftHero is { isOpened: true } hero)
        {
            Drive.Click(((Component)hero).GetComponentsInChildren<Button>().First(b => b.isActiveAndEnabled));
            Drive.Seconds(0.8f);
        }
        Assert.False(turn.btnFree.interactable);
        Widgets.Click("FormLuckyWheel/Panel/BtnClose");
        Drive.Seconds(0.8f);
        Assert.False(wheel.isOpened);
    }

    /// <summary>Quit and start again: the menu opens on the main menu, no tutorial fight, with everything earned kept.</summary>
    public void RestartWithEverythingKept()
    {
        MenuManager menu = QuitAndStartAgain();
        Drive.Seconds(1.5f);
        PlayerHands.CloseTheDaysOffers();
        Assert.Null(GameManager.Instance);
        Assert.True(menu.formMenu.isOpened);
        Assert.Equal(4, VariableSystem.LevelMax);
        Assert.Equal(CoinsAtQuit, VariableSystem.Coins);
        Assert.Equal(HeroLevel, DataCache.arrCharData[0].level);
        Assert.True(DataCache.arrCharData[SecondHero].isUnlock);
        Assert.True(DataCache.arrCharData[BoughtHero].isUnlock);
        Assert.Equal(PvpCoinsAtQuit, VariableSystem.CoinPvp);
        Assert.Equal((1, 1), (SecurePrefs.GetInt(KeyData.keyCountMatchLeague + 0, 0), SecurePrefs.GetInt(KeyData.keyCountMatchWinLeague + 0, 0)));
        // Today's gift was taken: the calendar stays shut and has nothing more to give today.
        Assert.False(menu.formDailyGift.isOpened);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keygiftDailyPresent, 0));
        Assert.True(DayStamp.IsToday(SecurePrefs.GetInt(KeyData.keyPrevDay, 0)));
        Widgets.Click("FormMenu/BtnShop");
        Widgets.Click("FormShop/Tab " + FormShop.TabCoins);
        Assert.False(Widgets.Find("FormShop/Coins/Coin Pack 0/X2First").activeSelf);
        Widgets.Click("FormShop/BtnClose");
        Widgets.Click("BtnLuckyWheel");
        Assert.False(((FormLuckyWheel)menu.formLuckyWheel).miniGame_Controller.btnFree.interactable);
    }

    /// <summary>A network that is there: the connection check says so at once.</summary>
    private sealed class ReachableNetwork : IConnectivityProbe
    {
        public Task<bool> ProbeAsync(TimeSpan timeout) => Task.FromResult(true);
    }
}
