using nkast.Aether.Physics2D.Collision.Shapes;

namespace Skirmora.Engine;

/// <summary>A rectangle of <see cref="size"/> centred on <see cref="Collider2D.offset"/>, in the object's local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size_ = Vector2.one;

    public Vector2 size
    {
        get => size_;
        set
        {
            RequireNotNegative(value.x, nameof(size));
            RequireNotNegative(value.y, nameof(size));
            ChangeShape(ref size_, value);
        }
    }

    internal override Shape BuildShape(in Affine2D toBody) => ShapeBuilder.Box(toBody, offset, size_);

    internal override bool Reshape(Shape shape, in Affine2D toBody) => ShapeBuilder.ReshapeBox(shape, toBody, offset, size_);
}
