using FontStashSharp;

namespace Skirmora.Engine;

/// <summary>
/// The outlines of one style's upright text for one outline opacity and one width (a share of the text's
/// size, so a label keeps its face while its size animates). Each glyph's outline is baked once into
/// the glyph atlas: the glyph widened by the width all round, as opaque as eight copies of the glyph
/// offset by the width in the eight compass directions and drawn over one another would be, which is
/// how outlines were drawn before (nine passes for a line; now one outline quad and one fill quad a glyph).
/// A glyph is baked for the offset of the line from the pixel grid (to a quarter pixel) and drawn on
/// the grid, so each pixel reads the baked value the eight copies would have given it, to a colour step.
/// Each offset met has a font system of its own, whose glyphs keep only the margin the outline needs:
/// the offset was told apart by a wider margin in one system, which, on a fight's result screen,
/// filled the glyph atlas with empty room and made a second one (4 MB more, and the draw calls that
/// switching between two atlases takes).
/// </summary>
internal sealed class OutlineFace
{
    private const int WarmedSizes = 160;
    private readonly Func<GlyphRenderer, FontSystem> newSystem;
    private readonly float opacity;
    private readonly float share;
    // The font system for each offset from the pixel grid, by quarters right and below (x + 4 y), made when first met.
    private readonly FontSystem[] systems = new FontSystem[16];
    private readonly bool[] warmed = new bool[16 * WarmedSizes];
    // The outline's width in the atlas's pixels for the size being drawn: glyphs are baked while it is drawn.
    private float width;
    private float[] clear = new float[256];

    /// <param name="share">The outline's width over the text's size.</param>
    /// <param name="opacity">How opaque each of the eight copies is.</param>
    public OutlineFace(Func<GlyphRenderer, FontSystem> newSystem, float share, float opacity)
    {
        this.share = share;
        this.opacity = opacity;
        this.newSystem = newSystem;
        systems[0] = newSystem(Bake);
    }

    /// <summary>
    /// The face at a size (in the atlas's pixels, the size the fill is drawn at) for a line standing
    /// the given quarters of a pixel right of and below the pixel grid: its glyphs are drawn stroked by
    /// <paramref name="pad"/>, the margin the outline and its filtering need on every side, and stand
    /// that far right of and below the fill's glyphs.
    /// </summary>
    public SpriteFontBase At(float size, int quartersX, int quartersY, out int pad)
    {
        // Whole and simple widths stay exact: where a copy's edge fell on a pixel centre, a hair's
        // difference would take in or leave out a whole row.
        width = MathF.Round(share * size * 64f) / 64f;
        pad = Margin;
        int phase = (quartersX & 3) + 4 * (quartersY & 3);
        FontSystem system = systems[phase] ??= PhaseSystem(phase);
        SpriteFontBase font = system.GetFont(size);
        int warmedAt = phase * WarmedSizes + (int)size;
        if (size < WarmedSizes && !warmed[warmedAt])
        {
            // As for the fill: a counter meets every digit pair's kerning at once, not over minutes,
            // and the digits' outline glyphs (stroked: glyphs of their own, apart from the plain ones).
            warmed[warmedAt] = true;
            font.MeasureString(FontLibrary.DigitPairs, null, 0f, 0f, FontSystemEffect.Stroked, pad);
        }
        return font;
    }

    /// <summary>
    /// Makes the face ready at a size for a line in <paramref name="row"/> (see <see cref="Row"/>):
    /// each offset's font system a line there can stand at, and in it the digits' outline glyphs and
    /// their pairs' kerning (see <see cref="At"/>), with those of <paramref name="line"/> (if any),
    /// and room to bake glyphs of that size in. A label that counts in a running match (a combo, a
    /// cooldown) stands at a new offset across whenever its width changes, each met for the first
    /// time mid-match otherwise.
    /// </summary>
    public void MakeReady(float size, string line, int row)
    {
        for (int phase = 0; phase < systems.Length; phase++)
        {
            int across = phase & 3, down = phase >> 2;
            if (row == -1 ? phase != 0 : row != AnyRow && down != row) continue;
            SpriteFontBase font = At(size, across, down, out int pad);
            if (!string.IsNullOrEmpty(line)) font.MeasureString(line, null, 0f, 0f, FontSystemEffect.Stroked, pad);
        }
        // A glyph's box stays within its size across and half as much again down (accents and
        // descenders), plus the margin all round.
        int most = (int)MathF.Ceiling((size + 2 * Margin) * (size * 1.5f + 2 * Margin));
        if (clear.Length < most) clear = new float[most];
    }

    /// <summary>A row for <see cref="MakeReady"/>: every offset, across and down.</summary>
    internal const int AnyRow = 4;

    /// <summary>
    /// The quarters of a pixel below the pixel grid that a line drawn with <paramref name="textTransform"/>
    /// (its transform at its font's size) stands, as the renderer bakes its outline: upright at its
    /// font's size it is drawn at the offset of its corner, across and down; otherwise at none, and
    /// the row is -1 (the line's offset across then does not change either).
    /// </summary>
    internal static int Row(in Affine2D textTransform)
    {
        Affine2D t = textTransform;
        bool upright = t.b == 0f && t.c == 0f && MathF.Abs(t.a - 1f) < 0.01f && MathF.Abs(t.d - 1f) < 0.01f;
        return upright ? (int)MathF.Round((t.ty - MathF.Floor(t.ty)) * 4f) & 3 : -1;
    }

    // Made apart from At, whose every call would otherwise make the closure's captured offset.
    private FontSystem PhaseSystem(int phase) => newSystem((input, output, options) => Bake(input, output, options, phase & 3, phase >> 2));

    // The margin the outline and its filtering need all round a glyph.
    private int Margin => (int)MathF.Ceiling(width) + 1;

    private void Bake(byte[] input, byte[] output, GlyphRenderOptions options) => Bake(input, output, options, 0, 0);

    /// <summary>Bakes a glyph's outline for a line standing the given quarters of a pixel right of and below the pixel grid.</summary>
    internal void Bake(byte[] input, byte[] output, GlyphRenderOptions options, int quartersX, int quartersY)
    {
        int w = options.Size.X, h = options.Size.Y, pad = options.EffectAmount;
        if (options.Effect != FontSystemEffect.Stroked || pad != Margin)
        {
            GlyphRenderers.Default(input, output, options);
            return;
        }
        var phase = new Vector2(quartersX * 0.25f, quartersY * 0.25f);
        int gw = w - 2 * pad, gh = h - 2 * pad;
        if (clear.Length < w * h) clear = new float[w * h];
        Span<float> through = clear.AsSpan(0, w * h);
        through.Fill(1f);
        foreach (var (dx, dy) in TextOutlineCopies.Directions)
        {
            // The copy's samples, in the glyph's texels: a texel's centre lands between two of the
            // glyph's, filtered as the copy's quad was; outside the copy's quad nothing was drawn.
            // A pixel centre on the quad's edge is drawn on its left and bottom edges, as the device
            // does (its rows count from the bottom).
            float ox = dx * width + phase.x, oy = dy * width + phase.y;
            for (int v = 0; v < h; v++)
            {
                float gy = v - pad - oy;
                if (gy <= -0.5f || gy > gh - 0.5f) continue;
                int y0 = (int)MathF.Floor(gy);
                float fy = gy - y0;
                for (int u = 0; u < w; u++)
                {
                    float gx = u - pad - ox;
                    if (gx < -0.5f || gx >= gw - 0.5f) continue;
                    int x0 = (int)MathF.Floor(gx);
                    float fx = gx - x0;
                    float top = Lerp(Texel(input, w, pad, gw, gh, x0, y0), Texel(input, w, pad, gw, gh, x0 + 1, y0), fx);
                    float bottom = Lerp(Texel(input, w, pad, gw, gh, x0, y0 + 1), Texel(input, w, pad, gw, gh, x0 + 1, y0 + 1), fx);
                    float coverage = Lerp(top, bottom, fy) * (1f / 255f);
                    through[v * w + u] *= 1f - opacity * coverage;
                }
            }
        }
        for (int i = 0; i < w * h; i++)
        {
            byte a = (byte)MathF.Round((1f - through[i]) * 255f);
            int o = i * 4;
            if (options.PremultiplyAlpha) output[o] = output[o + 1] = output[o + 2] = a;
            else output[o] = output[o + 1] = output[o + 2] = 255;
            output[o + 3] = a;
        }
    }

    // The glyph's coverage at one of its texels (none outside it: the atlas keeps clear texels around each glyph).
    private static float Texel(byte[] input, int stride, int pad, int gw, int gh, int x, int y) =>
        x < 0 || y < 0 || x >= gw || y >= gh ? 0f : input[(y + pad) * stride + x + pad];

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
