/*
 * Collects the geometry given to FillTriangles, which stays readable until the next BeginFrame
 * empties the lists. The blends and counts lists run in parallel, one entry per call, and counts
 * cuts the flat vertices list into calls: counts of 6 and 3 put the second call at indices 6 to 8.
 */
using Skirmora.Engine;

namespace Skirmora.TestSupport;

/// <summary>A renderer that keeps the world-space triangles of the last frame drawn, and the blend mode and vertex count of each call.</summary>
public sealed class TriangleRecorder : IRenderer
{
    private readonly HeadlessRenderer inner = new(1280, 720);
    /// <summary>
    /// Survives BeginFrame, so triangles filled before a frame's first SetBlend are recorded with
    /// the mode set last.
    /// </summary>
    private BlendMode blend;

    public readonly List<Vertex2D> vertices = new();
    public readonly List<BlendMode> blends = new();
    public readonly List<int> counts = new();

    public int Width => 1280;
    public int Height => 720;
    public bool DrawsPixels => false;
    public Affine2D View { get; private set; }

    public void BeginFrame(Color clearColor)
    {
        vertices.Clear();
        blends.Clear();
        counts.Clear();
    }

    public void SetView(Affine2D view) => View = view;
    public void SetBlend(BlendMode mode) => blend = mode;

    public void FillTriangles(Texture texture, ReadOnlySpan<Vertex2D> v)
    {
        // The span is only valid during the call, so its vertices are copied out.
        foreach (Vertex2D x in v) vertices.Add(x);
        blends.Add(blend);
        counts.Add(v.Length);
    }

    /// <summary>
    /// Textures and text leave nothing in the lists, so Centre ignores them.
    /// </summary>
    public void DrawTexture(Texture texture, Rect source, Affine2D transform, Color tint) { }
    public void DrawText(string text, float size, TextStyle style, Affine2D transform, Color color) { }
    public Vector2 MeasureText(string text, float size, TextStyle style) => inner.MeasureText(text, size, style);
    public void PushClip(Rect pixels) { }
    public void PopClip() { }
    public void EndFrame() { }
    public bool SaveScreenshot(string path) => false;

    public Vector2 Centre()
    {
        // An empty frame gives zero instead of a division by zero; otherwise (0,0), (3,0) and
        // (0,3) average to (1,1).
        if (vertices.Count == 0) return Vector2.zero;
        Vector2 sum = Vector2.zero;
        foreach (Vertex2D v in vertices) sum += v.position;
        return sum / vertices.Count;
    }
}
