using System.Text.Json;
using System.Text.Json.Serialization;
using Skirmora.Tools.CatalogueGenerator.Design;

namespace Skirmora.Tools.CatalogueGenerator;

/// <summary>Writes every catalogue table as one JSON file, named as the game's loader expects.</summary>
static class CatalogueWriter
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The file name and contents of every table, in a stable order.</summary>
    public static IEnumerable<(string file, object table)> Tables()
    {
        yield return ("heroes.json", HeroTables.Heroes());
        yield return ("rank_templates.json", RankTemplates.All);
        yield return ("active_skills.json", HeroTables.ActiveSkills());
        yield return ("passive_skills.json", HeroTables.PassiveSkills());
        yield return ("story_levels.json", StoryCurve.Build());
        yield return ("enemies_story.json", HeroTables.EnemiesStory());
        yield return ("heroes_data.json", HeroTables.HeroesData());
        yield return ("enemies_versus.json", HeroTables.EnemiesVersus());
        yield return ("break_through.json", HeroTables.BreakThrough());
        yield return ("soul_prices_by_rank.json", HeroTables.SoulPrices());
        yield return ("leagues.json", ModeTables.Leagues());
        yield return ("daily_challenge.json", ModeTables.DailyChallenge());
        yield return ("tower.json", ModeTables.Tower());
        yield return ("heroes_wait_for_update.json", HeroTables.WaitForUpdate());
        yield return ("hero_images.json", HeroTables.Images());
        // Tables of the screens and the looks that have no loader in the state layer.
        yield return ("versus.json", ModeTables.Versus());
        yield return ("sagas.json", ModeTables.SagaTable());
        yield return ("maps.json", ModeTables.Maps());
        yield return ("pvp_rank_bands.json", HeroTables.RankBands());
        yield return ("heroes_by_rank.json", HeroTables.HeroesByRank());
        yield return ("hero_rigs.json", HeroTables.Rigs());
    }

    public static string Serialize(object table) => JsonSerializer.Serialize(table, table.GetType(), Options) + "\n";

    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (file, table) in Tables())
            File.WriteAllText(Path.Combine(folder, file), Serialize(table));
    }

    /// <summary>src/Game/resources/data of the repository that holds the current folder.</summary>
    public static string DefaultFolder()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.sln")))
                return Path.Combine(dir.FullName, "src", "Game", "resources", "data");
        throw new InvalidOperationException("Run the generator inside the repository (no Game.sln found above the current folder), or pass --out DIR.");
    }
}
