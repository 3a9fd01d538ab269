using Skirmora.Engine;

namespace Skirmora.Game.Core.Model;

/// <summary>
/// The framework's older settings store over the plain preference store: sound, music and
/// vibration flags as the texts "True" and "False", a few counters, chosen skills, shop events and
/// star records. The game keeps its own settings in the player profile; only the sound flag is read,
/// by the framework scene base.
/// </summary>
public class DataManager : Behaviour
{
    public const string KEY_SOUND = "SOUND";
    public const string KEY_MUSIC = "MUSIC";
    public const string KEY_VIBRATE = "VIBRATE";
    public const string KEY_CURRENT_LEVEL = "CURRENT_LEVEL";
    public const string KEY_UNLOCK_LEVEL = "UNLOCK_LEVEL";
    private const string KeyBackMenu = "BACK_MENU";
    private const string KeyGameLevel = "GameLevel";
    private const string KeyFishSum = "FishSum";
    private const string KeySkillPrefix = "Skill";
    private const int DefaultStars = 3;

    public static void SaveSound(bool isOn) => SaveFlag(KEY_SOUND, isOn);
    public static bool IsSound() => ReadFlag(KEY_SOUND, true);

    public static void SaveMusic(bool isOn) => SaveFlag(KEY_MUSIC, isOn);
    public static bool GetMusic() => ReadFlag(KEY_MUSIC, true);

    public static void SaveVibrate(bool isOn) => SaveFlag(KEY_VIBRATE, isOn);
    public static bool IsVibrate() => ReadFlag(KEY_VIBRATE, false);

    public static void SaveBackMenu(int menu) => PlayerPrefs.SetInt(KeyBackMenu, menu);
    public static int GetBackMenu() => PlayerPrefs.GetInt(KeyBackMenu, 0);

    public static void SaveCurrentLevel(int level) => PlayerPrefs.SetInt(KEY_CURRENT_LEVEL, level);
    public static int GetCurrentLevel() => PlayerPrefs.GetInt(KEY_CURRENT_LEVEL, 1);

    public static void SaveUnlockLevel(int level) => PlayerPrefs.SetInt(KEY_UNLOCK_LEVEL, level);
    public static int GetUnlockLevel() => PlayerPrefs.GetInt(KEY_UNLOCK_LEVEL, 1);

    public static void SaveGameLevel(int level) => PlayerPrefs.SetInt(KeyGameLevel, level);
    public static int GetGameLevel() => PlayerPrefs.GetInt(KeyGameLevel, 0);

    public static void SaveFishSum(int count) => PlayerPrefs.SetInt(KeyFishSum, count);
    public static int GetFishSum() => PlayerPrefs.GetInt(KeyFishSum, 0);

    /// <summary>Marks skill <paramref name="skill"/> chosen: stores the number itself under "Skill" + the number.</summary>
    public static void SaveChangeSkill(int skill)
    {
        PlayerPrefs.SetInt(KeySkillPrefix + skill, skill);
        PlayerPrefs.Save();
    }

    public static int GetSkill(int skill) => PlayerPrefs.GetInt(KeySkillPrefix + skill, -1);

    /// <summary>Records a shop event under its own text.</summary>
    public static void SaveShopEvent(string shopEvent)
    {
        PlayerPrefs.SetString(shopEvent, shopEvent);
        PlayerPrefs.Save();
    }

    public static string GetShopEvent(string shopEvent) => PlayerPrefs.GetString(shopEvent, "");

    /// <summary>Raises the stars kept under <paramref name="key"/> to <paramref name="stars"/>; never lowers them (3 counts as kept).</summary>
    public static void SaveStar(string key, int stars)
    {
        if (stars <= LoadStar(key)) return;
        PlayerPrefs.SetInt(key, stars);
        PlayerPrefs.Save();
    }

    public static int LoadStar(string key) => PlayerPrefs.GetInt(key, DefaultStars);

    private static void SaveFlag(string key, bool isOn)
    {
        PlayerPrefs.SetString(key, isOn ? "True" : "False");
        PlayerPrefs.Save();
    }

    // Case and surrounding blanks do not matter; a text that is no boolean reads as the default.
    private static bool ReadFlag(string key, bool defaultValue) =>
        bool.TryParse(PlayerPrefs.GetString(key, defaultValue ? "true" : "false"), out bool value) ? value : defaultValue;
}
