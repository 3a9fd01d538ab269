using BenchmarkDotNet.Attributes;
using Skirmora.Benchmarks.Fights;

namespace Skirmora.Benchmarks;

/// <summary>
/// One frame of a running fight, headless at the fixed step, the player's side pressing seeded
/// random keys and the opponent deciding for itself; neither side is let fall, so every frame is of
/// the steady state of a match.
/// </summary>
[MemoryDiagnoser]
public class FightFrameBenchmark
{
    private FightSession session;

    [Params("story", "pvp", "tower")]
    public string Mode;

    [GlobalSetup]
    public void Setup()
    {
        session = new FightSession();
        int index = Array.IndexOf(FightModes.Modes, Mode);
        session.Load(FightModes.Settings(index, 4242), 4242);
        session.PlayIntro();
        for (int i = 0; i < 2000; i++) Frame();
    }

    [Benchmark]
    public void Frame() => session.FrameKeepingBothStanding();
}
