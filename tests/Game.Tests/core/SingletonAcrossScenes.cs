/*
 * Pins down which copy counts as the instance for several singleton base classes, and what happens
 * to the others when objects are created, destroyed or carried through a scene load. Small stub
 * subclasses stand in for real managers. Scenes are registered as builder delegates,
 * SceneManager.LoadScene runs them, and host.Frame then lets pending destruction take effect. Many
 * checks depend on whether they come before or after that frame.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core;

/// <summary>A scene manager in the fight scene; counts how often the code after the base creation step runs.</summary>
public sealed class FightManagerStub : Singleton<FightManagerStub>
{
    /// <summary>
    /// Static, so it keeps its count between tests; a test that reads it has to reset it first.
    /// </summary>
    public static int ownAwakeRuns;

    protected override void Awake()
    {
        // The base step may mark this copy for destruction, but it still returns normally, so the
        // line after it runs for a surplus copy as well.
        base.Awake();
        ownAwakeRuns++;
    }
}

/// <summary>A scene manager of the menu scene.</summary>
public sealed class MenuManagerStub : Singleton<MenuManagerStub> { }

/// <summary>A publisher-service component (like the advertisement manager).</summary>
public sealed class AdsManagerStub : PSDK_PersistentSingleton<AdsManagerStub> { }

/// <summary>
/// With this base class a later copy takes over as the instance, and the earlier one stays alive.
/// </summary>
public sealed class LastWinsStub : PSDK_Singleton<LastWinsStub> { }

/// <summary>
/// Here a later copy also takes over, but the older one is destroyed.
/// </summary>
public sealed class NewestWinsStub : PSDK_PersistentHumbleSingleton<NewestWinsStub> { }

/// <summary>
/// Asking this one for its instance creates an object named "(singleton) " plus the full type name.
/// </summary>
public sealed class ModelStub : Skirmora.Game.Core.Model.Singleton<ModelStub> { }

public class SingletonAcrossScenes
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// Registers both scenes without loading either, so a test picks the order. Calling LoadScene
    /// again reruns the builder and makes a new manager, which is how a kept manager comes to meet
    /// a second copy.
    /// </summary>
    private static GameHost HostWithMenuAndFight(bool keepFightManager = false)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        SceneManager.Register("Menu", () => new GameObject("MenuManager").AddComponent<MenuManagerStub>());
        SceneManager.Register("Gameplay", () =>
        {
            var manager = new GameObject("GameManager").AddComponent<FightManagerStub>();
            // Set inside the builder, before the scene's objects wake, so the manager's creation
            // step already sees it.
            manager.isKeepAcrossScenes = keepFightManager;
        });
        return host;
    }

    [Fact]
    public void The_first_copy_in_a_scene_stays_the_instance_and_a_later_copy_destroys_itself()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        FightManagerStub.ownAwakeRuns = 0;
        SceneManager.Register("Gameplay", () =>
        {
            new GameObject("First").AddComponent<FightManagerStub>();
            new GameObject("Second").AddComponent<FightManagerStub>();
        });
        SceneManager.LoadScene("Gameplay");
        GameObject first = GameObject.Find("First"), second = GameObject.Find("Second");

        Assert.Same(first.GetComponent<FightManagerStub>(), FightManagerStub.Instance);
        Assert.True(second, "the doomed copy lasts until the end of the frame");
        Assert.Equal(2, FightManagerStub.ownAwakeRuns); // the subclass's own creation code ran on the doomed copy too

        host.Frame(Step);
        // A destroyed engine object converts to false although the C# reference is still held,
        // hence a truth check here and not a null check.
        Assert.False(second);
        Assert.Same(first.GetComponent<FightManagerStub>(), FightManagerStub.Instance);
        // The property and the public field must lead to the same copy, since callers can use
        // either.
        Assert.Same(FightManagerStub.Instance, FightManagerStub.instance);
    }

    [Fact]
    public void Destroying_a_later_copy_keeps_the_instance_and_destroying_the_first_clears_it()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var first = new GameObject("First").AddComponent<FightManagerStub>();
        var second = new GameObject("Second").AddComponent<FightManagerStub>();
        host.Frame(Step);
        // The surplus copy is now gone, and its destruction must not have cleared the instance
        // that belongs to the first.
        Assert.False(second);
        Assert.Same(first, FightManagerStub.Instance);

        EngineObject.Destroy(first.gameObject);
        host.Frame(Step);
        Assert.Null(FightManagerStub.Instance);
    }

    [Fact]
    public void Each_scene_sees_only_its_own_manager_and_none_while_between_scenes()
    {
        var host = HostWithMenuAndFight();
        SceneManager.LoadScene("Menu");
        host.Frame(Step);
        Assert.NotNull(MenuManagerStub.Instance);
        Assert.Null(FightManagerStub.Instance);

        SceneManager.LoadScene("Gameplay");
        host.Frame(Step);
        // Leaving the scene must clear the static reference, or code in the fight would reach a
        // destroyed menu manager.
        Assert.Null(MenuManagerStub.Instance);
        Assert.NotNull(FightManagerStub.Instance);

        SceneManager.LoadScene("Menu");
        host.Frame(Step);
        Assert.Null(FightManagerStub.Instance);
        Assert.NotNull(MenuManagerStub.Instance);
    }

    [Fact]
    public void A_manager_kept_across_scenes_stays_the_instance_and_the_next_scene_copy_destroys_itself()
    {
        var host = HostWithMenuAndFight(keepFightManager: true);
        SceneManager.LoadScene("Gameplay");
        host.Frame(Step);
        FightManagerStub kept = FightManagerStub.Instance;

        SceneManager.LoadScene("Menu");
        host.Frame(Step);
        Assert.Same(kept, FightManagerStub.Instance);

        SceneManager.LoadScene("Gameplay");
        host.Frame(Step);
        Assert.Same(kept, FightManagerStub.Instance);
        // Identity alone would not show a leftover duplicate; a count of one proves that the copy
        // built by the second Gameplay load removed itself.
        Assert.Single(EngineObject.FindObjectsOfType<FightManagerStub>());
    }

    [Fact]
    public void A_persistent_service_asked_for_when_missing_is_created_once_and_survives_loads()
    {
        var host = HostWithMenuAndFight();
        SceneManager.LoadScene("Menu");
        // Neither registered scene places this service, so the instance read that follows has to
        // create it.
        Assert.Empty(EngineObject.FindObjectsOfType<AdsManagerStub>());

        AdsManagerStub made = AdsManagerStub.Instance;
        Assert.NotNull(made);
        Assert.Same(made, AdsManagerStub.Instance);

        SceneManager.LoadScene("Gameplay");
        host.Frame(Step);
        Assert.True(made);
        Assert.Same(made, AdsManagerStub.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<AdsManagerStub>());
    }

    [Fact]
    public void A_second_persistent_service_copy_destroys_its_object()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        AdsManagerStub first = AdsManagerStub.Instance;
        var extra = new GameObject("ExtraAds");
        extra.AddComponent<AdsManagerStub>();
        host.Frame(Step);
        // The whole object goes, not just the surplus component on it.
        Assert.False(extra);
        Assert.Same(first, AdsManagerStub.Instance);
    }

    [Fact]
    public void A_persistent_service_found_before_its_creation_step_stays_the_instance_but_not_across_a_load()
    {
        var host = HostWithMenuAndFight();
        AdsManagerStub foundEarly = null;
        SceneManager.Register("Shop", () =>
        {
            new GameObject("PlacedAds").AddComponent<AdsManagerStub>();
            // Reading the instance here finds the placed component before its own creation step.
            // It stays the instance for this scene, yet the next load destroys it, unlike a
            // service that the getter created.
            foundEarly = AdsManagerStub.Instance; // the scene's objects have not woken yet
        });
        SceneManager.LoadScene("Shop");
        host.Frame(Step);
        Assert.True(foundEarly);
        Assert.Same(foundEarly, AdsManagerStub.Instance);

        SceneManager.LoadScene("Menu");
        host.Frame(Step);
        Assert.False(foundEarly);
        // With the early one gone, asking again must give a living replacement and not the stale
        // reference.
        AdsManagerStub next = AdsManagerStub.Instance;
        Assert.True(next);
        Assert.NotSame(foundEarly, next);
    }

    [Fact]
    public void Keep_objects_component_keeps_its_object_across_a_load()
    {
        var host = HostWithMenuAndFight();
        SceneManager.Register("Start", () =>
        {
            new GameObject("Music").AddComponent<QX_KeepObjects>();
            // The bare object serves as the contrast: it shows that the load does clear the scene
            // and that the component is what saves the other one.
            new GameObject("Backdrop");
        });
        SceneManager.LoadScene("Start");
        SceneManager.LoadScene("Menu");
        host.Frame(Step);
        Assert.NotNull(GameObject.Find("Music"));
        Assert.Null(GameObject.Find("Backdrop"));
    }

    [Fact]
    public void The_variants_without_subclasses_keep_their_own_rules()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));

        var firstLast = new GameObject("A").AddComponent<LastWinsStub>();
        var secondLast = new GameObject("B").AddComponent<LastWinsStub>();
        Assert.Same(secondLast, LastWinsStub.Instance); // the last created wins
        Assert.True(firstLast);

        var older = new GameObject("Old").AddComponent<NewestWinsStub>();
        host.Frame(Step);
        var newer = new GameObject("New").AddComponent<NewestWinsStub>();
        // The older copy is checked after this frame, which gives its removal time to take effect.
        host.Frame(Step);
        Assert.False(older); // the newer copy removed the older one
        Assert.True(newer);

        ModelStub model = ModelStub.Instance;
        Assert.Equal("(singleton) " + typeof(ModelStub).FullName, model.gameObject.name);
        Assert.Same(model, ModelStub.Instance);
    }
}
