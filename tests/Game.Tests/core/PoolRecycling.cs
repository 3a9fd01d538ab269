using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core;

/// <summary>A pooled effect; counts its creation steps so a test can see when a copy wakes.</summary>
public sealed class HitEffectStub : Behaviour
{
    public static int awakes;
    /// <summary>
    /// Goes up each time this copy is enabled, so once per hand-out, whereas Awake runs once in a
    /// copy's life.
    /// </summary>
    public int uses;

    protected override void Awake() => awakes++;
    protected override void OnEnable() => uses++;
}

public class PoolRecycling
{
    private const float Step = 1f / 60f;

    private static GameObject Template(string name = "HitEffect")
    {
        GameObject t = GameObject.CreateTemplate(name);
        // Adding the stub to a template does not wake it: tests set awakes to 0 before this call
        // and still expect 0 once the pool is filled.
        t.AddComponent<HitEffectStub>();
        return t;
    }

    private static (GameHost host, GameObject template) HostWithPool(int size, ObjectPool.StartupPoolMode mode = ObjectPool.StartupPoolMode.Awake, bool whenFirstSpawned = false)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        GameObject template = Template();
        SceneManager.Register("Gameplay", () =>
        {
            var pool = new GameObject("Pool").AddComponent<ObjectPool>();
            // The settings are assigned after AddComponent has returned, so the pool must fill
            // itself later than that, yet before LoadScene returns: in Awake mode the tests read
            // the copies without running a frame.
            pool.startupPoolMode = mode;
            pool.startupPools = new[] { new ObjectPool.StartupPool { prefab = template, size = size, whenFirstSpawned = whenFirstSpawned } };
        });
        SceneManager.LoadScene("Gameplay");
        return (host, template);
    }

    [Fact]
    public void A_pool_made_at_the_first_spawn_hands_out_its_first_copy_and_keeps_the_rest()
    {
        HitEffectStub.awakes = 0;
        var (host, template) = HostWithPool(3, whenFirstSpawned: true);
        // Null means that no line exists for the template yet. A line that has run dry gives an
        // empty array instead, as at the end of this test.
        Assert.Null(ObjectPool.instance.PooledCopies(template));

        GameObject first = template.Spawn(Vector3.one);
        GameObject[] waiting = ObjectPool.instance.PooledCopies(template);
        Assert.Equal(2, waiting.Length);
        Assert.True(ObjectPool.instance.IsHandedOut(first));
        // The first spawn made three copies, but only the one handed out was activated; the two
        // that wait have not woken.
        Assert.Equal(1, HitEffectStub.awakes);

        first.Recycle();
        // A returned copy joins the end of the line, behind the two that were already waiting.
        Assert.Equal(waiting.Append(first), ObjectPool.instance.PooledCopies(template));
        // Later spawns use the pool as any startup pool: no new copy while one waits.
        for (int i = 0; i < 3; i++) template.Spawn(Vector3.zero);
        Assert.Empty(ObjectPool.instance.PooledCopies(template));
        Assert.Equal(3, HitEffectStub.awakes);
        host.Frame(Step);
    }

    [Fact]
    public void Prepared_copies_come_out_first_in_first_out_and_a_dry_pool_makes_a_new_one()
    {
        HitEffectStub.awakes = 0;
        var (host, template) = HostWithPool(3);
        GameObject[] prepared = ObjectPool.instance.PooledCopies(template);
        Assert.Equal(3, prepared.Length);
        Assert.All(prepared, c => Assert.False(c.activeSelf));
        Assert.Equal(0, HitEffectStub.awakes); // made inactive: no copy woke early

        var spawned = new GameObject[4];
        for (int i = 0; i < 4; i++) spawned[i] = template.Spawn(new Vector3(i, 0f, 0f));
        Assert.Equal(prepared, spawned[..3]);
        Assert.DoesNotContain(spawned[3], prepared);
        Assert.All(spawned, c => Assert.True(c.activeInHierarchy));
        Assert.Equal(new Vector3(2f, 0f, 0f), spawned[2].transform.position);
        Assert.Null(spawned[0].transform.parent);

        // Returned in a mixed order, so the line must follow the order of return and not that of
        // creation. The copy made for the fourth spawn joins too, which leaves four copies in a
        // pool made for three.
        foreach (int i in new[] { 2, 0, 3, 1 }) spawned[i].Recycle();
        Assert.Equal(new[] { spawned[2], spawned[0], spawned[3], spawned[1] }, ObjectPool.instance.PooledCopies(template));
        Assert.All(spawned, c =>
        {
            Assert.False(c.activeSelf);
            Assert.Same(ObjectPool.instance.transform, c.transform.parent);
        });
        host.Frame(Step);
        // Checked after a frame, because a destruction scheduled by Recycle would show only now.
        Assert.All(spawned, c => Assert.True(c));
    }

    [Fact]
    public void Stand_ins_are_handed_out_only_in_place_of_new_copies_and_numbered_as_those()
    {
        HitEffectStub.awakes = 0;
        var (host, template) = HostWithPool(1);
        // Three out at once: two stand-ins beside the pool's own copy.
        ObjectPool.instance.MakeStandInsAhead(new Dictionary<string, int> { [template.name] = 3 });
        host.Frame(Step);
        Assert.Equal(2, HitEffectStub.awakes); // woken ahead, as made-ahead copies are

        GameObject own = template.Spawn();
        var madeBefore = new GameObject("made before");
        GameObject standIn = template.Spawn();
        Assert.NotSame(own, standIn);
        Assert.True(standIn.activeInHierarchy);
        Assert.True(standIn.InstanceId > madeBefore.InstanceId);
        own.Recycle();
        // The pool's own copies come first; the stand-ins only where a copy would be made.
        Assert.Same(own, template.Spawn());
        template.Spawn();
        Assert.Equal(3, HitEffectStub.awakes);
        template.Spawn(); // none left: a new copy
        Assert.Equal(4, HitEffectStub.awakes);
    }

    [Fact]
    public void A_pool_first_made_at_a_spawn_takes_its_stand_ins_as_its_first_copies_numbered_as_new()
    {
        var (host, template) = HostWithPool(3, whenFirstSpawned: true);
        // Two out at once, but the pool makes its three copies at its first spawn: three stand-ins.
        ObjectPool.instance.MakeStandInsAhead(new Dictionary<string, int> { [template.name] = 2 });
        host.Frame(Step);
        var madeBefore = new GameObject("made before");
        GameObject first = template.Spawn();
        GameObject[] rest = ObjectPool.instance.PooledCopies(template);
        Assert.Equal(2, rest.Length);
        int[] numbers = new[] { first }.Concat(rest).Select(c => c.InstanceId).ToArray();
        // Equal to its sorted form, the row ascends from the copy handed out through the waiting
        // ones. As the first number is above madeBefore's, the others are too.
        Assert.Equal(numbers.Order(), numbers);
        Assert.True(numbers[0] > madeBefore.InstanceId);
    }

    [Fact]
    public void Startup_pools_wait_for_the_first_run_in_start_mode()
    {
        var (host, template) = HostWithPool(2, ObjectPool.StartupPoolMode.Start);
        // Start has not run yet, so there is not even an empty line for the template.
        Assert.Null(ObjectPool.instance.PooledCopies(template));
        host.Frame(Step);
        Assert.Equal(2, ObjectPool.instance.PooledCopies(template).Length);
    }

    [Fact]
    public void A_template_without_a_pool_is_copied_on_each_spawn_and_destroyed_on_recycle()
    {
        var (host, _) = HostWithPool(1);
        GameObject loose = Template("Beam");
        GameObject a = loose.Spawn(), b = loose.Spawn();
        Assert.NotSame(a, b);
        // A copy whose template has no line is not put on record, so Recycle has nowhere to return
        // it and destroys it instead.
        Assert.False(ObjectPool.instance.IsHandedOut(a));

        a.Recycle();
        host.Frame(Step);
        Assert.False(a);
        Assert.True(b);
    }

    [Fact]
    public void Ending_a_cut_short_copy_returns_one_in_use_keeps_one_back_already_and_destroys_a_loose_one()
    {
        var (host, template) = HostWithPool(2);
        GameObject inUse = template.Spawn(Vector3.zero);
        GameObject backAlready = template.Spawn(Vector3.zero);
        backAlready.Recycle();
        var loose = new GameObject("loose");

        ObjectPool.Release(inUse);
        // Release looks at the state of the copy first. A second plain Recycle would destroy this
        // one, while Release leaves it waiting.
        ObjectPool.Release(backAlready);
        ObjectPool.Release(loose);
        host.RunFrames(1, Step);

        Assert.True(inUse && backAlready);
        Assert.False(loose);
        // backAlready returned before inUse was released, so it stands first in line and comes out
        // first at the next spawns.
        Assert.Equal(new[] { backAlready, inUse }, ObjectPool.instance.PooledCopies(template));
        Assert.Equal(new[] { backAlready, inUse }, new[] { template.Spawn(Vector3.zero), template.Spawn(Vector3.zero) });
    }

    [Fact]
    public void A_recycled_copy_stops_its_tweens_before_its_next_use()
    {
        var (host, template) = HostWithPool(1);
        GameObject copy = template.Spawn(Vector3.zero);
        copy.transform.TweenScale(4f, 1f);
        host.RunFrames(10, Step);
        copy.Recycle();
        // Read after Recycle, so the test asks only that the scale stops changing, not that it
        // returns to its starting value. A tween still running would move it during the next 30
        // frames.
        Vector3 left = copy.transform.localScale;
        host.RunFrames(30, Step);
        Assert.Equal(left, copy.transform.localScale);
    }

    [Fact]
    public void A_copy_handed_out_again_is_out_under_a_new_number_that_names_its_template()
    {
        var (_, template) = HostWithPool(1);
        GameObject copy = template.Spawn();
        int first = ObjectPool.HandOutOf(copy);
        // 0 is the answer for a copy that is not out, so no hand-out may use it as its number.
        Assert.NotEqual(0, first);
        Assert.Same(template, ObjectPool.TemplateOf(copy));

        copy.Recycle();
        Assert.Equal(0, ObjectPool.HandOutOf(copy));
        Assert.Null(ObjectPool.TemplateOf(copy));
        Assert.Same(copy, template.Spawn());
        // The object is the same but the number is new, which lets a holder tell its own hand-out
        // from a later one.
        Assert.NotEqual(first, ObjectPool.HandOutOf(copy));
        Assert.NotEqual(0, ObjectPool.HandOutOf(copy));
    }

    [Fact]
    public void Recycling_an_object_the_pool_did_not_hand_out_destroys_it()
    {
        var (host, template) = HostWithPool(1);
        var stray = new GameObject("Stray");
        stray.Recycle();
        host.Frame(Step);
        Assert.False(stray);
        Assert.Single(ObjectPool.instance.PooledCopies(template)); // the pool is untouched
    }

    [Fact]
    public void A_copy_handed_out_by_the_previous_scene_pool_is_destroyed_by_the_next_one()
    {
        var (host, template) = HostWithPool(1);
        GameObject copy = template.Spawn();
        EngineObject.DontDestroyOnLoad(copy); // so it outlives its scene and its pool
        ObjectPool firstPool = ObjectPool.instance;

        SceneManager.LoadScene("Gameplay");
        host.Frame(Step);
        Assert.NotSame(firstPool, ObjectPool.instance);

        // The new scene's pool has no record of this copy, so it destroys the copy like any
        // stranger, although it holds a line for the same template.
        copy.Recycle();
        host.Frame(Step);
        Assert.False(copy);
        Assert.Single(ObjectPool.instance.PooledCopies(template));
    }

    [Fact]
    public void Recycling_a_copy_twice_destroys_it_and_a_later_spawn_skips_it()
    {
        var (host, template) = HostWithPool(2);
        GameObject copy = template.Spawn();
        copy.Recycle();
        // The first call took the copy off the record and put it in line, so this one finds it not
        // handed out and destroys it. Its dead entry stays in the line until a spawn reaches it.
        copy.Recycle();
        host.Frame(Step);
        Assert.False(copy);

        GameObject other = template.Spawn();  // the untouched prepared copy
        GameObject next = template.Spawn();   // the destroyed one is dropped: a new copy
        Assert.True(other);
        Assert.True(next);
        Assert.NotSame(other, next);
        Assert.Empty(ObjectPool.instance.PooledCopies(template));
    }

    [Fact]
    public void A_spawn_skips_destroyed_copies_at_the_front()
    {
        var (host, template) = HostWithPool(3);
        GameObject[] prepared = ObjectPool.instance.PooledCopies(template);
        EngineObject.Destroy(prepared[0]);
        EngineObject.Destroy(prepared[1]);
        host.Frame(Step);

        Assert.Same(prepared[2], template.Spawn());
        // The line is empty now, so this copy is newly made; it still goes on record as handed
        // out, like a prepared one.
        GameObject fresh = template.Spawn();
        Assert.DoesNotContain(fresh, prepared);
        Assert.True(ObjectPool.instance.IsHandedOut(fresh));
    }

    [Fact]
    public void Without_a_pool_in_the_scene_one_empty_pool_is_made_on_first_use()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        GameObject template = Template();
        ObjectPool pool = ObjectPool.instance;
        Assert.Equal("ObjectPool", pool.gameObject.name);
        // Reading instance again must find the same pool; a new one for each read would lose the
        // records of copies already out.
        Assert.Same(pool, ObjectPool.instance);
        Assert.Single(EngineObject.FindObjectsOfType<ObjectPool>());

        GameObject copy = template.Spawn();
        // Spawning does not open a line for an unknown template, so the copy is a loose one and
        // Recycle destroys it.
        Assert.Null(pool.PooledCopies(template));
        copy.Recycle();
        host.Frame(Step);
        Assert.False(copy);
    }

    [Fact]
    public void Creating_a_pool_twice_changes_nothing()
    {
        var (_, template) = HostWithPool(2);
        // None of these calls has an effect: the template already has its line, which sizes 5 and
        // 0 neither extend nor empty, and a null template is ignored without an error.
        ObjectPool.CreatePool(template, 5);
        ObjectPool.CreatePool(template, 0);
        ObjectPool.CreatePool(null, 3);
        Assert.Equal(2, ObjectPool.instance.PooledCopies(template).Length);
    }

    [Fact]
    public void A_pooled_copy_wakes_once_and_comes_back_enabled_on_each_reuse()
    {
        HitEffectStub.awakes = 0;
        var (_, template) = HostWithPool(1);
        GameObject copy = template.Spawn();
        // Called on a component, Recycle returns the whole object that carries it.
        copy.GetComponent<HitEffectStub>().Recycle();
        Assert.Same(copy, template.Spawn());
        Assert.Equal(1, HitEffectStub.awakes);
        Assert.Equal(2, copy.GetComponent<HitEffectStub>().uses);
    }

    [Fact]
    public void A_spawn_under_a_parent_uses_local_placement()
    {
        var (_, template) = HostWithPool(1);
        var holder = new GameObject("Holder");
        holder.transform.position = new Vector3(10f, 5f, 0f);
        // The position is taken relative to the holder: (10, 5, 0) plus (1, 2, 0) puts the copy at
        // (11, 7, 0) in the world.
        GameObject copy = ObjectPool.Spawn(template, holder.transform, new Vector3(1f, 2f, 0f), new Vector3(0f, 0f, 90f));
        Assert.Same(holder.transform, copy.transform.parent);
        Assert.Equal(new Vector3(1f, 2f, 0f), copy.transform.localPosition);
        Assert.Equal(new Vector3(11f, 7f, 0f), copy.transform.position);
        // Compared to three decimals, since an angle read back from a rotation may be slightly off
        // 90.
        Assert.Equal(90f, copy.transform.localEulerAngles.z, 3);
    }

    [Fact]
    public void Copies_that_destroy_themselves_are_not_kept_on_record_for_the_rest_of_the_fight()
    {
        var (host, template) = HostWithPool(2);
        // Held out during the whole loop, so the sweeps meet a live record that they must not
        // drop.
        GameObject kept = template.Spawn(Vector3.zero);
        // A single-use copy ends by destroying itself, cast after cast, without coming back.
        for (int i = 0; i < 300; i++)
        {
            EngineObject.Destroy(template.Spawn(Vector3.zero));
            host.Frame(Step);
        }
        // Swept every few dozen spawns: the records stay a handful, not one per cast.
        Assert.InRange(ObjectPool.instance.HandedOutRecords, 1, 64);
        Assert.True(ObjectPool.instance.IsHandedOut(kept));
        // The number from the first spawn survives 300 later hand-outs and the sweeps between
        // them.
        Assert.Equal(1, ObjectPool.HandOutOf(kept));
    }

    [Fact]
    public void A_holder_gives_back_only_its_own_hand_out_of_a_copy()
    {
        var (host, template) = HostWithPool(1);
        GameObject copy = template.Spawn();
        int mine = ObjectPool.HandOutOf(copy);
        // A hit hands it back first; given back again there it would be destroyed.
        copy.Recycle();
        // The copy is waiting, so its current number is 0 and does not match mine; the call does
        // nothing.
        ObjectPool.RecycleIfStillOut(copy, mine);
        host.Frame(Step);
        Assert.True(copy);
        Assert.Equal(new[] { copy }, ObjectPool.instance.PooledCopies(template));

        // Out again for another use: the first holder's end leaves that use alone.
        Assert.Same(copy, template.Spawn());
        // The copy is out again, but under a new number, so the old one no longer gives the right
        // to return it.
        ObjectPool.RecycleIfStillOut(copy, mine);
        Assert.True(copy.activeSelf);
        Assert.True(ObjectPool.instance.IsHandedOut(copy));

        // With the number of the present hand-out the call works like Recycle.
        ObjectPool.RecycleIfStillOut(copy, ObjectPool.HandOutOf(copy));
        Assert.False(copy.activeSelf);
        Assert.Equal(new[] { copy }, ObjectPool.instance.PooledCopies(template));
    }

    [Fact]
    public void The_pool_and_its_copies_go_with_their_scene()
    {
        var (host, _) = HostWithPool(3);
        // Only a weak reference is held here. A strong one in a local could keep the pool alive
        // and fail the test for the wrong reason.
        WeakReference pool = PoolInUse();
        SceneManager.Register("Elsewhere", () => { });

        SceneManager.LoadScene("Elsewhere");
        host.Frame(Step);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The first collection may leave objects waiting for their finalizers; once those have
        // run, this one can free what they still held.
        GC.Collect();

        Assert.False(pool.IsAlive, "the scene left's pool was kept");
    }

    /// <summary>
    /// Must not be inlined: the strong reference to the pool then lives only in this call's own
    /// frame and is gone when it returns, whereas inside the test method it could last until the
    /// collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference PoolInUse() => new(ObjectPool.instance);
}
