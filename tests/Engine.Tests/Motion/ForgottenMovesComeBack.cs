/*
 * Drives tweens on a headless host in fixed steps and checks them in two ways. For likeness, a
 * twin object plays the same tween through the call whose result can be chained, and both must
 * stand at the same place after the same frames. For garbage, the action is first run unmeasured,
 * then repeated between two readings of the thread's allocated bytes, which must not differ. Each
 * repeat has to run enough frames for its tween to end, because one still playing cannot be handed
 * out again.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>
/// A move (along x or in full), a scale, a path or a line's point that the caller does not keep plays as a kept one
/// does, stops with its transform's tweens, and once ended its tween is handed out for the next such
/// one, so moves made over and over make no garbage.
/// </summary>
public class ForgottenMovesComeBack
{
    /// <summary>
    /// A power of two, so frame times add up exactly in floating point and 0.75 s is a whole 24
    /// frames.
    /// </summary>
    private const float Step = 1f / 32f;

    /// <summary>
    /// The tween lasts 24 frames and the cases look after 8, 16 and 32, so the last one checks that
    /// both rest at the target once ended.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void It_moves_as_a_kept_tween_with_the_same_ease(float at)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform kept = new GameObject("kept").transform, forgotten = new GameObject("forgotten").transform;
        kept.TweenMoveX(8f, 0.75f).SetEase(Ease.Linear);
        forgotten.TweenMoveXAndForget(8f, 0.75f, Ease.Linear);
        host.RunFrames((int)MathF.Round(at / Step), Step);
        Assert.Equal(kept.position.x, forgotten.position.x, 5);
    }

    [Fact]
    public void It_stops_with_its_transforms_tweens_and_the_next_move_starts_afresh()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform t = new GameObject("pushed").transform;
        t.TweenMoveXAndForget(8f, 1f, Ease.Linear);
        host.RunFrames(8, Step);
        // The forgotten tween was never kept, so it is stopped through the transform it moves,
        // after 8 of its 32 frames. The 8 frames that follow would show any movement left in it.
        Tween.Kill(t);
        float stopped = t.position.x;
        host.RunFrames(8, Step);
        Assert.Equal(stopped, t.position.x);

        t.TweenMoveXAndForget(-2f, 0.25f, Ease.Linear);
        host.RunFrames(16, Step);
        Assert.Equal(-2f, t.position.x, 5);
        // The count belongs to the class and not to this transform, so both the killed move and
        // the ended one must have left it.
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void Moves_made_over_and_over_make_no_garbage()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform t = new GameObject("pushed").transform;
        // Two unmeasured pushes, one each way, let anything made only on first use be made before
        // the count starts.
        for (int warm = 0; warm < 2; warm++) Push(host, t, warm);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Push(host, t, i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Push(GameHost host, Transform t, int i)
    {
        // The move takes 4 frames and 6 are run, so its tween has ended before the next push needs
        // one. The target changes sides so that each push has a distance to cover.
        t.TweenMoveXAndForget(i % 2 == 0 ? 3f : -3f, 0.125f, Ease.Linear);
        host.RunFrames(6, Step);
    }

    /// <summary>
    /// The move ends at 0.75 s and the scale at 0.5 s plus the delay. After 8 frames both are under
    /// way; after 19 (0.6 s rounded) the undelayed scale has ended while the delayed one still
    /// runs; after 38 both have ended and each callback has come once.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0f)]
    [InlineData(0.6f, 0f)]
    [InlineData(0.6f, 0.2f)]
    [InlineData(1.2f, 0.2f)]
    public void Moves_and_scales_nobody_keeps_play_as_kept_ones_and_call_back_on_arrival(float at, float delay)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform kept = new GameObject("kept").transform, forgotten = new GameObject("forgotten").transform;
        var to = new Vector3(4f, -2f, 0f);
        int keptArrivals = 0, forgottenArrivals = 0;
        kept.TweenMove(to, 0.75f).SetEase(Ease.InOutSine).OnComplete(() => keptArrivals++);
        forgotten.TweenMoveAndForget(to, 0.75f, Ease.InOutSine, () => forgottenArrivals++);
        kept.TweenScale(3f, 0.5f).SetEase(Ease.Linear).SetDelay(delay);
        forgotten.TweenScaleAndForget(3f, 0.5f, Ease.Linear, delay);
        host.RunFrames((int)MathF.Round(at / Step), Step);
        Assert.Equal(kept.position, forgotten.position);
        Assert.Equal(kept.localScale, forgotten.localScale);
        Assert.Equal(keptArrivals, forgottenArrivals);
    }

    [Fact]
    public void Moves_and_scales_made_over_and_over_make_no_garbage()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform t = new GameObject("dashing").transform;
        int arrivals = 0;
        // Made once and passed to each call: a lambda that captures a local, written inside Dash,
        // would allocate a delegate on each run and spoil the count.
        Action arrive = () => arrivals++;
        void Dash(int i)
        {
            t.TweenMoveAndForget(new Vector3(i % 2 == 0 ? 3f : -3f, 1f, 0f), 0.125f, Ease.Linear, arrive);
            t.TweenScaleAndForget(i % 2 == 0 ? 2f : 1f, 0.1f, Ease.Linear);
            // Six frames outlast both the move (4 frames) and the scale (0.1 s, just over 3), so
            // both tweens are free again before the next dash.
            host.RunFrames(6, Step);
        }
        for (int warm = 0; warm < 2; warm++) Dash(warm);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Dash(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two warm dashes and twenty measured ones, so a reused tween calls back exactly once for
        // each move.
        Assert.Equal(22, arrivals);
    }

    [Fact]
    public void Paths_nobody_keeps_run_as_kept_ones_and_paths_run_over_and_over_make_no_garbage()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform kept = new GameObject("kept").transform, forgotten = new GameObject("forgotten").transform;
        var path = new[] { new Vector3(2f, 1f, 0f), new Vector3(4f, -1f, 0f), new Vector3(6f, 0f, 0f) };
        int arrivals = 0;
        Action arrive = () => arrivals++;
        kept.TweenPath(path, 0.5f);
        forgotten.TweenPathAndForget(path, 0.5f, arrive);
        // The path takes 16 frames and is compared after 5, 10, 15 and 20, so the last look comes
        // after it has ended.
        for (int i = 0; i < 4; i++)
        {
            host.RunFrames(5, Step);
            Assert.Equal(kept.position, forgotten.position);
        }
        Assert.Equal(path[^1], forgotten.position);
        Assert.Equal(1, arrivals);

        void Run(Vector3 from)
        {
            // Each run starts from another place, so a reused tween that held on to its former
            // start or progress could show in the result.
            forgotten.position = from;
            forgotten.TweenPathAndForget(path, 0.25f, arrive);
            host.RunFrames(10, Step);
        }
        Run(Vector3.zero);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) Run(new Vector3(-i, i, 0f));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One arrival from the comparison, one from the warm run and ten from the measured runs.
        Assert.Equal(12, arrivals);
        Assert.Equal(path[^1], forgotten.position);
    }

    [Fact]
    public void Line_points_nobody_keeps_move_as_kept_ones_stop_with_the_line_and_make_no_garbage()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        LineRenderer kept = new GameObject("kept").AddComponent<LineRenderer>(), forgotten = new GameObject("forgotten").AddComponent<LineRenderer>();
        foreach (LineRenderer line in new[] { kept, forgotten }) line.positionCount = 2;
        var to = new Vector3(5f, 2f, 0f);
        kept.TweenPosition(1, to, 0.5f);
        forgotten.TweenPositionAndForget(1, to, 0.5f);
        // The tween takes 16 frames; the looks after 4, 8 and 12 find it under way, the one after
        // 16 at its end and the one after 20 past it.
        for (int i = 0; i < 5; i++)
        {
            host.RunFrames(4, Step);
            Assert.Equal(kept.GetPosition(1), forgotten.GetPosition(1));
        }
        Assert.Equal(to, forgotten.GetPosition(1));
        Assert.Equal(Vector3.zero, forgotten.GetPosition(0));

        forgotten.TweenPositionAndForget(0, to, 1f);
        host.RunFrames(4, Step);
        // Point tweens belong to the line component, so it is the line, not its transform, that is
        // passed here.
        Tween.Kill(forgotten);
        Vector3 stopped = forgotten.GetPosition(0);
        host.RunFrames(8, Step);
        Assert.Equal(stopped, forgotten.GetPosition(0));

        void Cast(int i)
        {
            // Even runs move point 0 and odd ones point 1, so a reused tween must take up a new
            // index as well as a new target. The last run, 19, is odd and leaves point 1 at the
            // negated target.
            forgotten.TweenPositionAndForget(i % 2, i % 2 == 0 ? to : -to, 0.125f);
            host.RunFrames(6, Step);
        }
        for (int warm = 0; warm < 2; warm++) Cast(warm);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Cast(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(-to, forgotten.GetPosition(1));
    }
}
