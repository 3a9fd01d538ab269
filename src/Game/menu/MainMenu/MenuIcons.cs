/*
 * Draws the main menu's icons in code and hands them out as sprites through static properties. A
 * property calls Get, which looks the picture up by name in a shared dictionary and, on a miss,
 * wraps the matching Paint method in a deferred canvas and stores the sprite. The Paint methods
 * only issue shape calls, and later shapes cover earlier ones, so the order of their lines is part
 * of the picture. Coordinates centre on (50, 50), not on half of Size, and y grows downwards.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Menu;

/// <summary>
/// The main menu's pictures, painted once per run and kept: the button icons (gift, three-day
/// calendar, wheel, video, lightning, chest of packs, boss, hero, shop, soul, gear) and the two
/// looks of the online-time reward box (closed while it waits, open and shining when ready).
/// </summary>
public static class MenuIcons
{
    private const int Size = 128;
    /// <summary>
    /// Keyed by the short names given to Get. Entries are not removed here, so a sprite stays the
    /// same object for later callers.
    /// </summary>
    private static readonly Dictionary<string, Sprite> painted = new(StringComparer.Ordinal);

    private static readonly Color Gold = Color.Hex("#FFD84A"), GoldDark = Color.Hex("#C8740A");
    private static readonly Color Red = Color.Hex("#FF5A4E"), RedDark = Color.Hex("#A3142B");
    private static readonly Color Blue = Color.Hex("#5CC8FF"), BlueDark = Color.Hex("#1E4FC2");
    private static readonly Color Green = Color.Hex("#7CF25C"), GreenDark = Color.Hex("#178A3A");
    private static readonly Color Violet = Color.Hex("#C08CFF"), VioletDark = Color.Hex("#5B2BB5");
    private static readonly Color Ink = Color.Hex("#1A1240");

    public static Sprite Gift => Get("gift", PaintGift);
    public static Sprite ThreeDays => Get("threedays", PaintCalendar);
    public static Sprite Wheel => Get("wheel", PaintWheel);
    public static Sprite Video => Get("video", PaintVideo);
    public static Sprite FlashSale => Get("flash", PaintLightning);
    /// <summary>
    /// Shares its painter with the two reward boxes. Only the key keeps them apart in the cache, so
    /// a reused key would return whichever picture was asked for first.
    /// </summary>
    public static Sprite Packs => Get("packs", c => PaintChest(c, open: false, Violet, VioletDark));
    public static Sprite Boss => Get("boss", PaintBoss);
    public static Sprite Hero => Get("hero", PaintHero);
    public static Sprite Shop => Get("shop", PaintShop);
    public static Sprite Soul => Get("soul", PaintSoul);
    public static Sprite Gear => Get("gear", PaintGear);
    public static Sprite BoxWaiting => Get("box0", c => PaintChest(c, open: false, Gold, GoldDark));
    public static Sprite BoxReady => Get("box1", c => PaintChest(c, open: true, Gold, GoldDark));

    /// <summary>
    /// On a hit the paint argument is ignored. On a miss it is passed to the canvas rather than
    /// called here, so a painter must not rely on running during this call.
    /// </summary>
    private static Sprite Get(string name, Action<ArtCanvas> paint)
    {
        if (painted.TryGetValue(name, out Sprite sprite)) return sprite;
        // Painted when first shown: the fight's hidden screens carry some of these icons too.
        sprite = Sprite.Create(ArtCanvas.Deferred(Size, Size, "menu_" + name, paint));
        sprite.name = name;
        painted[name] = sprite;
        return sprite;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Vertical gradient between two heights. Callers usually pass the shape's own top and bottom
    /// so the whole colour range falls inside it: the gift's box starts at 42 and is 48 high, hence
    /// 42 to 90.
    /// </summary>
    private static Fill Down(Color top, Color bottom, float from = 10f, float to = 90f) => Fill.Linear(top, bottom, V(50, from), V(50, to));

    private static void PaintGift(ArtCanvas c)
    {
        c.RoundedRect(new Rect(14, 42, 72, 48), 8, Down(Red, RedDark, 42, 90));
        c.RoundedRect(new Rect(10, 30, 80, 18), 6, Down(Red.Shade(0.2f), Red, 30, 48));
        // The ribbon comes after box and lid so that it crosses both; the knot below likewise
        // covers the inner ends of the two mirrored loops.
        c.Polygon(new[] { V(43, 30), V(57, 30), V(57, 90), V(43, 90) }, Down(Gold, GoldDark, 30, 90));
        c.Ellipse(V(38, 24), 13, 8, Gold, 1f, -25f);
        c.Ellipse(V(62, 24), 13, 8, Gold, 1f, 25f);
        c.Circle(V(50, 28), 7, GoldDark);
        c.Polygon(new[] { V(16, 33), V(84, 33), V(84, 37), V(16, 41) }, Color.white, 0.25f);
    }

    private static void PaintCalendar(ArtCanvas c)
    {
        c.RoundedRect(new Rect(14, 20, 72, 70), 10, Color.white);
        c.RoundedRect(new Rect(14, 20, 72, 24), 10, Down(Red, RedDark, 20, 44));
        // Squares off the red header's lower corners: it ends at 44 with radius 10, so its
        // rounding starts at 34, where this strip begins.
        c.Polygon(new[] { V(14, 34), V(86, 34), V(86, 44), V(14, 44) }, RedDark);
        c.RoundedRect(new Rect(28, 12, 8, 18), 4, Ink);
        c.RoundedRect(new Rect(64, 12, 8, 18), 4, Ink);
        // A big "3".
        c.Line(new[] { V(38, 54), V(60, 54), V(50, 66), V(60, 74), V(54, 84), V(38, 82) }, 7, Ink);
    }

    private static void PaintWheel(ArtCanvas c)
    {
        c.Circle(V(50, 52), 40, GoldDark);
        // Six colours over twelve slices: slice i and slice i + 6 match, and they lie opposite
        // each other.
        Color[] slices = { Red, Blue, Green, Violet, Gold, Blue.Shade(0.3f) };
        for (int i = 0; i < 12; i++)
        {
            float a0 = i * MathF.PI / 6f, a1 = (i + 1) * MathF.PI / 6f;
            // The extra point at the middle angle rounds the rim. A single 30-degree chord at
            // radius 35 would cut about 1.2 units inside the circle; two halves cut only 0.3.
            c.Polygon(new[] { V(50, 52), V(50 + MathF.Cos(a0) * 35, 52 + MathF.Sin(a0) * 35), V(50 + MathF.Cos((a0 + a1) / 2) * 35, 52 + MathF.Sin((a0 + a1) / 2) * 35), V(50 + MathF.Cos(a1) * 35, 52 + MathF.Sin(a1) * 35) }, slices[i % slices.Length]);
        }
        c.Circle(V(50, 52), 9, Fill.Radial(Color.white, Gold, V(47, 49), 9));
        // Drawn last so its tip at y 22 lies over the slices, whose top edge is at 17.
        c.Polygon(new[] { V(42, 6), V(58, 6), V(50, 22) }, Red.Shade(-0.2f));
    }

    private static void PaintVideo(ArtCanvas c)
    {
        c.RoundedRect(new Rect(10, 22, 80, 58), 14, Down(Blue, BlueDark, 22, 80));
        c.RoundedRect(new Rect(16, 28, 68, 46), 10, Ink, 0.35f);
        c.Polygon(new[] { V(42, 38), V(64, 51), V(42, 64) }, Color.white);
        c.Circle(V(78, 78), 14, Fill.Radial(Gold.Shade(0.4f), GoldDark, V(74, 74), 16));
        c.Ring(V(78, 78), 10, 7, GoldDark, 0.6f);
    }

    private static void PaintLightning(ArtCanvas c)
    {
        c.Circle(V(50, 50), 42, Fill.Radial(Red.Shade(0.3f), RedDark, V(44, 40), 46));
        c.Polygon(new[] { V(56, 12), V(28, 56), V(48, 56), V(40, 90), V(72, 42), V(52, 42) }, Down(Color.white, Gold, 12, 90));
    }

    /// <summary>
    /// The main and dark colours tint body, lid and band; lock, coins and glow keep fixed colours
    /// whichever chest is painted.
    /// </summary>
    private static void PaintChest(ArtCanvas c, bool open, Color main, Color dark)
    {
        // Comes before the body so that the body hides the lower part of the glow, rays and coins,
        // leaving the coins peeping over the edge at y 48.
        if (open)
        {
            c.Circle(V(50, 48), 46, Fill.Radial(Color.Hex("#FFF6C8"), Color.Hex("#FFF6C800"), V(50, 48), 46));
            for (int i = 0; i < 8; i++)
            {
                // Rays stand 45 degrees apart, turned by 0.2 radians off the axes. Each spans 0.24
                // radians, about 14 degrees, leaving gaps of about 31.
                float a = i * MathF.PI / 4f + 0.2f;
                c.Polygon(new[] { V(50, 50), V(50 + MathF.Cos(a - 0.12f) * 48, 50 + MathF.Sin(a - 0.12f) * 48), V(50 + MathF.Cos(a + 0.12f) * 48, 50 + MathF.Sin(a + 0.12f) * 48) }, Color.white, 0.35f);
            }
            c.Polygon(new[] { V(16, 46), V(84, 46), V(90, 20), V(22, 16) }, Down(main.Shade(0.2f), dark, 16, 46));
            c.Circle(V(40, 48), 8, Gold.Shade(0.5f));
            c.Circle(V(56, 46), 9, Gold.Shade(0.4f));
        }
        c.RoundedRect(new Rect(14, 48, 72, 40), 8, Down(main, dark, 48, 88));
        if (!open) c.RoundedRect(new Rect(12, 30, 76, 24), 12, Down(main.Shade(0.25f), main, 30, 54));
        // Covers the seam: the closed lid reaches down to 54 and the body starts at 48, exactly
        // this band's height.
        c.Polygon(new[] { V(12, 48), V(88, 48), V(88, 54), V(12, 54) }, dark.Shade(-0.3f));
        c.RoundedRect(new Rect(42, 44, 16, 18), 4, Down(Color.white, Color.Hex("#C9D3F2"), 44, 62));
        c.Circle(V(50, 54), 3, Ink);
        c.Polygon(new[] { V(20, 60), V(80, 60), V(80, 64), V(20, 66) }, Color.white, 0.2f);
    }

    private static void PaintBoss(ArtCanvas c)
    {
        // Horns go first: their base corners lie within the head's radius of 34, so the head hides
        // the joins. The right horn mirrors the left, x becoming 100 - x.
        c.Polygon(new[] { V(20, 40), V(8, 8), V(34, 28) }, Down(Color.white, Color.Hex("#B9C3F5"), 8, 40));
        c.Polygon(new[] { V(80, 40), V(92, 8), V(66, 28) }, Down(Color.white, Color.Hex("#B9C3F5"), 8, 40));
        c.Ellipse(V(50, 50), 34, 34, Down(Violet, VioletDark, 16, 84));
        c.RoundedRect(new Rect(32, 70, 36, 20), 6, Down(Violet, VioletDark, 70, 90));
        c.Polygon(new[] { V(28, 46), V(46, 50), V(44, 60), V(30, 56) }, Red.Shade(0.3f));
        c.Polygon(new[] { V(72, 46), V(54, 50), V(56, 60), V(70, 56) }, Red.Shade(0.3f));
        // Teeth are 6 wide at steps of 8, running from x 36 to 66, which keeps them inside the
        // jaw's 32 to 68.
        for (int i = 0; i < 4; i++) c.Polygon(new[] { V(36 + i * 8, 74), V(42 + i * 8, 74), V(39 + i * 8, 82) }, Color.white);
    }

    private static void PaintHero(ArtCanvas c)
    {
        c.Polygon(new[] { V(50, 8), V(88, 20), V(84, 58), V(50, 92), V(16, 58), V(12, 20) }, Down(Blue, BlueDark, 8, 92));
        // A smaller shield over the first, leaving the darker one visible as a rim.
        c.Polygon(new[] { V(50, 16), V(80, 26), V(77, 56), V(50, 84), V(23, 56), V(20, 26) }, Down(Blue.Shade(0.35f), Blue.Shade(-0.2f), 16, 84));
        c.Polygon(UiStar(V(50, 50), 24, 10), Down(Color.white, Gold, 26, 74));
    }

    private static void PaintShop(ArtCanvas c)
    {
        // The handle's ends reach y 36, below the bag's top at 32, so the bag drawn next hides
        // them.
        c.Line(new[] { V(36, 36), V(38, 20), V(50, 14), V(62, 20), V(64, 36) }, 6, GreenDark);
        c.RoundedRect(new Rect(16, 32, 68, 58), 12, Down(Green, GreenDark, 32, 90));
        c.Polygon(new[] { V(22, 38), V(78, 38), V(78, 44), V(22, 50) }, Color.white, 0.25f);
        c.Circle(V(50, 62), 14, Fill.Radial(Gold.Shade(0.4f), GoldDark, V(46, 58), 16));
        c.Polygon(UiStar(V(50, 62), 8, 3.6f), GoldDark);
    }

    private static void PaintSoul(ArtCanvas c)
    {
        c.Polygon(new[] { V(50, 6), V(64, 30), V(78, 22), V(82, 58), V(50, 92), V(18, 58), V(24, 26), V(36, 34) }, Down(Color.Hex("#E6B8FF"), VioletDark, 6, 92));
        c.Circle(V(50, 62), 22, Fill.Radial(Color.white, Violet, V(46, 56), 26));
        c.Circle(V(50, 62), 10, Color.white, 0.8f);
    }

    private static void PaintGear(ArtCanvas c)
    {
        var teeth = new List<Vector2>();
        for (int i = 0; i < 32; i++)
        {
            // Integer division gives points in pairs: i = 0, 1 at radius 44, then 2, 3 at 34, and
            // so on. Four points make one tooth and gap, so 32 give eight teeth; a count not
            // divisible by four would break the pattern where the outline closes.
            float a = i * MathF.PI / 16f, r = (i / 2) % 2 == 0 ? 44f : 34f;
            teeth.Add(V(50 + MathF.Cos(a) * r, 50 + MathF.Sin(a) * r));
        }
        c.Polygon(teeth, Down(Color.Hex("#E2E7FF"), Color.Hex("#7D86B8")));
        c.Circle(V(50, 50), 16, Ink);
        c.Circle(V(50, 50), 10, Color.Hex("#9AA3C8"));
    }

    /// <summary>
    /// Ten outline points alternating between outer and inner radius, 36 degrees apart. Starting at
    /// minus 90 degrees points the first tip up: centre (50, 50) with outer 24 gives (50, 26).
    /// </summary>
    private static Vector2[] UiStar(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / 5f, r = i % 2 == 0 ? outer : inner;
            points[i] = V(centre.x + MathF.Cos(a) * r, centre.y + MathF.Sin(a) * r);
        }
        return points;
    }
}
