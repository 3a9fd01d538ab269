using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>
/// The logging client's web requests, run as timed routines on a scene object that lives across
/// scenes. When it first starts it picks this application's logging endpoint and starts
/// <see cref="NetManager"/>, which sends the notify-user message and asks for the remote
/// configuration in that frame. Every request gives up after <see cref="TimeoutSeconds"/> of real
/// time (a paused or slowed game does not stretch it) and is cancelled then; no frame ever waits.
/// </summary>
public sealed class NetMonobehavior : PSDK_PersistentSingleton<NetMonobehavior>
{
    public delegate void WebCallback(HttpAnswer request);

    private const string KeyIsOpenPushLog = "keyIsOpenPushLog";

    /// <summary>How long a request may take; tests shorten it.</summary>
    internal static float TimeoutSeconds = 5f;

    /// <summary>The "access-key" header's value (a setting; never logged).</summary>
    public string accessKey = "";
    public Evironment eviroment = Evironment.RELEASED;

    /// <summary>The logging endpoint by application identifier: this application's row, from the settings.</summary>
    public Dictionary<string, string> _gameUris = new();

    /// <summary>Endpoints of another platform's builds; this one has none.</summary>
    public Dictionary<string, string> _gameUrisIOS = new();
    public string IdGameIOS = "";

    public bool IsOpenPushLog
    {
        get => PlayerPrefs.GetInt(KeyIsOpenPushLog, 1) == 1;
        set => PlayerPrefs.SetInt(KeyIsOpenPushLog, value ? 1 : 0);
    }

    protected override void Awake()
    {
        base.Awake();
        OnlineSettings settings = OnlineSettings.Current;
        accessKey = settings.accessKey;
        eviroment = settings.environment;
        if (settings.isLoggingOn) _gameUris[Application.identifier] = settings.LoggingEndpoint;
    }

    protected override void Start()
    {
        OnlineSettings settings = OnlineSettings.Current;
        if (!settings.isAnyServiceOn)
            Debug.Log($"Online services are off: no address and key is set ({DevSwitch.Prefix}{OnlineSettings.LocalServicesName}, or see the README); nothing is sent.");
        string endpoint = _gameUris.TryGetValue(Application.identifier, out string found) ? found : "";
        if (endpoint.Length > 0) Debug.LogDebug("Start Connect With: " + HttpService.WithoutQuery(endpoint));
        NetManager.Instance.Start(endpoint);
    }

    public void Send(string uri, string data, bool isRequireKey) => StartRoutine(IESend(uri, data, isRequireKey));

    public void LoadEvent(string keyValue, WebCallback callbackSuccess, WebCallback callbackError)
    {
        try
        {
            string url = OnlineSettings.Current.apiUrl + "/api/remote_config.jsp?player_id=" + Uri.EscapeDataString(DeviceInfo.deviceUniqueIdentifier)
                + (string.IsNullOrEmpty(keyValue) ? "" : "&key=" + Uri.EscapeDataString(keyValue))
                + "&environment=" + eviroment;
            Debug.LogDebug("_url: " + url);
            StartRoutine(IEGet(url, callbackSuccess, callbackError));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogWarning("The remote configuration could not be asked for: " + e.Message);
        }
    }

    private IEnumerator IESend(string uri, string data, bool isRequireKey)
    {
        var headers = new Dictionary<string, string>
        {
            ["Accept"] = "text/json",
            ["Content-Type"] = "application/json",
        };
        if (isRequireKey) headers["access-key"] = accessKey;
        HttpRequest request = PlatformServices.Http.Post(uri, data, headers, TimeoutSeconds, null, chunked: true);
        yield return new WaitUntil(() => request.isDone);
        HttpAnswer answer = request.answer;
        if (answer.isNetworkError) Debug.LogWarning($"{answer.safeUrl}: {answer.error}");
        else Debug.LogDebug("Response: " + NetManager.Shorten(answer.text));
    }

    private IEnumerator IEGet(string url, WebCallback callbackSuccess, WebCallback callbackError)
    {
        var headers = new Dictionary<string, string> { ["access-key"] = accessKey };
        HttpRequest request = PlatformServices.Http.GetText(url, headers, TimeoutSeconds);
        yield return new WaitUntil(() => request.isDone);
        HttpAnswer answer = request.answer;
        if (answer.isNetworkError || answer.isHttpError || answer.isDecodeError)
        {
            callbackError?.Invoke(answer);
            Debug.LogWarning($"{answer.safeUrl}: {answer.error ?? answer.decodeError ?? "status " + answer.statusCode}");
        }
        else
        {
            callbackSuccess?.Invoke(answer);
            Debug.LogDebug("Response: " + NetManager.Shorten(answer.text));
        }
    }
}
