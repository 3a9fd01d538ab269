using System.Diagnostics;
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Loads;

/// <summary>
/// "load [N]": the start of the game straight into a fight (as "--scene Gameplay --fight ..."), each
/// start a new process sharing one data folder. The first start fills what the game keeps in its data
/// folder; the N starts after it (5 by default) are measured from the process's start to the end of the
/// first fight frame: wall time, the main thread's CPU time, full collections and bytes allocated.
/// Then the same for a start into the menu that goes on into a story fight, the menu-to-fight load
/// of each later start measured on its own (the menu bench measures later loads in one process).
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

            Console.WriteLine($"Start into the menu, then its first story fight, headless, {count} starts after a first one:");
            ChildRuns.Run(Marker, "load-menu-child", data);
            var viaMenu = new List<double[]>();
            for (int i = 0; i < count; i++) viaMenu.Add(Parse(ChildRuns.Run(Marker, "load-menu-child", data)[0]));
            Console.WriteLine($"  menu to first fight frame:    {ChildRuns.Range(viaMenu.Select(r => r[0]))} ms");
            Console.WriteLine($"  main thread's CPU for it:     {ChildRuns.Range(viaMenu.Select(r => r[1]))} ms");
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
        GameHost host = StartLikeTheProgram(args[1], GameplayScene.Name, args[2]);
        SceneManager.LoadScene(GameplayScene.Name);
        FirstFightFrame(host);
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

    /// <summary>One start into the menu, as the program starts, then the menu's first story fight: the time from asking for the fight to its first frame.</summary>
    public static void MenuChild(string[] args)
    {
        GameHost host = StartLikeTheProgram(args[1], MenuScene.Name, null);
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        SceneManager.LoadScene(MenuScene.Name);
        host.RunFrames(90, 1f / 60f);
        VariableSystem.gameMode = GameMode.Story;
        VariableSystem.levelStoryCurrent = DataCache.arrLevelData[0];
        var clock = Stopwatch.StartNew();
        double cpu0 = ThreadClock.Seconds();
        SceneManager.LoadScene(GameplayScene.Name);
        FirstFightFrame(host);
        double wall = clock.Elapsed.TotalMilliseconds, cpu = (ThreadClock.Seconds() - cpu0) * 1000;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Marker} {wall:F1} {cpu:F1}"));
        host.Shutdown();
    }

    // What the program does before its first scene, with the data folder given and no sound.
    private static GameHost StartLikeTheProgram(string data, string scene, string fightSettings)
    {
        Environment.SetEnvironmentVariable(DevSwitch.Prefix + "AUDIO", "off");
        Skirmora.Engine.Debug.WriteToConsole = false;
        Application.SetDataPath(data);
        StartupProfile.Begin(Application.persistentDataPath);
        GameSetup.ReadAhead();
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        SceneManager.CollectAfterLoads = true;
        GameSetup.RegisterScenes();
        GameSetup.PrepareStart(scene, fightSettings);
        return host;
    }

    private static void FirstFightFrame(GameHost host)
    {
        for (int i = 0; i < 10 && !GameManager.Instance; i++) host.Frame(1f / 60f);
        host.Frame(1f / 60f);
        if (!GameManager.Instance) throw new InvalidOperationException("The fight scene did not load.");
    }

    private static double[] Parse(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => double.Parse(s, CultureInfo.InvariantCulture)).ToArray();

    private static void Print(string what, List<string> lines)
    {
        double[] r = Parse(lines[0]);
        Console.WriteLine($"  {what}: {r[0]:F0} ms from process start ({r[1]:F0} ms in the game, {r[2]:F0} ms main-thread CPU, {r[3]} full collections, {r[4]:F1} MB allocated)");
    }
}
