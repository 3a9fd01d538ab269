using static Skirmora.Game.Tests.Catalogue.CatalogueData;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>Every id, index and name one table gives another points at a row that exists and means the same hero.</summary>
public class CatalogueReferencesResolve
{
    [Fact]
    public void Hero_rows_stand_at_their_id()
    {
        var heroes = Rows("heroes.json");
        for (int i = 0; i < heroes.Length; i++) Assert.Equal(i, heroes[i].Int("id"));
        var images = Rows("hero_images.json");
        for (int i = 0; i < images.Length; i++)
        {
            Assert.Equal(i, images[i].Int("NoHero"));
            Assert.Equal(heroes[i].Text("name"), images[i].Text("nameHero"));
            Assert.InRange(images[i].Int("TypeSpecialSkill"), 0, 3);
        }
        var waits = Rows("heroes_wait_for_update.json");
        for (int i = 0; i < waits.Length; i++) Assert.Equal(i, waits[i].Int("ID"));
    }

    // Row i of each fight table describes hero i (so an opponent shows its own avatar and aura), on the
    // rig the hero-skill code expects for that hero id.
    [Theory]
    [InlineData("enemies_story.json", "enemyId")]
    [InlineData("heroes_data.json", "heroId")]
    [InlineData("enemies_versus.json", "enemyId")]
    public void Fight_table_row_is_the_hero_of_its_index_on_its_rig(string file, string idField)
    {
        var rows = Rows(file);
        for (int i = 0; i < rows.Length; i++)
        {
            Assert.Equal(HeroIds[i], rows[i].Text(idField));
            Assert.Equal(RigOf(i), rows[i].Int("indexHero"));
        }
    }

    [Fact]
    public void Skins_tell_the_heroes_of_one_rig_apart()
    {
        var data = Rows("heroes_data.json");
        var story = Rows("enemies_story.json");
        foreach (var rig in HeroesByRig)
        {
            var skins = rig.Select(id => data[id].Int("idSkin")).ToArray();
            Assert.Equal(skins.Length, skins.Distinct().Count());
            Assert.All(skins, s => Assert.InRange(s, 0, rig.Length - 1));
            Assert.Equal(skins, rig.Select(id => story[id].Int("idSkin")));
        }
    }

    [Fact]
    public void Aura_colours_agree_between_the_hero_and_its_fight_rows()
    {
        var heroes = Rows("heroes.json");
        var data = Rows("heroes_data.json");
        var story = Rows("enemies_story.json");
        for (int i = 0; i < heroes.Length; i++)
        {
            Assert.Equal(heroes[i].Text("ColorEffInGame"), data[i].Text("typeColorKI"));
            Assert.Equal(heroes[i].Text("ColorEffInGame"), story[i].Text("typeColorKI"));
        }
    }

    [Fact]
    public void Hero_rig_rows_name_the_rig_of_the_hero()
    {
        var rigs = Rows("hero_rigs.json");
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
            Assert.Equal(RigOf(i), rigs[i].Int("indexHero"));
        }
    }

    [Fact]
    public void Story_and_tower_opponents_are_heroes_the_fight_tables_hold()
    {
        var known = Rows("enemies_story.json").Select(r => r.Text("enemyId")).ToHashSet();
        Assert.All(Rows("story_levels.json"), l => Assert.Contains(l.Text("enemy"), known));
        Assert.All(Load("tower.json").Array("floorsData"), f => Assert.Contains(f.Text("enemyId"), known));
    }

    [Fact]
    public void Daily_challenge_bots_and_bands_point_inside_their_lists()
    {
        var catalogue = Load("daily_challenge.json");
        var bots = catalogue.Array("ID_DailyChallenger").Select(e => e.GetInt32()).ToArray();
        // The versus-intro screen copies exactly 42 of them.
        Assert.True(bots.Length >= 42);
        Assert.All(bots, b => Assert.InRange(b, 0, HeroCount - 1));
        // Position and hero id coincide, so lookups that take today's position for the hero agree.
        Assert.Equal(Enumerable.Range(0, bots.Length), bots);
        int previousTop = int.MinValue;
        foreach (var band in catalogue.Array("dataChallenge"))
        {
            var levels = band.Array("rangerLevelGift").Select(e => e.GetInt32()).ToArray();
            var range = band.Array("rangerRdBot").Select(e => e.GetInt32()).ToArray();
            Assert.True(levels[0] < levels[1] && levels[1] > previousTop, "bands rise in story level");
            previousTop = levels[1];
            Assert.InRange(range[0], 1, range[1]);
            Assert.InRange(range[1], range[0], Math.Min(42, bots.Length));
            foreach (var gifts in new[] { band.Array("giftFree"), band.Array("giftPayer") })
            {
                Assert.Equal(new[] { "Coin", "PvpCoin" }, gifts.Select(g => g.Text("typeGift")));
                Assert.All(gifts, g => Assert.True(g.Int("valueAdd") > 0));
            }
        }
        Assert.True(previousTop >= StoryLevels, "the last band reaches the end of the story");
    }

    [Fact]
    public void Pvp_rank_bands_cover_every_rank_and_each_rank_has_heroes_to_draw()
    {
        var bands = Load("pvp_rank_bands.json");
        var ids = bands.Array("lstRankId").Select(e => e.GetString()).ToArray();
        var min = bands.Array("lstBpMin").Select(e => e.GetInt32()).ToArray();
        var max = bands.Array("lstBpMax").Select(e => e.GetInt32()).ToArray();
        var ratio = bands.Array("lstRankRatio").Select(e => e.GetSingle()).ToArray();
        Assert.Equal(RankByOrder, ids);
        Assert.Equal(RatioBP, ratio);
        for (int k = 0; k < ids.Length; k++) Assert.True(min[k] > 0 && min[k] < max[k], $"band {ids[k]}");
        var heroes = Rows("heroes.json");
        var groups = Rows("heroes_by_rank.json");
        for (int k = 0; k < groups.Length; k++)
        {
            Assert.Equal(RankByOrder[k], groups[k].Text("rank"));
            var members = groups[k].Array("heroInRank");
            Assert.NotEmpty(members);
            Assert.All(members, m => Assert.Equal(RankByOrder[k], heroes[m.Int("ID")].Text("rank")));
        }
    }
}
