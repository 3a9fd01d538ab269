using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// The paced window's frame clock: the first frame is due at once and the others on beats a fixed
/// period apart, counted from it, so that a late frame does not move the later ones. Frames that
/// fell a whole beat or more behind are run at the next beat without being drawn, at most
/// <see cref="MostFramesAtOnce"/> of them; after a longer hold-up (a scene loading) the beats start
/// again from then. Times are <see cref="Stopwatch"/> timestamps.
/// </summary>
internal sealed class FrameBeat
{
    private readonly long period;
    private long next;
    private bool started;

    public FrameBeat(TimeSpan period, TimeSpan mostBehind)
    {
        this.period = Math.Max(1, (long)(period.TotalSeconds * Stopwatch.Frequency));
        MostFramesAtOnce = Math.Max(1, (int)(mostBehind.Ticks / Math.Max(1, period.Ticks)));
    }

    /// <summary>The most frames run at one beat.</summary>
    public int MostFramesAtOnce { get; }

    /// <summary>How many frames are due at <paramref name="now"/> (0 before the next beat), the next beat moved on past them.</summary>
    public int Due(long now)
    {
        if (!started)
        {
            started = true;
            next = now + period;
            return 1;
        }
        if (now < next) return 0;
        long late = (now - next) / period + 1;
        if (late > MostFramesAtOnce)
        {
            next = now + period;
            return MostFramesAtOnce;
        }
        next += late * period;
        return (int)late;
    }

    /// <summary>Sleeps until the next beat (at once when it is due), without spinning: the GL driver's workers and the rest of the machine have the cores meanwhile.</summary>
    public void Wait()
    {
        while (started)
        {
            long left = next - Stopwatch.GetTimestamp();
            if (left <= 0) return;
            Sleep(left);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    private const int MonotonicClock = 1;

    [DllImport("libc", EntryPoint = "clock_nanosleep")]
    private static extern int ClockNanosleep(int clock, int flags, in TimeSpec request, IntPtr remaining);

    private static bool nanosleepMissing = !OperatingSystem.IsLinux();

    // Thread.Sleep counts whole milliseconds, and a millisecond late on every frame is a frame late
    // in sixteen: Linux sleeps to the microsecond. Elsewhere the last part of a millisecond is yielded away.
    private static void Sleep(long ticks)
    {
        long nanoseconds = (long)(ticks * (1e9 / Stopwatch.Frequency));
        if (!nanosleepMissing)
        {
            try
            {
                ClockNanosleep(MonotonicClock, 0, new TimeSpec { Seconds = nanoseconds / 1_000_000_000, Nanoseconds = nanoseconds % 1_000_000_000 }, IntPtr.Zero);
                return;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                nanosleepMissing = true;
            }
        }
        int milliseconds = (int)(nanoseconds / 1_000_000);
        if (milliseconds >= 2) Thread.Sleep(milliseconds - 1);
        else Thread.Yield();
    }
}
