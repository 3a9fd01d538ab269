/*
 * Checks the coin balance, the coin-flow log, the purchase points, the pack countdown keys and the
 * time helpers of VariableSystem. The coin tests read SecurePrefs as well as the property, because
 * a change must reach the store and not only memory. The day test moves TrustedClock by hand, so
 * it does not depend on the real date.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>Adding and spending coins, the coin-flow log, the trusted clock and the purchase points.</summary>
public class CoinsAndClock : StateTestBase
{
    [Fact]
    public void SpendingMoreThanTheBalanceLeavesZero()
    {
        VariableSystem.Coins = 100;
        VariableSystem.SpendCoins(150);
        Assert.Equal(0, VariableSystem.Coins);
        // The default of -1 tells a stored 0 apart from a key that was never written.
        Assert.Equal(0, SecurePrefs.GetInt("Coins", -1));

        VariableSystem.AddCoins(70);
        VariableSystem.SpendCoins(20);
        Assert.Equal(50, SecurePrefs.GetInt("Coins", -1));
    }

    [Fact]
    public void AddingNothingStoresTheUnchangedBalance()
    {
        VariableSystem.Coins = 80;
        // With the key gone, the balance can only come back if adding 0 still writes to the store.
        SecurePrefs.DeleteKey("Coins");
        VariableSystem.AddCoins(0);
        Assert.Equal(80, SecurePrefs.GetInt("Coins", -1));
    }

    [Fact]
    public void OnlyPositiveCoinFlowsAreLoggedWithTheLevelOfThatMoment()
    {
        var sent = new List<(string flow, string item, string currency, int amount, int level)>();
        // Takes the place of the online service and collects each call, so the test sees exactly
        // what would be sent.
        OnlineServicesLink.LogResource = (f, i, c, a, l) => sent.Add((f, i, c, a, l));
        VariableSystem.LevelMax = 23;

        VariableSystem.LogResource("source", "joinCommunity", 2000);
        VariableSystem.LogResource("source", "wingame_Story", 0);
        VariableSystem.LogResource("sink", "upgradehero", -5);

        // The flows of 0 and -5 are dropped. The currency "coin" and level 23 are filled in by
        // LogResource, not by the caller.
        Assert.Equal(new[] { ("source", "joinCommunity", "coin", 2000, 23) }, sent);
    }

    [Theory]
    [InlineData(IAP_Product.ybn_coin1, 1)]
    [InlineData(IAP_Product.ybn_coin2, 2)]
    [InlineData(IAP_Product.ybn_coin10, 100)]
    [InlineData(IAP_Product.ybn_removeads, 2)]
    [InlineData(IAP_Product.ybn_crystal6, 100)]
    [InlineData(IAP_Product.ybn_thanos, 50)]
    [InlineData(IAP_Product.ybn_isotopepack8, 1)]
    [InlineData(IAP_Product.ybn_rankbe_char, 70)]
    [InlineData(IAP_Product.ybn_ranka_char_sale, 3)]
    [InlineData(IAP_Product.ybn_rankbe_char_sale, 30)]
    [InlineData(IAP_Product.None, 1)]
    [InlineData((IAP_Product)77, 1)]
    public void EachProductAddsItsPurchasePoints(IAP_Product product, int points)
    {
        // None and the undefined value 77 show the fallback: a product without an entry of its own
        // still gives 1 point.
        Assert.Equal(points, VariableSystem.ReturnPoint(product));
    }

    [Theory]
    [InlineData(1.5f, TimeType.Minutes, 90.0)]
    [InlineData(2f, TimeType.hours, 7200.0)]
    [InlineData(45f, TimeType.Seconds, 45.0)]
    [InlineData(1.5f, (TimeType)7, 1.5)]
    public void CountdownLengthsConvertToSeconds(float time, TimeType type, double seconds)
    {
        // An undefined unit leaves the number as it is, so 1.5 stays 1.5, while 1.5 minutes become
        // 90.
        Assert.Equal(seconds, VariableSystem.TimeConvertToSeconds(time, type));
    }

    [Theory]
    [InlineData(PACK.StarterPack, "keyCdTimePackStarter")]
    [InlineData(PACK.JirenLastFormPack, "keyCdTimePackJirenLast")]
    [InlineData(PACK.GreenWarriorPack, "keyCdTimePackGreen")]
    [InlineData(PACK.DoubleCoinPack, "")]
    [InlineData(PACK.RemoveAdsPack, "")]
    [InlineData(PACK.NoelPack, "keyCdTimePackNoel")]
    [InlineData(PACK.Pack10, "keyCdTimePackNoel")]
    [InlineData(PACK.Pack4, "keyCdTimePack4")]
    [InlineData(PACK.Thanos, "keyCdTimePackThanos")]
    [InlineData(PACK.None, null)]
    [InlineData(PACK.Pack11, null)]
    [InlineData((PACK)40, null)]
    public void EachPackHasItsCountdownKey(PACK pack, string key)
    {
        // An empty string and null are different answers: the double coin and remove-ads packs are
        // known but have no key, while None, Pack11 and undefined values give null. Pack10 shares
        // the Noel key, so those two packs share one stored countdown.
        Assert.Equal(key, VariableSystem.GetKeyCountDownTimePack(pack));
    }

    [Fact]
    public void TheDayFollowsTheTrustedClock()
    {
        // A date well inside the year, so that one day later the day number rises by 1 and does
        // not wrap round.
        TrustedClock.UseFixed(new DateTime(2025, 2, 1, 12, 0, 0, DateTimeKind.Utc));
        int day = VariableSystem.DayOfYear;
        Assert.Equal(TrustedClock.Now, VariableSystem.GetNow);

        TrustedClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(day + 1, VariableSystem.DayOfYear);
    }

    [Theory]
    [InlineData(93784.9, 1, 2, 3, 4)]
    [InlineData(59.99, 0, 0, 0, 59)]
    public void TotalSecondsSplitIntoDaysHoursMinutesSeconds(double total, int days, int hours, int minutes, int seconds)
    {
        // 93784.9 is 86400 + 2 × 3600 + 3 × 60 + 4.9, giving 1, 2, 3 and 4. The fraction is cut
        // off, not rounded, so 59.99 stays at 59 seconds and does not become a minute.
        Assert.Equal(days, VariableSystem.GetDaysWithTotalTime(total));
        Assert.Equal(hours, VariableSystem.GetHoursWithTotalTime(total));
        Assert.Equal(minutes, VariableSystem.GetMinutesWithTotalTime(total));
        Assert.Equal(seconds, VariableSystem.GetSecondsWithTotalTime(total));
    }
}
