namespace Skirmora.Engine;

/// <summary>
/// Scripted input for tests and headless runs, merged with the window's devices every frame.
/// Presses and releases are queued and reach the game one change per key, button or finger per
/// frame, so a press and its release given between two frames still show as a down frame and
/// an up frame. Reach it through <see cref="Input.simulated"/>.
/// </summary>
public sealed class SimulatedInput
{
    private enum Kind { Key, MouseButton, MouseMove, PadButton, TouchBegin, TouchMove, TouchEnd }

    private readonly record struct Change(Kind kind, int code, bool down, Vector2 position);

    private readonly Queue<Change> pending = new();
    private readonly HashSet<(Kind, int)> changedThisFrame = new();
    private readonly bool[] keys = new bool[InputFrame.KeyCount];
    private readonly bool[] mouseButtons = new bool[InputFrame.MouseButtonCount];
    private readonly bool[] padButtons = new bool[InputFrame.PadButtonCount];
    private readonly SortedDictionary<int, Vector2> fingers = new();
    private readonly Dictionary<int, Vector2> fingerStart = new();
    private readonly List<int> endedFingers = new();
    private readonly List<int> began = new();
    private readonly System.Text.StringBuilder typed = new();
    private Vector2 mousePosition;
    private Vector2 wheel;
    private Vector2 leftStick, rightStick;
    private bool usesMouse, usesPad;

    public void PressKey(KeyCode key) => pending.Enqueue(new Change(Kind.Key, (int)key, true, default));
    public void ReleaseKey(KeyCode key) => pending.Enqueue(new Change(Kind.Key, (int)key, false, default));

    /// <summary>Down on the next frame, up on the one after.</summary>
    public void TapKey(KeyCode key)
    {
        PressKey(key);
        ReleaseKey(key);
    }

    /// <summary>Moves the mouse pointer to a screen point (pixels, top-left origin, y down).</summary>
    public void MoveMouse(Vector2 screenPoint)
    {
        usesMouse = true;
        pending.Enqueue(new Change(Kind.MouseMove, 0, false, screenPoint));
    }

    /// <summary>Presses a mouse button (0 left, 1 right, 2 middle).</summary>
    public void PressMouse(int button = 0)
    {
        usesMouse = true;
        pending.Enqueue(new Change(Kind.MouseButton, CheckButton(button), true, default));
    }

    public void ReleaseMouse(int button = 0) => pending.Enqueue(new Change(Kind.MouseButton, CheckButton(button), false, default));

    /// <summary>Moves to the point, then presses and releases the left button over the next two frames.</summary>
    public void Click(Vector2 screenPoint)
    {
        MoveMouse(screenPoint);
        PressMouse();
        ReleaseMouse();
    }

    /// <summary>Turns the wheel by a number of notches on the next frame (positive: away from the player, content moves down).</summary>
    public void Scroll(float notches, float horizontalNotches = 0f)
    {
        usesMouse = true;
        wheel += new Vector2(horizontalNotches, notches);
    }

    /// <summary>Types text on the next frame; '\b' is backspace, '\r' return, '\u007f' delete.</summary>
    public void Type(string text) => typed.Append(text);

    public void BeginTouch(int fingerId, Vector2 screenPoint) => pending.Enqueue(new Change(Kind.TouchBegin, fingerId, true, screenPoint));
    public void MoveTouch(int fingerId, Vector2 screenPoint) => pending.Enqueue(new Change(Kind.TouchMove, fingerId, true, screenPoint));
    public void EndTouch(int fingerId) => pending.Enqueue(new Change(Kind.TouchEnd, fingerId, false, default));

    public void PressButton(GamepadButton button)
    {
        usesPad = true;
        pending.Enqueue(new Change(Kind.PadButton, (int)button, true, default));
    }

    public void ReleaseButton(GamepadButton button) => pending.Enqueue(new Change(Kind.PadButton, (int)button, false, default));

    /// <summary>Holds the first gamepad's left stick (x right, y up, each -1 to 1) until set again.</summary>
    public void SetLeftStick(Vector2 value)
    {
        usesPad = true;
        leftStick = Clamp(value);
    }

    public void SetRightStick(Vector2 value)
    {
        usesPad = true;
        rightStick = Clamp(value);
    }

    /// <summary>Forgets every held key, button, finger and queued change.</summary>
    public void Reset()
    {
        pending.Clear();
        Array.Clear(keys);
        Array.Clear(mouseButtons);
        Array.Clear(padButtons);
        fingers.Clear();
        fingerStart.Clear();
        endedFingers.Clear();
        typed.Clear();
        wheel = leftStick = rightStick = Vector2.zero;
        usesMouse = usesPad = false;
    }

    private void AddHeldFingers(InputFrame frame)
    {
        if (fingers.Count == 0) return;
        foreach (var pair in fingers)
        {
            Vector2 from = fingerStart.TryGetValue(pair.Key, out Vector2 s) ? s : pair.Value;
            TouchPhase phase = began.Contains(pair.Key) ? TouchPhase.Began : pair.Value == from ? TouchPhase.Stationary : TouchPhase.Moved;
            frame.touches.Add(new Touch(pair.Key, pair.Value, began.Contains(pair.Key) ? Vector2.zero : pair.Value - from, phase));
        }
    }

    /// <summary>Applies the queued changes that fit in one frame and adds the held state to the frame.</summary>
    internal void Apply(InputFrame frame, InputFrame previous)
    {
        endedFingers.Clear();
        fingerStart.Clear();
        // Walking a sorted dictionary allocates even when it is empty; most frames hold no finger.
        if (fingers.Count > 0)
            foreach (var pair in fingers) fingerStart[pair.Key] = pair.Value;
        began.Clear();
        ApplyQueued();

        for (int i = 0; i < keys.Length; i++) frame.keys[i] |= keys[i];
        if (usesMouse)
        {
            frame.mousePresent = true;
            frame.mousePosition = mousePosition;
            for (int i = 0; i < mouseButtons.Length; i++) frame.mouseButtons[i] |= mouseButtons[i];
            frame.wheel += wheel;
            wheel = Vector2.zero;
        }
        if (usesPad)
        {
            frame.padConnected = true;
            for (int i = 0; i < padButtons.Length; i++) frame.padButtons[i] |= padButtons[i];
            if (leftStick.sqrMagnitude > frame.leftStick.sqrMagnitude) frame.leftStick = leftStick;
            if (rightStick.sqrMagnitude > frame.rightStick.sqrMagnitude) frame.rightStick = rightStick;
        }
        if (typed.Length > 0)
        {
            frame.typed += typed.ToString();
            typed.Clear();
        }
        AddHeldFingers(frame);
        foreach (int id in endedFingers)
        {
            Vector2 at = fingerStart.TryGetValue(id, out Vector2 p) ? p : Vector2.zero;
            frame.touches.Add(new Touch(id, at, Vector2.zero, TouchPhase.Ended));
        }
    }

    private void ApplyQueued()
    {
        changedThisFrame.Clear();
        bool pointerChanged = false;
        while (pending.Count > 0)
        {
            Change c = pending.Peek();
            if (c.kind == Kind.MouseMove || c.kind == Kind.TouchMove)
            {
                // A move after a press or release in the same frame waits, so the press lands where it was aimed.
                if (pointerChanged || changedThisFrame.Contains((Kind.TouchBegin, c.code))) break;
            }
            else if (!changedThisFrame.Add((c.kind == Kind.TouchEnd ? Kind.TouchBegin : c.kind, c.code))) break;
            pending.Dequeue();
            switch (c.kind)
            {
                case Kind.Key: keys[c.code] = c.down; break;
                case Kind.MouseButton: mouseButtons[c.code] = c.down; pointerChanged = true; break;
                case Kind.MouseMove: mousePosition = c.position; break;
                case Kind.PadButton: padButtons[c.code] = c.down; break;
                case Kind.TouchBegin:
                    fingers[c.code] = c.position;
                    fingerStart.Remove(c.code);
                    began.Add(c.code);
                    break;
                case Kind.TouchMove:
                    if (fingers.ContainsKey(c.code)) fingers[c.code] = c.position;
                    // The finger shows this move for a frame before it may lift.
                    changedThisFrame.Add((Kind.TouchBegin, c.code));
                    break;
                case Kind.TouchEnd:
                    if (fingers.Remove(c.code, out Vector2 last)) { fingerStart[c.code] = last; endedFingers.Add(c.code); }
                    break;
            }
        }
    }

    private static int CheckButton(int button) =>
        button is >= 0 and < InputFrame.MouseButtonCount ? button : throw new ArgumentOutOfRangeException(nameof(button), $"Mouse button {button} does not exist (0 to 2).");

    private static Vector2 Clamp(Vector2 v) => v.magnitude > 1f ? v.normalized : v;
}
