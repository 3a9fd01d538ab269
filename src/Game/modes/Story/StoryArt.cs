using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Modes;

/// <summary>The story map's level buttons, painted once per run with their shadow: a grey stone when locked, a blue gem when open, a gold medal for the current level.</summary>
public static class StoryArt
{
    private const int Size = 128;
    private static List<Sprite> buttons;

    /// <summary>The three looks of a level button: 0 locked, 1 open, 2 current.</summary>
    public static List<Sprite> LevelButtons => buttons ??= new List<Sprite>
    {
        Paint("level_locked", Color.Hex("#8A90B0"), Color.Hex("#3C4160"), Color.Hex("#262A47")),
        Paint("level_open", Color.Hex("#7FE0FF"), Color.Hex("#2256D8"), Color.Hex("#12306F")),
        Paint("level_current", Color.Hex("#FFF08A"), Color.Hex("#FF8A12"), Color.Hex("#A94F00")),
    };

    private static Sprite Paint(string name, Color top, Color bottom, Color rim)
    {
        var c = new ArtCanvas(Size, Size);
        c.Circle(new Vector2(50, 56), 47, Color.black, 0.35f);
        c.Circle(new Vector2(50, 53), 46, rim);
        c.Circle(new Vector2(50, 50), 44, Fill.Linear(top.Shade(0.3f), rim, new Vector2(50, 6), new Vector2(50, 94)));
        c.Circle(new Vector2(50, 50), 37, Fill.Linear(top, bottom, new Vector2(50, 14), new Vector2(50, 86)));
        c.Ellipse(new Vector2(50, 30), 27, 14, Color.white, 0.28f);
        Sprite sprite = Sprite.Create(c.ToTexture("story_" + name));
        sprite.name = name;
        return sprite;
    }
}
