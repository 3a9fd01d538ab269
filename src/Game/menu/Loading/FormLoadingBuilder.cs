using Skirmora.Engine;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>Builds the loading screen of either scene, closed until a caller starts a load.</summary>
public static class FormLoadingBuilder
{
    public static FormLoading Build(Transform parent)
    {
        RectTransform root = LoadingLook.Cover(parent, "FormLoading");
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormLoading>();
        Image bar = UiMeters.ProgressBar(root, MeterKind.Experience, new Vector2(720f, 34f));
        RectTransform.Of(bar.transform.parent.gameObject).Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(720f, 34f));
        bar.fillAmount = 0f;
        form.imgLoadingBar = bar;
        return form;
    }

    /// <summary>The menu scene's loading screen, over everything else.</summary>
    public static void Install(MenuSceneParts parts) => parts.manager.formLoading = Build(parts.overlays);
}
