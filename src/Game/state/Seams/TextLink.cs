namespace Skirmora.Game.State;

/// <summary>
/// Texts of the language tables that the player state shows (the countdown labels). The
/// localisation installs its lookup when it starts; without one every key answers the game's
/// missing-text reply.
/// </summary>
public static class TextLink
{
    public const string MissingText = "Localized text not found";

    /// <summary>The current language's text for a key name.</summary>
    public static Func<string, string> GetLocalizedValue;

    internal static string Get(string key) => GetLocalizedValue?.Invoke(key) ?? MissingText;
}
