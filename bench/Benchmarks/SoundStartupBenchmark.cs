using BenchmarkDotNet.Attributes;
using Skirmora.Game.Core;

namespace Skirmora.Benchmarks;

/// <summary>What each scene's sounds cost to synthesise once played (nothing rendered before; the sounds render when their samples are read).</summary>
[MemoryDiagnoser]
public class SoundStartupBenchmark
{
    [IterationSetup]
    public void Forget() => SoundBank.Clear();

    [Benchmark]
    public int MenuScene() => Rendered(SoundSet.MenuSounds()) + Rendered(SoundSet.MenuMusic()) + Rendered(SoundSet.HeroShowcases());

    [Benchmark]
    public int FightScene() =>
        Rendered(SoundSet.FighterSounds()) + Rendered(SoundSet.WeaponSounds()) + Rendered(SoundSet.InterfaceSounds())
        + Rendered(SoundSet.FightMusic()) + SoundSet.VoiceTables().Sum(Rendered) + Rendered(SoundSet.Voices(VoiceKind.FallbackFighter))
        + SoundBank.WomanDeath().samples.Length;

    private static int Rendered(PcmClip[] sounds) => sounds.Sum(s => s?.samples.Length ?? 0);
}
