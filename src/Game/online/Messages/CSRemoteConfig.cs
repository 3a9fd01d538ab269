namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>A remote-configuration reply being taken in; never sent.</summary>
public sealed class CSRemoteConfig : CSMessage
{
    public RemoteConfigData remoteConfigData;
    public Dictionary<string, object> dictData = new();

    public override string GetEvent() => throw new NotImplementedException();

    /// <summary>Takes a reply that <see cref="RemoteConfigReply.TryRead"/> accepted and stores it.</summary>
    public void OnData(RemoteConfigData reply)
    {
        remoteConfigData = reply;
        RemoteConfigManager.Config = reply;
    }

    /// <summary>Takes the record from <see cref="dictData"/> by field name and stores it.</summary>
    public void OnData()
    {
        remoteConfigData = new RemoteConfigData();
        DictionaryUtils.Decode(remoteConfigData, dictData);
        RemoteConfigManager.Config = remoteConfigData;
    }
}
