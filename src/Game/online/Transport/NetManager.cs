using Skirmora.Engine;

namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>
/// The logging client: the platform, version and country its messages carry, the one notify-user
/// message and remote-configuration request of a start, and the post of every logging message,
/// which is sent once and forgotten (no retry, no queue). A service that the settings leave off
/// gets nothing and nobody waits for it.
/// </summary>
public sealed class NetManager
{
    public delegate void OnCallbackSuccessful();

    /// <summary>Where the notify-user message goes, under the remote-API service's address.</summary>
    public const string urlNotifyUser = "/api/user.jsp";

    /// <summary>The longest reply text the log repeats.</summary>
    private const int LoggedReplyChars = 300;

    private static NetManager instance;

    public static NetManager Instance => instance ??= new NetManager();

    /// <summary>Raised after a remote-configuration reply was accepted and stored.</summary>
    public static event OnCallbackSuccessful OnCallback;

    /// <summary>Kept for the service's protocol; the game queues nothing.</summary>
    public Queue<CSMessage> queueImportantMessage = new();

    /// <summary>The logging endpoint of this application, its key in the query: never log it whole.</summary>
    public string uri = "";
    public bool isSessionStarted;
    public string platform = "PC";
    public string version = "1.0";
    public string country = "EN";

    /// <summary>Forgets the client (a new start of the game in tests).</summary>
    public static void Destroy()
    {
        instance = null;
        OnCallback = null;
    }

    public void Start(string uri)
    {
        this.uri = uri ?? "";
        platform = "android";
        version = Application.version;
        country = DeviceInfo.regionName;
        SendNotifyUser();
        LoadRemoteConfig("");
    }

    public void Send(CSMessage message)
    {
        if (uri.Length == 0) return;
        Post(uri, false, message);
    }

    public void Send(string url, bool isRequired, CSMessage message) => Post(url, isRequired, message);

    public void SendNotifyUser()
    {
        OnlineSettings settings = OnlineSettings.Current;
        if (!settings.isRemoteApiOn) return;
        new CSNotifyUser().Send(settings.apiUrl + urlNotifyUser, true);
    }

    public void LoadRemoteConfig(string keyValue)
    {
        if (!OnlineSettings.Current.isRemoteApiOn) return;
        NetMonobehavior.Instance.LoadEvent(keyValue, CallbackSuccess, CallbackFail);
    }

    public void CallbackSuccess(HttpAnswer request)
    {
        if (!RemoteConfigReply.TryRead(request, out RemoteConfigData reply, out string why))
        {
            Debug.LogWarning("Remote configuration not taken: " + why + ".");
            return;
        }
        Debug.LogDebug("---------------callback true");
        new CSRemoteConfig().OnData(reply);
        OnCallback?.Invoke();
    }

    public void CallbackFail(HttpAnswer request) =>
        Debug.LogWarning("failed remote callback: " + Shorten(request?.text));

    internal static string Shorten(string text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return text.Length <= LoggedReplyChars ? text : text[..LoggedReplyChars] + $"... ({text.Length} characters)";
    }

    private static void Post(string url, bool isRequired, CSMessage message)
    {
        try
        {
            string json = MessageJson.Write(message);
            Debug.LogDebug(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
            Debug.LogDebug(message.GetType().Name);
            Debug.LogDebug(json);
            NetMonobehavior.Instance.Send(url, json, isRequired);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogWarning("Send --- Exception: " + e.Message);
        }
    }
}
