using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>A buy button whose label is the store's price of one product.</summary>
public static class PriceButton
{
    public static Button Create(Transform parent, IAP_Product product, ButtonKind kind, Vector2 size, Action onClick)
    {
        Button button = UiButtons.Button(parent, "", kind, size);
        button.name = "Buy " + product;
        Text label = button.GetComponentInChildren<Text>(true);
        // The label is made with its object off, so the price is in place on its first showing.
        GameObject owner = label.gameObject;
        owner.SetActive(false);
        owner.AddComponent<LocalizePrice>().idProduct = product;
        owner.SetActive(true);
        button.onClick.AddListener(onClick);
        return button;
    }
}
