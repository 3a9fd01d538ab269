/*
 * Starts the online services once per test and waits until analytics and the social network are
 * both ready, so that an event can be recorded by each. A test then calls the facade, or the link
 * that leads to it, and reads the outcome in two places: the debug log gives the event names in
 * order, and the service event log shows which service received what.
 */
using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Online.Tests;

/// <summary>The facade's analytics events: which counts and levels send one, and under what name.</summary>
public class FacadeAnalyticsEvents : OnlineTestBase
{
    private readonly QX_Interface facade;

    public FacadeAnalyticsEvents()
    {
        facade = StartServices();
        RunUntil(() => Firebase_Analytics.current.isInit_firebase && PlatformServices.Social.IsInitialized);
    }

    /// <summary>
    /// The slice drops the five characters of "LOG :", leaving the bare event name.
    /// </summary>
    private string[] Events() => Log().Where(l => l.StartsWith("LOG :", StringComparison.Ordinal)).Select(l => l[5..]).ToArray();

    /// <summary>
    /// The number is written differently by kind: clicks and rewards take two digits (3 gives 03),
    /// wins 1, 70 and 150 give 001, 070 and 0150, and days stand unpadded. The names are compared
    /// exactly, so a change in padding fails here.
    /// </summary>
    [Theory]
    [InlineData("click", 4, null)]
    [InlineData("click", 3, "Ad_clickIAP_03")]
    [InlineData("click", 10, "Ad_clickIAP_10")]
    [InlineData("click", 21, null)]
    [InlineData("rewarded", 5, "Ad_rewarded_05")]
    [InlineData("rewarded", 6, null)]
    [InlineData("win", 1, "Ad_winLevel_001")]
    [InlineData("win", 30, null)]
    [InlineData("win", 70, "Ad_winLevel_070")]
    [InlineData("win", 150, "Ad_winLevel_0150")]
    [InlineData("daily", 7, "Ad_dailyGift_day7")]
    [InlineData("daily", 15, "Ad_dailyGift_day15")]
    [InlineData("daily", 16, null)]
    public void Milestones_send_their_event_and_other_values_send_nothing(string kind, int value, string expected)
    {
        switch (kind)
        {
            case "click": facade.LogClickIAP(value); break;
            case "rewarded": facade.LogAds(value); break;
            case "win": facade.LogEventWin(value); break;
            case "daily": facade.LogDailyGift(value); break;
        }
        // Comparing the whole list also rules out a second event beside the expected one.
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, Events());
        if (expected is not null)
        {
            string[] recorded = ServiceEventLog.ReadAll().Where(l => l.Contains($"\"name\":\"{expected}\"")).ToArray();
            Assert.Contains(recorded, l => l.Contains("\"service\":\"analytics\""));
            Assert.Contains(recorded, l => l.Contains("\"service\":\"social\""));
        }
    }

    [Fact]
    public void A_bought_hero_is_reported_through_the_player_state_link()
    {
        OnlineServicesLink.LogBuyHero("Storm Lancer");
        Assert.Equal(new[] { "BuyHero_Storm Lancer" }, Events());
    }

    [Fact]
    public void Each_spending_threshold_is_sent_once_per_installation()
    {
        // 25,000 passes the 5k and 20k marks together and sends both. 30,000 reaches no new mark
        // and sends nothing, and 2,000,000 adds 100k and 1M.
        facade.LogSpendCoin(25_000);
        facade.LogSpendCoin(30_000);
        facade.LogSpendCoin(2_000_000);
        Assert.Equal(new[] { "Ad_coinSpent_5k", "Ad_coinSpent_20k", "Ad_coinSpent_100k", "Ad_coinSpent_1M" }, Events());
    }

    [Fact]
    public void A_purchase_event_carries_its_level_and_dollar_price()
    {
        facade.FirebaseFBLogIAP(5, "12");
        string line = Assert.Single(ServiceEventLog.ReadAll(), l => l.Contains("\"service\":\"analytics\"") && l.Contains("Ad_buyIAPinLevel"));
        // The level travels as text, in quotes, while the price is a bare number.
        Assert.Contains("\"level\":\"12\"", line);
        Assert.Contains("\"price\":5", line);
        Assert.Contains(ServiceEventLog.ReadAll(), l => l.Contains("\"service\":\"social\"") && l.Contains("Ad_buyIAPinLevel") && l.Contains("\"price\":5"));
    }
}
