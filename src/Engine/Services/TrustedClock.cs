using System.Diagnostics;

namespace Skirmora.Engine;

/// <summary>
/// "Now" for every rule that counts time (countdowns, daily resets, stored timestamps): the
/// system's UTC time read once at start plus a monotonic stopwatch, so turning the device clock
/// does not move it. Tests replace the source with <see cref="UseFixed"/> / <see cref="Advance"/>.
/// </summary>
public static class TrustedClock
{
    private static DateTime startUtc = DateTime.UtcNow;
    private static readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private static DateTime? fixedNow;

    public static DateTime UtcNow => fixedNow ?? startUtc + sinceStart.Elapsed;

    /// <summary>Local time of the trusted "now".</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Freezes "now" at a given instant (tests).</summary>
    public static void UseFixed(DateTime utc) => fixedNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);

    /// <summary>Moves a frozen "now" forward (tests).</summary>
    public static void Advance(TimeSpan by)
    {
        if (fixedNow is null) throw new InvalidOperationException("Advance needs a fixed clock (UseFixed).");
        fixedNow = fixedNow.Value + by;
    }

    /// <summary>Back to the real clock.</summary>
    public static void UseSystem()
    {
        fixedNow = null;
        startUtc = DateTime.UtcNow - sinceStart.Elapsed;
    }
}
