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
    // For each corner of the piece being drawn, a piece that holds it with the rim's width to spare
    // and may hide its rims (-1 for none).
    private static readonly int[] holder = new int[MaxPoints];
    // The pieces that may hide rims of the piece being drawn: opaque, in its colour or drawn after
    // it, and overlapping it by more than the rim's width.
    private static readonly int[] candidates = new int[MaxPieces];
    private static int candidateCount;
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
        // Each edge's direction serves the corners at both its ends.
        Vector2 e1 = (points[s] - points[s + n - 1]).normalized;
        for (int k = 0; k < n; k++)
        {
            Vector2 cur = points[s + k], next = points[s + (k + 1 < n ? k + 1 : 0)];
            Vector2 e2 = (next - cur).normalized;
            rims[s + k] = cur + new Vector2(e1.y + e2.y, -(e1.x + e2.x)).normalized * side;
            e1 = e2;
        }
        FindCandidates(p, feather);
        for (int k = 0; k < n; k++) holder[k] = Holder(points[s + k], feather);
        Color rim = c.WithAlpha(0f);
        for (int k = 0; k < n; k++)
        {
            int j = (k + 1) % n;
            // A convex piece holding both ends of an edge holds all of it.
            if (holder[k] >= 0 && (holder[k] == holder[j] || Holds(holder[k], points[s + j], feather))) continue;
            if (holder[j] >= 0 && Holds(holder[j], points[s + k], feather)) continue;
            var a = new Vertex2D(points[s + k], c);
            var b = new Vertex2D(points[s + j], c);
            var ra = new Vertex2D(rims[s + k], rim);
            var rb = new Vertex2D(rims[s + j], rim);
            output.Add(a); output.Add(b); output.Add(rb);
            output.Add(a); output.Add(rb); output.Add(ra);
        }
    }

    private static void FindCandidates(int p, float margin)
    {
        candidateCount = 0;
        Color c = colour[p];
        if (c.a < 1f) return;
        Rect mine = bounds[p];
        for (int q = 0; q < pieces; q++)
        {
            if (q == p || colour[q].a < 1f || (q < p && colour[q] != c)) continue;
            Rect r = bounds[q];
            if (r.xMin + margin > mine.xMax || r.xMax - margin < mine.xMin || r.yMin + margin > mine.yMax || r.yMax - margin < mine.yMin) continue;
            candidates[candidateCount++] = q;
        }
    }

    // The first candidate that holds the corner; -1 for none.
    private static int Holder(Vector2 corner, float margin)
    {
        for (int i = 0; i < candidateCount; i++)
            if (Holds(candidates[i], corner, margin)) return candidates[i];
        return -1;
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
