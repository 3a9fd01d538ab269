namespace Skirmora.Engine;

/// <summary>
/// Turns a line of points, each with its own width and colour, into triangles: a band centred on
/// the line whose corners are mitred (a sharp corner's mitre is held to twice the half width).
/// Points closer than a hair to the previous one are skipped.
/// </summary>
internal static class StripMesh
{
    private const float MinGap = 1e-5f;
    private const float MitreLimit = 2f;

    internal struct Point
    {
        public Vector2 position;
        public float width;
        public Color color;

        public Point(Vector2 position, float width, Color color)
        {
            this.position = position;
            this.width = width;
            this.color = color;
        }
    }

    /// <summary>Draws the band through <paramref name="points"/>, using <paramref name="scratch"/> for its triangles.</summary>
    internal static void Draw(IRenderer renderer, List<Point> points, List<Vertex2D> scratch, BlendMode blend)
    {
        scratch.Clear();
        Build(scratch, points);
        Fill(renderer, scratch, blend);
    }

    /// <summary>Draws plain-colour triangles with a blend, leaving the renderer on alpha blending.</summary>
    internal static void Fill(IRenderer renderer, List<Vertex2D> triangles, BlendMode blend)
    {
        if (triangles.Count == 0) return;
        renderer.SetBlend(blend);
        renderer.FillTriangles(null, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles));
        renderer.SetBlend(BlendMode.Alpha);
    }

    /// <summary>Adds the band through <paramref name="points"/> (reordered in place to drop repeats) to <paramref name="output"/>.</summary>
    internal static void Build(List<Vertex2D> output, List<Point> points)
    {
        int n = 0;
        for (int i = 0; i < points.Count; i++)
        {
            if (n > 0 && (points[i].position - points[n - 1].position).sqrMagnitude < MinGap * MinGap) { points[n - 1] = points[i]; continue; }
            points[n++] = points[i];
        }
        if (n < 2) return;

        Vector2 prevLeft = default, prevRight = default;
        for (int i = 0; i < n; i++)
        {
            Point p = points[i];
            Vector2 inDir = i > 0 ? (p.position - points[i - 1].position).normalized : (points[i + 1].position - p.position).normalized;
            Vector2 outDir = i + 1 < n ? (points[i + 1].position - p.position).normalized : inDir;
            Vector2 inNormal = new(-inDir.y, inDir.x), outNormal = new(-outDir.y, outDir.x);
            Vector2 mitre = (inNormal + outNormal).normalized;
            float along = Vector2.Dot(mitre, outNormal);
            if (mitre.sqrMagnitude < 0.5f || along < 1f / MitreLimit) { mitre = outNormal; along = 1f; }
            Vector2 offset = mitre * (p.width * 0.5f / along);
            Vector2 left = p.position + offset, right = p.position - offset;
            if (i > 0)
            {
                Color a = points[i - 1].color, b = p.color;
                output.Add(new Vertex2D(prevLeft, a)); output.Add(new Vertex2D(prevRight, a)); output.Add(new Vertex2D(right, b));
                output.Add(new Vertex2D(prevLeft, a)); output.Add(new Vertex2D(right, b)); output.Add(new Vertex2D(left, b));
            }
            prevLeft = left;
            prevRight = right;
        }
    }
}
