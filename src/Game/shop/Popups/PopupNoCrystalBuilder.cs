/*
 * Builds the crystal shortage popup on the frame PopupNoCoinBuilder also uses for its own popups,
 * then adds a crystal picture and two buttons wired to the popup's handlers.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Shop;

/// <summary>Builds the not-enough-PvP-coins popup: to the shop or the free coins, or close.</summary>
public static class PopupNoCrystalBuilder
{
    public static PopupNoCrystal Build(Transform parent)
    {
        // Picture is false because Frame would otherwise draw a coin; the burst and crystal added
        // below share the centre (0, 48) instead.
        PopupNoCrystal popup = PopupNoCoinBuilder.Frame<PopupNoCrystal>(parent, "PopupNoCoinPvp", Key.NotEnoughCoinPvp, Key.Doyouwantearnmore, out Transform content, picture: false, p => p._OnClickClose);
        PopupLook.Burst(content, 180f, new Vector2(0f, 48f));
        RectTransform crystal = UiIcons.Crystal(content, 88f);
        crystal.anchoredPosition = new Vector2(0f, 48f);
        PopupLook.Button(content, Key.GoShop, ButtonKind.Primary, new Vector2(230f, 74f), new Vector2(-128f, -104f), popup._OnClickGoShop);
        PopupLook.Button(content, Key.GoFree, ButtonKind.Confirm, new Vector2(230f, 74f), new Vector2(128f, -104f), popup._OnClickGoFree);
        return popup;
    }
}
