/*
 * Checks the league's number rules: a record's win rate, the win rate shown for a bot, and the
 * player count drawn from a range. Bot rates are random, so they are tested by drawing many times
 * from a fixed seed.
 */
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The league records' win rates and the bots' shown win rates.</summary>
public class LeagueRules
{
    /// <summary>
    /// Whole-number division drops the fraction, so 3 / 4 gives 0 and 4 / 4 gives 1. With no
    /// matches played the result is 0, not a division error.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(4, 4, 1)]
    [InlineData(0, 0, 0)]
    public void TheWinRateIsAWholeNumberDivision(int won, int played, int rate)
    {
        Assert.Equal(rate, new LeagueData { matchWin = won, matchPlayed = played }.GetWinRate());
    }

    /// <summary>
    /// Offsets from the player's rate are -5 to +4 for Normal, +1 to +4 for Strong and -10 to -5
    /// for Weak, then held within 0 to 100. An unknown class gives 0.
    /// </summary>
    [Theory]
    [InlineData(TypeOppnent.Normal, 50, 45, 54)]
    [InlineData(TypeOppnent.Strong, 50, 51, 54)]
    [InlineData(TypeOppnent.Weak, 50, 40, 45)]
    [InlineData(TypeOppnent.Weak, 2, 0, 0)]
    [InlineData(TypeOppnent.Strong, 99, 100, 100)]
    [InlineData((TypeOppnent)9, 50, 0, 0)]
    public void ABotsWinRateFollowsThePlayersByItsClass(TypeOppnent type, int player, int low, int high)
    {
        Draws.Seed(11);
        var match = new LeagueMatch { typeOppnent = type };
        var seen = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            int rate = match.GetWinRateBot(player);
            Assert.InRange(rate, low, high);
            seen.Add(rate);
        }
        // Every value of the range comes out.
        Assert.Equal(high - low + 1, seen.Count);
    }

    [Fact]
    public void AnEmptyRangeOfPlayersOnlineGivesItsLowerBound()
    {
        Assert.Equal(100, new LeagueData().RandomPlayerOnline(100, 100));
    }
}
