using Skirmora.Engine;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "allocations [--idle] [--settle N]": what the steady state of a running match allocates, by type,
/// from the runtime's allocation samples (one about every 100 KB), over 20,000 frames of each mode
/// after 500 (or N) frames of the running match. With --idle neither side acts, which leaves what the
/// frame itself allocates; a long --settle leaves out what a match makes only the first time.
/// </summary>
internal static class FightAllocations
{
    private const int Frames = 20000;

    /// <summary>The measured frames, in a method of their own so that a profiler's allocation stacks tell them from the settling ones.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Measured(FightSession session, bool idle)
    {
        for (int i = 0; i < Frames; i++) session.FrameKeepingBothStanding(withInput: !idle);
    }

    public static void Run(string[] args)
    {
        bool idle = args.Contains("--idle");
        int settle = Array.IndexOf(args, "--settle") is var at and >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1]) : 500;
        using var listener = new AllocationSampler();
        var session = new FightSession();
        long bytes = 0;
        int made = 0;
        for (int m = 0; m < FightModes.Modes.Length; m++)
        {
            session.Load(FightModes.Settings(m, 3000 + m), 3000 + m);
            session.PlayIntro();
            if (idle) session.Manager.isTesting = true;
            for (int i = 0; i < settle; i++) session.FrameKeepingBothStanding(withInput: !idle);
            listener.counting = true;
            int objects = GameHost.Current.ObjectCount;
            long before = GC.GetAllocatedBytesForCurrentThread();
            Measured(session, idle);
            long modeBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += modeBytes;
            Console.WriteLine($"  {FightModes.Modes[m],-10} {modeBytes / (double)Frames,8:F1} B/frame{(session.Manager.isStartMatch && !session.Manager.isEndMatch ? "" : " (the match ended meanwhile)")}");
            listener.counting = false;
            made += GameHost.Current.ObjectCount - objects;
        }
        Console.WriteLine($"{bytes / (double)(Frames * FightModes.Modes.Length):F1} bytes allocated per frame{(idle ? " with neither side acting" : "")}; " +
                          $"{made} more scene objects at the end than at the start (pools growing); allocation samples by type:");
        listener.Print(25);
    }
}
