/*
 * Checks camera mapping, draw order, shape triangles, text widths and texture pixels. The
 * draw-order tests build a GameHost around a RecordingRenderer, fill the world, run one Frame and
 * compare the texts it logged. Shape tests call ShapeTessellator directly and mostly judge its
 * triangles by their summed Area. The host has to be constructed before the objects, which are
 * created without being handed one.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

public class RenderingTests
{
    /// <summary>
    /// At orthographicSize 5 the 720-pixel height spans 10 world units, so one unit is 72 pixels.
    /// With the camera at (1, 0), world (3, -2) lands on (640 + 144, 360 + 144) = (784, 504).
    /// Screen y grows downwards, which is why world y = 5 maps to 0.
    /// </summary>
    [Fact]
    public void Camera_maps_world_to_screen_pixels_and_back()
    {
        // The result is discarded, but the construction matters: it is the camera's only source
        // for the 1280 x 720 size.
        _ = new GameHost(new HeadlessRenderer(1280, 720));
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.orthographicSize = 5f;
        cam.transform.position = new Vector3(1, 0);

        Vector2 centre = cam.WorldToScreenPoint(new Vector2(1, 0));
        Assert.Equal(new Vector2(640, 360), centre);
        Vector2 top = cam.WorldToScreenPoint(new Vector2(1, 5));
        Assert.Equal(0f, top.y, 3);
        Vector2 back = cam.ScreenToWorldPoint(cam.WorldToScreenPoint(new Vector2(3, -2)));
        Assert.Equal(3f, back.x, 3);
        Assert.Equal(-2f, back.y, 3);
        Assert.Same(cam, Camera.main);
    }

    /// <summary>
    /// Layer outranks order: "back" comes first despite its order of 100. Within Default, 0
    /// precedes 5, and the tie between default-a and default-b falls to the one created first, so
    /// the sequence of Add calls is part of the input.
    /// </summary>
    [Fact]
    public void Renderers_draw_in_layer_then_order_then_creation_order()
    {
        var renderer = new RecordingRenderer();
        var host = new GameHost(renderer);
        SortingLayer.Define("Background", "Default", "Effects");
        new GameObject("cam").AddComponent<Camera>();
        Add("fx", "Effects", 0);
        Add("front", "Default", 5);
        Add("back", "Background", 100);
        Add("default-a", "Default", 0);
        Add("default-b", "Default", 0);
        var hidden = Add("hidden", "Default", 0);
        hidden.enabled = false;
        host.Frame(1f / 60f);
        Assert.Equal(new[] { "back", "default-a", "default-b", "front", "fx" }, renderer.texts);
    }

    /// <summary>
    /// Compares sequence rather than texts, because only sequence receives the mark from
    /// WorldDrawn.
    /// </summary>
    [Fact]
    public void The_world_is_handed_on_once_drawn_and_before_the_interface()
    {
        var renderer = new RecordingRenderer();
        var host = new GameHost(renderer);
        new GameObject("cam").AddComponent<Camera>();
        Add("world", "Default", 0);
        Text label = Interface.Ui.Box(Interface.Ui.Canvas().transform, "label", 10, 10, 200, 40).gameObject.AddComponent<Text>();
        label.text = "hud";
        host.Frame(1f / 60f);
        Assert.Equal(new[] { "world", RecordingRenderer.WorldDrawnMark, "hud" }, renderer.sequence);
    }

    private static TextRenderer Add(string text, string layer, int order)
    {
        var t = new GameObject(text).AddComponent<TextRenderer>();
        t.text = text;
        t.sortingLayerName = layer;
        t.sortingOrder = order;
        return t;
    }

    /// <summary>
    /// Four corners of radius 0.5 cut (4 - pi) * 0.25, about 0.215, from the 2 x 2 square and leave
    /// about 3.785. Comparing to one decimal still tells 3.8 from the square's 4.0, yet tolerates
    /// arcs built from straight edges.
    /// </summary>
    [Theory]
    [InlineData(ShapeKind.Rectangle, 2f, 1f, 2f)]
    [InlineData(ShapeKind.Circle, 2f, 2f, MathF.PI)]
    [InlineData(ShapeKind.RoundedRectangle, 2f, 2f, 4f - (4f - MathF.PI) * 0.25f)]
    public void Shapes_tessellate_to_their_area(ShapeKind kind, float w, float h, float area)
    {
        var tris = new List<Vertex2D>();
        var r = new Rect(-w / 2, -h / 2, w, h);
        switch (kind)
        {
            case ShapeKind.Rectangle: ShapeTessellator.Rectangle(tris, r, Color.white, Color.white); break;
            case ShapeKind.Circle: ShapeTessellator.Circle(tris, Vector2.zero, w / 2, Color.white, Color.white, 256); break;
            case ShapeKind.RoundedRectangle: ShapeTessellator.RoundedRectangle(tris, r, 0.5f, Color.white, Color.white); break;
        }
        Assert.Equal(area, Area(tris), 1);
    }

    /// <summary>
    /// Covering the notch would add the triangle (2,1), (1,1), (1,2) of area 0.5 and raise the sum
    /// to 3.5.
    /// </summary>
    [Fact]
    public void Concave_polygon_is_filled_without_covering_its_notch()
    {
        var tris = new List<Vertex2D>();
        // an L shape of area 3
        var pts = new List<Vector2> { new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2) };
        ShapeTessellator.Polygon(tris, pts, Color.white, Color.white);
        Assert.Equal(3f, Area(tris), 3);
    }

    /// <summary>
    /// The rectangle is one unit high from y = 0, so a vertex's y is also its fraction of the way
    /// from black to white.
    /// </summary>
    [Fact]
    public void Gradient_shades_from_bottom_to_top()
    {
        var tris = new List<Vertex2D>();
        ShapeTessellator.Rectangle(tris, new Rect(0, 0, 1, 1), Color.black, Color.white);
        Assert.All(tris, v => Assert.Equal(v.position.y, v.color.r, 3));
    }

    [Fact]
    public void Text_is_measured_with_the_shipped_fonts_for_every_language()
    {
        var r = new HeadlessRenderer(100, 100);
        Vector2 latin = r.MeasureText("Hello", 20f, TextStyle.Regular);
        Vector2 vietnamese = r.MeasureText("Tiếng Việt", 20f, TextStyle.Regular);
        Vector2 japanese = r.MeasureText("日本語", 20f, TextStyle.Regular);
        Assert.InRange(latin.x, 20f, 80f);
        Assert.True(vietnamese.x > latin.x);
        Assert.InRange(japanese.x, 45f, 75f);
        Assert.InRange(r.MeasureText("Hello", 40f, TextStyle.Regular).x, 2f * latin.x - 2f, 2f * latin.x + 2f);
    }

    [Fact]
    public void Texture_pixels_round_trip_and_reject_positions_outside()
    {
        var t = new Texture(4, 2);
        t.SetPixel(3, 1, Color.red);
        Assert.Equal(Color.red, t.GetPixel(3, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.GetPixel(4, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture(0, 3));
    }

    /// <summary>
    /// Sums half the absolute cross product of two edges per triangle, so winding does not matter
    /// but overlapping triangles count twice. The list length must be a multiple of three; an empty
    /// list gives 0.
    /// </summary>
    private static float Area(List<Vertex2D> tris)
    {
        float sum = 0;
        for (int i = 0; i < tris.Count; i += 3)
        {
            Vector2 a = tris[i].position, b = tris[i + 1].position, c = tris[i + 2].position;
            sum += MathF.Abs((b.x - a.x) * (c.y - a.y) - (c.x - a.x) * (b.y - a.y)) / 2f;
        }
        return sum;
    }

    /// <summary>
    /// Logs texts instead of drawing. Measuring goes to a HeadlessRenderer of the same size, so
    /// widths do not have to be invented here.
    /// </summary>
    private sealed class RecordingRenderer : IRenderer
    {
        private readonly HeadlessRenderer inner = new(1280, 720);
        public const string WorldDrawnMark = "(world drawn)";
        public readonly List<string> texts = new();
        // The texts with the moment the world was handed on among them.
        public readonly List<string> sequence = new();
        public int Width => 1280;
        public int Height => 720;
        public bool DrawsPixels => false;
        public Affine2D View { get; private set; }
        /// <summary>
        /// Clearing here leaves only the latest frame in both lists.
        /// </summary>
        public void BeginFrame(Color c)
        {
            texts.Clear();
            sequence.Clear();
        }
        public void SetView(Affine2D v) => View = v;
        public void SetBlend(BlendMode m) { }
        public void FillTriangles(Texture t, ReadOnlySpan<Vertex2D> v) { }
        public void DrawTexture(Texture t, Rect s, Affine2D m, Color c) { }
        public void DrawText(string text, float size, TextStyle style, Affine2D m, Color c)
        {
            texts.Add(text);
            sequence.Add(text);
        }
        public Vector2 MeasureText(string text, float size, TextStyle style) => inner.MeasureText(text, size, style);
        public void PushClip(Rect p) { }
        public void PopClip() { }
        public void WorldDrawn() => sequence.Add(WorldDrawnMark);
        public void EndFrame() { }
        public bool SaveScreenshot(string path) => false;
    }
}
