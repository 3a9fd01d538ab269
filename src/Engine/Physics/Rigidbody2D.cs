using nkast.Aether.Physics2D.Dynamics;

namespace Skirmora.Engine;

/// <summary>
/// Puts its object under the 2D physics step. The colliders on the object and its children move with
/// the body. Each fixed step, after the behaviours' FixedUpdate: a transform that code moved since the
/// last step moves the body there, the step runs, and a dynamic or kinematic body writes its position
/// (and its turn, unless frozen) back to the transform. Values set before the body joins the world
/// (inside a scene builder, or on a switched-off object) are kept and applied when it joins.
/// Switched off (disabled, object deactivated or destroyed) the body leaves the world.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private RigidbodyType2D bodyType_ = RigidbodyType2D.Dynamic;
    private float gravityScale_ = 1f;
    private float mass_ = 1f;
    private RigidbodyConstraints2D constraints_;
    private bool simulated_ = true;
    private Vector2 velocity_;
    private float angularVelocity_;
    private Vector2 pendingForce;

    // Plumbing kept by Physics2DSystem; a copy starts without any (see OnCloned).
    internal Physics2DSystem system;
    internal Body body;
    /// <summary>The body last taken out of the world, kept so that switching the object on again makes no new one.</summary>
    internal Body spareBody;
    internal long syncedTransformVersion = -1;
    internal Vector2 writtenPosition;
    internal float writtenAngle;
    internal Vector2 stepStartPosition;
    internal Vector2 stepStartVelocity;
    internal bool hasMoveTarget;
    internal Vector2 moveTarget;

    public RigidbodyType2D bodyType
    {
        get => bodyType_;
        set
        {
            if (!Enum.IsDefined(value)) throw new ArgumentOutOfRangeException(nameof(bodyType), value, "Not a body type.");
            if (bodyType_ == value) return;
            bodyType_ = value;
            if (body is null) return;
            body.BodyType = ToAether(value);
            ApplyMassData();
        }
    }

    /// <summary>Share of <see cref="Physics2D.gravity"/> that pulls this body (0 floats, 2 falls twice as fast).</summary>
    public float gravityScale
    {
        get => gravityScale_;
        set
        {
            Collider2D.RequireFinite(value, nameof(gravityScale));
            gravityScale_ = value;
        }
    }

    /// <summary>Mass in kilograms, whatever the colliders' sizes.</summary>
    public float mass
    {
        get => mass_;
        set
        {
            Collider2D.RequireFinite(value, nameof(mass));
            if (value <= 0f) throw new ArgumentOutOfRangeException(nameof(mass), value, "A body's mass must be above 0.");
            mass_ = value;
            ApplyMassData();
        }
    }

    public RigidbodyConstraints2D constraints
    {
        get => constraints_;
        set
        {
            if ((value & ~RigidbodyConstraints2D.FreezeAll) != 0)
                throw new ArgumentOutOfRangeException(nameof(constraints), value, "Unknown constraint flags.");
            constraints_ = value;
            if (body is null) return;
            bool freezeTurn = (value & RigidbodyConstraints2D.FreezeRotation) != 0;
            if (body.FixedRotation != freezeTurn)
            {
                body.FixedRotation = freezeTurn;
                ApplyMassData();
            }
            if ((value & RigidbodyConstraints2D.FreezePositionX) != 0) velocity = new Vector2(0f, velocity.y);
            if ((value & RigidbodyConstraints2D.FreezePositionY) != 0) velocity = new Vector2(velocity.x, 0f);
        }
    }

    /// <summary>Off, the body and its colliders take no part in the step (no contacts, no motion).</summary>
    public bool simulated
    {
        get => simulated_;
        set
        {
            simulated_ = value;
            if (body is not null) body.Enabled = value;
        }
    }

    /// <summary>World units per second. Static bodies ignore it.</summary>
    public Vector2 velocity
    {
        get => body is null ? velocity_ : AetherMath.ToEngine(body.LinearVelocity);
        set
        {
            Collider2D.RequireFinite(value.x, nameof(velocity));
            Collider2D.RequireFinite(value.y, nameof(velocity));
            velocity_ = value;
            if (body is not null) body.LinearVelocity = AetherMath.ToAether(value);
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity
    {
        get => body is null ? angularVelocity_ : body.AngularVelocity * Mathf.Rad2Deg;
        set
        {
            Collider2D.RequireFinite(value, nameof(angularVelocity));
            angularVelocity_ = value;
            if (body is not null) body.AngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    /// <summary>Pushes the body at its centre of mass (dynamic bodies only).</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        Collider2D.RequireFinite(force.x, nameof(force));
        Collider2D.RequireFinite(force.y, nameof(force));
        if (bodyType_ != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse)
        {
            if (body is null) velocity_ += force / mass_;
            else body.ApplyLinearImpulse(AetherMath.ToAether(force));
        }
        else if (body is null) pendingForce += force;
        else body.ApplyForce(AetherMath.ToAether(force));
    }

    /// <summary>Moves the body to <paramref name="position"/> during the next fixed step, meeting contacts on the way.</summary>
    public void MovePosition(Vector2 position)
    {
        Collider2D.RequireFinite(position.x, nameof(position));
        Collider2D.RequireFinite(position.y, nameof(position));
        moveTarget = position;
        hasMoveTarget = true;
    }

    internal bool FreezesX => (constraints_ & RigidbodyConstraints2D.FreezePositionX) != 0;
    internal bool FreezesY => (constraints_ & RigidbodyConstraints2D.FreezePositionY) != 0;

    /// <summary>Gives the new Aether body every value set so far.</summary>
    internal void Configure(Body made)
    {
        body = made;
        made.Tag = this;
        made.SleepingAllowed = false;
        made.IgnoreGravity = true;
        // Discrete contacts, checked once per step: fast enough for fighters and shots at 50 steps a second.
        made.IgnoreCCD = true;
        made.FixedRotation = (constraints_ & RigidbodyConstraints2D.FreezeRotation) != 0;
        made.LinearVelocity = AetherMath.ToAether(velocity_);
        made.AngularVelocity = angularVelocity_ * Mathf.Deg2Rad;
        made.Enabled = simulated_;
        ApplyMassData();
        if (pendingForce != Vector2.zero) made.ApplyForce(AetherMath.ToAether(pendingForce));
        pendingForce = Vector2.zero;
    }

    /// <summary>Keeps the chosen mass after Aether recomputes it from the colliders' areas.</summary>
    internal void ApplyMassData()
    {
        if (body is null || body.BodyType != BodyType.Dynamic) return;
        float computed = body.Mass;
        float inertia = body.Inertia;
        if (computed <= 0f) return;
        body.Mass = mass_;
        if (!body.FixedRotation && inertia > 0f) body.Inertia = inertia * (mass_ / computed);
    }

    /// <summary>Remembers the values of a body leaving the world, so it comes back as it left.</summary>
    internal void Release()
    {
        if (body is null) return;
        velocity_ = AetherMath.ToEngine(body.LinearVelocity);
        angularVelocity_ = body.AngularVelocity * Mathf.Rad2Deg;
        body = null;
        syncedTransformVersion = -1;
    }

    internal static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    protected internal override void OnEnable()
    {
        system = GameHost.System<Physics2DSystem>();
        system.Add(this);
    }

    protected internal override void OnDisable() => system?.Remove(this);

    protected internal override void OnCloned(CloneMap map)
    {
        system = null;
        body = null;
        spareBody = null;
        syncedTransformVersion = -1;
        hasMoveTarget = false;
    }
}
