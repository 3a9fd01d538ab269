using Skirmora.Benchmarks.Fights;
using Skirmora.Benchmarks.Loads;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Benchmarks.Window;

/// <summary>
/// Joins the window's frame loop: at the start of each frame it notes the time, the main thread's
/// CPU and the whole process's, when the window last showed a frame and how long that took, presses
/// the player's seeded random keys once the match runs and heals either fighter below half its HP, so that the fight
/// stays in the steady state of a running match (see <see cref="Toughened"/>). It notes too what
/// the main thread and the whole process have allocated so far: a frame's share runs from one
/// frame's start to the next, its drawing and showing included.
/// </summary>
public sealed class FrameProbe : EngineSystem
{
    public readonly List<double> Starts = new(8192);
    public readonly List<double> Cpu = new(8192);
    // The whole process's CPU: the main thread's and that of the GL driver's workers filling pixels.
    public readonly List<double> ProcessCpu = new(8192);
    public readonly List<double> Shown = new(8192);
    public readonly List<double> ShowWaits = new(8192);
    public readonly List<long> Allocated = new(8192);
    public readonly List<long> ProcessAllocated = new(8192);
    // What the main thread had allocated when each frame's update ended: the rest of the frame drew and showed it.
    public readonly List<long> UpdateEnd = new(8192);
    // When each frame's update started and ended, as the runtime stamps its events (for --where).
    public readonly List<DateTime> UpdateStartedAt = new(8192);
    public readonly List<DateTime> UpdateEndedAt = new(8192);
    // The frames shown when each frame started: a frame is run but not drawn when the next one starts with the same count.
    public readonly List<int> DrawnAtStart = new(8192);
    // For each frame: how long the window waited to show the frame before it (0 when none was shown
    // since the last frame), the clock when its update ended and when its drawing did (NaN when it
    // was not drawn), the main thread's JIT time so far and the collections so far.
    public readonly List<double> ShowWaitBefore = new(8192);
    public readonly List<double> UpdateEndedMs = new(8192);
    public readonly List<double> DrawEndedMs = new(8192);
    public readonly List<double> JitMs = new(8192);
    public readonly List<int> Collections = new(8192);

    // What the main thread had allocated when the probe's update and late update hooks ran in each
    // frame: they split an update's allocation into the frame's start, fixed steps and updates, the
    // late updates, and the rest (routines, the end of the frame).
    public readonly List<long> AtUpdate = new(8192);
    public readonly List<long> AtLateUpdate = new(8192);

    protected override void OnUpdate() => AtUpdate.Add(GC.GetAllocatedBytesForCurrentThread());

    protected override void OnLateUpdate() => AtLateUpdate.Add(GC.GetAllocatedBytesForCurrentThread());

    // After the interface: the last thing a frame draws.
    public override int DrawOrder => int.MaxValue;

    protected override void OnDrawScreen(IRenderer renderer)
    {
        if (DrawEndedMs.Count > 0) DrawEndedMs[^1] = GameHost.Clock.Elapsed.TotalMilliseconds;
    }
    public DesktopWindow Window;
    public int Skipped;
    public int DrawnAtSkip;
    /// <summary>
    /// Plays the fight again a few seconds after it ends and ends the run when the second one does;
    /// the frames skipped then count from the second start.
    /// </summary>
    public bool Rematch;
    public int RematchAt = -1;
    /// <summary>
    /// Gives both fighters a thousand times their HP as the match starts: a strong hit can take more
    /// than a fighter's whole HP at once (the player's ultimate knocked the opponent down about 16 s
    /// in, and a 30 s run went on through the knock-down to the result screen), and the measured
    /// frames are to be those of a running match.
    /// </summary>
    public bool Toughened;
    private const int FramesOnResult = 180;
    private const float Toughening = 1000f;
    private int framesSinceEnd;
    private GameManager firstMatch;
    private RandomFightInput input;

    protected override void OnEndOfFrame()
    {
        UpdateEnd.Add(GC.GetAllocatedBytesForCurrentThread());
        UpdateEndedAt.Add(DateTime.UtcNow);
        UpdateEndedMs.Add(GameHost.Clock.Elapsed.TotalMilliseconds);
    }

    protected override void OnFrameStart()
    {
        if (Starts.Count == Skipped) DrawnAtSkip = Window?.DrawnFrames ?? 0;
        Starts.Add(GameHost.Clock.Elapsed.TotalMilliseconds);
        UpdateStartedAt.Add(DateTime.UtcNow);
        DrawnAtStart.Add(Window?.DrawnFrames ?? 0);
        Cpu.Add(ThreadClock.Seconds() * 1000);
        ProcessCpu.Add(ThreadClock.ProcessSeconds() * 1000);
        bool shown = Window is not null && (Shown.Count == 0 || Shown[^1] != Window.LastShownAt);
        if (shown)
        {
            Shown.Add(Window.LastShownAt);
            ShowWaits.Add(Window.LastShowMilliseconds);
        }
        ShowWaitBefore.Add(shown ? Window.LastShowMilliseconds : 0);
        DrawEndedMs.Add(double.NaN);
        JitMs.Add(System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds);
        Collections.Add(GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2));
        Allocated.Add(GC.GetAllocatedBytesForCurrentThread());
        ProcessAllocated.Add(GC.GetTotalAllocatedBytes(true));
        GameManager gm = GameManager.Instance;
        if (RematchAt >= 0 && gm && gm != firstMatch && gm.isEndMatch)
        {
            // The second fight is measured up to its end, not into its result screen.
            GameHost.Current.RequestQuit();
            return;
        }
        if (Rematch && RematchAt < 0 && gm && gm.isEndMatch && ++framesSinceEnd == FramesOnResult)
        {
            firstMatch = gm;
            // The same fight again in the same process: what the first one met for the first time
            // (fonts at new sizes, shapes built once, pictures painted) is there now.
            RematchAt = Starts.Count - 1;
            Skipped += RematchAt;
            input = null;
            WindowedFight.LoadFight();
            return;
        }
        if (!gm || !gm.isStartMatch) return;
        if (input is null)
        {
            input = new RandomFightInput(77);
            if (Toughened)
            {
                gm.charController.MaxHp *= Toughening;
                gm.charController.Hp = gm.charController.MaxHp;
                gm.enemyController.MaxHp *= Toughening;
                gm.enemyController.Hp = gm.enemyController.MaxHp;
            }
        }
        if (gm.charController.Hp < gm.charController.MaxHp * 0.5f) gm.charController.Hp = gm.charController.MaxHp;
        if (gm.enemyController.Hp < gm.enemyController.MaxHp * 0.5f) gm.enemyController.Hp = gm.enemyController.MaxHp;
        input.Step(gm);
    }
}
