using System.Diagnostics;

namespace Skirmora.Engine;

/// <summary>
/// Owns the frame loop. One host runs at a time; making a new one starts the world from nothing
/// (every object, scene registration, routine and system of the previous host is forgotten).
/// A frame: time advances, systems' frame start (input), pending starts, fixed steps (fixed updates,
/// physics, routines waiting for a fixed step), updates, routines, delayed calls, awaited
/// continuations, late updates, drawing, end-of-frame routines, destruction, scene loads.
/// </summary>
public sealed class GameHost
{
    private readonly List<EngineSystem> systems = new();
    private readonly List<EngineSystem> drawOrder = new();
    private float fixedAccumulator;
    private bool quitting;

    /// <summary>A monotonic clock started with the process.</summary>
    public static readonly Stopwatch Clock = Stopwatch.StartNew();

    public static GameHost Current { get; private set; }

    public GameHost(IRenderer renderer = null)
    {
        Current?.Shutdown();
        World.Reset();
        SceneManager.Reset();
        RoutineRunner.Reset();
        InvokeScheduler.Reset();
        GameDelay.Reset();
        Time.Reset();
        Renderer = renderer ?? new HeadlessRenderer(1280, 720);
        MainThread = new MainThreadContext();
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Current = this;
        number = Interlocked.Increment(ref hostsMade);
    }

    private static int hostsMade;
    private readonly int number;

    // The input system, asked for by every input question (dozens a frame): kept here so the
    // question skips the lookup by kind.
    internal InputSystem input;

    public IRenderer Renderer { get; private set; }
    public MainThreadContext MainThread { get; }
    public bool QuitRequested { get; private set; }
    public int ObjectCount => World.objects.Count;
    public int BehaviourCount => World.BehaviourCount;

    /// <summary>The colour behind everything when no camera clears the frame.</summary>
    public Color BackgroundColor { get; set; } = new(0.08f, 0.09f, 0.12f);

    /// <summary>Draws every frame when set; fixed-step runs without a screenshot can skip drawing.</summary>
    public bool DrawFrames { get; set; } = true;

    /// <summary>
    /// With <see cref="DrawFrames"/> off, still lays the interface out at the end of every frame, as
    /// a drawn frame is: for runs that read or click what a frame leaves on screen without drawing it.
    /// </summary>
    public bool LayOutUndrawnFrames { get; set; }

    /// <summary>The system of that kind, made and joined to the loop on first use.</summary>
    public static T System<T>() where T : EngineSystem, new()
    {
        GameHost host = Current ?? throw new InvalidOperationException("No game host is running.");
        if (Found<T>.host == host.number) return Found<T>.system;
        foreach (EngineSystem s in host.systems)
            if (s is T t) return Found<T>.Keep(host, t);
        var made = new T();
        host.systems.Add(made);
        host.drawOrder.Add(made);
        host.drawOrder.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
        return Found<T>.Keep(host, made);
    }

    /// <summary>The system of that kind if one has been made.</summary>
    public static T Existing<T>() where T : EngineSystem
    {
        GameHost host = Current;
        if (host is null) return null;
        if (Found<T>.host == host.number) return Found<T>.system;
        // A system never made is asked for every frame too (the event system asks for the overlay's):
        // the answer holds while the host has made no other system.
        if (Found<T>.missedHost == host.number && Found<T>.missedAtCount == host.systems.Count) return null;
        foreach (EngineSystem s in host.systems)
            if (s is T t) return Found<T>.Keep(host, t);
        Found<T>.missedHost = host.number;
        Found<T>.missedAtCount = host.systems.Count;
        return null;
    }

    // The last host's system of each kind: systems are asked for many times a frame (every input
    // question asks for the input system), and a host never drops one, so a host's answer holds
    // until another host runs. Hosts are told apart by number, so a finished host is not kept alive.
    private static class Found<T> where T : EngineSystem
    {
        public static int host;
        public static T system;
        public static int missedHost, missedAtCount;

        public static T Keep(GameHost h, T s)
        {
            system = s;
            host = h.number;
            return s;
        }
    }

    /// <summary>Swaps the renderer (the window's becomes available after start-up).</summary>
    public void SetRenderer(IRenderer renderer) => Renderer = renderer ?? new HeadlessRenderer(1280, 720);

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds of the frame clock.</summary>
    public void Frame(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta)) realDelta = 0f;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Time.frameCount++;
        Time.unscaledDeltaTime = realDelta;
        Time.unscaledTime += realDelta;
        Time.frameDelta = MathF.Min(realDelta, Time.maximumDeltaTime) * Time.timeScale;
        Time.time += Time.frameDelta;
        World.InFrame = true;
        try
        {
            ForEach(static s => s.OnFrameStart());
            World.RunPendingStarts();

            fixedAccumulator += Time.frameDelta;
            float step = Time.fixedDeltaTime;
            while (step > 0f && fixedAccumulator >= step - 1e-6f)
            {
                fixedAccumulator -= step;
                Time.inFixedTimeStep = true;
                Time.fixedTime += step;
                World.RunFixedUpdate();
                ForEach(static s => s.OnFixedStep());
                Time.inFixedTimeStep = false;
                RoutineRunner.Tick(1);
            }

            World.RunUpdate();
            RoutineRunner.Tick(0);
            InvokeScheduler.Tick();
            GameDelay.Tick();
            MainThread.Drain();
            World.ProcessDelayedDestroys();
            ForEach(static s => s.OnUpdate());

            World.RunLateUpdate();
            ForEach(static s => s.OnLateUpdate());

            if (DrawFrames) Draw();
            RoutineRunner.Tick(2);
        }
        finally
        {
            Time.inFixedTimeStep = false;
            World.EndOfFrame();
            World.InFrame = false;
            SceneManager.EndOfFrame();
            ForEach(static s => s.OnEndOfFrame());
        }
    }

    /// <summary>Runs frames of a fixed simulated length, for tests, benchmarks and headless runs.</summary>
    public void RunFrames(int count, float step = 1f / 60f)
    {
        for (int i = 0; i < count && !QuitRequested; i++) Frame(step);
    }

    /// <summary>Runs fixed frames until the condition holds or <paramref name="maxFrames"/> pass; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames, float step = 1f / 60f)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame(step);
        }
        return condition();
    }

    /// <summary>
    /// Draws the world as the last frame left it. A window draws when it shows a frame, which can be
    /// less often than frames run: a frame that falls behind is caught up without drawing it unseen.
    /// </summary>
    public void DrawFrame() => Draw();

    private void Draw()
    {
        IRenderer r = Renderer;
        Camera cam = Camera.main;
        r.BeginFrame(cam is not null ? cam.backgroundColor : BackgroundColor);
        if (cam is not null)
        {
            r.SetView(cam.WorldToScreenMatrix(r.Width, r.Height));
            RenderQueue.DrawAll(r, cam);
            foreach (EngineSystem s in drawOrder) s.OnDrawWorld(r, cam);
        }
        r.WorldDrawn();
        r.SetView(Affine2D.Identity);
        foreach (EngineSystem s in drawOrder) s.OnDrawScreen(r);
        r.EndFrame();
    }

    private void ForEach(Action<EngineSystem> call)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            try { call(systems[i]); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    // ---- application events --------------------------------------------------------------

    public void NotifyPause(bool paused)
    {
        World.Broadcast(b => b.OnApplicationPause(paused));
        ForEach(s => s.OnApplicationPause(paused));
    }

    public void NotifyFocus(bool focused)
    {
        World.Broadcast(b => b.OnApplicationFocus(focused));
        ForEach(s => s.OnApplicationFocus(focused));
    }

    /// <summary>Asks the loop to stop after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every behaviour the application quits, then closes the systems.</summary>
    public void Shutdown()
    {
        if (quitting) return;
        quitting = true;
        World.Broadcast(static b => b.OnApplicationQuit());
        ForEach(static s => s.OnShutdown());
        if (Current == this) Current = null;
    }
}
