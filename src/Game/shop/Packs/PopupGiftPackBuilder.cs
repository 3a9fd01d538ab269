using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the pack contents popup (the manager's <c>formGiftPack</c>): a panel titled
/// "Congratulations! You received:", the row where the pack's item cards are copied, the seasonal
/// gift box with its burst and coin amount, and the OK button.
/// </summary>
public static class PopupGiftPackBuilder
{
    /// <summary>
    /// Where the copies are placed: the pack views' item row sits 40 px above their centre and the
    /// copies are moved by a pack's offset (about a unit left and up), so this lines a normal pack's
    /// items up just above the popup's centre.
    /// </summary>
    private static readonly Vector2 ItemOrigin = new(PopupGiftPack.UnitPixels, -112f);

    public static PopupGiftPack Build(Transform parent, UIPack pack)
    {
        UiTheme t = UiTheme.current;
        PopupGiftPack popup = PopupLook.Root<PopupGiftPack>(parent, "PopupGiftPack", veil: 0.75f);
        PanelParts panel = PopupLook.Panel(popup, new Vector2(860f, 560f), Key.TitlePopupGiftPack);
        Transform content = panel.content;

        popup.itemArea = UiParts.Place(content, "Items", Vector2.zero, ItemOrigin);
        popup.EachPack = new State.SetImageToImagePack[11];
        for (int i = 0; i < UIPack.ListedPacks.Length; i++)
            if (pack.uiPacks[i]) popup.EachPack[i == UIPack.ListedPacks.Length - 1 ? 10 : i] = pack.uiPacks[i].items;

        popup.objNoel = Seasonal(content, popup);
        RectTransform coin = UiIcons.Coin(content, 60f);
        popup.imgCoin = coin.GetComponent<Image>() ?? coin.gameObject.AddComponent<Image>();
        coin.gameObject.SetActive(false);
        popup.objDoubleCoin = Hidden(content, "DoubleCoin");
        popup.objRemoveAds = Hidden(content, "RemoveAds");

        Button ok = PopupLook.Button(content, Key.Continue, ButtonKind.Confirm, new Vector2(260f, 74f), new Vector2(0f, -205f), popup.Close);
        popup.btnOk = ok.gameObject;

        popup.audioSoucre = popup.gameObject.AddComponent<AudioSource>();
        popup.audioSoucre.playOnAwake = false;
        SoundController player = SoundController.Instance;
        if (player && player.arrSoundClips.Length > 1) popup.audioSoucre.clip = player.arrSoundClips[1];
        return popup;
    }

    // The seasonal gift: a wrapped box that bursts open into a coin amount.
    private static GameObject Seasonal(Transform content, PopupGiftPack popup)
    {
        UiTheme t = UiTheme.current;
        RectTransform noel = UiParts.Place(content, "Noel", new Vector2(400f, 150f), new Vector2(0f, -128f));
        RectTransform box = UiParts.Place(noel, "GiftBox", new Vector2(84f, 76f), Vector2.zero);
        Image wrap = box.gameObject.AddComponent<Image>();
        UiParts.Rounded(wrap, 10f);
        wrap.SetGradient(t.badgeBottom, t.badgeTop);
        wrap.outlineColor = Color.white.WithAlpha(0.7f);
        wrap.outlineWidth = 2f;
        Image band = UiParts.Layer(box, "Band", 34f, 34f, 0f, 0f);
        band.color = t.ribbonTop;
        Image lid = UiParts.Layer(box, "Lid", 0f, 0f, 0f, 56f);
        lid.color = t.ribbonTop;
        popup.objEaster = box.gameObject;

        RectTransform burst = UiParts.Place(noel, "Burst", new Vector2(150f, 150f), Vector2.zero);
        PopupLook.Burst(burst, 150f, Vector2.zero);
        burst.gameObject.SetActive(false);
        popup.objEffNoel = burst.gameObject;

        RectTransform coin = UiParts.Place(noel, "CoinNoel", new Vector2(320f, 70f), Vector2.zero);
        UiIcons.Coin(coin, 56f).anchoredPosition = new Vector2(-90f, 0f);
        popup.txtCoinNoel = PopupLook.Amount(coin, 40f, new Vector2(40f, 0f), new Vector2(220f, 60f));
        coin.gameObject.SetActive(false);
        popup.objCoinNoel = coin.gameObject;
        noel.gameObject.SetActive(false);
        return noel.gameObject;
    }

    private static GameObject Hidden(Transform content, string name)
    {
        GameObject marker = UiParts.Place(content, name, Vector2.zero).gameObject;
        marker.SetActive(false);
        return marker;
    }
}
