using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Manager;

/// <summary>
/// The once-a-day reset at the menu's start, across days of the trusted clock: what it clears and
/// sets, the three-day ladder every third day from the install, and the day told by its full date.
/// </summary>
public class DailyResetAcrossDays : MenuTestBase
{
    public DailyResetAcrossDays()
    {
        // Without this the start would count as a new player's and leave for the tutorial fight.
        TutorialDone();
        // What the reset asks of the ladder, in order; the ladder's own rules are the shop tests'.
        standInsFor = new[] { "form3Day" };
    }

    /// <summary>Fills every value the reset clears with what a day of play would leave behind.</summary>
    /// <summary>Whether the shop drew the day's deals: three distinct coin packs and three distinct crystal packs.</summary>
    private static bool DealsDrawn() =>
        VariableSystem.ThreeListDealCoin.Distinct().Count(p => p is >= 0 and < 10) == 3
        && VariableSystem.ThreeListDealCrystal.Distinct().Count(p => p is >= 0 and < 6) == 3;

    /// <summary>
    /// The values differ from those a reset leaves, so one that was skipped shows up: CountWatchAds
    /// is 4 here and must be 0 afterwards.
    /// </summary>
    private static void PlayADay()
    {
        SecurePrefs.SetInt(KeyData.keyOnlineRewardIndex, 3);
        SecurePrefs.SetFloat(KeyData.keyTimerOnlineReward, 42f);
        SecurePrefs.SetInt(KeyData.keyOnlineRewardDone, 1);
        VariableSystem.CoinPvpGiftInDay = 7;
        VariableSystem.CoinNormalGiftInPvp = 900;
        SecurePrefs.SetInt(KeyData.keyAutoOpenDaily, 1);
        VariableSystem.CountWatchAds = 4;
        VariableSystem.IsPlayedChallenge = 2;
        DailyChallengeData.instance.IsFree = false;
        VariableSystem.ThreeBoolListDealCrystal = new[] { true, true, false };
        VariableSystem.ThreeBoolListDealCoin = new[] { 1, 0, 1 };
        // No pack has these indices: a new draw of the deals replaces them.
        VariableSystem.ThreeListDealCoin = new[] { -1, -1, -1 };
        VariableSystem.ThreeListDealCrystal = new[] { -1, -1, -1 };
        // These points and the eight gift flags below outlive an ordinary daily reset; only a new
        // ladder clears them, so 30 stays 30 on a day without one.
        VariableSystem.PointBuyIAP = 30;
        for (int i = 0; i < 8; i++) SecurePrefs.SetInt(KeyData.giftedThreeDay_ + i, 1);
        for (int i = 0; i < 3; i++) SecurePrefs.SetBool(KeyData.BuyFlashSale + i, true);
        for (int i = 0; i < 3; i++) SecurePrefs.SetInt(KeyData.PurchaseOkPack_ + i, 1);
        VariableSystem.isRdDailyDeal = true;
        VariableSystem.Soul1BoughtInDay = 2;
        VariableSystem.Soul10BoughtInDay = 5;
        VariableSystem.IndexJoinPowerMode = 3;
        VariableSystem.IsCanPlayPowerMode = false;
    }

    /// <summary>
    /// The argument must be the clock time of the opening just made, since the day stamp and the
    /// sale's end are worked out from it.
    /// </summary>
    private static void AssertTheDayWasReset(DateTime now)
    {
        Assert.Equal(DayStamp.Of(now.ToLocalTime()), SecurePrefs.GetInt(KeyData.keyResetDay, 0));
        // The fallback of -1 differs from the expected 0, so a key that was never written fails
        // instead of passing as reset.
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.keyOnlineRewardIndex, -1));
        // The online-time reward's timer has counted the start-up's frame since.
        Assert.InRange(SecurePrefs.GetFloat(KeyData.keyTimerOnlineReward, -1f), 0f, 1.5f * Step);
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.keyOnlineRewardDone, -1));
        Assert.Equal(0, VariableSystem.CoinPvpGiftInDay);
        Assert.Equal(0, VariableSystem.CoinNormalGiftInPvp);
        Assert.Equal(0, VariableSystem.CountWatchAds);
        Assert.Equal(0, VariableSystem.IsPlayedChallenge);
        Assert.True(DailyChallengeData.instance.IsFree);
        Assert.InRange(DailyChallengeData.instance.IdBot, 0, DailyChallengeData.instance.lstRdBot.Length - 1);
        Assert.Equal(new[] { false, false, false }, VariableSystem.ThreeBoolListDealCrystal);
        Assert.Equal(new[] { 0, 0, 0 }, VariableSystem.ThreeBoolListDealCoin);
        // The sale ends 1860 seconds, or 31 minutes, after the moment of the opening.
        Assert.Equal(now.ToLocalTime().AddSeconds(1860), SetTime.instant.ReadTimestamp(KeyData.endTimeFlashSale, default));
        // The bounds come from the open menu's own form, so a menu has to exist when this helper
        // runs.
        IFlashSale flashSale = MenuManager.Instance.formFlashSale;
        for (int i = 0; i < 10; i++)
            Assert.InRange(SecurePrefs.GetFloat(KeyData.HesoFlashSale + i, -1f), flashSale.hesoDemMin[i], flashSale.hesoDemMax[i]);
        for (int i = 0; i < 3; i++) Assert.False(SecurePrefs.GetBool(KeyData.BuyFlashSale + i, true));
        Assert.Equal(VariableSystem.LevelMax, SecurePrefs.GetInt(KeyData.LevelCurrentForFlashSale, -1));
        Assert.False(VariableSystem.isRdDailyDeal);
        for (int i = 0; i < 3; i++) Assert.Equal(0, SecurePrefs.GetInt(KeyData.PurchaseOkPack_ + i, -1));
        Assert.Equal(0, VariableSystem.Soul1BoughtInDay);
        Assert.Equal(0, VariableSystem.Soul10BoughtInDay);
        Assert.Equal(0, VariableSystem.IndexJoinPowerMode);
        Assert.True(VariableSystem.IsCanPlayPowerMode);
    }

    [Fact]
    public void TheFirstStartResetsTheDayAndStartsTheFirstLadder()
    {
        MenuManager menu = OpenMenu();

        AssertTheDayWasReset(Midday);
        Assert.Equal(1, VariableSystem.CountDayFromInstalGame);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyDayGiftOnline, 0));
        Assert.Equal(Midday.ToLocalTime(), SetTime.instant.ReadTimestamp(KeyData.BeginInstal, default));
        Assert.Equal(TimeSpan.Zero, menu.pans22);
        Assert.True(DealsDrawn());
        // The order matters here as well as the calls; ShowNote is filtered out because it is not
        // part of this sequence.
        Assert.Equal(new[] { "form3Day SetTempalte", "form3Day _Init", "form3Day AutoEarnGift" },
            calls.Where(c => c.StartsWith("form3Day") && !c.EndsWith("ShowNote")));
        Assert.Contains("Earn Gift", log);
        Assert.False(VariableSystem.IsTemplate2);
        Assert.Equal(0, VariableSystem.PointBuyIAP);
        // Date drops the time of day, so the next ladder is due at local midnight three dates
        // after the install, not 72 hours after the opening.
        Assert.Equal(Midday.ToLocalTime().Date.AddDays(3), SetTime.instant.ReadTimestamp(KeyData.nextTimeReset, default));
    }

    [Fact]
    public void ASecondStartTheSameDayResetsNothing()
    {
        OpenMenu();
        PlayADay();
        // Five hours on has to fall on the same local date for this to be the same day.
        SetClock(Midday.AddHours(5));
        calls.Clear();

        OpenMenu();

        Assert.Equal(1, VariableSystem.CountDayFromInstalGame);
        Assert.Equal(3, SecurePrefs.GetInt(KeyData.keyOnlineRewardIndex, 0));
        Assert.Equal(4, VariableSystem.CountWatchAds);
        Assert.False(DailyChallengeData.instance.IsFree);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyDayGiftOnline, 0));
        // The -1 entries from PlayADay fall outside both ranges and count as 0 distinct packs, so
        // a false result shows that no new draw replaced them.
        Assert.False(DealsDrawn());
    }

    /// <summary>Days after the install on which the game is opened, and whether each one starts a new three-day ladder.</summary>
    public static TheoryData<int[], bool[]> Openings => new()
    {
        { new[] { 1, 2, 3, 4, 5, 6 }, new[] { false, false, true, false, false, true } },
        // Day 3 skipped: no ladder until day 6, when the game is opened that day.
        { new[] { 1, 2, 4, 5, 6 }, new[] { false, false, false, false, true } },
        { new[] { 4, 7, 9 }, new[] { false, false, true } },
    };

    /// <summary>
    /// A ladder depends on the days elapsed since the install, not on how often the game was
    /// opened. With openings on days 4, 7 and 9, only 9 is a multiple of three, so only the third
    /// one starts a ladder.
    /// </summary>
    [Theory]
    [MemberData(nameof(Openings))]
    public void EveryNewDayResetsAndEveryThirdDayFromTheInstallStartsANewLadder(int[] days, bool[] ladders)
    {
        OpenMenu();
        bool template2 = VariableSystem.IsTemplate2;
        for (int i = 0; i < days.Length; i++)
        {
            PlayADay();
            SetClock(Midday.AddDays(days[i]));
            // The install's opening also called AutoEarnGift; left in the list, it would make
            // every later day look like a ladder day.
            calls.Clear();

            MenuManager menu = OpenMenu();

            AssertTheDayWasReset(Midday.AddDays(days[i]));
            // The install's opening counted as 1 and i starts at 0, so opening on day 9 of { 4, 7,
            // 9 } gives 4: days without an opening add nothing.
            Assert.Equal(i + 2, VariableSystem.CountDayFromInstalGame);
            Assert.Equal(i + 2, SecurePrefs.GetInt(KeyData.keyDayGiftOnline, 0));
            Assert.Equal(days[i], (int)menu.pans22.TotalDays);
            Assert.Equal(Midday.ToLocalTime(), SetTime.instant.ReadTimestamp(KeyData.BeginInstal, default));
            Assert.True(DealsDrawn());
            Assert.Equal(ladders[i], calls.Contains("form3Day AutoEarnGift"));
            // Each new ladder switches to the other template, and days between ladders keep the
            // current one.
            if (ladders[i]) template2 = !template2;
            Assert.Equal(template2, VariableSystem.IsTemplate2);
            Assert.Equal(ladders[i] ? 0 : 30, VariableSystem.PointBuyIAP);
            Assert.Equal(ladders[i] ? 0 : 1, SecurePrefs.GetInt(KeyData.giftedThreeDay_ + 7, -1));
        }
    }

    /// <summary>
    /// The month and day match the stored ones, so only a stamp that includes the year can tell the
    /// two openings apart.
    /// </summary>
    [Fact]
    public void AYearLaterOnTheSameDateIsANewDay()
    {
        OpenMenu();
        PlayADay();
        SetClock(Midday.AddYears(1));

        OpenMenu();

        AssertTheDayWasReset(Midday.AddYears(1));
        Assert.Equal(2, VariableSystem.CountDayFromInstalGame);
    }

    [Theory]
    // An older save kept the day of the year alone: today's number still counts as today.
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheDayOfTheYearThatOlderSavesKeptIsStillRead(bool storedToday, bool resets)
    {
        int dayOfYear = Midday.ToLocalTime().DayOfYear;
        SecurePrefs.SetInt(KeyData.keyResetDay, storedToday ? dayOfYear : dayOfYear - 1);
        // The count is set both in memory and under its stored key, so the start finds 5 whichever
        // it reads.
        VariableSystem.CountDayFromInstalGame = 5;
        SecurePrefs.SetInt("CountDayFromInstalGame", 5);

        OpenMenu();

        Assert.Equal(resets ? 6 : 5, VariableSystem.CountDayFromInstalGame);
        // A day that still counts as today keeps its old number; the full-date stamp is written
        // only when a reset runs.
        Assert.Equal(resets ? DayStamp.Of(Midday.ToLocalTime()) : dayOfYear, SecurePrefs.GetInt(KeyData.keyResetDay, 0));
    }
}
