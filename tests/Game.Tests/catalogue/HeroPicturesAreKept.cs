using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>
/// A hero picture is painted only when something shows or reads it, and once painted it is kept in
/// the data folder: a later run reads it instead of painting it, and a damaged or ill-fitting kept
/// picture is painted again, never shown.
/// </summary>
public class HeroPicturesAreKept : StateTestBase
{
    private static readonly HeroLook[] Looks = HeroLook.All(GameCatalogue.Current);

    private int painted;

    private Texture Picture(string entry, int size = 32) =>
        KeptPictures.Deferred(entry, size, size, entry, () =>
        {
            painted++;
            var t = new Texture(size, size);
            t.Paint((x, y) => new Color(x / (float)size, y / (float)size, 0.5f, 1f));
            return t;
        });

    private static byte[] Pixels(Texture t)
    {
        var rgba = new byte[t.Width * t.Height * 4];
        t.CopyPixelsTo(rgba);
        return rgba;
    }

    [Fact]
    public void APictureIsPaintedWhenFirstReadAndALaterRunReadsItBack()
    {
        Texture first = Picture("test-gradient");
        Assert.Equal(0, painted);
        byte[] pixels = Pixels(first);
        Assert.Equal(1, painted);

        // A later run: a new texture of the same entry reads what the first one kept.
        byte[] again = Pixels(Picture("test-gradient"));
        Assert.Equal(1, painted);
        Assert.Equal(pixels, again);
        Assert.Equal(0.5f, first.GetPixel(16, 0).r, 2);
    }

    public static TheoryData<string, Action<string>> Spoilt => new()
    {
        { "cut short", file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..^40]) },
        { "a byte changed", file => { byte[] b = File.ReadAllBytes(file); b[^7] ^= 0x5A; File.WriteAllBytes(file, b); } },
        { "removed", File.Delete },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void ASpoiltKeptPictureIsPaintedAgain(string how, Action<string> spoil)
    {
        byte[] pixels = Pixels(Picture("test-spoilt"));
        string file = Directory.GetFiles(Path.Combine(dataDir, "picture-cache"), "test-spoilt.bin").Single();
        spoil(file);

        byte[] again = Pixels(Picture("test-spoilt"));
        Assert.True(painted == 2, $"{how}: painted {painted} times");
        Assert.Equal(pixels, again);
        // The new painting is kept in its place.
        Pixels(Picture("test-spoilt"));
        Assert.Equal(2, painted);
    }

    [Fact]
    public void AKeptPictureOfAnotherSizeIsNotStretchedButPaintedAgain()
    {
        Pixels(Picture("test-size", 32));
        byte[] larger = Pixels(Picture("test-size", 48));
        Assert.Equal(2, painted);
        Assert.Equal(48 * 48 * 4, larger.Length);
    }

    [Fact]
    public void TheHeroesPicturesComeOutAsTheirPaintersPaintThem()
    {
        var art = new HeroArt(Looks);
        HeroLook look = Looks[7];
        byte[] portrait = Pixels(PortraitPainter.Paint(look, HeroArt.RigOf(look)));
        byte[] icon = Pixels(SkillIconPainter.Paint(look, HeroArt.RigOf(look), 2));

        // Once painted on first read, then read back from the kept pictures by a new run's painter.
        for (int run = 0; run < 2; run++)
        {
            art = run == 0 ? art : new HeroArt(Looks);
            Assert.Equal(portrait, Pixels(art.Portrait(7).texture));
            Assert.Equal(icon, Pixels(art.SkillIcon(7, 2).texture));
        }
        Assert.Equal(2, Directory.GetFiles(Path.Combine(dataDir, "picture-cache"), "*-7-*").Length);
        Assert.NotNull(HeroInforArt.SpecialSkill(1));
    }
}
