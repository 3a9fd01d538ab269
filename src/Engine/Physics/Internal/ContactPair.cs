using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Skirmora.Engine;

/// <summary>Two colliders that touch, from the step they met to the step they parted.</summary>
internal sealed class ContactPair
{
    internal readonly Collider2D first;
    internal readonly Collider2D second;
    internal readonly bool trigger;
    internal int lastTouchStep;
    internal bool entered;

    // Collision views for each side, made on the first collision delivery and reused while the pair lasts.
    private Collision2D forFirst;
    private Collision2D forSecond;
    private readonly ContactPoint2D[] points = new ContactPoint2D[2];
    private int pointCount;
    private Vector2 firstVelocity, secondVelocity;

    internal ContactPair(Collider2D first, Collider2D second, bool trigger)
    {
        this.first = first;
        this.second = second;
        this.trigger = trigger;
    }

    /// <summary>Keeps this step's contact points with normals pointing from the second collider toward the first.</summary>
    internal void Read(Contact contact, bool firstIsA)
    {
        firstVelocity = StepStartVelocity(first);
        secondVelocity = StepStartVelocity(second);
        if (trigger) return;
        contact.GetWorldManifold(out nkast.Aether.Physics2D.Common.Vector2 normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> worldPoints);
        // Aether's normal points from fixture A to fixture B.
        Vector2 towardFirst = firstIsA ? -AetherMath.ToEngine(normal) : AetherMath.ToEngine(normal);
        pointCount = Math.Min(contact.Manifold.PointCount, points.Length);
        for (int i = 0; i < pointCount; i++) points[i] = new ContactPoint2D(AetherMath.ToEngine(worldPoints[i]), towardFirst);
    }

    internal void ClearPoints() => pointCount = 0;

    /// <summary>The collision as the first collider's object sees it.</summary>
    internal Collision2D ForFirst()
    {
        forFirst ??= new Collision2D(second, first);
        Fill(forFirst, 1f);
        forFirst.relativeVelocity = secondVelocity - firstVelocity;
        return forFirst;
    }

    /// <summary>The collision as the second collider's object sees it (normals turned round).</summary>
    internal Collision2D ForSecond()
    {
        forSecond ??= new Collision2D(first, second);
        Fill(forSecond, -1f);
        forSecond.relativeVelocity = firstVelocity - secondVelocity;
        return forSecond;
    }

    private void Fill(Collision2D view, float normalSign)
    {
        view.pointCount = pointCount;
        for (int i = 0; i < pointCount; i++) view.points[i] = new ContactPoint2D(points[i].point, points[i].normal * normalSign);
    }

    private static Vector2 StepStartVelocity(Collider2D collider)
    {
        Rigidbody2D rb = collider.carrier;
        return rb is not null && rb.body is not null ? rb.stepStartVelocity : Vector2.zero;
    }
}
