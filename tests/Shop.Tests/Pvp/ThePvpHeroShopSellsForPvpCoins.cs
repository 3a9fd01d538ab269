/*
 * Opens the PvP hero shop from the menu, picks an entry by the property under test and sets the
 * balance relative to that entry's price. A purchase is then checked in the balance, the hero's
 * unlocked state and the list, and a refusal by which notice opens and by an unchanged balance.
 * Heroes are chosen by condition instead of by id, so the tests don't depend on particular prices
 * or on the order of the list.
 */
using Skirmora.Engine;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Pvp;

/// <summary>
/// The PvP hero shop lists the heroes the player does not own, sells each for its PvP-coin price,
/// keeps VIP-only heroes for members (the VIP check comes before the balance) and takes nothing
/// when the player cannot buy.
/// </summary>
public class ThePvpHeroShopSellsForPvpCoins : ShopTestBase
{
    private FormShopPvp OpenShop()
    {
        Menu();
        Run(1.2f);
        var shop = (FormShopPvp)menu.formShopPvp;
        shop.Open();
        Run(0.1f);
        return shop;
    }

    /// <summary>
    /// First throws when no entry fits, so the catalogue in use must hold at least one hero of each
    /// sort the tests ask for.
    /// </summary>
    private static ItemHeroShopPvp Entry(FormShopPvp shop, Func<ItemHeroShopPvp, bool> which) => shop.itemHeroShops.First(which);

    [Fact]
    public void Exactly_the_price_buys_the_hero_and_leaves_0_and_the_hero_drops_out()
    {
        FormShopPvp shop = OpenShop();
        // An index of 0 or more marks a hero with a gift popup, which is the path that opens
        // formGiftHero.
        ItemHeroShopPvp entry = Entry(shop, e => !e.isOnlyBuyWithVip && ItemHeroShopPvp.GiftIndex(e.ID) >= 0);
        VariableSystem.CoinPvp = entry.price;

        Drive.Click(entry.GetComponentsInChildren<Button>(true).First(b => b.name == "BtnBuy"));

        Assert.Equal(0, VariableSystem.CoinPvp);
        Assert.True(DataCache.arrCharData[entry.ID].isUnlock);
        // The unlock is checked twice, in the cached hero data and in the saved preferences, where
        // it is stored as the text True.
        Assert.Equal("True", SecurePrefs.GetString(KeyData.Char_Unlock_ + entry.ID, ""));
        Assert.True(menu.formGiftHero.isOpened);
        menu.formGiftHero.Close();
        // The entry is checked after the popup has closed, since for a hero with a popup that is
        // when it must be gone from the list.
        Assert.False(entry.gameObject.activeSelf);
        Assert.Contains(shop.itemHeroShops, e => e.gameObject.activeSelf);
        Assert.Equal("0", shop.txtCoinPvp.text);
    }

    [Fact]
    public void A_hero_without_a_gift_popup_leaves_the_others_listed()
    {
        FormShopPvp shop = OpenShop();
        // A negative index means no gift popup, so the entry has to leave the list straight after
        // the purchase, with no closing step to trigger it.
        ItemHeroShopPvp entry = Entry(shop, e => !e.isOnlyBuyWithVip && ItemHeroShopPvp.GiftIndex(e.ID) < 0);
        VariableSystem.CoinPvp = entry.price + 5;

        entry._OnClickBuyHero();

        Assert.Equal(5, VariableSystem.CoinPvp);
        Assert.False(entry.gameObject.activeSelf);
        Assert.Contains(shop.itemHeroShops, e => e.gameObject.activeSelf);
    }

    [Fact]
    public void A_vip_only_hero_is_refused_without_membership_even_with_enough_coins()
    {
        FormShopPvp shop = OpenShop();
        ItemHeroShopPvp entry = Entry(shop, e => e.isOnlyBuyWithVip);
        // Twice the price rules out a shortage, so only the missing membership can refuse the
        // purchase. The shortage popup has to stay closed.
        VariableSystem.CoinPvp = entry.price * 2;

        entry._OnClickBuyHero();

        Assert.True(shop.objNotVip.activeSelf);
        Assert.False(menu.objPopupNoCoinPvp.activeSelf);
        Assert.Equal(entry.price * 2, VariableSystem.CoinPvp);
        Assert.False(DataCache.arrCharData[entry.ID].isUnlock);
    }

    [Fact]
    public void Too_few_pvp_coins_open_the_shortage_popup_and_take_nothing()
    {
        FormShopPvp shop = OpenShop();
        ItemHeroShopPvp entry = Entry(shop, e => !e.isOnlyBuyWithVip);
        // One coin short is the nearest refusal to the exact price that buys.
        VariableSystem.CoinPvp = entry.price - 1;

        entry._OnClickBuyHero();

        Assert.True(menu.objPopupNoCoinPvp.activeSelf);
        Assert.Equal(entry.price - 1, VariableSystem.CoinPvp);
        Assert.False(DataCache.arrCharData[entry.ID].isUnlock);
    }

    [Fact]
    public void An_owned_hero_is_never_listed_and_the_second_tab_is_coming_soon()
    {
        ItemHeroShopPvp first = null;
        Menu();
        Run(1.2f);
        var shop = (FormShopPvp)menu.formShopPvp;
        first = shop.itemHeroShops[0];
        // Ownership has to be set before the shop opens, as opening is what decides which entries
        // show. That is why the steps of OpenShop are written out here with this line between
        // them.
        DataCache.arrCharData[first.ID].isUnlock = true;
        shop.Open();
        Assert.False(first.gameObject.activeSelf);

        shop.SelectTab(1);
        Assert.True(shop.imgComminSoon.activeSelf);
        // The notice hides by itself, with no further click, within 1.6 seconds.
        Run(1.6f);
        Assert.False(shop.imgComminSoon.activeSelf);
    }
}
