/*
 * Events placed at a time inside an animator state must reach methods of that name on the same
 * object. Make builds a two-state controller and a Receiver that records its calls; the tests then
 * step the host and compare which calls came and when. One event calls Play from within the step,
 * which checks that the change of state waits for the next one.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>Timed events inside states call the named operation on the object's components.</summary>
public class AnimationEvents
{
    /// <summary>
    /// A power of two, so sums of steps are exact and an event time such as 0.25 s falls right on a
    /// step.
    /// </summary>
    private const float Step = 1f / 32f;

    private sealed class Receiver : Behaviour
    {
        public List<string> calls = new();

        // Goes back to the default state, as the fighters' scale-hit clip does when it ends.
        public void EndScaleHit(string stateToPlay)
        {
            calls.Add($"EndScaleHit({stateToPlay})@{Time.time:0.###}");
            GetComponent<Animator>().Play(stateToPlay);
        }

        public void Footstep() => calls.Add("Footstep");
    }

    private static (GameHost, Animator, Receiver) Make()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var c = new AnimatorController("hud");
        c.AddState("idle", 0.25f, loop: true).AddEvent(0.125f, "Footstep");
        c.AddState("scaleHit", 0.5f).AddEvent(0.25f, "EndScaleHit", "idle");
        var go = new GameObject("label");
        var anim = go.AddComponent<Animator>();
        anim.controller = c;
        return (host, anim, go.AddComponent<Receiver>());
    }

    [Fact]
    public void An_event_calls_the_named_operation_with_its_argument_and_its_Play_lands_on_the_next_step()
    {
        var (host, anim, rx) = Make();
        host.Frame(Step);
        anim.Play("scaleHit");
        host.RunFrames(8, Step);       // 8/32 s into "scaleHit", counted from the step that entered it
        // Nine frames have run in all, so Time.time is 9/32 = 0.28125, written as 0.281.
        Assert.Equal(new[] { "EndScaleHit(idle)@0.281" }, rx.calls.Where(c => c != "Footstep"));
        Assert.Equal("scaleHit", anim.currentStateName);
        host.Frame(Step);
        Assert.Equal("idle", anim.currentStateName);
    }

    [Fact]
    public void An_event_in_a_looping_state_fires_once_per_loop()
    {
        var (host, _, rx) = Make();
        host.RunFrames(32, Step);      // four loops of 0.25 s
        // The event sits at 0.125 s of each loop, so it is passed at 0.125, 0.375, 0.625 and 0.875
        // s.
        Assert.Equal(4, rx.calls.Count(c => c == "Footstep"));
    }

    [Fact]
    public void An_event_with_no_receiver_is_reported_and_the_animator_goes_on()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var c = new AnimatorController("lonely");
        c.AddState("a", 0.125f, loop: true).AddEvent(0f, "Nobody");
        var anim = new GameObject("x").AddComponent<Animator>();
        anim.controller = c;
        var warnings = new List<string>();
        void Listen(LogLevel level, string text) { if (level == LogLevel.Warning) warnings.Add(text); }
        Debug.MessageLogged += Listen;
        // MessageLogged is static, so the listener is removed even on failure, or it would go on
        // hearing later tests.
        try { host.RunFrames(20, Step); }
        finally { Debug.MessageLogged -= Listen; }
        Assert.Single(warnings, w => w.Contains("'Nobody'"));
        // normalizedTime counts whole loops: 20 steps in a loop of 4 steps is about 5, so the
        // unanswered event came round several times for a single warning.
        Assert.True(anim.normalizedTime > 4f);
    }
}
