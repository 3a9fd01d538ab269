using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Skirmora.Engine;

/// <summary>
/// Base of the 2D colliders. A collider belongs to the nearest enabled <see cref="Rigidbody2D"/> on its
/// object or a parent and moves with that body; without one it is static and sits where its transform
/// is (moving the transform moves it). Its shape follows the transform's scale and its place under the
/// body. Two colliders touch only when at least one of them belongs to a dynamic body.
/// <para>
/// Switched off (disabled, object deactivated or destroyed) it leaves the world, and the colliders it
/// touched get their exit callbacks at the next fixed step. Shape, trigger and layer changes take effect
/// at the next fixed step.
/// </para>
/// Callbacks go by name to the components of both touching objects: OnTriggerEnter2D, OnTriggerStay2D,
/// OnTriggerExit2D with the other <see cref="Collider2D"/> when either collider is a trigger, else
/// OnCollisionEnter2D, OnCollisionStay2D, OnCollisionExit2D with a <see cref="Collision2D"/>.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private bool isTrigger_;
    private Vector2 offset_;

    // Plumbing kept by Physics2DSystem; a copy starts without any (see OnCloned).
    internal Physics2DSystem system;
    internal Fixture fixture;
    internal Body ownBody;
    internal Rigidbody2D carrier;
    internal bool shapeDirty = true;
    internal long seenTransformVersion = -1;
    internal int seenCarrierVersion = -1;
    internal int appliedLayer = -1;
    internal Affine2D builtFrame;
    // The fixture and own body last taken out of the world, kept for the next time: a hit box
    // switched on and off, or a fighter turning to and fro, then makes no new ones.
    internal Fixture spareFixture;
    internal Affine2D spareFrame;
    internal Body spareBody;

    /// <summary>A trigger reports overlaps but never pushes or is pushed.</summary>
    public bool isTrigger
    {
        get => isTrigger_;
        set
        {
            isTrigger_ = value;
        }
    }

    /// <summary>Centre of the shape in the object's local units.</summary>
    public Vector2 offset
    {
        get => offset_;
        set
        {
            RequireFinite(value.x, nameof(offset));
            RequireFinite(value.y, nameof(offset));
            ChangeShape(ref offset_, value);
        }
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D attachedRigidbody => Physics2DSystem.FindCarrier(this);

    /// <summary>The shape in the frame of the body that carries it; <paramref name="toBody"/> maps the object's local units there.</summary>
    internal abstract Shape BuildShape(in Affine2D toBody);

    /// <summary>Writes the shape into <paramref name="shape"/>, one this collider built; false when it cannot (then a new one is built).</summary>
    internal abstract bool Reshape(Shape shape, in Affine2D toBody);

    /// <summary>Stores a new shape value; the fixture is reshaped at the next step if it changed.</summary>
    private protected void ChangeShape<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        shapeDirty = true;
    }

    internal static void RequireFinite(float value, string name)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(name, value, "Collider values must be finite numbers.");
    }

    internal static void RequireNotNegative(float value, string name)
    {
        RequireFinite(value, name);
        if (value < 0f) throw new ArgumentOutOfRangeException(name, value, "Collider sizes cannot be negative.");
    }

    protected internal sealed override void OnEnable()
    {
        system = GameHost.System<Physics2DSystem>();
        system.Add(this);
    }

    protected internal sealed override void OnDisable() => system?.Remove(this);

    protected internal override void OnCloned(CloneMap map)
    {
        system = null;
        fixture = null;
        ownBody = null;
        spareFixture = null;
        spareBody = null;
        carrier = null;
        shapeDirty = true;
        seenTransformVersion = -1;
        seenCarrierVersion = -1;
        appliedLayer = -1;
    }
}
