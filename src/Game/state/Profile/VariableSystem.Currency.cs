using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>Coins, the trusted clock, purchase points and the shop packs' countdown keys.</summary>
public static partial class VariableSystem
{
    // ---- coins -------------------------------------------------------------------------------

    /// <summary>Coins + amount, stored; no upper bound.</summary>
    public static void AddCoins(int amount) => Coins = Coins + amount;

    /// <summary>
    /// Coins - amount, stored, and floored at 0 (stored again). It does not refuse a spend larger than
    /// the balance: the callers test the balance first and take nothing when it is short.
    /// </summary>
    public static void SpendCoins(int amount)
    {
        Coins = Coins - amount;
        if (Coins < 0) Coins = 0;
    }

    /// <summary>Reports a coin gain or spend to the logging service; nothing for 0 or less.</summary>
    public static void LogResource(string flowType, string itemType, int amount)
    {
        if (amount <= 0) return;
        OnlineServicesLink.LogResource?.Invoke(flowType, itemType, "coin", amount, LevelMax);
    }

    // ---- the trusted clock -------------------------------------------------------------------

    /// <summary>Local date and time of the trusted clock, which does not follow changes of the device clock.</summary>
    public static DateTime GetNow => TrustedClock.Now;

    /// <summary>Day of the year (1 ... 366) of <see cref="GetNow"/>.</summary>
    public static int DayOfYear => GetNow.DayOfYear;

    /// <summary>Day of the month of <see cref="GetNow"/>.</summary>
    public static int GetDay() => GetNow.Day;

    /// <summary>Day of the week of <see cref="GetNow"/> (Sunday 0).</summary>
    public static int GetDayOfWeek() => (int)GetNow.DayOfWeek;

    /// <summary>Seconds per unit: hours 3600, minutes 60, seconds 1; any other value 1.</summary>
    public static float GetTimeFactor(TimeType type) => type switch
    {
        TimeType.hours => 3600f,
        TimeType.Minutes => 60f,
        _ => 1f,
    };

    /// <summary>A length in units of <paramref name="type"/> as seconds (multiplied in single precision).</summary>
    public static double TimeConvertToSeconds(float time, TimeType type) => (float)(time * GetTimeFactor(type));

    public static int GetDaysWithTotalTime(double seconds) => (int)(seconds / 60 / 60 / 24);

    public static int GetHoursWithTotalTime(double seconds) => (int)(seconds / 3600) % 24;

    public static int GetMinutesWithTotalTime(double seconds) => (int)(seconds / 60) % 60;

    public static int GetSecondsWithTotalTime(double seconds) => (int)seconds % 60;

    // ---- purchase points ---------------------------------------------------------------------

    // Points of products 1 ... 54; every other product, and ybn_coin1 (0), counts 1.
    private static readonly int[] PointsByProduct =
    {
        1, 2, 3, 5, 10, 15, 20, 50, 80, 100,    // ybn_coin1 ... ybn_coin10
        1, 2, 5, 10, 15, 20, 30, 50,            // ybn_starter ... ybn_unstoppable
        15, 2, 15, 1, 1,                        // ybn_doublecoin, ybn_removeads, ybn_vippvp, ybn_dailychallenge, ybn_reborndaily
        1, 5, 10, 20, 50, 100,                  // ybn_crystal1 ... ybn_crystal6
        50,                                     // ybn_thanos
        1, 1, 1, 1, 1, 1, 1, 1,                 // ybn_isotopepack1 ... 8
        1, 1, 1,                                // the survival-challenge products
        5, 10, 20, 30, 35, 50, 70,              // ybn_ranka_char ... ybn_rankbe_char
        3, 5, 10, 15, 20, 25, 30,               // the same on sale
    };

    /// <summary>The purchase points a product adds to the three-day gift ladder.</summary>
    public static int ReturnPoint(IAP_Product product)
    {
        int value = (int)product;
        return value >= 0 && value < PointsByProduct.Length ? PointsByProduct[value] : 1;
    }

    // ---- the shop packs' offer countdowns ----------------------------------------------------

    /// <summary>
    /// The stored-key name of a pack's offer countdown: the empty text for the double-coin and
    /// remove-ads packs, none for <see cref="PACK.None"/>, <see cref="PACK.Pack11"/> and any other value.
    /// <see cref="PACK.Pack10"/> and <see cref="PACK.NoelPack"/> share one countdown.
    /// </summary>
    public static string GetKeyCountDownTimePack(PACK pack) => pack switch
    {
        PACK.StarterPack => KeyData.keyCdTimePackStarter,
        PACK.BestValuePack => KeyData.keyCdTimePackBestValue,
        PACK.SpecialPack => KeyData.keyCdTimePackSpecial,
        PACK.YellowSaiyanPack => KeyData.keyCdTimePackYellowSaiyan,
        PACK.MasterUltraPack => KeyData.keyCdTimePackMasterUltra,
        PACK.BluePack => KeyData.keyCdTimePackBlue,
        PACK.GreenWarriorPack => KeyData.keyCdTimePackGreen,
        PACK.GodPack => KeyData.keyCdTimePackGod,
        PACK.JirenLastFormPack => KeyData.keyCdTimePackJirenLast,
        PACK.DoubleCoinPack or PACK.RemoveAdsPack => "",
        PACK.NoelPack => KeyData.keyCdTimePackNoel,
        PACK.Pack1 => KeyData.keyCdTimePack1,
        PACK.Pack2 => KeyData.keyCdTimePack2,
        PACK.Pack3 => KeyData.keyCdTimePack3,
        PACK.Pack4 => KeyData.keyCdTimePack4,
        PACK.Pack5 => KeyData.keyCdTimePack5,
        PACK.Pack6 => KeyData.keyCdTimePack6,
        PACK.Pack7 => KeyData.keyCdTimePack7,
        PACK.Pack8 => KeyData.keyCdTimePack8,
        PACK.Pack9 => KeyData.keyCdTimePack9,
        PACK.Pack10 => KeyData.keyCdTimePack10,
        PACK.Thanos => KeyData.keyCdTimePackThanos,
        _ => null,
    };

    /// <summary>The named pack's bought mark is above 0 (named packs 1 ... 12 only).</summary>
    public static bool CheckPackBought(PACK pack) => pack switch
    {
        PACK.StarterPack => PackStarter > 0,
        PACK.BestValuePack => PackBestValue > 0,
        PACK.SpecialPack => PackSpecial > 0,
        PACK.YellowSaiyanPack => PackYellow > 0,
        PACK.MasterUltraPack => PackMasterUltra > 0,
        PACK.BluePack => PackBlue > 0,
        PACK.GreenWarriorPack => PackGreenWarrior > 0,
        PACK.GodPack => PackGod > 0,
        PACK.JirenLastFormPack => PackJirenLastForm > 0,
        PACK.DoubleCoinPack => PackDoubleCoin > 0,
        PACK.RemoveAdsPack => PackRemoveAds > 0,
        PACK.NoelPack => PackNoel > 0,
        _ => false,
    };

    /// <summary>The same test over the restore twins; the remove-ads pack has none and gives false.</summary>
    public static bool CheckPackRestore(PACK pack) => pack switch
    {
        PACK.StarterPack => Restore_PackStarter > 0,
        PACK.BestValuePack => Restore_PackBestvalue > 0,
        PACK.SpecialPack => Restore_PackSpecial > 0,
        PACK.YellowSaiyanPack => Restore_PackYellowSaiyan > 0,
        PACK.MasterUltraPack => Restore_PackMaster > 0,
        PACK.BluePack => Restore_PackBlue > 0,
        PACK.GreenWarriorPack => Restore_PackGreen > 0,
        PACK.GodPack => Restore_PackGod > 0,
        PACK.JirenLastFormPack => Restore_PackJiren > 0,
        PACK.DoubleCoinPack => Restore_PackDoubleCoin > 0,
        PACK.NoelPack => Restore_PackNoel > 0,
        _ => false,
    };
}
