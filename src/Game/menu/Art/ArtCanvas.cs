using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// A small painter that draws anti-aliased shapes into an image: polygons, circles, ellipses,
/// rounded rectangles and thick lines, over each other in call order. Shapes are given in a
/// 100 x 100 design space (x right, y down) that is stretched over the image, so the same
/// drawing serves any size.
/// </summary>
public sealed class ArtCanvas
{
    // Sub-rows per pixel row: vertical anti-aliasing; the horizontal coverage is exact.
    private const int SubRows = 4;
    private const int CircleSegments = 72;

    private readonly float[] rgba;
    private readonly float[] coverage;
    private readonly float scaleX, scaleY;
    private readonly List<float> crossings = new();

    public ArtCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A canvas needs a positive size, not {width}x{height}.");
        Width = width;
        Height = height;
        rgba = new float[width * height * 4];
        coverage = new float[width];
        scaleX = width / 100f;
        scaleY = height / 100f;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Fills a simple or self-crossing polygon (even-odd rule).</summary>
    public void Polygon(IReadOnlyList<Vector2> points, Fill fill, float opacity = 1f)
    {
        if (points is null || points.Count < 3) return;
        float minY = float.MaxValue, maxY = float.MinValue;
        foreach (Vector2 p in points) { minY = MathF.Min(minY, p.y * scaleY); maxY = MathF.Max(maxY, p.y * scaleY); }
        int rowFrom = Math.Max(0, (int)MathF.Floor(minY)), rowTo = Math.Min(Height - 1, (int)MathF.Ceiling(maxY));
        for (int row = rowFrom; row <= rowTo; row++)
        {
            Array.Clear(coverage);
            int spanFrom = Width, spanTo = -1;
            for (int s = 0; s < SubRows; s++)
            {
                float y = row + (s + 0.5f) / SubRows;
                crossings.Clear();
                for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
                {
                    float y0 = points[j].y * scaleY, y1 = points[i].y * scaleY;
                    if ((y0 <= y) == (y1 <= y)) continue;
                    float x0 = points[j].x * scaleX, x1 = points[i].x * scaleX;
                    crossings.Add(x0 + (y - y0) / (y1 - y0) * (x1 - x0));
                }
                crossings.Sort();
                for (int k = 0; k + 1 < crossings.Count; k += 2)
                    AddSpan(crossings[k], crossings[k + 1], ref spanFrom, ref spanTo);
            }
            for (int x = spanFrom; x <= spanTo; x++)
            {
                float c = coverage[x] / SubRows;
                if (c <= 0f) continue;
                Blend(x, row, fill.At((x + 0.5f) / scaleX, (row + 0.5f) / scaleY), MathF.Min(1f, c) * opacity);
            }
        }
    }

    public void Circle(Vector2 centre, float radius, Fill fill, float opacity = 1f) => Ellipse(centre, radius, radius, fill, opacity);

    public void Ellipse(Vector2 centre, float rx, float ry, Fill fill, float opacity = 1f, float degrees = 0f)
    {
        var points = new Vector2[CircleSegments];
        float cos = MathF.Cos(degrees * MathF.PI / 180f), sin = MathF.Sin(degrees * MathF.PI / 180f);
        for (int i = 0; i < CircleSegments; i++)
        {
            float a = i * MathF.PI * 2f / CircleSegments, x = MathF.Cos(a) * rx, y = MathF.Sin(a) * ry;
            points[i] = new Vector2(centre.x + x * cos - y * sin, centre.y + x * sin + y * cos);
        }
        Polygon(points, fill, opacity);
    }

    public void RoundedRect(Rect r, float radius, Fill fill, float opacity = 1f)
    {
        var outline = new List<Vector2>();
        ShapeTessellator.RoundedOutline(outline, r, radius);
        Polygon(outline, fill, opacity);
    }

    /// <summary>A ring between two radii.</summary>
    public void Ring(Vector2 centre, float outer, float inner, Fill fill, float opacity = 1f)
    {
        var points = new List<Vector2>(CircleSegments * 2 + 2);
        for (int i = 0; i <= CircleSegments; i++) points.Add(centre + Around(i, outer));
        for (int i = CircleSegments; i >= 0; i--) points.Add(centre + Around(i, inner));
        Polygon(points, fill, opacity);
    }

    /// <summary>A line of the given width through the points, with round joins.</summary>
    public void Line(IReadOnlyList<Vector2> points, float width, Fill fill, float opacity = 1f)
    {
        for (int i = 0; i + 1 < points.Count; i++)
        {
            Vector2 a = points[i], b = points[i + 1], n = new Vector2(a.y - b.y, b.x - a.x).normalized * (width / 2f);
            Polygon(new[] { a + n, b + n, b - n, a - n }, fill, opacity);
        }
        foreach (Vector2 p in points) Circle(p, width / 2f, fill, opacity);
    }

    /// <summary>Lays an image layer of the canvas's size over the painting, each pixel weighted by <paramref name="mask"/> (pixel centre, 0 to 1).</summary>
    public void Layer(TriangleLayer layer, Func<float, float, float> mask)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                Color c = layer.PixelAt(x, y);
                if (c.a <= 0f) continue;
                Blend(x, y, c, mask((x + 0.5f) / scaleX, (y + 0.5f) / scaleY));
            }
    }

    /// <summary>The image painted so far.</summary>
    public Texture ToTexture(string name)
    {
        var texture = new Texture(Width, Height) { Name = name };
        PaintInto(texture);
        return texture;
    }

    /// <summary>
    /// A picture of that size painted by <paramref name="draw"/> only when it is first shown or read:
    /// the fight builds its shop and result screens hidden, with every soul and flag picture on them.
    /// </summary>
    public static Texture Deferred(int width, int height, string name, Action<ArtCanvas> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        return Texture.Deferred(width, height, name, texture =>
        {
            var canvas = new ArtCanvas(width, height);
            draw(canvas);
            canvas.PaintInto(texture);
        });
    }

    private void PaintInto(Texture texture)
    {
        texture.Paint((x, y) =>
        {
            int i = (y * Width + x) * 4;
            float a = rgba[i + 3];
            return a <= 0f ? Color.clear : new Color(rgba[i] / a, rgba[i + 1] / a, rgba[i + 2] / a, a);
        });
    }

    /// <summary>The colour painted at a pixel (for checks).</summary>
    public Color PixelAt(int x, int y)
    {
        int i = (y * Width + x) * 4;
        float a = rgba[i + 3];
        return a <= 0f ? Color.clear : new Color(rgba[i] / a, rgba[i + 1] / a, rgba[i + 2] / a, a);
    }

    private static Vector2 Around(int i, float radius)
    {
        float a = i * MathF.PI * 2f / CircleSegments;
        return new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
    }

    // Adds one sub-row's span [from, to) to the row coverage, with fractional end pixels.
    private void AddSpan(float from, float to, ref int spanFrom, ref int spanTo)
    {
        from = MathF.Max(0f, from);
        to = MathF.Min(Width, to);
        if (to <= from) return;
        int first = (int)from, last = Math.Min(Width - 1, (int)MathF.Ceiling(to) - 1);
        spanFrom = Math.Min(spanFrom, first);
        spanTo = Math.Max(spanTo, last);
        if (first == last) { coverage[first] += to - from; return; }
        coverage[first] += first + 1 - from;
        for (int x = first + 1; x < last; x++) coverage[x] += 1f;
        coverage[last] += to - last;
    }

    // Source-over on premultiplied colour.
    private void Blend(int x, int y, Color c, float amount)
    {
        float a = c.a * amount;
        if (a <= 0f) return;
        int i = (y * Width + x) * 4;
        float keep = 1f - a;
        rgba[i] = c.r * a + rgba[i] * keep;
        rgba[i + 1] = c.g * a + rgba[i + 1] * keep;
        rgba[i + 2] = c.b * a + rgba[i + 2] * keep;
        rgba[i + 3] = a + rgba[i + 3] * keep;
    }
}
