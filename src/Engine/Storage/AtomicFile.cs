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
        // The profile is written every half minute while the online reward counts: through the C
        // library with the paths' bytes kept, that makes nothing; the managed way below makes a
        // stream and its parts each time, and is also the one that says what went wrong.
        if (!OperatingSystem.IsWindows() && NamesOf(path) is var names &&
            Posix.WriteReplacing(names.path, names.temp, names.folder, bytes, createMode.HasValue ? (uint)createMode.Value : DefaultMode))
            return;
        MoveOver(WriteTemp(path, TempPathOf(path), bytes, createMode), path);
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/> where several writers may replace
    /// it at once (a cache shared by running copies of the game, or by two threads): each goes through
    /// a temporary file of its own, so one never moves or truncates another's half-written bytes.
    /// </summary>
    public static void WriteShared(string path, ReadOnlySpan<byte> bytes)
    {
        string temp = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref sharedWrites)}.tmp";
        MoveOver(WriteTemp(path, temp, bytes, null), path);
    }

    // Renames a written temporary file over its target (gone again when that fails) and flushes the folder.
    private static void MoveOver(string temp, string path)
    {
        try { File.Move(temp, path, overwrite: true); }
        catch
        {
            TryDelete(temp);
            throw;
        }
        FlushFolderOf(path);
    }

    private static int sharedWrites;

    // Read and written by the permissions of a file made without any asked for: what the managed
    // write gives one (less what the process's mask takes away).
    private const uint DefaultMode = 0b110_110_110;

    /// <summary>A target's path, its temporary file's and its folder's, as the C library takes them.</summary>
    private sealed record Names(string of, byte[] path, byte[] temp, byte[] folder);

    // The targets asked for last: a game writes the same few files again and again, in turn (the
    // profile, the settings, the clock's note), and keeping only the last one made a target's names
    // afresh at every write that followed another file's.
    private static readonly Names[] recentNames = new Names[8];
    private static int nextName;

    private static Names NamesOf(string path)
    {
        lock (recentNames)
            foreach (Names kept in recentNames)
                if (kept is not null && kept.of == path) return kept;
        string full = Path.GetFullPath(path);
        var names = new Names(path, Posix.NullTerminated(full), Posix.NullTerminated(TempPathOf(full)), Posix.NullTerminated(Path.GetDirectoryName(full)));
        // A relative path is kept by what it names now: the working folder may change.
        if (Path.IsPathFullyQualified(path))
            lock (recentNames)
            {
                recentNames[nextName] = names;
                nextName = (nextName + 1) % recentNames.Length;
            }
        return names;
    }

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
