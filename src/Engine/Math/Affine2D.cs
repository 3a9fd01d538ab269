namespace Skirmora.Engine;

/// <summary>
/// A 2D affine mapping: p' = (a*x + c*y + tx, b*x + d*y + ty). Columns (a, b) and (c, d) are the
/// images of the x and y axes.
/// </summary>
public readonly struct Affine2D
{
    public readonly float a, b, c, d, tx, ty;

    public Affine2D(float a, float b, float c, float d, float tx, float ty)
    {
        this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty;
    }

    public static readonly Affine2D Identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>Translate, then rotate (radians, counter-clockwise), then scale: T * R * S.</summary>
    public static Affine2D FromTrs(float x, float y, float radians, float sx, float sy)
    {
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Affine2D(cos * sx, sin * sx, -sin * sy, cos * sy, x, y);
    }

    /// <summary>this * other: apply <paramref name="other"/> first.</summary>
    public Affine2D Multiply(in Affine2D o) => new(
        a * o.a + c * o.b, b * o.a + d * o.b,
        a * o.c + c * o.d, b * o.c + d * o.d,
        a * o.tx + c * o.ty + tx, b * o.tx + d * o.ty + ty);

    public Vector2 Apply(Vector2 p) => new(a * p.x + c * p.y + tx, b * p.x + d * p.y + ty);
    public Vector2 ApplyVector(Vector2 v) => new(a * v.x + c * v.y, b * v.x + d * v.y);

    public Affine2D Inverse()
    {
        float det = a * d - b * c;
        if (MathF.Abs(det) < 1e-12f) return Identity;
        float id = 1f / det;
        float na = d * id, nb = -b * id, nc = -c * id, nd = a * id;
        return new Affine2D(na, nb, nc, nd, -(na * tx + nc * ty), -(nb * tx + nd * ty));
    }
}
