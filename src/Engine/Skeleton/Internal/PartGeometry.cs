using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// Shape building for rig parts at load time (capsules, ellipses, rounded boxes, polygons, their
/// grown outlines) and the one clip the painter needs each frame. Every shape comes out as convex
/// pieces, which fan into triangles and clip against a line without any bookkeeping.
/// </summary>
internal static class PartGeometry
{
    /// <summary>Points per full circle for rounded shapes.</summary>
    public const int CircleSegments = 28;

    /// <summary>A tapered capsule along the x axis from x0 (radius r0) to x1 (radius r1), shifted by <paramref name="offsetY"/>.</summary>
    public static Vector2[] Capsule(float x0, float x1, float r0, float r1, float offsetY)
    {
        var points = new List<Vector2>(CircleSegments * 2);
        AddCircle(points, new Vector2(x0, offsetY), r0, 1f, 0f);
        AddCircle(points, new Vector2(x1, offsetY), r1, 1f, 0f);
        return Hull(points);
    }

    public static Vector2[] Ellipse(Vector2 centre, float rx, float ry, float radians)
    {
        var points = new List<Vector2>(CircleSegments);
        AddCircle(points, centre, rx, ry / MathF.Max(rx, 1e-6f), radians);
        return Hull(points);
    }

    public static Vector2[] RoundedBox(Vector2 centre, Vector2 size, float corner, float radians)
    {
        float hw = size.x / 2f, hh = size.y / 2f;
        corner = MathF.Max(0f, MathF.Min(corner, MathF.Min(hw, hh)));
        var points = new List<Vector2>();
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        Vector2[] corners = { new(hw - corner, hh - corner), new(-hw + corner, hh - corner), new(-hw + corner, -hh + corner), new(hw - corner, -hh + corner) };
        foreach (Vector2 k in corners)
        {
            if (corner <= 1e-5f) { points.Add(Rotate(k, cos, sin) + centre); continue; }
            for (int i = 0; i < CircleSegments; i++)
            {
                float a = i * MathF.PI * 2f / CircleSegments;
                points.Add(Rotate(k + new Vector2(MathF.Cos(a), MathF.Sin(a)) * corner, cos, sin) + centre);
            }
        }
        return Hull(points);
    }

    /// <summary>The convex shape grown outward by <paramref name="width"/> with rounded corners.</summary>
    public static Vector2[] Grow(Vector2[] convex, float width)
    {
        var points = new Vector2[convex.Length * GrowDirections.Length];
        int n = 0;
        foreach (Vector2 p in convex)
            foreach (Vector2 d in GrowDirections) points[n++] = p + d * width;
        return Hull(points);
    }

    // The twelve directions a grown outline rounds its corners with, made once: every rig part grows
    // two outlines at each load, and the cosines were a good share of a fight's start.
    private static readonly Vector2[] GrowDirections = MakeGrowDirections();

    private static Vector2[] MakeGrowDirections()
    {
        var directions = new Vector2[12];
        for (int i = 0; i < directions.Length; i++)
        {
            float a = i * MathF.PI / 6f;
            directions[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return directions;
    }

    /// <summary>Counter-clockwise convex hull (monotone chain); collinear points dropped.</summary>
    public static Vector2[] Hull(List<Vector2> points) => Hull(CollectionsMarshal.AsSpan(points));

    /// <summary>Counter-clockwise convex hull (monotone chain) of <paramref name="points"/>, which it sorts in place; collinear points dropped.</summary>
    public static Vector2[] Hull(Span<Vector2> points)
    {
        PointSort.ByXThenY(points);
        int n = points.Length;
        if (n < 3) return points.ToArray();
        var hull = new Vector2[n * 2];
        int k = 0;
        for (int i = 0; i < n; i++)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], points[i]) <= 1e-9f) k--;
            hull[k++] = points[i];
        }
        for (int i = n - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], points[i]) <= 1e-9f) k--;
            hull[k++] = points[i];
        }
        Array.Resize(ref hull, Math.Max(0, k - 1));
        return hull;
    }

    public static bool IsConvex(IReadOnlyList<Vector2> polygon)
    {
        int n = polygon.Count;
        if (n < 3) return false;
        int sign = 0;
        for (int i = 0; i < n; i++)
        {
            float c = Cross(polygon[i], polygon[(i + 1) % n], polygon[(i + 2) % n]);
            if (MathF.Abs(c) < 1e-9f) continue;
            int s = c > 0 ? 1 : -1;
            if (sign != 0 && s != sign) return false;
            sign = s;
        }
        return sign != 0;
    }

    /// <summary>Splits a simple polygon (convex or not) into triangles.</summary>
    public static Vector2[][] Triangulate(IReadOnlyList<Vector2> polygon)
    {
        var tris = new List<Vertex2D>();
        ShapeTessellator.Polygon(tris, polygon, Color.white, Color.white);
        var pieces = new Vector2[tris.Count / 3][];
        for (int i = 0; i < pieces.Length; i++)
            pieces[i] = new[] { tris[i * 3].position, tris[i * 3 + 1].position, tris[i * 3 + 2].position };
        return pieces;
    }

    /// <summary>
    /// Drops the corners of a convex polygon (in place) that lie within <paramref name="tolerance"/>
    /// of the straight edge that would replace them, and returns the count left. A rounded part's
    /// corners are made for the largest it may be drawn; a figure a few hundred pixels tall needs
    /// far fewer, and a software rasteriser pays for every triangle.
    /// </summary>
    public static int Simplify(Span<Vector2> polygon, float tolerance)
    {
        int n = polygon.Length;
        if (tolerance <= 0f || n <= 3) return n;
        Vector2 kept = polygon[0];
        int keptAt = 0, count = 1;
        for (int i = 1; i < n; i++)
        {
            Vector2 next = i + 1 < n ? polygon[i + 1] : polygon[0];
            if (WithinChord(polygon, keptAt + 1, i, kept, next, tolerance)) continue;
            // Only corners already passed over are written over, so the ones still to check stay.
            polygon[count++] = kept = polygon[i];
            keptAt = i;
        }
        return count;
    }

    // Whether the points from..to (inclusive) all lie within tolerance of the line through a and b.
    private static bool WithinChord(ReadOnlySpan<Vector2> points, int from, int to, Vector2 a, Vector2 b, float tolerance)
    {
        Vector2 d = b - a;
        float length = MathF.Sqrt(d.x * d.x + d.y * d.y);
        if (length < 1e-9f) return false;
        float limit = tolerance * length;
        for (int j = from; j <= to; j++)
            if (MathF.Abs(d.x * (points[j].y - a.y) - d.y * (points[j].x - a.x)) > limit) return false;
        return true;
    }

    /// <summary>
    /// Keeps the part of a convex polygon where dot(p, normal) is at least <paramref name="limit"/>;
    /// writes it to <paramref name="output"/> and returns its point count (0 when nothing is left).
    /// </summary>
    public static int Clip(ReadOnlySpan<Vector2> polygon, Vector2 normal, float limit, Span<Vector2> output)
    {
        int count = 0, n = polygon.Length;
        for (int i = 0; i < n; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % n];
            float da = a.x * normal.x + a.y * normal.y - limit, db = b.x * normal.x + b.y * normal.y - limit;
            if (da >= 0f) output[count++] = a;
            if ((da >= 0f) != (db >= 0f))
            {
                float t = da / (da - db);
                output[count++] = new Vector2(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t);
            }
        }
        return count < 3 ? 0 : count;
    }

    private static void AddCircle(List<Vector2> points, Vector2 centre, float radius, float squash, float radians)
    {
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        for (int i = 0; i < CircleSegments; i++)
        {
            float a = i * MathF.PI * 2f / CircleSegments;
            var p = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius * squash);
            points.Add(Rotate(p, cos, sin) + centre);
        }
    }

    private static Vector2 Rotate(Vector2 p, float cos, float sin) => new(p.x * cos - p.y * sin, p.x * sin + p.y * cos);

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.x - o.x) * (b.y - o.y) - (a.y - o.y) * (b.x - o.x);
}
