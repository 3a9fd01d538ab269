using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>A pointer moved by the test.</summary>
public sealed class ScriptedPointer : IScreenPointer
{
    public Vector2 position;
    public bool down;

    public bool TryRead(out Vector2 at, out bool isDown)
    {
        at = position;
        isDown = down;
        return true;
    }
}
