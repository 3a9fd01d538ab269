using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// Turns a list of coloured triangles (as the skeleton painter makes them) into an image layer:
/// drawn at several samples per pixel without edge blending, so triangles that share an edge
/// leave no seam, then averaged down to the layer's size.
/// </summary>
public sealed class TriangleLayer
{
    private const float EdgeSlack = 1e-4f;

    private readonly int width, height, samples;
    private readonly float[] fine;

    /// <param name="samples">Samples per pixel along each side.</param>
    public TriangleLayer(int width, int height, int samples = 3)
    {
        if (width <= 0 || height <= 0 || samples <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        this.width = width;
        this.height = height;
        this.samples = samples;
        fine = new float[width * samples * height * samples * 4];
    }

    /// <summary>Draws triangles given in layer pixels (x right, y down), in order, over each other.</summary>
    public void Draw(ReadOnlySpan<Vertex2D> triangles)
    {
        for (int t = 0; t + 2 < triangles.Length; t += 3)
            Triangle(triangles[t].position * samples, triangles[t + 1].position * samples, triangles[t + 2].position * samples,
                triangles[t].color, triangles[t + 1].color, triangles[t + 2].color);
    }

    // One triangle, row by row over the samples its span covers; a one-colour triangle (most of a
    // figure) skips the colour blend.
    private void Triangle(Vector2 a, Vector2 b, Vector2 c, Color ca, Color cb, Color cc)
    {
        float area = Cross(a, b, c);
        if (MathF.Abs(area) < 1e-9f) return;
        int fw = width * samples, fh = height * samples;
        bool flat = ca == cb && cb == cc;
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.y, MathF.Min(b.y, c.y)))), y1 = Math.Min(fh - 1, (int)MathF.Ceiling(MathF.Max(a.y, MathF.Max(b.y, c.y))));
        for (int y = y0; y <= y1; y++)
        {
            float sy = y + 0.5f, left = float.MaxValue, right = float.MinValue;
            Span(a, b, sy, ref left, ref right);
            Span(b, c, sy, ref left, ref right);
            Span(c, a, sy, ref left, ref right);
            int x0 = Math.Max(0, (int)MathF.Ceiling(left - 0.5f - EdgeSlack)), x1 = Math.Min(fw - 1, (int)MathF.Floor(right - 0.5f + EdgeSlack));
            int row = y * fw;
            for (int x = x0; x <= x1; x++)
            {
                if (flat) { Blend((row + x) * 4, ca.r, ca.g, ca.b, ca.a); continue; }
                var p = new Vector2(x + 0.5f, sy);
                float wa = Cross(b, c, p) / area, wb = Cross(c, a, p) / area, wc = 1f - wa - wb;
                Blend((row + x) * 4, ca.r * wa + cb.r * wb + cc.r * wc, ca.g * wa + cb.g * wb + cc.g * wc,
                    ca.b * wa + cb.b * wb + cc.b * wc, ca.a * wa + cb.a * wb + cc.a * wc);
            }
        }
    }

    // Widens [left, right] to where the edge p-q crosses the row at y (a sample on a shared edge
    // belongs to both triangles, so rounding cannot leave a gap).
    private static void Span(Vector2 p, Vector2 q, float y, ref float left, ref float right)
    {
        if ((p.y < y && q.y < y) || (p.y > y && q.y > y)) return;
        if (MathF.Abs(q.y - p.y) < 1e-9f) { left = MathF.Min(left, MathF.Min(p.x, q.x)); right = MathF.Max(right, MathF.Max(p.x, q.x)); return; }
        float x = p.x + (y - p.y) / (q.y - p.y) * (q.x - p.x);
        left = MathF.Min(left, x);
        right = MathF.Max(right, x);
    }

    /// <summary>The colour of a layer pixel (premultiplied samples averaged, then un-premultiplied).</summary>
    public Color PixelAt(int x, int y)
    {
        int fw = width * samples;
        float r = 0, g = 0, b = 0, a = 0;
        for (int sy = 0; sy < samples; sy++)
            for (int sx = 0; sx < samples; sx++)
            {
                int i = ((y * samples + sy) * fw + x * samples + sx) * 4;
                r += fine[i]; g += fine[i + 1]; b += fine[i + 2]; a += fine[i + 3];
            }
        float n = samples * samples;
        return a <= 0f ? Color.clear : new Color(r / a, g / a, b / a, a / n);
    }

    private void Blend(int i, float r, float g, float b, float alpha)
    {
        float a = Mathf.Clamp01(alpha), keep = 1f - a;
        fine[i] = r * a + fine[i] * keep;
        fine[i + 1] = g * a + fine[i + 1] * keep;
        fine[i + 2] = b * a + fine[i + 2] * keep;
        fine[i + 3] = a + fine[i + 3] * keep;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);
}
