/*
 * Supplies the codes that Helper compares with the device's answer from Lang and then looks up as
 * member names in its JSON table, so a changed value must still match both.
 */
namespace Skirmora.Game.Core.Model;

/// <summary>Language codes of the framework's JSON string table (two letters, as the device reports them).</summary>
public static class Language
{
    /// <summary>
    /// Helper falls back to this for a device code other than "vi", such as "fr" or the "Error" of
    /// a failed bridge.
    /// </summary>
    public const string ENGLISH = "en";
    public const string VIET_NAM = "vi";
    public const string GERMAN = "de";
    public const string CHINESE = "zh";
    public const string CZECH = "cs";
    public const string DUTCH = "nl";
    public const string FRENCH = "fr";
    public const string ITALIAN = "it";
    public const string JAPANSE = "ja";
    public const string KOREAN = "ko";
    public const string POLISH = "pl";
    public const string RUSSIAN = "ru";
    public const string SPANISH = "es";
    public const string ARABIC = "ar";
    public const string BULGARIAN = "bg";
    public const string CATALAN = "ca";
    public const string CROATIAN = "hr";
    public const string DANISH = "da";
    public const string FINNISH = "fi";
    public const string GREEK = "el";
    /// <summary>
    /// The older ISO 639 code, which Java's Locale long reported; "he" is the current one and would
    /// not compare equal.
    /// </summary>
    public const string HEBREW = "iw";
    public const string HINDI = "hi";
    public const string HUNGARIAN = "hu";
    /// <summary>
    /// Also the older code, where the current one is "id".
    /// </summary>
    public const string INDONESIAN = "in";
    public const string LATVIAN = "lv";
    public const string LITHUANIAN = "lt";
    /// <summary>
    /// Bokmål specifically: "no" and "nn" are separate codes.
    /// </summary>
    public const string NORWEGIAN = "nb";
    public const string PORTUGUESE = "pt";
    public const string ROMANIAN = "ro";
    public const string SERBIAN = "sr";
    public const string SLOVAK = "sk";
    public const string SLOVENIAN = "sl";
    public const string SWEDISH = "sv";
    public const string TAGALOG = "tl";
    public const string THAI = "th";
    public const string TUSKISH = "tr";
    public const string UKRAINIAN = "uk";
}
