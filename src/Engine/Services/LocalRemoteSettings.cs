namespace Skirmora.Engine;

/// <summary>The desktop has no remote settings: every key is missing and reads as its default.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    public bool HasKey(string key) => false;
    public int GetInt(string key, int defaultValue = 0) => defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => defaultValue;
    public string GetString(string key, string defaultValue = "") => defaultValue;
}
