using System.Text.Json;
using System.Text.Json.Serialization;
using Skirmora.Engine;

namespace Skirmora.Game.Online;

/// <summary>The last accepted remote configuration, kept in the plain store under "sc_remote_config".</summary>
public static class RemoteConfigManager
{
    public const string REMOTE_CONFIG_KEY = "sc_remote_config";

    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private static RemoteConfigData _remoteConfigData;

    /// <summary>
    /// The cached record; else the stored one; else (nothing stored, or stored text that cannot be
    /// read) an empty record, which is stored. Setting it caches and stores it at once.
    /// </summary>
    public static RemoteConfigData Config
    {
        get
        {
            if (_remoteConfigData is not null) return _remoteConfigData;
            if (PlayerPrefs.HasKey(REMOTE_CONFIG_KEY))
            {
                try
                {
                    RemoteConfigData stored = JsonSerializer.Deserialize<RemoteConfigData>(PlayerPrefs.GetString(REMOTE_CONFIG_KEY), Json);
                    if (stored is not null)
                    {
                        stored.data ??= new DataRemote();
                        return _remoteConfigData = stored;
                    }
                }
                catch (JsonException) { }
            }
            Config = new RemoteConfigData();
            return _remoteConfigData;
        }
        set
        {
            _remoteConfigData = value ?? new RemoteConfigData();
            PlayerPrefs.SetString(REMOTE_CONFIG_KEY, JsonSerializer.Serialize(_remoteConfigData, Json));
        }
    }

    /// <summary>Forgets the cached record (a new data folder, tests).</summary>
    public static void Reset() => _remoteConfigData = null;
}
