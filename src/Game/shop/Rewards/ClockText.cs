namespace Skirmora.Game.Shop;

/// <summary>
/// The countdown texts of the free rewards, written as "H:MM:SS" with at least
/// <c>hourDigits</c> digits of hours. Each text is built straight into its one new string (a
/// formatted text boxes its numbers), and the texts under an hour are made once and kept.
/// </summary>
public static class ClockText
{
    // The free coins' and the online reward's countdowns run under an hour, on screens that stay
    // open for long: the hour's texts are all made the first time one is asked for (on the menu's
    // first frame) and kept, about 140 KB, so a running countdown never makes one.
    private static string[] underAnHour;

    public static string Of(int hours, int minutes, int seconds, int hourDigits = 2)
    {
        if (hours <= 0 && hourDigits == 1 && (uint)minutes < 60 && (uint)seconds < 60)
            return (underAnHour ??= AnHour())[minutes * 60 + seconds];
        return Made(hours, minutes, seconds, hourDigits);
    }

    private static string[] AnHour()
    {
        var texts = new string[60 * 60];
        for (int i = 0; i < texts.Length; i++) texts[i] = Made(0, i / 60, i % 60, 1);
        return texts;
    }

    private static string Made(int hours, int minutes, int seconds, int hourDigits)
    {
        hours = Math.Max(0, hours);
        int digits = Math.Max(hourDigits, Digits(hours));
        return string.Create(digits + 6, (hours, minutes, seconds), (span, t) =>
        {
            int h = t.hours;
            for (int i = span.Length - 7; i >= 0; i--, h /= 10) span[i] = (char)('0' + h % 10);
            Pair(span[^5..], t.minutes);
            Pair(span[^2..], t.seconds);
            span[^6] = ':';
            span[^3] = ':';
        });
    }

    private static void Pair(Span<char> at, int value)
    {
        value = Math.Clamp(value, 0, 99);
        at[0] = (char)('0' + value / 10);
        at[1] = (char)('0' + value % 10);
    }

    private static int Digits(int value)
    {
        int n = 1;
        while (value >= 10) { value /= 10; n++; }
        return n;
    }
}
