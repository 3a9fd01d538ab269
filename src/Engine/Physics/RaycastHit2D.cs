namespace Skirmora.Engine;

/// <summary>The nearest collider a ray met; converts to false when it met none.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.fraction = fraction;
    }

    public readonly Collider2D collider;
    public readonly Vector2 point;

    /// <summary>Surface normal at the hit, pointing back along the ray's side.</summary>
    public readonly Vector2 normal;

    /// <summary>Distance from the ray's origin to the hit.</summary>
    public readonly float distance;

    /// <summary>The hit's share of the ray's length, 0 to 1.</summary>
    public readonly float fraction;

    public Transform transform => collider?.transform;
    public Rigidbody2D rigidbody => collider?.attachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
