using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Skirmora.Engine;

/// <summary>Two colliders that touch, from the step they met to the step they parted; pooled by <see cref="ContactTracker"/>.</summary>
internal sealed class ContactPair
{
    internal Collider2D first;
    internal Collider2D second;
    internal bool trigger;
    // The key the pair is filed under: a collider's number may be renewed before the pair ends (see EngineObject.Reissue).
    internal (int, int, bool) key;
    internal int lastTouchStep;
    internal bool entered;

    // Collision views for each side, made on the first collision delivery and kept with the pooled pair.
    private Collision2D forFirst;
    private Collision2D forSecond;
    private ContactPoint2D[] points;
    private int pointCount;
    private Vector2 firstVelocity, secondVelocity;

    /// <summary>A pair for the pool with its collision views and points already made.</summary>
    internal static ContactPair MadeAhead() => new()
    {
        forFirst = new Collision2D(),
        forSecond = new Collision2D(),
        points = new ContactPoint2D[2],
    };

    internal void Begin(Collider2D a, Collider2D b, bool isTrigger)
    {
        first = a;
        second = b;
        trigger = isTrigger;
        entered = false;
        pointCount = 0;
    }

    /// <summary>Lets go of the colliders when the pair goes back to the pool.</summary>
    internal void End()
    {
        first = second = null;
        if (forFirst is not null) forFirst.collider = forFirst.otherCollider = null;
        if (forSecond is not null) forSecond.collider = forSecond.otherCollider = null;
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
        points ??= new ContactPoint2D[2];
        pointCount = Math.Min(contact.Manifold.PointCount, points.Length);
        for (int i = 0; i < pointCount; i++) points[i] = new ContactPoint2D(AetherMath.ToEngine(worldPoints[i]), towardFirst);
    }

    internal void ClearPoints() => pointCount = 0;

    /// <summary>The collision as the first collider's object sees it.</summary>
    internal Collision2D ForFirst()
    {
        forFirst ??= new Collision2D();
        Fill(forFirst, second, first, 1f);
        forFirst.relativeVelocity = secondVelocity - firstVelocity;
        return forFirst;
    }

    /// <summary>The collision as the second collider's object sees it (normals turned round).</summary>
    internal Collision2D ForSecond()
    {
        forSecond ??= new Collision2D();
        Fill(forSecond, first, second, -1f);
        forSecond.relativeVelocity = firstVelocity - secondVelocity;
        return forSecond;
    }

    private void Fill(Collision2D view, Collider2D incoming, Collider2D own, float normalSign)
    {
        view.collider = incoming;
        view.otherCollider = own;
        view.pointCount = pointCount;
        for (int i = 0; i < pointCount; i++) view.points[i] = new ContactPoint2D(points[i].point, points[i].normal * normalSign);
    }

    private static Vector2 StepStartVelocity(Collider2D collider)
    {
        Rigidbody2D rb = collider.carrier;
        return rb is not null && rb.body is not null ? rb.stepStartVelocity : Vector2.zero;
    }
}
