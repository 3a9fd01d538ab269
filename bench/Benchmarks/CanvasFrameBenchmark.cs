using BenchmarkDotNet.Attributes;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.DevTools;

namespace Skirmora.Benchmarks;

/// <summary>
/// One headless frame of the widget sample screen (two full panels, about 500 interface objects):
/// layout twice, pointer events and drawing; once with the pointer still, once with it moving
/// over the widgets so every frame raycasts and sends enter and exit events.
/// </summary>
[MemoryDiagnoser]
public class CanvasFrameBenchmark
{
    private GameHost host;
    private int step;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HeadlessRenderer(1280, 720));
        GameSetup.RegisterScenes();
        SceneManager.LoadScene(WidgetSampleScene.Name);
        host.RunFrames(10);
        Console.WriteLine($"// interface objects: {host.ObjectCount}");
    }

    [Benchmark]
    public void Frame() => host.Frame(1f / 60f);

    [Benchmark]
    public void FrameWithPointerMoving()
    {
        step = (step + 1) % 64;
        Input.simulated.MoveMouse(new Vector2(40f + step * 19f, 150f + step * 8f));
        host.Frame(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Shutdown();
}
