/*
 * Puts the crystal popup together from PopupLook's shared pieces and returns it closed;
 * PopupGetCrystal._Init later writes the gain over the "+0" and opens it.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Shop;

/// <summary>Builds the crystal-gain popup: a crystal in a burst of light over the amount.</summary>
public static class PopupGetCrystalBuilder
{
    public static PopupGetCrystal Build(Transform parent)
    {
        PopupGetCrystal popup = PopupLook.Root<PopupGetCrystal>(parent, "PopupGetCrystal");
        PanelParts panel = PopupLook.Panel(popup, new Vector2(440f, 330f), Key.PvpCoin);
        Transform content = panel.content;
        PopupLook.Burst(content, 240f, new Vector2(0f, 36f));
        RectTransform crystal = UiIcons.Crystal(content, 118f);
        crystal.anchoredPosition = new Vector2(0f, 36f);
        popup.txtCoin = PopupLook.Amount(content, 56f, new Vector2(0f, -88f), new Vector2(380f, 70f));
        // Amount colours its label gold with a ribbon-toned outline, so both are replaced after
        // the call.
        popup.txtCoin.color = UiTheme.current.crystalTop;
        popup.txtCoin.outlineColor = UiTheme.current.crystalRim.Shade(-0.5f);
        return popup;
    }
}
