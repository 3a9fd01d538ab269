/*
 * Checks where the store's key comes from and who may read it, by saving through SecurePrefs and
 * then looking at the key file, its mode and the log. Reading back from disk takes two steps:
 * SecurePrefs.Reset drops the loaded values, and ProfileKey.Forget drops the key held in memory.
 * The tests that change the key's source or its file's mode call both before the next read.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>The enciphered store's key: made on first start into a file only its owner may read, or taken from the setting.</summary>
public class ProfileKeyStaysPrivate
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public void First_start_makes_a_key_file_readable_by_the_owner_only()
    {
        using var folder = new FreshDataFolder();
        SecurePrefs.SetInt("Coins", 1);
        SecurePrefs.Save();
        string keyFile = folder.File(ProfileKey.FileName);
        Assert.True(File.Exists(keyFile));
        if (!OperatingSystem.IsWindows()) Assert.Equal(OwnerOnly, File.GetUnixFileMode(keyFile));
        Assert.Equal(44, File.ReadAllText(keyFile).Trim().Length);
    }

    [Fact]
    public void A_key_file_open_to_others_is_closed_again_and_still_used()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new FreshDataFolder();
        SecurePrefs.SetInt("Coins", 321);
        SecurePrefs.Save();
        string keyFile = folder.File(ProfileKey.FileName);
        File.SetUnixFileMode(keyFile, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        // Without both calls the next read could be answered from memory, and the widened mode
        // would go unnoticed.
        SecurePrefs.Reset();
        ProfileKey.Forget();
        // Capturing starts after the first save, so the single expected problem can come only from
        // the reload.
        using var log = new LogCapture();
        Assert.Equal(321, SecurePrefs.GetInt("Coins"));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(keyFile));
        Assert.Single(log.Problems);
    }

    [Fact]
    public void A_key_from_the_setting_leaves_no_key_file()
    {
        using var folder = new FreshDataFolder();
        string key = Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32));
        using (new Setting("PROFILE_KEY", key))
        {
            SecurePrefs.SetInt("Coins", 5);
            SecurePrefs.Save();
            // The reset happens while the setting still holds, so this read deciphers the file
            // with the setting's key.
            SecurePrefs.Reset();
            Assert.Equal(5, SecurePrefs.GetInt("Coins"));
        }
        Assert.False(File.Exists(folder.File(ProfileKey.FileName)));

        // Without the setting the key file's key cannot read that profile: it is set aside.
        SecurePrefs.Reset();
        // The key taken from the setting must leave memory too, or the profile would still be
        // readable.
        ProfileKey.Forget();
        using var log = new LogCapture();
        Assert.Equal(0, SecurePrefs.GetInt("Coins"));
        Assert.Single(folder.SetAside());
    }

    [Fact]
    public void A_setting_that_is_no_key_is_reported_and_the_key_file_used()
    {
        using var folder = new FreshDataFolder();
        using var log = new LogCapture();
        using (new Setting("PROFILE_KEY", "not-a-key"))
        {
            SecurePrefs.SetInt("Coins", 9);
            SecurePrefs.Save();
        }
        Assert.True(File.Exists(folder.File(ProfileKey.FileName)));
        // The warning has to name the variable but not repeat its value, which may be a mistyped
        // secret.
        Assert.Contains(log.Problems, l => l.Contains("SKIRMORA_PROFILE_KEY") && !l.Contains("not-a-key"));
    }
}
