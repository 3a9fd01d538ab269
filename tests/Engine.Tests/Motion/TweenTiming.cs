/*
 * Pins down what tweens do at exact moments by making a fresh headless host, starting tweens,
 * running a counted number of 1/32 s frames and reading the values back. The first half follows
 * one tween through delay, loops, callbacks, a lost target and being killed. The rest covers
 * clocks, relative and incremental ends, rotation, paths, colours, ease curves, faulty setters and
 * rewinding. Time, Debug and Tween are reached through static members, so tests that check errors
 * compare with a count read beforehand instead of with zero.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>Values of tweens at given moments of a fixed-step run: eases, delays, loops, clocks.</summary>
public class TweenTiming
{
    // 1/32 s adds up exactly in floats, so the moments below are hit on the dot.
    private const float Step = 1f / 32f;

    private static GameHost Host() => new(new HeadlessRenderer(1280, 720));

    /// <summary>
    /// Turns a moment into a frame count, such as 1.75 s into 56. Rounding before the cast keeps a
    /// quotient just under a whole number from losing a frame.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Round(seconds / Step);

    [Theory]
    [InlineData(0.25f, 2f)]       // still in its delay: untouched
    [InlineData(1.0f, 8f)]        // half of loop 1 out-quad: 2 + 8 * 0.75
    [InlineData(1.5f, 10f)]       // end of loop 1
    [InlineData(1.75f, 9.5f)]     // a quarter back on loop 2: out-quad(0.75) = 0.9375
    [InlineData(2.5f, 2f)]        // loop 2 back at the start
    [InlineData(3.0f, 8f)]        // half of loop 3
    [InlineData(3.5f, 10f)]       // done
    [InlineData(5f, 10f)]
    public void Out_quad_tween_with_delay_and_three_yoyo_loops_is_where_expected(float at, float expected)
    {
        var host = Host();
        var holder = new GameObject("holder").transform;
        holder.localPosition = new Vector3(2f, 0f);
        // The 0.5 s delay comes once, before loop 1, so the loops end at 1.5, 2.5 and 3.5 s. An
        // odd number of yoyo loops finishes at the far end, 10, and the 5 s case checks that the
        // value stays there.
        holder.TweenLocalMoveX(10f, 1f).SetEase(Ease.OutQuad).SetDelay(0.5f).SetLoops(3, LoopType.Yoyo);
        host.RunFrames(Frames(at), Step);
        Assert.Equal(expected, holder.localPosition.x, 4);
    }

    [Fact]
    public void Callbacks_come_at_start_end_of_each_loop_and_end()
    {
        var host = Host();
        var log = new List<string>();
        float value = 0f;
        Tween t = Tween.To(() => value, v => value = v, 1f, 0.5f)
            .SetDelay(0.25f).SetLoops(2)
            .OnStart(() => log.Add($"start@{Time.time}"))
            .OnStepComplete(() => log.Add($"step@{Time.time}"))
            .OnComplete(() => log.Add($"complete@{Time.time}"))
            .OnKill(() => log.Add("kill"));
        host.RunFrames(Frames(2f), Step);
        // The delay is not repeated between loops: 0.25 + 0.5 gives 0.75, and another 0.5 gives
        // 1.25. On the last frame the order is step, complete, kill, and ending by itself also
        // raises OnKill.
        Assert.Equal(new[] { "start@0.25", "step@0.75", "step@1.25", "complete@1.25", "kill" }, log);
        Assert.False(t.isActive);
    }

    [Fact]
    public void A_tween_made_during_a_frame_first_moves_on_the_next()
    {
        var host = Host();
        var mover = new GameObject("m").transform;
        host.Frame(Step);
        var maker = new GameObject("maker").AddComponent<MakesTweenInUpdate>();
        maker.target = mover;
        host.Frame(Step);                   // Update made the tween; it stays at 0 this frame
        Assert.Equal(0f, mover.position.x);
        host.Frame(Step);
        Assert.Equal(1f, mover.position.x, 4);   // 1/32 s of a linear 1/32-per-unit move
    }

    /// <summary>
    /// Starts its tween from inside Update, the one place where a tween is born while a frame is
    /// already under way.
    /// </summary>
    private sealed class MakesTweenInUpdate : Behaviour
    {
        public Transform target;
        private bool made;

        protected internal override void Update()
        {
            // Update runs again in the next frame, and without this guard a second tween on the
            // same x would start there.
            if (made) return;
            made = true;
            target.TweenMoveX(32f, 1f).SetEase(Ease.Linear);
        }
    }

    [Fact]
    public void Destroying_the_target_ends_the_tween_without_completing_or_an_error()
    {
        var host = Host();
        int errors = Debug.ErrorCount;
        var go = new GameObject("shot");
        bool completed = false;
        Tween t = go.transform.TweenMove(new Vector3(10, 0), 1f).OnComplete(() => completed = true);
        host.RunFrames(8, Step);
        EngineObject.Destroy(go);
        // 8 + 64 frames go well past the tween's 1 s, so a completion that was merely late would
        // show up as well.
        host.RunFrames(64, Step);
        Assert.False(t.isActive);
        Assert.False(completed);
        Assert.Equal(0, Tween.ActiveCount);
        Assert.Equal(errors, Debug.ErrorCount);
    }

    [Fact]
    public void A_tween_for_a_missing_target_is_dead_from_the_start()
    {
        var host = Host();
        var go = new GameObject("gone");
        EngineObject.Destroy(go);
        // The frame after Destroy lets the object really go before tweens are asked for on it.
        host.Frame(Step);
        Transform none = null;
        bool called = false;
        Tween a = go.transform.TweenScale(2f, 1f).OnComplete(() => called = true);
        // The call on a null reference works only because TweenMoveX is an extension method; it
        // must hand back a dead tween instead of throwing.
        Tween b = none.TweenMoveX(3f, 1f).OnComplete(() => called = true);
        Tween c = ((SpriteRenderer)null).TweenFade(0f, 1f);
        ShapeRenderer image = null;
        // Both lambdas would throw on the null image if they ran, so this also shows that neither
        // is called for a missing target.
        Tween d = Tween.To(image, () => image.fillColor.a, v => image.outlineWidth = v, 1f, 1f);
        int errors = Debug.ErrorCount;
        // 40 frames outlast the 1 s durations, so a tween wrongly taken as alive would have moved
        // or completed by now.
        host.RunFrames(40, Step);
        Assert.False(a.isActive || b.isActive || c.isActive || d.isActive);
        Assert.Equal(errors, Debug.ErrorCount);
        Assert.False(called);
    }

    [Theory]
    [InlineData(true, 10f, 1)]
    [InlineData(false, 5f, 0)]
    public void Kill_with_or_without_completing(bool complete, float expectedX, int completions)
    {
        var host = Host();
        var t = new GameObject("t").transform;
        int done = 0;
        t.TweenMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        t.TweenScale(3f, 1f);
        host.RunFrames(16, Step);
        // Kill by target returns how many tweens it ended, here the move and the scale. At 0.5 s x
        // is 5; completing jumps it to 10 and calls OnComplete once, while a plain kill leaves it
        // at 5.
        Assert.Equal(2, Tween.Kill(t, complete));
        host.RunFrames(16, Step);
        Assert.Equal(expectedX, t.position.x, 4);
        Assert.Equal(completions, done);
        Assert.False(Tween.IsTweening(t));
    }

    [Fact]
    public void Kill_with_complete_stops_an_endless_tween_at_the_end_of_its_loop()
    {
        var host = Host();
        var t = new GameObject("spinner").transform;
        bool done = false;
        Tween spin = t.TweenLocalMoveY(1f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => done = true);
        host.RunFrames(48, Step);   // halfway back on loop 2
        spin.Kill(complete: true);
        // Loop 2 of a yoyo runs from 1 back to 0, so the end of the current loop is the start
        // value and not the tween's target.
        Assert.Equal(0f, t.localPosition.y, 4);
        Assert.True(done);
    }

    [Fact]
    public void Unscaled_tweens_run_while_the_time_scale_is_zero()
    {
        var host = Host();
        var paused = new GameObject("world").transform;
        var popup = new GameObject("popup").transform;
        paused.TweenMoveX(1f, 0.5f);
        popup.TweenScale(0f, 0.5f).SetUnscaledTime();
        Time.timeScale = 0f;
        // 32 frames make 1 s of unscaled time, twice what the popup needs, while scaled time does
        // not advance and the other tween stays at 0.
        host.RunFrames(32, Step);
        Assert.Equal(0f, paused.position.x);
        Assert.Equal(0f, popup.localScale.x, 4);
        Time.timeScale = 1f;
    }

    [Fact]
    public void Incremental_loops_and_relative_ends_add_up()
    {
        var host = Host();
        var t = new GameObject("stairs").transform;
        t.position = new Vector3(1f, 0f);
        t.TweenMoveX(2f, 0.25f).SetRelative().SetLoops(3, LoopType.Incremental);
        host.RunFrames(Frames(1f), Step);
        // Each loop begins where the last one ended and adds the relative 2: 1 + 3 * 2 = 7. The
        // loops take 0.75 s, so all are over by 1 s.
        Assert.Equal(7f, t.position.x, 4);
    }

    [Theory]
    [InlineData(240f, RotateMode.Fast, -120f)]
    [InlineData(-60f, RotateMode.Fast, -60f)]
    [InlineData(720f, RotateMode.FastBeyond360, 720f)]
    public void Rotation_takes_the_short_way_unless_asked_for_whole_turns(float to, RotateMode mode, float expected)
    {
        var host = Host();
        var t = new GameObject("sword").transform;
        var tween = t.TweenRotate(new Vector3(0, 0, to), 0.5f, mode).SetEase(Ease.Linear);
        host.RunFrames(8, Step);
        // From 0, a Fast turn to 240 goes the shorter way to 240 - 360 = -120, so halfway is -60.
        // FastBeyond360 keeps 720 and passes 360. The angle is read back as reached, not wrapped
        // into 0 to 360.
        Assert.Equal(expected / 2f, t.eulerAngles.z, 3);
        host.RunFrames(8, Step);
        Assert.Equal(expected, t.eulerAngles.z, 3);
        Assert.False(tween.isActive);
    }

    [Fact]
    public void A_path_is_walked_at_an_even_speed_from_where_the_mover_stands()
    {
        var host = Host();
        var t = new GameObject("beam").transform;
        t.position = new Vector3(0, 0);
        // Lengths 3 and 1: half the time is 2 units along, inside the first segment.
        t.TweenPath(new[] { new Vector3(3, 0), new Vector3(3, 1) }, 1f).SetEase(Ease.Linear);
        host.RunFrames(16, Step);
        Assert.Equal(2f, t.position.x, 3);
        Assert.Equal(0f, t.position.y, 3);
        // The other half covers the last unit of the first segment and the whole second one,
        // ending exactly on the last point.
        host.RunFrames(16, Step);
        Assert.Equal(new Vector3(3, 1), t.position);
    }

    [Fact]
    public void A_curved_path_passes_through_its_points_and_ends_on_the_last()
    {
        var host = Host();
        var t = new GameObject("rate").transform;
        var middle = new Vector3(5, 4);
        var visited = new List<Vector3>();
        // Positions are gathered after each update because no frame need land exactly on the
        // middle point; passing within 0.3 of it is enough.
        t.TweenPath(new[] { middle, new Vector3(10, 0) }, 1f, PathMode.CatmullRom).SetEase(Ease.Linear).OnUpdate(() => visited.Add(t.position));
        host.RunFrames(32, Step);
        Assert.Equal(new Vector3(10, 0), t.position);
        Assert.Contains(visited, p => Vector3.Distance(p, middle) < 0.3f);
        Assert.True(visited.Max(p => p.y) < 4.3f);   // no wide swing past the middle point
    }

    [Fact]
    public void Colours_and_fades_of_renderers()
    {
        var host = Host();
        var sprite = new GameObject("s").AddComponent<SpriteRenderer>();
        var shape = new GameObject("b").AddComponent<ShapeRenderer>();
        shape.gradientTop = Color.red;
        var text = new GameObject("t").AddComponent<TextRenderer>();
        sprite.TweenFade(0f, 1f).SetEase(Ease.Linear);
        shape.TweenFade(0.5f, 1f).SetEase(Ease.Linear);
        text.TweenColor(Color.black, 1f).SetEase(Ease.Linear);
        // Halfway, the sprite's alpha has gone from 1 to 0.5 and the shape's from 1 to 0.75. The
        // shape's fade must reach its gradient colour too, or that end would stay opaque. Text
        // green falls from 1 towards black's 0.
        host.RunFrames(16, Step);
        Assert.Equal(0.5f, sprite.color.a, 4);
        Assert.Equal(0.75f, shape.fillColor.a, 4);
        Assert.Equal(0.75f, shape.gradientTop.Value.a, 4);
        Assert.Equal(0.5f, text.color.g, 4);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.2f, -0.04645f)]
    [InlineData(Ease.OutBack, 0.8f, 1.04645f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.OutElastic, 0.25f, 0.91161f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    public void Ease_curves(Ease ease, float t, float expected)
    {
        // The samples can be worked by hand: OutCubic at 0.5 is 1 - 0.5^3 = 0.875, and InOutQuart
        // at 0.25 is 8 * 0.25^4 = 0.03125. Back curves leave the 0 to 1 range on purpose, so
        // results must not be clamped.
        Assert.Equal(expected, Easing.Evaluate(ease, t), 3);
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        // The ends are compared exactly. The usual OutExpo formula gives only 1 - 2^-10 at 1, so
        // the curve has to land on 1 itself for tweens to finish on their target.
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Fact]
    public void A_faulty_setter_is_reported_and_its_tween_ends_while_others_go_on()
    {
        var host = Host();
        bool rethrow = Debug.RethrowExceptions;
        // With rethrowing on, the setter's exception would leave the frame and fail the test; off,
        // it is counted instead. The flag is static, so the finally block puts the old value back.
        Debug.RethrowExceptions = false;
        int errors = Debug.ErrorCount;
        float other = 0f;
        try
        {
            Tween bad = Tween.To(() => 0f, _ => throw new InvalidOperationException("broken"), 1f, 1f);
            Tween.To(() => other, v => other = v, 1f, 0.25f);
            host.RunFrames(16, Step);
            Assert.False(bad.isActive);
            Assert.Equal(1f, other);
            // One more error after 16 frames shows that the tween ended at its first throw, since
            // a surviving one would report again each frame.
            Assert.Equal(errors + 1, Debug.ErrorCount);
        }
        finally { Debug.RethrowExceptions = rethrow; }
    }

    [Fact]
    public void A_rewound_tween_shows_its_start_and_restarts_from_it()
    {
        var host = Host();
        var box = new GameObject("box");
        var anim = box.AddComponent<TweenAnimation>();
        anim.Add("On", a => a.transform.TweenScale(2f, 0.25f).SetEase(Ease.Linear));
        anim.Restart("On");
        host.RunFrames(16, Step);
        Assert.Equal(2f, box.transform.localScale.x, 4);
        anim.Rewind("On");
        Assert.Equal(1f, box.transform.localScale.x, 4);
        // A rewound tween stays at its start and does not play on by itself.
        host.RunFrames(4, Step);
        Assert.Equal(1f, box.transform.localScale.x, 4);
        anim.Restart("On");
        host.RunFrames(4, Step);
        // 0.125 s of 0.25 s from 1 to 2 gives 1.5. Had the restart taken its start from the 2
        // reached earlier, the scale would not have moved.
        Assert.Equal(1.5f, box.transform.localScale.x, 4);
    }
}
