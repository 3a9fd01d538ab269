/*
 * Covers how NotificationCenter registers observers and delivers posts. A post names an operation,
 * and the observer's method of that name is called with a Notification that carries the sender,
 * the name and optional data. The bus sits on a game object, so each test makes a GameHost first;
 * where a label has to register itself, a frame is run before the post. ObserversOf shows who is
 * registered and gives null, not an empty list, for a name without observers.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core;

/// <summary>A self-translating label in miniature: registers when enabled and when it first runs.</summary>
public sealed class LabelStub : Behaviour
{
    public readonly List<Notification> received = new();

    protected override void OnEnable() => NotificationCenter.DefaultCenter.AddObserver(this, "ChangeLanguage");
    protected override void Start() => NotificationCenter.DefaultCenter.AddObserver(this, "ChangeLanguage");

    /// <summary>
    /// Reached by its name, the same text that is passed to AddObserver. Renaming only the method
    /// would still compile, but posts would no longer arrive.
    /// </summary>
    public void ChangeLanguage(Notification notification) => received.Add(notification);
}

public class NotificationBusDelivery
{
    private const float Step = 1f / 60f;

    [Fact]
    public void Posting_before_anyone_registered_only_logs()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        using var log = new LogCapture();
        NotificationCenter.DefaultCenter.PostNotification(null, "ChangeLanguage");
        Assert.Contains("Notify list not found in PostNotification: ChangeLanguage", log.lines);
        Assert.Null(NotificationCenter.DefaultCenter.ObserversOf("ChangeLanguage"));
    }

    [Fact]
    public void A_label_registered_twice_is_called_once_per_post_with_the_payload()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var label = new GameObject("Title").AddComponent<LabelStub>();
        host.Frame(Step); // OnEnable and Start both registered it
        var sender = new GameObject("Localization").AddComponent<HandlerStub>();

        NotificationCenter.DefaultCenter.PostNotification(sender, "ChangeLanguage", new Dictionary<object, object> { ["LG"] = "Japanese" });

        // Single fails on two entries, which is what a second registration of the same label would
        // cause if the bus kept both.
        Notification got = Assert.Single(label.received);
        Assert.Same(sender, got.sender);
        Assert.Equal("ChangeLanguage", got.name);
        Assert.Equal("Japanese", got.data["LG"]);
        Assert.Single(NotificationCenter.DefaultCenter.ObserversOf("ChangeLanguage"));
    }

    [Fact]
    public void A_destroyed_observer_is_skipped_and_dropped_by_the_post()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var kept = new GameObject("Kept").AddComponent<LabelStub>();
        var gone = new GameObject("Gone").AddComponent<LabelStub>();
        host.Frame(Step);
        EngineObject.Destroy(gone.gameObject);
        // This frame completes the destruction. Nothing has called RemoveObserver, so the dead
        // entry is left for the post to find and drop.
        host.Frame(Step);

        NotificationCenter.DefaultCenter.PostNotification(null, "ChangeLanguage");
        Assert.Single(kept.received);
        // The C# object outlives its engine object, so its list can still be read.
        Assert.Empty(gone.received);
        Assert.Equal(new Component[] { kept }, NotificationCenter.DefaultCenter.ObserversOf("ChangeLanguage"));
    }

    [Fact]
    public void An_inactive_observer_stays_registered_and_still_hears_posts()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var hidden = new GameObject("HiddenScreenLabel").AddComponent<LabelStub>();
        host.Frame(Step);
        // LabelStub has no OnDisable, so hiding it does not unregister it. A label on a hidden
        // screen thus learns of a new language before it is shown again.
        hidden.gameObject.SetActive(false);

        NotificationCenter.DefaultCenter.PostNotification(null, "ChangeLanguage");
        Assert.Single(hidden.received);
    }

    [Fact]
    public void Each_scene_gets_a_fresh_bus_that_reaches_only_its_own_labels()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        SceneManager.Register("Menu", () => new GameObject("MenuLabel").AddComponent<LabelStub>());
        SceneManager.Register("Gameplay", () => new GameObject("FightLabel").AddComponent<LabelStub>());
        SceneManager.LoadScene("Menu");
        host.Frame(Step);
        NotificationCenter menuBus = NotificationCenter.DefaultCenter;
        // Fetched while Menu is loaded, because its list is read after the scene has gone.
        var menuLabel = GameObject.Find("MenuLabel").GetComponent<LabelStub>();

        SceneManager.LoadScene("Gameplay");
        host.Frame(Step);
        // The first bus went with its scene, so the kept reference converts to false, and
        // DefaultCenter has to make a new bus instead of returning the dead one.
        Assert.False(menuBus);
        NotificationCenter fightBus = NotificationCenter.DefaultCenter;
        Assert.NotSame(menuBus, fightBus);
        Assert.Equal("Default Notification Center", fightBus.gameObject.name);

        fightBus.PostNotification(null, "ChangeLanguage");
        Assert.Single(GameObject.Find("FightLabel").GetComponent<LabelStub>().received);
        Assert.Empty(menuLabel.received);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_name_is_refused_with_a_log_line(string name)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        using var log = new LogCapture();
        var label = new GameObject("Label").AddComponent<HandlerStub>();

        NotificationCenter.DefaultCenter.AddObserver(label, name);
        // The same bad name goes to both calls; each writes its own log line and neither throws.
        NotificationCenter.DefaultCenter.PostNotification(label, name);

        Assert.Contains("Null name specified for notification in AddObserver.", log.lines);
        Assert.Contains("Null name sent to PostNotification.", log.lines);
        Assert.Null(NotificationCenter.DefaultCenter.ObserversOf(""));
    }

    [Fact]
    public void Removing_the_last_observer_forgets_the_name()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var label = new GameObject("Label").AddComponent<LabelStub>();
        host.Frame(Step);
        // OnEnable and Start both registered the label, yet one removal is enough, because the bus
        // held a single entry for it. With no observer left, the name itself is dropped.
        NotificationCenter.DefaultCenter.RemoveObserver(label, "ChangeLanguage");
        Assert.Null(NotificationCenter.DefaultCenter.ObserversOf("ChangeLanguage"));
    }
}

/// <summary>A component with no operations of its own, for senders and observers that receive nothing.</summary>
public sealed class HandlerStub : Behaviour { }
