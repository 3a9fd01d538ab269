using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// A round interface shape takes as many corners as its size on screen needs: every chord within
/// the tolerance of the true curve, and no finer than it must be, from a key badge to a big dial.
/// </summary>
public class RoundShapesBySize
{
    [Theory]
    // A circle as an ellipse and as a rounded box whose corners meet; the unit is one pixel, half a pixel or two.
    [InlineData(false, 12f, 1f)]
    [InlineData(false, 85f, 1f)]
    [InlineData(false, 40f, 0.5f)]
    [InlineData(true, 12f, 1f)]
    [InlineData(true, 42f, 1f)]
    [InlineData(true, 30f, 2f)]
    public void Chords_stay_within_the_tolerance_and_no_finer_than_needed(bool rounded, float radius, float pixel)
    {
        var rect = new Rect(0f, 0f, radius * 2f, radius * 2f);
        var contour = new List<Vector2>();
        if (rounded) UiMesh.RoundedContour(contour, rect, radius, pixel);
        else UiMesh.EllipseContour(contour, rect, pixel);

        float tolerance = UiMesh.ArcTolerancePixels * pixel, largest = 0f;
        for (int i = 0; i < contour.Count; i++)
        {
            Vector2 a = contour[i], b = contour[(i + 1) % contour.Count];
            Assert.Equal(radius, (a - rect.center).magnitude, 3);
            // How far the curve bulges past the chord, at the chord's middle.
            largest = MathF.Max(largest, radius - ((a + b) * 0.5f - rect.center).magnitude);
        }
        Assert.InRange(largest, tolerance / 4f, tolerance);
    }
}
