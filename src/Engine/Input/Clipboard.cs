namespace Skirmora.Engine;

/// <summary>
/// The text clipboard that input fields paste from: the system clipboard while a window is open,
/// otherwise one kept in the process (so tests and headless runs can paste too).
/// </summary>
public static class Clipboard
{
    private static string local = "";

    public static string text
    {
        get
        {
            if (GameHost.Current?.Renderer is MonoGameRenderer && SystemClipboard.TryGet(out string s)) return s;
            return local;
        }
        set
        {
            local = value ?? "";
            if (GameHost.Current?.Renderer is MonoGameRenderer) SystemClipboard.TrySet(local);
        }
    }
}
