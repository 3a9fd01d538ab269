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

    /// <summary>Counts the runtime's allocation samples by type during the measured frames' updates (bench window --where).</summary>
    internal AllocationSampler Sampler;

    protected override void OnEndOfFrame()
    {
        UpdateEnd.Add(GC.GetAllocatedBytesForCurrentThread());
        if (Sampler is not null) Sampler.counting = false;
    }

    protected override void OnFrameStart()
    {
        if (Starts.Count == Skipped) DrawnAtSkip = Window?.DrawnFrames ?? 0;
        Starts.Add(GameHost.Clock.Elapsed.TotalMilliseconds);
        Cpu.Add(ThreadClock.Seconds() * 1000);
        ProcessCpu.Add(ThreadClock.ProcessSeconds() * 1000);
        if (Window is not null && (Shown.Count == 0 || Shown[^1] != Window.LastShownAt))
        {
            Shown.Add(Window.LastShownAt);
            ShowWaits.Add(Window.LastShowMilliseconds);
        }
        Allocated.Add(GC.GetAllocatedBytesForCurrentThread());
        ProcessAllocated.Add(GC.GetTotalAllocatedBytes(true));
        if (Sampler is not null) Sampler.counting = Starts.Count > Skipped;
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
