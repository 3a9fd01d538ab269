/*
 * Holds one shown advertisement for the logging service: LogManager.LogAds makes it and sends it
 * at once, and its public fields become the JSON keys, so renaming or reordering them changes the
 * message.
 */
namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>A shown advertisement.</summary>
public sealed class CSAdLog : CSMessage
{
    /// <summary>
    /// LogAds passes an empty string here and for adId, adSource and adName; only type, adWhere and
    /// level come from its caller.
    /// </summary>
    public string sessionId;
    public string type;
    public string adId;
    public string adSource;
    public string adName;
    public string adWhere;
    public int level;
    public string country;
    public string version;
    public string platform;

    public CSAdLog(string sessionId, string type, string adId, string adSource, string adName, string adWhere, int level)
    {
        this.sessionId = sessionId;
        this.type = type;
        this.adId = adId;
        this.adSource = adSource;
        this.adName = adName;
        this.adWhere = adWhere;
        this.level = level;
        country = DeviceMessage.Country;
        version = DeviceMessage.Version;
        platform = DeviceMessage.Platform;
    }

    public override string GetEvent() => CoreEvents.CS_AD_LOG;
}
