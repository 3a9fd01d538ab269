using System.Diagnostics.Tracing;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// Counts the runtime's allocation samples (one about every 100 KB) by type while
/// <see cref="counting"/> is on, for the bench modes that say what a stretch of frames allocates.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private readonly Dictionary<string, long> samples = new();
    public volatile bool counting;

    /// <summary>
    /// Every sample with when it was taken, counting or not, if asked for: the runtime hands its events
    /// over on a thread of its own some time later, too late to tell by <see cref="counting"/> which frame made one.
    /// </summary>
    public readonly List<(DateTime at, string type, long bytes)> Ticks;

    public AllocationSampler(bool keepTicks = false) => Ticks = keepTicks ? new() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The runtime's GC events (keyword 0x1), verbose for the allocation samples.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal)) return;
        int i = e.PayloadNames?.IndexOf("TypeName") ?? -1;
        string type = i >= 0 ? e.Payload?[i]?.ToString() ?? "?" : "?";
        int a = e.PayloadNames?.IndexOf("AllocationAmount64") ?? -1;
        long amount = a >= 0 && e.Payload?[a] is ulong n ? (long)n : 0;
        if (Ticks is not null) lock (Ticks) Ticks.Add((e.TimeStamp.ToUniversalTime(), type, amount));
        if (!counting) return;
        lock (samples) samples[type] = samples.GetValueOrDefault(type) + 1;
    }

    /// <summary>Writes the <paramref name="top"/> most sampled types, most first (to the standard output unless told).</summary>
    public void Print(int top, TextWriter to = null)
    {
        to ??= Console.Out;
        lock (samples)
            foreach (var (type, count) in samples.OrderByDescending(p => p.Value).Take(top)) to.WriteLine($"  {count,6}  {type}");
    }
}
