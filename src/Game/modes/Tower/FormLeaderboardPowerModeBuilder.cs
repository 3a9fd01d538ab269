using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the tower leaderboard: a panel with the scrolling list of players (rank, name, flag,
/// best floor), the first three wearing gold, silver and bronze, and its notices (loading, the
/// failed connection with its reconnect button, the service that is not set). The row templates
/// are the PvP leaderboard's rows, so both boards show a place alike; they stay hidden and are
/// copied for each player.
/// </summary>
public static class FormLeaderboardPowerModeBuilder
{
    private const float ListWidth = 760f;

    public static FormLeaderboardPowerMode Build(Transform popups, FormTowerMode lobby)
    {
        var form = ScreenFrame.Popup<FormLeaderboardPowerMode>(popups, "FormLeaderboardPowerMode", new Vector2(840f, 620f), Key.Leaderboard, out PanelParts panel);
        form.lobby = lobby;
        RectTransform c = panel.content;

        Text floor = Caption(c, Key.Stage, 20f, TextAnchor.MiddleRight, UiTheme.current.textMuted);
        At(floor, new Vector2(0.5f, 1f), new Vector2(260f, -18f), new Vector2(200f, 30f));
        ScrollRect list = UiLists.ScrollList(c, new Vector2(ListWidth + 12f, 480f));
        At(list, new Vector2(0.5f, 0f), new Vector2(0f, 250f));
        form.rectGrid = list.content;
        RectTransform templates = RectTransform.Create("Templates", c);
        templates.gameObject.SetActive(false);
        form.objEntryTop1 = FormLeaderboardBuilder.Row(templates, 0);
        form.objEntryTop2 = FormLeaderboardBuilder.Row(templates, 1);
        form.objEntryTop3 = FormLeaderboardBuilder.Row(templates, 2);
        form.objEntry = FormLeaderboardBuilder.Row(templates, -1);

        form.pnLoading = Notice(c, Key.Loading, null).gameObject;
        form.objFailedConnect = Notice(c, Key.CannotConnectServer, form._OnClickReconnect).gameObject;
        form.objNeedsService = Notice(c, Key.PvpNeedsService, null).gameObject;
        return form;
    }

    /// <summary>A notice over the list: loading, the failed connection with its reconnect button, or the service that is not set.</summary>
    private static RectTransform Notice(RectTransform c, Key text, System.Action reconnect)
    {
        UiTheme t = UiTheme.current;
        Image back = UiParts.Place(c, "Notice " + text, new Vector2(ListWidth - 40f, reconnect is null ? 90f : 180f), new Vector2(0f, -20f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 18f);
        back.color = t.panelInset;
        back.outlineColor = t.panelInsetRim;
        back.outlineWidth = 2f;
        Text label = Caption(back.transform, text, 22f, color: t.text);
        label.rectTransform.Stretch(16f, 16f, 12f, reconnect is null ? 12f : 90f);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        if (reconnect is not null)
        {
            Button again = ScreenFrame.Button(back.transform, "BtnReconnect", Key.Connect, ButtonKind.Confirm, new Vector2(220f, 60f), new Vector2(0f, -46f), reconnect);
            again.transform.SetAsLastSibling();
        }
        back.gameObject.SetActive(false);
        return back.rectTransform;
    }
}
