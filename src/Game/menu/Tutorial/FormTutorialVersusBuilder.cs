using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the versus lobby's guide on a canvas of its own: the dimmer, the blocker that keeps
/// touches to the pointed control, the two "whose fighter" lines and one pointer per step, which
/// the lobby aims at its controls (<see cref="IVersusTutorial.SetStepTarget"/>).
/// </summary>
public static class FormTutorialVersusBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormTutorialVersus", parts.overlays);
        root.Stretch();
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormTutorialVersus>();
        parts.manager.formTutorialVersus = form;
        form.canvas = root.gameObject.AddComponent<Canvas>();
        form.canvas.overrideSorting = true;
        form.canvas.sortingOrder = FormTutorialVersus.NormalSortingOrder;

        RectTransform blocker = RectTransform.Create("Raycast", root);
        blocker.Stretch();
        form.imgRaycast = blocker.gameObject.AddComponent<TutorialBlocker>();
        form.imgRaycast.color = Color.clear;
        form.imgRaycast.raycastTarget = true;
        Image black = UiParts.Layer(root, "Black");
        black.color = Color.FromBytes(0, 0, 0, 150);
        form.objBlack = black.gameObject;

        form.objTxtWhoSelect1 = Line(root, Key.SelectYourCharacter, t);
        form.objTxtWhoSelect2 = Line(root, Key.SelectEnemyCharacter, t);
        for (int i = 0; i < FormTutorialVersus.StepCount; i++)
            form.lstTutVersus.Add(new TutorialVersus { id = i, objShow = TutorialPointers.Pointer(root, null, PointerSizes[i].x, PointerSizes[i].y) });
    }

    // Each step's frame fits what it points at: a fighter, a confirm button, the difficulty list
    // (twice), then the lobby's and the map picker's Fight.
    private static readonly Vector2[] PointerSizes =
    {
        new(104f, 104f), new(230f, 80f), new(104f, 104f), new(230f, 80f),
        new(240f, 62f), new(240f, 62f), new(290f, 90f), new(290f, 90f),
    };

    private static GameObject Line(RectTransform root, Key key, UiTheme t)
    {
        RectTransform box = UiParts.Place(root, key.ToString(), new Vector2(700f, 70f), new Vector2(0f, -70f), new Vector2(0.5f, 1f));
        Text label = UiLabels.Label(box, "", t.titleSize, color: t.textHighlight);
        LocalizedText.Attach(label, key);
        box.gameObject.SetActive(false);
        return box.gameObject;
    }
}
