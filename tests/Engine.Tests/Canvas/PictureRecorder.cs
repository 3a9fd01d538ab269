using System.Globalization;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// A renderer for tests that writes down every drawing call of a frame, and keeps pictures when told
/// to: what is drawn into a picture is written down apart, and showing the picture writes its calls
/// into the frame. The frame's calls are then those drawing everything live would make, if the
/// pictures show what their branches look like now.
/// </summary>
internal sealed class PictureRecorder : IRenderer
{
    private readonly HeadlessRenderer measure = new(1280, 720);
    private readonly Dictionary<PictureSlot, List<string>> pictures = new();
    private List<string> drawing = new();
    private List<string> into;

    public PictureRecorder(bool keepsPictures, int width = 1280, int height = 720)
    {
        KeepsPictures = keepsPictures;
        Width = width;
        Height = height;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool DrawsPixels => false;
    public Affine2D View { get; private set; } = Affine2D.Identity;
    public bool KeepsPictures { get; }

    /// <summary>While set, the recorder has no room for a new picture.</summary>
    public bool Full { get; set; }

    /// <summary>The calls of the last finished frame, pictures shown in it written out.</summary>
    public List<string> Calls { get; private set; } = new();

    /// <summary>Pictures drawn (again) in the last finished frame.</summary>
    public int Redrawn { get; private set; }

    private int redrawn;

    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
    }

    /// <summary>Lets every picture go, as a renderer whose store was emptied does.</summary>
    public void Forget() => pictures.Clear();

    public void BeginFrame(Color clearColor)
    {
        drawing = new List<string>();
        into = drawing;
        redrawn = 0;
    }

    public void SetView(Affine2D view) => View = view;
    public void SetBlend(BlendMode mode) => into.Add($"blend {mode}");

    public void FillTriangles(Texture texture, ReadOnlySpan<Vertex2D> vertices)
    {
        var hash = new HashCode();
        foreach (Vertex2D v in vertices)
        {
            Vector2 p = View.Apply(v.position);
            hash.Add(MathF.Round(p.x, 3));
            hash.Add(MathF.Round(p.y, 3));
            hash.Add(v.color);
            hash.Add(v.uv);
        }
        into.Add($"shape {texture?.Name ?? "-"} {vertices.Length} {hash.ToHashCode()}");
    }

    public void DrawTexture(Texture texture, Rect source, Affine2D transform, Color tint) =>
        into.Add($"texture {texture?.Name} {source} {Place(transform)} {tint}");

    public void DrawText(string text, float size, TextStyle style, Affine2D transform, Color color) =>
        into.Add($"text '{text}' {size.ToString("F2", CultureInfo.InvariantCulture)} {style} {Place(transform)} {color}");

    public Vector2 MeasureText(string text, float size, TextStyle style) => measure.MeasureText(text, size, style);

    public void PushClip(Rect pixels) => into.Add($"clip {pixels}");
    public void PopClip() => into.Add("unclip");

    public bool HoldsPicture(PictureSlot slot) => pictures.ContainsKey(slot);

    public bool BeginPicture(PictureSlot slot, Rect area)
    {
        if (Full || into != drawing) return false;
        into = pictures[slot] = new List<string>();
        redrawn++;
        return true;
    }

    public void EndPicture() => into = drawing;

    public void DrawPicture(PictureSlot slot) => drawing.AddRange(pictures[slot]);

    public void EndFrame()
    {
        Calls = drawing;
        Redrawn = redrawn;
    }

    public bool SaveScreenshot(string path) => false;

    private string Place(Affine2D transform)
    {
        Affine2D m = View.Multiply(transform);
        return string.Create(CultureInfo.InvariantCulture, $"[{m.a:F3} {m.b:F3} {m.c:F3} {m.d:F3} {m.tx:F3} {m.ty:F3}]");
    }
}
