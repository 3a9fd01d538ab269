namespace Skirmora.Engine;

/// <summary>
/// Draws one canvas layer: a walk of its hierarchy in order, multiplying the alpha of canvas
/// groups, clipping under masks, skipping inactive branches, nested canvases that draw on their own
/// layer, and graphics wholly outside the current clip. Where the renderer keeps pictures, a
/// <see cref="KeptPicture"/> branch is shown from its picture, drawn again first when its look
/// changed, and its live parts are drawn over it.
/// </summary>
internal static class CanvasDrawer
{
    // Soft edges and shadows reach a little past their rectangle; keep them when culling.
    private const float CullMargin = 48f;
    // An anti-aliased edge reaches about a pixel past the shape: room left round a picture.
    private const float PictureMargin = 3f;

    /// <summary>What a walk does with the graphics it reaches.</summary>
    private enum Pass
    {
        /// <summary>Draws everything, kept branches from their pictures.</summary>
        Draw,
        /// <summary>Takes the look of a kept branch's kept part (no drawing).</summary>
        Look,
        /// <summary>Draws a kept branch's kept part: everything but its live parts and the kept branches inside it.</summary>
        Kept,
        /// <summary>Draws only a kept branch's live parts and the kept branches inside it.</summary>
        Live,
    }

    // The look being taken, and the target pixels the kept part reaches.
    private static LookPrint look;
    private static float lookMinX, lookMinY, lookMaxX, lookMaxY;

    public static void Draw(Canvas layer, IRenderer renderer)
    {
        GameObject root = layer.gameObject;
        float alpha = root.transform.parent is null ? 1f : InheritedAlpha(root.transform.parent);
        var screen = new Rect(0, 0, renderer.Width, renderer.Height);
        Walk(root, root, null, renderer, alpha, screen, Pass.Draw);
        renderer.SetBlend(BlendMode.Alpha);
    }

    private static void Walk(GameObject go, GameObject layerRoot, GameObject keptRoot, IRenderer renderer, float alpha, Rect clip, Pass pass)
    {
        if (!go.activeInHierarchy) return;
        List<Component> comps = go.components;
        if (go != keptRoot)
        {
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Behaviour { enabled: true } b) continue;
                if (b is KeptPicture kept && pass != Pass.Look && pass != Pass.Kept && renderer.KeepsPictures)
                {
                    Show(kept, go, layerRoot, renderer, alpha, clip);
                    return;
                }
                if (pass != Pass.Draw && b is KeptPicture or DrawnLive)
                {
                    // Left out of the kept part; drawn over its picture.
                    if (pass == Pass.Live) Walk(go, layerRoot, null, renderer, alpha, clip, Pass.Draw);
                    return;
                }
            }
        }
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
        if (!hideOwnGraphic && pass != Pass.Live)
        {
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic graphic || !graphic.isActiveAndEnabled) continue;
                if (!Visible(graphic, clip)) continue;
                if (pass == Pass.Look)
                {
                    graphic.AddLook(ref look, alpha);
                    Reach(graphic);
                    continue;
                }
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
            if (pass == Pass.Look) look.Add(inner);
            else renderer.PushClip(inner);
            for (int i = 0; i < children.Count; i++) Walk(children[i].gameObject, layerRoot, keptRoot, renderer, alpha, inner, pass);
            if (pass != Pass.Look) renderer.PopClip();
        }
        else
        {
            for (int i = 0; i < children.Count; i++) Walk(children[i].gameObject, layerRoot, keptRoot, renderer, alpha, clip, pass);
        }
    }

    /// <summary>
    /// Shows a kept branch: its picture, drawn again first when the look of its kept part is not the
    /// one the picture holds (or the renderer let the picture go), then its live parts over it. A
    /// picture the renderer has no room for is drawn straight into the frame instead.
    /// </summary>
    private static void Show(KeptPicture kept, GameObject go, GameObject layerRoot, IRenderer renderer, float alpha, Rect clip)
    {
        look = new LookPrint();
        lookMinX = lookMinY = float.MaxValue;
        lookMaxX = lookMaxY = float.MinValue;
        Walk(go, layerRoot, go, renderer, alpha, clip, Pass.Look);
        look.Add(renderer.Width);
        look.Add(renderer.Height);
        ulong now = look.Value;
        if (lookMaxX > lookMinX && lookMaxY > lookMinY)
        {
            PictureSlot slot = kept.slot;
            bool held = renderer.HoldsPicture(slot) && kept.drawnLook == now;
            if (!held)
            {
                Rect area = Rect.FromMinMax(
                    MathF.Max(0f, MathF.Floor(lookMinX - PictureMargin)), MathF.Max(0f, MathF.Floor(lookMinY - PictureMargin)),
                    MathF.Min(renderer.Width, MathF.Ceiling(lookMaxX + PictureMargin)), MathF.Min(renderer.Height, MathF.Ceiling(lookMaxY + PictureMargin)));
                if (area.width > 0f && area.height > 0f && renderer.BeginPicture(slot, area))
                {
                    try { Walk(go, layerRoot, go, renderer, alpha, clip, Pass.Kept); }
                    finally { renderer.EndPicture(); }
                    kept.drawnLook = now;
                    kept.redraws++;
                    held = true;
                }
                else
                {
                    kept.drawnLook = 0;
                    Walk(go, layerRoot, go, renderer, alpha, clip, Pass.Kept);
                }
            }
            if (held) renderer.DrawPicture(slot);
        }
        Walk(go, layerRoot, go, renderer, alpha, clip, Pass.Live);
    }

    // Widens the pixels the kept part reaches by what the graphic can draw.
    private static void Reach(Graphic graphic)
    {
        Rect r = graphic.DrawnArea();
        Affine2D m = graphic.transform.localToWorld;
        Vector2 a = m.Apply(new Vector2(r.xMin, r.yMin)), b = m.Apply(new Vector2(r.xMin, r.yMax));
        Vector2 c = m.Apply(new Vector2(r.xMax, r.yMax)), d = m.Apply(new Vector2(r.xMax, r.yMin));
        lookMinX = MathF.Min(lookMinX, MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)));
        lookMaxX = MathF.Max(lookMaxX, MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x)));
        lookMinY = MathF.Min(lookMinY, MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)));
        lookMaxY = MathF.Max(lookMaxY, MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y)));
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
