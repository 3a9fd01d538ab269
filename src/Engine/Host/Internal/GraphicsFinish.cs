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
        if (!GlProcedure.TryFind("glFinish\0"u8, out IntPtr finish)) return false;
        ((delegate* unmanaged[Cdecl]<void>)finish)();
        return true;
    }
}
