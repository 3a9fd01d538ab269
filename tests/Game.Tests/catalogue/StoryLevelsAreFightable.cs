using System.Globalization;
using static Skirmora.Game.Tests.Catalogue.CatalogueData;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The story's levels are complete, parse in the fight, sit in exactly one saga and grow in strength.</summary>
public class StoryLevelsAreFightable
{
    // The fight reads the skill damage as the text of one decimal number.
    static float SkillDamage(System.Text.Json.JsonElement level) =>
        float.Parse(level.Text("damesSkill"), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);

    [Fact]
    public void Every_level_has_an_opponent_with_health_energy_skill_damage_and_coins()
    {
        var levels = Rows("story_levels.json");
        for (int i = 0; i < levels.Length; i++)
        {
            var l = levels[i];
            Assert.Equal(i + 1, l.Int("idLevel"));
            Assert.True(l.Float("hpMax") > 0 && l.Float("kiMax") > 0 && l.Int("coinAdd") > 0, $"level {i + 1}");
            Assert.True(SkillDamage(l) > 0, $"level {i + 1} skill damage {l.Text("damesSkill")}");
        }
        Assert.True(levels[0].Bool("isUnlock"));
    }

    [Fact]
    public void Sagas_tile_the_story_in_order_and_keep_the_ranges_the_map_pins()
    {
        var sagas = Rows("sagas.json");
        string[] order =
        {
            "IronBrawletStory", "SpiderBrawletStory", "CaptainBrawletStory", "GodofThunderStory", "GreenGiantStory", "FightingAsATeam",
            "MysteryStory", "BatBrawletStory", "IronOrSpider", "Riseofsupervillains", "SuperBrawletStory", "AllCaptainsTournament",
            "DarkorJustice", "MachineWar", "SpeedBattle", "TheStrongestGladiator", "SuperBattleOfAllUniverses",
        };
        Assert.Equal(order, sagas.Select(s => s.Text("type")));
        int next = 1;
        var ranges = new List<(int min, int max)>();
        foreach (var saga in sagas)
        {
            var info = saga.GetProperty("sagaInfors");
            int min = info.Int("levelMin"), max = info.Int("levelMax");
            Assert.Equal(next, min);
            Assert.True(max >= min);
            Assert.False(string.IsNullOrWhiteSpace(saga.Text("NameSaga")));
            ranges.Add((min, max));
            next = max + 1;
        }
        Assert.Equal(StoryLevels + 1, next);
        // The story map shifts these sagas' strips for these levels.
        Assert.True(ranges[2].min <= 39 && ranges[2].max >= 51);
        Assert.True(ranges[9].min <= 118 && ranges[9].max >= 153);
        Assert.True(ranges[11].min <= 209 && ranges[11].max >= 223);
        Assert.True(ranges[13].min <= 241 && ranges[13].max >= 287);
    }

    [Fact]
    public void A_new_player_wins_the_first_level_with_the_starting_hero_at_level_zero()
    {
        var hero = TemplateOf(Rows("heroes.json")[0]);
        var first = Rows("story_levels.json")[0];
        // Seconds for each side to wear the other down, at about two damage points per second per point
        // of the player's damage and one and a half for the opponent's.
        float toWin = first.Float("hpMax") / (2f * hero.Float("damage"));
        float toLose = hero.Float("maxHp") / (1.5f * SkillDamage(first));
        Assert.True(toLose > 5 * toWin, $"level 1: {toWin:0.0} s to win, {toLose:0.0} s to lose");
    }

    [Fact]
    public void Opponents_grow_from_saga_to_saga_until_a_hero_that_is_never_upgraded_cannot_keep_up()
    {
        var levels = Rows("story_levels.json");
        var sagas = Rows("sagas.json");
        double Strength(int level) => levels[level - 1].Float("hpMax") * (double)SkillDamage(levels[level - 1]);
        double previous = 0;
        foreach (var saga in sagas)
        {
            double boss = Strength(saga.GetProperty("sagaInfors").Int("levelMax"));
            Assert.True(boss > previous, $"the boss of {saga.Text("NameSaga")} is not stronger than the last one");
            previous = boss;
        }
        var start = TemplateOf(Rows("heroes.json")[0]);
        double startStrength = start.Float("damage") * (double)start.Float("maxHp");
        // By the end of the second saga the opponents outweigh the untouched starting hero.
        Assert.True(Strength(35) > startStrength);
        Assert.True(Strength(StoryLevels) > 100 * startStrength);
    }

    [Fact]
    public void A_saga_boss_pays_more_than_the_levels_before_it()
    {
        var levels = Rows("story_levels.json");
        foreach (var saga in Rows("sagas.json"))
        {
            int last = saga.GetProperty("sagaInfors").Int("levelMax");
            Assert.True(levels[last - 1].Int("coinAdd") > levels[last - 2].Int("coinAdd"));
        }
    }
}
