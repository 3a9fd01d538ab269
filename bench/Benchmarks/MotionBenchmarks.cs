/*
 * Times one host frame under three separate loads: looping tweens, animators that keep changing
 * state, and a particle system held at its cap. Each class builds its own host and scene in Setup,
 * runs some frames to get past the start, and shuts the host down in Cleanup. The loads are built
 * to go on without end, so later iterations meet the same work as early ones.
 */
using BenchmarkDotNet.Attributes;
using Skirmora.Engine;

namespace Skirmora.Benchmarks;

/// <summary>One headless frame of each moving facility at a fight's worst load and beyond.</summary>
[MemoryDiagnoser]
public class TweenFrameBenchmark
{
    private GameHost host;

    [Params(1000)]
    public int Tweens;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HeadlessRenderer(1280, 720));
        // Endless yoyo loops keep every tween alive; a finite one would end after two seconds and
        // leave later iterations timing an idle scene.
        for (int i = 0; i < Tweens; i++)
            new GameObject("Mover " + i).transform.TweenMove(new Vector3(i % 17, i % 5), 2f).SetLoops(-1, LoopType.Yoyo);
        host.RunFrames(10);
    }

    [Benchmark]
    public void Frame() => host.Frame(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => host.Shutdown();
}

[MemoryDiagnoser]
public class AnimatorFrameBenchmark
{
    private GameHost host;
    private readonly List<Animator> animators = new();
    private int frame;

    [Params(100)]
    public int Animators;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HeadlessRenderer(1280, 720));
        var c = new AnimatorController("bench").AddBool("isHit").AddFloat("Movement").AddTrigger("Damage");
        c.AddState("idle", 1f, loop: true).AddEvent(0.5f, "Step").AddTransition("walk").When("Movement", AnimatorConditionMode.Greater, 0.5f);
        c.AddState("walk", 0.5f, loop: true).AddTransition("idle").When("Movement", AnimatorConditionMode.Less, 0.5f);
        // Having no condition, this transition waits for the full 0.3-second clip before returning
        // to idle.
        c.AddState("hit", 0.3f).AddTransition("idle").WithExitTime(1f);
        c.AddAnyStateTransition("hit").If("Damage");
        for (int i = 0; i < Animators; i++)
        {
            var go = new GameObject("Fighter " + i);
            go.AddComponent<Footsteps>();
            Animator a = go.AddComponent<Animator>();
            a.controller = c;
            animators.Add(a);
        }
        host.RunFrames(10);
    }

    [Benchmark]
    public void Frame()
    {
        frame++;
        for (int i = 0; i < animators.Count; i++)
        {
            Animator a = animators[i];
            // Movement is 1 for 45 frames, then 0 for 45, crossing the 0.5 threshold both ways.
            // Adding i staggers the switches: at frame 1, animator 43 gets 1 and animator 44 gets
            // 0.
            a.SetFloat("Movement", (frame + i) % 90 < 45 ? 1f : 0f);
            a.SetBool("isHit", false);
            // With 100 animators and a cycle of 120, at most one is hit in a frame.
            if ((frame + i) % 120 == 0) a.SetTrigger("Damage");
        }
        host.Frame(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Shutdown();

    private sealed class Footsteps : Behaviour
    {
        public int steps;
        public void Step() => steps++;
    }
}

[MemoryDiagnoser]
public class ParticleFrameBenchmark
{
    private GameHost host;

    [Params(1000)]
    public int Particles;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HeadlessRenderer(1280, 720));
        new GameObject("Camera").AddComponent<Camera>();
        var ps = new GameObject("Fountain").AddComponent<ParticleSystem>();
        ps.randomSeed = 3;
        ps.maxParticles = Particles;
        ps.startLifetime = 1f;
        // Emission per second times the one-second lifetime equals maxParticles, so the count
        // levels off at the cap.
        ps.rateOverTime = Particles;
        ps.gravityModifier = 1f;
        ps.blend = BlendMode.Additive;
        host.RunFrames(90);
    }

    [Benchmark]
    public void Frame() => host.Frame(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => host.Shutdown();
}
