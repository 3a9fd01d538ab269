/*
 * Turns the argument array into one CommandLine object in a single left-to-right pass. Parse reads
 * a flag, and Value moves the shared index past that flag's value, so the value is not examined as
 * a flag itself. A malformed line ends in an ArgumentException, whose message Program prints above
 * the usage text. The rule that ties --dev to other flags waits until the pass is over, since
 * flags may come in any order.
 */
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.DevTools;

namespace Skirmora.App;

/// <summary>The program's flags.</summary>
internal sealed class CommandLine
{
    public RunSettings Run { get; } = new();
    /// <summary>
    /// Null when the flag is absent; Program then takes the default start scene.
    /// </summary>
    public string Scene { get; private set; }
    public string DataDir { get; private set; }
    public string Fight { get; private set; }
    public bool Help { get; private set; }
    /// <summary>The development command to run instead of the game (null: play).</summary>
    public string DevCommand { get; private set; }
    public List<string> DevArguments { get; } = new();

    public const string Usage =
        "Usage: Skirmora [--headless] [--frames N] [--fixed-step] [--screenshot FILE.png] [--scene NAME] [--data-dir DIR] [--fight SETTINGS]\n" +
        "       Skirmora --dev COMMAND [ARGUMENT] [--data-dir DIR]\n" +
        "  --headless           run without a window (nothing is drawn)\n" +
        "  --frames N           quit after N frames\n" +
        "  --fixed-step         every frame is exactly 1/60 s of game time\n" +
        "  --screenshot FILE    save the last frame as PNG (needs a window, Xvfb or SDL's offscreen driver)\n" +
        "  --scene NAME         start in the named scene\n" +
        "  --data-dir DIR       keep the player's data in DIR\n" +
        "  --fight SETTINGS     with --scene Gameplay: the fight to start, e.g. mode=pvp,hero=5,opponent=20\n" +
        "                       (mode, hero, level, opponent, difficulty, factor, bot, country, botlevel, name, paid, floor, map)\n" +
        DevCommands.Usage;

    /// <summary>Reads the flags; throws <see cref="ArgumentException"/> with a clear message on a bad one.</summary>
    public static CommandLine Parse(string[] args)
    {
        var c = new CommandLine();
        bool playFlags = false;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Values were already skipped, so a scene or file name cannot set this. With "--dev X
            // --frames 5" it turns true at --frames, and the check after the loop rejects the
            // line.
            playFlags |= a is not ("--data-dir" or "--dev" or "--help" or "-h");
            switch (a)
            {
                case "--headless": c.Run.Headless = true; break;
                case "--fixed-step": c.Run.FixedStep = true; break;
                case "--help" or "-h": c.Help = true; break;
                case "--frames":
                    string n = Value(args, ref i, a);
                    // The invariant culture makes parsing independent of the machine's locale. A
                    // single dash passes Value, so "--frames -5" arrives here, parses as -5 and is
                    // refused by the second test; a number too large for an int fails the first.
                    if (!int.TryParse(n, NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames <= 0)
                        throw new ArgumentException($"--frames needs a positive whole number, not '{n}'.");
                    c.Run.MaxFrames = frames;
                    break;
                case "--screenshot":
                    string shot = Value(args, ref i, a);
                    if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                        throw new ArgumentException($"--screenshot needs a .png file name, not '{shot}'.");
                    c.Run.ScreenshotPath = shot;
                    break;
                case "--scene": c.Scene = Value(args, ref i, a); break;
                case "--data-dir": c.DataDir = Value(args, ref i, a); break;
                case "--fight": c.Fight = Value(args, ref i, a); break;
                case "--dev":
                    // The first word names the command and the words up to the next "--" become
                    // its arguments: "--dev X a b --data-dir D" gives X with a and b, and leaves
                    // --data-dir to the loop.
                    c.DevCommand = Value(args, ref i, a);
                    while (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) c.DevArguments.Add(args[++i]);
                    break;
                default: throw new ArgumentException($"Unknown option '{a}'.");
            }
        }
        // A development command changes the data and exits; it never starts the game.
        if (c.DevCommand is not null && playFlags)
            throw new ArgumentException("--dev runs on its own: only --data-dir goes with it.");
        return c;
    }

    private static string Value(string[] args, ref int i, string flag)
    {
        // A flag is not swallowed as a value: "--scene --headless" fails here instead of naming a
        // scene "--headless".
        if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new ArgumentException($"{flag} needs a value.");
        return args[++i];
    }
}
