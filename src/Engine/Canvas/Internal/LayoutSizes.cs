namespace Skirmora.Engine;

/// <summary>The sizes objects ask layout groups and size fitters for.</summary>
internal static class LayoutSizes
{
    public static float Get(Vector2 v, int axis) => axis == 0 ? v.x : v.y;

    /// <summary>What the object asks for: its layout element's preferred size, else its content's.</summary>
    public static float Preferred(RectTransform rt, int axis)
    {
        LayoutElement e = Element(rt);
        if (e is not null)
        {
            float p = axis == 0 ? e.preferredWidth : e.preferredHeight;
            if (p >= 0f) return MathF.Max(p, Min(rt, axis));
        }
        return MathF.Max(Content(rt, axis), Min(rt, axis));
    }

    /// <summary>The size of the object's content: its layout group's, its text's or sprite's, else its own size.</summary>
    public static float Content(RectTransform rt, int axis)
    {
        LayoutGroup g = Group(rt);
        if (g is not null) return g.PreferredSize(rt, axis);
        foreach (Component c in rt.gameObject.components)
            if (c is Graphic graphic && graphic.isActiveAndEnabled && graphic.preferredSize is Vector2 size)
                return Get(size, axis);
        return Get(rt.rect.size, axis);
    }

    public static float Min(RectTransform rt, int axis)
    {
        LayoutElement e = Element(rt);
        float m = e is null ? -1f : axis == 0 ? e.minWidth : e.minHeight;
        return m > 0f ? m : 0f;
    }

    public static float Flexible(RectTransform rt, int axis)
    {
        LayoutElement e = Element(rt);
        float f = e is null ? -1f : axis == 0 ? e.flexibleWidth : e.flexibleHeight;
        return f > 0f ? f : 0f;
    }

    public static LayoutGroup Group(RectTransform rt)
    {
        foreach (Component c in rt.gameObject.components)
            if (c is LayoutGroup g && g.isActiveAndEnabled) return g;
        return null;
    }

    public static bool Fitted(RectTransform rt, int axis)
    {
        ContentSizeFitter f = rt.gameObject.GetComponent<ContentSizeFitter>();
        return f is not null && f.Fits(axis);
    }

    /// <summary>The active children that take part in a layout group's arrangement, in order.</summary>
    public static void Children(RectTransform parent, List<RectTransform> into)
    {
        into.Clear();
        foreach (Transform t in parent.transform.children)
        {
            if (!t.gameObject.activeInHierarchy) continue;
            RectTransform rt = RectTransform.Find(t.gameObject);
            if (rt is null) continue;
            LayoutElement e = Element(rt);
            if (e is not null && e.ignoreLayout) continue;
            into.Add(rt);
        }
    }

    private static LayoutElement Element(RectTransform rt)
    {
        LayoutElement e = rt.gameObject.GetComponent<LayoutElement>();
        return e is not null && e.enabled ? e : null;
    }
}
