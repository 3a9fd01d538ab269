using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// Builds the triangles of interface shapes in a graphic's own units (y up). Shapes are outlines
/// (contours, counter-clockwise) that are filled, stroked along the inside of their edge, or given a
/// soft edge that fades to nothing (for anti-aliasing and shadows). A fill amount then cuts the
/// triangles down with straight lines.
/// <para>
/// Shapes are built one at a time on the main thread, in working lists shared by every mesh; a
/// built shape is then kept in the mesh's own array, just big enough for the largest shape it has
/// held. (Each mesh once had its own working lists, about 20 KB a graphic, made the first time the
/// graphic was drawn: a panel shown for the first time in a running menu made that much garbage.)
/// </para>
/// </summary>
internal sealed class UiMesh
{
    private static readonly List<Vector2> scratchA = new(64);
    private static readonly List<Vector2> scratchB = new(64);
    private static readonly List<Vertex2D> clipIn = new(8);
    private static readonly List<Vertex2D> clipOut = new(8);
    private static readonly List<Vertex2D> clipped = new(256);
    private static readonly List<Vertex2D> fanScratch = new(64);
    private static readonly List<Vertex2D> vertices = new(256);

    private Vertex2D[] kept = Array.Empty<Vertex2D>();
    private int keptCount;

    /// <summary>The shape built last and kept.</summary>
    public ReadOnlySpan<Vertex2D> Span => kept.AsSpan(0, keptCount);

    /// <summary>Starts building a new shape (also drops what has been built of it so far).</summary>
    public void Clear() => vertices.Clear();

    /// <summary>Keeps the shape built since <see cref="Clear"/> as this mesh's <see cref="Span"/>.</summary>
    public void Keep()
    {
        // Half as much again when a shape outgrows its array: one being scaled up (a popup tweening
        // in) takes more corner steps each frame and would otherwise get a new array for each.
        if (vertices.Count > kept.Length)
        {
            VertexArrays.Return(kept);
            kept = VertexArrays.Rent(Math.Max(vertices.Count, kept.Length * 3 / 2));
        }
        CollectionsMarshal.AsSpan(vertices).CopyTo(kept);
        keptCount = vertices.Count;
    }

    /// <summary>How many vertices the shape built since <see cref="Clear"/> has so far.</summary>
    public int BuiltCount => vertices.Count;

    /// <summary>
    /// Gives the kept shape's array room for <paramref name="count"/> vertices (the shape kept stays as
    /// it is), and the working lists a shape is built and cut in.
    /// </summary>
    public void MakeRoomFor(int count)
    {
        if (vertices.Capacity < count) vertices.Capacity = count;
        if (clipped.Capacity < count) clipped.Capacity = count;
        if (count <= kept.Length) return;
        Vertex2D[] room = VertexArrays.Rent(count);
        Span.CopyTo(room);
        VertexArrays.Return(kept);
        kept = room;
    }

    /// <summary>Hands the kept shape's array on to the next mesh built; the mesh is empty after.</summary>
    public void Release()
    {
        VertexArrays.Return(kept);
        kept = Array.Empty<Vertex2D>();
        keptCount = 0;
    }

    // ---- contours ------------------------------------------------------------------------

    public static void RectContour(List<Vector2> into, Rect r)
    {
        into.Clear();
        into.Add(new Vector2(r.xMin, r.yMin));
        into.Add(new Vector2(r.xMax, r.yMin));
        into.Add(new Vector2(r.xMax, r.yMax));
        into.Add(new Vector2(r.xMin, r.yMax));
    }

    public static void RoundedContour(List<Vector2> into, Rect r, float radius, float pixel)
    {
        radius = MathF.Min(radius, MathF.Min(r.width, r.height) * 0.5f);
        if (radius <= 0.01f) { RectContour(into, r); return; }
        into.Clear();
        int segments = Math.Clamp(ArcSegments(radius / MathF.Max(pixel, 0.01f), MathF.PI / 2f), 2, 16);
        Corner(into, new Vector2(r.xMax - radius, r.yMin + radius), radius, -90f, segments);
        Corner(into, new Vector2(r.xMax - radius, r.yMax - radius), radius, 0f, segments);
        Corner(into, new Vector2(r.xMin + radius, r.yMax - radius), radius, 90f, segments);
        Corner(into, new Vector2(r.xMin + radius, r.yMin + radius), radius, 180f, segments);
    }

    public static void EllipseContour(List<Vector2> into, Rect r, float pixel)
    {
        into.Clear();
        float rx = r.width * 0.5f, ry = r.height * 0.5f;
        int segments = Math.Clamp(ArcSegments(MathF.Max(rx, ry) / MathF.Max(pixel, 0.01f), MathF.Tau), 12, 96);
        Vector2 c = r.center;
        for (int i = 0; i < segments; i++)
        {
            float a = i * MathF.PI * 2f / segments;
            into.Add(new Vector2(c.x + MathF.Cos(a) * rx, c.y + MathF.Sin(a) * ry));
        }
    }

    /// <summary>How far, in screen pixels, a drawn arc may fall inside the true curve: under the pixel-wide soft edge it cannot be seen.</summary>
    public const float ArcTolerancePixels = 0.25f;

    /// <summary>Steps for an arc of <paramref name="radiusPixels"/> over <paramref name="sweep"/> radians, each chord within <see cref="ArcTolerancePixels"/> of the curve.</summary>
    public static int ArcSegments(float radiusPixels, float sweep)
    {
        if (radiusPixels <= ArcTolerancePixels) return 1;
        float step = 2f * MathF.Acos(1f - ArcTolerancePixels / radiusPixels);
        return (int)MathF.Ceiling(sweep / step);
    }

    /// <summary>Points given from 0,0 (bottom left) to 1,1 (top right) of <paramref name="r"/>, made counter-clockwise.</summary>
    public static void PolygonContour(List<Vector2> into, Rect r, IReadOnlyList<Vector2> unitPoints)
    {
        into.Clear();
        if (unitPoints is null) return;
        for (int i = 0; i < unitPoints.Count; i++)
        {
            Vector2 p = unitPoints[i];
            into.Add(new Vector2(r.xMin + p.x * r.width, r.yMin + p.y * r.height));
        }
        if (SignedArea(into) < 0f) into.Reverse();
    }

    private static void Corner(List<Vector2> into, Vector2 centre, float radius, float startDegrees, int segments)
    {
        for (int i = 0; i <= segments; i++)
        {
            float a = (startDegrees + 90f * i / segments) * Mathf.Deg2Rad;
            var p = new Vector2(centre.x + MathF.Cos(a) * radius, centre.y + MathF.Sin(a) * radius);
            // Arcs of a fully round end meet in one point; keep it once.
            if (into.Count > 0 && (into[^1] - p).sqrMagnitude < 1e-6f) continue;
            if (i == segments && into.Count > 0 && (into[0] - p).sqrMagnitude < 1e-6f) continue;
            into.Add(p);
        }
    }

    /// <summary>The contour moved outward (positive) or inward (negative) along its corner bisectors.</summary>
    public static void Offset(List<Vector2> contour, float distance, List<Vector2> into)
    {
        into.Clear();
        int n = contour.Count;
        if (n < 3 || distance == 0f) { into.AddRange(contour); return; }
        for (int i = 0; i < n; i++)
        {
            Vector2 p = contour[i];
            // Neighbours that coincide with the point (where two corner arcs meet) give no edge; look past them.
            Vector2 n1 = Vector2.zero, n2 = Vector2.zero;
            for (int k = 1; k < n && n1 == Vector2.zero; k++) n1 = EdgeNormal(contour[(i - k + n) % n], p);
            for (int k = 1; k < n && n2 == Vector2.zero; k++) n2 = EdgeNormal(p, contour[(i + k) % n]);
            Vector2 bisector = (n1 + n2).normalized;
            if (bisector.sqrMagnitude < 1e-6f) bisector = n1;
            float cos = Vector2.Dot(bisector, n1);
            float length = distance / MathF.Max(cos, 0.25f);
            into.Add(p + bisector * length);
        }
    }

    // The outward normal of an edge of a counter-clockwise contour.
    private static Vector2 EdgeNormal(Vector2 a, Vector2 b)
    {
        Vector2 d = b - a;
        float len = d.magnitude;
        return len < 1e-6f ? Vector2.zero : new Vector2(d.y / len, -d.x / len);
    }

    // ---- filling and stroking ------------------------------------------------------------

    /// <summary>Fills a convex contour as a fan about its centre.</summary>
    public void FillConvex(List<Vector2> contour, in Paint paint, float alpha = 1f)
    {
        int n = contour.Count;
        if (n < 3) return;
        Vector2 centre = Vector2.zero;
        foreach (Vector2 p in contour) centre += p;
        centre /= n;
        Vertex2D c = paint.At(centre, alpha);
        for (int i = 0; i < n; i++)
        {
            vertices.Add(c);
            vertices.Add(paint.At(contour[i], alpha));
            vertices.Add(paint.At(contour[(i + 1) % n], alpha));
        }
    }

    /// <summary>Fills any simple contour (concave ones too) by cutting off ears.</summary>
    public void FillPolygon(List<Vector2> contour, in Paint paint, float alpha = 1f)
    {
        if (contour.Count < 3) return;
        fanScratch.Clear();
        ShapeTessellator.Polygon(fanScratch, contour, Color.white, Color.white);
        foreach (Vertex2D v in fanScratch) vertices.Add(paint.At(v.position, alpha));
    }

    /// <summary>The band between two contours of the same length, each point taking its own paint and alpha.</summary>
    public void Band(List<Vector2> inner, List<Vector2> outer, in Paint innerPaint, float innerAlpha, in Paint outerPaint, float outerAlpha)
    {
        int n = Math.Min(inner.Count, outer.Count);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Vertex2D a = innerPaint.At(inner[i], innerAlpha), b = innerPaint.At(inner[j], innerAlpha);
            Vertex2D c = outerPaint.At(outer[j], outerAlpha), d = outerPaint.At(outer[i], outerAlpha);
            vertices.Add(a); vertices.Add(b); vertices.Add(c);
            vertices.Add(a); vertices.Add(c); vertices.Add(d);
        }
    }

    /// <summary>
    /// The whole shape: a fill, an optional stroke inside the edge, and a soft edge outside that fades
    /// out over <paramref name="softEdge"/> units (a pixel for a crisp anti-aliased edge, more for a shadow).
    /// </summary>
    public void Shape(List<Vector2> contour, bool convex, in Paint fill, Color stroke, float strokeWidth, float softEdge)
    {
        if (contour.Count < 3) return;
        bool stroked = strokeWidth > 0f && stroke.a > 0f;
        if (softEdge > 1.5f && !stroked)
        {
            // A soft shape (a shadow): solid inside, fading across the edge.
            Offset(contour, -softEdge * 0.5f, scratchA);
            Offset(contour, softEdge * 0.5f, scratchB);
            Fill(scratchA, convex, fill);
            Band(scratchA, scratchB, fill, 1f, fill, 0f);
            return;
        }
        var strokePaint = Paint.Solid(fill.area, stroke);
        if (stroked)
        {
            Offset(contour, -strokeWidth, scratchA);
            Offset(contour, -strokeWidth * 0.5f, scratchB);
            Fill(scratchB, convex, fill);
            Band(scratchA, contour, strokePaint, 1f, strokePaint, 1f);
        }
        else Fill(contour, convex, fill);
        if (softEdge > 0f)
        {
            Offset(contour, softEdge, scratchB);
            if (stroked) Band(contour, scratchB, strokePaint, 1f, strokePaint, 0f);
            else Band(contour, scratchB, fill, 1f, fill, 0f);
        }
    }

    private void Fill(List<Vector2> contour, bool convex, in Paint paint)
    {
        if (convex) FillConvex(contour, paint);
        else FillPolygon(contour, paint);
    }

    // ---- fill amount ---------------------------------------------------------------------

    /// <summary>Keeps the part of every triangle on the inner side of the line through <paramref name="point"/> (the side <paramref name="inward"/> points to).</summary>
    public void KeepHalfPlane(Vector2 point, Vector2 inward)
    {
        clipped.Clear();
        for (int i = 0; i + 2 < vertices.Count; i += 3)
        {
            clipIn.Clear();
            clipIn.Add(vertices[i]); clipIn.Add(vertices[i + 1]); clipIn.Add(vertices[i + 2]);
            ClipPolygon(clipIn, point, inward, clipOut);
            EmitFan(clipOut, clipped);
        }
        vertices.Clear();
        vertices.AddRange(clipped);
    }

    /// <summary>
    /// Keeps the parts of the triangles inside the angle from <paramref name="fromDegrees"/> to
    /// <paramref name="toDegrees"/> (counter-clockwise, any span up to a full turn) about <paramref name="centre"/>.
    /// Angles are measured as if the shape were stretched to a square of <paramref name="stretch"/>'s
    /// proportions, so a filled rectangle covers its fill amount of its area whatever its shape.
    /// </summary>
    public void KeepSector(Vector2 centre, float fromDegrees, float toDegrees, Vector2 stretch)
    {
        float span = toDegrees - fromDegrees;
        if (span >= 359.999f) return;
        if (span <= 0f) { vertices.Clear(); return; }
        int pieces = (int)MathF.Ceiling(span / 90f);
        clipped.Clear();
        var source = ListPool<Vertex2D>.Get();
        source.AddRange(vertices);
        for (int p = 0; p < pieces; p++)
        {
            float a0 = (fromDegrees + span * p / pieces) * Mathf.Deg2Rad, a1 = (fromDegrees + span * (p + 1) / pieces) * Mathf.Deg2Rad;
            var d0 = new Vector2(MathF.Cos(a0) * stretch.x, MathF.Sin(a0) * stretch.y);
            var d1 = new Vector2(MathF.Cos(a1) * stretch.x, MathF.Sin(a1) * stretch.y);
            // Inside a sector of at most 90 degrees: left of the first ray and right of the second.
            Vector2 in0 = new(-d0.y, d0.x), in1 = new(d1.y, -d1.x);
            for (int i = 0; i + 2 < source.Count; i += 3)
            {
                clipIn.Clear();
                clipIn.Add(source[i]); clipIn.Add(source[i + 1]); clipIn.Add(source[i + 2]);
                ClipPolygon(clipIn, centre, in0, clipOut);
                if (clipOut.Count < 3) continue;
                clipIn.Clear();
                clipIn.AddRange(clipOut);
                ClipPolygon(clipIn, centre, in1, clipOut);
                EmitFan(clipOut, clipped);
            }
        }
        ListPool<Vertex2D>.Release(source);
        vertices.Clear();
        vertices.AddRange(clipped);
    }

    private static void ClipPolygon(List<Vertex2D> input, Vector2 point, Vector2 inward, List<Vertex2D> output)
    {
        output.Clear();
        int n = input.Count;
        for (int i = 0; i < n; i++)
        {
            Vertex2D a = input[i], b = input[(i + 1) % n];
            float da = Vector2.Dot(a.position - point, inward), db = Vector2.Dot(b.position - point, inward);
            if (da >= 0f) output.Add(a);
            if ((da >= 0f) != (db >= 0f))
            {
                float t = da / (da - db);
                output.Add(Lerp(a, b, t));
            }
        }
    }

    private static void EmitFan(List<Vertex2D> polygon, List<Vertex2D> into)
    {
        for (int i = 1; i + 1 < polygon.Count; i++)
        {
            into.Add(polygon[0]);
            into.Add(polygon[i]);
            into.Add(polygon[i + 1]);
        }
    }

    private static Vertex2D Lerp(in Vertex2D a, in Vertex2D b, float t) =>
        new(Vector2.LerpUnclamped(a.position, b.position, t), LerpColor(a.color, b.color, t), Vector2.LerpUnclamped(a.uv, b.uv, t));

    private static Color LerpColor(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);

    private static float SignedArea(List<Vector2> p)
    {
        float s = 0f;
        for (int i = 0; i < p.Count; i++) { Vector2 u = p[i], v = p[(i + 1) % p.Count]; s += u.x * v.y - v.x * u.y; }
        return s * 0.5f;
    }
}
