using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>The SDL library that the MonoGame window loads, for the few calls MonoGame does not pass on.</summary>
internal static class SdlLibrary
{
    private static readonly string[] LibraryNames = { "libSDL2-2.0.so.0", "SDL2", "libSDL2-2.0.0.dylib", "libSDL2.so" };
    private static bool tried;
    private static IntPtr handle;

    /// <summary>The address of an SDL function; false when there is no SDL library or no such function.</summary>
    public static bool TryExport(string name, out IntPtr address)
    {
        address = IntPtr.Zero;
        if (!tried)
        {
            tried = true;
            foreach (string library in LibraryNames)
                if (NativeLibrary.TryLoad(library, typeof(Microsoft.Xna.Framework.Game).Assembly, null, out handle)) break;
        }
        return handle != IntPtr.Zero && NativeLibrary.TryGetExport(handle, name, out address);
    }
}
