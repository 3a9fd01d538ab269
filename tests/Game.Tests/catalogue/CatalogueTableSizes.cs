/*
 * Checks the shape of the raw catalogue files through Rows and Load, without building game
 * objects, so a wrong row count shows up under the file's own name. Row counts, the break-through
 * limits, the versus arrays and the validity of each JSON file are checked separately.
 */
using System.Text.Json;
using static Skirmora.TestSupport.CatalogueData;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>Every table holds the number of rows the game's lookups index into.</summary>
public class CatalogueTableSizes
{
    /// <summary>
    /// Equal bounds demand an exact count, and int.MaxValue leaves the top open: maps.json passes
    /// with 4 rows or 40 but fails with 3, since index 3 needs a fourth row.
    /// </summary>
    [Theory]
    [InlineData("heroes.json", HeroCount, HeroCount)]
    [InlineData("rank_templates.json", RankOrders, RankOrders)]
    [InlineData("active_skills.json", 8, 8)]
    [InlineData("passive_skills.json", 4, 4)]
    [InlineData("story_levels.json", StoryLevels, int.MaxValue)]
    [InlineData("enemies_story.json", HeroCount, HeroCount)]
    [InlineData("heroes_data.json", HeroCount, HeroCount)]
    [InlineData("enemies_versus.json", HeroCount, HeroCount)]
    [InlineData("hero_images.json", HeroCount, HeroCount)]
    [InlineData("heroes_wait_for_update.json", HeroCount, HeroCount)]
    [InlineData("hero_rigs.json", HeroCount, HeroCount)]
    [InlineData("soul_prices_by_rank.json", RankOrders, RankOrders)]
    [InlineData("heroes_by_rank.json", RankOrders, RankOrders)]
    [InlineData("leagues.json", 7, 7)]
    [InlineData("sagas.json", 17, 17)]
    [InlineData("break_through.json", 1, 10)]
    // The map picker opens on map 3.
    [InlineData("maps.json", 4, int.MaxValue)]
    public void Table_has_the_rows_its_readers_index(string file, int least, int most)
    {
        int rows = Rows(file).Length;
        Assert.InRange(rows, least, most);
    }

    [Fact]
    public void Break_through_table_covers_the_highest_step_of_every_rank()
    {
        // A limit counts steps, so it may equal the number of rows: with 5 rows, 1 to 5 pass and 6
        // fails.
        int steps = Rows("break_through.json").Length;
        foreach (var price in Rows("soul_prices_by_rank.json"))
            Assert.InRange(price.Int("limitBreakThrough"), 1, steps);
    }

    /// <summary>
    /// The counts are exact, so lengthening or shortening an array in versus.json means changing
    /// its number here too.
    /// </summary>
    [Theory]
    [InlineData("arrBaseFactor", 5)]
    [InlineData("arrPropFactorRank", 19)]
    [InlineData("arrBaseReward", 5)]
    [InlineData("arrPropRewardRank", 11)]
    [InlineData("arrFactorVerus", 5)]
    public void Versus_tuning_arrays_have_one_entry_per_index(string array, int count)
    {
        var entries = Load("versus.json").Array(array);
        Assert.Equal(count, entries.Length);
        Assert.All(entries, e => Assert.True(e.GetSingle() > 0, $"{array} holds {e}"));
    }

    [Fact]
    public void Every_file_is_valid_json_with_content()
    {
        foreach (string path in Directory.GetFiles(Folder, "*.json"))
        {
            // Parse throws on malformed JSON, which fails the test before the emptiness check is
            // reached.
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            // An array is empty without elements and an object without properties. A bare number
            // or string as root fails as well, because EnumerateObject throws on it.
            bool empty = root.ValueKind == JsonValueKind.Array ? root.GetArrayLength() == 0 : !root.EnumerateObject().Any();
            Assert.False(empty, $"{Path.GetFileName(path)} is empty");
        }
    }
}
