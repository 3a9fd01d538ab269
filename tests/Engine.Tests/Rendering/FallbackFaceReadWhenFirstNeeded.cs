using FontStashSharp;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Skirmora.Engine;
using Xunit;

namespace Skirmora.Engine.Tests.Rendering;

/// <summary>
/// The Japanese face behind the Latin one is read from its file only when a line first asks for a
/// glyph the Latin face lacks, once for every weight and outline; until then a line is laid out as
/// it was with both faces read, and after it so are the glyphs only the second face has.
/// </summary>
public class FallbackFaceReadWhenFirstNeeded
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "resources", "Fonts");
    private static readonly string Latin = Path.Combine(Fonts, "NotoSans-Regular.ttf");
    private static readonly string LatinBold = Path.Combine(Fonts, "NotoSans-Bold.ttf");
    private static readonly string Japanese = Path.Combine(Fonts, "ipagp.ttf");

    [Theory]
    // line, whether the Japanese face is read for it
    [InlineData("ROUND 1  FIGHT!", false)]
    [InlineData("Thắng 12/30 — 99%", false)]
    [InlineData("勝利 x3", true)]
    [InlineData("レベル 12", true)]
    public void Lines_lay_out_as_with_both_faces_read(string line, bool readsJapanese)
    {
        var sources = new SharedFontSources();
        FontSystem regular = System(sources, Latin), bold = System(sources, LatinBold);
        FontSystem readRegular = ReadSystem(Latin), readBold = ReadSystem(LatinBold);
        Assert.Equal(2, sources.FacesRead);
        foreach (float size in new[] { 9f, 13f, 17f, 24f, 40f, 64f, 150f })
        {
            SameLayout(readRegular.GetFont(size), regular.GetFont(size), line);
            SameLayout(readBold.GetFont(size), bold.GetFont(size), line);
        }
        // Both weights share the one Japanese face.
        Assert.Equal(readsJapanese ? 3 : 2, sources.FacesRead);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(13f)]
    [InlineData(17.5f)]
    [InlineData(31f)]
    [InlineData(64f)]
    [InlineData(151f)]
    public void A_face_not_read_gives_the_read_faces_line_metrics(float size)
    {
        using var read = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(File.ReadAllBytes(Japanese));
        var notRead = new FaceOnFirstGlyph(Japanese, path => throw new InvalidOperationException($"'{path}' was read for its line metrics."));
        read.GetMetricsForSize(size, out int ascent, out int descent, out int lineHeight);
        notRead.GetMetricsForSize(size, out int ascentNotRead, out int descentNotRead, out int lineHeightNotRead);
        Assert.Equal((ascent, descent, lineHeight), (ascentNotRead, descentNotRead, lineHeightNotRead));
        Assert.False(notRead.IsRead);
    }

    private static FontSystem System(SharedFontSources sources, string first)
    {
        var system = new FontSystem(new FontSystemSettings { KernelWidth = 0, KernelHeight = 0, FontLoader = sources });
        system.AddFont(sources.Face(first, whenFirstNeeded: false));
        system.AddFont(sources.Face(Japanese, whenFirstNeeded: true));
        return system;
    }

    private static FontSystem ReadSystem(string first)
    {
        var system = new FontSystem(new FontSystemSettings { KernelWidth = 0, KernelHeight = 0 });
        system.AddFont(File.ReadAllBytes(first));
        system.AddFont(File.ReadAllBytes(Japanese));
        return system;
    }

    private static void SameLayout(SpriteFontBase read, SpriteFontBase lazy, string line)
    {
        Assert.Equal(read.MeasureString(line), lazy.MeasureString(line));
        List<Glyph> expected = read.GetGlyphs(line, Microsoft.Xna.Framework.Vector2.Zero), actual = lazy.GetGlyphs(line, Microsoft.Xna.Framework.Vector2.Zero);
        Assert.Equal(expected.Select(g => (g.Codepoint, g.Bounds, g.XAdvance)), actual.Select(g => (g.Codepoint, g.Bounds, g.XAdvance)));
    }
}
