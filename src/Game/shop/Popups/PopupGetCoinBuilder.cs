using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Shop;

/// <summary>Builds a coin-gain popup (a coin in a burst of light over the amount) or its souls variant (the kind's picture, titled with the kind).</summary>
public static class PopupGetCoinBuilder
{
    public static PopupGetCoin Build(Transform parent, string name, bool forSouls)
    {
        PopupGetCoin popup = PopupLook.Root<PopupGetCoin>(parent, name);
        popup.isForSouls = forSouls;
        PanelParts panel = PopupLook.Panel(popup, new Vector2(440f, 330f), forSouls ? null : Key.Reward);
        Transform content = panel.content;
        PopupLook.Burst(content, 240f, new Vector2(0f, 36f));
        if (forSouls)
        {
            popup.txtTitleSouls = panel.title;
            popup.lstImgSouls = SoulIcons.All();
            popup.imgItems = PopupLook.Picture(content, "Soul", popup.lstImgSouls[0], 124f, new Vector2(0f, 36f));
        }
        else
        {
            RectTransform coin = UiIcons.Coin(content, 112f);
            coin.anchoredPosition = new Vector2(0f, 36f);
        }
        popup.txtCoin = PopupLook.Amount(content, 56f, new Vector2(0f, -88f), new Vector2(380f, 70f));
        return popup;
    }
}
