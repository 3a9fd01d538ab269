namespace Skirmora.Engine;

/// <summary>The platform's remote-settings store: values set by the publisher, read with defaults.</summary>
public interface IRemoteSettings
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
}
