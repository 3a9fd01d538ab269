/*
 * Calls three SDL functions through pointers that Load looks up on first use. Reading and writing
 * both go through Load first and return false when it fails, which lets the caller fall back.
 */
using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// The desktop clipboard through the SDL library that the MonoGame window already loads.
/// Anything missing (no library, no entry point) leaves the in-process clipboard in charge.
/// </summary>
internal static unsafe class SystemClipboard
{
    private static bool tried;
    private static delegate* unmanaged[Cdecl]<IntPtr> getText;
    private static delegate* unmanaged[Cdecl]<byte*, int> setText;
    private static delegate* unmanaged[Cdecl]<IntPtr, void> free;

    public static bool TryGet(out string text)
    {
        text = null;
        if (!Load()) return false;
        IntPtr p = getText();
        if (p == IntPtr.Zero) return false;
        // SDL hands over an allocated UTF-8 string that the caller must release, so the finally
        // block frees it even if the conversion throws.
        try { text = Marshal.PtrToStringUTF8(p) ?? ""; }
        finally { free(p); }
        return true;
    }

    public static bool TrySet(string text)
    {
        if (!Load()) return false;
        // SDL reads up to a zero byte, which GetBytes does not add by itself. Null text is written
        // as empty.
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes((text ?? "") + "\0");
        fixed (byte* b = bytes) return setText(b) == 0;
    }

    private static bool Load()
    {
        // The lookup runs once, so a failure is remembered and warned about only once. The
        // pointers are set together, so testing one covers all three.
        if (tried) return getText != null;
        tried = true;
        if (SdlLibrary.TryExport("SDL_GetClipboardText", out IntPtr g) &&
            SdlLibrary.TryExport("SDL_SetClipboardText", out IntPtr s) &&
            SdlLibrary.TryExport("SDL_free", out IntPtr f))
        {
            getText = (delegate* unmanaged[Cdecl]<IntPtr>)g;
            setText = (delegate* unmanaged[Cdecl]<byte*, int>)s;
            free = (delegate* unmanaged[Cdecl]<IntPtr, void>)f;
            return true;
        }
        Debug.LogWarning("The system clipboard is not reachable; pasting uses the game's own clipboard.");
        return false;
    }
}
