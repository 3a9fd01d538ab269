using System.Globalization;
using Skirmora.Engine;

namespace Skirmora.Game.Online;

public sealed partial class QX_Interface
{
    private static readonly int[] MilestoneCounts = { 3, 5, 10, 15, 20 };
    private static readonly int[] MilestoneLevels = { 1, 5, 10, 20, 50, 70, 100, 150, 200 };
    private static readonly (int above, string key, string eventName)[] SpendThresholds =
    {
        (5000, "spent1", "Ad_coinSpent_5k"),
        (20000, "spent2", "Ad_coinSpent_20k"),
        (100000, "spent3", "Ad_coinSpent_100k"),
        (1000000, "spent4", "Ad_coinSpent_1M"),
    };

    /// <summary>
    /// Sends an event to the analytics service once its dependency check has passed, and to the
    /// social network once it is initialised; neither queues what it misses.
    /// </summary>
    public void LogEvent(string eventName)
    {
        if (Firebase_Analytics.current && Firebase_Analytics.current.isInit_firebase) PlatformServices.Analytics.LogEvent(eventName);
        if (PlatformServices.Social.IsInitialized) PlatformServices.Social.LogAppEvent(eventName);
        Debug.LogDebug("LOG :" + eventName);
    }

    /// <summary>"Ad_clickIAP_" + the purchase-click count at 3, 5, 10, 15 and 20 (two digits).</summary>
    public void LogClickIAP(int clickCount)
    {
        if (Array.IndexOf(MilestoneCounts, clickCount) >= 0) LogEvent("Ad_clickIAP_" + TwoDigits(clickCount));
    }

    /// <summary>"Ad_rewarded_" + the rewarded-video count at 3, 5, 10, 15 and 20 (two digits).</summary>
    public void LogAds(int numberRewardShowed)
    {
        if (Array.IndexOf(MilestoneCounts, numberRewardShowed) >= 0) LogEvent("Ad_rewarded_" + TwoDigits(numberRewardShowed));
    }

    /// <summary>"Ad_winLevel_0" + the level, for the milestone story levels (so 001, 050, 0150).</summary>
    public void LogEventWin(int level)
    {
        if (Array.IndexOf(MilestoneLevels, level) >= 0) LogEvent("Ad_winLevel_0" + TwoDigits(level));
    }

    /// <summary>"Ad_dailyGift_day" + the day, for days up to 15.</summary>
    public void LogDailyGift(int day)
    {
        if (day <= 15) LogEvent("Ad_dailyGift_day" + day.ToString(CultureInfo.InvariantCulture));
    }

    public void LogBuyHero(string heroName) => LogEvent("BuyHero_" + heroName);

    /// <summary>Each coin-spending threshold's event once per installation, marked in the plain store.</summary>
    public void LogSpendCoin(int coinSpent)
    {
        foreach (var (above, key, eventName) in SpendThresholds)
        {
            if (coinSpent <= above || PlayerPrefs.GetInt(key, 0) == 1) continue;
            PlayerPrefs.SetInt(key, 1);
            LogEvent(eventName);
        }
    }

    /// <summary>The purchase log of a granted purchase, with the price of the purchase under way.</summary>
    public void LogIAP(string where, int level)
    {
        string price = PurchaseGrantLink.Price?.Invoke() ?? "";
        int priceByUSD = PurchaseGrantLink.PriceByUSD?.Invoke() ?? 0;
        LogManager.LogInApp(productID, price, where, level);
        FirebaseFBLogIAP(priceByUSD, level.ToString(CultureInfo.InvariantCulture));
    }

    public void FirebaseFBLogIAP(int price, string level)
    {
        if (!Firebase_Analytics.current || !Firebase_Analytics.current.isInit_firebase) return;
        Debug.LogDebug($"Purchase event: {price} USD at level {level}.");
        PlatformServices.Analytics.LogEvent("Ad_buyIAPinLevel",
            new AnalyticsParameter(AnalyticsParameter.Level, level),
            new AnalyticsParameter(AnalyticsParameter.Price, (long)price));
        if (!PlatformServices.Social.IsInitialized) return;
        LogBuyIAPinLevelEvent(price, level);
        Debug.LogDebug($"Purchase event to the social network: {price} USD at level {level}.");
    }

    public void LogBuyIAPinLevelEvent(int price, string level) =>
        PlatformServices.Social.LogAppEvent("Ad_buyIAPinLevel", null, new Dictionary<string, object> { ["price"] = price, ["level"] = level });

    private static string TwoDigits(int n) => (n < 10 ? "0" : "") + n.ToString(CultureInfo.InvariantCulture);
}
