using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>
/// A move along x that the caller does not keep plays as a kept one does, stops with its
/// transform's tweens, and once ended its tween is handed out for the next such move, so moves made
/// over and over make no garbage.
/// </summary>
public class ForgottenMovesComeBack
{
    private const float Step = 1f / 32f;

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
        Tween.Kill(t);
        float stopped = t.position.x;
        host.RunFrames(8, Step);
        Assert.Equal(stopped, t.position.x);

        t.TweenMoveXAndForget(-2f, 0.25f, Ease.Linear);
        host.RunFrames(16, Step);
        Assert.Equal(-2f, t.position.x, 5);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void Moves_made_over_and_over_make_no_garbage()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform t = new GameObject("pushed").transform;
        for (int warm = 0; warm < 2; warm++) Push(host, t, warm);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Push(host, t, i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Push(GameHost host, Transform t, int i)
    {
        t.TweenMoveXAndForget(i % 2 == 0 ? 3f : -3f, 0.125f, Ease.Linear);
        host.RunFrames(6, Step);
    }
}
