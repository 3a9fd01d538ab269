using System.Globalization;
using Skirmora.Benchmarks.Loads;
using Skirmora.Benchmarks.Menu;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;

namespace Skirmora.Benchmarks.Window;

/// <summary>
/// "menu-window [SCREEN ...] [--screenshot DIR]": a menu screen drawn flat out in a real 1280x720
/// window (run it under Xvfb), each screen a new process: the bytes a drawn steady frame allocates,
/// on the main thread and in the whole process, the frames that allocated, and the time from one
/// frame to the next; with --screenshot, the last measured frame is saved as DIR/SCREEN.png (in the
/// language SKIRMORA_LOCALE names). The screens are those of "menu-steady"; with none named, the
/// ones a player sits on longest.
/// </summary>
internal static class WindowedMenu
{
    private const string Marker = "MENUWINDOW";
    private static readonly string[] Usual = { "main", "roster", "shop", "versus", "free-coins", "free-souls", "wheel" };

    public static int Run(string[] args)
    {
        int shotAt = Array.IndexOf(args, "--screenshot");
        string shots = shotAt >= 0 && shotAt + 1 < args.Length ? Path.GetFullPath(args[shotAt + 1]) : null;
        string[] named = shotAt >= 0 ? args[1..shotAt].Concat(args[Math.Min(args.Length, shotAt + 2)..]).ToArray() : args[1..];
        string[] screens = named.Length > 0 ? named : Usual;
        foreach (string screen in screens)
            if (!MenuSteady.Screens.ContainsKey(screen))
            {
                Console.Error.WriteLine("menu-window [SCREEN ...] [--screenshot DIR]: SCREEN is one of " + string.Join(", ", MenuSteady.Screens.Keys) + ".");
                return 1;
            }
        Console.WriteLine($"Menu screens drawn in a 1280x720 window, {MenuWindowProbe.Measured} steady frames each:");
        foreach (string screen in screens)
        {
            string[] child = shots is null ? new[] { "menu-window-child", screen } : new[] { "menu-window-child", screen, Path.Combine(shots, screen + ".png") };
            string[] f = ChildRuns.Run(Marker, child)[0].Split(' ', 4);
            Console.WriteLine($"  {screen,-11} main thread {f[0]} B/frame, process {f[1]} B/frame, frame to frame {f[2]} ms; frames that allocated (frame:bytes): {f[3]}");
        }
        return 0;
    }

    public static void Child(string[] args)
    {
        string data = Path.Combine(Path.GetTempPath(), "skirmora-bench-menuwindow-" + Guid.NewGuid().ToString("N"));
        Environment.SetEnvironmentVariable(DevSwitch.Prefix + "AUDIO", "off");
        Skirmora.Engine.Debug.WriteToConsole = false;
        Application.SetDataPath(data);
        var host = new GameHost();
        MenuWindowProbe probe = null;
        var settings = new RunSettings { FixedStep = true, ScreenshotPath = args.Length > 2 ? args[2] : null };
        using (var window = new DesktopWindow(host, settings, _ =>
               {
                   SceneManager.CollectAfterLoads = true;
                   GameSetup.RegisterScenes();
                   MenuBenchHost.SkipFirstDayPopups();
                   SceneManager.LoadScene(MenuScene.Name);
                   probe = GameHost.System<MenuWindowProbe>();
                   probe.Open = MenuSteady.Screens[args[1]];
               }))
        {
            window.Paced = false;
            window.Run();
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Marker} {probe.ThreadBytes / (double)MenuWindowProbe.Measured:F1} {probe.ProcessBytes / (double)MenuWindowProbe.Measured:F1} {probe.MedianFrameMs:F2} {probe.AllocatingFrames}"));
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}
