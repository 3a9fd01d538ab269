using System.Diagnostics;
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Benchmarks.Loads;

/// <summary>
/// "load [N]": the start of the game straight into a fight (as "--scene Gameplay --fight ..."), each
/// start a new process sharing one data folder. The first start fills what the game keeps in its data
/// folder; the N starts after it (5 by default) are measured from the process's start to the end of the
/// first fight frame: wall time, the main thread's CPU time, full collections and bytes allocated.
/// </summary>
internal static class StartToFight
{
    private const string Marker = "LOAD";
    private const string Settings = "mode=story,hero=3,level=12";

    public static void Run(string[] args)
    {
        int count = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 5;
        string data = Path.Combine(Path.GetTempPath(), "skirmora-bench-load-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        try
        {
            Console.WriteLine($"Start to the first fight frame ({Settings}), headless, {count} starts after a first one:");
            Print("first start", ChildRuns.Run(Marker, "load-child", data, Settings));
            var runs = new List<double[]>();
            for (int i = 0; i < count; i++) runs.Add(Parse(ChildRuns.Run(Marker, "load-child", data, Settings)[0]));
            Console.WriteLine($"  process start to first frame: {ChildRuns.Range(runs.Select(r => r[0]))} ms");
            Console.WriteLine($"  game start to first frame:    {ChildRuns.Range(runs.Select(r => r[1]))} ms");
            Console.WriteLine($"  main thread's CPU:            {ChildRuns.Range(runs.Select(r => r[2]))} ms");
            Console.WriteLine($"  full collections:             {ChildRuns.Range(runs.Select(r => r[3]))}");
            Console.WriteLine($"  allocated:                    {ChildRuns.Range(runs.Select(r => r[4]), "F1")} MB");
            Console.WriteLine($"  compiling methods (JIT):      {ChildRuns.Range(runs.Select(r => r[5]))} ms for {ChildRuns.Range(runs.Select(r => r[6]))} methods");
        }
        finally
        {
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }

    /// <summary>One start, in this process: what the program does with "--scene Gameplay --fight SETTINGS".</summary>
    public static void Child(string[] args)
    {
        var clock = Stopwatch.StartNew();
        double cpu0 = ThreadClock.Seconds();
        string data = args[1], settings = args[2];
        Environment.SetEnvironmentVariable(DevSwitch.Prefix + "AUDIO", "off");
        Skirmora.Engine.Debug.WriteToConsole = false;
        Application.SetDataPath(data);
        StartupProfile.Begin(Application.persistentDataPath);
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        GameSetup.RegisterScenes();
        GameSetup.PrepareStart(GameplayScene.Name, settings);
        SceneManager.LoadScene(GameplayScene.Name);
        for (int i = 0; i < 10 && !GameManager.Instance; i++) host.Frame(1f / 60f);
        host.Frame(1f / 60f);
        if (!GameManager.Instance) throw new InvalidOperationException("The fight scene did not load.");
        double sinceMain = clock.Elapsed.TotalMilliseconds;
        double sinceProcess = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        double cpu = (ThreadClock.Seconds() - cpu0) * 1000;
        int full = GC.CollectionCount(2);
        double allocated = GC.GetTotalAllocatedBytes() / 1048576.0;
        double jit = System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;
        long methods = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Marker} {sinceProcess:F1} {sinceMain:F1} {cpu:F1} {full} {allocated:F1} {jit:F1} {methods}"));
        host.Shutdown();
    }

    private static double[] Parse(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => double.Parse(s, CultureInfo.InvariantCulture)).ToArray();

    private static void Print(string what, List<string> lines)
    {
        double[] r = Parse(lines[0]);
        Console.WriteLine($"  {what}: {r[0]:F0} ms from process start ({r[1]:F0} ms in the game, {r[2]:F0} ms main-thread CPU, {r[3]} full collections, {r[4]:F1} MB allocated)");
    }
}
