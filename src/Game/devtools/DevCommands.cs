using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.State;
using static System.FormattableString;

namespace Skirmora.Game.DevTools;

/// <summary>
/// The program's development commands ("--dev NAME [ARGUMENT]"): each runs one of
/// <see cref="MenuItems"/> on the data folder in use, writes the stores, prints one line saying
/// what it did and gives the program's exit code. Nothing runs unless the command line asks.
/// </summary>
public static class DevCommands
{
    public const int Done = 0;
    /// <summary>The stores could not be written.</summary>
    public const int Failed = 1;
    /// <summary>An unknown command, a missing or bad argument, or a manifest that cannot be patched.</summary>
    public const int BadInput = 2;

    public const string Usage =
        "  --dev COMMAND        run a development command on the data folder and exit:\n" +
        "                         clear-data                  delete every stored setting and the profile's keys\n" +
        "                         add-coins [N]               add N coins (5,000,000 without N)\n" +
        "                         complete-tutorial-ingame    mark the first-fight tutorial done\n" +
        "                         complete-tutorials          mark the first-fight, upgrade and versus tutorials done\n" +
        "                         add-admob-id MANIFEST       write the ADMOB_APP_ID setting into an Android manifest\n" +
        "                         add-aspect-ratio MANIFEST   declare the maximum aspect ratio 2.1 in an Android manifest";

    /// <summary>Runs <paramref name="command"/> with its arguments; the result line goes to <paramref name="output"/>, problems to <paramref name="errors"/>.</summary>
    public static int Run(string command, IReadOnlyList<string> arguments, TextWriter output, TextWriter errors)
    {
        arguments ??= Array.Empty<string>();
        try
        {
            return command switch
            {
                "clear-data" => NoArgument(command, arguments) ?? ClearData(output, errors),
                "add-coins" => AddCoins(arguments, output, errors),
                "complete-tutorial-ingame" => NoArgument(command, arguments) ?? Profile(MenuItems.CompleteTutorialIngame,
                    "The first-fight tutorial is marked done: the next start opens the main menu.", output, errors),
                "complete-tutorials" => NoArgument(command, arguments) ?? Profile(MenuItems.CompleteAllTutorial,
                    "The first-fight, upgrade and versus tutorials are marked done.", output, errors),
                "add-admob-id" => Manifest(command, arguments, MenuItems.AddAdmobId,
                    "The advertising application id is written into {0}.", output),
                "add-aspect-ratio" => Manifest(command, arguments, MenuItems.AddRatioAspectNewToManifest,
                    "The maximum aspect ratio " + MenuItems.MaxAspect + " is declared in {0}.", output),
                _ => throw new ArgumentException($"Unknown development command '{command}'.\n{Usage}"),
            };
        }
        catch (ArgumentException e)
        {
            errors.WriteLine(e.Message);
            return BadInput;
        }
    }

    private static int ClearData(TextWriter output, TextWriter errors)
    {
        int plain = PlayerPrefs.Store.Keys.Count, profile = SecurePrefs.Store.Keys.Count;
        return Profile(MenuItems.ClearData,
            $"Cleared the stored data in {Application.persistentDataPath}: {plain} settings and {profile} profile keys.", output, errors);
    }

    private static int AddCoins(IReadOnlyList<string> arguments, TextWriter output, TextWriter errors)
    {
        if (arguments.Count > 1) throw new ArgumentException("add-coins takes one number at most.");
        int amount = MenuItems.CoinGift;
        if (arguments.Count == 1
            && (!int.TryParse(arguments[0], NumberStyles.None, CultureInfo.InvariantCulture, out amount) || amount <= 0))
            throw new ArgumentException($"add-coins needs a whole number of coins above 0, not '{arguments[0]}'.");
        int before = SecurePrefs.GetInt(KeyData.Coins, VariableSystem.StartingCoins);
        return Profile(() => MenuItems.SetCoins(amount),
            () => Invariant($"Coins: {before:N0} + {amount:N0} = {VariableSystem.Coins:N0}."), output, errors);
    }

    /// <summary>Runs a change of the stores and writes them at once, as the game would at its next save.</summary>
    private static int Profile(Action change, string done, TextWriter output, TextWriter errors) =>
        Profile(change, () => done, output, errors);

    private static int Profile(Action change, Func<string> done, TextWriter output, TextWriter errors)
    {
        change();
        PlayerPrefs.Save();
        SecurePrefs.Save();
        if (PlayerPrefs.Store.IsDirty || SecurePrefs.Store.IsDirty)
        {
            errors.WriteLine($"The stored data in {Application.persistentDataPath} could not be written in full (the line above says why).");
            return Failed;
        }
        output.WriteLine(done());
        return Done;
    }

    // The manifest patches say what went wrong in their own error line.
    private static int Manifest(string command, IReadOnlyList<string> arguments, Func<string, bool> patch, string done, TextWriter output)
    {
        if (arguments.Count != 1) throw new ArgumentException($"{command} needs the path of one Android manifest.");
        string path = arguments[0];
        if (!patch(path)) return BadInput;
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, done, path));
        return Done;
    }

    private static int? NoArgument(string command, IReadOnlyList<string> arguments) =>
        arguments.Count == 0 ? null : throw new ArgumentException($"{command} takes no argument, not '{arguments[0]}'.");
}
