using System.Globalization;
using System.Net.NetworkInformation;
using System.Text;

namespace Skirmora.Engine;

/// <summary>
/// Facts about the device: its identifier, language, region and time zone, and whether a network is
/// there. The language and region follow the user's settings, or SKIRMORA_LOCALE (for example
/// "ja-JP") when it is set.
/// </summary>
public static class DeviceInfo
{
    public const string IdentifierFileName = "device.id";
    private const int MaxIdentifierFileBytes = 1024;

    private static readonly object gate = new();
    private static string identifier;
    private static string identifierFolder;

    /// <summary>
    /// An identifier of this installation: 32 lower-case hexadecimal digits made at random on first
    /// use and kept in "device.id" in the data folder (apart from the preference stores, so clearing
    /// them keeps it). A file there that holds no identifier is set aside, not overwritten.
    /// </summary>
    public static string deviceUniqueIdentifier
    {
        get
        {
            lock (gate)
            {
                string folder = Application.persistentDataPath;
                if (identifier is null || identifierFolder != folder)
                {
                    identifier = ReadOrMakeIdentifier(Path.Combine(folder, IdentifierFileName));
                    identifierFolder = folder;
                }
                return identifier;
            }
        }
    }

    /// <summary>The culture the game treats as the system's.</summary>
    public static CultureInfo culture
    {
        get
        {
            string chosen = DevSwitch.Get("LOCALE");
            if (chosen is null) return CultureInfo.CurrentUICulture;
            try { return CultureInfo.GetCultureInfo(chosen.Replace('_', '-')); }
            catch (CultureNotFoundException)
            {
                Debug.LogWarning($"{DevSwitch.Prefix}LOCALE='{chosen}' is not a known locale; the system's is used.");
                return CultureInfo.CurrentUICulture;
            }
        }
    }

    /// <summary>The system language's English name ("English", "Japanese", "Vietnamese"...), "Unknown" when there is none.</summary>
    public static string systemLanguage
    {
        get
        {
            CultureInfo c = culture;
            while (!c.IsNeutralCulture && !Equals(c.Parent, CultureInfo.InvariantCulture) && !Equals(c, CultureInfo.InvariantCulture)) c = c.Parent;
            return Equals(c, CultureInfo.InvariantCulture) ? "Unknown" : c.EnglishName;
        }
    }

    /// <summary>The two-letter code of the system language ("en", "ja", "vi"...).</summary>
    public static string languageCode => culture.TwoLetterISOLanguageName;

    /// <summary>The three-letter code of the system language ("eng", "jpn", "vie"...).</summary>
    public static string iso3Language => culture.ThreeLetterISOLanguageName;

    /// <summary>The locale's name ("en-US", "ja-JP"...).</summary>
    public static string localeName => culture.Name;

    /// <summary>The two-letter name of the device's region ("US", "JP"...), "EN" when the locale names none.</summary>
    public static string regionName
    {
        get
        {
            CultureInfo c = culture;
            if (c.IsNeutralCulture || string.IsNullOrEmpty(c.Name)) return "EN";
            try { return new RegionInfo(c.Name).TwoLetterISORegionName; }
            catch (ArgumentException) { return "EN"; }
        }
    }

    /// <summary>The standard name of the device's time zone.</summary>
    public static string timeZoneName => TimeZoneInfo.Local.StandardName;

    /// <summary>The identifier of the device's time zone ("Europe/Paris"...).</summary>
    public static string timeZoneId => TimeZoneInfo.Local.Id;

    /// <summary>Whether a network interface other than loopback is up; never waits (see <see cref="ConnectivityProbe"/> for a real test).</summary>
    public static NetworkReachability internetReachability
    {
        get
        {
            if (DevSwitch.IsOn("OFFLINE")) return NetworkReachability.NotReachable;
            try
            {
                foreach (NetworkInterface n in NetworkInterface.GetAllNetworkInterfaces())
                    if (n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                        return NetworkReachability.ReachableViaLocalAreaNetwork;
            }
            catch (NetworkInformationException) { }
            return NetworkReachability.NotReachable;
        }
    }

    private static string ReadOrMakeIdentifier(string path)
    {
        try
        {
            bool read = DataFile.TryRead(path, MaxIdentifierFileBytes, out byte[] stored, out string unfit);
            if (read)
            {
                string text = Encoding.ASCII.GetString(stored).Trim();
                if (IsIdentifier(text)) return text;
                unfit = "it does not hold a device identifier";
            }
            if (unfit is not null)
            {
                // Kept, not overwritten: whoever looks into a changed identifier finds the old one beside it.
                string aside = DataFile.SetAside(path, out string failure);
                if (aside is null)
                {
                    Debug.LogWarning($"'{IdentifierFileName}' cannot be used ({unfit}) nor set aside ({failure}); an identifier for this run only is used.");
                    return Guid.NewGuid().ToString("N");
                }
                Debug.LogWarning($"'{IdentifierFileName}' cannot be used ({unfit}); it was kept as '{Path.GetFileName(aside)}' and a new identifier is made.");
            }
            string made = Guid.NewGuid().ToString("N");
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(made + "\n"));
            return made;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a data folder the identifier lasts for this run only.
            Debug.LogWarning($"The device identifier could not be kept ({e.Message}); it lasts for this run only.");
            return Guid.NewGuid().ToString("N");
        }
    }

    private static bool IsIdentifier(string text)
    {
        if (text.Length != 32) return false;
        foreach (char c in text)
            if (!char.IsAsciiHexDigitLower(c) && !char.IsAsciiDigit(c)) return false;
        return true;
    }
}
