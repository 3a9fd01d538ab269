namespace Skirmora.Game.Core;

/// <summary>Amplitude shapes over a sound's own time t (seconds from its start).</summary>
internal static class Envelope
{
    /// <summary>Instant start, exponential fall: 1 at 0, 1/e after <paramref name="decay"/> seconds.</summary>
    public static double Decay(double t, double decay) => t < 0 ? 0 : Math.Exp(-t / decay);

    /// <summary>A short linear rise, then an exponential fall.</summary>
    public static double Hit(double t, double attack, double decay) =>
        t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>Rise over <paramref name="attack"/>, hold, fall linearly over the last <paramref name="release"/> of <paramref name="length"/>.</summary>
    public static double Gate(double t, double attack, double release, double length)
    {
        if (t < 0 || t > length) return 0;
        double up = attack <= 0 ? 1 : Math.Min(1, t / attack);
        double down = release <= 0 ? 1 : Math.Min(1, (length - t) / release);
        return Math.Min(up, down);
    }

    /// <summary>Attack, decay to a sustain level, hold until <paramref name="length"/> minus the release, then release.</summary>
    public static double Adsr(double t, double attack, double decay, double sustain, double release, double length)
    {
        if (t < 0 || t > length) return 0;
        double level = t < attack ? t / attack
            : t < attack + decay ? 1 - (1 - sustain) * (t - attack) / decay
            : sustain;
        double releaseStart = length - release;
        if (t > releaseStart && release > 0) level *= (length - t) / release;
        return level;
    }

    /// <summary>A linear move from <paramref name="from"/> to <paramref name="to"/> over <paramref name="length"/>, held after.</summary>
    public static double Line(double t, double from, double to, double length) =>
        length <= 0 ? to : from + (to - from) * Math.Clamp(t / length, 0, 1);

    /// <summary>An exponential glide (even in pitch) from <paramref name="from"/> to <paramref name="to"/> over <paramref name="length"/>.</summary>
    public static double Glide(double t, double from, double to, double length) =>
        length <= 0 ? to : from * Math.Pow(to / from, Math.Clamp(t / length, 0, 1));
}
