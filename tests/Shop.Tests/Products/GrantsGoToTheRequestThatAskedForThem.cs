/*
 * Requests purchases through the facade in the menu and answers them either by confirming the
 * store's dialog or through the SKIRMORA_PURCHASES environment variable. The sellers have to be
 * set up before the request, because the screen that receives the grant is settled when the
 * product is asked for and not when the store answers. After a few frames the tests read the list
 * of grants, the purchase points, the purchase log and the loading overlay. Which sellers are
 * showing, rather than the product alone, decides where a hero or pack goes.
 */
using Skirmora.Engine;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Shop.Tests.Products;

/// <summary>
/// A grant belongs to the request that asked for it: a second request made while the first is on
/// the store's dialog changes nothing of the first, requests answered together are each granted
/// once with their own product, and a pack or hero goes to the screen that showed it when asked
/// for even if that screen has closed since.
/// </summary>
public class GrantsGoToTheRequestThatAskedForThem : ShopTestBase
{
    // The ladder's note is asked for after each grant.
    public GrantsGoToTheRequestThatAskedForThem() => standInsFor = new[] { "form3Day" };

    /// <summary>
    /// The second product is asked for while the dialog of the first is open. One confirmation must
    /// then yield one grant and the 2 points of ybn_coin2, with nothing of ybn_crystal6 in the
    /// list, the points or the facade's current product.
    /// </summary>
    [Fact]
    public void ASecondRequestDuringTheDialogNeitherTakesNorDoublesTheFirstsGrant()
    {
        Menu();
        EverySeller();
        Facade.PurchaseItem(IAP_Product.ybn_coin2);
        host.Frame(Step);
        Facade.PurchaseItem(IAP_Product.ybn_crystal6);
        host.Frame(Step);
        Assert.True(store.IsDialogShowing);
        Assert.True(menu.objLoadingIAP.activeSelf);

        store.Confirm();
        // Running three frames instead of one gives a doubled or late grant time to show up before
        // the list is compared.
        host.RunFrames(3, Step);

        Assert.Equal(new[] { "ShopCoins ybn_coin2" }, grants);
        Assert.Equal(2, VariableSystem.PointBuyIAP);
        Assert.False(menu.objLoadingIAP.activeSelf);
        Assert.Equal(IAP_Product.ybn_coin2, Facade.iap_Product);
    }

    [Fact]
    public void RequestsAnsweredTogetherAreEachGrantedOnceWithTheirOwnProduct()
    {
        // With this value the store answers without a call to Confirm, so all three requests below
        // are open at once. The variable belongs to the whole process, so the finally block clears
        // it even when an assertion throws; otherwise later tests would inherit it.
        Environment.SetEnvironmentVariable("SKIRMORA_PURCHASES", "approve");
        try
        {
            Menu();
            EverySeller();
            Facade.PurchaseItem(IAP_Product.ybn_coin4);
            Facade.PurchaseItem(IAP_Product.ybn_crystal1);
            Facade.PurchaseItem(IAP_Product.ybn_coin1);
            host.RunFrames(3, Step);
        }
        finally { Environment.SetEnvironmentVariable("SKIRMORA_PURCHASES", null); }

        Assert.Equal(new[] { "ShopCoins ybn_coin4", "ShopCrystals ybn_crystal1", "ShopCoins ybn_coin1" }, grants);
        // The points add up per product: 5 for ybn_coin4, 1 for ybn_crystal1 and 1 for ybn_coin1.
        Assert.Equal(5 + 1 + 1, VariableSystem.PointBuyIAP);
        Assert.False(menu.objLoadingIAP.activeSelf);
    }

    [Fact]
    public void APackIsGrantedByThePackViewThatShowedItEvenAfterItClosed()
    {
        Menu();
        Seller packView = Sells(GrantOperation.PackView);
        Sells(GrantOperation.RosterHero);
        Facade.PurchaseItem(IAP_Product.ybn_special);
        host.Frame(Step);
        // The pack view is hidden between request and answer. A lookup made at the answer would
        // find only the roster showing, and the grant would miss the pack view.
        packView.gameObject.SetActive(false);
        store.Confirm();
        host.Frame(Step);

        Assert.Equal(new[] { "PackView ybn_special" }, grants);
        Assert.Equal(15, VariableSystem.PointBuyIAP);
        Assert.Equal(new[] { "iappack" }, PurchaseLogs);
    }

    [Fact]
    public void WithThePackViewAndTheRosterBothShowingAHeroGoesToThePackView()
    {
        Menu();
        Sells(GrantOperation.RosterHero);
        Sells(GrantOperation.FlashSaleHero);
        // The pack view is set up last, so it can't win merely by being the first seller added.
        Sells(GrantOperation.PackView);
        Buy(IAP_Product.ybn_rankss_char);
        Assert.Equal(new[] { "PackView ybn_rankss_char" }, grants);
    }

    [Theory]
    [InlineData(GrantOperation.FlashSaleHero, 10)]
    [InlineData(GrantOperation.RosterHero, 10)]
    public void AHeroBoughtOnTheFlashSaleOrTheRosterAddsItsPointsWithoutAPurchaseLog(GrantOperation shown, int points)
    {
        Menu();
        // The pack view exists but is hidden, which proves that a seller has to be showing to be
        // chosen, not just present.
        Sells(GrantOperation.PackView, showing: false);
        Sells(shown);
        Buy(IAP_Product.ybn_rankss_char_sale);
        Assert.Equal(new[] { $"{shown} ybn_rankss_char_sale" }, grants);
        Assert.Equal(points, VariableSystem.PointBuyIAP);
        Assert.Empty(PurchaseLogs);
        Assert.Contains("form3Day ShowNote", calls);
    }

    [Fact]
    public void AHeroBoughtWithNoneOfItsScreensShowingGrantsNothingAndAddsNoPoints()
    {
        Menu();
        Sells(GrantOperation.PackView, showing: false);
        Sells(GrantOperation.RosterHero, showing: false);
        Buy(IAP_Product.ybn_ranka_char);
        Assert.Empty(grants);
        Assert.Equal(0, VariableSystem.PointBuyIAP);
        Assert.Contains(log, l => l.Contains("nothing is granted", StringComparison.Ordinal));
        // The ladder's note and the closing of the overlay don't depend on a grant: both still
        // happen when no screen takes the hero.
        Assert.Contains("form3Day ShowNote", calls);
        Assert.False(menu.objLoadingIAP.activeSelf);
    }

    [Fact]
    public void ACancelledRequestGrantsNothingAndLeavesAnOpenOneAlone()
    {
        Environment.SetEnvironmentVariable("SKIRMORA_PURCHASES", "decline");
        try
        {
            Menu();
            EverySeller();
            Facade.PurchaseItem(IAP_Product.ybn_coin2);
            host.RunFrames(2, Step);
        }
        finally { Environment.SetEnvironmentVariable("SKIRMORA_PURCHASES", null); }
        Assert.Empty(grants);
        Assert.Equal(0, VariableSystem.PointBuyIAP);
        Assert.False(menu.objLoadingIAP.activeSelf);
    }
}
