/*
 * Sets up a showcase in which Build lays down the camera and backdrop and then calls one builder
 * per exhibit. No builder reads what another made, and after Build returns the motion carries
 * itself: endless tweens move the shapes, particle systems emit, and two small behaviours, Flicker
 * and RopeBetween, rewrite their line's points as frames pass. The core is the exception in style,
 * since an animator steps through three timed states and passes each entry to a shared CoreLook
 * hook. The behaviours take their endpoints from the builder through fields, which have to be set
 * before their first frame update.
 */
using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene that shows the engine's moving parts at work: particle fountains and
/// bursts, a flickering lightning line and a rope, an orb leaving a trail along a curved path,
/// tweened shapes (bounce, spin, fade, colour, pulse) and a small state machine whose hooks
/// recolour a core and fire its burst.
/// </summary>
public sealed class MotionCheckScene : ISceneBuilder
{
    public const string Name = "MotionCheck";

    public void Build()
    {
        DevSceneParts.MainCamera(5f, "#0B0E17");
        DevSceneParts.Backdrop(new Vector2(18f, 10f), "#0E1424", "#241638", -20);

        DevSceneParts.Label("Title", "MOTION CHECK", new Vector2(0f, 4.35f), 0.7f, TextStyle.Bold, "#FFD75E");
        BuildFountain();
        BuildSparks();
        BuildLightning();
        BuildRope();
        BuildTrailOrb();
        BuildTweenedShapes();
        BuildStateCore();
    }

    private static void BuildFountain()
    {
        var fountain = new GameObject("Fountain").AddComponent<ParticleSystem>();
        fountain.transform.position = new Vector3(-6.4f, -3.9f);
        fountain.randomSeed = 11;
        // At 90 a second and a life of 1.1 to 1.5 s, about 117 particles are alive once the
        // fountain has filled (90 x 1.3). Raising either value raises that load in proportion.
        fountain.rateOverTime = 90f;
        fountain.startLifetime = new FloatRange(1.1f, 1.5f);
        fountain.startSpeed = new FloatRange(5.5f, 7f);
        fountain.startSize = new FloatRange(0.25f, 0.45f);
        fountain.shapeAngle = 12f;
        fountain.shapeRadius = 0.15f;
        fountain.gravityModifier = 0.75f;
        fountain.startColor = Color.Hex("#FFC23A");
        fountain.colorOverLifetimeEnd = Color.Hex("#FF3A1A").WithAlpha(0f);
        fountain.sizeOverLifetimeEnd = 0.3f;
        fountain.blend = BlendMode.Additive;
        DevSceneParts.Label("Fountain label", "particles: rate, gravity", new Vector2(-6.4f, -4.55f), 0.28f, TextStyle.Regular, "#A9B4D0");
    }

    private static void BuildSparks()
    {
        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        sparks.transform.position = new Vector3(-3.2f, -1.4f);
        sparks.randomSeed = 23;
        sparks.duration = 0.7f;
        // With the steady rate at zero, the burst of 45 at time 0 supplies the sparks.
        sparks.rateOverTime = 0f;
        sparks.bursts.Add(new ParticleBurst(0f, 45));
        sparks.shape = ParticleShape.Circle;
        sparks.shapeRadius = 0.2f;
        sparks.startSpeed = new FloatRange(2.5f, 5f);
        sparks.startLifetime = new FloatRange(0.45f, 0.8f);
        sparks.startSize = new FloatRange(0.35f, 0.6f);
        sparks.look = ParticleLook.Streak;
        sparks.startColor = Color.Hex("#7FE8FF");
        sparks.colorOverLifetimeEnd = Color.Hex("#3A6BFF").WithAlpha(0f);
        sparks.blend = BlendMode.Additive;
        DevSceneParts.Label("Sparks label", "bursts", new Vector2(-3.2f, -3.0f), 0.28f, TextStyle.Regular, "#A9B4D0");
    }

    private static void BuildLightning()
    {
        var bolt = new GameObject("Lightning").AddComponent<LineRenderer>();
        bolt.startWidth = 0.22f;
        bolt.endWidth = 0.04f;
        bolt.startColor = Color.Hex("#E6F4FF");
        bolt.endColor = Color.Hex("#5BA8FF").WithAlpha(0.6f);
        bolt.blend = BlendMode.Additive;
        bolt.sortingOrder = 2;
        var flicker = bolt.gameObject.AddComponent<Flicker>();
        // Both ends share one height, so the bolt runs level and Flicker's sideways swing becomes
        // purely vertical.
        flicker.from = new Vector2(-7.6f, 2.9f);
        flicker.to = new Vector2(7.6f, 2.9f);
        DevSceneParts.Label("Lightning label", "line: widths and colours along its length", new Vector2(0f, 3.55f), 0.28f, TextStyle.Regular, "#A9B4D0");
    }

    private static void BuildRope()
    {
        var anchor = Shape("Rope anchor", ShapeKind.Circle, new Vector2(0.2f, 1.9f), new Vector2(0.22f, 0.22f), "#C9CFE0", null);
        var weight = Shape("Rope weight", ShapeKind.RoundedRectangle, new Vector2(-1.2f, -0.1f), new Vector2(0.5f, 0.5f), "#E0A23A", "#FFD27A");
        weight.outlineWidth = 0.04f;
        weight.outlineColor = Color.Hex("#3B2208");
        // The weight slides from x -1.2 to 1.6 and back, 2.8 s for the round trip. The anchor's x
        // of 0.2 is the midpoint of that range, so the rope leans equally far to both sides; move
        // one and the other has to follow.
        weight.transform.TweenMoveX(1.6f, 1.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var rope = new GameObject("Rope").AddComponent<LineRenderer>();
        rope.startWidth = 0.05f;
        rope.endWidth = 0.09f;
        rope.startColor = Color.Hex("#B0B6C8");
        rope.endColor = Color.Hex("#E8D9B0");
        rope.sortingOrder = -1;
        var follow = rope.gameObject.AddComponent<RopeBetween>();
        // The order matters: a is the line's first point and takes the start width and colour, b
        // the last point with the thicker end.
        follow.a = anchor.transform;
        follow.b = weight.transform;
    }

    private static void BuildTrailOrb()
    {
        var orb = Shape("Orb", ShapeKind.Circle, new Vector2(4.2f, -0.2f), new Vector2(0.42f, 0.42f), "#FF7AE0", "#FFE1F7");
        orb.sortingOrder = 3;
        var trail = orb.gameObject.AddComponent<TrailRenderer>();
        trail.time = 0.7f;
        trail.startWidth = 0.36f;
        trail.endWidth = 0f;
        trail.minVertexDistance = 0.05f;
        trail.startColor = Color.Hex("#FF5CD6");
        trail.endColor = Color.Hex("#6A3BFF").WithAlpha(0f);
        trail.blend = BlendMode.Additive;
        // The last point equals the orb's starting position, so the path closes and a new lap
        // begins where the old one ended. An open path would make the orb jump and the trail
        // streak across the gap.
        var loop = new[]
        {
            new Vector3(6.2f, 1.6f), new Vector3(7.6f, -0.4f), new Vector3(6.0f, -2.3f),
            new Vector3(3.6f, -1.6f), new Vector3(4.2f, -0.2f),
        };
        // Linear easing keeps the pace even over the seam between laps; an eased lap would slow
        // down or surge there.
        orb.transform.TweenPath(loop, 2.4f, PathMode.CatmullRom).SetEase(Ease.Linear).SetLoops(-1);
        DevSceneParts.Label("Trail label", "trail along a curved path", new Vector2(5.6f, -3.0f), 0.28f, TextStyle.Regular, "#A9B4D0");
    }

    private static void BuildTweenedShapes()
    {
        float y = -3.75f;
        // Starts 1.1 above the row, at y -2.65, and falls to -3.75. Restart lifts it straight back
        // to the top for the next drop, where Yoyo would play the bounce backwards.
        var bouncer = Shape("Bouncer", ShapeKind.RoundedRectangle, new Vector2(-1.2f, y + 1.1f), new Vector2(0.6f, 0.6f), "#3AD29F", "#9CF5D5");
        bouncer.transform.TweenMoveY(y, 0.9f).SetEase(Ease.OutBounce).SetLoops(-1, LoopType.Restart);

        var star = Shape("Star", ShapeKind.Polygon, new Vector2(0.3f, y), Vector2.one, "#5A7BFF", "#B9C7FF");
        // Ten corners 36 degrees apart, starting straight up, alternate between an outer radius of
        // 0.5 and an inner one of 0.22, which gives five tips. Corner 0 lies at (0, 0.5) and
        // corner 1, at 126 degrees, at about (-0.13, 0.18).
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI / 2f + i * MathF.PI / 5f, r = i % 2 == 0 ? 0.5f : 0.22f;
            star.points.Add(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
        // A full turn ends at the angle it began with, so FastBeyond360 is needed to keep the
        // tween from taking the shortest way, which is no turn at all. Incremental loops then add
        // another -360 each time, a steady clockwise turn every 2 s.
        star.transform.TweenRotate(new Vector3(0, 0, -360f), 2f, RotateMode.FastBeyond360).SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);

        var fader = Shape("Fader", ShapeKind.Circle, new Vector2(1.7f, y), new Vector2(0.65f, 0.65f), "#FF5A5A", "#FFB0A0");
        fader.TweenFade(0.1f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var colours = Shape("Colours", ShapeKind.RoundedRectangle, new Vector2(3.1f, y), new Vector2(0.7f, 0.5f), "#FF4D4D", null);
        // Four steps of 0.5 s make a 2 s cycle. The last returns to the colour the shape was
        // created with, so the restart shows no jump.
        Tween.Sequence()
            .Append(colours.TweenColor(Color.Hex("#FFD23A"), 0.5f))
            .Append(colours.TweenColor(Color.Hex("#3AFFA0"), 0.5f))
            .Append(colours.TweenColor(Color.Hex("#3A8BFF"), 0.5f))
            .Append(colours.TweenColor(Color.Hex("#FF4D4D"), 0.5f))
            .SetLoops(-1);

        var pulse = Shape("Pulse", ShapeKind.Circle, new Vector2(4.5f, y), new Vector2(0.4f, 0.4f), "#FFC857", "#FFF1C9");
        pulse.transform.TweenScale(1.6f, 0.6f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);

        DevSceneParts.Label("Tweens label", "tweens: bounce, spin, fade, colour sequence, pulse", new Vector2(1.6f, -4.6f), 0.28f, TextStyle.Regular, "#A9B4D0");
    }

    private static void BuildStateCore()
    {
        var core = Shape("Core", ShapeKind.Circle, new Vector2(-6.3f, 1.0f), new Vector2(1.0f, 1.0f), "#4A5A80", null);
        core.outlineWidth = 0.05f;
        core.outlineColor = Color.Hex("#C8D2F0");
        // The burst has an object of its own instead of hanging under the core, so the core's
        // scale tweens leave it alone. Its position is copied once: a core that moved would leave
        // it behind.
        var burst = new GameObject("Core burst").AddComponent<ParticleSystem>();
        burst.transform.position = core.transform.position;
        burst.playOnAwake = false;
        burst.randomSeed = 5;
        burst.shape = ParticleShape.Circle;
        burst.shapeRadius = 0.4f;
        burst.startSpeed = new FloatRange(1.5f, 3f);
        burst.startLifetime = new FloatRange(0.5f, 0.9f);
        burst.startSize = new FloatRange(0.25f, 0.4f);
        burst.startColor = Color.Hex("#FFE27A");
        burst.colorOverLifetimeEnd = Color.Hex("#FF6A00").WithAlpha(0f);
        burst.blend = BlendMode.Additive;
        var label = DevSceneParts.Label("Core state", "", new Vector2(-6.3f, -0.05f), 0.3f, TextStyle.Bold, "#FFFFFF");

        // Each state leaves at exit time 1, when it has run its full length, so no trigger is
        // needed and a round takes 0.9 + 0.8 + 0.35 = 2.05 s. The state names are matched as text,
        // both by the transitions and by CoreLook's switch, so rename them together.
        var controller = new AnimatorController("core");
        controller.AddState("idle", 0.9f, loop: true).AddTransition("charge").WithExitTime(1f);
        controller.AddState("charge", 0.8f).AddTransition("release").WithExitTime(1f);
        controller.AddState("release", 0.35f).AddTransition("idle").WithExitTime(1f);
        var look = new CoreLook { core = core, burst = burst, label = label };
        // The states share one hook instance, which is why CoreLook tells them apart by name.
        foreach (AnimatorState s in controller.states) s.AddHook(look);
        core.gameObject.AddComponent<Animator>().controller = controller;
        DevSceneParts.Label("Core label", "animator: state hooks", new Vector2(-6.3f, 2.05f), 0.28f, TextStyle.Regular, "#A9B4D0");
    }

    private static ShapeRenderer Shape(string name, ShapeKind kind, Vector2 at, Vector2 size, string bottom, string top)
    {
        var s = new GameObject(name).AddComponent<ShapeRenderer>();
        s.shape = kind;
        s.size = size;
        s.fillColor = Color.Hex(bottom);
        // A null top colour leaves the renderer's own gradient setting untouched.
        if (top is not null) s.gradientTop = Color.Hex(top);
        s.transform.position = at;
        return s;
    }

    /// <summary>Recolours the core by state and fires its burst on release.</summary>
    private sealed class CoreLook : StateHook
    {
        public ShapeRenderer core;
        public ParticleSystem burst;
        public TextRenderer label;

        /// <summary>
        /// Tween times come from state.length, so the charge's glow and growth finish just as the
        /// release begins, and changing a duration in the controller needs no change here.
        /// </summary>
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
        {
            label.text = state.name;
            switch (state.name)
            {
                case "charge":
                    core.TweenColor(Color.Hex("#FF9A2E"), state.length).SetEase(Ease.InQuad);
                    core.transform.TweenScale(1.35f, state.length).SetEase(Ease.InCubic);
                    break;
                case "release":
                    // The system does not play on awake, so Play starts it and Emit adds 40
                    // particles at once on top.
                    burst.Play();
                    burst.Emit(40);
                    core.transform.TweenScale(1f, state.length).SetEase(Ease.OutBack);
                    core.TweenColor(Color.Hex("#FFF2B0"), 0.1f);
                    break;
                // Reached by "idle" and by any name not listed above. It restores just the colour,
                // because the release has already brought the scale back to 1.
                default:
                    core.TweenColor(Color.Hex("#4A5A80"), 0.4f);
                    break;
            }
        }
    }

    /// <summary>Redraws a jagged bolt between two points ten times a second.</summary>
    private sealed class Flicker : Behaviour
    {
        private const int Points = 16;
        public Vector2 from, to;
        private LineRenderer line;
        private float wait;
        /// <summary>
        /// Must not be zero: the shifts in Next would then yield zero for ever. The fixed start
        /// repeats the same series of bolts on every run.
        /// </summary>
        private uint seed = 12345;

        protected override void Awake()
        {
            line = GetComponent<LineRenderer>();
            // The points have to exist before Redraw sets them by index.
            line.positionCount = Points;
            Redraw();
        }

        protected override void Update()
        {
            // The wait starts at zero, so the first Update redraws at once with the endpoints set
            // by then. Overshoot is dropped, not carried over: with frames of 0.04 s the bolt
            // changes every third frame, after 0.12 s.
            wait -= Time.deltaTime;
            if (wait > 0f) return;
            wait = 0.1f;
            Redraw();
        }

        private void Redraw()
        {
            // Turns the bolt's direction by 90 degrees, (x, y) to (-y, x), and cuts it to unit
            // length, so that swing is measured in world units whatever the bolt's length.
            Vector2 across = new(-(to - from).y, (to - from).x);
            across = across.normalized;
            for (int i = 0; i < Points; i++)
            {
                float share = i / (float)(Points - 1);
                // The two ends stay pinned to from and to; the 14 points between are pushed
                // sideways by -0.45 up to just under 0.45. A draw of 0.5 means no shift.
                float swing = i == 0 || i == Points - 1 ? 0f : (Next() * 2f - 1f) * 0.45f;
                line.SetPosition(i, Vector2.Lerp(from, to, share) + across * swing);
            }
        }

        /// <summary>
        /// An xorshift step on the shared seed. The low 24 bits divided by 2^24 give a value from 0
        /// up to but not including 1, and 24 bits fit a float exactly, so rounding cannot push it
        /// up to 1.
        /// </summary>
        private float Next()
        {
            seed ^= seed << 13;
            seed ^= seed >> 17;
            seed ^= seed << 5;
            return (seed & 0xFFFFFF) / 16777216f;
        }
    }

    /// <summary>Keeps a two-point line stretched between two objects.</summary>
    private sealed class RopeBetween : Behaviour
    {
        public Transform a, b;
        private LineRenderer line;

        protected override void Awake() => line = GetComponent<LineRenderer>();

        /// <summary>
        /// Runs after the frame's Update calls, so the rope is drawn to where the objects have
        /// moved in this frame and does not trail one behind.
        /// </summary>
        protected override void LateUpdate()
        {
            line.SetPosition(0, a.position);
            line.SetPosition(1, b.position);
        }
    }
}
