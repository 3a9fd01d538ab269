/*
 * Holds one granted purchase, made and sent at once by LogManager.LogInApp; its public fields go
 * out as JSON under their own names, after the inherited clientTime.
 */
namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>A granted purchase.</summary>
public sealed class CSInAppLog : CSMessage
{
    public string productId;
    /// <summary>
    /// LogInApp passes an empty string, not null, for this, purchaseToken and currencyCode.
    /// </summary>
    public string transactionId;
    public string purchaseToken;
    public string currencyCode;
    /// <summary>
    /// Kept as the text the caller gives; with currencyCode empty, nothing else in the message
    /// tells its currency.
    /// </summary>
    public string price;
    public string where;
    public int level;
    public string country;
    public string version;
    public string platform;

    public CSInAppLog(string productId, string transactionId, string purchaseToken, string currencyCode, string price, string where, int level)
    {
        this.productId = productId;
        this.transactionId = transactionId;
        this.purchaseToken = purchaseToken;
        this.currencyCode = currencyCode;
        this.price = price;
        this.where = where;
        this.level = level;
        country = DeviceMessage.Country;
        version = DeviceMessage.Version;
        platform = DeviceMessage.Platform;
    }

    public override string GetEvent() => CoreEvents.CS_INAPP_LOG;
}
