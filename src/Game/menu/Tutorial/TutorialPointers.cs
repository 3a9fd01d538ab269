using Skirmora.Engine;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>The pointers of the menu's guides: a pulsing frame around a control with an arrow bobbing above it.</summary>
public static class TutorialPointers
{
    /// <summary>A pointer that moves onto <paramref name="target"/> whenever it is shown; hidden at first.</summary>
    public static GameObject Pointer(Transform root, Transform target, float width, float height)
    {
        UiTheme t = UiTheme.current;
        RectTransform pointer = UiParts.Place(root, "Pointer " + (target ? target.name : "none"), new Vector2(width, height));
        pointer.gameObject.SetActive(false);
        pointer.gameObject.AddComponent<SetPositionTutorial>().target = target;
        Image ring = UiParts.Layer(pointer, "Ring", -10f, -10f, -10f, -10f);
        UiParts.Rounded(ring, MathF.Min(width, height) * 0.3f);
        ring.color = t.textHighlight.WithAlpha(0.12f);
        ring.outlineColor = t.textHighlight;
        ring.outlineWidth = 6f;
        var pulse = ring.gameObject.AddComponent<TweenAnimation>();
        pulse.Add("pulse", a => a.transform.TweenScale(1.06f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
        RectTransform arrow = UiParts.Place(pointer, "Arrow", new Vector2(54f, 54f), new Vector2(0f, height * 0.5f + 44f));
        Arrow(arrow, 54f, height * 0.5f + 28f);
        return pointer.gameObject;
    }

    /// <summary>A downward arrow filling <paramref name="holder"/>, bobbing down to <paramref name="lowY"/> (0: by a fixed step).</summary>
    public static void Arrow(RectTransform holder, float size, float lowY)
    {
        UiTheme t = UiTheme.current;
        Image arrow = holder.gameObject.AddComponent<Image>();
        arrow.shape = ImageShape.Polygon;
        arrow.polygon = new List<Vector2> { new(0.3f, 1f), new(0.7f, 1f), new(0.7f, 0.5f), new(1f, 0.5f), new(0.5f, 0f), new(0f, 0.5f), new(0.3f, 0.5f) };
        arrow.SetGradient(t.ribbonBottom, t.ribbonTop);
        arrow.outlineColor = t.textOutline;
        arrow.outlineWidth = 3f;
        arrow.raycastTarget = false;
        float to = lowY != 0f ? lowY : holder.anchoredPosition.y - size * 0.3f;
        var bob = holder.gameObject.AddComponent<TweenAnimation>();
        bob.Add("bob", a => RectTransform.Of(a.gameObject).TweenAnchorPosY(to, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
    }
}
