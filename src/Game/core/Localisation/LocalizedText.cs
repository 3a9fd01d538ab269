using System.Globalization;
using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Fills its label from the language tables: one key, or several keys and fixed pieces joined by
/// blanks, with case and suffix options, in italics and in the big or the small font. It fills the
/// label each time it is enabled and once when it starts, and again on every "ChangeLanguage". A
/// label not marked small is upper-cased from its first fill on. A failure while filling (no
/// manager, no label, an empty text with the first-letter option) leaves the label as it was.
/// </summary>
public class LocalizedText : Behaviour
{
    /// <summary>The culture of the title-case option.</summary>
    public static readonly CultureInfo ci = CultureInfo.GetCultureInfo("en-US");

    public bool isNotLocalize;
    public Key key;
    public bool isUpper;
    public bool isLower;
    public bool isUpperFrChar;
    public bool isUpperAllFrChar;
    /// <summary>Appends ":".</summary>
    public bool isHaveSpecial;
    /// <summary>Appends "...".</summary>
    public bool isHaveSpecial2;
    /// <summary>Appends ">>".</summary>
    public bool isHaveSpecial3;
    /// <summary>Wraps the text in "&lt;&lt; " and " &gt;&gt;".</summary>
    public bool isHaveSpecial4;
    /// <summary>On by default; changes nothing.</summary>
    public bool isHaveSpecial5 = true;
    public bool isSmallText;
    public MultiKeyText[] multiKeyTexts = Array.Empty<MultiKeyText>();
    public Text text;

    /// <summary>
    /// Makes <paramref name="label"/> fill itself from <paramref name="key"/> (in the small font
    /// when <paramref name="small"/>); the component is added with the label's object briefly
    /// inactive, so its first fill runs with its settings in place.
    /// </summary>
    public static LocalizedText Attach(Text label, Key key, bool small = false)
    {
        GameObject owner = label.gameObject;
        bool wasActive = owner.activeSelf;
        owner.SetActive(false);
        LocalizedText localized = owner.AddComponent<LocalizedText>();
        localized.key = key;
        localized.isSmallText = small;
        owner.SetActive(wasActive);
        return localized;
    }

    protected override void OnEnable() => RegisterAndFill();

    // Left on the bus, a text of a scene that has gone kept that whole scene alive.
    protected override void OnDestroy() => NotificationCenter.Leave(this, LocalizationManager.ChangeLanguageNotification);

    protected override void Start() => RegisterAndFill();

    /// <summary>Fills the label from one key (the single-key fill).</summary>
    public void SetLanguage(string key)
    {
        try
        {
            LocalizationManager manager = LocalizationManager.instance;
            string t = Decorate(manager.GetLocalizedValue(key));
            Text label = GetComponent<Text>();
            label.text = t;
            text = label;
            LabelFont font = isSmallText ? manager.fontSmall : manager.fontBig;
            // Labels in the big font stay upper case from here on.
            if (!isSmallText) isUpper = true;
            ShowItalic(label, font);
        }
        catch (Exception) { }
    }

    /// <summary>Fills the label from several pieces, each followed by a blank (the multi-key fill).</summary>
    public void MultiSetLanguage(MultiKeyText[] key)
    {
        try
        {
            LocalizationManager manager = LocalizationManager.instance;
            string t = "";
            foreach (MultiKeyText piece in key)
                t = t + (!string.IsNullOrEmpty(piece.stringText) ? piece.stringText : manager.GetLocalizedValue(piece.key.ToString())) + " ";
            t = Decorate(t);
            text = GetComponent<Text>();
            ShowItalic(text, isSmallText ? manager.fontSmall : manager.fontBig);
            text.text = t;
        }
        catch (Exception) { }
    }

    /// <summary>Called by the notification bus for "ChangeLanguage": fills the label again from the new table.</summary>
    public void ChangeLanguage(Notification receivedData)
    {
        try
        {
            _ = receivedData.data[LocalizationManager.LanguageDataKey];
        }
        catch (Exception e) when (e is NullReferenceException or KeyNotFoundException)
        {
            return;
        }
        Fill();
    }

    /// <summary>The key's text with the case options and the ":" option applied, the label left alone.</summary>
    public string SetText(string key)
    {
        string t = Cased(LocalizationManager.instance.GetLocalizedValue(key));
        return isHaveSpecial ? t + ":" : t;
    }

    /// <summary><paramref name="s"/> in lower case with its first character in upper case.</summary>
    public static string FirstLetterToUpperCase(string s)
    {
        if (string.IsNullOrEmpty(s)) throw new ArgumentException("There is no first letter");
        string lower = s.ToLower(ci);
        return char.ToUpper(lower[0], ci) + lower[1..];
    }

    private void RegisterAndFill()
    {
        if (isNotLocalize) return;
        NotificationCenter.DefaultCenter.AddObserver(this, LocalizationManager.ChangeLanguageNotification);
        Fill();
    }

    /// <summary>Fills the label now, while it is hidden too (it is filled again whenever it shows).</summary>
    internal void FillNow()
    {
        if (!isNotLocalize) Fill();
    }

    private void Fill()
    {
        if (multiKeyTexts is { Length: > 0 }) MultiSetLanguage(multiKeyTexts);
        else SetLanguage(key.ToString());
    }

    // Steps 2 to 6 of a fill: case, first letter, title case, then the suffixes.
    private string Decorate(string t)
    {
        t = Cased(t);
        if (isHaveSpecial) t += ":";
        if (isHaveSpecial2) t += "...";
        if (isHaveSpecial3) t += ">>";
        if (isHaveSpecial4) t = "<< " + t + " >>";
        return t;
    }

    private string Cased(string t)
    {
        if (isUpper) t = t.ToUpper(ci);
        if (isLower) t = t.ToLower(ci);
        if (isUpperFrChar) t = FirstLetterToUpperCase(t);
        if (isUpperAllFrChar) t = ci.TextInfo.ToTitleCase(t);
        return t;
    }

    // The big font is the bold face; a missing font keeps the label's own face.
    private static void ShowItalic(Text label, LabelFont font)
    {
        bool bold = font?.bold ?? label.fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        label.fontStyle = bold ? FontStyle.BoldAndItalic : FontStyle.Italic;
    }
}
