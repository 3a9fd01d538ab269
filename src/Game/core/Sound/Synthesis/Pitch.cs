namespace Skirmora.Game.Core;

/// <summary>Note numbers (69 is the A at 440 Hz, 60 middle C) and their frequencies.</summary>
internal static class Pitch
{
    public static double Hz(double note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>A frequency with a vibrato of <paramref name="depth"/> (a fraction) at <paramref name="rate"/> Hz.</summary>
    public static double Vibrato(double hz, double t, double rate, double depth) => hz * (1 + depth * Math.Sin(2 * Math.PI * rate * t));
}
