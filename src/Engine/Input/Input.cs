namespace Skirmora.Engine;

/// <summary>
/// What the player is doing with the keyboard, mouse, touch screen and gamepad this frame. The
/// devices are read once at the start of each frame, so every question asked during a frame gets
/// the same answer. Screen positions are in pixels of the drawn frame, origin at the top left,
/// y down (the same space as <see cref="Camera.ScreenToWorldPoint"/>).
/// </summary>
public static class Input
{
    private static readonly InputFrame Nothing = new();

    private static InputFrame Current => Polled()?.current ?? Nothing;

    // A question about a change looks at both frames: it reads the system once for both (a fight's
    // keys ask several such questions of each key every frame).
    private static (InputFrame now, InputFrame before) Frames => Polled() is { } s ? (s.current, s.previous) : (Nothing, Nothing);

    // The first question of a frame reads the devices if nothing has yet (the input system is made on first use).
    private static InputSystem Polled()
    {
        InputSystem system = InputSystem.Active;
        system?.Poll();
        return system;
    }

    /// <summary>The scripted input source of the running host (tests drive menus and fights through it).</summary>
    public static SimulatedInput simulated =>
        InputSystem.Active?.simulated ?? throw new InvalidOperationException("No game host is running.");

    // ---- keyboard ------------------------------------------------------------------------

    public static bool GetKey(KeyCode key) => Current.keys[(int)key];
    public static bool GetKeyDown(KeyCode key) => Frames is var (now, before) && now.keys[(int)key] && !before.keys[(int)key];
    public static bool GetKeyUp(KeyCode key) => Frames is var (now, before) && !now.keys[(int)key] && before.keys[(int)key];

    public static bool anyKey
    {
        get
        {
            bool[] k = Current.keys;
            for (int i = 1; i < k.Length; i++) if (k[i]) return true;
            return false;
        }
    }

    public static bool anyKeyDown
    {
        get
        {
            var (now, before) = Frames;
            bool[] k = now.keys, p = before.keys;
            for (int i = 1; i < k.Length; i++) if (k[i] && !p[i]) return true;
            return false;
        }
    }

    /// <summary>The characters typed this frame, in order, with backspace as '\b', return as '\r' and delete as '\u007f'.</summary>
    public static string inputString => Current.typed;

    /// <summary>The name shown for a key in the development aids ("A", "Space", "Left Arrow", "F5").</summary>
    public static string KeyName(KeyCode key) => KeyNames.Of(key);

    /// <summary>The key of a shown name or enumeration name, ignoring case; false for anything else.</summary>
    public static bool TryParseKey(string name, out KeyCode key) => KeyNames.TryParse(name, out key);

    // ---- mouse ---------------------------------------------------------------------------

    public static bool mousePresent => Current.mousePresent;

    /// <summary>The mouse pointer in screen pixels (z is 0).</summary>
    public static Vector3 mousePosition => new(Current.mousePosition.x, Current.mousePosition.y, 0f);

    /// <summary>Wheel notches turned this frame; y above 0 is away from the player.</summary>
    public static Vector2 mouseScrollDelta => Current.wheel;

    /// <summary>Whether the mouse button (0 left, 1 right, 2 middle) is held.</summary>
    public static bool GetMouseButton(int button) => InRange(button) && Current.mouseButtons[button];
    public static bool GetMouseButtonDown(int button) => InRange(button) && Frames is var (now, before) && now.mouseButtons[button] && !before.mouseButtons[button];
    public static bool GetMouseButtonUp(int button) => InRange(button) && Frames is var (now, before) && !now.mouseButtons[button] && before.mouseButtons[button];

    // ---- touch ---------------------------------------------------------------------------

    public static int touchCount => Current.touches.Count;

    public static Touch GetTouch(int index)
    {
        List<Touch> t = Current.touches;
        if ((uint)index >= (uint)t.Count) throw new ArgumentOutOfRangeException(nameof(index), $"Touch {index} does not exist ({t.Count} this frame).");
        return t[index];
    }

    // ---- gamepad -------------------------------------------------------------------------

    public static bool gamepadConnected => Current.padConnected;

    /// <summary>The first gamepad's left stick: x right, y up, each -1 to 1.</summary>
    public static Vector2 gamepadLeftStick => Current.leftStick;

    public static Vector2 gamepadRightStick => Current.rightStick;

    public static bool GetButton(GamepadButton button) => Current.padButtons[(int)button];
    public static bool GetButtonDown(GamepadButton button) => Frames is var (now, before) && now.padButtons[(int)button] && !before.padButtons[(int)button];
    public static bool GetButtonUp(GamepadButton button) => Frames is var (now, before) && !now.padButtons[(int)button] && before.padButtons[(int)button];

    private static bool InRange(int button) => button is >= 0 and < InputFrame.MouseButtonCount;
}
