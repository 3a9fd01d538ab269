using System.Text.Json;
using System.Text.Json.Serialization;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

/// <summary>
/// The skill templates of the fight by list: the spam shots, the power-1 and power-2 objects and
/// the second power-2 list. Read once from resources/Skills/skill_templates.json (format in the
/// FORMAT.md beside it) and kept for every fight; each fight scene builds its objects from it.
/// An entry that breaks a rule stops the load with an error naming the file, the list and the entry.
/// </summary>
public sealed class SkillTemplateCatalogue
{
    public const string FileName = "skill_templates.json";

    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private static SkillTemplateCatalogue shared;
    private static string sharedPath;

    public List<SkillTemplateEntry> spam = new();
    public List<SkillTemplateEntry> power1 = new();
    public List<SkillTemplateEntry> power2 = new();
    /// <summary>The second power-2 list (a strike from below takes its objects from here).</summary>
    public List<SkillTemplateEntry> power2Extra = new();

    /// <summary>The shipped folder of the file.</summary>
    public static string DefaultFolder => Path.Combine(Application.resourcesPath, "Skills");

    /// <summary>The catalogue of <paramref name="folder"/> (the shipped one by default), read on first use and kept.</summary>
    public static SkillTemplateCatalogue Shared(string folder = null)
    {
        string path = Path.GetFullPath(Path.Combine(folder ?? DefaultFolder, FileName));
        if (shared is not null && sharedPath == path) return shared;
        shared = path == aheadPath ? ahead.Take(() => Load(path)) : Load(path);
        sharedPath = path;
        return shared;
    }

    private static readonly ReadOnWorker<SkillTemplateCatalogue> ahead = new();
    private static string aheadPath;

    /// <summary>Starts reading the shipped catalogue on a worker, for the first <see cref="Shared"/> to take (a start straight into a fight).</summary>
    public static void ReadAhead()
    {
        if (shared is not null || aheadPath is not null) return;
        string path = Path.GetFullPath(Path.Combine(DefaultFolder, FileName));
        aheadPath = path;
        ahead.Start(() => Load(path));
    }

    /// <summary>Reads and checks the file at <paramref name="path"/>.</summary>
    public static SkillTemplateCatalogue Load(string path)
    {
        if (!File.Exists(path)) throw new FormatException($"{path}: the skill templates file is missing.");
        SkillTemplateCatalogue catalogue;
        try
        {
            catalogue = PlainRecordReader.Deserialize<SkillTemplateCatalogue>(File.ReadAllText(path), Json)
                ?? throw new FormatException($"{path}: the file is empty.");
        }
        catch (JsonException e)
        {
            throw new FormatException($"{path}: {e.Message}");
        }
        string file = Path.GetFileName(path);
        catalogue.Check(file, "spam", catalogue.spam);
        catalogue.Check(file, "power1", catalogue.power1);
        catalogue.Check(file, "power2", catalogue.power2);
        catalogue.Check(file, "power2Extra", catalogue.power2Extra);
        return catalogue;
    }

    private void Check(string file, string list, List<SkillTemplateEntry> entries)
    {
        if (entries is null) throw new FormatException($"{file}: \"{list}\" must be a list (it may be empty).");
        var seen = new HashSet<int>();
        for (int i = 0; i < entries.Count; i++)
        {
            SkillTemplateEntry e = entries[i];
            string where = Where(file, list, e, i);
            if (e is null) throw new FormatException($"{where}: the entry is empty.");
            if (e.index < 0) throw new FormatException($"{where}: \"index\" must be 0 or more.");
            if (!seen.Add(e.index)) throw new FormatException($"{where}: index {e.index} is given twice.");
            if (string.IsNullOrWhiteSpace(e.name)) throw new FormatException($"{where}: the entry needs a \"name\".");
            if (!SkillFamilies.TryGet(e.family, out _))
                throw new FormatException($"{where}: family \"{e.family}\" is none of {string.Join(", ", SkillFamilies.Names)}.");
            if (e.look is null) throw new FormatException($"{where}: the entry needs a \"look\".");
            if (e.collider is { } c && c.shape is not ("circle" or "box"))
                throw new FormatException($"{where}: collider \"shape\" is \"{c.shape}\"; it must be circle or box.");
            if (e.collider is { shape: "box" } b && b.size is not { Length: 2 })
                throw new FormatException($"{where}: a box collider needs \"size\", two numbers.");
        }
    }

    internal static string Where(string file, string list, SkillTemplateEntry e, int position) =>
        $"{file}, {list} entry {position}" + (e is null ? "" : $" (index {e.index}, \"{e.name}\")");
}
