/*
 * Measures what the engine spends stepping behaviours: setup fills one world, and the measured
 * frames keep advancing that same world.
 */
using BenchmarkDotNet.Attributes;
using Skirmora.Engine;

namespace Skirmora.Benchmarks;

/// <summary>One headless engine frame with 1,000 active objects, each with two updating behaviours.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private GameHost host;

    [Params(1000)]
    public int Objects;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HeadlessRenderer(1280, 720));
        for (int i = 0; i < Objects; i++)
        {
            var go = new GameObject("Bench " + i);
            go.AddComponent<Mover>();
            go.AddComponent<Counter>();
        }
        // Runs unmeasured, so work done only in the objects' first frames stays out of the
        // figures.
        host.RunFrames(10);
    }

    [Benchmark]
    public void Frame() => host.Frame(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => host.Shutdown();

    private sealed class Mover : Behaviour
    {
        /// <summary>
        /// Changes the transform every frame; 1,000 frames add up to about one unit.
        /// </summary>
        protected override void Update() => transform.localPosition += new Vector3(0.001f, 0f);
    }

    private sealed class Counter : Behaviour
    {
        /// <summary>
        /// Goes 0, 1, 0 within a frame, so it never grows.
        /// </summary>
        public int ticks;
        protected override void Update() => ticks++;
        protected override void LateUpdate() => ticks--;
    }
}
