using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Skirmora.Game.Core.Util;

/// <summary>This part: numbers and text as the screens show them.</summary>
public static partial class Utils
{
    private static readonly NumberFormatInfo DotGroups = GroupFormat(".");
    private static readonly NumberFormatInfo CommaGroups = GroupFormat(",");

    private static readonly Regex EmailPattern = new(
        @"^[\w!#$%&'*+\-/=?^`{|}~]+(\.[\w!#$%&'*+\-/=?^`{|}~]+)*" +
        @"@((([\w-]+\.)+[a-zA-Z]{2,4})|(([0-9]{1,3}\.){3}[0-9]{1,3}))\z",
        RegexOptions.CultureInvariant);

    private static NumberFormatInfo GroupFormat(string separator)
    {
        var format = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        format.NumberGroupSeparator = separator;
        format.NumberGroupSizes = new[] { 3 };
        format.NegativeSign = "-";
        return format;
    }

    /// <summary>Every balance on screen: thousands grouped by dots, no decimals (1234567 gives 1.234.567).</summary>
    public static string formatStringWithDot(int intToFormat) => intToFormat.ToString("N0", DotGroups);

    /// <summary>The text read as an integer and grouped by dots; the empty string when it is not an integer.</summary>
    public static string formatStringWithDot(string stringToFormat) =>
        int.TryParse(stringToFormat, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? formatStringWithDot(v) : "";

    /// <summary>
    /// Leaderboard scores: below 1000 the whole part; then thousands, millions or billions with one
    /// decimal and K, M or B (1500 gives 1.5K, 999999 gives 1000.0K).
    /// </summary>
    public static string GetCompactNumber(double rawNumber)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        if (rawNumber < 1000d) return Math.Floor(rawNumber).ToString(c);
        if (rawNumber < 1_000_000d) return (rawNumber / 1000d).ToString("F1", c) + "K";
        if (rawNumber < 1_000_000_000d) return (rawNumber / 1_000_000d).ToString("F1", c) + "M";
        return (rawNumber / 1_000_000_000d).ToString("F1", c) + "B";
    }

    /// <summary>The digits with "," between groups of three (1234567 gives 1,234,567).</summary>
    public static string ConvertLongtoString(long number) => number.ToString("N0", CommaGroups);

    /// <summary>The text with "." inserted before every third character from the right (a leading sign stays in front).</summary>
    public static string ConvertToMoneyString(string str)
    {
        if (string.IsNullOrEmpty(str)) return str ?? "";
        int start = str[0] is '-' or '+' ? 1 : 0;
        var sb = new StringBuilder(str.Length + str.Length / 3);
        sb.Append(str, 0, start);
        int digits = str.Length - start;
        for (int i = 0; i < digits; i++)
        {
            if (i > 0 && (digits - i) % 3 == 0) sb.Append('.');
            sb.Append(str[start + i]);
        }
        return sb.ToString();
    }

    /// <summary>From 10001 to 999999 thousands with " K", from 1000001 up millions with " M", otherwise the plain number.</summary>
    public static string ConvertMoney(int gold)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        if (gold > 10000 && gold < 1_000_000) return (gold / 1000f).ToString(c) + " K";
        if (gold > 1_000_000) return (gold / 1_000_000f).ToString(c) + " M";
        return gold.ToString(c);
    }

    public static string CapitalizeFirstLetter(string s)
    {
        if (string.IsNullOrEmpty(s)) return s;
        return char.ToUpperInvariant(s[0]) + s[1..];
    }

    public static bool IsValidEmail(string email) => email is not null && EmailPattern.IsMatch(email);

    /// <summary>The last decimal digit of a number of 0 or more; a negative number unchanged.</summary>
    public static int demhieuso(int h) => h >= 0 ? h % 10 : h;

    /// <summary>The number of whole tens of a number of 10 or more; 0 below 10.</summary>
    public static int demhangchuc(int N) => N >= 10 ? N / 10 : 0;
}
