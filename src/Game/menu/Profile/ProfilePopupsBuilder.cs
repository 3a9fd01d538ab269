/*
 * Assembles four popups from code under the popups layer and hands them to the menu through the
 * manager and the shared parts. Install builds the choosers and the editor, links them, then
 * builds the first name entry; one private method makes each form, and the helpers at the end make
 * the grids, picture buttons, chips and marks they have in common. The builder sets layout,
 * listeners and fixed captions, while names, pictures and values are filled in later by the forms.
 * In both choosers an entry's array index is also its ID and the number stored as the player's
 * choice.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the profile popups: the profile editor (the manager's <c>formPopupChangeInforUser</c>),
/// the avatar and country choosers it opens, and the first name entry that the tower lobby opens
/// (<see cref="MenuSceneParts.popupCreateName"/>).
/// </summary>
public static class ProfilePopupsBuilder
{
    /// <summary>
    /// Needs the popups layer, the hero catalogue and the manager to be present in parts. MenuScene
    /// calls it before FormTowerModeBuilder, so the name entry is already in parts when the tower
    /// lobby is built.
    /// </summary>
    public static void Install(MenuSceneParts parts)
    {
        PopupSelectAvatar avatars = AvatarChooser(parts);
        PopupSelectNational countries = CountryChooser(parts);
        PopupChangeInforUser editor = Editor(parts.popups);
        editor.popupSelectAvatar = avatars;
        editor.popupSelectNational = countries;
        // The choice needs the same choosers as the editor: it walks their entries to unmark the
        // old one, and with no chooser set it would skip that step and leave two entries marked.
        // It needs the editor to store a press at once while the editor is open.
        editor.choice.avatars = avatars;
        editor.choice.countries = countries;
        editor.choice.editor = editor;
        // The choosers open over the editor.
        avatars.transform.SetAsLastSibling();
        // The choosers were created before the editor and would lie beneath it, as later siblings
        // are drawn on top. Moving them in this order leaves the countries above the avatars and
        // both above the editor.
        countries.transform.SetAsLastSibling();
        parts.manager.formPopupChangeInforUser = editor;
        parts.popupCreateName = CreateName(parts.popups);
    }

    // ---- the editor ----------------------------------------------------------------------------

    private static PopupChangeInforUser Editor(Transform layer)
    {
        UiTheme t = UiTheme.current;
        PopupChangeInforUser form = ScreenFrame.Popup<PopupChangeInforUser>(layer, "PopupChangeInforUser", new Vector2(780f, 540f), Key.Profile, out PanelParts panel);
        form.canvasGroup = form.gameObject.AddComponent<CanvasGroup>();
        RectTransform content = panel.content;

        form.arrImgTab = new Image[2];
        Key[] tabs = { Key.Profile, Key.PvpInformation };
        for (int i = 0; i < tabs.Length; i++)
        {
            // A for loop has one variable for all its turns, so a listener capturing i would see 2
            // after the loop. The copy gives each tab its own number, 0 or 1.
            int id = i;
            Button tab = ScreenFrame.Button(content, "Tab" + i, tabs[i], ButtonKind.Secondary, new Vector2(220f, 52f), new Vector2(-115f + i * 230f, -4f), () => form._OnSelectTabs(id));
            // Replaces the placement made by the call above: the tab now hangs from the top edge
            // of the content instead of its centre. The centres are at -115 and 115, so two tabs
            // 220 wide leave a gap of 10.
            RectTransform.Of(tab.gameObject).Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(-115f + i * 230f, 0f), new Vector2(220f, 52f));
            // The as cast yields null instead of throwing if the button's graphic is not an Image,
            // so the array can hold a null for that tab.
            form.arrImgTab[i] = tab.targetGraphic as Image;
        }
        form.ColorBtn = new[] { Color.white, new Color(0.5f, 0.52f, 0.7f) };

        RectTransform user = Page(content, "InforUser");
        form.objInforUser = user.gameObject;
        ProfilePage(user, form, t);
        RectTransform statistics = Page(content, "InforStatistics");
        form.objInforStatistics = statistics.gameObject;
        StatisticsPage(statistics, form, t);
        // Built after both pages and on the panel's root instead of its content, so that it covers
        // the tabs and pages while it asks.
        form.objPopupChangeName = Confirmation(panel.root, form, t);
        return form;
    }

    private static RectTransform Page(RectTransform content, string name)
    {
        RectTransform page = RectTransform.Create(name, content);
        // The 66 keeps the page clear of the tabs, which are 52 high, with 14 to spare. Both pages
        // fill this same area, so one of them has to be hidden at a time.
        page.Stretch(0f, 0f, 66f, 0f);
        return page;
    }

    /// <summary>
    /// Two columns measured from the page's centre: the avatar card spans -360 to -130, and the
    /// fields, 400 wide around x = 115, span -85 to 315. Widening either one uses up the 45 between
    /// them.
    /// </summary>
    private static void ProfilePage(RectTransform page, PopupChangeInforUser form, UiTheme t)
    {
        // The avatar on the left, framed; pressing it opens the chooser.
        Image card = UiPanels.Card(page, new Vector2(230f, 330f), new Vector2(-245f, -10f));
        card.name = "AvatarCard";
        Button avatar = Picture(card.transform, "BtnAvatar", new Vector2(170f, 170f), new Vector2(0f, 40f), out form.imgAvt, round: true);
        avatar.onClick.AddListener(form._OnClickAvatar);
        ScreenFrame.Localised(card.transform, "AvatarCaption", Key.SelectAvatar, new Vector2(210f, 34f), new Vector2(0f, -90f), t.bodySize, color: t.textHighlight);
        // Measured from the card's centre. The avatar's centre is at (0, 40), so the badge sits 62
        // right and 62 up from it, about 88 away, which is on the rim of a circle of radius 85.
        Edit(card.transform, new Vector2(62f, 102f));

        float x = 115f;
        ScreenFrame.Localised(page, "NameCaption", Key.Name, new Vector2(400f, 32f), new Vector2(x, 130f), t.bodySize, TextAnchor.MiddleLeft, color: t.textMuted);
        form.ipFieldName = UiFields.InputField(page, "", new Vector2(400f, t.fieldHeight), new Vector2(x, 88f));
        form.ipFieldName.name = "InputName";
        // The field is made with an empty placeholder, and the translated prompt is attached here.
        // The cast throws if the placeholder is some other kind of graphic.
        LocalizedText.Attach((Text)form.ipFieldName.placeholder, Key.EnterName, small: true);
        form.ipFieldName.characterLimit = ProfileNames.MaxLength;
        // The check runs when editing ends, not at each keystroke. The text passed to the listener
        // is ignored, so the form has to read the field itself.
        form.ipFieldName.onEndEdit.AddListener(_ => form._OnCheckEditName());

        Text warning = ScreenFrame.Localised(page, "WarningName", Key.SpecialCharacters, new Vector2(400f, 28f), new Vector2(x, 50f), t.smallSize, TextAnchor.MiddleLeft, color: t.danger.top);
        form.objWarningName = warning.gameObject;
        // Starts hidden; the form reaches it through objWarningName, and the wording stays with
        // the localised label.
        warning.gameObject.SetActive(false);

        RectTransform price = Chip(page, "RenamePrice", new Vector2(400f, 40f), new Vector2(x, 12f));
        // The caption spans -185 to 65 and the price tag begins at 95, so a long translation has
        // to be shrunk to stay clear of the price.
        ScreenFrame.Shrink(ScreenFrame.Localised(price, "Caption", Key.RenamePrice, new Vector2(250f, 34f), new Vector2(-60f, 0f), t.bodySize, TextAnchor.MiddleLeft, color: t.textMuted));
        form.txtCoinPvpNeedChange = PriceTag(price, new Vector2(150f, 0f), t);

        ScreenFrame.Localised(page, "CountryCaption", Key.Nationaly, new Vector2(400f, 32f), new Vector2(x, -44f), t.bodySize, TextAnchor.MiddleLeft, color: t.textMuted);
        Image row = UiPanels.Card(page, new Vector2(400f, 86f), new Vector2(x, -100f));
        row.name = "CountryRow";
        Button flag = Picture(row.transform, "BtnNational", new Vector2(96f, 64f), new Vector2(-130f, 0f), out form.imgNational, round: false);
        flag.onClick.AddListener(form._OnClickNational);
        form.txtNational = ScreenFrame.Label(row.transform, "NationalName", new Vector2(240f, 40f), new Vector2(50f, 0f), t.headingSize, TextAnchor.MiddleLeft);
        ScreenFrame.Shrink(form.txtNational);
        Button change = UiButtons.Round(row.transform, ButtonKind.Secondary, 48f, (face, s) => UiIcons.ArrowDown(face, s * 0.7f, Color.white), new Vector2(165f, 0f));
        change.name = "BtnChangeNational";
        // The arrow and the flag share one handler, so either opens the country chooser.
        change.onClick.AddListener(form._OnClickNational);

        Text hint = ScreenFrame.Localised(page, "Hint", Key.ChooseYourNational, new Vector2(400f, 28f), new Vector2(x, -160f), t.smallSize, TextAnchor.MiddleLeft, color: t.textMuted);
        hint.fontStyle = FontStyle.Italic;
    }

    private static void StatisticsPage(RectTransform page, PopupChangeInforUser form, UiTheme t)
    {
        // The order is a contract: txtStatistics[i] receives the value for rows[i], so 0 is the
        // PvP points and 4 the battle power. Code that fills the array by index must change
        // together with this list.
        Key[] rows = { Key.PvpPoint, Key.MatchWon, Key.PvpCoin, Key.StrongestHero, Key.BattlePower };
        form.txtStatistics = new Text[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows step down by 66 from 130, giving 130, 64, -2, -68 and -134; at a height of 56
            // that leaves 10 between neighbours.
            Image back = UiPanels.Card(page, new Vector2(640f, 56f), new Vector2(0f, 130f - i * 66f));
            back.name = "Row" + i;
            ScreenFrame.Localised(back.transform, "Caption", rows[i], new Vector2(360f, 40f), new Vector2(-120f, 0f), t.bodySize, TextAnchor.MiddleLeft, color: t.textMuted);
            form.txtStatistics[i] = ScreenFrame.Label(back.transform, "Value", new Vector2(260f, 40f), new Vector2(180f, 0f), t.headingSize, TextAnchor.MiddleRight, color: t.textHighlight);
            ScreenFrame.Shrink(form.txtStatistics[i]);
        }
        // Hidden because it overlaps the profile page, which stays active and is therefore the one
        // shown first.
        page.gameObject.SetActive(false);
    }

    /// <summary>The confirmation of a paid rename, over the editor's panel.</summary>
    private static GameObject Confirmation(RectTransform panel, PopupChangeInforUser form, UiTheme t)
    {
        RectTransform root = ScreenFrame.Veil(panel, "PopupChangeName", t.panelRadius);
        PanelParts box = UiPanels.Panel(root, new Vector2(520f, 300f));
        ScreenFrame.Localised(box.content, "Question", Key.TitleWantChangeName, new Vector2(460f, 70f), new Vector2(0f, 70f), t.headingSize);
        RectTransform price = Chip(box.content, "Price", new Vector2(200f, 48f), new Vector2(0f, 6f));
        Text tag = PriceTag(price, Vector2.zero, t);
        // PriceTag calls its label "Price", which is also the name of the chip around it; the new
        // name tells them apart.
        tag.name = "Value";
        // The confirmation shows the same price as the editor.
        price.gameObject.AddComponent<PriceMirror>().Bind(form, tag);
        ScreenFrame.Button(box.content, "BtnCancel", Key.Cancel, ButtonKind.Neutral, new Vector2(200f, 64f), new Vector2(-115f, -74f), form._OnCancelChangeName);
        ScreenFrame.Button(box.content, "BtnConfirm", Key.Apply, ButtonKind.Confirm, new Vector2(200f, 64f), new Vector2(115f, -74f), form._OnConfirmChangeName);
        // The question, price and buttons are children of this root, so the form shows or hides
        // the whole confirmation by switching this one object.
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    // ---- the choosers --------------------------------------------------------------------------

    private static PopupSelectAvatar AvatarChooser(MenuSceneParts parts)
    {
        PopupSelectAvatar form = ScreenFrame.Popup<PopupSelectAvatar>(parts.popups, "PopupSelectAvatar", new Vector2(900f, 600f), Key.SelectAvatar, out PanelParts panel);
        form.isDelayClose = false;
        form.sprite = ProfileArt.AvatarFrame;
        int count = parts.catalogue.Heroes.listCharacterData.Count;
        // Seven cells of 116 with six gaps of 6 take 848 of the popup's 900; an eighth column
        // would not fit.
        RectTransform grid = Grid(panel.content, new Vector2(116f, 116f), 7, count);
        form.parent = grid.gameObject;
        form.arrItemAvtSelect = new ItemAvtSelect[count];
        for (int i = 0; i < count; i++)
        {
            RectTransform cell = RectTransform.Create("Avatar" + i, grid);
            var item = cell.gameObject.AddComponent<ItemAvtSelect>();
            // ID and array index must stay equal: the chooser's _Init marks by index, while
            // ProfileChoice unmarks by ID and stores the ID. Since the number is a place in the
            // catalogue, inserting a hero before others would make stored avatars point to
            // different heroes.
            item.ID = i;
            // Left without a sprite on purpose: AvatarOf paints the portrait only while the sprite
            // is null, so a placeholder set here would stay for good.
            Image picture = UiParts.Place(cell, "Picture", new Vector2(92f, 92f)).gameObject.AddComponent<Image>();
            UiParts.Rounded(picture, 46f);
            picture.preserveAspect = true;
            picture.raycastTarget = true;
            item.imgAvt = picture;
            // The frame has to remain the cell's second child, after the picture. Its ring begins
            // at 44 hundredths of 103, about 45.3 from the centre, and so just overlaps the edge
            // of the picture, whose radius is 46.
            Image frame = UiParts.Place(cell, "Frame", new Vector2(103f, 103f)).gameObject.AddComponent<Image>();
            frame.sprite = form.sprite;
            frame.raycastTarget = false;
            item.objSelected = Selected(cell, 112f, round: true);
            // The item is declared inside the loop body, so each listener keeps its own entry. The
            // picture is the press target, which is why it takes raycasts and the frame does not.
            Press(cell, picture, () => form.OnPress(item));
            form.arrItemAvtSelect[i] = item;
        }
        return form;
    }

    private static PopupSelectNational CountryChooser(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        PopupSelectNational form = ScreenFrame.Popup<PopupSelectNational>(parts.popups, "PopupSelectNational", new Vector2(900f, 600f), Key.ChooseYourNational, out PanelParts panel);
        form.isDelayClose = false;
        // Six cells of 136 with five gaps of 6 take 846 of the popup's 900.
        RectTransform grid = Grid(panel.content, new Vector2(136f, 118f), 6, Countries.Count);
        form.arrItemFlagNationals = new ItemFlagNational[Countries.Count];
        for (int i = 0; i < Countries.Count; i++)
        {
            RectTransform cell = RectTransform.Create("Country" + i, grid);
            var item = cell.gameObject.AddComponent<ItemFlagNational>();
            // The index doubles as the country number given to Countries.Flag and
            // Countries.NameKey and stored as the choice, so the order of the countries must not
            // change under existing saves.
            item.ID = i;
            Image back = UiParts.Layer(cell, "Back", 4f, 4f, 4f, 4f);
            UiParts.Rounded(back, 14f);
            back.color = t.panelInset;
            back.raycastTarget = true;
            // Size 0 asks for a mark stretched over the cell. It is made before the flag and the
            // name, so it tints the card behind them and leaves both readable.
            item.objSelected = Selected(cell, 0f, round: false);
            Image flag = UiParts.Place(cell, "Flag", new Vector2(90f, 60f), new Vector2(0f, 14f)).gameObject.AddComponent<Image>();
            flag.raycastTarget = false;
            // The sprite stays null until the chooser's _Init paints it on first opening.
            item.imgFlag = flag;
            Text name = ScreenFrame.Label(cell, "Name", new Vector2(128f, 28f), new Vector2(0f, -36f), t.smallSize, bold: false, color: t.text);
            ScreenFrame.Shrink(name);
            // A country without a name key fails the pattern, and its label is left without a
            // localised text.
            if (Countries.NameKey(i) is Key key) LocalizedText.Attach(name, key, small: true);
            Press(cell, back, () => form.OnPress(item));
            form.arrItemFlagNationals[i] = item;
        }
        return form;
    }

    // ---- the first name entry ------------------------------------------------------------------

    private static PopupCreateName CreateName(Transform layer)
    {
        UiTheme t = UiTheme.current;
        // There is no close button because the popup is meant to end with a name:
        // _OnClickCreateName returns early on a refused one and reaches Close only after storing
        // an accepted one.
        PopupCreateName form = ScreenFrame.Popup<PopupCreateName>(layer, "PopupCreateName", new Vector2(620f, 500f), Key.CreateYourInformation, out PanelParts panel, closeButton: false);
        // The avatar and country the name goes with; the lobby that opens the entry fills and wires them.
        form.btnAvatar = Picture(panel.content, "BtnAvatar", new Vector2(120f, 120f), new Vector2(-120f, 136f), out form.imgAvt, round: true);
        form.btnNational = Picture(panel.content, "BtnNational", new Vector2(96f, 64f), new Vector2(70f, 150f), out form.imgNational, round: false);
        form.txtNational = ScreenFrame.Shrink(ScreenFrame.Label(panel.content, "National", new Vector2(220f, 32f), new Vector2(70f, 96f), t.bodySize, color: t.textMuted));
        ScreenFrame.Localised(panel.content, "Caption", Key.EnterName, new Vector2(520f, 36f), new Vector2(0f, 36f), t.headingSize);
        // The length limit, content type and proposed name are missing here because
        // PopupCreateName.Open sets them whenever the popup opens.
        form.inputName = UiFields.InputField(panel.content, "", new Vector2(460f, t.fieldHeight), new Vector2(0f, -20f));
        form.inputName.name = "InputName";
        LocalizedText.Attach((Text)form.inputName.placeholder, Key.EnterName, small: true);
        form.txtWarning = ScreenFrame.Localised(panel.content, "Warning", Key.SpecialCharacters, new Vector2(460f, 30f), new Vector2(0f, -68f), t.bodySize, color: t.danger.top);
        // _OnClickCreateName shows it for a refused name and has it hidden again after
        // WarningSeconds, which is 2.
        form.txtWarning.gameObject.SetActive(false);
        ScreenFrame.Button(panel.content, "BtnCreate", Key.Apply, ButtonKind.Confirm, new Vector2(240f, 68f), new Vector2(0f, -144f), form._OnClickCreateName);
        return form;
    }

    // ---- pieces --------------------------------------------------------------------------------

    /// <summary>A scrolling grid of <paramref name="count"/> cells, <paramref name="columns"/> to a row.</summary>
    private static RectTransform Grid(RectTransform content, Vector2 cell, int columns, int count)
    {
        ScrollRect scroll = UiLists.ScrollList(content, Vector2.zero);
        RectTransform.Of(scroll.gameObject).Stretch(0f, 0f, 0f, 0f);
        RectTransform grid = RectTransform.Create("Grid", scroll.content);
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = cell;
        layout.spacing = new Vector2(6f, 6f);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = columns;
        layout.childAlignment = TextAnchor.UpperCenter;
        // Division rounded up: with 7 columns, 14 cells give 20 / 7 = 2 rows, 15 give 21 / 7 = 3,
        // and none give 0.
        int rows = (count + columns - 1) / columns;
        // Counts one gap per row, so 3 rows of 116 ask for 366, which is 6 more than the cells and
        // the gaps between them need. The height is fixed from count at build time; cells added or
        // hidden later do not change it.
        grid.gameObject.AddComponent<LayoutElement>().preferredHeight = rows * (cell.y + 6f);
        return grid;
    }

    private static Button Picture(Transform parent, string name, Vector2 size, Vector2 position, out Image image, bool round)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, name, size, position);
        // The negative insets let the rim stand out 5 on each side, and being made before the
        // image it lies behind it and shows as a border.
        Image rim = UiParts.Layer(root, "Rim", -5f, -5f, -5f, -5f);
        if (round) rim.shape = ImageShape.Ellipse;
        else UiParts.Rounded(rim, 8f);
        rim.SetGradient(t.ribbonBottom, t.ribbonTop);
        rim.raycastTarget = true;
        // Handed out without a sprite; whoever owns the form fills it in.
        image = UiParts.Layer(root, "Image");
        if (round) image.shape = ImageShape.Ellipse;
        image.preserveAspect = true;
        var button = root.gameObject.AddComponent<Button>();
        // The rim reaches beyond the image, so presses on the border count as well.
        button.targetGraphic = rim;
        button.pressedScale = 0.94f;
        return button;
    }

    /// <summary>The small pencil badge on the avatar: it can be changed.</summary>
    private static void Edit(Transform parent, Vector2 position)
    {
        Image badge = UiParts.Place(parent, "EditBadge", new Vector2(44f, 44f), position).gameObject.AddComponent<Image>();
        badge.sprite = ProfileArt.Pencil;
        badge.raycastTarget = false;
    }

    private static RectTransform Chip(Transform parent, string name, Vector2 size, Vector2 position)
    {
        UiTheme t = UiTheme.current;
        RectTransform chip = UiParts.Place(parent, name, size, position);
        Image back = chip.gameObject.AddComponent<Image>();
        // A radius of half the height turns the short ends into half circles: 20 for a chip 40
        // high.
        UiParts.Rounded(back, size.y * 0.5f);
        back.color = t.chipBack;
        back.outlineColor = t.chipRim;
        back.outlineWidth = 2f;
        return chip;
    }

    /// <summary>A crystal and the price next to it ("-5").</summary>
    private static Text PriceTag(RectTransform chip, Vector2 position, UiTheme t)
    {
        RectTransform tag = UiParts.Place(chip, "Tag", new Vector2(110f, 40f), position);
        // The crystal is 30 wide and centred at -34, so it ends at -19, just before the label's
        // left edge at -17. The label is returned empty, for the caller to fill.
        RectTransform gem = UiIcons.Crystal(tag, 30f);
        gem.anchoredPosition = new Vector2(-34f, 0f);
        Text value = ScreenFrame.Label(tag, "Price", new Vector2(70f, 36f), new Vector2(18f, 0f), t.headingSize, TextAnchor.MiddleLeft, color: t.textHighlight);
        return value;
    }

    /// <summary>The mark of the chosen entry: a gold ring (round) or rim.</summary>
    private static GameObject Selected(RectTransform cell, float size, bool round)
    {
        UiTheme t = UiTheme.current;
        // A positive size gives a centred square of that side, and 0 a layer inset by 2 that
        // follows the cell.
        Image mark = size > 0f ? UiParts.Place(cell, "Selected", new Vector2(size, size)).gameObject.AddComponent<Image>() : UiParts.Layer(cell, "Selected", 2f, 2f, 2f, 2f);
        if (round) mark.shape = ImageShape.Ellipse;
        else UiParts.Rounded(mark, 16f);
        // The fill is faint because in the avatar cells the mark lies over the portrait; the
        // outline below carries the full colour.
        mark.color = t.textHighlight.WithAlpha(0.16f);
        mark.outlineColor = t.textHighlight;
        mark.outlineWidth = 5f;
        mark.raycastTarget = false;
        RectTransform check = UiIcons.Check(mark.transform, 30f, t.checkMark);
        check.anchorMin = check.anchorMax = new Vector2(1f, 0f);
        check.anchoredPosition = new Vector2(-14f, 14f);
        // Entries start unmarked; the chooser's _Init marks the stored one at each opening.
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }

    /// <summary>
    /// Puts the button on the cell, so the whole cell shrinks when pressed. The target must have
    /// raycastTarget on, as both callers see to.
    /// </summary>
    private static void Press(RectTransform cell, Graphic target, System.Action onPress)
    {
        var button = cell.gameObject.AddComponent<Button>();
        button.targetGraphic = target;
        button.pressedScale = 0.94f;
        button.onClick.AddListener(onPress);
    }

    /// <summary>Keeps a second price label equal to the editor's.</summary>
    private sealed class PriceMirror : Behaviour
    {
        private PopupChangeInforUser form;
        private Text label;
        /// <summary>
        /// A start value no price is expected to have, so the first price is written even when it
        /// is 0.
        /// </summary>
        private int shown = -1;

        /// <summary>
        /// Has to follow AddComponent, which takes no arguments; until then the fields are null and
        /// LateUpdate returns at once.
        /// </summary>
        public void Bind(PopupChangeInforUser editor, Text tag) => (form, label) = (editor, tag);

        protected override void LateUpdate()
        {
            // Compares numbers each frame and builds a new string only after a change. At a price
            // of 5, shown goes from -1 to 5 and the label reads "-5"; later frames stop here until
            // the editor's price differs.
            if (!form || !label || shown == form.coinNeedChangeName) return;
            shown = form.coinNeedChangeName;
            label.text = "-" + shown;
        }
    }
}
