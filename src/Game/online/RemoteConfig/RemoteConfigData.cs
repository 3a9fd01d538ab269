namespace Skirmora.Game.Online;

/// <summary>A remote-configuration reply: the service's status code and message (not read) and the values.</summary>
public sealed class RemoteConfigData
{
    public string code;
    public string msg;
    public DataRemote data = new();
}
