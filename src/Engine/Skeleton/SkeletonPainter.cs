using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// Draws a posed <see cref="Skeleton"/> as shapes: part by part in draw order, each part's dark
/// outline first and its fill over it, cel-shaded in two tones by a light from the upper left with a
/// thin highlight. <paramref name="transform"/> of the drawing calls maps the skeleton's space (feet at
/// the origin, y up) to the renderer's drawing space: a world transform for a figure in the scene, or
/// a screen rectangle's transform for a figure in an interface. Everything is colour-mixed toward the
/// fill colour by the fill phase and then multiplied by the skeleton's tint. Main thread only (the
/// painter reuses its buffers).
/// </summary>
public static class SkeletonPainter
{
    private static readonly List<Vertex2D> buffer = new(8192);
    private static readonly Vector2[] scratch = new Vector2[1024];
    private static readonly Vector2[] clipped = new Vector2[512];
    private static readonly Vector2[] middle = new Vector2[512];
    private static readonly Vector2[] drawn = new Vector2[1024];
    private static readonly int[] pieceStart = new int[64];
    private static readonly int[] pieceCount = new int[64];

    /// <summary>Where the light comes from for a figure facing right (above and in front); mirrored for one facing left, so both facings are lit alike.</summary>
    public static Vector2 LightDirection { get; set; } = new Vector2(0.45f, 0.89f);

    /// <summary>How much of a part, from the side away from the light, lies in shadow.</summary>
    public static float ShadowShare { get; set; } = 0.42f;

    /// <summary>How much of a part, from the side toward the light, catches the highlight.</summary>
    public static float HighlightShare { get; set; } = 0.14f;

    /// <summary>
    /// How far, in screen pixels, a drawn curve may stray from the rig's own: the corners of rounded
    /// parts closer than this to a straight edge are left out, so a figure's cost follows its size on
    /// screen. A quarter of a pixel moves an edge by less than its soft rim shows.
    /// </summary>
    public const float DetailPixels = 0.25f;

    /// <summary>Draws the figure into <paramref name="renderer"/> through <paramref name="transform"/>.</summary>
    public static void Paint(IRenderer renderer, Skeleton skeleton, in Affine2D transform, Color fillColor = default, float fillPhase = 0f)
    {
        if (renderer is null || skeleton is null || skeleton.color.a <= 0f) return;
        buffer.Clear();
        float pixel = DrawingUnitsPerPixel(renderer);
        AppendFigure(buffer, skeleton, transform, fillColor, fillPhase, 1.1f * pixel, DetailPixels * pixel);
        if (buffer.Count == 0) return;
        renderer.SetBlend(BlendMode.Alpha);
        renderer.FillTriangles(null, CollectionsMarshal.AsSpan(buffer));
    }

    /// <summary>
    /// Adds the figure's triangles (drawing space) to <paramref name="output"/>: first every part's
    /// outer outline, which together make one thick line around the whole figure, softened by a
    /// fading rim <paramref name="feather"/> drawing units wide (about a pixel; 0 for none); then,
    /// part by part, its thin inner line and its shaded fill. Curves keep their corners to within
    /// <paramref name="detail"/> drawing units (0: every corner the rig has).
    /// </summary>
    public static void AppendFigure(List<Vertex2D> output, Skeleton skeleton, in Affine2D transform, Color fillColor, float fillPhase,
        float feather = 0f, float detail = 0f)
    {
        float tolerance = SkeletonTolerance(transform, detail);
        Color tint = skeleton.color;
        if (tint.a <= 0f) return;
        fillPhase = Mathf.Clamp01(fillPhase);
        IReadOnlyList<PartData> parts = skeleton.data.parts;
        IReadOnlyList<Bone> bones = skeleton.Bones;
        Vector2 light = LightDirection.normalized;
        if (skeleton.FlipX) light.x = -light.x;
        for (int i = 0; i < parts.Count; i++)
        {
            if (!skeleton.IsPartShown(i) || !parts[i].HasOutline) continue;
            PartData part = parts[i];
            Affine2D m = bones[part.boneIndex].world;
            Color oc = Look(skeleton.PartOutline(i), fillColor, fillPhase, tint);
            foreach (Vector2[] piece in part.outline)
            {
                int n = Place(piece, m, 0, tolerance);
                if (feather > 0f) FigureOutline.Add(output, Drawn(scratch.AsSpan(0, n), transform), oc, feather);
                else Fan(output, scratch.AsSpan(0, n), oc, transform);
            }
        }
        FigureOutline.Emit(output, feather);
        for (int i = 0; i < parts.Count; i++)
        {
            if (!skeleton.IsPartShown(i)) continue;
            PartData part = parts[i];
            Affine2D m = bones[part.boneIndex].world;
            if (part.line.Length > 0)
            {
                Color lc = Look(skeleton.PartOutline(i), fillColor, fillPhase, tint);
                foreach (Vector2[] piece in part.line)
                {
                    int n = Place(piece, m, 0, tolerance);
                    Fan(output, scratch.AsSpan(0, n), lc, transform);
                }
            }
            Color c = Look(skeleton.PartFill(i), fillColor, fillPhase, tint);
            switch (part.shading)
            {
                case PartShading.Glow:
                    foreach (Vector2[] piece in part.fill)
                    {
                        int n = Place(piece, m, 0, tolerance);
                        GlowFan(output, scratch.AsSpan(0, n), c, transform);
                    }
                    break;
                case PartShading.Flat:
                    foreach (Vector2[] piece in part.fill)
                    {
                        int n = Place(piece, m, 0, tolerance);
                        Fan(output, scratch.AsSpan(0, n), c, transform);
                    }
                    break;
                default:
                    Color own = skeleton.PartFill(i);
                    CelShade(output, part, m, tolerance, c, Look(ShadowOf(own), fillColor, fillPhase, tint),
                        Look(HighlightOf(own), fillColor, fillPhase, tint), light, transform);
                    break;
            }
        }
    }

    /// <summary>
    /// Draws a glowing line of <paramref name="width"/> drawing units around the figure's outer
    /// shape, to be drawn before the figure itself: its silhouette in <paramref name="color"/> moved
    /// out in eight directions, a faint wide ring under a stronger narrow one.
    /// </summary>
    public static void PaintOutline(IRenderer renderer, Skeleton skeleton, in Affine2D transform, Color color, float width)
    {
        if (renderer is null || skeleton is null || width <= 0f || color.a <= 0f || skeleton.color.a <= 0f) return;
        buffer.Clear();
        float detail = DetailPixels * DrawingUnitsPerPixel(renderer);
        Color faint = color.WithAlpha(color.a * 0.45f * skeleton.color.a);
        Color strong = color.WithAlpha(color.a * skeleton.color.a);
        for (int ring = 0; ring < 2; ring++)
        {
            float r = ring == 0 ? width : width * 0.55f;
            for (int k = 0; k < 8; k++)
            {
                float angle = k * MathF.PI / 4f;
                var moved = new Affine2D(transform.a, transform.b, transform.c, transform.d,
                    transform.tx + MathF.Cos(angle) * r, transform.ty + MathF.Sin(angle) * r);
                AppendSilhouette(buffer, skeleton, moved, ring == 0 ? faint : strong, detail);
            }
        }
        if (buffer.Count == 0) return;
        renderer.SetBlend(BlendMode.Alpha);
        renderer.FillTriangles(null, CollectionsMarshal.AsSpan(buffer));
    }

    /// <summary>Adds the figure's outer shape in one flat colour, its curves kept to within <paramref name="detail"/> drawing units (0: all).</summary>
    public static void AppendSilhouette(List<Vertex2D> output, Skeleton skeleton, in Affine2D transform, Color color, float detail = 0f)
    {
        IReadOnlyList<PartData> parts = skeleton.data.parts;
        IReadOnlyList<Bone> bones = skeleton.Bones;
        float tolerance = SkeletonTolerance(transform, detail);
        for (int i = 0; i < parts.Count; i++)
            if (skeleton.IsPartShown(i)) SilhouettePart(output, parts[i], bones[parts[i].boneIndex].world, transform, color, tolerance);
    }

    /// <summary>
    /// Adds the outer shape of a pose kept from earlier: the bones' world transforms and which parts
    /// showed, as <see cref="KeepPose"/> took them.
    /// </summary>
    public static void AppendSilhouette(List<Vertex2D> output, SkeletonData data, ReadOnlySpan<Affine2D> boneWorlds, ReadOnlySpan<bool> partsShown,
        in Affine2D transform, Color color, float detail = 0f)
    {
        IReadOnlyList<PartData> parts = data.parts;
        float tolerance = SkeletonTolerance(transform, detail);
        for (int i = 0; i < parts.Count && i < partsShown.Length; i++)
            if (partsShown[i]) SilhouettePart(output, parts[i], boneWorlds[parts[i].boneIndex], transform, color, tolerance);
    }

    /// <summary>Copies what a silhouette needs of the figure's pose now into arrays at least as long as its bones and parts.</summary>
    public static void KeepPose(Skeleton skeleton, Span<Affine2D> boneWorlds, Span<bool> partsShown)
    {
        IReadOnlyList<Bone> bones = skeleton.Bones;
        for (int i = 0; i < bones.Count; i++) boneWorlds[i] = bones[i].world;
        int parts = skeleton.data.parts.Count;
        for (int i = 0; i < parts; i++) partsShown[i] = skeleton.IsPartShown(i);
    }

    private static void SilhouettePart(List<Vertex2D> output, PartData part, in Affine2D m, in Affine2D transform, Color color, float tolerance)
    {
        if (part.shading == PartShading.Glow) return;
        foreach (Vector2[] piece in part.HasOutline ? part.outline : part.fill)
        {
            int n = Place(piece, m, 0, tolerance);
            Fan(output, scratch.AsSpan(0, n), color, transform);
        }
    }

    /// <summary>The colour a part shows: toward the fill colour by the phase, then tinted.</summary>
    public static Color Look(Color colour, Color fillColor, float fillPhase, Color tint)
    {
        if (fillPhase > 0f) colour = Color.Lerp(colour, fillColor.WithAlpha(colour.a), fillPhase);
        return colour * tint;
    }

    /// <summary>The darker tone of a colour, leaning a little to blue so shadows stay lively.</summary>
    public static Color ShadowOf(Color c) => new(c.r * 0.6f + 0.015f, c.g * 0.62f + 0.02f, c.b * 0.7f + 0.055f, c.a);

    public static Color HighlightOf(Color c) => new(c.r + (1f - c.r) * 0.3f, c.g + (1f - c.g) * 0.3f, c.b + (1f - c.b) * 0.28f, c.a);

    private static void CelShade(List<Vertex2D> output, PartData part, in Affine2D m, float tolerance, Color c, Color shadow, Color highlight, Vector2 light, in Affine2D transform)
    {
        int pieces = Math.Min(part.fill.Length, pieceStart.Length);
        int used = 0;
        float lo = float.MaxValue, hi = float.MinValue;
        for (int p = 0; p < pieces; p++)
        {
            int n = Place(part.fill[p], m, used, tolerance);
            pieceStart[p] = used;
            pieceCount[p] = n;
            for (int k = used; k < used + n; k++)
            {
                float d = scratch[k].x * light.x + scratch[k].y * light.y;
                if (d < lo) lo = d;
                if (d > hi) hi = d;
            }
            used += n;
        }
        float range = hi - lo;
        for (int p = 0; p < pieces; p++)
        {
            ReadOnlySpan<Vector2> poly = scratch.AsSpan(pieceStart[p], pieceCount[p]);
            float shadowLimit = lo + range * ShadowShare, highlightLimit = hi - range * HighlightShare;
            // An opaque part fills only the band between its shadow and its highlight, which cover
            // the rest; a see-through one (a figure fading out) keeps its fill under both, as it looked.
            if (c.a >= 1f)
            {
                int k = PartGeometry.Clip(poly, light, shadowLimit, clipped);
                int between = k > 0 ? PartGeometry.Clip(clipped.AsSpan(0, k), -light, -highlightLimit, middle) : 0;
                if (between > 0) Fan(output, middle.AsSpan(0, between), c, transform);
            }
            else Fan(output, poly, c, transform);
            int s = PartGeometry.Clip(poly, -light, -shadowLimit, clipped);
            if (s > 0) Fan(output, clipped.AsSpan(0, s), shadow, transform);
            int h = PartGeometry.Clip(poly, light, highlightLimit, clipped);
            if (h > 0) Fan(output, clipped.AsSpan(0, h), highlight, transform);
        }
    }

    // Bone space to skeleton space, into the scratch buffer at offset, less the corners within
    // tolerance of a straight edge; returns the point count.
    private static int Place(Vector2[] piece, in Affine2D m, int offset, float tolerance)
    {
        int n = Math.Min(piece.Length, scratch.Length - offset);
        for (int k = 0; k < n; k++) scratch[offset + k] = m.Apply(piece[k]);
        return PartGeometry.Simplify(scratch.AsSpan(offset, n), tolerance);
    }

    /// <summary>One screen pixel in the renderer's drawing units under its view (0 when the view collapses).</summary>
    public static float DrawingUnitsPerPixel(IRenderer renderer)
    {
        Affine2D view = renderer.View;
        float pixels = MathF.Sqrt(MathF.Abs(view.a * view.d - view.b * view.c));
        return pixels > 1e-6f ? 1f / pixels : 0f;
    }

    // A tolerance in drawing units as skeleton units: the transform's scale divides it.
    private static float SkeletonTolerance(in Affine2D transform, float detail)
    {
        float scale = MathF.Sqrt(MathF.Abs(transform.a * transform.d - transform.b * transform.c));
        return detail > 0f && scale > 1e-9f ? detail / scale : 0f;
    }

    private static void Fan(List<Vertex2D> output, ReadOnlySpan<Vector2> poly, Color c, in Affine2D t)
    {
        if (poly.Length < 3) return;
        var v0 = new Vertex2D(t.Apply(poly[0]), c);
        Vector2 prev = t.Apply(poly[1]);
        for (int k = 2; k < poly.Length; k++)
        {
            Vector2 cur = t.Apply(poly[k]);
            output.Add(v0);
            output.Add(new Vertex2D(prev, c));
            output.Add(new Vertex2D(cur, c));
            prev = cur;
        }
    }

    // Skeleton space to drawing space, into the drawn buffer.
    private static ReadOnlySpan<Vector2> Drawn(ReadOnlySpan<Vector2> poly, in Affine2D t)
    {
        int n = Math.Min(poly.Length, drawn.Length);
        for (int k = 0; k < n; k++) drawn[k] = t.Apply(poly[k]);
        return drawn.AsSpan(0, n);
    }

    private static void GlowFan(List<Vertex2D> output, ReadOnlySpan<Vector2> poly, Color c, in Affine2D t)
    {
        if (poly.Length < 3) return;
        Vector2 centre = Vector2.zero;
        foreach (Vector2 p in poly) centre += p;
        centre /= poly.Length;
        var mid = new Vertex2D(t.Apply(centre), c);
        Color rim = c.WithAlpha(0f);
        for (int k = 0; k < poly.Length; k++)
        {
            output.Add(mid);
            output.Add(new Vertex2D(t.Apply(poly[k]), rim));
            output.Add(new Vertex2D(t.Apply(poly[(k + 1) % poly.Length]), rim));
        }
    }
}
