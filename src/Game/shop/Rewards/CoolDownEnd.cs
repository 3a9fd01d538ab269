using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The end of a free reward's cool-down as the enciphered store keeps it: the moment as text (empty
/// when no cool-down runs), read back against the trusted clock, so a cool-down runs on across
/// restarts and ignores the device clock. The text is written without the player's language, so
/// a change of language never makes a stored end unreadable.
/// </summary>
public static class CoolDownEnd
{
    /// <summary>Whole seconds left until the end stored under <paramref name="key"/>; 0, and the key emptied, once it has passed or when it cannot be read.</summary>
    public static float SecondsLeft(string key)
    {
        string stored = SecurePrefs.GetString(key, "");
        if (string.IsNullOrEmpty(stored)) return 0f;
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime end))
        {
            double left = (end.ToUniversalTime() - VariableSystem.GetNow.ToUniversalTime()).TotalSeconds;
            if (left > 0) return MathF.Floor((float)left);
        }
        SecurePrefs.SetString(key, "");
        return 0f;
    }

    /// <summary>Stores now plus <paramref name="seconds"/> under <paramref name="key"/>.</summary>
    public static void Start(string key, double seconds) =>
        SecurePrefs.SetString(key, VariableSystem.GetNow.AddSeconds(seconds).ToString("o", CultureInfo.InvariantCulture));
}
