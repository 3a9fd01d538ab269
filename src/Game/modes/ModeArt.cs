using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Modes;

/// <summary>
/// Small pictures the mode screens repeat many times, painted once per run so that each use is a
/// single image: a padlock, the strongest hero's crown badge and a run of path dots.
/// </summary>
public static class ModeArt
{
    private static Sprite padlock, crown, dots;

    /// <summary>A grey padlock.</summary>
    public static Sprite Padlock => padlock ??= Paint("padlock", 96, 96, c =>
    {
        c.Ring(new Vector2(50, 36), 24, 14, Color.Hex("#C9D0EC"));
        c.RoundedRect(new Rect(20, 40, 60, 48), 10, Fill.Linear(Color.Hex("#E6EAFA"), Color.Hex("#8C94BC"), new Vector2(50, 40), new Vector2(50, 88)));
        c.RoundedRect(new Rect(45, 54, 10, 18), 5, Color.Hex("#2A2E52"));
    });

    /// <summary>A gold disc with a white star: the mark of the player's strongest hero.</summary>
    public static Sprite Crown => crown ??= Paint("crown", 64, 64, c =>
    {
        c.Circle(new Vector2(50, 50), 48, Color.white);
        c.Circle(new Vector2(50, 50), 42, Fill.Linear(Color.Hex("#FFE27A"), Color.Hex("#FF8A12"), new Vector2(50, 8), new Vector2(50, 92)));
        var star = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / 5f, r = i % 2 == 0 ? 30f : 13f;
            star[i] = new Vector2(50 + MathF.Cos(a) * r, 52 + MathF.Sin(a) * r);
        }
        c.Polygon(star, Color.white);
    });

    /// <summary>Four dots in a row, to be stretched along a stretch of path.</summary>
    public static Sprite PathDots => dots ??= Paint("path_dots", 160, 16, c =>
    {
        for (int d = 1; d <= 4; d++) c.Ellipse(new Vector2(d * 20f, 50f), 3.6f, 36f, Color.white);
    });

    private static Sprite Paint(string name, int width, int height, Action<ArtCanvas> paint)
    {
        var canvas = new ArtCanvas(width, height);
        paint(canvas);
        Sprite sprite = Sprite.Create(canvas.ToTexture("modes_" + name));
        sprite.name = name;
        return sprite;
    }
}
