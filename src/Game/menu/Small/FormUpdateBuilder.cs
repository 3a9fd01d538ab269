/*
 * Lays out the new-version popup and hands its label and buttons to FormUpdate, which writes the
 * version number on opening.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>Builds the new-version notice: the news, the version number on a badge and the update button.</summary>
public static class FormUpdateBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        var (form, panel) = SmallScreenLook.Popup<FormUpdate>(parts.popups, "FormUpdate", new Vector2(560f, 360f), Key.UpdateNow, closeButton: true);
        parts.manager.formUpdate = form;
        panel.close.name = "BtnClose";
        // SmallScreenLook.Popup creates the close button without a listener, so it is connected
        // here.
        panel.close.onClick.AddListener(form.Close);

        SmallScreenLook.Line(panel.content, Key.TitleUpdate, t.headingSize, new Vector2(480f, 80f), new Vector2(0f, 80f));
        Image badge = UiPanels.Card(panel.content, new Vector2(200f, 64f), new Vector2(0f, 0f));
        form.txtVer = UiLabels.Label(badge.transform, "", t.titleSize, color: t.textHighlight);
        form.txtVer.name = "Version";
        // Anchored at the bottom centre: with its centre 44 up and a height of 76, its lower edge
        // sits 6 above the content's bottom.
        Button update = SmallScreenLook.Button(panel.content, "BtnUpdateNow", Key.UpdateNow, ButtonKind.Confirm, new Vector2(280f, 76f), new Vector2(0f, 44f));
        update.onClick.AddListener(form._OnClickUpdateNow);
    }
}
