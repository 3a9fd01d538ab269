namespace Skirmora.Game.Core;

/// <summary>One period of each wave shape, read at a phase counted in cycles.</summary>
internal static class Oscillator
{
    public static double Sample(Wave wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        switch (wave)
        {
            case Wave.Sine: return Math.Sin(2 * Math.PI * p);
            case Wave.Triangle: return p < 0.5 ? 4 * p - 1 : 3 - 4 * p;
            case Wave.Square: return p < 0.5 ? 1 : -1;
            case Wave.Pulse: return p < 0.2 ? 1 : -0.25;
            case Wave.Saw: return 2 * p - 1;
            default: throw new ArgumentOutOfRangeException(nameof(wave), wave, null);
        }
    }
}
