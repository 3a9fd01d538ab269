using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Modes;

/// <summary>The PvP result's rating icons, painted once per run: a like (a heart), a dislike (a falling arrow) and a report (an exclamation mark).</summary>
public static class PvpArt
{
    private static Sprite like, dislike, report;

    public static Sprite Like => like ??= Paint("like", c =>
    {
        Disc(c, Color.Hex("#6DF08A"), Color.Hex("#1E9E45"));
        c.Circle(new Vector2(38, 42), 14, Color.white);
        c.Circle(new Vector2(62, 42), 14, Color.white);
        c.Polygon(new[] { new Vector2(25, 48), new Vector2(75, 48), new Vector2(50, 76) }, Color.white);
    });

    public static Sprite Dislike => dislike ??= Paint("dislike", c =>
    {
        Disc(c, Color.Hex("#FF8A7A"), Color.Hex("#C0302A"));
        c.RoundedRect(new Rect(43, 22, 14, 32), 5, Color.white);
        c.Polygon(new[] { new Vector2(28, 50), new Vector2(72, 50), new Vector2(50, 78) }, Color.white);
    });

    public static Sprite Report => report ??= Paint("report", c =>
    {
        Disc(c, Color.Hex("#FFD36B"), Color.Hex("#D9831A"));
        c.RoundedRect(new Rect(43, 20, 14, 40), 6, Color.white);
        c.Circle(new Vector2(50, 72), 8, Color.white);
    });

    /// <summary>The three in rating order: like, dislike, report.</summary>
    public static Sprite[] Ratings() => new[] { Like, Dislike, Report };

    private static void Disc(ArtCanvas c, Color top, Color bottom)
    {
        c.Circle(new Vector2(50, 50), 48, Color.white);
        c.Circle(new Vector2(50, 50), 43, Fill.Linear(top, bottom, new Vector2(50, 8), new Vector2(50, 92)));
    }

    private static Sprite Paint(string name, Action<ArtCanvas> paint)
    {
        // Painted when first shown: the fight builds its result screens hidden.
        Sprite sprite = Sprite.Create(ArtCanvas.Deferred(64, 64, "pvp_" + name, paint));
        sprite.name = name;
        return sprite;
    }
}
