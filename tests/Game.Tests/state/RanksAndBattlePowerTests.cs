/*
 * Checks the rank order, battle power, the searches for the strongest hero and the soul counts in
 * VariableSystem. The hero tests fill DataCache.arrCharData with heroes built by one helper, call
 * a search that returns little or nothing, and read the outcome from VariableSystem's static
 * members and from SecurePrefs. Battle power depends on level, growth, rank and break-through, the
 * last taken from the table that MenuSceneLink supplies. The soul tests at the end use the same
 * store but need no heroes.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The strength order of the ranks, battle power and the strongest hero overall and in a league.</summary>
public class RanksAndBattlePower : StateTestBase
{
    /// <summary>
    /// The defaults are the inputs of the worked example, so an S hero made without further
    /// arguments has a battle power of 1525. Changing a default shifts the expected numbers in
    /// several tests. The ids passed in match the array positions, which the searches report.
    /// </summary>
    internal static CharacterData Hero(int id, RankID rank, float damage = 10, float maxHp = 100, int level = 2,
        int incDame = 3, int incHealth = 20, bool owned = true, int breakthrough = 0, string name = null) =>
        new(id, rank, name ?? $"Hero {id}", maxHp, 0f, 100f, damage, new(), new(), new(), new(), owned,
            TypeUnlock.Coin, 0, 0, incHealth, incDame, 0, level, 100, 5f, 8f, 1f, 1f, breakthrough);

    /// <summary>
    /// Order 0 is shared by E and by ranks outside the ladder, such as B2 and BE1; the ladder
    /// itself runs from E1 at 1 to BE at 20.
    /// </summary>
    [Theory]
    [InlineData(RankID.E, 0)]
    [InlineData(RankID.B2, 0)]
    [InlineData(RankID.S2, 0)]
    [InlineData(RankID.A2, 0)]
    [InlineData(RankID.SL2, 0)]
    [InlineData(RankID.BE1, 0)]
    [InlineData(RankID.E1, 1)]
    [InlineData(RankID.D1, 3)]
    [InlineData(RankID.S, 10)]
    [InlineData(RankID.SL, 16)]
    [InlineData(RankID.SSL, 18)]
    [InlineData(RankID.BE, 20)]
    public void RanksHaveTheirStrengthOrder(RankID rank, int order)
    {
        Assert.Equal(order, VariableSystem.ConvertRankToInt(rank));
        // The rank is passed by reference, so the test keeps its own copy to show that the call
        // gives the order without changing the rank.
        RankID same = rank;
        VariableSystem.SetValueRank(ref same, out int value);
        Assert.Equal(order, value);
        Assert.Equal(rank, same);
    }

    [Fact]
    public void OrderAndRankConvertBothWaysForOrdersOneToTwenty()
    {
        foreach (RankID rank in Enum.GetValues<RankID>())
        {
            int order = VariableSystem.ConvertRankToInt(rank);
            // Several ranks share order 0, so it cannot be turned back into the rank it came from;
            // the round trip holds from 1 upwards.
            if (order >= 1) Assert.Equal(rank, VariableSystem.ConvertIntToRank(order));
        }
        // Orders outside 1 to 20, negative ones included, fall back to E and do not throw.
        Assert.Equal(RankID.E, VariableSystem.ConvertIntToRank(0));
        Assert.Equal(RankID.E, VariableSystem.ConvertIntToRank(21));
        Assert.Equal(RankID.E, VariableSystem.ConvertIntToRank(-3));
        Assert.Equal(22, VariableSystem.lstRatioBP.Count);
    }

    [Fact]
    public void BattlePowerOfTheWorkedExample()
    {
        // d = 10 + 2 x 3 = 16, h = 100 + 2 x 20 = 140, (800 + 420) x 1.25 = 1525.
        Assert.Equal(1525, VariableSystem.BattlePower(Hero(0, RankID.S)));
    }

    [Fact]
    public void TheStrongestHeroCountsItsBreakThrough()
    {
        // Break-through step 1 uses the first row of the table. 1525 x 1.1 = 1677.5, and the
        // stored power is 1677, so the half is dropped.
        MenuSceneLink.BreakThroughTable = () => new[] { new BreakThroughData { factorBP = 1.1f } };
        DataCache.arrCharData = new[] { Hero(0, RankID.S, breakthrough: 1, name: "Ember Fist") };

        VariableSystem.GetStrongestHeroBP();

        Assert.Equal(1677, VariableSystem.StrongestHeroBP);
        Assert.Equal(1677, SecurePrefs.GetInt("StrongestHeroBP", 0));
        Assert.Equal("Ember Fist", VariableSystem.NameHeroStrongest);
        Assert.Equal(RankID.S, VariableSystem.RankHeroStrongest);
    }

    [Fact]
    public void OnATieTheLowerIndexIsTheStrongest()
    {
        // Hero 0 has by far the highest damage but is not owned, so it does not count. Heroes 1
        // and 2 are equal in power, and the later one does not replace the earlier.
        DataCache.arrCharData = new[]
        {
            Hero(0, RankID.D, owned: false, damage: 900),
            Hero(1, RankID.S, name: "First"),
            Hero(2, RankID.S, name: "Second"),
        };

        VariableSystem.GetStrongestHeroBP();

        Assert.Equal(1, VariableSystem.IdHeroStrongestAll);
        Assert.Equal("First", VariableSystem.NameHeroStrongest);
        Assert.Equal(1, SecurePrefs.GetInt("keyIDHeroStrongestAll", -1));
    }

    [Fact]
    public void WithNoOwnedHeroTheStrongestPowerIsZero()
    {
        DataCache.arrCharData = new[] { Hero(0, RankID.S, owned: false) };
        // Starts from a value other than 0, so the zero below shows that the search wrote its
        // result and did not just leave the member alone.
        VariableSystem.StrongestHeroBP = 999;

        VariableSystem.GetStrongestHeroBP();

        Assert.Equal(0, VariableSystem.StrongestHeroBP);
    }

    [Fact]
    public void ABreakThroughBeyondTheTableCountsWithoutItAndSaysSo()
    {
        // Step 2 needs a second row and the table has one. The hero keeps its plain power of 1525,
        // and the log names the step.
        DataCache.arrCharData = new[] { Hero(0, RankID.S, breakthrough: 2) };
        MenuSceneLink.BreakThroughTable = () => new[] { new BreakThroughData { factorBP = 1.1f } };

        VariableSystem.GetStrongestHeroBP();

        Assert.Equal(1525, VariableSystem.StrongestHeroBP);
        Assert.Contains(log, line => line.Contains("break-through step 2"));
    }

    [Fact]
    public void TheStrongestInALeagueSkipsRanksTheLeagueDoesNotAllow()
    {
        // Hero 0 fails on rank and hero 3 on ownership. Between the other two, hero 2 has the
        // higher damage, 80 + 2 x 3 = 86 against 56, with the same health of 140.
        DataCache.arrCharData = new[]
        {
            Hero(0, RankID.SS, damage: 500),
            Hero(1, RankID.D, damage: 50),
            Hero(2, RankID.C, damage: 80),
            Hero(3, RankID.C, damage: 900, owned: false),
        };
        var league = new League { rankCanPlay = new[] { RankID.D, RankID.C } };

        // This overload reports through the out id and marks the hero under keyIDHeroStrongest, a
        // different key from the overall search's keyIDHeroStrongestAll.
        VariableSystem.GetStrongestHeroBP(ref league, out int id);

        Assert.Equal(2, id);
        Assert.Equal(2, VariableSystem.IdHeroStrongest);
        Assert.Equal(2, SecurePrefs.GetInt("keyIDHeroStrongest", -1));
    }

    [Fact]
    public void ALeagueThatAllowsNoOwnedRankGivesIdZeroAndKeepsTheOldMark()
    {
        DataCache.arrCharData = new[] { Hero(0, RankID.SS), Hero(1, RankID.S) };
        // The 7 is a marker: when no hero qualifies, the out id is 0, which is also hero 0's id,
        // and the earlier mark is left as it was.
        VariableSystem.IdHeroStrongest = 7;
        var league = new League { rankCanPlay = new[] { RankID.BE } };

        VariableSystem.GetStrongestHeroBP(ref league, out int id);

        Assert.Equal(0, id);
        Assert.Equal(7, VariableSystem.IdHeroStrongest);
    }

    [Fact]
    public void OwnedHeroesAreCounted()
    {
        DataCache.arrCharData = new[] { Hero(0, RankID.E), Hero(1, RankID.E, owned: false), Hero(2, RankID.A) };
        // The call returns nothing to the test; it leaves the number of owned heroes, here 2 of 3,
        // in CountHeroUnlocked.
        VariableSystem.GetCountHeroesUnlocked();
        Assert.Equal(2, VariableSystem.CountHeroUnlocked);
    }
}

/// <summary>Souls are counted, added and spent per kind; spending has no lower limit.</summary>
public class SoulCounts : StateTestBase
{
    [Fact]
    public void SoulsAreAddedAndSpentPerKind()
    {
        VariableSystem.AddSouls(SoulsID.Soul3, 2);
        // Spending is plain subtraction: 0 + 2 - 5 = -3. A caller that must not go below zero has
        // to check the count first.
        VariableSystem.SpendSouls(SoulsID.Soul3, 5);
        VariableSystem.AddSouls(SoulsID.Soul10, 4);

        Assert.Equal(-3, VariableSystem.GetCountSouls(SoulsID.Soul3));
        Assert.Equal(-3, VariableSystem.Soul3);
        Assert.Equal(4, SecurePrefs.GetInt("keySoul10", 0));
        Assert.Equal(0, VariableSystem.GetCountSouls(SoulsID.Soul1));
    }

    [Fact]
    public void NothingIsNoSoul()
    {
        VariableSystem.AddSouls(SoulsID.NOTHING, 5);
        VariableSystem.SpendSouls(SoulsID.NOTHING, 5);
        Assert.Equal(0, VariableSystem.GetCountSouls(SoulsID.NOTHING));
        // A number with no matching enum member is treated like NOTHING: it reads as 0 and does
        // not throw.
        Assert.Equal(0, VariableSystem.GetCountSouls((SoulsID)40));
        // Adding, spending and counting NOTHING must not leave a stray key behind.
        Assert.DoesNotContain(SecurePrefs.Store.Keys, k => k.StartsWith("keySoul"));
    }
}
