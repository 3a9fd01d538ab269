/*
 * Lays the popup out in code and returns it with its picture and label fields assigned and both
 * buttons wired to the form's own methods. Name and coin amount get their text only when
 * FormPush.Open runs.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Shop;

namespace Skirmora.Game.Online;

/// <summary>Builds the promotion popup: the game's icon on a card, its name, the coin reward and the download button.</summary>
public static class FormPushBuilder
{
    public static FormPush Build(Transform parent)
    {
        // The root needs a child named "Dimmer", because the lookup below uses the result
        // directly.
        FormPush popup = PopupLook.Root<FormPush>(parent, "FormPush", veil: 0.7f);
        // The popup opens over its dimmer like the result it follows.
        popup.imgFrameBlack = popup.transform.Find("Dimmer").GetComponent<Image>();
        PanelParts panel = PopupLook.Panel(popup, new Vector2(620f, 440f), Key.Reward, closeButton: true);
        panel.close.name = "BtnClose";
        panel.close.onClick.AddListener(popup.Close);
        Transform content = panel.content;

        PopupLook.Burst(content, 220f, new Vector2(0f, 62f));
        Image card = UiPanels.Card(content, new Vector2(150f, 150f), new Vector2(0f, 62f));
        // Added before the icon, so the icon covers this star once it is enabled.
        RectTransform mark = UiIcons.Star(card.transform, 96f, UiTheme.current.textHighlight);
        mark.anchoredPosition = Vector2.zero;
        popup.imgPush = PopupLook.Picture(card.transform, "Icon", null, 130f, Vector2.zero);
        // Stays off until InitPush sets the fallback sprite or a downloaded icon arrives; a failed
        // download therefore leaves the star visible.
        popup.imgPush.enabled = false;

        RectTransform name = UiParts.Place(content, "Name", new Vector2(540f, 40f), new Vector2(0f, -40f));
        popup.txtPush = UiLabels.FitOneLine(UiLabels.Label(name, "", 28f), 0f, 0f, 0f, 0f);

        // Taking positions as centres, this row spans -120 to -64, just between the name's lower
        // edge (-60) and the button's top (-123).
        RectTransform reward = UiParts.Place(content, "Reward", new Vector2(300f, 56f), new Vector2(0f, -92f));
        RectTransform coin = UiIcons.Coin(reward, 48f);
        coin.anchoredPosition = new Vector2(-90f, 0f);
        popup.txtCoin = PopupLook.Amount(reward, 40f, new Vector2(30f, 0f), new Vector2(200f, 56f));

        PopupLook.Button(content, Key.Download, ButtonKind.Confirm, new Vector2(260f, 74f), new Vector2(0f, -160f), popup.OnClickDownload);
        return popup;
    }
}
