using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Skirmora.Engine;

/// <summary>
/// The desktop window: a resizable MonoGame window whose every update runs the host's frames due
/// and whose every draw draws the world as it stands. Paced (see <see cref="Paced"/>), frames run
/// on a beat of the target frame rate; when they fall behind, the frames missed run at the next
/// beat before it draws once, and those frames are never drawn unseen. A drawn frame is handed to
/// the GL driver at once and shown as the next frame starts (see <see cref="EndDraw"/>).
/// </summary>
public sealed class DesktopWindow : Microsoft.Xna.Framework.Game
{
    private readonly GameHost host;
    private readonly RunSettings settings;
    private readonly GraphicsDeviceManager graphics;
    private readonly Action<GameHost> onReady;
    private MonoGameRenderer renderer;
    private readonly GraphicsFlush handOn = new();
    private int frames;
    private bool lastFrameRun;
    private bool framePending;
    private readonly FrameBeat beat;

    // Mesa's software rasteriser (llvmpipe, used where there is no graphics card) starts a worker per
    // core: the workers fill a frame's world while the main thread builds its interface, and with
    // none to spare the main thread waits for a core of its own on a busy machine, and the frame with it.
    // Leaving it a fifth of the cores held the shown frames a second higher (static: before the window
    // and its GL screen are made). A count the player set is kept; other drivers ignore it.
    static DesktopWindow()
    {
        int cores = Environment.ProcessorCount;
        if (cores >= 2) NativeEnvironment.SetUnlessSet("LP_NUM_THREADS", (cores - Math.Max(1, cores / 5)).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public DesktopWindow(GameHost host, RunSettings settings, Action<GameHost> onReady)
    {
        this.host = host;
        this.settings = settings;
        this.onReady = onReady;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = settings.Width,
            PreferredBackBufferHeight = settings.Height,
            SynchronizeWithVerticalRetrace = !settings.FixedStep,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // The window keeps its own beat: MonoGame's fixed step spins for the last two milliseconds
        // before each frame, a core taken from the GL driver's workers, and waits for the frame
        // after SDL's events are read, so that they are older by the wait when the frame runs.
        IsFixedTimeStep = false;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Math.Max(1, Application.targetFrameRate));
        // At most half a second of frames is caught up without drawing, as MonoGame's fixed step did.
        beat = new FrameBeat(TargetElapsedTime, TimeSpan.FromSeconds(0.5));
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = settings.Title;
    }

    /// <summary>
    /// Runs frames on the beat of the target frame rate, each a frame's time long (unless the run's
    /// step is fixed); off, the window runs a frame and draws it as fast as it can, each as long as
    /// the real time that passed.
    /// </summary>
    public bool Paced { get; set; } = true;

    /// <summary>The window's renderer once the graphics device exists.</summary>
    public MonoGameRenderer WindowRenderer => renderer;

    /// <summary>Frames shown in the window so far (fewer than the frames run when drawing falls behind).</summary>
    public int DrawnFrames { get; private set; }

    /// <summary>When the last frame was shown, on <see cref="GameHost.Clock"/>, in milliseconds.</summary>
    public double LastShownAt { get; private set; }

    /// <summary>How long showing the last frame took, in milliseconds: mostly the GL driver finishing its pixels.</summary>
    public double LastShowMilliseconds { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = settings.Title;
        renderer = new MonoGameRenderer(GraphicsDevice, GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        host.SetRenderer(renderer);
        host.DrawFrames = false;
        Window.ClientSizeChanged += (_, _) =>
        {
            Rectangle bounds = Window.ClientBounds;
            if (bounds.Width <= 0 || bounds.Height <= 0) return;
            // A frame drawn at the old size is shown before the back buffer changes under it.
            ShowPendingFrame();
            graphics.PreferredBackBufferWidth = bounds.Width;
            graphics.PreferredBackBufferHeight = bounds.Height;
            graphics.ApplyChanges();
            renderer.Resize(bounds.Width, bounds.Height);
        };
        Window.TextInput += (_, e) => InputSystem.QueueWindowCharacter(e.Character);
        Window.KeyDown += (_, e) => InputSystem.QueueWindowKey(KeyMap.FromMonoGame(e.Key));
        MouseButtonWatch.Install();
        Activated += (_, _) => host.NotifyFocus(true);
        Deactivated += (_, _) => host.NotifyFocus(false);
        onReady?.Invoke(host);
    }

    protected override void Update(GameTime gameTime)
    {
        int due = 1;
        if (Paced)
        {
            do
            {
                beat.Wait();
                due = beat.Due(Stopwatch.GetTimestamp());
            }
            while (due == 0);
        }
        ShowPendingFrame();
        float delta = settings.FixedStep ? settings.FixedFrameSeconds
            : Paced ? (float)TargetElapsedTime.TotalSeconds : (float)gameTime.ElapsedGameTime.TotalSeconds;
        for (int i = 0; i < due && !lastFrameRun; i++)
        {
            // The first frame runs as the window opens, no time before it (as MonoGame's first update).
            host.Frame(frames == 0 && Paced && !settings.FixedStep ? 0f : delta);
            frames++;
            lastFrameRun = host.QuitRequested || (settings.MaxFrames > 0 && frames >= settings.MaxFrames);
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        PresentationParameters pp = GraphicsDevice.PresentationParameters;
        host.DrawFrame();
        renderer.Present(pp.BackBufferWidth, pp.BackBufferHeight);
        DrawnFrames++;
        // The last frame is shown (and saved) before the window closes.
        if (lastFrameRun)
        {
            if (!string.IsNullOrEmpty(settings.ScreenshotPath)) renderer.SaveScreenshot(settings.ScreenshotPath);
            Exit();
        }
        base.Draw(gameTime);
    }

    // Showing a frame waits for the GL driver to finish its pixels; Mesa's software rasteriser
    // (llvmpipe) fills them on worker threads after the main thread has handed the frame on, and in a
    // paced frame those workers were still filling it for 2 to 13 ms (median to 90th percentile)
    // when the main thread asked to show it, idle the while. Handed on now and shown as the next frame
    // starts, after the wait for that frame's beat, the workers finish it during the wait instead;
    // frames are also shown on the beat rather than whenever drawing ended. The wait is here, before
    // the window reads SDL's events, so that the next frame meets input as fresh as can be.
    // The last frame is shown at once, as the window closes after it.
    protected override void EndDraw()
    {
        if (lastFrameRun)
        {
            Show();
            return;
        }
        handOn.Now();
        framePending = true;
        if (Paced) beat.Wait();
    }

    private void ShowPendingFrame()
    {
        if (!framePending) return;
        framePending = false;
        Show();
    }

    private void Show()
    {
        long start = Stopwatch.GetTimestamp();
        base.EndDraw();
        LastShowMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        LastShownAt = GameHost.Clock.Elapsed.TotalMilliseconds;
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        host.Shutdown();
        // The window and its GL context are torn down next: nothing may still be drawing then.
        GraphicsFinish.Now();
        base.OnExiting(sender, args);
    }
}
