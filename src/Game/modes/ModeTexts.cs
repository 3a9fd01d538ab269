using Skirmora.Game.Core;

namespace Skirmora.Game.Modes;

/// <summary>The text of a key in the chosen language, for the mode screens that write their labels themselves.</summary>
internal static class ModeTexts
{
    public static string Of(Key key) => LocalizationManager.instance ? LocalizationManager.instance.GetLocalizedValue(key.ToString()) : key.ToString();
}
