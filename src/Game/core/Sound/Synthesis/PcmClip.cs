namespace Skirmora.Game.Core;

/// <summary>
/// A sound: mono float samples between -1 and 1 at <see cref="sampleRate"/> samples per second. A
/// sound of the bank is rendered the first time its samples (or its length, unless that is known
/// beforehand) are read, so the sounds a run never plays are never rendered.
/// </summary>
public sealed class PcmClip
{
    private float[] samples_;
    private Func<float[]> render;
    private volatile bool rendered;
    private readonly object making = new();
    private readonly int knownLength;

    public PcmClip(string name, float[] samples, int sampleRate)
    {
        this.name = name;
        samples_ = samples;
        this.sampleRate = sampleRate;
        rendered = true;
    }

    /// <summary>A sound rendered on first need; <paramref name="knownLength"/> (samples) when its length is known beforehand, else 0.</summary>
    public PcmClip(string name, int sampleRate, Func<float[]> render, int knownLength = 0)
    {
        this.name = name;
        this.sampleRate = sampleRate;
        this.render = render ?? throw new ArgumentNullException(nameof(render));
        this.knownLength = knownLength;
    }

    public string name { get; }
    public int sampleRate { get; }

    public float[] samples
    {
        get
        {
            if (rendered) return samples_;
            // The fight makes its sounds ahead on a worker thread: a second asker waits for the first.
            lock (making)
            {
                Func<float[]> make = render;
                if (make is null) return samples_;
                render = null;
                try { samples_ = make(); }
                catch
                {
                    render = make;
                    throw;
                }
                rendered = true;
            }
            return samples_;
        }
    }

    /// <summary>The samples have been rendered.</summary>
    public bool isRendered => rendered;

    /// <summary>Length in samples, known without rendering when the sound said so beforehand.</summary>
    public int sampleCount => !isRendered && knownLength > 0 ? knownLength : samples.Length;

    /// <summary>The length in samples if it is known without rendering, else 0.</summary>
    public int knownSampleCount => isRendered ? samples_.Length : knownLength;

    public float length => sampleCount / (float)sampleRate;

    public override string ToString() => $"{name} ({length:0.##} s)";
}
