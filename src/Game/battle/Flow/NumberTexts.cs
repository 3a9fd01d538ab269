using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The numbers the HUD shows every frame (KI, combo counts, countdowns), written into a label's own
/// characters, so that refreshing a label allocates nothing whatever the number; and the texts of
/// numbers wanted as strings, each made once.
/// </summary>
internal static class NumberTexts
{
    private const int Cached = 10000;
    private static readonly string[] Texts = new string[Cached];

    public static string Of(int value)
    {
        if (value < 0 || value >= Cached) return value.ToString();
        return Texts[value] ??= value.ToString();
    }

    /// <summary>Shows <paramref name="value"/> in <paramref name="label"/> as its digits, without a string.</summary>
    public static void Show(Text label, int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out int n, default, System.Globalization.CultureInfo.InvariantCulture);
        label.SetText(digits[..n]);
    }

    private const int LinesPerText = 256;
    private static readonly Dictionary<string, Dictionary<int, string>> Lines = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// A developer line of a constant text followed by a number, each made once: a line logged with
    /// every press or cast allocates nothing after its first (past a few hundred numbers per text
    /// the line is made each time).
    /// </summary>
    public static string Line(string text, int value)
    {
        // Each text's store is made at its full size: a new number in the middle of a match never grows it.
        if (!Lines.TryGetValue(text, out Dictionary<int, string> byValue)) Lines[text] = byValue = new(LinesPerText);
        if (byValue.TryGetValue(value, out string line)) return line;
        line = text + Of(value);
        if (byValue.Count < LinesPerText) byValue[value] = line;
        return line;
    }

    /// <summary>Makes the lines of <paramref name="text"/> for the numbers <paramref name="from"/> to <paramref name="to"/> ahead.</summary>
    public static void MakeLinesAhead(string text, int from, int to)
    {
        for (int value = from; value <= to; value++) Line(text, value);
    }

    /// <summary>
    /// <paramref name="value"/> to the hundredth ("F2", invariant), written into <paramref name="into"/>
    /// (16 characters hold any countdown): a countdown label is given these characters each frame and
    /// makes no string.
    /// </summary>
    public static ReadOnlySpan<char> Hundredths(Span<char> into, float value) =>
        value.TryFormat(into, out int n, "F2", System.Globalization.CultureInfo.InvariantCulture)
            ? into[..n]
            : value.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
}
