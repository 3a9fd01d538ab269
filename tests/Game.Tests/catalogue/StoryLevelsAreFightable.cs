using System.Globalization;
using Skirmora.Game.State;
using static Skirmora.TestSupport.CatalogueData;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The story's levels sit in exactly one saga each, start easy and grow in strength.</summary>
public class StoryLevelsAreFightable : GameCatalogueTest
{
    static float SkillDamage(LevelData level) => float.Parse(level.damesSkill, NumberStyles.Float, CultureInfo.InvariantCulture);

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
        CharacterData hero = Heroes[0];
        LevelData first = Levels[0];
        // Seconds for each side to wear the other down, at about two damage points per second per point
        // of the player's damage and one and a half for the opponent's.
        float toWin = first.hpMax / (2f * hero.damage);
        float toLose = hero.maxHp / (1.5f * SkillDamage(first));
        Assert.True(toLose > 5 * toWin, $"level 1: {toWin:0.0} s to win, {toLose:0.0} s to lose");
    }

    [Fact]
    public void Opponents_grow_from_saga_to_saga_until_a_hero_that_is_never_upgraded_cannot_keep_up()
    {
        var sagas = Rows("sagas.json");
        double Strength(int level) => Levels[level - 1].hpMax * (double)SkillDamage(Levels[level - 1]);
        double previous = 0;
        foreach (var saga in sagas)
        {
            double boss = Strength(saga.GetProperty("sagaInfors").Int("levelMax"));
            Assert.True(boss > previous, $"the boss of {saga.Text("NameSaga")} is not stronger than the last one");
            previous = boss;
        }
        double startStrength = Heroes[0].damage * (double)Heroes[0].maxHp;
        // By the end of the second saga the opponents outweigh the untouched starting hero.
        Assert.True(Strength(35) > startStrength);
        Assert.True(Strength(StoryLevels) > 100 * startStrength);
    }

    [Fact]
    public void A_saga_boss_pays_more_than_the_levels_before_it()
    {
        foreach (var saga in Rows("sagas.json"))
        {
            int last = saga.GetProperty("sagaInfors").Int("levelMax");
            Assert.True(Levels[last - 1].coinAdd > Levels[last - 2].coinAdd);
        }
    }
}
