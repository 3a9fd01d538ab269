namespace Skirmora.Engine;

/// <summary>
/// Counts the changes that can move or resize something in the interface: a rectangle's placement,
/// a layout group's, element's or fitter's settings, a shown text or sprite that sizes a fitted or
/// grouped object, an interface object made, shown, hidden, moved to another parent or reordered.
/// The canvases are laid out again only when the count has moved since their last layout, so a frame
/// in which nothing of the kind happened costs no layout at all.
/// Moving an interface object's transform directly (a tween) is not counted: the next layout would
/// only fold that move into its anchored position and put it back where it already is.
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
        Transform parent = go.transform.parent;
        if (parent is null) return false;
        components = parent.gameObject.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup) return true;
        return false;
    }

    /// <summary>Counts a change to a graphic's preferred size where a layout reads it.</summary>
    public static void GraphicResized(Graphic graphic)
    {
        if (graphic.gameObject is { } go && SizesLayout(go)) Mark();
    }
}
