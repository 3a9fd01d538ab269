using System.Globalization;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The prize wheel's stored moments: when a spin comes back, read against the trusted clock. A
/// moment is written as the trusted time in UTC, in the round-trip date-and-time text, so that it
/// reads back the same whatever the machine's language or time zone.
/// </summary>
public static class SpinClock
{
    public static DateTime Now => VariableSystem.GetNow;

    public static string Write(DateTime moment) => moment.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTime moment)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out moment))
        {
            moment = moment.ToUniversalTime();
            return true;
        }
        return false;
    }

    /// <summary>Whole seconds from now until <paramref name="moment"/> (0 or less once it has come).</summary>
    public static double SecondsUntil(DateTime moment) => Math.Truncate((moment - Now.ToUniversalTime()).TotalSeconds);
}
