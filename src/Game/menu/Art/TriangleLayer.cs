using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// Turns a list of coloured triangles (as the skeleton painter makes them) into an image layer:
/// drawn at several samples per pixel without edge blending, so triangles that share an edge
/// leave no seam, then averaged down to the layer's size. The samples are held a band of rows at a
/// time, every triangle drawn into each band in turn as its pixels are read (in the same order, so
/// each sample comes out as if the whole layer were drawn at once): the whole layer's samples took
/// 2.4 MB for an avatar, painted by the fight's plates as its match starts.
/// </summary>
public sealed class TriangleLayer
{
    private const float EdgeSlack = 1e-4f;
    // Pixel rows a band holds.
    private const int BandRows = 8;

    private readonly int width, height, samples;
    private readonly float[] fine;
    // The triangles drawn so far, in sample units; the band of pixel rows the samples hold (-1: none yet).
    private readonly List<Vertex2D> drawn = new();
    private int band = -1;

    /// <param name="samples">Samples per pixel along each side.</param>
    public TriangleLayer(int width, int height, int samples = 3)
    {
        if (width <= 0 || height <= 0 || samples <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        this.width = width;
        this.height = height;
        this.samples = samples;
        fine = new float[width * samples * Math.Min(BandRows, height) * samples * 4];
    }

    /// <summary>Draws triangles given in layer pixels (x right, y down), in order, over each other.</summary>
    public void Draw(ReadOnlySpan<Vertex2D> triangles)
    {
        drawn.EnsureCapacity(drawn.Count + triangles.Length);
        for (int t = 0; t + 2 < triangles.Length; t += 3)
            for (int k = t; k < t + 3; k++) drawn.Add(new Vertex2D(triangles[k].position * samples, triangles[k].color));
        band = -1;
    }

    // Fills the samples of the band holding pixel row y.
    private void DrawBand(int y)
    {
        band = y / BandRows;
        Array.Clear(fine);
        int firstRow = band * BandRows * samples, rows = Math.Min(BandRows, height - band * BandRows) * samples;
        for (int t = 0; t + 2 < drawn.Count; t += 3)
            Triangle(drawn[t].position, drawn[t + 1].position, drawn[t + 2].position,
                drawn[t].color, drawn[t + 1].color, drawn[t + 2].color, firstRow, firstRow + rows - 1);
    }

    // One triangle, row by row over the samples its span covers within sample rows first to last; a
    // one-colour triangle (most of a figure) skips the colour blend.
    private void Triangle(Vector2 a, Vector2 b, Vector2 c, Color ca, Color cb, Color cc, int first, int last)
    {
        float area = Cross(a, b, c);
        if (MathF.Abs(area) < 1e-9f) return;
        int fw = width * samples, fh = height * samples;
        bool flat = ca == cb && cb == cc;
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.y, MathF.Min(b.y, c.y)))), y1 = Math.Min(fh - 1, (int)MathF.Ceiling(MathF.Max(a.y, MathF.Max(b.y, c.y))));
        y0 = Math.Max(y0, first);
        y1 = Math.Min(y1, last);
        for (int y = y0; y <= y1; y++)
        {
            float sy = y + 0.5f, left = float.MaxValue, right = float.MinValue;
            Span(a, b, sy, ref left, ref right);
            Span(b, c, sy, ref left, ref right);
            Span(c, a, sy, ref left, ref right);
            int x0 = Math.Max(0, (int)MathF.Ceiling(left - 0.5f - EdgeSlack)), x1 = Math.Min(fw - 1, (int)MathF.Floor(right - 0.5f + EdgeSlack));
            int row = (y - first) * fw;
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
        if (y / BandRows != band) DrawBand(y);
        int fw = width * samples, inBand = y - band * BandRows;
        float r = 0, g = 0, b = 0, a = 0;
        for (int sy = 0; sy < samples; sy++)
            for (int sx = 0; sx < samples; sx++)
            {
                int i = ((inBand * samples + sy) * fw + x * samples + sx) * 4;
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
