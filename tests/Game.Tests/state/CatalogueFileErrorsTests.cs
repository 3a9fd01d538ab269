/*
 * Checks that the catalogue loaders accept the complete test data and refuse damaged data with a
 * precise message. For each test the constructor copies the whole catalogue into a folder of its
 * own, and Dispose deletes it. A test then replaces or removes one table, calls a loader, and
 * reads the file name and entry from the CatalogueException. Since the other tables stay intact,
 * the error can only come from the table that was changed. Entry numbers in the messages count
 * from 0.
 */
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>A catalogue file that is missing or malformed stops the load with an error naming the file and the entry.</summary>
public class CatalogueFileErrors : IDisposable
{
    /// <summary>
    /// The random part of the name keeps tests running at the same time out of each other's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "skirmora-catalogue-" + Guid.NewGuid().ToString("N"));

    public CatalogueFileErrors()
    {
        // Start from the complete test catalogue and break one file per case.
        Directory.CreateDirectory(folder);
        foreach (string f in Directory.GetFiles(StateTestBase.FixtureCatalogue))
            File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void Write(string file, string json) => File.WriteAllText(Path.Combine(folder, file), json);

    /// <summary>
    /// A row that passes the checks at entry 0, so that a fault placed after it must be reported as
    /// entry 1.
    /// </summary>
    private const string GoodHero = """{"id": 0, "rank": "E", "name": "A", "lstActiveSkill": ["MeleeAtkGoku", "Skill1_SpamGoku", "Skill_Kame", "Skill_SpiritBomb"]}""";

    [Fact]
    public void TheTestCatalogueLoadsWhole()
    {
        ListCharacterData heroes = ListCharacterData.Load(folder);
        ListLevelData levels = ListLevelData.Load(folder);
        League[] leagues = League.Load(folder);
        DailyChallengeCatalogue daily = DailyChallengeCatalogue.Load(folder);

        Assert.Equal(84, heroes.listCharacterData.Count);
        Assert.Equal(21, heroes.lstCharacterDataByRank.Count);
        Assert.Equal(8, heroes.lstInforActiveSkill.Count);
        Assert.Equal(335, levels.lstLevelStory.Count);
        // The heroes take ids 0 to 83, so the value meaning no enemy must be the first one past
        // them; adding a hero without moving it would make the two clash.
        Assert.Equal(EnemyID.NOTHING, (EnemyID)84);
        Assert.Equal(7, leagues.Length);
        Assert.Equal(new[] { RankID.E, RankID.E1, RankID.D, RankID.D1, RankID.C, RankID.C1 }, leagues[0].rankCanPlay);
        Assert.Equal(3, daily.dataChallenge.Length);
    }

    [Fact]
    public void AMissingFileIsNamed()
    {
        File.Delete(Path.Combine(folder, CatalogueFiles.RankTemplates));
        var e = Assert.Throws<CatalogueException>(() => ListCharacterData.Load(folder));
        Assert.Equal("rank_templates.json", e.File);
        Assert.Contains("missing", e.Message);
    }

    /// <summary>
    /// The cases go from the outside in: text cut short, an object in place of the array, an array
    /// with no rows, and a row that is a number.
    /// </summary>
    [Theory]
    [InlineData("[ {\"id\": 0, ", "not valid JSON")]
    [InlineData("{\"id\": 0}", "must be a JSON array")]
    [InlineData("[]", "no hero")]
    [InlineData("[ " + GoodHero + ", 7 ]", "entry 1 must be a JSON object")]
    public void AMalformedTableIsNamed(string json, string expected)
    {
        Write(CatalogueFiles.Heroes, json);
        var e = Assert.Throws<CatalogueException>(() => ListCharacterData.Load(folder));
        Assert.Equal("heroes.json", e.File);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// Covers an unknown enum name, an enum number out of range, an unknown property name, a value
    /// of the wrong type and a bad element inside a list.
    /// </summary>
    [Theory]
    [InlineData("\"rank\": \"ZZ\"", "entry 1 at 'rank'")]
    [InlineData("\"rank\": 99", "99 is no RankID")]
    [InlineData("\"lstActivSkill\": []", "entry 1")]
    [InlineData("\"level\": \"ten\"", "entry 1 at 'level'")]
    [InlineData("\"lstActiveSkill\": [\"MeleeAtkGoku\", 40]", "40 is no TypeActiveSkill")]
    public void ABadEntryIsNamedWithItsField(string badField, string expected)
    {
        // The id is the right one for entry 1, so the order check passes and the bad field is what
        // gets reported.
        string bad = "{\"id\": 1, " + badField + "}";
        Write(CatalogueFiles.Heroes, "[ " + GoodHero + ",\n " + bad + " ]");
        var e = Assert.Throws<CatalogueException>(() => ListCharacterData.Load(folder));
        Assert.Contains(expected, e.Message);
        Assert.StartsWith("Catalogue file 'heroes.json'", e.Message);
    }

    [Fact]
    public void OfTwoBrokenFilesTheWholeLoadNamesTheOneReadFirst()
    {
        // The tables are read side by side; the fault reported must not depend on which read ends first.
        Write(CatalogueFiles.Sagas, "[");
        Write(CatalogueFiles.StoryLevels, "{}");
        // Repeated because a fault that depends on timing might not show in a single load.
        for (int i = 0; i < 3; i++)
            Assert.Equal(CatalogueFiles.StoryLevels, Assert.Throws<CatalogueException>(() => GameCatalogue.Load(folder)).File);
        // With the story table whole again, the broken sagas table, hidden until now, must be the
        // one named.
        File.Copy(Path.Combine(StateTestBase.FixtureCatalogue, CatalogueFiles.StoryLevels), Path.Combine(folder, CatalogueFiles.StoryLevels), overwrite: true);
        Assert.Equal(CatalogueFiles.Sagas, Assert.Throws<CatalogueException>(() => GameCatalogue.Load(folder)).File);
    }

    [Fact]
    public void HeroesOutOfIdOrderAreRefused()
    {
        // The same row twice puts id 0 at entry 1, where id 1 is due: a hero's id must equal its
        // place in the table.
        Write(CatalogueFiles.Heroes, "[ " + GoodHero + ", " + GoodHero + " ]");
        var e = Assert.Throws<CatalogueException>(() => ListCharacterData.Load(folder));
        Assert.Contains("entry 1: \"id\" is 0", e.Message);
    }

    [Fact]
    public void AHeroNeedsItsFourSkillSlots()
    {
        // One skill is given where the loader wants exactly four, one for each slot.
        Write(CatalogueFiles.Heroes, """[ {"id": 0, "rank": "E", "lstActiveSkill": ["MeleeAtkGoku"]} ]""");
        var e = Assert.Throws<CatalogueException>(() => ListCharacterData.Load(folder));
        Assert.Contains("\"lstActiveSkill\" must hold 4", e.Message);
    }

    [Fact]
    public void ARankTemplateOutOfPlaceIsRefused()
    {
        // E1 stands between E and D in the rank order, so D has value 2 but sits at entry 1. Each
        // template's place must equal its rank's value.
        Write(CatalogueFiles.RankTemplates, """[ {"rank": "E"}, {"rank": "D"} ]""");
        var e = Assert.Throws<CatalogueException>(() => ListCharacterData.Load(folder));
        Assert.Contains("entry 1: rank D has order value 2", e.Message);
    }

    [Fact]
    public void AShortStoryIsRefused()
    {
        // The single row has a valid damage value, so only the number of levels can be at fault.
        Write(CatalogueFiles.StoryLevels, """[ {"idLevel": 1, "damesSkill": "5"} ]""");
        var e = Assert.Throws<CatalogueException>(() => ListLevelData.Load(folder));
        Assert.Contains("at least 335", e.Message);
    }

    [Fact]
    public void ASkillDamageThatIsNotOneNumberIsRefused()
    {
        string path = Path.Combine(folder, CatalogueFiles.StoryLevels);
        // Level 12 keeps the new-row default, a dash list the fight cannot parse.
        string[] lines = File.ReadAllLines(path);
        // The table has one row to a line after the opening bracket, so line index 12 holds level
        // 12, which is entry 11. Laying the fixture out differently would break this test.
        lines[12] = "  {\"idLevel\": 12},";
        File.WriteAllLines(path, lines);

        var e = Assert.Throws<CatalogueException>(() => ListLevelData.Load(folder));
        Assert.Contains("entry 11: \"damesSkill\" is \"5-7-10-15-3\"", e.Message);
    }

    [Fact]
    public void ADailyChallengeBotOutsideTheVersusOpponentsIsRefused()
    {
        DailyChallengeCatalogue daily = DailyChallengeCatalogue.Load(folder);
        // Loading alone does not check the bots. The argument is a count, so with five opponents
        // the bots 0 to 4 are in range and 5 is refused.
        var e = Assert.Throws<CatalogueException>(() => daily.CheckBots(5));
        Assert.Contains("\"ID_DailyChallenger\" entry 5 is 5", e.Message);
    }
}
