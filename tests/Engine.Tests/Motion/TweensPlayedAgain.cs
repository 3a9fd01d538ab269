using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>
/// A tween its holder keeps and hands back for the next turn or scale is played again once it has
/// ended, as a new one would play, and making it again makes nothing; one still playing, or ended
/// in this very frame, is left alone to play on and another tween plays instead, one the engine
/// took back from such a tween when there is one.
/// </summary>
public class TweensPlayedAgain
{
    private const float Step = 1f / 32f;

    [Fact]
    public void An_ended_tween_plays_again_as_a_new_one_and_makes_nothing()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform fresh = new GameObject("fresh").transform, again = new GameObject("again").transform;
        Tweener<Vector3> turn = Tween.EndedVector(), scale = Tween.EndedVector();
        long before = 0;
        for (int use = 0; use < 4; use++)
        {
            if (use == 2) before = GC.GetAllocatedBytesForCurrentThread();
            Tweener<Vector3> keptTurn = turn, keptScale = scale;
            turn = again.TweenLocalRotate(new Vector3(0f, 0f, 720f), 0.5f, RotateMode.FastBeyond360, turn).SetEase(Ease.InQuad);
            scale = again.TweenScale(0.5f + use, 0.5f, scale).SetEase(Ease.InQuad);
            Assert.Same(keptTurn, turn);
            Assert.Same(keptScale, scale);
            if (use < 2)
            {
                fresh.TweenLocalRotate(new Vector3(0f, 0f, 720f), 0.5f, RotateMode.FastBeyond360).SetEase(Ease.InQuad);
                fresh.TweenScale(0.5f + use, 0.5f).SetEase(Ease.InQuad);
            }
            for (int i = 0; i < 20; i++)
            {
                host.Frame(Step);
                if (use < 2)
                {
                    Assert.Equal(fresh.localEulerAngles, again.localEulerAngles);
                    Assert.Equal(fresh.localScale, again.localScale);
                }
            }
            Assert.False(turn.isActive || scale.isActive);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Turns_started_again_every_other_frame_leave_the_earlier_ones_playing_and_once_warm_make_nothing()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform t = new GameObject("spun").transform;
        Tweener<Vector3> turn = Tween.EndedVector();
        long before = 0;
        bool earlierPlayOn = true;
        for (int round = 0; round < 2; round++)
        {
            if (round == 1) before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 40; i++)
            {
                Tweener<Vector3> last = turn;
                turn = t.TweenLocalRotate(new Vector3(0f, 0f, 720f), 2f, RotateMode.FastBeyond360, turn);
                earlierPlayOn &= i == 0 || last.isActive; // handed in while playing, it plays on
                host.RunFrames(2, Step);
            }
            host.RunFrames(80, Step);
        }
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(earlierPlayOn);
        Assert.Equal(0, Tween.ActiveCount);
        Assert.Equal(0, made);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_still_playing_or_just_killed_is_left_alone(bool killed)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Transform t = new GameObject("scaled").transform, other = new GameObject("other").transform;
        Tweener<Vector3> first = t.TweenScale(4f, 1f, Tween.EndedVector()).SetEase(Ease.Linear);
        host.RunFrames(4, Step);
        if (killed) first.Kill();
        Tweener<Vector3> second = other.TweenScale(2f, 0.25f, first).SetEase(Ease.Linear);
        Assert.NotSame(first, second);
        Vector3 at = t.localScale;
        host.RunFrames(8, Step);
        Assert.Equal(!killed, t.localScale != at);
        Assert.Equal(2f, other.localScale.x, 5);
    }
}
