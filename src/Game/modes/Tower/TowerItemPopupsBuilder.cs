/*
 * Creates the two popups of the item step under the given transform and connects their controls to
 * the popup components. Build makes the choice popup first, hands it to the manager and fills its
 * item array with clickable cards, then makes the bonus popup and stores it on the choice popup.
 * Both rely on Card, which turns any parent into an item entry with rim, icon and two labels. The
 * labels start empty and the icon gets no sprite here.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the fight's tower item step: the choice of one item out of three (cards with the item's
/// badge, name and effect) with its Get button, and the bonus popup that follows it (the item not
/// chosen, a video button and Fight).
/// </summary>
public static class TowerItemPopupsBuilder
{
    /// <summary>
    /// Shared by the choice cards and the bonus popup's holder. Card derives its text widths from
    /// it: 230 for the name and 222 for the effect.
    /// </summary>
    private static readonly Vector2 CardSize = new(250f, 300f);

    public static void Build(GameManager manager, Transform screens)
    {
        UiTheme t = UiTheme.current;
        var choice = ScreenFrame.Popup<PopupSelectItem>(screens, "PopupSelectItem", new Vector2(880f, 540f), Key.ChooseOne, out PanelParts panel, closeButton: false);
        manager.popupSelectItem = choice;
        // The popup component must already hold its array at this point, because the length
        // decides how many cards are made.
        for (int i = 0; i < choice.arrItemSupPCmode.Length; i++)
        {
            // A for loop has a single i that its lambdas share, so without this copy each card
            // would report the final value of i when pressed.
            int id = i;
            Button card = UiButtons.Button(panel.content, "", ButtonKind.Neutral, CardSize);
            card.name = "BtnItem" + i;
            // Index 1 is the middle card: offsets -280, 0 and 280 leave 30 units between cards 250
            // wide. The centring holds for three cards only.
            At(card, new Vector2(0.5f, 1f), new Vector2((i - 1) * 280f, -170f));
            card.onClick.AddListener(() => choice._OnClickSelectItems(id));
            choice.arrItemSupPCmode[i] = Card(card.transform, t);
        }
        Button get = FormTowerModeBuilder.Action(panel.content, "BtnGet", Key.Get, ButtonKind.Confirm, new Vector2(0f, 56f), choice._OnClickGet, 240f);
        choice.btnGet = get.gameObject;

        var more = ScreenFrame.Popup<PopupMoreItem>(screens, "PopupMoreItem", new Vector2(700f, 500f), Key.Doyouwantmore, out PanelParts bonus, closeButton: false);
        choice.popupMoreItems = more;
        RectTransform holder = At(RectTransform.Create("Item", bonus.content), new Vector2(0.5f, 1f), new Vector2(0f, -150f), CardSize);
        more.entry = Card(holder, t);
        // The popup's own fields refer to the same objects as its entry, so a change made through
        // either shows on the one card.
        more.imgItem = more.entry.imgIcon;
        more.txtTitleItem = more.entry.txtItem;
        more.txtDesItem = more.entry.txtDes;
        Text claimed = Caption(bonus.content, Key.Claimed, 26f, color: t.textHighlight);
        At(claimed, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(400f, 36f));
        more.objTxtReady = claimed.gameObject;
        more.objSelected = more.entry.objSelected;
        Button video = FormTowerModeBuilder.Action(bonus.content, "BtnAds", Key.WatchVideo, ButtonKind.Primary, new Vector2(-149f, 150f), more._OnClickWatchAds, 240f);
        more.objBtnAds = video.gameObject;
        more.objTxtTitleDefault = bonus.title.gameObject;
        Button fight = FormTowerModeBuilder.Action(bonus.content, "BtnFight", Key.Fight, ButtonKind.Confirm, new Vector2(149f, 150f), more._OnClickFight, 240f);
        more.rectBtnFight = RectTransform.Of(fight.gameObject);
    }

    /// <summary>A full item entry: badge, name, effect and a gold selected rim.</summary>
    private static ItemSupportPCMode Card(Transform parent, UiTheme t)
    {
        var entry = parent.gameObject.AddComponent<ItemSupportPCMode>();
        Image rim = UiParts.Layer(parent, "Selected");
        UiParts.Rounded(rim, 18f);
        // With a clear fill only the outline shows, so the rim does not tint the card.
        rim.color = Color.clear;
        rim.outlineColor = t.textHighlight;
        rim.outlineWidth = 5f;
        // The rim, the icon and both labels ignore raycasts, so a press on them still reaches the
        // button that carries the card.
        rim.raycastTarget = false;
        entry.objSelected = rim.gameObject;
        entry.imgIcon = UiParts.Place(parent, "Icon", new Vector2(96f, 96f), new Vector2(0f, 80f)).gameObject.AddComponent<Image>();
        entry.imgIcon.preserveAspect = true;
        entry.imgIcon.raycastTarget = false;
        entry.txtItem = UiLabels.Label(parent, "", 22f, color: t.textHighlight);
        At(entry.txtItem, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(CardSize.x - 20f, 34f));
        entry.txtItem.resizeTextForBestFit = true;
        entry.txtItem.resizeTextMinSize = 12;
        entry.txtItem.resizeTextMaxSize = 22;
        entry.txtDes = UiLabels.Label(parent, "", 16f, TextAnchor.UpperCenter, bold: false, color: t.text);
        At(entry.txtDes, new Vector2(0.5f, 0.5f), new Vector2(0f, -74f), new Vector2(CardSize.x - 28f, 120f));
        entry.txtDes.horizontalOverflow = HorizontalWrapMode.Wrap;
        entry.txtDes.resizeTextForBestFit = true;
        entry.txtDes.resizeTextMinSize = 10;
        entry.txtDes.resizeTextMaxSize = 16;
        entry.txtDes.raycastTarget = false;
        entry.txtItem.raycastTarget = false;
        return entry;
    }
}
