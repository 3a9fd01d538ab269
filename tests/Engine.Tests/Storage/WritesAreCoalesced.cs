/*
 * Drives a GameHost frame by frame and compares what was set in memory with what has reached the
 * disk. EveryFrameWriter changes one key per frame, and OnDisk reads that key back through a
 * separate store, so the live store's memory cannot hide a missing write. Ordinary frames may hold
 * a change back for a while; pause, focus loss, scene load and quit must flush it. A scene load
 * writes on a worker, so a test has to wait for it or shut the host down before reading.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A value set every frame reaches the disk a few times a second, not every frame, and whatever
/// was set last is on disk after a pause, a focus loss, a scene load or a quit.
/// </summary>
public class WritesAreCoalesced
{
    private sealed class EveryFrameWriter : Behaviour
    {
        public int frame;
        /// <summary>
        /// The counter goes up before it is stored, so after any frame the field equals the last
        /// value set.
        /// </summary>
        protected internal override void Update() => PlayerPrefs.SetInt("frame", ++frame);
    }

    /// <summary>
    /// Gives -1 when either the file or the key is missing, a value the writer never sets.
    /// </summary>
    private static int OnDisk(FreshDataFolder folder) =>
        File.Exists(folder.File("prefs.json")) ? new PrefsStore("prefs.json", folder.Path).GetInt("frame", -1) : -1;

    [Fact]
    public void A_value_set_every_frame_is_written_at_most_twice_a_second()
    {
        using var folder = new FreshDataFolder();
        var host = new GameHost();
        new GameObject("writer").AddComponent<EveryFrameWriter>();
        var seen = new HashSet<int>();
        for (int i = 0; i < 180; i++)
        {
            host.Frame(1f / 60f);
            // The set keeps distinct values, so its size follows the number of writes; a frame
            // that finds no file adds -1 as one more.
            seen.Add(OnDisk(folder));
        }
        // Three seconds of frames: the first change at once, then one write per half second.
        Assert.InRange(seen.Count, 2, 7);
        host.Shutdown();
    }

    [Fact]
    public void Setting_the_same_value_again_writes_nothing()
    {
        using var folder = new FreshDataFolder();
        var host = new GameHost();
        PlayerPrefs.SetInt("level", 3);
        host.RunFrames(2);
        DateTime written = File.GetLastWriteTimeUtc(folder.File("prefs.json"));
        // With the file gone, any later write would create it again, so its absence at the end
        // proves that none took place.
        File.Delete(folder.File("prefs.json"));
        for (int i = 0; i < 60; i++)
        {
            PlayerPrefs.SetInt("level", 3);
            host.Frame(1f / 60f);
        }
        Assert.False(File.Exists(folder.File("prefs.json")));
        Assert.NotEqual(default, written);
    }

    public static TheoryData<string> Moments => new() { "pause", "focus lost", "scene loaded", "quit" };

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_last_value_is_on_disk_at_once(string moment)
    {
        using var folder = new FreshDataFolder();
        var host = new GameHost();
        SceneManager.Register("Next", () => new GameObject("thing"));
        var writer = new GameObject("writer").AddComponent<EveryFrameWriter>();
        SecurePrefs.SetInt("Coins", 1);
        host.RunFrames(10);
        // No ordinary frame is run by the test after this change, so the moment itself has to
        // bring it to disk.
        SecurePrefs.SetInt("Coins", 77);
        switch (moment)
        {
            case "pause": host.NotifyPause(true); break;
            case "focus lost": host.NotifyFocus(false); break;
            case "scene loaded":
                SceneManager.LoadScene("Next");
                PrefsStore.WaitForBackgroundWrites();
                break;
            case "quit": host.Shutdown(); break;
        }
        Assert.Equal(writer.frame, OnDisk(folder));
        // Forgetting the key makes the new store fetch it again, as a restarted game would.
        ProfileKey.Forget();
        Assert.Equal(77, new EncipheredPrefsStore("profile.dat", folder.Path).GetInt("Coins"));
        if (moment != "quit") host.Shutdown();
    }

    [Fact]
    public void A_quit_right_after_a_scene_load_keeps_what_was_set_before_and_after_the_load()
    {
        using var folder = new FreshDataFolder();
        var host = new GameHost();
        SceneManager.Register("Next", () => new GameObject("thing"));
        host.RunFrames(2);
        SecurePrefs.SetInt("Coins", 77);
        PlayerPrefs.SetInt("frame", 5);
        // The load's write goes on on a worker while the next change is made.
        SceneManager.LoadScene("Next");
        // This change may overlap the worker's write of 77. Shutdown has to leave the newer 78 on
        // disk, whichever write began first.
        SecurePrefs.SetInt("Coins", 78);
        host.Shutdown();

        Assert.Equal(5, OnDisk(folder));
        ProfileKey.Forget();
        Assert.Equal(78, new EncipheredPrefsStore("profile.dat", folder.Path).GetInt("Coins"));
    }
}
