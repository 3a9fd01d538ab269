using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// What the cache folder keeps comes back byte for byte for the version that wrote it; another
/// version's entry is simply missing, and a damaged entry is never used: it is set aside with a
/// warning and reads as missing, so what it held is made again.
/// </summary>
public class CacheEntriesAreCheckedBeforeUse
{
    private static readonly Guid Build = Guid.Parse("8d7c8e0a-2f64-4a37-9e1c-0a1b2c3d4e5f");

    [Fact]
    public void An_entry_comes_back_as_written_and_another_versions_entry_is_missing()
    {
        using var data = new FreshDataFolder();
        var cache = new CacheFolder("test-cache", Build);
        byte[] contents = Enumerable.Range(0, 1001).Select(i => (byte)(i * 7)).ToArray();
        cache.Write("sound_1", contents);

        Assert.Equal(contents, cache.Read("sound_1"));
        Assert.Null(cache.Read("sound_2"));
        Assert.Null(new CacheFolder("test-cache", Guid.NewGuid()).Read("sound_1"));
        Assert.Empty(Directory.GetFiles(cache.Path, "*.bad-*"));
    }

    [Fact]
    public void Writers_of_one_entry_at_once_each_land_whole_with_no_warning()
    {
        // Two running copies of the game (or a worker and the main thread) may make the same sound at once.
        using var data = new FreshDataFolder();
        using var log = new LogCapture();
        var cache = new CacheFolder("test-cache", Build);
        byte[] contents = Enumerable.Range(0, 64 * 1024).Select(i => (byte)(i * 13)).ToArray();
        Parallel.For(0, 8, _ =>
        {
            var copy = new CacheFolder("test-cache", Build);
            for (int i = 0; i < 25; i++) copy.Write("shared", contents);
        });

        Assert.Empty(log.Problems);
        Assert.Equal(contents, cache.Read("shared"));
        Assert.Equal(new[] { "shared.bin" }, Directory.GetFiles(cache.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void Work_begun_in_a_data_folder_keeps_its_entry_there_and_nothing_once_that_folder_is_gone()
    {
        // A sound made on a worker finishes after its game (a test and its data folder) has ended.
        var cache = new CacheFolder("test-cache", Build);
        byte[] contents = { 1, 2, 3, 4 };
        string began;
        using (var first = new FreshDataFolder()) began = first.Path;
        using var data = new FreshDataFolder();
        using var log = new LogCapture();
        Directory.CreateDirectory(began);

        cache.Write("sound_1", contents, began);
        Assert.Equal(contents, cache.Read("sound_1", began));
        Assert.False(Directory.Exists(cache.Path));

        Directory.Delete(began, recursive: true);
        cache.Write("sound_2", contents, began);
        Assert.False(Directory.Exists(began));
        Assert.False(Directory.Exists(cache.Path));
        Assert.Empty(log.Problems);
    }

    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "cut short", b => b[..^3] },
        { "a byte of the contents changed", b => { b[^10] ^= 0x40; return b; } },
        { "a byte of the header changed", b => { b[1] ^= 0x01; return b; } },
        { "nothing but a header's start", b => b[..6] },
        { "longer than it says", b => b.Concat(new byte[] { 1, 2, 3 }).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_entry_is_set_aside_and_reads_as_missing(string what, Func<byte[], byte[]> damage)
    {
        using var data = new FreshDataFolder();
        using var log = new LogCapture();
        var cache = new CacheFolder("test-cache", Build);
        cache.Write("music", Enumerable.Range(0, 300).Select(i => (byte)i).ToArray());
        string file = Path.Combine(cache.Path, "music.bin");
        File.WriteAllBytes(file, damage(File.ReadAllBytes(file)));

        Assert.Null(cache.Read("music"));
        Assert.False(File.Exists(file), what);
        Assert.Single(Directory.GetFiles(cache.Path, "music.bin.bad-*"));
        Assert.Contains(log.Problems, l => l.Contains("music.bin", StringComparison.Ordinal));

        cache.Write("music", new byte[] { 9 });
        Assert.Equal(new byte[] { 9 }, cache.Read("music"));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a/b")]
    [InlineData(".hidden")]
    [InlineData("")]
    public void Entry_names_cannot_leave_the_folder(string name)
    {
        using var data = new FreshDataFolder();
        var cache = new CacheFolder("test-cache", Build);
        Assert.False(CacheFolder.IsEntryName(name));
        Assert.Throws<ArgumentException>(() => cache.Write(name, new byte[] { 1 }));
    }
}
