using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>
/// The hero and story-level catalogues handed over by the menu scene, and the run-time tables
/// built from them with the player's stored progress merged in. A rebuild replaces every record:
/// a record fetched before a rebuild is stale, so callers fetch it again from the table.
/// </summary>
public static class DataCache
{
    /// <summary>The hero catalogue; set by the menu scene before the first <see cref="GetDataChar"/>.</summary>
    public static ListCharacterData lstCharData;
    /// <summary>The story-level catalogue; set by the menu scene before the first <see cref="GetLevelData"/>.</summary>
    public static ListLevelData lstLevelData;
    /// <summary>Run-time heroes; index = catalogue index = hero id.</summary>
    public static CharacterData[] arrCharData;
    /// <summary>Run-time story levels; index = level number - 1.</summary>
    public static LevelData[] arrLevelData;

    private const int HighestStoredLevel = 10000;

    // Prices fixed by catalogue index over the rank template (the kind, and the price where one is given).
    private static readonly Dictionary<int, (TypeUnlock kind, int? price)> FixedUnlocks = new()
    {
        [1] = (TypeUnlock.CoinPvp, 300),
        [7] = (TypeUnlock.CoinPvp, 1200),
        [10] = (TypeUnlock.CoinPvp, 2500),
        [74] = (TypeUnlock.CoinPvp, 2000),
        [80] = (TypeUnlock.CoinPvp, 5000),
        [76] = (TypeUnlock.Souls, 12),
        [77] = (TypeUnlock.Souls, 15),
        [79] = (TypeUnlock.Souls, 35),
        [82] = (TypeUnlock.Souls, 20),
        [5] = (TypeUnlock.IAP, null),
        [22] = (TypeUnlock.IAP, null),
        [36] = (TypeUnlock.IAP, null),
        [46] = (TypeUnlock.IAP, null),
        [53] = (TypeUnlock.IAP, null),
        [69] = (TypeUnlock.IAP, null),
        [78] = (TypeUnlock.IAP, null),
    };

    /// <summary>Rebuilds <see cref="arrCharData"/> from the hero catalogue and the stored per-hero keys.</summary>
    public static void GetDataChar()
    {
        ListCharacterData catalogue = HeroCatalogue();
        List<CharacterData> rows = catalogue.listCharacterData;
        var table = new CharacterData[rows.Count];
        for (int i = 0; i < rows.Count; i++)
        {
            CharacterData row = rows[i];
            string id = row.id.ToString();
            bool unlocked = ReadFlag(KeyData.Char_Unlock_ + id, i == 0 || row.isUnlock);
            int level = Math.Clamp(SecurePrefs.GetInt(KeyData.Char_Level_ + id, row.level), 0, HighestStoredLevel);
            int breakthrough = SecurePrefs.GetInt(KeyData.Char_IndexBreakthrough_ + id, row.indexBreakthrough);

            var hero = new CharacterData(row.id, row.rank, row.name, 0f, 0f, row.maxKi, row.damage,
                row.lstNameSkill, row.lstActiveSkill, row.lstPassiveSkill, row.lstTimeRateStates, unlocked,
                row.typeUnlock, row.coinUnlock, row.coinUpgrade, row.factorIncHealth, row.factorIncDame,
                row.factorIncKI, level, row.levelMax, row.moveSpeed, row.maxSpeed, row.regenKiSpeed,
                row.blockDameLimit, breakthrough);

            // Every template of the hero's rank is applied in turn, so with several the last decides.
            foreach (CharacterDataByRank template in catalogue.lstCharacterDataByRank)
            {
                if (template.rank != hero.rank) continue;
                ApplyTemplate(hero, template);
                ApplyFixedUnlock(hero, i);
            }
            table[i] = hero;
        }
        arrCharData = table;
    }

    private static void ApplyTemplate(CharacterData hero, CharacterDataByRank template)
    {
        hero.hp = template.hp;
        hero.maxHp = template.hp;
        hero.ki = template.ki;
        hero.maxKi = template.maxKi;
        hero.damage = template.damage;
        hero.coinUnlock = template.coinUnlock;
        hero.coinUpgrade = template.coinUpgrade;
        hero.factorIncHealth = template.factorIncHealth;
        hero.factorIncDame = template.factorIncDame;
        hero.factorIncKI = template.factorIncKI;
        // The skill maximums were derived from the hero row's own level limit; the hero's limit follows the template.
        hero.levelMax = template.levelMax;
        hero.moveSpeed = template.moveSpeed;
        hero.maxSpeed = template.maxSpeed;
        hero.typeUnlock = template.typeUnlock;
    }

    private static void ApplyFixedUnlock(CharacterData hero, int index)
    {
        if (!FixedUnlocks.TryGetValue(index, out var rule)) return;
        hero.typeUnlock = rule.kind;
        if (rule.price is int price) hero.coinUnlock = price;
    }

    /// <summary>Stores the unlock flag, level and break-through of every hero, rebuilds the table and the strongest hero.</summary>
    public static void SaveDataChar()
    {
        CharacterData[] table = RunTimeHeroes();
        for (int i = 0; i < table.Length; i++) StoreHero(i, table[i]);
        GetDataChar();
        VariableSystem.GetStrongestHeroBP();
    }

    /// <summary>Stores one hero's three keys and rebuilds the table (the strongest hero is not recomputed).</summary>
    public static void SaveDataChar(int index)
    {
        CharacterData[] table = RunTimeHeroes();
        if (index < 0 || index >= table.Length)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There is no hero {index}: the hero table holds {table.Length}.");
        StoreHero(index, table[index]);
        GetDataChar();
    }

    private static void StoreHero(int index, CharacterData hero)
    {
        // The key suffix is the catalogue row's id.
        string id = HeroCatalogue().listCharacterData[index].id.ToString();
        SecurePrefs.SetString(KeyData.Char_Unlock_ + id, hero.isUnlock ? "True" : "False");
        SecurePrefs.SetInt(KeyData.Char_Level_ + id, hero.level);
        SecurePrefs.SetInt(KeyData.Char_IndexBreakthrough_ + id, hero.indexBreakthrough);
    }

    /// <summary>Sends the hero-bought analytics event with the hero's name.</summary>
    public static void LogUnlockHero(int index)
    {
        CharacterData[] table = RunTimeHeroes();
        if (index < 0 || index >= table.Length)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There is no hero {index}: the hero table holds {table.Length}.");
        OnlineServicesLink.LogBuyHero?.Invoke(table[index].name);
    }

    /// <summary>Rebuilds <see cref="arrLevelData"/> (always <see cref="VariableSystem.levelStoryLimit"/> levels) from the catalogue and the stored unlock flags.</summary>
    public static void GetLevelData()
    {
        List<LevelData> rows = LevelCatalogue().lstLevelStory;
        int count = VariableSystem.levelStoryLimit;
        if (rows.Count < count)
            throw new InvalidOperationException($"The story catalogue holds {rows.Count} levels; the story needs {count}.");
        var table = new LevelData[count];
        for (int i = 0; i < count; i++)
        {
            LevelData row = rows[i];
            bool unlocked = ReadFlag(KeyData.Level_Unlock_ + row.idLevel, i == 0 || row.isUnlock);
            table[i] = new LevelData(unlocked, row.idLevel, row.enemy, row.hpMax, row.kiMax, row.statesRate,
                row.damesSkill, row.attackRate, row.aigentRate, row.coinAdd);
        }
        arrLevelData = table;
    }

    /// <summary>Marks story level <paramref name="idLevel"/> (1-based) unlocked and rebuilds the level table.</summary>
    public static void SaveLevelData(int idLevel)
    {
        List<LevelData> rows = LevelCatalogue().lstLevelStory;
        if (idLevel < 1 || idLevel > rows.Count)
            throw new ArgumentOutOfRangeException(nameof(idLevel), idLevel, $"There is no story level {idLevel}: the catalogue holds {rows.Count}.");
        LevelData row = rows[idLevel - 1];
        Debug.LogDebug("_leveldata Save: " + row.idLevel);
        SecurePrefs.SetString(KeyData.Level_Unlock_ + row.idLevel, "true");
        GetLevelData();
    }

    /// <summary>Not called by the game: reads every level's stored unlock flag and uses nothing it reads.</summary>
    public static void SetLevelData()
    {
        foreach (LevelData row in LevelCatalogue().lstLevelStory)
            SecurePrefs.GetString(KeyData.Level_Unlock_ + row.idLevel, row.isUnlock.ToString());
    }

    /// <summary>Not called by the game: an old numbering of the ranks 1 ... 22.</summary>
    public static int SetValueRatioBP(RankID rank)
    {
        int[] values = { 2, 4, 6, 8, 10, 12, 14, 15, 16, 9, 7, 5, 11, 13, 0, 1, 0, 0, 3, 0, 17, 18 };
        int v = (int)rank;
        return v >= 1 && v <= values.Length ? values[v - 1] : 0;
    }

    /// <summary>A stored flag text: "true" or "false" in any letter case, after trimming; any other text is false.</summary>
    private static bool ReadFlag(string key, bool defaultValue)
    {
        string text = SecurePrefs.GetString(key, defaultValue ? "true" : "false");
        return string.Equals(text?.Trim(), "true", StringComparison.OrdinalIgnoreCase);
    }

    private static ListCharacterData HeroCatalogue() =>
        lstCharData ?? throw new InvalidOperationException("The hero catalogue is not set: the menu scene sets DataCache.lstCharData before the hero table is built.");

    private static ListLevelData LevelCatalogue() =>
        lstLevelData ?? throw new InvalidOperationException("The story catalogue is not set: the menu scene sets DataCache.lstLevelData before the level table is built.");

    private static CharacterData[] RunTimeHeroes() =>
        arrCharData ?? throw new InvalidOperationException("The hero table is not built yet: call DataCache.GetDataChar first.");
}
