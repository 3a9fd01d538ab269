namespace Skirmora.Game.Core.Util;

/// <summary>
/// This part: version texts such as "1.2.3". They are compared number by number from the left, a
/// missing number counting as 0 ("1.2" is "1.2.0"). The first version read the whole text as one
/// decimal number, so any text with two dots read as 0 and every newer version looked older, or
/// any remote version newer than a running "1.2.3".
/// </summary>
public static partial class Utils
{
    /// <summary>
    /// True when <paramref name="candidate"/> names a later version than <paramref name="running"/>.
    /// A candidate that holds no number at all (empty, or words) is never newer.
    /// </summary>
    public static bool IsNewerVersion(string candidate, string running)
    {
        if (!TryReadVersion(candidate, out List<int> newer)) return false;
        TryReadVersion(running, out List<int> current);
        int parts = Math.Max(newer.Count, current.Count);
        for (int i = 0; i < parts; i++)
        {
            int a = i < newer.Count ? newer[i] : 0;
            int b = i < current.Count ? current[i] : 0;
            if (a != b) return a > b;
        }
        return false;
    }

    /// <summary>The numbers of a version text; each part counts by its leading digits ("3-beta" is 3).</summary>
    private static bool TryReadVersion(string text, out List<int> parts)
    {
        parts = new List<int>();
        if (string.IsNullOrWhiteSpace(text)) return false;
        bool anyDigit = false;
        foreach (string piece in text.Trim().TrimStart('v', 'V').Split('.'))
        {
            int value = 0, digits = 0;
            while (digits < piece.Length && char.IsAsciiDigit(piece[digits]) && value < 100_000_000)
                value = value * 10 + (piece[digits++] - '0');
            anyDigit |= digits > 0;
            parts.Add(value);
        }
        return anyDigit;
    }
}
