using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.State;

/// <summary>
/// Keeps three moments in the plain preference store: the next reset of the three-day gift ladder,
/// the end of the flash sale and the first day played. Shows the time left to the next three-day
/// reset every frame and keeps the flash sale's seconds left for its screen. "Now" is the trusted clock.
/// The stored form is the decimal text of the date's packed 64-bit value; "0" or no key is no time.
/// <para>
/// This component owns "nextTimeReset" and "endTimeFlashSale": every write of them goes through
/// <see cref="WriteTimestamp"/>, which also updates the copy held here. The daily reset therefore
/// writes them through <see cref="instant"/>, and the write-back at every pause can never put an
/// older value over the reset's (the first version wrote the keys around the component and then
/// lost them at the next pause).
/// </para>
/// </summary>
public class SetTime : Behaviour
{
    /// <summary>The instance of the current scene.</summary>
    public static SetTime instant;

    /// <summary>When the three-day gift ladder resets next.</summary>
    public DateTime nextTimeReset;
    /// <summary><see cref="nextTimeReset"/> minus now, refreshed every frame.</summary>
    public TimeSpan newTimes;
    /// <summary>Shows <see cref="newTimes"/>.</summary>
    public Text time3day;
    /// <summary>When the flash sale ends.</summary>
    public DateTime endTimeFlashSale;
    /// <summary>Whole seconds until the flash sale ends; negative once it is over.</summary>
    public int secondsFlashSale;
    /// <summary><see cref="endTimeFlashSale"/> minus now, refreshed every frame.</summary>
    public TimeSpan timeSpanFlashSale;

    private static DateTime Now => VariableSystem.GetNow;

    private Text shownLabel;
    private long shownSeconds = long.MinValue;

    // Compared as instants, whatever kind of time each one was stored as.
    private static TimeSpan Between(DateTime from, DateTime to) => to.ToUniversalTime() - from.ToUniversalTime();

    protected override void Awake()
    {
        if (instant && instant != this)
        {
            DestroyImmediate(gameObject);
            return;
        }
        instant = this;
    }

    protected override void Start() => DefaultRead();

    protected override void Update()
    {
        TrungGianUpdate(nextTimeReset, time3day);
        UpdateTimeFlashSale(endTimeFlashSale);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            WriteTimestamp(KeyData.nextTimeReset, nextTimeReset);
            WriteTimestamp(KeyData.endTimeFlashSale, endTimeFlashSale);
        }
        else DefaultRead();
    }

    /// <summary>The stored time under <paramref name="key"/>, or <paramref name="defaultValue"/> when none is stored.</summary>
    public DateTime ReadTimestamp(string key, DateTime defaultValue)
    {
        string text = PlayerPrefs.GetString(key, "0");
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long packed))
        {
            Debug.LogWarning($"The stored time '{key}' (\"{text}\") is not a time; now is used instead.");
            return defaultValue;
        }
        if (packed == 0) return defaultValue;
        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            Debug.LogWarning($"The stored time '{key}' ({text}) is out of range; now is used instead.");
            return defaultValue;
        }
    }

    /// <summary>Stores a time under <paramref name="key"/> (and keeps this component's copy of its own two keys in step).</summary>
    public void WriteTimestamp(string key, DateTime time)
    {
        PlayerPrefs.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));
        if (key == KeyData.nextTimeReset) nextTimeReset = time;
        else if (key == KeyData.endTimeFlashSale) endTimeFlashSale = time;
    }

    /// <summary>Reads both held times from the store (now when none is stored).</summary>
    public void DefaultRead()
    {
        DateTime now = Now;
        nextTimeReset = ReadTimestamp(KeyData.nextTimeReset, now);
        endTimeFlashSale = ReadTimestamp(KeyData.endTimeFlashSale, now);
    }

    /// <summary>Shows the days, hours, minutes and seconds until <paramref name="dateTime"/> on the label; empty once it has passed.</summary>
    public void TrungGianUpdate(DateTime dateTime, Text text)
    {
        newTimes = Between(Now, dateTime);
        if (!text) return;
        // The label changes once a second, written as characters the label keeps.
        long shown = newTimes > TimeSpan.Zero ? (long)newTimes.TotalSeconds : -1;
        if (text == shownLabel && shown == shownSeconds) return;
        (shownLabel, shownSeconds) = (text, shown);
        if (newTimes > TimeSpan.Zero) WriteDaysAndTime(new LabelWriter(stackalloc char[24]), newTimes).ShowIn(text);
        else text.text = "";
    }

    /// <summary>"DD:HH:MM:SS", each part of at least two digits.</summary>
    public static string DaysAndTime(TimeSpan left) => WriteDaysAndTime(new LabelWriter(stackalloc char[24]), left).ToString();

    private static LabelWriter WriteDaysAndTime(LabelWriter into, TimeSpan left) =>
        into.Padded(left.Days, 2).Add(':').Pair(left.Hours).Add(':').Pair(left.Minutes).Add(':').Pair(left.Seconds);

    /// <summary>The whole seconds until <paramref name="dateTime"/> (negative after it).</summary>
    public void UpdateTimeFlashSale(DateTime dateTime)
    {
        timeSpanFlashSale = Between(Now, dateTime);
        secondsFlashSale = (int)timeSpanFlashSale.TotalSeconds;
    }
}
