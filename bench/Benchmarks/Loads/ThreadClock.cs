using System.Runtime.InteropServices;

namespace Skirmora.Benchmarks.Loads;

/// <summary>The CPU time of the calling thread (Linux), so that other work on a shared machine weighs less on the figures.</summary>
internal static class ThreadClock
{
    private const int ProcessCpuTime = 2;
    private const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Seconds of CPU the thread has used so far.</summary>
    public static double Seconds() => Read(ThreadCpuTime);

    /// <summary>Seconds of CPU the whole process has used so far, all its threads (a GL driver's workers too).</summary>
    public static double ProcessSeconds() => Read(ProcessCpuTime);

    private static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(clock, out TimeSpec t) != 0) return double.NaN;
        return t.Seconds + t.Nanoseconds / 1e9;
    }

    /// <summary>The process's peak resident memory in MB (VmHWM), or NaN off Linux.</summary>
    public static double PeakResidentMegabytes()
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status)) return double.NaN;
        foreach (string line in File.ReadLines(Status))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return long.Parse(line[6..].Trim().Split(' ')[0]) / 1024.0;
        return double.NaN;
    }
}
