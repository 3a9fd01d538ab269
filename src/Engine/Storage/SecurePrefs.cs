namespace Skirmora.Engine;

/// <summary>
/// The enciphered preference store ("profile.dat" in the data folder): the player's profile.
/// Same operations as <see cref="PlayerPrefs"/>; see <see cref="EncipheredPrefsStore"/> for the file.
/// Writes are coalesced by <see cref="PrefsAutoSave"/>; <see cref="Save"/> writes at once.
/// </summary>
public static class SecurePrefs
{
    private static PrefsStore store;

    public static PrefsStore Store => store ??= new EncipheredPrefsStore("profile.dat");

    /// <summary>Forgets the store in memory without writing it (after the data folder changes, and in tests).</summary>
    public static void Reset()
    {
        store?.Detach();
        store = null;
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static bool GetBool(string key, bool defaultValue = false) => Store.GetBool(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void SetBool(string key, bool value) => Store.SetBool(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Save();
}
