/*
 * Holds one currency movement for LogManager.LogResource, which the player state also reaches
 * through OnlineServicesLink.LogResource.
 */
namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>A currency gained ("source") or spent ("sink").</summary>
public sealed class CSResourceLog : CSMessage
{
    /// <summary>
    /// LogResource lower-cases this and itemType, so "Sink" is stored as "sink"; a null stays null.
    /// </summary>
    public string flowType;
    public string itemType;
    public string itemId;
    public string currency;
    /// <summary>
    /// Stored with no check of its sign; flowType is what tells a gain from a spend.
    /// </summary>
    public int amount;
    public int level;
    public string country;
    public string version;
    public string platform;

    public CSResourceLog(string flowType, string itemType, string itemId, string currency, int amount, int level)
    {
        this.flowType = flowType;
        this.itemType = itemType;
        this.itemId = itemId;
        this.currency = currency;
        this.amount = amount;
        this.level = level;
        country = DeviceMessage.Country;
        version = DeviceMessage.Version;
        platform = DeviceMessage.Platform;
    }

    public override string GetEvent() => CoreEvents.CS_RESOURCE_LOG;
}
