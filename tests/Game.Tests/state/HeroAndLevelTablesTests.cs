/*
 * Checks the run-time hero and level tables that DataCache builds from the catalogue, the rank
 * templates, the fixed unlock rules and the stored progress. Most tests write stored entries
 * first, call LoadTables, and then read arrCharData or arrLevelData; entries written later only
 * count after a rebuild. The save tests go the other way: they call a save method and compare the
 * store with the rebuilt records. Hero ids equal their array index, whereas level ids start at 1
 * and sit one index lower.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The run-time hero and level tables: stored progress merged over the catalogue, templates and fixed unlock rules.</summary>
public class HeroAndLevelTables : StateTestBase
{
    /// <summary>
    /// The test framework builds a new instance for each test, so Init has run before any test body
    /// loads the tables.
    /// </summary>
    public HeroAndLevelTables() => VariableSystem.Init();

    [Fact]
    public void OnANewInstallTheFirstHeroAndLevelAreOpenAndTheRestFollowTheCatalogue()
    {
        LoadTables();

        Assert.True(DataCache.arrCharData[0].isUnlock);   // the catalogue says locked
        Assert.True(DataCache.arrCharData[3].isUnlock);   // the catalogue says unlocked
        Assert.False(DataCache.arrCharData[1].isUnlock);
        Assert.True(DataCache.arrLevelData[0].isUnlock);
        Assert.True(DataCache.arrLevelData[4].isUnlock);
        Assert.False(DataCache.arrLevelData[1].isUnlock);
        Assert.Equal(84, DataCache.arrCharData.Length);
        Assert.Equal(335, DataCache.arrLevelData.Length);
    }

    /// <summary>
    /// Case and surrounding spaces are ignored, but only the word true unlocks: "1" and "yes" count
    /// as false.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true)]
    [InlineData(" true ", true)]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("1", false)]
    [InlineData("yes", false)]
    public void StoredUnlockFlagsAreReadAsTrueOrFalseInAnyCase(string stored, bool unlocked)
    {
        SecurePrefs.SetString("Char_Unlock_2", stored);
        // Level 9 is read back at index 8 because level ids start at 1, while hero 2 is at index
        // 2.
        SecurePrefs.SetString("Level_Unlock_9", stored);
        LoadTables();

        Assert.Equal(unlocked, DataCache.arrCharData[2].isUnlock);
        Assert.Equal(unlocked, DataCache.arrLevelData[8].isUnlock);
    }

    /// <summary>
    /// The accepted range is 0 to 10000, and a value outside it moves to the nearer end: 20000
    /// loads as 10000 and -3 as 0.
    /// </summary>
    [Theory]
    [InlineData(20000, 10000)]
    [InlineData(-3, 0)]
    [InlineData(57, 57)]
    public void StoredLevelsAreClamped(int stored, int loaded)
    {
        SecurePrefs.SetInt("Char_Level_4", stored);
        LoadTables();
        Assert.Equal(loaded, DataCache.arrCharData[4].level);
    }

    [Theory]
    [InlineData(1, TypeUnlock.CoinPvp, 300)]
    [InlineData(7, TypeUnlock.CoinPvp, 1200)]
    [InlineData(10, TypeUnlock.CoinPvp, 2500)]
    [InlineData(74, TypeUnlock.CoinPvp, 2000)]
    [InlineData(80, TypeUnlock.CoinPvp, 5000)]
    [InlineData(76, TypeUnlock.Souls, 12)]
    [InlineData(77, TypeUnlock.Souls, 15)]
    [InlineData(79, TypeUnlock.Souls, 35)]
    [InlineData(82, TypeUnlock.Souls, 20)]
    [InlineData(5, TypeUnlock.IAP, 1500)]      // the rank template's price (rank C1) stays
    [InlineData(22, TypeUnlock.IAP, 1100)]     // rank E1
    [InlineData(78, TypeUnlock.IAP, 2500)]     // rank L
    [InlineData(2, TypeUnlock.Coin, 1200)]     // no fixed rule: the template decides
    public void HeroesNamedByTheFixedRulesHaveTheirUnlockKind(int index, TypeUnlock kind, int price)
    {
        LoadTables();
        Assert.Equal(kind, DataCache.arrCharData[index].typeUnlock);
        Assert.Equal(price, DataCache.arrCharData[index].coinUnlock);
    }

    [Fact]
    public void TheRankTemplateGivesStatsWhileSkillMaximumsFollowTheHeroRow()
    {
        // Level 50 gives levelPower2 its value of 3 below. The maximum of 8 comes from the row's
        // limit of 200, although levelMax itself shows the template's 110, so the maximums must be
        // derived before or apart from the template's limit.
        SecurePrefs.SetInt("Char_Level_10", 50);
        LoadTables();
        CharacterData hero = DataCache.arrCharData[10];   // rank S, order 10

        Assert.Equal(2000f, hero.hp);
        Assert.Equal(2000f, hero.maxHp);
        Assert.Equal(20f, hero.ki);
        Assert.Equal(100f, hero.damage);
        Assert.Equal(13, hero.factorIncDame);
        Assert.Equal(110, hero.levelMax);
        // Derived from the row's own level limit, 200.
        Assert.Equal(8, hero.maxLvPower2);
        Assert.Equal(3, hero.levelPower2);
        // Kept from the hero row.
        Assert.Equal(2f, hero.regenKiSpeed);
        Assert.Equal(30f, hero.blockDameLimit);
        // The fight reads the aura colour from the catalogue row.
        Assert.Equal(TypeColorKI.Blue, hero.ColorEffInGame);
        // The record says Blue and its catalogue row Yellow, so the two are not interchangeable
        // when a colour is needed.
        Assert.Equal(TypeColorKI.Yellow, DataCache.lstCharData.listCharacterData[10].ColorEffInGame);
        // The record shares the catalogue's skill list by reference, so editing the list through
        // one also changes the other.
        Assert.Same(DataCache.lstCharData.listCharacterData[10].lstActiveSkill, hero.lstActiveSkill);
    }

    [Fact]
    public void AHeroWhoseRankHasNoTemplateKeepsItsCatalogueValuesAndNoHealth()
    {
        LoadTables();
        CharacterData hero = DataCache.arrCharData[3];    // rank B2: no template row

        // Health is filled in by the rank template alone, so without one it stays 0, while energy,
        // damage, price and level limit come from the hero's own row.
        Assert.Equal(0f, hero.hp);
        Assert.Equal(0f, hero.maxHp);
        Assert.Equal(100f, hero.maxKi);
        Assert.Equal(20f, hero.damage);
        Assert.Equal(300, hero.coinUnlock);
        Assert.Equal(200, hero.levelMax);
    }

    [Fact]
    public void WithSeveralTemplatesOfOneRankTheLastDecides()
    {
        LoadTables();
        CharacterDataByRank second = new(0, "Second E", 4321f, 0f, 1f, 7f, new(), new(), new(), new(), false,
            TypeUnlock.Souls, 9, 9, 1, 1, 1, 1, 60, 1f, 1f, 1f, 1f, RankID.E);
        // The new row goes to the end of the list and matches rank E like the existing one. Hero 0
        // then shows 4321 health, so a search that stopped at the first match would break this
        // rule.
        DataCache.lstCharData.lstCharacterDataByRank.Add(second);

        // Adding a template changes no existing record; the table has to be built again to pick it
        // up.
        DataCache.GetDataChar();

        Assert.Equal(4321f, DataCache.arrCharData[0].maxHp);
        Assert.Equal(TypeUnlock.Souls, DataCache.arrCharData[0].typeUnlock);
    }

    [Fact]
    public void SavingOneHeroAfterAnUpgradeKeepsItsBreakThroughAndReplacesTheRecord()
    {
        SecurePrefs.SetInt("Char_IndexBreakthrough_2", 1);
        LoadTables();
        CharacterData before = DataCache.arrCharData[2];
        // The level is changed on the live record only, and nothing reaches the store until
        // SaveDataChar runs.
        before.level = 30;

        DataCache.SaveDataChar(2);

        Assert.Equal(30, SecurePrefs.GetInt("Char_Level_2", 0));
        Assert.Equal(1, SecurePrefs.GetInt("Char_IndexBreakthrough_2", 0));
        // Hero flags are stored as "True" or "False", level flags as "true". Both load alike
        // because reading ignores case.
        Assert.Equal("False", SecurePrefs.GetString("Char_Unlock_2", null));
        // Saving puts a new object in the array, so a reference taken before the call goes stale
        // and must be fetched again.
        Assert.NotSame(before, DataCache.arrCharData[2]);
        Assert.Equal(30, DataCache.arrCharData[2].level);
        // The rebuilt record derives its skill numbers from the new level.
        Assert.Equal(2, DataCache.arrCharData[2].levelPower2);
        // Only the hero passed in is written; hero 1 gets no entry.
        Assert.False(SecurePrefs.HasKey("Char_Level_1"));
    }

    [Fact]
    public void SavingAllHeroesStoresEveryHeroAndRecomputesTheStrongest()
    {
        LoadTables();
        DataCache.arrCharData[20].isUnlock = true;   // rank BE, the strongest template

        // The overload without an index writes all heroes and also updates the strongest one, so
        // the unlock above must be set before it.
        DataCache.SaveDataChar();

        Assert.Equal("True", SecurePrefs.GetString("Char_Unlock_20", null));
        Assert.Equal("True", SecurePrefs.GetString("Char_Unlock_0", null));
        // A locked hero is stored as "False" too, not left without an entry.
        Assert.Equal("False", SecurePrefs.GetString("Char_Unlock_83", null));
        Assert.Equal(20, VariableSystem.IdHeroStrongestAll);
        Assert.Equal("Test Hero 20", VariableSystem.NameHeroStrongest);
        Assert.True(DataCache.arrCharData[20].isUnlock);
    }

    [Fact]
    public void SavingALevelStoresOnlyThatLevel()
    {
        LoadTables();

        DataCache.SaveLevelData(7);

        // The argument is the level id and also the key's suffix, so id 7 is checked at index 6
        // below. The test sets no flag before the call, yet "true" is stored.
        Assert.Equal("true", SecurePrefs.GetString("Level_Unlock_7", null));
        Assert.DoesNotContain(SecurePrefs.Store.Keys, k => k.StartsWith("Level_Unlock_") && k != "Level_Unlock_7");
        Assert.True(DataCache.arrLevelData[6].isUnlock);
        Assert.Contains("_leveldata Save: 7", log);
    }

    /// <summary>
    /// A run-time level leaves some catalogue fields at 0: the row's RegenKiSpeed is 3 but the
    /// level's is 0. Code that needs such a value has to read it from lstLevelData.
    /// </summary>
    [Fact]
    public void RunTimeLevelsCarryTenValuesAndNotTheCatalogueOnlyOnes()
    {
        LoadTables();
        LevelData row = DataCache.lstLevelData.lstLevelStory[2];
        LevelData level = DataCache.arrLevelData[2];

        Assert.Equal(3f, row.RegenKiSpeed);
        Assert.Equal(0f, level.RegenKiSpeed);
        Assert.Equal(0f, level.MoveSpeed);
        Assert.Equal(0f, level.blockDameLimit);
        Assert.Equal(row.enemy, level.enemy);
        Assert.Equal(row.coinAdd, level.coinAdd);
        Assert.Equal(row.damesSkill, level.damesSkill);
    }

    [Fact]
    public void MisuseOfTheTablesIsAClearError()
    {
        // This call must stay ahead of LoadTables, because it checks that building the hero table
        // without a catalogue throws.
        Assert.Throws<InvalidOperationException>(() => DataCache.GetDataChar());
        LoadTables();
        // Valid hero ids run from 0 to 83, so 84 is the first one too high. Levels start at 1,
        // which makes 0 invalid for SaveLevelData.
        Assert.Throws<ArgumentOutOfRangeException>(() => DataCache.SaveDataChar(84));
        Assert.Throws<ArgumentOutOfRangeException>(() => DataCache.SaveLevelData(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => DataCache.LogUnlockHero(-1));
    }

    [Fact]
    public void ABoughtHeroIsReportedByName()
    {
        var sent = new List<string>();
        // The list's own Add method takes the place of the reporting call, so the test can read
        // exactly what was sent.
        OnlineServicesLink.LogBuyHero = sent.Add;
        LoadTables();

        DataCache.LogUnlockHero(12);

        Assert.Equal(new[] { "Test Hero 12" }, sent);
    }
}
