namespace Skirmora.Engine;

/// <summary>
/// Whole-file writes that a crash or power loss at any moment leaves either old or new, never torn:
/// the bytes go to a temporary file beside the target, are flushed to the disk, the temporary
/// file is renamed over the target (a rename within one folder is atomic), and the folder is
/// flushed too, since until its entry reaches the disk a power loss can undo the rename.
/// </summary>
public static class AtomicFile
{
    /// <summary>The temporary file a write of <paramref name="path"/> goes through.</summary>
    public static string TempPathOf(string path) => path + ".tmp";

    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/>.</summary>
    /// <param name="createMode">Unix permissions of a newly made file (null: the usual ones).</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, UnixFileMode? createMode = null)
    {
        string temp = WriteTemp(path, TempPathOf(path), bytes, createMode);
        File.Move(temp, path, overwrite: true);
        FlushFolderOf(path);
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/> where several writers may replace
    /// it at once (a cache shared by running copies of the game, or by two threads): each goes through
    /// a temporary file of its own, so one never moves or truncates another's half-written bytes.
    /// </summary>
    public static void WriteShared(string path, ReadOnlySpan<byte> bytes)
    {
        string temp = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref sharedWrites)}.tmp";
        WriteTemp(path, temp, bytes, null);
        try { File.Move(temp, path, overwrite: true); }
        catch
        {
            TryDelete(temp);
            throw;
        }
        FlushFolderOf(path);
    }

    private static int sharedWrites;

    /// <summary>
    /// Writes <paramref name="path"/> only when no file is there yet; false (and nothing changed) when
    /// another writer made it first.
    /// </summary>
    public static bool TryCreate(string path, ReadOnlySpan<byte> bytes, UnixFileMode? createMode = null)
    {
        string temp = WriteTemp(path, TempPathOf(path), bytes, createMode);
        try
        {
            File.Move(temp, path, overwrite: false);
            FlushFolderOf(path);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            TryDelete(temp);
            return false;
        }
    }

    private static string WriteTemp(string path, string temp, ReadOnlySpan<byte> bytes, UnixFileMode? createMode)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path));
        Directory.CreateDirectory(folder);
        // No buffer of the stream's own: the bytes go down in one write.
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (createMode.HasValue && !OperatingSystem.IsWindows())
        {
            // A temporary file left by a killed writer may carry other permissions: start afresh.
            TryDelete(temp);
            options.UnixCreateMode = createMode.Value;
        }
        using (var stream = new FileStream(temp, options))
        {
            try
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            catch
            {
                stream.Dispose();
                TryDelete(temp);
                throw;
            }
        }
        return temp;
    }

    // Windows keeps its folder entries in the file system's journal; elsewhere the folder is flushed like a file.
    private static void FlushFolderOf(string path) => Posix.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path)));

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
