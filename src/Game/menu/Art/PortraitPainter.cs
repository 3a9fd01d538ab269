using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// Paints a hero's avatar from its data: head and shoulders of its rig's design in its skin's
/// colours, on a disc of its aura colour. Every shape has the dark outline of the fighters.
/// Rig designs are our own: the armoured suit has a plated helmet with a glowing visor, the
/// masked acrobat a full mask with wide lenses, the storm god a winged circlet and long hair, and
/// so on through the 26 rigs.
/// </summary>
public static class PortraitPainter
{
    private static readonly Color Outline = Color.Hex("#12121C");
    private const float Stroke = 2.6f;

    public static Texture Paint(HeroLook hero, int size = 128)
    {
        var c = new ArtCanvas(size, size);
        RigPalette p = RigPalette.For(hero.Rig, hero.Skin);
        Color aura = hero.AuraColor;
        c.Circle(V(50, 50), 49, Outline);
        c.Circle(V(50, 50), 46.5f, Fill.Radial(aura.Shade(0.35f), aura.Shade(-0.65f), V(50, 40), 52));
        c.Ring(V(50, 50), 46.5f, 43.5f, aura.Shade(0.5f), 0.5f);
        Shoulders(c, p, hero.Rig);
        Head(c, p, hero.Rig);
        return c.ToTexture($"portrait_hero{hero.HeroId}");
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static Fill Shaded(Color c, float top = 30, float bottom = 80) =>
        Fill.Linear(c.Shade(0.18f), c.Shade(-0.22f), V(50, top), V(50, bottom));

    private static void Poly(ArtCanvas c, Fill fill, params Vector2[] points)
    {
        var closed = points.Append(points[0]).ToArray();
        c.Line(closed, Stroke, Outline);
        c.Polygon(points, fill);
    }

    private static void Oval(ArtCanvas c, Vector2 centre, float rx, float ry, Fill fill, float degrees = 0)
    {
        c.Ellipse(centre, rx + Stroke / 2, ry + Stroke / 2, Outline, 1f, degrees);
        c.Ellipse(centre, rx, ry, fill, 1f, degrees);
    }

    // Torso top: shoulders in the suit colour with a collar in the second colour.
    private static void Shoulders(ArtCanvas c, RigPalette p, int rig)
    {
        bool broad = rig is 12 or 19 or 23 or 25 or 7;
        float w = broad ? 44 : 36;
        Poly(c, Shaded(p.Primary, 70, 100), V(50 - w, 100), V(50 - w + 4, 80), V(38, 72), V(62, 72), V(50 + w - 4, 80), V(50 + w, 100));
        if (rig is 2 or 5 or 19 or 21) // caped or mantled rigs
        {
            Poly(c, Shaded(p.Secondary, 70, 100), V(50 - w, 100), V(50 - w + 2, 82), V(36, 74), V(30, 100));
            Poly(c, Shaded(p.Secondary, 70, 100), V(50 + w, 100), V(50 + w - 2, 82), V(64, 74), V(70, 100));
        }
        Oval(c, V(50, 73), 10, 5, Shaded(rig is 12 or 19 or 23 ? p.Skin : p.Secondary));
        Emblem(c, p, rig);
    }

    private static void Emblem(ArtCanvas c, RigPalette p, int rig)
    {
        Vector2 at = V(50, 88);
        switch (rig)
        {
            case 0: case 22: c.Circle(at, 6, Outline); c.Circle(at, 4.5f, Fill.Radial(Color.white, p.Glow, at, 5)); break;
            case 1: c.Polygon(new[] { V(44, 84), V(56, 84), V(50, 94) }, Outline); break;
            case 3: Poly(c, p.Accent, V(50, 81), V(57, 88), V(50, 95), V(43, 88)); break;
            case 5: case 17: Oval(c, at, 5.5f, 5.5f, p.Accent); c.Line(new[] { V(46, 88), V(54, 88) }, 1.6f, Outline); break;
            case 6: Poly(c, p.Accent, V(42, 84), V(58, 84), V(50, 92)); break;
            case 24: for (int i = 0; i < 2; i++) c.Line(new[] { V(44 + i * 6, 83), V(49 + i * 6, 88), V(44 + i * 6, 93) }, 2.2f, p.Accent); break;
        }
    }

    private static void Head(ArtCanvas c, RigPalette p, int rig)
    {
        var centre = V(50, 46);
        switch (rig)
        {
            case 0: // plated helmet, visor slit, chin plate
                Oval(c, centre, 19, 23, Shaded(p.Primary));
                Poly(c, Shaded(p.Secondary), V(37, 40), V(63, 40), V(61, 62), V(50, 68), V(39, 62));
                Poly(c, Outline, V(39, 45), V(48, 47), V(48, 50), V(40, 49));
                Poly(c, Outline, V(61, 45), V(52, 47), V(52, 50), V(60, 49));
                c.Polygon(new[] { V(40, 46), V(47, 48), V(47, 49), V(41, 48) }, p.Glow);
                c.Polygon(new[] { V(60, 46), V(53, 48), V(53, 49), V(59, 48) }, p.Glow);
                c.Line(new[] { V(44, 60), V(56, 60) }, 1.6f, Outline);
                break;
            case 1: // full mask, angled lenses, a stripe down the brow
                Oval(c, centre, 19, 23, Shaded(p.Primary));
                Poly(c, p.Secondary, V(47, 24), V(53, 24), V(52, 40), V(48, 40));
                Poly(c, Outline, V(33, 42), V(47, 44), V(46, 52), V(36, 50));
                Poly(c, Outline, V(67, 42), V(53, 44), V(54, 52), V(64, 50));
                c.Polygon(new[] { V(35, 43.5f), V(45.5f, 45), V(44.8f, 50), V(37, 48.6f) }, p.Glow);
                c.Polygon(new[] { V(65, 43.5f), V(54.5f, 45), V(55.2f, 50), V(63, 48.6f) }, p.Glow);
                break;
            case 2: // long pale hair, a circlet with a spark gem
                Poly(c, Shaded(p.Hair), V(31, 40), V(50, 22), V(69, 40), V(70, 70), V(30, 70));
                Oval(c, centre, 17, 21, Shaded(p.Skin));
                Face(c, p, 0);
                Poly(c, p.Accent, V(33, 33), V(67, 33), V(66, 37), V(34, 37));
                Poly(c, p.Glow, V(50, 26), V(54, 32), V(50, 38), V(46, 32));
                break;
            case 3: // helmet with a chevron, open face
                Oval(c, centre, 18, 22, Shaded(p.Skin));
                Poly(c, Shaded(p.Primary), V(31, 44), V(34, 28), V(50, 22), V(66, 28), V(69, 44), V(62, 42), V(58, 34), V(42, 34), V(38, 42));
                Poly(c, p.Secondary, V(44, 26), V(50, 31), V(56, 26), V(56, 30), V(50, 35), V(44, 30));
                Face(c, p, 2);
                break;
            case 4: // mask with two slanted stripes and a yellow visor
                Oval(c, centre, 18, 22, Shaded(p.Primary));
                Poly(c, p.Secondary, V(33, 34), V(50, 28), V(50, 33), V(33, 39));
                Poly(c, p.Secondary, V(67, 34), V(50, 28), V(50, 33), V(67, 39));
                Poly(c, Outline, V(35, 42), V(65, 42), V(63, 50), V(37, 50));
                c.Polygon(new[] { V(37, 43.5f), V(63, 43.5f), V(61.5f, 48.5f), V(38.5f, 48.5f) }, p.Glow);
                c.Line(new[] { V(34, 24), V(20, 12) }, 3, p.Accent.Shade(-0.3f));
                c.Line(new[] { V(66, 24), V(80, 12) }, 3, p.Accent.Shade(-0.3f));
                break;
            case 5: // short swept hair
                Oval(c, centre, 18, 22, Shaded(p.Skin));
                Poly(c, Shaded(p.Hair, 20, 40), V(31, 42), V(33, 28), V(50, 22), V(67, 28), V(69, 42), V(62, 31), V(44, 34), V(38, 36));
                Face(c, p, 3);
                break;
            case 6: // cowl with a low central fin, open jaw
                Oval(c, centre, 18, 22, Shaded(p.Skin));
                Poly(c, Shaded(p.Primary), V(31, 56), V(30, 34), V(38, 25), V(46, 23), V(50, 14), V(54, 23), V(62, 25), V(70, 34), V(69, 56), V(60, 50), V(40, 50));
                Poly(c, Outline, V(36, 40), V(64, 40), V(62, 46), V(38, 46));
                c.Polygon(new[] { V(38, 41.5f), V(62, 41.5f), V(60.8f, 44.5f), V(39.2f, 44.5f) }, p.Glow);
                c.Line(new[] { V(45, 60), V(55, 60) }, 1.6f, Outline);
                break;
            case 7: // robot dome with glowing eyes and mouth grille
                Poly(c, Shaded(p.Primary), V(32, 60), V(30, 36), V(40, 24), V(60, 24), V(70, 36), V(68, 60), V(58, 68), V(42, 68));
                Poly(c, Outline, V(36, 42), V(64, 42), V(62, 50), V(38, 50));
                c.Polygon(new[] { V(38, 44), V(47, 44), V(46, 48), V(39, 48) }, p.Glow);
                c.Polygon(new[] { V(53, 44), V(62, 44), V(61, 48), V(54, 48) }, p.Glow);
                for (int i = 0; i < 4; i++) c.Line(new[] { V(44 + i * 4, 57), V(44 + i * 4, 63) }, 1.4f, Outline);
                break;
            case 8: // bone mask under an iron crown
                Poly(c, Shaded(p.Skin), V(33, 50), V(32, 34), V(40, 24), V(60, 24), V(68, 34), V(67, 50), V(60, 64), V(50, 68), V(40, 64));
                Oval(c, V(42, 44), 5.5f, 5, Outline);
                Oval(c, V(58, 44), 5.5f, 5, Outline);
                c.Circle(V(42, 45), 1.5f, p.Glow);
                c.Circle(V(58, 45), 1.5f, p.Glow);
                Poly(c, Outline, V(48, 50), V(52, 50), V(50, 55));
                for (int i = 0; i < 5; i++) c.Line(new[] { V(42 + i * 4, 59), V(42 + i * 4, 63) }, 1.2f, Outline);
                Poly(c, Shaded(p.Secondary, 14, 30), V(33, 30), V(34, 18), V(40, 24), V(45, 14), V(50, 22), V(55, 14), V(60, 24), V(66, 18), V(67, 30));
                break;
            case 9: // sleek black hair under a tall three-pointed crown
                Poly(c, Shaded(p.Hair), V(32, 40), V(50, 26), V(68, 40), V(70, 66), V(30, 66));
                Oval(c, centre, 16, 21, Shaded(p.Skin));
                Face(c, p, 1);
                Poly(c, Shaded(p.Secondary, 8, 34), V(36, 34), V(38, 18), V(44, 26), V(50, 8), V(56, 26), V(62, 18), V(64, 34));
                c.Circle(V(50, 30), 2.4f, p.Accent);
                break;
            case 10: // slicked hair and a goggle band
                Oval(c, centre, 19, 22, Shaded(p.Skin));
                Poly(c, Shaded(p.Hair), V(31, 40), V(33, 27), V(50, 22), V(67, 27), V(69, 40), V(64, 30), V(36, 30));
                Poly(c, Outline, V(31, 41), V(69, 41), V(69, 49), V(31, 49));
                c.Polygon(new[] { V(36, 42.5f), V(64, 42.5f), V(64, 47.5f), V(36, 47.5f) }, Fill.Linear(p.Glow, p.Glow.Shade(-0.4f), V(0, 42), V(0, 48)));
                c.Line(new[] { V(45, 60), V(55, 59) }, 1.6f, Outline);
                break;
            case 11: // short hair under a beret, scar over one eye
                Oval(c, centre, 17, 21, Shaded(p.Skin));
                Face(c, p, 2);
                Poly(c, Shaded(p.Primary, 20, 36), V(31, 36), V(33, 26), V(46, 20), V(64, 22), V(70, 30), V(68, 36));
                c.Circle(V(64, 28), 2.2f, p.Accent);
                c.Line(new[] { V(55, 39), V(60, 50) }, 1.2f, p.Skin.Shade(-0.4f));
                break;
            case 12: // broad green face, a ridge of hair, heavy brow
                Poly(c, Shaded(p.Skin), V(29, 50), V(30, 32), V(40, 24), V(60, 24), V(70, 32), V(71, 50), V(64, 66), V(50, 70), V(36, 66));
                Poly(c, Shaded(p.Hair), V(44, 28), V(46, 16), V(54, 16), V(56, 28));
                c.Line(new[] { V(36, 39), V(47, 42) }, 3, Outline);
                c.Line(new[] { V(64, 39), V(53, 42) }, 3, Outline);
                Oval(c, V(42, 46), 3, 2, Color.white);
                Oval(c, V(58, 46), 3, 2, Color.white);
                Poly(c, Color.white, V(41, 58), V(59, 58), V(56, 63), V(44, 63));
                break;
            case 13: // pale face with war paint, white hair, dark helm ridge
                Poly(c, Shaded(p.Hair), V(32, 40), V(50, 24), V(68, 40), V(69, 72), V(31, 72));
                Oval(c, centre, 16, 21, Shaded(p.Skin));
                Face(c, p, 1);
                Poly(c, p.Primary, V(36, 49), V(44, 50), V(42, 60));
                Poly(c, p.Primary, V(64, 49), V(56, 50), V(58, 60));
                Poly(c, Shaded(p.Primary), V(34, 30), V(50, 18), V(66, 30), V(60, 32), V(50, 26), V(40, 32));
                break;
            case 14: // ooze head with one glowing slit and a jagged mouth
                Oval(c, centre, 20, 23, Shaded(p.Primary));
                Poly(c, Outline, V(33, 40), V(67, 40), V(62, 48), V(38, 48));
                c.Polygon(new[] { V(36, 41.5f), V(64, 41.5f), V(60.5f, 46.5f), V(39.5f, 46.5f) }, p.Glow);
                c.Line(new[] { V(38, 58), V(42, 62), V(46, 58), V(50, 62), V(54, 58), V(58, 62), V(62, 58) }, 1.6f, p.Glow);
                c.Polygon(new[] { V(30, 56), V(34, 56), V(32, 66) }, p.Primary);
                break;
            case 15: // pale face under a three-pointed jester cap
                Poly(c, Shaded(p.Hair), V(32, 38), V(18, 18), V(40, 28), V(50, 8), V(60, 28), V(82, 18), V(68, 38));
                foreach (var tip in new[] { V(18, 18), V(50, 8), V(82, 18) }) c.Circle(tip, 3, p.Accent);
                Oval(c, centre, 17, 22, Shaded(p.Skin));
                Face(c, p, 4);
                break;
            case 16: // two pigtails, domino mask
                Oval(c, V(28, 54), 7, 13, Shaded(p.Hair), 20);
                Oval(c, V(72, 54), 7, 13, Shaded(p.Hair), -20);
                Oval(c, centre, 17, 22, Shaded(p.Skin));
                Poly(c, Shaded(p.Hair), V(33, 38), V(35, 28), V(50, 23), V(65, 28), V(67, 38), V(50, 32));
                Poly(c, Outline, V(34, 42), V(66, 42), V(64, 50), V(50, 47), V(36, 50));
                Face(c, p, 4, eyes: false);
                break;
            case 17: // domino mask, spiky black hair
                Oval(c, centre, 17, 22, Shaded(p.Skin));
                Poly(c, Shaded(p.Hair), V(32, 40), V(30, 24), V(40, 28), V(44, 18), V(52, 26), V(60, 18), V(62, 28), V(70, 24), V(68, 40), V(60, 32), V(40, 32));
                Poly(c, Outline, V(35, 41), V(65, 41), V(63, 48), V(50, 46), V(37, 48));
                Oval(c, V(43, 44), 3, 1.8f, Color.white);
                Oval(c, V(57, 44), 3, 1.8f, Color.white);
                Face(c, p, 2, eyes: false);
                break;
            case 18: // hood over a grey faceplate with a red visor
                Poly(c, Shaded(p.Primary), V(26, 72), V(28, 34), V(50, 16), V(72, 34), V(74, 72));
                Oval(c, centre, 17, 21, Shaded(p.Accent));
                Poly(c, Outline, V(36, 42), V(64, 42), V(62, 48), V(38, 48));
                c.Polygon(new[] { V(38, 43.5f), V(62, 43.5f), V(60.8f, 46.5f), V(39.2f, 46.5f) }, p.Glow);
                break;
            case 19: // broad slate face, ridged chin, horned golden crown
                Poly(c, Shaded(p.Skin), V(30, 46), V(33, 30), V(50, 24), V(67, 30), V(70, 46), V(66, 62), V(58, 70), V(42, 70), V(34, 62));
                for (int i = 0; i < 3; i++) c.Line(new[] { V(43 + i * 7, 62), V(44 + i * 6, 69) }, 1.4f, p.Skin.Shade(-0.4f));
                Poly(c, Shaded(p.Secondary, 12, 32), V(32, 32), V(26, 12), V(38, 24), V(50, 18), V(62, 24), V(74, 12), V(68, 32), V(58, 28), V(42, 28));
                Face(c, p, 1);
                break;
            case 20: // bald head, tall armoured collar
                Poly(c, Shaded(p.Primary), V(28, 74), V(30, 54), V(40, 62), V(60, 62), V(70, 54), V(72, 74));
                Oval(c, centre, 17, 22, Shaded(p.Skin));
                Face(c, p, 1);
                c.Circle(V(44, 31), 3, Color.white, 0.35f);
                break;
            case 21: // long auburn hair and a laurel band
                Poly(c, Shaded(p.Hair), V(30, 42), V(50, 22), V(70, 42), V(73, 74), V(27, 74));
                Oval(c, centre, 16, 21, Shaded(p.Skin));
                Face(c, p, 2);
                c.Line(new[] { V(35, 35), V(50, 30), V(65, 35) }, 2.2f, p.Accent);
                for (int i = 0; i < 4; i++)
                {
                    c.Ellipse(V(38 + i * 3, 33.5f - i * 0.9f), 2.2f, 1.1f, p.Accent, 1f, -30);
                    c.Ellipse(V(62 - i * 3, 33.5f - i * 0.9f), 2.2f, 1.1f, p.Accent, 1f, 30);
                }
                break;
            case 22: // half a metal face with one glowing eye
                Oval(c, centre, 18, 22, Shaded(p.Skin));
                Face(c, p, 2);
                Poly(c, Shaded(p.Primary), V(50, 24), V(60, 25), V(68, 36), V(68, 56), V(60, 66), V(50, 68));
                c.Circle(V(57, 45), 3.2f, Outline);
                c.Circle(V(57, 45), 2.2f, p.Glow);
                break;
            case 23: // basalt face with glowing cracks, flat crown
                Poly(c, Shaded(p.Skin), V(31, 46), V(32, 30), V(50, 24), V(68, 30), V(69, 46), V(64, 64), V(50, 70), V(36, 64));
                c.Line(new[] { V(38, 52), V(42, 58), V(40, 64) }, 1.2f, p.Glow);
                c.Line(new[] { V(62, 50), V(58, 57), V(61, 63) }, 1.2f, p.Glow);
                Poly(c, Shaded(p.Primary), V(30, 38), V(31, 24), V(69, 24), V(70, 38), V(64, 34), V(36, 34));
                Oval(c, V(42, 43), 3.5f, 2, p.Glow);
                Oval(c, V(58, 43), 3.5f, 2, p.Glow);
                break;
            case 24: // helmet with a swept streak and a dark visor
                Oval(c, centre, 18, 22, Shaded(p.Primary));
                Poly(c, p.Accent, V(30, 38), V(60, 26), V(62, 30), V(32, 42));
                Poly(c, Shaded(p.Skin), V(38, 50), V(62, 50), V(60, 62), V(50, 68), V(40, 62));
                Poly(c, Outline, V(36, 41), V(64, 41), V(63, 48), V(37, 48));
                c.Polygon(new[] { V(38, 42.5f), V(62, 42.5f), V(61.2f, 46.5f), V(38.8f, 46.5f) }, p.Glow, 0.6f);
                c.Line(new[] { V(45, 60), V(55, 60) }, 1.6f, Outline);
                break;
            case 25: // horned helm over a grey-green face
                Poly(c, Shaded(p.Accent), V(36, 30), V(22, 22), V(12, 4), V(28, 14), V(40, 26));
                Poly(c, Shaded(p.Accent), V(64, 30), V(78, 22), V(88, 4), V(72, 14), V(60, 26));
                Oval(c, centre, 17, 22, Shaded(p.Skin));
                Poly(c, Shaded(p.Primary), V(32, 42), V(33, 26), V(50, 20), V(67, 26), V(68, 42), V(58, 36), V(50, 44), V(42, 36));
                Oval(c, V(42, 47), 3.5f, 2, p.Glow);
                Oval(c, V(58, 47), 3.5f, 2, p.Glow);
                c.Line(new[] { V(44, 60), V(56, 60) }, 1.6f, Outline);
                break;
            default:
                Oval(c, centre, 18, 22, Shaded(p.Skin));
                Face(c, p, 0);
                break;
        }
    }

    // Eyes and a mouth on an open face: 0 calm, 1 sly, 2 set jaw, 3 smile, 4 wide grin.
    private static void Face(ArtCanvas c, RigPalette p, int mood, bool eyes = true)
    {
        if (eyes)
        {
            float tilt = mood == 1 ? 12 : 0;
            Oval(c, V(43, 45), 3.2f, 2.2f, Color.white, tilt);
            Oval(c, V(57, 45), 3.2f, 2.2f, Color.white, -tilt);
            c.Circle(V(43.6f, 45.2f), 1.4f, Outline);
            c.Circle(V(56.4f, 45.2f), 1.4f, Outline);
            c.Line(new[] { V(39, 40.5f + (mood == 1 ? 1 : 0)), V(47, 41.5f) }, 1.6f, p.Hair.Shade(-0.3f));
            c.Line(new[] { V(61, 40.5f + (mood == 1 ? 1 : 0)), V(53, 41.5f) }, 1.6f, p.Hair.Shade(-0.3f));
        }
        switch (mood)
        {
            case 3: c.Line(new[] { V(45, 59), V(50, 61), V(55, 59) }, 1.6f, Outline); break;
            case 4:
                Poly(c, Color.white, V(40, 57), V(60, 57), V(56, 63), V(44, 63));
                break;
            case 1: c.Line(new[] { V(45, 60), V(55, 58.5f) }, 1.6f, Outline); break;
            default: c.Line(new[] { V(45, 60), V(55, 60) }, 1.6f, Outline); break;
        }
    }
}
