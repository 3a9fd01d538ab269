using BenchmarkDotNet.Attributes;
using Skirmora.Game.Core;

namespace Skirmora.Benchmarks;

/// <summary>What each scene's first start costs in sound synthesis (nothing rendered before).</summary>
[MemoryDiagnoser]
public class SoundStartupBenchmark
{
    [IterationSetup]
    public void Forget() => SoundBank.Clear();

    [Benchmark]
    public int MenuScene() =>
        SoundSet.MenuSounds().Length + SoundSet.MenuMusic().Length + SoundSet.HeroShowcases().Length;

    [Benchmark]
    public int FightScene() =>
        SoundSet.FighterSounds().Length + SoundSet.WeaponSounds().Length + SoundSet.InterfaceSounds().Length
        + SoundSet.FightMusic().Length + SoundSet.VoiceTables().Length + SoundSet.Voices(VoiceKind.FallbackFighter).Length
        + SoundBank.WomanDeath().samples.Length;
}
