/*
 * Creates the PvP lobby's screen and wires it to a new FormPvP, which runs it afterwards. Install
 * is the entry point: it first gives the form its flags, leagues and shared selection pop-ups,
 * then builds the lobby's parts, and last the panels that lie over them. Leagues makes one League
 * entry for each league already stored in the form, and each League ends with its Lock. The
 * helpers talk through the form and the entries, storing there the references that are needed once
 * building is over, so the data must be set before the parts that read it.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the PvP lobby: the player's card with the PvP record at the left (leaderboard and PvP
/// shop under it), the seven leagues in two rows at the right, the PvP coins and the VIP offer at
/// the top, and over it the first-name entry, the search, the no-connection notice and the hero
/// choice (FormPvPBuilder.Panels.cs).
/// </summary>
public static partial class FormPvPBuilder
{
    /// <summary>
    /// Leagues uses this size to space the entries and League to size their texts, so a change here
    /// also needs the fixed row heights in Leagues checked.
    /// </summary>
    private static readonly Vector2 LeagueSize = new(200f, 268f);
    /// <summary>
    /// The middle of the player's card: at 330 wide it covers x 25 to 355, and the league area
    /// starts to the right of that.
    /// </summary>
    private const float CardX = 190f;

    /// <summary>
    /// Must run after the menu's manager and catalogue are filled, since both are read here and the
    /// new form is registered with the manager.
    /// </summary>
    public static void Install(MenuSceneParts parts)
    {
        RectTransform root = Screen(parts.screens, "FormPvP");
        var form = root.gameObject.AddComponent<FormPvP>();
        parts.manager.formPvp = form;
        form.arrSprNational = Countries.AllFlags();
        form.arrLeagues = parts.catalogue.Leagues;
        // Only the length is fixed here, one slot per league at the same index; the slots are not
        // filled during the build.
        form.arrLuagueData = new LeagueData[form.arrLeagues.Length];
        // The lobby borrows the avatar and country pop-ups of the user-information editor instead
        // of building its own. The references are copied once, so the editor has to be complete by
        // now; if it is null or of another type, the block is skipped and these links are not set.
        if (parts.manager.formPopupChangeInforUser is PopupChangeInforUser editor)
        {
            editor.formPvp = form;
            form.popupSelectAvatar = editor.popupSelectAvatar;
            form.popupSelectNational = editor.popupSelectNational;
        }

        BackButton(root, form.Close);
        Title(root, Key.Pvp, 300f);
        form.txtCoinPvp = PvpLook.CoinPvp(root);
        // The form keeps the button's whole object, not the Button, so the offer can be hidden
        // together with its caption.
        form.objPackVip = PvpLook.Button(root, Key.VipPvp, ButtonKind.Secondary, new Vector2(170f, 56f), new Vector2(1f, 1f), new Vector2(-320f, TopBarY), form._OnClickPackVip).gameObject;

        PlayerCard(root, form);
        // Leagues reads form.arrLeagues, so it depends on the assignment above.
        form.objPopupLuagues = Leagues(root, form);
        form.objLoading = Busy(root);

        // The panels come after the lobby's own parts, so that Search and HeroPanel, which share
        // its root, are drawn over them.
        CreateName(parts.popups, form);
        Search(root, form);
        HeroPanel(root, form);
    }

    private static void PlayerCard(RectTransform root, FormPvP form)
    {
        UiTheme t = UiTheme.current;
        Image card = UiPanels.Card(root, new Vector2(330f, 590f));
        card.name = "Player";
        At(card.rectTransform, new Vector2(0f, 1f), new Vector2(CardX, -395f));
        Transform c = card.transform;
        form.imgAvtInSelectLeague = PvpLook.Avatar(c, "Avatar", 104f, new Vector2(0f, 1f), new Vector2(72f, -68f), t.panelRim);
        // The form expects an array of VIP frames; this card supplies a single one.
        form.objFramesAvtVip = new[] { PvpLook.VipFrame(form.imgAvtInSelectLeague) };
        form.txtNameInSelectLeague = PvpLook.PlainName(c, 28f, TextAnchor.MiddleLeft, t.textHighlight);
        At(form.txtNameInSelectLeague.rectTransform, new Vector2(0f, 1f), new Vector2(226f, -46f), new Vector2(180f, 40f));
        form.imgFlagInSelectLeague = PvpLook.Flag(c, "Flag", 30f, new Vector2(0f, 1f), new Vector2(160f, -92f));

        Text[] lines = new Text[7];
        for (int i = 0; i < lines.Length; i++)
            lines[i] = PvpLook.Line(c, 20f, new Vector2(0.5f, 1f), new Vector2(0f, -150f - i * 42f), new Vector2(296f, 34f), color: i == 0 ? t.textHighlight : t.text, bold: i == 0);
        (form.txtPvpRank, form.txtWinRateInleague, form.txtMatchWin, form.txtPvpPoint, form.txtYourUnlocked, form.txtNameHeroStrongest, form.txtBPHeroStrongest)
            = (lines[0], lines[1], lines[2], lines[3], lines[4], lines[5], lines[6]);
        // The hero's name is shown literally, without reading markup in it.
        form.txtNameHeroStrongest.supportRichText = false;

        PvpLook.Button(c, Key.Leaderboard, ButtonKind.Primary, new Vector2(290f, 60f), new Vector2(0.5f, 0f), new Vector2(0f, 110f), form._OnGetLeaderboard);
        PvpLook.Button(c, Key.ShopPvp, ButtonKind.Confirm, new Vector2(290f, 60f), new Vector2(0.5f, 0f), new Vector2(0f, 42f), form._OnClickShopPvp);
    }

    private static GameObject Leagues(RectTransform root, FormPvP form)
    {
        RectTransform area = RectTransform.Create("Leagues", root);
        // The area is stretched over the root, then made 420 narrower and 140 shorter and moved by
        // (190, -40). This leaves 400 free at the left for the player's card, 20 at the right, 110
        // at the top and 30 at the bottom.
        area.Set(new Vector2(0f, 0f), new Vector2(1f, 1f), new Vector2(0.5f, 0.5f), new Vector2(190f, -40f), new Vector2(-420f, -140f));
        int count = form.arrLeagues.Length;
        var entries = new ItemLeaguePvp[count];
        for (int i = 0; i < count; i++)
        {
            // The first four leagues fill the upper row and the rest the lower one, so index 4
            // becomes row 1, column 0.
            int row = i < 4 ? 0 : 1, column = i < 4 ? i : i - 4;
            // A row is centred by its full width, with gaps of 14. Four entries take 4 * 214 - 14
            // = 842, so their centres lie at -321, -107, 107 and 321; with seven leagues the lower
            // three take 628 and lie at -214, 0 and 214. The upper row is always measured for
            // four. The heights of 142 and -142 leave 16 between entries 268 tall.
            float rowWidth = (row == 0 ? 4 : count - 4) * (LeagueSize.x + 14f) - 14f;
            var position = new Vector2(-rowWidth * 0.5f + LeagueSize.x * 0.5f + column * (LeagueSize.x + 14f), row == 0 ? 142f : -142f);
            entries[i] = League(area, form, i, position);
        }
        form.arrItemluagues = entries;
        // Both fields point to one array, so a change made through either is seen through the
        // other.
        form.arrItemLeague = entries;
        // Starts hidden; the form shows the leagues through the returned object.
        area.gameObject.SetActive(false);
        return area.gameObject;
    }

    /// <summary>
    /// The id is the league's index and also its LuagueType value; the colour, the object's name
    /// and the title all follow from it.
    /// </summary>
    private static ItemLeaguePvp League(RectTransform area, FormPvP form, int id, Vector2 position)
    {
        UiTheme t = UiTheme.current;
        Color colour = PvpLook.League(id);
        RectTransform rt = UiParts.Place(area, "League " + (LuagueType)id, LeagueSize, position);
        var entry = rt.gameObject.AddComponent<ItemLeaguePvp>();
        entry.id = id;
        entry.formPvp = form;

        UiParts.Shadow(rt, 22f, 16f, new Vector2(0f, -4f));
        Image face = UiParts.Layer(rt, "Face");
        UiParts.Rounded(face, 22f);
        face.SetGradient(colour.Shade(-0.55f), colour.Shade(-0.05f));
        face.outlineColor = colour.Shade(0.35f);
        face.outlineWidth = 3f;
        // The face catches the touch for the button that sits on the entry's root.
        face.raycastTarget = true;
        UiParts.Gloss(face.transform, 22f, 3f, 0.4f);

        Image emblem = UiParts.Place(rt, "Emblem", new Vector2(92f, 92f), new Vector2(0f, -66f), new Vector2(0.5f, 1f)).gameObject.AddComponent<Image>();
        emblem.shape = ImageShape.Ellipse;
        emblem.SetGradient(colour.Shade(-0.3f), colour.Shade(0.45f));
        emblem.outlineColor = Color.white.WithAlpha(0.85f);
        emblem.outlineWidth = 4f;
        emblem.raycastTarget = false;
        RectTransform star = UiIcons.Star(emblem.transform, 56f, Color.white);
        star.anchoredPosition = Vector2.zero;

        Text title = UiLabels.Label(rt, "", 24f, color: Color.white);
        UiLabels.FitOneLine(title, 10f, 10f, 0f, 0f);
        // Placed after FitOneLine, so that this position and size are the ones that remain.
        At(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -136f), new Vector2(LeagueSize.x - 16f, 36f));
        // The title's text key is found by name, so each league's LuagueType member needs a Key
        // member spelled the same; otherwise Parse throws and the lobby's build stops.
        LocalizedText.Attach(title, Enum.Parse<Key>(((LuagueType)id).ToString()));
        entry.txtWinRate = PvpLook.Line(rt, 18f, new Vector2(0.5f, 0f), new Vector2(0f, 92f), new Vector2(LeagueSize.x - 20f, 28f), TextAnchor.MiddleCenter, t.textHighlight, bold: true);
        entry.txdtPlayerOnline = UiLabels.Label(rt, "", 15f, TextAnchor.MiddleCenter, false, t.text.WithAlpha(0.85f));
        entry.txdtPlayerOnline.lineSpacing = 0.9f;
        At(entry.txdtPlayerOnline.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 42f), new Vector2(LeagueSize.x - 20f, 50f));

        Button press = rt.gameObject.AddComponent<Button>();
        press.targetGraphic = face;
        press.pressedScale = 0.95f;
        press.onClick.AddListener(entry._OnClick);

        // Last, so that the lock covers the finished league, its texts and its button included.
        Lock(rt, entry);
        return entry;
    }

    /// <summary>The lock over a league: it takes the touch, so the league under it cannot be chosen; its info button shows what opens it.</summary>
    private static void Lock(RectTransform rt, ItemLeaguePvp entry)
    {
        UiTheme t = UiTheme.current;
        Image shade = UiParts.Layer(rt, "Lock");
        UiParts.Rounded(shade, 22f);
        shade.color = new Color(0.02f, 0.03f, 0.1f, 0.62f);
        shade.raycastTarget = true;
        // A touch on the lock stops here instead of reaching the league's own button underneath.
        Button stop = shade.gameObject.AddComponent<Button>();
        stop.targetGraphic = shade;
        // A scale of 1 means the lock does not shrink under a finger, unlike the league, which
        // goes to 0.95.
        stop.pressedScale = 1f;
        // The shade stays active after the build, so a league counts as locked until its entry
        // hides this object. Padlock, info button and conditions are children of it and vanish
        // with it.
        entry.objLock = shade.gameObject;
        entry.imgLock = UiParts.Place(shade.transform, "Padlock", new Vector2(64f, 64f), new Vector2(0f, -68f), new Vector2(0.5f, 1f)).gameObject.AddComponent<Image>();
        entry.imgLock.sprite = ModeArt.Padlock;
        entry.imgLock.raycastTarget = false;
        Image info = At(RectTransform.Create("BtnInfor", shade.transform), new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(44f, 44f)).gameObject.AddComponent<Image>();
        info.shape = ImageShape.Ellipse;
        info.SetGradient(t.Look(ButtonKind.Primary).bottom, t.Look(ButtonKind.Primary).top);
        info.outlineColor = Color.white.WithAlpha(0.8f);
        info.outlineWidth = 2.5f;
        info.raycastTarget = true;
        Text letter = UiLabels.Label(info.transform, "i", 26f);
        letter.rectTransform.Stretch();
        Button infoPress = info.gameObject.AddComponent<Button>();
        infoPress.targetGraphic = info;
        infoPress.onClick.AddListener(entry._OnClickInforLock);
        entry.imgInfor = info;

        // Added after the info button and inset by only 8, so the open panel covers that button.
        // This is why the panel is a button as well: a touch anywhere on it calls the same handler
        // that the info button uses.
        Image panel = UiParts.Layer(shade.transform, "Conditions", 8f, 8f, 8f, 8f);
        UiParts.Rounded(panel, 16f);
        panel.color = t.panelInset;
        panel.outlineColor = t.panelInsetRim;
        panel.outlineWidth = 2f;
        panel.raycastTarget = true;
        Button hide = panel.gameObject.AddComponent<Button>();
        hide.targetGraphic = panel;
        hide.onClick.AddListener(entry._OnClickInforLock);
        Text caption = UiLabels.Label(panel.transform, "", 18f, color: t.textHighlight);
        At(caption.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(LeagueSize.x - 30f, 28f));
        LocalizedText.Attach(caption, Key.Condition);
        entry.txtConditions = UiLabels.Label(panel.transform, "", 15f, TextAnchor.UpperLeft, false, t.text);
        // The top margin of 44 starts the text below the caption, whose lower edge is at 36;
        // longer condition lists shrink from size 15 to 10 to fit.
        entry.txtConditions.rectTransform.Stretch(12f, 10f, 44f, 10f);
        entry.txtConditions.resizeTextForBestFit = true;
        entry.txtConditions.resizeTextMinSize = 10;
        entry.txtConditions.resizeTextMaxSize = 15;
        entry.objInforLock = panel.gameObject;
        panel.gameObject.SetActive(false);
    }

    /// <summary>The lobby's busy mark while the service answers: a small pill at the bottom.</summary>
    private static GameObject Busy(RectTransform root)
    {
        UiTheme t = UiTheme.current;
        // The x of 190 matches the shift of the league area, so the pill is centred under the
        // leagues and not under the whole screen.
        Image pill = At(RectTransform.Create("Loading", root), new Vector2(0.5f, 0f), new Vector2(190f, 28f), new Vector2(200f, 36f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(pill, 18f);
        pill.color = t.chipBack;
        // The pill only informs; touches pass through to whatever lies beneath it.
        pill.raycastTarget = false;
        Text label = UiLabels.Label(pill.transform, "", 18f, color: t.text);
        label.rectTransform.Stretch();
        LocalizedText.Attach(label, Key.Loading);
        pill.gameObject.SetActive(false);
        return pill.gameObject;
    }
}
