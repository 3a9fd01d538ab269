/*
 * Describes a rectangle by corner and size, and derives its far edges, centre and overlaps from
 * them on demand. The near edges belong to the rectangle and the far edges do not, so tiles laid
 * side by side never claim the same point. Sizes are not checked: a negative width or height is
 * stored as given, and Contains is then false for any point.
 */
namespace Skirmora.Engine;

/// <summary>An axis-aligned rectangle given by its corner with the smallest coordinates and its size.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 center => new(x + width / 2, y + height / 2);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 position => new(x, y);

    /// <summary>
    /// Does not sort its arguments: a maximum below the minimum gives a negative size, which is why
    /// Intersect tests for that before calling.
    /// </summary>
    public static Rect FromMinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public readonly bool Contains(Vector2 p) => p.x >= x && p.x < x + width && p.y >= y && p.y < y + height;
    /// <summary>
    /// Strict comparisons mean that rectangles sharing just an edge or a corner do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect o) => o.xMax > xMin && o.xMin < xMax && o.yMax > yMin && o.yMin < yMax;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        // The overlap runs from the larger of the near edges to the smaller of the far edges: (0,
        // 0, 4, 4) and (2, 1, 4, 2) give corners (2, 1) and (4, 3), so the result is (2, 1, 2, 2).
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return x1 <= x0 || y1 <= y0 ? new Rect(x0, y0, 0, 0) : FromMinMax(x0, y0, x1, y1);
    }

    public readonly bool Equals(Rect o) => x.Equals(o.x) && y.Equals(o.y) && width.Equals(o.width) && height.Equals(o.height);
    public override readonly bool Equals(object obj) => obj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);
    public override readonly string ToString() => $"(x:{x:0.##}, y:{y:0.##}, w:{width:0.##}, h:{height:0.##})";
}
