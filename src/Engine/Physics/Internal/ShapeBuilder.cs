using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Skirmora.Engine;

/// <summary>
/// Builds Aether shapes in a body's frame from a collider's local shape and the mapping of its object
/// into that frame (so scale, mirroring and a child's place under the body are all in the shape), and
/// reshapes a built one in place when the collider grows, moves under its body or has its offset
/// pushed: a beam's hit box pushed along every step then makes no garbage.
/// </summary>
internal static class ShapeBuilder
{
    /// <summary>Smallest extent handed to Aether; a collider scaled to nothing stays a speck instead of failing.</summary>
    private const float MinExtent = 1e-3f;

    private const float Density = 1f;

    internal static Shape Box(in Affine2D toBody, Vector2 offset, Vector2 size)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        BoxCorners(toBody, offset, size, corners);
        // Aether takes the convex hull, so a mirrored (clockwise) box is fine.
        var vertices = new Vertices(4);
        for (int i = 0; i < 4; i++) vertices.Add(AetherMath.ToAether(corners[i]));
        return new PolygonShape(vertices, Density);
    }

    internal static Shape Circle(in Affine2D toBody, Vector2 offset, float radius)
    {
        var circle = new CircleShape(CircleRadius(toBody, radius), Density);
        circle.Position = AetherMath.ToAether(toBody.Apply(offset));
        return circle;
    }

    /// <summary>
    /// Writes the box into a polygon built by <see cref="Box"/>, in the order and with the normals a
    /// fresh one would have (counter-clockwise from the rightmost, lowest corner, as Aether's hull
    /// gives them), so the fixture touches exactly as a rebuilt one would. False when it is not one.
    /// </summary>
    internal static bool ReshapeBox(Shape shape, in Affine2D toBody, Vector2 offset, Vector2 size)
    {
        if (shape is not PolygonShape polygon || polygon.Vertices.Count != 4 || polygon.Normals.Count != 4) return false;
        Span<Vector2> corners = stackalloc Vector2[4];
        BoxCorners(toBody, offset, size, corners);
        Vector2 e1 = corners[1] - corners[0], e3 = corners[3] - corners[0];
        if (e1.x * e3.y - e1.y * e3.x < 0f) (corners[1], corners[3]) = (corners[3], corners[1]);
        int start = 0;
        for (int i = 1; i < 4; i++)
            if (corners[i].x > corners[start].x || (corners[i].x == corners[start].x && corners[i].y < corners[start].y)) start = i;
        Vertices vertices = polygon.Vertices, normals = polygon.Normals;
        for (int i = 0; i < 4; i++) vertices[i] = AetherMath.ToAether(corners[(start + i) & 3]);
        for (int i = 0; i < 4; i++)
        {
            AVector2 edge = vertices[(i + 1) & 3] - vertices[i];
            var normal = new AVector2(edge.Y, -edge.X);
            normal.Normalize();
            normals[i] = normal;
        }
        // Setting the density is Aether's public way to work the area, centroid and inertia out again.
        polygon.Density = Density;
        return true;
    }

    /// <summary>Writes the circle into one built by <see cref="Circle"/>; false when it is not one.</summary>
    internal static bool ReshapeCircle(Shape shape, in Affine2D toBody, Vector2 offset, float radius)
    {
        if (shape is not CircleShape circle) return false;
        circle.Radius = CircleRadius(toBody, radius);
        circle.Position = AetherMath.ToAether(toBody.Apply(offset));
        return true;
    }

    /// <summary>The box's corners in the body's frame, or a speck's when it is scaled to nothing.</summary>
    private static void BoxCorners(in Affine2D toBody, Vector2 offset, Vector2 size, Span<Vector2> corners)
    {
        float hx = size.x * 0.5f, hy = size.y * 0.5f;
        corners[0] = toBody.Apply(offset + new Vector2(-hx, -hy));
        corners[1] = toBody.Apply(offset + new Vector2(hx, -hy));
        corners[2] = toBody.Apply(offset + new Vector2(hx, hy));
        corners[3] = toBody.Apply(offset + new Vector2(-hx, hy));
        Vector2 ex = corners[1] - corners[0], ey = corners[3] - corners[0];
        float area = MathF.Abs(ex.x * ey.y - ex.y * ey.x);
        if (ex.magnitude >= MinExtent && ey.magnitude >= MinExtent && area >= MinExtent * MinExtent) return;
        Vector2 centre = toBody.Apply(offset);
        corners[0] = centre + new Vector2(-MinExtent, -MinExtent);
        corners[1] = centre + new Vector2(MinExtent, -MinExtent);
        corners[2] = centre + new Vector2(MinExtent, MinExtent);
        corners[3] = centre + new Vector2(-MinExtent, MinExtent);
    }

    private static float CircleRadius(in Affine2D toBody, float radius)
    {
        float scaleX = new Vector2(toBody.a, toBody.b).magnitude;
        float scaleY = new Vector2(toBody.c, toBody.d).magnitude;
        return MathF.Max(MinExtent, radius * MathF.Max(scaleX, scaleY));
    }
}
