/*
 * Provides the 2D vector arithmetic, with lengths, blending, stepping and angles built on the
 * operators and the two magnitude properties. It converts implicitly to and from Vector3, so the
 * two mix without casts. Two notions of equality live side by side: the == operator accepts a tiny
 * distance, while Equals and GetHashCode work on the exact components, as hashed collections need.
 */
namespace Skirmora.Engine;

/// <summary>A 2D vector in world units or pixels; y points up in the world, down on the screen.</summary>
public struct Vector2 : IEquatable<Vector2>
{
    public float x;
    public float y;

    public Vector2(float x, float y) { this.x = x; this.y = y; }

    public static readonly Vector2 zero = new(0, 0);
    public static readonly Vector2 one = new(1, 1);
    public static readonly Vector2 up = new(0, 1);
    public static readonly Vector2 down = new(0, -1);
    public static readonly Vector2 left = new(-1, 0);
    public static readonly Vector2 right = new(1, 0);

    public readonly float magnitude => MathF.Sqrt(x * x + y * y);
    public readonly float sqrMagnitude => x * x + y * y;

    public readonly Vector2 normalized
    {
        get
        {
            float m = magnitude;
            // Shorter vectors give zero, as dividing by a length near zero would yield NaN or a
            // direction made of rounding noise.
            return m > 1e-5f ? new Vector2(x / m, y / m) : zero;
        }
    }

    public static float Distance(Vector2 a, Vector2 b) => (a - b).magnitude;
    public static float Dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t);

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        Vector2 d = target - current;
        float m = d.magnitude;
        // Returns the target itself once it is within reach, so repeated steps end exactly there
        // and never overshoot. From (0, 0) towards (3, 4) with a step of 2, the length is 5 and
        // the result (1.2, 1.6). The second test keeps the division from meeting a zero length
        // when maxDelta is negative.
        return m <= maxDelta || m < 1e-6f ? target : current + d / m * maxDelta;
    }

    /// <summary>The angle from <paramref name="from"/> to <paramref name="to"/> in degrees, 0 to 180.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        float denominator = MathF.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
        // A zero-length vector has no direction, so the angle is given as 0 instead of dividing by
        // zero.
        if (denominator < 1e-15f) return 0f;
        // Rounding can push the cosine of parallel vectors just past 1, for which Acos returns
        // NaN; hence the clamp.
        float dot = Mathf.Clamp(Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * Mathf.Rad2Deg;
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
    public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);
    public static Vector2 operator *(Vector2 a, float d) => new(a.x * d, a.y * d);
    public static Vector2 operator *(float d, Vector2 a) => new(a.x * d, a.y * d);
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);
    public static Vector2 operator /(Vector2 a, float d) => new(a.x / d, a.y / d);
    /// <summary>
    /// True when the points are less than 1e-5 apart: (0, 0) == (0.000005, 0) holds, though Equals
    /// says false.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < 1e-10f;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static implicit operator Vector3(Vector2 v) => new(v.x, v.y, 0);
    /// <summary>
    /// Drops z silently, so a trip from Vector3 to Vector2 and back ends with z at 0.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.x, v.y);

    public readonly bool Equals(Vector2 other) => x.Equals(other.x) && y.Equals(other.y);
    public override readonly bool Equals(object obj) => obj is Vector2 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() => $"({x:0.###}, {y:0.###})";
}
