namespace Skirmora.Engine;

/// <summary>
/// Runs the interface each frame: at the start of the frame it lays out every canvas and hands the
/// input to the event system (so handlers run before the behaviours' updates); after the late
/// updates it lays out again for the drawing, and it draws the canvases over the world in sorting
/// order. When the host does not draw in its frames (a window draws when it shows a frame; a
/// fixed-step run may not draw at all), that second layout waits for the drawing instead, so a
/// frame that is never drawn is laid out once, unless the host asks for it anyway
/// (<see cref="GameHost.LayOutUndrawnFrames"/>).
/// </summary>
internal sealed class CanvasSystem : EngineSystem
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> layers = new();
    private int registrations;
    private bool layoutForDrawing;
    private bool laidOut;
    private int laidOutAt;
    private Vector2 laidOutFor;

    public CanvasSystem() => events = new EventSystem(this);

    public EventSystem events { get; }

    public override int DrawOrder => 100;

    /// <summary>The running host's interface, made on first use.</summary>
    public static CanvasSystem Active => GameHost.Current is null ? null : GameHost.System<CanvasSystem>();

    /// <summary>The running host's interface if it has been made.</summary>
    public static CanvasSystem Existing => GameHost.Existing<CanvasSystem>();

    /// <summary>The canvases that draw on their own layer, topmost last.</summary>
    public IReadOnlyList<Canvas> Layers => layers;

    public void Register(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvas.registration = ++registrations;
        canvases.Add(canvas);
        LayoutChanges.Mark();
    }

    public void Unregister(Canvas canvas)
    {
        if (!canvases.Remove(canvas)) return;
        // Out of the layers too, not at the next layout: a scene being left lets go of its canvases
        // (and all under them) before the next scene builds.
        layers.Remove(canvas);
        LayoutChanges.Mark();
    }

    protected internal override void OnFrameStart()
    {
        InputSystem.Active?.Poll();
        LayoutAll();
        events.Process();
    }

    protected internal override void OnLateUpdate()
    {
        if (GameHost.Current is { DrawFrames: false, LayOutUndrawnFrames: false }) layoutForDrawing = true;
        else LayoutAll();
    }

    protected internal override void OnDrawScreen(IRenderer renderer)
    {
        if (layoutForDrawing) LayoutAll();
        for (int i = 0; i < layers.Count; i++)
        {
            Canvas layer = layers[i];
            if (!layer || !layer.isActiveAndEnabled) continue;
            try { CanvasDrawer.Draw(layer, renderer); }
            catch (Exception e) { Debug.LogException(e, layer); }
        }
    }

    protected internal override void OnShutdown()
    {
        canvases.Clear();
        layers.Clear();
    }

    /// <summary>
    /// Sizes the root canvases to the screen, places everything under them and sorts the layers, when
    /// anything was changed since the last time (<see cref="LayoutChanges"/>) or the screen has a new
    /// size; a frame with neither costs nothing here.
    /// </summary>
    public void LayoutAll()
    {
        layoutForDrawing = false;
        IRenderer r = GameHost.Current?.Renderer;
        var screen = r is null ? new Vector2(1280, 720) : new Vector2(r.Width, r.Height);
        if (laidOut && LayoutChanges.version == laidOutAt && screen == laidOutFor) return;
        canvases.RemoveAll(static c => !c);
        layers.Clear();
        // A new screen size or scale resizes a root canvas, and that counts as a change, so the fit comes first.
        foreach (Canvas c in canvases)
            if (c.isActiveAndEnabled && c.isRootCanvas) FitToScreen(c, screen);
        // What the pass itself changes (a group placing a child) counts too, so a pass that moved
        // something is followed by one more next frame, as a pass every frame would do.
        laidOut = true;
        laidOutAt = LayoutChanges.version;
        laidOutFor = screen;
        foreach (Canvas c in canvases)
        {
            if (!c.isActiveAndEnabled) continue;
            if (c.isRootCanvas)
            {
                LayoutPass.Run(c.rectTransform);
                layers.Add(c);
            }
            else if (c.overrideSorting) layers.Add(c);
        }
        layers.Sort(static (a, b) => a.sortingOrder != b.sortingOrder ? a.sortingOrder.CompareTo(b.sortingOrder) : a.registration.CompareTo(b.registration));
    }

    private static void FitToScreen(Canvas canvas, Vector2 screen)
    {
        CanvasScaler scaler = canvas.GetComponent<CanvasScaler>();
        float scale = scaler is not null && scaler.enabled ? scaler.ScaleFor(screen) : 1f;
        if (!(scale > 0f) || float.IsInfinity(scale)) scale = 1f;
        canvas.scaleFactor = scale;
        RectTransform rt = canvas.rectTransform;
        rt.drivenByCanvas = true;
        Vector2 size = screen / scale;
        if (rt.sizeDelta != size || rt.anchorMin != Vector2.zero || rt.anchorMax != Vector2.zero || rt.pivot != new Vector2(0.5f, 0.5f))
            rt.Set(Vector2.zero, Vector2.zero, new Vector2(0.5f, 0.5f), Vector2.zero, size);
        // Interface units have y up; the screen has y down from its top-left corner.
        Transform t = canvas.transform;
        var position = new Vector3(screen.x * 0.5f, screen.y * 0.5f, 0f);
        var scaling = new Vector3(scale, -scale, 1f);
        if (t.localPosition != position) t.localPosition = position;
        if (t.localScale != scaling) t.localScale = scaling;
        if (t.localEulerAngles != Vector3.zero) t.localEulerAngles = Vector3.zero;
    }
}
