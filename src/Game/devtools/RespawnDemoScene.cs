/*
 * Assembles three stations and wires each one's fighter and effect, plus a light for two of them,
 * into a respawn component. The makers Station, Light, Fighter and Particles are shared, and each
 * builder then adjusts what they return. Input and timing are left to the respawn components; this
 * code just supplies the objects. An effect is a parent object with its particles as a child, so
 * the component gets the whole of it through one reference. BoltFlash fades the lightning line,
 * which has no lifetime of its own.
 */
using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene with the three respawn demos side by side (lightning, teleport, smoke):
/// "Fire1" (Space or the left mouse button) makes each bring its fighter in with its effect.
/// The test components ride on an object of their own and log when the scene starts and ends.
/// </summary>
public sealed class RespawnDemoScene : ISceneBuilder
{
    public const string Name = "RespawnDemo";

    private const float GroundY = -2.3f;
    /// <summary>
    /// The stations stand at x -5.7, 0 and 5.7, and the pads are 3.2 wide, which leaves 2.5 between
    /// neighbours.
    /// </summary>
    private const float Spacing = 5.7f;
    // Rigs by their place in the library: three plainly armoured fighters of different builds.
    private static readonly int[] RigPlaces = { 0, 3, 20 };

    public void Build()
    {
        DevSceneParts.MainCamera(5f, "#0A0D18");
        DevSceneParts.Backdrop(new Vector2(18f, 10f), "#0D1322", "#20173A", -30);

        DevSceneParts.Label("Title", "RESPAWN DEMOS", new Vector2(0f, 4.3f), 0.62f, TextStyle.Bold, "#FFD75E");
        DevSceneParts.Label("Hint", "Space or left click (Fire1): every demo brings its fighter in", new Vector2(0f, -4.45f), 0.3f, TextStyle.Regular, "#A9B4D0");

        BuildLightning(new Vector2(-Spacing, GroundY));
        BuildTeleport(new Vector2(0f, GroundY));
        BuildSmoke(new Vector2(Spacing, GroundY));

        var tests = new GameObject("Test components");
        tests.AddComponent<DebugOnEnableAndDisAble>();
        tests.AddComponent<TestOnEnable>();
        tests.AddComponent<TestCompression>();
    }

    private static void BuildLightning(Vector2 feet)
    {
        // The step text is a plain label. Its times are not read from the component or passed to
        // it, so a change of timing there has to be copied here by hand.
        var demo = Station("Lightning", feet, "strike, 0.25 s: light; 1.1 s more: fighter", 0).AddComponent<CharacterRespawnLightning>();
        demo.lightningLight = Light("Lightning light", feet, "#A8D4FF");
        demo.characterGeometry = Fighter(RigPlaces[0], feet);

        var fx = new GameObject("Lightning effect");
        fx.transform.position = feet;
        var bolt = fx.AddComponent<LineRenderer>();
        bolt.startWidth = 0.26f;
        bolt.endWidth = 0.08f;
        bolt.startColor = Color.Hex("#F2F8FF");
        bolt.endColor = Color.Hex("#6FB2FF").WithAlpha(0.8f);
        bolt.blend = BlendMode.Additive;
        bolt.sortingOrder = 6;
        // Starts 0.3 to the right of the feet and 7.5 above them, and ends exactly at the feet.
        bolt.SetPositions(Bolt(new Vector2(feet.x + 0.3f, 5.2f), feet));
        // Added after the colours are set, because BoltFlash takes the line's colours in Awake as
        // the full brightness it fades from.
        fx.AddComponent<BoltFlash>();
        var sparks = Particles(fx, "#CFE8FF", "#3E7BFF");
        sparks.bursts.Add(new ParticleBurst(0.05f, 40));
        sparks.shape = ParticleShape.Circle;
        sparks.look = ParticleLook.Streak;
        sparks.startSpeed = new FloatRange(3f, 6f);
        sparks.startLifetime = new FloatRange(0.3f, 0.6f);
        sparks.startSize = new FloatRange(0.3f, 0.5f);
        demo.respawnLightningFX = fx;
    }

    private static void BuildTeleport(Vector2 feet)
    {
        var demo = Station("Teleport", feet, "gate, 1.75 s: fighter; then the light fades", 1).AddComponent<CharacterRespawnTeleport>();
        demo.teleportLight = Light("Teleport light", feet, "#7CFFE0");
        // Dark until the fade: the demo leaves the light as the scene set it.
        demo.teleportLight.intensity = 0f;
        demo.characterGeometry = Fighter(RigPlaces[1], feet);

        var fx = new GameObject("Teleport effect");
        fx.transform.position = new Vector3(feet.x, feet.y + 0.9f);
        var gate = Particles(fx, "#9CFFF0", "#2F6BFF");
        // Replaces the maker's zero rate with a steady flow: 70 a second over the 2 s set below is
        // about 140 particles.
        gate.rateOverTime = 70f;
        gate.shape = ParticleShape.Circle;
        gate.shapeRadius = 0.9f;
        // Negative gravity makes the streaks drift upwards.
        gate.gravityModifier = -0.35f;
        gate.look = ParticleLook.Streak;
        gate.startSpeed = new FloatRange(0.2f, 0.8f);
        gate.startLifetime = new FloatRange(0.6f, 1.1f);
        gate.startSize = new FloatRange(0.2f, 0.4f);
        gate.duration = 2f;
        demo.respawnTeleportFX = fx;
    }

    private static void BuildSmoke(Vector2 feet)
    {
        var demo = Station("Smoke", feet, "puff, 0.4 s: fighter; no light", 2).AddComponent<CharacterRespawnSmoke>();
        demo.characterGeometry = Fighter(RigPlaces[2], feet);

        var fx = new GameObject("Smoke effect");
        fx.transform.position = new Vector3(feet.x, feet.y + 0.8f);
        var puff = Particles(fx, "#C9C4D6", "#5A5570");
        puff.bursts.Add(new ParticleBurst(0f, 45));
        puff.shape = ParticleShape.Circle;
        puff.shapeRadius = 0.5f;
        // Overrides the maker's additive blend: added light can only brighten what lies behind,
        // while smoke has to cover it.
        puff.blend = BlendMode.Alpha;
        puff.startSpeed = new FloatRange(0.4f, 1.6f);
        puff.startLifetime = new FloatRange(1.0f, 1.7f);
        puff.startSize = new FloatRange(0.7f, 1.3f);
        // Each puff doubles in size as it ages, so those born at 0.7 to 1.3 end at 1.4 to 2.6.
        puff.sizeOverLifetimeEnd = 2f;
        puff.gravityModifier = -0.05f;
        demo.respawnSmokeFX = fx;
    }

    // A platform, a name plate and the object that carries the demo.
    private static GameObject Station(string title, Vector2 feet, string steps, int index)
    {
        var pad = new GameObject(title + " pad").AddComponent<ShapeRenderer>();
        pad.shape = ShapeKind.Circle;
        pad.size = new Vector2(3.2f, 3.2f);
        pad.fillColor = Color.Hex("#1E2A45");
        pad.outlineWidth = 0.05f;
        pad.outlineColor = Color.Hex("#3D5A8C");
        pad.transform.position = feet;
        // Flattens the circle to 3.2 by about 0.7, so it reads as a floor seen at an angle.
        pad.transform.localScale = new Vector3(1f, 0.22f, 1f);
        pad.sortingOrder = -10;

        DevSceneParts.Label(title + " name", title.ToUpperInvariant(), new Vector2(feet.x, feet.y - 0.85f), 0.36f, TextStyle.Bold, "#E8EEFF");
        DevSceneParts.Label(title + " steps", steps, new Vector2(feet.x, feet.y - 1.3f), 0.22f, TextStyle.Regular, "#8E9AC0");
        // The pad and labels are not children of the returned object, so moving or hiding it
        // leaves them in place.
        return new GameObject(title + " demo " + index);
    }

    // Rings of falling brightness, so the light spreads softly from the fighter's body.
    private static DemoLight Light(string name, Vector2 feet, string colour)
    {
        var light = new GameObject(name).AddComponent<DemoLight>();
        light.transform.position = new Vector3(feet.x, feet.y + 1.5f);
        for (int ring = 0; ring < 5; ring++)
        {
            var glow = new GameObject(name + " ring " + ring).AddComponent<ShapeRenderer>();
            glow.transform.parent = light.transform;
            glow.transform.localPosition = Vector3.zero;
            glow.shape = ShapeKind.Circle;
            // The rings shrink from 5.2 to 1.4 wide while their alpha climbs from 0.09 to 0.21.
            // Being additive and sharing a centre, they pile up to 0.75 in the middle and leave
            // 0.09 at the rim. Their orders, -5 to -1, put them over the pad and behind the
            // fighter.
            float across = 5.2f - ring * 0.95f;
            glow.size = new Vector2(across, across * 1.15f);
            glow.fillColor = Color.Hex(colour).WithAlpha(0.09f + ring * 0.03f);
            glow.blend = BlendMode.Additive;
            glow.sortingOrder = -5 + ring;
            light.AddGlow(glow);
        }
        return light;
    }

    private static GameObject Fighter(int place, Vector2 feet)
    {
        IReadOnlyList<SkeletonData> rigs = SkeletonLibrary.All;
        // The remainder wraps a place beyond the end of the library: with 15 rigs, place 20 picks
        // number 5. The library must hold at least one rig, or the division by zero throws.
        SkeletonData rig = rigs[place % rigs.Count];
        var figureObject = new GameObject("Fighter " + rig.order);
        figureObject.transform.position = feet;
        // The square root softens the correction: a rig scale of 1 gives 1.3, and a scale of 4
        // gives 0.65 where a plain division would give 0.325. The scale has to be above zero.
        float size = 1.3f / MathF.Sqrt(rig.scale);
        figureObject.transform.localScale = new Vector3(size, size, 1f);
        var figure = figureObject.AddComponent<SkeletonAnimation>();
        figure.skeletonData = rig;
        figure.initialSkinName = rig.SkinNames[0];
        figure.AnimationName = "idle";
        figure.loop = true;
        figure.sortingOrder = 4;
        // Comes last so that the skeleton is built with the rig, skin and animation chosen above.
        figure.Initialize(true);
        return figureObject;
    }

    /// <summary>
    /// Makes a one-shot system that emits nothing by itself: the caller has to add a burst or a
    /// rate. Order 7 draws it over the bolt at 6 and the fighter at 4.
    /// </summary>
    private static ParticleSystem Particles(GameObject fx, string start, string end)
    {
        var holder = new GameObject(fx.name + " particles");
        holder.transform.parent = fx.transform;
        holder.transform.localPosition = Vector3.zero;
        var p = holder.AddComponent<ParticleSystem>();
        p.looping = false;
        p.duration = 1.2f;
        p.rateOverTime = 0f;
        p.randomSeed = 7;
        p.startColor = Color.Hex(start);
        p.colorOverLifetimeEnd = Color.Hex(end).WithAlpha(0f);
        p.blend = BlendMode.Additive;
        p.sortingOrder = 7;
        return p;
    }

    // A jagged bolt from the sky to the fighter's feet, the same on every run.
    private static Vector3[] Bolt(Vector2 from, Vector2 to)
    {
        const int points = 12;
        var bolt = new Vector3[points];
        uint seed = 2024;
        for (int i = 0; i < points; i++)
        {
            float share = i / (float)(points - 1);
            // Relies on uint arithmetic wrapping round on overflow, as it does in an unchecked
            // context.
            seed = seed * 1664525u + 1013904223u;
            // The shift keeps the upper 24 bits, as the low bits of such a generator repeat
            // quickly. They become a swing from -0.5 to just under 0.5, applied to x alone; the
            // first and last points get none, so the bolt still meets both ends.
            float swing = i == 0 || i == points - 1 ? 0f : ((seed >> 8) / (float)(1 << 24) * 2f - 1f) * 0.5f;
            bolt[i] = new Vector3(from.x + (to.x - from.x) * share + swing, from.y + (to.y - from.y) * share);
        }
        return bolt;
    }

    /// <summary>The strike flickers for a moment after its effect is shown, then is gone like the sparks.</summary>
    private sealed class BoltFlash : Behaviour
    {
        private const float Seconds = 0.7f;
        private LineRenderer line;
        private Color start, end;
        private float age;

        protected override void Awake()
        {
            line = GetComponent<LineRenderer>();
            start = line.startColor;
            end = line.endColor;
        }

        /// <summary>
        /// Starts the flash afresh whenever the effect is switched on again, and the stored colours
        /// let it return to full brightness.
        /// </summary>
        protected override void OnEnable() => age = 0f;

        protected override void Update()
        {
            // The update that carries age past the limit still runs and sets both alphas to zero,
            // so stopping here leaves the line invisible.
            if (age > Seconds) return;
            age += Time.deltaTime;
            float left = Mathf.Clamp01(1f - age / Seconds);
            // Two quick dips before the fade, as a strike flickers.
            float flicker = age is > 0.12f and < 0.18f or > 0.3f and < 0.35f ? 0.35f : 1f;
            // Scales the stored alpha, not the current one, so the fade does not compound. At age
            // 0.15 the fade leaves 0.79 and the dip cuts that to about 0.28.
            line.startColor = start.WithAlpha(start.a * left * flicker);
            line.endColor = end.WithAlpha(end.a * left * flicker);
        }
    }
}
