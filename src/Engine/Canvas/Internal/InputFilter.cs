/*
 * Judges text one character at a time from the content type, the text already there and the
 * insertion index, keeping no state between calls. Clean feeds a whole string through Accepts as
 * if each character were typed at the end. Only single characters are judged, so an unfinished
 * entry such as a lone "-" passes as a number.
 */
namespace Skirmora.Engine;

/// <summary>Decides which characters an input field lets in at a given place of its text.</summary>
internal static class InputFilter
{
    private const string EmailSymbols = "!#$%&'*+-/=?^_`{|}~";

    /// <summary>Whether <paramref name="c"/> may go in at <paramref name="index"/> of <paramref name="text"/>.</summary>
    public static bool Accepts(InputContentType type, string text, int index, char c)
    {
        // Refuses line breaks and tabs for every type; U+FFFF is not a control character, so it
        // needs its own test.
        if (char.IsControl(c) || c == '\uFFFF') return false;
        switch (type)
        {
            case InputContentType.IntegerNumber:
                // In "-5" a digit at index 0 would land before the sign and is refused; at index 1
                // it passes.
                if (c >= '0' && c <= '9') return !(index == 0 && text.StartsWith('-'));
                return c == '-' && index == 0 && !text.Contains('-');
            case InputContentType.DecimalNumber:
                if (c >= '0' && c <= '9') return !(index == 0 && text.StartsWith('-'));
                if (c == '-') return index == 0 && !text.Contains('-');
                return c == '.' && !text.Contains('.') && !(index == 0 && text.StartsWith('-'));
            case InputContentType.Alphanumeric:
                return c is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9';
            case InputContentType.Pin:
                return c is >= '0' and <= '9';
            case InputContentType.EmailAddress:
                if (c is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9') return true;
                if (c == '@') return !text.Contains('@');
                if (c == '.')
                {
                    // The range tests let index be 0 or text.Length without reading outside the
                    // text.
                    bool afterDot = index > 0 && text[index - 1] == '.';
                    bool beforeDot = index < text.Length && text[index] == '.';
                    return !afterDot && !beforeDot;
                }
                return EmailSymbols.IndexOf(c) >= 0;
            default:
                return c != '\n' && c != '\r' && c != '\t';
        }
    }

    /// <summary>The text with every character the field would refuse dropped, cut to the limit (0: none).</summary>
    public static string Clean(InputContentType type, string text, int limit)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (char c in text)
        {
            // Counts kept characters, so refused ones use up none of the limit.
            if (limit > 0 && sb.Length >= limit) break;
            // Judged against what was kept, not the source: "1.2.3" as a decimal becomes "1.23".
            string sofar = sb.ToString();
            if (Accepts(type, sofar, sofar.Length, c)) sb.Append(c);
        }
        return sb.ToString();
    }
}
