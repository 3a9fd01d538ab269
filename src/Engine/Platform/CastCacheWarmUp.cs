namespace Skirmora.Engine;

/// <summary>
/// Grows the runtime's cast cache (the table behind "is", "as" and lookups of components by kind) to
/// its full size ahead of a match. The runtime grows it as it meets new pairs of an object's kind and
/// an asked kind, each growth a new table (the last about 98 KB); a process that went straight into
/// a fight met its last growth at a random moment of the match, in one match of 30 to 60. Each of
/// <c>parts</c> parts asks every kind of object and component in the scene about a share of the
/// types of their assemblies, so the work is spread over as many frames.
/// </summary>
public static class CastCacheWarmUp
{
    private static Type[] types;

    /// <summary>Runs part <paramref name="part"/> of <paramref name="parts"/>.</summary>
    public static void Part(int part, int parts)
    {
        var samples = new Dictionary<Type, object>();
        foreach (GameObject go in World.objects)
        {
            if (go.isDestroyed) continue;
            samples.TryAdd(go.GetType(), go);
            foreach (Component c in go.components) samples.TryAdd(c.GetType(), c);
        }
        types ??= samples.Keys.Select(k => k.Assembly).Distinct().SelectMany(a => a.GetTypes()).Where(t => !t.ContainsGenericParameters).ToArray();
        foreach (object sample in samples.Values)
            for (int i = part; i < types.Length; i += parts)
                _ = types[i].IsInstanceOfType(sample);
    }
}
