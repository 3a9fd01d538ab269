namespace Skirmora.Engine;

/// <summary>
/// Settings and queries of the running host's 2D physics world. Gravity and the layer matrix start
/// fresh with each host.
/// </summary>
public static class Physics2D
{
    /// <summary>A layer mask that takes every layer.</summary>
    public const int AllLayers = ~0;

    private static Physics2DSystem World => GameHost.System<Physics2DSystem>();

    /// <summary>
    /// Builds now, for each switched-off collider of an object and its children, the fixture (and,
    /// for one no rigid body carries, the physics body) its first switching on would build, kept as
    /// its spares, and looks up its object's contact callbacks: a pooled copy made ahead of a fight,
    /// or a fighter's strike box, then joins the world without making anything mid-match.
    /// </summary>
    public static void Prepare(GameObject root)
    {
        Physics2DSystem system = World;
        foreach (Collider2D c in root.GetComponentsInChildren<Collider2D>(true)) system.Prepare(c);
    }

    /// <summary>World units per second squared; (0, -9.81) unless changed.</summary>
    public static Vector2 gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>Colliders on these two layers (0 to 31) stop touching, or touch again with <paramref name="ignore"/> false.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => World.layers.SetIgnore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => World.layers.Ignores(layer1, layer2);

    /// <summary>The earliest made collider overlapping the circle, or null.</summary>
    public static Collider2D OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers) =>
        Queries.OverlapCircle(point, radius, layerMask);

    /// <summary>The earliest made collider overlapping the box turned by <paramref name="angle"/> degrees, or null.</summary>
    public static Collider2D OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = AllLayers) =>
        Queries.OverlapBox(point, size, angle, layerMask);

    /// <summary>The nearest collider along the ray. A ray that starts inside a collider does not hit that one.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Queries.Raycast(origin, direction, distance, layerMask);

    private static PhysicsQueries Queries
    {
        get
        {
            Physics2DSystem world = World;
            return world.queries ??= new PhysicsQueries(world);
        }
    }
}
