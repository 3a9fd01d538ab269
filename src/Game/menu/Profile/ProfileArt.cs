/*
 * Paints two small sprites in code and keeps them in static fields. Each property calls Paint on
 * its first read and returns the same sprite afterwards, so callers share one object and must not
 * alter it.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Menu;

/// <summary>The profile popups' own pictures, painted once per run: the avatar frame and the pencil badge.</summary>
internal static class ProfileArt
{
    private static Sprite frame, pencil;

    private static readonly Color Gold = Color.Hex("#FFD84A"), GoldDark = Color.Hex("#B8650A"), Ink = Color.Hex("#1A1240");

    public static Sprite AvatarFrame => frame ??= Paint("avatar_frame", 128, c =>
    {
        // Both pictures are centred on (50, 50) although their canvases measure 128 and 64, so
        // drawing coordinates run from 0 to 100 at either size.
        c.Ring(new Vector2(50, 50), 50, 44, Fill.Linear(Gold, GoldDark, new Vector2(50, 0), new Vector2(50, 100)));
        c.Ring(new Vector2(50, 50), 45, 43.5f, Color.white, 0.45f);
    });

    public static Sprite Pencil => pencil ??= Paint("pencil", 64, c =>
    {
        c.Circle(new Vector2(50, 50), 48, Fill.Linear(Color.Hex("#62D0FF"), Color.Hex("#2E73F0"), new Vector2(50, 0), new Vector2(50, 100)));
        c.Ring(new Vector2(50, 50), 48, 42, Color.white, 0.9f);
        c.Line(new[] { new Vector2(34, 66), new Vector2(64, 36) }, 13, Gold);
        c.Polygon(new[] { new Vector2(25, 75), new Vector2(29, 61), new Vector2(39, 71) }, Ink);
        // Drawn last, at the body's width, to cover its upper end at (64, 36).
        c.Line(new[] { new Vector2(62, 38), new Vector2(68, 32) }, 13, Color.Hex("#FF7A7A"));
    });

    private static Sprite Paint(string name, int size, Action<ArtCanvas> paint)
    {
        var canvas = new ArtCanvas(size, size);
        paint(canvas);
        Sprite sprite = Sprite.Create(canvas.ToTexture("profile_" + name));
        sprite.name = name;
        return sprite;
    }
}
