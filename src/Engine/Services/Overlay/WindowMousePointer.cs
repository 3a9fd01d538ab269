using Microsoft.Xna.Framework.Input;

namespace Skirmora.Engine;

/// <summary>The desktop window's mouse (window pixels are the screen's: the frame is drawn at the window's size).</summary>
public sealed class WindowMousePointer : IScreenPointer
{
    public bool TryRead(out Vector2 position, out bool down)
    {
        position = default;
        down = false;
        if (GameHost.Current?.Renderer is not MonoGameRenderer) return false;
        MouseState m = Mouse.GetState();
        position = new Vector2(m.X, m.Y);
        down = m.LeftButton == ButtonState.Pressed;
        return true;
    }
}
