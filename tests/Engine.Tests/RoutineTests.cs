/*
 * Tests work spread over frames: routines, delayed calls by name and awaited delays. A Behaviour
 * logs what happened and when, and the test moves time on by running frames on the host, so
 * nothing waiting advances between those calls. With a fixed step, exact timestamps can be
 * expected. Only the await test also depends on real time, because it uses a worker thread.
 */
using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

public class RoutineTests
{
    private const float Step = 0.02f;

    private sealed class Runner : Behaviour
    {
        public readonly List<string> log = new();

        /// <summary>
        /// Logs unscaled time although the wait is scaled; that difference is what makes the effect
        /// of timeScale visible.
        /// </summary>
        public IEnumerator WaitScaled(float s) { yield return new WaitForSeconds(s); log.Add("scaled@" + Time.unscaledTime.ToString("0.00")); }
        public IEnumerator WaitUnscaled(float s) { yield return new WaitForSecondsRealtime(s); log.Add("unscaled@" + Time.unscaledTime.ToString("0.00")); }
        public IEnumerator Frames(int n) { for (int i = 0; i < n; i++) { log.Add("f" + i); yield return null; } }
        public IEnumerator Outer() { yield return StartRoutine(Frames(2)); log.Add("outer"); }
        public IEnumerator UntilFlag(Func<bool> f) { yield return new WaitUntil(f); log.Add("until"); }

        public void Tick() => log.Add("Tick@" + Time.time.ToString("0.00"));

        /// <summary>
        /// Runs synchronously up to the first await, so the remembered thread is the caller's. The
        /// second await is an ordinary Task finishing on a worker, which tests that continuations
        /// from outside the engine are brought back too.
        /// </summary>
        public async void AwaitDelay()
        {
            int thread = Environment.CurrentManagedThreadId;
            await GameDelay.Seconds(0.1f);
            log.Add(Environment.CurrentManagedThreadId == thread ? "same-thread" : "other-thread");
            await Task.Run(() => Thread.Sleep(5));
            log.Add(Environment.CurrentManagedThreadId == thread ? "same-thread" : "other-thread");
        }
    }

    /// <summary>
    /// The host comes first so that the runner is created into it.
    /// </summary>
    private static (GameHost host, Runner runner) Make()
    {
        var host = new GameHost();
        return (host, new GameObject("runner").AddComponent<Runner>());
    }

    /// <summary>
    /// At scale 0.5 each 0.02 step adds only 0.01 of scaled time, so a wait of 0.5 ends at 1.00
    /// unscaled.
    /// </summary>
    [Theory]
    [InlineData(1f, "scaled@0.50")]
    [InlineData(0.5f, "scaled@1.00")]
    public void Scaled_wait_follows_time_scale(float scale, string expected)
    {
        var (host, r) = Make();
        Time.timeScale = scale;
        r.StartRoutine(r.WaitScaled(0.5f));
        host.RunUntil(() => r.log.Count > 0, 200, Step);
        Assert.Equal(new[] { expected }, r.log);
    }

    /// <summary>
    /// Fifty steps pass 1.0 unscaled seconds while Time.time stays at 0, so only the realtime wait
    /// ends. Restoring the scale gives 0.2 scaled seconds, enough for the held wait of 0.1 to
    /// finish.
    /// </summary>
    [Fact]
    public void Time_scale_zero_holds_scaled_waits_but_not_unscaled_ones()
    {
        var (host, r) = Make();
        Time.timeScale = 0f;
        r.StartRoutine(r.WaitScaled(0.1f));
        r.StartRoutine(r.WaitUnscaled(0.3f));
        host.RunFrames(50, Step);
        Assert.Equal(new[] { "unscaled@0.30" }, r.log);
        Assert.Equal(0f, Time.time);
        Time.timeScale = 1f;
        host.RunFrames(10, Step);
        Assert.Equal(2, r.log.Count);
    }

    /// <summary>
    /// "outer" may come only after the nested routine has logged both its frames, and the condition
    /// keeps being checked until the flag turns true.
    /// </summary>
    [Fact]
    public void Routines_wait_frames_nest_and_wait_for_conditions()
    {
        var (host, r) = Make();
        bool flag = false;
        r.StartRoutine(r.Outer());
        r.StartRoutine(r.UntilFlag(() => flag));
        host.RunFrames(5);
        Assert.Equal(new[] { "f0", "f1", "outer" }, r.log);
        flag = true;
        host.RunFrames(2);
        Assert.Equal("until", r.log[^1]);
    }

    [Fact]
    public void Routines_stop_one_by_one_all_at_once_and_with_their_object()
    {
        var (host, r) = Make();
        Routine a = r.StartRoutine(r.Frames(100));
        host.RunFrames(2);
        r.StopRoutine(a);
        Assert.False(a.IsRunning);
        int count = r.log.Count;
        host.RunFrames(3);
        Assert.Equal(count, r.log.Count);

        r.StartRoutine(r.Frames(100));
        r.StartRoutine(r.Frames(100));
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        // Counted after reactivation, so the check is that deactivating ended both routines for
        // good and did not merely pause them.
        count = r.log.Count;
        host.RunFrames(3);
        Assert.Equal(count, r.log.Count);
    }

    /// <summary>
    /// The first ten frames end at 0.20, so the repeating call starts at 0.20 + 0.10 = 0.30 and
    /// recurs every 0.20. The next would come at 0.90, within the thirty frames run after the
    /// cancel.
    /// </summary>
    [Fact]
    public void Invoke_and_InvokeRepeating_call_by_name_and_can_be_cancelled()
    {
        var (host, r) = Make();
        r.Invoke("Tick", 0.1f);
        Assert.True(r.IsInvoking("Tick"));
        host.RunFrames(10, Step);
        Assert.Equal(new[] { "Tick@0.10" }, r.log);
        Assert.False(r.IsInvoking());

        r.log.Clear();
        r.InvokeRepeating("Tick", 0.1f, 0.2f);
        host.RunFrames(30, Step); // to t = 0.80
        Assert.Equal(new[] { "Tick@0.30", "Tick@0.50", "Tick@0.70" }, r.log);
        r.CancelInvoke("Tick");
        host.RunFrames(30, Step);
        Assert.Equal(3, r.log.Count);
    }

    private sealed class Caller : Behaviour
    {
        public int calls;
        public Caller other;
        public void Count() => calls++;
        public void CancelOther()
        {
            calls++;
            other.CancelInvoke();
        }
    }

    [Fact]
    public void Calls_asked_for_over_and_over_make_nothing_once_warm_and_a_cancel_from_a_call_spares_the_others()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Caller a = new GameObject("a").AddComponent<Caller>(), b = new GameObject("b").AddComponent<Caller>(), c = new GameObject("c").AddComponent<Caller>();
        // Warm-up: first-use allocations happen here, outside the measurement. These 3 calls plus
        // the 20 measured ones make the 23 expected below.
        for (int i = 0; i < 3; i++) { a.Invoke("Count", 0.02f); host.RunFrames(2, 0.02f); }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) { a.Invoke("Count", 0.02f); host.RunFrames(2, 0.02f); }
        // Read before any assertion, since asserting may itself allocate on this thread.
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, made);
        Assert.Equal(23, a.calls);

        // a and c are both due at 0.04 and b at 0.1. a's call cancels b's while due calls are
        // being made; c must still get its call, giving 23 + 1, 0 and 1.
        a.other = b;
        b.Invoke("Count", 0.1f);
        a.Invoke("CancelOther", 0.04f);
        c.Invoke("Count", 0.04f);
        host.RunFrames(10, 0.02f);
        Assert.Equal((24, 0, 1), (a.calls, b.calls, c.calls));
    }

    [Fact]
    public void Await_resumes_on_the_main_thread_within_the_frame_loop()
    {
        var (host, r) = Make();
        r.AwaitDelay();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The worker needs real time, so frames are run with short sleeps until both entries
        // arrive; the five-second limit turns a lost continuation into a failure instead of a
        // hang.
        while (r.log.Count < 2 && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            host.Frame(Step);
            Thread.Sleep(1);
        }
        Assert.Equal(new[] { "same-thread", "same-thread" }, r.log);
    }

    /// <summary>
    /// Compares exactly, without tolerance. Each run has its own host, so clock state leaking from
    /// the first into the second would show, as would a different number of fixed steps, because
    /// Drifter's speed builds up step by step.
    /// </summary>
    [Fact]
    public void Fixed_step_runs_are_deterministic()
    {
        float Run()
        {
            var (host, r) = Make();
            var mover = r.gameObject.AddComponent<Drifter>();
            host.RunFrames(120, 1f / 60f);
            return mover.transform.position.x + Time.fixedTime;
        }
        Assert.Equal(Run(), Run());
    }

    private sealed class Drifter : Behaviour
    {
        private float v = 1f;
        protected internal override void FixedUpdate() { v += 0.1f * Time.deltaTime; transform.Translate(v * Time.deltaTime, 0); }
    }
}
