namespace Skirmora.Engine;

/// <summary>A point where two colliders touch, as seen from the collider that receives the callback.</summary>
public readonly struct ContactPoint2D
{
    internal ContactPoint2D(Vector2 point, Vector2 normal)
    {
        this.point = point;
        this.normal = normal;
    }

    /// <summary>The contact in world units.</summary>
    public readonly Vector2 point;

    /// <summary>Unit normal of the other collider's surface, pointing toward the receiving collider.</summary>
    public readonly Vector2 normal;
}
