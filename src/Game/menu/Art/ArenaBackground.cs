using System.Runtime.InteropServices;
using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// Draws one fight map behind the fighters: a sky gradient, a far and a near skyline in the
/// map's kind of scenery (city towers, ruins, harbour cranes, mountain peaks, a space station),
/// and an arena floor whose lines run to a vanishing point. The shapes are built once from the
/// map (seeded by its id, so a map always looks the same) and drawn centred on the object over
/// <see cref="size"/>, with the floor starting at <see cref="groundY"/>. They are built on a worker
/// from the moment the map is shown, for its first draw (a fight's first frame) to take.
/// </summary>
public sealed class ArenaBackground : Renderer
{
    private readonly List<Vertex2D> world = new();
    private Shapes shapes;
    private Task<Shapes> building;
    private (ArenaMap map, Vector2 size) buildingFor;

    public ArenaMap map;
    public Vector2 size = new(48f, 20f);
    /// <summary>Height of the floor's top edge, from the object's centre.</summary>
    public float groundY = -4.4f;

    /// <summary>The triangles of the map in local coordinates (built on first use).</summary>
    public IReadOnlyList<Vertex2D> Triangles => map is null ? Array.Empty<Vertex2D>() : Built().local;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (map is null || Fits(shapes) || building is not null) return;
        (ArenaMap shown, Vector2 over, float floor) = (map, size, groundY);
        building = Task.Run(() => Shapes.Of(shown, over, floor));
        buildingFor = (shown, over);
    }

    protected override void Draw(IRenderer renderer)
    {
        if (map is null) return;
        Shapes built = Built();
        Affine2D m = transform.localToWorld;
        world.Clear();
        foreach (Vertex2D v in built.local) world.Add(new Vertex2D(m.Apply(v.position), v.color));
        Span<Vertex2D> all = CollectionsMarshal.AsSpan(world);
        // The sky, the skylines and the floor cover most of the frame, each in solid colours: drawn
        // without blending they cost a software rasteriser far less, and look the same. Only the
        // see-through pieces (glows, windows, floor lines) are blended.
        bool opaque = built.firstRunOpaque;
        int from = 0;
        foreach (int end in built.runEnds)
        {
            renderer.SetBlend(opaque ? BlendMode.Opaque : BlendMode.Alpha);
            renderer.FillTriangles(null, all[from..end]);
            from = end;
            opaque = !opaque;
        }
        renderer.SetBlend(BlendMode.Alpha);
    }

    // The shapes of the map and size set now: those built already, those the worker built (a
    // fault it met is thrown here, as a build on the spot would throw it), or built now.
    private Shapes Built()
    {
        if (Fits(shapes)) return shapes;
        Task<Shapes> made = building;
        building = null;
        if (made is not null && ReferenceEquals(buildingFor.map, map) && buildingFor.size == size) return shapes = made.GetAwaiter().GetResult();
        return shapes = Shapes.Of(map, size, groundY);
    }

    private bool Fits(Shapes built) => built is not null && ReferenceEquals(built.map, map) && built.size == size;

    /// <summary>The triangles of one map at one size, in local coordinates, with where they switch between opaque and see-through.</summary>
    private sealed class Shapes
    {
        public readonly List<Vertex2D> local = new();
        // Where the triangles switch between opaque and see-through, as vertex counts from the start:
        // runs alternate, the first opaque when the first triangle (the sky) is.
        public readonly List<int> runEnds = new();
        public bool firstRunOpaque;
        public readonly ArenaMap map;
        public readonly Vector2 size;
        private readonly float groundY;

        private Shapes(ArenaMap map, Vector2 size, float groundY)
        {
            this.map = map;
            this.size = size;
            this.groundY = groundY;
        }

        public static Shapes Of(ArenaMap map, Vector2 size, float groundY)
        {
            var shapes = new Shapes(map, size, groundY);
            shapes.Build();
            return shapes;
        }

        // Splits the triangles into runs that are wholly opaque or not.
        private void FindRuns()
        {
            runEnds.Clear();
            bool current = false;
            for (int t = 0; t + 2 < local.Count; t += 3)
            {
                bool opaque = local[t].color.a >= 1f && local[t + 1].color.a >= 1f && local[t + 2].color.a >= 1f;
                if (t == 0) { firstRunOpaque = current = opaque; continue; }
                if (opaque == current) continue;
                runEnds.Add(t);
                current = opaque;
            }
            if (local.Count > 0) runEnds.Add(local.Count - local.Count % 3);
        }

        private void Build()
        {
            var random = new System.Random(map.id * 7919 + 17);
            float left = -size.x / 2, right = size.x / 2, top = size.y / 2, bottom = -size.y / 2;
            Color skyTop = Color.Hex(map.skyTop), skyBottom = Color.Hex(map.skyBottom);
            ShapeTessellator.Rectangle(local, Rect.FromMinMax(left, groundY, right, top), skyBottom, skyTop);
            switch (map.scenery)
            {
                case "station": Stars(random, left, right, groundY + 2, top); break;
                case "peaks": case "harbor": Moon(new Vector2(left + size.x * 0.72f, top - size.y * 0.22f), 1.4f, Color.Hex(map.windowLight)); break;
            }
            Skyline(random, left, right, Color.Hex(map.skylineFar), 0.55f, far: true);
            Skyline(random, left, right, Color.Hex(map.skylineNear), 1f, far: false);
            Floor(left, right, bottom);
            FindRuns();
        }

        private void Stars(System.Random random, float left, float right, float from, float to)
        {
            Color star = Color.Hex(map.windowLight);
            for (int i = 0; i < 90; i++)
            {
                var at = new Vector2(Lerp(left, right, (float)random.NextDouble()), Lerp(from, to, (float)random.NextDouble()));
                ShapeTessellator.Circle(local, at, 0.03f + 0.05f * (float)random.NextDouble(), star, star, 6);
            }
            var planet = new Vector2(left + size.x * 0.3f, to - size.y * 0.2f);
            Color p = Color.Hex(map.skylineFar);
            ShapeTessellator.Circle(local, planet, 2.2f, p.Shade(-0.3f), p.Shade(0.35f));
            ShapeTessellator.Polyline(local, Ellipse(planet, 3.6f, 0.7f, 40), 0.12f, star.WithAlpha(0.7f), closed: true);
        }

        private void Moon(Vector2 at, float radius, Color light)
        {
            ShapeTessellator.Circle(local, at, radius * 1.8f, light.WithAlpha(0f), light.WithAlpha(0.18f));
            ShapeTessellator.Circle(local, at, radius, light.Shade(-0.1f), light);
        }

        // One row of silhouettes along the horizon; the near row stands taller and carries the details.
        private void Skyline(System.Random random, float left, float right, Color colour, float scale, bool far)
        {
            float x = left, baseY = groundY;
            Color light = Color.Hex(map.windowLight);
            Color upper = colour.Shade(far ? 0.08f : 0.12f);
            while (x < right)
            {
                float w = MathF.Min(right - x, (far ? 1.6f : 1.2f) + (float)random.NextDouble() * (far ? 3f : 2.4f));
                if (w < 0.5f) break;
                float h = (1.2f + (float)random.NextDouble() * 4.2f) * scale * (size.y / 20f);
                switch (map.scenery)
                {
                    case "city":
                        ShapeTessellator.Rectangle(local, new Rect(x, baseY, w * 0.92f, h), colour, upper);
                        if (!far) Windows(random, x, baseY, w * 0.92f, h, light);
                        if (!far && random.NextDouble() < 0.3) ShapeTessellator.Segment(local, new Vector2(x + w * 0.46f, baseY + h), new Vector2(x + w * 0.46f, baseY + h + 1.1f), 0.08f, colour);
                        break;
                    case "ruins":
                        if (far) { Hill(x, MathF.Min(w * 1.6f, right - x), baseY, h * 0.6f, colour); break; }
                        Column(random, x, baseY, w, h, colour, upper);
                        break;
                    case "harbor":
                        if (far) { Peak(x, MathF.Min(w * 2f, right - x), baseY, h * 0.9f, colour, upper); break; }
                        if (random.NextDouble() < 0.35 && x + w * 1.6f < right) Crane(x, baseY, w, h * 1.3f, colour);
                        else ShapeTessellator.Rectangle(local, new Rect(x, baseY, w * 0.95f, h * 0.35f), colour, upper);
                        break;
                    case "peaks":
                        Peak(x, MathF.Min(w * (far ? 2.2f : 1.5f), right - x), baseY, h * (far ? 1.3f : 0.9f), colour, upper);
                        break;
                    case "station":
                        ShapeTessellator.Rectangle(local, new Rect(x, baseY, w * 0.9f, h * (far ? 0.8f : 0.55f)), colour, upper);
                        if (!far) ShapeTessellator.Rectangle(local, new Rect(x, baseY + h * 0.55f - 0.12f, w * 0.9f, 0.12f), light.WithAlpha(0.85f), light.WithAlpha(0.85f));
                        break;
                    default:
                        ShapeTessellator.Rectangle(local, new Rect(x, baseY, w, h), colour, upper);
                        break;
                }
                x += w;
            }
        }

        private void Windows(System.Random random, float x, float y, float w, float h, Color light)
        {
            const float cell = 0.55f;
            for (float wy = y + 0.4f; wy + 0.3f < y + h - 0.2f; wy += cell)
                for (float wx = x + 0.25f; wx + 0.25f < x + w - 0.15f; wx += cell)
                    if (random.NextDouble() < 0.45)
                        ShapeTessellator.Rectangle(local, new Rect(wx, wy, 0.24f, 0.3f), light.WithAlpha(0.85f), light.WithAlpha(0.85f));
        }

        private void Column(System.Random random, float x, float y, float w, float h, Color colour, Color upper)
        {
            float cw = MathF.Min(0.9f, w * 0.35f);
            ShapeTessellator.Rectangle(local, new Rect(x + w * 0.3f, y, cw, h), colour, upper);
            ShapeTessellator.Rectangle(local, new Rect(x + w * 0.3f - 0.2f, y + h, cw + 0.4f, 0.3f), upper, upper);
            if (random.NextDouble() < 0.5)
                ShapeTessellator.Polygon(local, new[] { new Vector2(x + w * 0.3f, y + h + 0.3f), new Vector2(x + w * 1.3f, y + h + 0.3f), new Vector2(x + w * 0.8f, y + h + 1f) }, colour, upper);
        }

        private void Crane(float x, float y, float w, float h, Color colour)
        {
            ShapeTessellator.Segment(local, new Vector2(x + 0.3f, y), new Vector2(x + 0.3f, y + h), 0.22f, colour);
            ShapeTessellator.Segment(local, new Vector2(x - 0.4f, y + h), new Vector2(x + w * 1.6f, y + h), 0.18f, colour);
            ShapeTessellator.Segment(local, new Vector2(x + w * 1.4f, y + h), new Vector2(x + w * 1.4f, y + h * 0.55f), 0.05f, colour);
        }

        private void Peak(float x, float w, float y, float h, Color colour, Color upper) =>
            ShapeTessellator.Polygon(local, new[] { new Vector2(x, y), new Vector2(x + w, y), new Vector2(x + w * 0.55f, y + h) }, colour, upper);

        private void Hill(float x, float w, float y, float h, Color colour) =>
            ShapeTessellator.Polygon(local, Arc(x, w, y, h), colour, colour.Shade(0.1f));

        private static List<Vector2> Arc(float x, float w, float y, float h)
        {
            var points = new List<Vector2>();
            for (int i = 0; i <= 12; i++)
            {
                float t = i / 12f;
                points.Add(new Vector2(x + w * t, y + MathF.Sin(t * MathF.PI) * h));
            }
            return points;
        }

        // The arena floor: a gradient band with lines that run to a point above the horizon's middle.
        private void Floor(float left, float right, float bottom)
        {
            Color top = Color.Hex(map.floorTop), low = Color.Hex(map.floorBottom), line = Color.Hex(map.floorLine);
            ShapeTessellator.Rectangle(local, Rect.FromMinMax(left, bottom, right, groundY), low, top);
            ShapeTessellator.Segment(local, new Vector2(left + 0.05f, groundY), new Vector2(right - 0.05f, groundY), 0.1f, line.WithAlpha(0.9f));
            var vanish = new Vector2(0f, groundY + (groundY - bottom) * 1.2f);
            float toHorizon = (groundY - bottom) / (vanish.y - bottom);
            for (int i = -10; i <= 10; i++)
            {
                Vector2 foot = new(i * size.x / 12f, bottom + 0.06f), head = Vector2.LerpUnclamped(foot, vanish, toHorizon);
                if (ClipToWidth(ref foot, head, left + 0.06f, right - 0.06f))
                    ShapeTessellator.Segment(local, foot, head, 0.05f, line.WithAlpha(0.35f));
            }
            for (int i = 1; i <= 4; i++)
            {
                float y = groundY - (groundY - bottom) * (i * i) / 20f;
                ShapeTessellator.Segment(local, new Vector2(left + 0.02f, y), new Vector2(right - 0.02f, y), 0.04f, line.WithAlpha(0.25f));
            }
        }

        // Moves the foot of a floor line along it until it stands inside the floor's width; false when no part does.
        private static bool ClipToWidth(ref Vector2 foot, Vector2 head, float left, float right)
        {
            if (head.x < left || head.x > right) return false;
            float edge = foot.x < left ? left : foot.x > right ? right : foot.x;
            if (edge == foot.x) return true;
            foot = Vector2.LerpUnclamped(foot, head, (edge - foot.x) / (head.x - foot.x));
            return true;
        }

        private static List<Vector2> Ellipse(Vector2 centre, float rx, float ry, int segments)
        {
            var points = new List<Vector2>(segments);
            for (int i = 0; i < segments; i++)
            {
                float a = i * MathF.PI * 2f / segments;
                points.Add(new Vector2(centre.x + MathF.Cos(a) * rx, centre.y + MathF.Sin(a) * ry));
            }
            return points;
        }

        private static float Lerp(float a, float b, float t) => a + (b - a) * t;
    }
}
