/*
 * Hands out one sprite per soul kind from a cache filled on demand: Of checks the kind and returns
 * the cached sprite, or has Paint create one whose canvas is drawn by Draw.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Shop;

/// <summary>The pictures of the ten soul kinds: one flame-shaped crystal each, in its own colour, painted once per run when first shown.</summary>
public static class SoulIcons
{
    public const int Kinds = 10;
    private const int Size = 128;

    /// <summary>
    /// Indexed by kind, so raising Kinds needs a further colour here, or Draw would index past the
    /// end.
    /// </summary>
    private static readonly Color[] Tints =
    {
        Color.Hex("#7CF25C"), Color.Hex("#5CC8FF"), Color.Hex("#C08CFF"), Color.Hex("#FF8A3D"), Color.Hex("#FF5A8E"),
        Color.Hex("#FFD84A"), Color.Hex("#3DF2D2"), Color.Hex("#FF4E4E"), Color.Hex("#E8F0FF"), Color.Hex("#FF6BFF"),
    };

    private static readonly Sprite[] painted = new Sprite[Kinds];

    /// <summary>The picture of soul kind <paramref name="kind"/> (0 to 9).</summary>
    public static Sprite Of(int kind)
    {
        if (kind < 0 || kind >= Kinds) throw new ArgumentOutOfRangeException(nameof(kind), kind, "Soul kinds are 0 to 9.");
        // Later calls for a kind return this same Sprite, so a change made to it shows wherever it
        // is used.
        return painted[kind] ??= Paint(kind);
    }

    /// <summary>All ten, in kind order.</summary>
    public static Sprite[] All()
    {
        var all = new Sprite[Kinds];
        for (int i = 0; i < Kinds; i++) all[i] = Of(i);
        return all;
    }

    private static Sprite Paint(int kind)
    {
        Sprite sprite = Sprite.Create(ArtCanvas.Deferred(Size, Size, "soul_" + kind, c => Draw(c, kind)));
        // The sprite name counts from 1 but the canvas name from 0: kind 0 gives "soul1" and
        // "soul_0".
        sprite.name = "soul" + (kind + 1);
        return sprite;
    }

    private static void Draw(ArtCanvas c, int kind)
    {
        Color tint = Tints[kind];
        // Maps a 100-unit layout to Size, so V(50, 60) gives (64, 76.8); the radii are passed
        // without this scaling.
        Vector2 V(float x, float y) => new(x * Size / 100f, y * Size / 100f);
        c.Circle(V(50, 60), 40, Fill.Radial(tint.WithAlpha(0.55f), tint.WithAlpha(0f), V(50, 60), 40));
        c.Polygon(new[] { V(50, 6), V(64, 30), V(78, 22), V(82, 58), V(50, 92), V(18, 58), V(24, 26), V(36, 34) },
            Fill.Linear(tint.Shade(0.45f), tint.Shade(-0.45f), V(50, 6), V(50, 92)));
        c.Circle(V(50, 62), 20, Fill.Radial(Color.white, tint, V(46, 56), 24));
        c.Circle(V(50, 62), 8, Color.white, 0.85f);
    }
}
