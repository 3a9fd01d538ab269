/*
 * Buys from the shop through its cards and the test store's dialog, then compares balances, marks
 * and popups. A test that needs certain deals calls Menu(), then TodaysDeals, then OpenShop, so
 * the shop opens on those picks; the others let OpenShop start the menu. BuyFrom takes one
 * purchase from the tap to the closing of the gain's popup. Deals and ordinary packs sell the same
 * store products, so the shop has to remember which kind of card was tapped until the purchase is
 * paid.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.CoinShop;

/// <summary>
/// The coin and crystal shop bought from as a player buys, through its buttons and the store's
/// dialog: a pack's first purchase pays double and later ones its amount; each of the day's three
/// coin and three crystal deals pays 2.5 times its pack (cut to whole coins) once that day and
/// leaves the pack's first-purchase bonus standing; the deal dot shows while a deal is left; in the
/// fight the fight's own popup shows the gain.
/// </summary>
public class TheCoinShopSellsPacksAndDeals : ShopTestBase
{
    private FormShop shop;

    private FormShop OpenShop(int tab = FormShop.TabCoins)
    {
        // Keeps a menu the test has already started, so deals set up on it stay in place. The wait
        // that follows lets the menu's start-up pass before the first click.
        if (!menu) Menu();
        Run(1.1f);
        shop = (FormShop)menu.formShop;
        Widgets.Click("FormMenu/BtnShop");
        Widgets.Click("FormShop/Tab " + tab);
        return shop;
    }

    /// <summary>
    /// The card's tab must be showing. The purchase is confirmed and one frame run before the
    /// popup's time is waited out, so the shop is free for the next click on return.
    /// </summary>
    private void BuyFrom(string card, IAP_Product product)
    {
        Widgets.Click($"FormShop/{card}/Buy {product}");
        Assert.True(store.IsDialogShowing, "The store's dialog did not open.");
        store.Confirm();
        host.Frame(Step);
        // The gain's popup lies over the shop until it closes itself.
        Run(2.1f);
    }

    /// <summary>
    /// The numbers are pack indexes, and a deal's bought mark sits at the same place in the
    /// matching list. Coin marks are ints, 0 or 1, while crystal marks are bools; both start as not
    /// bought.
    /// </summary>
    private static void TodaysDeals(int[] coins, int[] crystals)
    {
        VariableSystem.ThreeListDealCoin = coins;
        VariableSystem.ThreeListDealCrystal = crystals;
        VariableSystem.ThreeBoolListDealCoin = new int[3];
        VariableSystem.ThreeBoolListDealCrystal = new bool[3];
    }

    [Theory]
    [InlineData(FormShop.TabCoins, "Coins/Coin Pack 0", IAP_Product.ybn_coin1, 1000)]
    [InlineData(FormShop.TabCoins, "Coins/Coin Pack 6", IAP_Product.ybn_coin7, 35000)]
    [InlineData(FormShop.TabCrystals, "Crystals/Crystal Pack 0", IAP_Product.ybn_crystal1, 20)]
    [InlineData(FormShop.TabCrystals, "Crystals/Crystal Pack 5", IAP_Product.ybn_crystal6, 2600)]
    public void TheFirstPurchaseOfAPackPaysDoubleAndTheNextItsAmount(int tab, string card, IAP_Product product, int amount)
    {
        OpenShop(tab);
        bool coins = tab == FormShop.TabCoins;
        // The tab decides which currency the pack pays, so one test covers both.
        int Balance() => coins ? VariableSystem.Coins : VariableSystem.CoinPvp;
        GameObject mark = Widgets.Find($"FormShop/{card}/X2First");
        Assert.True(mark.activeSelf);

        int before = Balance();
        BuyFrom(card, product);
        Assert.Equal(before + 2 * amount, Balance());
        Assert.False(mark.activeSelf);
        BuyFrom(card, product);
        // Twice the amount and then once more makes three: a pack of 1000 pays 2000, then 1000.
        Assert.Equal(before + 3 * amount, Balance());
        Assert.Equal(Utils.formatStringWithDot(VariableSystem.Coins), shop.txtCoins.text);
    }

    [Fact]
    public void ADealPaysTwoAndAHalfOnceAndLeavesThePacksFirstBonus()
    {
        Menu();
        TodaysDeals(new[] { 0, 4, 7 }, new[] { 1, 3, 5 });
        OpenShop(FormShop.TabDeals);
        bool[] shown = shop.packDealCoin.Select(d => d.activeSelf).ToArray();
        // Ten coin cards exist and only those at the picked indexes 0, 4 and 7 are active.
        Assert.Equal(new[] { true, false, false, false, true, false, false, true, false, false }, shown);
        // The dot groups thousands: 15,000 times 2.5 is 37,500.
        Assert.Equal("37.500", Widgets.Find<Text>("FormShop/Deals/Coin Deal 4/Deal").text);
        Assert.Equal("15.000", Widgets.Find<Text>("FormShop/Deals/Coin Deal 4/Plain").text);

        int coins = VariableSystem.Coins;
        BuyFrom("Deals/Coin Deal 4", IAP_Product.ybn_coin5);
        Assert.Equal(coins + 37500, VariableSystem.Coins);
        // Pack 4 is the second of the picks 0, 4 and 7, so the second mark is set.
        Assert.Equal(new[] { 0, 1, 0 }, VariableSystem.ThreeBoolListDealCoin);
        Assert.False(shop.packDealCoin[4].activeSelf);
        // The deal flag must be down again once the deal is paid, or the ordinary purchase of the
        // same product below would be paid as a deal.
        Assert.False(VariableSystem.isDeal);
        Assert.True(shop.X2first[4].activeSelf);

        Widgets.Click("FormShop/Tab 0");
        BuyFrom("Coins/Coin Pack 4", IAP_Product.ybn_coin5);
        // The first-purchase bonus was still standing, so the 15,000 pack now pays 30,000 on top
        // of the deal.
        Assert.Equal(coins + 37500 + 30000, VariableSystem.Coins);

        int crystals = VariableSystem.CoinPvp;
        Widgets.Click("FormShop/Tab 2");
        BuyFrom("Deals/Crystal Deal 3", IAP_Product.ybn_crystal4);
        // 1200 is 2.5 times a pack of 480, with no first-purchase doubling.
        Assert.Equal(crystals + 1200, VariableSystem.CoinPvp);
        Assert.Equal(new[] { false, true, false }, VariableSystem.ThreeBoolListDealCrystal);
        Assert.False(shop.packDealCrystal[3].activeSelf);
    }

    /// <summary>
    /// 1001 times 2.5 is 2502.5, and the half coin is dropped; 1000 gives a whole number and loses
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 2500)]
    [InlineData(1001, 2502)]
    public void ADealIsCutToWholeCoinsNotRounded(int pack, int paid)
    {
        Menu();
        TodaysDeals(new[] { 0, 1, 2 }, new[] { 0, 1, 2 });
        OpenShop(FormShop.TabDeals);
        // Changed after the shop has opened, so the payment must read the pack's amount when it
        // pays.
        shop.arrCoins[0] = pack;
        int coins = VariableSystem.Coins;

        BuyFrom("Deals/Coin Deal 0", IAP_Product.ybn_coin1);

        Assert.Equal(coins + paid, VariableSystem.Coins);
    }

    [Fact]
    public void ADealWhosePackIsNotOfferedTodayStillPaysAndMarksNothing()
    {
        Menu();
        TodaysDeals(new[] { 0, 1, 2 }, new[] { 0, 1, 2 });
        OpenShop(FormShop.TabDeals);
        int coins = VariableSystem.Coins;

        // Pack 9 has no card showing today, so the handler is called without a click. With no
        // place among the picks 0, 1 and 2, the purchase still pays the deal's amount but has no
        // mark to set.
        shop._IapItemsDeal((int)IAP_Product.ybn_coin10);
        store.Confirm();
        host.Frame(Step);

        Assert.Equal(coins + FormShop.Deal(shop.arrCoins[9]), VariableSystem.Coins);
        Assert.Equal(new[] { 0, 0, 0 }, VariableSystem.ThreeBoolListDealCoin);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheDealDotShowsWhileADealIsLeft(bool allBought, bool dot)
    {
        Menu();
        TodaysDeals(new[] { 0, 1, 2 }, new[] { 0, 1, 2 });
        // These replace the unbought marks set by TodaysDeals. With allBought false, the third
        // crystal deal is the only one of six left, so one card and the dot remain.
        VariableSystem.ThreeBoolListDealCoin = new[] { 1, 1, 1 };
        VariableSystem.ThreeBoolListDealCrystal = new[] { true, true, allBought };

        OpenShop();

        Assert.Equal(dot, shop.note.activeSelf);
        Assert.Equal(allBought ? 0 : 1, shop.packDealCoin.Concat(shop.packDealCrystal).Count(d => d.activeSelf));
    }

    [Fact]
    public void EachTabShowsItsOwnPanel()
    {
        OpenShop(FormShop.TabCrystals);

        Assert.Equal(new[] { false, true, false }, shop.Coin_Crystal_Deal.Select(p => p.activeSelf));
        // The first colour marks the chosen tab and the second the others.
        Assert.Equal(shop.ColorBtn[0], shop.arrImgTab[1].color);
        Assert.Equal(shop.ColorBtn[1], shop.arrImgTab[0].color);
    }

    [Fact]
    public void ClosingOverTheRosterShowsItsListAndCoinsAgain()
    {
        Menu();
        Run(1.1f);
        var roster = (FormHero)menu.formHero;
        roster.Open();
        // Opened over the roster, the shop hides the roster's hero list, which closing has to
        // bring back.
        menu._OpenShop();
        host.Frame(Step);
        Assert.False(roster.objLstHero.activeSelf);
        // Coins bought while the shop showed.
        VariableSystem.AddCoins(250);

        Widgets.Click("FormShop/BtnClose");

        Assert.True(roster.objLstHero.activeSelf);
        Assert.Equal(Utils.formatStringWithDot(VariableSystem.Coins), roster.txtCoin.text);
    }

    [Fact]
    public void InTheFightTheShopPaysAndShowsTheFightsOwnPopup()
    {
        Menu();
        GameManager fight = Fight();
        Assert.NotNull(fight.formShop);
        fight.formShop.Open();
        host.Frame(Step);
        int coins = VariableSystem.Coins;

        // The steps of BuyFrom are written out here because its closing wait of 2.1 s would let
        // the popup close before it can be checked.
        Widgets.Click("FormShop/Coins/Coin Pack 1/Buy ybn_coin2");
        store.Confirm();
        host.Frame(Step);

        // This is the pack's first purchase, so it pays double in the fight as in the menu.
        Assert.Equal(coins + 2 * fight.formShop.arrCoins[1], VariableSystem.Coins);
        Assert.True(fight.formPopupGetCoin.isOpened);
    }
}
