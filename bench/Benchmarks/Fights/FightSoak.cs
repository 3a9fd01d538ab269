using System.Diagnostics;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "soak [N]": N automatic fights (1,000 by default) with different seeds, cycling through every
/// mode, in one process. It reports how the fights ended, every error or exception logged, and the
/// managed memory after a full collection every 100 fights, which should stay flat.
/// </summary>
internal static class FightSoak
{
    public static int Run(string[] args)
    {
        int count = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 1000;
        var session = new FightSession();
        var results = new SortedDictionary<string, int>();
        var memory = new List<long>();
        long frames = 0;
        var clock = Stopwatch.StartNew();
        int failed = 0;

        for (int i = 0; i < count; i++)
        {
            int seed = 100_000 + i * 7919;
            string settings = FightModes.Settings(i, seed);
            try
            {
                session.Load(settings, seed);
                var (f, result) = session.PlayOut();
                frames += f;
                results[result] = results.GetValueOrDefault(result) + 1;
            }
            catch (Exception e)
            {
                failed++;
                Console.WriteLine($"fight {i} ({settings}, seed {seed}) threw: {e}");
            }
            if ((i + 1) % 100 == 0)
            {
                long bytes = ManagedMemory.Sample(memory);
                Console.WriteLine($"  {i + 1,5} fights  {frames,9} frames  {clock.Elapsed.TotalSeconds,7:F1} s  managed memory {bytes / 1048576.0:F1} MB  errors logged {session.Errors.Count}");
            }
        }

        Console.WriteLine();
        Console.WriteLine($"{count} fights, {frames} frames ({frames * FightSession.Step / 3600.0:F1} hours of fighting) in {clock.Elapsed.TotalSeconds:F0} s.");
        foreach (var (result, times) in results) Console.WriteLine($"  {result,-20} {times}");
        Console.WriteLine($"Exceptions thrown out of a fight: {failed}; errors and exceptions logged: {session.Errors.Count}");
        foreach (string e in session.Errors.Take(10)) Console.WriteLine("  " + e.Split('\n')[0]);
        ManagedMemory.Report(memory, "100 fights");
        return failed == 0 && session.Errors.Count == 0 ? 0 : 1;
    }
}
