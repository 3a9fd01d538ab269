using Skirmora.Engine;

namespace Skirmora.Game.Core.Model;

/// <summary>
/// The device's language as the mobile platform's locale class reports it, through the platform
/// bridge; "Error" when the bridge fails. Where the bridge has no platform behind it (the desktop),
/// the language comes from the device information instead.
/// </summary>
public static class Lang
{
    public const string Failed = "Error";
    private const string LocaleClass = "java.util.Locale";

    /// <summary>The two-letter code of the default locale's language ("en", "vi"...).</summary>
    public static string GetLanguage() => Ask("getLanguage", () => DeviceInfo.languageCode);

    /// <summary>The three-letter code of the default locale's language ("eng", "vie"...).</summary>
    public static string GetISO3Language() => Ask("getISO3Language", () => DeviceInfo.iso3Language);

    private static string Ask(string method, Func<string> withoutPlatform)
    {
        try
        {
            IPlatformBridge bridge = PlatformBridge.Current;
            object locale = bridge.CallStatic<object>(LocaleClass, "getDefault");
            if (locale is null) return withoutPlatform();
            return bridge.Call<string>(locale, method) ?? Failed;
        }
        catch (Exception)
        {
            return Failed;
        }
    }
}
