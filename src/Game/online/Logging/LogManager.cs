using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Game.Online;

/// <summary>
/// What the game reports to the logging service: finished story levels, granted purchases,
/// currency flows and shown advertisements. Each call makes one message and posts it at once; the
/// caller is never told how the post went.
/// </summary>
public static class LogManager
{
    /// <summary>A story level: difficulty and status go as their lower-case names ("failafterpassed").</summary>
    public static void LogLevel(int level, LevelDifficulty difficulty, int duration, PassLevelStatus status, string where) =>
        new CSLevelLog(level, difficulty.ToString().ToLowerInvariant(), duration, status.ToString().ToLowerInvariant(), where).Send(false);

    /// <summary>A granted purchase; the store's transaction, token and currency are not sent.</summary>
    public static void LogInApp(string productId, string price, string where, int level) =>
        new CSInAppLog(productId, "", "", "", price, where, level).Send(false);

    /// <summary>A currency flow: flow and item words go lower-cased, the currency word as the caller wrote it.</summary>
    public static void LogResource(string flowType, string itemType, string currency, int amount, int level) =>
        new CSResourceLog(flowType?.ToLowerInvariant(), itemType?.ToLowerInvariant(), "", currency, amount, level).Send(false);

    /// <summary>A shown advertisement: its kind goes as its name ("RewardedVideo", "Interstitial").</summary>
    public static void LogAds(AdsType type, string adWhere, int level) =>
        new CSAdLog("", type.ToString(), "", "", "", adWhere, level).Send(false);
}
