namespace Skirmora.Engine;

/// <summary>
/// Development switches and settings, read from environment variables named "SKIRMORA_" + name.
/// The ones the engine knows:
/// <list type="table">
/// <item><term>AUDIO=off</term><description>no sound device is opened; sources still run silently</description></item>
/// <item><term>PROFILE_KEY</term><description>the enciphered store's key (32 bytes as base64 or 64 hex digits) instead of the key file</description></item>
/// <item><term>NOW</term><description>the trusted clock starts at this UTC time (ISO 8601) and stores nothing</description></item>
/// <item><term>OFFLINE=1</term><description>every web request fails at once and the network reads as unreachable</description></item>
/// <item><term>PROBE_URL</term><description>the address the connectivity probe opens</description></item>
/// <item><term>NO_BROWSER=1</term><description>links are logged instead of opened</description></item>
/// <item><term>LOCALE</term><description>the system language and region the game sees (for example ja-JP)</description></item>
/// <item><term>ADS_NO_VIDEO=1</term><description>no rewarded video is ever available</description></item>
/// <item><term>ADS_SECONDS</term><description>length of the stand-in advertisements' countdown</description></item>
/// <item><term>ANALYTICS_UNAVAILABLE=1</term><description>the analytics dependency check fails</description></item>
/// <item><term>PURCHASES=approve|decline</term><description>purchases are answered without the dialog</description></item>
/// <item><term>PICTURES=off</term><description>the window draws every interface branch each frame instead of keeping pictures of those that seldom change</description></item>
/// </list>
/// </summary>
public static class DevSwitch
{
    public const string Prefix = "SKIRMORA_";

    /// <summary>The setting's text, or null when it is not set (or blank).</summary>
    public static string Get(string name)
    {
        string value = Environment.GetEnvironmentVariable(Prefix + name);
        return string.IsNullOrWhiteSpace(value) ? null : value.Trim();
    }

    /// <summary>True when the switch is set to 1, true, yes or on.</summary>
    public static bool IsOn(string name) =>
        Get(name)?.ToLowerInvariant() is "1" or "true" or "yes" or "on";

    /// <summary>True when the setting is one of off, 0, false or no.</summary>
    public static bool IsOff(string name) =>
        Get(name)?.ToLowerInvariant() is "0" or "false" or "no" or "off";
}
