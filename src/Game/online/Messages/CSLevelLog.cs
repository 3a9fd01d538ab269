/*
 * Holds the result of one story level for LogManager.LogLevel, which turns the difficulty and
 * status enums into lower-case text before the constructor copies them into the fields that are
 * sent.
 */
namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>A finished story level.</summary>
public sealed class CSLevelLog : CSMessage
{
    public int level;
    public string difficulty;
    public int duration;
    public string status;
    public string where;
    public string country;
    public string version;
    public string platform;

    /// <summary>Only the time is set.</summary>
    public CSLevelLog() { }

    public CSLevelLog(int level, string difficulty, int duration, string status, string where)
    {
        this.level = level;
        this.difficulty = difficulty;
        this.duration = duration;
        this.status = status;
        this.where = where;
        // Read from NetManager while the message is made; the parameterless constructor skips this
        // and leaves all three null.
        country = DeviceMessage.Country;
        version = DeviceMessage.Version;
        platform = DeviceMessage.Platform;
    }

    public override string GetEvent() => CoreEvents.CS_LEVEL_LOG;
}
