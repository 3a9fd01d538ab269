using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Skirmora.Engine;

/// <summary>Conversions between the engine's vectors and Aether's, which never leave the engine.</summary>
internal static class AetherMath
{
    internal static AVector2 ToAether(Vector2 v) => new(v.x, v.y);
    internal static Vector2 ToEngine(AVector2 v) => new(v.X, v.Y);

    /// <summary>The frame of a body standing at <paramref name="position"/> turned by <paramref name="radians"/>.</summary>
    internal static Affine2D BodyFrame(Vector2 position, float radians) => Affine2D.FromTrs(position.x, position.y, radians, 1f, 1f);

    internal static bool Near(in Affine2D p, in Affine2D q)
    {
        const float tolerance = 1e-5f;
        return Close(p.a, q.a, tolerance) && Close(p.b, q.b, tolerance) && Close(p.c, q.c, tolerance)
            && Close(p.d, q.d, tolerance) && Close(p.tx, q.tx, tolerance) && Close(p.ty, q.ty, tolerance);
    }

    private static bool Close(float x, float y, float tolerance) => MathF.Abs(x - y) <= tolerance * (1f + MathF.Abs(x));
}
