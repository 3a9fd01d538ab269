/*
 * Checks which level band the daily challenge picks, which bot it draws and what it keeps in the
 * store. A test first puts its stored values or static fields in place, builds the challenge with
 * MakeDailyChallenge, then runs the start, mostly through VariableSystem.Init, and reads ID, IdBot
 * and IsFree. That order matters, because the start is what turns stored values into today's
 * state. Band bounds count bots from 1, while IdBot and RandomBot count from 0.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The daily challenge's level band, today's bot and the free play, kept across restarts.</summary>
public class DailyChallengeState : StateTestBase
{
    public DailyChallengeState() => StartHost();

    private static DataGiftChallenge Band(int low, int high, int firstBot = 1, int lastBot = 5) => new()
    {
        rangerLevelGift = new[] { low, high },
        rangerRdBot = new[] { firstBot, lastBot },
    };

    /// <summary>
    /// The upper bound belongs to the lower band: 20 ends band 0 and also starts band 1, yet gives
    /// 0, and 21 is the first level of band 1. Level 5000 lies past the last bound, 400, and stays
    /// in band 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(5000, 2)]
    public void TheBandFollowsTheHighestStoryLevel(int levelMax, int band)
    {
        SecurePrefs.SetInt("levelStoryMax_", levelMax);
        MakeDailyChallenge();   // bands [0, 20], [20, 60], [60, 400]

        VariableSystem.Init();

        Assert.Equal(band, DailyChallengeData.instance.ID);
    }

    [Fact]
    public void ALevelBelowTheFirstBandTakesTheFirstBand()
    {
        DailyChallengeData daily = MakeDailyChallenge();
        // Level 3 is under 5, so neither band contains it and the result must come from the
        // fallback to index 0.
        daily.dataChallenge = new[] { Band(5, 20), Band(20, 60) };
        VariableSystem.LevelMax = 3;

        daily._Init();

        Assert.Equal(0, daily.ID);
    }

    [Fact]
    public void AFirstStartDrawsAndStoresABotOfTheBandAtOnce()
    {
        Draws.Seed(3);
        DailyChallengeData daily = MakeDailyChallenge();

        VariableSystem.Init();

        Assert.InRange(daily.IdBot, 0, 4);   // band 0 draws positions 1 ... 5
        // The default -1 lies outside 0 to 4, so a missing entry cannot pass as a stored bot.
        Assert.Equal(daily.IdBot, SecurePrefs.GetInt("keyIdBotInDayChallenge", -1));
        Assert.True(daily.IsFree);
        Assert.True(SecurePrefs.GetBool("keyPlayMatchFree", false));
    }

    [Fact]
    public void TodaysBotAndPaidReplaySurviveARestart()
    {
        DailyChallengeData daily = MakeDailyChallenge();
        VariableSystem.Init();
        daily.IdBot = 7;
        daily.IsFree = false;

        // Save must come before Reset, or bot 7 and the used free play would not outlive it. The
        // new host, the cleared isCountOpengame and the second challenge object then imitate a
        // fresh process.
        SecurePrefs.Save();
        SecurePrefs.Reset();
        StartHost();
        VariableSystem.isCountOpengame = false;
        DailyChallengeData again = MakeDailyChallenge();
        VariableSystem.Init();

        Assert.Equal(7, again.IdBot);
        Assert.False(again.IsFree);
        Assert.Equal(EnemyID.HarleyQuinnOrginal, again.IdHeroBot);
    }

    [Fact]
    public void EveryPositionOfTheBandCanBeDrawn()
    {
        Draws.Seed(5);
        DailyChallengeData daily = MakeDailyChallenge();
        VariableSystem.Init();

        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++) seen.Add(daily.RandomBot());

        Assert.Equal(new HashSet<int> { 0, 1, 2, 3, 4 }, seen);
    }

    [Fact]
    public void ABandReachingPastTheBotListIsHeldToTheLastBot()
    {
        SecurePrefs.SetInt("levelStoryMax_", 100);
        DailyChallengeData daily = MakeDailyChallenge();   // band 2 draws positions 8 ... 12 of 10 bots
        VariableSystem.Init();

        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++) seen.Add(daily.RandomBot());

        // Positions 8 to 12 are indexes 7 to 11, but ten bots end at index 9, so 10 and 11 must
        // never come out.
        Assert.Equal(new HashSet<int> { 7, 8, 9 }, seen);
    }

    [Fact]
    public void AStoredBotTheListNoLongerHoldsIsDrawnAgain()
    {
        // Index 25 is outside the ten-entry list, so the start has to replace it with a draw from
        // band 0.
        SecurePrefs.SetInt("keyIdBotInDayChallenge", 25);
        DailyChallengeData daily = MakeDailyChallenge();

        VariableSystem.Init();

        Assert.InRange(daily.IdBot, 0, 4);
    }

    [Fact]
    public void TheBotListHoldsTheHeroIdsOfTheCandidates()
    {
        DailyChallengeData daily = MakeDailyChallenge();
        Assert.Equal(Enumerable.Range(40, 10).Select(i => (EnemyID)i), daily.lstRdBot);
        Assert.Same(daily, DailyChallengeData.instance);
    }
}
