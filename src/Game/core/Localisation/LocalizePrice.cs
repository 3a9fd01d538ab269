using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Core;

/// <summary>A price label: shows the store's localised price of one product, refreshed each time it is enabled.</summary>
public class LocalizePrice : Behaviour
{
    public IAP_Product idProduct;
    public Text localizePrice;
    /// <summary>Kept on the label; changes nothing.</summary>
    public string localizeText;
    /// <summary>Refresh the price whenever the label is enabled.</summary>
    public bool isOnable = true;

    protected override void Awake()
    {
        localizePrice = GetComponent<Text>();
        if (localizePrice) localizePrice.fontStyle = FontStyle.Italic;
    }

    protected override void OnEnable()
    {
        if (isOnable) OnSetLocalize();
    }

    /// <summary>Has the catalogue refresh its prices from the store, then shows this product's.</summary>
    public void OnSetLocalize()
    {
        StorePriceLink.LocalizedPrice?.Invoke();
        Retrieve();
    }

    /// <summary>Shows the catalogue's price text of <see cref="idProduct"/>, or empty text when it has none.</summary>
    public void Retrieve()
    {
        if (!localizePrice) localizePrice = GetComponent<Text>();
        if (!localizePrice) return;
        localizePrice.text = StorePriceLink.Localized?.Invoke(idProduct.ToString()) ?? "";
    }
}
