namespace Skirmora.Engine;

/// <summary>
/// Tells whether the internet can be reached by opening a public web page: any answer from its
/// server counts as connected, a failure or the time-out as not. It never blocks a frame: the result
/// comes to the callback on the main thread. The page is "https://example.com/" unless the setting
/// SKIRMORA_PROBE_URL names another.
/// </summary>
public static class ConnectivityProbe
{
    public const string DefaultUrl = "https://example.com/";

    /// <summary>The result of the last probe that ended (false until one has).</summary>
    public static bool isConnected { get; private set; }

    public static string Url => DevSwitch.Get("PROBE_URL") ?? DefaultUrl;

    public static HttpRequest Check(Action<bool> done = null, float timeoutSeconds = 5f) =>
        PlatformServices.Http.GetText(Url, null, timeoutSeconds, answer =>
        {
            isConnected = !answer.isNetworkError;
            done?.Invoke(isConnected);
        });
}
