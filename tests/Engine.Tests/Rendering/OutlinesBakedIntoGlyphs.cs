using FontStashSharp;
using Skirmora.Engine;
using Xunit;
using XnaPoint = Microsoft.Xna.Framework.Point;

namespace Skirmora.Engine.Tests.Rendering;

/// <summary>
/// A glyph's baked outline gives every pixel what eight copies of the glyph, offset by the outline's
/// width in the compass directions and drawn over one another as filtered quads, gave it.
/// </summary>
public class OutlinesBakedIntoGlyphs
{
    // A small glyph with soft edges: a bar and a dot, partly covered texels on their rims.
    private static readonly byte[,] Glyph =
    {
        { 0, 90, 255, 255, 40 },
        { 0, 200, 255, 255, 0 },
        { 0, 255, 255, 180, 0 },
        { 0, 0, 0, 0, 0 },
        { 120, 255, 0, 0, 0 },
    };

    [Theory]
    // label size, outline width, opacity, the line's offset from the pixel grid in quarters
    [InlineData(20f, 2f, 0.8f, 0, 0)]
    [InlineData(13f, 2f, 0.8f, 2, 2)]
    [InlineData(22f, 1.5f, 0.9f, 1, 3)]
    [InlineData(40f, 3.2f, 0.5f, 2, 0)]
    public void Each_pixel_matches_the_eight_copies(float size, float width, float opacity, int quartersX, int quartersY)
    {
        var phase = new Vector2(quartersX * 0.25f, quartersY * 0.25f);
        OutlineFace face = FontLibrary.Outline(TextStyle.Bold, width / size, opacity);
        face.At(size, quartersX, quartersY, out int pad);
        int gh = Glyph.GetLength(0), gw = Glyph.GetLength(1);
        int w = gw + 2 * pad, h = gh + 2 * pad;
        var input = new byte[w * h];
        for (int y = 0; y < gh; y++)
            for (int x = 0; x < gw; x++) input[(y + pad) * w + x + pad] = Glyph[y, x];
        var output = new byte[w * h * 4];

        face.Bake(input, output, new GlyphRenderOptions { Effect = FontSystemEffect.Stroked, EffectAmount = pad, Size = new XnaPoint(w, h) }, quartersX, quartersY);

        // The copies' colour reached the device in bytes.
        float[] drawn = EightCopies(w, h, pad + phase.x, pad + phase.y, width, MathF.Round(opacity * 255f) / 255f);
        for (int i = 0; i < w * h; i++)
        {
            Assert.Equal(255, output[i * 4]);
            Assert.True(MathF.Abs(output[i * 4 + 3] - drawn[i] * 255f) <= 1f,
                $"texel ({i % w}, {i / w}): baked {output[i * 4 + 3]}, the copies gave {drawn[i] * 255f:F2}");
        }
        // The outline reaches out from the glyph by its width, within the margin drawn. Whatever the
        // offset, a glyph takes the room its outline needs and no more: its width and a texel for
        // the filtering on every side, the first row and column clear.
        Assert.True(output[((pad + 1) * w + pad + 1 - (int)width) * 4 + 3] > 0, "nothing left of the bar");
        Assert.Equal((int)MathF.Ceiling(width) + 1, pad);
        for (int i = 0; i < w * h; i++)
        {
            int x = i % w, y = i / w;
            if (x == 0 || y == 0) Assert.Equal(0, output[i * 4 + 3]);
        }
    }

    // The copies drawn one after another over a clear pixel grid: each a quad the glyph's size at
    // its offset, sampled at pixel centres with bilinear filtering (clear outside the glyph), a
    // centre on its edge drawn on the left and bottom edges only, blended over what lies beneath.
    private static float[] EightCopies(int w, int h, float left, float top, float width, float opacity)
    {
        (float x, float y)[] directions = { (1, 0), (-1, 0), (0, -1), (0, 1), (0.7071f, -0.7071f), (-0.7071f, -0.7071f), (0.7071f, 0.7071f), (-0.7071f, 0.7071f) };
        int gh = Glyph.GetLength(0), gw = Glyph.GetLength(1);
        var alpha = new float[w * h];
        foreach (var (dx, dy) in directions)
        {
            float qx = left + dx * width, qy = top + dy * width;
            for (int v = 0; v < h; v++)
                for (int u = 0; u < w; u++)
                {
                    float cx = u + 0.5f, cy = v + 0.5f;
                    bool inside = cx >= qx && cx < qx + gw && cy > qy && cy <= qy + gh;
                    if (!inside) continue;
                    float coverage = Bilinear(cx - qx - 0.5f, cy - qy - 0.5f) / 255f;
                    float a = opacity * coverage;
                    alpha[v * w + u] += (1f - alpha[v * w + u]) * a;
                }
        }
        return alpha;
    }

    private static float Bilinear(float x, float y)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float At(int cx, int cy) => cx < 0 || cy < 0 || cy >= Glyph.GetLength(0) || cx >= Glyph.GetLength(1) ? 0f : Glyph[cy, cx];
        float top = At(x0, y0) * (1 - fx) + At(x0 + 1, y0) * fx;
        float bottom = At(x0, y0 + 1) * (1 - fx) + At(x0 + 1, y0 + 1) * fx;
        return top * (1 - fy) + bottom * fy;
    }
}
