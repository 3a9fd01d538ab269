using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>
/// The versus guide's blocker: it takes the touches everywhere but on the control the current step
/// points at, so only that control answers. A control in a scrolling list opens the whole list
/// (any fighter may be picked, the pointer only suggests one); with nothing pointed at it takes none.
/// Its <see cref="dim"/> darkens the screen round the open control, never the control itself.
/// </summary>
public class TutorialBlocker : Image
{
    /// <summary>The pointed control, or none.</summary>
    public RectTransform hole;

    // Far enough past any screen edge for the darkening to reach it from the open control.
    private const float Reach = 4000f;

    private Color dim_ = Color.clear;
    // One frame round the open control whose thick stroke is the darkening: no seams, one draw.
    private Image shade;

    /// <summary>The darkening round the open control; clear shows none.</summary>
    public Color dim
    {
        get => dim_;
        set
        {
            dim_ = value;
            LayShade();
        }
    }

    public override bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        RectTransform open = Open();
        return open && !open.ContainsScreenPoint(screenPoint) && base.IsRaycastLocationValid(screenPoint);
    }

    /// <summary>Lays the darkening round the open control again (after the pointed control changed or moved).</summary>
    public void LayShade()
    {
        if (dim_.a <= 0f && !shade) return;
        shade ??= Shade();
        Rect all = RectTransform.Of(gameObject).ScreenBounds();
        bool shown = dim_.a > 0f && all.width > 0f && all.height > 0f;
        shade.gameObject.SetActive(shown);
        if (!shown) return;
        RectTransform place = shade.rectTransform;
        RectTransform open = Open();
        if (!open)
        {
            place.anchorMin = Vector2.zero;
            place.anchorMax = Vector2.one;
            place.offsetMin = place.offsetMax = Vector2.zero;
            shade.topColor = shade.bottomColor = dim_;
            shade.outlineWidth = 0f;
            return;
        }
        // Screen pixels run downwards, anchors upwards.
        Rect r = open.ScreenBounds();
        place.anchorMin = new Vector2((r.xMin - all.xMin) / all.width, 1f - (r.yMax - all.yMin) / all.height);
        place.anchorMax = new Vector2((r.xMax - all.xMin) / all.width, 1f - (r.yMin - all.yMin) / all.height);
        place.offsetMin = new Vector2(-Reach, -Reach);
        place.offsetMax = new Vector2(Reach, Reach);
        shade.topColor = shade.bottomColor = Color.clear;
        shade.outlineColor = dim_;
        shade.outlineWidth = Reach;
    }

    private RectTransform Open()
    {
        if (!hole || !hole.gameObject.activeInHierarchy) return null;
        return hole.GetComponentInParent<ScrollRect>() is { viewport: { } list } ? list : hole;
    }

    private Image Shade()
    {
        RectTransform place = RectTransform.Create("Shade", transform);
        var part = place.gameObject.AddComponent<Image>();
        part.raycastTarget = false;
        return part;
    }
}
