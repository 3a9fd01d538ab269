/*
 * Creates the tower lobby and its ready popup as objects in code and hands the parts to the forms
 * that run them. Install makes FormTowerMode first, because the buttons and helpers bind to it,
 * then builds the rules card, the leaderboard, the best player's card, the links to the shared
 * name entry and the ready popup. Texts that depend on the player start empty or as a dash, and
 * their references are stored in form or popup fields to be written later. Colours come from the
 * theme current at build time.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the tower lobby (a card with the rules, the record and the join button, and the
/// leaderboard button) and its ready popup (the starting floor, the record, the drawn items, the
/// re-roll for a video, Restart and Fight).
/// </summary>
public static class FormTowerModeBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = Screen(parts.screens, "FormTowerMode");
        var form = root.gameObject.AddComponent<FormTowerMode>();
        parts.manager.formTowerMode = form;
        form.popupCreateName = parts.popupCreateName;
        BackButton(root, form._OnClickBack);
        Title(root, Key.PowerChallenge, 420f);
        (form.txtCoin, form.txtCoinPvp) = Balances(root);
        // Ties the TowerJoin grant to this form, so a completed join purchase is answered by
        // OnSuccessIAP.
        ProductGrants.Register(GrantOperation.TowerJoin, form, form.OnSuccessIAP);

        Image card = UiPanels.Card(root, new Vector2(700f, 500f), new Vector2(-200f, -30f));
        card.name = "Card";
        Transform c = card.transform;
        Image tower = UiParts.Place(c, "Tower", new Vector2(150f, 150f), new Vector2(-250f, 140f)).gameObject.AddComponent<Image>();
        tower.sprite = ModeIcons.PowerChallenge;
        tower.preserveAspect = true;
        tower.raycastTarget = false;

        Text rules = Caption(c, Key.RulesHowPlay, 21f, TextAnchor.MiddleLeft, t.textMuted);
        At(rules, new Vector2(0.5f, 0.5f), new Vector2(80f, 140f), new Vector2(480f, 150f));
        // The rules differ in length between languages, so the text wraps inside its 480 by 150
        // box and may shrink from size 21 down to 13.
        rules.horizontalOverflow = HorizontalWrapMode.Wrap;
        rules.resizeTextForBestFit = true;
        rules.resizeTextMinSize = 13;
        rules.resizeTextMaxSize = 21;

        Text best = Caption(c, Key.YourTopRecord, 24f, color: t.textMuted);
        At(best, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(600f, 36f));
        form.txtStageSaved = UiLabels.Label(c, "", 46f, color: t.textHighlight);
        form.txtStageSaved.name = "Record";
        At(form.txtStageSaved, new Vector2(0.5f, 0.5f), new Vector2(0f, -34f), new Vector2(600f, 60f));

        Button join = UiButtons.Button(c, "", ButtonKind.Confirm, new Vector2(330f, 92f));
        join.name = "BtnJoin";
        At(join, new Vector2(0.5f, 0.5f), new Vector2(0f, -150f));
        join.onClick.AddListener(form._OnClickJoinNow);
        // The join caption gets no localisation key here, unlike the leaderboard button's; the
        // form receives the label itself, and best fit lets a longer text shrink to size 14.
        form.txtJoinChallenge = join.GetComponentInChildren<Text>(true);
        form.txtJoinChallenge.resizeTextForBestFit = true;
        form.txtJoinChallenge.resizeTextMinSize = 14;
        form.imgBtn = (Image)join.targetGraphic;
        // The order is a contract with code that indexes the array: 0 is the neutral look, 1 the
        // confirm look the button starts with.
        form.arrSprBtn = new[] { t.Look(ButtonKind.Neutral), t.Look(ButtonKind.Confirm) };

        // Must come before BestPlayer, which writes the lobby card's name and stage labels into
        // this form's fields.
        FormLeaderboardPowerMode board = FormLeaderboardPowerModeBuilder.Build(parts.popups, form);
        form.formLdPowerMode = board;
        BestPlayer(root, form, board, t);
        NameEntryChoice(parts, form);
        form.popupReady = ReadyPopup(parts.popups, form);
    }

    /// <summary>The best player's card: the hero, the name and stage from the leaderboard's first row, and the leaderboard button.</summary>
    private static void BestPlayer(RectTransform root, FormTowerMode form, FormLeaderboardPowerMode board, UiTheme t)
    {
        Image card = UiPanels.Card(root, new Vector2(400f, 500f), new Vector2(380f, -30f));
        card.name = "BestPlayer";
        Transform c = card.transform;
        Text caption = Caption(c, Key.TopPlayer, 26f, color: t.textHighlight);
        At(caption, new Vector2(0.5f, 0.5f), new Vector2(0f, 212f), new Vector2(360f, 40f));

        // The glow and the podium show only under a hero.
        Image glow = UiParts.Place(c, "Glow", new Vector2(300f, 220f), new Vector2(0f, 50f)).gameObject.AddComponent<Image>();
        glow.shape = ImageShape.Ellipse;
        glow.softness = 60f;
        glow.color = t.ribbonTop.WithAlpha(0.18f);
        glow.raycastTarget = false;
        // Being a child of the glow, the podium is shown and hidden with it, so the form needs
        // only the one objHeroStage reference.
        Image podium = UiParts.Place(glow.transform, "Podium", new Vector2(220f, 40f), new Vector2(0f, -128f)).gameObject.AddComponent<Image>();
        podium.shape = ImageShape.Ellipse;
        podium.SetGradient(t.panelInsetRim, t.panelRim);
        podium.raycastTarget = false;
        // Starts hidden, so the lobby shows no empty podium while there is no hero to stand on it.
        glow.gameObject.SetActive(false);
        form.objHeroStage = glow.gameObject;
        RectTransform rigs = At(RectTransform.Create("Rigs", c), new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(300f, 260f));
        HeroPickerLook.Rigs(rigs, 2.4f, t.panelRim);
        // Counts the children present at this moment, so it has to follow the Rigs call. Array
        // index i is the rig at child position i; reordering the rigs reorders arrHeroes too.
        form.arrHeroes = new GameObject[rigs.transform.childCount];
        for (int i = 0; i < form.arrHeroes.Length; i++) form.arrHeroes[i] = rigs.transform.GetChild(i).gameObject;

        // These labels sit on the lobby's card but belong to the leaderboard form, which holds the
        // first row's data. The dash stands until a name is written.
        board.txtName = ScreenFrame.Shrink(ScreenFrame.Label(c, "BestName", new Vector2(360f, 40f), new Vector2(0f, -104f), 28f, color: Color.white), 12);
        // Player names are free text: with rich text off, markup typed into a name appears as
        // plain characters instead of changing the label's style.
        board.txtName.supportRichText = false;
        board.txtName.text = "-";
        Text stage = Caption(c, Key.Stage, 22f, TextAnchor.MiddleRight, t.textMuted);
        // Caption and value read as one line: the right-aligned caption ends at x 20 (-80 + 100)
        // and the left-aligned value starts at x 32 (112 - 80).
        At(stage, new Vector2(0.5f, 0.5f), new Vector2(-80f, -146f), new Vector2(200f, 34f));
        board.txtStage = ScreenFrame.Label(c, "BestStage", new Vector2(160f, 40f), new Vector2(112f, -146f), 30f, TextAnchor.MiddleLeft, color: t.textHighlight);
        board.txtStage.text = "-";

        Button open = UiButtons.Button(c, "", ButtonKind.Primary, new Vector2(280f, 64f), new Vector2(0f, -204f));
        open.name = "BtnLeaderboard";
        LocalizedText.Attach(open.GetComponentInChildren<Text>(true), Key.Leaderboard);
        open.onClick.AddListener(form._OnClickOpenLeaderboard);
    }

    /// <summary>The name entry shows and changes this lobby's avatar and country, which it stores with the name.</summary>
    private static void NameEntryChoice(MenuSceneParts parts, FormTowerMode form)
    {
        PopupCreateName entry = parts.popupCreateName;
        // When the manager holds no editor of this type, the avatar and country pickers stay unset
        // and the rest of the linking still runs.
        if (parts.manager.formPopupChangeInforUser is PopupChangeInforUser editor)
        {
            form.popupSelectAvatar = editor.popupSelectAvatar;
            form.popupSelectNational = editor.popupSelectNational;
        }
        // Without a name entry there is nothing to share, and the form's avatar and country fields
        // stay null.
        if (!entry) return;
        form.imgAvt = entry.imgAvt;
        form.imgNational = entry.imgNational;
        form.txtNational = entry.txtNational;
        // The name entry is not created here, so its buttons keep these listeners; installing
        // twice over the same entry would add a second pair.
        entry.btnAvatar?.onClick.AddListener(form._OnClickOpenAvatars);
        entry.btnNational?.onClick.AddListener(form._OnClickOpenNationals);
    }

    /// <summary>
    /// Builds the popup without run data: its _Init writes the two stage lines and draws the items.
    /// The lobby reference is needed by _OnRestart, which closes the lobby as well.
    /// </summary>
    private static PopupReadyFightPCMode ReadyPopup(Transform layer, FormTowerMode lobby)
    {
        UiTheme t = UiTheme.current;
        var popup = ScreenFrame.Popup<PopupReadyFightPCMode>(layer, "PopupReadyFightPCMode", new Vector2(800f, 520f), Key.PowerChallenge, out PanelParts panel);
        popup.lobby = lobby;
        RectTransform content = panel.content;

        popup.txtCurrentStage = StageLine(content, Key.CurrentStartingStage, -40f, t);
        popup.txtYourRecord = StageLine(content, Key.HighestStage, -96f, t);
        Text abilities = Caption(content, Key.YourRandomAbilities, 22f, color: t.textMuted);
        At(abilities, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(700f, 34f));

        // Width starts at 0 because CreateListItem sets it from the number of items carried, for
        // example 3 x 157 = 471. The centred anchor keeps the row in the middle as it grows.
        popup.rectGrid = At(RectTransform.Create("Grid", content), new Vector2(0.5f, 1f), new Vector2(0f, -240f), new Vector2(0f, PopupReadyFightPCMode.EntryHeight));
        var layout = popup.rectGrid.gameObject.AddComponent<GridLayoutGroup>();
        // The cell uses the same constants CreateListItem multiplies by; a wider cell would no
        // longer fit the computed row and would wrap.
        layout.cellSize = new Vector2(PopupReadyFightPCMode.EntryWidth, PopupReadyFightPCMode.EntryHeight);
        // Called once per carried item, with the row as parent. CreateListItem returns without
        // drawing when this is null.
        popup.itemTemplate = grid => ItemEntry(grid, t);

        // The three buttons are 220 wide and 250 apart, which leaves 30 between neighbours; a
        // wider button needs new positions.
        Action(content, "BtnReroll", Key.Rerandomize, ButtonKind.Primary, new Vector2(-250f, 60f), popup._OnClickWatchAds);
        Action(content, "BtnRestart", Key.Restart, ButtonKind.Neutral, new Vector2(0f, 60f), popup._OnRestart);
        Action(content, "BtnFight", Key.Fight, ButtonKind.Confirm, new Vector2(250f, 60f), popup._OnClickFightNow);
        return popup;
    }

    /// <summary>
    /// Adds a caption and an empty value side by side at height y below the content's top, and
    /// returns the value for the popup to fill.
    /// </summary>
    private static Text StageLine(RectTransform content, Key caption, float y, UiTheme t)
    {
        Text label = Caption(content, caption, 22f, TextAnchor.MiddleRight, t.textMuted);
        At(label, new Vector2(0.5f, 1f), new Vector2(-130f, y), new Vector2(420f, 40f));
        Text value = UiLabels.Label(content, "", 30f, TextAnchor.MiddleLeft, color: t.textHighlight);
        At(value, new Vector2(0.5f, 1f), new Vector2(200f, y), new Vector2(220f, 44f));
        return value;
    }

    /// <summary>A localised button placed from the content's foot.</summary>
    internal static Button Action(RectTransform content, string name, Key key, ButtonKind kind, Vector2 position, Action onClick, float width = 220f)
    {
        Button button = UiButtons.Button(content, "", kind, new Vector2(width, 70f));
        button.name = name;
        // The button is made with an empty text, and the key attached to its label supplies the
        // caption.
        LocalizedText.Attach(button.GetComponentInChildren<Text>(true), key);
        At(button, new Vector2(0.5f, 0f), position);
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A compact item entry: the badge over the item's name.</summary>
    internal static ItemSupportPCMode ItemEntry(RectTransform grid, UiTheme t)
    {
        // No size is set because the grid's cell size decides it. Only icon and name are assigned;
        // ItemSupportPCMode._Init skips the missing description.
        RectTransform rt = RectTransform.Create("Item", grid);
        var entry = rt.gameObject.AddComponent<ItemSupportPCMode>();
        entry.imgIcon = UiParts.Place(rt, "Icon", new Vector2(44f, 44f), new Vector2(0f, 10f)).gameObject.AddComponent<Image>();
        entry.imgIcon.preserveAspect = true;
        entry.imgIcon.raycastTarget = false;
        entry.txtItem = UiLabels.Label(rt, "", 14f, color: t.text);
        At(entry.txtItem, new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(150f, 20f));
        // Keeps long item names on the 150 wide label, inside the 157 wide cell, by shrinking them
        // to size 9 at the least.
        entry.txtItem.resizeTextForBestFit = true;
        entry.txtItem.resizeTextMinSize = 9;
        entry.txtItem.resizeTextMaxSize = 14;
        return entry;
    }
}
