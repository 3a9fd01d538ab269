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
            return (underAnHour ??= Hour(static i => Made(0, i / 60, i % 60, 1)))[minutes * 60 + seconds];
        // Longer waits (the free souls' hours) are made as they come; timers counting to the same
        // moment (kinds with the same wait, taken together) share the second's text.
        long key = ((long)Math.Max(0, hours) << 24) | ((long)Math.Clamp(minutes, 0, 99) << 16) | ((long)Math.Clamp(seconds, 0, 99) << 8) | (byte)hourDigits;
        int slot = (int)((ulong)key % (ulong)recentKeys.Length);
        if (recentKeys[slot] == key && recentTexts[slot] is { } kept) return kept;
        recentKeys[slot] = key;
        return recentTexts[slot] = Made(hours, minutes, seconds, hourDigits);
    }

    private static readonly long[] recentKeys = new long[31];
    private static readonly string[] recentTexts = new string[31];

    /// <summary>"MM:SS" (the wheel's video wait): the hour's texts are made the first time one is asked for and kept.</summary>
    public static string MinutesAndSeconds(int minutes, int seconds)
    {
        minutes = Math.Clamp(minutes, 0, 59);
        seconds = Math.Clamp(seconds, 0, 59);
        return (minutesAndSeconds ??= Hour(static i => string.Create(5, i, static (span, t) =>
        {
            Pair(span[..2], t / 60);
            span[2] = ':';
            Pair(span[3..], t % 60);
        })))[minutes * 60 + seconds];
    }

    private static string[] minutesAndSeconds;

    private static string[] Hour(Func<int, string> made)
    {
        var texts = new string[60 * 60];
        for (int i = 0; i < texts.Length; i++) texts[i] = made(i);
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
