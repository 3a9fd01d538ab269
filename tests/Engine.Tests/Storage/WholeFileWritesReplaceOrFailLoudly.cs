/*
 * Exercises AtomicFile.Write on real files, each test in a temporary folder of its own that it
 * deletes as its last step. The bytes pass through a temporary file whose path TempPathOf gives,
 * so the tests check that path as well as the target. Success must leave only the new content, and
 * failure must throw and leave what stood at the target untouched.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A whole-file write replaces its file, makes the folder it needs, keeps asked-for permissions,
/// and where it cannot be done says so with the file's old bytes and no temporary file left.
/// </summary>
public class WholeFileWritesReplaceOrFailLoudly
{
    [Fact]
    public void A_write_replaces_the_file_and_makes_a_missing_folder()
    {
        string root = Directory.CreateTempSubdirectory("skirmora-write-").FullName;
        string path = Path.Combine(root, "new", "profile.dat");

        AtomicFile.Write(path, "first version"u8);
        // The second text is shorter, 6 bytes against 13, so a tail left from the first would
        // break the comparison.
        AtomicFile.Write(path, "second"u8);

        Assert.Equal("second", File.ReadAllText(path));
        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_new_file_takes_the_permissions_asked_for()
    {
        // Unix file modes cannot be read on Windows, where GetUnixFileMode throws.
        if (OperatingSystem.IsWindows()) return;
        string root = Directory.CreateTempSubdirectory("skirmora-write-").FullName;
        string path = Path.Combine(root, "profile.key");

        AtomicFile.Write(path, "key"u8, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_write_over_a_folder_fails_and_leaves_no_temporary_file()
    {
        string root = Directory.CreateTempSubdirectory("skirmora-write-").FullName;
        string path = Path.Combine(root, "taken");
        Directory.CreateDirectory(path);
        // A file inside the folder shows whether the failed write removed or emptied what was in
        // its way.
        File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");

        // ThrowsAny also accepts types derived from IOException, so the exact type may differ
        // between platforms.
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, "bytes"u8));

        Assert.Equal("kept", File.ReadAllText(Path.Combine(path, "inside.txt")));
        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
        Directory.Delete(root, recursive: true);
    }
}
