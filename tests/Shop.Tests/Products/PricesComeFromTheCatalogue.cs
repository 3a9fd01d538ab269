/*
 * Checks the price text from the catalogue file to the places that use it: the parsed dollars, the
 * label, the store's product and the purchase under way. The parsing cases need no scene, while
 * the label and purchase cases start the menu first so that QX_IAP.current is there to ask. The
 * last case loads a damaged copy of the catalogue and expects the load itself to fail.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Products;

/// <summary>
/// The price catalogue: every product has its entry with a price text, labels show that text, the
/// dollars are read from it, and the store's dialog names and prices the product the same way.
/// </summary>
public class PricesComeFromTheCatalogue : ShopTestBase
{
    /// <summary>
    /// Halves round to the even number, so 2.5 gives 2 and 3.5 gives 4. Text without a dollar sign
    /// is read whole, as 12 shows, and text with no number gives 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("0.99$", 1)]
    [InlineData("4.99$", 5)]
    [InlineData("2.5$", 2)]
    [InlineData("3.5$", 4)]
    [InlineData("$", 0)]
    [InlineData("12", 12)]
    [InlineData("free", 0)]
    public void DollarsAreTheRoundedNumberBeforeTheDollarSign(string text, int dollars) =>
        Assert.Equal(dollars, QX_IAP.SetPriceUSD(text));

    [Fact]
    public void EveryProductHasAPriceAndThePriceLabelShowsIt()
    {
        Menu();
        QX_IAP iap = QX_IAP.current;
        foreach (IAP_Product product in Enum.GetValues<IAP_Product>())
            if (product != IAP_Product.None) Assert.EndsWith("$", iap.Localized(product.ToString()));
        // An id the catalogue doesn't hold gives an empty text, not an exception.
        Assert.Equal("", iap.Localized("ybn_nothing"));

        var go = new GameObject("Price");
        go.AddComponent<Text>();
        var label = go.AddComponent<LocalizePrice>();
        label.idProduct = IAP_Product.ybn_coin5;
        label.OnSetLocalize();
        Assert.Equal("9.99$", go.GetComponent<Text>().text);
        Assert.Equal("9.99$", store.GetProduct("ybn_coin5").price);
    }

    [Fact]
    public void ThePurchaseUnderWayCarriesItsPriceToTheLog()
    {
        Menu();
        EverySeller();
        Buy(IAP_Product.ybn_crystal4);
        Assert.Equal(("19.99$", 20), (QX_IAP.current.price, QX_IAP.current.priceByUSD));
    }

    [Fact]
    public void ACatalogueMissingAProductIsRefusedByName()
    {
        using var folders = new TestFolders();
        string folder = folders.Root;
        // The fixture is copied to a temporary folder so that the edit below leaves the shared
        // files untouched.
        foreach (string file in Directory.GetFiles(StateTestBase.FixtureCatalogue)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        string products = Path.Combine(folder, CatalogueFiles.StoreProducts);
        // Renaming one id causes two mismatches: ybn_vippvp loses its entry and ybn_vipp matches
        // no product. The searched text must match the file's spacing exactly, or the copy stays
        // valid and nothing is thrown.
        File.WriteAllText(products, File.ReadAllText(products).Replace("\"idProd\": \"ybn_vippvp\"", "\"idProd\": \"ybn_vipp\""));
        var e = Assert.Throws<CatalogueException>(() => GameCatalogue.Load(folder));
        Assert.Contains("store_products.json", e.Message);
        Assert.Contains("ybn_vipp", e.Message);
    }
}
