using System.Text;
using System.Text.Json;

namespace Skirmora.Game.Online;

/// <summary>
/// The rows of a user-service reply: a JSON object whose "data" member is a list of row objects,
/// every value read as text. The service is not trusted: a reply past <see cref="MaxChars"/>
/// characters is refused whole, at most <see cref="MaxRows"/> rows are read, rows that are not
/// objects are skipped, and each value is cut to <see cref="MaxValueChars"/> characters. What the
/// screens then show of a row still goes through <see cref="ShownName"/> and their range checks.
/// </summary>
public static class UserReply
{
    public const int MaxChars = 1 << 20;
    public const int MaxRows = 1000;
    public const int MaxValueChars = 64;
    /// <summary>Longest name a screen shows; a player's own entry takes 16 characters.</summary>
    public const int MaxNameChars = 16;

    /// <summary>
    /// The rows of <paramref name="text"/>; false for a reply the screens do not take (empty,
    /// without "data", not a JSON object, no "data" list, or too large).
    /// </summary>
    public static bool TryRows(string text, out List<Dictionary<string, string>> rows)
    {
        rows = null;
        if (string.IsNullOrEmpty(text) || text.Length > MaxChars || !text.Contains("data", StringComparison.Ordinal)) return false;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("data", out JsonElement data)
                || data.ValueKind != JsonValueKind.Array) return false;
            rows = new List<Dictionary<string, string>>();
            foreach (JsonElement row in data.EnumerateArray())
            {
                if (rows.Count == MaxRows) break;
                if (row.ValueKind != JsonValueKind.Object) continue;
                var values = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (JsonProperty p in row.EnumerateObject())
                    values[p.Name] = Cut(p.Value.ValueKind switch
                    {
                        JsonValueKind.String => p.Value.GetString(),
                        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => p.Value.GetRawText(),
                        _ => "",
                    });
                rows.Add(values);
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The text of a row's member; empty when the row lacks it.</summary>
    public static string Get(this Dictionary<string, string> row, string name) =>
        row is not null && row.TryGetValue(name, out string v) ? v ?? "" : "";

    /// <summary>
    /// A name from the service as a label may show it: double quotes and control characters
    /// removed, at most <see cref="MaxNameChars"/> characters. Labels showing it read no
    /// formatting tags, so a name cannot restyle the screen.
    /// </summary>
    public static string ShownName(string name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var shown = new StringBuilder(Math.Min(name.Length, MaxNameChars));
        foreach (Rune r in name.EnumerateRunes())
        {
            if (r.Value == '"' || Rune.IsControl(r)) continue;
            if (shown.Length + r.Utf16SequenceLength > MaxNameChars) break;
            shown.Append(r.ToString());
        }
        return shown.ToString().Trim();
    }

    /// <summary>An index from the service, or <paramref name="fallback"/> when it is not a whole number from 0 to below <paramref name="count"/>.</summary>
    public static int Index(string text, int count, int fallback)
    {
        if (!int.TryParse(text?.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int i)) return fallback;
        return i >= 0 && i < count ? i : fallback;
    }

    private static string Cut(string s) => s is null ? "" : s.Length <= MaxValueChars ? s : s[..MaxValueChars];
}
