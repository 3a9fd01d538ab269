namespace Skirmora.Engine;

/// <summary>
/// Emits, moves and draws particles. Playing runs cycles of <see cref="duration"/> seconds (one, or
/// for ever when <see cref="looping"/>): each cycle emits <see cref="rateOverTime"/> particles a
/// second and the <see cref="bursts"/> at their times. Each particle takes its lifetime, speed,
/// size and colour when it is born (changing <see cref="startColor"/> affects the particles born
/// after), falls by <see cref="gravityModifier"/> times the physics world's gravity (standard gravity without one), and dies at the end of its
/// lifetime; colour and size are multiplied along its life from the "start" to the "end" values of the
/// lifetime settings. The system steps after the late updates on game time, so a paused game holds it.
/// <para>Random draws come from <see cref="randomSeed"/> (each play starts over from it, so a seeded
/// system plays alike every time); with seed 0 each system draws its own stream. Enabling the object
/// plays the system when <see cref="playOnAwake"/>; disabling it stops and clears it.</para>
/// </summary>
public class ParticleSystem : Renderer
{
    public const float StandardGravity = 9.81f;
    private const int CircleSegments = 10;
    private static readonly Vector2[] unitCircle = MakeCircle();

    private struct Particle
    {
        public Vector2 position;
        public Vector2 velocity;
        public float age;
        public float lifetime;
        public float size;
        public Color color;
    }

    private Particle[] particles = new Particle[16];
    private int count;
    private float playTime;
    private float carry;
    private bool playing;
    private bool emitting;
    private bool cycleFromStart;
    private ParticleRandom random;
    private bool seeded;
    // In the host's list of systems with something to do (see ParticleStepping).
    internal bool stepping;
    // Filled and handed to the renderer within one system's draw, so every system shares it.
    private static readonly List<Vertex2D> vertices = new(1024);

    // ---- settings ------------------------------------------------------------------------

    /// <summary>Seconds of one cycle.</summary>
    public float duration = 5f;

    public bool looping = true;
    public bool playOnAwake = true;
    public int maxParticles = 1000;

    public FloatRange startLifetime = 1f;
    public FloatRange startSpeed = 2f;
    public FloatRange startSize = 0.2f;
    public Color startColor = Color.white;
    public float gravityModifier;
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;

    /// <summary>Particles a second while emitting.</summary>
    public float rateOverTime = 10f;

    public List<ParticleBurst> bursts = new();

    public ParticleShape shape = ParticleShape.Cone;

    /// <summary>Half the cone's opening, in degrees.</summary>
    public float shapeAngle = 25f;

    public float shapeRadius = 0.1f;

    public Color colorOverLifetimeStart = Color.white;
    public Color colorOverLifetimeEnd = Color.white;
    public float sizeOverLifetimeStart = 1f;
    public float sizeOverLifetimeEnd = 1f;

    public ParticleLook look = ParticleLook.SoftCircle;
    public BlendMode blend = BlendMode.Alpha;

    /// <summary>0 draws a stream of the system's own; any other value repeats the same draws on every play.</summary>
    public int randomSeed;

    // ---- state ---------------------------------------------------------------------------

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a non-looping system has emitted its cycle and its last particle has died.</summary>
    public bool isPlaying => playing;

    public bool isEmitting => emitting;

    public int particleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => playTime;

    // ---- control -------------------------------------------------------------------------

    /// <summary>Starts (or restarts) emitting from the start of a cycle; live particles stay.</summary>
    public void Play(bool withChildren = true)
    {
        MakeRoom();
        Seed(restart: randomSeed != 0);
        playing = true;
        emitting = true;
        playTime = 0f;
        carry = 0f;
        cycleFromStart = true;
        Wake();
        if (withChildren) ForChildren(static p => p.Play(false));
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        playing = false;
        emitting = false;
        if (clear) count = 0;
        if (withChildren) ForChildren(p => p.Stop(false, clear));
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true)
    {
        count = 0;
        if (withChildren) ForChildren(static p => p.Clear(false));
    }

    /// <summary>Emits <paramref name="particlesToEmit"/> particles now, playing or not.</summary>
    public void Emit(int particlesToEmit)
    {
        Seed(restart: false);
        if (particlesToEmit <= 0 || count >= maxParticles) return;
        // Where the system stands is the same for every particle of one emission: worked out once.
        bool inWorld = simulationSpace == ParticleSimulationSpace.World;
        Affine2D toWorld = inWorld ? transform.localToWorld : Affine2D.Identity;
        float worldScale = inWorld ? MathF.Abs(transform.lossyScale.x) : 1f;
        for (int i = 0; i < particlesToEmit && count < maxParticles; i++) Spawn(inWorld, toWorld, worldScale);
        if (count > 0) Wake();
    }

    /// <summary>Nothing to step: not emitting and no particle alive.</summary>
    internal bool IsIdle => !playing && !emitting && count == 0;

    private void Wake()
    {
        if (!stepping && GameHost.Current is not null) GameHost.System<ParticleStepping>().Add(this);
    }

    private void Seed(bool restart)
    {
        if (seeded && !restart) return;
        random = new ParticleRandom(randomSeed != 0 ? randomSeed : InstanceId);
        seeded = true;
    }

    private void ForChildren(Action<ParticleSystem> call)
    {
        foreach (ParticleSystem p in GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            if (p != this) call(p);
    }

    // ---- lifecycle -----------------------------------------------------------------------

    protected internal override void OnEnable()
    {
        base.OnEnable();
        MakeRoom();
        if (playOnAwake) Play(withChildren: false);
    }

    /// <summary>
    /// Gives every particle system of the loaded scenes, switched off ones too, room for all the
    /// particles its settings keep alive: a scene does this once its effects are built, so that an
    /// effect first shown in the middle of a match (a fighter's aura, a strike's streaks) makes nothing.
    /// </summary>
    public static void MakeRoomInScene()
    {
        // Templates never play; their copies are given their room as they are made.
        foreach (ParticleSystem p in FindObjectsOfType<ParticleSystem>(includeInactive: true))
            if (!p.gameObject.isTemplate) p.MakeRoom();
    }

    // A system built in place (a fighter's aura or sparks) starts with room for a few particles: it is
    // given room for all its settings keep alive when it wakes, not over its first plays.
    private void MakeRoom()
    {
        if (count > 0) return;
        int most = ExpectedMostAlive();
        if (particles.Length < most) particles = new Particle[most];
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        playing = false;
        emitting = false;
        count = 0;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // Room for as many particles as the settings keep alive at once, so a pooled effect does not
        // grow its buffer over its first uses in the middle of a fight.
        particles = new Particle[ExpectedMostAlive()];
        count = 0;
        playing = emitting = seeded = stepping = false;
    }

    private int ExpectedMostAlive()
    {
        float life = MathF.Max(0f, startLifetime.max);
        float perCycle = 0f;
        foreach (ParticleBurst b in bursts) perCycle += Math.Max(0, b.count);
        // A looping system's bursts of the cycles still alive overlap.
        float cycles = looping ? MathF.Ceiling(life / MathF.Max(duration, 0.0001f)) + 1f : 1f;
        float alive = MathF.Max(0f, rateOverTime) * life + perCycle * MathF.Min(cycles, 16f);
        return (int)Math.Clamp(MathF.Ceiling(alive * 1.25f) + 2f, 16f, Math.Max(maxParticles, 16));
    }

    internal void Step(float dt)
    {
        if (dt <= 0f) return;
        Vector2 gravity = WorldGravity() * (gravityModifier * dt);
        if (simulationSpace == ParticleSimulationSpace.Local) gravity = transform.localToWorld.Inverse().ApplyVector(gravity);
        int alive = 0;
        for (int i = 0; i < count; i++)
        {
            ref Particle p = ref particles[i];
            p.age += dt;
            if (Time.Reached(p.age, p.lifetime)) continue;
            p.velocity += gravity;
            p.position += p.velocity * dt;
            // Moved down only over a gap a spent particle left (most steps have none).
            if (alive != i) particles[alive] = p;
            alive++;
        }
        count = alive;

        if (emitting) Emission(dt);
        if (playing && !emitting && count == 0) playing = false;
    }

    // The physics world's gravity when there is one (asking for it here would make one), else standard gravity.
    private static Vector2 WorldGravity() => GameHost.Existing<Physics2DSystem>()?.Gravity ?? new Vector2(0f, -StandardGravity);

    private void Emission(float dt)
    {
        float cycle = MathF.Max(duration, 0.0001f);
        float before = playTime;
        float after = before + dt;
        if (!looping) after = MathF.Min(after, cycle);
        float emitted = after - before;

        // Bursts of this cycle and, for a looping system, of the cycles the step runs into.
        int firstCycle = (int)MathF.Floor(before / cycle), lastCycle = looping ? (int)MathF.Floor(after / cycle) : 0;
        lastCycle = Math.Min(lastCycle, firstCycle + 16);
        for (int c = firstCycle; c <= lastCycle; c++)
            foreach (ParticleBurst b in bursts)
            {
                float at = c * cycle + b.time;
                bool passed = Time.Reached(after, at) && (cycleFromStart ? at >= before - 1e-4f : !Time.Reached(before, at));
                // In a loop a burst at the cycle's end would be the next cycle's start: it is not played.
                if (passed && !(looping && b.time >= cycle)) Emit(b.count);
            }
        cycleFromStart = false;

        carry += MathF.Max(0f, rateOverTime) * emitted;
        int n = (int)MathF.Floor(carry + 1e-4f);
        if (n > 0)
        {
            carry -= n;
            Emit(n);
        }

        playTime = looping ? after % cycle : after;
        if (!looping && Time.Reached(after, cycle)) emitting = false;
    }

    private void Spawn(bool inWorld, in Affine2D toWorld, float worldScale)
    {
        if (count == particles.Length) System.Array.Resize(ref particles, Math.Min(Math.Max(16, count * 2), Math.Max(maxParticles, 16)));
        Vector2 from, direction;
        if (shape == ParticleShape.Circle)
        {
            float angle = random.Next() * MathF.PI * 2f;
            direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            from = direction * (shapeRadius * MathF.Sqrt(random.Next()));
        }
        else
        {
            float spread = (random.Next() * 2f - 1f) * shapeAngle * Mathf.Deg2Rad;
            direction = new Vector2(-MathF.Sin(spread), MathF.Cos(spread));
            from = new Vector2((random.Next() * 2f - 1f) * shapeRadius, 0f);
        }
        var p = new Particle
        {
            lifetime = MathF.Max(1e-3f, startLifetime.Pick(random.Next())),
            size = startSize.Pick(random.Next()),
            color = startColor,
        };
        float speed = startSpeed.Pick(random.Next());
        if (inWorld)
        {
            p.position = toWorld.Apply(from);
            p.velocity = toWorld.ApplyVector(direction).normalized * speed;
            p.size *= worldScale;
        }
        else
        {
            p.position = from;
            p.velocity = direction * speed;
        }
        particles[count++] = p;
    }

    // ---- drawing -------------------------------------------------------------------------

    protected internal override void Draw(IRenderer renderer)
    {
        if (count == 0) return;
        bool local = simulationSpace == ParticleSimulationSpace.Local;
        Affine2D m = transform.localToWorld;
        float scale = local ? MathF.Abs(transform.lossyScale.x) : 1f;
        vertices.Clear();
        for (int i = 0; i < count; i++)
        {
            Particle p = particles[i];
            float life = Mathf.Clamp01(p.age / p.lifetime);
            Color c = p.color * Color.Lerp(colorOverLifetimeStart, colorOverLifetimeEnd, life);
            if (c.a <= 0f) continue;
            float size = p.size * scale * Mathf.LerpUnclamped(sizeOverLifetimeStart, sizeOverLifetimeEnd, life);
            if (size <= 0f) continue;
            Vector2 at = local ? m.Apply(p.position) : p.position;
            Vector2 heading = local ? m.ApplyVector(p.velocity) : p.velocity;
            AddParticle(at, heading, size, c);
        }
        StripMesh.Fill(renderer, vertices, blend);
    }

    private void AddParticle(Vector2 at, Vector2 heading, float size, Color c)
    {
        float r = size * 0.5f;
        switch (look)
        {
            case ParticleLook.Square:
                Quad(at, new Vector2(r, 0f), new Vector2(0f, r), c);
                break;
            case ParticleLook.Streak:
            {
                Vector2 along = heading.sqrMagnitude > 1e-8f ? heading.normalized : Vector2.up;
                Quad(at, along * r, new Vector2(-along.y, along.x) * (r * 0.18f), c);
                break;
            }
            default:
            {
                Color rim = look == ParticleLook.SoftCircle ? c.WithAlpha(0f) : c;
                for (int k = 0; k < CircleSegments; k++)
                {
                    vertices.Add(new Vertex2D(at, c));
                    vertices.Add(new Vertex2D(at + unitCircle[k] * r, rim));
                    vertices.Add(new Vertex2D(at + unitCircle[k + 1] * r, rim));
                }
                break;
            }
        }
    }

    private void Quad(Vector2 centre, Vector2 u, Vector2 v, Color c)
    {
        Vector2 a = centre - u - v, b = centre + u - v, d = centre + u + v, e = centre - u + v;
        vertices.Add(new Vertex2D(a, c)); vertices.Add(new Vertex2D(b, c)); vertices.Add(new Vertex2D(d, c));
        vertices.Add(new Vertex2D(a, c)); vertices.Add(new Vertex2D(d, c)); vertices.Add(new Vertex2D(e, c));
    }

    private static Vector2[] MakeCircle()
    {
        var ring = new Vector2[CircleSegments + 1];
        for (int i = 0; i <= CircleSegments; i++)
        {
            float a = i * MathF.PI * 2f / CircleSegments;
            ring[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return ring;
    }
}
