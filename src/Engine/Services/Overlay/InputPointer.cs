namespace Skirmora.Engine;

/// <summary>The game's input as the overlays' pointer: the first finger on the screen, else the mouse's left button.</summary>
public sealed class InputPointer : IScreenPointer
{
    public bool TryRead(out Vector2 position, out bool down)
    {
        if (Input.touchCount > 0)
        {
            Touch t = Input.GetTouch(0);
            position = t.position;
            down = t.phase is not (TouchPhase.Ended or TouchPhase.Canceled);
            return true;
        }
        position = new Vector2(Input.mousePosition.x, Input.mousePosition.y);
        down = Input.GetMouseButton(0);
        return Input.mousePresent;
    }
}
