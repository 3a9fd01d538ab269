/*
 * Tests scene loading through the static SceneManager. Scenes are builder delegates registered
 * under a name after the host is made; LoadScene runs the builder before it returns, while
 * LoadSceneAsync hands back an operation that advances as the host runs frames. The tests then
 * look for the built objects with the finders.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

public class SceneTests
{
    private static GameHost HostWithScenes()
    {
        var host = new GameHost();
        SceneManager.Register("Menu", () => new GameObject("MenuRoot").AddComponent<Probe>().label = "menu");
        SceneManager.Register("Gameplay", () => new GameObject("Arena"));
        SceneManager.RegisterAlias("GamePlay", "Gameplay");
        return host;
    }

    /// <summary>
    /// The old reference is still held, so the checks rely on an engine object converting to false
    /// once destroyed. Loading through the alias must leave the registered name, "Gameplay", as the
    /// active scene's.
    /// </summary>
    [Fact]
    public void Loading_replaces_the_scene_but_keeps_objects_marked_to_stay()
    {
        var host = HostWithScenes();
        SceneManager.LoadScene("Menu");
        var keeper = new GameObject("Keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        GameObject menuRoot = GameObject.Find("MenuRoot");
        host.Frame(1f / 60f);

        SceneManager.LoadScene("GamePlay");
        host.Frame(1f / 60f);

        Assert.False(menuRoot);
        Assert.True(keeper);
        Assert.NotNull(GameObject.Find("Arena"));
        Assert.Equal("Gameplay", SceneManager.activeScene.name);
    }

    /// <summary>
    /// The builder notes the full-collection count at the moment it runs, so a higher number than
    /// before means a collection came ahead of the build. It takes both the global switch and the
    /// mark on the scene.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_scene_asked_to_be_built_on_a_collected_heap_is(bool collecting, bool collectedBefore, bool expected)
    {
        var host = HostWithScenes();
        int fullCollections = -1;
        SceneManager.Register("Big", () => fullCollections = GC.CollectionCount(GC.MaxGeneration));
        if (collectedBefore) SceneManager.CollectBeforeBuilding("Big");
        SceneManager.LoadScene("Menu");
        host.Frame(1f / 60f);
        SceneManager.CollectAfterLoads = collecting;
        try
        {
            int before = GC.CollectionCount(GC.MaxGeneration);
            SceneManager.LoadScene("Big");
            Assert.Equal(expected, fullCollections > before);
        }
        finally { SceneManager.CollectAfterLoads = false; }
    }

    /// <summary>
    /// Progress is sampled before each frame, making the first sample the value before any work.
    /// Neighbouring samples are paired to show it never falls, and the limit of ten frames stops a
    /// stuck load from looping forever.
    /// </summary>
    [Fact]
    public void Async_load_reports_progress_until_done()
    {
        var host = HostWithScenes();
        SceneManager.LoadScene("Menu");
        SceneLoadOperation op = SceneManager.LoadSceneAsync("Gameplay");
        var seen = new List<float>();
        bool completedRaised = false;
        op.completed += _ => completedRaised = true;
        for (int i = 0; i < 10 && !op.isDone; i++)
        {
            seen.Add(op.progress);
            host.Frame(1f / 60f);
        }
        Assert.True(op.isDone);
        Assert.True(completedRaised);
        Assert.Equal(1f, op.progress);
        Assert.Equal(0f, seen[0]);
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second >= p.First), string.Join(",", seen));
        Assert.NotNull(GameObject.Find("Arena"));
    }

    [Fact]
    public void Async_load_waits_while_activation_is_held_back()
    {
        var host = HostWithScenes();
        SceneLoadOperation op = SceneManager.LoadSceneAsync("Gameplay");
        // Set before the first frame, so the load cannot activate early; it then stops at 0.9
        // until released.
        op.allowSceneActivation = false;
        host.RunFrames(10);
        Assert.False(op.isDone);
        Assert.Equal(0.9f, op.progress, 3);
        op.allowSceneActivation = true;
        host.RunFrames(2);
        Assert.True(op.isDone);
    }

    /// <summary>
    /// Null must give a plain ArgumentException listing the known scenes too; the exact type check
    /// would reject ArgumentNullException.
    /// </summary>
    [Theory]
    [InlineData("Nowhere")]
    [InlineData("")]
    [InlineData(null)]
    public void Unknown_scene_is_a_clear_error(string name)
    {
        HostWithScenes();
        var e = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene(name));
        Assert.Contains("Known scenes", e.Message);
        Assert.Contains("Gameplay", e.Message);
    }

    /// <summary>
    /// No frame is run, so objects must be findable as soon as LoadScene returns.
    /// </summary>
    [Fact]
    public void Finders_see_the_loaded_objects()
    {
        HostWithScenes();
        SceneManager.LoadScene("Menu");
        var tagged = new GameObject("Tagged") { tag = "Player" };
        Assert.Same(tagged, GameObject.FindWithTag("Player"));
        Assert.Single(GameObject.FindGameObjectsWithTag("Player"));
        Assert.Equal("menu", EngineObject.FindObjectOfType<Probe>().label);
        Assert.Single(EngineObject.FindObjectsOfType<Probe>());
    }
}
