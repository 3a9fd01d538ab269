using BenchmarkDotNet.Attributes;
using Skirmora.Engine;

namespace Skirmora.Benchmarks;

/// <summary>
/// What a preference write costs the frame it is made in: the same value again, a new value (kept
/// in memory; the disk write comes later, coalesced), and a read.
/// </summary>
[MemoryDiagnoser]
public class PrefsWriteBenchmark
{
    private PrefsStore store;
    private int counter;
    private string folder;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("skirmora-bench-").FullName;
        store = new EncipheredPrefsStore("profile.dat", folder);
        for (int i = 0; i < 150; i++) store.SetInt("key" + i, i);
        store.Save();
    }

    [Benchmark]
    public void SetSameInt() => store.SetInt("key7", 7);

    [Benchmark]
    public void SetNewInt() => store.SetInt("key7", counter++);

    [Benchmark]
    public int GetInt() => store.GetInt("key42");

    /// <summary>One coalesced write of the whole enciphered profile of 150 keys (temporary file, flush, rename).</summary>
    [Benchmark]
    public void SaveProfile()
    {
        store.SetInt("key8", counter++);
        store.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Detach();
        Directory.Delete(folder, recursive: true);
    }
}
