/*
 * Takes the process from its arguments to an exit code. Main parses the flags, sets the data
 * folder, then either runs a development command or builds the start callback and hands it to
 * TryWindow or RunHeadless. TryWindow returns null when setting up the window failed before the
 * callback ran, and Main then falls through to the headless run. Main itself returns 2 for a bad
 * command line or an unusable data folder; an ArgumentException from starting the game gives 1.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.DevTools;

namespace Skirmora.App;

internal static class Program
{
    private static int Main(string[] args)
    {
        CommandLine options;
        try { options = CommandLine.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        // Comes before persistentDataPath is read below, for the startup profile and the log file.
        // DataDir is null without --data-dir.
        try { Application.SetDataPath(options.DataDir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Cannot use the data folder: {e.Message}");
            return 2;
        }
        // Before the log file opens: a command must not push the last game's log aside.
        if (options.DevCommand is not null)
            return DevCommands.Run(options.DevCommand, options.DevArguments, Console.Out, Console.Error);
        StartupProfile.Begin(Application.persistentDataPath);
        GameSetup.ReadAhead();
        // Everything the game logs, developer lines included, goes to the file; the console keeps warnings and errors.
        Debug.OpenLogFile(Path.Combine(Application.persistentDataPath, Debug.LogFileName));

        string scene = options.Scene ?? GameSetup.StartScene;
        // Only defined here: it runs later, when the window or RunHeadless passes it a host.
        Action<GameHost> start = host =>
        {
            SceneManager.CollectAfterLoads = true;
            GameSetup.RegisterScenes();
            GameSetup.PrepareStart(scene, options.Fight);
            GameSetup.StartOnlineServices();
            SceneManager.LoadScene(scene);
        };

        if (!options.Run.Headless)
        {
            int? shown = TryWindow(options.Run, start);
            if (shown.HasValue) return shown.Value;
        }
        return RunHeadless(options.Run, start);
    }

    private static int? TryWindow(RunSettings settings, Action<GameHost> start)
    {
        // Without a display server, SDL's offscreen driver can still give a GL context to draw into.
        if (!NativeEnvironment.HasDisplay && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
            NativeEnvironment.Set("SDL_VIDEODRIVER", "offscreen");
        var host = new GameHost();
        bool started = false;
        try
        {
            // The flag is set before start runs, so a failure inside start is not mistaken for a
            // missing display. It reaches the ArgumentException handler or leaves the method, and
            // start is not run a second time headless.
            using var window = new DesktopWindow(host, settings, h => { started = true; start(h); });
            window.Run();
            return 0;
        }
        catch (Exception e) when (!started)
        {
            Console.Error.WriteLine($"No display could be opened ({FirstLine(e.Message)}); running headless.");
            return null;
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static int RunHeadless(RunSettings settings, Action<GameHost> start)
    {
        var host = new GameHost(new HeadlessRenderer(settings.Width, settings.Height));
        try { start(host); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        return HeadlessLoop.Run(host, settings);
    }

    /// <summary>
    /// Split yields at least one piece even for an empty message, and Trim drops the carriage
    /// return of a Windows line end.
    /// </summary>
    private static string FirstLine(string s) => s.Split('\n')[0].Trim();
}
