using BenchmarkDotNet.Attributes;
using Skirmora.Engine;
using Skirmora.Game.Online;

namespace Skirmora.Benchmarks;

/// <summary>
/// One headless frame with the online services started and settled (advertisement manager,
/// analytics, facade, logging transport; offline, as with no settings), beside an empty frame:
/// the services add nothing to a steady frame.
/// </summary>
[MemoryDiagnoser]
public class OnlineServicesFrameBenchmark
{
    private GameHost host;

    [Params(false, true)]
    public bool Services;

    [GlobalSetup]
    public void Setup()
    {
        Application.SetDataPath(Path.Combine(Path.GetTempPath(), "skirmora-bench-online-" + Guid.NewGuid().ToString("N")));
        Debug.WriteToConsole = false;
        PlatformServices.Reset();
        OnlineSettings.Current = new OnlineSettings();
        host = new GameHost(new HeadlessRenderer(1280, 720));
        if (Services) OnlineServices.Start();
        for (int i = 0; i < 600 && Services && !(Firebase_Analytics.current.isInit_firebase && PlatformServices.Social.IsInitialized); i++)
        {
            Thread.Sleep(1);
            host.Frame(1f / 60f);
        }
        host.RunFrames(120);
    }

    [Benchmark]
    public void Frame() => host.Frame(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => host.Shutdown();
}
