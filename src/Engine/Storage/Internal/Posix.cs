using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// The few C library calls .NET does not offer: what kind of thing a path names (a pipe or a
/// device must never be opened as a data file) and flushing a folder's entries to the disk. Each
/// answers "unknown" where the library or the call is missing, and the callers fall back.
/// </summary>
internal static unsafe class Posix
{
    private static readonly string[] LibraryNames = { "libc.so.6", "libc", "libSystem.dylib" };
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x0001, StatxSize = 0x0200;
    private const int StatxBufferBytes = 256, StatxModeOffset = 28, StatxSizeOffset = 40;
    private const int TypeMask = 0xF000, TypeRegular = 0x8000, TypeFolder = 0x4000;
    private const int NoSuchEntry = 2, NotAFolder = 20, TooManyLinks = 40;

    private static bool tried;
    private static delegate* unmanaged[Cdecl]<int, byte*, int, uint, byte*, int> statx;
    private static delegate* unmanaged[Cdecl]<byte*, int, int> open;
    private static delegate* unmanaged[Cdecl]<int, int> fsync;
    private static delegate* unmanaged[Cdecl]<int, int> close;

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
    public static bool FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || !Load() || open == null || fsync == null || close == null) return false;
        byte[] name = NullTerminated(folder);
        int fd;
        fixed (byte* p = name) fd = open(p, 0);
        if (fd < 0) return false;
        bool flushed = fsync(fd) == 0;
        close(fd);
        return flushed;
    }

    private static byte[] NullTerminated(string path) => System.Text.Encoding.UTF8.GetBytes(path + "\0");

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
            // statx came with glibc 2.28; without it the kind of a path is told from what .NET sees.
            if (NativeLibrary.TryGetExport(lib, "statx", out IntPtr s)) statx = (delegate* unmanaged[Cdecl]<int, byte*, int, uint, byte*, int>)s;
            return true;
        }
        return false;
    }
}
