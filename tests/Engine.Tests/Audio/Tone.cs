using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>Clips made in code for the audio tests.</summary>
public static class Tone
{
    /// <summary>A mono sine tone of <paramref name="seconds"/> at 8 kHz.</summary>
    public static AudioClip Clip(float seconds, string name = "tone")
    {
        int n = (int)(seconds * 8000);
        var samples = new float[n];
        for (int i = 0; i < n; i++) samples[i] = MathF.Sin(i * 2f * MathF.PI * 440f / 8000f) * 0.5f;
        return AudioClip.FromSamples(name, samples, 1, 8000);
    }
}
