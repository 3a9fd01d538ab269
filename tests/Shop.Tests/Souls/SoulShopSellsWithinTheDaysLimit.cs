/*
 * Works the soul shop through its real buttons, found by widget path, and compares the coins, the
 * souls owned, the souls bought today and the texts on screen. Most tests replace the catalogue's
 * rows with a single row of easy numbers, while the next-day test keeps the catalogue's own. The
 * count to buy starts at 1, stays between 1 and what is left today, and multiplies the price.
 * Clearing the menu field makes the next opening start the menu again, which is how a new day is
 * played.
 */
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Souls;

/// <summary>
/// The soul shop tab of the souls screen sells souls of the chosen kind for coins or PvP coins, a
/// count at a time, within the kind's daily limit of souls; a shortage takes nothing, and the next
/// day's reset gives the whole limit back.
/// </summary>
public class SoulShopSellsWithinTheDaysLimit : ShopTestBase
{
    private const string Counter = "FormSoulManager/Panel/Content/TabArea/FormShopSoul/Counter/";

    /// <summary>
    /// Looked up through the menu on each use, so it follows the new menu after a restart and never
    /// holds on to the old screen.
    /// </summary>
    private FormShopSoul Shop => (FormShopSoul)((FormSoulManager)menu.formSoulManager).formShopSoul;

    /// <summary>Opens the souls screen from the main menu (the soul shop is its first tab) with the kind's rows replaced by <paramref name="rows"/>.</summary>
    private void OpenShop(params SoulData[] rows)
    {
        // The menu is started only when there is none yet, which lets a test start it first and
        // set the day's counters before the shop opens.
        if (menu is null)
        {
            Menu();
            Run(1.2f);
        }
        Widgets.Click("FormMenu/BtnSoul");
        if (rows.Length > 0)
        {
            // By this point the screen has already opened with the catalogue's rows, so it is
            // opened again to show the replacements. Without rows the catalogue's stay.
            Shop.soulData = rows;
            Shop.Open();
        }
        Assert.True(Shop.isOpened, "The soul shop did not open.");
    }

    /// <summary>
    /// The kind is always Soul1, which is why the tests read Soul1 and Soul1BoughtInDay.
    /// </summary>
    private static SoulData Row(int price, int pvp, int limit) => new() { soulId = SoulsID.Soul1, priceCoin = price, pricePvp = pvp, limitBuy = limit };

    private static void Click(string button) => Widgets.Click(Counter + button);

    [Fact]
    public void TheCountStopsAtWhatIsLeftTodayAndAKindAtItsLimitSellsNothing()
    {
        VariableSystem.Coins = 10_000;
        Menu();
        Run(1.2f);
        VariableSystem.Soul1BoughtInDay = 3;
        OpenShop(Row(100, 5, 5));
        Assert.Equal("2", Shop.arrItemSouls[0].txtCount.text);

        Click("BtnIncrease");
        // With 3 of 5 bought, 2 are left. The first click takes the count from 1 to 2 and this one
        // changes nothing, so the price shown is 2 x 100 = 200.
        Click("BtnIncrease");
        Assert.Equal(2, Shop.countInBuy);
        Assert.Equal("200", Shop.txtCoinBuy.text);
        Click("BtnBuyCoin");

        Assert.Equal(9_800, VariableSystem.Coins);
        Assert.Equal(2, VariableSystem.Soul1);
        Assert.Equal(5, VariableSystem.Soul1BoughtInDay);
        Assert.Equal("0", Shop.arrItemSouls[0].txtCount.text);
        Assert.Equal("0", Shop.txtCountBuy.text);
        Assert.True(Shop.objLimitOnDayCoin.activeSelf);
        Assert.True(Shop.objLimitOnDayPvp.activeSelf);
        Assert.True(menu.formPopupGetSoul.isOpened);

        // Both buttons are tried at the limit while plenty of coins remain, so only the limit can
        // stop the coin purchase.
        Click("BtnBuyCoin");
        Click("BtnBuyPvp");
        Assert.Equal(9_800, VariableSystem.Coins);
        Assert.Equal(2, VariableSystem.Soul1);
    }

    [Fact]
    public void ABuyOfSeveralUsesThatManyOfTheLimitAndTheCountGoesBackToOne()
    {
        VariableSystem.Coins = 300;
        OpenShop(Row(100, 5, 10));
        // A decrease at 1 is ignored. Three increases and one decrease then give 1 + 3 - 1 = 3,
        // which costs all 300 coins and leaves 10 - 3 = 7 for the day.
        Click("BtnDecrease");
        Assert.Equal(1, Shop.countInBuy);
        for (int i = 0; i < 3; i++) Click("BtnIncrease");
        Click("BtnDecrease");
        Assert.Equal(3, Shop.countInBuy);
        Click("BtnBuyCoin");

        Assert.Equal(0, VariableSystem.Coins);
        Assert.Equal(3, VariableSystem.Soul1);
        Assert.Equal("7", Shop.arrItemSouls[0].txtCount.text);
        Assert.Equal(1, Shop.countInBuy);
        Assert.Equal("100", Shop.txtCoinBuy.text);
        Assert.Equal("3", Shop.txtCountItems[0].text);
    }

    [Fact]
    public void AShortageOpensItsPopupAndTakesNothing()
    {
        // Each balance is one short of its price, 99 against 100 and 4 against 5.
        VariableSystem.Coins = 99;
        VariableSystem.CoinPvp = 4;
        OpenShop(Row(100, 5, 10));
        Click("BtnBuyCoin");
        Assert.True(menu.formPopupNoCoin.isOpened);
        menu.formPopupNoCoin.Close();
        Run(1f);
        Click("BtnBuyPvp");
        Assert.True(menu.objPopupNoCoinPvp.activeSelf);

        Assert.Equal(99, VariableSystem.Coins);
        Assert.Equal(4, VariableSystem.CoinPvp);
        Assert.Equal(0, VariableSystem.Soul1);
        Assert.Equal(0, VariableSystem.Soul1BoughtInDay);
    }

    [Fact]
    public void PvpCoinsBuyTooAndTheNextDayGivesTheLimitBack()
    {
        VariableSystem.CoinPvp = 1_000;
        OpenShop();
        int limit = Shop.soulData[0].limitBuy;
        // The count starts at 1, so limit - 1 clicks reach the whole limit.
        for (int i = 1; i < limit; i++) Click("BtnIncrease");
        Click("BtnBuyPvp");
        Assert.Equal(1_000 - limit * Shop.soulData[0].pricePvp, VariableSystem.CoinPvp);
        Assert.True(Shop.objLimitOnDayPvp.activeSelf);

        LaterDays(1);
        TodaysGiftTaken();
        // Without this OpenShop would keep using the menu of the day before.
        menu = null;
        OpenShop();
        Assert.Equal(limit.ToString(), Shop.arrItemSouls[0].txtCount.text);
        Assert.False(Shop.objLimitOnDayPvp.activeSelf);
        // The reset clears only what was bought today; the souls themselves stay owned.
        Assert.Equal(limit.ToString(), Shop.txtCountItems[0].text);
    }
}
