namespace Skirmora.Engine;

/// <summary>A GL function of the window's current context, found through SDL (for the few calls MonoGame does not pass on).</summary>
internal static unsafe class GlProcedure
{
    /// <summary>The function's address; false when there is no SDL library, no current context or no such function.</summary>
    public static bool TryFind(ReadOnlySpan<byte> nullTerminatedName, out IntPtr address)
    {
        address = IntPtr.Zero;
        if (!SdlLibrary.TryExport("SDL_GL_GetProcAddress", out IntPtr getProc) || !SdlLibrary.TryExport("SDL_GL_GetCurrentContext", out IntPtr getContext))
            return false;
        if (((delegate* unmanaged[Cdecl]<IntPtr>)getContext)() == IntPtr.Zero) return false;
        fixed (byte* n = nullTerminatedName) address = ((delegate* unmanaged[Cdecl]<byte*, IntPtr>)getProc)(n);
        return address != IntPtr.Zero;
    }
}
