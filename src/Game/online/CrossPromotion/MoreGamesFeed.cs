using System.Xml;

namespace Skirmora.Game.Online;

/// <summary>
/// Reads the cross-promotion feed: a "moregames" root with one "app" per game, each with its
/// store "link", its "icon" address and its "name". Entries whose link holds this game's own
/// identifier are left out (the game never promotes itself), and so is an entry missing one of the
/// three, without losing the entries around it. Links and icons that are not https addresses are
/// dropped with their entry: nothing but https is ever opened or fetched from the feed.
/// </summary>
public static class MoreGamesFeed
{
    public const string Path = "/more_game/files/android.xml";

    /// <summary>One promoted game.</summary>
    public readonly record struct Entry(string link, string icon, string name);

    /// <summary>The usable entries of <paramref name="xml"/> in document order; none for an empty, missing or unreadable feed.</summary>
    public static List<Entry> Read(string xml, string ownId)
    {
        var entries = new List<Entry>();
        if (string.IsNullOrWhiteSpace(xml) || xml == "Page not found") return entries;
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            document.Load(reader);
        }
        catch (XmlException)
        {
            return entries;
        }
        XmlNodeList apps = document.SelectNodes("/moregames/app");
        if (apps is null) return entries;
        foreach (XmlNode app in apps)
        {
            string link = app["link"]?.InnerText.Trim(), icon = app["icon"]?.InnerText.Trim(), name = app["name"]?.InnerText.Trim();
            if (link is null || icon is null || name is null) continue;
            if (!string.IsNullOrEmpty(ownId) && link.Contains(ownId, StringComparison.Ordinal)) continue;
            if (!IsHttps(link) || (icon.Length > 0 && !IsHttps(icon))) continue;
            entries.Add(new Entry(link, icon, name));
        }
        return entries;
    }

    /// <summary>An absolute https address.</summary>
    public static bool IsHttps(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0;
}
