using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Shop;

/// <summary>
/// The countdowns of the free rewards, written as "H:MM:SS" with at least <c>hourDigits</c>
/// digits of hours (or "MM:SS" for the wheel's video wait). A label is given the clock's
/// characters, so a countdown running for hours makes no text at all.
/// </summary>
public static class ClockText
{
    public static void Show(Text label, int hours, int minutes, int seconds, int hourDigits = 2) =>
        new LabelWriter(stackalloc char[16]).Clock(hours, minutes, seconds, hourDigits).ShowIn(label);

    public static void ShowMinutesAndSeconds(Text label, int minutes, int seconds) =>
        new LabelWriter(stackalloc char[8]).MinutesAndSeconds(minutes, seconds).ShowIn(label);

    /// <summary>The clock as a string, for a text shown once.</summary>
    public static string Of(int hours, int minutes, int seconds, int hourDigits = 2) =>
        new LabelWriter(stackalloc char[16]).Clock(hours, minutes, seconds, hourDigits).ToString();
}
