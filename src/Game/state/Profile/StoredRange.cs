using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>
/// The check made where a value read back from the profile is used as an index, a count or a
/// step: the store keeps whatever it was given, so a damaged profile (or a catalogue that has
/// shrunk since) can hold a hero, a level, a floor or a break-through step the tables do not have.
/// The use then falls back, with one line in the log, instead of failing the set-up of a fight.
/// </summary>
public static class StoredRange
{
    /// <summary><paramref name="value"/> when it lies in <paramref name="min"/> … <paramref name="max"/>, else <paramref name="fallback"/>.</summary>
    public static int Checked(int value, int min, int max, int fallback, string what)
    {
        if (value >= min && value <= max) return value;
        Debug.LogWarning($"The stored {what} {value} is outside {min} to {max}; {fallback} is used instead.");
        return fallback;
    }
}
