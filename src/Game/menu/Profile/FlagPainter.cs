/*
 * Turns a country index into a small flag picture. Paint hands back a sprite at once and leaves
 * the drawing to a callback, which runs Draw for the flag and then lays a sheen and a rim over it.
 * Draw picks a recipe by index, and the recipes stack the shape helpers at the bottom, each shape
 * covering what was drawn before it, so the order of calls is part of every design. Nothing is
 * cached here: Countries.Flag keeps the sprite of each index.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Menu;

/// <summary>
/// Paints the country flags of <see cref="Countries"/>, 3:2, from stripes, crosses, discs and stars.
/// The painter's design space is 100 x 100 stretched over the flag, so round shapes are drawn
/// half again as tall in design units to come out round.
/// </summary>
internal static class FlagPainter
{
    private const int Width = 96, Height = 64;
    /// <summary>
    /// One design unit is 0.96 pixels wide but 0.64 tall, hence the factor 1.5: a disc of radius 18
    /// is 27 units tall, 17.28 pixels both ways. Without the cast the division would be
    /// whole-number and give 1.
    /// </summary>
    private const float Tall = Width / (float)Height;

    /// <summary>
    /// Shared by several flags, so changing a shade here recolours them all; a flag that needs its
    /// own shade gives it in its recipe.
    /// </summary>
    private static readonly Color Red = Color.Hex("#D8262E"), White = Color.Hex("#F7F7F7"), Blue = Color.Hex("#1F3F99"),
        Yellow = Color.Hex("#FFD21F"), Green = Color.Hex("#0E8A3E"), Black = Color.Hex("#151515"), Navy = Color.Hex("#1B2A6B"),
        Saffron = Color.Hex("#FF9933"), SkyBlue = Color.Hex("#74ACDF"), Gold = Color.Hex("#F6B40E");

    /// <summary>The flag's picture, painted when it is first shown (a leaderboard holds them all).</summary>
    public static Sprite Paint(int index)
    {
        Sprite sprite = Sprite.Create(ArtCanvas.Deferred(Width, Height, "flag_" + index, c =>
        {
            Draw(c, index);
            // A soft sheen over the cloth and a thin dark rim, so light flags read on light panels.
            c.Polygon(Box(0, 0, 100, 45), Fill.Linear(Color.white.WithAlpha(0.18f), Color.white.WithAlpha(0f), V(50, 0), V(50, 45)));
            // The first corner is repeated to close the outline, and the inset keeps its middle
            // about half a pixel inside each edge.
            c.Line(new[] { V(0.5f, 0.8f), V(99.5f, 0.8f), V(99.5f, 99.2f), V(0.5f, 99.2f), V(0.5f, 0.8f) }, 1.2f, Black.WithAlpha(0.35f));
        }));
        sprite.name = "flag" + index;
        return sprite;
    }

    /// <summary>
    /// The case numbers are positions in the Countries list, so a country added at its end needs
    /// the next case here. An index without a case draws no cloth, and only the sheen and rim
    /// appear.
    /// </summary>
    private static void Draw(ArtCanvas c, int index)
    {
        switch (index)
        {
            case 0: UnitedStates(c); break;
            case 1: Plain(c, Red); Star(c, 50, 50, 22, Yellow); break;
            case 2: Plain(c, White); Disc(c, 50, 50, 18, Color.Hex("#BC002D")); break;
            case 3: Brazil(c); break;
            case 4:
                // Weights 2 and 3 put the seam at x = 40, where the ring and shield are centred;
                // move all three together.
                VStripes(c, (Green, 2), (Red, 3));
                Ring(c, 40, 50, 13, 9, Yellow);
                Shield(c, 40, 50, 8, Red, White);
                break;
            case 5: HStripes(c, (Red, 1), (Yellow, 2), (Red, 1)); Shield(c, 32, 50, 8, Red, Gold); break;
            // The green disc sits two units low, leaving a brown edge 8 units thick above it and 4
            // below.
            case 6: VStripes(c, (Green, 1), (White, 1), (Red, 1)); Disc(c, 50, 50, 9, Color.Hex("#8C5A1E")); Disc(c, 50, 52, 5, Green.Shade(0.2f)); break;
            case 7: HStripes(c, (SkyBlue, 1), (White, 1), (SkyBlue, 1)); Sun(c, 50, 50, 8, Gold); break;
            case 8: HStripes(c, (Yellow, 2), (Blue, 1), (Red, 1)); break;
            case 9: VStripes(c, (Red, 1), (White, 1), (Red, 1)); break;
            case 10: UnitedKingdom(c); break;
            case 11: VStripes(c, (Blue, 1), (White, 1), (Red, 1)); break;
            case 12: HStripes(c, (Black, 1), (Red, 1), (Gold, 1)); break;
            case 13: VStripes(c, (Green, 1), (White, 1), (Red, 1)); break;
            case 14: HStripes(c, (White, 1), (Color.Hex("#0039A6"), 1), (Red, 1)); break;
            case 15: HStripes(c, (White, 1), (Color.Hex("#DC143C"), 1)); break;
            case 16: HStripes(c, (Color.Hex("#0057B7"), 1), (Color.Hex("#FFD700"), 1)); break;
            case 17: Turkey(c); break;
            case 18:
                HStripes(c, (Saffron, 1), (White, 1), (Green, 1));
                // The ring reaches from y = 35 to 65, just inside the white stripe (33.3 to 66.7).
                Ring(c, 50, 50, 10, 8, Navy);
                Disc(c, 50, 50, 2.5f, Navy);
                break;
            case 19: HStripes(c, (Red, 1), (White, 1)); break;
            case 20: HStripes(c, (Red, 1), (White, 1), (Navy, 2), (White, 1), (Red, 1)); break;
            case 21: Philippines(c); break;
            case 22: VStripes(c, (Green, 1), (White, 1), (Green, 1)); break;
            case 23: HStripes(c, (Red, 1), (White, 1), (Black, 1)); Disc(c, 50, 50, 6, Gold); break;
            case 24: NordicCross(c, Color.Hex("#006AA7"), Color.Hex("#FECC00")); break;
            case 25: HStripes(c, (Color.Hex("#AE1C28"), 1), (White, 1), (Color.Hex("#21468B"), 1)); break;
            case 26: China(c); break;
        }
    }

    // ---- the flags with more than stripes -----------------------------------------------------

    private static void UnitedStates(ArtCanvas c)
    {
        // Even stripes are red, so the first and the thirteenth both are.
        for (int i = 0; i < 13; i++) c.Polygon(Box(0, i * 100f / 13f, 100, (i + 1) * 100f / 13f), i % 2 == 0 ? Color.Hex("#B22234") : White);
        // Seven stripes deep, about 53.8, so the canton ends exactly on a stripe edge.
        float cantonHeight = 7 * 100f / 13f;
        c.Polygon(Box(0, 0, 40, cantonHeight), Color.Hex("#3C3B6E"));
        // Odd rows shift by 3.2, half the column gap, which staggers the stars.
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < 6; col++)
                Disc(c, 4f + col * 6.4f + (row % 2) * 3.2f, 6f + row * 10.4f, 1.1f, White);
    }

    private static void Brazil(ArtCanvas c)
    {
        Plain(c, Color.Hex("#009C3B"));
        c.Polygon(new[] { V(50, 10), V(92, 50), V(50, 90), V(8, 50) }, Color.Hex("#FFDF00"));
        Disc(c, 50, 50, 17, Color.Hex("#002776"));
        // The band's corners lie just inside the disc: (66, 57) is about 16.7 from the centre
        // against a radius of 17. A smaller disc would let the band spill out.
        c.Polygon(new[] { V(34, 44), V(66, 52), V(66, 57), V(34, 50) }, White);
    }

    private static void UnitedKingdom(ArtCanvas c)
    {
        Plain(c, Color.Hex("#012169"));
        // Diagonals go first, white under red, so that the upright cross then covers their meeting
        // point.
        c.Line(new[] { V(0, 0), V(100, 100) }, 14, White);
        c.Line(new[] { V(100, 0), V(0, 100) }, 14, White);
        c.Line(new[] { V(0, 0), V(100, 100) }, 5, Color.Hex("#C8102E"));
        c.Line(new[] { V(100, 0), V(0, 100) }, 5, Color.Hex("#C8102E"));
        c.Polygon(Box(40, 0, 60, 100), White);
        c.Polygon(Box(0, 33, 100, 67), White);
        c.Polygon(Box(44, 0, 56, 100), Color.Hex("#C8102E"));
        c.Polygon(Box(0, 40, 100, 60), Color.Hex("#C8102E"));
    }

    private static void Turkey(ArtCanvas c)
    {
        Color red = Color.Hex("#E30A17");
        Plain(c, red);
        Disc(c, 38, 50, 17, White);
        // A disc in the field's colour bites the crescent out of the white one: 7.5 units remain
        // on the left, and on the right it passes the white edge by 0.5, opening the tips.
        Disc(c, 42, 50, 13.5f, red);
        // The tilt turns one point to face left, towards the crescent.
        Star(c, 62, 50, 8, White, tilt: -18f);
    }

    private static void Philippines(ArtCanvas c)
    {
        HStripes(c, (Color.Hex("#0038A8"), 1), (Color.Hex("#CE1126"), 1));
        c.Polygon(new[] { V(0, 0), V(45, 50), V(0, 100) }, White);
        Sun(c, 15, 50, 5, Color.Hex("#FCD116"));
    }

    private static void China(ArtCanvas c)
    {
        Plain(c, Color.Hex("#EE1C25"));
        Color star = Color.Hex("#FFDE00");
        Star(c, 16, 28, 10, star);
        Star(c, 33, 12, 3.5f, star, tilt: 20f);
        Star(c, 40, 22, 3.5f, star, tilt: 40f);
        Star(c, 40, 36, 3.5f, star);
        Star(c, 33, 46, 3.5f, star, tilt: 20f);
    }

    private static void NordicCross(ArtCanvas c, Color field, Color cross)
    {
        Plain(c, field);
        // The bars are 12 units wide and 18 tall, which both come to 11.52 pixels.
        c.Polygon(Box(28, 0, 40, 100), cross);
        c.Polygon(Box(0, 41, 100, 59), cross);
    }

    // ---- pieces --------------------------------------------------------------------------------

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Corners run around the edge in order; swapping two would make the outline cross itself.
    /// </summary>
    private static Vector2[] Box(float x0, float y0, float x1, float y1) => new[] { V(x0, y0), V(x1, y0), V(x1, y1), V(x0, y1) };

    private static void Plain(ArtCanvas c, Color color) => c.Polygon(Box(0, 0, 100, 100), color);

    /// <summary>
    /// Stripes run from the top, each taking its weight's share of the height: weights 2, 1, 1 give
    /// 0 to 50, 50 to 75 and 75 to 100. The weights must add up to more than zero.
    /// </summary>
    private static void HStripes(ArtCanvas c, params (Color color, float weight)[] stripes)
    {
        float total = stripes.Sum(s => s.weight), y = 0f;
        foreach ((Color color, float weight) in stripes)
        {
            float next = y + weight * 100f / total;
            c.Polygon(Box(0, y, 100, next), color);
            y = next;
        }
    }

    /// <summary>
    /// The same sharing from left to right, so weights 2 and 3 meet at x = 40.
    /// </summary>
    private static void VStripes(ArtCanvas c, params (Color color, float weight)[] stripes)
    {
        float total = stripes.Sum(s => s.weight), x = 0f;
        foreach ((Color color, float weight) in stripes)
        {
            float next = x + weight * 100f / total;
            c.Polygon(Box(x, 0, next, 100), color);
            x = next;
        }
    }

    /// <summary>A round disc of radius <paramref name="r"/> (in width units).</summary>
    private static void Disc(ArtCanvas c, float x, float y, float r, Color color) => c.Ellipse(V(x, y), r, r * Tall, color);

    /// <summary>
    /// One polygon goes round the outer circle and back along the inner one, so the middle stays
    /// open and shows what lies beneath. Both loops include the end angle, which closes each circle
    /// at the seam.
    /// </summary>
    private static void Ring(ArtCanvas c, float x, float y, float outer, float inner, Color color)
    {
        var points = new List<Vector2>();
        const int Segments = 48;
        for (int i = 0; i <= Segments; i++) points.Add(Round(x, y, outer, i * MathF.PI * 2f / Segments));
        for (int i = Segments; i >= 0; i--) points.Add(Round(x, y, inner, i * MathF.PI * 2f / Segments));
        c.Polygon(points, color);
    }

    /// <summary>
    /// Angles are in radians from the right, and y grows downwards, so a quarter turn points down
    /// and -90 degrees points up.
    /// </summary>
    private static Vector2 Round(float x, float y, float r, float angle) => V(x + MathF.Cos(angle) * r, y + MathF.Sin(angle) * r * Tall);

    /// <summary>A five-pointed star, one point up (turned by <paramref name="tilt"/> degrees).</summary>
    private static void Star(ArtCanvas c, float x, float y, float r, Color color, float tilt = 0f)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart, alternate between the full radius and 0.4 of it.
            float a = (-90f + tilt) * MathF.PI / 180f + i * MathF.PI / 5f;
            points[i] = Round(x, y, i % 2 == 0 ? r : r * 0.4f, a);
        }
        c.Polygon(points, color);
    }

    /// <summary>A disc with short rays.</summary>
    private static void Sun(ArtCanvas c, float x, float y, float r, Color color)
    {
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            // Each ray is about 20.6 degrees wide at its base and the rays are 22.5 apart, so they
            // stay separate. The bases start at 0.8 of the radius, under the disc drawn last.
            c.Polygon(new[] { Round(x, y, r * 1.7f, a), Round(x, y, r * 0.8f, a + 0.18f), Round(x, y, r * 0.8f, a - 0.18f) }, color);
        }
        Disc(c, x, y, r, color);
    }

    /// <summary>
    /// The size r is half the width. The sides drop to 0.3 of the half-height below the centre,
    /// then meet in a point.
    /// </summary>
    private static void Shield(ArtCanvas c, float x, float y, float r, Color field, Color rim)
    {
        float h = r * Tall;
        c.Polygon(new[] { V(x - r, y - h), V(x + r, y - h), V(x + r, y + h * 0.3f), V(x, y + h), V(x - r, y + h * 0.3f) }, rim);
        // The field is the same outline at 0.7 of the size, painted over the rim colour so that
        // only a border of it remains.
        float i = r * 0.7f, ih = h * 0.7f;
        c.Polygon(new[] { V(x - i, y - ih), V(x + i, y - ih), V(x + i, y + ih * 0.3f), V(x, y + ih), V(x - i, y + ih * 0.3f) }, field);
    }
}
