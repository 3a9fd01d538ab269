using System.Diagnostics;

namespace Skirmora.Benchmarks.Fights;

/// <summary>What a stretch of frames cost: the process's CPU time, the wall time and the bytes the fight's thread allocated.</summary>
internal readonly struct RunCost
{
    private readonly TimeSpan cpuAtStart;
    private readonly long bytesAtStart;
    private readonly Stopwatch clock;

    private RunCost(TimeSpan cpu, long bytes)
    {
        cpuAtStart = cpu;
        bytesAtStart = bytes;
        clock = Stopwatch.StartNew();
    }

    /// <summary>Starts measuring, after a full collection so that earlier garbage does not weigh on the figures.</summary>
    public static RunCost Start()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new RunCost(ProcessCpu(), GC.GetAllocatedBytesForCurrentThread());
    }

    public (TimeSpan cpu, TimeSpan wall, long bytes) Stop() =>
        (ProcessCpu() - cpuAtStart, clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - bytesAtStart);

    private static TimeSpan ProcessCpu()
    {
        using Process self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }
}
