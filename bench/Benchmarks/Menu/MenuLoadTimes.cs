using System.Diagnostics;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Menu;

/// <summary>
/// "menu [N]": the program's start to its first drawn menu frame (the built program run N times,
/// each with a fresh data folder and one frame, in a window when a display is there and headless),
/// then, in this process, the menu-to-fight load (the fight scene built from the menu and its first
/// frame: the process's first, then N more) and the fight-to-menu load, the bytes the main menu
/// allocates until the day's first online reward comes ready, and the bytes a steady main menu
/// frame allocates after that.
/// </summary>
internal static class MenuLoadTimes
{
    public static int Run(string[] args)
    {
        int runs = args.Length > 1 && int.TryParse(args[1], out int n) ? n : 10;
        string program = Path.Combine(AppContext.BaseDirectory, "Skirmora.dll");
        if (!File.Exists(program))
        {
            Console.Error.WriteLine($"The program is not built beside the bench ({program}).");
            return 1;
        }
        if (NativeEnvironment.HasDisplay) Report("start to first menu frame, in a window", StartTimes(program, runs, headless: false));
        Report("start to first menu frame, headless", StartTimes(program, runs, headless: true));
        InProcess(runs);
        return 0;
    }

    private static List<double> StartTimes(string program, int runs, bool headless)
    {
        var times = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            string data = Directory.CreateTempSubdirectory("skirmora-bench-").FullName;
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add(program);
            if (headless) info.ArgumentList.Add("--headless");
            foreach (string a in new[] { "--frames", "1", "--fixed-step", "--data-dir", data }) info.ArgumentList.Add(a);
            info.Environment["SKIRMORA_AUDIO"] = "off";
            var clock = Stopwatch.StartNew();
            using (Process p = Process.Start(info)!)
            {
                p.StandardOutput.ReadToEnd();
                p.StandardError.ReadToEnd();
                p.WaitForExit();
            }
            times.Add(clock.Elapsed.TotalMilliseconds);
            Directory.Delete(data, recursive: true);
        }
        return times;
    }

    private static void InProcess(int runs)
    {
        Application.SetDataPath(Directory.CreateTempSubdirectory("skirmora-bench-").FullName);
        Skirmora.Engine.Debug.WriteToConsole = false;
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        GameSetup.RegisterScenes();
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        var toFight = new List<double>();
        var toMenu = new List<double>();
        for (int i = 0; i <= runs; i++)
        {
            double back = Timed(host, MenuScene.Name);
            host.RunFrames(90, 1f / 60f);
            VariableSystem.gameMode = GameMode.Story;
            VariableSystem.levelStoryCurrent = DataCache.arrLevelData[0];
            double there = Timed(host, GameplayScene.Name);
            host.RunFrames(30, 1f / 60f);
            if (i == 0)
            {
                Console.WriteLine($"first menu of the process: {back:F0} ms; first fight of the process: {there:F0} ms");
                continue;
            }
            toFight.Add(there);
            toMenu.Add(back);
        }
        Report("menu to fight, later fights (scene built and its first frame)", toFight);
        Report("fight to menu (scene built and its first frame)", toMenu);

        Timed(host, MenuScene.Name);
        host.RunFrames(600, 1f / 60f);
        // The day's first online reward comes ready after a minute of play: its box lights up (new
        // shapes drawn for the first time, a tween started), once, and then the menu is steady.
        long ready = GC.GetAllocatedBytesForCurrentThread();
        int waited = 0;
        while (TimerOnlineReward.instance is { isDoneRunTime: false } && waited++ < 7200) host.Frame(1f / 60f);
        host.RunFrames(60, 1f / 60f);
        Console.WriteLine($"main menu until the online reward came ready and a second after: {GC.GetAllocatedBytesForCurrentThread() - ready} bytes allocated in {waited + 60} frames");
        long before = GC.GetAllocatedBytesForCurrentThread();
        const int Frames = 3000;
        host.RunFrames(Frames, 1f / 60f);
        Console.WriteLine($"steady main menu frame: {(GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames:F1} bytes allocated per frame");
        ModeScreenFrames.Report(host);
    }

    private static double Timed(GameHost host, string scene)
    {
        var clock = Stopwatch.StartNew();
        SceneManager.LoadScene(scene);
        host.Frame(1f / 60f);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static void Report(string what, List<double> ms)
    {
        ms.Sort();
        Console.WriteLine($"{what}: median {ms[ms.Count / 2]:F0} ms, best {ms[0]:F0} ms, worst {ms[^1]:F0} ms ({ms.Count} runs)");
    }
}
