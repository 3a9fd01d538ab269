/*
 * Provides the same arithmetic as Vector2 with a third component. Though z serves for ordering, it
 * takes part in magnitude, Distance, Dot, normalized and MoveTowards like the other two, so a
 * difference in depth changes their results. As with Vector2, the == operator tolerates a tiny
 * distance and Equals compares exactly.
 */
namespace Skirmora.Engine;

/// <summary>A 3D vector; the game is 2D, so z only orders things front to back.</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float x;
    public float y;
    public float z;

    /// <summary>
    /// With z left out, the vector lies at depth 0.
    /// </summary>
    public Vector3(float x, float y, float z = 0f) { this.x = x; this.y = y; this.z = z; }

    public static readonly Vector3 zero = new(0, 0, 0);
    public static readonly Vector3 one = new(1, 1, 1);
    public static readonly Vector3 up = new(0, 1, 0);
    public static readonly Vector3 down = new(0, -1, 0);
    public static readonly Vector3 left = new(-1, 0, 0);
    public static readonly Vector3 right = new(1, 0, 0);
    public static readonly Vector3 forward = new(0, 0, 1);

    public readonly float magnitude => MathF.Sqrt(x * x + y * y + z * z);
    public readonly float sqrMagnitude => x * x + y * y + z * z;

    public readonly Vector3 normalized
    {
        get
        {
            float m = magnitude;
            // A vector too short to have a reliable direction gives zero, not NaN.
            return m > 1e-5f ? new Vector3(x / m, y / m, z / m) : zero;
        }
    }

    /// <summary>
    /// Depth counts: from (0, 0, 0) to (3, 4, 12) this is 13, while the same points converted to
    /// Vector2 are 5 apart.
    /// </summary>
    public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
    public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    /// <summary>
    /// Clamps t to stay between a and b; LerpUnclamped runs past the ends, so t = 2 lands as far
    /// beyond b as b is from a.
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) =>
        new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 d = target - current;
        float m = d.magnitude;
        // Lands exactly on the target when it is within maxDelta, otherwise moves that far along
        // the line to it. The step is shared with z, so a difference in depth slows the movement
        // in x and y.
        return m <= maxDelta || m < 1e-6f ? target : current + d / m * maxDelta;
    }

    /// <summary>
    /// Multiplies component by component; unlike Vector2, this type has no * operator for two
    /// vectors.
    /// </summary>
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
    public static Vector3 operator *(Vector3 a, float d) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator *(float d, Vector3 a) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator /(Vector3 a, float d) => new(a.x / d, a.y / d, a.z / d);
    /// <summary>
    /// Compares the squared distance with 1e-10, which means closer than 1e-5 and saves a square
    /// root.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).sqrMagnitude < 1e-10f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    public readonly bool Equals(Vector3 other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z);
    public override readonly bool Equals(object obj) => obj is Vector3 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    public override readonly string ToString() => $"({x:0.###}, {y:0.###}, {z:0.###})";
}
