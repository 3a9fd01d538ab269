namespace Skirmora.Engine;

/// <summary>
/// What a collision callback receives. Seen from the object being called: <see cref="collider"/>,
/// <see cref="gameObject"/>, <see cref="transform"/> and <see cref="rigidbody"/> belong to the other
/// object; <see cref="otherCollider"/> and <see cref="otherRigidbody"/> are the receiver's own.
/// One instance serves a touching pair from enter to exit and is refreshed each step (and reused for
/// later pairs), so read it inside the callback rather than keeping it.
/// </summary>
public sealed class Collision2D
{
    internal readonly ContactPoint2D[] points = new ContactPoint2D[2];
    internal int pointCount;

    internal Collision2D() { }

    /// <summary>The other object's collider.</summary>
    public Collider2D collider { get; internal set; }

    /// <summary>The receiving object's own collider.</summary>
    public Collider2D otherCollider { get; internal set; }

    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;

    /// <summary>The other collider's rigid body; null for a collider without one.</summary>
    public Rigidbody2D rigidbody => collider.attachedRigidbody;

    public Rigidbody2D otherRigidbody => otherCollider.attachedRigidbody;

    /// <summary>The other body's velocity minus the receiver's, both taken before the step that touched.</summary>
    public Vector2 relativeVelocity { get; internal set; }

    /// <summary>Contact points of this step (none in an exit callback and none for a touch of corners that only grazes).</summary>
    public int contactCount => pointCount;

    /// <summary>A copy of the contact points.</summary>
    public ContactPoint2D[] contacts => points.AsSpan(0, pointCount).ToArray();

    /// <summary>Contact point <paramref name="index"/>; the first, 0, is the one to place a hit effect at.</summary>
    public ContactPoint2D GetContact(int index)
    {
        if ((uint)index >= (uint)pointCount)
            throw new ArgumentOutOfRangeException(nameof(index), $"Contact {index} asked for; this collision has {pointCount}.");
        return points[index];
    }
}
