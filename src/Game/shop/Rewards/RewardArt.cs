/*
 * Paints the reward pictures in code and hands them out as sprites. The public members ask Get for
 * a picture by name, and Get runs the painter on a fresh canvas only when the shared dictionary
 * lacks that name. Painters lay shapes in a 0 to 100 square centred near (50, 50), smaller y being
 * higher, and work from back to front, so the order of their calls matters.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Shop;

/// <summary>
/// The free rewards' pictures, painted once per run when first asked for: a gold coin, a PvP-coin
/// crystal, and the gift box of the ladder and the video board, shut while it waits and open and
/// shining when it can be claimed.
/// </summary>
public static class RewardArt
{
    private const int Size = 128;
    private static readonly Dictionary<string, Sprite> painted = new(StringComparer.Ordinal);

    private static readonly Color Gold = Color.Hex("#FFE066"), GoldDark = Color.Hex("#D27F00"), GoldRim = Color.Hex("#8E4E00");
    private static readonly Color Ice = Color.Hex("#C8FFFF"), Sea = Color.Hex("#1BA8F5"), Deep = Color.Hex("#0B4F9A");
    private static readonly Color Ribbon = Color.Hex("#FF4E6A"), RibbonDark = Color.Hex("#A3143A");
    private static readonly Color Box = Color.Hex("#8C6CFF"), BoxDark = Color.Hex("#3E2A9E");
    private static readonly Color Shut = Color.Hex("#8790B8"), ShutDark = Color.Hex("#40466E");

    public static Sprite Coin => Get("coin", PaintCoin);
    public static Sprite Crystal => Get("crystal", PaintCrystal);
    /// <summary>The gift box: index 0 locked, 1 ready.</summary>
    public static Sprite[] GiftBoxes() => new[] { Get("box_locked", c => PaintBox(c, Shut, ShutDark, open: false)), Get("box_ready", c => PaintBox(c, Box, BoxDark, open: true)) };

    /// <summary>
    /// The name alone is the key, so a second painter under a used name would not run. The sprite
    /// is stored only after painting succeeds, so a painter that throws leaves nothing behind and
    /// the next request tries again.
    /// </summary>
    private static Sprite Get(string name, Action<ArtCanvas> paint)
    {
        if (painted.TryGetValue(name, out Sprite sprite)) return sprite;
        var canvas = new ArtCanvas(Size, Size);
        paint(canvas);
        sprite = Sprite.Create(canvas.ToTexture("reward_" + name));
        sprite.name = name;
        painted[name] = sprite;
        return sprite;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static Fill Down(Color top, Color bottom, float from, float to) => Fill.Linear(top, bottom, V(50, from), V(50, to));

    private static void PaintCoin(ArtCanvas c)
    {
        // The face drawn next is smaller and 3 units higher: it covers this disc at the top but
        // leaves it showing from 91 to 96 at the bottom, as the coin's thickness.
        c.Circle(V(50, 52), 44, GoldRim);
        c.Circle(V(50, 49), 42, Down(Gold, GoldDark, 8, 92));
        c.Ring(V(50, 49), 33, 29, GoldRim, 0.45f);
        c.Polygon(Star(V(50, 49), 20, 9), GoldRim, 0.7f);
        c.Ellipse(V(36, 30), 14, 7, Color.white, 0.45f, -30f);
    }

    private static void PaintCrystal(ArtCanvas c)
    {
        c.Polygon(new[] { V(50, 6), V(86, 36), V(50, 94), V(14, 36) }, Deep);
        c.Polygon(new[] { V(50, 10), V(82, 37), V(50, 88), V(18, 37) }, Down(Ice, Sea, 10, 88));
        c.Polygon(new[] { V(18, 37), V(82, 37), V(50, 88) }, Sea, 0.55f);
        c.Polygon(new[] { V(34, 37), V(50, 10), V(66, 37) }, Color.white, 0.45f);
        c.Polygon(new[] { V(34, 37), V(66, 37), V(50, 88) }, Ice, 0.35f);
    }

    private static void PaintBox(ArtCanvas c, Color main, Color dark, bool open)
    {
        if (open)
        {
            c.Circle(V(50, 52), 48, Fill.Radial(Color.Hex("#FFF6C8"), Color.Hex("#FFF6C800"), V(50, 50), 48));
            for (int i = 0; i < 8; i++)
            {
                // Rays stand 45 degrees apart, turned 0.2 radians off the axes; 0.12 to either
                // side makes each about 14 degrees wide.
                float a = i * MathF.PI / 4f + 0.2f;
                c.Polygon(new[] { V(50, 50), V(50 + MathF.Cos(a - 0.12f) * 50, 50 + MathF.Sin(a - 0.12f) * 50), V(50 + MathF.Cos(a + 0.12f) * 50, 50 + MathF.Sin(a + 0.12f) * 50) }, Color.white, 0.3f);
            }
        }
        c.RoundedRect(new Rect(16, 44, 68, 46), 8, Down(main, dark, 44, 90));
        // Shut, the lid spans 32 to 50 and overlaps the body, which starts at 44; open, it spans
        // 26 to 44 and just meets it. Band top, bow and knot repeat this 6-unit shift and must
        // move with it.
        c.RoundedRect(new Rect(10, open ? 26 : 32, 80, 18), 6, Down(main.Shade(0.25f), main, 26, 50));
        Color band = open ? Ribbon : Shut.Shade(0.35f), bandDark = open ? RibbonDark : ShutDark.Shade(0.2f);
        c.Polygon(new[] { V(43, open ? 26 : 32), V(57, open ? 26 : 32), V(57, 90), V(43, 90) }, Down(band, bandDark, 26, 90));
        c.Ellipse(V(38, open ? 20 : 26), 13, 8, band, 1f, -25f);
        c.Ellipse(V(62, open ? 20 : 26), 13, 8, band, 1f, 25f);
        c.Circle(V(50, open ? 24 : 30), 6, bandDark);
        c.Polygon(new[] { V(18, 48), V(82, 48), V(82, 52), V(18, 56) }, Color.white, 0.22f);
    }

    private static List<Vector2> Star(Vector2 centre, float outer, float inner)
    {
        var points = new List<Vector2>(10);
        for (int i = 0; i < 10; i++)
        {
            // Points lie 36 degrees apart, starting straight up, and alternate radii to give five
            // tips: the coin's point 0 is (50, 29), point 1 about (55.3, 41.7).
            float a = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : inner;
            points.Add(new Vector2(centre.x + MathF.Cos(a) * r, centre.y + MathF.Sin(a) * r));
        }
        return points;
    }
}
