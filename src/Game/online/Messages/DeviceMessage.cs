namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>Where a message's country, version and platform come from: the logging client's values when it is made.</summary>
internal static class DeviceMessage
{
    public static string Country => NetManager.Instance.country;
    public static string Version => NetManager.Instance.version;
    public static string Platform => NetManager.Instance.platform;
}
