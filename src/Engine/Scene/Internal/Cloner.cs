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

        var map = new CloneMap();
        var made = new List<GameObject>();
        GameObject copy = CopyTree(source, map, made);

        World.BeginBuild();
        try
        {
            if (parent is not null)
            {
                if (parent.gameObject.isTemplate) throw new InvalidOperationException("Copies go into the scene, not under a template.");
                copy.transform.SetParentRaw(parent, keepWorld: false);
            }
            if (position.HasValue) copy.transform.position = position.Value;
            else if (worldPositionStays && parent is not null) copy.transform.position = source.transform.position;
            foreach (GameObject g in made)
            {
                World.Register(g);
                foreach (Component c in g.components) World.OnComponentAdded(g, c);
            }
        }
        finally { World.EndBuild(); }

        return original is GameObject ? (T)(EngineObject)copy : map.Map(original);
    }

    private static GameObject CopyTree(GameObject source, CloneMap map, List<GameObject> made)
    {
        var pairs = new List<(Component from, Component to)>();
        GameObject root = CopyObject(source, null, map, made, pairs);
        foreach (var (from, to) in pairs) Repoint(to, map);
        foreach (var (_, to) in pairs) to.OnCloned(map);
        return root;
    }

    private static GameObject CopyObject(GameObject source, Transform parent, CloneMap map, List<GameObject> made, List<(Component, Component)> pairs)
    {
        GameObject go = GameObject.CreateForClone(source.name, template: false);
        go.tag = source.tag;
        go.layer = source.layer;
        go.activeSelf_ = source.activeSelf_;
        made.Add(go);
        map.Add(source, go);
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
            clone.InstanceId = EngineObject.NewId();
            clone.isDestroyed = false;
            clone.Attach(go);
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
            switch (value)
            {
                case EngineObject eo:
                    f.SetValue(copy, map.Map(eo));
                    break;
                case Array array:
                {
                    var arr = (Array)array.Clone();
                    for (int i = 0; i < arr.Length; i++)
                        if (arr.GetValue(i) is EngineObject item) arr.SetValue(map.Map(item), i);
                    f.SetValue(copy, arr);
                    break;
                }
                case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var fresh = (IList)Activator.CreateInstance(value.GetType(), list.Count);
                    foreach (object item in list) fresh.Add(item is EngineObject e ? map.Map(e) : item);
                    f.SetValue(copy, fresh);
                    break;
                }
            }
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldCache.TryGetValue(type, out FieldInfo[] cached)) return cached;
        var fields = new List<FieldInfo>();
        for (Type t = type; t is not null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            if (t.Assembly == typeof(Cloner).Assembly && t.Namespace == typeof(Cloner).Namespace && IsEngineBase(t)) break;
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                Type ft = f.FieldType;
                if (f.IsInitOnly && !typeof(EngineObject).IsAssignableFrom(ft)) { if (!IsCopyableCollection(ft)) continue; }
                if (typeof(EngineObject).IsAssignableFrom(ft) || IsCopyableCollection(ft) || ft == typeof(object))
                    fields.Add(f);
            }
        }
        return fieldCache[type] = fields.ToArray();
    }

    private static bool IsEngineBase(Type t) => t == typeof(Behaviour) || t == typeof(Component) || t == typeof(EngineObject);

    private static bool IsCopyableCollection(Type t) =>
        t.IsArray || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) || t == typeof(IList) ||
        (t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(IList<>) || t.GetGenericTypeDefinition() == typeof(IReadOnlyList<>)));
}
