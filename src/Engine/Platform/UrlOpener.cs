using System.Diagnostics;

namespace Skirmora.Engine;

/// <summary>
/// Opens web addresses in the user's browser. Only absolute https addresses without a user name or
/// password are opened; any other scheme (a store's or an app's own scheme, files, plain http) or an
/// address carrying credentials is refused with a line in the log. The log never shows an
/// address's user part, query or fragment, where keys travel.
/// The browser is started through the desktop's opener (xdg-open, open, or explorer) with the
/// address as its one argument, never through a shell, so no part of an address is ever run as a
/// command. The setting SKIRMORA_NO_BROWSER=1 logs the address instead.
/// </summary>
public static class UrlOpener
{
    /// <summary>Starts a process; replaced in tests so that no browser opens.</summary>
    internal static Func<ProcessStartInfo, bool> Start = DefaultStart;

    /// <summary>True when the address was handed to the browser.</summary>
    public static bool Open(string url)
    {
        if (!IsOpenable(url, out Uri uri, out string why))
        {
            Debug.LogWarning($"Not opened: {why}.");
            return false;
        }
        if (DevSwitch.IsOn("NO_BROWSER"))
        {
            Debug.Log($"Would open {HttpService.WithoutQuery(uri.AbsoluteUri)} ({DevSwitch.Prefix}NO_BROWSER).");
            return false;
        }
        var info = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            if (Start(info)) return true;
            Debug.LogWarning($"The browser could not be started for {uri.Host}.");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Debug.LogWarning($"The browser could not be started ({info.FileName}: {e.Message}).");
        }
        return false;
    }

    /// <summary>Whether <paramref name="url"/> is an address this opener would open, and why not.</summary>
    public static bool IsOpenable(string url, out Uri uri, out string why)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url)) { why = "the address is empty"; return false; }
        foreach (char c in url)
            if (char.IsControl(c) || char.IsWhiteSpace(c)) { why = "the address holds spaces or control characters"; return false; }
        if (!Uri.TryCreate(url, UriKind.Absolute, out uri)) { why = $"'{Shorten(url)}' is not an address"; return false; }
        if (uri.Scheme != Uri.UriSchemeHttps) { why = $"only https addresses are opened, not '{uri.Scheme}:' ones ({Shorten(url)})"; uri = null; return false; }
        if (string.IsNullOrEmpty(uri.Host)) { why = "the address names no host"; uri = null; return false; }
        if (uri.UserInfo.Length > 0) { why = $"the address carries a user name or password ({Shorten(url)})"; uri = null; return false; }
        why = null;
        return true;
    }

    private static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static bool DefaultStart(ProcessStartInfo info)
    {
        using Process p = Process.Start(info);
        return p is not null;
    }

    // A refused address may carry a key in its query or its user part; the log shows the rest.
    private static string Shorten(string url)
    {
        string head = HttpService.WithoutQuery(url);
        return head.Length > 80 ? head[..80] + "..." : head;
    }
}
