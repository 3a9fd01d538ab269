/*
 * Checks the Utils helpers that act after a delay or over several frames: recycling pooled
 * objects, fading, switching objects and showing timed copies. Recycling and fading take no host
 * argument and run on the behaviour registered with FightRoutineHost, which MatchHostStub supplies
 * when the Gameplay scene loads. The other delayed helpers run on a behaviour the test names. Time
 * moves only through host frames, so each test steps to just before and just after a deadline. The
 * last tests cover the debug log switch and immediate activation.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Tests.Core;

/// <summary>The fight's match manager in miniature: it only offers itself as the routine host.</summary>
public sealed class MatchHostStub : Behaviour
{
    /// <summary>
    /// Registers on waking, so the routine host exists as soon as the Gameplay scene has built its
    /// manager.
    /// </summary>
    protected override void Awake() => FightRoutineHost.Register(this);
}

/// <summary>A canvas group in miniature: keeps its alpha within 0 to 1 and remembers every write.</summary>
public sealed class FadeGroupStub : IFadeGroup
{
    private float value;
    public readonly List<float> writes = new();

    public float alpha
    {
        get => value;
        // Records the value after clamping, and records a write even if the value stays the same,
        // so tests can count the steps of a fade.
        set { this.value = Math.Clamp(value, 0f, 1f); writes.Add(this.value); }
    }
}

public class DelayedActions
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// Builds a host, registers both scenes and enters Gameplay. The pool starts with two copies of
    /// the template, so a test's first two spawns need no new copy. Menu has no match manager,
    /// which lets a test leave the fight.
    /// </summary>
    private static (GameHost host, GameObject template) FightWithPool()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        GameObject template = GameObject.CreateTemplate("Shot");
        SceneManager.Register("Gameplay", () =>
        {
            new GameObject("GameManager").AddComponent<MatchHostStub>();
            var pool = new GameObject("Pool").AddComponent<ObjectPool>();
            pool.startupPools = new[] { new ObjectPool.StartupPool { prefab = template, size = 2 } };
        });
        SceneManager.Register("Menu", () => new GameObject("MenuManager"));
        SceneManager.LoadScene("Gameplay");
        return (host, template);
    }

    [Fact]
    public void A_delayed_recycle_of_zero_happens_on_the_next_frame()
    {
        var (host, template) = FightWithPool();
        GameObject shot = template.Spawn();
        Utils.DelayRecycleObj(shot, 0f);
        // Even a delay of zero does not recycle within the call; the object stays active for the
        // rest of the caller's frame.
        Assert.True(shot.activeSelf);
        host.Frame(Step);
        Assert.False(shot.activeSelf);
        Assert.Contains(shot, ObjectPool.instance.PooledCopies(template));
    }

    [Fact]
    public void A_delayed_recycle_waits_its_game_time()
    {
        var (host, template) = FightWithPool();
        GameObject shot = template.Spawn();
        Utils.DelayRecycleObj(shot, 0.5f);
        // 20 frames of 0.02 s make 0.4 s, short of the 0.5 s delay; the 6 further frames bring it
        // to 0.52 s.
        host.RunFrames(20, 0.02f);
        Assert.True(shot.activeSelf);
        host.RunFrames(6, 0.02f);
        Assert.False(shot.activeSelf);
    }

    [Fact]
    public void A_delayed_recycle_of_a_copy_given_back_meanwhile_leaves_it_in_its_pool()
    {
        var (host, template) = FightWithPool();
        GameObject shot = template.Spawn();
        Utils.DelayRecycleObj(shot, 0.1f);
        // The second request comes due when the shot is already back in its pool, and it must
        // neither pool the shot twice nor destroy it.
        Utils.DelayRecycleObj(shot, 0.1f);
        GameObject other = template.Spawn();
        Utils.DelayRecycleObj(other, 0.3f);
        other.Recycle();                      // its own end came first
        // These 0.4 s pass both the 0.1 s and the 0.3 s deadlines, so each pending recycle has had
        // its turn.
        host.RunFrames(20, 0.02f);

        // An engine object converts to false once destroyed, so this shows that both copies still
        // exist.
        Assert.True(shot && other);
        // Exactly two: a third entry would mean a copy was pooled twice, and two later spawns
        // could then share one object.
        Assert.Equal(2, ObjectPool.instance.PooledCopies(template).Length);
        // The next spawns hand out those two again: the pool makes no copy.
        GameObject[] next = { template.Spawn(), template.Spawn() };
        Assert.Contains(shot, next);
        Assert.Contains(other, next);
    }

    [Fact]
    public void Pending_recycles_are_dropped_when_the_fight_scene_unloads()
    {
        var (host, template) = FightWithPool();
        GameObject shot = template.Spawn();
        // Keeps the shot alive through the scene change. Otherwise it would go with the scene, and
        // the test could not tell whether the recycle had been dropped.
        EngineObject.DontDestroyOnLoad(shot);
        Utils.DelayRecycleObj(shot, 0.2f);

        SceneManager.LoadScene("Menu");
        // 0.6 s pass, three times the delay, so a recycle that outlived the fight would have
        // switched the shot off by now.
        host.RunFrames(30, 0.02f);
        Assert.True(shot);
        Assert.True(shot.activeSelf);
        Assert.Null(FightRoutineHost.Current);
    }

    [Fact]
    public void The_host_less_routines_need_the_fight_scene()
    {
        // Only a host is made and no Gameplay scene is loaded, so no match manager is there to run
        // the routines.
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var error = Assert.Throws<InvalidOperationException>(() => Utils.DelayRecycleObj(new GameObject("Shot"), 1f));
        Assert.Contains("match manager", error.Message);
        Assert.Throws<InvalidOperationException>(() => Utils.DoFadeCanvasGroup(new FadeGroupStub(), 1f));
    }

    [Fact]
    public void A_fade_raises_alpha_in_steps_of_two_hundredths_to_the_target()
    {
        var (host, _) = FightWithPool();
        var hud = new FadeGroupStub();
        Utils.DoFadeCanvasGroup(hud, 1f);
        // Twice as many frames as the fade needs, so the count of 50 writes also shows that it
        // stops at the target.
        host.RunFrames(100, 0.02f);

        Assert.Equal(50, hud.writes.Count);
        // The first write is 0.02 and the fiftieth 1.00. Four decimals leave room for the rounding
        // that builds up when 0.02 is added repeatedly.
        for (int i = 0; i < 50; i++) Assert.Equal(0.02f * (i + 1), hud.writes[i], 4);
        Assert.Equal(1f, hud.alpha);
    }

    [Fact]
    public void A_fade_never_lowers_alpha()
    {
        var (host, _) = FightWithPool();
        var full = new FadeGroupStub();
        full.alpha = 1f;
        // Setting the starting alpha is itself recorded, so the list is cleared to leave only the
        // writes of the fade.
        full.writes.Clear();
        Utils.DoFadeCanvasGroup(full, 1f);
        var half = new FadeGroupStub();
        half.alpha = 0.8f;
        half.writes.Clear();
        // The target 0.5 lies below the current 0.8, and the fade ends without a write instead of
        // going down.
        Utils.DoFadeCanvasGroup(half, 0.5f);
        host.RunFrames(10);
        Assert.Empty(full.writes);
        Assert.Empty(half.writes);
    }

    [Fact]
    public void A_delayed_activation_runs_on_its_host_and_ends_with_it()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var menu = new GameObject("MenuManager").AddComponent<HandlerStub>();
        var notice = new GameObject("NotEnoughKi");
        Utils.DelayActiveObj(menu, notice, false, 0.3f);
        // 0.2 s have passed here and 0.4 s after the next ten frames, one on each side of the 0.3
        // s delay.
        host.RunFrames(10, 0.02f);
        Assert.True(notice.activeSelf);
        host.RunFrames(10, 0.02f);
        Assert.False(notice.activeSelf);

        var other = new GameObject("Other");
        Utils.DelayActiveObj(menu, other, false, 0.3f);
        // The routine belongs to the menu behaviour, so destroying its object cancels the pending
        // switch; the other object is still active 0.6 s later.
        EngineObject.Destroy(menu.gameObject);
        host.RunFrames(30, 0.02f);
        Assert.True(other.activeSelf);
    }

    [Fact]
    public void A_timed_copy_appears_after_its_wait_and_goes_after_its_lifetime()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var runner = new GameObject("Runner").AddComponent<HandlerStub>();
        GameObject template = GameObject.CreateTemplate("Flash");
        // The arguments are the wait, the template, the position and the lifetime. After 3 frames
        // 0.06 s have passed and no copy exists, after 7 frames 0.14 s and it does. A further 0.3
        // s outlasts its 0.2 s lifetime.
        runner.StartRoutine(Utils.InsObject(0.1f, template, new Vector3(4f, 2f, 0f), 0.2f));
        host.RunFrames(3, 0.02f);
        // The template bears the same name, so this also shows that Find does not return
        // templates.
        Assert.Null(GameObject.Find("Flash"));

        host.RunFrames(4, 0.02f);
        GameObject copy = GameObject.Find("Flash");
        Assert.NotNull(copy);
        Assert.Equal(new Vector3(4f, 2f, 0f), copy.transform.position);
        host.RunFrames(15, 0.02f);
        Assert.False(copy);
    }

    [Fact]
    public void The_debug_log_is_silent_until_switched_on()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        using var log = new LogCapture();
        Logger.DebugLog("index: 3");
        Assert.Empty(log.lines);
        try
        {
            // The switch is static, so the finally block turns it off again for other tests. The
            // message sent before this point was dropped, not held back, which is why one line is
            // expected.
            Logger.IsDebug(true);
            Logger.DebugLog("index: 3");
            Assert.Equal(new[] { "index: 3" }, log.lines);
        }
        finally { Logger.IsDebug(false); }
    }

    [Fact]
    public void Activation_switches_at_once_and_needs_an_object()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var beam = new GameObject("Beam");
        // Written with its full namespace because the plain name Action would clash with
        // System.Action.
        Skirmora.Game.Core.Util.Action.Active(beam, false);
        Assert.False(beam.activeSelf);
        // Unlike Utils.SetActiveObject, which passes over a null object, this helper throws.
        Assert.Throws<ArgumentNullException>(() => Skirmora.Game.Core.Util.Action.Active(null, true));
    }
}
