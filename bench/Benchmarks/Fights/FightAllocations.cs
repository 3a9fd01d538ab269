using Skirmora.Engine;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "allocations [--idle] [--settle N] [--seed S] [--where] [--only MODE] [--course]": what the
/// steady state of a running match allocates, by type, from the runtime's allocation samples (one about every 100 KB), over 20,000
/// frames of each mode after 500 (or N) frames of the running match. With --idle neither side acts,
/// which leaves what the frame itself allocates; a long --settle leaves out what a match makes only
/// the first time. The fights are drawn from seed S on (3000 by default), as in "fights". With
/// --where the measured frames that allocated anything are listed with their bytes, to run the
/// same match again up to such a frame under a profiler or a breakpoint; --only measures one mode;
/// --course prints where each match got to, to tell that a change left the matches' courses alone.
/// </summary>
internal static class FightAllocations
{
    private const int Frames = 20000;

    /// <summary>The measured frames, in a method of their own so that a profiler's allocation stacks tell them from the settling ones.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Measured(FightSession session, bool idle, List<(int frame, long bytes)> where)
    {
        if (where is null)
        {
            for (int i = 0; i < Frames; i++) session.FrameKeepingBothStanding(withInput: !idle);
            return;
        }
        for (int i = 0; i < Frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            session.FrameKeepingBothStanding(withInput: !idle);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (made > 0 && where.Count < MostFramesListed) where.Add((i, made));
        }
    }

    private const int MostFramesListed = 20;

    public static void Run(string[] args)
    {
        bool idle = args.Contains("--idle");
        int settle = Option(args, "--settle", 500);
        int seed = Option(args, "--seed", 3000);
        var where = args.Contains("--where") ? new List<(int frame, long bytes)>(MostFramesListed) : null;
        using var listener = new AllocationSampler();
        var session = new FightSession();
        long bytes = 0;
        int made = 0;
        string only = Array.IndexOf(args, "--only") is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        int measured = 0;
        for (int m = 0; m < FightModes.Modes.Length; m++)
        {
            if (only is not null && FightModes.Modes[m] != only) continue;
            measured++;
            string settings = FightModes.Settings(m, seed + m);
            session.Load(settings, seed + m);
            session.PlayIntro();
            if (idle) session.Manager.isTesting = true;
            for (int i = 0; i < settle; i++) session.FrameKeepingBothStanding(withInput: !idle);
            listener.counting = true;
            int objects = GameHost.Current.ObjectCount;
            long before = GC.GetAllocatedBytesForCurrentThread();
            where?.Clear();
            Measured(session, idle, where);
            long modeBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += modeBytes;
            Console.WriteLine($"  {FightModes.Modes[m],-10} {modeBytes / (double)Frames,8:F1} B/frame ({modeBytes:N0} B)  {settings}" +
                              (session.Manager.isStartMatch && !session.Manager.isEndMatch ? "" : " (the match ended meanwhile)") +
                              (args.Contains("--course") ? "  course " + Course(session) : ""));
            if (where is { Count: > 0 }) Console.WriteLine("      allocating frames after the settling ones: " + string.Join(", ", where.Select(w => $"{w.frame} ({w.bytes} B)")));
            listener.counting = false;
            made += GameHost.Current.ObjectCount - objects;
        }
        Console.WriteLine($"{bytes / (double)(Frames * (double)Math.Max(1, measured)):F1} bytes allocated per frame{(idle ? " with neither side acting" : "")}; " +
                          $"{made} more scene objects at the end than at the start (pools growing); allocation samples by type:");
        listener.Print(25);
    }

    /// <summary>
    /// Where the match has got to: both fighters' places and the game's next random draw (which
    /// tells how many draws the match made). A change that leaves what the frames do alone leaves it too.
    /// </summary>
    private static string Course(FightSession session)
    {
        Vector3 p = session.Manager.charController.transform.position, e = session.Manager.enemyController.transform.position;
        return FormattableString.Invariant($"{p.x:F4},{p.y:F4} {e.x:F4},{e.y:F4} {Skirmora.Game.Core.GameRandom.Range(0, 1 << 30)}");
    }

    private static int Option(string[] args, string name, int otherwise) =>
        Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1]) : otherwise;
}
