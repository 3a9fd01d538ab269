using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// Hears the window's mouse-button presses as SDL queues them. MonoGame only reports the buttons'
/// state when a frame reads it, so a click pressed and released between two reads (a touchpad
/// tap, a quick flick of the finger) never showed: every press heard here counts as held for the
/// frame that follows, like a quick key tap.
/// </summary>
internal static unsafe class MouseButtonWatch
{
    // SDL's event types and the layout of its mouse-button event.
    private const uint MouseButtonDown = 0x401;
    private const int ButtonOffset = 16;
    private const byte SdlLeft = 1, SdlMiddle = 2, SdlRight = 3;

    private static bool installed;

    /// <summary>Starts listening; false (and the frame-by-frame reading alone) without SDL.</summary>
    public static bool Install()
    {
        if (installed) return true;
        if (!SdlLibrary.TryExport("SDL_AddEventWatch", out IntPtr add)) return false;
        var addWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, byte*, int>, IntPtr, void>)add;
        addWatch(&OnEvent, IntPtr.Zero);
        installed = true;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(IntPtr userData, byte* sdlEvent)
    {
        // Nothing may escape into SDL's native frames.
        try
        {
            if (*(uint*)sdlEvent == MouseButtonDown)
            {
                int button = sdlEvent[ButtonOffset] switch { SdlLeft => 0, SdlRight => 1, SdlMiddle => 2, _ => -1 };
                if (button >= 0) InputSystem.QueueWindowMouseButton(button);
            }
        }
        catch (Exception)
        {
        }
        return 1;
    }
}
