namespace Skirmora.Game.Battle;

/// <summary>
/// Texts of the numbers the HUD shows every frame (KI, combo counts, countdowns), each made once, so
/// that refreshing a label with an unchanged or a recurring number allocates nothing.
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

    private const int LinesPerText = 256;
    private static readonly Dictionary<string, Dictionary<int, string>> Lines = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// A developer line of a constant text followed by a number, each made once: a line logged with
    /// every press or cast allocates nothing after its first (past a few hundred numbers per text
    /// the line is made each time).
    /// </summary>
    public static string Line(string text, int value)
    {
        if (!Lines.TryGetValue(text, out Dictionary<int, string> byValue)) Lines[text] = byValue = new();
        if (byValue.TryGetValue(value, out string line)) return line;
        line = text + Of(value);
        if (byValue.Count < LinesPerText) byValue[value] = line;
        return line;
    }

    private static readonly string[] HundredthsTexts = new string[Cached];

    // The last text made for each of a few thousand values, by the value's bits: a countdown runs the
    // same values each time it runs, and formatting a float to two places is the slow exact kind.
    private const int ValueSlots = 4096;
    private static readonly int[] slotBits = new int[ValueSlots];
    private static readonly string[] slotTexts = new string[ValueSlots];

    /// <summary>The text of <paramref name="value"/> to the hundredth ("F2", invariant), each made once (a countdown shows a new one every frame).</summary>
    public static string Hundredths(float value)
    {
        int bits = BitConverter.SingleToInt32Bits(value);
        int slot = (int)((uint)(bits * -1640531535) >> 20);
        string known = slotTexts[slot];
        if (known is not null && slotBits[slot] == bits) return known;
        string made = FormatHundredths(value);
        slotBits[slot] = bits;
        slotTexts[slot] = made;
        return made;
    }

    private static string FormatHundredths(float value)
    {
        Span<char> text = stackalloc char[32];
        if (!value.TryFormat(text, out int n, "F2", System.Globalization.CultureInfo.InvariantCulture)) return value.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
        text = text[..n];
        // The formatted text itself names the entry, so the cached text is always exactly what formatting gives.
        int key = 0;
        foreach (char c in text)
        {
            if (c == '.') continue;
            if (c is < '0' or > '9' || key >= Cached) return new string(text);
            key = key * 10 + (c - '0');
        }
        if (key >= Cached) return new string(text);
        string kept = HundredthsTexts[key];
        if (kept is null || !text.SequenceEqual(kept)) HundredthsTexts[key] = kept = new string(text);
        return kept;
    }
}
