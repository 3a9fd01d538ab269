using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// The C library's heap, where the graphics driver, SDL and the sound library keep what they make.
/// A scene's textures and buffers freed there stay in the process's memory, as room for the next
/// ones, until the heap is trimmed.
/// </summary>
internal static partial class NativeHeap
{
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Hands the heap's free pages back to the system, where the C library can (glibc on Linux); elsewhere does nothing.</summary>
    public static void Trim()
    {
        if (unavailable) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { unavailable = true; }
    }
}
