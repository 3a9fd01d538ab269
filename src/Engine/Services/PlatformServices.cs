namespace Skirmora.Engine;

/// <summary>
/// The outside services the game talks to, each behind its interface. On the desktop they are
/// stand-ins: web requests are real, the rest are local (see each class for its settings). A test
/// or a later platform port sets its own.
/// </summary>
public static class PlatformServices
{
    static PlatformServices() => Reset();

    public static IHttpService Http { get; set; }
    public static IAdMediation Ads { get; set; }
    public static IAnalytics Analytics { get; set; }
    public static IPushMessaging Push { get; set; }
    public static ISocialNetwork Social { get; set; }
    public static IStorePurchases Store { get; set; }
    public static IRemoteSettings RemoteSettings { get; set; }

    /// <summary>Fresh stand-ins for every service (tests).</summary>
    public static void Reset()
    {
        Http = new HttpService();
        Ads = new OverlayAdMediation();
        Analytics = new LocalAnalytics();
        Push = new LocalPushMessaging();
        Social = new LoggedSocialNetwork();
        Store = new DialogStorePurchases();
        RemoteSettings = new LocalRemoteSettings();
    }
}
