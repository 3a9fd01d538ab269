/*
 * Paints simple shapes on small canvases and reads single pixels back to check cover, soft edges
 * and blending. ArtCanvas takes shapes on a scale of 0 to 100 whatever its size in pixels, while
 * TriangleLayer takes its vertices in pixels, so positions cannot be carried from one to the
 * other.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The art's painter covers exactly the shapes it is given, with soft edges.</summary>
public class ArtCanvasPaints
{
    [Fact]
    public void A_circle_covers_its_inside_fades_at_its_edge_and_leaves_the_rest_clear()
    {
        var canvas = new ArtCanvas(40, 40);
        // On 40 pixels one unit is 0.4 pixels: the centre 50 falls at 20 and the radius 26.25
        // becomes 10.5.
        canvas.Circle(new Vector2(50, 50), 26.25f, Color.Hex("#FF0000"));
        Assert.Equal(Color.Hex("#FF0000"), canvas.PixelAt(20, 20));
        Assert.Equal(0f, canvas.PixelAt(2, 2).a);
        // The rim crosses the middle of pixel 30 (radius 10.5 pixels from the centre at 20).
        float edge = canvas.PixelAt(30, 20).a;
        Assert.InRange(edge, 0.2f, 0.8f);
    }

    [Fact]
    public void Later_shapes_cover_earlier_ones_and_opacity_blends()
    {
        var canvas = new ArtCanvas(10, 10);
        canvas.RoundedRect(new Rect(0, 0, 100, 100), 0, Color.Hex("#000000"));
        // White at half opacity over opaque black gives 0.5 × 1 + 0.5 × 0 = 0.5, and the alpha
        // stays 1.
        canvas.Polygon(new[] { new Vector2(0, 0), new Vector2(100, 0), new Vector2(100, 100), new Vector2(0, 100) }, Color.white, 0.5f);
        Color c = canvas.PixelAt(5, 5);
        Assert.Equal(1f, c.a, 3);
        Assert.Equal(0.5f, c.r, 2);
    }

    [Fact]
    public void A_shape_outside_the_canvas_paints_nothing_and_does_not_fail()
    {
        var canvas = new ArtCanvas(8, 8);
        canvas.Circle(new Vector2(-300, 500), 40, Color.white);
        // Starts and ends outside but crosses the middle, so only the part on the canvas is
        // painted; the corner pixel read below lies far from it.
        canvas.Line(new[] { new Vector2(-50, -50), new Vector2(150, 150) }, 20, Color.white);
        Assert.Equal(0f, canvas.PixelAt(0, 7).a);
        Assert.True(canvas.PixelAt(4, 4).a > 0.9f);
    }

    [Fact]
    public void Triangles_that_share_an_edge_leave_no_seam_and_blend_their_corner_colours()
    {
        var red = Color.Hex("#FF0000");
        var layer = new TriangleLayer(8, 8);
        layer.Draw(new[]
        {
            new Vertex2D(new Vector2(0, 0), red), new Vertex2D(new Vector2(8, 0), red), new Vertex2D(new Vector2(8, 8), red),
            new Vertex2D(new Vector2(0, 0), red), new Vertex2D(new Vector2(8, 8), red), new Vertex2D(new Vector2(0, 8), red),
        });
        // The shared edge runs through these diagonal pixels. Blending two half covers there would
        // leave an alpha of only 0.75.
        for (int i = 0; i < 8; i++) Assert.Equal(1f, layer.PixelAt(i, i).a, 3);

        var blend = new TriangleLayer(8, 8);
        blend.Draw(new[] { new Vertex2D(new Vector2(0, 0), Color.white), new Vertex2D(new Vector2(8, 0), Color.black), new Vertex2D(new Vector2(0, 8), Color.black) });
        Assert.True(blend.PixelAt(0, 0).r > blend.PixelAt(5, 0).r);
        // Beyond the slanted edge from (8,0) to (0,8), so it stays clear.
        Assert.Equal(0f, blend.PixelAt(7, 7).a);
    }
}
