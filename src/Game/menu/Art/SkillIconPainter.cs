/*
 * Draws each icon in layers on a canvas: Paint lays down the badge, then picks one glyph method by
 * slot and attack kind, and turns the canvas into a texture. Glyphs share the same white ink and
 * lightened aura glow, so heroes differ by badge colours and by glyph variant. Coordinates lie in
 * a square about 100 units wide with y running down, whatever the pixel size. Later shapes cover
 * earlier ones, so the order of the drawing calls matters.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// Paints the four attack-button icons of a hero from its data: a badge in the hero's aura colour
/// with its fighter's suit colour (its rig's skin) on the rim, and a glyph for the slot's attack kind (a fist or a blade for
/// the melee, a volley for the spam skill, a beam for power skill 1, a burst, a bolt or a
/// comet for the ultimate).
/// </summary>
public static class SkillIconPainter
{
    public static Texture Paint(HeroLook hero, SkeletonData rig, int slot, int size = 96)
    {
        var canvas = new ArtCanvas(size, size);
        Color aura = hero.AuraColor;
        // Comes before the glyph because the badge fills nearly the whole canvas and would paint
        // over it.
        Badge(canvas, aura, SuitColour(rig, hero.Skin, aura));
        Color ink = Color.white, glow = aura.Shade(0.55f);
        // A slot past the end of the list borrows the last kind: with two kinds, slot 3 reads
        // index 1. The list needs at least one entry, as Math.Clamp throws when its upper bound is
        // -1.
        TypeActiveSkill kind = hero.SkillKinds[Math.Clamp(slot, 0, hero.SkillKinds.Length - 1)];
        // The slot decides the family of glyph and the kind only picks a variant within it; slot 2
        // ignores the kind. Slot 3 with another kind, and a slot outside 0 to 3, both end in
        // Burst.
        switch (slot)
        {
            case 0 when kind == TypeActiveSkill.Blade_Sword: Blade(canvas, ink, glow); break;
            case 0: Fist(canvas, ink, glow); break;
            case 1 when kind == TypeActiveSkill.LokiSpam: Daggers(canvas, ink, glow); break;
            case 1: Volley(canvas, ink, glow); break;
            case 2: Beam(canvas, ink, glow); break;
            case 3 when kind == TypeActiveSkill.ThorGreatSkill: Bolt(canvas, ink, glow); break;
            case 3 when kind == TypeActiveSkill.SuperManUltimate: Comet(canvas, ink, glow); break;
            default: Burst(canvas, ink, glow); break;
        }
        return canvas.ToTexture($"skill{slot}_hero{hero.HeroId}");
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Falls back to the given colour, here the aura, when there is no rig, the rig lacks a skin
    /// named by that number, or the skin has no "primary" entry.
    /// </summary>
    private static Color SuitColour(SkeletonData rig, int skin, Color fallback)
    {
        SkinData look = rig?.FindSkin(skin.ToString());
        return look is not null && look.palette.TryGetValue("primary", out Color c) ? c : fallback;
    }

    private static void Badge(ArtCanvas c, Color aura, Color suit)
    {
        // The suit colour fills the whole badge first; the aura panel, inset by 5 units on each
        // side, then leaves it showing only as the rim.
        c.RoundedRect(new Rect(2, 2, 96, 96), 22, suit.Shade(-0.35f));
        c.RoundedRect(new Rect(7, 7, 86, 86), 18, Fill.Radial(aura.Shade(0.25f), aura.Shade(-0.6f), V(50, 38), 62));
        // A light sheen across the top.
        c.Polygon(new[] { V(12, 14), V(88, 14), V(88, 30), V(12, 46) }, Color.white, 0.12f);
    }

    private static void Fist(ArtCanvas c, Color ink, Color glow)
    {
        // The rings go first so that the hand covers part of them.
        foreach (float r in new[] { 34f, 26f }) c.Ring(V(58, 50), r, r - 3, glow, 0.5f);
        c.RoundedRect(new Rect(28, 32, 40, 34), 10, ink);
        // Lines at x = 40, 49 and 58 divide the block, which spans 28 to 68, into four fingers.
        for (int i = 0; i < 3; i++) c.Line(new[] { V(40 + i * 9, 34), V(40 + i * 9, 48) }, 2.2f, glow.Shade(-0.4f));
        c.RoundedRect(new Rect(22, 46, 16, 24), 7, ink);
        c.RoundedRect(new Rect(30, 64, 24, 12), 4, glow.Shade(-0.3f));
    }

    private static void Blade(ArtCanvas c, Color ink, Color glow)
    {
        c.Polygon(new[] { V(70, 14), V(80, 20), V(40, 66), V(33, 60) }, ink);
        c.Polygon(new[] { V(80, 20), V(86, 12), V(82, 24) }, ink);
        c.Line(new[] { V(26, 54), V(46, 74) }, 6, glow);
        c.Line(new[] { V(34, 66), V(20, 80) }, 7, glow.Shade(-0.3f));
        c.Line(new[] { V(22, 26), V(60, 74) }, 2, ink, 0.35f);
    }

    private static void Volley(ArtCanvas c, Color ink, Color glow)
    {
        for (int i = 0; i < 3; i++)
        {
            // The shots climb to the right, at (30, 66), (50, 50) and (70, 34).
            float x = 30 + i * 20, y = 66 - i * 16;
            c.Polygon(new[] { V(x - 20, y + 4), V(x, y - 5), V(x, y + 5) }, glow, 0.7f);
            c.Circle(V(x, y), 8, glow);
            c.Circle(V(x, y), 5, ink);
        }
    }

    private static void Daggers(ArtCanvas c, Color ink, Color glow)
    {
        for (int i = 0; i < 3; i++)
        {
            // Blades lie at y = 30, 48 and 66, with their points at x = 84.
            float y = 30 + i * 18;
            c.Polygon(new[] { V(22, y), V(70, y - 5), V(84, y), V(70, y + 5) }, ink);
            c.Line(new[] { V(26, y - 7), V(26, y + 7) }, 4, glow);
        }
    }

    private static void Beam(ArtCanvas c, Color ink, Color glow)
    {
        c.Polygon(new[] { V(30, 38), V(92, 30), V(92, 70), V(30, 62) }, glow, 0.6f);
        c.Polygon(new[] { V(30, 44), V(92, 40), V(92, 60), V(30, 56) }, ink);
        // Drawn after both beam shapes to hide their blunt left ends at x = 30.
        c.Circle(V(30, 50), 18, glow);
        c.Circle(V(30, 50), 11, ink);
    }

    private static void Burst(ArtCanvas c, Color ink, Color glow)
    {
        var star = new List<Vector2>();
        for (int i = 0; i < 24; i++)
        {
            // Steps of 15 degrees with radii alternating between 40 and 24 give twelve spikes;
            // point 0 is (90, 50). The count must stay even, or two long points would meet where
            // the outline closes.
            float a = i * MathF.PI / 12f, r = i % 2 == 0 ? 40f : 24f;
            star.Add(V(50 + MathF.Cos(a) * r, 50 + MathF.Sin(a) * r));
        }
        c.Polygon(star, glow, 0.8f);
        c.Circle(V(50, 50), 21, Fill.Radial(ink, glow, V(46, 44), 24));
    }

    private static void Bolt(ArtCanvas c, Color ink, Color glow)
    {
        var bolt = new[] { V(56, 10), V(28, 54), V(48, 54), V(38, 90), V(74, 40), V(54, 40), V(66, 10) };
        // A copy shifted by (3, 2) goes underneath as a glowing edge; the white bolt then covers
        // all but its rim.
        c.Polygon(bolt.Select(p => V(p.x + 3, p.y + 2)).ToArray(), glow, 0.8f);
        c.Polygon(bolt, ink);
    }

    private static void Comet(ArtCanvas c, Color ink, Color glow)
    {
        // The four tails end at x = 48, within 22 units of (62, 58), so the head drawn next hides
        // their ends.
        for (int i = 0; i < 4; i++) c.Line(new[] { V(14 + i * 6, 24 + i * 8), V(48, 46 + i * 4) }, 3, glow, 0.7f);
        c.Circle(V(62, 58), 22, glow);
        c.Circle(V(62, 58), 15, Fill.Radial(ink, glow, V(57, 52), 18));
    }
}
