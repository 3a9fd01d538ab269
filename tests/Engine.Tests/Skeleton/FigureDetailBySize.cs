/*
 * Tests the reduction of outline corners at two levels. PartGeometry.Simplify is run directly on
 * circles and a box, where the error can be computed exactly, and then SkeletonPainter is run on a
 * whole figure with and without its detail setting. Circle builds the input and LargestStray
 * measures how far the result departs from it, while Bounds compares the reach of the two drawn
 * figures.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>A figure drawn small leaves out the corners of its curves that no pixel would show, and only those.</summary>
public class FigureDetailBySize
{
    /// <summary>
    /// Corners run counter-clockwise with y up, the order LargestStray relies on for its signs, and
    /// the first corner is not repeated at the end.
    /// </summary>
    private static Vector2[] Circle(float radius, int corners) =>
        Enumerable.Range(0, corners).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / corners), MathF.Sin(i * MathF.Tau / corners)) * radius).ToArray();

    // The farthest any of the original corners lies outside the simplified polygon's edges.
    private static float LargestStray(Vector2[] original, ReadOnlySpan<Vector2> kept)
    {
        float largest = 0f;
        foreach (Vector2 p in original)
        {
            // Smallest signed distance from p to the edge lines: positive when p is inside all of
            // them, negative once it is outside one. A corner 0.1 beyond an edge gives -0.1, which
            // counts as a stray of 0.1 below.
            float inside = float.MaxValue;
            // The modulo on the next corner closes the polygon with the edge from the last corner
            // back to the first.
            for (int i = 0; i < kept.Length; i++)
            {
                Vector2 a = kept[i], b = kept[(i + 1) % kept.Length], d = b - a;
                // Counter-clockwise: the outside of an edge is to its right.
                inside = MathF.Min(inside, (d.x * (p.y - a.y) - d.y * (p.x - a.x)) / d.magnitude);
            }
            largest = MathF.Max(largest, -inside);
        }
        return largest;
    }

    [Theory]
    [InlineData(100f, 28, 0.25f)]
    [InlineData(5f, 28, 0.25f)]
    [InlineData(5f, 28, 2f)]
    [InlineData(1f, 12, 0.01f)]
    public void A_curve_keeps_its_shape_to_within_the_tolerance_with_fewer_corners(float radius, int corners, float tolerance)
    {
        Vector2[] circle = Circle(radius, corners);
        Vector2[] kept = (Vector2[])circle.Clone();

        // Simplify works in place and returns how many leading entries are still valid, hence the
        // clone above and the span cut to n below.
        int n = PartGeometry.Simplify(kept, tolerance);

        Assert.InRange(LargestStray(circle, kept.AsSpan(0, n)), 0f, tolerance);
        // The sagitta of one step is radius * (1 - cos(step / 2)): more corners go wherever it is well under the tolerance.
        float sagitta = radius * (1f - MathF.Cos(MathF.PI / corners));
        // Radius 5 with 28 corners has a sagitta of about 0.031; four times that is 0.126, under
        // 0.25, so at most 14 corners may stay. Radius 100 gives about 0.63, over 0.25, so all 28
        // must stay. Sagittas between the two limits are held to the stray check alone.
        if (sagitta * 4f < tolerance) Assert.True(n <= corners / 2, $"{n} of {corners} corners kept");
        if (sagitta > tolerance) Assert.Equal(corners, n);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void Sharp_corners_and_a_zero_tolerance_keep_every_point(float tolerance)
    {
        // Dropping a corner of this 2 by 1 box would cut off a point 2 / sqrt(5), about 0.89, from
        // the diagonal, well over the 0.4 tolerance.
        Vector2[] box = { new(0, 0), new(2, 0), new(2, 1), new(0, 1) };
        Vector2[] kept = (Vector2[])box.Clone();

        Assert.Equal(4, PartGeometry.Simplify(kept, tolerance));
        Assert.Equal(box, kept);
    }

    [Fact]
    public void A_figure_drawn_with_detail_has_fewer_triangles_and_the_same_reach()
    {
        using var folder = new TinyRigFolder();
        var skeleton = new Engine.Skeleton(folder.Load());
        skeleton.UpdateWorldTransform();
        // Skeleton units to a figure about 60 pixels tall.
        var toPixels = new Affine2D(30f, 0, 0, 30f, 0, 0);
        var full = new List<Vertex2D>();
        var coarse = new List<Vertex2D>();

        SkeletonPainter.AppendFigure(full, skeleton, toPixels, Color.white, 0f, feather: 1f);
        // Differs from the call above in the detail argument alone, so any change in count or
        // reach comes from it.
        SkeletonPainter.AppendFigure(coarse, skeleton, toPixels, Color.white, 0f, feather: 1f, detail: SkeletonPainter.DetailPixels);

        Assert.True(coarse.Count < full.Count * 0.8f, $"{coarse.Count / 3} triangles with detail against {full.Count / 3}");
        Rect a = Bounds(full), b = Bounds(coarse);
        // The vertices are already in pixels through toPixels, so each side may move by at most
        // half a pixel.
        Assert.InRange(MathF.Abs(a.xMin - b.xMin), 0f, 0.5f);
        Assert.InRange(MathF.Abs(a.xMax - b.xMax), 0f, 0.5f);
        Assert.InRange(MathF.Abs(a.yMin - b.yMin), 0f, 0.5f);
        Assert.InRange(MathF.Abs(a.yMax - b.yMax), 0f, 0.5f);
    }

    private static Rect Bounds(List<Vertex2D> triangles)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (Vertex2D v in triangles)
        {
            minX = MathF.Min(minX, v.position.x); maxX = MathF.Max(maxX, v.position.x);
            minY = MathF.Min(minY, v.position.y); maxY = MathF.Max(maxY, v.position.y);
        }
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }
}
