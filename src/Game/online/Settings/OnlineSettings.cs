using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Game.Online;

/// <summary>
/// Where the online services are and the keys they take. Every value comes from an environment
/// variable "SKIRMORA_" + name, else from the same name in "online-services.json" in the data
/// folder, else it is empty; a service whose address or key is empty is off, so with nothing set
/// the game is offline and sends nothing. Addresses must be https, or http on 127.0.0.1 or
/// localhost (a stand-in on this machine); any other address turns its service off with one line
/// in the log. Keys are never written to the log.
/// </summary>
public sealed class OnlineSettings
{
    public const string FileName = "online-services.json";

    /// <summary>The key the local stand-in of the services takes; it opens nothing anywhere else.</summary>
    public const string LocalStandInKey = "local";

    public const string LogUrlName = "LOG_URL";
    public const string LogKeyName = "LOG_KEY";
    public const string ApiUrlName = "API_URL";
    public const string AccessKeyName = "ACCESS_KEY";
    public const string EnvironmentName = "API_ENVIRONMENT";
    public const string AdsAppKeyName = "ADS_APP_KEY";
    public const string AdmobAppIdName = "ADMOB_APP_ID";
    public const string StorePageUrlName = "STORE_PAGE_URL";
    public const string CommunityUrlName = "COMMUNITY_URL";
    public const string CommunityGroupName = "COMMUNITY_GROUP";
    public const string LocalServicesName = "LOCAL_SERVICES";
    public const string UserUrlName = "USER_URL";

    private static OnlineSettings current;
    private static string currentFolder;

    /// <summary>The logging endpoint without its key ("" when logging is off).</summary>
    public string logUrl = "";
    public string logKey = "";
    /// <summary>The remote-API service's address ("" when it is off).</summary>
    public string apiUrl = "";
    public string accessKey = "";
    public Evironment environment = Evironment.RELEASED;
    public string adsAppKey = "";
    /// <summary>The advertising network's application id that the Android build's manifest declares.</summary>
    public string admobAppId = "";
    /// <summary>The store's application page; the game adds "?id=" and its identifier.</summary>
    public string storePageUrl = "";
    /// <summary>The community's web site; the game adds "/groups/" and the group's id.</summary>
    public string communityUrl = "";
    public long communityGroup;
    /// <summary>The user and leaderboard service's address ("" when it is off). It takes no key.</summary>
    public string userUrl = "";

    public bool isLoggingOn => logUrl.Length > 0 && logKey.Length > 0;
    public bool isRemoteApiOn => apiUrl.Length > 0 && accessKey.Length > 0;
    public bool isUserServiceOn => userUrl.Length > 0;
    public bool isAnyServiceOn => isLoggingOn || isRemoteApiOn || isUserServiceOn;

    /// <summary>The logging endpoint with its key in the query ("" when logging is off). Never log it.</summary>
    public string LoggingEndpoint
    {
        get
        {
            if (!isLoggingOn) return "";
            string join = logUrl.Contains('?') ? "&" : "?";
            return logUrl + join + "apikey=" + Uri.EscapeDataString(logKey);
        }
    }

    /// <summary>The settings in force: read once per data folder, unless a test or a tool set others.</summary>
    public static OnlineSettings Current
    {
        get
        {
            string folder = Application.persistentDataPath;
            if (current is null || currentFolder != folder)
            {
                current = Load(name => DevSwitch.Get(name), folder);
                currentFolder = folder;
            }
            return current;
        }
        set
        {
            current = value;
            currentFolder = Application.persistentDataPath;
        }
    }

    /// <summary>Forgets the settings in force; the next read loads them again.</summary>
    public static void Reset() => current = null;

    /// <summary>Settings that point every service at the local stand-in at <paramref name="baseUrl"/>.</summary>
    public static OnlineSettings ForLocalServices(string baseUrl)
    {
        var s = new OnlineSettings();
        s.UseLocalServices(baseUrl, Describe);
        return s;
    }

    /// <summary>
    /// Reads the settings: <paramref name="environment"/> gives a setting's text by name (null when
    /// unset) and wins over the settings file in <paramref name="dataFolder"/>.
    /// </summary>
    public static OnlineSettings Load(Func<string, string> environment, string dataFolder)
    {
        Dictionary<string, string> file = ReadFile(Path.Combine(dataFolder ?? "", FileName));
        string Get(string name)
        {
            string value = environment(name);
            if (string.IsNullOrWhiteSpace(value) && file.TryGetValue(name, out string stored)) value = stored;
            return string.IsNullOrWhiteSpace(value) ? "" : value.Trim();
        }

        var s = new OnlineSettings();
        string local = Get(LocalServicesName);
        if (local.Length > 0) s.UseLocalServices(local, Describe);
        string logUrl = Get(LogUrlName), logKey = Get(LogKeyName), apiUrl = Get(ApiUrlName), accessKey = Get(AccessKeyName);
        if (logUrl.Length > 0) s.logUrl = Checked(LogUrlName, logUrl);
        if (logKey.Length > 0) s.logKey = logKey;
        if (apiUrl.Length > 0) s.apiUrl = Checked(ApiUrlName, apiUrl).TrimEnd('/');
        if (accessKey.Length > 0) s.accessKey = accessKey;
        string userUrl = Get(UserUrlName);
        if (userUrl.Length > 0) s.userUrl = Checked(UserUrlName, userUrl).TrimEnd('/');
        s.adsAppKey = Get(AdsAppKeyName);
        s.admobAppId = Get(AdmobAppIdName);
        s.storePageUrl = Checked(StorePageUrlName, Get(StorePageUrlName), httpsOnly: true);
        s.communityUrl = Checked(CommunityUrlName, Get(CommunityUrlName), httpsOnly: true).TrimEnd('/');

        string environmentName = Get(EnvironmentName);
        if (environmentName.Length > 0)
        {
            if (Enum.TryParse(environmentName, ignoreCase: true, out Evironment e) && Enum.IsDefined(e)) s.environment = e;
            else Debug.LogWarning($"{Describe(EnvironmentName)} is '{environmentName}'; it must be RELEASED or DEV, so RELEASED is used.");
        }
        string group = Get(CommunityGroupName);
        if (group.Length > 0)
        {
            if (long.TryParse(group, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long id) && id > 0) s.communityGroup = id;
            else Debug.LogWarning($"{Describe(CommunityGroupName)} must be a positive whole number; the community group is off.");
        }
        return s;
    }

    /// <summary>
    /// Whether the services may be reached at <paramref name="url"/>: an absolute https address, or
    /// http on 127.0.0.1 or localhost; with <paramref name="httpsOnly"/> (pages opened in a browser)
    /// https alone.
    /// </summary>
    public static bool IsAcceptedAddress(string url, bool httpsOnly, out string why)
    {
        why = null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri uri) || string.IsNullOrEmpty(uri.Host))
            why = "it is not an absolute web address";
        else if (!string.IsNullOrEmpty(uri.UserInfo))
            why = "it carries a user name or password";
        else if (uri.Scheme == Uri.UriSchemeHttps)
            return true;
        else if (uri.Scheme == Uri.UriSchemeHttp && !httpsOnly && IsThisMachine(uri.Host))
            return true;
        else
            why = httpsOnly ? "only https addresses are used" : "only https addresses are used, or http on 127.0.0.1 or localhost";
        return false;
    }

    private static bool IsThisMachine(string host) =>
        host == "127.0.0.1" || string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase);

    private void UseLocalServices(string baseUrl, Func<string, string> describe)
    {
        string url = baseUrl.Trim().TrimEnd('/');
        if (!IsAcceptedAddress(url, false, out string why) || !IsThisMachine(new Uri(url).Host))
        {
            Debug.LogWarning($"{describe(LocalServicesName)} must be an address on 127.0.0.1 or localhost ({why ?? "it names another machine"}); the stand-in is not used.");
            return;
        }
        logUrl = url + "/";
        logKey = LocalStandInKey;
        apiUrl = url;
        accessKey = LocalStandInKey;
        userUrl = url;
    }

    private static string Checked(string name, string url, bool httpsOnly = false)
    {
        if (url.Length == 0 || IsAcceptedAddress(url, httpsOnly, out string why)) return url;
        Debug.LogWarning($"{Describe(name)} is not used: {why}.");
        return "";
    }

    private static string Describe(string name) => $"The setting {DevSwitch.Prefix}{name}";

    private static Dictionary<string, string> ReadFile(string path)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path)) return values;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file must hold one JSON object");
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
                values[p.Name] = p.Value.ValueKind switch
                {
                    JsonValueKind.String => p.Value.GetString(),
                    JsonValueKind.Number => p.Value.GetRawText(),
                    _ => throw new JsonException($"\"{p.Name}\" must be a text or a number"),
                };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"'{FileName}' in the data folder cannot be read ({e.Message}); its settings are not used.");
            values.Clear();
        }
        return values;
    }
}
