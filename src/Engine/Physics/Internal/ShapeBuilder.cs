using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Skirmora.Engine;

/// <summary>
/// Builds Aether shapes in a body's frame from a collider's local shape and the mapping of its object
/// into that frame (so scale, mirroring and a child's place under the body are all in the shape).
/// </summary>
internal static class ShapeBuilder
{
    /// <summary>Smallest extent handed to Aether; a collider scaled to nothing stays a speck instead of failing.</summary>
    private const float MinExtent = 1e-3f;

    private const float Density = 1f;

    internal static Shape Box(in Affine2D toBody, Vector2 offset, Vector2 size)
    {
        float hx = size.x * 0.5f, hy = size.y * 0.5f;
        Vector2 p0 = toBody.Apply(offset + new Vector2(-hx, -hy));
        Vector2 p1 = toBody.Apply(offset + new Vector2(hx, -hy));
        Vector2 p2 = toBody.Apply(offset + new Vector2(hx, hy));
        Vector2 p3 = toBody.Apply(offset + new Vector2(-hx, hy));
        Vector2 ex = p1 - p0, ey = p3 - p0;
        float area = MathF.Abs(ex.x * ey.y - ex.y * ey.x);
        if (ex.magnitude < MinExtent || ey.magnitude < MinExtent || area < MinExtent * MinExtent)
            return Speck(toBody.Apply(offset));
        // Aether takes the convex hull, so a mirrored (clockwise) box is fine.
        var vertices = new Vertices(4) { AetherMath.ToAether(p0), AetherMath.ToAether(p1), AetherMath.ToAether(p2), AetherMath.ToAether(p3) };
        return new PolygonShape(vertices, Density);
    }

    internal static Shape Circle(in Affine2D toBody, Vector2 offset, float radius)
    {
        float scaleX = new Vector2(toBody.a, toBody.b).magnitude;
        float scaleY = new Vector2(toBody.c, toBody.d).magnitude;
        float r = MathF.Max(MinExtent, radius * MathF.Max(scaleX, scaleY));
        return new CircleShape(r, Density) { Position = AetherMath.ToAether(toBody.Apply(offset)) };
    }

    private static Shape Speck(Vector2 centre) =>
        new PolygonShape(PolygonTools.CreateRectangle(MinExtent, MinExtent, AetherMath.ToAether(centre), 0f), Density);
}
