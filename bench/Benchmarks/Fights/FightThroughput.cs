using System.Runtime;
using Skirmora.Engine;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "fights": complete automatic fights in every mode, then a long stretch of running fight, measured
/// in the steady state (after ten warm-up fights of each mode, which leave the runtime little to
/// compile): simulated frames per second of the process's CPU time, and bytes allocated on the
/// fight's thread per frame.
/// </summary>
internal static class FightThroughput
{
    public static void Run(string[] args)
    {
        bool draw = args.Contains("--draw");
        var session = new FightSession(draw);
        Console.WriteLine($"Automatic fights at the fixed step of {FightSession.Step} s, headless{(draw ? ", drawing each frame" : ", not drawing")}.");

        // Warm-up: ten rounds of one fight of each mode. A method called once a fight (the load, the
        // intro and the end sequence call many) is compiled again, optimised, only after dozens of
        // fights, on another thread that shares the pinned core: fights 19 to about 48 of a process
        // spent a third to a half of their CPU time in the compiler, and with three rounds the
        // measured fights below were exactly those. The number of rounds is fixed, not found by
        // watching the compiler: the player's progress the warm-up leaves decides the course of the
        // measured fights, which must not hang on the compiler's timing.
        var warm = new Tally();
        int seed = 1000;
        long compiledInRound = 0;
        for (int round = 0; round < WarmUpRounds; round++)
        {
            long before = JitInfo.GetCompiledMethodCount();
            for (int m = 0; m < FightModes.Modes.Length; m++) warm.Add(PlayOne(session, m, seed++, print: false));
            compiledInRound = JitInfo.GetCompiledMethodCount() - before;
        }
        Console.WriteLine($"Warm-up: {warm.Fights} fights ({WarmUpRounds} rounds of every mode), {warm.Describe()}; the last round compiled {compiledInRound} methods.");

        Console.WriteLine();
        Console.WriteLine("Whole fights (intro, play, end sequence to the result), each after a wait for the compiler to finish what its load started:");
        var measured = new Tally();
        for (int i = 0; i < FightModes.Modes.Length * 2; i++) measured.Add(PlayOne(session, i, 2000 + i, print: true, waitForCompiler: true));
        Console.WriteLine($"  all: {measured.Frames} frames, {measured.Describe()}");

        Console.WriteLine();
        Console.WriteLine("Steady state (the running match only, 20,000 frames per mode):");
        // The whole fights leave much of a running match's code with the compiler still to make
        // once more: an unmeasured steady match first, or the first mode measured ran a quarter slower.
        SteadyState(session, 0, 2999, print: false);
        for (int i = 0; i < FightModes.Modes.Length; i++) SteadyState(session, i, 3000 + i);
        if (session.Errors.Count > 0)
        {
            Console.WriteLine($"Errors logged: {session.Errors.Count}");
            foreach (string e in session.Errors.Take(5)) Console.WriteLine("  " + e);
        }
    }

    /// <summary>Rounds of one fight of each mode before the measured fights (9 or 10 left the compiler almost nothing more to do).</summary>
    private const int WarmUpRounds = 10;

    private static FightCost PlayOne(FightSession session, int index, int seed, bool print, bool waitForCompiler = false)
    {
        string settings = FightModes.Settings(index, seed);
        session.Load(settings, seed);
        if (waitForCompiler) WaitForCompiling();
        TimeSpan compiling = JitInfo.GetCompilationTime();
        var cost = RunCost.Start();
        var (frames, result) = session.PlayOut();
        var (cpu, wall, bytes) = cost.Stop();
        compiling = JitInfo.GetCompilationTime() - compiling;
        if (print)
            Console.WriteLine($"  {settings,-52} {result,-20} {frames,6} frames  {frames / cpu.TotalSeconds,8:N0} frames/s of CPU ({frames / wall.TotalSeconds,6:N0} wall)  {bytes / (double)frames,7:F1} B/frame  compiler {compiling.TotalMilliseconds,4:F0} ms");
        return new FightCost(frames, cpu, bytes, compiling);
    }

    private readonly record struct FightCost(int Frames, TimeSpan Cpu, long Bytes, TimeSpan Compiling);

    /// <summary>The sum of fights' costs.</summary>
    private sealed class Tally
    {
        public int Fights;
        public long Frames, Bytes;
        public TimeSpan Cpu, Compiling;

        public void Add(FightCost c)
        {
            Fights++;
            Frames += c.Frames;
            Cpu += c.Cpu;
            Bytes += c.Bytes;
            Compiling += c.Compiling;
        }

        /// <summary>The compiler's time is the runtime's own count, on any thread, within the fights' frames (on a shared core it includes time the compiler's thread waited for it).</summary>
        public string Describe() =>
            $"{Cpu.TotalSeconds:F2} s of CPU = {Frames / Cpu.TotalSeconds:N0} frames/s; {Bytes / (double)Frames:F1} bytes allocated per frame; " +
            $"the compiler busy {Compiling.TotalMilliseconds:N0} ms of it";
    }

    /// <summary>
    /// "steady MODE [FRAMES] [--settle N]": one running match of the mode (seeded as in "fights"), kept
    /// going for a profiler to watch; with --settle it first runs N frames of the match in
    /// <see cref="Settle"/>, so a profiler can leave out what the match does only the first time.
    /// </summary>
    public static void Steady(string[] args)
    {
        int index = Array.IndexOf(FightModes.Modes, args.Length > 1 ? args[1] : "");
        if (index < 0) throw new ArgumentException("steady MODE [FRAMES] [--settle N]: MODE is one of " + string.Join(", ", FightModes.Modes) + ".");
        int frames = args.Length > 2 && int.TryParse(args[2], out int n) && n > 0 ? n : 100000;
        int settle = Array.IndexOf(args, "--settle") is var at and >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1]) : 0;
        SteadyState(new FightSession(), index, 3000 + index, frames, settle);
    }

    /// <summary>A running match kept going for many frames, neither side let fall, the player pressing its random keys throughout.</summary>
    private static void SteadyState(FightSession session, int index, int seed, int frames = 20000, int settle = 0, bool print = true)
    {
        string settings = FightModes.Settings(index, seed);
        session.Load(settings, seed);
        session.PlayIntro();
        var gm = session.Manager;
        Settle(session, 500 + settle);
        double waited = WaitForCompiling();
        // A method the compiler has just made again with profiling probes is made a last time only
        // after it has run a while longer: the match settles and waits again until a wait finds
        // nothing being compiled (the first steady match after the whole fights needed rounds).
        for (int round = 0; round < MoreSettleRounds && compiledWhileWaiting; round++)
        {
            Settle(session, 500);
            waited += WaitForCompiling();
        }

        var cost = RunCost.Start();
        int gcs0 = GC.CollectionCount(0);
        Measured(session, frames);
        var (cpu, wall, bytes) = cost.Stop();
        if (!print) return;
        Console.WriteLine($"  {FightModes.Modes[index],-10} {frames / cpu.TotalSeconds,9:N0} frames/s of CPU ({frames / wall.TotalSeconds:N0} of wall time)  " +
                          $"{bytes / (double)frames,8:F1} B/frame  {GC.CollectionCount(0) - gcs0} gen-0 collections  still running: {gm.isStartMatch && !gm.isEndMatch}  " +
                          $"(after {waited:F1} s of waiting for the compiler)");
    }

    /// <summary>
    /// Waits, with the match paused, until the runtime has compiled nothing new for a tenth of a
    /// second (5 s at most), and returns the seconds waited. The runtime compiles a method again,
    /// optimised, on another thread once it has been called often enough: the load of about the
    /// thirtieth fight of a process brings the whole load path over that mark, and that compiling, on
    /// the same core and counted in the process's CPU time, would otherwise land in the measured frames.
    /// </summary>
    private static double WaitForCompiling()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        long first = JitInfo.GetCompiledMethodCount(), before = first;
        while (clock.Elapsed.TotalSeconds < 5)
        {
            Thread.Sleep(100);
            long now = JitInfo.GetCompiledMethodCount();
            if (now == before) break;
            before = now;
        }
        compiledWhileWaiting = before != first;
        return clock.Elapsed.TotalSeconds;
    }

    private const int MoreSettleRounds = 4;
    private static bool compiledWhileWaiting;

    /// <summary>The measured frames, in a method of their own so that a profiler's allocation stacks tell them from the settling ones.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Measured(FightSession session, int frames)
    {
        for (int i = 0; i < frames; i++) session.FrameKeepingBothStanding();
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Settle(FightSession session, int frames)
    {
        for (int i = 0; i < frames; i++) session.FrameKeepingBothStanding();
    }
}
