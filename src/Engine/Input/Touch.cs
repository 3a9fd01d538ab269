namespace Skirmora.Engine;

/// <summary>One finger on the screen this frame: its id, screen position in pixels (top-left origin, y down) and phase.</summary>
public readonly struct Touch
{
    public Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase)
    {
        this.fingerId = fingerId;
        this.position = position;
        this.deltaPosition = deltaPosition;
        this.phase = phase;
    }

    public readonly int fingerId;
    public readonly Vector2 position;
    public readonly Vector2 deltaPosition;
    public readonly TouchPhase phase;
}
