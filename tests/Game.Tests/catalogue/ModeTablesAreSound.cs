using static Skirmora.Game.Tests.Catalogue.CatalogueData;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The league and tower tables can always be played through as the modes use them.</summary>
public class ModeTablesAreSound
{
    [Fact]
    public void Leagues_stand_in_type_order_with_a_bot_range_per_class_and_an_allowed_hero_for_everyone()
    {
        string[] types = { "Beginner", "Amateur", "ProPlayer", "TopPlayer", "Legend", "God", "AllAboves" };
        string[] numeric = { "NeedHaveHero", "PassLevel", "PassPointNextLeague", "StrongestHeroBP" };
        var leagues = Rows("leagues.json");
        Assert.Equal(types, leagues.Select(l => l.Text("luagueType")));
        for (int i = 0; i < leagues.Length; i++)
        {
            var league = leagues[i];
            var online = league.Array("minMaxFakeUserOnline").Select(e => e.GetInt32()).ToArray();
            Assert.True(online.Length == 2 && online[0] > 0 && online[0] < online[1]);
            var allowed = league.Array("rankCanPlay").Select(e => e.GetString()).ToArray();
            Assert.All(allowed, r => Assert.Contains(r, RankByOrder));
            // Hero 0's rank is always allowed, so whoever enters has a hero to fight with.
            Assert.Contains("E", allowed);
            foreach (string kind in new[] { "Weak", "Normal", "Strong" })
            {
                var range = league.Array("lstBgOppnentData").First(b => b.Text("type") == kind);
                Assert.True(range.Float("minValue") > 0 && range.Float("minValue") <= range.Float("maxValue"), $"{types[i]} {kind}");
            }
            var gift = league.GetProperty("giftMatch");
            Assert.True(gift.Int("giftPvpCoins") > 0 && gift.Int("giftCoins") > 0 && gift.Int("PvpPoint") > 0);
            var conditions = league.Array("condition");
            Assert.NotEmpty(conditions);
            foreach (var c in conditions)
            {
                if (numeric.Contains(c.Text("conditionType"))) Assert.True(int.Parse(c.Text("value")) > 0);
                // Winning in the league below can never open the first league.
                if (i == 0) Assert.NotEqual("PassPointNextLeague", c.Text("conditionType"));
            }
        }
    }

    static readonly string[] ItemOrder =
    {
        "RegenHPLv1", "RegenHPLv2", "RegenHPLv3", "MaxHpUpLv1", "MaxHpUpLv2", "MaxHpUpLv3", "AtkUpLv1", "AtkUpLv2", "AtkUpLv3",
        "MaxKiUpLv1", "MaxKiUpLv2", "MaxKiUpLv3", "MaxSpeedUpLv1", "MaxSpeedUpLv2", "MaxSpeedUpLv3",
        "Bloodthirst", "Berseker", "LastChance", "ComboOfGod", "Destruction",
    };

    [Fact]
    public void Tower_items_stand_in_item_order_with_weights_that_let_every_offer_finish()
    {
        var tower = Load("tower.json");
        var items = tower.Array("arrItemsData");
        var weights = tower.Array("arrProbsBase").Select(e => e.GetSingle()).ToArray();
        Assert.Equal(ItemOrder, items.Select(i => i.Text("item")));
        Assert.Equal(ItemOrder.Length, weights.Length);
        Assert.All(weights, w => Assert.True(w > 0));
        // A first offer parks the three regeneration items and must still find three distinct items;
        // an offer after all five specials are taken (their weights set to 0) too.
        Assert.True(weights.Skip(3).Count(w => w > 0) >= 3);
        Assert.True(weights.Skip(3).Take(12).Count(w => w > 0) >= 3);
        // No single item dominates the draw.
        Assert.All(weights, w => Assert.True(w / weights.Sum() < 0.15f));
        Assert.All(items, i => Assert.False(string.IsNullOrWhiteSpace(i.Text("strNameItem"))));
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
        var items = Load("tower.json").Array("arrItemsData");
        Assert.Equal(names, items.Select(i => i.Text("keyItem")));
        string Description(string key) => "Infor" + key.Replace("RegenHP", "RegenHp");
        Assert.Equal(names.Select(Description), items.Select(i => i.Text("keyDesItem")));
    }

    [Fact]
    public void Tower_starts_with_a_floor_the_starting_hero_can_win()
    {
        var tower = Load("tower.json");
        var hero = TemplateOf(Rows("heroes.json")[0]);
        Assert.NotEmpty(tower.Array("floorsData"));
        float toWin = tower.Int("hpBase") / (2f * hero.Float("damage"));
        float toLose = hero.Float("maxHp") / (1.5f * tower.Int("atkBase"));
        Assert.True(toLose > 2 * toWin, $"floor 1: {toWin:0.0} s to win, {toLose:0.0} s to lose");
        Assert.True(tower.Int("kiBase") > 0 && tower.Float("speedBase") > 0);
    }
}
