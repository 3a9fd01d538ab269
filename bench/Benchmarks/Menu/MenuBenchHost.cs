using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Menu;

/// <summary>A headless host on a fresh data folder with the menu scene loaded for a player past the first fight, run for <paramref name="frames"/> frames.</summary>
internal static class MenuBenchHost
{
    public static GameHost Start(int frames)
    {
        Application.SetDataPath(Directory.CreateTempSubdirectory("skirmora-bench-").FullName);
        Skirmora.Engine.Debug.WriteToConsole = false;
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        GameSetup.RegisterScenes();
        SkipFirstDayPopups();
        SceneManager.LoadScene(MenuScene.Name);
        host.RunFrames(frames, 1f / 60f);
        return host;
    }

    /// <summary>A player past the first fight who has taken today's gift, so that the calendar does not open over what is measured.</summary>
    public static void SkipFirstDayPopups()
    {
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Today);
    }

    /// <summary>
    /// Runs the menu until the day's first online reward comes ready (after a minute of play) and a
    /// second after, printing what that once-a-step moment allocated: its box lights up (shapes drawn
    /// for the first time, a tween started), and a stretch of steady frames measured across it
    /// would show that moment rather than what a frame costs.
    /// </summary>
    public static void RunPastOnlineReward(GameHost host)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        int frames = 0;
        while (TimerOnlineReward.instance is { isDoneRunTime: false } && frames++ < 7200) host.Frame(1f / 60f);
        host.RunFrames(60, 1f / 60f);
        Console.WriteLine($"menu until the online reward came ready and a second after: {GC.GetAllocatedBytesForCurrentThread() - before} bytes allocated in {frames + 60} frames");
    }
}
