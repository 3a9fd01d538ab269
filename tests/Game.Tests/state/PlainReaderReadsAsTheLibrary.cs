/*
 * Compares PlainRecordReader with System.Text.Json by loading the same data twice, with the static
 * Enabled switch off and then on, and comparing the two results as dumped JSON text. The
 * catalogue, skill template and hook tests read the real data folders; the odd and bad entry tests
 * first rewrite hero 1 in a private copy of the fixture catalogue. A last group calls the reader
 * directly on a small record under several serializer options. Because the switch is shared static
 * state, Dispose turns it on again after each test.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>
/// The catalogue's quick reader fills every record exactly as the JSON library would, and leaves to
/// the library every entry it cannot be sure of, so a table reads the same either way.
/// </summary>
public class PlainReaderReadsAsTheLibrary : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "skirmora-plain-" + Guid.NewGuid().ToString("N"));

    public PlainReaderReadsAsTheLibrary()
    {
        Directory.CreateDirectory(folder);
        // The tests rewrite the hero table, so they work on a copy and leave the shared fixture
        // files as they were.
        foreach (string f in Directory.GetFiles(StateTestBase.FixtureCatalogue))
            File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
    }

    public void Dispose()
    {
        // A load that throws inside BothWays leaves the switch off, and being static it would
        // carry over into later tests.
        PlainRecordReader.Enabled = true;
        Directory.Delete(folder, recursive: true);
    }

    // Public fields and properties, enumerations by name, cycles cut: enough to tell two readings apart.
    private static readonly JsonSerializerOptions Dump = new()
    {
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        Converters = { new JsonStringEnumConverter(), new ElementOrAbsent() },
    };

    // A family's settings left out of an entry are an absent element, which the library cannot write.
    private sealed class ElementOrAbsent : JsonConverter<JsonElement>
    {
        public override JsonElement Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, JsonElement value, JsonSerializerOptions options)
        {
            if (value.ValueKind == JsonValueKind.Undefined) writer.WriteStringValue("(absent)");
            else value.WriteTo(writer);
        }
    }

    /// <summary>
    /// Runs the loader twice, so it must build a fresh object on each call; a cached result would
    /// make the two dumps equal without the second reader having run. The library's dump comes back
    /// through the out parameter and the quick reader's as the return value.
    /// </summary>
    private static string BothWays<T>(Func<T> load, out string byLibrary)
    {
        PlainRecordReader.Enabled = false;
        byLibrary = JsonSerializer.Serialize(load(), Dump);
        PlainRecordReader.Enabled = true;
        return JsonSerializer.Serialize(load(), Dump);
    }

    // Rewrites the fixture's hero table, given where hero 1's entry (a line of its own) begins.
    private void EditHeroOne(Func<string, int, string> edit)
    {
        string path = Path.Combine(folder, CatalogueFiles.Heroes);
        string heroes = File.ReadAllText(path);
        // The position is that of the entry's opening brace. IndexOf gives -1 when the text is
        // missing, and the assertion stops the test there before an edit slices at a wrong place.
        int at = heroes.IndexOf("{\"id\": 1,", StringComparison.Ordinal);
        Assert.True(at > 0, "the fixture lists hero 1 on a line of its own");
        File.WriteAllText(path, edit(heroes, at));
    }

    [Fact]
    public void TheShippedCatalogueReadsTheSame()
    {
        string quick = BothWays(() => GameCatalogue.Load(CatalogueFiles.DefaultFolder), out string library);
        Assert.Equal(library, quick);
        // A sanity check that the dump saw the tables at all.
        Assert.Contains("\"listCharacterData\"", quick);
        Assert.True(quick.Length > 100_000);
    }

    [Fact]
    public void TheSkillTemplatesTheirSettingsAndTheFightersHooksReadTheSame()
    {
        string skills = Path.Combine(SkillTemplateCatalogue.DefaultFolder, SkillTemplateCatalogue.FileName);
        // Arguments are evaluated from left to right, so BothWays has filled the out variable by
        // the time it is passed as the second argument.
        Assert.Equal(BothWays(() => SkillTemplateCatalogue.Load(skills), out string library), library);

        SkillTemplateCatalogue catalogue = SkillTemplateCatalogue.Load(skills);
        MethodInfo settings = typeof(SkillFamilies).GetMethod(nameof(SkillFamilies.Settings))!;
        int read = 0;
        foreach (SkillTemplateEntry entry in catalogue.spam.Concat(catalogue.power1).Concat(catalogue.power2).Concat(catalogue.power2Extra))
        {
            // Entries with an unknown family, or a family without a public nested Settings type,
            // have no settings to compare and are passed over.
            if (!SkillFamilies.TryGet(entry.family, out ISkillFamily family) || family.GetType().GetNestedType("Settings") is not { } type) continue;
            // The settings type is known only at run time, so the generic method is closed over it
            // by reflection and invoked without a target, as a static method.
            MethodInfo of = settings.MakeGenericMethod(type);
            Assert.Equal(BothWays(() => of.Invoke(null, new object[] { entry, entry.name }), out string byLibrary), byLibrary);
            read++;
        }
        // Guards against a loop that skipped nearly everything and so compared nothing; at least
        // 21 entries must have been read.
        Assert.True(read > 20);

        // Load is not public, hence the lookup by name: renaming it compiles but makes this test
        // fail.
        MethodInfo hooks = typeof(FighterStateHooks).GetMethod("Load", BindingFlags.NonPublic | BindingFlags.Static)!;
        string hookFile = Path.Combine(Application.resourcesPath, FighterStateHooks.File);
        string quick = BothWays(() => hooks.Invoke(null, new object[] { hookFile }), out string hooksByLibrary);
        Assert.Equal(hooksByLibrary, quick);
        Assert.Contains("\"hooks\"", quick);
    }

    public enum Kind { First, Second }

    public sealed class Small
    {
        /// <summary>
        /// A field beside two properties, because the library passes over fields unless
        /// IncludeFields is set. Under the defaults, an entry with "Count": 2 therefore leaves
        /// Count at 0.
        /// </summary>
        public int Count;
        public string Label { get; set; }
        public Kind Kind { get; set; }
    }

    /// <summary>
    /// Each row pairs an option set with an entry that the set treats in its own way. "Second" for
    /// Kind is refused without the enum converter, "count" does not match Count while case matters,
    /// and with case ignored "label" and "Label" both fill Label, the later one winning. The strict
    /// set refuses the unknown member and the trailing comma.
    /// </summary>
    public static TheoryData<string, string> OtherOptions => new()
    {
        { "library defaults", "{\"Label\": \"a\", \"Count\": 2}" },
        { "library defaults", "{\"Kind\": \"Second\"}" },
        { "library defaults", "{\"Kind\": 1, \"Label\": null}" },
        { "fields", "{\"Count\": 2, \"Kind\": \"Second\"}" },
        { "fields and names", "{\"Count\": 2, \"Kind\": \"Second\"}" },
        { "fields and names", "{\"count\": 2}" },
        { "any case", "{\"label\": \"a\", \"Label\": \"b\"}" },
        { "strict", "{\"Label\": \"a\", \"Other\": 1}" },
        { "strict", "{\"Label\": \"a\",}" },
        { "lenient", "{\"Label\": \"a\", /* note */ \"Count\": 3,}" },
    };

    private static JsonSerializerOptions Options(string name) => name switch
    {
        "library defaults" => new(),
        "fields" => new() { IncludeFields = true },
        "fields and names" => new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } },
        "any case" => new() { PropertyNameCaseInsensitive = true },
        "strict" => new() { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow },
        "lenient" => new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true },
        _ => throw new ArgumentException(name),
    };

    // What reading gives: the record, or the kind of failure.
    private static string Outcome(Func<Small> read)
    {
        // Refusals are compared by kind and not by message. Any exception other than JsonException
        // escapes and fails the test.
        try { return JsonSerializer.Serialize(read(), Dump); }
        catch (JsonException) { return "refused"; }
    }

    [Theory]
    [MemberData(nameof(OtherOptions))]
    public void UnderOtherOptionsAnEntryReadsAsTheLibraryReadsIt(string options, string json)
    {
        string library = Outcome(() => JsonSerializer.Deserialize<Small>(json, Options(options)));
        Assert.Equal(library, Outcome(() => PlainRecordReader.Deserialize<Small>(json, Options(options))));
    }

    // Entries the quick reader gives up on, which the library still reads (or refuses) in its own way.
    [Theory]
    [InlineData("\"rank\": \"e1\"")]
    [InlineData("\"rank\": 3")]
    [InlineData("\"lstNameSkill\": null")]
    [InlineData("\"maxHp\": 1.5e3, /* a comment */ \"level\": 7")]
    [InlineData("\"name\": \"\\u00c9clair\", \"name\": \"twice\"")]
    [InlineData("\"lstActiveSkill\": [\"MeleeAtkGoku\", 2, \"Skill_Kame\", \"Skill_SpiritBomb\"]")]
    public void AnOddEntryReadsTheSame(string fields)
    {
        string entry = "{\"id\": 1, \"lstActiveSkill\": [\"MeleeAtkGoku\", \"Skill1_SpamGoku\", \"Skill_Kame\", \"Skill_SpiritBomb\"], " + fields + "}";
        // Replaces the whole line: the text resumes at the line break after the old entry, so the
        // entry's own trailing comma is dropped and a new one is added here.
        EditHeroOne((heroes, at) => heroes[..at] + entry + "," + heroes[heroes.IndexOf('\n', at)..]);

        string quick = BothWays(() => ListCharacterData.Load(folder).listCharacterData[1], out string library);
        Assert.Equal(library, quick);
    }

    [Theory]
    [InlineData("\"rank\": \"NoSuchRank\"", "entry 1 at 'rank'")]
    [InlineData("\"level\": 7.5", "entry 1 at 'level'")]
    [InlineData("\"name\": 12", "entry 1 at 'name'")]
    [InlineData("\"sprRank\": null", "entry 1")]
    public void ABadEntryIsStillReportedByTheLibrary(string field, string expected)
    {
        // The field goes in right after the opening brace, ahead of the entry's own fields. The
        // entry stays valid JSON, so the failure comes from the value and not from broken syntax.
        EditHeroOne((heroes, at) => heroes[..(at + 1)] + field + ", " + heroes[(at + 1)..]);

        var e = Assert.Throws<CatalogueException>(() => ListCharacterData.Load(folder));
        Assert.Contains(expected, e.Message);
    }
}
