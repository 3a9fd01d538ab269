using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// Draws a skill object's look from its data, under a child "Look" of the template: layered
/// additive glow discs behind a core shape whose forward is the object's local +x and which is
/// mirror-symmetric about that axis (a shot turned upside down looks the same), a trail and a
/// stream of sparks. Every part is built once on the template; copies share nothing that changes.
/// </summary>
public static class SkillLookBuilder
{
    /// <summary>Shots draw above both fighters and below the hit effects.</summary>
    public const int Order = 34;
    private static readonly float[] GlowLayers = { 1f, 0.72f, 0.46f };
    private static readonly float[] GlowAlpha = { 0.10f, 0.16f, 0.28f };

    public static GameObject Build(GameObject owner, SkillLookData look, string where)
    {
        var root = new GameObject("Look", owner.transform);
        Vector2 size = Size(look, where);
        Color core = SkillColors.Parse(look.core, where + " core");
        Color glow = SkillColors.Parse(look.glow, where + " glow");
        // Sized by the mean side, so a long thin bolt gets a halo, not a floodlight.
        float span = (size.x + size.y) / 2f * look.glowScale;

        for (int i = 0; i < GlowLayers.Length && span > 0f; i++)
        {
            ShapeRenderer disc = Shape(root.transform, "Glow" + i, Order - 3 + i);
            disc.shape = ShapeKind.Circle;
            disc.size = new Vector2(span * GlowLayers[i], span * GlowLayers[i]);
            disc.fillColor = glow.WithAlpha(GlowAlpha[i]);
            disc.blend = BlendMode.Additive;
        }
        if (look.shape != "none")
        {
            ShapeRenderer body = Shape(root.transform, "Core", Order + 1);
            SkillShapes.Fill(body, look.shape, size, look.points, where);
            body.fillColor = core;
            body.gradientTop = Color.Lerp(core, glow, 0.35f);
            if (look.rim is not null)
            {
                body.outlineColor = SkillColors.Parse(look.rim, where + " rim");
                body.outlineWidth = MathF.Min(size.x, size.y) * 0.12f;
            }
            if (look.spin != 0f)
            {
                var spin = body.gameObject.AddComponent<Rotator>();
                spin.speed = look.spin / 100f;
            }
        }
        if (look.trail is { } t) Trail(owner, t, where);
        if (look.sparks is { } s) Sparks(root.transform, s, where);
        return root;
    }

    private static Vector2 Size(SkillLookData look, string where)
    {
        if (look.size is not { Length: 2 } || look.size[0] <= 0f || look.size[1] <= 0f)
            throw new FormatException($"{where}: \"size\" must be two positive numbers, width and height.");
        return new Vector2(look.size[0], look.size[1]);
    }

    private static ShapeRenderer Shape(Transform parent, string name, int order)
    {
        var shape = new GameObject(name, parent).AddComponent<ShapeRenderer>();
        shape.sortingOrder = order;
        return shape;
    }

    // The trail sits on the moving object itself, so it follows the flight rather than the look's spin.
    private static void Trail(GameObject owner, SkillTrailData data, string where)
    {
        var trail = owner.AddComponent<TrailRenderer>();
        Color c = SkillColors.Parse(data.color, where + " trail");
        trail.time = data.time;
        trail.startWidth = data.width;
        trail.endWidth = 0f;
        trail.startColor = c;
        trail.endColor = c.WithAlpha(0f);
        trail.minVertexDistance = 0.08f;
        trail.blend = BlendMode.Additive;
        trail.sortingOrder = Order - 4;
        trail.MakeRoomFor(TrailPoints(data.time));
    }

    // A trail leaves at most a point a frame, each living its time in game seconds: room for 120
    // frames a second in the knock-downs' slow motion (0.4) holds any trail whole, so none grows in a
    // match (the dark beam's, 0.35 s, outgrew the 32 points a trail starts with in slow motion).
    private const float MostFramesASecond = 120f, SlowestMotion = 0.4f;

    internal static int TrailPoints(float seconds) => (int)MathF.Ceiling(seconds * MostFramesASecond / SlowestMotion) + 2;

    /// <summary>A spark stream (or a one-off burst) in the game's additive look.</summary>
    public static ParticleSystem Sparks(Transform parent, SkillSparksData data, string where)
    {
        var sparks = new GameObject("Sparks", parent).AddComponent<ParticleSystem>();
        Color c = SkillColors.Parse(data.color, where + " sparks");
        Color end = data.fade is null ? c.WithAlpha(0f) : SkillColors.Parse(data.fade, where + " sparks fade").WithAlpha(0f);
        sparks.looping = data.burst == 0;
        sparks.duration = data.burst == 0 ? 1f : data.life;
        sparks.rateOverTime = data.burst == 0 ? data.rate : 0f;
        if (data.burst > 0) sparks.bursts.Add(new ParticleBurst(0f, data.burst));
        sparks.shape = ParticleShape.Circle;
        sparks.shapeRadius = data.radius;
        sparks.startSpeed = new FloatRange(data.speed * 0.5f, data.speed);
        sparks.startLifetime = new FloatRange(data.life * 0.6f, data.life);
        sparks.startSize = new FloatRange(data.size * 0.6f, data.size);
        sparks.sizeOverLifetimeEnd = 0.3f;
        sparks.startColor = c;
        sparks.colorOverLifetimeEnd = end;
        sparks.gravityModifier = data.gravity;
        sparks.simulationSpace = data.burst == 0 ? ParticleSimulationSpace.World : ParticleSimulationSpace.Local;
        sparks.look = data.look switch
        {
            "soft" => ParticleLook.SoftCircle,
            "streak" => ParticleLook.Streak,
            "square" => ParticleLook.Square,
            "circle" => ParticleLook.Circle,
            _ => throw new FormatException($"{where}: sparks \"look\" is \"{data.look}\"; it must be soft, streak, square or circle."),
        };
        sparks.maxParticles = 64;
        sparks.blend = BlendMode.Additive;
        sparks.sortingOrder = Order - 1;
        return sparks;
    }
}
