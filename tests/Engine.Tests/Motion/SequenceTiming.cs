/*
 * Checks a sequence's timeline by running a headless host in fixed steps of 1/32 s and comparing
 * transforms, fields and a callback log with values worked out by hand. Each test makes its own
 * host first, builds a sequence, then advances frames, so the moment reached is the number of
 * frames run so far divided by 32. Linear eases keep the expected values plain fractions of the
 * way. The later tests cover looping, killing a sequence, and the tweens and late changes that a
 * sequence refuses.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>Where the parts of a sequence fall on its timeline.</summary>
public class SequenceTiming
{
    private const float Step = 1f / 32f;

    private static GameHost Host() => new(new HeadlessRenderer(1280, 720));

    [Fact]
    public void Append_join_insert_intervals_and_callbacks_fall_where_placed()
    {
        var host = Host();
        var t = new GameObject("orb").transform;
        var log = new List<string>();
        Sequence s = Tween.Sequence()
            .Append(t.TweenMoveX(1f, 1f).SetEase(Ease.Linear))                 // 0 .. 1
            .Join(t.TweenScale(2f, 0.5f).SetEase(Ease.Linear))                 // 0 .. 0.5
            .AppendInterval(0.5f)                                              // 1 .. 1.5
            .AppendCallback(() => log.Add($"call@{Time.time}"))                // 1.5
            .Append(t.TweenMoveX(3f, 0.5f).SetEase(Ease.Linear))               // 1.5 .. 2, from where the first move ended
            .InsertCallback(0.25f, () => log.Add($"early@{Time.time}"))
            .OnComplete(() => log.Add($"done@{Time.time}"));
        // The joined scale runs beside the first move and the callbacks take no time, so only 1 +
        // 0.5 + 0.5 counts.
        Assert.Equal(2f, s.duration);

        host.RunFrames(16, Step);
        Assert.Equal(0.5f, t.position.x, 4);
        Assert.Equal(2f, t.localScale.x, 4);
        // Frame 40 falls inside the interval, so x must rest at 1, where the first move ended.
        host.RunFrames(24, Step);   // 1.25
        Assert.Equal(1f, t.position.x, 4);
        host.RunFrames(16, Step);   // 1.75
        Assert.Equal(2f, t.position.x, 4);
        // This runs on to 2.25 s, yet the log must show done at 2, the moment the sequence ended.
        host.RunFrames(16, Step);
        Assert.Equal(3f, t.position.x, 4);
        Assert.Equal(new[] { "early@0.25", "call@1.5", "done@2" }, log);
        Assert.False(s.isActive);
    }

    [Fact]
    public void Insert_places_a_tween_at_a_time_and_a_nested_delay_counts_inside()
    {
        var host = Host();
        float a = 0f, b = 0f;
        Tween.Sequence()
            .Insert(0.5f, Tween.To(() => a, v => a = v, 1f, 0.5f).SetEase(Ease.Linear))
            .Insert(0f, Tween.To(() => b, v => b = v, 1f, 0.25f).SetDelay(0.5f).SetEase(Ease.Linear));
        // The first tween is 0.125 s into its 0.5 s, so a is 0.25. The second spent 0.5 s in its
        // own delay and is 0.125 s into its 0.25 s, so b is 0.5.
        host.RunFrames(20, Step);   // 0.625
        Assert.Equal(0.25f, a, 4);
        Assert.Equal(0.5f, b, 4);
    }

    [Fact]
    public void A_restarting_sequence_replays_from_its_start_values_and_calls_back_each_loop()
    {
        var host = Host();
        var t = new GameObject("pulse").transform;
        int calls = 0;
        Tween.Sequence()
            .Append(t.TweenScale(2f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(t.TweenMoveY(1f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(3);
        host.RunFrames(20, Step);   // 0.625: second loop, an eighth in
        Assert.Equal(1.5f, t.localScale.x, 4);
        // The move in y ended loop 1 at 1, so reading 0 here shows that the restart put it back
        // before its turn came again.
        Assert.Equal(0f, t.position.y, 4);
        host.RunFrames(60, Step);
        Assert.Equal(3, calls);
        Assert.Equal(2f, t.localScale.x, 4);
        Assert.Equal(1f, t.position.y, 4);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start()
    {
        var host = Host();
        var t = new GameObject("sway").transform;
        Tween.Sequence()
            .Append(t.TweenMoveX(1f, 0.25f).SetEase(Ease.Linear))
            .Append(t.TweenMoveY(1f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        // One pass takes 0.5 s, so the way back is 0.125 s old: y has come halfway down, while x
        // waits at 1 because its move is undone last.
        host.RunFrames(20, Step);   // 0.625: back through the second half
        Assert.Equal(1f, t.position.x, 4);
        Assert.Equal(0.5f, t.position.y, 4);
        host.RunFrames(12, Step);
        Assert.Equal(Vector3.zero, t.position);
    }

    [Fact]
    public void Killing_a_sequence_ends_its_tweens()
    {
        var host = Host();
        var t = new GameObject("x").transform;
        Tween inner = t.TweenMoveX(4f, 1f);
        Sequence s = Tween.Sequence().Append(inner);
        host.RunFrames(8, Step);
        float at = t.position.x;
        s.Kill();
        host.RunFrames(8, Step);
        Assert.False(inner.isActive);
        // Compared without a tolerance: after the kill not even a small step may reach the
        // transform.
        Assert.Equal(at, t.position.x);
    }

    [Fact]
    public void A_sequence_refuses_endless_or_shared_tweens_and_changes_after_it_starts()
    {
        var host = Host();
        var t = new GameObject("x").transform;
        Sequence s = Tween.Sequence();
        Assert.Throws<ArgumentException>(() => s.Append(t.TweenMoveX(1f, 1f).SetLoops(-1)));
        Tween shared = t.TweenMoveY(1f, 1f);
        s.Append(shared);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(shared));
        // One frame is enough to start the sequence, and from then on adding to it throws.
        host.Frame(Step);
        Assert.Throws<InvalidOperationException>(() => s.AppendInterval(1f));
    }
}
