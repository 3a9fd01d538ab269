using System.Runtime.CompilerServices;

namespace Skirmora.Engine;

/// <summary>
/// Scenes registered by name, each built by one builder, loaded one at a time. Loading replaces
/// the active scene: its objects are destroyed, except those kept across loads, and the builder
/// makes the new scene's objects, which wake once all of them exist.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> aliases = new(StringComparer.Ordinal);
    private static readonly HashSet<string> collectedBefore = new(StringComparer.Ordinal);
    private static readonly List<SceneLoadOperation> asyncLoads = new();
    private static string queuedLoad;
    private static Scene active = new("Untitled");
    private static readonly Scene persistent = new("DontDestroyOnLoad");

    /// <summary>Raised after a scene has been built and its objects have woken.</summary>
    public static event Action<Scene> sceneLoaded;

    public static Scene activeScene => active;
    internal static Scene persistentScene => persistent;

    /// <summary>Registers the builder of a scene; a later registration under the same name replaces it.</summary>
    public static void Register(string sceneName, Action build)
    {
        if (string.IsNullOrEmpty(sceneName)) throw new ArgumentException("A scene needs a name.", nameof(sceneName));
        builders[sceneName] = build ?? throw new ArgumentNullException(nameof(build));
    }

    public static void Register(string sceneName, ISceneBuilder builder) => Register(sceneName, builder.Build);

    /// <summary>Makes <paramref name="alias"/> load the same scene as <paramref name="sceneName"/>.</summary>
    public static void RegisterAlias(string alias, string sceneName) => aliases[alias] = sceneName;

    public static bool IsRegistered(string sceneName) => builders.ContainsKey(Resolve(sceneName));

    public static IEnumerable<string> RegisteredNames => builders.Keys.Concat(aliases.Keys);

    private static string Resolve(string sceneName) =>
        sceneName is not null && aliases.TryGetValue(sceneName, out string target) ? target : sceneName;

    private static string Check(string sceneName)
    {
        string resolved = Resolve(sceneName);
        if (resolved is null || !builders.ContainsKey(resolved))
            throw new ArgumentException(
                $"Unknown scene '{sceneName}'. Known scenes: {string.Join(", ", RegisteredNames.OrderBy(n => n))}.", nameof(sceneName));
        return resolved;
    }

    /// <summary>Loads a scene: at the end of the current frame, or at once between frames.</summary>
    public static void LoadScene(string sceneName)
    {
        string resolved = Check(sceneName);
        if (World.InFrame) queuedLoad = resolved;
        else DoLoad(resolved);
    }

    /// <summary>Loads a scene over a few frames, reporting progress.</summary>
    public static SceneLoadOperation LoadSceneAsync(string sceneName)
    {
        string resolved = Check(sceneName);
        var op = new SceneLoadOperation(resolved);
        asyncLoads.Add(op);
        return op;
    }

    /// <summary>
    /// Makes more of the active scene the way its builder makes it: the objects <paramref name="build"/>
    /// makes wake together when it ends, after all of them are set up, instead of each as it is
    /// added. For a scene that makes parts it does not show at once after its first frame.
    /// </summary>
    public static void BuildMore(Action build)
    {
        World.BeginBuild();
        try { build(); }
        finally { World.EndBuild(); }
    }

    /// <summary>
    /// Runs <paramref name="make"/> inside a scene's build as it would run between frames: the objects
    /// it makes wake as each is made rather than with the scene at the build's end. For objects kept
    /// across scenes that the rest of the build (or <paramref name="make"/> itself) reads at once.
    /// </summary>
    public static void WakeAsMade(Action make) => World.OutsideBuild(make);

    /// <summary>
    /// Whether a load is followed, at the end of the new scene's second frame, by a full collection
    /// that hands the freed memory back to the system. The last scene's objects, what building the
    /// new one made and threw away, and the room the collector took while both were there are
    /// garbage by then; a fight or a menu that runs allocates nothing, so nothing else would collect
    /// them, and a fight after the menu kept 50 MB more than one started on its own. By the second
    /// frame the routines and queues of the last scene have let its objects go, and the frame after
    /// a load is long anyway. Off by default: tests load scenes thousands of times.
    /// </summary>
    public static bool CollectAfterLoads { get; set; }

    /// <summary>
    /// Makes each load of <paramref name="sceneName"/> (while <see cref="CollectAfterLoads"/> is on)
    /// collect the scene left before it builds, for a scene whose build makes much: the two scenes
    /// are then never in memory together. It lengthens those loads by the collection, so a scene
    /// that should come up at once (a fight) is better left without.
    /// </summary>
    public static void CollectBeforeBuilding(string sceneName) => collectedBefore.Add(sceneName);

    // Frames left until the collection after the last load (0: none due).
    private const int FramesBeforeCollecting = 2;
    private static int framesToCollection;

    /// <summary>Called by the host at the end of each frame.</summary>
    internal static void EndOfFrame()
    {
        if (framesToCollection > 0 && --framesToCollection == 0)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
        for (int i = 0; i < asyncLoads.Count; i++)
        {
            SceneLoadOperation op = asyncLoads[i];
            if (op.progress < 0.9f) op.progress = MathF.Min(0.9f, op.progress + 0.3f);
            else if (op.allowSceneActivation)
            {
                asyncLoads.RemoveAt(i);
                DoLoad(op.SceneName);
                op.Complete();
                return;
            }
        }
        if (queuedLoad is not null)
        {
            string name = queuedLoad;
            queuedLoad = null;
            DoLoad(name);
        }
    }

    private static void DoLoad(string sceneName)
    {
        Leave(active);
        active = new Scene(sceneName);
        if (CollectAfterLoads && collectedBefore.Contains(sceneName))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (CollectAfterLoads) framesToCollection = FramesBeforeCollecting;
        World.BeginBuild();
        try { builders[sceneName](); }
        finally { World.EndBuild(); }
        sceneLoaded?.Invoke(active);
    }

    // On its own, so that nothing of the scene left is still held on the stack while the next builds.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Leave(Scene old)
    {
        foreach (GameObject root in old.roots.ToArray()) World.DestroyNow(root);
        old.roots.Clear();
        old.isLoaded = false;
        World.ForgetDestroyed();
    }

    internal static void AddRoot(GameObject go)
    {
        if (go.scene_ is null) go.scene_ = active;
        if (ByReference.IndexOf(go.scene_.roots, go) < 0) go.scene_.roots.Add(go);
    }

    internal static void RemoveRoot(GameObject go)
    {
        if (go.scene_ is not null) ByReference.Remove(go.scene_.roots, go);
    }

    internal static int RootIndexOf(GameObject go) => go.scene_ is null ? -1 : ByReference.IndexOf(go.scene_.roots, go);

    internal static void MoveToPersistent(GameObject root)
    {
        if (root.scene_ == persistent) return;
        if (root.scene_ is not null) ByReference.Remove(root.scene_.roots, root);
        root.scene_ = persistent;
        persistent.roots.Add(root);
    }

    internal static void Reset()
    {
        builders.Clear();
        aliases.Clear();
        collectedBefore.Clear();
        asyncLoads.Clear();
        queuedLoad = null;
        framesToCollection = 0;
        active = new Scene("Untitled");
        persistent.roots.Clear();
        sceneLoaded = null;
    }
}
