/*
 * Loads the shipped league and tower tables from the catalogue folder and checks the rules the
 * modes rely on when playing them. Each test reads its table afresh and takes the starting hero
 * from the Heroes list of its base class. The league test walks every league and its conditions,
 * two tower tests cover item weights and text keys, and the last compares estimated fight times on
 * the first floor.
 */
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The league and tower tables can always be played through as the modes use them.</summary>
public class ModeTablesAreSound : GameCatalogueTest
{
    [Fact]
    public void Every_league_has_a_bot_range_per_class_rewards_conditions_and_an_allowed_hero_for_everyone()
    {
        // Only these condition types carry a whole number in their text value, so only theirs is
        // parsed and must be above zero.
        ConditionType[] numeric = { ConditionType.NeedHaveHero, ConditionType.PassLevel, ConditionType.PassPointNextLeague, ConditionType.StrongestHeroBP };
        League[] leagues = League.Load(CatalogueData.Folder);
        for (int i = 0; i < leagues.Length; i++)
        {
            League league = leagues[i];
            Assert.True(league.minMaxFakeUserOnline.Length == 2 && league.minMaxFakeUserOnline[0] > 0 && league.minMaxFakeUserOnline[0] < league.minMaxFakeUserOnline[1]);
            // Hero 0's rank is always allowed, so whoever enters has a hero to fight with.
            Assert.Contains(Heroes[0].rank, league.rankCanPlay);
            foreach (TypeOppnent kind in Enum.GetValues<TypeOppnent>())
            {
                // First throws when a league has no row for an opponent kind, so a missing row
                // fails the test as surely as a bad range does.
                BpOppnent range = league.lstBgOppnentData.First(b => b.type == kind);
                Assert.True(range.minValue > 0 && range.minValue <= range.maxValue, $"{league.luagueType} {kind}");
            }
            Assert.True(league.giftMatch.giftPvpCoins > 0 && league.giftMatch.giftCoins > 0 && league.giftMatch.PvpPoint > 0);
            Assert.NotEmpty(league.condition);
            foreach (ConditionLeague c in league.condition)
            {
                if (numeric.Contains(c.conditionType)) Assert.True(int.Parse(c.value) > 0);
                // Winning in the league below can never open the first league.
                if (i == 0) Assert.NotEqual(ConditionType.PassPointNextLeague, c.conditionType);
            }
        }
    }

    [Fact]
    public void Tower_item_weights_let_every_offer_finish_and_no_item_dominates()
    {
        TowerCatalogue tower = TowerCatalogue.Load(CatalogueData.Folder);
        float[] weights = tower.arrProbsBase;
        // Weights and item modes must match in number, because each mode needs its own weight.
        Assert.Equal(Enum.GetValues<ItemPCMode>().Length, weights.Length);
        Assert.All(weights, w => Assert.True(w > 0));
        // An offer after all five specials are taken (their weights set to 0) still finds three items
        // besides the regeneration items.
        Assert.True(weights.Skip(TowerCatalogue.RegenItems).Take(12).Count(w => w > 0) >= TowerCatalogue.ItemsPerOffer);
        // The share is the weight over the sum of all weights: a weight of 3 in a sum of 30 is 0.1
        // and passes, while 4.5 in 30 is 0.15 and fails.
        Assert.All(weights, w => Assert.True(w / weights.Sum() < 0.15f));
        Assert.All(tower.arrItemsData, i => Assert.False(string.IsNullOrWhiteSpace(i.strNameItem)));
    }

    [Fact]
    public void Tower_item_texts_are_keys_of_the_language_tables()
    {
        string[] names =
        {
            "RegenHPLv1", "RegenHPLv2", "RegenHPLv3", "MaxHpUpLv1", "MaxHpUpLv2", "MaxHpUpLv3", "AtkUpLv1", "AtkUpLv2", "AtkUpLv3",
            "MaxKiUpLv1", "MaxKiUpLv2", "MaxKiUpLv3", "MaxSpeedUpLv1", "MaxSpeedUpLv2", "MaxSpeedUpLv3",
            "Bloodthirst", "Berserk", "LastChance", "ComboOfGod", "Destruction",
        };
        TowerCatalogue tower = TowerCatalogue.Load(CatalogueData.Folder);
        // Sequence equality also pins the order, so moving an item in the table fails here even if
        // its keys are right.
        Assert.Equal(names, tower.arrItemsData.Select(i => i.keyItem.ToString()));
        // The description keys spell Hp differently: "RegenHPLv1" becomes "InforRegenHpLv1", while
        // "AtkUpLv1" only gains the prefix and becomes "InforAtkUpLv1".
        string Description(string key) => "Infor" + key.Replace("RegenHP", "RegenHp");
        Assert.Equal(names.Select(Description), tower.arrItemsData.Select(i => i.keyDesItem.ToString()));
    }

    [Fact]
    public void Tower_starts_with_a_floor_the_starting_hero_can_win()
    {
        TowerCatalogue tower = TowerCatalogue.Load(CatalogueData.Folder);
        CharacterData hero = Heroes[0];
        // Seconds to empty the floor's health at two hits' worth of hero damage per second: 1000
        // health against 50 damage gives 10 s. The opponent's rate below is one and a half times
        // its attack.
        float toWin = tower.hpBase / (2f * hero.damage);
        float toLose = hero.maxHp / (1.5f * tower.atkBase);
        Assert.True(toLose > 2 * toWin, $"floor 1: {toWin:0.0} s to win, {toLose:0.0} s to lose");
        Assert.True(tower.kiBase > 0 && tower.speedBase > 0);
    }
}
