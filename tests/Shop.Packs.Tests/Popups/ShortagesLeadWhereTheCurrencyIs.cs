/*
 * Opens each shortage popup over the running menu, presses one of its buttons and checks that the
 * popup is gone and the right screen is open. OpenAndSettle must come first in each test, as it
 * starts the menu and waits until clicks can get through. The coin and soul popups are opened as
 * screens, while the PvP coin popup is a plain object switched on and off.
 */
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Popups;

/// <summary>
/// The shortage popups' buttons, clicked through the real loop: each closes the popup and opens the
/// place where the missing currency can be had; nothing is taken.
/// </summary>
public class ShortagesLeadWhereTheCurrencyIs : ShopTestBase
{
    [Theory]
    [InlineData("Go to Shop", "formShop")]
    [InlineData("Get Free", "formFreeCoin")]
    public void NotEnoughCoins(string button, string opens)
    {
        OpenAndSettle();
        int coins = VariableSystem.Coins;
        Shortages.Coins();
        Assert.True(menu.formPopupNoCoin.isOpened);

        Widgets.ClickText(button);

        Assert.True(ScreenIsOpen(opens));
        Assert.False(menu.formPopupNoCoin.gameObject.activeSelf);
        Assert.Equal(coins, VariableSystem.Coins);
    }

    [Theory]
    [InlineData("Power Challenge", "formTowerMode")]
    [InlineData("Go to Isotope Lab", "formSoulManager")]
    public void NotEnoughSoulsClosesTheRosterForTheTowerOrTheSoulsScreen(string button, string opens)
    {
        OpenAndSettle();
        // The roster has to be open beforehand, or its being closed afterwards would prove
        // nothing.
        menu.formHero.Open();
        Shortages.Souls();

        Widgets.ClickText(button);

        Assert.True(Opened(opens));
        Assert.False(menu.formHero.isOpened);
        Assert.False(menu.popupNotEnoughSoul.gameObject.activeSelf);
        if (opens == "formTowerMode") Assert.Equal(GameMode.PowerChallenge, VariableSystem.gameMode);
    }

    [Fact]
    public void ClosingOverTheRosterShowsItsListAgain()
    {
        OpenAndSettle();
        menu.formHero.Open();
        // Hidden by hand, so only closing the popup can bring the list back.
        menu.formHero.objLstHero.SetActive(false);
        Shortages.Coins();
        // The two spaces after "Panel" belong to the object's name; the path must keep them to
        // match.
        Widgets.Click("PopupNoCoin/Panel  /BtnClose");
        Assert.True(menu.formHero.objLstHero.activeSelf);
        Assert.False(menu.formPopupNoCoin.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("Go to Shop", "formShop")]
    [InlineData("Get Free", "formFreeCoin")]
    public void NotEnoughPvpCoinsIsSwitchedOnDirectlyAndLeadsOn(string button, string opens)
    {
        OpenAndSettle();
        Shortages.Crystals();
        Assert.True(menu.objPopupNoCoinPvp.activeSelf);
        Widgets.ClickText(button);
        Assert.True(ScreenIsOpen(opens));
        Assert.False(menu.objPopupNoCoinPvp.activeSelf);
    }

    /// <summary>
    /// Looks the screen up by the name of a public field of MenuManager. Renaming that field
    /// compiles but makes GetField return null, so the test then ends in an exception.
    /// </summary>
    private bool Opened(string field) =>
        ((Skirmora.Game.Core.IScreen)typeof(Skirmora.Game.Menu.MenuManager).GetField(field).GetValue(menu)).isOpened;

    private void OpenAndSettle()
    {
        Menu();
        // The start-up cover lies over everything for the first second.
        Run(1.2f);
    }
}
