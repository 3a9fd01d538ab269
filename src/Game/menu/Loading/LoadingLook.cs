using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// The look shared by the loading screen and the menu's start-up cover: the game's backdrop with
/// its name in large letters and "Loading..." under it; the loading screen adds its bar.
/// </summary>
public static class LoadingLook
{
    public const string GameTitle = "SKIRMORA";

    /// <summary>A full-screen cover under <paramref name="parent"/>; it catches every click on what lies beneath.</summary>
    public static RectTransform Cover(Transform parent, string name)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create(name, parent);
        root.Stretch();
        UiPanels.Backdrop(root);

        Text title = UiLabels.Label(root, GameTitle, 108f, color: t.textHighlight);
        title.rectTransform.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), new Vector2(1000f, 150f));
        title.fontStyle = FontStyle.BoldAndItalic;
        title.outlineWidth = 7f;
        title.outlineColor = t.ribbonBottom.Shade(-0.65f);
        title.shadowOffset = new Vector2(0f, -8f);
        title.shadowColor = new Color(0f, 0f, 0.05f, 0.7f);

        Text loading = UiLabels.Label(root, "", t.headingSize, color: t.text);
        loading.name = "LoadingText";
        loading.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 118f), new Vector2(600f, 40f));
        LocalizedText.Attach(loading, Key.Loading, small: true);
        return root;
    }
}
