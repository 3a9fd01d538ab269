using System.Text.Json;
using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// How many copies of each pooled template (a skill's objects, the hit effects they leave) a hero's
/// fighting has out at once, on the player's side and on the computer's, by hero id: read once from
/// resources/Skills/hero_pools.json (made by the bench's "pools" mode; format in FORMAT.md beside
/// it). The fight makes its two heroes' copies while its intro plays, so that no copy is first made
/// in the middle of a match. A missing or broken file leaves the pools to grow as they are used, with
/// an error naming the file and the entry.
/// </summary>
public sealed class SkillPoolSizes
{
    public const string FileName = "hero_pools.json";

    private static SkillPoolSizes shared;
    private static string sharedPath;

    private static readonly IReadOnlyDictionary<string, int> None = new Dictionary<string, int>();
    private readonly Dictionary<int, Dictionary<string, int>> player = new(), computer = new();

    /// <summary>The copies out at once for hero <paramref name="heroId"/> on the player's side (or the computer's), by template name.</summary>
    public IReadOnlyDictionary<string, int> For(int heroId, bool playerSide) =>
        (playerSide ? player : computer).TryGetValue(heroId, out var sizes) ? sizes : None;

    /// <summary>
    /// The copies a fight of <paramref name="playerHero"/> against <paramref name="computerHeroes"/>
    /// has out at once, by template name: the two sides' added (a template both heroes use is out for
    /// both at once); the computer's hero may be read by more than one id, the largest counts.
    /// </summary>
    public Dictionary<string, int> ForFight(int playerHero, params int[] computerHeroes) =>
        WithComputers(new Dictionary<string, int>(For(playerHero, playerSide: true), StringComparer.Ordinal),
            computerHeroes, id => For(id, playerSide: false));

    /// <summary>
    /// As <see cref="ForFight"/>, each hero read by the larger count of its two rows (its run on the
    /// other side cast other skills): the copies to make ahead as stand-ins for copies the match would
    /// otherwise make new (see ObjectPool.MakeStandInsAhead).
    /// </summary>
    /// <remarks>
    /// <paramref name="least"/> raises the count of a template a hero uses at all to what one of its
    /// casts can have out at once, for casts that put out more than a run is likely to see.
    /// </remarks>
    public Dictionary<string, int> ForFightByBothRows(int playerHero, int[] computerHeroes, IReadOnlyDictionary<string, int> least = null) =>
        WithComputers(BothRows(playerHero, least), computerHeroes, id => BothRows(id, least));

    // The player's copies with the computer's added, each template counted by the computer's hero id that has the most.
    private static Dictionary<string, int> WithComputers(Dictionary<string, int> copies, int[] computerHeroes, Func<int, IReadOnlyDictionary<string, int>> countsOf)
    {
        var computerMost = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (int id in computerHeroes)
            foreach (var (name, n) in countsOf(id)) RaiseTo(computerMost, name, n);
        foreach (var (name, n) in computerMost) copies[name] = copies.GetValueOrDefault(name) + n;
        return copies;
    }

    /// <summary>Raises the count of <paramref name="name"/> in <paramref name="most"/> to <paramref name="copies"/> where it is lower or missing.</summary>
    internal static void RaiseTo(Dictionary<string, int> most, string name, int copies) => most[name] = Math.Max(copies, most.GetValueOrDefault(name));

    // The larger count of a hero's two rows for each template, raised to the least a cast of it puts out.
    private Dictionary<string, int> BothRows(int heroId, IReadOnlyDictionary<string, int> least)
    {
        var most = new Dictionary<string, int>(For(heroId, playerSide: true), StringComparer.Ordinal);
        foreach (var (name, n) in For(heroId, playerSide: false)) RaiseTo(most, name, n);
        if (least is not null)
            foreach (var (name, n) in least)
                if (most.TryGetValue(name, out int seen)) most[name] = Math.Max(seen, n);
        return most;
    }

    /// <summary>The file of <paramref name="folder"/> (the shipped one by default), read on first use and kept; empty when it cannot be read.</summary>
    public static SkillPoolSizes Shared(string folder = null)
    {
        string path = Path.GetFullPath(Path.Combine(folder ?? SkillTemplateCatalogue.DefaultFolder, FileName));
        if (shared is not null && sharedPath == path) return shared;
        try { shared = Load(path); }
        catch (FormatException e)
        {
            Debug.LogError(e.Message);
            shared = new SkillPoolSizes();
        }
        sharedPath = path;
        return shared;
    }

    /// <summary>Reads and checks the file at <paramref name="path"/>.</summary>
    public static SkillPoolSizes Load(string path)
    {
        string file = Path.GetFileName(path);
        if (!File.Exists(path)) throw new FormatException($"{path}: the pool sizes file is missing.");
        var sizes = new SkillPoolSizes();
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            foreach (JsonProperty side in doc.RootElement.EnumerateObject())
            {
                Dictionary<int, Dictionary<string, int>> bySide = side.Name switch
                {
                    "player" => sizes.player,
                    "computer" => sizes.computer,
                    _ => throw new FormatException($"{file}: there is no side \"{side.Name}\" (player or computer)."),
                };
                foreach (JsonProperty hero in side.Value.EnumerateObject())
                {
                    if (!int.TryParse(hero.Name, out int id) || id < 0)
                        throw new FormatException($"{file}: {side.Name}: \"{hero.Name}\" is no hero id.");
                    var copies = new Dictionary<string, int>(StringComparer.Ordinal);
                    foreach (JsonProperty template in hero.Value.EnumerateObject())
                    {
                        if (template.Value.ValueKind != JsonValueKind.Number || !template.Value.TryGetInt32(out int n) || n < 1)
                            throw new FormatException($"{file}: {side.Name} hero {id}: \"{template.Name}\" must be a whole number of copies from 1.");
                        copies[template.Name] = n;
                    }
                    bySide[id] = copies;
                }
            }
        }
        catch (JsonException e)
        {
            throw new FormatException($"{file}: {e.Message}");
        }
        catch (InvalidOperationException e)
        {
            throw new FormatException($"{file}: {e.Message}");
        }
        return sizes;
    }
}
