using Skirmora.Engine;

namespace Skirmora.Game.Core.Model;

/// <summary>
/// The framework's JSON string table: the text resource "cod_strings", one object whose members are
/// language codes ("en", "vi"), each an object from key to text. The language is the device's when
/// it is Vietnamese, else English.
/// </summary>
public static class Helper
{
    public const string ResourcePath = "cod_strings";

    /// <summary>The parsed table: language code to (key to text).</summary>
    public static object Node;
    public static string lang = Language.ENGLISH;
    public static bool isCreated;

    /// <summary>Reads the table once per process. A missing resource or a text that is not JSON is an error.</summary>
    public static void Init()
    {
        if (isCreated) return;
        string text = Resources.LoadText(ResourcePath);
        SetLang();
        Node = Json.Parse(text);
        isCreated = true;
    }

    public static void SetLang()
    {
        string device = Lang.GetLanguage();
        lang = device == Language.VIET_NAM ? Language.VIET_NAM : Language.ENGLISH;
    }

    public static string GetText(string key) => GetText(lang, key);

    /// <summary>The text under <paramref name="lang"/> and then <paramref name="key"/>; null when the table has none.</summary>
    public static string GetText(string lang, string key) =>
        Node is Dictionary<string, object> languages && lang is not null && languages.TryGetValue(lang, out object table)
        && table is Dictionary<string, object> texts && key is not null && texts.TryGetValue(key, out object text)
            ? text as string
            : null;
}
