using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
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
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        // Today's gift is taken, so the calendar does not open over what is measured.
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Today);
        SceneManager.LoadScene(MenuScene.Name);
        host.RunFrames(frames, 1f / 60f);
        return host;
    }
}
