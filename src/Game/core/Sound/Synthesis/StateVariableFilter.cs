namespace Skirmora.Game.Core;

/// <summary>
/// A two-pole filter whose cutoff may change on every sample without blowing up (the trapezoidal
/// state-variable form): low-pass, band-pass and high-pass outputs of the same input. The
/// coefficients are worked out again only when the cutoff or resonance changes.
/// </summary>
internal struct StateVariableFilter
{
    private double ic1, ic2;
    private double lastCutoff, lastResonance, a1, a2, a3, k;

    public double low, band, high;

    /// <param name="cutoff">Hz, held below the Nyquist limit.</param>
    /// <param name="resonance">Q: 0.5 gentle, 0.707 flat, higher rings.</param>
    public void Process(double input, double cutoff, double resonance, int sampleRate)
    {
        if (cutoff != lastCutoff || resonance != lastResonance || a1 == 0)
        {
            lastCutoff = cutoff;
            lastResonance = resonance;
            double fc = Math.Clamp(cutoff, 10.0, sampleRate * 0.49);
            double g = Math.Tan(Math.PI * fc / sampleRate);
            k = 1.0 / Math.Max(resonance, 0.05);
            a1 = 1.0 / (1.0 + g * (g + k));
            a2 = g * a1;
            a3 = g * a2;
        }
        double v3 = input - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        low = v2;
        band = v1;
        high = input - k * v1 - v2;
    }
}
