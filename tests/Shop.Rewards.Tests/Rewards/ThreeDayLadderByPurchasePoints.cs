/*
 * Exercises the ladder of eight gifts from points to payment. Purchase points are set directly,
 * and the ladder form turns them into a bar, ready buttons and a red dot. A gift is paid either by
 * a tap on its entry or, when three days have passed, by the next start of the menu, which also
 * clears points and claim marks and switches to the other gift table. Claim marks live in the
 * saved profile under the gift's index, and the tests read or write them there to set up claimed
 * gifts.
 */
using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>
/// The three-day ladder: gifts reached by the cycle's purchase points, claimed with a tap or given
/// at the cycle's end, the heroes of the remote configuration with their substitutes, and the red dot.
/// </summary>
public class ThreeDayLadderByPurchasePoints : RewardsTestBase
{
    /// <summary>
    /// Casts the menu's form on each use, so it follows the current menu after a Restart().
    /// </summary>
    private Form3Day Ladder => (Form3Day)menu.form3Day;
    private static int[] Points => GameCatalogue.Current.Rewards.pointToEarn;

    /// <summary>
    /// Each threshold reached fills an eighth, and the way to the next fills its share of another.
    /// For 200 points, 100 is reached (0.125) and half the way to 300 is done (0.0625), giving
    /// 0.1875. Past the last threshold the bar stays at 1. The thresholds are passed in, so changes
    /// to the catalogue don't touch these numbers.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(50, 0.0625f)]
    [InlineData(100, 0.125f)]
    [InlineData(200, 0.1875f)]
    [InlineData(3999, 0.999875f)]
    [InlineData(4000, 1f)]
    [InlineData(90000, 1f)]
    public void TheBarIsAnEighthPerThresholdAndTheWayToTheNext(int points, float fill) =>
        Assert.Equal(fill, Form3Day.Fill(points, new[] { 100, 300, 600, 1000, 1500, 2200, 3000, 4000 }), 5);

    [Fact]
    public void AReachedGiftIsClaimedWithATapOnceAndTheOthersStayLocked()
    {
        Started();
        // Exactly the third threshold, which counts as reached: entries 0 to 2 are ready and the
        // bar stands at 3/8.
        VariableSystem.PointBuyIAP = Points[2];
        menu.formMenu._OnClickForm3Day();
        GiftFor3Day gift = GameCatalogue.Current.Rewards.template1[2];
        (int coins, int crystals) = (VariableSystem.Coins, VariableSystem.CoinPvp);
        ItemGiftThreeDay[] entries = Ladder.itemGiftThreeDays;
        Assert.All(entries[..3], e => Assert.True(e.btnClick.gameObject.activeSelf));
        Assert.All(entries[3..], e => Assert.False(e.btnClick.gameObject.activeSelf));
        Assert.Equal(0.375f, Ladder.imgProcess.fillAmount, 4);

        Drive.Click(entries[2].btnClick);

        Assert.Equal((coins + gift.coint, crystals + gift.Crystal), (VariableSystem.Coins, VariableSystem.CoinPvp));
        Assert.True(menu.popupGetAll.isOpened);
        // The whole list is compared, so the claim may log its coins once and nothing besides.
        Assert.Equal(new[] { $"formwatchads {gift.coint}" }, flows);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.giftedThreeDay_ + 2));
        Assert.False(entries[2].btnClick.gameObject.activeSelf);
        Ladder.Close();
        Run(1f);
        // Opening again prepares the same entry objects afresh, so the claimed look must come back
        // from the saved mark.
        Ladder.Open();
        Assert.True(entries[2].objGifted.activeSelf);
        Assert.False(entries[2].btnClick.gameObject.activeSelf);
    }

    [Fact]
    public void TheCyclesEndGivesWhatWasReachedAndNotClaimedQuietlyFromTheEndingTable()
    {
        Started();
        // Gifts 0 to 4 are reached and gift 0 is marked as claimed, which leaves 1 to 4 to be
        // given at the end.
        VariableSystem.PointBuyIAP = Points[4];
        SecurePrefs.SetInt(KeyData.giftedThreeDay_ + 0, 1);
        // Read before the cycle ends, because the end flips this flag while the gifts still come
        // from the old table.
        bool wasTemplate2 = VariableSystem.IsTemplate2;
        GiftFor3Day[] ending = wasTemplate2 ? GameCatalogue.Current.Rewards.template2 : GameCatalogue.Current.Rewards.template1;
        int heroAt3 = wasTemplate2 ? QX_Interface.current.HeroTemplate2_RankA : QX_Interface.current.HeroTemplate1_RankA;
        // The hero must be locked for gift 3 to give the hero itself; an owned one is replaced by
        // its substitute, and the unlock check below would prove nothing.
        DataCache.arrCharData[heroAt3].isUnlock = false;
        DataCache.SaveDataChar();
        (int coins, int crystals) = (VariableSystem.Coins, VariableSystem.CoinPvp);

        LaterDays(3);
        TodaysGiftTaken();
        Restart();

        int[] given = { 1, 2, 3, 4 };
        Assert.Equal(coins + given.Sum(i => ending[i].coint), VariableSystem.Coins);
        Assert.Equal(crystals + given.Sum(i => ending[i].Crystal), VariableSystem.CoinPvp);
        Assert.True(DataCache.arrCharData[heroAt3].isUnlock);
        Assert.False(menu.popupGetAll.isOpened);
        // A gift without coins leaves no line in the log, and the lines must come in the order of
        // the gifts.
        Assert.Equal(given.Where(i => ending[i].coint > 0).Select(i => $"formwatchads {ending[i].coint}"), flows.Where(f => f.StartsWith("formwatchads")));
        Assert.Equal(0, VariableSystem.PointBuyIAP);
        // The mark of the gift claimed by hand has to go too, or it would count as claimed in the
        // new cycle.
        Assert.All(Enumerable.Range(0, 8), i => Assert.Equal(0, SecurePrefs.GetInt(KeyData.giftedThreeDay_ + i)));
        Assert.NotEqual(wasTemplate2, VariableSystem.IsTemplate2);
    }

    [Fact]
    public void AnOwnedHeroGivesWayToItsSubstituteAndTheEntryKeepsNothingFromBefore()
    {
        Started();
        int hero = QX_Interface.current.HeroTemplate1_RankA;
        VariableSystem.IsTemplate2 = false;
        VariableSystem.PointBuyIAP = Points[3];
        DataCache.arrCharData[hero].isUnlock = false;
        menu.formMenu._OnClickForm3Day();
        ItemGiftThreeDay entry = Ladder.itemGiftThreeDays[3];
        // A hero's entry carries no coins or crystals, so the three fields tell a hero from its
        // substitute.
        Assert.Equal((0, 0, hero), (entry.coinAdd, entry.CrystalAdd, entry.NoHero));
        Ladder.Close();
        Run(1f);

        DataCache.arrCharData[hero].isUnlock = true;
        Ladder.Open();
        GiftFor3Day substitute = GameCatalogue.Current.Rewards.ConVertWhenUnLockHero[0];
        // The same entry object is reused, so NoHero must be back at 0 or the hero would be
        // granted along with the substitute.
        Assert.Equal((substitute.coint, substitute.Crystal, 0), (entry.coinAdd, entry.CrystalAdd, entry.NoHero));
        Ladder.Close();
        Run(1f);

        // The next cycle's table: an entry prepared again shows and grants only what it now holds.
        VariableSystem.IsTemplate2 = true;
        Ladder.Open();
        GiftFor3Day second = Ladder.template2[3];
        Assert.Equal((second.coint, second.Crystal, second.NoHero), (entry.coinAdd, entry.CrystalAdd, entry.NoHero));
        Assert.Equal(second.coint > 0, entry.TypeGift[ItemGiftThreeDay.CoinMarker].activeSelf);
    }

    [Fact]
    public void TheRedDotShowsForANewPlayerUntilTheLadderIsOpenedThenOnlyForAReadyGift()
    {
        Started();
        GameObject dot = menu.formMenu.objNotify3Day;
        // No points have been earned yet, so the dot here comes only from the ladder not having
        // been opened.
        Ladder.ShowNote();
        Assert.True(dot.activeSelf);

        menu.formMenu._OnClickForm3Day();
        Ladder.Close();
        Assert.False(dot.activeSelf);

        // The ladder has now been opened, so only a reached and unclaimed gift can light the dot.
        // ShowNote works it out again after each change.
        VariableSystem.PointBuyIAP = Points[0];
        Ladder.ShowNote();
        Assert.True(dot.activeSelf);
        SecurePrefs.SetInt(KeyData.giftedThreeDay_ + 0, 1);
        Ladder.ShowNote();
        Assert.False(dot.activeSelf);
    }
}
