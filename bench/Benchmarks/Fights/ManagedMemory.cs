namespace Skirmora.Benchmarks.Fights;

/// <summary>The soaks' memory samples: the managed heap after a full collection, which stays flat when nothing leaks.</summary>
internal static class ManagedMemory
{
    /// <summary>Collects fully, adds the heap's size to <paramref name="samples"/> and returns it.</summary>
    public static long Sample(List<long> samples)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long bytes = GC.GetTotalMemory(true);
        samples.Add(bytes);
        return bytes;
    }

    /// <summary>Prints the samples in MB, one per <paramref name="every"/>.</summary>
    public static void Report(List<long> samples, string every)
    {
        if (samples.Count > 1)
            Console.WriteLine($"Managed memory after each {every}: {string.Join(", ", samples.Select(b => (b / 1048576.0).ToString("F1")))} MB");
    }
}
