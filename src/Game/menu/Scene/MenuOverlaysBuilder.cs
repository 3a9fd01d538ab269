using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// The menu's overlays that are plain objects rather than screens: the start-up cover (shown from
/// the first frame) and the busy overlay of a store purchase (the fight has one of the same look).
/// </summary>
public static class MenuOverlaysBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        MenuManager manager = parts.manager;
        manager.objLoadingStartGame = LoadingLook.Cover(parts.overlays, "StartUpCover").gameObject;
        manager.objLoadingIAP = Busy(parts.overlays);
    }

    /// <summary>The purchase's busy overlay: a dimmer over everything with "Loading", hidden.</summary>
    public static GameObject Busy(Transform parent)
    {
        RectTransform root = RectTransform.Create("LoadingIAP", parent);
        root.Stretch();
        UiPanels.Dimmer(root);
        Text text = UiLabels.Label(root, "", UiTheme.current.headingSize);
        LocalizedText.Attach(text, Key.Loading, small: true);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
