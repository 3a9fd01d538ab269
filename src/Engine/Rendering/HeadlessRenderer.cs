namespace Skirmora.Engine;

/// <summary>
/// A renderer that draws nothing, for tests, benchmarks and runs without a display. It still
/// measures text with the real fonts so layouts come out as they would in the window, and it
/// counts what it was asked to draw.
/// </summary>
public sealed class HeadlessRenderer : IRenderer
{
    private int clipDepth;

    public HeadlessRenderer(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool DrawsPixels => false;
    public Affine2D View { get; private set; } = Affine2D.Identity;

    /// <summary>Triangles asked for in the last finished frame.</summary>
    public int LastFrameTriangles { get; private set; }
    public int LastFrameTexts { get; private set; }

    private int triangles, texts;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public void BeginFrame(Color clearColor)
    {
        triangles = texts = 0;
        clipDepth = 0;
        View = Affine2D.Identity;
    }

    public void SetView(Affine2D view) => View = view;
    public void SetBlend(BlendMode mode) { }
    public void FillTriangles(Texture texture, ReadOnlySpan<Vertex2D> vertices) => triangles += vertices.Length / 3;
    public void DrawTexture(Texture texture, Rect source, Affine2D transform, Color tint) => triangles += 2;
    public void DrawText(string text, float size, TextStyle style, Affine2D transform, Color color) => texts++;
    public void DrawText(ReadOnlySpan<char> text, float size, TextStyle style, Affine2D transform, Color color) => texts++;
    public void DrawTextOutline(ReadOnlySpan<char> text, float size, TextStyle style, Affine2D transform, in TextOutline outline) => texts++;

    public Vector2 MeasureText(string text, float size, TextStyle style) => TextMeasure.Measure(text, size, style);

    public void PushClip(Rect pixels) => clipDepth++;
    public void PopClip() => clipDepth = Math.Max(0, clipDepth - 1);

    public void EndFrame()
    {
        LastFrameTriangles = triangles;
        LastFrameTexts = texts;
    }

    public bool SaveScreenshot(string path)
    {
        Debug.LogWarning($"No screenshot saved to '{path}': the headless renderer draws no pixels.");
        return false;
    }
}
