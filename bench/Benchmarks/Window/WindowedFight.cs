using System.Globalization;
using Skirmora.Benchmarks.Fights;
using Skirmora.Benchmarks.Loads;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Benchmarks.Window;

/// <summary>
/// "window": a fight in a real 1280x720 window (run it under Xvfb, e.g. xvfb-run -a -s "-screen 0
/// 1280x720x24"), each run a new process. "Drawn" runs the loop flat out, each frame drawn and shown:
/// the time from one frame to the next, the main thread's CPU per frame and the whole process's (a
/// software rasteriser's workers fill the pixels), draw calls and vertices.
/// "Paced" runs the game as a player does, at 60 frames a second for 1,800 frames (30 s): the frames
/// shown per second, the time from one shown frame to the next, how long showing a frame waited for
/// the GL driver, the frames run but not drawn because drawing fell behind, whether 60 drawn frames a
/// second were held, and the process's peak resident memory. Both say what a drawn frame allocates,
/// on the main thread and in the whole process (the graphics driver's threads and the runtime's own
/// included). "Again" draws flat out the same fight a second time in the same process and says what
/// its frames allocate, now that what the first met for the first time is there. The first 300 frames
/// of a fight (load and intro) are left out of the frame figures. With --where each run lists the
/// measured frames whose update allocated, and the types the runtime sampled in those updates, and the
/// frames run but not drawn with what the frame before each spent its time on.
/// </summary>
internal static class WindowedFight
{
    private const string Marker = "WINDOW";
    private const string Settings = "mode=story,hero=3,level=12";
    private const int Skipped = 300;

    public static void Run(string[] args)
    {
        int runs = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 3;
        string where = args.Contains("--where") ? "--where" : "";
        Console.WriteLine($"A fight ({Settings}) in a 1280x720 window, {runs} runs of each kind:");
        var drawn = new List<double[]>();
        var paced = new List<double[]>();
        var again = new List<double[]>();
        for (int i = 0; i < runs; i++)
        {
            drawn.Add(Parse(ChildRuns.Run(Marker, "window-child", "drawn", "1500", where)[0]));
            paced.Add(Parse(ChildRuns.Run(Marker, "window-child", "paced", "1800", where)[0]));
            again.Add(Parse(ChildRuns.Run(Marker, "window-child", "again", "6000", where)[0]));
        }
        Console.WriteLine("  drawn flat out:");
        Console.WriteLine($"    frame to frame (median of a run):  {ChildRuns.Range(drawn.Select(r => r[0]), "F2")} ms");
        Console.WriteLine($"    frame to frame (90th percentile):  {ChildRuns.Range(drawn.Select(r => r[1]), "F2")} ms");
        Console.WriteLine($"    main thread's CPU per frame:       {ChildRuns.Range(drawn.Select(r => r[2]), "F2")} ms");
        Console.WriteLine($"    whole process's CPU per frame:     {ChildRuns.Range(drawn.Select(r => r[16]), "F2")} ms (the GL driver's workers filling pixels included)");
        Console.WriteLine($"    draw calls, vertices, triangles:   {drawn[0][4]:F0}, {drawn[0][5]:F0}, {(drawn[0].Length > 7 ? drawn[0][7].ToString("F0") : "-")} in the last frame");
        Console.WriteLine($"    allocated per drawn frame:         main thread {ChildRuns.Range(drawn.Select(r => r[8]), "F1")} B, process {ChildRuns.Range(drawn.Select(r => r[9]), "F1")} B");
        Console.WriteLine($"      of which drawing and showing:    {ChildRuns.Range(drawn.Select(r => r[10]), "F1")} B");
        Console.WriteLine("  the same fight again in the same process, drawn flat out:");
        Console.WriteLine($"    frame to frame (median of a run):  {ChildRuns.Range(again.Select(r => r[0]), "F2")} ms");
        Console.WriteLine($"    allocated per drawn frame:         main thread {ChildRuns.Range(again.Select(r => r[8]), "F1")} B, process {ChildRuns.Range(again.Select(r => r[9]), "F1")} B");
        Console.WriteLine($"      of which drawing and showing:    {ChildRuns.Range(again.Select(r => r[10]), "F1")} B");
        Console.WriteLine("  paced at 60 frames a second:");
        Console.WriteLine($"    frames shown per second:           {ChildRuns.Range(paced.Select(r => r[3]), "F1")}");
        Console.WriteLine($"    main thread's CPU per frame:       {ChildRuns.Range(paced.Select(r => r[2]), "F2")} ms");
        Console.WriteLine($"    whole process's CPU per frame:     {ChildRuns.Range(paced.Select(r => r[16]), "F2")} ms");
        Console.WriteLine($"    allocated per frame:               main thread {ChildRuns.Range(paced.Select(r => r[8]), "F1")} B, process {ChildRuns.Range(paced.Select(r => r[9]), "F1")} B");
        Console.WriteLine($"    shown to shown (median, 90th pc.): {ChildRuns.Range(paced.Select(r => r[11]), "F2")}, {ChildRuns.Range(paced.Select(r => r[12]), "F2")} ms");
        Console.WriteLine($"    showing waited (median, 90th pc.): {ChildRuns.Range(paced.Select(r => r[13]), "F2")}, {ChildRuns.Range(paced.Select(r => r[14]), "F2")} ms");
        Console.WriteLine($"    frames run but not drawn:          {ChildRuns.Range(paced.Select(r => r[15]))}");
        int held = paced.Count(Held);
        Console.WriteLine($"    60 drawn frames a second held:     {(held == paced.Count ? "yes" : "no")}, in {held} of {paced.Count} runs (held: no frame run but not drawn, 90% of shown frames within {HeldGap:F1} ms of the one before)");
        Console.WriteLine($"    peak resident memory:              {ChildRuns.Range(paced.Select(r => r[6]))} MB");
    }

    public static void Child(string[] args)
    {
        bool flatOut = args[1] != "paced";
        using var sampler = args.Contains("--where") ? new AllocationSampler(keepTicks: true) : null;
        int frames = int.Parse(args[2], CultureInfo.InvariantCulture);
        string data = Path.Combine(Path.GetTempPath(), "skirmora-bench-window-" + Guid.NewGuid().ToString("N"));
        Environment.SetEnvironmentVariable(DevSwitch.Prefix + "AUDIO", "off");
        Debug.WriteToConsole = false;
        Application.SetDataPath(data);
        var settings = new RunSettings { FixedStep = flatOut, MaxFrames = frames };
        var host = new GameHost();
        FrameProbe probe = null;
        DesktopWindow shown = null;
        using (var window = new DesktopWindow(host, settings, _ =>
               {
                   probe = StartFight(Skipped);
                   probe.Window = shown;
                   probe.Rematch = args[1] == "again";
                   // The second fight is measured up to its end: only the others are kept going.
                   probe.Toughened = !probe.Rematch;
               }))
        {
            shown = window;
            window.Paced = !flatOut;
            window.Run();
            if (probe.Rematch && !host.QuitRequested) throw new InvalidOperationException($"The fight had not been played again to its end within {frames} frames.");
            int skipped = probe.Skipped;
            double wall = GameHost.Clock.Elapsed.TotalMilliseconds - probe.Starts[skipped];
            int drawnFrames = window.DrawnFrames - probe.DrawnAtSkip;
            var intervals = new List<double>();
            var cpu = new List<double>();
            for (int i = skipped + 1; i < probe.Starts.Count; i++)
            {
                intervals.Add(probe.Starts[i] - probe.Starts[i - 1]);
                cpu.Add(probe.Cpu[i] - probe.Cpu[i - 1]);
            }
            intervals.Sort();
            cpu.Sort();
            int measured = probe.Starts.Count - 1 - skipped;
            double thread = (probe.Allocated[^1] - probe.Allocated[skipped]) / (double)measured;
            double process = (probe.ProcessAllocated[^1] - probe.ProcessAllocated[skipped]) / (double)measured;
            long drawing = 0;
            for (int i = skipped + 1; i < probe.Starts.Count; i++) drawing += probe.Allocated[i] - probe.UpdateEnd[i - 1];
            var gaps = new List<double>();
            var waits = new List<double>();
            for (int i = 1; i < probe.Shown.Count; i++)
            {
                if (probe.Shown[i - 1] < probe.Starts[skipped]) continue;
                gaps.Add(probe.Shown[i] - probe.Shown[i - 1]);
                waits.Add(probe.ShowWaits[i]);
            }
            gaps.Sort();
            waits.Sort();
            int undrawn = probe.Starts.Count - skipped - drawnFrames;
            if (sampler is not null) Where(args[1], probe, sampler);
            MonoGameRenderer r = window.WindowRenderer;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{Marker} {Median(intervals):F3} {Ninetieth(intervals):F3} {Median(cpu):F3} {drawnFrames * 1000.0 / wall:F2} {r.DrawCalls} {r.Vertices} {ThreadClock.PeakResidentMegabytes():F1} {r.Triangles} {thread:F1} {process:F1} {drawing / (double)measured:F1} {Median(gaps):F3} {Ninetieth(gaps):F3} {Median(waits):F3} {Ninetieth(waits):F3} {undrawn} {(probe.ProcessCpu[^1] - probe.ProcessCpu[skipped]) / measured:F3}"));
        }
        try { Directory.Delete(data, true); } catch (IOException) { }
    }

    private const int MostFramesListed = 40;

    // With --where (on the error output, as the parent reads only the figures): the measured frames
    // whose update allocated anything, with their bytes (marked * when the frame before was run but not
    // drawn; split into the updates, the late updates and the rest, see FrameProbe.AtUpdate), and the allocation samples the runtime took in those updates, by type.
    private static void Where(string kind, FrameProbe probe, AllocationSampler sampler)
    {
        var frames = new List<string>();
        int allocating = 0;
        long bytes = 0;
        for (int i = probe.Skipped; i < probe.UpdateEnd.Count; i++)
        {
            long made = probe.UpdateEnd[i] - probe.Allocated[i];
            if (made <= 0) continue;
            allocating++;
            bytes += made;
            bool afterUndrawn = i > 0 && probe.DrawnAtStart[i] == probe.DrawnAtStart[i - 1];
            if (frames.Count < MostFramesListed)
                frames.Add($"{i}{(afterUndrawn ? "*" : "")} ({made} B: {probe.AtUpdate[i] - probe.Allocated[i]}+{probe.AtLateUpdate[i] - probe.AtUpdate[i]}+{probe.UpdateEnd[i] - probe.AtLateUpdate[i]})");
        }
        Console.Error.WriteLine($"  {kind}: {allocating} measured frames allocated in their update, {bytes} B in all{(frames.Count > 0 ? ": " + string.Join(", ", frames) : "")}");
        Late(kind, probe);
        lock (sampler.Ticks)
            foreach (var (at, type, amount) in sampler.Ticks)
            {
                int frame = probe.UpdateStartedAt.FindIndex(probe.Skipped, t => t > at) - 1;
                if (frame >= probe.Skipped && frame < probe.UpdateEndedAt.Count && at <= probe.UpdateEndedAt[frame])
                    Console.Error.WriteLine($"    sampled in frame {frame}'s update: {type} (last {amount} B)");
            }
    }

    // The measured frames run but not drawn, and what the frame before each spent its time on: a frame
    // is left undrawn when the one before it ends more than a beat late.
    private static void Late(string kind, FrameProbe probe)
    {
        int listed = 0;
        for (int i = probe.Skipped + 1; i + 1 < probe.Starts.Count && listed < MostFramesListed; i++)
        {
            if (probe.DrawnAtStart[i + 1] != probe.DrawnAtStart[i]) continue;
            listed++;
            int b = i - 1;
            double update = probe.UpdateEndedMs[b] - probe.Starts[b];
            double draw = probe.DrawEndedMs[b] - probe.UpdateEndedMs[b];
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {kind}: frame {i} run but not drawn, {probe.Starts[i] - probe.Starts[b]:F1} ms after frame {b} started; that one waited {probe.ShowWaitBefore[b]:F1} ms to show the frame before, " +
                $"updated for {update:F1} ms, drew for {draw:F1} ms (main thread's CPU {probe.Cpu[i] - probe.Cpu[b]:F1} ms, JIT {probe.JitMs[i] - probe.JitMs[b]:F1} ms, {probe.Collections[i] - probe.Collections[b]} collections), and showing it waited {probe.ShowWaitBefore[i]:F1} ms"));
        }
    }

    /// <summary>Loads the measured fight and joins its frame loop; the probe presses keys and keeps both fighters standing.</summary>
    public static FrameProbe StartFight(int skipped)
    {
        SceneManager.CollectAfterLoads = true;
        GameSetup.RegisterScenes();
        LoadFight();
        FrameProbe probe = GameHost.System<FrameProbe>();
        probe.Skipped = skipped;
        return probe;
    }

    public static void LoadFight()
    {
        // Every run plays the same fight, so that runs of two builds draw the same frames.
        GameRandom.Seed(4242);
        GameSetup.PrepareStart(GameplayScene.Name, Settings);
        SceneManager.LoadScene(GameplayScene.Name);
    }

    // A frame of 60 a second and one millisecond: how far the window's beat may drift and still look even.
    private const double HeldGap = 1000.0 / 60 + 1;

    private static bool Held(double[] run) => run[15] == 0 && run[12] <= HeldGap;

    private static double Median(List<double> sorted) => sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];

    private static double Ninetieth(List<double> sorted) => sorted.Count == 0 ? double.NaN : sorted[sorted.Count * 9 / 10];

    private static double[] Parse(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => double.Parse(s, CultureInfo.InvariantCulture)).ToArray();
}
