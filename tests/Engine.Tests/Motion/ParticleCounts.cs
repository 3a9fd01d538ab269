/*
 * Checks particle emission, lifetime and drawing by running a set number of fixed steps and then
 * reading the system's count or the recorded vertices. Make applies the test's settings first and
 * calls Play after them, so they are in place before the first step. Expected counts follow from
 * frame arithmetic: a particle born on one frame is gone a lifetime's worth of frames later. Tests
 * that need an exact number of particles set the steady rate to zero and use bursts or Emit.
 */
using Skirmora.Engine;
using Skirmora.TestSupport;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>Particle counts follow the emission rate, the bursts and the lifetime; play, stop and clear.</summary>
public class ParticleCounts
{
    /// <summary>
    /// Exact in floating point, so lifetimes and burst times that are multiples of it fall on whole
    /// frames, without rounding drift.
    /// </summary>
    private const float Step = 1f / 32f;

    private static (GameHost host, ParticleSystem ps, TriangleRecorder drawn) Make(Action<ParticleSystem> setUp)
    {
        var drawn = new TriangleRecorder();
        var host = new GameHost(drawn);
        new GameObject("camera").AddComponent<Camera>();
        var ps = new GameObject("sparks").AddComponent<ParticleSystem>();
        setUp(ps);
        ps.Play();
        return (host, ps, drawn);
    }

    /// <summary>
    /// Ten a second give 5 after half a second and 10 after one. From then on each birth is matched
    /// by a death, and 97 frames, one past three seconds, check that the balance holds.
    /// </summary>
    [Theory]
    [InlineData(16, 5)]
    [InlineData(32, 10)]
    [InlineData(64, 10)]
    [InlineData(97, 10)]
    public void A_steady_rate_with_a_lifetime_holds_rate_times_lifetime(int frames, int expected)
    {
        var (host, ps, _) = Make(p => { p.rateOverTime = 10f; p.startLifetime = 1f; });
        host.RunFrames(frames, Step);
        Assert.Equal(expected, ps.particleCount);
    }

    /// <summary>
    /// Times are counted in frames of a 32nd, and a life of 0.75 s is 24 of them. The 20 born on
    /// frame 1 are gone on frame 25, and the 5 born on frame 16 on frame 40. At frame 32 those 5
    /// are still alive when the next cycle adds 20, which makes 25.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(15, 20)]
    [InlineData(16, 25)]   // the burst at 0.5 s
    [InlineData(24, 25)]
    [InlineData(25, 5)]    // the first burst has lived its 0.75 s
    [InlineData(32, 25)]   // a new cycle bursts again at 1 s
    [InlineData(40, 20)]
    public void Bursts_come_each_cycle_and_die_with_their_lifetime(int frames, int expected)
    {
        var (host, ps, _) = Make(p =>
        {
            p.rateOverTime = 0f;
            p.duration = 1f;
            p.startLifetime = 0.75f;
            p.bursts.Add(new ParticleBurst(0f, 20));
            p.bursts.Add(new ParticleBurst(0.5f, 5));
        });
        host.RunFrames(frames, Step);
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void A_single_cycle_stops_emitting_and_stops_playing_when_its_last_particle_dies()
    {
        var (host, ps, _) = Make(p => { p.looping = false; p.duration = 0.5f; p.rateOverTime = 16f; p.startLifetime = 0.25f; });
        // Sixteen frames are the whole cycle, so emission has ended, but the youngest particles
        // have up to 8 frames left and keep the system playing. The next 8 frames outlive them.
        host.RunFrames(16, Step);
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying);
        Assert.True(ps.particleCount > 0);
        host.RunFrames(8, Step);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void Stop_lets_particles_finish_unless_cleared_and_the_cap_holds()
    {
        var (host, ps, _) = Make(p => { p.rateOverTime = 0f; p.maxParticles = 100; p.startLifetime = 1f; p.bursts.Add(new ParticleBurst(0f, 500)); });
        host.Frame(Step);
        Assert.Equal(100, ps.particleCount);
        ps.Stop();
        // A stopped system reports that it is not playing at once, even with 100 particles still
        // alive, unlike a cycle that ends by itself. The 8 frames after are a quarter of their
        // lifetime, so none may be missing.
        Assert.False(ps.isPlaying);
        host.RunFrames(8, Step);
        Assert.Equal(100, ps.particleCount);
        ps.Clear();
        Assert.Equal(0, ps.particleCount);
        ps.Play();
        host.Frame(Step);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.particleCount);
    }

    // Only systems with something to do are stepped: one that went idle, or a copy of a playing one
    // (a pooled effect), steps again once it plays.
    [Fact]
    public void An_idle_system_played_again_and_a_copy_of_a_playing_one_both_emit()
    {
        var (host, ps, _) = Make(p => { p.rateOverTime = 10f; p.startLifetime = 1f; });
        host.RunFrames(16, Step);
        ps.Stop(clear: true);
        host.RunFrames(4, Step);
        ps.Play();
        // Copied after Play and before any frame, and never told to play itself, so it can only
        // emit if the copy takes over the playing state.
        var copy = EngineObject.Instantiate(ps.gameObject).GetComponent<ParticleSystem>();
        host.RunFrames(17, Step);

        // Seventeen frames at 10 a second make 5.3, so 5. Had the 4 idle frames counted towards
        // emission, it would be 6.
        Assert.Equal(5, ps.particleCount);
        Assert.Equal(5, copy.particleCount);
    }

    [Fact]
    public void The_same_seed_plays_the_same_particles()
    {
        List<Vertex2D> Run(int seed)
        {
            // The ranges of speed and angle give the seed something to decide; with fixed values,
            // different seeds could draw alike.
            var (host, ps, drawn) = Make(p => { p.randomSeed = seed; p.rateOverTime = 40f; p.startSpeed = new FloatRange(1f, 3f); p.shapeAngle = 40f; });
            ps.Play();
            host.RunFrames(20, Step);
            return drawn.vertices.ToList();
        }
        List<Vertex2D> a = Run(7), b = Run(7), c = Run(8);
        Assert.Equal(a.Select(v => v.position), b.Select(v => v.position));
        Assert.NotEqual(a.Select(v => v.position), c.Select(v => v.position));
    }

    [Fact]
    public void Start_colour_changed_at_run_time_tints_the_particles_born_after()
    {
        var (host, ps, drawn) = Make(p => { p.rateOverTime = 0f; p.look = ParticleLook.Circle; p.startSpeed = 0f; });
        ps.startColor = Color.red;
        ps.Emit(3);
        ps.startColor = Color.blue;
        ps.Emit(2);
        host.Frame(Step);
        // Each circle is drawn with 30 vertices, so 3 red particles give 90 and 2 blue ones 60.
        // The colour is taken at birth, so the later change leaves the red ones as they are.
        Assert.Equal(3 * 30, drawn.vertices.Count(v => v.color == Color.red));
        Assert.Equal(2 * 30, drawn.vertices.Count(v => v.color == Color.blue));
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    [InlineData(ParticleSimulationSpace.Local, 5f)]
    public void World_particles_stay_behind_a_moving_emitter_and_local_ones_follow(ParticleSimulationSpace space, float expectedX)
    {
        // No radius and no speed, so the ten particles stay exactly where they are born and only
        // the emitter's move can shift the drawn centre.
        var (host, ps, drawn) = Make(p => { p.simulationSpace = space; p.shapeRadius = 0f; p.rateOverTime = 0f; p.startSpeed = 0f; p.bursts.Add(new ParticleBurst(0f, 10)); });
        host.Frame(Step);
        // Moved between two frames, after the burst was born at the origin. The recorder then
        // shows the second frame alone, so its centre is 0 or 5 and not a mix of both.
        ps.transform.position = new Vector3(5f, 0f);
        host.Frame(Step);
        Assert.Equal(expectedX, drawn.Centre().x, 1);
    }

    [Theory]
    [InlineData(0f)]       // no physics world: standard gravity
    [InlineData(-20f)]     // the physics world's gravity
    public void Gravity_pulls_particles_down_by_the_modifier_times_world_gravity(float worldGravity)
    {
        var (host, ps, drawn) = Make(p => { p.gravityModifier = 0.5f; p.shapeRadius = 0f; p.startSpeed = 0f; p.rateOverTime = 0f; p.bursts.Add(new ParticleBurst(0f, 1)); p.startLifetime = 5f; });
        // Zero stands for leaving the physics gravity untouched, not for weightlessness.
        if (worldGravity != 0f) Physics2D.gravity = new Vector2(0f, worldGravity);
        float g = worldGravity != 0f ? worldGravity : -ParticleSystem.StandardGravity;
        host.RunFrames(17, Step);   // born on the first step, then 16 steps of falling
        // Each step changes the speed before the position, so after 16 steps the fall is 1 + 2 +
        // ... + 16 = 136 step lengths. With gravity -20 that is 0.5 * -20 * 136 / 1024, about
        // -1.33.
        Assert.Equal(0.5f * g * Step * Step * (16 * 17 / 2f), drawn.Centre().y, 2);
    }

    [Fact]
    public void Drawn_with_the_blend_asked_for()
    {
        var (host, ps, drawn) = Make(p => { p.blend = BlendMode.Additive; p.bursts.Add(new ParticleBurst(0f, 4)); });
        host.Frame(Step);
        // The recorded list must hold this one blend and nothing else, though several particles
        // are drawn.
        Assert.Equal(new[] { BlendMode.Additive }, drawn.blends);
    }
}
