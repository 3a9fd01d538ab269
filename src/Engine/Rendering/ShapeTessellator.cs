/*
 * Every shape is appended to the caller's list, three vertices per triangle, and that list is
 * never cleared here, so a fill and its outline can share one. Fills colour each vertex through V,
 * by its height within the shape's bounds, while outlines pass through Polyline and Segment in one
 * flat colour. Rounded rectangles and rectangle outlines first gather a ring of points in the
 * thread's scratch list, and Polygon works in a second list of corner indices. Each scratch list
 * serves one shape at a time, so its contents must be used up before the next shape on that thread
 * begins.
 */
namespace Skirmora.Engine;

/// <summary>
/// Turns shapes into triangles for <see cref="IRenderer.FillTriangles"/>: rectangles, rounded
/// rectangles, circles, convex and simple polygons, outlines, with a vertical gradient when the
/// top and bottom colours differ. Points are in the caller's coordinates. Shapes are drawn anew
/// every frame, so the outlines and corner lists worked through on the way are kept per thread
/// (pictures are painted off the main thread too) rather than made for each shape.
/// </summary>
public static class ShapeTessellator
{
    /// <summary>Segments per quarter circle of a rounded corner.</summary>
    public const int CornerSegments = 6;

    /// <summary>
    /// A thread-static field's initialiser would run on one thread only, so both lists start null
    /// on each thread and are made by MakeRoomOnThisThread.
    /// </summary>
    [ThreadStatic] private static List<Vector2> outlineScratch;
    [ThreadStatic] private static List<int> cornersLeft;
    // Room for the longest polygon drawn: its corners' list grew to it mid-match otherwise.
    private const int CornersAhead = 256;

    /// <summary>
    /// Makes the calling thread's working lists now: the main thread's first rounded shape or polygon
    /// is otherwise often an effect first shown mid-match.
    /// </summary>
    public static void MakeRoomOnThisThread()
    {
        // Four corners of CornerSegments + 1 points each make 28, the full size of a rounded ring,
        // so this list does not grow.
        outlineScratch ??= new List<Vector2>(4 * (CornerSegments + 1));
        cornersLeft ??= new List<int>(CornersAhead);
    }

    /// <summary>
    /// Hands out the same list on every call from a thread: a second call wipes the ring the first
    /// caller is still holding.
    /// </summary>
    private static List<Vector2> Outline()
    {
        MakeRoomOnThisThread();
        List<Vector2> outline = outlineScratch;
        outline.Clear();
        return outline;
    }

    public static void Rectangle(List<Vertex2D> output, Rect r, Color bottom, Color top)
    {
        Vertex2D bl = V(r.xMin, r.yMin, r, bottom, top), br = V(r.xMax, r.yMin, r, bottom, top);
        Vertex2D tl = V(r.xMin, r.yMax, r, bottom, top), tr = V(r.xMax, r.yMax, r, bottom, top);
        // Both triangles share the bottom-left to top-right diagonal and run counterclockwise with
        // y up.
        output.Add(bl); output.Add(br); output.Add(tr);
        output.Add(bl); output.Add(tr); output.Add(tl);
    }

    public static void RoundedRectangle(List<Vertex2D> output, Rect r, float radius, Color bottom, Color top)
    {
        // A corner can take at most half the shorter side, or opposite corner centres would pass
        // each other: a 4 x 2 rectangle asked for radius 3 gets 1.
        radius = MathF.Min(radius, MathF.Min(r.width, r.height) * 0.5f);
        if (radius <= 0.0001f) { Rectangle(output, r, bottom, top); return; }
        List<Vector2> outline = Outline();
        RoundedOutline(outline, r, radius);
        Fan(output, outline, new Vector2(r.x + r.width / 2, r.y + r.height / 2), r, bottom, top);
    }

    public static void Circle(List<Vertex2D> output, Vector2 centre, float radius, Color bottom, Color top, int segments = 0)
    {
        // A count below 3 means choose by size: radius 0.5 gives 20 segments, and from radius 10
        // upwards it stays at 96. An explicit count of 3 or more is used as given.
        if (segments < 3) segments = Math.Clamp((int)(radius * 8f) + 16, 16, 96);
        var bounds = new Rect(centre.x - radius, centre.y - radius, radius * 2, radius * 2);
        Vertex2D c = V(centre, bounds, bottom, top);
        Vector2 first = OnCircle(centre, radius, 0, segments), from = first;
        for (int i = 0; i < segments; i++)
        {
            // The last triangle ends on the stored first point, since a point computed at the full
            // turn could differ by rounding and leave a sliver open.
            Vector2 to = i + 1 < segments ? OnCircle(centre, radius, i + 1, segments) : first;
            output.Add(c);
            output.Add(V(from, bounds, bottom, top));
            output.Add(V(to, bounds, bottom, top));
            from = to;
        }
    }

    private static Vector2 OnCircle(Vector2 centre, float radius, int i, int segments)
    {
        float a = i * MathF.PI * 2f / segments;
        return new Vector2(centre.x + MathF.Cos(a) * radius, centre.y + MathF.Sin(a) * radius);
    }

    /// <summary>Fills a simple polygon (convex or not) by ear clipping.</summary>
    public static void Polygon(List<Vertex2D> output, IReadOnlyList<Vector2> points, Color bottom, Color top)
    {
        if (points is null || points.Count < 3) return;
        Rect bounds = Bounds(points);
        MakeRoomOnThisThread();
        List<int> idx = cornersLeft;
        idx.Clear();
        for (int i = 0; i < points.Count; i++) idx.Add(i);
        // The ear tests below expect counterclockwise corners. Only the indices are reversed, so
        // the caller's points stay as they were.
        if (SignedArea(points) < 0) idx.Reverse();
        int guard = 0;
        // Each pass clips one corner or ends the loop, so n corners take at most n - 3 passes.
        while (idx.Count > 3 && guard++ < 10000)
        {
            bool clipped = false;
            for (int i = 0; i < idx.Count; i++)
            {
                Vector2 a = points[idx[(i + idx.Count - 1) % idx.Count]], b = points[idx[i]], c = points[idx[(i + 1) % idx.Count]];
                // A corner that bends inwards or runs straight on cannot be an ear.
                if (Cross(b - a, c - b) <= 0) continue;
                bool inside = false;
                foreach (int k in idx)
                {
                    Vector2 p = points[k];
                    // InTriangle counts the border as inside, so the ear's own corners would block
                    // it. Comparing positions rather than indices also lets through other points
                    // lying exactly on those corners.
                    if (p == a || p == b || p == c) continue;
                    if (InTriangle(p, a, b, c)) { inside = true; break; }
                }
                if (inside) continue;
                output.Add(V(a, bounds, bottom, top)); output.Add(V(b, bounds, bottom, top)); output.Add(V(c, bounds, bottom, top));
                idx.RemoveAt(i);
                clipped = true;
                // The list has just changed under the index, so the search starts again from the
                // first corner.
                break;
            }
            if (!clipped) break;
        }
        // Normally three corners remain and make one triangle. If no ear was found, as can happen
        // when the outline crosses itself, the remainder is fanned from its first corner.
        if (idx.Count >= 3)
            for (int i = 1; i + 1 < idx.Count; i++)
            {
                output.Add(V(points[idx[0]], bounds, bottom, top));
                output.Add(V(points[idx[i]], bounds, bottom, top));
                output.Add(V(points[idx[i + 1]], bounds, bottom, top));
            }
    }

    /// <summary>A line of <paramref name="width"/> along the points, closed back to the first when asked.</summary>
    public static void Polyline(List<Vertex2D> output, IReadOnlyList<Vector2> points, float width, Color color, bool closed)
    {
        if (points is null || points.Count < 2 || width <= 0) return;
        // Four points give four segments when closed and three when open; the modulo below matters
        // only for the closing one.
        int n = points.Count, segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++) Segment(output, points[i], points[(i + 1) % n], width, color);
    }

    public static void Segment(List<Vertex2D> output, Vector2 a, Vector2 b, float width, Color color)
    {
        Vector2 d = b - a;
        float len = d.magnitude;
        // Coinciding points have no direction, and dividing by their length would put NaN or huge
        // values in the vertices.
        if (len < 1e-6f) return;
        // From (0,0) to (10,0) at width 2, n is (0,1) and e is (1,0), so the quad covers x -1 to
        // 11 and y -1 to 1.
        Vector2 n = new Vector2(-d.y / len, d.x / len) * (width * 0.5f);
        Vector2 e = d / len * (width * 0.5f); // extend so corners meet without gaps
        Vector2 a0 = a - e + n, a1 = a - e - n, b0 = b + e + n, b1 = b + e - n;
        output.Add(new Vertex2D(a0, color)); output.Add(new Vertex2D(a1, color)); output.Add(new Vertex2D(b1, color));
        output.Add(new Vertex2D(a0, color)); output.Add(new Vertex2D(b1, color)); output.Add(new Vertex2D(b0, color));
    }

    public static void RectangleOutline(List<Vertex2D> output, Rect r, float radius, float width, Color color)
    {
        List<Vector2> outline = Outline();
        // The radius is limited as in RoundedRectangle, so the line follows the fill's edge, half
        // its width falling on either side.
        if (radius > 0.0001f) RoundedOutline(outline, r, MathF.Min(radius, MathF.Min(r.width, r.height) * 0.5f));
        else { outline.Add(new(r.xMin, r.yMin)); outline.Add(new(r.xMax, r.yMin)); outline.Add(new(r.xMax, r.yMax)); outline.Add(new(r.xMin, r.yMax)); }
        Polyline(output, outline, width, color, closed: true);
    }

    /// <summary>
    /// Appends without clearing and takes the radius as given, so callers limit it first. The
    /// corners run counterclockwise from the bottom right, and the straight sides come from joining
    /// one arc's end to the next one's start.
    /// </summary>
    public static void RoundedOutline(List<Vector2> outline, Rect r, float radius)
    {
        Corner(outline, new Vector2(r.xMax - radius, r.yMin + radius), radius, -90f);
        Corner(outline, new Vector2(r.xMax - radius, r.yMax - radius), radius, 0f);
        Corner(outline, new Vector2(r.xMin + radius, r.yMax - radius), radius, 90f);
        Corner(outline, new Vector2(r.xMin + radius, r.yMin + radius), radius, 180f);
    }

    private static void Corner(List<Vector2> outline, Vector2 centre, float radius, float startDegrees)
    {
        // Both ends are included: a start of -90 gives -90, -75 and so on to 0, seven points in
        // all.
        for (int i = 0; i <= CornerSegments; i++)
        {
            float a = (startDegrees + 90f * i / CornerSegments) * Mathf.Deg2Rad;
            outline.Add(new Vector2(centre.x + MathF.Cos(a) * radius, centre.y + MathF.Sin(a) * radius));
        }
    }

    /// <summary>
    /// Fits only outlines whose every edge is visible from the centre, as in a rounded rectangle.
    /// </summary>
    private static void Fan(List<Vertex2D> output, List<Vector2> outline, Vector2 centre, Rect bounds, Color bottom, Color top)
    {
        Vertex2D c = V(centre, bounds, bottom, top);
        for (int i = 0; i < outline.Count; i++)
        {
            output.Add(c);
            output.Add(V(outline[i], bounds, bottom, top));
            output.Add(V(outline[(i + 1) % outline.Count], bounds, bottom, top));
        }
    }

    private static Vertex2D V(float x, float y, Rect bounds, Color bottom, Color top) => V(new Vector2(x, y), bounds, bottom, top);

    private static Vertex2D V(Vector2 p, Rect bounds, Color bottom, Color top)
    {
        // With yMin -1 and height 2, a point at y 0.5 gets t 0.75. A flat shape takes t 0,
        // avoiding a division by zero.
        float t = bounds.height <= 0 ? 0 : (p.y - bounds.yMin) / bounds.height;
        return new Vertex2D(p, bottom == top ? bottom : Color.Lerp(bottom, top, t));
    }

    /// <summary>
    /// An empty list would give an inside-out rectangle; Polygon turns away fewer than three points
    /// beforehand.
    /// </summary>
    private static Rect Bounds(IReadOnlyList<Vector2> pts)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < pts.Count; i++)
        {
            Vector2 p = pts[i];
            minX = MathF.Min(minX, p.x); minY = MathF.Min(minY, p.y);
            maxX = MathF.Max(maxX, p.x); maxY = MathF.Max(maxY, p.y);
        }
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>
    /// Positive for counterclockwise points with y up: the unit square from (0,0) through (1,0)
    /// sums to 2 and returns 1.
    /// </summary>
    private static float SignedArea(IReadOnlyList<Vector2> p)
    {
        float a = 0;
        for (int i = 0; i < p.Count; i++) { Vector2 u = p[i], v = p[(i + 1) % p.Count]; a += u.x * v.y - v.x * u.y; }
        return a * 0.5f;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.x * v.y - u.y * v.x;

    /// <summary>
    /// Holds only for a counterclockwise a, b, c, where an inside point lies left of, or on, all
    /// three edges.
    /// </summary>
    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
}
