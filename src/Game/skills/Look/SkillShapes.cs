/*
 * Turns a shape name and a box size into the geometry of a ShapeRenderer. Fill picks the case: orb
 * and bolt use the renderer's built-in kinds, while the others compute an outline around the
 * origin and store it as a polygon. Colours are left to the caller, which sets them after Fill
 * returns.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// The core shapes of the skill looks, each pointing along +x and mirror-symmetric about the x
/// axis, fitted into a box of the given width and height.
/// </summary>
public static class SkillShapes
{
    public static readonly string[] Names = { "orb", "bolt", "shard", "blade", "star", "disc", "spear", "glob", "ring" };
    private const int RoundSteps = 28;

    public static void Fill(ShapeRenderer r, string shape, Vector2 size, int points, string where)
    {
        // Half extents, because the outlines are built around the origin: a size of 2 by 1 gives w
        // = 1 and h = 0.5.
        float w = size.x / 2f, h = size.y / 2f;
        switch (shape)
        {
            case "orb":
                r.shape = ShapeKind.Circle;
                // The orb takes its diameter from the height alone; the width is ignored.
                r.size = new Vector2(size.y, size.y);
                break;
            case "bolt":
                r.shape = ShapeKind.RoundedRectangle;
                r.size = size;
                r.cornerRadius = h;
                break;
            case "shard":
                // The widest point lies behind the centre, at -0.15w, so the nose is longer than
                // the tail.
                Polygon(r, new Vector2(w, 0f), new Vector2(-0.15f * w, h), new Vector2(-w, 0f), new Vector2(-0.15f * w, -h));
                break;
            case "spear":
                Polygon(r, new Vector2(w, 0f), new Vector2(0.35f * w, h), new Vector2(0.25f * w, 0.35f * h), new Vector2(-w, 0.3f * h),
                    new Vector2(-w, -0.3f * h), new Vector2(0.25f * w, -0.35f * h), new Vector2(0.35f * w, -h));
                break;
            case "blade":
                Crescent(r, w, h);
                break;
            case "star":
                if (points < 3) throw new FormatException($"{where}: a star needs \"points\" of 3 or more.");
                // The smaller half extent is the radius, so a star in an oblong box keeps its
                // proportions.
                Star(r, points, MathF.Min(w, h), 0.45f);
                break;
            case "disc":
                // Zero lobes switch the ripple off in Round, so the wobble of 1 has no effect and
                // a plain ellipse results.
                Round(r, w, h, 1f, 0f);
                break;
            case "glob":
                Round(r, w, h, 0.16f, 5f);
                break;
            case "ring":
                Round(r, w, h, 1f, 0f);
                r.filled = false;
                // SkillLookBuilder sets a rim after this call, so a look with a rim replaces this
                // width.
                r.outlineWidth = MathF.Min(w, h) * 0.35f;
                break;
            default:
                // A look of "none" must be handled before this call, as SkillLookBuilder does;
                // here it throws.
                throw new FormatException($"{where}: shape \"{shape}\" is none of {string.Join(", ", Names)}, none.");
        }
    }

    private static void Polygon(ShapeRenderer r, params Vector2[] pts)
    {
        r.shape = ShapeKind.Polygon;
        r.points = new List<Vector2>(pts);
    }

    // An arc of a wide ring opening backward, like a thrown blade of light.
    private static void Crescent(ShapeRenderer r, float w, float h)
    {
        var pts = new List<Vector2>();
        const int steps = 12;
        for (int i = 0; i <= steps; i++)
        {
            float a = (-75f + 150f * i / steps) * Mathf.Deg2Rad;
            pts.Add(new Vector2(w * MathF.Cos(a), h * MathF.Sin(a)));
        }
        // The inner arc runs backward so the outline closes without crossing itself. On the axis
        // it lies at -0.55w + 1.05w = 0.5w, leaving the blade half of w thick there.
        for (int i = steps; i >= 0; i--)
        {
            float a = (-62f + 124f * i / steps) * Mathf.Deg2Rad;
            pts.Add(new Vector2(-0.55f * w + 1.05f * w * MathF.Cos(a), 0.72f * h * MathF.Sin(a)));
        }
        r.shape = ShapeKind.Polygon;
        r.points = pts;
    }

    private static void Star(ShapeRenderer r, int points, float radius, float inner)
    {
        var pts = new List<Vector2>();
        for (int i = 0; i < points * 2; i++)
        {
            // Tips and notches alternate from a tip on +x: 5 points give 10 vertices, 36 degrees
            // apart.
            float a = MathF.PI * i / points;
            float d = i % 2 == 0 ? radius : radius * inner;
            pts.Add(new Vector2(d * MathF.Cos(a), d * MathF.Sin(a)));
        }
        r.shape = ShapeKind.Polygon;
        r.points = pts;
    }

    // An ellipse whose radius ripples by wobble × cos(lobes × angle): cosine keeps it symmetric about x.
    private static void Round(ShapeRenderer r, float w, float h, float wobbleOff, float lobes)
    {
        var pts = new List<Vector2>();
        for (int i = 0; i < RoundSteps; i++)
        {
            float a = MathF.PI * 2f * i / RoundSteps;
            // The factor peaks at 1, keeping the outline inside the box; the glob's 0.16 lets it
            // dip to 0.68.
            float k = lobes > 0f ? 1f - wobbleOff + wobbleOff * MathF.Cos(lobes * a) : 1f;
            pts.Add(new Vector2(w * k * MathF.Cos(a), h * k * MathF.Sin(a)));
        }
        r.shape = ShapeKind.Polygon;
        r.points = pts;
    }
}
