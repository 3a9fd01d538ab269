/*
 * Presses the unlock button for heroes sold for coins, PvP coins, souls, store money or as a gift,
 * and checks both the grant and the refusal. Each test prepares the balance, settings or store
 * before OpenRoster, centres a hero, presses, and then compares the live record in DataCache, the
 * stored profile and the screens that opened. Some tests also call the roster's unlock handler
 * directly, to show that it refuses even when the button is hidden or disabled.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Hero;

/// <summary>Unlocking the centred hero through the real loop, each way a hero's record allows, with the refusals.</summary>
public class UnlockEveryWay : RosterTestBase
{
    /// <summary>Hero ids by the way they are unlocked (the shipped catalogue).</summary>
    private const int CoinHero = 4, PvpHero = 1, SoulHero = 62, StoreHero = 36, GiftHero = 12;

    /// <summary>
    /// Reads the stored profile, not the live record, so an unlock that was made in memory but not
    /// saved is noticed. A missing key counts as not owned.
    /// </summary>
    private bool StoredOwned(int id) => SecurePrefs.GetString(KeyData.Char_Unlock_ + id, "") == "True";

    /// <summary>
    /// The first row holds exactly the price of 1000, so an equal balance must be enough: 1000
    /// leaves 0 and 1500 leaves 500.
    /// </summary>
    [Theory]
    [InlineData(1000, 0)]
    [InlineData(1500, 500)]
    public void CoinsBuyTheHeroWhenThereAreEnough(int coins, int left)
    {
        VariableSystem.AddCoins(coins - VariableSystem.Coins);
        OpenRoster();
        Centre(CoinHero);
        Assert.True(Shown("BtnUnlock"));
        Assert.Equal("1000", roster.txtCoinUnlock.text);
        // Taken before the press so the count can be compared; the profile starts with one owned
        // hero, hence 2/84 afterwards.
        int unlockedBefore = VariableSystem.CountHeroUnlocked;

        Press("BtnUnlock");

        Assert.Equal(left, VariableSystem.Coins);
        Assert.True(DataCache.arrCharData[CoinHero].isUnlock);
        Assert.True(StoredOwned(CoinHero));
        Assert.Equal(unlockedBefore + 1, VariableSystem.CountHeroUnlocked);
        Assert.Equal("2/84", roster.txtCountHeroes.text);
        Assert.False(Shown("BtnUnlock"));
        Assert.True(Shown("BtnUpgrade"));
        Assert.False(roster.arrItemHeroShop[CoinHero].imgLock.activeSelf);
        Assert.Equal(Utils.formatStringWithDot(left), roster.txtCoin.text);
        // The hero gathers its energy for a moment, and the roster takes no input meanwhile.
        Assert.True(roster.isShowEff);
        Assert.False(roster.canvasGroup.blocksRaycasts);
        // Long enough for the effect to end, after which the roster must accept input again.
        Run(1.6f);
        Assert.False(roster.isShowEff);
        Assert.True(roster.canvasGroup.blocksRaycasts);
    }

    [Fact]
    public void TooFewCoinsOpenTheNotEnoughCoinsPopupAndChangeNothing()
    {
        // One coin short of the price, the closest balance that must be refused.
        VariableSystem.AddCoins(999 - VariableSystem.Coins);
        OpenRoster();
        Centre(CoinHero);
        Press("BtnUnlock");

        Assert.True(menu.formPopupNoCoin.isOpened);
        Assert.False(roster.objLstHero.activeSelf);
        Assert.Equal(999, VariableSystem.Coins);
        Assert.False(DataCache.arrCharData[CoinHero].isUnlock);
        Assert.False(StoredOwned(CoinHero));
    }

    [Theory]
    [InlineData(PvpHero, "formShopPvp")]
    [InlineData(GiftHero, "form3Day")]
    public void PvpCoinAndGiftHeroesOpenTheirShopOrLadder(int id, string screen)
    {
        // These settings make hero 12 the gift hero and are in place before the roster opens. The
        // PvP row runs under them too and must not be affected.
        QX_Interface.current.HeroTemplate1_RankA = GiftHero;
        VariableSystem.IsTemplate2 = false;
        OpenRoster();
        Centre(id);
        // Checking the type first makes a changed catalogue fail here, and not as a puzzling wrong
        // screen below.
        Assert.Equal(id == PvpHero ? TypeUnlock.CoinPvp : TypeUnlock.Gift3Day, roster.dataCharCurrent.typeUnlock);
        Press("BtnUnlock");
        Assert.True(ScreenIsOpen(screen));
        Assert.False(roster.objLstHero.activeSelf);
        Assert.False(DataCache.arrCharData[id].isUnlock);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void SoulsOfTheRanksKindUnlockASoulHero(int souls, bool unlocks)
    {
        // The price is 10 souls. With 10 the hero unlocks and 0 are left; with 9 the souls stay
        // and the popup for too few opens.
        VariableSystem.AddSouls(SoulsID.Soul9, souls);
        OpenRoster();
        Centre(SoulHero);
        Assert.True(Shown("BtnUnlockBySoul"));
        Assert.False(Shown("BtnUnlock"));
        Assert.Equal(souls + "/10", roster.txtSoulsUnlock.text);

        Press("BtnUnlockBySoul");

        Assert.Equal(unlocks, DataCache.arrCharData[SoulHero].isUnlock);
        Assert.Equal(unlocks ? 0 : souls, VariableSystem.GetCountSouls(SoulsID.Soul9));
        Assert.Equal(!unlocks, menu.popupNotEnoughSoul.isOpened);
    }

    // The menu gives the store the catalogue's products as it opens.
    private static DialogStorePurchases OpenStore()
    {
        // Tests call this before OpenRoster and keep the returned store, so that they can answer
        // its purchase dialog themselves.
        var store = new DialogStorePurchases();
        PlatformServices.Store = store;
        return store;
    }

    [Fact]
    public void AStoreHeroIsBoughtThroughTheStoreAndGrantedToTheRoster()
    {
        DialogStorePurchases store = OpenStore();
        OpenRoster();
        Centre(StoreHero);
        Assert.Equal("9.99$", roster.txtCoinUnlock.text);
        Press("BtnUnlock");
        Assert.Equal(IAP_Product.ybn_ranks_char, roster.iAP_Product);
        Assert.True(store.IsDialogShowing);
        // Pressing the button merely opens the dialog; the hero stays locked until the store
        // confirms.
        Assert.False(DataCache.arrCharData[StoreHero].isUnlock);

        store.Confirm();
        // Gives the confirmed purchase time to reach the roster before the result is read.
        Run(0.1f);
        Assert.True(DataCache.arrCharData[StoreHero].isUnlock);
        Assert.True(StoredOwned(StoreHero));
        Assert.True(roster.isShowEff);
        Assert.False(Shown("BtnUnlock"));
    }

    [Fact]
    public void ACancelledPurchaseChangesNothing()
    {
        DialogStorePurchases store = OpenStore();
        OpenRoster();
        Centre(StoreHero);
        Press("BtnUnlock");
        store.Cancel();
        Run(0.1f);
        // Both the live record and the stored profile must be untouched, since either one alone
        // could hide a wrong grant.
        Assert.False(DataCache.arrCharData[StoreHero].isUnlock);
        Assert.False(StoredOwned(StoreHero));
    }

    // A rank the store sells no hero of used to ask for the product of the hero shown before.
    [Fact]
    public void AStoreHeroOfARankWithNoProductOffersNoPurchase()
    {
        DialogStorePurchases store = OpenStore();
        OpenRoster();
        Centre(StoreHero);
        // Plants the product of the hero shown before, so that a roster which failed to clear it
        // would open a dialog or log a product id below.
        roster.iAP_Product = IAP_Product.ybn_ranks_char;
        // Turns hero 38 into a store hero before it is centred. The next line confirms its rank,
        // U, for which the store has no product.
        DataCache.arrCharData[38].typeUnlock = TypeUnlock.IAP;
        Assert.Equal(RankID.U, DataCache.arrCharData[38].rank);
        Centre(38);

        Assert.True(Shown("BtnUnlock"));
        Assert.False(Pressable("BtnUnlock"));
        // The button is shown but disabled, so the handler is called directly to prove that it
        // asks the store for nothing.
        roster._OnClickUnlock();
        Run(0.1f);
        Assert.False(store.IsDialogShowing);
        Assert.DoesNotContain(log, l => l.StartsWith("productID"));
        Assert.False(DataCache.arrCharData[38].isUnlock);
    }

    [Fact]
    public void AnOwnedHeroHasNothingToUnlock()
    {
        // No Own call is needed: hero 0 belongs to the player from the start.
        OpenRoster();
        Centre(0);
        Assert.False(Shown("BtnUnlock"));
        int coins = VariableSystem.Coins;
        roster._OnClickUnlock();
        Assert.Equal(coins, VariableSystem.Coins);
    }
}
