/*
 * Builds a display name for each key code once, then a dictionary that leads from names back to
 * codes. BuildLookup reads the finished name array, so that field must stay declared before the
 * dictionary.
 */
using System.Text;

namespace Skirmora.Engine;

/// <summary>Readable key names for the development aids, and the way back from a name to a key.</summary>
internal static class KeyNames
{
    private static readonly string[] Names = Build();
    private static readonly Dictionary<string, KeyCode> ByName = BuildLookup();

    public static string Of(KeyCode key) => (uint)key < (uint)Names.Length ? Names[(int)key] : key.ToString();

    /// <summary>
    /// Ignores case and surrounding spaces; null or blank text gives false. Judge success by the
    /// return value, since "None" parses to KeyCode.None with true.
    /// </summary>
    public static bool TryParse(string name, out KeyCode key)
    {
        key = KeyCode.None;
        return !string.IsNullOrWhiteSpace(name) && ByName.TryGetValue(name.Trim(), out key);
    }

    private static string[] Build()
    {
        var names = new string[InputFrame.KeyCount];
        // The code is the index, so InputFrame.KeyCount must be greater than the highest KeyCode
        // value or this throws.
        foreach (KeyCode k in Enum.GetValues<KeyCode>()) names[(int)k] = Spell(k);
        return names;
    }

    private static string Spell(KeyCode k)
    {
        string raw = k.ToString();
        // The digit is the last character: "Alpha7" becomes "7", and below "Keypad7" becomes
        // "Keypad 7".
        if (k >= KeyCode.Alpha0 && k <= KeyCode.Alpha9) return raw[^1..];
        if (k >= KeyCode.Keypad0 && k <= KeyCode.Keypad9) return "Keypad " + raw[^1];
        switch (k)
        {
            case KeyCode.Return: return "Enter";
            case KeyCode.Escape: return "Esc";
            case KeyCode.BackQuote: return "`";
            case KeyCode.Minus: return "-";
            case KeyCode.Equals: return "=";
            case KeyCode.LeftBracket: return "[";
            case KeyCode.RightBracket: return "]";
            case KeyCode.Semicolon: return ";";
            case KeyCode.Quote: return "'";
            case KeyCode.Comma: return ",";
            case KeyCode.Period: return ".";
            case KeyCode.Slash: return "/";
            case KeyCode.Backslash: return "\\";
        }
        // "LeftArrow" reads "Left Arrow", "PageUp" reads "Page Up".
        var sb = new StringBuilder(raw.Length + 4);
        for (int i = 0; i < raw.Length; i++)
        {
            // A space goes before a capital only when the character before it is neither a capital
            // nor a digit, so "CapsLock" becomes "Caps Lock" while "F10" stays whole.
            if (i > 0 && char.IsUpper(raw[i]) && !char.IsUpper(raw[i - 1]) && !char.IsDigit(raw[i - 1])) sb.Append(' ');
            sb.Append(raw[i]);
        }
        return sb.ToString();
    }

    private static Dictionary<string, KeyCode> BuildLookup()
    {
        var map = new Dictionary<string, KeyCode>(StringComparer.OrdinalIgnoreCase);
        foreach (KeyCode k in Enum.GetValues<KeyCode>())
        {
            // Both spellings lead to the key, as "Escape" and "Esc" do. They are often identical,
            // as for Tab, where Add would throw; TryAdd keeps the first entry.
            map.TryAdd(k.ToString(), k);
            map.TryAdd(Names[(int)k], k);
        }
        return map;
    }
}
