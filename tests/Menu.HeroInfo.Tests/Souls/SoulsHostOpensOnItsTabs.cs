/*
 * Opens the souls host from the main menu and checks which tab screen is active, the balances
 * shown, the return to the menu and the gifts it adds. OpenSouls brings up the host on a given
 * tab, and the checks then read the host's forms and the menu's showcase figures. Coins, PvP coins
 * and held souls are shared game state, so balances are set before the host opens.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Souls;

/// <summary>The souls host from the main menu: its tabs, its balances, its close, and the gift of souls it hands out.</summary>
public class SoulsHostOpensOnItsTabs : SoulsTestBase
{
    /// <summary>
    /// Counts active figures across both showcase lists: 0 while the host is open, 2 once it has
    /// closed.
    /// </summary>
    private static int ShownFigures(FormMenu form) => form.objChar1Menu.Concat(form.objChar2Menu).Count(f => f.activeSelf);

    [Fact]
    public void TheSoulButtonOpensTheHostOnTheShopTabWithTheBalancesAndHidesTheShowcase()
    {
        VariableSystem.Coins = 1234567;
        VariableSystem.CoinPvp = 4321;
        FormSoulManager host = OpenSouls(0);

        Assert.True(host.isOpened);
        Assert.Equal(0, host.idTab);
        Assert.Equal(0, ShownFigures(MenuManager.Instance.formMenu));
        // Coins are grouped with dots, while PvP coins are shown as plain digits.
        Assert.Equal("1.234.567", host.txtCoins.text);
        Assert.Equal("4321", host.txtCoinPvp.text);
        Assert.True(host.formShopSoul.isOpened);
        Assert.False(host.objTabMissing.activeSelf);
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, false, true)]
    public void ATabOpensItsScreenAlone(int tab, bool merge, bool split)
    {
        FormSoulManager host = OpenSouls(tab, 3);

        Assert.Equal(tab, host.idTab);
        Assert.Equal(merge, host.formMergeSoul.isOpened);
        Assert.Equal(split, host.formSplitSouls.isOpened);
        Assert.False(host.objTabMissing.activeSelf);
        Assert.Equal(Color.white, host.arrImgTabs[tab].color);
        // An unselected tab takes the first status colour, the selected one white.
        Assert.Equal(host.arrColorSttBtnTabs[0], host.arrImgTabs[0].color);
    }

    [Fact]
    public void ClosingBringsTheShowcaseBackAndOpeningAgainStartsOnTheShop()
    {
        FormSoulManager host = OpenSouls(3);
        Widgets.Click("FormSoulManager/Panel/BtnClose");
        // Gives the closing time to finish before isOpened is read.
        Run(0.8f);
        Assert.False(host.isOpened);
        Assert.Equal(2, ShownFigures(MenuManager.Instance.formMenu));

        Widgets.Click("FormMenu/BtnSoul");
        Run(0.2f);
        // The host was closed on tab 3, so 0 shows that the last tab is not remembered.
        Assert.Equal(0, host.idTab);
        Assert.False(host.formMergeSoul.isOpened);
    }

    /// <summary>
    /// Kinds 0 and 9 are the ends of the valid range; 10 and -1 lie just outside it.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(9, 2, true)]
    [InlineData(10, 3, false)]
    [InlineData(-1, 3, false)]
    public void AGiftAddsSoulsOfItsKindAndShowsItsPopupWhenAsked(int kind, int gift, bool adds)
    {
        FormSoulManager host = OpenSouls(0);
        host.AddGift(kind, gift, false);
        var popup = (PopupGetCoin)MenuManager.Instance.formPopupGetSoul;
        Assert.False(popup.isOpened);
        // The same gift is given twice, first silently, so a gift of 5 must total 10.
        host.AddGift(kind, gift, true);

        // Summing all ten kinds shows that nothing was added to a different kind.
        int total = Enumerable.Range(0, 10).Sum(i => Held((SoulsID)i));
        Assert.Equal(adds ? 2 * gift : 0, total);
        if (adds) Assert.Equal(2 * gift, Held((SoulsID)kind));
        // The popup shows the gift even for a kind that adds nothing.
        Assert.True(popup.isOpened);
        Assert.Equal("+" + gift, popup.txtCoin.text);
        // Kinds count from 0 but names from 1, so kind 9 reads "Soul 10".
        Assert.Equal("Soul " + (kind + 1), popup.txtTitleSouls.text);
    }
}
