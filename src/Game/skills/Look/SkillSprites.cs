using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// Sprites the skill templates paint for themselves: the thrown hammer's looks and the web trap's
/// frames. Painted when first shown (most fights show neither) and kept for the run, since every
/// fight builds the same templates.
/// </summary>
public static class SkillSprites
{
    private const int HammerSize = 96;
    private const int WebSize = 128;
    private static readonly Dictionary<string, Sprite> hammers = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Sprite[]> webs = new(StringComparer.Ordinal);

    /// <summary>A hammer pointing along +x: a grip and a broad glowing head, in the colours given.</summary>
    public static Sprite Hammer(Color head, Color grip, Color glow, float size)
    {
        string key = $"{head}{grip}{glow}{size}";
        if (hammers.TryGetValue(key, out Sprite kept)) return kept;
        const float c = HammerSize / 2f;
        Texture t = Texture.Deferred(HammerSize, HammerSize, "hammer", texture => texture.Paint((x, y) =>
        {
            float u = (x - c) / c, v = (y - c) / c;
            // The head: a rounded block across the +x end, lit from above.
            float hx = MathF.Abs(u - 0.42f) / 0.3f, hy = MathF.Abs(v) / 0.62f;
            float block = MathF.Max(hx, hy);
            if (block < 1f)
            {
                float rim = block > 0.82f ? 0.55f : 0f;
                float shade = 0.75f + 0.35f * (-v);
                return Color.Lerp(head * shade, glow, rim).WithAlpha(1f);
            }
            // The grip: a thin bar back to the -x end with a pommel.
            if (u > -0.9f && u < 0.2f && MathF.Abs(v) < 0.1f) return (grip * (0.8f + 0.3f * (0.1f - MathF.Abs(v)) / 0.1f)).WithAlpha(1f);
            if (MathF.Abs(u + 0.86f) < 0.1f && MathF.Abs(v) < 0.17f) return glow;
            // A soft halo round the head.
            float halo = 1f - MathF.Min(1f, (block - 1f) / 0.45f);
            return halo > 0f ? glow.WithAlpha(0.45f * halo * halo) : new Color(0f, 0f, 0f, 0f);
        }));
        Sprite s = Sprite.Create(t, HammerSize / size);
        hammers[key] = s;
        return s;
    }

    /// <summary>Seven frames of a web spreading: spokes first, then ring after ring.</summary>
    public static Sprite[] Web(Color strand, float size)
    {
        string key = $"{strand}{size}";
        if (webs.TryGetValue(key, out Sprite[] kept)) return kept;
        var frames = new Sprite[SkillChumToNhen.Frames];
        for (int f = 0; f < frames.Length; f++)
        {
            int frame = f;
            const float c = WebSize / 2f;
            float grown = (frame + 1f) / frames.Length;
            Texture t = Texture.Deferred(WebSize, WebSize, "web" + f, texture => texture.Paint((x, y) =>
            {
                float u = (x - c) / c, v = (y - c) / c;
                float r = MathF.Sqrt(u * u + v * v);
                if (r > grown || r > 0.98f) return new Color(0f, 0f, 0f, 0f);
                float a = MathF.Atan2(v, u);
                float spoke = MathF.Abs(MathF.Sin(a * 4f)) * r * c;
                float ring = MathF.Abs((r * 5f) - MathF.Round(r * 5f)) * c / 5f;
                bool onRing = ring < 1.1f && MathF.Round(r * 5f) <= frame;
                float line = MathF.Min(spoke, onRing ? ring : 99f);
                float alpha = line < 1.2f ? 1f - line / 1.4f : 0f;
                return strand.WithAlpha(alpha * (1f - r * 0.35f));
            }));
            frames[f] = Sprite.Create(t, WebSize / size);
        }
        webs[key] = frames;
        return frames;
    }
}
