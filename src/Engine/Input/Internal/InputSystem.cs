using System.Text;

namespace Skirmora.Engine;

/// <summary>
/// Reads the devices once per frame, before anything else looks at them, into the frame that
/// <see cref="Input"/> answers from. The window's devices are read only when a window renders
/// the host; a headless host hears nothing but its <see cref="SimulatedInput"/>. The window's key
/// presses also arrive as events between frames: a key pressed and released between two frames
/// (a quick tap) is gone from the keyboard's state by the next read, so each press since the last
/// read counts as held for the frame that follows, and the tap is one press. Mouse buttons the
/// same (a touchpad tap is pressed and released within a few milliseconds).
/// </summary>
internal sealed class InputSystem : EngineSystem
{
    private readonly StringBuilder windowTyped = new();
    private readonly bool[] windowPressed = new bool[InputFrame.KeyCount];
    private readonly bool[] windowClicked = new bool[3];
    private DeviceInput device;
    private int polledFrame = -1;

    public InputFrame current { get; } = new();
    public InputFrame previous { get; } = new();
    public SimulatedInput simulated { get; } = new();

    /// <summary>The running host's input, or null when no host runs.</summary>
    public static InputSystem Active => GameHost.Current is { } host ? host.input ??= GameHost.System<InputSystem>() : null;

    /// <summary>A character the window's text input produced (control characters included: backspace, return, delete).</summary>
    internal static void QueueWindowCharacter(char c) => Active?.windowTyped.Append(c);

    /// <summary>A key the window reported pressed (repeats of a held key included).</summary>
    internal static void QueueWindowKey(KeyCode key)
    {
        InputSystem active = Active;
        if (active is not null && key != KeyCode.None) active.windowPressed[(int)key] = true;
    }

    /// <summary>A mouse button the window reported pressed (0 left, 1 right, 2 middle).</summary>
    internal static void QueueWindowMouseButton(int button)
    {
        InputSystem active = Active;
        if (active is not null && (uint)button < (uint)active.windowClicked.Length) active.windowClicked[button] = true;
    }

    protected internal override void OnFrameStart() => Poll();

    /// <summary>Reads this frame's input unless it was read already.</summary>
    public void Poll()
    {
        if (polledFrame == Time.frameCount) return;
        polledFrame = Time.frameCount;
        previous.CopyFrom(current);
        current.Clear();
        if (device is null && GameHost.Current?.Renderer is MonoGameRenderer) device = new DeviceInput();
        device?.Read(current, previous);
        for (int i = 1; i < windowPressed.Length; i++)
        {
            if (!windowPressed[i]) continue;
            current.keys[i] = true;
            windowPressed[i] = false;
        }
        for (int b = 0; b < windowClicked.Length; b++)
        {
            if (!windowClicked[b]) continue;
            current.mouseButtons[b] = true;
            windowClicked[b] = false;
        }
        if (windowTyped.Length > 0)
        {
            current.typed = windowTyped.ToString();
            windowTyped.Clear();
        }
        simulated.Apply(current, previous);
    }

    protected internal override void OnShutdown()
    {
        windowTyped.Clear();
        Array.Clear(windowPressed);
        simulated.Reset();
    }
}
