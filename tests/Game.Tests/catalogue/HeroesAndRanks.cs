using static Skirmora.Game.Tests.Catalogue.CatalogueData;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>Every hero has the stats, prices and skills a fight and the roster need, and ranks order strength.</summary>
public class HeroesAndRanks
{
    [Fact]
    public void Template_row_of_each_order_serves_the_rank_of_that_order()
    {
        var templates = Rows("rank_templates.json");
        for (int order = 0; order < templates.Length; order++) Assert.Equal(RankByOrder[order], templates[order].Text("rank"));
    }

    [Fact]
    public void Every_hero_rank_has_a_template_and_a_soul_price()
    {
        var templateRanks = Rows("rank_templates.json").Select(t => t.Text("rank")).ToHashSet();
        var prices = Rows("soul_prices_by_rank.json");
        foreach (var hero in Rows("heroes.json"))
        {
            string rank = hero.Text("rank");
            Assert.Contains(rank, templateRanks);
            var price = prices.FirstOrDefault(p => p.Text("rankID") == rank);
            Assert.True(price.ValueKind != System.Text.Json.JsonValueKind.Undefined, $"rank {rank} has no soul price");
            Assert.NotEqual("NOTHING", price.Text("soulsID"));
            Assert.True(price.Int("value") > 0);
        }
    }

    // The numbers a fight sees come from the rank template (the hero table copies them over the hero row).
    [Fact]
    public void No_hero_fights_without_health_damage_or_energy_for_its_ultimate()
    {
        foreach (var hero in Rows("heroes.json"))
        {
            var t = TemplateOf(hero);
            string who = hero.Text("name");
            Assert.True(t.Float("maxHp") > 0 && t.Float("hp") == t.Float("maxHp"), $"{who} health");
            // The combo counter divides by the fighter's damage.
            Assert.True(t.Float("damage") > 0, $"{who} damage");
            // Power skill 2 costs 150 KI: the level-0 KI cap must pay it.
            Assert.True(t.Float("ki") >= 150 && t.Float("maxKi") >= t.Float("ki"), $"{who} KI");
            Assert.True(t.Int("levelMax") > 0 && t.Int("coinUpgrade") > 0, $"{who} upgrades");
            Assert.True(t.Int("factorIncHealth") > 0 && t.Int("factorIncDame") > 0, $"{who} level growth");
            Assert.True(t.Float("maxSpeed") >= t.Float("moveSpeed") && t.Float("moveSpeed") > 0, $"{who} speed");
        }
    }

    static int BattlePower(System.Text.Json.JsonElement t, int order, int level)
    {
        float d = t.Float("damage") + level * t.Int("factorIncDame");
        float h = t.Float("maxHp") + level * t.Int("factorIncHealth");
        return (int)((d * 50.0 + h * 3.0) * RatioBP[order]);
    }

    [Fact]
    public void Higher_ranks_are_stronger_at_level_zero_and_at_their_level_limit()
    {
        var templates = Rows("rank_templates.json");
        for (int order = 1; order < templates.Length; order++)
        {
            var low = templates[order - 1];
            var high = templates[order];
            Assert.True(BattlePower(high, order, 0) > BattlePower(low, order - 1, 0), $"{RankByOrder[order]} at level 0");
            Assert.True(BattlePower(high, order, high.Int("levelMax")) > BattlePower(low, order - 1, low.Int("levelMax")),
                $"{RankByOrder[order]} at its level limit");
            Assert.True(high.Int("levelMax") >= low.Int("levelMax"));
        }
    }

    [Fact]
    public void Every_active_skill_kind_a_hero_uses_has_its_tuning_row()
    {
        var skills = Rows("active_skills.json");
        for (int kind = 0; kind < skills.Length; kind++) Assert.Equal(kind, skills[kind].Int("id"));
        string[] kinds = { "MeleeAtkGoku", "Skill1_SpamGoku", "Skill_Kame", "Skill_SpiritBomb", "Blade_Sword", "LokiSpam", "SuperManUltimate", "ThorGreatSkill" };
        string[] passives = { "IncreaseMoveSpeed", "InscreaseRegenHpSpeed", "InscreaseDame", "ActiveShield" };
        foreach (var hero in Rows("heroes.json"))
        {
            var active = hero.Array("lstActiveSkill").Select(e => e.GetString()).ToArray();
            Assert.Equal(4, active.Length);
            Assert.All(active, a => Assert.Contains(a, kinds));
            Assert.All(hero.Array("lstPassiveSkill"), p => Assert.Contains(p.GetString(), passives));
            // The fighter reads timing rows 0 to 3; row 1 is the light-hit stun, row 3 the stand-up time.
            var timing = hero.Array("lstTimeRateStates");
            Assert.True(timing.Length >= 4);
            Assert.All(timing.Take(4), r => Assert.True(r.Float("timeRate") > 0));
            Assert.Equal(4, hero.Array("lstNameSkill").Length);
        }
    }

    [Fact]
    public void Melee_presses_can_chain_into_a_combo()
    {
        // A press restarts the window only after the press cooldown, so the cooldown must end inside the window.
        foreach (var melee in Rows("active_skills.json").Where(s => s.Int("id") is 0 or 4))
            Assert.True(melee.Float("timeCooldown") < melee.Float("timeSkillRate"));
    }

    [Theory]
    [InlineData(1, "CoinPvp", 300)]
    [InlineData(7, "CoinPvp", 1200)]
    [InlineData(10, "CoinPvp", 2500)]
    [InlineData(74, "CoinPvp", 2000)]
    [InlineData(80, "CoinPvp", 5000)]
    [InlineData(76, "Souls", 12)]
    [InlineData(77, "Souls", 15)]
    [InlineData(79, "Souls", 35)]
    [InlineData(82, "Souls", 20)]
    public void Fixed_unlock_rules_are_what_the_hero_row_already_says(int id, string kind, int price)
    {
        var hero = Rows("heroes.json")[id];
        Assert.Equal(kind, hero.Text("typeUnlock"));
        Assert.Equal(price, hero.Int("coinUnlock"));
    }

    [Fact]
    public void Store_product_heroes_have_a_rank_the_roster_sells()
    {
        // The roster picks the store product by rank; only these ranks have one.
        string[] sold = { "S", "SS", "L", "SL", "A1", "SSL", "BE" };
        var heroes = Rows("heroes.json");
        foreach (int id in new[] { 5, 22, 36, 46, 53, 69, 78 })
        {
            Assert.Equal("IAP", heroes[id].Text("typeUnlock"));
            Assert.Contains(heroes[id].Text("rank"), sold);
        }
        Assert.All(heroes.Where(h => h.Text("typeUnlock") == "IAP"), h => Assert.Contains(h.Text("rank"), sold));
    }

    [Fact]
    public void Only_the_starting_hero_is_owned_and_every_other_can_be_obtained()
    {
        var heroes = Rows("heroes.json");
        Assert.True(heroes[0].Bool("isUnlock"));
        Assert.Equal(0, heroes[0].Int("level"));
        foreach (var hero in heroes.Skip(1))
        {
            Assert.False(hero.Bool("isUnlock"));
            // The roster offers no way to unlock a VIP-member hero.
            Assert.NotEqual("VipMember", hero.Text("typeUnlock"));
            if (hero.Text("typeUnlock") is "Coin" or "CoinPvp" or "Souls")
                Assert.True(hero.Int("coinUnlock") > 0, $"{hero.Text("name")} is free");
        }
    }
}
