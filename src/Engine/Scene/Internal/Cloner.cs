/*
 * Instantiate finds the object behind what it was given, and Copy works in two stages. CopyTree
 * first builds the whole copy outside the world: it clones each object and component, records
 * every original and its copy in a CloneMap, re-points fields through that map, then calls the
 * OnCloned hooks. Copy then parents, places and registers the finished objects between
 * World.BeginBuild and World.EndBuild. Scratch collections and per-type reflection results are
 * kept in static fields without locks, so copies must not run on several threads at once.
 */
using System.Collections;
using System.Reflection;

namespace Skirmora.Engine;

/// <summary>
/// Copies a tree of objects: each component is a shallow clone; references to objects inside the
/// copied tree are re-pointed to their copies, and lists and arrays are copied so that template
/// and copy never share one. Anything deeper is the component's own <see cref="Component.OnCloned"/>.
/// </summary>
internal static class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();
    private static readonly Dictionary<Type, Func<object, CloneMap, object>> listCopiers = new();
    private static readonly Stack<CloneMap> spareMaps = new();
    private static readonly Stack<List<GameObject>> spareMade = new();
    private static readonly Stack<List<(Component, Component)>> sparePairs = new();
    /// <summary>
    /// MemberwiseClone is protected, hence the reflection. It runs no constructor and copies
    /// references as they are, so until Repoint has run a clone still points at the original's
    /// lists and objects.
    /// </summary>
    private static readonly MethodInfo memberwiseClone = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic);

    internal static T Instantiate<T>(T original, Transform parent, Vector3? position, bool worldPositionStays) where T : EngineObject
    {
        if (original is null || original.isDestroyed) throw new ArgumentException("The object to copy is missing or destroyed.", nameof(original));
        GameObject source = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException($"Cannot copy a {original.GetType().Name}.", nameof(original)),
        };

        // The scratch of a copy is kept for the next one (a copy made inside a copy's hooks takes its own).
        CloneMap map = spareMaps.Count > 0 ? spareMaps.Pop() : new CloneMap();
        List<GameObject> made = spareMade.Count > 0 ? spareMade.Pop() : new List<GameObject>();
        try
        {
            return Copy(original, source, parent, position, worldPositionStays, map, made);
        }
        finally
        {
            // Emptied even when the copy throws, so the next user starts clean and the spare
            // scratch keeps no objects reachable.
            map.Clear();
            made.Clear();
            spareMaps.Push(map);
            spareMade.Push(made);
        }
    }

    private static T Copy<T>(T original, GameObject source, Transform parent, Vector3? position, bool worldPositionStays, CloneMap map, List<GameObject> made)
        where T : EngineObject
    {
        // Runs before the build begins, so an exception from an OnCloned hook leaves none of this
        // tree registered.
        GameObject copy = CopyTree(source, map, made);

        World.BeginBuild();
        try
        {
            if (parent is not null)
            {
                if (parent.gameObject.isTemplate) throw new InvalidOperationException("Copies go into the scene, not under a template.");
                copy.transform.SetParentRaw(parent, keepWorld: false);
            }
            // An explicit position wins. Otherwise the source's world position is taken only when
            // there is a parent and worldPositionStays is true; in the remaining cases the local
            // values set by CopyObject stand. Rotation and scale stay local in every case.
            if (position.HasValue) copy.transform.position = position.Value;
            else if (worldPositionStays && parent is not null) copy.transform.position = source.transform.position;
            // Parents come before their children in made, so registration runs from the root down.
            // Parent and position are already set by now, so they are in place when the world
            // first learns of each object.
            foreach (GameObject g in made)
            {
                World.Register(g);
                foreach (Component c in g.components) World.OnComponentAdded(g, c);
            }
        }
        finally { World.EndBuild(); }

        // A caller who passed a component gets the matching component of the copy. It is in the
        // map because Instantiate has already refused a destroyed original.
        return original is GameObject ? (T)(EngineObject)copy : map.Map(original);
    }

    private static GameObject CopyTree(GameObject source, CloneMap map, List<GameObject> made)
    {
        List<(Component from, Component to)> pairs = sparePairs.Count > 0 ? sparePairs.Pop() : new List<(Component, Component)>();
        try
        {
            GameObject root = CopyObject(source, null, map, made, pairs);
            // Every clone must exist before any is re-pointed, since a component may refer to one
            // further down the tree. All are re-pointed before the first hook, so OnCloned can
            // follow references to other copies.
            foreach (var (_, to) in pairs) Repoint(to, map);
            foreach (var (_, to) in pairs) to.OnCloned(map);
            return root;
        }
        finally
        {
            pairs.Clear();
            sparePairs.Push(pairs);
        }
    }

    private static GameObject CopyObject(GameObject source, Transform parent, CloneMap map, List<GameObject> made, List<(Component, Component)> pairs)
    {
        // Never a template, even when the source is one, so copying a template yields a scene
        // object. It stays unregistered until Copy registers it.
        GameObject go = GameObject.CreateForClone(source.name, template: false);
        go.tag = source.tag;
        go.layer = source.layer;
        // Sets the field directly, because SetActive would make the world refresh an object it
        // does not know yet.
        go.activeSelf_ = source.activeSelf_;
        made.Add(go);
        map.Add(source, go);
        // The new object made its own Transform, and the component loop skips transforms, so this
        // pair has to be mapped here.
        map.Add(source.transform, go.transform);
        Transform t = go.transform;
        if (parent is not null) t.SetParentRaw(parent, keepWorld: false);
        t.localPosition = source.transform.localPosition;
        t.localEulerAngles = source.transform.localEulerAngles;
        t.localScale = source.transform.localScale;

        foreach (Component c in source.components)
        {
            if (c is Transform || c.isDestroyed) continue;
            var clone = (Component)memberwiseClone.Invoke(c, null);
            // The clone carries the original's number and its link to the original's object; a new
            // number and Attach replace both.
            clone.InstanceId = EngineObject.NewId();
            clone.isDestroyed = false;
            clone.Attach(go);
            // A clone of a running behaviour would otherwise claim to have been woken, started and
            // listed for updates already.
            if (clone is Behaviour b)
            {
                b.awoken = false;
                b.started = false;
                b.startQueued = false;
                b.enabledCalled = false;
                b.inUpdateList = false;
            }
            go.components.Add(clone);
            map.Add(c, clone);
            pairs.Add((c, clone));
        }
        foreach (Transform child in source.transform.children)
            if (!child.isDestroyed) CopyObject(child.gameObject, t, map, made, pairs);
        return go;
    }

    private static void Repoint(Component copy, CloneMap map)
    {
        foreach (FieldInfo f in FieldsOf(copy.GetType()))
        {
            object value = f.GetValue(copy);
            if (value is null) continue;
            // Chosen by the value held, not the field's declared type: an object field holding a
            // List is copied, while one holding a string keeps the shared reference.
            switch (value)
            {
                case EngineObject eo:
                    f.SetValue(copy, map.Map(eo));
                    break;
                case Array array:
                {
                    var arr = (Array)array.Clone();
                    // An array of values (a particle buffer) holds no objects; reading it element by
                    // element would box every one of them.
                    if (arr is object[] items)
                        for (int i = 0; i < items.Length; i++)
                            if (items[i] is EngineObject item) items[i] = map.Map(item);
                    f.SetValue(copy, arr);
                    break;
                }
                // Matches exactly List<T>. A class derived from it, or another kind of IList,
                // stays shared with the original unless OnCloned replaces it.
                case IList when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                    f.SetValue(copy, ListCopier(value.GetType())(value, map));
                    break;
            }
        }
    }

    /// <summary>The copier of one kind of list, made once: a typed copy, with no boxing and no constructor looked up per copy.</summary>
    private static Func<object, CloneMap, object> ListCopier(Type listType)
    {
        if (listCopiers.TryGetValue(listType, out Func<object, CloneMap, object> copier)) return copier;
        // Closes CopyList over the element type, so List<int> gets CopyList<int>.
        MethodInfo copy = typeof(Cloner).GetMethod(nameof(CopyList), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(listType.GetGenericArguments()[0]);
        copier = (Func<object, CloneMap, object>)Delegate.CreateDelegate(typeof(Func<object, CloneMap, object>), copy);
        return listCopiers[listType] = copier;
    }

    private static object CopyList<T>(object source, CloneMap map)
    {
        var from = (List<T>)source;
        var fresh = new List<T>(from.Count);
        // Value elements are copied in bulk; a reference held inside a struct is not re-pointed.
        if (typeof(T).IsValueType)
        {
            fresh.AddRange(from);
            return fresh;
        }
        for (int i = 0; i < from.Count; i++)
        {
            T item = from[i];
            // Nulls and other items are added unchanged, so count and indexes match the source
            // list.
            fresh.Add(item is EngineObject e ? (T)(object)map.Map(e) : item);
        }
        return fresh;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldCache.TryGetValue(type, out FieldInfo[] cached)) return cached;
        var fields = new List<FieldInfo>();
        // Walks up one class at a time because GetFields does not return a base class's private
        // fields. It stops at Behaviour or Component, so their own fields are never re-pointed.
        for (Type t = type; t is not null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            if (t.Assembly == typeof(Cloner).Assembly && t.Namespace == typeof(Cloner).Namespace && IsEngineBase(t)) break;
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                Type ft = f.FieldType;
                // A readonly field counts only if it is typed as an engine object or a copyable
                // collection; a readonly object field is left out. Fields not listed keep the
                // value from the shallow clone.
                if (f.IsInitOnly && !typeof(EngineObject).IsAssignableFrom(ft)) { if (!IsCopyableCollection(ft)) continue; }
                if (typeof(EngineObject).IsAssignableFrom(ft) || IsCopyableCollection(ft) || ft == typeof(object))
                    fields.Add(f);
            }
        }
        return fieldCache[type] = fields.ToArray();
    }

    private static bool IsEngineBase(Type t) => t == typeof(Behaviour) || t == typeof(Component) || t == typeof(EngineObject);

    /// <summary>
    /// The list interfaces are admitted because such a field may hold an array or a List&lt;T&gt;;
    /// Repoint checks what is really there.
    /// </summary>
    private static bool IsCopyableCollection(Type t) =>
        t.IsArray || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) || t == typeof(IList) ||
        (t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(IList<>) || t.GetGenericTypeDefinition() == typeof(IReadOnlyList<>)));
}
