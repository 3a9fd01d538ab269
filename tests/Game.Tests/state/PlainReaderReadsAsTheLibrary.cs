using System.Text.Json;
using System.Text.Json.Serialization;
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
        foreach (string f in Directory.GetFiles(StateTestBase.FixtureCatalogue))
            File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
    }

    public void Dispose()
    {
        PlainRecordReader.Enabled = true;
        Directory.Delete(folder, recursive: true);
    }

    // Public fields and properties, enumerations by name, cycles cut: enough to tell two readings apart.
    private static readonly JsonSerializerOptions Dump = new()
    {
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        Converters = { new JsonStringEnumConverter() },
    };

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
        EditHeroOne((heroes, at) => heroes[..(at + 1)] + field + ", " + heroes[(at + 1)..]);

        var e = Assert.Throws<CatalogueException>(() => ListCharacterData.Load(folder));
        Assert.Contains(expected, e.Message);
    }
}
