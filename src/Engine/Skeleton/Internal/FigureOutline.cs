namespace Skirmora.Engine;

/// <summary>
/// The figure's outer outline: every part's outline piece as a fan with a rim outside it that fades
/// to nothing, so the silhouette's edge comes out smooth without multisampling. Most rims lie deep
/// inside a neighbouring part's outline (a joint, a hand over an arm), where no pixel of them can
/// show: a rim edge is left out when another opaque piece holds it with the rim's width to spare
/// and either is drawn after it, or has its colour (a colour laid over itself is unchanged). Pieces
/// are collected first and drawn in their order, so the picture is the one the full rims make.
/// Main thread only (shared buffers).
/// </summary>
internal static class FigureOutline
{
    private const int MaxPieces = 256;
    private const int MaxPoints = 8192;

    private static readonly Vector2[] points = new Vector2[MaxPoints];
    private static readonly float[] edgeLength = new float[MaxPoints];
    private static readonly Vector2[] rims = new Vector2[MaxPoints];
    private static readonly int[] start = new int[MaxPieces];
    private static readonly int[] count = new int[MaxPieces];
    private static readonly Color[] colour = new Color[MaxPieces];
    private static readonly float[] outward = new float[MaxPieces];
    private static readonly Rect[] bounds = new Rect[MaxPieces];
    private static int pieces, used;

    /// <summary>Adds one convex outline piece, already in drawing units; it is drawn at the next <see cref="Emit"/>.</summary>
    public static void Add(List<Vertex2D> output, ReadOnlySpan<Vector2> piece, Color c, float feather)
    {
        int n = piece.Length;
        if (n < 3) return;
        if (n > MaxPoints) n = MaxPoints;
        if (pieces == MaxPieces || used + n > MaxPoints) Emit(output, feather);
        int s = used;
        float area = 0f, minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int k = 0; k < n; k++)
        {
            Vector2 p = piece[k], q = piece[k + 1 < n ? k + 1 : 0];
            points[s + k] = p;
            edgeLength[s + k] = (q - p).magnitude;
            area += p.x * q.y - q.x * p.y;
            minX = MathF.Min(minX, p.x); maxX = MathF.Max(maxX, p.x);
            minY = MathF.Min(minY, p.y); maxY = MathF.Max(maxY, p.y);
        }
        start[pieces] = s;
        count[pieces] = n;
        colour[pieces] = c;
        outward[pieces] = area >= 0f ? 1f : -1f;
        bounds[pieces] = new Rect(minX, minY, maxX - minX, maxY - minY);
        pieces++;
        used += n;
    }

    /// <summary>Draws the pieces added since the last call, in order, and forgets them.</summary>
    public static void Emit(List<Vertex2D> output, float feather)
    {
        for (int p = 0; p < pieces; p++) Draw(output, p, feather);
        pieces = used = 0;
    }

    private static void Draw(List<Vertex2D> output, int p, float feather)
    {
        int s = start[p], n = count[p];
        Color c = colour[p];
        var v0 = new Vertex2D(points[s], c);
        for (int k = 2; k < n; k++)
        {
            output.Add(v0);
            output.Add(new Vertex2D(points[s + k - 1], c));
            output.Add(new Vertex2D(points[s + k], c));
        }
        float side = feather * outward[p];
        for (int k = 0; k < n; k++)
        {
            Vector2 prev = points[s + (k + n - 1) % n], cur = points[s + k], next = points[s + (k + 1) % n];
            Vector2 e1 = (cur - prev).normalized, e2 = (next - cur).normalized;
            rims[s + k] = cur + new Vector2(e1.y + e2.y, -(e1.x + e2.x)).normalized * side;
        }
        Color rim = c.WithAlpha(0f);
        for (int k = 0; k < n; k++)
        {
            int j = (k + 1) % n;
            if (Hidden(p, points[s + k], points[s + j], feather)) continue;
            var a = new Vertex2D(points[s + k], c);
            var b = new Vertex2D(points[s + j], c);
            var ra = new Vertex2D(rims[s + k], rim);
            var rb = new Vertex2D(rims[s + j], rim);
            output.Add(a); output.Add(b); output.Add(rb);
            output.Add(a); output.Add(rb); output.Add(ra);
        }
    }

    // Whether the rim along a..b of piece p lies wholly under another piece that shows nothing of it.
    private static bool Hidden(int p, Vector2 a, Vector2 b, float margin)
    {
        Color c = colour[p];
        if (c.a < 1f) return false;
        for (int q = 0; q < pieces; q++)
        {
            if (q == p || colour[q].a < 1f || (q < p && colour[q] != c)) continue;
            if (Holds(q, a, margin) && Holds(q, b, margin)) return true;
        }
        return false;
    }

    // Whether the point lies inside convex piece q at least margin from each of its edges.
    private static bool Holds(int q, Vector2 point, float margin)
    {
        Rect r = bounds[q];
        if (point.x < r.xMin + margin || point.x > r.xMax - margin || point.y < r.yMin + margin || point.y > r.yMax - margin) return false;
        int s = start[q], n = count[q];
        float o = outward[q];
        for (int k = 0; k < n; k++)
        {
            Vector2 e = points[s + (k + 1 < n ? k + 1 : 0)], d = e - points[s + k];
            float inside = (d.x * (point.y - points[s + k].y) - d.y * (point.x - points[s + k].x)) * o;
            if (inside < margin * edgeLength[s + k]) return false;
        }
        return true;
    }
}
