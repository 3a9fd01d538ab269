/*
 * Paints a tower item's badge the first time it is asked for and keeps the sprite in a static
 * array, so later requests for that item share one object.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The support items' badges, painted once per run: one gem per family (regeneration, health,
/// attack, energy, speed, special), with one to three pips for the level.
/// </summary>
public static class TowerItemArt
{
    private static readonly string[] Colours = { "#3FD27A", "#FF4F5E", "#FF9A2E", "#3FA8FF", "#FFE04A", "#B26BFF" };
    private static readonly Sprite[] badges = new Sprite[20];

    public static Sprite Of(ItemPCMode item)
    {
        // A value outside 0 to 19 gets the nearest badge instead of an index error.
        int i = Math.Clamp((int)item, 0, badges.Length - 1);
        return badges[i] ??= Paint(i);
    }

    private static Sprite Paint(int item)
    {
        // Three consecutive values share a family, and from 18 up the last colour is kept; item 7
        // gives family 2, level 2.
        int family = Math.Min(item / 3, Colours.Length - 1);
        int level = item >= (int)ItemPCMode.Bloodthirst ? 0 : item % 3 + 1;
        Color main = Color.Hex(Colours[family]);
        var c = new ArtCanvas(96, 96);
        c.Circle(new Vector2(50, 50), 48, Color.white);
        c.Circle(new Vector2(50, 50), 43, Fill.Linear(main.Shade(0.35f), main.Shade(-0.45f), new Vector2(50, 8), new Vector2(50, 92)));
        c.Polygon(new[] { new Vector2(50, 18), new Vector2(76, 44), new Vector2(50, 78), new Vector2(24, 44) }, Color.white);
        c.Polygon(new[] { new Vector2(50, 26), new Vector2(68, 44), new Vector2(50, 68), new Vector2(32, 44) }, main);
        // Centres the row on x 50: two pips land at 43 and 57, and level 0 draws none.
        for (int p = 0; p < level; p++) c.Circle(new Vector2(50 + (p - (level - 1) / 2f) * 14f, 88), 5, Color.white);
        Sprite sprite = Sprite.Create(c.ToTexture("tower_item_" + item));
        sprite.name = "tower_item_" + item;
        return sprite;
    }
}
