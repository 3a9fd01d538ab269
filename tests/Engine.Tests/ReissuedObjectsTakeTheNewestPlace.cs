using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A switched-off object reissued before it is used again (a pooled copy handed out once more)
/// takes the place a copy made at that moment would: it and everything on and under it are
/// numbered after what was made before, in the order of a copy, and its behaviours update after
/// those of objects made since its first use, as if they had woken now.
/// </summary>
public class ReissuedObjectsTakeTheNewestPlace
{
    private const float Step = 0.02f;

    private sealed class Noter : Behaviour
    {
        public List<string> log;
        protected internal override void Update() => log.Add(gameObject.name);
    }

    private static Noter Make(string name, List<string> log, Transform parent = null)
    {
        var n = new GameObject(name, parent).AddComponent<Noter>();
        n.log = log;
        return n;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reissued_object_comes_after_what_was_made_since(bool reissuedInAFrame)
    {
        var host = new GameHost();
        var log = new List<string>();
        Noter old = Make("old", log);
        Noter under = Make("under", log, old.transform);
        host.Frame(Step);
        old.gameObject.SetActive(false);
        Noter later = Make("later", log);
        host.Frame(Step);
        if (reissuedInAFrame)
        {
            // As a pool does in the middle of a frame: reissued, then switched on at once.
            var spawner = new GameObject("spawner").AddComponent<Spawner>();
            spawner.copy = old.gameObject;
            host.Frame(Step);
        }
        else
        {
            EngineObject.Reissue(old.gameObject);
            old.gameObject.SetActive(true);
        }
        log.Clear();
        host.Frame(Step);

        Assert.Equal(new[] { "later", "old", "under" }, log);
        int[] numbers = { later.InstanceId, old.gameObject.InstanceId, old.transform.InstanceId, old.InstanceId,
            under.gameObject.InstanceId, under.transform.InstanceId, under.InstanceId };
        Assert.Equal(numbers.OrderBy(n => n), numbers);
        Assert.Equal(new[] { "later", "old", "under" }, EngineObject.FindObjectsOfType<Noter>().Select(n => n.name));
    }

    private sealed class Spawner : Behaviour
    {
        public GameObject copy;
        protected internal override void Update()
        {
            if (!copy) return;
            EngineObject.Reissue(copy);
            copy.SetActive(true);
            copy = null;
        }
    }

    [Fact]
    public void Reissued_during_the_update_pass_it_waits_for_the_next_frame_and_no_other_behaviour_misses_its_update()
    {
        var host = new GameHost();
        var log = new List<string>();
        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        Noter old = Make("old", log);
        Make("after", log);
        host.Frame(Step);
        old.gameObject.SetActive(false);
        host.Frame(Step);
        spawner.copy = old.gameObject;
        log.Clear();
        // The pass walks the spawner, then the old object's place, then the one after it.
        host.Frame(Step);
        Assert.Equal(new[] { "after" }, log);
        log.Clear();
        host.Frame(Step);
        Assert.Equal(new[] { "after", "old" }, log);
    }

    [Fact]
    public void An_object_still_switched_on_is_refused()
    {
        _ = new GameHost();
        var go = new GameObject("on");
        Assert.Throws<InvalidOperationException>(() => EngineObject.Reissue(go));
    }
}
