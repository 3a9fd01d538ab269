namespace Skirmora.Engine;

/// <summary>The originals of a copied tree and their copies, for re-pointing references.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject original, EngineObject copy) => map[original] = copy;

    internal void Clear() => map.Clear();

    /// <summary>The copy of an object inside the copied tree, else the object itself.</summary>
    public T Map<T>(T original) where T : EngineObject =>
        original is not null && map.TryGetValue(original, out EngineObject copy) ? (T)copy : original;

    public bool Contains(EngineObject original) => original is not null && map.ContainsKey(original);
}
