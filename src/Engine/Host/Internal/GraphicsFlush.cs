namespace Skirmora.Engine;

/// <summary>
/// Hands the GL driver what it has been asked to draw so far, without waiting for it. A software
/// rasteriser (Mesa's llvmpipe) fills pixels on worker threads only once the drawing is handed on,
/// which otherwise happens when the frame is shown; handed on earlier, the workers fill the first
/// part of a frame while the game builds the rest.
/// </summary>
internal sealed unsafe class GraphicsFlush
{
    private IntPtr flush;
    private bool looked;

    public void Now()
    {
        if (!looked)
        {
            looked = true;
            GlProcedure.TryFind("glFlush\0"u8, out flush);
        }
        if (flush != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<void>)flush)();
    }
}
