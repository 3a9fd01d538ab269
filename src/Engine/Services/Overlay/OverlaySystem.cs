namespace Skirmora.Engine;

/// <summary>
/// Shows the service stand-ins' panels (advertisements, purchase dialogs) above everything else in
/// the window, one at a time, and presses their buttons on a click (pointer down and up on the same
/// button). Panel time runs on unscaled time, so a game paused with time scale 0 still counts
/// down. While a panel shows, <see cref="IsBlockingInput"/> tells the game's input to leave the
/// pointer alone. Also runs the stand-ins' small timers (<see cref="After"/>).
/// </summary>
public sealed class OverlaySystem : EngineSystem
{
    /// <summary>Where clicks come from: the game's input, unless a test gives its own.</summary>
    public static IScreenPointer Pointer { get; set; } = new InputPointer();

    private readonly Queue<OverlayPanel> waiting = new();
    private readonly List<(float due, Action call)> timers = new();
    private readonly OverlayPainter painter = new();
    private OverlayPanel current;
    private Rect? pressedOn;
    private bool wasDown;
    private float clock;

    public override int DrawOrder => 1_000_000;

    /// <summary>True while a panel covers the window.</summary>
    public bool IsBlockingInput => current is not null;

    internal OverlayPanel Current => current;

    internal void Show(OverlayPanel panel)
    {
        if (current is null) current = panel;
        else waiting.Enqueue(panel);
    }

    /// <summary>Runs <paramref name="call"/> on the main thread once <paramref name="seconds"/> of unscaled time have passed (0: next frame).</summary>
    public void After(float seconds, Action call) => timers.Add((clock + Math.Max(0f, seconds), call));

    protected internal override void OnUpdate()
    {
        float dt = Time.unscaledDeltaTime;
        clock += dt;
        RunTimers();
        if (current is null) return;
        current.Tick(dt);
        ReadClick();
        if (current is not null && current.IsClosed) Next();
    }

    protected internal override void OnDrawScreen(IRenderer renderer)
    {
        if (current is not null && current.IsClosed) Next();
        if (current is null) return;
        painter.Begin(renderer);
        current.buttons.Clear();
        current.Draw(renderer, painter);
    }

    private void RunTimers()
    {
        for (int i = 0; i < timers.Count; i++)
        {
            if (timers[i].due > clock + 1e-6f) continue;
            Action call = timers[i].call;
            timers.RemoveAt(i--);
            try { call(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    private void ReadClick()
    {
        if (Pointer is null || !Pointer.TryRead(out Vector2 at, out bool down))
        {
            wasDown = false;
            pressedOn = null;
            return;
        }
        if (down && !wasDown) pressedOn = Hit(at)?.area;
        else if (!down && wasDown && pressedOn is Rect started && Hit(at) is { } released && released.area == started)
        {
            pressedOn = null;
            released.press();
        }
        if (!down) pressedOn = null;
        wasDown = down;
    }

    private (Rect area, Action press)? Hit(Vector2 at)
    {
        foreach (var b in current.buttons)
            if (b.area.Contains(at)) return b;
        return null;
    }

    private void Next()
    {
        current = waiting.Count > 0 ? waiting.Dequeue() : null;
        pressedOn = null;
    }
}
