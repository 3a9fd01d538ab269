using Skirmora.Engine;

namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>The device's announcement to the remote-API service, sent once per start.</summary>
public sealed class CSNotifyUser : CSMessage
{
    /// <summary>The time in milliseconds followed at once by the device identifier.</summary>
    public string request_id;
    public string player_id;
    /// <summary>The service takes the device identifier as the name too.</summary>
    public string player_name;
    public string version;
    public string platform;
    public string country;
    public string timezone;

    public CSNotifyUser()
    {
        string device = DeviceInfo.deviceUniqueIdentifier;
        request_id = clientTime.ToString(System.Globalization.CultureInfo.InvariantCulture) + device;
        player_id = device;
        player_name = device;
        version = DeviceMessage.Version;
        platform = DeviceMessage.Platform;
        country = DeviceMessage.Country;
        timezone = DeviceInfo.timeZoneName;
    }

    public override string GetEvent() => throw new NotImplementedException();
}
