/*
 * Checks that ids, indices and names agree between tables, so that following one from table to
 * table lands on the same hero. Some tests compare the objects the game builds, through
 * FightTables(), Heroes and DataCache; others read raw JSON rows through Rows and Load. RigOf and
 * HeroesByRig supply the expected assignment of heroes to rigs, against which the fight tables,
 * the rig rows and the skins are held.
 */
using Skirmora.Game.State;
using static Skirmora.TestSupport.CatalogueData;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>Every id, index and name one table gives another points at a row that exists and means the same hero.</summary>
public class CatalogueReferencesResolve : GameCatalogueTest
{
    // Row i of each fight table describes hero i on the rig the hero-skill code expects for that id,
    // in the colour of its catalogue row.
    [Fact]
    public void Fight_tables_put_each_hero_on_its_rig_in_its_colours()
    {
        DataIngame tables = FightTables();
        for (int i = 0; i < HeroCount; i++)
        {
            Assert.Equal(RigOf(i), tables.heroesData[i].indexHero);
            Assert.Equal(RigOf(i), tables.EnemiesStory[i].indexHero);
            Assert.Equal(RigOf(i), tables.enemiesVersus[i].indexHero);
            TypeColorKI aura = DataCache.lstCharData.listCharacterData[i].ColorEffInGame;
            Assert.Equal(aura, tables.heroesData[i].typeColorKI);
            Assert.Equal(aura, tables.EnemiesStory[i].typeColorKI);
        }
    }

    [Fact]
    public void Skins_tell_the_heroes_of_one_rig_apart()
    {
        DataIngame tables = FightTables();
        foreach (var rig in HeroesByRig)
        {
            var skins = rig.Select(id => tables.heroesData[id].idSkin).ToArray();
            // Together with the range check below, this makes the skins of a rig a gapless
            // numbering: three heroes on one rig must use 0, 1 and 2, in whatever order.
            Assert.Equal(skins.Length, skins.Distinct().Count());
            Assert.All(skins, s => Assert.InRange(s, 0, rig.Length - 1));
            // The story table must give the same skin hero by hero, not merely the same set of
            // skins.
            Assert.Equal(skins, rig.Select(id => tables.EnemiesStory[id].idSkin));
            Assert.All(rig, id => Assert.True(tables.heroesData[id].isHaveSkin && tables.EnemiesStory[id].isHaveSkin));
        }
    }

    [Fact]
    public void Every_hero_is_drawn_by_a_rig_that_has_its_skin()
    {
        DataIngame tables = FightTables();
        var rigs = Skirmora.Engine.SkeletonLibrary.All;
        for (int i = 0; i < HeroCount; i++)
        {
            // A rig is found by its order value, not by its place in the library, so the library's
            // own sequence does not matter.
            var rig = rigs.FirstOrDefault(r => r.order == tables.heroesData[i].indexHero);
            Assert.True(rig is not null, $"no rig file has order {tables.heroesData[i].indexHero} for {Heroes[i].name}");
            // Skins are looked up by their number written as text, so idSkin 2 needs a skin called
            // "2" in the rig.
            Assert.NotNull(rig.FindSkin(tables.heroesData[i].idSkin.ToString()));
            Assert.NotNull(rig.FindSkin(tables.EnemiesStory[i].idSkin.ToString()));
        }
    }

    [Fact]
    public void Hero_rig_rows_name_the_rig_of_the_hero()
    {
        var rigs = Rows("hero_rigs.json");
        // The position in this array is the rig index, so entries must not be reordered. The
        // spellings are compared exactly with both the rig rows and the rig library, so a name
        // changes in all three places or in none.
        string[] rigNames =
        {
            "IronMan", "SpiderMan", "Thor", "CaptainAmerica", "DeadPool", "SuperMan", "BatMan", "Utron", "RedSkull", "Loki",
            "DoctorOctopus", "WinterSoldier", "Hulk", "Malekith", "Venom", "Joker", "Harley", "Robin", "RedHood", "Thanos",
            "LexLuthor", "WonderWoman", "Cyborg", "Darkseid", "TheFlash", "Steppenwolf",
        };
        for (int i = 0; i < rigs.Length; i++)
        {
            Assert.Equal(i, rigs[i].Int("ID"));
            Assert.Equal(rigNames[RigOf(i)], rigs[i].Text("characters"));
            // Single also fails the test when two rigs claim the same order.
            Assert.Equal(rigNames[RigOf(i)], Skirmora.Engine.SkeletonLibrary.All.Single(r => r.order == RigOf(i)).name);
            Assert.Equal(RigOf(i), rigs[i].Int("indexHero"));
            Assert.Equal(Heroes[i].name, rigs[i].Text("namePL"));
        }
    }

    [Fact]
    public void Daily_challenge_bands_point_inside_the_bot_list_and_rise_to_the_end_of_the_story()
    {
        var catalogue = DailyChallengeCatalogue.Load(Folder);
        catalogue.CheckBots(FightTables().enemiesVersus.Length);
        // The versus-intro screen copies exactly 42 bots; place and hero id coincide, so lookups that
        // take today's place for the hero agree with those that take the hero at that place.
        Assert.True(catalogue.ID_DailyChallenger.Length >= 42);
        Assert.Equal(Enumerable.Range(0, catalogue.ID_DailyChallenger.Length), catalogue.ID_DailyChallenger);
        // The lowest int lets the first band end at any level; from then on each top must exceed
        // the one before.
        int previousTop = int.MinValue;
        foreach (DataGiftChallenge band in catalogue.dataChallenge)
        {
            // Entry 0 is the band's lower level and entry 1 its top. Bands 1 to 10 and 11 to 20
            // pass; a second band that also ended at 10 would fail.
            Assert.True(band.rangerLevelGift[0] < band.rangerLevelGift[1] && band.rangerLevelGift[1] > previousTop);
            previousTop = band.rangerLevelGift[1];
            // The two bot bounds may be equal but not reversed, and both must lie within 1 to 42.
            Assert.InRange(band.rangerRdBot[0], 1, band.rangerRdBot[1]);
            Assert.InRange(band.rangerRdBot[1], band.rangerRdBot[0], 42);
            foreach (var gifts in new[] { band.giftFree, band.giftPayer })
            {
                Assert.Equal(new[] { TypeCardGiftBox.Coin, TypeCardGiftBox.PvpCoin }, gifts.Select(g => g.typeGift));
                Assert.All(gifts, g => Assert.True(g.valueAdd > 0));
            }
        }
        // The tops rise strictly, so the last one is the highest and must reach the final story
        // level.
        Assert.True(previousTop >= StoryLevels);
    }

    [Fact]
    public void Pvp_rank_bands_cover_every_rank_and_each_rank_has_heroes_to_draw()
    {
        var bands = Load("pvp_rank_bands.json");
        var ids = bands.Array("lstRankId").Select(e => e.GetString()).ToArray();
        var min = bands.Array("lstBpMin").Select(e => e.GetInt32()).ToArray();
        var max = bands.Array("lstBpMax").Select(e => e.GetInt32()).ToArray();
        var ratio = bands.Array("lstRankRatio").Select(e => e.GetSingle()).ToArray();
        // Fixing the order of the ids gives index k one meaning in all four arrays and in the hero
        // groups below.
        Assert.Equal(RankByOrder, ids);
        // Take allows lstRatioBP to be longer than the band list. The ratios that are compared
        // must be equal exactly, without tolerance.
        Assert.Equal(VariableSystem.lstRatioBP.Take(ids.Length), ratio);
        for (int k = 0; k < ids.Length; k++) Assert.True(min[k] > 0 && min[k] < max[k], $"band {ids[k]}");
        var groups = Rows("heroes_by_rank.json");
        for (int k = 0; k < groups.Length; k++)
        {
            Assert.Equal(RankByOrder[k], groups[k].Text("rank"));
            var members = groups[k].Array("heroInRank");
            Assert.NotEmpty(members);
            // A member's ID is used as an index into Heroes, and the rank found there is compared
            // by its enum name, so the group's text must match that name exactly.
            Assert.All(members, m => Assert.Equal(RankByOrder[k], Heroes[m.Int("ID")].rank.ToString()));
        }
    }
}
