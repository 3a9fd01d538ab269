/*
 * Checks the random helpers, which all draw from the one seeded source in GameRandom. Each test
 * that draws seeds it first, so a run gives the same numbers every time and even the statistical
 * checks cannot fail by chance from run to run. Some tests compare observed shares with the
 * weights, others pass a fixed uniform value or replay a seed, and the rest probe range ends and
 * empty input.
 */
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Tests.Core;

public class WeightedDraws
{
    /// <summary>
    /// Enough draws to make the tolerance narrow: for an expected share of 0.3 it comes to about
    /// 0.005.
    /// </summary>
    private const int Draws = 200_000;

    [Theory]
    [InlineData(new[] { 30f, 70f })]
    [InlineData(new[] { 1f, 2f, 3f, 4f })]
    [InlineData(new[] { 0f, 5f, 0f, 15f })]
    [InlineData(new[] { 0.1f, 0.1f, 0.8f })]
    public void Choose_draws_each_index_as_often_as_its_weight_says(float[] weights)
    {
        GameRandom.Seed(1234);
        var counts = new int[weights.Length];
        for (int i = 0; i < Draws; i++) counts[RandomByWeight.Choose(weights)]++;

        float total = weights.Sum();
        for (int j = 0; j < weights.Length; j++)
        {
            // Weights need not add up to 1: in { 1, 2, 3, 4 } index 2 expects 3 / 10. For a weight
            // of 0 the tolerance shrinks to 1e-9, so a single draw of that index fails the test.
            double expected = weights[j] / total;
            double observed = counts[j] / (double)Draws;
            // Five standard deviations of a binomial share: a real bias is far larger.
            double tolerance = 5 * Math.Sqrt(expected * (1 - expected) / Draws) + 1e-9;
            Assert.True(Math.Abs(observed - expected) <= tolerance, $"index {j}: {observed:F4} drawn, {expected:F4} expected");
        }
    }

    /// <summary>
    /// The uniform value is scaled by the total and must fall strictly below a weight to pick it.
    /// With { 30, 70 }, 0.29 gives 29 and picks index 0, while 0.3 gives 30, uses up the first
    /// weight and picks index 1. A roll that no weight catches ends at the last index, which is -1
    /// for an empty array.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0f, 5f }, 0f, 2)]
    [InlineData(new[] { 0f, 0f, 5f }, 1f, 2)]
    [InlineData(new[] { 10f, 0f }, 0.999f, 0)]
    [InlineData(new[] { 10f, 0f }, 1f, 1)]   // the roll reaches exactly 10 and falls through to the last index
    [InlineData(new[] { 100f, 0f }, 1f, 1)]  // RandomTwoElement(100, 0) at a uniform draw of exactly 1
    [InlineData(new[] { 0f, 0f }, 0.5f, 1)]
    [InlineData(new float[0], 0.5f, -1)]
    [InlineData(new[] { 30f, 70f }, 0.29f, 0)]
    [InlineData(new[] { 30f, 70f }, 0.3f, 1)]
    public void Choose_walks_the_roll_down_the_weights(float[] weights, float uniform, int expected)
    {
        Assert.Equal(expected, RandomByWeight.Choose(weights, uniform));
    }

    [Fact]
    public void Spawn_by_weight_and_two_element_draws_share_the_game_source()
    {
        GameRandom.Seed(99);
        // Equal sequences after the same seed show that SpawnByWeight and Choose use up the source
        // in the same way.
        var first = Enumerable.Range(0, 50).Select(_ => RandomByWeight.SpawnByWeight(new[] { 1f, 1f, 1f })).ToArray();
        GameRandom.Seed(99);
        var again = Enumerable.Range(0, 50).Select(_ => RandomByWeight.Choose(new[] { 1f, 1f, 1f })).ToArray();
        Assert.Equal(first, again);

        int zeroes = 0;
        for (int i = 0; i < 10_000; i++) zeroes += RandomByWeight.RandomTwoElement(30f, 70f) == 0 ? 1 : 0;
        // The expected count is 3,000, and the band of 200 either way is a little over four
        // standard deviations.
        Assert.InRange(zeroes, 2_800, 3_200);
        // RandomTwoElement leaves its two weights behind in this shared array.
        Assert.Equal(new[] { 30f, 70f }, RandomByWeight.arrayOfRandom);
    }

    [Fact]
    public void A_seed_replays_every_kind_of_draw_exactly()
    {
        // Joins one result of each kind of draw into a single text, so a helper drawing from
        // another source would break the replay. The items are made anew on each run because
        // Randomize changes them in place.
        static string Run()
        {
            var items = new[] { 1, 2, 3, 4, 5, 6 };
            Utils.Randomize(items);
            return string.Join(",",
                RandomByWeight.Choose(new[] { 1f, 2f, 3f }),
                Utils.Random(0, 100),
                string.Join("-", RandomTools.PickRandom(new[] { 10, 20, 30, 40, 50 }, 3)),
                string.Join("-", items),
                Utils.RollChance(new[] { 1f, 1f, 1f }),
                Utils.RandomName(),
                GameRandom.Range(0f, 1f));
        }

        GameRandom.Seed(2024);
        string first = Run();
        GameRandom.Seed(2024);
        Assert.Equal(first, Run());
        // A different seed must change the text, or helpers returning constants would pass.
        GameRandom.Seed(2025);
        Assert.NotEqual(first, Run());
    }

    [Fact]
    public void The_uniform_draw_stays_within_zero_and_one_and_integer_ranges_follow_their_ends()
    {
        GameRandom.Seed(7);
        for (int i = 0; i < 10_000; i++) Assert.InRange(GameRandom.value, 0f, 1f);
        Assert.Equal(5, GameRandom.Range(5, 5));
        // An upper end at or below the lower one gives the lower one; otherwise the upper end is
        // excluded, so Range(0, 3) stays within 0 to 2.
        Assert.Equal(5, GameRandom.Range(5, 2));
        Assert.All(Enumerable.Range(0, 1_000).Select(_ => GameRandom.Range(0, 3)), v => Assert.InRange(v, 0, 2));
    }

    [Fact]
    public void Utils_random_includes_both_ends()
    {
        GameRandom.Seed(3);
        Assert.All(Enumerable.Range(0, 100).Select(_ => Utils.Random(2, 2)), v => Assert.Equal(2, v));
        var seen = Enumerable.Range(0, 1_000).Select(_ => Utils.Random(0, 1)).Distinct().OrderBy(v => v);
        Assert.Equal(new[] { 0, 1 }, seen);
        // An inclusive upper end reached by adding 1 in int would overflow here.
        Assert.Equal(int.MaxValue, Utils.Random(int.MaxValue, int.MaxValue));
    }

    [Fact]
    public void Randomize_shuffles_in_place_and_reaches_every_order()
    {
        GameRandom.Seed(11);
        var orders = new HashSet<string>();
        for (int i = 0; i < 2_000; i++)
        {
            var items = new[] { 'a', 'b', 'c' };
            Utils.Randomize(items);
            orders.Add(new string(items));
        }
        // Three items have 3! = 6 orders, and each must turn up.
        Assert.Equal(6, orders.Count);

        var empty = Array.Empty<int>();
        Utils.Randomize(empty);
        var single = new[] { 42 };
        Utils.Randomize(single);
        Assert.Equal(42, single[0]);
    }

    [Fact]
    public void Roll_chance_finds_an_index_unless_the_chances_are_too_small()
    {
        GameRandom.Seed(5);
        for (int i = 0; i < 10_000; i++) Assert.InRange(Utils.RollChance(new[] { 1f, 1f }), 0, 1);
        for (int i = 0; i < 1_000; i++) Assert.InRange(Utils.RollEqualChance(4), 0, 3);
        // Unlike Choose, which falls back to the last index, RollChance answers -1 when the
        // chances are tiny, and RollEqualChance does so for a count of 0.
        Assert.Equal(-1, Utils.RollChance(new[] { 0.0001f, 0.0002f }));
        Assert.Equal(-1, Utils.RollEqualChance(0));
    }
}
