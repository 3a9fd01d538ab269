namespace Skirmora.Engine;

/// <summary>
/// Counts the changes that can move or resize something in the interface: a rectangle's size, anchors
/// or pivot, a layout group's, element's or fitter's settings, a canvas's order or scale, a shown text
/// or sprite that sizes a fitted or grouped object, an interface object made, destroyed, moved to
/// another parent or reordered, and a child of a layout group moved, shown or hidden. The canvases
/// are laid out again only when the count has moved since their last layout, so a frame in which
/// nothing of the kind happened costs no layout at all.
/// Not counted, because nothing else moves with them: a new place for a rectangle outside a layout
/// group (it places itself at once, and its children sit by its size and pivot), its transform moved
/// directly (a tween; the next layout would only fold the move into its anchored position), an object
/// hidden outside a group, and one shown outside a group, whose branch is laid out on its own at once.
/// </summary>
internal static class LayoutChanges
{
    /// <summary>Moves on every counted change; compared for equality only, so it may wrap.</summary>
    public static int version;

    public static void Mark() => version = unchecked(version + 1);

    /// <summary>Sets a layout setting, counting a change only when the value differs.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Mark();
    }

    /// <summary>
    /// Whether the preferred size of this object's graphic is read by a layout: by its own size
    /// fitter or by a layout group on its parent.
    /// </summary>
    public static bool SizesLayout(GameObject go)
    {
        if (go is null) return false;
        List<Component> components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ContentSizeFitter) return true;
        return InGroup(go);
    }

    /// <summary>Whether the object's parent arranges its children with a layout group.</summary>
    public static bool InGroup(GameObject go)
    {
        Transform parent = go?.transform.parent;
        if (parent is null) return false;
        List<Component> components = parent.gameObject.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup) return true;
        return false;
    }

    /// <summary>
    /// An interface object shown or hidden. In a layout group it moves its brothers, which takes a
    /// layout; elsewhere hiding moves nothing, and a shown branch, which the layout skipped while it
    /// was hidden, is laid out on its own at once.
    /// </summary>
    public static void Shown(RectTransform rt, bool shown)
    {
        if (InGroup(rt.gameObject)) Mark();
        else if (shown && rt.gameObject.activeInHierarchy) LayoutPass.Run(rt);
    }

    /// <summary>Counts a change to a graphic's preferred size where a layout reads it.</summary>
    public static void GraphicResized(Graphic graphic)
    {
        if (graphic.gameObject is { } go && SizesLayout(go)) Mark();
    }
}
