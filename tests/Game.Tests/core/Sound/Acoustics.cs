using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core.Sound;

/// <summary>Rough measures of a clip's pitch and brightness over a stretch of time, for checks by ear made in code.</summary>
internal static class Acoustics
{
    /// <summary>The strongest period between 50 and 1000 Hz by autocorrelation, as a frequency.</summary>
    public static double DominantHz(PcmClip clip, double from, double to)
    {
        float[] s = clip.samples;
        int a = (int)(from * clip.sampleRate), b = Math.Min(s.Length, (int)(to * clip.sampleRate));
        int minLag = clip.sampleRate / 1000, maxLag = clip.sampleRate / 50;
        double best = double.MinValue;
        int bestLag = minLag;
        for (int lag = minLag; lag <= maxLag; lag++)
        {
            double sum = 0;
            for (int i = a; i + lag < b; i++) sum += s[i] * s[i + lag];
            sum /= Math.Max(1, b - a - lag);
            if (sum > best * 1.02) { best = sum; bestLag = lag; }
        }
        return clip.sampleRate / (double)bestLag;
    }

    public static double CrossingsPerSecond(PcmClip clip, double from, double to)
    {
        float[] s = clip.samples;
        int a = (int)(from * clip.sampleRate), b = Math.Min(s.Length, (int)(to * clip.sampleRate));
        int count = 0;
        for (int i = a + 1; i < b; i++) if ((s[i - 1] < 0) != (s[i] < 0)) count++;
        return count / (to - from);
    }
}
