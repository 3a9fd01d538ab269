/*
 * Calls the static steps of PvpBotSizing directly, with no menu or screen started, and feeds them
 * bands, leagues and heroes from the fixture catalogue. That catalogue is loaded on first use and
 * shared by the tests, so a test must only read from it. Steps that draw at random are repeated,
 * and the results are checked against the complete expected set or an allowed range.
 */
using Skirmora.Game.Core;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Pvp;

/// <summary>
/// The PvP bot's class follows the player's win rate, its power band is held within the bands and
/// the league's ranks, and its level is solved back from the battle-power formula but never below 0.
/// </summary>
public class TheBotIsSizedFromThePlayersRecord : StateTestBase
{
    private static readonly Lazy<GameCatalogue> catalogue = new(() => GameCatalogue.Load(FixtureCatalogue));
    private static GameCatalogue Catalogue => catalogue.Value;
    private static PvpRankBands Bands => Catalogue.PvpRankBands;

    [Theory]
    [InlineData(44.99f, TypeOppnent.Weak)]
    [InlineData(45f, TypeOppnent.Normal)]
    [InlineData(49.9f, TypeOppnent.Normal)]
    [InlineData(50f, TypeOppnent.Strong)]
    [InlineData(100f, TypeOppnent.Strong)]
    public void Once_a_match_is_played_the_win_rate_picks_the_class(float winRate, TypeOppnent type) =>
        Assert.Equal(type, PvpBotSizing.Class(3, winRate));

    [Fact]
    public void With_no_match_played_the_bot_is_strong_or_weak_never_normal()
    {
        // A win rate of 47 would give Normal once a match is played, so this also proves that the
        // rate is ignored at zero matches. The 200 draws make it practically certain that both
        // classes turn up.
        var seen = new HashSet<TypeOppnent>();
        for (int i = 0; i < 200; i++) seen.Add(PvpBotSizing.Class(0, 47f));
        Assert.Equal(new[] { TypeOppnent.Weak, TypeOppnent.Strong }, seen.OrderBy(t => t));
    }

    [Fact]
    public void A_power_past_the_last_band_counts_as_the_last_band()
    {
        int last = Bands.lstBpMax.Count - 1;
        Assert.Equal(last, PvpBotSizing.BandMax(Bands, int.MaxValue));
        Assert.Equal(0, PvpBotSizing.BandMax(Bands, -50));
        Assert.Equal(0, PvpBotSizing.BandMin(Bands, 0));
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(6, 2)]
    [InlineData(4, 4)]
    public void A_band_is_drawn_between_the_two_ends_the_engines_way(int a, int b)
    {
        var drawn = new HashSet<int>();
        for (int i = 0; i < 300; i++) drawn.Add(PvpBotSizing.Between(a, b));
        // The first end is included and the second is not, in either direction: (2, 6) gives 2 to
        // 5, (6, 2) gives 3 to 6, and (4, 4) gives only 4.
        IEnumerable<int> expected = a < b ? Enumerable.Range(a, b - a) : a > b ? Enumerable.Range(b + 1, a - b) : new[] { a };
        Assert.Equal(expected, drawn.OrderBy(x => x));
    }

    [Fact]
    public void The_band_stays_within_the_leagues_ranks()
    {
        League beginner = Catalogue.Leagues[0];
        int top = PvpBotSizing.TopBand(Bands, beginner);
        Assert.Equal("C1", Bands.lstRankId[top]);
        for (int i = 0; i < 50; i++) Assert.InRange(PvpBotSizing.Band(Bands, beginner, 5_000_000), 0, top);
    }

    [Fact]
    public void A_power_below_the_heros_base_or_a_missing_range_gives_level_0_not_below()
    {
        CharacterData hero = Catalogue.Heroes.listCharacterData[12];
        Assert.Equal(0, PvpBotSizing.Level(hero, 10, 1.2f));
        // Without ranges the factor is 0, and that 0 then reaches Level as its ratio, which must
        // still give 0.
        var noRanges = new League { lstBgOppnentData = Array.Empty<BpOppnent>() };
        Assert.Equal(0f, PvpBotSizing.Factor(noRanges, TypeOppnent.Normal));
        Assert.Equal(0, PvpBotSizing.Level(hero, 0, 0f));
    }

    [Fact]
    public void The_level_solved_from_a_power_gives_that_power_back()
    {
        CharacterData hero = Catalogue.Heroes.listCharacterData[12];
        const float ratio = 1.1f;
        // Battle power at level 40: health times 3 plus damage times 50, scaled by the ratio. The
        // cast drops the fraction, so solving back can land just under 40, which is why 39 is
        // accepted too.
        int power = (int)(((hero.maxHp + 40 * hero.factorIncHealth) * 3 + (hero.damage + 40 * hero.factorIncDame) * 50) * ratio);
        Assert.InRange(PvpBotSizing.Level(hero, power, ratio), 39, 40);
    }

    [Fact]
    public void The_hero_is_drawn_from_the_bands_rank()
    {
        InforByRank[] rows = Catalogue.HeroesByRank;
        InforByRank row = rows.First(r => r.heroInRank.Count > 1);
        for (int i = 0; i < 30; i++)
            Assert.Contains(PvpBotSizing.Hero(rows, row.rank.ToString()), row.heroInRank.Select(h => h.ID));
        // An unknown rank falls back to hero 0 instead of failing.
        Assert.Equal(0, PvpBotSizing.Hero(rows, "NoSuchRank"));
    }
}
