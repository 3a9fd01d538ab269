/*
 * Creates the soul shop's objects and fills the fields that FormShopSoul works through. Install
 * finds the souls screen and stores the result of Build there. Build makes a hidden root holding
 * two cards: Kind fills the left one with a cell per soul kind, while Step and BuyButton supply
 * the controls on the right. The buttons call the form's handlers directly, and the form writes
 * counts, prices and notices once it is opened.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the soul shop into the souls screen's first tab: the ten kinds on the left, each with the
/// souls held and the souls left to buy today; on the right the chosen kind, the count with its
/// minus and plus, and the coin and PvP-coin buy buttons, each under a "come back tomorrow" notice
/// once the kind's day is used up.
/// </summary>
public static class FormShopSoulBuilder
{
    /// <summary>
    /// Does nothing when the menu's soul manager is not a FormSoulManager. The shop shares that
    /// screen's icons and lives in its tab area.
    /// </summary>
    public static void Install(MenuSceneParts parts, ShopOffers offers)
    {
        if (parts.manager.formSoulManager is not FormSoulManager host) return;
        host.formShopSoul = Build(host.tabArea, offers.soulShop, host.arrSprItems);
    }

    public static FormShopSoul Build(RectTransform area, SoulData[] rows, Sprite[] icons)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormShopSoul", area);
        root.Stretch();
        // Hidden before the form is added, so the tab shows nothing until it is opened.
        root.gameObject.SetActive(false);
        FormShopSoul form = root.gameObject.AddComponent<FormShopSoul>();
        form.isDelayClose = false;
        form.soulData = rows;

        Image kinds = UiPanels.Card(root, new Vector2(560f, 500f), new Vector2(-300f, 0f));
        kinds.name = "Kinds";
        ScreenFrame.Localised(kinds.transform, "Caption", Key.SoulShop, new Vector2(520f, 40f), new Vector2(0f, 220f), t.headingSize, color: t.textHighlight);
        // Both arrays are indexed by soul kind, and the form relies on that when it looks up a
        // cell or writes a held count.
        form.arrItemSouls = new ItemSoulShop[ShopOffers.SoulKinds];
        form.txtCountItems = new Text[ShopOffers.SoulKinds];
        for (int i = 0; i < ShopOffers.SoulKinds; i++)
        {
            int id = i;
            // Five columns 108 apart in rows 196 apart. Kind 7 falls in column 2 of row 1, at x =
            // -216 + 216 = 0 and y = 100 - 196 = -96.
            Vector2 at = new(-216f + (i % 5) * 108f, 100f - (i / 5) * 196f);
            form.arrItemSouls[i] = Kind(kinds.transform, id, at, icons, form, out form.txtCountItems[i]);
        }

        // The golden number under each kind is what is left of its day.
        Text left = ScreenFrame.Localised(kinds.transform, "LeftCaption", Key.RemainingChanceToday, new Vector2(520f, 30f), new Vector2(0f, -224f), t.bodySize, color: t.textHighlight);
        ScreenFrame.Shrink(left);

        Image side = UiPanels.Card(root, new Vector2(590f, 500f), new Vector2(290f, 0f));
        side.name = "Counter";
        Transform s = side.transform;
        ScreenFrame.Localised(s, "QuantityCaption", Key.Quantity, new Vector2(300f, 40f), new Vector2(0f, 120f), t.titleSize, color: t.textHighlight);
        // The steps sit at equal distances from the count: at 76 wide and 130 out, each leaves 17
        // beside the well of 150.
        Step(s, "BtnDecrease", false, -130f, 40f, form._OnClickDecrease);
        Image well = UiParts.Place(s, "CountWell", new Vector2(150f, 80f), new Vector2(0f, 40f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(well, 16f);
        well.color = t.fieldBack;
        well.raycastTarget = false;
        form.txtCountBuy = ScreenFrame.Label(s, "Count", new Vector2(140f, 70f), new Vector2(0f, 40f), 44f, color: t.text);
        Step(s, "BtnIncrease", true, 130f, 40f, form._OnClickIncrease);

        // The returned text and the notice go into the form's fields: ShowPrices writes the first,
        // and CheckLimitedBuyItem toggles the second.
        form.txtCoinBuy = BuyButton(s, "BtnBuyCoin", new Vector2(-140f, -110f), UiIcons.Coin, ButtonKind.Primary, form._OnClickBuySoulsByCoin, out form.objLimitOnDayCoin);
        form.txtCoinPvpBuy = BuyButton(s, "BtnBuyPvp", new Vector2(140f, -110f), UiIcons.Crystal, ButtonKind.Confirm, form._OnClickBuySoulByCoinPvp, out form.objLimitOnDayPvp);
        return form;
    }

    /// <summary>
    /// Builds one kind's cell. The held count goes out separately because the form keeps it in
    /// txtCountItems, while the item keeps the name and the number left.
    /// </summary>
    private static ItemSoulShop Kind(Transform parent, int id, Vector2 at, Sprite[] icons, FormShopSoul form, out Text held)
    {
        UiTheme t = UiTheme.current;
        RectTransform cell = SoulTabsBuilder.SoulCell(parent, "Soul" + id, at, out Image well);
        var item = cell.gameObject.AddComponent<ItemSoulShop>();
        // The item gets its kind and its form here, before the form can call it.
        item.ID = id;
        item.shop = form;
        Image selected = UiParts.Layer(cell, "Selected", -4f, -4f, -4f, -4f);
        UiParts.Rounded(selected, 18f);
        selected.color = t.textHighlight.WithAlpha(0.12f);
        selected.outlineColor = t.textHighlight;
        selected.outlineWidth = 4f;
        // The frame covers the whole cell, so it must let taps through to the cell's button.
        selected.raycastTarget = false;
        selected.gameObject.SetActive(false);
        item.objSelected = selected.gameObject;
        // Falls back to SoulIcons when the screen's icon list is too short for this kind.
        PopupLook.Picture(cell, "Icon", id < icons.Length ? icons[id] : SoulIcons.Of(id), 78f, new Vector2(0f, 42f));
        held = ScreenFrame.Label(cell, "Held", new Vector2(44f, 26f), new Vector2(32f, 6f), t.smallSize, color: t.text);
        item.txtTitleSoul = ScreenFrame.Shrink(ScreenFrame.Label(cell, "Name", new Vector2(94f, 26f), new Vector2(0f, -28f), t.smallSize, bold: false, color: t.textMuted));
        item.txtCount = ScreenFrame.Label(cell, "Left", new Vector2(94f, 36f), new Vector2(0f, -64f), t.headingSize, color: t.textHighlight);
        // The whole cell is the button, with the well as the graphic that reacts to a press.
        var press = cell.gameObject.AddComponent<Button>();
        press.targetGraphic = well;
        press.pressedScale = 0.95f;
        press.onClick.AddListener(() => form._OnClickSelectItem(id));
        return item;
    }

    /// <summary>
    /// Builds a buy button and its daily-limit notice, returning the price text and passing the
    /// notice out.
    /// </summary>
    private static Text BuyButton(Transform side, string name, Vector2 at, Func<Transform, float, RectTransform> icon, ButtonKind kind, System.Action buy, out GameObject limit)
    {
        UiTheme t = UiTheme.current;
        Button button = UiButtons.Button(side, "", kind, new Vector2(240f, 84f), at);
        button.name = name;
        button.onClick.AddListener(buy);
        // The button is created with an empty label, which becomes the price text and moves right
        // to clear the currency icon.
        Text price = button.GetComponentInChildren<Text>(true);
        RectTransform.Of(price.gameObject).anchoredPosition = new Vector2(22f, 0f);
        icon(button.transform, 42f).anchoredPosition = new Vector2(-82f, 2f);

        // A sibling of the button at the same spot, not a child. At 250 by 92 over 240 by 84 it
        // overlaps by 5 at the sides and 4 above and below.
        RectTransform notice = UiParts.Place(side, name + "Limit", new Vector2(250f, 92f), at);
        Image veil = notice.gameObject.AddComponent<Image>();
        UiParts.Rounded(veil, 18f);
        veil.color = t.dimmer.WithAlpha(0.85f);
        // The veil does not catch taps. They reach the button, whose handler returns early because
        // the notice is active, so the form's check is what stops the sale.
        veil.raycastTarget = false;
        Text tomorrow = ScreenFrame.Localised(notice, "Text", Key.ComebackTomorrow, new Vector2(230f, 80f), Vector2.zero, t.bodySize, color: t.textHighlight);
        tomorrow.horizontalOverflow = HorizontalWrapMode.Wrap;
        // Starts hidden; CheckLimitedBuyItem shows or hides it on each selection and after a sale.
        notice.gameObject.SetActive(false);
        limit = notice.gameObject;
        return price;
    }

    /// <summary>
    /// Makes a square count button whose sign is drawn as shapes, so its text label is switched
    /// off.
    /// </summary>
    private static void Step(Transform side, string name, bool plus, float x, float y, System.Action onClick)
    {
        Button button = UiButtons.Button(side, "", ButtonKind.Secondary, new Vector2(76f, 76f), new Vector2(x, y));
        button.name = name;
        button.GetComponentInChildren<Text>(true).gameObject.SetActive(false);
        if (plus) UiIcons.Plus(button.transform, 36f, Color.white);
        else
        {
            // The minus is a plain rounded bar, 34 by 8, centred on the button; it ignores taps so
            // that the button gets them.
            Image bar = UiParts.Place(button.transform, "Minus", new Vector2(34f, 8f), Vector2.zero).gameObject.AddComponent<Image>();
            UiParts.Rounded(bar, 4f);
            bar.raycastTarget = false;
        }
        button.onClick.AddListener(onClick);
    }
}
