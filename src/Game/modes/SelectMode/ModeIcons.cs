/*
 * Turns drawing code into the sprites of the mode menu. Each public property gives Get a cache
 * name and a painter; on the first read Get runs the painter on a new square canvas, makes a
 * sprite of the result and stores it, and later reads return that same sprite. The painters place
 * their shapes between 0 and 100 on both axes, with y growing downwards. Later shapes lie over
 * earlier ones, so the order of the calls inside a painter matters.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Modes;

/// <summary>
/// The emblems of the mode menu's cards, painted once per run and kept: an open book for the
/// story, crossed blades for versus, a target for training, a crested shield for PvP, a tower for
/// the power challenge, a cup for the tournament and a game pad for the mini games.
/// </summary>
public static class ModeIcons
{
    /// <summary>
    /// Side of the canvas. The painters do not use it: their coordinates have 50 as the middle
    /// whatever the size is.
    /// </summary>
    private const int Size = 160;
    private static readonly Dictionary<string, Sprite> painted = new(StringComparer.Ordinal);

    /// <summary>
    /// Light and dark partners, mostly used as the top and bottom of one gradient so that the
    /// emblems look lit from above.
    /// </summary>
    private static readonly Color Gold = Color.Hex("#FFD84A"), GoldDark = Color.Hex("#C8740A");
    private static readonly Color Red = Color.Hex("#FF5A4E"), RedDark = Color.Hex("#A3142B");
    private static readonly Color Blue = Color.Hex("#5CC8FF"), BlueDark = Color.Hex("#1E4FC2");
    private static readonly Color Steel = Color.Hex("#EEF2FF"), SteelDark = Color.Hex("#8C96C4");
    private static readonly Color Violet = Color.Hex("#C08CFF"), VioletDark = Color.Hex("#5B2BB5");
    private static readonly Color Ink = Color.Hex("#1A1240");

    /// <summary>
    /// The name is the cache key, so a new emblem needs its own; with a reused name, whichever of
    /// the two was read first would be returned for both.
    /// </summary>
    public static Sprite Story => Get("story", PaintBook);
    public static Sprite Versus => Get("versus", PaintBlades);
    public static Sprite Training => Get("training", PaintTarget);
    public static Sprite Pvp => Get("pvp", PaintShield);
    public static Sprite PowerChallenge => Get("tower", PaintTower);
    public static Sprite Tournament => Get("cup", PaintCup);
    public static Sprite MiniGames => Get("pad", PaintPad);

    private static Sprite Get(string name, Action<ArtCanvas> paint)
    {
        if (painted.TryGetValue(name, out Sprite sprite)) return sprite;
        var canvas = new ArtCanvas(Size, Size);
        paint(canvas);
        sprite = Sprite.Create(canvas.ToTexture("mode_" + name));
        sprite.name = name;
        // Stored only after painting has finished, so a painter that throws leaves no entry and
        // the next read tries again.
        painted[name] = sprite;
        return sprite;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// A vertical gradient. Callers pass the y range of the shape they fill, so that the whole
    /// change of colour falls on it: the book's pages run from 24 to 84 and so does their fill.
    /// </summary>
    private static Fill Down(Color top, Color bottom, float from = 10f, float to = 90f) => Fill.Linear(top, bottom, V(50, from), V(50, to));

    private static void PaintBook(ArtCanvas c)
    {
        c.Circle(V(50, 46), 40, Fill.Radial(Gold.Shade(0.5f).WithAlpha(0.55f), Gold.WithAlpha(0f), V(50, 46), 40));
        // The cover goes first and is larger than the pages, which leaves its edge showing around
        // them.
        c.Polygon(new[] { V(8, 30), V(50, 38), V(92, 30), V(92, 84), V(50, 92), V(8, 84) }, RedDark);
        c.Polygon(new[] { V(12, 24), V(48, 32), V(48, 84), V(12, 76) }, Down(Color.white, Color.Hex("#D8DDF5"), 24, 84));
        c.Polygon(new[] { V(52, 32), V(88, 24), V(88, 76), V(52, 84) }, Down(Color.white, Color.Hex("#D8DDF5"), 24, 84));
        // Four text lines per page, at y 42, 51, 60 and 69, each rising 4 units towards the outer
        // edge to follow the slant of the page.
        for (int i = 0; i < 4; i++)
        {
            float y = 42 + i * 9;
            c.Line(new[] { V(18, y - 4), V(42, y) }, 2.2f, SteelDark);
            c.Line(new[] { V(58, y), V(82, y - 4) }, 2.2f, SteelDark);
        }
        c.Polygon(Star(V(50, 20), 16, 7), Down(Color.white, Gold, 4, 36));
    }

    private static void PaintBlades(ArtCanvas c)
    {
        Blade(c, V(16, 84), V(84, 14), Blue, BlueDark);
        Blade(c, V(84, 84), V(16, 14), Red, RedDark);
        // Covers the point near (50, 49) where the blades cross.
        c.Circle(V(50, 50), 12, Fill.Radial(Color.white, Gold, V(47, 47), 13));
    }

    private static void Blade(ArtCanvas c, Vector2 hilt, Vector2 tip, Color guard, Color guardDark)
    {
        // The unit direction from hilt to tip and its perpendicular; everything below is placed
        // along these two, so a blade can lie at any angle. Hilt and tip must differ, or there is
        // no direction.
        Vector2 along = (tip - hilt).normalized, side = new(-along.y, along.x);
        Vector2 guardAt = hilt + along * 18f;
        // A triangle 10 wide at the guard and closing at the tip, shaded across its width rather
        // than along it.
        c.Polygon(new[] { guardAt + side * 5f, tip, guardAt - side * 5f }, Fill.Linear(Steel, SteelDark, guardAt + side * 5f, guardAt - side * 5f));
        c.Line(new[] { guardAt - side * 13f, guardAt + side * 13f }, 7f, Down(guard, guardDark, guardAt.y - 8f, guardAt.y + 8f));
        c.Line(new[] { hilt, guardAt }, 6f, Ink);
        c.Circle(hilt, 5f, guard);
    }

    private static void PaintTarget(ArtCanvas c)
    {
        // The rings are full discs drawn from large to small, each covering the middle of the one
        // before.
        c.Circle(V(50, 52), 42, Red);
        c.Circle(V(50, 52), 33, Color.white);
        c.Circle(V(50, 52), 24, Red);
        c.Circle(V(50, 52), 15, Color.white);
        c.Circle(V(50, 52), 7, Red);
        c.Line(new[] { V(52, 50), V(88, 14) }, 4.5f, Down(Gold, GoldDark, 14, 50));
        c.Polygon(new[] { V(82, 10), V(94, 6), V(90, 18) }, Blue);
        c.Polygon(new[] { V(52, 50), V(58, 40), V(62, 46) }, Ink);
    }

    private static void PaintShield(ArtCanvas c)
    {
        // Mirrors one row of five leaves: side flips both the x offset and the tilt. The angle
        // runs from 0.5 to 2.02 radians, past the bottom at 1.57, so the two rows overlap there;
        // 57.3 turns radians into degrees.
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 5; i++)
            {
                float a = 0.5f + i * 0.38f;
                Vector2 at = V(50 + side * MathF.Cos(a) * 40f, 52 + MathF.Sin(a) * 36f);
                c.Ellipse(at, 9, 4.5f, Down(Gold, GoldDark, at.y - 5, at.y + 5), 1f, side * (a * 57.3f + 60f));
            }
        c.Polygon(new[] { V(50, 8), V(82, 20), V(78, 58), V(50, 90), V(22, 58), V(18, 20) }, Down(Violet, VioletDark, 8, 90));
        c.Polygon(new[] { V(50, 16), V(74, 25), V(71, 56), V(50, 81), V(29, 56), V(26, 25) }, Down(Violet.Shade(0.3f), Violet.Shade(-0.25f), 16, 81));
        c.Polygon(Star(V(50, 48), 20, 9), Down(Color.white, Gold, 28, 68));
    }

    private static void PaintTower(ArtCanvas c)
    {
        c.Circle(V(50, 30), 30, Fill.Radial(Color.Hex("#FFB3F0").WithAlpha(0.6f), Color.Hex("#FFB3F0").WithAlpha(0f), V(50, 30), 30));
        c.Polygon(new[] { V(30, 92), V(36, 36), V(64, 36), V(70, 92) }, Down(Steel, SteelDark, 36, 92));
        // The battlements: three teeth 8 wide, rising from y 30 to 24.
        c.Polygon(new[] { V(26, 40), V(74, 40), V(74, 30), V(68, 30), V(68, 24), V(60, 24), V(60, 30), V(54, 30), V(54, 24), V(46, 24), V(46, 30), V(40, 30), V(40, 24), V(32, 24), V(32, 30), V(26, 30) }, Down(Color.white, SteelDark, 24, 40));
        for (int i = 0; i < 3; i++) c.RoundedRect(new Rect(45, 48 + i * 14, 10, 9), 4, Violet.Shade(-0.2f));
        c.Polygon(new[] { V(50, 2), V(56, 16), V(50, 22), V(44, 16) }, Down(Color.white, Violet, 2, 22));
        c.RoundedRect(new Rect(20, 88, 60, 8), 4, Ink, 0.6f);
    }

    private static void PaintCup(ArtCanvas c)
    {
        // The handles come before the bowl, which hides their inner parts.
        c.Ring(V(22, 36), 16, 10, GoldDark);
        c.Ring(V(78, 36), 16, 10, GoldDark);
        c.Polygon(new[] { V(22, 16), V(78, 16), V(72, 50), V(58, 62), V(42, 62), V(28, 50) }, Down(Gold.Shade(0.35f), GoldDark, 16, 62));
        c.RoundedRect(new Rect(44, 60, 12, 16), 3, GoldDark);
        c.RoundedRect(new Rect(30, 76, 40, 14), 5, Down(Gold, GoldDark, 76, 90));
        c.Polygon(Star(V(50, 36), 11, 5), Color.white, 0.85f);
    }

    private static void PaintPad(ArtCanvas c)
    {
        c.RoundedRect(new Rect(8, 30, 84, 46), 22, Down(Blue, BlueDark, 30, 76));
        c.RoundedRect(new Rect(14, 36, 72, 20), 10, Color.white, 0.18f);
        // This bar and the next share the centre (32, 51.5) and so form a cross.
        c.RoundedRect(new Rect(22, 48, 20, 7), 3, Ink);
        c.RoundedRect(new Rect(28.5f, 41.5f, 7, 20), 3, Ink);
        c.Circle(V(66, 46), 5, Red);
        c.Circle(V(76, 54), 5, Gold);
        c.Circle(V(66, 62), 5, Color.Hex("#7CF25C"));
        c.Circle(V(56, 54), 5, Violet);
    }

    private static Vector2[] Star(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees, switching between the outer and inner
            // radius. For centre (50, 20) with radii 16 and 7 the first points are (50, 4) and
            // about (54.1, 14.3).
            float a = -MathF.PI / 2f + i * MathF.PI / 5f, r = i % 2 == 0 ? outer : inner;
            points[i] = V(centre.x + MathF.Cos(a) * r, centre.y + MathF.Sin(a) * r);
        }
        return points;
    }
}
