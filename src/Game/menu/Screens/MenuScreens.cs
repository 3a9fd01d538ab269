using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>
/// Opening the menu's screens through their fields. A field of a screen that a later part of the
/// game builds may still be empty: then nothing opens and one line in the log says so.
/// </summary>
public static class MenuScreens
{
    /// <summary>Opens <paramref name="screen"/>; false, with a line naming <paramref name="what"/>, when it is not built.</summary>
    public static bool Open(IScreen screen, string what)
    {
        if (!IsBuilt(screen, what)) return false;
        screen.Open();
        return true;
    }

    /// <summary>True when <paramref name="screen"/> exists; otherwise logs that <paramref name="what"/> is not built yet.</summary>
    public static bool IsBuilt(object screen, string what)
    {
        if (screen is not null) return true;
        Debug.Log($"The {what} is not built yet; nothing opens.");
        return false;
    }

    /// <summary>True when the screen exists and is open.</summary>
    public static bool IsOpen(IScreen screen) => screen is { isOpened: true };
}
