/*
 * Answers area and ray queries by passing Aether a callback and gathering the result in instance
 * fields. An overlap query prepares a probe shape and its bounding box, then Overlap lets the
 * world offer candidates to OnOverlapCandidate, which keeps the winner in found. Raycast works the
 * same way through OnRayHit and the ray fields. All queries share this state, so one must finish
 * before the next starts on the same instance.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Skirmora.Engine;

/// <summary>
/// Overlap and ray queries against the colliders of the world (triggers included). Where several
/// colliders qualify, the overlap queries answer the earliest made, so the answer does not depend on
/// Aether's internal tree. The probe shapes and callbacks are kept, so a query per frame allocates nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    private readonly Physics2DSystem system;
    private readonly QueryReportFixtureDelegate overlapCallback;
    private readonly RayCastReportFixtureDelegate rayCallback;
    private readonly CircleShape probeCircle = new(1f, 1f);
    private PolygonShape probeBox;
    private Vector2 probeBoxSize;

    private Shape probe;
    private ATransform probeTransform;
    private int mask;
    private Collider2D found;
    private Fixture rayFixture;
    private AVector2 rayPoint, rayNormal;
    private float rayFraction;

    internal PhysicsQueries(Physics2DSystem system)
    {
        this.system = system;
        overlapCallback = OnOverlapCandidate;
        rayCallback = OnRayHit;
    }

    internal Collider2D OverlapCircle(Vector2 point, float radius, int layerMask)
    {
        Collider2D.RequireNotNegative(radius, nameof(radius));
        // A radius of 0 is allowed and probes with a 1e-4 circle, in effect a point.
        probeCircle.Radius = MathF.Max(radius, 1e-4f);
        AABB box = new(AetherMath.ToAether(point - new Vector2(radius, radius)), AetherMath.ToAether(point + new Vector2(radius, radius)));
        return Overlap(probeCircle, new ATransform(AetherMath.ToAether(point), 0f), box, layerMask);
    }

    internal Collider2D OverlapBox(Vector2 point, Vector2 size, float angleDegrees, int layerMask)
    {
        Collider2D.RequireNotNegative(size.x, nameof(size));
        Collider2D.RequireNotNegative(size.y, nameof(size));
        Collider2D.RequireFinite(angleDegrees, nameof(angleDegrees));
        // Only the last size is cached: position and angle go into the transform, so a turning or
        // moving box reuses the shape, while alternating between two sizes rebuilds it on each
        // change.
        if (probeBox is null || !probeBoxSize.Equals(size))
        {
            probeBox = new PolygonShape(PolygonTools.CreateRectangle(MathF.Max(size.x * 0.5f, 1e-4f), MathF.Max(size.y * 0.5f, 1e-4f)), 1f);
            probeBoxSize = size;
        }
        float radians = angleDegrees * Mathf.Deg2Rad;
        float cos = MathF.Abs(MathF.Cos(radians)), sin = MathF.Abs(MathF.Sin(radians));
        // Half extents of the upright box that encloses the turned one. Size (4, 2) at 90 degrees
        // has cos 0 and sin 1, giving (1, 2).
        var reach = new Vector2((size.x * cos + size.y * sin) * 0.5f, (size.x * sin + size.y * cos) * 0.5f);
        AABB box = new(AetherMath.ToAether(point - reach), AetherMath.ToAether(point + reach));
        return Overlap(probeBox, new ATransform(AetherMath.ToAether(point), radians), box, layerMask);
    }

    internal RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Collider2D.RequireFinite(origin.x, nameof(origin));
        Collider2D.RequireFinite(origin.y, nameof(origin));
        // NaN needs its own test because it compares false with 0; positive infinity passes and is
        // capped below.
        if (float.IsNaN(distance) || distance < 0f) throw new ArgumentOutOfRangeException(nameof(distance), distance, "A ray's length cannot be negative.");
        Vector2 unit = direction.normalized;
        if (unit == Vector2.zero || distance == 0f) return default;
        // Aether needs an end point; "as far as it goes" means far beyond any arena.
        float length = MathF.Min(distance, 1e6f);
        system.SyncSceneToWorld();
        mask = layerMask;
        rayFixture = null;
        rayFraction = 1f;
        system.world.RayCast(rayCallback, AetherMath.ToAether(origin), AetherMath.ToAether(origin + unit * length));
        if (rayFixture is null) return default;
        // The cast holds because OnRayHit stores only fixtures tagged with a collider. The
        // fraction is of the capped length: a hit at 0.25 of a 10 unit ray is 2.5 units away.
        return new RaycastHit2D((Collider2D)rayFixture.Tag, AetherMath.ToEngine(rayPoint), AetherMath.ToEngine(rayNormal), rayFraction * length, rayFraction);
    }

    private Collider2D Overlap(Shape shape, ATransform at, AABB box, int layerMask)
    {
        system.SyncSceneToWorld();
        probe = shape;
        probeTransform = at;
        mask = layerMask;
        found = null;
        system.world.QueryAABB(overlapCallback, ref box);
        probe = null;
        return found;
    }

    private bool OnOverlapCandidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D c || !fixture.Body.Enabled) return true;
        if (!LayerMatrix.InMask(c.gameObject.layer, mask)) return true;
        // With 7 found, candidate 9 is skipped without the exact test, while candidate 3 is tested
        // and replaces it if it overlaps. Returning true keeps the search going, since a lower id
        // may still come.
        if (found is not null && found.InstanceId < c.InstanceId) return true;
        fixture.Body.GetTransform(out ATransform bodyTransform);
        // The world query compares bounding boxes only, so the shapes themselves must be tested
        // here.
        if (Collision.TestOverlap(probe, 0, fixture.Shape, 0, ref probeTransform, ref bodyTransform)) found = c;
        return true;
    }

    /// <summary>
    /// The return value steers Aether: -1 ignores the fixture and leaves the ray whole, a fraction
    /// cuts the ray there. After a hit at 0.6, one at 0.3 can still replace it but one at 0.8 is no
    /// longer reported, so the last stored hit is the nearest.
    /// </summary>
    private float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D c || !LayerMatrix.InMask(c.gameObject.layer, mask)) return -1f;
        // Equal distances go to the earlier collider, whatever order Aether reports them in.
        if (rayFixture is not null && fraction == rayFraction && ((Collider2D)rayFixture.Tag).InstanceId < c.InstanceId) return fraction;
        rayFixture = fixture;
        rayPoint = point;
        rayNormal = normal;
        rayFraction = fraction;
        return fraction;
    }
}
