using nkast.Aether.Physics2D.Dynamics;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Skirmora.Engine;

/// <summary>
/// The 2D physics world of a host, stepped once per fixed step after the behaviours' FixedUpdate:
/// <list type="number">
/// <item>scene to world: bodies whose transform code moved go there; colliders join, leave, change
/// body, or get a new shape when their size, scale or place under the body changed;</item>
/// <item>gravity times each body's scale is applied as a force (Aether's world has one gravity for all,
/// so it is kept at zero), and moves asked with MovePosition become this step's velocity;</item>
/// <item>Aether steps by <see cref="Time.fixedDeltaTime"/>;</item>
/// <item>world to scene: frozen axes are put back, dynamic and kinematic bodies write their transforms;</item>
/// <item>contact callbacks.</item>
/// </list>
/// Bodies and colliders are visited in creation order, so the same run gives the same result.
/// </summary>
internal sealed class Physics2DSystem : EngineSystem
{
    internal readonly AWorld world = new(AVector2.Zero);
    internal readonly LayerMatrix layers = new();
    internal readonly ContactTracker contacts = new();
    // Room for more than a fight has switched on at once (its shots, summons and strike boxes come and
    // go from pools), so that a copy switched on in the middle of a match grows neither list.
    private readonly List<Rigidbody2D> bodies = new(256);
    private readonly List<Collider2D> colliders = new(512);
    private Vector2 gravity = new(0f, -9.81f);
    private int carrierVersion;
    private int filterVersion;
    private bool searchContacts;

    /// <summary>
    /// A body without shapes: setting its transform is Aether's public way to pair up everything moved
    /// or refiltered since the last step, so that what code moved touches in this very step.
    /// </summary>
    private readonly Body contactSearch;

    /// <summary>Made on the first query.</summary>
    internal PhysicsQueries queries;

    public Physics2DSystem()
    {
        // Contacts are discrete, checked once per step; Aether's time-of-impact pass would still sweep
        // static colliders against moving bodies, costing time and garbage every step for nothing.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        WorldReserve.Make(world);
        contactSearch = world.CreateBody(AVector2.Zero, 0f, BodyType.Static);
        world.ContactManager.PreSolve = ContactTracker.KeepTriggersFromPushing;
    }

    internal Vector2 Gravity
    {
        get => gravity;
        set
        {
            Collider2D.RequireFinite(value.x, nameof(Physics2D.gravity));
            Collider2D.RequireFinite(value.y, nameof(Physics2D.gravity));
            gravity = value;
        }
    }

    // ---- joining and leaving -----------------------------------------------------------

    internal void Add(Rigidbody2D rb)
    {
        if (rb.body is not null) return;
        Transform t = rb.transform;
        AVector2 at = AetherMath.ToAether(t.position);
        float angle = t.rotation * Mathf.Deg2Rad;
        Body body = rb.spareBody;
        if (body is null) body = world.CreateBody(at, angle, Rigidbody2D.ToAether(rb.bodyType));
        else
        {
            // The body it had before it was switched off (a pooled shot's), without its colliders: as good as new.
            rb.spareBody = null;
            body.ResetDynamics();
            body.BodyType = Rigidbody2D.ToAether(rb.bodyType);
            world.Add(body);
            body.SetTransformIgnoreContacts(ref at, angle);
        }
        rb.Configure(body);
        rb.syncedTransformVersion = t.ChangeVersion;
        rb.writtenPosition = t.position;
        rb.writtenAngle = body.Rotation;
        InsertByCreation(bodies, rb);
        carrierVersion++;
    }

    internal void Remove(Rigidbody2D rb)
    {
        if (rb.body is null) return;
        // Colliders carried by this body go back to being static (or to a body further up) at the next step.
        foreach (Collider2D c in colliders)
            if (c.carrier == (object)rb) Detach(c);
        world.Remove(rb.body);
        ForgetLastSolve();
        rb.body.Tag = null;
        rb.spareBody = rb.body;
        rb.Release();
        RemoveByCreation(bodies, rb);
        carrierVersion++;
    }

    internal void Add(Collider2D c)
    {
        ContactTracker.PrepareReceivers(c.gameObject);
        // Without a fixture the next step gives it one: its spare when it has one.
        InsertByCreation(colliders, c);
    }

    internal void Remove(Collider2D c)
    {
        Detach(c);
        RetireOwnBody(c);
        RemoveByCreation(colliders, c);
    }

    /// <summary>
    /// Aether keeps what has left its world in places it only writes over: the bodies of the solver's
    /// last island, and the fixtures of the broad phase's freed proxies. Neither may lead back to the
    /// scene, or a fight's objects outlive the fight: so a body or fixture out of the world names no
    /// component (its tag is set again when it comes back), and the island's bodies are let go.
    /// </summary>
    private void ForgetLastSolve()
    {
        Body[] solved = world.Island.Bodies;
        if (solved is not null) Array.Clear(solved);
    }

    private void Detach(Collider2D c)
    {
        if (c.fixture is not null)
        {
            Body from = c.fixture.Body;
            from.Remove(c.fixture);
            Retire(c);
            (from.Tag as Rigidbody2D)?.ApplyMassData();
        }
        c.carrier = null;
        c.seenCarrierVersion = -1;
    }

    /// <summary>Keeps the collider's fixture, already off its body, as its spare (reshaped when it comes back, if it must be).</summary>
    private static void Retire(Collider2D c)
    {
        c.fixture.Tag = null;
        c.spareFixture = c.fixture;
        c.spareFrame = c.builtFrame;
        c.fixture = null;
    }

    private void RetireOwnBody(Collider2D c)
    {
        if (c.ownBody is null) return;
        world.Remove(c.ownBody);
        ForgetLastSolve();
        c.ownBody.Tag = null;
        c.spareBody = c.ownBody;
        c.ownBody = null;
    }

    /// <summary>
    /// A switched-off collider gets a fixture of its shape as its spare, as if it had been in the world
    /// and left it: placed on the rigid body that will carry it, or on a static body of its own, also
    /// kept as a spare (see <see cref="Physics2D.Prepare"/>). Its object's contact callbacks are looked up too.
    /// </summary>
    internal void Prepare(Collider2D c)
    {
        ContactTracker.PrepareReceivers(c.gameObject);
        if (c.isActiveAndEnabled || c.fixture is not null || c.spareFixture is not null || c.ownBody is not null) return;
        Transform t = c.transform;
        for (Transform up = t; up is not null; up = up.parent)
            if (up.GetComponent<Rigidbody2D>() is not null)
            {
                // A strike box on a fighter: its first swing in the match would build its shape.
                Affine2D onCarrier = AetherMath.BodyFrame(up.position, up.rotation * Mathf.Deg2Rad).Inverse().Multiply(t.localToWorld);
                Fixture carried = NewFixture(c, contactSearch, onCarrier);
                contactSearch.Remove(carried);
                carried.Tag = null;
                c.spareFixture = carried;
                c.spareFrame = onCarrier;
                return;
            }
        Vector2 p = t.position;
        float angle = t.rotation * Mathf.Deg2Rad;
        Body body = OwnBody(c, AetherMath.ToAether(p), angle);
        body.Tag = c;
        Affine2D toBody = AetherMath.BodyFrame(p, angle).Inverse().Multiply(t.localToWorld);
        Fixture f = NewFixture(c, body, toBody);
        body.Remove(f);
        f.Tag = null;
        c.spareFixture = f;
        c.spareFrame = toBody;
        world.Remove(body);
        body.Tag = null;
        c.spareBody = body;
    }

    /// <summary>The collider's own static body, back in the world at <paramref name="at"/>: its spare when it has one.</summary>
    private Body OwnBody(Collider2D c, AVector2 at, float angle)
    {
        Body body = c.spareBody;
        if (body is null) return world.CreateBody(at, angle, BodyType.Static);
        c.spareBody = null;
        body.Position = at;
        body.Rotation = angle;
        world.Add(body);
        return body;
    }

    /// <summary>The nearest enabled rigid body on the collider's object or its parents.</summary>
    internal static Rigidbody2D FindCarrier(Collider2D c)
    {
        for (Transform t = c.transform; t is not null; t = t.parent)
        {
            List<Component> components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody2D rb && !rb.isDestroyed && rb.body is not null) return rb;
        }
        return null;
    }

    // ---- the step ------------------------------------------------------------------------

    protected internal override void OnFixedStep()
    {
        float dt = Time.fixedDeltaTime;
        SyncSceneToWorld();
        PrepareBodies(dt);
        world.Step(dt);
        SyncWorldToScene();
        contacts.Read(world);
        contacts.Deliver();
    }

    protected internal override void OnShutdown()
    {
        contacts.Clear();
        world.Clear();
    }

    /// <summary>Brings the world up to date with the scene (also run before a query).</summary>
    internal void SyncSceneToWorld()
    {
        foreach (Rigidbody2D rb in bodies) SyncBody(rb);
        bool refilter = filterVersion != layers.Version;
        filterVersion = layers.Version;
        foreach (Collider2D c in colliders) SyncCollider(c, refilter);
        if (!searchContacts) return;
        searchContacts = false;
        AVector2 origin = AVector2.Zero;
        contactSearch.SetTransform(ref origin, 0f);
    }

    private void SyncBody(Rigidbody2D rb)
    {
        Transform t = rb.transform;
        if (t.ChangeVersion == rb.syncedTransformVersion) return;
        Vector2 p = t.position;
        float angle = t.rotation * Mathf.Deg2Rad;
        AVector2 ap = AetherMath.ToAether(p);
        rb.body.SetTransformIgnoreContacts(ref ap, angle);
        searchContacts = true;
        rb.writtenPosition = p;
        rb.writtenAngle = angle;
        rb.syncedTransformVersion = t.ChangeVersion;
    }

    private void SyncCollider(Collider2D c, bool refilter)
    {
        Transform t = c.transform;
        bool moved = t.ChangeVersion != c.seenTransformVersion;
        if (!moved && !c.shapeDirty && c.seenCarrierVersion == carrierVersion && c.fixture is not null)
        {
            if (refilter || c.appliedLayer != c.gameObject.layer) ApplyFilter(c);
            return;
        }
        c.seenTransformVersion = t.ChangeVersion;
        c.seenCarrierVersion = carrierVersion;

        Rigidbody2D carrier = FindCarrier(c);
        if (carrier != (object)c.carrier)
        {
            Detach(c);
            c.carrier = carrier;
            c.seenCarrierVersion = carrierVersion;
        }

        Body body;
        Affine2D frame;
        if (carrier is not null)
        {
            RetireOwnBody(c);
            body = carrier.body;
            frame = AetherMath.BodyFrame(carrier.transform.position, carrier.transform.rotation * Mathf.Deg2Rad);
        }
        else
        {
            Vector2 p = t.position;
            float angle = t.rotation * Mathf.Deg2Rad;
            AVector2 ap = AetherMath.ToAether(p);
            if (c.ownBody is null)
            {
                c.ownBody = OwnBody(c, ap, angle);
                c.ownBody.Tag = c;
            }
            else if (moved)
            {
                c.ownBody.SetTransformIgnoreContacts(ref ap, angle);
                searchContacts = true;
            }
            body = c.ownBody;
            frame = AetherMath.BodyFrame(p, angle);
        }

        Affine2D toBody = frame.Inverse().Multiply(t.localToWorld);
        if (c.fixture is not null && !c.shapeDirty && AetherMath.Near(toBody, c.builtFrame))
        {
            if (refilter || c.appliedLayer != c.gameObject.layer) ApplyFilter(c);
            return;
        }

        Fixture f = c.fixture;
        if (f is not null && f.Body != body)
        {
            f.Body.Remove(f);
            Retire(c);
            f = null;
        }
        if (f is not null)
        {
            // Reshaped where it stands; the body's fixtures are brought up to date so the broad phase sees the new extent.
            if (c.Reshape(f.Shape, toBody))
            {
                AVector2 at = body.Position;
                body.SetTransformIgnoreContacts(ref at, body.Rotation);
                searchContacts = true;
            }
            else
            {
                body.Remove(f);
                f.Tag = null;
                c.fixture = null;
                f = NewFixture(c, body, toBody);
            }
        }
        else
        {
            f = c.spareFixture;
            c.spareFixture = null;
            bool fits = f is not null && (!c.shapeDirty && AetherMath.Near(toBody, c.spareFrame) || c.Reshape(f.Shape, toBody));
            if (fits)
            {
                f.Tag = c;
                body.Add(f);
                // A new fixture would have been refiltered from Aether's defaults, which searches for contacts.
                searchContacts = true;
            }
            else f = NewFixture(c, body, toBody);
        }
        c.fixture = f;
        c.builtFrame = toBody;
        c.shapeDirty = false;
        ApplyFilter(c);
        carrier?.ApplyMassData();
    }

    private static Fixture NewFixture(Collider2D c, Body body, in Affine2D toBody)
    {
        Fixture f = body.CreateFixture(c.BuildShape(toBody));
        f.Tag = c;
        f.Friction = 0.4f;
        return f;
    }

    private void ApplyFilter(Collider2D c)
    {
        c.appliedLayer = c.gameObject.layer;
        if (layers.Apply(c.fixture, c.appliedLayer)) searchContacts = true;
    }

    private void PrepareBodies(float dt)
    {
        foreach (Rigidbody2D rb in bodies)
        {
            Body body = rb.body;
            rb.stepStartPosition = AetherMath.ToEngine(body.Position);
            rb.stepStartVelocity = AetherMath.ToEngine(body.LinearVelocity);
            if (!body.Enabled) continue;
            if (body.BodyType == BodyType.Dynamic)
            {
                if (rb.gravityScale != 0f) body.ApplyForce(AetherMath.ToAether(gravity * (rb.gravityScale * body.Mass)));
                if (rb.FreezesX || rb.FreezesY) body.LinearVelocity = AetherMath.ToAether(FrozenVelocity(rb, rb.stepStartVelocity));
            }
            if (rb.hasMoveTarget && body.BodyType != BodyType.Static && dt > 0f)
                body.LinearVelocity = AetherMath.ToAether((rb.moveTarget - rb.stepStartPosition) / dt);
        }
    }

    private void SyncWorldToScene()
    {
        foreach (Rigidbody2D rb in bodies)
        {
            Body body = rb.body;
            if (rb.hasMoveTarget)
            {
                rb.hasMoveTarget = false;
                AVector2 target = AetherMath.ToAether(rb.moveTarget);
                body.SetTransformIgnoreContacts(ref target, body.Rotation);
                if (body.BodyType != BodyType.Static) body.LinearVelocity = AetherMath.ToAether(rb.stepStartVelocity);
            }
            if (body.BodyType == BodyType.Dynamic && (rb.FreezesX || rb.FreezesY))
            {
                Vector2 p = AetherMath.ToEngine(body.Position);
                if (rb.FreezesX) p.x = rb.stepStartPosition.x;
                if (rb.FreezesY) p.y = rb.stepStartPosition.y;
                AVector2 ap = AetherMath.ToAether(p);
                body.SetTransformIgnoreContacts(ref ap, body.Rotation);
                body.LinearVelocity = AetherMath.ToAether(FrozenVelocity(rb, AetherMath.ToEngine(body.LinearVelocity)));
            }
            WriteTransform(rb);
        }
    }

    private static Vector2 FrozenVelocity(Rigidbody2D rb, Vector2 v) => new(rb.FreezesX ? 0f : v.x, rb.FreezesY ? 0f : v.y);

    /// <summary>Writes a body's place to its transform when the step changed it, keeping the transform's z.</summary>
    private static void WriteTransform(Rigidbody2D rb)
    {
        Body body = rb.body;
        Vector2 p = AetherMath.ToEngine(body.Position);
        float angle = body.Rotation;
        bool movedBody = p.x != rb.writtenPosition.x || p.y != rb.writtenPosition.y;
        bool turned = angle != rb.writtenAngle;
        if (!movedBody && !turned) return;
        Transform t = rb.transform;
        if (movedBody) t.position = new Vector3(p.x, p.y, t.position.z);
        if (turned) t.rotation = angle * Mathf.Rad2Deg;
        rb.writtenPosition = p;
        rb.writtenAngle = angle;
        rb.syncedTransformVersion = t.ChangeVersion;
    }

    // ---- creation order ----------------------------------------------------------------

    private static void InsertByCreation<T>(List<T> list, T item) where T : EngineObject
    {
        int i = IndexByCreation(list, item.InstanceId);
        if (i < list.Count && ReferenceEquals(list[i], item)) return;
        list.Insert(i, item);
    }

    private static void RemoveByCreation<T>(List<T> list, T item) where T : EngineObject
    {
        int i = IndexByCreation(list, item.InstanceId);
        if (i < list.Count && ReferenceEquals(list[i], item)) list.RemoveAt(i);
    }

    private static int IndexByCreation<T>(List<T> list, int id) where T : EngineObject
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (list[mid].InstanceId < id) lo = mid + 1; else hi = mid;
        }
        return lo;
    }
}
