using Skirmora.Engine;
using System.Diagnostics.Tracing;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "allocations [--idle]": what the steady state of a running match allocates, by type, from the
/// runtime's allocation samples (one about every 100 KB), over 20,000 frames of each mode. With
/// --idle neither side acts, which leaves what the frame itself allocates.
/// </summary>
internal sealed class FightAllocations : EventListener
{
    private const int Frames = 20000;
    private readonly Dictionary<string, long> samples = new();
    private volatile bool counting;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The runtime's GC events (keyword 0x1), verbose for the allocation samples.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!counting || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal)) return;
        int i = e.PayloadNames?.IndexOf("TypeName") ?? -1;
        string type = i >= 0 ? e.Payload?[i]?.ToString() ?? "?" : "?";
        lock (samples) samples[type] = samples.GetValueOrDefault(type) + 1;
    }

    public static void Run(string[] args)
    {
        bool idle = args.Contains("--idle");
        using var listener = new FightAllocations();
        var session = new FightSession();
        long bytes = 0;
        int made = 0;
        for (int m = 0; m < FightModes.Modes.Length; m++)
        {
            session.Load(FightModes.Settings(m, 3000 + m), 3000 + m);
            session.PlayIntro();
            if (idle) session.Manager.isTesting = true;
            for (int i = 0; i < 500; i++) session.FrameKeepingBothStanding(withInput: !idle);
            listener.counting = true;
            int objects = GameHost.Current.ObjectCount;
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Frames; i++) session.FrameKeepingBothStanding(withInput: !idle);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            listener.counting = false;
            made += GameHost.Current.ObjectCount - objects;
        }
        Console.WriteLine($"{bytes / (double)(Frames * FightModes.Modes.Length):F1} bytes allocated per frame{(idle ? " with neither side acting" : "")}; " +
                          $"{made} more scene objects at the end than at the start (pools growing); allocation samples by type:");
        foreach (var (type, count) in listener.samples.OrderByDescending(p => p.Value).Take(25)) Console.WriteLine($"  {count,6}  {type}");
    }
}
