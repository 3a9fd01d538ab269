using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Skirmora.Game.State;
using Skirmora.Tools.CatalogueGenerator.Design;

namespace Skirmora.Tools.CatalogueGenerator;

/// <summary>Writes every catalogue table as one JSON file, named as the game's loader expects.</summary>
static class CatalogueWriter
{
    // The numbers a hero record derives from its level when the game builds it: they are not
    // catalogue values, so a designer editing them in the file would change nothing.
    static readonly HashSet<string> Derived = new()
    {
        "timeCdSkill1", "timeCdPower1", "timeCdPower2", "timeCdTele", "kiUsingSkill1", "kiUsingPower1", "kiUsingPower2",
        "kiUsingTele", "maxLvSkill1", "maxLvPower1", "maxLvPower2", "maxLvTele", "lstLvUnlock1", "lstLvUnlock2",
        "lstLvUnlock3", "lstLvUnlock4", "levelSkill1", "levelPower1", "levelPower2", "levelTele",
    };

    // The game's own reading options, written with the record's fields in declaration order (base
    // class first) and without the derived hero numbers.
    static readonly JsonSerializerOptions Options = new(CatalogueReader.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { InDeclarationOrder } },
    };

    static void InDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var ordered = info.Properties
            .Where(p => !(typeof(HeroStatsRecord).IsAssignableFrom(info.Type) && Derived.Contains(p.Name)))
            .OrderBy(p => Depth(((MemberInfo)p.AttributeProvider).DeclaringType))
            .ThenBy(p => ((MemberInfo)p.AttributeProvider).MetadataToken)
            .ToList();
        info.Properties.Clear();
        foreach (var p in ordered) info.Properties.Add(p);
    }

    static int Depth(Type type)
    {
        int depth = 0;
        for (Type t = type.BaseType; t != null; t = t.BaseType) depth++;
        return depth;
    }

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
        yield return ("store_products.json", StoreProducts.All());
        yield return ("shop_offers.json", ShopOfferTables.All());
        // Tables of the screens and the looks that have no loader in the state layer.
        yield return ("versus.json", ModeTables.Versus());
        yield return ("sagas.json", ModeTables.SagaTable());
        yield return ("maps.json", ModeTables.Maps());
        yield return ("pvp_rank_bands.json", HeroTables.RankBands());
        yield return ("heroes_by_rank.json", HeroTables.HeroesByRank());
        yield return ("hero_rigs.json", HeroTables.Rigs());
        yield return ("pvp_gift_cards.json", ModeTables.GiftCards());
        yield return ("pvp_hero_shop.json", ModeTables.HeroShopPvp());
    }

    public static string Serialize(object table) => JsonSerializer.Serialize(table, table.GetType(), Options) + "\n";

    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (file, table) in Tables())
            File.WriteAllText(Path.Combine(folder, file), Serialize(table));
    }

    /// <summary>The files of the folder that are missing or differ from what the generator writes.</summary>
    public static IEnumerable<string> Stale(string folder)
    {
        foreach (var (file, table) in Tables())
        {
            string path = Path.Combine(folder, file);
            if (!File.Exists(path) || File.ReadAllText(path) != Serialize(table)) yield return file;
        }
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
