namespace Skirmora.Game.Core;

/// <summary>
/// A mixing buffer for one sound: oscillators and filtered noise are added into it at given times,
/// each with its own pitch, loudness and filter curves over its own time, and the result is
/// levelled to a peak with short fades at both ends (no clicks). The mix is kept in the sound's own
/// float samples and levelled where it lies, so a sound is made in the one buffer it ends in: a
/// mixing buffer of doubles beside the samples made three times the sound's size in garbage, most
/// of it on the large-object heap, which a fight's intro left behind by the megabyte.
/// </summary>
internal sealed class ClipBuilder
{
    public const int Rate = 22050;

    private readonly float[] mix;
    private SynthNoise noise;

    public ClipBuilder(double seconds, uint seed)
    {
        mix = new float[SamplesFor(seconds)];
        noise = new SynthNoise(seed);
    }

    public double Duration => mix.Length / (double)Rate;

    /// <summary>The samples a sound of <paramref name="seconds"/> holds.</summary>
    public static int SamplesFor(double seconds) => Math.Max(1, (int)Math.Ceiling(seconds * Rate));

    /// <summary>An oscillator from <paramref name="start"/> for <paramref name="length"/> seconds, optionally through a low-pass.</summary>
    public void Tone(double start, double length, Wave wave, Func<double, double> hz, Func<double, double> amp,
        Func<double, double> cutoff = null, double resonance = 0.707)
    {
        int first = Math.Max(0, (int)(start * Rate));
        int last = Math.Min(mix.Length, (int)((start + length) * Rate));
        double phase = 0;
        var filter = new StateVariableFilter();
        for (int i = first; i < last; i++)
        {
            double t = (i - first) / (double)Rate;
            double x = Oscillator.Sample(wave, phase);
            phase += hz(t) / Rate;
            if (cutoff is not null)
            {
                filter.Process(x, cutoff(t), resonance, Rate);
                x = filter.low;
            }
            mix[i] += (float)(x * amp(t));
        }
    }

    /// <summary>Noise from <paramref name="start"/>, white or through a filter whose frequency follows <paramref name="frequency"/>.</summary>
    public void Noise(double start, double length, Func<double, double> amp, Func<double, double> frequency = null,
        FilterMode mode = FilterMode.BandPass, double resonance = 1.0)
    {
        int first = Math.Max(0, (int)(start * Rate));
        int last = Math.Min(mix.Length, (int)((start + length) * Rate));
        var filter = new StateVariableFilter();
        for (int i = first; i < last; i++)
        {
            double t = (i - first) / (double)Rate;
            double x = noise.Next();
            if (frequency is not null)
            {
                filter.Process(x, frequency(t), resonance, Rate);
                x = mode switch { FilterMode.LowPass => filter.low, FilterMode.HighPass => filter.high, _ => filter.band };
            }
            mix[i] += (float)(x * amp(t));
        }
    }

    /// <summary>Mixes a rendered sound in at <paramref name="start"/>.</summary>
    public void Add(double start, float[] samples, double gain)
    {
        int first = Math.Max(0, (int)(start * Rate));
        for (int i = 0; i < samples.Length && first + i < mix.Length; i++) mix[first + i] += (float)(samples[i] * gain);
    }

    /// <summary>Reshapes every sample: (time, value) to a new value, for saturation and tremolo.</summary>
    public void Shape(Func<double, double, double> shaper)
    {
        for (int i = 0; i < mix.Length; i++) mix[i] = (float)shaper(i / (double)Rate, mix[i]);
    }

    /// <summary>
    /// The mix levelled so that its loudest sample is <paramref name="peak"/>, with 2 ms and 8 ms
    /// fades: the builder's own buffer, so nothing is added to the sound after this.
    /// </summary>
    public float[] Render(double peak)
    {
        double max = 0;
        foreach (float v in mix) max = Math.Max(max, Math.Abs(v));
        double gain = max > 0 ? peak / max : 0;
        int fadeIn = Math.Min(mix.Length, Rate / 500);
        int fadeOut = Math.Min(mix.Length, Rate / 125);
        for (int i = 0; i < mix.Length; i++)
        {
            double edge = 1;
            if (i < fadeIn) edge = i / (double)fadeIn;
            int fromEnd = mix.Length - 1 - i;
            if (fromEnd < fadeOut) edge = Math.Min(edge, fromEnd / (double)fadeOut);
            mix[i] = (float)(mix[i] * gain * edge);
        }
        return mix;
    }

    public PcmClip Finish(string name, double peak = 0.85) => new(name, Render(peak), Rate);
}
