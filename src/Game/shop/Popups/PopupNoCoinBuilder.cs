using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the shortage popups of the menu: not enough coins (to the shop or the free coins) and not
/// enough souls (to the tower, where souls are won, or the souls screen), each with a close button.
/// </summary>
public static class PopupNoCoinBuilder
{
    public static PopupNoCoin Coins(Transform parent)
    {
        PopupNoCoin popup = Frame<PopupNoCoin>(parent, "PopupNoCoin", Key.NotEnoughCoin, Key.Doyouwantearnmore, out Transform content, picture: true, p => p._OnClickClose);
        PopupLook.Button(content, Key.GoShop, ButtonKind.Primary, new Vector2(230f, 74f), new Vector2(-128f, -104f), popup._OnClickGoShop);
        PopupLook.Button(content, Key.GoFree, ButtonKind.Confirm, new Vector2(230f, 74f), new Vector2(128f, -104f), popup._OnClickGoFree);
        return popup;
    }

    public static PopupNoCoin Souls(Transform parent)
    {
        PopupNoCoin popup = Frame<PopupNoCoin>(parent, "PopupNotEnoughSoul", Key.NotEnoughIsotope, Key.PlaySurvivalChallengeMode, out Transform content, picture: false, p => p._OnClickClose);
        PopupLook.Picture(content, "Soul", SoulIcons.Of(0), 96f, new Vector2(0f, 44f));
        PopupLook.Button(content, Key.PowerChallenge, ButtonKind.Primary, new Vector2(240f, 74f), new Vector2(-132f, -104f), popup._OnClickPlayMode);
        PopupLook.Button(content, Key.GoIsotopeLab, ButtonKind.Secondary, new Vector2(240f, 74f), new Vector2(132f, -104f), popup._OnClickSoulManager);
        return popup;
    }

    /// <summary>The panel with its title, the question and the close button (<paramref name="onClose"/>); the coin picture when <paramref name="picture"/>.</summary>
    internal static T Frame<T>(Transform parent, string name, Key title, Key question, out Transform content, bool picture, Func<T, System.Action> onClose) where T : FormBase, new()
    {
        T popup = PopupLook.Root<T>(parent, name, veil: 0.7f);
        PanelParts panel = PopupLook.Panel(popup, new Vector2(600f, 380f), title, closeButton: true);
        content = panel.content;
        if (picture)
        {
            PopupLook.Burst(content, 180f, new Vector2(0f, 48f));
            RectTransform coin = UiIcons.Coin(content, 84f);
            coin.anchoredPosition = new Vector2(0f, 48f);
        }
        PopupLook.Line(content, question, 24f, new Vector2(0f, -22f), new Vector2(540f, 44f));
        panel.close.name = "BtnClose";
        panel.close.onClick.AddListener(onClose(popup));
        return popup;
    }
}
