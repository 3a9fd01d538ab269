using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// The few C library calls .NET does not offer: what kind of thing a path names (a pipe or a
/// device must never be opened as a data file), flushing a folder's entries to the disk, and
/// replacing a file without the objects a managed write makes. Each answers "unknown" where the
/// library or the call is missing, and the callers fall back.
/// </summary>
internal static unsafe class Posix
{
    private static readonly string[] LibraryNames = { "libc.so.6", "libc", "libSystem.dylib" };
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x0001, StatxSize = 0x0200;
    private const int StatxBufferBytes = 256, StatxModeOffset = 28, StatxSizeOffset = 40;
    private const int TypeMask = 0xF000, TypeRegular = 0x8000, TypeFolder = 0x4000;
    private const int NoSuchEntry = 2, Interrupted = 4, NotAFolder = 20, TooManyLinks = 40;

    private static bool tried;
    private static delegate* unmanaged[Cdecl]<int, byte*, int, uint, byte*, int> statx;
    private static delegate* unmanaged[Cdecl]<byte*, int, int> open;
    private static delegate* unmanaged[Cdecl]<int, int> fsync;
    private static delegate* unmanaged[Cdecl]<int, int> close;
    private static delegate* unmanaged[Cdecl]<byte*, uint, int> creat;
    private static delegate* unmanaged[Cdecl]<int, byte*, nint, nint> write;
    private static delegate* unmanaged[Cdecl]<byte*, byte*, int> rename;
    private static delegate* unmanaged[Cdecl]<byte*, int> unlink;

    /// <summary>The kind of what <paramref name="path"/> names (links followed), and its size; null when this system cannot say.</summary>
    public static DataFileKind? KindOf(string path, out long size)
    {
        size = 0;
        if (!OperatingSystem.IsLinux() || !Load() || statx == null) return null;
        byte[] name = NullTerminated(path);
        byte* buffer = stackalloc byte[StatxBufferBytes];
        int result;
        fixed (byte* p = name) result = statx(AtCurrentFolder, p, 0, StatxType | StatxSize, buffer);
        if (result != 0)
            return Marshal.GetLastSystemError() switch
            {
                NoSuchEntry or NotAFolder => DataFileKind.Missing,
                TooManyLinks => DataFileKind.Special,
                _ => null,
            };
        int type = *(ushort*)(buffer + StatxModeOffset) & TypeMask;
        size = (long)*(ulong*)(buffer + StatxSizeOffset);
        return type switch
        {
            TypeRegular => DataFileKind.Regular,
            TypeFolder => DataFileKind.Folder,
            _ => DataFileKind.Special,
        };
    }

    /// <summary>Writes a folder's entries (a rename just made in it) to the disk; false when that cannot be done here.</summary>
    public static bool FlushFolder(string folder) => FlushFolder(NullTerminated(folder));

    private static bool FlushFolder(byte[] name)
    {
        if (OperatingSystem.IsWindows() || !Load() || open == null || fsync == null || close == null) return false;
        int fd;
        fixed (byte* p = name) fd = open(p, 0);
        if (fd < 0) return false;
        bool flushed = fsync(fd) == 0;
        close(fd);
        return flushed;
    }

    /// <summary>
    /// Replaces the file named <paramref name="path"/> (null-terminated, as are the others) with
    /// <paramref name="bytes"/> through <paramref name="temp"/>: written, flushed to the disk, renamed
    /// over the file, and the folder flushed. Nothing is made on the managed heap. False, with the
    /// file as it was and the temporary file gone, when any step fails or the calls are missing here:
    /// the caller then writes the managed way, which reports what went wrong.
    /// </summary>
    public static bool WriteReplacing(byte[] path, byte[] temp, byte[] folder, ReadOnlySpan<byte> bytes, uint mode)
    {
        if (OperatingSystem.IsWindows() || !Load() || creat == null || write == null || rename == null || unlink == null || fsync == null || close == null)
            return false;
        fixed (byte* target = path, scratch = temp, data = bytes)
        {
            // A temporary file left by a killed writer may carry other permissions: start afresh.
            unlink(scratch);
            int fd = creat(scratch, mode);
            if (fd < 0) return false;
            bool written = true;
            for (int done = 0; done < bytes.Length && written;)
            {
                nint n = write(fd, data + done, bytes.Length - done);
                if (n > 0) done += (int)n;
                else written = n < 0 && Marshal.GetLastSystemError() == Interrupted;
            }
            written = written && fsync(fd) == 0;
            written = close(fd) == 0 && written;
            if (!written || rename(scratch, target) != 0)
            {
                unlink(scratch);
                return false;
            }
        }
        FlushFolder(folder);
        return true;
    }

    /// <summary>A path as the C library takes it.</summary>
    public static byte[] NullTerminated(string path) => System.Text.Encoding.UTF8.GetBytes(path + "\0");

    private static bool Load()
    {
        if (tried) return open != null;
        tried = true;
        foreach (string library in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(library, out IntPtr lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "open", out IntPtr o) || !NativeLibrary.TryGetExport(lib, "fsync", out IntPtr f) ||
                !NativeLibrary.TryGetExport(lib, "close", out IntPtr c)) continue;
            open = (delegate* unmanaged[Cdecl]<byte*, int, int>)o;
            fsync = (delegate* unmanaged[Cdecl]<int, int>)f;
            close = (delegate* unmanaged[Cdecl]<int, int>)c;
            if (NativeLibrary.TryGetExport(lib, "creat", out IntPtr cr) && NativeLibrary.TryGetExport(lib, "write", out IntPtr w) &&
                NativeLibrary.TryGetExport(lib, "rename", out IntPtr r) && NativeLibrary.TryGetExport(lib, "unlink", out IntPtr u))
            {
                creat = (delegate* unmanaged[Cdecl]<byte*, uint, int>)cr;
                write = (delegate* unmanaged[Cdecl]<int, byte*, nint, nint>)w;
                rename = (delegate* unmanaged[Cdecl]<byte*, byte*, int>)r;
                unlink = (delegate* unmanaged[Cdecl]<byte*, int>)u;
            }
            // statx came with glibc 2.28; without it the kind of a path is told from what .NET sees.
            if (NativeLibrary.TryGetExport(lib, "statx", out IntPtr s)) statx = (delegate* unmanaged[Cdecl]<int, byte*, int, uint, byte*, int>)s;
            return true;
        }
        return false;
    }
}
