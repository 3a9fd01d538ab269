/*
 * Holds one frame's input state as plain arrays and fields that are reused: Clear empties a frame
 * before it is filled again, and CopyFrom makes it match another. Comparing two such frames shows
 * what was pressed or released between them.
 */
namespace Skirmora.Engine;

/// <summary>Everything the input devices reported for one frame, merged from the window and the simulated source.</summary>
internal sealed class InputFrame
{
    /// <summary>
    /// Enum values are used directly as array indexes, so they must run from 0 without gaps; a
    /// value at or above the count would be out of range.
    /// </summary>
    public static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    public static readonly int PadButtonCount = Enum.GetValues<GamepadButton>().Length;
    public const int MouseButtonCount = 3;

    public readonly bool[] keys = new bool[KeyCount];
    public readonly bool[] mouseButtons = new bool[MouseButtonCount];
    public readonly bool[] padButtons = new bool[PadButtonCount];
    public readonly List<Touch> touches = new(4);
    public Vector2 mousePosition;
    public bool mousePresent;
    public Vector2 wheel;
    public Vector2 leftStick;
    public Vector2 rightStick;
    public bool padConnected;
    public string typed = "";

    /// <summary>
    /// Leaves mousePosition alone, so the pointer keeps its last place until a new one is written.
    /// </summary>
    public void Clear()
    {
        Array.Clear(keys);
        Array.Clear(mouseButtons);
        Array.Clear(padButtons);
        touches.Clear();
        wheel = leftStick = rightStick = Vector2.zero;
        padConnected = false;
        mousePresent = false;
        typed = "";
    }

    /// <summary>Copies the held state (not the one-frame values: wheel and typed text start empty).</summary>
    public void CopyFrom(InputFrame other)
    {
        Array.Copy(other.keys, keys, keys.Length);
        Array.Copy(other.mouseButtons, mouseButtons, mouseButtons.Length);
        Array.Copy(other.padButtons, padButtons, padButtons.Length);
        // The list is refilled rather than shared, so clearing one frame later does not empty the
        // other. Passing the frame itself as other would lose its touches.
        touches.Clear();
        touches.AddRange(other.touches);
        mousePosition = other.mousePosition;
        mousePresent = other.mousePresent;
        leftStick = other.leftStick;
        rightStick = other.rightStick;
        padConnected = other.padConnected;
        wheel = other.wheel;
        typed = other.typed;
    }
}
