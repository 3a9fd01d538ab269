namespace Skirmora.Engine;

/// <summary>
/// Every live object and behaviour, and the lifecycle rules. Lists of live behaviours change only
/// between frames (adds and removes are committed at the end of a frame), so callbacks may create
/// and destroy objects freely.
/// </summary>
internal static class World
{
    internal static readonly List<GameObject> objects = new(1024);
    private static readonly List<Behaviour> behaviours = new(1024);
    // The behaviours woken or started in one frame: a flurry of hits in slow motion switches on many
    // pooled effects at once, and 64 places were outgrown in the middle of a match.
    private const int WokenInAFrame = 512;
    private static readonly List<Behaviour> pendingBehaviours = new(WokenInAFrame);
    // The behaviours (in the same order) that fill in each per-frame callback: most behaviours fill
    // in none, and a fight holds thousands of pooled ones, so the passes walk only these.
    private static readonly List<Behaviour> fixedUpdaters = new(256);
    private static readonly List<Behaviour> updaters = new(256);
    private static readonly List<Behaviour> lateUpdaters = new(256);
    private static readonly Dictionary<Type, Passes> passesByType = new();
    private static bool behavioursDirty;
    private static readonly List<Behaviour> pendingStart = new(WokenInAFrame);
    private static readonly List<Behaviour> startBatch = new(WokenInAFrame);
    private static readonly List<EngineObject> destroyQueue = new(64);
    private static readonly List<EngineObject> destroyBatch = new(64);
    // Destroys after a delay; an entry with an end is an object retired instead (see EngineObject.Retire),
    // whose end is called where its destroy would have been.
    private static readonly List<(EngineObject target, float time, Action<GameObject, int> end, int token)> delayedDestroys = new(64);
    private static readonly List<(GameObject target, Action<GameObject, int> end, int token)> retireQueue = new(64);
    private static readonly List<GameObject> buildQueue = new(256);
    // What the queue holds, for the is-it-queued check: a menu build queues thousands of objects and
    // a scan of the list per added component made the build quadratic.
    private static readonly HashSet<GameObject> buildQueued = new(256, ReferenceEqualityComparer.Instance);
    private static int buildDepth;
    private static bool objectsDirty;

    internal static bool InFrame;

    internal static int BehaviourCount => behaviours.Count + pendingBehaviours.Count;

    /// <summary>Forgets every object; used when a host starts (tests start each case from nothing).</summary>
    internal static void Reset()
    {
        foreach (GameObject g in objects) MarkTreeDestroyed(g);
        objects.Clear();
        behaviours.Clear();
        pendingBehaviours.Clear();
        fixedUpdaters.Clear();
        updaters.Clear();
        lateUpdaters.Clear();
        pendingStart.Clear();
        destroyQueue.Clear();
        delayedDestroys.Clear();
        retireQueue.Clear();
        buildQueue.Clear();
        buildQueued.Clear();
        buildDepth = 0;
        InFrame = false;
        RenderQueue.Reset();
        Camera.ResetAll();
    }

    // ---- registration --------------------------------------------------------------------

    internal static void Register(GameObject go)
    {
        objects.Add(go);
        Transform parent = go.transform.parent;
        go.activeInHierarchy_ = go.activeSelf_ && (parent is null || parent.gameObject.activeInHierarchy_);
        if (parent is null) SceneManager.AddRoot(go);
    }

    internal static void BeginBuild() => buildDepth++;

    /// <summary>Runs <paramref name="make"/> as between frames: what it makes wakes as it is made, even inside a build.</summary>
    internal static void OutsideBuild(Action make)
    {
        int depth = buildDepth;
        buildDepth = 0;
        try { make(); }
        finally { buildDepth = depth; }
    }

    /// <summary>Ends a build (a scene builder or a copy); the outermost end wakes what was built, in creation order.</summary>
    internal static void EndBuild()
    {
        if (--buildDepth > 0) return;
        while (buildQueue.Count > 0)
        {
            GameObject[] batch = buildQueue.ToArray();
            buildQueue.Clear();
            buildQueued.Clear();
            foreach (GameObject go in batch)
                if (!go.isDestroyed && go.activeInHierarchy_) WakeComponents(go);
        }
    }

    internal static void OnComponentAdded(GameObject go, Component c)
    {
        if (c is RectTransform || c is Behaviour { ShapesLayout: true }) LayoutChanges.Mark();
        if (go.isTemplate || c is not Behaviour b) return;
        if (buildDepth > 0) { QueueForWake(go); return; }
        if (go.activeInHierarchy_) Wake(b);
    }

    private static void QueueForWake(GameObject go)
    {
        if (buildQueued.Add(go)) buildQueue.Add(go);
    }

    internal static void OnParentChanged(GameObject go)
    {
        if (go.isTemplate) return;
        if (go.transform.parent is null) SceneManager.AddRoot(go);
        else SceneManager.RemoveRoot(go);
        RefreshActive(go);
    }

    /// <summary>See <see cref="EngineObject.Reissue"/>: the object and what is under it, in the order a copy is made.</summary>
    internal static void Reissue(GameObject go)
    {
        go.InstanceId = EngineObject.NewId();
        if (ByReference.Remove(objects, go)) objects.Add(go);
        List<Component> components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            c.InstanceId = EngineObject.NewId();
            if (c is Behaviour { inUpdateList: true } b && !b.isDestroyed) Rejoin(b);
        }
        List<Transform> children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
            if (!children[i].isDestroyed) Reissue(children[i].gameObject);
    }

    /// <summary>
    /// Takes a woken behaviour out of the update lists and puts it back at their end, as one woken now.
    /// During a frame the passes under way walk those lists: it keeps its places, skipped by the passes
    /// as a behaviour woken in the frame is, and leaves them at the frame's end as it joins again.
    /// </summary>
    private static void Rejoin(Behaviour b)
    {
        ByReference.Remove(pendingBehaviours, b);
        if (InFrame)
        {
            b.rejoining = true;
            pendingBehaviours.Add(b);
            return;
        }
        LeaveLists(b);
        Commit(b);
    }

    private static void LeaveLists(Behaviour b)
    {
        ByReference.Remove(behaviours, b);
        ByReference.Remove(fixedUpdaters, b);
        ByReference.Remove(updaters, b);
        ByReference.Remove(lateUpdaters, b);
    }

    // ---- activation ----------------------------------------------------------------------

    private static void WakeComponents(GameObject go)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && !b.isDestroyed) Wake(b);
    }

    private static void Wake(Behaviour b)
    {
        if (!b.awoken)
        {
            b.awoken = true;
            Safe(b, static x => x.Awake());
            if (b.isDestroyed) return;
            if (InFrame) pendingBehaviours.Add(b); else Commit(b);
            b.inUpdateList = true;
        }
        QueueStart(b);
        if (b.enabled_ && !b.enabledCalled && b.gameObject.activeInHierarchy_)
        {
            b.enabledCalled = true;
            Safe(b, static x => x.OnEnable());
        }
    }

    internal static void RefreshActive(GameObject go)
    {
        if (go.isTemplate || go.isDestroyed) return;
        Transform parent = go.transform.parent;
        bool now = go.activeSelf_ && (parent is null || parent.gameObject.activeInHierarchy_);
        if (now == go.activeInHierarchy_) return;
        go.activeInHierarchy_ = now;
        if (now)
        {
            if (buildDepth > 0) QueueForWake(go);
            else WakeComponents(go);
        }
        else
        {
            List<Component> components = Snapshot(go.components);
            foreach (Component c in components)
                if (c is Behaviour b && b.enabledCalled)
                {
                    b.enabledCalled = false;
                    Safe(b, static x => x.OnDisable());
                }
            ListPool<Component>.Release(components);
            RoutineRunner.StopAllOn(go);
        }
        List<Transform> children = Snapshot(go.transform.children);
        foreach (Transform child in children) RefreshActive(child.gameObject);
        ListPool<Transform>.Release(children);
    }

    internal static void RefreshEnabled(Behaviour b)
    {
        if (b.gameObject is null || b.gameObject.isTemplate || b.isDestroyed) return;
        if (!b.gameObject.activeInHierarchy_) return;
        if (b.enabled_)
        {
            if (buildDepth == 0) Wake(b);
            else QueueStart(b);
        }
        else if (b.enabledCalled)
        {
            b.enabledCalled = false;
            Safe(b, static x => x.OnDisable());
        }
    }

    // ---- per-frame passes ----------------------------------------------------------------

    /// <summary>
    /// Puts a woken behaviour that has not started in line for Start. One switched off by the time
    /// its turn comes leaves the line, and comes back when it is switched on again: a pool's copies
    /// that were handed out and put back before they started are not walked every frame.
    /// </summary>
    private static void QueueStart(Behaviour b)
    {
        if (!b.awoken || b.started || b.startQueued || b.isDestroyed) return;
        b.startQueued = true;
        pendingStart.Add(b);
    }

    /// <summary>Runs Start on behaviours woken since the last pass, before their first update.</summary>
    internal static void RunPendingStarts()
    {
        while (pendingStart.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(pendingStart);
            pendingStart.Clear();
            foreach (Behaviour b in startBatch)
            {
                b.startQueued = false;
                if (b.started || b.isDestroyed || !b.isActiveAndEnabled) continue;
                b.started = true;
                Safe(b, static x => x.Start());
            }
        }
        // Kept filled, the last batch held its behaviours (and their scene) after they had gone.
        startBatch.Clear();
    }

    [Flags]
    private enum Passes : byte { None = 0, Fixed = 1, Frame = 2, Late = 4 }

    /// <summary>Puts a woken behaviour in the update list and in the passes its kind fills in.</summary>
    private static void Commit(Behaviour b)
    {
        behaviours.Add(b);
        Passes p = PassesOf(b.GetType());
        if ((p & Passes.Fixed) != 0) fixedUpdaters.Add(b);
        if ((p & Passes.Frame) != 0) updaters.Add(b);
        if ((p & Passes.Late) != 0) lateUpdaters.Add(b);
    }

    /// <summary>Finds which update passes a behaviour kind fills in, once per kind (see <see cref="KindReadier"/>).</summary>
    internal static void ReadyPasses(Type kind)
    {
        if (typeof(Behaviour).IsAssignableFrom(kind)) PassesOf(kind);
    }

    private static Passes PassesOf(Type type)
    {
        if (passesByType.TryGetValue(type, out Passes p)) return p;
        p = Passes.None;
        if (Fills(type, nameof(Behaviour.FixedUpdate))) p |= Passes.Fixed;
        if (Fills(type, nameof(Behaviour.Update))) p |= Passes.Frame;
        if (Fills(type, nameof(Behaviour.LateUpdate))) p |= Passes.Late;
        passesByType[type] = p;
        return p;
    }

    private static bool Fills(Type type, string callback)
    {
        const System.Reflection.BindingFlags Any = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
        System.Reflection.MethodInfo m = type.GetMethod(callback, Any, null, Type.EmptyTypes, null);
        return m is null || m.DeclaringType != typeof(Behaviour);
    }

    internal static void RunFixedUpdate()
    {
        List<Behaviour> behaviours = fixedUpdaters;
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            Behaviour b = behaviours[i];
            if (!b.started || b.isDestroyed || b.rejoining || !b.enabled_ || !b.gameObject.activeInHierarchy_) continue;
            try { b.FixedUpdate(); } catch (Exception e) { Debug.LogException(e, b); }
        }
    }

    internal static void RunUpdate()
    {
        List<Behaviour> behaviours = updaters;
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            Behaviour b = behaviours[i];
            if (!b.started || b.isDestroyed || b.rejoining || !b.enabled_ || !b.gameObject.activeInHierarchy_) continue;
            try { b.Update(); } catch (Exception e) { Debug.LogException(e, b); }
        }
    }

    internal static void RunLateUpdate()
    {
        List<Behaviour> behaviours = lateUpdaters;
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            Behaviour b = behaviours[i];
            if (!b.started || b.isDestroyed || b.rejoining || !b.enabled_ || !b.gameObject.activeInHierarchy_) continue;
            try { b.LateUpdate(); } catch (Exception e) { Debug.LogException(e, b); }
        }
    }

    internal static void Broadcast(Action<Behaviour> call)
    {
        foreach (Behaviour b in behaviours.ToArray())
            if (!b.isDestroyed && b.isActiveAndEnabled) Safe(b, call);
    }

    // ---- destruction ---------------------------------------------------------------------

    internal static void QueueDestroy(EngineObject obj)
    {
        if (!destroyQueue.Contains(obj)) destroyQueue.Add(obj);
    }

    internal static void ScheduleDestroy(EngineObject obj, float delay) => delayedDestroys.Add((obj, Time.time + delay, null, 0));

    internal static void QueueRetire(GameObject obj, Action<GameObject, int> end, int token) => retireQueue.Add((obj, end, token));

    internal static void ScheduleRetire(GameObject obj, float delay, Action<GameObject, int> end, int token) =>
        delayedDestroys.Add((obj, Time.time + delay, end, token));

    internal static void ProcessDelayedDestroys()
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, time, end, token) = delayedDestroys[i];
            if (target.isDestroyed) { delayedDestroys.RemoveAt(i); continue; }
            if (Time.Reached(Time.time, time))
            {
                delayedDestroys.RemoveAt(i);
                if (end is not null) retireQueue.Add(((GameObject)target, end, token));
                else if (!destroyQueue.Contains(target)) destroyQueue.Add(target);
            }
        }
    }

    /// <summary>End of the frame: destroyed objects go, and behaviours woken this frame join the update list.</summary>
    internal static void EndOfFrame()
    {
        ProcessDestroyQueue();
        if (pendingBehaviours.Count > 0)
        {
            foreach (Behaviour b in pendingBehaviours)
            {
                if (b.rejoining)
                {
                    b.rejoining = false;
                    LeaveLists(b);
                }
                Commit(b);
            }
            pendingBehaviours.Clear();
        }
        ForgetDestroyed();
    }

    /// <summary>Takes the destroyed objects and behaviours off the lists (at the end of a frame, and when a scene is left).</summary>
    internal static void ForgetDestroyed()
    {
        if (behavioursDirty)
        {
            behavioursDirty = false;
            behaviours.RemoveAll(static b => b.isDestroyed);
            fixedUpdaters.RemoveAll(static b => b.isDestroyed);
            updaters.RemoveAll(static b => b.isDestroyed);
            lateUpdaters.RemoveAll(static b => b.isDestroyed);
        }
        if (objectsDirty)
        {
            objects.RemoveAll(static g => g.isDestroyed);
            objectsDirty = false;
        }
    }

    internal static void ProcessDestroyQueue()
    {
        // The retired first, where their destroy would have come: their ends may destroy something.
        for (int i = 0; i < retireQueue.Count; i++)
        {
            var (target, end, token) = retireQueue[i];
            if (target.isDestroyed) continue;
            try { end(target, token); } catch (Exception e) { Debug.LogException(e, target); }
        }
        retireQueue.Clear();
        // A batch at a time, through a list kept for it: destroying may queue more.
        while (destroyQueue.Count > 0)
        {
            destroyBatch.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (EngineObject o in destroyBatch) DestroyNow(o);
            destroyBatch.Clear();
        }
    }

    internal static void DestroyNow(EngineObject obj)
    {
        if (obj.isDestroyed) return;
        switch (obj)
        {
            case GameObject go:
                if (RectTransform.Find(go) is not null) LayoutChanges.Mark();
                DisableTree(go);
                DestroyTree(go);
                if (go.transform.parent is not null) ByReference.Remove(go.transform.parent.children, go.transform);
                SceneManager.RemoveRoot(go);
                objectsDirty = true;
                break;
            case Transform:
                DestroyNow(((Component)obj).gameObject);
                break;
            case Component c:
                if (c is Behaviour b)
                {
                    if (b.enabledCalled) { b.enabledCalled = false; Safe(b, static x => x.OnDisable()); }
                    if (b.awoken) Safe(b, static x => x.OnDestroy());
                    RoutineRunner.StopAll(b);
                    InvokeScheduler.Cancel(b, null);
                }
                if (c is RectTransform || c is Behaviour { ShapesLayout: true }) LayoutChanges.Mark();
                c.isDestroyed = true;
                behavioursDirty = true;
                ByReference.Remove(c.gameObject.components, c);
                break;
        }
    }

    private static void DisableTree(GameObject go)
    {
        List<Component> components = Snapshot(go.components);
        foreach (Component c in components)
            if (c is Behaviour b && b.enabledCalled)
            {
                b.enabledCalled = false;
                Safe(b, static x => x.OnDisable());
            }
        ListPool<Component>.Release(components);
        List<Transform> children = Snapshot(go.transform.children);
        foreach (Transform child in children) DisableTree(child.gameObject);
        ListPool<Transform>.Release(children);
    }

    // Callbacks may add, remove or move what is being walked: walks go over a pooled copy taken before.
    private static List<T> Snapshot<T>(List<T> items)
    {
        List<T> copy = ListPool<T>.Get();
        copy.AddRange(items);
        return copy;
    }

    private static void DestroyTree(GameObject go)
    {
        List<Component> components = Snapshot(go.components);
        foreach (Component c in components)
            if (c is Behaviour b)
            {
                if (b.awoken) Safe(b, static x => x.OnDestroy());
                RoutineRunner.StopAll(b);
                InvokeScheduler.Cancel(b, null);
            }
        ListPool<Component>.Release(components);
        List<Transform> children = Snapshot(go.transform.children);
        foreach (Transform child in children) DestroyTree(child.gameObject);
        ListPool<Transform>.Release(children);
        go.isDestroyed = true;
        foreach (Component c in go.components) c.isDestroyed = true;
        behavioursDirty = true;
    }

    private static void MarkTreeDestroyed(GameObject go)
    {
        go.isDestroyed = true;
        foreach (Component c in go.components) c.isDestroyed = true;
    }

    // ---- finding -------------------------------------------------------------------------

    internal static T FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (GameObject go in objects)
        {
            if (go.isDestroyed || (!includeInactive && !go.activeInHierarchy_)) continue;
            foreach (Component c in go.components)
                if (c is T t && !c.isDestroyed) return t;
        }
        return null;
    }

    internal static T[] FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (GameObject go in objects)
        {
            if (go.isDestroyed || (!includeInactive && !go.activeInHierarchy_)) continue;
            foreach (Component c in go.components)
                if (c is T t && !c.isDestroyed) list.Add(t);
        }
        return list.ToArray();
    }

    internal static GameObject FindByName(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        int slash = name.IndexOf('/');
        if (slash > 0)
        {
            GameObject root = FindByName(name[..slash]);
            Transform t = root?.transform.Find(name[(slash + 1)..]);
            return t is not null && t.gameObject.activeInHierarchy_ ? t.gameObject : null;
        }
        foreach (GameObject go in objects)
            if (!go.isDestroyed && go.activeInHierarchy_ && go.name == name) return go;
        return null;
    }

    internal static GameObject FindByTag(string tag)
    {
        foreach (GameObject go in objects)
            if (!go.isDestroyed && go.activeInHierarchy_ && go.tag == tag) return go;
        return null;
    }

    internal static GameObject[] FindAllByTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (GameObject go in objects)
            if (!go.isDestroyed && go.activeInHierarchy_ && go.tag == tag) list.Add(go);
        return list.ToArray();
    }

    // ---- errors --------------------------------------------------------------------------

    /// <summary>A callback's exception is logged and the frame goes on, as a player would want.</summary>
    private static void Safe(Behaviour b, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { Debug.LogException(e, b); }
    }
}
