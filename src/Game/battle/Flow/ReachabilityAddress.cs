using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

/// <summary>
/// Where the PvP result's reachability check connects to: "host:port", by default a public web
/// server's HTTPS port. The setting SKIRMORA_PROBE_URL (an address such as "https://example.org/",
/// also read by the engine's own probe) names another. Nothing is sent: the check only opens and
/// closes a connection.
/// </summary>
public static class ReachabilityAddress
{
    public const string DefaultHost = "www.example.com";
    public const int DefaultPort = 443;
    public static readonly string Default = DefaultHost + ":" + DefaultPort;

    /// <summary>The address the setting names, or <see cref="Default"/>.</summary>
    public static string FromSettings()
    {
        string url = DevSwitch.Get("PROBE_URL");
        if (url is null) return Default;
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri uri) && !string.IsNullOrEmpty(uri.Host) && uri.Port > 0)
            return uri.Host + ":" + uri.Port.ToString(CultureInfo.InvariantCulture);
        Debug.LogError($"SKIRMORA_PROBE_URL is not an address ('{url}'); the reachability check uses {Default}.");
        return Default;
    }

    /// <summary>Reads "host:port"; false (with the defaults) for anything else.</summary>
    public static bool TryParse(string address, out string host, out int port)
    {
        host = DefaultHost;
        port = DefaultPort;
        if (string.IsNullOrWhiteSpace(address)) return false;
        int colon = address.LastIndexOf(':');
        if (colon <= 0 || colon == address.Length - 1) return false;
        if (!int.TryParse(address.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int p) || p is < 1 or > 65535)
            return false;
        host = address[..colon].Trim();
        port = p;
        return host.Length > 0;
    }

    /// <summary>
    /// Aims the game's connectivity probe at <paramref name="address"/> when the probe in use is the
    /// standard one aimed elsewhere; a probe installed by the platform (or a test) is left alone. A bad
    /// address is logged and the probe keeps its aim.
    /// </summary>
    public static void Apply(string address)
    {
        if (Utils.ConnectivityProbe is not TcpConnectivityProbe current) return;
        if (!TryParse(address, out string host, out int port))
        {
            Debug.LogError($"The reachability address '{address}' is not host:port; the check keeps {current.Host}:{current.Port}.");
            return;
        }
        if (current.Host == host && current.Port == port) return;
        Utils.ConnectivityProbe = new TcpConnectivityProbe(host, port);
    }
}
