using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>Builds the one-line notice: its line and an OK button on a small panel.</summary>
public static class PopupTitleNotifyBuilder
{
    public static void Install(MenuSceneParts parts) => parts.manager.popupTitleNotify = Build(parts.popups, "PopupTitleNotify", parts.manager);

    /// <summary>A notice of the same look under <paramref name="parent"/>, drawn over what was built there before it.</summary>
    public static PopupTitleNotify Build(Transform parent, string name, MenuManager manager)
    {
        UiTheme t = UiTheme.current;
        var (form, panel) = SmallScreenLook.Popup<PopupTitleNotify>(parent, name, new Vector2(600f, 260f), null, closeButton: false);
        form.outlineEffect = manager.outline;
        RectTransform line = UiParts.Place(panel.content, "Title", new Vector2(540f, 110f), new Vector2(0f, 40f));
        form.txtTitle = UiLabels.Label(line, "", t.headingSize);
        form.txtTitle.horizontalOverflow = HorizontalWrapMode.Wrap;
        form.txtTitle.resizeTextForBestFit = true;
        form.txtTitle.resizeTextMinSize = 14;
        form.txtTitle.resizeTextMaxSize = (int)t.headingSize;
        Button ok = SmallScreenLook.Button(panel.content, "BtnOk", Key.Continue, ButtonKind.Confirm, new Vector2(220f, 68f), new Vector2(0f, 40f));
        ok.onClick.AddListener(form.Close);
        return form;
    }
}
