/*
 * Plants bad or odd files in a fresh data folder, opens them through the normal preference, clock,
 * key and device readers, and checks what was returned, what was set aside and what was logged.
 * StoreOf picks the plain or the enciphered store by file name, and Seal makes matching bytes for
 * it, so one set of damaged texts serves both. The stores and the profile key are held in memory
 * for the whole process, so Reopen has to come before any check that is meant to read from disk.
 * LogCapture starts after the set-up, so it hears only the reading under test.
 */
using System.Text;
using Skirmora.Engine;
using Skirmora.TestSupport;
using static Skirmora.TestSupport.CraftedFiles;

namespace Skirmora.Engine.Tests;

/// <summary>
/// Whatever is found in place of a data file (damaged text, a folder, a pipe, a device, a huge
/// file) is read whole or not at all: the readers never hang or run out of memory, defaults load,
/// what cannot be used is set aside as it is with one line in the log, and a fresh file is written
/// in its place. A file that can be used is never lost.
/// </summary>
public class DamagedDataFilesAreSetAside
{
    // Each starts with a good key that must not survive: a load is all or nothing.
    public static TheoryData<string, byte[]> DamagedTexts => new()
    {
        { "invalid UTF-8 in a value", Bytes("{\"Coins\":5,\"name\":\"", 0xC3, 0x28, "\"}") },
        { "invalid UTF-8 in a key", Bytes("{\"Coins\":5,\"", 0xFF, 0xFE, "\":1}") },
        { "half a surrogate pair in a value", Bytes("{\"Coins\":5,\"name\":\"\\uD800\"}") },
        { "half a surrogate pair in a key", Bytes("{\"Coins\":5,\"\\uDC00x\":1}") },
        { "a UTF-16 byte-order mark", Bytes(0xFF, 0xFE, Encoding.Unicode.GetBytes("{\"Coins\":5}")) },
        { "deep nesting", Bytes("{\"Coins\":5,\"a\":" + new string('[', 5000) + new string(']', 5000) + "}") },
        { "a list instead of keys", Bytes("[{\"Coins\":5}]") },
        { "cut short", Bytes("{\"Coins\":5,\"name\":\"Ri") },
    };

    /// <summary>
    /// One plain and one enciphered store, so a theory using this covers both ways of reading.
    /// </summary>
    public static TheoryData<string> Stores => new() { "prefs.json", "profile.dat" };

    /// <summary>
    /// Pairs each of the five data files with each of five odd things, giving 25 cases. The names
    /// of the odd things are also the instructions passed to MakeOdd, so both places must use the
    /// same wording.
    /// </summary>
    public static TheoryData<string, string> OddFiles
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (string file in new[] { "prefs.json", "profile.dat", "clock.dat", "profile.key", "device.id" })
                foreach (string odd in new[] { "a folder", "a named pipe", "a link to /dev/zero", "a link to itself", "a huge file" })
                    cases.Add(file, odd);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void A_plain_store_with_damaged_text_is_set_aside_whole(string damage, byte[] text) =>
        DamagedStoreIsSetAside("prefs.json", text, damage);

    /// <summary>
    /// The text is damaged first and enciphered afterwards, so it deciphers properly and the damage
    /// is met only when the text itself is read.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void An_enciphered_store_with_damaged_text_is_set_aside_whole(string damage, byte[] text) =>
        DamagedStoreIsSetAside("profile.dat", text, damage);

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_byte_order_mark_and_values_of_other_kinds_are_read_and_kept(string file)
    {
        using var folder = new FreshDataFolder();
        byte[] text = Bytes(0xEF, 0xBB, 0xBF, "{\"Coins\":5,\"isMusic\":[1],\"name\":\"Rin\",\"deep\":{\"a\":{\"b\":null}}}");
        File.WriteAllBytes(folder.File(file), Seal(file, folder.Path, text));
        using var log = new LogCapture();

        PrefsStore store = StoreOf(file);
        Assert.Equal(5, store.GetInt("Coins", 50));
        // "isMusic" holds a list, so asking for a number gives the caller's default. A value of
        // another kind does not make the whole file damaged.
        Assert.Equal(7, store.GetInt("isMusic", 7));
        Assert.Equal("Rin", store.GetString("name"));
        // Changing one key makes the store write everything out again, which tests that the nested
        // and null values can be saved as well as read.
        store.SetInt("Coins", 6);
        store.Save();
        Reopen();
        store = StoreOf(file);
        Assert.Equal(6, StoreOf(file).GetInt("Coins"));
        Assert.Equal(7, store.GetInt("isMusic", 7));
        Assert.Empty(folder.SetAside());
        Assert.Empty(log.Problems);
    }

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void An_odd_file_is_set_aside_and_its_reader_starts_afresh(string file, string odd)
    {
        // Named pipes, /dev/zero and links to themselves are made the Unix way, so there is
        // nothing to try on Windows.
        if (OperatingSystem.IsWindows()) return;
        using var folder = new FreshDataFolder();
        string path = folder.File(file);
        CraftedFiles.MakeOdd(odd, path);
        using var log = new LogCapture();

        // Opening a pipe with no writer, or reading /dev/zero to its end, would never return. On a
        // worker with a 20 second limit, such a hang becomes a failed test and not a stuck run.
        Task read = Task.Run(() => ReadAndCheck(file));
        Assert.True(read.Wait(TimeSpan.FromSeconds(20)), $"reading {file} as {odd} did not end");

        // Looks for entries of every kind, because SetAside lists files only and would miss a
        // folder that was moved aside.
        string aside = Assert.Single(Directory.GetFileSystemEntries(folder.Path, file + ".bad-*"));
        Assert.Equal(odd == "a folder", Directory.Exists(aside));
        string line = Assert.Single(log.Problems);
        Assert.Contains(file, line);
        Assert.Contains(Path.GetFileName(aside), line);
        // The clock, key and identifier are written again during ReadAndCheck. The two preference
        // stores were only read there, so their fresh file is not due until the save below.
        Assert.True(File.Exists(path) || file is "prefs.json" or "profile.dat", $"no fresh {file} was made");
        if (file is "prefs.json" or "profile.dat")
        {
            StoreOf(file).SetInt("Coins", 9);
            StoreOf(file).Save();
            Reopen();
            Assert.Equal(9, StoreOf(file).GetInt("Coins"));
        }
    }

    /// <summary>
    /// A file whose permissions forbid reading may still hold good data, so it must be kept whole
    /// and not simply replaced. The value that comes back tells which of two outcomes applies: 5 if
    /// this user can read it anyway, 50 if not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void A_store_the_player_may_not_read_is_never_lost(string file)
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new FreshDataFolder();
        StoreOf(file).SetInt("Coins", 5);
        StoreOf(file).Save();
        byte[] good = File.ReadAllBytes(folder.File(file));
        File.SetUnixFileMode(folder.File(file), UnixFileMode.None);
        // Without this the store would answer 5 from memory and never touch the locked file.
        Reopen();
        using var log = new LogCapture();

        int coins = StoreOf(file).GetInt("Coins", 50);
        string[] aside = folder.SetAside();
        if (coins == 5)
        {
            // Run with the power to read anything (as root): the file is simply read.
            Assert.Empty(aside);
            return;
        }
        Assert.Equal(50, coins);
        // Moving a file does not change its mode, so this read succeeds only if the kept copy was
        // also made readable again.
        Assert.Equal(good, File.ReadAllBytes(Assert.Single(aside)));
        Assert.Contains("permission", Assert.Single(log.Problems));
    }

    [Fact]
    public void A_key_file_with_a_byte_order_mark_still_opens_the_profile()
    {
        using var folder = new FreshDataFolder();
        SecurePrefs.SetInt("Coins", 77);
        SecurePrefs.Save();
        string keyFile = folder.File(ProfileKey.FileName);
        // Puts the three-byte UTF-8 mark before the existing key text. If the mark were taken as
        // part of the key, the profile would not open and Coins would come back as 0, not 77.
        File.WriteAllBytes(keyFile, Bytes(0xEF, 0xBB, 0xBF, File.ReadAllBytes(keyFile)));
        Reopen();
        using var log = new LogCapture();
        Assert.Equal(77, SecurePrefs.GetInt("Coins"));
        Assert.Empty(log.Problems);
    }

    /// <summary>
    /// The accepted form is exactly 32 lowercase hexadecimal digits. The cases miss it by one digit
    /// (31), by letter case, and by holding other characters altogether.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789abcde")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("\u00e9t\u00e9")]
    public void A_device_identifier_of_the_wrong_form_is_kept_aside_not_overwritten(string stored)
    {
        using var folder = new FreshDataFolder();
        File.WriteAllText(folder.File(DeviceInfo.IdentifierFileName), stored);
        using var log = new LogCapture();
        string made = DeviceInfo.deviceUniqueIdentifier;
        Assert.Matches("^[0-9a-f]{32}$", made);
        Assert.Equal(stored, File.ReadAllText(Assert.Single(folder.SetAside())));
        Assert.Single(log.Problems);
    }

    /// <summary>
    /// Half a surrogate pair has no UTF-8 form, and the loader refuses a file that holds one. It
    /// therefore has to be mended before it is written, or the player's own save would be set aside
    /// at the next start.
    /// </summary>
    [Fact]
    public void A_text_holding_half_a_surrogate_pair_is_stored_mended_and_later_saves_still_work()
    {
        using var folder = new FreshDataFolder();
        using var log = new LogCapture();
        SecurePrefs.SetString("keyNamePlayer", "Rin\uD83D");
        SecurePrefs.SetString("lone\uDC00", "x");
        SecurePrefs.Save();
        // A second save shows that the odd text left in the store does not block later writes.
        SecurePrefs.SetInt("Coins", 8);
        SecurePrefs.Save();
        Reopen();
        Assert.Equal("Rin\uFFFD", SecurePrefs.GetString("keyNamePlayer"));
        // The key is given in its broken form again and still finds the value, so storing and
        // looking up must treat a key alike.
        Assert.Equal("x", SecurePrefs.GetString("lone\uDC00"));
        Assert.Equal(8, SecurePrefs.GetInt("Coins"));
        Assert.Empty(log.Problems);
    }

    /// <summary>
    /// Asks the native layer directly about one example of each kind, because the other tests look
    /// only at outcomes. /dev/null stands for things that are neither a folder nor an ordinary
    /// file.
    /// </summary>
    [Fact]
    public void The_native_file_checks_are_in_use_on_linux()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new FreshDataFolder();
        Assert.Equal(DataFileKind.Folder, Posix.KindOf(folder.Path, out _));
        Assert.Equal(DataFileKind.Special, Posix.KindOf("/dev/null", out _));
        Assert.Equal(DataFileKind.Missing, Posix.KindOf(folder.File("none"), out _));
        Assert.True(Posix.FlushFolder(folder.Path));
    }

    /// <summary>
    /// The shared body of both damaged-text theories: plant, read, check what was kept, then save
    /// and read back. The damage argument serves only to name the case if the last step fails.
    /// </summary>
    private static void DamagedStoreIsSetAside(string file, byte[] text, string damage)
    {
        using var folder = new FreshDataFolder();
        byte[] stored = Seal(file, folder.Path, text);
        File.WriteAllBytes(folder.File(file), stored);
        using var log = new LogCapture();

        Assert.Equal(50, StoreOf(file).GetInt("Coins", 50));
        // Each damaged text begins with Coins 5. Getting 50 above and no keys here shows that
        // nothing read before the damage was let through.
        Assert.Empty(StoreOf(file).Keys);
        // Compares with the bytes as stored, so for the enciphered store the kept file must still
        // be enciphered.
        Assert.Equal(stored, File.ReadAllBytes(Assert.Single(folder.SetAside())));
        Assert.Contains(file, Assert.Single(log.Problems));

        StoreOf(file).SetInt("Coins", 7);
        StoreOf(file).Save();
        Reopen();
        Assert.True(StoreOf(file).GetInt("Coins") == 7, $"after {damage} the fresh {file} did not read back");
    }

    /// <summary>
    /// Reaches each file through the feature that owns it, since the clock, key and identifier have
    /// no store to ask. A name without a case here runs no check, so a file added to OddFiles needs
    /// one too.
    /// </summary>
    private static void ReadAndCheck(string file)
    {
        switch (file)
        {
            case "prefs.json" or "profile.dat":
                Assert.Equal(50, StoreOf(file).GetInt("Coins", 50));
                break;
            case "clock.dat":
                Assert.InRange(TrustedClock.UtcNow, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow.AddMinutes(1));
                // Reading the time does not by itself put a fresh clock file on disk; it is
                // remembered and then saved so that the caller can look for it.
                TrustedClock.Remember();
                PrefsStore.SaveAll();
                break;
            case "profile.key":
                // The key file is reached through the profile: saving a value needs a key, so a
                // new one has to be made and written.
                SecurePrefs.SetInt("Coins", 3);
                SecurePrefs.Save();
                break;
            case "device.id":
                Assert.Matches("^[0-9a-f]{32}$", DeviceInfo.deviceUniqueIdentifier);
                break;
        }
    }

    private static PrefsStore StoreOf(string file) => file == "prefs.json" ? PlayerPrefs.Store : SecurePrefs.Store;

    /// <summary>
    /// Makes the next access read from disk, as a new start of the game would. The key is forgotten
    /// as well, so its file is read again too.
    /// </summary>
    private static void Reopen()
    {
        PlayerPrefs.Reset();
        SecurePrefs.Reset();
        ProfileKey.Forget();
    }

    /// <summary>The file a store would hold for <paramref name="json"/>: enciphered under the folder's key for the profile.</summary>
    private static byte[] Seal(string file, string folder, byte[] json) =>
        file == "prefs.json" ? json : CraftedFiles.Sealed(file, folder, json);
}
