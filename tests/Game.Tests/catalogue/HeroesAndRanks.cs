using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>Every hero has the stats, prices and skills a fight and the roster need, as the hero table builds them.</summary>
public class HeroesAndRanks : GameCatalogueTest
{
    [Fact]
    public void No_hero_fights_without_health_damage_growth_or_energy_for_its_ultimate()
    {
        foreach (CharacterData hero in Heroes)
        {
            string who = hero.name;
            Assert.True(hero.maxHp > 0 && hero.hp == hero.maxHp, $"{who} health");
            // The combo counter divides by the fighter's damage.
            Assert.True(hero.damage > 0, $"{who} damage");
            // Power skill 2 costs 150 KI: the level-0 KI cap must pay it.
            Assert.True(hero.ki >= 150 && hero.maxKi >= hero.ki, $"{who} KI");
            Assert.True(hero.levelMax > 0 && hero.factorIncHealth > 0 && hero.factorIncDame > 0 && hero.factorIncKI > 0, $"{who} level growth");
            Assert.True(hero.maxSpeed >= hero.moveSpeed && hero.moveSpeed > 0, $"{who} speed");
        }
    }

    [Fact]
    public void Tuning_rows_stand_at_their_kind_and_every_hero_has_four_slots_and_its_timing_rows()
    {
        var active = DataCache.lstCharData.lstInforActiveSkill;
        for (int kind = 0; kind < active.Count; kind++) Assert.Equal(kind, active[kind].id);
        var passive = DataCache.lstCharData.lstInforPassviceSkill;
        for (int kind = 0; kind < passive.Count; kind++) Assert.Equal(kind, passive[kind].Id);
        foreach (CharacterData hero in Heroes)
        {
            // The fighter reads timing rows 0 to 3; row 1 is the light-hit stun, row 3 the stand-up time.
            Assert.All(hero.lstTimeRateStates.Take(4), r => Assert.True(r.timeRate > 0));
            Assert.Equal(4, hero.lstNameSkill.Count);
            Assert.All(hero.lstPassiveSkill, p => Assert.InRange((int)p, 0, passive.Count - 1));
        }
    }

    [Fact]
    public void Melee_presses_can_chain_into_a_combo()
    {
        // A press restarts the window only after the press cooldown, so the cooldown must end inside the window.
        foreach (var kind in new[] { TypeActiveSkill.MeleeAtkGoku, TypeActiveSkill.Blade_Sword })
        {
            InforActiveSkill melee = DataCache.lstCharData.lstInforActiveSkill[(int)kind];
            Assert.True(melee.timeCooldown < melee.timeSkillRate, $"{kind}");
        }
    }

    // The hero table forces its fixed unlock rules over the rank template; the catalogue rows already
    // say the same, because the daily gift pays an owned hero's catalogue price in coins.
    [Fact]
    public void Catalogue_rows_sell_each_hero_as_the_hero_table_does()
    {
        foreach (CharacterData row in DataCache.lstCharData.listCharacterData)
            Assert.Equal((row.typeUnlock, row.coinUnlock), (Heroes[row.id].typeUnlock, Heroes[row.id].coinUnlock));
    }

    [Fact]
    public void Catalogue_rows_carry_the_numbers_of_their_rank_template()
    {
        int[] fixedRules = { 1, 7, 10, 74, 80, 76, 77, 79, 82, 5, 22, 36, 46, 53, 69, 78 };
        var templates = DataCache.lstCharData.lstCharacterDataByRank;
        foreach (CharacterData row in DataCache.lstCharData.listCharacterData)
        {
            var t = templates.Single(x => x.rank == row.rank);
            Assert.Equal((t.maxHp, t.damage, t.levelMax, t.coinUpgrade), (row.maxHp, row.damage, row.levelMax, row.coinUpgrade));
            if (!fixedRules.Contains(row.id))
                Assert.Equal((t.typeUnlock, t.coinUnlock), (row.typeUnlock, row.coinUnlock));
        }
    }

    [Fact]
    public void Store_product_heroes_have_a_rank_the_roster_sells()
    {
        // The roster picks the store product by rank; only these ranks have one.
        RankID[] sold = { RankID.S, RankID.SS, RankID.L, RankID.SL, RankID.A1, RankID.SSL, RankID.BE };
        foreach (int id in new[] { 5, 22, 36, 46, 53, 69, 78 }) Assert.Equal(TypeUnlock.IAP, Heroes[id].typeUnlock);
        Assert.All(Heroes.Where(h => h.typeUnlock == TypeUnlock.IAP), h => Assert.Contains(h.rank, sold));
    }

    [Fact]
    public void Every_hero_but_the_first_can_be_obtained_and_none_is_free()
    {
        Assert.Equal(0, Heroes[0].level);
        foreach (CharacterData hero in Heroes.Skip(1))
        {
            // The roster offers no way to unlock a VIP-member hero.
            Assert.NotEqual(TypeUnlock.VipMember, hero.typeUnlock);
            if (hero.typeUnlock is TypeUnlock.Coin or TypeUnlock.CoinPvp or TypeUnlock.Souls)
                Assert.True(hero.coinUnlock > 0, $"{hero.name} is free");
        }
    }
}
