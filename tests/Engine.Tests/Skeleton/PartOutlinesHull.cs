using Skirmora.Engine;
using Xunit;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>The engine sorts a part's points itself before taking their hull; the order must be the library sort's, whatever the points.</summary>
public class PartOutlinesHull
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(16, false)]
    [InlineData(17, false)]
    [InlineData(300, false)]
    [InlineData(300, true)]
    public void PointsComeOutInTheLibrarySortsOrder(int count, bool fewValues)
    {
        var random = new Random(count);
        // Few distinct values give long runs of equal points and of equal x, as on a rounded box's straight sides.
        float Next() => fewValues ? random.Next(-3, 4) * 0.5f : (float)(random.NextDouble() * 20 - 10);
        Vector2[] points = Enumerable.Range(0, count).Select(_ => new Vector2(Next(), Next())).ToArray();
        if (count > 2) points[1] = new Vector2(-0f, points[0].y);

        var expected = new List<Vector2>(points);
        expected.Sort(PointSort.Compare);
        Vector2[] sorted = (Vector2[])points.Clone();
        PointSort.ByXThenY(sorted);

        Assert.Equal(expected.Select(p => (p.x, p.y)), sorted.Select(p => (p.x, p.y)));
    }

    [Fact]
    public void GrownSquareKeepsRoundedCornersAroundTheSquare()
    {
        Vector2[] square = { new(0, 0), new(1, 0), new(1, 1), new(0, 1) };

        Vector2[] grown = PartGeometry.Grow(square, 0.5f);

        // Four corners of a twelve-sided rounding, the points on the square's sides' lines included once each.
        Assert.All(grown, p => Assert.InRange(Math.Max(Math.Abs(p.x - 0.5f), Math.Abs(p.y - 0.5f)), 0.5f, 1.0001f));
        Assert.True(PartGeometry.IsConvex(grown));
        Assert.Contains(grown, p => Math.Abs(p.x - 1.5f) < 1e-5f && Math.Abs(p.y - 0f) < 1e-5f);
        Assert.Contains(grown, p => Math.Abs(p.x + 0.5f) < 1e-5f && Math.Abs(p.y - 1f) < 1e-5f);
    }
}
