using Skirmora.Engine;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// Builds the HUD pieces of the intro, the play loop and the end of the fight and hands them to the
/// match manager: the break-through timer and the 3-2-1 restart countdown on the HUD (which starts
/// hidden, to fade in with the intro), and on an overlay of its own the tower's floor loading cover
/// and the PvP result's no-connection notice. Also wires the pause button.
/// </summary>
internal static class FlowHudBuilder
{
    private static Color Gold => UiTheme.current.textHighlight;

    internal static void Build(GameManager manager)
    {
        if (manager.canvasGroup)
        {
            manager.canvasGroup.alpha = 0f;
            BuildOnHud(manager, manager.canvasGroup.transform);
        }
        if (manager.objPause && manager.objPause.GetComponent<Button>() is { } pause) pause.onClick.AddListener(manager.OnClickPause);
        BuildOverlay(manager);
    }

    private static void BuildOnHud(GameManager manager, Transform hud)
    {
        var centre = new Vector2(0.5f, 0.5f);
        RectTransform timer = Rect(hud, "TimerSpecial", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(160f, 60f));
        manager.txtTimerSpecial = UiLabels.Label(timer.transform, "", 44f, color: Gold);

        RectTransform countdown = Rect(hud, "Countdown", centre, new Vector2(0f, 40f), new Vector2(300f, 260f));
        var count = countdown.gameObject.AddComponent<Countdown>();
        count.txtCountDown = UiLabels.Label(countdown.transform, "3", 200f, color: Gold);
        countdown.gameObject.SetActive(false);
        manager.imgCountdown = count;
    }

    private static void BuildOverlay(GameManager manager)
    {
        var overlayObject = new GameObject("FightOverlay");
        var canvas = overlayObject.AddComponent<Canvas>();
        canvas.sortingOrder = 40;
        overlayObject.AddComponent<CanvasScaler>();
        Transform root = canvas.rectTransform.transform;

        RectTransform loading = RectTransform.Create("LoadingPCMode", root);
        loading.Stretch();
        Image cover = loading.gameObject.AddComponent<Image>();
        cover.color = UiTheme.current.dimmer;
        cover.raycastTarget = true;
        RectTransform loadingText = Rect(loading.transform, "Text", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600f, 80f));
        UiLabels.Label(loadingText.transform, Localized("Loading", "Loading..."), 48f);
        loading.gameObject.SetActive(false);
        manager.objLoadingPCMode = loading.gameObject;

        RectTransform notice = Rect(root, "Disconnect", new Vector2(0.5f, 0.86f), Vector2.zero, new Vector2(760f, 90f));
        Image plate = notice.gameObject.AddComponent<Image>();
        plate.shape = ImageShape.RoundedRectangle;
        plate.cornerRadius = 20f;
        plate.color = UiTheme.current.danger.lip.WithAlpha(0.92f);
        plate.outlineColor = UiTheme.current.danger.top;
        plate.outlineWidth = 3f;
        UiLabels.Label(notice.transform, Localized("TitleLoseNotConnect", "No connection: this match could not be counted."), 28f);
        notice.gameObject.SetActive(false);
        manager.popupDisconnect = notice.gameObject;
    }

    /// <summary>The current language's text for <paramref name="key"/>, or the English one until the language tables are loaded.</summary>
    private static string Localized(string key, string english)
    {
        string text = TextLink.GetLocalizedValue?.Invoke(key);
        return text is null || text == TextLink.MissingText ? english : text;
    }

    private static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        RectTransform r = RectTransform.Create(name, parent);
        r.Set(anchor, anchor, new Vector2(0.5f, 0.5f), at, size);
        return r;
    }
}
