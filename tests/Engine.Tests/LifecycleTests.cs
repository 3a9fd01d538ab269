/*
 * The life of objects and behaviours is checked here from creation to destruction, along with
 * copying, component look-up, messages and world transforms. A test makes a GameHost before its
 * first GameObject, builds a small tree, and steps it with Frame or RunFrames. Most callback
 * checks read the log of a Probe, whose entries are its label, a dot and the callback's name, so
 * order is compared by list equality or IndexOf. Spawner lets a test act from inside a running
 * frame.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void First_frame_runs_awake_enable_start_then_fixed_update_late()
    {
        var host = new GameHost();
        var probe = new GameObject("a").AddComponent<Probe>();
        // No frame has run yet: on an active object, AddComponent itself calls Awake and OnEnable,
        // while Start waits for the frame.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, probe.log);

        probe.log.Clear();
        host.Frame(0.02f);
        Assert.Equal(new[] { "p.Start", "p.FixedUpdate", "p.Update", "p.LateUpdate" }, probe.log);
    }

    [Fact]
    public void Awake_waits_until_the_object_is_first_active_and_runs_once()
    {
        var host = new GameHost();
        var go = new GameObject("sleeper");
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        host.RunFrames(2);
        Assert.Empty(probe.log);

        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);
        // The second switch-on repeats OnEnable but not Awake. Start is absent because no frame
        // runs after the object becomes active.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.OnDisable", "p.OnEnable" }, probe.log);
    }

    [Fact]
    public void Object_made_during_a_frame_starts_before_its_first_update()
    {
        var host = new GameHost();
        Probe late = null;
        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        // Runs inside the spawner's Update, so the new object appears when the frame's updates are
        // already under way.
        spawner.spawn = () => late = new GameObject("late").AddComponent<Probe>();
        host.Frame(1f / 60f);
        Assert.NotNull(late);
        // Only Update is ruled out for the frame that made the object; Start may fall in this
        // frame or the next, as long as it comes first.
        Assert.DoesNotContain("p.Update", late.log);

        host.Frame(1f / 60f);
        int start = late.log.IndexOf("p.Start"), update = late.log.IndexOf("p.Update");
        Assert.True(start >= 0 && start < update, string.Join(",", late.log));
    }

    [Theory]
    [InlineData("deactivate object")]
    [InlineData("disable behaviour")]
    [InlineData("deactivate parent")]
    [InlineData("enable inside a build")]
    public void A_behaviour_switched_off_before_it_started_starts_once_when_switched_on_before_its_first_update(string how)
    {
        var host = new GameHost();
        var parent = new GameObject("pool");
        var go = new GameObject("copy", parent.transform);
        var probe = go.AddComponent<Probe>();
        switch (how)
        {
            case "deactivate object": go.SetActive(false); break;
            case "disable behaviour": probe.enabled = false; break;
            // Shared by the parent case and the build case, which both begin with an inactive
            // parent.
            default: parent.SetActive(false); break;
        }
        host.RunFrames(3);
        Assert.DoesNotContain("p.Start", probe.log);

        switch (how)
        {
            case "deactivate object": go.SetActive(true); break;
            case "disable behaviour": probe.enabled = true; break;
            case "deactivate parent": parent.SetActive(true); break;
            default:
                parent.SetActive(true);
                // The parent is on again but the behaviour goes off before any frame, so Start is
                // still owed after the next one. Enabling it between BeginBuild and EndBuild must
                // not lose that Start.
                probe.enabled = false;
                host.RunFrames(1);
                World.BeginBuild();
                probe.enabled = true;
                World.EndBuild();
                break;
        }
        // Start is counted from here on, so one that ran too early gives 0 and fails just as a
        // repeated one gives 2.
        probe.log.Clear();
        host.RunFrames(2);

        Assert.Equal(1, probe.log.Count(e => e == "p.Start"));
        Assert.True(probe.log.IndexOf("p.Start") < probe.log.IndexOf("p.Update"), string.Join(",", probe.log));
    }

    [Fact]
    public void Destroy_disables_first_and_removes_the_object_at_the_end_of_the_frame()
    {
        var host = new GameHost();
        var go = new GameObject("doomed");
        var probe = go.AddComponent<Probe>();
        var killer = new GameObject("killer").AddComponent<Spawner>();
        bool aliveAfterDestroyCall = false;
        // Reading go as a bool asks whether the engine object still exists; straight after
        // Destroy, inside the same Update, the answer must be yes.
        killer.spawn = () => { EngineObject.Destroy(go); aliveAfterDestroyCall = go; };
        host.Frame(1f / 60f);

        Assert.True(aliveAfterDestroyCall, "still there for the rest of the frame");
        Assert.False(go, "reads as missing after the frame");
        // The variable still holds a reference, so this is true only through the engine's own ==
        // operator.
        Assert.True(go == null);
        Assert.Null(GameObject.Find("doomed"));
        int disable = probe.log.IndexOf("p.OnDisable"), destroy = probe.log.IndexOf("p.OnDestroy");
        Assert.True(disable >= 0 && disable < destroy);
    }

    [Fact]
    public void Delayed_destroy_happens_after_the_delay_in_game_time()
    {
        var host = new GameHost();
        var go = new GameObject("fading");
        EngineObject.Destroy(go, 0.5f);
        // 20 frames of 0.02 s make 0.4 s, short of the 0.5 s delay; the next 10 bring it to 0.6 s,
        // past it.
        host.RunFrames(20, 0.02f);
        Assert.True(go);
        host.RunFrames(10, 0.02f);
        Assert.False(go);
    }

    [Fact]
    public void A_copy_gets_its_own_lists_and_arrays_pointing_into_the_copy_and_holding_the_same_values()
    {
        var host = new GameHost();
        var template = GameObject.CreateTemplate("Drone");
        var gun = new GameObject("Gun", template.transform);
        var outside = new GameObject("Outside");
        var holder = template.AddComponent<Holder>();
        // gun lies inside the template's tree and must be swapped for the copy's own child;
        // outside does not, and must stay the same object.
        holder.partList = new List<GameObject> { gun, outside };
        holder.partArray = new[] { gun, null };
        holder.points = new List<Vector2> { new(1f, 2f), new(3f, 4f) };
        holder.path = new[] { new Vector3(5f, 6f, 7f) };
        holder.names = new List<string> { "a", "b" };

        Holder copy = EngineObject.Instantiate(template).GetComponent<Holder>();
        GameObject copiedGun = copy.transform.GetChild(0).gameObject;
        // These writes go through the copy alone. A shared list or array would show them in the
        // template, which is read back below.
        copy.points[0] = Vector2.zero;
        copy.path[0] = Vector3.zero;
        copy.names.Add("c");

        Assert.Equal(new[] { copiedGun, outside }, copy.partList);
        Assert.Equal(new[] { copiedGun, null }, copy.partArray);
        Assert.Equal(new Vector2(3f, 4f), copy.points[1]);
        Assert.Equal(new Vector2(1f, 2f), holder.points[0]);
        Assert.Equal(new Vector3(5f, 6f, 7f), holder.path[0]);
        Assert.Equal(new[] { "a", "b" }, holder.names);
        Assert.Same(gun, holder.partList[0]);
    }

    /// <summary>
    /// Holds the shapes a copy must handle: object references that may need redirecting, and plain
    /// values that need only their own list or array.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public List<GameObject> partList;
        public GameObject[] partArray;
        public List<Vector2> points;
        public Vector3[] path;
        public List<string> names;
    }

    [Fact]
    public void Instantiate_makes_an_independent_copy_with_its_own_components_and_children()
    {
        var host = new GameHost();
        var template = GameObject.CreateTemplate("Fighter");
        var child = new GameObject("Hand", template.transform);
        var probe = template.AddComponent<Probe>();
        probe.label = "tpl";
        child.AddComponent<Probe>().label = "hand";
        var parent = new GameObject("Stage");

        GameObject copy = EngineObject.Instantiate(template, new Vector3(2, 3), parent.transform);
        host.Frame(1f / 60f);

        Assert.NotSame(template, copy);
        Assert.Equal(new Vector3(2, 3), copy.transform.position);
        Assert.Same(parent.transform, copy.transform.parent);
        Probe copied = copy.GetComponent<Probe>();
        Assert.NotSame(probe, copied);
        Assert.Equal("tpl", copied.label);
        Assert.Contains("tpl.Start", copied.log);
        // The template was there during the same frame, yet only the copy may start.
        Assert.DoesNotContain("tpl.Start", probe.log);
        Assert.NotNull(copy.transform.Find("Hand").GetComponent<Probe>());
    }

    [Fact]
    public void Components_are_found_in_children_and_parents_including_inactive_on_request()
    {
        _ = new GameHost();
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.transform);
        var leaf = new GameObject("leaf", mid.transform);
        leaf.AddComponent<Probe>();
        mid.SetActive(false);

        // leaf is active itself but sits under the inactive mid, so the default search passes it
        // over.
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.NotNull(root.GetComponentInChildren<Probe>(includeInactive: true));
        root.AddComponent<Probe>().label = "root";
        // mid has no Probe, so the search climbs to root; leaf has one, so the next search stops
        // at leaf itself and gives the default label "p".
        Assert.Equal("root", mid.GetComponentInParent<Probe>(includeInactive: true).label);
        Assert.Equal("p", leaf.GetComponentInParent<Probe>(includeInactive: true).label);
        Assert.False(leaf.activeInHierarchy);
        Assert.True(leaf.activeSelf);
    }

    [Fact]
    public void SendMessage_calls_the_named_operation_on_every_component()
    {
        _ = new GameHost();
        var go = new GameObject("x");
        var a = go.AddComponent<Probe>();
        var b = go.AddComponent<Probe>();
        b.label = "q";
        go.SendMessage("Ping", 7);
        Assert.Contains("p.Ping:7", a.log);
        Assert.Contains("q.Ping:7", b.log);
    }

    [Fact]
    public void Quit_reaches_every_behaviour()
    {
        var host = new GameHost();
        var probe = new GameObject("q").AddComponent<Probe>();
        // No frame has run, so quitting must reach even a behaviour that has not started.
        host.Shutdown();
        Assert.Contains("p.Quit", probe.log);
    }

    [Fact]
    public void World_transform_follows_parent_position_rotation_and_scale()
    {
        _ = new GameHost();
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(10, 0);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("child", parent.transform);
        child.transform.localPosition = new Vector3(1, 0);

        // Scale comes first, then rotation, then position: (1, 0) doubles to (2, 0), turns 90
        // degrees to (0, 2), and moves to (10, 2).
        Vector3 p = child.transform.position;
        Assert.Equal(10f, p.x, 3);
        Assert.Equal(2f, p.y, 3);

        // The same steps undone: (10, 4) less the parent's position is (0, 4), turned back it is
        // (4, 0), and halved it is (2, 0).
        child.transform.position = new Vector3(10, 4);
        Assert.Equal(2f, child.transform.localPosition.x, 3);
    }

    /// <summary>
    /// Runs one action from inside its first Update. Assign spawn before the first frame: a null
    /// one is skipped, yet still uses up the only run.
    /// </summary>
    public sealed class Spawner : Behaviour
    {
        public Action spawn;
        private bool done;

        protected internal override void Update()
        {
            if (done) return;
            done = true;
            spawn?.Invoke();
        }
    }
}
