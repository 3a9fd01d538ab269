using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>Short forms of the pool's operations on a template, a copy or a component of a copy.</summary>
public static class ObjectPoolExtensions
{
    public static GameObject Spawn(this GameObject prefab) => ObjectPool.Spawn(prefab, null, Vector3.zero, Vector3.zero);

    public static GameObject Spawn(this GameObject prefab, Vector3 position) => ObjectPool.Spawn(prefab, null, position, Vector3.zero);

    public static void Recycle(this GameObject obj) => ObjectPool.Recycle(obj);

    /// <summary>Recycles the component's object (skill objects recycle themselves this way).</summary>
    public static void Recycle<T>(this T component) where T : Component => ObjectPool.Recycle(component ? component.gameObject : null);
}
