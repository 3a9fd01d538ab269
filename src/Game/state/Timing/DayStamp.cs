namespace Skirmora.Game.State;

/// <summary>
/// A day as the profile stores it (the day of the last daily reset, of the last claimed daily
/// gift): the full date as the number yyyymmdd, on the trusted clock's local calendar. Earlier
/// versions stored only the day of the year (1 to 366), so a player coming back a year later on
/// the same date found that day already done; such a value is still read, as the day of the year.
/// </summary>
public static class DayStamp
{
    /// <summary>Stored values up to this are the earlier form, a day of the year.</summary>
    private const int LastDayOfYear = 366;

    /// <summary>Today's stamp.</summary>
    public static int Today => Of(VariableSystem.GetNow);

    public static int Of(DateTime day) => day.Year * 10000 + day.Month * 100 + day.Day;

    /// <summary>True when <paramref name="stored"/> names today (either stored form).</summary>
    public static bool IsToday(int stored)
    {
        DateTime now = VariableSystem.GetNow;
        return stored > LastDayOfYear ? stored == Of(now) : stored == now.DayOfYear;
    }
}
