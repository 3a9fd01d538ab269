using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Menu;

/// <summary>
/// The information panel's own pictures, painted when first shown (and kept, see <see cref="KeptPictures"/>): the special-skill icons by
/// special-skill kind (energy, strength, speed, the universe's force).
/// </summary>
public static class HeroInforArt
{
    private const int Size = 96;
    private static readonly Sprite[] specials = new Sprite[4];

    /// <summary>The icon of special-skill kind 0 to 3; null for another kind.</summary>
    public static Sprite SpecialSkill(int type) => type >= 0 && type < specials.Length ? specials[type] ??= Paint(type) : null;

    /// <summary>Every special-skill icon, by kind.</summary>
    public static Sprite[] SpecialSkills()
    {
        var all = new Sprite[specials.Length];
        for (int i = 0; i < all.Length; i++) all[i] = SpecialSkill(i);
        return all;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static Sprite Paint(int type)
    {
        Sprite sprite = Sprite.Create(KeptPictures.Deferred("special-" + type, Size, Size, "special_" + type, () => PaintTexture(type)));
        sprite.name = "special" + type;
        return sprite;
    }

    private static Texture PaintTexture(int type)
    {
        var c = new ArtCanvas(Size, Size);
        Color[] tints = { Color.Hex("#5CC8FF"), Color.Hex("#FF5A4E"), Color.Hex("#7CF25C"), Color.Hex("#C08CFF") };
        Color tint = tints[type];
        c.Circle(V(50, 50), 48, Fill.Radial(tint.Shade(0.3f), tint.Shade(-0.55f), V(42, 38), 60));
        c.Ring(V(50, 50), 48, 43, Color.Hex("#FFD84A"));
        Color ink = Color.white;
        switch (type)
        {
            case 0:
                // A bolt of energy.
                c.Polygon(new[] { V(56, 14), V(30, 54), V(48, 54), V(40, 86), V(70, 42), V(52, 42) }, ink);
                break;
            case 1:
                // A raised fist.
                c.RoundedRect(new Rect(30, 30, 40, 34), 9, ink);
                c.RoundedRect(new Rect(36, 60, 28, 24), 6, ink);
                for (int i = 0; i < 3; i++) c.Line(new[] { V(40 + i * 10, 32), V(40 + i * 10, 46) }, 2.5f, tint.Shade(-0.5f));
                break;
            case 2:
                // Speed lines behind a chevron.
                for (int i = 0; i < 3; i++) c.Line(new[] { V(18, 38 + i * 12), V(44, 38 + i * 12) }, 4f, ink, 0.7f);
                c.Polygon(new[] { V(48, 24), V(80, 50), V(48, 76), V(58, 50) }, ink);
                break;
            default:
                // A star inside an orbit.
                c.Ring(V(50, 50), 30, 25, ink, 0.8f);
                c.Polygon(StarPoints(V(50, 50), 20, 8), ink);
                break;
        }
        return c.ToTexture("special_" + type);
    }

    private static Vector2[] StarPoints(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / 5f, r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return points;
    }
}
