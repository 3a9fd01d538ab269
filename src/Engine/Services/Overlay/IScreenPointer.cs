namespace Skirmora.Engine;

/// <summary>
/// The pointer as the service overlays see it: its position in screen pixels (top left origin) and
/// whether the primary button or touch is down. The input system can stand in for the default
/// (the game's input, see <see cref="InputPointer"/>) by setting <see cref="OverlaySystem.Pointer"/>.
/// </summary>
public interface IScreenPointer
{
    /// <summary>False when there is no pointer (no window, nothing over it).</summary>
    bool TryRead(out Vector2 position, out bool down);
}
