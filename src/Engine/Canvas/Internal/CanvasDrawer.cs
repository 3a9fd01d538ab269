namespace Skirmora.Engine;

/// <summary>
/// Draws one canvas layer: a walk of its hierarchy in order, multiplying the alpha of canvas
/// groups, clipping under masks, skipping inactive branches, nested canvases that draw on their own
/// layer, and graphics wholly outside the current clip.
/// </summary>
internal static class CanvasDrawer
{
    // Soft edges and shadows reach a little past their rectangle; keep them when culling.
    private const float CullMargin = 48f;

    public static void Draw(Canvas layer, IRenderer renderer)
    {
        GameObject root = layer.gameObject;
        float alpha = root.transform.parent is null ? 1f : InheritedAlpha(root.transform.parent);
        var screen = new Rect(0, 0, renderer.Width, renderer.Height);
        Walk(root, root, renderer, alpha, screen);
        renderer.SetBlend(BlendMode.Alpha);
    }

    private static void Walk(GameObject go, GameObject layerRoot, IRenderer renderer, float alpha, Rect clip)
    {
        if (!go.activeInHierarchy) return;
        List<Component> comps = go.components;
        bool hideOwnGraphic = false;
        IClipper clipper = null;
        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            if (c is Canvas canvas && go != layerRoot && canvas.enabled && canvas.overrideSorting) return;
            if (c is CanvasGroup g && g.enabled) alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
            if (c is Mask m && m.isActiveAndEnabled && !m.showMaskGraphic) hideOwnGraphic = true;
            if (c is IClipper k && k.clipsChildren) clipper = k;
        }
        if (alpha <= 0.001f) return;
        if (!hideOwnGraphic)
        {
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic graphic || !graphic.isActiveAndEnabled) continue;
                if (!Visible(graphic, clip)) continue;
                try { graphic.Render(renderer, alpha); }
                catch (Exception e) { Debug.LogException(e, graphic); }
            }
        }
        List<Transform> children = go.transform.children;
        if (children.Count == 0) return;
        if (clipper is not null)
        {
            Rect inner = Rect.Intersect(clip, clipper.ClipRect());
            if (inner.width <= 0f || inner.height <= 0f) return;
            renderer.PushClip(inner);
            for (int i = 0; i < children.Count; i++) Walk(children[i].gameObject, layerRoot, renderer, alpha, inner);
            renderer.PopClip();
        }
        else
        {
            for (int i = 0; i < children.Count; i++) Walk(children[i].gameObject, layerRoot, renderer, alpha, clip);
        }
    }

    private static bool Visible(Graphic graphic, Rect clip)
    {
        Rect b = graphic.rectTransform.ScreenBounds();
        return b.xMax + CullMargin > clip.xMin && b.xMin - CullMargin < clip.xMax && b.yMax + CullMargin > clip.yMin && b.yMin - CullMargin < clip.yMax;
    }

    private static float InheritedAlpha(Transform from)
    {
        float alpha = 1f;
        for (Transform t = from; t is not null; t = t.parent)
        {
            CanvasGroup g = t.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.enabled) continue;
            alpha *= g.alpha;
            if (g.ignoreParentGroups) break;
        }
        return alpha;
    }
}
