using System.Text;
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;

namespace Skirmora.Benchmarks.Window;

/// <summary>
/// Joins a windowed menu's frame loop: opens the screen two seconds in, brings the day's first online
/// reward to its moment (a one-off that comes a minute in, which the headless benches wait for),
/// lets it settle for five seconds, then notes what the main thread and
/// the process allocate from one frame's start to the next (drawing and showing included) over
/// <see cref="Measured"/> frames, and ends the run.
/// </summary>
public sealed class MenuWindowProbe : EngineSystem
{
    public const int Measured = 1200;
    private const int OpenAt = 120, SettleFrames = 300;

    public Action<MenuManager> Open;
    public long ThreadBytes, ProcessBytes;
    public double MedianFrameMs;
    public string AllocatingFrames = "";

    private readonly long[] thread = new long[Measured + 1];
    private readonly double[] starts = new double[Measured + 1];
    private int frame, measuring = -1;
    private long processAtStart;

    protected override void OnFrameStart()
    {
        frame++;
        if (frame == OpenAt)
        {
            Open(MenuManager.Instance);
            if (TimerOnlineReward.instance is { isDoneRunTime: false } reward && reward.indexOnlineReward < reward.timerTarget.Length)
                reward.countdowntime = reward.timerTarget[reward.indexOnlineReward];
        }
        if (frame < OpenAt + SettleFrames) return;
        if (measuring < 0)
        {
            measuring = 0;
            processAtStart = GC.GetTotalAllocatedBytes(true);
        }
        starts[measuring] = GameHost.Clock.Elapsed.TotalMilliseconds;
        thread[measuring] = GC.GetAllocatedBytesForCurrentThread();
        if (measuring++ < Measured) return;
        ProcessBytes = GC.GetTotalAllocatedBytes(true) - processAtStart;
        ThreadBytes = thread[Measured] - thread[0];
        Summarise();
        GameHost.Current.RequestQuit();
    }

    private void Summarise()
    {
        var gaps = new double[Measured];
        var made = new StringBuilder();
        for (int i = 1; i <= Measured; i++)
        {
            gaps[i - 1] = starts[i] - starts[i - 1];
            long bytes = thread[i] - thread[i - 1];
            if (bytes > 0) made.Append(i).Append(':').Append(bytes).Append(' ');
        }
        Array.Sort(gaps);
        MedianFrameMs = gaps[Measured / 2];
        AllocatingFrames = made.Length == 0 ? "none" : made.ToString().TrimEnd();
    }
}
