using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// A folder of the player's data folder for what the game works out once and keeps between runs
/// (rendered sounds): entries by name, each stamped with the folder's version. An entry of another
/// version is missing (made again and written over); one that is damaged (cut short, wrong header,
/// checksum not matching) is set aside beside itself as "*.bad-time" with a warning and is missing too,
/// so a cache file is never trusted. Writing goes through a temporary file, so a crash leaves the old
/// entry or none.
/// </summary>
public sealed class CacheFolder
{
    private const int HeaderBytes = 4 + 16 + 8 + 8;
    private static readonly uint Magic = BinaryPrimitives.ReadUInt32LittleEndian("SKC1"u8);

    private readonly string name;
    private readonly Guid version;

    /// <param name="name">The folder's name inside the data folder.</param>
    /// <param name="version">What the entries must have been made by (for example the build of the code that makes them).</param>
    public CacheFolder(string name, Guid version)
    {
        if (!IsPlain(name)) throw new ArgumentException($"'{name}' is not a plain folder name.", nameof(name));
        this.name = name;
        this.version = version;
    }

    /// <summary>Entries larger than this are neither written nor read.</summary>
    public int MaxEntryBytes { get; init; } = 64 << 20;

    /// <summary>Where the entries are (inside the current data folder).</summary>
    public string Path => In(Application.persistentDataPath);

    /// <summary>The entry's contents, or null when there is none of this version or it was damaged (then set aside).</summary>
    public byte[] Read(string entry) => Read(entry, Application.persistentDataPath);

    /// <summary>
    /// <see cref="Read(string)"/> from the cache of the data folder <paramref name="dataFolder"/>
    /// rather than the current one: work begun on a worker reads and keeps its entry in the folder it
    /// began in, whatever the game has moved to since.
    /// </summary>
    public byte[] Read(string entry, string dataFolder)
    {
        string file = FileOf(entry, dataFolder);
        if (!DataFile.TryRead(file, MaxEntryBytes + HeaderBytes, out byte[] bytes, out string problem))
        {
            if (problem is not null) SetAside(file, problem);
            return null;
        }
        if (bytes.Length < HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(bytes) != Magic)
        {
            SetAside(file, "it is not a cache entry");
            return null;
        }
        if (new Guid(bytes.AsSpan(4, 16)) != version) return null;
        long length = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(20));
        ulong sum = BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(28));
        if (length != bytes.Length - HeaderBytes || Checksum(bytes.AsSpan(HeaderBytes)) != sum)
        {
            SetAside(file, "it is damaged");
            return null;
        }
        return bytes[HeaderBytes..];
    }

    /// <summary>Keeps <paramref name="contents"/> as the entry; a failure to write is logged and the game goes on without it.</summary>
    public void Write(string entry, ReadOnlySpan<byte> contents) => Write(entry, contents, Application.persistentDataPath);

    /// <summary>
    /// <see cref="Write(string, ReadOnlySpan{byte})"/> into the cache of the data folder
    /// <paramref name="dataFolder"/>. The folder is read once: a worker's entry once went to a file
    /// of the folder it began in while the folder it checked and made was the game's new one, and
    /// the warning of that failed write named the wrong folder.
    /// </summary>
    public void Write(string entry, ReadOnlySpan<byte> contents, string dataFolder)
    {
        string folder = In(dataFolder);
        string file = FileOf(entry, dataFolder);
        // A data folder removed meanwhile is not made again for a cache.
        if (contents.Length > MaxEntryBytes || !Directory.Exists(dataFolder)) return;
        var bytes = new byte[HeaderBytes + contents.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, Magic);
        version.TryWriteBytes(bytes.AsSpan(4, 16));
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(20), contents.Length);
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(28), Checksum(contents));
        contents.CopyTo(bytes.AsSpan(HeaderBytes));
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.WriteShared(file, bytes);
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && Directory.Exists(dataFolder))
        {
            Debug.LogWarning($"Could not keep '{entry}' in the cache folder {folder}: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The data folder was removed while the entry was written: there is nothing to keep it for.
        }
    }

    /// <summary>True for a name an entry can have: letters, digits, '_', '-' and '.', not starting with '.'.</summary>
    public static bool IsEntryName(string entry) => IsPlain(entry);

    private string In(string dataFolder) => System.IO.Path.Combine(dataFolder, name);

    private string FileOf(string entry, string dataFolder)
    {
        if (!IsPlain(entry)) throw new ArgumentException($"'{entry}' is not a plain entry name.", nameof(entry));
        return System.IO.Path.Combine(In(dataFolder), entry + ".bin");
    }

    private static bool IsPlain(string s)
    {
        if (string.IsNullOrEmpty(s) || s.Length > 120) return false;
        foreach (char c in s)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.')) return false;
        return s[0] != '.';
    }

    private static void SetAside(string file, string problem)
    {
        string aside = DataFile.SetAside(file, out string failure);
        Debug.LogWarning(aside is not null
            ? $"The cache entry {file} could not be used ({problem}); it was kept as {aside} and is made again."
            : $"The cache entry {file} could not be used ({problem}) nor set aside ({failure}); it is made again.");
    }

    // Damage, not tampering, is what the check is for: a fast word-wise multiply-xor is enough.
    private static ulong Checksum(ReadOnlySpan<byte> data) => Hash(data, (ulong)data.Length);

    /// <summary>
    /// A fast 64-bit mark of <paramref name="data"/>, the same in every run for the same bytes and
    /// seed: it tells contents apart (an entry's name, a build's version), it guards nothing.
    /// </summary>
    public static ulong Hash(ReadOnlySpan<byte> data, ulong seed)
    {
        const ulong Prime = 0x100000001B3UL;
        ulong hash = 0xCBF29CE484222325UL ^ seed;
        ReadOnlySpan<ulong> words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (ulong w in words) hash = (hash ^ w) * Prime;
        for (int i = words.Length * 8; i < data.Length; i++) hash = (hash ^ data[i]) * Prime;
        return hash ^ (hash >> 29);
    }
}
