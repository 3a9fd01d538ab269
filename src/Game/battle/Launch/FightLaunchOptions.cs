/*
 * Turns one settings text into the values that FightLaunch writes into the match context. Parse
 * starts from an object holding the defaults, splits the text at commas and lets each key=value
 * pair overwrite one property, with Whole and Number checking the numeric ones. Only form and
 * lower bounds are checked here; whether a hero, opponent or story level exists is checked by
 * FightLaunch once the catalogue's tables are built.
 */
using System.Globalization;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight a development start asks for, read from one text of comma-separated settings, for
/// example "mode=versus,hero=12,opponent=40,difficulty=Hard,map=3". Every setting is optional.
/// </summary>
public sealed class FightLaunchOptions
{
    public const string Usage =
        "mode=story|versus|training|pvp|challenge|tower, hero=ID, level=N (story), opponent=ID (versus, training, pvp), " +
        "difficulty=Easy|Normal|Hard|Hell|God, factor=F (versus), bot=NAME, country=N, botlevel=N (pvp), " +
        "name=NAME (the player's), paid=true (daily-challenge replay), floor=N (tower), map=ID";

    /// <summary>
    /// The unknown-mode error lists these keys, so a new entry appears there by itself, while Usage
    /// has to be edited by hand.
    /// </summary>
    private static readonly Dictionary<string, GameMode> Modes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["story"] = GameMode.Story,
        ["versus"] = GameMode.Versus,
        ["training"] = GameMode.Trainning,
        ["pvp"] = GameMode.Pvp,
        ["challenge"] = GameMode.Challenge,
        ["tower"] = GameMode.PowerChallenge,
    };

    public GameMode Mode { get; private set; } = GameMode.Story;
    /// <summary>
    /// Null leaves the selected hero as it is, which keeps "not given" apart from hero 0.
    /// </summary>
    public int? Hero { get; private set; }
    /// <summary>
    /// Null makes a story fight take its level from the stored highest level.
    /// </summary>
    public int? Level { get; private set; }
    public int Opponent { get; private set; }
    public DifficultMode Difficulty { get; private set; } = DifficultMode.Easy;
    public float Factor { get; private set; } = 1f;
    public string BotName { get; private set; } = "Rival";
    public int BotCountry { get; private set; }
    public float BotLevel { get; private set; }
    /// <summary>
    /// Null keeps the stored name; "name=" gives an empty text, which is not null and is therefore
    /// stored.
    /// </summary>
    public string PlayerName { get; private set; }
    public bool PaidReplay { get; private set; }
    public int Floor { get; private set; } = 1;
    /// <summary>
    /// Null also means that no map counts as selected, whereas map=0 selects map 0.
    /// </summary>
    public int? Map { get; private set; }

    /// <summary>Reads the settings; a bad one is an <see cref="ArgumentException"/> that names it.</summary>
    public static FightLaunchOptions Parse(string settings)
    {
        var options = new FightLaunchOptions();
        if (string.IsNullOrWhiteSpace(settings)) return options;
        // A value cannot hold a comma: "factor=1,5" becomes "factor=1" and "5", and the second
        // fails for want of a key. Stray commas are dropped, and a repeated key keeps its last
        // value.
        foreach (string part in settings.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            int eq = part.IndexOf('=');
            // Refuses both a missing '=' (-1) and an empty key (0). Later '=' signs stay in the
            // value, so "name=a=b" gives "a=b".
            if (eq <= 0) throw new ArgumentException($"Fight setting '{part}' needs the form key=value ({Usage}).");
            string key = part[..eq].Trim().ToLowerInvariant(), value = part[(eq + 1)..].Trim();
            switch (key)
            {
                case "mode":
                    if (!Modes.TryGetValue(value, out GameMode mode))
                        throw new ArgumentException($"Fight mode '{value}' is unknown; it is one of {string.Join(", ", Modes.Keys)}.");
                    options.Mode = mode;
                    break;
                case "hero": options.Hero = Whole(key, value, 0); break;
                case "level": options.Level = Whole(key, value, 1); break;
                case "opponent": options.Opponent = Whole(key, value, 0); break;
                case "difficulty":
                    // TryParse also accepts any number in the enum's range, so IsDefined is needed
                    // to refuse one that no member has.
                    if (!Enum.TryParse(value, ignoreCase: true, out DifficultMode difficulty) || !Enum.IsDefined(difficulty))
                        throw new ArgumentException($"Difficulty '{value}' is unknown; it is one of {string.Join(", ", Enum.GetNames<DifficultMode>())}.");
                    options.Difficulty = difficulty;
                    break;
                case "factor": options.Factor = Number(key, value); break;
                case "bot": options.BotName = value; break;
                case "country": options.BotCountry = Whole(key, value, 0); break;
                case "botlevel": options.BotLevel = Number(key, value); break;
                case "name": options.PlayerName = value; break;
                case "paid":
                    if (!bool.TryParse(value, out bool paid)) throw new ArgumentException($"Fight setting paid needs true or false, not '{value}'.");
                    options.PaidReplay = paid;
                    break;
                case "floor": options.Floor = Whole(key, value, 1); break;
                case "map": options.Map = Whole(key, value, 0); break;
                default: throw new ArgumentException($"Fight setting '{key}' is unknown ({Usage}).");
            }
        }
        return options;
    }

    private static int Whole(string key, string value, int min)
    {
        // Text that overflows an int fails to parse and gets the same error as a value below the
        // minimum.
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < min)
            throw new ArgumentException($"Fight setting {key} needs a whole number of at least {min}, not '{value}'.");
        return n;
    }

    private static float Number(string key, string value)
    {
        // "NaN" parses and is not below 0, so without the IsFinite test it would pass, as would
        // "Infinity".
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) || !float.IsFinite(f) || f < 0f)
            throw new ArgumentException($"Fight setting {key} needs a number of at least 0, not '{value}'.");
        return f;
    }
}
