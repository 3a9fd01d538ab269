/*
 * Serves the system's UTC time and Stopwatch's monotonic time through one shared instance.
 */
using System.Diagnostics;

namespace Skirmora.Engine;

/// <summary>The running device's clocks.</summary>
public sealed class SystemTimeSource : ITimeSource
{
    public static readonly SystemTimeSource Instance = new();

    private SystemTimeSource() { }

    public DateTime WallClockUtc => DateTime.UtcNow;
    /// <summary>
    /// Counted from timestamp 0, so only differences between readings carry meaning.
    /// </summary>
    public TimeSpan Monotonic => Stopwatch.GetElapsedTime(0);
}
