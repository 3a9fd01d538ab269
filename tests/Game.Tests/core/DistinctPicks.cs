/*
 * Checks RandomTools.PickRandom, with and without weights, by drawing many times from GameRandom.
 * The generator is seeded before each statistical run, so the counts repeat from run to run. The
 * tests cover how many items come back, that none comes twice, how often each comes first, and
 * that the caller's arrays stay unchanged.
 */
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core;

public class DistinctPicks
{
    private static readonly int[] Deals = { 11, 22, 33, 44, 55 };

    /// <summary>
    /// The count asked for is held between zero and the list's length: 7 of 5 items gives 5, and -2
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 5)] // asking for every item gives every item (the first version gave one fewer)
    [InlineData(7, 5)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void Picks_are_distinct_items_of_the_list(int asked, int expectedCount)
    {
        GameRandom.Seed(17);
        for (int round = 0; round < 200; round++)
        {
            List<int> picked = RandomTools.PickRandom(Deals, asked);
            Assert.Equal(expectedCount, picked.Count);
            Assert.Equal(expectedCount, picked.Distinct().Count());
            Assert.All(picked, p => Assert.Contains(p, Deals));
        }
        Assert.Equal(new[] { 11, 22, 33, 44, 55 }, Deals); // the list itself is untouched
    }

    [Fact]
    public void A_single_item_list_asked_for_one_gives_that_item()
    {
        Assert.Equal(new[] { "only" }, RandomTools.PickRandom(new[] { "only" }, 1));
        Assert.Empty(RandomTools.PickRandom(Array.Empty<string>(), 3));
    }

    [Fact]
    public void Every_item_can_come_first_equally_often()
    {
        GameRandom.Seed(23);
        var firsts = new int[Deals.Length];
        const int rounds = 50_000;
        for (int i = 0; i < rounds; i++) firsts[Array.IndexOf(Deals, RandomTools.PickRandom(Deals, 3)[0])]++;
        // Each of the 5 items is expected first 10,000 times in 50,000 rounds. The margin of 600
        // is more than six standard deviations (about 89), so only a real bias should leave it.
        Assert.All(firsts, c => Assert.InRange(c, rounds / 5 - 600, rounds / 5 + 600));
    }

    [Fact]
    public void Weighted_picks_are_distinct_and_favour_heavy_items()
    {
        GameRandom.Seed(29);
        string[] items = { "coin", "soul", "hero", "never" };
        float[] weights = { 6f, 3f, 1f, 0f };
        var firsts = new Dictionary<string, int>();
        const int rounds = 40_000;
        for (int i = 0; i < rounds; i++)
        {
            List<string> picked = RandomTools.PickRandom(items, 2, weights);
            Assert.Equal(2, picked.Distinct().Count());
            // Three items have a positive weight and two are picked, so the zero weight is never
            // needed here.
            Assert.DoesNotContain("never", picked);
            firsts[picked[0]] = firsts.GetValueOrDefault(picked[0]) + 1;
        }
        // The first pick follows weight over total: 6 of 10 for the coin and 3 of 10 for the soul,
        // each within 0.02.
        Assert.InRange(firsts["coin"] / (double)rounds, 0.58, 0.62);
        Assert.InRange(firsts["soul"] / (double)rounds, 0.28, 0.32);
        Assert.Equal(new[] { 6f, 3f, 1f, 0f }, weights);

        // Only zero weights are left for the last pick: it still gives a new item.
        List<string> all = RandomTools.PickRandom(items, 4, weights);
        Assert.Equal(items.OrderBy(s => s), all.OrderBy(s => s));
    }

    [Fact]
    public void Weighted_picks_need_one_weight_per_item()
    {
        var error = Assert.Throws<ArgumentException>(() => RandomTools.PickRandom(new[] { 1, 2, 3 }, 2, new[] { 1f, 1f }));
        Assert.Contains("3 items but 2 weights", error.Message);
        // The type argument is written out because a bare null gives the compiler nothing to infer
        // it from.
        Assert.Throws<ArgumentNullException>(() => RandomTools.PickRandom<int>(null, 2));
    }
}
