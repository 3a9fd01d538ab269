/*
 * Assembles the PvP result screen once, hidden, and hands back the form that later fills and shows
 * it. Build creates the overlay and panel, then Column runs once per side and Ratings adds the
 * player's rating row. These helpers write the widgets they make straight into the form's fields,
 * so the form is the state they share. The sprite arrays are put on the form first because Ratings
 * reads its icons from there. Texts that depend on the match stay empty, while fixed captions are
 * bound to language keys.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the PvP result in the fight: a panel with the player's column at the left and the bot's
/// at the right, each with its avatar, name, flag, result mark and the match's figures; the rating
/// buttons and the received counts under the player, the flying rating icons, and the way back.
///
/// </summary>
public static class FormResultPvpBuilder
{
    private static readonly Color Win = Color.Hex("#FFD34D"), Lose = Color.Hex("#8FA0C8");
    /// <summary>
    /// The order is a contract with Column, which hands values[0] to values[5] to named form fields
    /// by position. Moving, adding or removing a key means changing both of its assignments, and
    /// the x2 badge that sits on row 3, PvpCoin.
    /// </summary>
    private static readonly Key[] Rows = { Key.BattlePower, Key.League, Key.Coins, Key.PvpCoin, Key.PvpPoint, Key.WinRate };

    /// <summary>
    /// Returns the form inactive, since the overlay is created closed, and also registers it as the
    /// manager's formResultPvp. Each call builds a new screen and replaces that reference.
    /// </summary>
    public static FormResultPvp Build(Transform screens, GameManager manager)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = PvpLook.Overlay(screens, "FormResultPvp");
        var form = root.gameObject.AddComponent<FormResultPvp>();
        manager.formResultPvp = form;
        form.arrSprNational = Countries.AllFlags();
        form.arrSprSttRate = PvpArt.Ratings();
        PanelParts panel = UiPanels.Panel(root, new Vector2(1060f, 640f), "");
        // Stays null when the panel has no child named "Body", hence the check before the outline
        // is set.
        form.imgFrames = panel.root.transform.Find("Body")?.GetComponent<Image>();
        // Index 0 is the plain rim and index 1 the gold one, the same lose-then-win order as the
        // titles and the result marks.
        form.arrFrameColours = new[] { t.panelRim, Win };
        if (form.imgFrames) form.imgFrames.outlineWidth = 5f;
        // The panel's own title only lends its parent; the two result titles take its place there.
        panel.title.gameObject.SetActive(false);
        form.arrTitleStt = new[] { Title(panel.title.transform.parent, Key.BannerLose), Title(panel.title.transform.parent, Key.BannerWin) };
        RectTransform c = panel.content;

        Column(c, form, isPlayer: true);
        Column(c, form, isPlayer: false);
        Text versus = UiLabels.Label(c, "VS", 70f, color: Win);
        versus.outlineColor = Color.Hex("#7A1F00");
        versus.outlineWidth = 5f;
        At(versus.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(160f, 90f));
        Ratings(c, form);
        PvpLook.Button(c, Key.Continue, ButtonKind.Confirm, new Vector2(260f, 70f), new Vector2(0.5f, 0f), new Vector2(0f, 40f), form._OnClickClose);

        return form;
    }

    /// <summary>
    /// Makes one hidden title on the ribbon. The label starts empty because its text comes from the
    /// key.
    /// </summary>
    private static GameObject Title(Transform ribbon, Key key)
    {
        Text title = UiLabels.Label(ribbon, "", UiTheme.current.titleSize);
        UiLabels.FitOneLine(title, 18f, 18f, 0f, 4f);
        LocalizedText.Attach(title, key);
        title.gameObject.SetActive(false);
        return title.gameObject;
    }

    /// <summary>
    /// Builds one side's card and stores its parts in the player's or the bot's fields, so it has
    /// to run once with each value of isPlayer.
    /// </summary>
    private static void Column(RectTransform c, FormResultPvp form, bool isPlayer)
    {
        UiTheme t = UiTheme.current;
        // The card centres are 510 apart and each card is 440 wide, which leaves a gap of 70
        // between them.
        float x = isPlayer ? -255f : 255f;
        var top = new Vector2(0.5f, 1f);
        Image card = UiPanels.Card(c, new Vector2(440f, 470f));
        At(card.rectTransform, top, new Vector2(x, -240f));
        Transform k = card.transform;
        Color rim = isPlayer ? Color.Hex("#3D8BFF") : Color.Hex("#FF5A4E");
        Image avatar = PvpLook.Avatar(k, "Avatar", 100f, new Vector2(0f, 1f), new Vector2(70f, -66f), rim);
        GameObject vip = PvpLook.VipFrame(avatar);
        Text name = PvpLook.PlainName(k, 26f, TextAnchor.MiddleLeft, Color.white);
        At(name.rectTransform, new Vector2(0f, 1f), new Vector2(250f, -44f), new Vector2(210f, 36f));
        Image flag = PvpLook.Flag(k, "Flag", 28f, new Vector2(0f, 1f), new Vector2(168f, -86f));
        // Index 0 is the losing mark and index 1 the winning one. Both occupy the same spot and
        // start hidden, so only one should be shown at a time.
        GameObject[] marks = { Mark(k, Key.BannerLose, Lose), Mark(k, Key.BannerWin, Win) };
        var values = new Text[Rows.Length];
        for (int i = 0; i < Rows.Length; i++)
        {
            // Rows step down by 46: row 0 is at -146, row 3 at -284 and row 5 at -376.
            float y = -146f - i * 46f;
            Text caption = ModeScreenLook.Caption(k, Rows[i], 18f, TextAnchor.MiddleLeft, t.text);
            At(caption.rectTransform, new Vector2(0f, 1f), new Vector2(120f, y), new Vector2(200f, 32f));
            values[i] = PvpLook.Line(k, 22f, new Vector2(1f, 1f), new Vector2(-110f, y), new Vector2(180f, 34f), TextAnchor.MiddleRight, t.textHighlight, bold: true);
        }
        if (isPlayer)
        {
            (form.imgAvtPlayer, form.objVipPlayer, form.txtNamePlayer, form.imgFlagPlayer, form.objSttResultPlayer) = (avatar, vip, name, flag, marks);
            (form.txtPBPlayer, form.txtLeagueInPlayer, form.txtRewardCoinPlayer, form.txtPvpCoinPlayer, form.txtPvpPointPlayer, form.txtWinRatePlayer)
                = (values[0], values[1], values[2], values[3], values[4], values[5]);
            Text x2 = UiMeters.Badge(k, "x2", 30f);
            // The badge's root is two levels above its text, so that object is moved and hidden,
            // not the text alone. The 3 is PvpCoin's index in Rows, giving y = -284, level with
            // that figure.
            At(RectTransform.Of(x2.transform.parent.parent.gameObject), new Vector2(1f, 1f), new Vector2(-30f, -146f - 3 * 46f));
            form.objLabelX2 = x2.transform.parent.parent.gameObject;
            form.objLabelX2.SetActive(false);
        }
        else
        {
            (form.imgAvtBot, form.objVipBot, form.txtNameBot, form.imgFlagBot, form.objSttResultBot) = (avatar, vip, name, flag, marks);
            (form.txtPBBot, form.txtLeagueBot, form.txtRewardCoinBot, form.txtPvpCoinBot, form.txtPvpPoinBot, form.txtWinRateBot)
                = (values[0], values[1], values[2], values[3], values[4], values[5]);
        }
    }

    private static GameObject Mark(Transform card, Key key, Color colour)
    {
        Text mark = UiLabels.Label(card, "", 22f, TextAnchor.MiddleLeft, color: colour);
        At(mark.rectTransform, new Vector2(0f, 1f), new Vector2(300f, -86f), new Vector2(180f, 30f));
        mark.resizeTextForBestFit = true;
        mark.resizeTextMinSize = 12;
        mark.resizeTextMaxSize = 22;
        LocalizedText.Attach(mark, key);
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }

    /// <summary>The like, dislike and report buttons with the player's received counts, and the two flying icons.</summary>
    private static void Ratings(RectTransform c, FormResultPvp form)
    {
        UiTheme t = UiTheme.current;
        RectTransform row = At(RectTransform.Create("SelectTypeRate", c), new Vector2(0.5f, 0f), new Vector2(-255f, 112f), new Vector2(300f, 64f));
        form.objSelectTypeRate = row.gameObject;
        var counts = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            // A copy per pass, because the click handler captures the variable itself; with i, all
            // three buttons would send 3.
            int kind = i;
            Image icon = At(RectTransform.Create("Rate " + i, row), new Vector2(0.5f, 0.5f), new Vector2(-100f + i * 100f, 0f), new Vector2(58f, 58f)).gameObject.AddComponent<Image>();
            // Needs arrSprSttRate filled beforehand, in the order like, dislike, report. The same
            // index goes to _OnClickSelectRate and picks the count label.
            icon.sprite = form.arrSprSttRate[i];
            icon.raycastTarget = true;
            Button press = icon.gameObject.AddComponent<Button>();
            press.targetGraphic = icon;
            press.pressedScale = 0.9f;
            press.onClick.AddListener(() => form._OnClickSelectRate(kind));
            // Placed on the panel content rather than in the row, so hiding objSelectTypeRate
            // leaves the counts visible. The x values -355, -255 and -155 match the icons: the
            // row's centre at -255 plus -100, 0 and 100.
            counts[i] = PvpLook.Line(c, 18f, new Vector2(0.5f, 0f), new Vector2(-355f + i * 100f, 70f), new Vector2(60f, 24f), TextAnchor.MiddleCenter, t.text, bold: true);
        }
        (form.txtLike, form.txtDislike, form.txtReport) = (counts[0], counts[1], counts[2]);
        (form.objRateForBotMove, form.imgRateForBot) = Flyer(c, "RateForBot");
        (form.objRateForPlayerMove, form.imgRateForPlayer) = Flyer(c, "RateForPlayer");
    }

    /// <summary>
    /// Makes a hidden icon without a sprite and returns both its object and its image, so the form
    /// can move the one and set the picture on the other.
    /// </summary>
    private static (GameObject, Image) Flyer(RectTransform c, string name)
    {
        Image icon = UiParts.Place(c, name, new Vector2(70f, 70f)).gameObject.AddComponent<Image>();
        // Keeps the icon from taking touches meant for the buttons it passes over.
        icon.raycastTarget = false;
        icon.gameObject.SetActive(false);
        return (icon.gameObject, icon);
    }
}
