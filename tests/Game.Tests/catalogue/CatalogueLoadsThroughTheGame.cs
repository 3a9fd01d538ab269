/*
 * Runs the shipped catalogue through the game's loaders and checks the resulting heroes, story
 * levels, fight tables, daily challenge, tower and leagues. Heroes, Levels and FightTables() come
 * from the base class, while DataCache and VariableSystem are static, so the tests reach them
 * without an instance. The daily challenge and tower tests keep a fixed order: create the host,
 * add the component, load its catalogue, set the level or floor in VariableSystem, and only then
 * call _Init.
 */
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The shipped catalogue passes the game's own loaders, and what they build is playable.</summary>
public class CatalogueLoadsThroughTheGame : GameCatalogueTest
{
    [Fact]
    public void Hero_table_holds_every_hero_with_its_rank_template_applied()
    {
        Assert.Equal(CatalogueData.HeroCount, Heroes.Length);
        var templates = DataCache.lstCharData.lstCharacterDataByRank;
        Assert.Equal(CatalogueData.RankOrders, templates.Count);
        foreach (CharacterData hero in Heroes)
        {
            // Single throws unless exactly one template has the hero's rank, so a missing or a
            // duplicated template fails here before any stat is compared.
            var template = templates.Single(t => t.rank == hero.rank);
            Assert.Equal(template.maxHp, hero.maxHp);
            Assert.Equal(template.damage, hero.damage);
            Assert.Equal(template.levelMax, hero.levelMax);
            Assert.True(hero.hp > 0 && hero.damage > 0, $"{hero.name} cannot fight");
            Assert.Equal(4, hero.lstActiveSkill.Count);
            // A skill kind is an index into lstInforActiveSkill, hence the upper bound of Count -
            // 1: with 8 tuning rows the kinds 0 to 7 pass and 8 fails.
            Assert.All(hero.lstActiveSkill, kind => Assert.InRange((int)kind, 0, DataCache.lstCharData.lstInforActiveSkill.Count - 1));
            Assert.True(hero.lstTimeRateStates.Count >= 4);
        }
        Assert.True(Heroes[0].isUnlock);
        Assert.All(Heroes.Skip(1), h => Assert.False(h.isUnlock));
    }

    [Fact]
    public void Battle_power_rises_with_the_rank_at_level_zero_and_at_the_level_limit()
    {
        var templates = DataCache.lstCharData.lstCharacterDataByRank;
        // Starting both at 0 forces the first template to have positive power. Each later one must
        // beat its predecessor at both ends, though ranges may overlap: 10 .. 50 followed by 20 ..
        // 60 passes, 10 .. 50 followed by 20 .. 50 fails. The order of the template list therefore
        // matters.
        int previousLow = 0, previousHigh = 0;
        foreach (CharacterDataByRank t in templates)
        {
            int low = VariableSystem.BattlePower(HeroOf(t, 0)), high = VariableSystem.BattlePower(HeroOf(t, t.levelMax));
            Assert.True(low > previousLow && high > previousHigh, $"rank {t.rank}: {low} .. {high}");
            previousLow = low;
            previousHigh = high;
        }
    }

    /// <summary>
    /// Builds a throwaway hero from a template's unscaled stats. The two calls for one template
    /// differ only in level, so the gap between low and high power comes from the level alone. The
    /// arguments are positional, so a change to the constructor's parameter order must be mirrored
    /// here.
    /// </summary>
    private static CharacterData HeroOf(CharacterDataByRank t, int level) => new(0, t.rank, t.name, t.maxHp, t.ki, t.maxKi,
        t.damage, new(), new(), new(), new(), true, t.typeUnlock, t.coinUnlock, t.coinUpgrade, t.factorIncHealth,
        t.factorIncDame, t.factorIncKI, level, t.levelMax, t.moveSpeed, t.maxSpeed, t.regenKiSpeed, t.blockDameLimit, 0);

    [Fact]
    public void Every_hero_level_up_to_the_limit_and_every_break_through_step_is_priced()
    {
        DataIngame tables = FightTables();
        foreach (CharacterData hero in Heroes)
        {
            Assert.True(hero.coinUpgrade > 0, $"{hero.name} upgrades for nothing");
            DataPriceSoulRank price = tables.dataPriceSoulRanks.FirstOrDefault(p => p.rankID == hero.rank);
            Assert.True(price.value > 0, $"{hero.name}: rank {hero.rank} has no soul price");
            Assert.NotEqual(SoulsID.NOTHING, price.soulsID);
            // The limit is a number of steps, not an index, so it starts at 1 and may equal the
            // table's length.
            Assert.InRange(price.limitBreakThrough, 1, tables.dataBreakThrough.Length);
        }
        // The first step must have a factor above 1 and each later step a strictly larger one: 1.1
        // then 1.2 passes, 1.1 twice fails.
        float previous = 1f;
        foreach (BreakThroughData step in tables.dataBreakThrough)
        {
            Assert.True(step.factorBP > previous && step.percentIncrease > 0 && step.timeDuring > 0 && step.limitUse > 0);
            previous = step.factorBP;
        }
    }

    [Fact]
    public void Story_table_has_every_level_with_a_parsable_skill_damage_and_an_opponent_the_fight_can_show()
    {
        DataIngame tables = FightTables();
        Assert.Equal(CatalogueData.StoryLevels, Levels.Length);
        foreach (LevelData level in Levels)
        {
            // The damage is stored as text. The invariant culture makes "1.5" one and a half even
            // where the system's decimal separator is a comma, and text that is not a number
            // throws and so fails the test.
            float damage = float.Parse(level.damesSkill, NumberStyles.Float, CultureInfo.InvariantCulture);
            Assert.True(damage > 0 && level.hpMax > 0 && level.kiMax > 0 && level.coinAdd > 0, $"level {level.idLevel}");
            // The story fight takes the opponent's row by its hero id.
            Assert.Equal(level.enemy, tables.EnemiesStory[(int)level.enemy].enemyId);
        }
        Assert.True(Levels[0].isUnlock);
    }

    [Fact]
    public void Fight_tables_describe_hero_i_in_row_i()
    {
        DataIngame tables = FightTables();
        for (int i = 0; i < CatalogueData.HeroCount; i++)
        {
            Assert.Equal((HeroID)i, tables.heroesData[i].heroId);
            Assert.Equal((EnemyID)i, tables.EnemiesStory[i].enemyId);
            Assert.Equal((EnemyID)i, tables.enemiesVersus[i].enemyId);
            // The fight takes the aura from the catalogue row (the run-time record leaves it Blue).
            Assert.Equal(DataCache.lstCharData.listCharacterData[i].ColorEffInGame, tables.heroesData[i].typeColorKI);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(120)]
    [InlineData(335)]
    public void Daily_challenge_draws_a_bot_whose_place_is_its_hero_id(int levelMax)
    {
        new GameHost(new HeadlessRenderer(1280, 720));
        VariableSystem.LevelMax = levelMax;
        var go = new GameObject("DailyChallenge");
        // The object stays inactive while its components are added and both catalogues are loaded.
        // It is activated only when the data is in place, and _Init comes last because it draws
        // the bot and band from that data.
        go.SetActive(false);
        var daily = go.AddComponent<DailyChallengeData>();
        daily.dataIngame = go.AddComponent<DataIngame>();
        daily.dataIngame.LoadCatalogue(GameCatalogue.Current);
        daily.LoadCatalogue(DailyChallengeCatalogue.Load(CatalogueData.Folder));
        go.SetActive(true);
        daily._Init();
        Assert.InRange(daily.IdBot, 0, 41);
        // Place and hero id must coincide in the bot list, so IdBot serves both as an index and as
        // an EnemyID.
        Assert.Equal((EnemyID)daily.IdBot, daily.lstRdBot[daily.IdBot]);
        // Entry 1 is the top level of the drawn band. The band must reach the player's level,
        // unless it is the last one, which also takes levels above its top.
        int[] levels = daily.dataChallenge[daily.ID].rangerLevelGift;
        Assert.True(levelMax <= levels[1] || daily.ID == daily.dataChallenge.Length - 1);
    }

    [Fact]
    public void Tower_floors_have_bosses_the_fight_can_show_and_item_offers_finish()
    {
        new GameHost(new HeadlessRenderer(1280, 720));
        DataIngame tables = FightTables();
        var tower = new GameObject("Tower").AddComponent<DataTowerMode>();
        tower.LoadCatalogue(TowerCatalogue.Load(CatalogueData.Folder));
        foreach (int floor in new[] { 1, 2, 10, 30, 49, 50, 51, 100 })
        {
            // The floor is set before _Init so that the boss and stats read below belong to it.
            // The same component is initialised again for each floor, so nothing from the previous
            // floor may linger.
            VariableSystem.IndexFloorPowerChallenge = floor;
            tower._Init(false);
            Assert.Contains(tables.EnemiesStory, e => e.enemyId == tower.enemyID);
            Assert.True(tower.hpCurrent > 0 && tower.atkCurrent > 0 && tower.kiCurrent > 0, $"floor {floor}");
        }
        var first = tower.PickItem(true);
        Assert.Equal(3, first.Select(i => i.item).Distinct().Count());
        // The comparison relies on the enum's order: it rules out RegenHPLv3 and every item with a
        // lower value. Only the offer made with true is held to this; the one made with false need
        // only contain three different items.
        Assert.DoesNotContain(first, i => i.item <= ItemPCMode.RegenHPLv3);
        Assert.Equal(3, tower.PickItem(false).Select(i => i.item).Distinct().Count());
    }

    [Fact]
    public void Leagues_and_hero_presentation_load()
    {
        League[] leagues = League.Load(CatalogueData.Folder);
        // This compares sequences, so the leagues must be listed in the order of the enum's
        // values, with none missing or repeated.
        Assert.Equal(Enum.GetValues<LuagueType>(), leagues.Select(l => l.luagueType));
        var info = new GameObject("CharacterInfor").AddComponent<CharacterInfor>();
        info.LoadCatalogue(GameCatalogue.Current);
        Assert.Equal(CatalogueData.HeroCount, info.imageHeroAndSkills.Length);
        Assert.All(info.isWaitForUpdate, w => Assert.False(w.isWaitForUpdate));
        for (int i = 0; i < CatalogueData.HeroCount; i++) Assert.Equal(Heroes[i].name, info.imageHeroAndSkills[i].nameHero);
    }
}
