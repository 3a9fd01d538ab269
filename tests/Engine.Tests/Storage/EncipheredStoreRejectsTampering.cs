/*
 * Saves a real profile, spoils it or its key on disk, and then reads it through SecurePrefs as a
 * new start of the game would. Damage does the spoiling by case name, and the test compares the
 * kept file with the bytes found on disk afterwards. The store and key must be dropped from memory
 * between the spoiling and the reading, or the old values would still be served.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A profile that has been changed, cut short, replaced or made under another key is kept aside
/// byte for byte, the game starts from defaults with one line in the log, and the next save
/// writes a fresh profile beside the kept one.
/// </summary>
public class EncipheredStoreRejectsTampering
{
    /// <summary>
    /// These names select the branches of Damage and must match them letter for letter; an unknown
    /// name would leave the profile intact.
    /// </summary>
    public static TheoryData<string> Damages => new() { "flip a byte of the text", "flip a byte of the tag", "cut short", "plain JSON", "empty", "another key" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_profile_is_set_aside_and_defaults_load(string damage)
    {
        using var folder = new FreshDataFolder();
        SecurePrefs.SetInt("Coins", 1234);
        SecurePrefs.SetString("keyNamePlayer", "Rin");
        SecurePrefs.Save();
        string profile = folder.File("profile.dat");
        byte[] bytes = File.ReadAllBytes(profile);
        Damage(damage, profile, bytes, folder);
        // Read back from disk because most cases write something other than the bytes array, and
        // "another key" leaves the profile as it was.
        byte[] damaged = File.ReadAllBytes(profile);

        SecurePrefs.Reset();
        ProfileKey.Forget();
        using var log = new LogCapture();
        Assert.Equal(50, SecurePrefs.GetInt("Coins", 50));
        Assert.False(SecurePrefs.HasKey("keyNamePlayer"));

        string kept = Assert.Single(folder.SetAside(), f => f.Contains("profile.dat"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Single(log.Problems);
        Assert.Contains("profile.dat", log.Problems[0]);

        SecurePrefs.SetInt("Coins", 7);
        SecurePrefs.Save();
        SecurePrefs.Reset();
        Assert.Equal(7, SecurePrefs.GetInt("Coins"));
    }

    [Fact]
    public void The_profile_is_not_readable_as_text()
    {
        using var folder = new FreshDataFolder();
        SecurePrefs.SetString("keyNamePlayer", "VeryRecognisableName");
        SecurePrefs.Save();
        // Latin-1 turns each byte into one character, so no byte is lost and plain text anywhere
        // in the file would be found.
        string raw = System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(folder.File("profile.dat")));
        Assert.DoesNotContain("VeryRecognisableName", raw);
        Assert.DoesNotContain("keyNamePlayer", raw);
    }

    /// <summary>
    /// The copied file is whole and was properly written by an enciphered store. Only its name has
    /// changed, so a file must be bound to the name it was saved under. Reading 0 and not 1 shows
    /// that its contents were refused.
    /// </summary>
    [Fact]
    public void One_stores_file_cannot_stand_in_for_anothers()
    {
        using var folder = new FreshDataFolder();
        var clock = new EncipheredPrefsStore("clock.dat");
        clock.SetInt("x", 1);
        clock.Save();
        File.Copy(folder.File("clock.dat"), folder.File("profile.dat"));
        using var log = new LogCapture();
        Assert.Equal(0, SecurePrefs.GetInt("x"));
        Assert.Single(folder.SetAside());
    }

    private static void Damage(string how, string path, byte[] bytes, FreshDataFolder folder)
    {
        switch (how)
        {
            case "flip a byte of the text": bytes[^3] ^= 0x20; File.WriteAllBytes(path, bytes); break;
            // Index 4 + 12 + 2 is 18, which must fall within the tag. If the file's layout
            // changes, this sum has to follow, or the case will damage something else.
            case "flip a byte of the tag": bytes[4 + 12 + 2] ^= 0x01; File.WriteAllBytes(path, bytes); break;
            case "cut short": File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); break;
            case "plain JSON": File.WriteAllText(path, "{\"Coins\": 999999}"); break;
            case "empty": File.WriteAllBytes(path, Array.Empty<byte>()); break;
            case "another key":
                // The profile itself is untouched. With its key file gone and forgotten, the next
                // read has to work with a newly made key.
                File.Delete(folder.File(ProfileKey.FileName));
                ProfileKey.Forget();
                break;
        }
    }
}
