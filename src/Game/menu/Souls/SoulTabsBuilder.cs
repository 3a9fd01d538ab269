/*
 * Creates the widgets of the two tabs and the popup and stores them in the fields that the form
 * classes later read and change. FormSoulManagerBuilder.Install calls MergeResult first, because
 * Merge takes the finished popup, and fills the merge chances after Merge returns. Both tabs
 * follow one path: Tab makes a hidden root with the form on it, Stock wires the bag to the form's
 * choose handler, and Side and Slot make the card on which the chosen kind is shown. Nothing here
 * reads the player's souls; the forms do that through SoulStock when the host opens them.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the merge and split tabs of the souls host and the merge result popup: the soul bag's
/// stock slots on the left, the ingredient and result slots with the chance and the buttons on
/// the right.
/// </summary>
public static class SoulTabsBuilder
{
    /// <summary>
    /// Matches the ten soul kinds, so a bag holding all of them fits. SoulStock.GenSoulsHave stops
    /// at the last slot, so a smaller number would leave the highest kinds held out of the bag.
    /// </summary>
    public const int StockSlots = 10;

    /// <summary>
    /// Needs the result popup already built, and leaves lstProbability empty for the caller to
    /// fill; with an empty list FormMergeSoul.ChanceOf gives 0 for each kind.
    /// </summary>
    public static FormMergeSoul Merge(RectTransform area, FormSoulManager host, PopupMergeResult result)
    {
        UiTheme t = UiTheme.current;
        FormMergeSoul form = Tab<FormMergeSoul>(area, "FormMergeSoul");
        form.host = host;
        form.popupMergeResult = result;
        // The handler receives the slot's index, not the soul kind. The bag is packed without
        // gaps: with only Soul3 and Soul5 held, they lie in slots 0 and 1, and the form reads the
        // kind from the slot's ID.
        form.arrItemSouls = Stock(form.transform, form._OnClickChooseItem);
        RectTransform side = Side(form.transform);
        // The five pieces of the row stand 100 apart, from -200 to 200, and read as an equation:
        // ingredient, plus, ingredient, arrow, result. Both ingredients get the same kind when a
        // bag slot is pressed.
        form.itemCombine1 = Slot(side, "Ingredient1", new Vector2(-200f, 118f));
        Sign(side, "+", new Vector2(-100f, 118f));
        form.itemCombine2 = Slot(side, "Ingredient2", new Vector2(0f, 118f));
        Arrow(side, new Vector2(100f, 118f));
        form.itemResult = Slot(side, "Result", new Vector2(200f, 118f));

        Text chanceCaption = ScreenFrame.Localised(side, "ChanceCaption", Key.ProbabilityOfSuccess, new Vector2(260f, 34f), new Vector2(-60f, 16f), t.bodySize, TextAnchor.MiddleRight, color: t.textMuted);
        ScreenFrame.Shrink(chanceCaption);
        form.txtProbability = ScreenFrame.Label(side, "Chance", new Vector2(140f, 40f), new Vector2(152f, 16f), t.headingSize, TextAnchor.MiddleLeft, color: t.checkMark);
        Text pairs = ScreenFrame.Localised(side, "PairsCaption", Key.Quantity, new Vector2(260f, 30f), new Vector2(-60f, -22f), t.bodySize, TextAnchor.MiddleRight, color: t.textMuted);
        ScreenFrame.Shrink(pairs);
        // Holds the pairs, not the souls: with 7 souls of the chosen kind the form writes (3), the
        // number of attempts a quick merge makes.
        form.txtMaxMerge = ScreenFrame.Label(side, "MaxMerge", new Vector2(140f, 30f), new Vector2(152f, -22f), t.headingSize, TextAnchor.MiddleLeft, color: t.textHighlight);

        ScreenFrame.Button(side, "BtnMerge", Key.Merge, ButtonKind.Confirm, new Vector2(230f, 66f), new Vector2(-125f, -92f), form._OnClickMergeNormal);
        // With exactly one pair, the fast handler passes the press on to the normal merge.
        ScreenFrame.Button(side, "BtnMergeFast", Key.QuickMerge, ButtonKind.Primary, new Vector2(230f, 66f), new Vector2(125f, -92f), form._OnClickMergeFast);
        Note(side, Key.NoteFailMerge, -158f, t.danger.top);
        Note(side, Key.TipsMerge, -192f, t.textMuted);

        // Made after the bag and the workbench so that it lies over them. It is a child of the
        // tab, so it is hidden along with the tab.
        form.popupNotEnoughPiece = NotEnough(form.transform, out form.txtInforNotEnoughSoul1, out form.txtInforNotEnoughSoul2);
        return form;
    }

    /// <summary>
    /// Takes no result popup, unlike Merge: FormSplitSouls reports the gain through the host's
    /// AddGift, which it calls with the effect switched on.
    /// </summary>
    public static FormSplitSouls Split(RectTransform area, FormSoulManager host)
    {
        UiTheme t = UiTheme.current;
        FormSplitSouls form = Tab<FormSplitSouls>(area, "FormSplitSouls");
        form.host = host;
        form.arrItemSouls = Stock(form.transform, form._OnClickChooseItem);
        RectTransform side = Side(form.transform);
        form.itemCombine = Slot(side, "Source", new Vector2(-190f, 118f));
        Arrow(side, new Vector2(-85f, 118f));
        // Both result slots show the same kind, one below the source, since one soul splits into
        // two equal ones.
        form.itemResult1 = Slot(side, "Result1", new Vector2(20f, 118f));
        Sign(side, "+", new Vector2(115f, 118f));
        form.itemResult2 = Slot(side, "Result2", new Vector2(210f, 118f));

        Text count = ScreenFrame.Localised(side, "CountCaption", Key.Quantity, new Vector2(260f, 34f), new Vector2(-60f, 8f), t.bodySize, TextAnchor.MiddleRight, color: t.textMuted);
        ScreenFrame.Shrink(count);
        // Shows the souls held, although the form's soulsAdd is twice that: with 5 held the label
        // reads (5) and soulsAdd is 10.
        form.txtMaxMerge = ScreenFrame.Label(side, "MaxMerge", new Vector2(140f, 34f), new Vector2(152f, 8f), t.headingSize, TextAnchor.MiddleLeft, color: t.textHighlight);
        // The two buttons share one handler and differ only in its flag. With 5 souls held, true
        // spends 1 and gives 2, while false spends 5 and gives 10.
        ScreenFrame.Button(side, "BtnSplit", Key.Split, ButtonKind.Confirm, new Vector2(230f, 66f), new Vector2(-125f, -76f), () => form._OnClickSplit(true));
        ScreenFrame.Button(side, "BtnSplitAll", Key.QuickSplit, ButtonKind.Primary, new Vector2(230f, 66f), new Vector2(125f, -76f), () => form._OnClickSplit(false));
        Note(side, Key.TipsSplit, -160f, t.textMuted);
        return form;
    }

    /// <summary>
    /// Builds one popup for both outcomes. The soul picture, name and count are shared, and only
    /// the title and glow are separate objects, so PopupMergeResult can turn from the gain page to
    /// the loss page by switching the two looks and rewriting the shared texts.
    /// </summary>
    public static PopupMergeResult MergeResult(Transform layer, Sprite[] icons)
    {
        UiTheme t = UiTheme.current;
        // Built without a close button, so that the received button leads the player through a
        // pending failure page before the popup closes.
        PopupMergeResult form = ScreenFrame.Popup<PopupMergeResult>(layer, "PopupMergeResult", new Vector2(560f, 440f), Key.Merge, out PanelParts panel, closeButton: false);
        // Indexed by soul kind, so the array must stay in kind order. It is the same array the
        // host holds as arrSprItems.
        form.lstImgSouls = icons;
        form.uiControlFade = form.uiController;
        RectTransform content = panel.content;
        // The looks are created before the soul picture, which keeps their glow behind it.
        form.objMergeSuccess = Look(content, "MergeSuccess", Key.MergeSuccess, t.checkMark, new Color(1f, 0.9f, 0.4f, 0.55f));
        form.objMergeFailed = Look(content, "MergeFailed", Key.MergeFail, t.danger.top, new Color(1f, 0.3f, 0.35f, 0.4f));
        Image icon = UiParts.Place(content, "Soul", new Vector2(130f, 130f), new Vector2(0f, 40f)).gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        form.imgItemMains = icon;
        form.txtSouls = ScreenFrame.Label(content, "SoulName", new Vector2(300f, 34f), new Vector2(0f, -46f), t.headingSize);
        form.txtCountItemMain = ScreenFrame.Label(content, "Count", new Vector2(200f, 44f), new Vector2(0f, -86f), t.titleSize, color: t.textHighlight);
        Button ok = ScreenFrame.Button(content, "BtnOk", Key.Get, ButtonKind.Confirm, new Vector2(220f, 60f), new Vector2(0f, -146f), form._OnClickReceived);
        form.btnOk = ok.gameObject;
        // Starts hidden; PopupMergeResult shows it from a routine once its delay after opening has
        // passed.
        ok.gameObject.SetActive(false);
        return form;
    }

    // ---- pieces --------------------------------------------------------------------------------

    private static T Tab<T>(RectTransform area, string name) where T : FormBase, new()
    {
        // The root is inactive from the start, so a tab stays unseen until the host opens it.
        RectTransform root = RectTransform.Create(name, area);
        root.Stretch();
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<T>();
        // The host closes all tabs and opens the chosen one within a single call, so a tab must
        // not put off its closing.
        form.isDelayClose = false;
        return form;
    }

    /// <summary>The soul bag: ten stock slots, five to a row, each pressed through <paramref name="choose"/> with its index.</summary>
    private static ItemSoulMerge[] Stock(Transform tab, Action<int> choose)
    {
        UiTheme t = UiTheme.current;
        Image card = UiPanels.Card(tab, new Vector2(560f, 500f), new Vector2(-300f, 0f));
        card.name = "SoulBag";
        ScreenFrame.Localised(card.transform, "Caption", Key.Yoursoulbag, new Vector2(520f, 40f), new Vector2(0f, 220f), t.headingSize, color: t.textHighlight);
        var slots = new ItemSoulMerge[StockSlots];
        for (int i = 0; i < StockSlots; i++)
        {
            // Each listener needs its own copy of the index. Capturing i itself would give all of
            // them its final value, 10, which SoulStock.Pressed turns down as out of range.
            int id = i;
            // Columns run from -216 to 216 in steps of 108 and rows lie at 100 and -96. Slot 7,
            // for example, has column 2 and row 1, which puts it at (0, -96). Cells are 100 by
            // 184, so gaps of 8 and 12 remain.
            Vector2 at = new(-216f + (i % 5) * 108f, 100f - (i / 5) * 196f);
            RectTransform cell = SoulCell(card.transform, "Slot" + i, at, out Image well);
            var slot = cell.gameObject.AddComponent<ItemSoulMerge>();
            RectTransform item = RectTransform.Create("Item", cell);
            item.Stretch();
            slot.objItem = item.gameObject;
            slot.imgItem = Icon(item, new Vector2(82f, 82f), new Vector2(0f, 36f));
            slot.arrObjStar = Stars(item, new Vector2(0f, -14f), 9f);
            slot.txtNameSoul = ScreenFrame.Shrink(ScreenFrame.Label(item, "Name", new Vector2(94f, 26f), new Vector2(0f, -38f), t.smallSize, bold: false, color: t.text));
            slot.txtCountItem = ScreenFrame.Label(item, "Count", new Vector2(94f, 34f), new Vector2(0f, -68f), t.headingSize, color: t.textHighlight);
            // Matches the new slot's isHaveItem, which is false: the slot looks empty and
            // SoulStock.Pressed ignores it until GenSoulsHave shows a soul in it.
            item.gameObject.SetActive(false);
            var press = cell.gameObject.AddComponent<Button>();
            press.targetGraphic = well;
            press.pressedScale = 0.95f;
            press.onClick.AddListener(() => choose(id));
            slots[i] = slot;
        }
        return slots;
    }

    /// <summary>A soul slot of a bag grid (100 by 184, one of five to a row): a rounded well that takes presses.</summary>
    public static RectTransform SoulCell(Transform parent, string name, Vector2 at, out Image well)
    {
        UiTheme t = UiTheme.current;
        RectTransform cell = UiParts.Place(parent, name, new Vector2(100f, 184f), at);
        well = cell.gameObject.AddComponent<Image>();
        UiParts.Rounded(well, 14f);
        well.SetGradient(t.fieldBack, t.fieldBack.Shade(0.08f));
        well.outlineColor = t.panelInsetRim;
        well.outlineWidth = 2f;
        well.raycastTarget = true;
        return cell;
    }

    /// <summary>
    /// The right-hand card of both tabs. Positions given to Slot, Sign, Arrow and Note are relative
    /// to this card, not to the tab.
    /// </summary>
    private static RectTransform Side(Transform tab)
    {
        Image card = UiPanels.Card(tab, new Vector2(590f, 500f), new Vector2(290f, 0f));
        card.name = "Workbench";
        return card.rectTransform;
    }

    /// <summary>An ingredient or result slot: its empty look (a dim question mark) or the soul with its name and stars.</summary>
    private static ItemSoulCombine Slot(RectTransform side, string name, Vector2 position)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(side, name, new Vector2(120f, 168f), position);
        Image back = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 18f);
        back.SetGradient(t.panelBottom.Shade(-0.2f), t.panelTop.Shade(-0.1f));
        back.outlineColor = t.panelRim.WithAlpha(0.6f);
        back.outlineWidth = 2.5f;
        var slot = root.gameObject.AddComponent<ItemSoulCombine>();
        // The mark and the item are siblings of which one is shown at a time. The slot starts with
        // the mark visible and the item hidden, the same state ItemSoulCombine.OnClear restores.
        Text empty = ScreenFrame.Label(root, "NotHave", new Vector2(100f, 100f), new Vector2(0f, 10f), 64f, color: t.textMuted.WithAlpha(0.45f));
        empty.text = "?";
        slot.objNothave = empty.gameObject;
        RectTransform item = RectTransform.Create("Item", root);
        item.Stretch();
        slot.objItem = item.gameObject;
        slot.imgItem = Icon(item, new Vector2(92f, 92f), new Vector2(0f, 26f));
        slot.arrObjStar = Stars(item, new Vector2(0f, -30f), 10f);
        slot.txtNameItem = ScreenFrame.Shrink(ScreenFrame.Label(item, "Name", new Vector2(112f, 28f), new Vector2(0f, -60f), t.bodySize));
        item.gameObject.SetActive(false);
        return slot;
    }

    private static Image Icon(RectTransform parent, Vector2 size, Vector2 position)
    {
        Image icon = UiParts.Place(parent, "Icon", size, position).gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        // The picture lies over the slot's well, so it must let presses through to it.
        icon.raycastTarget = false;
        return icon;
    }

    /// <summary>Ten small stars in a row, of which a kind shows as many as its number.</summary>
    private static GameObject[] Stars(RectTransform parent, Vector2 centre, float size)
    {
        var stars = new GameObject[SoulArt.Kinds];
        for (int i = 0; i < stars.Length; i++)
        {
            RectTransform star = UiIcons.Star(parent, size, UiTheme.current.textHighlight);
            // The offset 4.5 is the middle of indices 0 to 9 and centres the row; it has to change
            // if SoulArt.Kinds does. At size 9 the step is 8.5, so the star centres run from
            // -38.25 to 38.25.
            star.anchoredPosition = centre + new Vector2((i - 4.5f) * (size - 0.5f), 0f);
            // Array order is left to right, and SoulNames.ShowStars lights indices up to the kind,
            // so the row fills from the left: Soul3 shows stars 0 to 2.
            stars[i] = star.gameObject;
        }
        return stars;
    }

    private static void Sign(RectTransform side, string sign, Vector2 position) =>
        ScreenFrame.Label(side, "Sign", new Vector2(60f, 60f), position, 44f, color: UiTheme.current.textHighlight).text = sign;

    private static void Arrow(RectTransform side, Vector2 position)
    {
        RectTransform arrow = UiIcons.ArrowDown(side, 40f, UiTheme.current.textHighlight);
        arrow.anchoredPosition = position;
        // A quarter turn makes the down arrow point sideways, from the ingredients to the result.
        arrow.transform.localRotation = 90f;
    }

    private static void Note(RectTransform side, Key key, float y, Color color)
    {
        Text note = ScreenFrame.Localised(side, "Note" + key, key, new Vector2(550f, 30f), new Vector2(0f, y), UiTheme.current.bodySize, color: color);
        note.fontStyle = FontStyle.Italic;
        ScreenFrame.Shrink(note);
    }

    /// <summary>The not-enough-souls notice over the merge tab; a press anywhere on it hides it.</summary>
    private static GameObject NotEnough(Transform tab, out Text line1, out Text line2)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = ScreenFrame.Veil(tab, "PopupNotEnoughPiece", t.insetRadius);
        PanelParts box = UiPanels.Panel(root, new Vector2(560f, 240f));
        line1 = ScreenFrame.Label(box.content, "Line1", new Vector2(520f, 40f), new Vector2(0f, 52f), t.headingSize);
        line2 = ScreenFrame.Label(box.content, "Line2", new Vector2(520f, 36f), new Vector2(0f, 10f), t.bodySize, color: t.textMuted);
        ScreenFrame.Shrink(line1);
        ScreenFrame.Shrink(line2);
        GameObject notice = root.gameObject;
        // Hides the whole veil and not just the box, so the tab beneath can be used again.
        ScreenFrame.Button(box.content, "BtnOk", Key.Continue, ButtonKind.Confirm, new Vector2(200f, 60f), new Vector2(0f, -56f), () => notice.SetActive(false));
        notice.SetActive(false);
        return notice;
    }

    /// <summary>A result look: its title over a soft glow behind the soul.</summary>
    private static GameObject Look(RectTransform content, string name, Key title, Color color, Color glow)
    {
        RectTransform root = RectTransform.Create(name, content);
        root.Stretch();
        Image light = UiParts.Place(root, "Glow", new Vector2(260f, 260f), new Vector2(0f, 40f)).gameObject.AddComponent<Image>();
        light.shape = ImageShape.Ellipse;
        light.softness = 90f;
        light.color = glow;
        // The glow is decoration and must not catch presses.
        light.raycastTarget = false;
        ScreenFrame.Localised(root, "Title", title, new Vector2(480f, 48f), new Vector2(0f, 140f), UiTheme.current.titleSize, color: color);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
