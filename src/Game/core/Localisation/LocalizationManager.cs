using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Core;

/// <summary>
/// The one localisation manager, made in the first scene and kept across scenes. At creation it
/// chooses the language (the stored choice, else the device's language, stored at once), loads that
/// language's table and answers lookups by key name; <see cref="ChooseLanguage"/> switches the table
/// and then tells every label through the notification "ChangeLanguage".
/// </summary>
public class LocalizationManager : Behaviour
{
    public const string ObjectName = "LocalizeManager";
    public const string ChangeLanguageNotification = "ChangeLanguage";
    public const string LanguageDataKey = "LG";

    public static LocalizationManager instance;

    public Dictionary<string, string> localizedText = new(StringComparer.Ordinal);
    public LabelFont fontBig = LabelFont.Big;
    public LabelFont fontSmall = LabelFont.Small;
    public bool isReady;
    public string missingTextString = TextLink.MissingText;

    /// <summary>The language chosen at creation; a later switch does not change it.</summary>
    public LanguageChoose language;

    protected override void Awake() => Begin();

    // The first manager becomes the kept one and loads its table; a later copy removes itself.
    private void Begin()
    {
        if (ReferenceEquals(instance, this)) return;
        if (instance)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        TextLink.GetLocalizedValue = GetLocalizedValue;
        KeyNames.Ready();

        language = ChooseAtStart();
        try
        {
            LoadLocalizedText(language.ToString());
        }
        catch (Exception e) when (e is IOException or FormatException or InvalidDataException)
        {
            Debug.LogError(e.Message);
        }
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(instance, this)) return;
        instance = null;
        TextLink.GetLocalizedValue = null;
    }

    /// <summary>
    /// The kept manager, made now when no scene has made it yet. Every scene's builder calls this
    /// before it builds its texts, so whichever scene the game starts in, every text follows the
    /// stored language.
    /// </summary>
    public static LocalizationManager Ensure()
    {
        if (instance) return instance;
        var manager = new GameObject(ObjectName).AddComponent<LocalizationManager>();
        // While a scene is being built its components wake only after the builder returns, and the
        // builder's texts need the table now.
        manager.Begin();
        return manager;
    }

    /// <summary>The current language's text of <paramref name="key"/>; the key's name while no table is loaded.</summary>
    public static string TextOf(Key key)
    {
        // The names gathered once: ToString would box the key on every text a fight or a menu frame
        // asks for, and the runtime's own name lookup built its 32 KB table of the keys again in the
        // first frame of a fight that asked for a text (the move-mode switch's caption, for one).
        string name = KeyNames.Of(key);
        return instance ? instance.GetLocalizedValue(name) : name;
    }

    /// <summary>The current table's text for <paramref name="key"/>, or <see cref="missingTextString"/>.</summary>
    public string GetLocalizedValue(string key) =>
        key is not null && localizedText.TryGetValue(key, out string value) ? value : missingTextString;

    /// <summary>
    /// Replaces the table with the one of <paramref name="systemLanguage"/> (a <see cref="LanguageChoose"/>
    /// name). A missing or malformed table fails before any entry and leaves the table empty; a key
    /// found twice fails there, keeping the entries before it. <see cref="isReady"/> is set only by a
    /// complete load.
    /// </summary>
    public void LoadLocalizedText(string systemLanguage)
    {
        if (TextsReadAhead.Take(systemLanguage) is { } readAhead) localizedText = readAhead;
        else
        {
            localizedText = new Dictionary<string, string>(StringComparer.Ordinal);
            LanguageTable.Load(LanguageTable.PathOf(systemLanguage), localizedText);
        }
        isReady = true;
        OverlayWording.Fill(this);
    }

    /// <summary>
    /// Switches to <paramref name="language"/> and refills every registered label. It does not store
    /// the choice (the settings screen does). A table that fails to load stops the switch: nothing is
    /// posted and the failure goes to the caller.
    /// </summary>
    public void ChooseLanguage(string language)
    {
        var data = new Dictionary<object, object> { [LanguageDataKey] = language };
        localizedText.Clear();
        LoadLocalizedText(language);
        NotificationCenter.DefaultCenter.PostNotification(this, ChangeLanguageNotification, data);
    }

    public bool GetIsReady() => isReady;

    /// <summary>The manager on the scene object named "LocalizeManager" (timed routines that must outlive a screen run on it).</summary>
    public static LocalizationManager getHostComponent()
    {
        GameObject host = GameObject.Find(ObjectName);
        return host ? host.GetComponent<LocalizationManager>() : null;
    }

    private static LanguageChoose ChooseAtStart()
    {
        LanguageChoose chosen = LanguageAtStart(SecurePrefs.Store);
        if (SecurePrefs.HasKey(KeyData.keyLanguage))
        {
            int stored = SecurePrefs.GetInt(KeyData.keyLanguage, 0);
            if (stored == (int)chosen) return chosen;
            // A number that names no table used to leave every text missing; English is stored instead.
            Debug.LogWarning($"The stored language {stored} is not one of the game's; English is used.");
        }
        SecurePrefs.SetInt(KeyData.keyLanguage, (int)chosen);
        return chosen;
    }

    /// <summary>The language a start chooses from <paramref name="profile"/>, without storing it: the stored one, English for a number that names none, else the device's.</summary>
    internal static LanguageChoose LanguageAtStart(PrefsStore profile)
    {
        if (!profile.HasKey(KeyData.keyLanguage)) return FromDeviceLanguage(DeviceInfo.languageCode);
        int stored = profile.GetInt(KeyData.keyLanguage, 0);
        return Enum.IsDefined(typeof(LanguageChoose), stored) ? (LanguageChoose)stored : LanguageChoose.English;
    }

    /// <summary>The game's language for a device language code ("ja", "vi", "es", "pt"); English for any other.</summary>
    public static LanguageChoose FromDeviceLanguage(string twoLetterCode) => twoLetterCode switch
    {
        "ja" => LanguageChoose.Japanese,
        "vi" => LanguageChoose.Vietnamese,
        "es" => LanguageChoose.Spanish,
        "pt" => LanguageChoose.Portuguese,
        _ => LanguageChoose.English,
    };
}
