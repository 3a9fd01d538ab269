using System.Globalization;
using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>
/// This part: tolerant parsing. Text is trimmed and parsed; any failure, missing text included,
/// gives 0 or false, which is how the whole game treats bad input. Numbers are read with "." as
/// the decimal point whatever the machine's language, because that is how the game writes them.
/// </summary>
public static partial class Utils
{
    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    public static int GetInt(string num) =>
        int.TryParse(num?.Trim(), NumberStyles.Integer, Numbers, out int v) ? v : 0;

    public static long GetLong(string num) =>
        long.TryParse(num?.Trim(), NumberStyles.Integer, Numbers, out long v) ? v : 0L;

    public static float GetFloat(string f) =>
        float.TryParse(f?.Trim(), NumberStyles.Float | NumberStyles.AllowThousands, Numbers, out float v) ? v : 0f;

    public static double GetDouble(string d) =>
        double.TryParse(d?.Trim(), NumberStyles.Float | NumberStyles.AllowThousands, Numbers, out double v) ? v : 0d;

    /// <summary>The words true or false in any letter case; anything else is false.</summary>
    public static bool IsBool(string data) => bool.TryParse(data?.Trim(), out bool v) && v;

    public static bool IsInt(string s) => int.TryParse(s?.Trim(), NumberStyles.Integer, Numbers, out _);
    public static bool IsFloat(string s) => float.TryParse(s?.Trim(), NumberStyles.Float | NumberStyles.AllowThousands, Numbers, out _);
    public static bool IsDouble(string s) => double.TryParse(s?.Trim(), NumberStyles.Float | NumberStyles.AllowThousands, Numbers, out _);

    /// <summary>Stored 0/1 flags: any non-zero value is true.</summary>
    public static bool ConvertIntToBool(int _id) => _id != 0;

    /// <summary>
    /// Digits give their value; the letters a to f (either case) give 1 to 6, one digit each, as
    /// the default player names built from the device identifier expect; anything else 0.
    /// </summary>
    public static int CharToInt(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 1,
        >= 'A' and <= 'F' => c - 'A' + 1,
        _ => 0,
    };

    /// <summary>The integer stored under <paramref name="key"/> in the enciphered store, 0 when absent.</summary>
    public static int GetObsPref(string key) => SecurePrefs.GetInt(key, 0);
}
