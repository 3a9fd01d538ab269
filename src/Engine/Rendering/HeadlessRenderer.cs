namespace Skirmora.Engine;

/// <summary>
/// A renderer that draws nothing, for tests, benchmarks and runs without a display. It still
/// measures text with the real fonts so layouts come out as they would in the window, and it
/// counts what it was asked to draw. Made with <see cref="KeepsPictures"/> it keeps pictures as the
/// window does (holding each for good), so a test sees which kept branches are drawn again.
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

    /// <summary>Pictures drawn (again) in the last finished frame.</summary>
    public int LastFramePictures { get; private set; }

    public bool KeepsPictures { get; init; }

    private int triangles, texts, pictures;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public void BeginFrame(Color clearColor)
    {
        triangles = texts = pictures = 0;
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

    public bool HoldsPicture(PictureSlot slot) => KeepsPictures && slot.Owner == this;

    public bool BeginPicture(PictureSlot slot, Rect area)
    {
        if (!KeepsPictures) return false;
        slot.Owner = this;
        pictures++;
        return true;
    }

    public void DrawPicture(PictureSlot slot) => triangles += 2;

    public void PushClip(Rect pixels) => clipDepth++;
    public void PopClip() => clipDepth = Math.Max(0, clipDepth - 1);

    public void EndFrame()
    {
        LastFrameTriangles = triangles;
        LastFrameTexts = texts;
        LastFramePictures = pictures;
    }

    public bool SaveScreenshot(string path)
    {
        Debug.LogWarning($"No screenshot saved to '{path}': the headless renderer draws no pixels.");
        return false;
    }
}
