using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Skirmora.Engine;

/// <summary>
/// Copies pixels of the framebuffer being drawn into to the same place of another texture, inside
/// the GL driver (MonoGame has no such call). False where the GL function or MonoGame's texture
/// name cannot be had; the caller then keeps drawing from the framebuffer's own texture.
/// </summary>
internal static unsafe class FramebufferCopy
{
    private const int Texture2D = 0x0DE1, TextureBinding2D = 0x8069;
    private static readonly FieldInfo GlName = typeof(Microsoft.Xna.Framework.Graphics.Texture).GetField("glTexture", BindingFlags.Instance | BindingFlags.NonPublic);
    private static IntPtr copy, bind, getInteger;
    private static bool looked;

    /// <summary>The GL name of a MonoGame texture, or 0 when it cannot be had.</summary>
    public static int NameOf(Microsoft.Xna.Framework.Graphics.Texture texture) =>
        Ready() && GlName?.GetValue(texture) is int name && name > 0 ? name : 0;

    /// <summary>Copies the rectangle (in GL's framebuffer coordinates, from the bottom left) into the texture named <paramref name="texture"/>.</summary>
    public static bool Into(int texture, int x, int y, int width, int height)
    {
        if (texture <= 0 || width <= 0 || height <= 0 || !Ready()) return false;
        int before = 0;
        ((delegate* unmanaged[Cdecl]<int, int*, void>)getInteger)(TextureBinding2D, &before);
        ((delegate* unmanaged[Cdecl]<int, int, void>)bind)(Texture2D, texture);
        ((delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, void>)copy)(Texture2D, 0, x, y, x, y, width, height);
        // MonoGame keeps track of what it bound: it finds its own texture there again.
        ((delegate* unmanaged[Cdecl]<int, int, void>)bind)(Texture2D, before);
        return true;
    }

    private static bool Ready()
    {
        if (!looked)
        {
            looked = true;
            if (!GlProcedure.TryFind("glCopyTexSubImage2D\0"u8, out copy) || !GlProcedure.TryFind("glBindTexture\0"u8, out bind)
                || !GlProcedure.TryFind("glGetIntegerv\0"u8, out getInteger))
                copy = IntPtr.Zero;
        }
        return copy != IntPtr.Zero;
    }
}
