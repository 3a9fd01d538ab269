using Skirmora.Engine;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The pictures of the ten soul kinds, painted once per run when first shown: a flame around a
/// glowing core, cooler colours for the low kinds and hotter ones for the high, the top kinds
/// crowned with sparks.
/// </summary>
public static class SoulArt
{
    public const int Kinds = 10;
    private const int Size = 128;

    private static readonly Color[] Tints =
    {
        Color.Hex("#9BE36A"), Color.Hex("#4FD6C8"), Color.Hex("#5CB8FF"), Color.Hex("#7C8CFF"), Color.Hex("#B57CFF"),
        Color.Hex("#F06BE0"), Color.Hex("#FF6B8E"), Color.Hex("#FF8A3D"), Color.Hex("#FFC83D"), Color.Hex("#FFF3A0"),
    };

    private static readonly Sprite[] painted = new Sprite[Kinds];

    /// <summary>The picture of a soul kind; null for <see cref="SoulsID.NOTHING"/> and outside the kinds.</summary>
    public static Sprite Of(int kind) => kind >= 0 && kind < Kinds ? painted[kind] ??= Paint(kind) : null;

    /// <summary>All ten, in kind order.</summary>
    public static Sprite[] All()
    {
        var all = new Sprite[Kinds];
        for (int i = 0; i < Kinds; i++) all[i] = Of(i);
        return all;
    }

    /// <summary>The colour of a soul kind (its stars and name take it too).</summary>
    public static Color Tint(int kind) => Tints[Math.Clamp(kind, 0, Kinds - 1)];

    private static Sprite Paint(int kind)
    {
        Sprite sprite = Sprite.Create(ArtCanvas.Deferred(Size, Size, "soul_" + kind, c => Draw(c, kind)));
        sprite.name = "soul" + (kind + 1);
        return sprite;
    }

    private static void Draw(ArtCanvas c, int kind)
    {
        Color tint = Tints[kind];
        static Vector2 V(float x, float y) => new(x, y);
        c.Circle(V(50, 58), 44, Fill.Radial(tint.WithAlpha(0.5f), tint.WithAlpha(0f), V(50, 58), 44));
        // Taller flames for the higher kinds.
        float top = 14f - kind * 0.8f;
        c.Polygon(new[] { V(50, top), V(60, 30), V(72, 24), V(80, 56), V(70, 80), V(50, 90), V(30, 80), V(20, 56), V(28, 26), V(40, 32) },
            Fill.Linear(tint.Shade(0.5f), tint.Shade(-0.5f), V(50, top), V(50, 90)));
        c.Polygon(new[] { V(50, top + 16), V(58, 40), V(66, 60), V(50, 82), V(34, 60), V(42, 40) }, Fill.Linear(Color.white.WithAlpha(0.7f), tint.Shade(0.3f), V(50, top + 16), V(50, 82)));
        c.Circle(V(50, 62), 14, Fill.Radial(Color.white, tint.Shade(0.2f), V(47, 58), 16));
        c.Circle(V(45, 57), 4, Color.white, 0.9f);
        if (kind >= 7)
            for (int i = 0; i < kind - 6; i++)
                c.Circle(V(28 + i * 22, 16 + (i % 2) * 6), 3.5f, Color.white, 0.9f);
    }
}
