using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>The engine's clips of the synthesised sounds, made once per sound and shared by every scene; a clip renders its sound when first played.</summary>
public static class SynthesisedClips
{
    private static readonly Dictionary<PcmClip, AudioClip> clips = new(ReferenceEqualityComparer.Instance);

    /// <summary>The clip of <paramref name="sound"/>; null for an empty entry.</summary>
    public static AudioClip Of(PcmClip sound)
    {
        if (sound is null) return null;
        if (clips.TryGetValue(sound, out AudioClip clip)) return clip;
        // A sound not yet rendered stays so until the clip is first played. The clip plays the sound's
        // own samples, not a copy (which held every sound played twice, some 3 MB): nothing writes
        // into a synthesised sound's clip.
        clips[sound] = clip = AudioClip.Deferred(sound.name, 1, sound.sampleRate, _ => sound.samples, sound.knownSampleCount);
        return clip;
    }

    public static AudioClip[] Of(PcmClip[] sounds) => Array.ConvertAll(sounds, Of);
}
