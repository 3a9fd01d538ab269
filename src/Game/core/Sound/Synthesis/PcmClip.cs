namespace Skirmora.Game.Core;

/// <summary>A rendered sound: mono float samples between -1 and 1 at <see cref="sampleRate"/> samples per second.</summary>
public sealed class PcmClip
{
    public PcmClip(string name, float[] samples, int sampleRate)
    {
        this.name = name;
        this.samples = samples;
        this.sampleRate = sampleRate;
    }

    public string name { get; }
    public float[] samples { get; }
    public int sampleRate { get; }
    public float length => samples.Length / (float)sampleRate;

    public override string ToString() => $"{name} ({length:0.##} s)";
}
