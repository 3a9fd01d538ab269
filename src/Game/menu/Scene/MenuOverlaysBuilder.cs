using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// The menu's overlays that are plain objects rather than screens: the start-up cover (shown from
/// the first frame), the busy overlay of a store purchase and the not-enough-crystals notice.
/// </summary>
public static class MenuOverlaysBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        MenuManager manager = parts.manager;
        manager.objLoadingStartGame = LoadingLook.Cover(parts.overlays, "StartUpCover").gameObject;
        manager.objLoadingIAP = Busy(parts.overlays);
        manager.objPopupNoCoinPvp = Notice(parts.popups, Key.NotEnoughCoinPvp);
    }

    private static GameObject Busy(Transform parent)
    {
        RectTransform root = RectTransform.Create("LoadingIAP", parent);
        root.Stretch();
        UiPanels.Dimmer(root);
        Text text = UiLabels.Label(root, "", UiTheme.current.headingSize);
        LocalizedText.Attach(text, Key.Loading, small: true);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    private static GameObject Notice(Transform parent, Key key)
    {
        RectTransform root = RectTransform.Create("PopupNoCoinPvp", parent);
        root.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(560f, 84f));
        Image back = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 24f);
        back.color = UiTheme.current.chipBack;
        back.outlineColor = UiTheme.current.danger.top;
        back.outlineWidth = 3f;
        Text text = UiLabels.Label(root, "", UiTheme.current.headingSize);
        LocalizedText.Attach(text, key, small: true);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
