using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// The named input buttons of the demo components. "Fire1" is the Space key or the left mouse
/// button; a name the table does not hold is a mistake in the demo, so it throws.
/// </summary>
public static class DemoButtons
{
    public const string Fire1 = "Fire1";

    /// <summary>Whether the named button went down this frame.</summary>
    public static bool GetButtonDown(string buttonName) => buttonName switch
    {
        Fire1 => Input.GetKeyDown(KeyCode.Space) || Input.GetMouseButtonDown(0),
        _ => throw new ArgumentException($"No input button is named '{buttonName}'.", nameof(buttonName)),
    };
}
