/*
 * Builds the lobby's pop-up layers in code and hands their live parts to the FormPvP it is given,
 * whose methods answer the buttons. Install calls CreateName, Search and HeroPanel after the lobby
 * itself is built. Search nests the no-connection notice in its own layer, while HeroPanel runs
 * Side for each fighter and then Grid, which makes one HeroEntry per catalogue hero. No state is
 * kept here between calls: the form's fields are the result, so a part the form must change later
 * needs its field set during the build.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Skills;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

// The lobby's panels: the first-name entry, the search, the no-connection notice and the hero choice.
public static partial class FormPvPBuilder
{
    /// <summary>The versus mark; a sign, the same in every language.</summary>
    private const string VersusMark = "VS";
    /// <summary>
    /// Search and Side share these two, so a fighter keeps one colour from the search through to
    /// the hero choice.
    /// </summary>
    private static readonly Color PlayerBlue = Color.Hex("#3D8BFF"), OpponentRed = Color.Hex("#FF5A4E");

    /// <summary>
    /// Hangs under the popups transform, while the other panels hang under the lobby's root. Avatar
    /// and flag are placed from the panel's top left corner, the name field from the top centre and
    /// Apply from the bottom centre, so a change of the panel's size moves these groups against
    /// each other.
    /// </summary>
    private static void CreateName(Transform popups, FormPvP form)
    {
        UiTheme t = UiTheme.current;
        RectTransform layer = PvpLook.Overlay(popups, "PvpCreateName");
        form.popupCreateName = layer.gameObject;
        PanelParts panel = UiPanels.Panel(layer, new Vector2(600f, 440f), "");
        LocalizedText.Attach(panel.title, Key.CreateYourInformation);
        RectTransform c = panel.content;

        form.imgAvtCreateName = PvpLook.Avatar(c, "Avatar", 120f, new Vector2(0f, 1f), new Vector2(90f, -80f), t.panelRim);
        // The button goes on the avatar's parent, so a touch on the whole holder counts, while the
        // picture is the graphic that shows the press.
        Button avatar = form.imgAvtCreateName.transform.parent.gameObject.AddComponent<Button>();
        avatar.targetGraphic = form.imgAvtCreateName;
        avatar.onClick.AddListener(form._OnClickOpenAvatars);
        Text avatarCaption = ModeScreenLook.Caption(c, Key.SelectAvatar, 16f, color: t.text);
        At(avatarCaption.rectTransform, new Vector2(0f, 1f), new Vector2(90f, -158f), new Vector2(160f, 26f));

        form.imgFlagCreateName = PvpLook.Flag(c, "Flag", 60f, new Vector2(0f, 1f), new Vector2(250f, -74f));
        // The flag is its own button with no other graphic around it, so it has to catch touches
        // itself.
        form.imgFlagCreateName.raycastTarget = true;
        Button flag = form.imgFlagCreateName.gameObject.AddComponent<Button>();
        flag.targetGraphic = form.imgFlagCreateName;
        flag.onClick.AddListener(form._OnClickOpenNationals);
        form.txtNationalCreateName = PvpLook.Line(c, 22f, new Vector2(0f, 1f), new Vector2(440f, -74f), new Vector2(200f, 40f), color: t.textHighlight, bold: true);
        Text flagCaption = ModeScreenLook.Caption(c, Key.ChooseYourNational, 16f, color: t.text);
        At(flagCaption.rectTransform, new Vector2(0f, 1f), new Vector2(340f, -124f), new Vector2(300f, 26f));

        Text nameCaption = ModeScreenLook.Caption(c, Key.EnterName, 18f, TextAnchor.MiddleLeft, t.text);
        At(nameCaption.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -196f), new Vector2(500f, 28f));
        form.inputField = UiFields.InputField(c, "", new Vector2(500f, 56f));
        At(RectTransform.Of(form.inputField.gameObject), new Vector2(0.5f, 1f), new Vector2(0f, -240f));
        form.txtWarning = ModeScreenLook.Caption(c, Key.SpecialCharacters, 17f, color: Color.Hex("#FF6B5E"));
        At(form.txtWarning.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -282f), new Vector2(500f, 26f));
        // The warning already holds its translated text, so showing it takes no more than
        // switching the object on.
        form.txtWarning.gameObject.SetActive(false);
        PvpLook.Button(c, Key.Apply, ButtonKind.Confirm, new Vector2(220f, 64f), new Vector2(0.5f, 0f), new Vector2(0f, 30f), form._OnClickCreateName);
    }

    private static void Search(RectTransform root, FormPvP form)
    {
        UiTheme t = UiTheme.current;
        RectTransform layer = PvpLook.Overlay(root, "PopupFindPlayer");
        form.popupFindPlayer = layer.gameObject;
        PanelParts panel = UiPanels.Panel(layer, new Vector2(820f, 430f), "");
        LocalizedText.Attach(panel.title, Key.FindingTarget);
        RectTransform c = panel.content;

        // The player stands at x -250 and the opponent at 250, mirrored about the versus mark at
        // 0; the names below use the same x, so move picture and name together.
        Image mine = PvpLook.Avatar(c, "PlayerAvatar", 150f, new Vector2(0.5f, 0.5f), new Vector2(-250f, 30f), PlayerBlue);
        form.imgAvtPlayerInFind = mine;
        form.txtNamePlayerInFind = PvpLook.PlainName(c, 26f, color: t.textHighlight);
        At(form.txtNamePlayerInFind.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(-250f, -80f), new Vector2(260f, 40f));

        Text versus = UiLabels.Label(c, VersusMark, 84f, color: Color.Hex("#FFD34D"));
        versus.outlineColor = Color.Hex("#7A1F00");
        versus.outlineWidth = 5f;
        At(versus.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(200f, 110f));

        form.imgAvtCom = PvpLook.Avatar(c, "OpponentAvatar", 150f, new Vector2(0.5f, 0.5f), new Vector2(250f, 30f), OpponentRed);
        // The frame is looked up by name among the children of the avatar's parent; if there is no
        // child called "Frame", the field stays null instead of the build failing.
        form.imgFrameAvtCom = form.imgAvtCom.transform.parent.Find("Frame")?.GetComponent<Image>();
        form.objVipComInFind = PvpLook.VipFrame(form.imgAvtCom);
        // The question mark is a sibling of the opponent's picture, not its child, so it stays
        // visible and pulsing while the picture is switched off below. The two objects are
        // switched separately: revealing the opponent means hiding one and showing the other.
        Text unknown = UiLabels.Label(form.imgAvtCom.transform.parent, "?", 90f, color: t.text.WithAlpha(0.8f));
        unknown.rectTransform.Stretch();
        unknown.gameObject.AddComponent<Pulse>();
        form.objLoadingCom = unknown.gameObject;
        form.imgAvtCom.gameObject.SetActive(false);
        form.txtOPPONENTInFindPvp = PvpLook.PlainName(c, 26f, color: t.textHighlight);
        At(form.txtOPPONENTInFindPvp.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(250f, -80f), new Vector2(260f, 40f));

        // Comes last and inside the search layer, so the notice lies over the search and
        // disappears with it.
        NoConnection(layer, form);
    }

    /// <summary>
    /// Closing the notice goes to the form's close-search handler, so it gives up the search as a
    /// whole, while Retry goes to the reconnect handler.
    /// </summary>
    private static void NoConnection(RectTransform searchLayer, FormPvP form)
    {
        UiTheme t = UiTheme.current;
        RectTransform layer = PvpLook.Overlay(searchLayer, "PopupCheckInternet");
        form.popupCheckInternet = layer.gameObject;
        PanelParts panel = UiPanels.Panel(layer, new Vector2(560f, 320f), "", closeButton: true);
        LocalizedText.Attach(panel.title, Key.ConnectErrorTitle);
        panel.close.onClick.AddListener(form._OnClickCloseSearch);
        Text body = ModeScreenLook.Caption(panel.content, Key.CannotConnectServer, 22f, color: t.text);
        // The last margin, 90, keeps the wrapped message clear of the retry button at the bottom
        // edge.
        body.rectTransform.Stretch(10f, 10f, 10f, 90f);
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        PvpLook.Button(panel.content, Key.RetryNow, ButtonKind.Confirm, new Vector2(240f, 64f), new Vector2(0.5f, 0f), new Vector2(0f, 38f), form._OnRetryConnect);
    }

    /// <summary>
    /// Builds the hero choice as a full-screen layer with its own backdrop, not as a framed panel.
    /// The order of creation is the order of drawing: backdrop, title and clock, both sides, then
    /// the hero grid.
    /// </summary>
    private static void HeroPanel(RectTransform root, FormPvP form)
    {
        UiTheme t = UiTheme.current;
        RectTransform layer = RectTransform.Create("PopupSelectHero", root);
        layer.Stretch();
        UiPanels.Backdrop(layer);
        form.objPopupSelectHero = layer.gameObject;
        Title(layer, Key.SelectCharacter, 340f);

        Image clock = At(RectTransform.Create("Countdown", layer), new Vector2(0.5f, 1f), new Vector2(0f, -122f), new Vector2(86f, 86f)).gameObject.AddComponent<Image>();
        clock.shape = ImageShape.Ellipse;
        clock.SetGradient(t.ribbonBottom, t.ribbonTop);
        clock.outlineColor = Color.white.WithAlpha(0.8f);
        clock.outlineWidth = 4f;
        // The 10 is starting text only; no timer runs here, and the form changes the number
        // through this field.
        form.txtTimeCountdown = UiLabels.Label(clock.transform, "10", 44f);
        form.txtTimeCountdown.rectTransform.Stretch();

        form.arrHeroes = Side(layer, form, isPlayer: true);
        form.arrEnemy = Side(layer, form, isPlayer: false);
        Grid(layer, form);
        // Hidden only after all children exist; the form shows the whole choice by switching on
        // objPopupSelectHero.
        layer.gameObject.SetActive(false);
    }

    /// <summary>One fighter's side: the lit floor with every rig ready, the name and the record card under it.</summary>
    private static GameObject[] Side(RectTransform layer, FormPvP form, bool isPlayer)
    {
        UiTheme t = UiTheme.current;
        // Both sides share one layout, mirrored by anchor and sign: the player stands 200 from the
        // left edge, the opponent 200 from the right. On a layer 1280 wide that puts them at 200
        // and 1080.
        float x = isPlayer ? 200f : -200f;
        var anchor = new Vector2(isPlayer ? 0f : 1f, 0f);
        Color tint = isPlayer ? PlayerBlue : OpponentRed;
        Image floor = UiParts.Place(layer, "Floor", new Vector2(300f, 70f), new Vector2(x, 300f), anchor).gameObject.AddComponent<Image>();
        floor.shape = ImageShape.Ellipse;
        floor.softness = 30f;
        floor.color = tint.WithAlpha(0.45f);
        floor.raycastTarget = false;

        RectTransform rigs = RectTransform.Create(isPlayer ? "ListHero" : "ListEnemy", layer);
        // The pivot is at the bottom centre, so the figures stand on y 300, the height of the
        // floor's middle, and grow upwards from it.
        rigs.Set(anchor, anchor, new Vector2(0.5f, 0f), new Vector2(x, 300f), new Vector2(240f, 270f));
        // One rig is made for each member of Characters, and its index in the returned array is
        // the number given to HeroFigure. Callers pick a figure by that index, so the order must
        // not change.
        int rigCount = Enum.GetValues<Characters>().Length;
        var previews = new GameObject[rigCount];
        for (int r = 0; r < rigCount; r++)
        {
            SkeletonGraphic figure = HeroFigure.CreateUnread(rigs, "Rig " + r, r, 2.6f, faceLeft: !isPlayer);
            figure.rectTransform.Stretch();
            // Each rig starts hidden; choosing a hero comes down to showing one and hiding the one
            // before, with nothing to build at that moment.
            figure.gameObject.SetActive(false);
            previews[r] = figure.gameObject;
        }

        Text name = PvpLook.Line(layer, 28f, anchor, new Vector2(x, 262f), new Vector2(320f, 40f), TextAnchor.MiddleCenter, t.textHighlight, bold: true);
        Image card = UiPanels.Card(layer, new Vector2(330f, isPlayer ? 196f : 150f));
        // The player's card holds four rows and the opponent's two, hence the different heights.
        // The lower y of the taller card keeps the top edges level: 128 + 98 = 226 against 150 +
        // 75 = 225.
        At(card.rectTransform, anchor, new Vector2(x, isPlayer ? 128f : 150f));
        (Text rate, Text total) = (Stat(card.transform, Key.WinRate, 0), Stat(card.transform, Key.TotalWinning, 1));
        if (isPlayer)
        {
            form.txtName = name;
            form.txtWinRate = rate;
            form.txtTotalWinning = total;
            form.txtMatchWon = Stat(card.transform, Key.MatchWon, 2);
            form.txtStrongestHero = Stat(card.transform, Key.StrongestHero, 3);
        }
        else
        {
            form.txtNameEnemy = name;
            form.txtWinRateEnemy = rate;
            form.txtTotalWinningEnemy = total;
            // Stands in the opponent's place from the start, since no rig is visible yet; the
            // arrow made below starts hidden instead.
            Text wait = UiLabels.Label(layer, "?", 120f, color: t.text.WithAlpha(0.7f));
            At(wait.rectTransform, anchor, new Vector2(x, 440f), new Vector2(200f, 200f));
            wait.gameObject.AddComponent<Pulse>();
            form.objLoadingWait = wait.gameObject;
            RectTransform arrow = UiIcons.ArrowDown(layer, 40f, Color.Hex("#FFD34D"));
            arrow.name = "ArrowEnemy";
            At(arrow, anchor, new Vector2(x, 660f));
            form.objArrowEnemy = arrow.gameObject;
            arrow.gameObject.SetActive(false);
        }
        return previews;
    }

    /// <summary>A caption and its value on one line of a record card.</summary>
    private static Text Stat(Transform card, Key caption, int row)
    {
        UiTheme t = UiTheme.current;
        // Rows are 44 apart, counted down from the card's top: row 0 sits at -30 and row 3 at
        // -162, which still fits the player's card of 196. A fifth row would need a taller card.
        float y = -30f - row * 44f;
        Text label = ModeScreenLook.Caption(card, caption, 18f, TextAnchor.MiddleLeft, t.text);
        At(label.rectTransform, new Vector2(0f, 1f), new Vector2(100f, y), new Vector2(170f, 32f));
        // Translated captions differ in length, so the text shrinks from 18 down to 11 to stay
        // inside its 170 units.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 11;
        label.resizeTextMaxSize = 18;
        Text value = PvpLook.Line(card, 20f, new Vector2(1f, 1f), new Vector2(-86f, y), new Vector2(150f, 32f), TextAnchor.MiddleRight, t.textHighlight, bold: true);
        // Values are printed as they are, so a name with angle brackets in it is not read as
        // markup.
        value.supportRichText = false;
        return value;
    }

    private static void Grid(RectTransform layer, FormPvP form)
    {
        UiTheme t = UiTheme.current;
        form.txtNote = PvpLook.Line(layer, 18f, new Vector2(0.5f, 1f), new Vector2(0f, -186f), new Vector2(560f, 30f), TextAnchor.MiddleCenter, t.text);
        ScrollRect list = UiLists.ScrollList(layer, new Vector2(540f, 500f));
        list.name = "Heroes";
        At(list, new Vector2(0.5f, 0f), new Vector2(0f, 262f));
        RectTransform content = list.content;
        // The list's content comes with a vertical layout, and two layout groups on one object
        // would both place the children. It is removed at once, not at the end of the frame,
        // because the grid is added on the next line.
        EngineObject.DestroyImmediate(content.gameObject.GetComponent<VerticalLayoutGroup>());
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(88f, 88f);
        grid.spacing = new Vector2(10f, 10f);
        grid.padding = RectOffset.All(12f);
        grid.constraint = GridConstraint.FixedColumnCount;
        // Five columns take 5 * 88 + 4 * 10 + 2 * 12 = 504 units, which fits the list's width of
        // 540; a sixth would need 602.
        grid.constraintCount = 5;
        grid.childAlignment = TextAnchor.UpperCenter;
        // The catalogue must be loaded before the lobby is built, as it sets the number of
        // entries. Entry i stands for the hero at index i of that list, and the same number
        // becomes its ID.
        int heroes = State.GameCatalogue.Current.Heroes.listCharacterData.Count;
        form.arrItemPvP = new ItemHeroPvP[heroes];
        for (int i = 0; i < heroes; i++) form.arrItemPvP[i] = HeroEntry(content, form, i, t);
    }

    /// <summary>
    /// Layers are added from back to front: frame, picture, padlock, rank, the barred shade with
    /// its cross, then the selection ring. The entry component gets references to the parts it
    /// switches.
    /// </summary>
    private static ItemHeroPvP HeroEntry(RectTransform content, FormPvP form, int id, UiTheme t)
    {
        RectTransform rt = RectTransform.Create("Hero " + id, content);
        rt.sizeDelta = new Vector2(88f, 88f);
        var entry = rt.gameObject.AddComponent<ItemHeroPvP>();
        entry.lobby = form;
        entry.formPvp = form;
        entry.ID = id;
        Image frame = UiParts.Layer(rt, "Frame");
        UiParts.Rounded(frame, 14f);
        frame.SetGradient(t.rowBottom, t.rowTop);
        frame.outlineColor = t.panelInsetRim;
        frame.outlineWidth = 2f;
        // The frame is the graphic that catches the touch for the button on the entry's root; the
        // padlock is left out of touches so a press on it still reaches the entry.
        frame.raycastTarget = true;
        entry.imgAvt = UiParts.Layer(rt, "Avatar", 5f, 5f, 5f, 5f);
        entry.imgAvt.preserveAspect = true;
        Image padlock = UiParts.Place(rt, "Lock", new Vector2(36f, 36f)).gameObject.AddComponent<Image>();
        padlock.sprite = ModeArt.Padlock;
        padlock.raycastTarget = false;
        entry.objLock = padlock.gameObject;
        entry.imgRank = Menu.Art.RankBadge.Create(rt, 30f);
        At(RectTransform.Of(entry.imgRank.gameObject), new Vector2(1f, 0f), new Vector2(-14f, 14f));
        Image barred = UiParts.Layer(rt, "NotAllowed");
        UiParts.Rounded(barred, 14f);
        barred.color = new Color(0.05f, 0.02f, 0.05f, 0.6f);
        RectTransform cross = UiIcons.Cross(barred.transform, 44f, Color.Hex("#FF5A4E"));
        cross.anchoredPosition = Vector2.zero;
        entry.imgNotSelected = barred;
        barred.gameObject.SetActive(false);
        // Negative margins push the ring 4 units out on each side, making it 96 wide around an 88
        // cell. With cells 10 apart it stays clear of its neighbours, and its corner radius grows
        // from 14 to 17 to follow the frame.
        Image selected = UiParts.Layer(rt, "Selected", -4f, -4f, -4f, -4f);
        UiParts.Rounded(selected, 17f);
        selected.color = Color.white.WithAlpha(0.08f);
        selected.outlineColor = t.textHighlight;
        selected.outlineWidth = 5f;
        selected.gameObject.SetActive(false);
        entry.objSelected = selected.gameObject;
        Button press = rt.gameObject.AddComponent<Button>();
        press.targetGraphic = frame;
        press.pressedScale = 0.92f;
        // A locked or barred hero keeps its listener too, so it is for the entry's _OnClick to
        // decide what a press does.
        press.onClick.AddListener(entry._OnClick);
        return entry;
    }
}
