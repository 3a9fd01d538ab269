/*
 * Follows the daily soul deals from the draw to the purchase and on to the next day. Selecting the
 * deals tab draws the day's deals or reads back those already saved, so each test prepares heroes,
 * date or rank table before that step. The saved draw lives in SecurePrefs under one key per deal
 * place, and so do the bought marks. Restart and LaterDays show which of these hold for the same
 * day and which are renewed.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>
/// The daily soul deals: three deals drawn once a day from the strongest hero's rank, pack k with
/// kind k after both are sorted, each bought at most once a day through the store.
/// </summary>
public class DailySoulDealsSuitTheStrongestHero : RewardsTestBase
{
    private FormSoulManager Host => (FormSoulManager)menu.formSoulManager;
    private FormDailyDeals Deals => (FormDailyDeals)Host.formDailyDeals;

    /// <summary>
    /// Tab 1 of the soul screen holds the deals; the half second lets the tab finish opening before
    /// anything is clicked.
    /// </summary>
    private FormDailyDeals OpenDeals()
    {
        menu.formMenu.OnShowSoulManager();
        Host.OnSelectTab(1);
        Run(0.5f);
        return Deals;
    }

    [Fact]
    public void ARankWithThreePacksAndKindsGivesThoseThreeInOrderPackByKind()
    {
        Started();
        FormDailyDeals deals = OpenDeals();

        // A new player's strongest hero is the first, of rank E: packs 1 to 3, kinds 1 to 3.
        Assert.Equal(new[] { 1, 2, 3 }, deals.lstIdPack);
        Assert.Equal(new[] { 1, 2, 3 }, deals.lstIdSouls);
        SoulPackData[] packs = GameCatalogue.Current.Rewards.arrPackData;
        for (int k = 0; k < 3; k++)
        {
            ItemDailyDeal deal = deals.arrItemsDeal[k];
            // Deal k takes pack k + 1 and, from that pack, the amount for kind k + 1. The second
            // deal thus pays packs[1].arrItemSoulPack[1].value souls of kind 2 at the price of
            // pack 2.
            Assert.Equal((k + 1, packs[k].arrItemSoulPack[k].value, packs[k].keyPrice), (deal.idSoul, deal.countItem, deal.iapProduct));
            Assert.Equal("Soul " + (k + 1), deal.txtTitleSoul.text);
            Assert.Equal(k + 1, deal.arrObjStar.Count(s => s.activeSelf));
            Assert.Equal(1 + k, SecurePrefs.GetInt(KeyData.PackRd_ + k));
        }
    }

    [Fact]
    public void TheDaysDealsStayWhenTheStrongestHeroChangesAndComeAgainTheNextDay()
    {
        Started();
        OpenDeals();
        // Unlocks a much stronger hero and saves it, so that the restart loads it. The same day's
        // deals must still be packs 1 to 3.
        DataCache.arrCharData[56].isUnlock = true;
        DataCache.SaveDataChar();
        Host.Close();
        Run(1f);
        Restart();
        FormDailyDeals deals = OpenDeals();
        Assert.Equal(new[] { 1, 2, 3 }, deals.lstIdPack);

        LaterDays(1);
        // Comes after the date change, since a gift counts for one date only; otherwise the
        // calendar would open by itself over the menu.
        TodaysGiftTaken();
        Restart();
        deals = OpenDeals();
        // Now drawn for the owned hero of rank SSL: packs 6 to 8.
        Assert.Equal(new[] { 6, 7, 8 }, deals.lstIdPack);
        Assert.Equal(3, deals.lstIdSouls.Count);
        // The kinds are checked only for their number and rising order, not for fixed values.
        Assert.True(deals.lstIdSouls.SequenceEqual(deals.lstIdSouls.OrderBy(k => k)));
    }

    [Fact]
    public void ABoughtDealGivesItsSoulsOnceTheDayAndAllThreeBoughtSayComeBackTomorrow()
    {
        Started();
        FormDailyDeals deals = OpenDeals();
        // SoulsID counts from 0 while a deal's idSoul counts from 1, so before[0] belongs to the
        // deal with idSoul 1.
        int[] before = Enumerable.Range(0, 3).Select(k => VariableSystem.GetCountSouls((SoulsID)k)).ToArray();

        for (int k = 0; k < 3; k++)
        {
            ItemDailyDeal deal = deals.arrItemsDeal[k];
            int count = deal.countItem;
            calls.Clear();
            Widgets.Click($"FormSoulManager/Panel/Content/TabArea/FormDailyDeals/Deal{k}/BtnBuy");
            Run(0.1f);
            Assert.True(store.IsDialogShowing);
            store.Confirm();
            Run(0.1f);
            Assert.Equal(before[k] + count, VariableSystem.GetCountSouls((SoulsID)k));
            Assert.Equal(1, SecurePrefs.GetInt(KeyData.PurchaseOkPack_ + k));
            Assert.False(deal.gameObject.activeSelf);
            Assert.Equal((before[k] + count).ToString(), deals.txtCountItems[k].text);
            // Longer than the two seconds a gain popup stays up, so nothing covers the next deal's
            // button.
            Run(2.5f);
        }
        Assert.True(deals.objTxtNextDay.activeSelf);

        LaterDays(1);
        TodaysGiftTaken();
        Restart();
        deals = OpenDeals();
        Assert.False(deals.objTxtNextDay.activeSelf);
        Assert.All(deals.arrItemsDeal, d => Assert.True(d.gameObject.activeSelf));
    }

    [Fact]
    public void ARankWhoseEntryListsTooFewShowsOnlyTheDealsItHas()
    {
        Started();
        menu.formMenu.OnShowSoulManager();
        // Replaced after the screen is up but before its tab is selected, because selecting the
        // tab makes the draw. With two packs for three kinds, only two deals can be formed.
        Deals.arrRdByRanks = new[] { new RandomizeByRank { rankId = RankID.E, lstRdSoulPack = new() { 2, 1 }, lstRdTypeSoul = new() { 4, 5, 6 } } };
        Host.OnSelectTab(1);

        Assert.Equal(new[] { 2, 1 }, Deals.lstIdPack);
        Assert.True(Deals.arrItemsDeal[0].gameObject.activeSelf && Deals.arrItemsDeal[1].gameObject.activeSelf);
        Assert.False(Deals.arrItemsDeal[2].gameObject.activeSelf);
        // The default of -1 tells a saved 0 from a missing key: the empty third place is written
        // down as 0.
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.PackRd_ + 2, -1));

        // Read back later the same day: still the two.
        Host.OnSelectTab(2);
        // Reselecting the tab reads the saved draw, where the 0 must not turn into a third pack.
        Host.OnSelectTab(1);
        Assert.Equal(2, Deals.lstIdPack.Count);
        Assert.False(Deals.arrItemsDeal[2].gameObject.activeSelf);
    }
}
