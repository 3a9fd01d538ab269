namespace Skirmora.Engine;

/// <summary>
/// Base of everything that lives in the scene graph (objects and their components).
/// A destroyed object compares equal to null and converts to false, so game code can keep a
/// reference and test it with <c>== null</c> or <c>if (obj)</c>; <c>is null</c> and <c>?.</c> do not
/// see destruction, so use the operators.
/// </summary>
public abstract class EngineObject
{
    private static int nextInstanceId = 1;

    internal bool isDestroyed;

    protected EngineObject() => InstanceId = NewId();

    internal static int NewId() => nextInstanceId++;

    /// <summary>A number unique to this object for the life of the process, in creation order.</summary>
    public int InstanceId { get; internal set; }

    public abstract string name { get; set; }

    /// <summary>True until the end of the frame in which the object was destroyed.</summary>
    public bool IsAlive => !isDestroyed;

    public static bool operator ==(EngineObject a, EngineObject b)
    {
        bool aMissing = a is null || a.isDestroyed;
        bool bMissing = b is null || b.isDestroyed;
        if (aMissing || bMissing) return aMissing && bMissing;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject a, EngineObject b) => !(a == b);

    public static implicit operator bool(EngineObject o) => o is not null && !o.isDestroyed;

    public override bool Equals(object obj) => obj is EngineObject o ? this == o : obj is null && isDestroyed;
    public override int GetHashCode() => InstanceId;
    public override string ToString() => name;

    // ---- creation and destruction --------------------------------------------------------

    /// <summary>Makes an independent copy of an object (with its children and components) or of a component's object.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject => Cloner.Instantiate(original, null, null, worldPositionStays: true);

    /// <summary>Makes a copy under <paramref name="parent"/>, keeping the original's local placement.</summary>
    public static T Instantiate<T>(T original, Transform parent) where T : EngineObject =>
        Cloner.Instantiate(original, parent, null, worldPositionStays: false);

    /// <summary>Makes a copy under <paramref name="parent"/> (or at the root) at a world position.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Transform parent = null) where T : EngineObject =>
        Cloner.Instantiate(original, parent, position, worldPositionStays: true);

    /// <summary>
    /// Destroys an object (with its children) or a component at the end of this frame, or after
    /// <paramref name="delay"/> seconds of game time. Until then it still reads as present.
    /// </summary>
    public static void Destroy(EngineObject obj, float delay = 0f)
    {
        if (obj is null || obj.isDestroyed) return;
        if (delay > 0f) World.ScheduleDestroy(obj, delay);
        else World.QueueDestroy(obj);
    }

    /// <summary>
    /// Retires <paramref name="obj"/> instead of destroying it: <paramref name="end"/> is called with it
    /// and <paramref name="token"/> at the very point where <see cref="Destroy"/> with the same delay
    /// would have destroyed it (at the end of this frame, or of the frame its time comes in), unless it
    /// is destroyed first. So an object handed back to a pool instead of destroyed is drawn to the same
    /// last frame; the token tells the end which use of the object asked (it may be out again by then).
    /// </summary>
    public static void Retire(GameObject obj, float delay, Action<GameObject, int> end, int token)
    {
        ArgumentNullException.ThrowIfNull(end);
        if (obj is null || obj.isDestroyed) return;
        if (delay > 0f) World.ScheduleRetire(obj, delay, end, token);
        else World.QueueRetire(obj, end, token);
    }

    /// <summary>
    /// Gives a switched-off object that is about to be used again (a pooled copy handed out once
    /// more) the place a new copy made now would take: new numbers, in the order a copy gets them,
    /// for it, its components and everything under it, so physics bodies, contacts and lookups,
    /// which follow creation order, take it as the newest; and its woken behaviours leave their
    /// places in the update lists and join them again at the end, as if woken now.
    /// </summary>
    public static void Reissue(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.isDestroyed) return;
        if (obj.activeInHierarchy) throw new InvalidOperationException("Only a switched-off object can be reissued: " + obj.name);
        World.Reissue(obj);
    }

    /// <summary>Destroys at once, running the disable and destroy callbacks now.</summary>
    public static void DestroyImmediate(EngineObject obj)
    {
        if (obj is null || obj.isDestroyed) return;
        World.DestroyNow(obj);
    }

    /// <summary>Keeps an object (its root, with everything under it) across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        GameObject go = obj switch { GameObject g => g, Component c => c.gameObject, _ => null };
        if (go is null || go.isDestroyed) return;
        SceneManager.MoveToPersistent(go.transform.root.gameObject);
    }

    /// <summary>The first active component of type <typeparamref name="T"/> among the loaded scenes.</summary>
    public static T FindObjectOfType<T>(bool includeInactive = false) where T : class => World.FindFirst<T>(includeInactive);

    /// <summary>Every active component of type <typeparamref name="T"/> among the loaded scenes, in creation order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => World.FindAll<T>(includeInactive);
}
