/*
 * Checks LocalizePrice against a made-up catalogue. The constructor fills the two static hooks of
 * StorePriceLink with delegates that note their calls in order and know a single product; Dispose
 * clears the hooks, as they would otherwise outlive the test.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Core.Localisation;

/// <summary>A price label shows the store catalogue's text for its product, after the catalogue refreshed its prices.</summary>
public class PriceLabels : FreshProfile
{
    private readonly List<string> calls = new();

    public PriceLabels()
    {
        StartHost();
        var catalogue = new Dictionary<string, string> { ["ybn_starter"] = "1,99 €" };
        StorePriceLink.LocalizedPrice = () => calls.Add("refresh");
        StorePriceLink.Localized = id => { calls.Add("read " + id); return catalogue.TryGetValue(id, out string p) ? p : ""; };
    }

    public override void Dispose()
    {
        StorePriceLink.LocalizedPrice = null;
        StorePriceLink.Localized = null;
        base.Dispose();
    }

    private static (Text label, LocalizePrice price) PriceLabel(IAP_Product product)
    {
        var go = new GameObject("Price");
        // Kept inactive while it is built, so the label is enabled only after idProduct is set and
        // asks for the right price the first time.
        go.SetActive(false);
        Text label = go.AddComponent<Text>();
        LocalizePrice price = go.AddComponent<LocalizePrice>();
        price.idProduct = product;
        go.SetActive(true);
        return (label, price);
    }

    [Fact]
    public void EnablingRefreshesTheCatalogueThenShowsTheProductsPrice()
    {
        (Text label, _) = PriceLabel(IAP_Product.ybn_starter);

        Assert.Equal("1,99 €", label.text);
        Assert.Equal(FontStyle.Italic, label.fontStyle);
        Assert.Equal(new[] { "refresh", "read ybn_starter" }, calls);
    }

    [Fact]
    public void AProductTheCatalogueDoesNotListShowsEmptyText()
    {
        (Text label, LocalizePrice price) = PriceLabel(IAP_Product.ybn_starter);
        // The label already shows 1,99 € from being enabled, so empty text afterwards proves that
        // the old price is overwritten, not kept.
        price.idProduct = IAP_Product.ybn_coin3;

        price.OnSetLocalize();

        Assert.Equal("", label.text);
    }
}
