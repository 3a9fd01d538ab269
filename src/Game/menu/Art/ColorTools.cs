using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu.Art;

/// <summary>Colour helpers of the art: the aura colours by value and hue turns for skin variants.</summary>
public static class ColorTools
{
    // In TypeColorKI order: Blue, Green, Orange, Pink, Purple, Red, White, Yellow, Black.
    private static readonly Color[] Auras =
    {
        Color.Hex("#3F8CFF"), Color.Hex("#46D16A"), Color.Hex("#FF9A2E"), Color.Hex("#FF6FB5"), Color.Hex("#A35CFF"),
        Color.Hex("#FF4545"), Color.Hex("#EEF3FF"), Color.Hex("#FFD43B"), Color.Hex("#4A3B63"),
    };

    /// <summary>The colour of an energy aura.</summary>
    public static Color Aura(TypeColorKI kind) => Auras[Math.Clamp((int)kind, 0, Auras.Length - 1)];

    /// <summary>The colour with its hue turned by <paramref name="degrees"/>, saturation and value kept.</summary>
    public static Color TurnHue(Color c, float degrees)
    {
        ToHsv(c, out float h, out float s, out float v);
        return FromHsv((h + degrees / 360f + 1f) % 1f, s, v, c.a);
    }

    public static void ToHsv(Color c, out float h, out float s, out float v)
    {
        float max = MathF.Max(c.r, MathF.Max(c.g, c.b)), min = MathF.Min(c.r, MathF.Min(c.g, c.b)), d = max - min;
        v = max;
        s = max <= 0f ? 0f : d / max;
        if (d <= 1e-5f) { h = 0f; return; }
        if (max == c.r) h = (c.g - c.b) / d / 6f;
        else if (max == c.g) h = ((c.b - c.r) / d + 2f) / 6f;
        else h = ((c.r - c.g) / d + 4f) / 6f;
        if (h < 0f) h += 1f;
    }

    public static Color FromHsv(float h, float s, float v, float a = 1f)
    {
        float k(float n) { float t = (n + h * 6f) % 6f; return v - v * s * MathF.Max(0f, MathF.Min(t, MathF.Min(4f - t, 1f))); }
        return new Color(k(5f), k(3f), k(1f), a);
    }
}
