using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>A drawing back end for tests that keeps what it was asked to draw in the last frame.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public readonly record struct DrawnText(string text, float size, TextStyle style, Vector2 topLeft, float pixelSize, Color color);
    /// <summary>An outline, and how many texts of the frame had been drawn before it.</summary>
    public readonly record struct DrawnOutline(string text, TextOutline outline, Vector2 topLeft, int textsBefore);

    private readonly HeadlessRenderer measure;
    private List<DrawnText> drawing = new();
    private List<DrawnOutline> outlining = new();
    private List<Rect> clipping = new();
    private float area;

    public RecordingRenderer(int width, int height)
    {
        measure = new HeadlessRenderer(width, height);
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }
    public bool DrawsPixels => false;
    public Affine2D View { get; private set; } = Affine2D.Identity;

    /// <summary>Texts of the last finished frame, in drawing order.</summary>
    public List<DrawnText> Texts { get; private set; } = new();

    /// <summary>Outlines of the last finished frame, in drawing order.</summary>
    public List<DrawnOutline> Outlines { get; private set; } = new();

    /// <summary>Clip rectangles pushed in the last finished frame.</summary>
    public List<Rect> Clips { get; private set; } = new();

    /// <summary>Screen area covered by triangles in the last finished frame (overlaps counted twice).</summary>
    public float TriangleArea { get; private set; }

    public void BeginFrame(Color clearColor)
    {
        drawing = new List<DrawnText>();
        outlining = new List<DrawnOutline>();
        clipping = new List<Rect>();
        area = 0f;
    }

    public void SetView(Affine2D view) => View = view;
    public void SetBlend(BlendMode mode) { }

    public void FillTriangles(Texture texture, ReadOnlySpan<Vertex2D> v)
    {
        for (int i = 0; i + 2 < v.Length; i += 3)
        {
            Vector2 a = v[i].position, b = v[i + 1].position, c = v[i + 2].position;
            area += MathF.Abs((b.x - a.x) * (c.y - a.y) - (c.x - a.x) * (b.y - a.y)) * 0.5f;
        }
    }

    public void DrawTexture(Texture texture, Rect source, Affine2D transform, Color tint) { }

    public void DrawText(string text, float size, TextStyle style, Affine2D transform, Color color)
    {
        Affine2D m = View.Multiply(transform);
        float pixels = size * MathF.Sqrt(MathF.Abs(m.a * m.d - m.b * m.c));
        drawing.Add(new DrawnText(text, size, style, m.Apply(Vector2.zero), pixels, color));
    }

    public void DrawTextOutline(ReadOnlySpan<char> text, float size, TextStyle style, Affine2D transform, in TextOutline outline) =>
        outlining.Add(new DrawnOutline(new string(text), outline, View.Multiply(transform).Apply(Vector2.zero), drawing.Count));

    public Vector2 MeasureText(string text, float size, TextStyle style) => measure.MeasureText(text, size, style);

    public void PushClip(Rect pixels) => clipping.Add(pixels);
    public void PopClip() { }

    public void EndFrame()
    {
        Texts = drawing;
        Outlines = outlining;
        Clips = clipping;
        TriangleArea = area;
    }

    public bool SaveScreenshot(string path) => false;
}
