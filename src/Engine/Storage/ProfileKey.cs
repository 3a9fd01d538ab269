using System.Security.Cryptography;
using System.Text;

namespace Skirmora.Engine;

/// <summary>
/// The key of the enciphered stores. It is never part of the program: the setting
/// SKIRMORA_PROFILE_KEY gives it (32 bytes as base64 or 64 hex digits), or else it is made at
/// random on first start and kept in "profile.key" in the data folder, readable and writable by
/// the user alone (mode 0600). A key file of the wrong form (or one that cannot be read, is too
/// large, or is no regular file) is kept aside and a new key made, so the stores it guarded are set
/// aside in turn and nothing is deleted.
/// </summary>
public static class ProfileKey
{
    public const string FileName = "profile.key";
    public const string SettingName = "PROFILE_KEY";
    public const int KeyBytes = 32;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A key file is a line of text; anything much larger is not one and is never read whole.</summary>
    private const int MaxFileBytes = 1024;
    private static readonly byte[] Utf8Mark = { 0xEF, 0xBB, 0xBF };

    private static readonly object gate = new();
    private static readonly Dictionary<string, byte[]> byFolder = new(StringComparer.Ordinal);
    private static bool settingRejected;

    /// <summary>The key for the stores in <paramref name="folder"/>; false with the reason when there is none to be had.</summary>
    public static bool TryGet(string folder, out byte[] key, out string problem)
    {
        problem = null;
        lock (gate)
        {
            key = FromSetting();
            if (key is not null) return true;
            string full = Path.GetFullPath(folder);
            if (byFolder.TryGetValue(full, out key)) return true;
            try
            {
                key = FromFile(Path.Combine(full, FileName));
                byFolder[full] = key;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = $"the key file could not be read or made: {e.Message}";
                return false;
            }
        }
    }

    /// <summary>Forgets the keys read so far (tests that change the data folder or the setting).</summary>
    public static void Forget()
    {
        lock (gate)
        {
            byFolder.Clear();
            settingRejected = false;
        }
    }

    private static byte[] FromSetting()
    {
        string text = DevSwitch.Get(SettingName);
        if (text is null) return null;
        byte[] key = Decode(text);
        if (key is not null) return key;
        if (!settingRejected) Debug.LogError($"{DevSwitch.Prefix}{SettingName} is not a key of {KeyBytes} bytes (base64 or hex); the key file is used instead.");
        settingRejected = true;
        return null;
    }

    private static byte[] FromFile(string path)
    {
        for (int attempt = 0; attempt < 3; attempt++)
        {
            bool read = DataFile.TryRead(path, MaxFileBytes, out byte[] stored, out string unfit);
            if (read || unfit is not null)
            {
                byte[] key = read ? Decode(Encoding.ASCII.GetString(WithoutMark(stored)).Trim()) : null;
                if (key is not null)
                {
                    Tighten(path);
                    return key;
                }
                string aside = DataFile.SetAside(path, out string failure)
                    ?? throw new IOException($"'{FileName}' does not hold a key ({unfit ?? "not a key of " + KeyBytes + " bytes"}) and cannot be set aside: {failure}");
                Debug.LogWarning($"'{FileName}' does not hold a key ({unfit ?? "it is not a key of " + KeyBytes + " bytes"}); it was kept as '{Path.GetFileName(aside)}' and a new key is made.");
            }
            byte[] made = RandomNumberGenerator.GetBytes(KeyBytes);
            if (AtomicFile.TryCreate(path, Encoding.ASCII.GetBytes(Convert.ToBase64String(made) + "\n"), FileMode))
                return made;
            // Another copy of the game made the key first: read that one.
        }
        throw new IOException($"'{path}' keeps changing while it is read.");
    }

    // A key file saved by an editor that marks its text as UTF-8 still holds the same key.
    private static ReadOnlySpan<byte> WithoutMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Utf8Mark) ? bytes.AsSpan(Utf8Mark.Length) : bytes;

    /// <summary>A key file that others can read is closed to them again.</summary>
    private static void Tighten(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        UnixFileMode mode = File.GetUnixFileMode(path);
        if ((mode & ~FileMode) == 0) return;
        File.SetUnixFileMode(path, FileMode);
        Debug.LogWarning($"'{FileName}' could be read by others; it is now readable by its owner only.");
    }

    private static byte[] Decode(string text)
    {
        if (text.Length == KeyBytes * 2)
        {
            try { return Convert.FromHexString(text); }
            catch (FormatException) { return null; }
        }
        var bytes = new byte[KeyBytes + 3];
        return Convert.TryFromBase64String(text, bytes, out int n) && n == KeyBytes ? bytes[..KeyBytes] : null;
    }
}
