using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the PvP leaderboard: a panel with the player's own row at the top and the scrolling list
/// under it; the first three rows wear gold, silver and bronze. The row templates stay hidden and
/// are copied for each player.
/// </summary>
public static class FormLeaderboardBuilder
{
    private const float RowHeight = 76f, ListWidth = 800f;
    private static readonly Color[] Medals = { Color.Hex("#FFD34D"), Color.Hex("#D8E1EA"), Color.Hex("#E0955A") };

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = PvpLook.Overlay(parts.popups, "FormLeaderboard");
        var form = root.gameObject.AddComponent<FormLeaderboard>();
        parts.manager.formLeaderboard = form;
        form.imgFrameBlack = PvpLook.DimmerOf(root);
        PanelParts panel = UiPanels.Panel(root, new Vector2(880f, 660f), "", closeButton: true);
        LocalizedText.Attach(panel.title, Key.Leaderboard);
        panel.close.onClick.AddListener(form.Close);
        RectTransform c = panel.content;

        Image own = UiLists.Row(c, RowHeight, highlighted: true);
        own.name = "Own";
        EngineObject.DestroyImmediate(own.GetComponent<LayoutElement>());
        At(own.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -RowHeight * 0.5f), new Vector2(ListWidth, RowHeight));
        (form.txtRank, form.txtName, form.imgNational, form.txtScore) = Cells(own.transform, null, own: true);
        form.imgAvt = PvpLook.Avatar(own.transform, "Avatar", 60f, new Vector2(0f, 0.5f), new Vector2(128f, 0f), t.rowHighlight);
        form.txtNameNational = PvpLook.Line(own.transform, 15f, new Vector2(0f, 0.5f), new Vector2(570f, -24f), new Vector2(150f, 22f), TextAnchor.MiddleCenter, t.text);

        ScrollRect list = UiLists.ScrollList(c, new Vector2(ListWidth + 12f, 470f));
        At(list, new Vector2(0.5f, 0f), new Vector2(0f, 235f));
        form.rectGrid = list.content;
        RectTransform templates = RectTransform.Create("Templates", c);
        templates.gameObject.SetActive(false);
        form.objEntryTop1 = Row(templates, 0);
        form.objEntryTop2 = Row(templates, 1);
        form.objEntryTop3 = Row(templates, 2);
        form.objEntry = Row(templates, -1);

        form.pnLoading = Notice(c, Key.Loading, null, form).gameObject;
        form.objFailedConnect = Notice(c, Key.CannotConnectServer, form._OnClickReconnect, form).gameObject;
        form.objNeedsService = Notice(c, Key.PvpNeedsService, null, form).gameObject;
    }

    /// <summary>The rank, name, flag and score cells of a row; a medal behind the rank of the first three.</summary>
    private static (Text rank, Text name, Image flag, Text score) Cells(Transform row, Color? medal, bool own = false)
    {
        UiTheme t = UiTheme.current;
        if (medal is Color m)
        {
            Image disc = UiParts.Place(row, "Medal", new Vector2(54f, 54f), new Vector2(50f, 0f), new Vector2(0f, 0.5f)).gameObject.AddComponent<Image>();
            disc.shape = ImageShape.Ellipse;
            disc.SetGradient(m.Shade(-0.35f), m);
            disc.outlineColor = Color.white.WithAlpha(0.8f);
            disc.outlineWidth = 3f;
            disc.raycastTarget = false;
        }
        Text rank = PvpLook.Line(row, 28f, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(80f, 44f), TextAnchor.MiddleCenter, medal is null ? t.textHighlight : Color.white, bold: true);
        Text name = PvpLook.PlainName(row, 26f, TextAnchor.MiddleLeft, Color.white);
        At(name.rectTransform, new Vector2(0f, 0.5f), new Vector2(330f, 0f), new Vector2(300f, 40f));
        Image flag = PvpLook.Flag(row, "Flag", 32f, new Vector2(0f, 0.5f), new Vector2(570f, own ? 8f : 0f));
        Text score = PvpLook.Line(row, 26f, new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(150f, 40f), TextAnchor.MiddleRight, t.textHighlight, bold: true);
        return (rank, name, flag, score);
    }

    /// <summary>
    /// One leaderboard row with its <see cref="ItemLeaderboard"/>: <paramref name="medal"/> 0 to 2
    /// gives the first three places their medal, -1 a plain row. The tower leaderboard takes its
    /// rows from here too.
    /// </summary>
    public static GameObject Row(RectTransform parent, int medal)
    {
        Image row = UiLists.Row(parent, RowHeight);
        row.name = medal >= 0 ? "Top" + (medal + 1) : "Entry";
        if (medal >= 0) row.outlineColor = Medals[medal];
        var item = row.gameObject.AddComponent<ItemLeaderboard>();
        (item.txtRank, item.txtName, item.imgFlagNational, item.txtScore) = Cells(row.transform, medal >= 0 ? Medals[medal] : null);
        return row.gameObject;
    }

    /// <summary>A notice over the list: loading, the failed connection with its reconnect button, or the service that is not set.</summary>
    private static RectTransform Notice(RectTransform c, Key text, Action reconnect, FormLeaderboard form)
    {
        UiTheme t = UiTheme.current;
        Image back = UiParts.Place(c, "Notice " + text, new Vector2(ListWidth - 40f, reconnect is null ? 90f : 180f), new Vector2(0f, -40f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 18f);
        back.color = t.panelInset;
        back.outlineColor = t.panelInsetRim;
        back.outlineWidth = 2f;
        Text label = ModeScreenLook.Caption(back.transform, text, 22f, color: t.text);
        label.rectTransform.Stretch(16f, 16f, 12f, reconnect is null ? 12f : 90f);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        if (reconnect is not null) PvpLook.Button(back.transform, Key.Connect, ButtonKind.Confirm, new Vector2(220f, 60f), new Vector2(0.5f, 0f), new Vector2(0f, 46f), reconnect);
        back.gameObject.SetActive(false);
        return back.rectTransform;
    }
}
