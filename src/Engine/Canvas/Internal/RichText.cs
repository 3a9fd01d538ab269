/*
 * Turns label text into a flat list of spans, each holding the style in force over its characters.
 * The public Parse clears the caller's list and answers empty or untagged text at once; the
 * private one scans for tags, keeping open colours and sizes on stacks and bold and italic as
 * counts. TryTag checks only how a tag is written, and the scan then decides whether its name and
 * value are known. Flush must run before each style change and once at the end, or characters
 * would take the wrong style or be lost.
 */
using System.Globalization;

namespace Skirmora.Engine;

/// <summary>
/// Splits marked-up label text into spans. Understood tags: &lt;b&gt;, &lt;i&gt;, &lt;color=...&gt;
/// (#RRGGBB, #RRGGBBAA, #RGB or a colour name, quotes allowed) and &lt;size=N&gt;, each closed by its
/// &lt;/...&gt;. Anything else that looks like a tag is shown as written.
/// </summary>
internal static class RichText
{
    /// <summary>
    /// A null colour or size means no such tag is open, so TextLayout uses the label's own font
    /// size when size is null.
    /// </summary>
    public readonly record struct Span(ReadOnlyMemory<char> text, Color? color, bool bold, bool italic, float? size);

    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex("#FF0000"), ["green"] = Color.Hex("#008000"), ["blue"] = Color.Hex("#0000FF"),
        ["white"] = Color.Hex("#FFFFFF"), ["black"] = Color.Hex("#000000"), ["yellow"] = Color.Hex("#FFFF00"),
        ["cyan"] = Color.Hex("#00FFFF"), ["aqua"] = Color.Hex("#00FFFF"), ["magenta"] = Color.Hex("#FF00FF"),
        ["grey"] = Color.Hex("#808080"), ["gray"] = Color.Hex("#808080"), ["orange"] = Color.Hex("#FFA500"),
        ["purple"] = Color.Hex("#800080"), ["brown"] = Color.Hex("#A52A2A"), ["lime"] = Color.Hex("#00FF00"),
        ["silver"] = Color.Hex("#C0C0C0"), ["navy"] = Color.Hex("#000080"), ["maroon"] = Color.Hex("#800000"),
        ["olive"] = Color.Hex("#808000"), ["teal"] = Color.Hex("#008080"),
    };

    /// <summary>Cuts the text into spans; plain text (or text with no tag in it) is one span of the text as given, copied nowhere.</summary>
    public static void Parse(ReadOnlyMemory<char> text, bool rich, List<Span> into)
    {
        into.Clear();
        if (text.IsEmpty) return;
        // TextLayout relies on this span being equal to the text it passed in: that is how it
        // knows kept characters can stay slices.
        if (!rich || text.Span.IndexOf('<') < 0)
        {
            into.Add(new Span(text, null, false, false, null));
            return;
        }
        Parse(TextSlices.IsWholeString(text, out string whole) ? whole : text.ToString(), into);
    }

    private static void Parse(string text, List<Span> into)
    {
        // Each kind of tag has its own state, so tags may overlap: in "<b><i>x</b>y</i>", x is
        // bold and italic and y only italic.
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        int bold = 0, italic = 0;
        var pending = new System.Text.StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            int close = ch == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), out string name, out string value, out bool closing))
            {
                Color tagColor = default;
                float tagSize = 0f;
                // A closing tag needs no value. An opening one with an unreadable colour, or a
                // size that is not above zero, stays in the text.
                bool known = name switch
                {
                    "b" or "i" => true,
                    "color" => closing || TryColor(value, out tagColor),
                    "size" => closing || float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out tagSize) && tagSize > 0f,
                    _ => false,
                };
                if (known)
                {
                    Flush(pending, into, colors, sizes, bold, italic);
                    switch (name)
                    {
                        // A closing tag with nothing open is dropped from the text and changes
                        // nothing; the count stops at zero so that a later <b> still works.
                        case "b": bold = closing ? Math.Max(0, bold - 1) : bold + 1; break;
                        case "i": italic = closing ? Math.Max(0, italic - 1) : italic + 1; break;
                        case "color": if (!closing) colors.Push(tagColor); else if (colors.Count > 0) colors.Pop(); break;
                        case "size": if (!closing) sizes.Push(tagSize); else if (sizes.Count > 0) sizes.Pop(); break;
                    }
                    i = close + 1;
                    continue;
                }
            }
            // Only this one character is taken as text, so a real tag after a stray '<' is still
            // found: in "1<2<b>x" the first '<' is kept and x is bold.
            pending.Append(ch);
            i++;
        }
        Flush(pending, into, colors, sizes, bold, italic);
    }

    private static void Flush(System.Text.StringBuilder pending, List<Span> into, Stack<Color> colors, Stack<float> sizes, int bold, int italic)
    {
        // Tags with nothing between them add no span, so "<b></b>" leaves the list empty.
        if (pending.Length == 0) return;
        into.Add(new Span(pending.ToString().AsMemory(), colors.Count > 0 ? colors.Peek() : null, bold > 0, italic > 0, sizes.Count > 0 ? sizes.Peek() : null));
        pending.Clear();
    }

    private static bool TryTag(ReadOnlySpan<char> inner, out string name, out string value, out bool closing)
    {
        name = value = null;
        closing = false;
        // Tags are written tight: "< b >" is text, not a tag.
        if (inner.Length == 0 || char.IsWhiteSpace(inner[0]) || char.IsWhiteSpace(inner[^1])) return false;
        if (inner[0] == '/') { closing = true; inner = inner[1..]; }
        int eq = inner.IndexOf('=');
        ReadOnlySpan<char> n = eq >= 0 ? inner[..eq] : inner;
        if (n.Length == 0) return false;
        foreach (char c in n) if (!char.IsLetter(c)) return false;
        name = n.ToString().ToLowerInvariant();
        if (eq >= 0)
        {
            if (closing) return false;
            value = inner[(eq + 1)..].Trim().Trim('\'').Trim('"').Trim().ToString();
        }
        // An opening tag other than b or i needs an '=', so "<color>" is shown as written.
        return closing || eq >= 0 || name is "b" or "i";
    }

    private static bool TryColor(string value, out Color color)
    {
        color = Color.white;
        if (string.IsNullOrEmpty(value)) return false;
        // Short form doubles each digit: "#F80" becomes "#FF8800".
        if (value[0] == '#' && value.Length == 4)
            value = new string(new[] { '#', value[1], value[1], value[2], value[2], value[3], value[3] });
        if (value[0] == '#') return Color.TryParseHex(value, out color);
        return Named.TryGetValue(value, out color);
    }
}
