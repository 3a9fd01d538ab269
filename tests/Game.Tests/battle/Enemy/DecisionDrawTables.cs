/*
 * Tallies the results of the opponent's decision, reset and charge draws and compares them with
 * expected shares. Count seeds GameRandom, calls a draw 20,000 times and returns the tally by
 * result, where a decision is 0 for a move, 1 for an attack and 2 for a charge. The charge target
 * is a number rather than a kind, so it is checked against its limits draw by draw.
 */
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Battle;

/// <summary>What the opponent's decision, reset and charge draws can give, and how often.</summary>
public class DecisionDrawTables
{
    private const int Draws = 20_000;

    /// <summary>
    /// Seeding on entry makes a tally repeat exactly from run to run. A draw outside 0 to kinds - 1
    /// throws on the array index, which fails the test too.
    /// </summary>
    private static int[] Count(Func<int> draw, int kinds)
    {
        GameRandom.Seed(1234);
        var counts = new int[kinds];
        for (int i = 0; i < Draws; i++) counts[draw()]++;
        return counts;
    }

    [Fact]
    public void WithFullKiOutsidePvpTheOpponentNeverCharges()
    {
        int[] counts = Count(() => DecisionDraws.DrawDecision(isPvp: false, ki: 500f, maxKI: 500f), 3);

        Assert.Equal(0, counts[DecisionDraws.Charge]);
        Assert.InRange(counts[DecisionDraws.Move], Draws * 0.47, Draws * 0.53);
    }

    [Theory]
    //          PvP    move  attack  charge (percent)
    [InlineData(false, 40,   40,     20)]
    [InlineData(true,  5,    85,     10)]
    public void DecisionsFollowTheirTable(bool isPvp, int move, int attack, int charge)
    {
        int[] counts = Count(() => DecisionDraws.DrawDecision(isPvp, ki: 100f, maxKI: 500f), 3);

        Assert.InRange(counts[0] * 100.0 / Draws, move - 1.5, move + 1.5);
        Assert.InRange(counts[1] * 100.0 / Draws, attack - 1.5, attack + 1.5);
        Assert.InRange(counts[2] * 100.0 / Draws, charge - 1.5, charge + 1.5);
    }

    [Fact]
    public void APvpBotAlwaysGoesToTheCloseStateAfterAReset()
    {
        Assert.Equal(Draws, Count(() => DecisionDraws.DrawStateAfterReset(isPvp: true), 2)[0]);
        Assert.InRange(Count(() => DecisionDraws.DrawStateAfterReset(isPvp: false), 2)[0], Draws * 0.57, Draws * 0.63);
    }

    [Theory]
    [InlineData(0f, 500f)]
    [InlineData(250f, 500f)]
    [InlineData(499f, 500f)]
    [InlineData(500f, 500f)]
    public void AChargeStopsBetweenTheCurrentKiAndTheMaximum(float ki, float maxKI)
    {
        GameRandom.Seed(99);
        // From KI 0 of 500 the floor is 166, a third of the gap truncated; from 250 that third is
        // only 83, so the current KI is the floor.
        float lower = MathF.Truncate((maxKI - ki) / 3f);
        for (int i = 0; i < 2000; i++)
        {
            float target = DecisionDraws.ChargeTarget(ki, maxKI);
            Assert.InRange(target, MathF.Max(ki, lower), maxKI);
        }
    }
}
