using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Shop.Tests.Products;

/// <summary>
/// What a completed purchase does by product and scene: which screen grants it, the purchase
/// points added, the place written in the purchase log, whether the points show, and in the menu
/// the three-day ladder's note.
/// </summary>
public class EachProductIsGrantedByItsScreen : ShopTestBase
{
    // The ladder's note is asked for after each grant.
    public EachProductIsGrantedByItsScreen() => standInsFor = new[] { "form3Day" };

    [Theory]
    [InlineData(IAP_Product.ybn_coin3, "ShopCoins", 3, "iapshop", true, true)]
    [InlineData(IAP_Product.ybn_crystal2, "ShopCrystals", 5, "iapshop", true, true)]
    [InlineData(IAP_Product.ybn_doublecoin, "PackView", 15, "iappack", true, true)]
    [InlineData(IAP_Product.ybn_vippvp, "VipPack", 15, "iapvippvp", true, true)]
    // The paid entry adds its own point and the ladder waits for the next purchase.
    [InlineData(IAP_Product.ybn_dailychallenge, "DailyChallengeEntry", 0, "iapdailychallenge", false, false)]
    [InlineData(IAP_Product.ybn_isotopepack3, "SoulPack", 0, "iapisotopepack", false, true)]
    [InlineData(IAP_Product.ybn_survivalchallenge2, "TowerJoin", 0, "iapsurvivalmode", false, true)]
    // Revives are sold in the fight only.
    [InlineData(IAP_Product.ybn_reborndaily, null, 0, "iaprebornchallenge", false, true)]
    public void InTheMenu(IAP_Product product, string grantedBy, int points, string where, bool pointsShown, bool note)
    {
        Menu();
        EverySeller();
        Buy(product);

        Assert.Equal(grantedBy is null ? Array.Empty<string>() : new[] { $"{grantedBy} {product}" }, grants);
        Assert.Equal(points, VariableSystem.PointBuyIAP);
        Assert.Equal(new[] { where }, PurchaseLogs);
        Assert.Equal(pointsShown, menu.effectGetPoint.isOpened);
        if (pointsShown) Assert.Equal("+" + points, menu.effectGetPoint.txtCoin.text);
        Assert.Equal(note, calls.Contains("form3Day ShowNote"));
    }

    [Theory]
    [InlineData(IAP_Product.ybn_coin1, "ShopCoins", 1, "iapshop", true)]
    [InlineData(IAP_Product.ybn_doublecoin, "WinDoubleCoin", 15, "iapdoublecoinendgame", true)]
    [InlineData(IAP_Product.ybn_rebornsurvivalchallenge, "Revive", 0, "iaprebornsurvivalchallenge", false)]
    [InlineData(IAP_Product.ybn_isotopepack8, "SoulPack", 0, "iapisotopepack", false)]
    // The VIP pack is a menu screen: in the fight the points and the log stay, the grant does not come.
    [InlineData(IAP_Product.ybn_vippvp, null, 15, "iapvippvp", false)]
    [InlineData(IAP_Product.ybn_survivalchallenge1, null, 0, "iapsurvivalmode", false)]
    public void InTheFight(IAP_Product product, string grantedBy, int points, string where, bool pointsShown)
    {
        Menu();
        var gm = Fight();
        EverySeller();
        calls.Clear();
        Buy(product);

        Assert.Equal(grantedBy is null ? Array.Empty<string>() : new[] { $"{grantedBy} {product}" }, grants);
        Assert.Equal(points, VariableSystem.PointBuyIAP);
        Assert.Equal(new[] { where }, PurchaseLogs);
        Assert.Equal(pointsShown, gm.effectGetPoint.isOpened);
        Assert.DoesNotContain("form3Day ShowNote", calls);
        Assert.False(gm.objLoadingIAP.activeSelf);
    }

    [Fact]
    public void TheOverlayShowsFromTheRequestToTheAnswer()
    {
        var gm = Fight();
        EverySeller();
        Facade.PurchaseItem(IAP_Product.ybn_coin5);
        host.Frame(Step);
        Assert.True(gm.objLoadingIAP.activeSelf);
        store.Cancel();
        host.Frame(Step);
        Assert.False(gm.objLoadingIAP.activeSelf);
        Assert.Empty(grants);
    }
}
