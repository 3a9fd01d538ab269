using System.Globalization;
using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>
/// Writes a label's text as characters (the fixed words from the language tables, then the
/// numbers of a count or a clock) and hands them to the label, which keeps them: a countdown
/// rewritten every second this way makes no new string. Start it on a stack buffer
/// (<c>new LabelWriter(stackalloc char[64])</c>); a text longer than that moves to a larger one.
/// </summary>
public ref struct LabelWriter
{
    private Span<char> chars;
    private int length;

    public LabelWriter(Span<char> buffer)
    {
        chars = buffer;
        length = 0;
    }

    /// <summary>The characters written so far.</summary>
    public readonly ReadOnlySpan<char> Written => chars[..length];

    public LabelWriter Add(string text)
    {
        if (string.IsNullOrEmpty(text)) return this;
        Room(text.Length);
        text.CopyTo(chars[length..]);
        length += text.Length;
        return this;
    }

    public LabelWriter Add(char c)
    {
        Room(1);
        chars[length++] = c;
        return this;
    }

    /// <summary>A whole number as the invariant culture writes it ("-12", "3400").</summary>
    public LabelWriter Add(int number)
    {
        Room(11);
        number.TryFormat(chars[length..], out int written, default, CultureInfo.InvariantCulture);
        length += written;
        return this;
    }

    /// <summary>Two digits, with a leading zero under ten (a clock's minutes or seconds; clamped to 0-99).</summary>
    public LabelWriter Pair(int value)
    {
        value = Math.Clamp(value, 0, 99);
        return Add((char)('0' + value / 10)).Add((char)('0' + value % 10));
    }

    /// <summary>A number of at least <paramref name="digits"/> digits, zeros in front (negative numbers shown as 0).</summary>
    public LabelWriter Padded(int value, int digits)
    {
        value = Math.Max(0, value);
        for (int d = Digits(value); d < digits; d++) Add('0');
        return Add(value);
    }

    /// <summary>"H:MM:SS", with at least <paramref name="hourDigits"/> digits of hours (negative hours shown as 0).</summary>
    public LabelWriter Clock(int hours, int minutes, int seconds, int hourDigits = 2) =>
        Padded(hours, hourDigits).Add(':').Pair(minutes).Add(':').Pair(seconds);

    /// <summary>"MM:SS".</summary>
    public LabelWriter MinutesAndSeconds(int minutes, int seconds) => Pair(minutes).Add(':').Pair(seconds);

    /// <summary>Hands the text to <paramref name="label"/> (nothing happens when it shows that already).</summary>
    public readonly void ShowIn(Text label)
    {
        if (label) label.SetText(Written);
    }

    public override readonly string ToString() => new(Written);

    private void Room(int more)
    {
        if (length + more <= chars.Length) return;
        var larger = new char[Math.Max(chars.Length * 2, length + more)];
        chars[..length].CopyTo(larger);
        chars = larger;
    }

    private static int Digits(int value)
    {
        int n = 1;
        while (value >= 10) { value /= 10; n++; }
        return n;
    }
}
