using System.Diagnostics;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Menu;

/// <summary>
/// "pvp": the menu scene's build with the PvP screens in it, then the bytes a frame allocates with
/// the PvP lobby's league list shown, during the hero choice's countdown, and with the PvP hero
/// shop open (headless, 1/60 s frames, after a warm-up).
/// </summary>
internal static class PvpFrames
{
    private const int Frames = 3000;

    public static int Run(string[] args)
    {
        Application.SetDataPath(Directory.CreateTempSubdirectory("skirmora-bench-").FullName);
        Skirmora.Engine.Debug.WriteToConsole = false;
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        GameSetup.RegisterScenes();
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Rowan7");
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 40);
        var builds = new List<double>();
        for (int i = 0; i < 6; i++)
        {
            var clock = Stopwatch.StartNew();
            SceneManager.LoadScene(MenuScene.Name);
            host.Frame(1f / 60f);
            if (i > 0) builds.Add(clock.Elapsed.TotalMilliseconds);
        }
        builds.Sort();
        Console.WriteLine($"menu scene built and its first frame: median {builds[builds.Count / 2]:F0} ms, best {builds[0]:F0} ms ({builds.Count} runs)");
        host.RunFrames(120, 1f / 60f);
        MenuBenchHost.RunPastOnlineReward(host);

        MenuManager menu = MenuManager.Instance;
        var lobby = (FormPvP)menu.formPvp;
        VariableSystem.gameMode = GameMode.Pvp;
        lobby.Open();
        Measure(host, "PvP lobby, league list shown", Frames);

        lobby.IdLeagueCurrent = 0;
        lobby.FindRandomBot();
        lobby.InitSelectChar();
        host.RunFrames(60, 1f / 60f);
        // The countdown runs ten seconds; the measured frames stay inside it.
        Measure(host, "PvP hero choice, countdown running", 420);
        lobby.Close();
        host.RunFrames(60, 1f / 60f);

        menu.formShopPvp.Open();
        Measure(host, "PvP hero shop open", Frames);
        return 0;
    }

    private static void Measure(GameHost host, string what, int frames)
    {
        host.RunFrames(60, 1f / 60f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames, 1f / 60f);
        Console.WriteLine($"{what}: {(GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames:F1} bytes allocated per frame");
    }
}
