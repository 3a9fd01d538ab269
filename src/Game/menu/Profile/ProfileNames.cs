using System.Text;

namespace Skirmora.Game.Menu;

/// <summary>The rules of a player's public name, shared by the first name entry and the profile editor.</summary>
public static class ProfileNames
{
    /// <summary>Longest name the entries take.</summary>
    public const int MaxLength = 16;

    /// <summary>True when any character is not a letter (of any script) or a decimal digit; false for an empty text.</summary>
    public static bool HasSpecialCharacter(string s)
    {
        if (string.IsNullOrEmpty(s)) return false;
        // By whole characters, so letters beyond the basic plane count as letters too.
        foreach (Rune r in s.EnumerateRunes())
            if (!Rune.IsLetter(r) && !Rune.IsDigit(r)) return true;
        return false;
    }

    /// <summary>A name that may not be stored: empty, or with a character other than letters and digits.</summary>
    public static bool IsRefused(string s) => string.IsNullOrEmpty(s) || HasSpecialCharacter(s);

    /// <summary>
    /// "Vexa" followed by one number per character of the last ten of <paramref name="deviceId"/>
    /// ('0' to '9' as themselves, 'a' to 'f' in either case as 1 to 6, anything else 0).
    /// </summary>
    public static string ProposedName(string deviceId)
    {
        string id = deviceId ?? "";
        string tail = id.Length > 10 ? id[^10..] : id;
        var name = new StringBuilder("Vexa", 4 + tail.Length);
        foreach (char ch in tail) name.Append(Core.Util.Utils.CharToInt(ch));
        return name.ToString();
    }
}
