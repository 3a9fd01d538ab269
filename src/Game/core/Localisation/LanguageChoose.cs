namespace Skirmora.Game.Core;

/// <summary>
/// The languages of the game. The name, behind "Localize/", is the name of the language's table
/// resource; the number is what the enciphered store keeps under the language key, the index of the
/// settings screen's language list and what the tutorials choose their text by.
/// </summary>
public enum LanguageChoose
{
    English = 0,
    Vietnamese = 1,
    Japanese = 2,
    Portuguese = 3,
    Spanish = 4,
}
