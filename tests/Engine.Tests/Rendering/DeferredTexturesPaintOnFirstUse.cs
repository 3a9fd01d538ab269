/*
 * Checks that a texture from Texture.Deferred holds back its painter until the first use, runs it
 * once, and afterwards keeps and counts changes. A counter inside the painter shows when it ran.
 */
using Skirmora.Engine;
using Xunit;

namespace Skirmora.Engine.Tests.Rendering;

/// <summary>A deferred texture makes its pixels once, the first time anything reads or changes them, and then behaves as any other.</summary>
public class DeferredTexturesPaintOnFirstUse
{
    public static TheoryData<string, Action<Texture>> FirstUses => new()
    {
        { "read a pixel", t => t.GetPixel(1, 1) },
        { "asked its version (a backend before uploading)", t => _ = t.Version },
        { "handed its pixels (a backend uploading)", t => _ = t.RawPixels },
        { "set a pixel", t => t.SetPixel(0, 0, Color.black) },
    };

    [Theory]
    [MemberData(nameof(FirstUses))]
    public void PaintsOnceOnFirstUse(string use, Action<Texture> first)
    {
        int painted = 0;
        Texture texture = Texture.Deferred(4, 2, "probe", t =>
        {
            // The painter itself changes the texture through Fill, which must not set off a second
            // painting.
            painted++;
            t.Fill(Color.red);
        });
        Sprite sprite = Sprite.Create(texture);

        Assert.True(texture.isDeferred);
        Assert.Equal(0, painted);
        // Size and name are known without painting, and making the sprite has not caused any.
        Assert.Equal((4, 2, "probe"), (texture.Width, texture.Height, sprite.name));

        first(texture);
        Assert.True(painted == 1, $"painted {painted} times once {use}");
        Assert.False(texture.isDeferred);
        // The corner farthest from (0, 0), which the "set a pixel" case turns black, so red is
        // expected in all four cases.
        Assert.Equal(Color.red, texture.GetPixel(3, 1));
        _ = texture.Version;
        Assert.Equal(1, painted);
    }

    [Fact]
    public void ChangeAfterPaintingIsKeptAndCounted()
    {
        Texture texture = Texture.Deferred(2, 2, "probe", t => t.Fill(Color.white));
        // Reading the version paints, so the rise checked below comes from SetPixel alone.
        int before = texture.Version;

        texture.SetPixel(0, 0, Color.black);

        Assert.Equal(Color.black, texture.GetPixel(0, 0));
        Assert.Equal(Color.white, texture.GetPixel(1, 1));
        Assert.True(texture.Version > before);
    }
}
