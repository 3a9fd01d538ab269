using nkast.Aether.Physics2D.Collision.Shapes;

namespace Skirmora.Engine;

/// <summary>A circle of <see cref="radius"/> centred on <see cref="Collider2D.offset"/>; the radius grows with the larger of the object's two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius_ = 0.5f;

    public float radius
    {
        get => radius_;
        set
        {
            RequireNotNegative(value, nameof(radius));
            ChangeShape(ref radius_, value);
        }
    }

    internal override Shape BuildShape(in Affine2D toBody) => ShapeBuilder.Circle(toBody, offset, radius_);

    internal override bool Reshape(Shape shape, in Affine2D toBody) => ShapeBuilder.ReshapeCircle(shape, toBody, offset, radius_);
}
