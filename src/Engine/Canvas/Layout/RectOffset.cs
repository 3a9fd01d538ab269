namespace Skirmora.Engine;

/// <summary>Space kept free inside the four edges of a rectangle, in interface units.</summary>
public struct RectOffset : IEquatable<RectOffset>
{
    public float left;
    public float right;
    public float top;
    public float bottom;

    public RectOffset(float left, float right, float top, float bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    /// <summary>The same space on every side.</summary>
    public static RectOffset All(float value) => new(value, value, value, value);

    public readonly float horizontal => left + right;
    public readonly float vertical => top + bottom;

    public readonly bool Equals(RectOffset other) => left == other.left && right == other.right && top == other.top && bottom == other.bottom;
    public override readonly bool Equals(object obj) => obj is RectOffset other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(left, right, top, bottom);
}
