using System.Globalization;

namespace Skirmora.Engine;

/// <summary>
/// "Now" for every rule that counts time (countdowns, daily resets, stored timestamps), which
/// turning the device clock does not move: the device's UTC time read once at start plus a
/// monotonic clock, and never earlier than the latest "now" of an earlier run. That latest time is
/// kept in the enciphered store "clock.dat" in the data folder (written every half minute of use
/// and whenever the stores are flushed), so a clock turned back between runs changes nothing.
/// Tests give their own clocks with <see cref="UseSource"/>, or freeze "now" with
/// <see cref="UseFixed"/> / <see cref="Advance"/>. The setting SKIRMORA_NOW starts the clock at a
/// chosen time and keeps nothing, for trying out days to come.
/// </summary>
public static class TrustedClock
{
    public const string StoreFileName = "clock.dat";
    private const string LatestKey = "latestUtcTicks";
    /// <summary>The clock's file holds one number; anything much larger is not its file.</summary>
    private const int MaxStoreBytes = 64 * 1024;
    private static readonly TimeSpan RememberEvery = TimeSpan.FromSeconds(30);

    /// <summary>
    /// No real "now" comes after this; a later stored or chosen time is damage, and would leave the
    /// game's date arithmetic (a countdown's end, the next day) no room before the calendar ends.
    /// </summary>
    public static readonly DateTime LatestPlausibleUtc = new(3000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly object gate = new();
    private static ITimeSource source = SystemTimeSource.Instance;
    private static bool started;
    private static bool remembers;
    private static DateTime startUtc;
    private static TimeSpan startMonotonic;
    private static DateTime latestGiven;
    private static TimeSpan rememberedAt;
    private static DateTime? fixedNow;
    private static PrefsStore store;

    static TrustedClock() => PrefsAutoSave.Flushing += Remember;

    public static DateTime UtcNow
    {
        get
        {
            lock (gate)
            {
                if (fixedNow.HasValue) return fixedNow.Value;
                EnsureStarted();
                DateTime now = startUtc + (source.Monotonic - startMonotonic);
                if (now < latestGiven) now = latestGiven;
                latestGiven = now;
                if (remembers && source.Monotonic - rememberedAt >= RememberEvery) Store(now);
                return now;
            }
        }
    }

    /// <summary>Local time of the trusted "now".</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Reads time from other clocks from now on and starts again from them (tests).</summary>
    public static void UseSource(ITimeSource timeSource)
    {
        lock (gate)
        {
            source = timeSource ?? throw new ArgumentNullException(nameof(timeSource));
            fixedNow = null;
            started = false;
        }
    }

    /// <summary>Freezes "now" at a given instant (tests).</summary>
    public static void UseFixed(DateTime utc)
    {
        lock (gate) fixedNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
    }

    /// <summary>Moves a frozen "now" forward (tests).</summary>
    public static void Advance(TimeSpan by)
    {
        lock (gate)
        {
            if (fixedNow is null) throw new InvalidOperationException("Advance needs a fixed clock (UseFixed).");
            fixedNow = fixedNow.Value + by;
        }
    }

    /// <summary>Back to the device's clocks, starting again from them.</summary>
    public static void UseSystem() => UseSource(SystemTimeSource.Instance);

    /// <summary>Puts the current "now" into the store (the store writes it with the others).</summary>
    public static void Remember()
    {
        lock (gate)
        {
            if (!started || !remembers || fixedNow.HasValue) return;
            DateTime now = startUtc + (source.Monotonic - startMonotonic);
            Store(now > latestGiven ? now : latestGiven);
        }
    }

    /// <summary>Forgets everything, the store included, and starts again at the next read (after the data folder changes, and in tests).</summary>
    public static void Reset()
    {
        lock (gate)
        {
            store?.Detach();
            store = null;
            started = false;
            fixedNow = null;
            latestGiven = default;
        }
    }

    private static void EnsureStarted()
    {
        if (started) return;
        started = true;
        startMonotonic = source.Monotonic;
        rememberedAt = startMonotonic;
        latestGiven = default;

        string chosen = DevSwitch.Get("NOW");
        if (chosen is not null && DateTime.TryParse(chosen, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out DateTime at)
            && at < LatestPlausibleUtc)
        {
            remembers = false;
            startUtc = DateTime.SpecifyKind(at, DateTimeKind.Utc);
            Debug.Log($"The trusted clock starts at {startUtc:u} ({DevSwitch.Prefix}NOW) and keeps nothing.");
            return;
        }
        if (chosen is not null) Debug.LogWarning($"{DevSwitch.Prefix}NOW='{chosen}' is not a date and time before {LatestPlausibleUtc:yyyy}; the device clock is used.");

        remembers = true;
        store ??= new EncipheredPrefsStore(StoreFileName) { MaxFileBytes = MaxStoreBytes };
        DateTime wall = DateTime.SpecifyKind(source.WallClockUtc, DateTimeKind.Utc);
        DateTime latest = ReadLatest();
        startUtc = wall >= latest ? wall : latest;
        Store(startUtc);
    }

    private static DateTime ReadLatest()
    {
        string text = store.GetString(LatestKey, null);
        if (text is null) return DateTime.MinValue;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks)
            && ticks > 0 && ticks < LatestPlausibleUtc.Ticks)
            return new DateTime(ticks, DateTimeKind.Utc);
        // The next remembered "now" replaces it.
        Debug.LogWarning($"'{StoreFileName}' holds no time before {LatestPlausibleUtc:yyyy} (\"{Shorten(text)}\"); the device clock is used.");
        return DateTime.MinValue;
    }

    private static string Shorten(string text) => text.Length > 40 ? text[..40] + "..." : text;

    private static void Store(DateTime now)
    {
        rememberedAt = source.Monotonic;
        store.SetDigits(LatestKey, now.Ticks);
    }
}
