namespace Skirmora.Engine;

/// <summary>
/// Waits until the GL driver has done all the drawing asked of it. Mesa's software rasteriser
/// (llvmpipe, which Xvfb and machines without a graphics card use) can deadlock when its context
/// is torn down while a frame is still being rasterised: its worker threads meet at a barrier that
/// the ones told to stop never reach, and the closing thread waits on them for ever (one windowed
/// run in a few dozen hung so at exit). Finishing first leaves nothing in flight.
/// </summary>
internal static unsafe class GraphicsFinish
{
    public static bool Now()
    {
        if (!SdlLibrary.TryExport("SDL_GL_GetProcAddress", out IntPtr getProc) || !SdlLibrary.TryExport("SDL_GL_GetCurrentContext", out IntPtr getContext))
            return false;
        if (((delegate* unmanaged[Cdecl]<IntPtr>)getContext)() == IntPtr.Zero) return false;
        byte[] name = "glFinish\0"u8.ToArray();
        IntPtr finish;
        fixed (byte* n = name) finish = ((delegate* unmanaged[Cdecl]<byte*, IntPtr>)getProc)(n);
        if (finish == IntPtr.Zero) return false;
        ((delegate* unmanaged[Cdecl]<void>)finish)();
        return true;
    }
}
