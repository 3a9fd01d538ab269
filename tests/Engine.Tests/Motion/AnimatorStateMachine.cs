/*
 * An Animator moves through its controller's states one step per host frame, and these tests fix
 * what a step does and in what order. Fighter builds the three-state controller most tests share,
 * and Make puts a controller on a new object in a new host. Tests set parameters between frames,
 * run a counted number of steps, then read the state name, the normalized time or the hooks' log.
 * Later tests change the controller while it runs, where remembered positions of parameters and
 * transitions must not go stale.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>Transitions, exit times, triggers and the order in which state hooks are called.</summary>
public class AnimatorStateMachine
{
    /// <summary>
    /// 1/32 is exact in binary, so times add up without rounding and a test can tell a state's last
    /// step from the one before.
    /// </summary>
    private const float Step = 1f / 32f;

    /// <summary>
    /// States share one list, so the log gives the order of calls across states. Both fields must
    /// be set before the first step reaches the hook.
    /// </summary>
    private sealed class LogHook : StateHook
    {
        public List<string> log;
        public string label;
        public override void OnStateEnter(Animator a, AnimatorStateInfo s) => log.Add(label + ".enter");
        public override void OnStateUpdate(Animator a, AnimatorStateInfo s) => log.Add(label + ".update");
        public override void OnStateExit(Animator a, AnimatorStateInfo s) => log.Add(label + ".exit");
    }

    /// <summary>Counts its own entries, as a hook that alternates attack variants does.</summary>
    private sealed class CountingHook : StateHook
    {
        /// <summary>
        /// Kept on the hook itself, so animators sharing one instance would add to each other's
        /// count.
        /// </summary>
        public int entries;
        public override void OnStateEnter(Animator a, AnimatorStateInfo s) => entries++;
    }

    /// <summary>
    /// "idle" is added first and is the state the tests start in. "hit" leaves only by its exit
    /// time, and Damage leads to it from any state.
    /// </summary>
    private static AnimatorController Fighter(List<string> log)
    {
        var c = new AnimatorController("fighter")
            .AddBool("isChargeSkill")
            .AddTrigger("Damage")
            .AddFloat("powerSkillCount");
        foreach ((string name, float length, bool loop) in new[] { ("idle", 1f, true), ("ChargeSkill", 0.5f, true), ("hit", 0.25f, false) })
            c.AddState(name, length, loop).AddHook(new LogHook { log = log, label = name });
        c.GetState("idle").AddTransition("ChargeSkill").If("isChargeSkill");
        c.GetState("ChargeSkill").AddTransition("idle").IfNot("isChargeSkill");
        c.GetState("hit").AddTransition("idle").WithExitTime(1f);
        c.AddAnyStateTransition("hit").If("Damage");
        return c;
    }

    private static (GameHost host, Animator animator) Make(AnimatorController controller)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var animator = new GameObject("fighter").AddComponent<Animator>();
        animator.controller = controller;
        return (host, animator);
    }

    [Fact]
    public void Parameters_drive_transitions_and_hooks_fire_exit_then_enter()
    {
        var log = new List<string>();
        var (host, anim) = Make(Fighter(log));
        host.Frame(Step);
        Assert.Equal("idle", anim.currentStateName);

        anim.SetBool("isChargeSkill", true);
        host.Frame(Step);
        anim.SetBool("isChargeSkill", false);
        host.Frame(Step);
        anim.SetTrigger("Damage");
        host.Frame(Step);

        // One row per frame. The old state gets its update, then its exit, then the new state its
        // enter; the new state's first update waits for the next frame. The first frame only
        // enters "idle".
        Assert.Equal(new[]
        {
            "idle.enter",
            "idle.update", "idle.exit", "ChargeSkill.enter",
            "ChargeSkill.update", "ChargeSkill.exit", "idle.enter",
            "idle.update", "idle.exit", "hit.enter",
        }, log);
        Assert.Equal("hit", anim.currentStateName);
        // Taking the transition uses the trigger up.
        Assert.False(anim.IsTriggerSet("Damage"));
    }

    [Fact]
    public void Exit_time_ends_a_state_after_its_length_and_not_a_step_earlier()
    {
        var (host, anim) = Make(Fighter(new List<string>()));
        host.Frame(Step);
        anim.SetTrigger("Damage");
        host.Frame(Step);
        Assert.Equal("hit", anim.currentStateName);

        host.RunFrames(7, Step);   // 7/32 s of a 0.25 s state
        Assert.Equal("hit", anim.currentStateName);
        // A state entered by a transition starts at 0 and does not count the entering step: 7
        // steps of 1/32 s over 0.25 s is 7/8.
        Assert.Equal(7f / 8f, anim.normalizedTime, 4);
        host.Frame(Step);
        Assert.Equal("idle", anim.currentStateName);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it_and_any_state_does_not_restart_its_own_state()
    {
        var log = new List<string>();
        var (host, anim) = Make(Fighter(log));
        host.Frame(Step);
        anim.SetTrigger("Damage");
        host.Frame(Step);
        log.Clear();

        anim.SetTrigger("Damage");
        host.RunFrames(3, Step);
        Assert.DoesNotContain("hit.enter", log);
        Assert.True(anim.IsTriggerSet("Damage"));   // kept: the transition into "hit" cannot restart "hit"

        // "hit" lasts 8 steps and 3 are done. The fifth of these ends it and enters "idle"; the
        // sixth finds the waiting trigger and goes back.
        host.RunFrames(6, Step);                       // "hit" ends, "idle" is entered, the trigger then takes it back
        Assert.Equal("hit", anim.currentStateName);
        Assert.False(anim.IsTriggerSet("Damage"));
        Assert.Equal(new[] { "hit.exit", "idle.enter", "idle.exit", "hit.enter" }, log.Where(l => !l.EndsWith(".update")));
    }

    [Fact]
    public void Exit_time_below_one_in_a_loop_waits_for_that_point_of_a_later_loop()
    {
        var c = new AnimatorController("charge").AddBool("ready");
        // Exit time and condition must both hold, and the exit time counts only in the step that
        // reaches that point of a loop.
        c.AddState("charge", 1f, loop: true).AddTransition("release").WithExitTime(0.5f).If("ready");
        c.AddState("release", 1f);
        var (host, anim) = Make(c);
        host.RunFrames(22, Step);     // 0.6875 of the first loop: past its 0.5 point
        anim.SetBool("ready", true);
        host.RunFrames(10, Step);     // 1.0 of the loop
        Assert.Equal("charge", anim.currentStateName);
        host.RunFrames(15, Step);     // 1.46875
        Assert.Equal("charge", anim.currentStateName);
        // 48 steps in all (22 + 10 + 15 + 1), which is 1.5 loops. ready came too late for 0.5, and
        // being past that point was not enough.
        host.Frame(Step);             // 1.5: the next loop's exit point
        Assert.Equal("release", anim.currentStateName);
    }

    [Fact]
    public void Play_goes_to_the_state_at_the_next_step_and_speed_scales_its_time()
    {
        var (host, anim) = Make(Fighter(new List<string>()));
        host.Frame(Step);
        // The second argument is a share of the state's length, not seconds. Unlike a transition,
        // Play counts the step that enters the state.
        anim.Play("hit", 0.25f);
        Assert.Equal("idle", anim.currentStateName);
        host.Frame(Step);
        Assert.Equal("hit", anim.currentStateName);
        Assert.Equal(0.375f, anim.normalizedTime, 4);   // a quarter in, then one step of 1/32 s in a 0.25 s state

        anim.speed = 0f;
        host.RunFrames(10, Step);
        Assert.Equal(0.375f, anim.normalizedTime, 4);
        anim.speed = 2f;
        host.Frame(Step);
        // At double speed one step is 2/32 s, a quarter of the 0.25 s state, so 0.375 becomes
        // 0.625. At speed 0 ten steps added nothing.
        Assert.Equal(0.625f, anim.normalizedTime, 4);
        Assert.True(anim.GetCurrentStateInfo().IsName("hit"));
    }

    [Fact]
    public void Each_animator_keeps_its_own_copy_of_the_controllers_hooks()
    {
        var c = new AnimatorController("combo").AddTrigger("Attack");
        c.AddState("idle", 1f, loop: true).AddTransition("punch").If("Attack");
        c.AddState("punch", 0.0625f).AddHook(new CountingHook()).AddTransition("idle").WithExitTime(1f);
        var (host, a) = Make(c);
        var b = new GameObject("other").AddComponent<Animator>();
        b.controller = c;
        // "punch" lasts two steps, so four frames are enough to enter it, finish it and be back in
        // "idle" for the next trigger.
        for (int i = 0; i < 3; i++)
        {
            a.SetTrigger("Attack");
            host.RunFrames(4, Step);
        }
        b.SetTrigger("Attack");
        host.RunFrames(4, Step);
        Assert.Equal(3, a.GetHook<CountingHook>().entries);
        Assert.Equal(1, b.GetHook<CountingHook>().entries);
        // The hook on the controller only serves as a pattern: the animators run their own copies,
        // so its count stays 0.
        Assert.Equal(0, ((CountingHook)c.GetState("punch").hooks[0]).entries);
    }

    // A state without hooks is passed over at each step; one given a hook while it runs (on the
    // controller, or on this animator alone) has it called from the next step on.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hook_given_to_the_running_state_is_called_from_the_next_step(bool onController)
    {
        var c = new AnimatorController("plain");
        c.AddState("idle", 1f, loop: true);
        var (host, anim) = Make(c);
        host.RunFrames(3, Step);
        var log = new List<string>();
        var hook = new LogHook { log = log, label = "idle" };
        if (onController) c.GetState("idle").AddHook(hook);
        else anim.AddHook("idle", hook);
        host.RunFrames(2, Step);
        // No enter is logged, because the state was already running when the hook arrived.
        Assert.Equal(new[] { "idle.update", "idle.update" }, log);
    }

    [Fact]
    public void Disabling_forgets_the_state_and_parameters()
    {
        var (host, anim) = Make(Fighter(new List<string>()));
        host.Frame(Step);
        anim.SetBool("isChargeSkill", true);
        host.Frame(Step);
        anim.gameObject.SetActive(false);
        anim.gameObject.SetActive(true);
        // Read before any frame runs: switching the object off and on is enough to put parameters
        // back. The state is checked one step later.
        Assert.False(anim.GetBool("isChargeSkill"));
        host.Frame(Step);
        Assert.Equal("idle", anim.currentStateName);
    }

    // A running animator walks the transitions as its controller last checked them: a change made
    // since (a new parameter, a transition testing it, a rebind) is checked before the next step reads it.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_transition_added_to_a_running_controller_tests_its_own_parameter(bool rebind, bool fromHook)
    {
        var log = new List<string>();
        var (host, anim) = Make(Fighter(log));
        host.Frame(Step);
        void Change()
        {
            anim.controller.AddBool("isTeleport");
            // The walk now has a transition whose parameter did not exist when the animator last
            // took a step.
            anim.controller.GetState("idle").AddTransition("hit").If("isTeleport");
        }
        // With fromHook the change happens in the middle of a step, during the update of "idle",
        // and not between frames.
        if (fromHook) anim.controller.GetState("idle").AddHook(new ActionHook { update = Change });
        else Change();
        if (rebind) anim.Rebind();
        // Leaves time for the hook to run and for steps over the new transition, which must not
        // fire while isTeleport is false.
        for (int i = 0; i < 3; i++) host.Frame(Step);
        Assert.Equal("idle", anim.currentStateName);

        anim.SetBool("isTeleport", true);
        host.Frame(Step);
        Assert.Equal("hit", anim.currentStateName);
        // Writing the new parameter must not land on an older one.
        Assert.False(anim.GetBool("isChargeSkill"));
    }

    // Parameters written by name are found by position per controller: a copy given a controller
    // that orders its parameters differently, or the animator given a new one, reads the right ones.
    [Fact]
    public void Parameters_by_name_follow_a_new_controller_and_stay_apart_in_a_copy()
    {
        var (host, anim) = Make(Fighter(new List<string>()));
        anim.SetFloat("powerSkillCount", 3f);
        var copy = EngineObject.Instantiate(anim.gameObject).GetComponent<Animator>();
        // Fighter has isChargeSkill first and powerSkillCount third; here powerSkillCount is first
        // and isChargeSkill second. A position remembered from the old controller would reach the
        // wrong parameter.
        var reordered = new AnimatorController("reordered").AddFloat("powerSkillCount").AddBool("isChargeSkill");
        reordered.AddState("idle", 1f, true);
        copy.controller = reordered;
        copy.SetBool("isChargeSkill", true);
        copy.SetFloat("powerSkillCount", 7f);
        host.Frame(Step);

        Assert.Equal(3f, anim.GetFloat("powerSkillCount"));
        Assert.False(anim.GetBool("isChargeSkill"));
        Assert.Equal(7f, copy.GetFloat("powerSkillCount"));
        Assert.True(copy.GetBool("isChargeSkill"));
        anim.controller = reordered;
        anim.SetBool("isChargeSkill", true);
        // The 3 set earlier is gone: a new controller starts from its own defaults.
        Assert.Equal(0f, anim.GetFloat("powerSkillCount"));
        Assert.True(anim.GetBool("isChargeSkill"));
    }

    /// <summary>
    /// Runs its action on the first update only, so a change to the controller is made once. done
    /// is set before the call, so it holds even if the action throws.
    /// </summary>
    private sealed class ActionHook : StateHook
    {
        public Action update;
        private bool done;
        public override void OnStateUpdate(Animator a, AnimatorStateInfo s)
        {
            if (done) return;
            done = true;
            update();
        }
    }

    [Fact]
    public void A_missing_parameter_is_reported_once_not_every_frame()
    {
        var (host, anim) = Make(Fighter(new List<string>()));
        int warnings = 0;
        void Count(LogLevel level, string text) { if (level == LogLevel.Warning && text.Contains("isTeleport")) warnings++; }
        Debug.MessageLogged += Count;
        try
        {
            for (int i = 0; i < 10; i++)
            {
                // Setting an unknown parameter does not throw; it warns the first time and is
                // otherwise ignored.
                anim.SetBool("isTeleport", true);
                host.Frame(Step);
            }
        }
        finally { Debug.MessageLogged -= Count; }
        Assert.Equal(1, warnings);
        // Read after the listener is gone, so the count above covers the writes alone. An unknown
        // bool reads as false.
        Assert.False(anim.GetBool("isTeleport"));
    }

    [Fact]
    public void A_name_missed_once_is_found_once_the_controller_gains_it()
    {
        var (host, anim) = Make(Fighter(new List<string>()));
        anim.SetBool("isTeleport", true);
        host.Frame(Step);
        Assert.False(anim.GetBool("isTeleport"));

        anim.controller.AddBool("isTeleport");
        // Same animator and same name as the failed write, so a remembered miss must be dropped
        // when the controller gains a parameter.
        anim.SetBool("isTeleport", true);
        host.Frame(Step);
        Assert.True(anim.GetBool("isTeleport"));
    }

    // The positions of names asked are kept in a small table by the name's reference: a table of
    // names larger than it (names sharing and losing places) still reads and writes each its own
    // parameter, frame after frame, and a name asked as two kinds keeps both answers.
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(150)]
    public void Every_parameter_of_a_large_table_written_each_frame_reads_back_its_own_value(int count)
    {
        var c = new AnimatorController("wide");
        // Built once and reused, so each name is the same string object in every frame, which a
        // table keyed by reference relies on.
        string[] names = Enumerable.Range(0, count).Select(i => "value" + i).ToArray();
        foreach (string n in names) c.AddFloat(n);
        c.AddBool("flag");
        c.AddState("idle", 1f, true);
        var (host, anim) = Make(c);
        for (int frame = 1; frame <= 3; frame++)
        {
            // Values differ by name and frame: in frame 2, "value5" gets 2005. A neighbour's value
            // or one left from the last frame would show.
            for (int i = 0; i < count; i++) anim.SetFloat(names[i], frame * 1000 + i);
            anim.SetBool("flag", frame % 2 == 1);
            // flag is a Bool, so this write must change nothing: the bool keeps its value, and
            // read as a float it gives 0, not 5.
            anim.SetFloat("flag", 5f);
            host.Frame(Step);
            for (int i = 0; i < count; i++) Assert.Equal(frame * 1000 + i, anim.GetFloat(names[i]));
            Assert.Equal(frame % 2 == 1, anim.GetBool("flag"));
            Assert.Equal(0f, anim.GetFloat("flag"));
        }
    }
}
