namespace Skirmora.Engine;

/// <summary>
/// Arranges the active children of its object inside its rectangle, less <see cref="padding"/>.
/// Children are anchored to the group's top-left corner while arranged, so their anchors, positions
/// and (where the group sizes them) sizes are the group's to set; a child with a layout element
/// that ignores layout keeps its own placement.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private RectOffset padding_;
    private TextAnchor childAlignment_ = TextAnchor.UpperLeft;

    internal override bool ShapesLayout => true;

    public RectOffset padding { get => padding_; set => LayoutChanges.Set(ref padding_, value); }
    public TextAnchor childAlignment { get => childAlignment_; set => LayoutChanges.Set(ref childAlignment_, value); }

    /// <summary>Places the children (already filtered) inside <paramref name="self"/>.</summary>
    internal abstract void Arrange(RectTransform self, List<RectTransform> children);

    /// <summary>The size the group needs for its children on one axis (0 horizontal, 1 vertical).</summary>
    internal abstract float PreferredSize(RectTransform self, int axis);

    /// <summary>A child's size on an axis: what it asks for where the group sizes it (or a fitter does), else its own.</summary>
    private protected static float ChildSize(RectTransform child, int axis, bool controlled) =>
        controlled || LayoutSizes.Fitted(child, axis) ? LayoutSizes.Preferred(child, axis) : LayoutSizes.Get(child.rect.size, axis);

    /// <summary>Puts a child's rectangle at (x, y) from the group's top-left corner (y counted down), w by h.</summary>
    private protected static void Place(RectTransform child, float x, float y, float w, float h)
    {
        Vector2 pivot = child.pivot;
        var at = new Vector2(x + w * pivot.x, -y - h * (1f - pivot.y));
        var topLeft = new Vector2(0f, 1f);
        if (child.anchorMin == topLeft && child.anchorMax == topLeft && child.sizeDelta == new Vector2(w, h) && child.anchoredPosition == at) return;
        child.Set(topLeft, topLeft, pivot, at, new Vector2(w, h));
    }

    private protected static List<RectTransform> Active(RectTransform self)
    {
        List<RectTransform> list = ListPool<RectTransform>.Get();
        LayoutSizes.Children(self, list);
        return list;
    }
}
