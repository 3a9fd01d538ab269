/*
 * Runs each kind of delayed work beside an ordinary routine and compares what they log, frame
 * number included, so a shift of a single frame fails the test. Runner supplies the routines and
 * the shared log, while the static delegates do the same work from a state object. The allocation
 * tests first run a few rounds to fill the pools, then measure twenty more on the current thread.
 * Each round must finish before the next starts, or there would be nothing to use again.
 */
using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A delayed call and frame steps resume exactly when the routine they stand for would (the same
/// frame, in start order among the routines), end with their behaviour, and once made are used again
/// so that starting them makes no garbage; so is the holder of a routine nobody holds.
/// </summary>
public class DelayedCallsKeepRoutineTiming
{
    private const float Step = 0.02f;

    private sealed class Runner : Behaviour
    {
        public readonly List<string> log = new();

        public IEnumerator Wait(string what, float seconds)
        {
            yield return new WaitForSeconds(seconds);
            log.Add(what + "@" + Time.frameCount);
        }

        public IEnumerator Frames(string what, int n)
        {
            for (int i = 0; i < n; i++) { log.Add(what + i + "@" + Time.frameCount); yield return null; }
            log.Add(what + "end@" + Time.frameCount);
        }
    }

    /// <summary>
    /// A class, not a struct, because the countdown must carry over from one call to the next:
    /// unboxing a struct would decrement a copy.
    /// </summary>
    private sealed class Counter
    {
        public Runner runner;
        public int left;
        public string what;
    }

    private static readonly Action<object> Note = static s => { var (r, what) = ((Runner, string))s; r.log.Add(what + "@" + Time.frameCount); };
    /// <summary>
    /// Returning true asks for another call in the next frame, false ends the steps. Starting from
    /// left = 2 it logs 0, then 1, then "end", like Frames with n = 2. The 2 in the index is that
    /// starting count, so another start would number the entries differently.
    /// </summary>
    private static readonly Func<object, bool> Count = static s =>
    {
        var c = (Counter)s;
        if (c.left-- > 0) { c.runner.log.Add(c.what + (2 - c.left - 1) + "@" + Time.frameCount); return true; }
        c.runner.log.Add(c.what + "end@" + Time.frameCount);
        return false;
    };

    /// <summary>
    /// 0.1 is five steps of 0.02, while 0.033 falls between the first and second step, so rounding
    /// to a frame is covered too.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0f, true)]
    [InlineData(0.1f, false)]
    [InlineData(0.1f, true)]
    [InlineData(0.033f, true)]
    public void A_delayed_call_comes_when_the_routine_would(float seconds, bool startedInAFrame)
    {
        _ = new GameHost();
        var r = new GameObject("runner").AddComponent<Runner>();
        // The routine starts first, so its entry must also come first in the log when both resume
        // in the same frame.
        void StartBoth()
        {
            r.StartRoutine(r.Wait("routine", seconds));
            r.CallAfter(seconds, Note, (r, "call"));
        }
        if (startedInAFrame) r.gameObject.AddComponent<StartsInUpdate>().start = StartBoth;
        else StartBoth();
        GameHost.Current.RunFrames(12, Step);

        Assert.Equal(2, r.log.Count);
        // With the name swapped, only the frame number is left to differ.
        Assert.Equal(r.log[0].Replace("routine", "call"), r.log[1]);
    }

    [Fact]
    public void Frame_steps_run_as_a_routine_that_waits_a_frame_each_time()
    {
        var host = new GameHost();
        var r = new GameObject("runner").AddComponent<Runner>();
        r.StartRoutine(r.Frames("r", 2));
        r.CallEachFrame(Count, new Counter { runner = r, left = 2, what = "r" });
        host.RunFrames(5, Step);

        // Both log once a frame in start order, so even entries belong to the routine and odd ones
        // to the steps. Each side has three: two steps and the end.
        string[] byRoutine = r.log.Where((_, i) => i % 2 == 0).ToArray();
        string[] bySteps = r.log.Where((_, i) => i % 2 == 1).ToArray();
        Assert.Equal(3, byRoutine.Length);
        Assert.Equal(byRoutine, bySteps);
    }

    [Fact]
    public void Calls_end_with_their_behaviour_and_starting_them_again_makes_nothing()
    {
        var host = new GameHost();
        var r = new GameObject("runner").AddComponent<Runner>();
        r.CallAfter(0.1f, Note, (r, "gone"));
        r.gameObject.SetActive(false);
        // Ten steps make 0.2 seconds, well past the 0.1 at which the call would have come.
        host.RunFrames(10, Step);
        Assert.Empty(r.log);

        r.gameObject.SetActive(true);
        var calls = new int[1];
        // Three frames outlast the 0.02 second delay, so each call has ended and can be reused by
        // the next round.
        for (int i = 0; i < 4; i++) { r.CallAfter(0.02f, Tally, calls); host.RunFrames(3, Step); }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) { r.CallAfter(0.02f, Tally, calls); host.RunFrames(3, Step); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 4 warm-up rounds and 20 measured ones; the count shows that the calls really ran and did
        // not merely cost nothing.
        Assert.Equal(24, calls[0]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.033f)]
    public void A_routine_nobody_holds_runs_as_a_held_one_does(float seconds)
    {
        var host = new GameHost();
        var r = new GameObject("runner").AddComponent<Runner>();
        r.StartRoutine(r.Wait("held", seconds));
        r.StartRoutineAndForget(r.Wait("forgotten", seconds));
        r.StartRoutine(r.Frames("held", 2));
        r.StartRoutineAndForget(r.Frames("forgotten", 2));
        host.RunFrames(12, Step);

        string[] held = r.log.Where(l => l.StartsWith("held")).Select(l => l.Replace("held", "")).ToArray();
        string[] forgotten = r.log.Where(l => l.StartsWith("forgotten")).Select(l => l.Replace("forgotten", "")).ToArray();
        // One entry from Wait and three from Frames.
        Assert.Equal(4, held.Length);
        Assert.Equal(held, forgotten);
    }

    [Fact]
    public void A_routine_nobody_holds_ends_with_its_behaviour_and_its_holder_is_used_again()
    {
        var host = new GameHost();
        var r = new GameObject("runner").AddComponent<Runner>();
        r.StartRoutineAndForget(r.Wait("stopped", 0.1f));
        r.StopAllRoutines();
        r.StartRoutineAndForget(r.Wait("deactivated", 0.1f));
        r.gameObject.SetActive(false);
        host.RunFrames(10, Step);
        // Waking the object again must not revive either routine, so the log is checked only after
        // another 0.2 seconds.
        r.gameObject.SetActive(true);
        host.RunFrames(10, Step);
        Assert.Empty(r.log);

        // A body used again, so that only the routine's holder could cost anything.
        var body = new Ticks();
        for (int i = 0; i < 4; i++) { body.left = 2; r.StartRoutineAndForget(body); host.RunFrames(4, Step); }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) { body.left = 2; r.StartRoutineAndForget(body); host.RunFrames(4, Step); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(24 * 2, body.steps);
    }

    /// <summary>
    /// A hand-written routine body, because calling an iterator method creates a new object each
    /// time and would spoil the measurement. Setting left again restarts it, and a null Current
    /// waits one frame, as yield return null does.
    /// </summary>
    private sealed class Ticks : System.Collections.IEnumerator
    {
        public int left, steps;
        public object Current => null;
        public bool MoveNext()
        {
            if (left <= 0) return false;
            left--;
            steps++;
            return true;
        }
        public void Reset() { }
    }

    /// <summary>
    /// The counter is an array so that it passes as object without boxing and is raised in place.
    /// </summary>
    private static readonly Action<object> Tally = static s => ((int[])s)[0]++;

    /// <summary>
    /// Runs an action from inside a frame's Update, the case where work starts while the frame is
    /// under way. Clearing the action afterwards makes it run once only.
    /// </summary>
    private sealed class StartsInUpdate : Behaviour
    {
        public Action start;

        protected internal override void Update()
        {
            start?.Invoke();
            start = null;
        }
    }
}
