using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Pools of inactive copies of templates (hit effects, projectiles, beams), made ahead of time from
/// <see cref="startupPools"/> (or at a template's first spawn, where its entry says so), plus a record of which template each handed-out copy came from.
/// A template with no pool is simply copied on each spawn and destroyed on recycle, so every spawn
/// works without a pool; the pool only saves the copying. The last pool created is the one in use.
/// Copies are handed out first in, first out.
/// </summary>
public sealed class ObjectPool : Behaviour
{
    public enum StartupPoolMode
    {
        Awake = 0,
        Start = 1,
        CallManually = 2,
    }

    /// <summary>One template to pool and how many copies to make of it (set in the scene).</summary>
    public sealed class StartupPool
    {
        public int size;
        public GameObject prefab;
        /// <summary>Made when the template is first spawned rather than with the other startup pools (a fight holds every hero's skills and shows two heroes').</summary>
        public bool whenFirstSpawned;
    }

    private static ObjectPool _instance;

    // Keys are compared by reference: a destroyed object compares equal to every other destroyed one.
    private readonly Dictionary<GameObject, Queue<GameObject>> pooledObjects = new(ReferenceEqualityComparer.Instance);
    // Each handed-out copy with its template and the number of its hand-out, so a holder can tell
    // its own use of a copy from a later one the copy was handed out for after coming back.
    private readonly Dictionary<GameObject, (GameObject prefab, int handOut)> spawnedObjects = new(ReferenceEqualityComparer.Instance);
    private int handOuts;
    private int copiesMade;
    // Templates whose copies were once destroyed after each use and now come back instead
    // (see RecycleInsteadOfDestroy), and their copies back from a use: such a copy is handed out
    // again as the new copy it once was (see EngineObject.Reissue), so a fight goes as it did.
    // Room made with the pool: the first template to come back once made the set's table in the middle of a match.
    private readonly HashSet<GameObject> asNewTemplates = new(32, ReferenceEqualityComparer.Instance);
    private readonly HashSet<GameObject> toReissue = new(ReferenceEqualityComparer.Instance);
    // Copies made ahead to stand in for copies a match would otherwise make new, by template: one is
    // handed out only where the pool would make a copy (all of its own out, or its pool first made at
    // this spawn), given new numbers there as the new copy it stands in for (see EngineObject.Reissue).
    private readonly Dictionary<GameObject, Queue<GameObject>> standIns = new(ReferenceEqualityComparer.Instance);
    // Startup pools still to be made, by template: each is made at its template's first spawn.
    private readonly Dictionary<GameObject, int> waitingPools = new(ReferenceEqualityComparer.Instance);

    public StartupPoolMode startupPoolMode = StartupPoolMode.Awake;
    public StartupPool[] startupPools;
    private bool startupPoolsCreated;

    /// <summary>The pool in use: the last one created, else one found in the scene, else a new empty one.</summary>
    public static ObjectPool instance
    {
        get
        {
            if (_instance) return _instance;
            _instance = FindObjectOfType<ObjectPool>();
            if (_instance) return _instance;
            var holder = new GameObject("ObjectPool");
            holder.transform.localPosition = Vector3.zero;
            holder.transform.localEulerAngles = Vector3.zero;
            holder.transform.localScale = Vector3.one;
            _instance = holder.AddComponent<ObjectPool>();
            return _instance;
        }
    }

    protected override void Awake()
    {
        _instance = this;
        // The sweep walks the handed-out copies through the dictionary's view of its keys, which the
        // dictionary makes at the first look and keeps: made now, not at the first sweep mid-match.
        _ = spawnedObjects.Keys;
        if (startupPoolMode == StartupPoolMode.Awake) CreateStartupPools();
    }

    // The pool goes with its scene: kept here, it would keep every copy it made, and what they
    // reached of the scene, alive after the scene is left.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.Start) CreateStartupPools();
    }

    /// <summary>Makes the startup pools of the pool in use, once.</summary>
    public static void CreateStartupPools()
    {
        ObjectPool pool = instance;
        if (pool.startupPoolsCreated) return;
        pool.startupPoolsCreated = true;
        if (pool.startupPools is null) return;
        foreach (StartupPool entry in pool.startupPools) pool.Make(entry);
    }

    /// <summary>Startup pools of templates made after the scene: made now when the startup pools are made already, else with them.</summary>
    public void AddStartupPools(StartupPool[] more)
    {
        startupPools = (startupPools ?? Array.Empty<StartupPool>()).Concat(more).ToArray();
        if (startupPoolsCreated) foreach (StartupPool entry in more) Make(entry);
    }

    private void Make(StartupPool entry)
    {
        if (entry is null) return;
        if (entry.whenFirstSpawned && entry.prefab) waitingPools[entry.prefab] = entry.size;
        else CreatePool(entry.prefab, entry.size);
    }

    /// <summary>Makes the pool of a template with its first copies; an existing pool is left as it is.</summary>
    public static void CreatePool(GameObject prefab, int initialPoolSize)
    {
        ObjectPool pool = instance;
        if (!prefab || pool.pooledObjects.ContainsKey(prefab)) return;
        var list = new Queue<GameObject>(Math.Max(initialPoolSize, 0));
        pool.pooledObjects.Add(prefab, list);
        if (initialPoolSize < 1) return;

        pool.AddCopies(prefab, list, initialPoolSize);
    }

    private void AddCopies(GameObject prefab, Queue<GameObject> list, int copies)
    {
        // The template is switched off while copying so that no copy wakes before it is handed out.
        bool wasActive = prefab.activeSelf;
        prefab.SetActive(false);
        while (list.Count < copies)
        {
            list.Enqueue(Instantiate(prefab, transform));
            copiesMade++;
        }
        prefab.SetActive(wasActive);
        // Room for the record of every copy out at once, and the single-use ones between two sweeps.
        spawnedObjects.EnsureCapacity(copiesMade + SweepEvery);
        toReissue.EnsureCapacity(copiesMade);
    }

    /// <summary>Makes now the pools of <paramref name="templates"/> that still wait for their template's first spawn.</summary>
    public void MakeNow(IEnumerable<GameObject> templates)
    {
        foreach (GameObject prefab in templates)
            if (prefab && waitingPools.Remove(prefab, out int size)) CreatePool(prefab, size);
    }

    /// <summary>
    /// Makes ahead of use the copies <paramref name="copiesByName"/> asks for, by template name: a pool
    /// waiting for its template's first spawn is made now with at least that many, a made one is
    /// topped up to that many spare copies. A fight does this while its intro plays, so that a pool
    /// neither is first made nor runs dry in the middle of the match.
    /// </summary>
    public void MakeAhead(IReadOnlyDictionary<string, int> copiesByName)
    {
        if (copiesByName.Count == 0) return;
        var templates = new List<GameObject>(waitingPools.Keys);
        templates.AddRange(pooledObjects.Keys);
        foreach (GameObject prefab in templates)
            if (prefab && copiesByName.TryGetValue(prefab.name, out int copies))
            {
                TopUp(prefab, copies);
                toWake.AddRange(pooledObjects[prefab]);
            }
    }

    /// <summary>
    /// Makes ahead of use, for each template named in <paramref name="copiesByName"/>, copies that
    /// stand in for the copies a match would otherwise make new: as many as the count asks for beyond
    /// the copies its pool has (a pool still waiting for its first spawn, the copies it would make then,
    /// or more). One is handed out only where the pool would make a copy (its own copies all out, or
    /// its pool first made at that spawn), as that new copy, so the match goes as it would have with the
    /// copy made then. A fight makes them while its intro plays, for casts its pools' sizes may not have seen.
    /// </summary>
    public void MakeStandInsAhead(IReadOnlyDictionary<string, int> copiesByName)
    {
        if (copiesByName.Count == 0) return;
        var templates = new List<GameObject>(waitingPools.Keys);
        templates.AddRange(pooledObjects.Keys);
        foreach (GameObject prefab in templates)
        {
            if (!prefab || !copiesByName.TryGetValue(prefab.name, out int copies)) continue;
            int wanted = waitingPools.TryGetValue(prefab, out int size) ? Math.Max(copies, size) : copies - pooledObjects[prefab].Count;
            if (wanted < 1) continue;
            if (!standIns.TryGetValue(prefab, out Queue<GameObject> ready)) standIns[prefab] = ready = new Queue<GameObject>(wanted);
            AddCopies(prefab, ready, wanted);
            toWake.AddRange(ready);
            // Room in the pool for the stand-ins as they come back from use.
            if (pooledObjects.TryGetValue(prefab, out Queue<GameObject> own)) own.EnsureCapacity(own.Count + ready.Count);
        }
    }

    // A stand-in for a copy made now, given the new numbers that copy would have had; null when none is left.
    private GameObject TakeStandIn(GameObject prefab)
    {
        if (!standIns.TryGetValue(prefab, out Queue<GameObject> ready)) return null;
        while (ready.Count > 0)
        {
            GameObject copy = ready.Dequeue();
            if (!copy) continue;
            EngineObject.Reissue(copy);
            return copy;
        }
        return null;
    }

    // The pool of a template first spawned in the match, as CreatePool makes it, its first copies the stand-ins made for them.
    private void CreatePoolAtSpawn(GameObject prefab, int size)
    {
        if (!standIns.ContainsKey(prefab) || pooledObjects.ContainsKey(prefab))
        {
            CreatePool(prefab, size);
            return;
        }
        // Room for every stand-in as well, for when they come back from use.
        var list = new Queue<GameObject>(Math.Max(size, 0) + standIns[prefab].Count);
        pooledObjects.Add(prefab, list);
        while (list.Count < size && TakeStandIn(prefab) is { } standIn) list.Enqueue(standIn);
        if (list.Count < size) AddCopies(prefab, list, size);
    }

    // Copies made ahead, to be woken once on the next frame (outside the scene build, which would
    // only queue their waking): a copy's first waking builds its figure and its looks, tens of KB, and
    // its first step in the world its colliders' bodies and fixtures.
    private readonly List<GameObject> toWake = new();

    protected override void Update()
    {
        if (toWake.Count == 0) return;
        GameRandom.Aside(wakeAll ??= WakeAll);
        toWake.Clear();
    }

    private Action wakeAll;

    private void WakeAll()
    {
        foreach (GameObject copy in toWake)
        {
            // Only a copy still waiting in the pool: one handed out meanwhile is awake already.
            if (!copy || copy.activeSelf || copy.transform.parent != transform) continue;
            copy.SetActive(true);
            copy.SetActive(false);
            Tween.Kill(copy.transform);
            Physics2D.Prepare(copy);
        }
    }

    private void TopUp(GameObject prefab, int copies)
    {
        if (waitingPools.Remove(prefab, out int size))
        {
            CreatePool(prefab, Math.Max(size, copies));
            return;
        }
        AddCopies(prefab, pooledObjects[prefab], copies);
    }

    public static GameObject Spawn(GameObject prefab) => Spawn(prefab, null, Vector3.zero, Vector3.zero);

    /// <summary>
    /// Hands out a copy of <paramref name="prefab"/> under <paramref name="parent"/> (null: at the
    /// root) at a local position and local Euler rotation: a pooled copy is activated; a new copy
    /// (no pool, or the pool ran dry) keeps the template's own active state.
    /// </summary>
    public static GameObject Spawn(GameObject prefab, Transform parent, Vector3 position, Vector3 rotation)
    {
        if (!prefab) throw new ArgumentException("A spawn needs a template.", nameof(prefab));
        ObjectPool pool = instance;
        if (pool.waitingPools.Remove(prefab, out int size)) pool.CreatePoolAtSpawn(prefab, size);
        if (!pool.pooledObjects.TryGetValue(prefab, out Queue<GameObject> list))
            return Place(Instantiate(prefab, parent), parent, position, rotation);

        GameObject copy = null;
        while (list.Count > 0 && !copy)
        {
            copy = list.Dequeue(); // copies destroyed meanwhile are dropped
            if (pool.toReissue.Remove(copy) && copy) EngineObject.Reissue(copy);
        }
        if (copy)
        {
            Place(copy, parent, position, rotation);
            copy.SetActive(true);
        }
        else if (pool.TakeStandIn(prefab) is { } standIn)
        {
            // In place of a new copy, which keeps the template's own active state.
            copy = Place(standIn, parent, position, rotation);
            if (prefab.activeSelf) copy.SetActive(true);
        }
        else
        {
            copy = Place(Instantiate(prefab, parent), parent, position, rotation);
        }
        pool.spawnedObjects[copy] = (prefab, ++pool.handOuts);
        if (++pool.spawnsSinceSweep >= SweepEvery) pool.SweepDestroyed();
        return copy;
    }

    // A single-use copy ends by destroying itself: without a sweep its record, and with it the whole
    // dead copy, would be kept for the rest of the fight, one more on every cast.
    private const int SweepEvery = 64;
    private int spawnsSinceSweep;

    private void SweepDestroyed()
    {
        spawnsSinceSweep = 0;
        foreach (GameObject copy in spawnedObjects.Keys)
            if (!copy) spawnedObjects.Remove(copy);
    }

    /// <summary>The records of copies handed out and not back yet (destroyed ones until the next sweep).</summary>
    internal int HandedOutRecords => spawnedObjects.Count;

    /// <summary>Gives a handed-out copy back (deactivated, under the pool); anything else is destroyed.</summary>
    public static void Recycle(GameObject obj)
    {
        ObjectPool pool = instance;
        if (obj is not null && pool.spawnedObjects.Remove(obj, out var spawned) && obj)
        {
            pool.pooledObjects[spawned.prefab].Enqueue(obj);
            if (pool.asNewTemplates.Contains(spawned.prefab)) pool.toReissue.Add(obj);
            // Its own tweens end with it, or a grow or a slide begun in this use would go on into the next.
            Tween.Kill(obj.transform);
            obj.transform.SetParent(pool.transform, worldPositionStays: false);
            obj.SetActive(false);
            return;
        }
        Destroy(obj);
    }

    /// <summary>
    /// Gives <paramref name="copy"/> back only while it is still out for hand-out
    /// <paramref name="handOut"/> (see <see cref="HandOutOf"/>): a holder whose copy a hit already
    /// handed back, and which may be out again for another use, leaves it alone. Recycled a second
    /// time, a copy back in its pool would be destroyed there and its pool would make a new one.
    /// </summary>
    public static void RecycleIfStillOut(GameObject copy, int handOut)
    {
        if (copy && handOut != 0 && HandOutOf(copy) == handOut) Recycle(copy);
    }

    /// <summary>
    /// Gives a handed-out copy back at the very point where <c>Destroy(copy, delay)</c> would have
    /// destroyed it (at the end of this frame, or of the frame its time comes in), so that it is drawn
    /// to the same last frame; only while it is still out for this hand-out (a hit may hand it back
    /// sooner, and it may be out again for another use by then). Anything else is destroyed so.
    /// </summary>
    public static void RecycleInsteadOfDestroy(GameObject copy, float delay = 0f)
    {
        if (!copy) return;
        int handOut = HandOutOf(copy);
        if (handOut == 0) Destroy(copy, delay);
        else
        {
            instance.asNewTemplates.Add(TemplateOf(copy));
            Retire(copy, delay, RecycleIfStillOutNow, handOut);
        }
    }

    private static readonly Action<GameObject, int> RecycleIfStillOutNow = static (copy, handOut) => RecycleIfStillOut(copy, handOut);

    /// <summary>
    /// Ends a copy cut short, which something may still be holding after it ended by itself: a copy
    /// in use goes back to its pool, one already back in its pool stays there for the next spawn, a
    /// single-use copy (<see cref="ISingleUseCopy"/>) and anything else is destroyed (a single-use
    /// copy whose template's copies come back instead, see <see cref="RecycleInsteadOfDestroy"/> and
    /// <see cref="IReissuedCopy"/>, comes back where its destroy would come).
    /// </summary>
    public static void Release(GameObject obj)
    {
        if (!obj) return;
        if (obj.GetComponent<ISingleUseCopy>() is { } once)
        {
            // One whose template's copies come back after each use comes back here too, where its destroy would have come.
            if (once is IReissuedCopy || ComesBackAsNew(obj)) RecycleInsteadOfDestroy(obj);
            else Destroy(obj);
            return;
        }
        RecycleUnlessBack(obj);
    }

    /// <summary>
    /// Ends what a holder took for hand-out <paramref name="handOut"/> as <see cref="Release"/> does,
    /// except a copy no longer out for that hand-out that once ended destroyed (a single-use copy, or
    /// one of a template whose copies now come back instead, see <see cref="RecycleInsteadOfDestroy"/>):
    /// the holder's reference to such a copy was dead from its end on, and the copy, waiting in its
    /// pool or out again for another use, is no longer the holder's to end.
    /// </summary>
    public static void ReleaseHeld(GameObject held, int handOut)
    {
        if (held && handOut != 0 && HandOutOf(held) != handOut &&
            (held.GetComponent<ISingleUseCopy>() is not null || ComesBackAsNew(held)))
            return;
        Release(held);
    }

    // A copy of a template whose copies come back after each use instead of being destroyed (see RecycleInsteadOfDestroy).
    private static bool ComesBackAsNew(GameObject copy) => TemplateOf(copy) is { } template && instance.asNewTemplates.Contains(template);

    /// <summary>Gives a copy back as <see cref="Recycle"/> does, except that one back in its pool already stays there for the next spawn.</summary>
    public static void RecycleUnlessBack(GameObject obj)
    {
        ObjectPool pool = instance;
        if (obj && !obj.activeSelf && !pool.spawnedObjects.ContainsKey(obj) && obj.transform.parent == pool.transform) return;
        Recycle(obj);
    }

    /// <summary>
    /// The number of the hand-out a copy is out for (0 when it is not handed out): it changes each
    /// time the copy comes back and is handed out again.
    /// </summary>
    public static int HandOutOf(GameObject copy) =>
        copy is not null && instance.spawnedObjects.TryGetValue(copy, out var spawned) ? spawned.handOut : 0;

    /// <summary>The template a handed-out copy came from (null when it is not handed out).</summary>
    public static GameObject TemplateOf(GameObject copy) =>
        copy is not null && instance.spawnedObjects.TryGetValue(copy, out var spawned) ? spawned.prefab : null;

    /// <summary>Places a copy already handed out as a spawn would place a new one.</summary>
    public static GameObject Place(GameObject copy, Transform parent, Vector3 position, Vector3 rotation)
    {
        copy.transform.SetParent(parent, worldPositionStays: false);
        copy.transform.localPosition = position;
        copy.transform.localEulerAngles = rotation;
        return copy;
    }

    /// <summary>The inactive copies of a template, front first (null when it has no pool).</summary>
    internal GameObject[] PooledCopies(GameObject prefab) =>
        pooledObjects.TryGetValue(prefab, out Queue<GameObject> list) ? list.ToArray() : null;

    internal bool IsHandedOut(GameObject copy) => spawnedObjects.ContainsKey(copy);
}
