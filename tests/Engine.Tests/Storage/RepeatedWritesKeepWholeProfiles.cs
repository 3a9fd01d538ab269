using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// The profile is written again and again while the game runs, each time from the same kept
/// buffers: a write after a larger one leaves exactly the smaller profile, every write reads back
/// whole, and a steady run of writes makes no garbage, even with several stores written in turn.
/// </summary>
public class RepeatedWritesKeepWholeProfiles
{
    [Fact]
    public void Each_write_reads_back_as_written_whether_the_profile_grew_or_shrank()
    {
        using var folder = new FreshDataFolder();
        string profile = folder.File("profile.dat");
        var steps = new[] { ("Name", new string('x', 4000)), ("Name", "Rin"), ("Other", "a"), ("Name", new string('y', 9000)), ("Name", "") };
        var expected = new Dictionary<string, string>();
        foreach (var (key, value) in steps)
        {
            SecurePrefs.SetString(key, value);
            SecurePrefs.Save();
            expected[key] = value;
            long written = new FileInfo(profile).Length;

            SecurePrefs.Reset();
            foreach (var (k, v) in expected) Assert.Equal(v, SecurePrefs.GetString(k, "missing"));
            // Written again from the reloaded store, the file keeps its size: no tail of an earlier, larger write.
            SecurePrefs.SetInt("Touch", written % 2 == 0 ? 1 : 2);
            SecurePrefs.DeleteKey("Touch");
            SecurePrefs.Save();
            Assert.Equal(written, new FileInfo(profile).Length);
        }
    }

    [Fact]
    public void A_steady_run_of_writes_makes_little_garbage()
    {
        using var folder = new FreshDataFolder();
        for (int i = 0; i < 200; i++) SecurePrefs.SetString("key" + i, new string('v', 40));
        SecurePrefs.Save();
        SecurePrefs.SetInt("Counter", -1);
        SecurePrefs.Save();

        const int Writes = 50;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Writes; i++)
        {
            SecurePrefs.SetInt("Counter", i);
            SecurePrefs.Save();
        }
        long perWrite = (GC.GetAllocatedBytesForCurrentThread() - before) / Writes;
        // The profile's text alone is over 12 KB. Through the C library the file's opening and
        // renaming make nothing either; the managed way (Windows) makes its stream each time.
        if (OperatingSystem.IsWindows()) Assert.True(perWrite < 2048, $"{perWrite} bytes allocated per write");
        else Assert.Equal(0, perWrite);
    }

    [Fact]
    public void Stores_written_in_turn_make_no_garbage()
    {
        using var folder = new FreshDataFolder();
        SecurePrefs.SetInt("Counter", -1);
        PlayerPrefs.SetInt("Volume", -1);
        var clock = new PrefsStore("clock.dat");
        clock.SetDigits("latest", -1);
        SecurePrefs.Save();
        PlayerPrefs.Save();
        clock.Save();

        const int Writes = 30;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Writes; i++)
        {
            SecurePrefs.SetInt("Counter", i);
            SecurePrefs.Save();
            PlayerPrefs.SetInt("Volume", i);
            PlayerPrefs.Save();
            clock.SetDigits("latest", 639_000_000_000_000_000L + i);
            clock.Save();
        }
        long perWrite = (GC.GetAllocatedBytesForCurrentThread() - before) / (3 * Writes);
        if (OperatingSystem.IsWindows()) Assert.True(perWrite < 2048, $"{perWrite} bytes allocated per write");
        else Assert.Equal(0, perWrite);
        Assert.Equal((639_000_000_000_000_000L + Writes - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new PrefsStore("clock.dat").GetString("latest"));
    }
}
