using System.Globalization;

namespace Skirmora.Engine;

/// <summary>
/// The small files of the player's data folder, read without trusting them: only a regular file
/// (or a link to one) of at most a given size is opened, so a pipe cannot hang the start and a
/// device or a huge file cannot exhaust memory. Whatever is unfit is reported so that the caller
/// sets it aside, renamed beside itself and kept byte for byte.
/// </summary>
internal static class DataFile
{
    /// <summary>
    /// Reads <paramref name="path"/> whole. True with the bytes; false with <paramref name="problem"/>
    /// null when nothing is there, or saying why what is there cannot be used.
    /// </summary>
    public static bool TryRead(string path, int maxBytes, out byte[] bytes, out string problem)
    {
        bytes = null;
        problem = Unfit(path, maxBytes, out bool missing);
        if (missing || problem is not null) return false;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.None);
            bytes = ReadAtMost(stream, maxBytes);
            if (bytes is not null) return true;
            problem = TooLarge(maxBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Removed between the look and the read: nothing is there.
        }
        catch (UnauthorizedAccessException)
        {
            problem = "permission to read it is denied";
        }
        catch (IOException e)
        {
            problem = $"it cannot be read: {e.Message}";
        }
        return false;
    }

    /// <summary>Why what is at <paramref name="path"/> must not be opened as a data file, or null when it may be (or nothing is there).</summary>
    public static string Unfit(string path, long maxBytes, out bool missing)
    {
        DataFileKind kind = KindOf(path, out long size);
        missing = kind == DataFileKind.Missing;
        return kind switch
        {
            DataFileKind.Folder => "it is a folder, not a file",
            DataFileKind.Special => "it is a pipe, a device, a socket or a loop of links, not a file",
            DataFileKind.Regular when size > maxBytes => TooLarge(maxBytes),
            _ => null,
        };
    }

    /// <summary>
    /// Renames what is at <paramref name="path"/> to "path.bad-time" (a number added when that is
    /// taken), keeping it as it is; the new name, or null with <paramref name="failure"/>.
    /// </summary>
    public static string SetAside(string path, out string failure)
    {
        failure = null;
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = path + ".bad-" + stamp;
        for (int n = 1; File.Exists(aside) || Directory.Exists(aside); n++) aside = path + ".bad-" + stamp + "-" + n;
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside, overwrite: false);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            return null;
        }
    }

    private static DataFileKind KindOf(string path, out long size)
    {
        DataFileKind? told = Posix.KindOf(path, out size);
        if (told.HasValue) return told.Value;
        size = 0;
        try
        {
            if (Directory.Exists(path)) return DataFileKind.Folder;
            var info = new FileInfo(path);
            if (!info.Exists) return DataFileKind.Missing;
            if ((info.Attributes & FileAttributes.Device) != 0) return DataFileKind.Special;
            size = info.Length;
            return DataFileKind.Regular;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Seen but not to be looked into (a link that leads nowhere, a folder closed to us): no file to read.
            return DataFileKind.Special;
        }
    }

    // A file may grow between the look and the read: never more than the limit is taken in.
    private static byte[] ReadAtMost(Stream stream, int maxBytes)
    {
        var buffer = new byte[Math.Min(maxBytes + 1L, Math.Max(stream.CanSeek ? stream.Length + 1 : 4096, 1))];
        int filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (buffer.Length > maxBytes) return null;
                Array.Resize(ref buffer, (int)Math.Min(maxBytes + 1L, buffer.Length * 2L));
            }
            int n = stream.Read(buffer, filled, buffer.Length - filled);
            if (n == 0) break;
            filled += n;
        }
        if (filled > maxBytes) return null;
        return filled == buffer.Length ? buffer : buffer[..filled];
    }

    private static string TooLarge(long maxBytes) => $"it is larger than the {maxBytes} bytes such a file can hold";
}
