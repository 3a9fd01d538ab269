using System.Runtime.InteropServices;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Skirmora.Engine;

/// <summary>
/// Draws through MonoGame: everything is batched as coloured, textured triangles (plain colour
/// uses a white pixel), transformed on the CPU by the current view. When the frame is the window's
/// size it is drawn straight into the window's back buffer (copying a whole frame costs a software
/// rasteriser as much as drawing much of it); otherwise into an off-screen target that
/// <see cref="Present"/> shows scaled to the window. Screenshots read whichever was drawn into.
/// </summary>
public sealed class MonoGameRenderer : IRenderer, IFontStashRenderer2, IDisposable
{
    private const int MaxVertices = 6 * 2048;

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly Texture2D white;
    private readonly VertexPositionColorTexture[] batch = new VertexPositionColorTexture[MaxVertices];
    private readonly Stack<Xna.Rectangle> clips = new();
    private readonly BlendState additive = new()
    {
        ColorSourceBlend = Blend.SourceAlpha, ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.One, AlphaDestinationBlend = Blend.One,
    };
    private readonly RasterizerState scissorOn = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly RasterizerState scissorOff = new() { CullMode = CullMode.None, ScissorTestEnable = false };
    private RenderTarget2D target;
    private Texture2D batchTexture;
    private BlendMode blend = BlendMode.Alpha;
    private int count;
    private int drawCalls, vertices;
    private Affine2D textTransform;
    private bool frameDone;
    private bool drawnDirect;
    private readonly VertexPositionColorTexture[] presentQuad = new VertexPositionColorTexture[6];

    public MonoGameRenderer(GraphicsDevice device, int width, int height)
    {
        this.device = device;
        effect = new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = true, LightingEnabled = false };
        white = new Texture2D(device, 1, 1);
        white.SetData(new[] { Xna.Color.White });
        Resize(width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool DrawsPixels => true;
    public Affine2D View { get; private set; } = Affine2D.Identity;
    GraphicsDevice IFontStashRenderer2.GraphicsDevice => device;

    /// <summary>Draw calls and vertices sent to the graphics device for the last finished frame.</summary>
    public int DrawCalls { get; private set; }
    public int Vertices { get; private set; }

    /// <summary>The off-screen target the frame is drawn into when it is not the window's size; null when it goes straight to the window.</summary>
    public RenderTarget2D Target => drawnDirect ? null : target;

    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (Width == width && Height == height) return;
        target?.Dispose();
        target = null;
        Width = width;
        Height = height;
        frameDone = false;
    }

    /// <summary>True when the frame goes straight to the window: the back buffer is the frame's size.</summary>
    private bool FitsWindow
    {
        get
        {
            PresentationParameters pp = device.PresentationParameters;
            return pp.BackBufferWidth == Width && pp.BackBufferHeight == Height;
        }
    }

    public void BeginFrame(Color clearColor)
    {
        drawnDirect = FitsWindow;
        if (!drawnDirect && target is null)
            target = new RenderTarget2D(device, Width, Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        device.SetRenderTarget(drawnDirect ? null : target);
        // The clear obeys the scissor the last frame left behind: a frame whose last drawing was
        // clipped (a scrolled list at the end of a screen) kept every later frame inside that clip
        // once frames went straight to the window.
        device.RasterizerState = scissorOff;
        device.ScissorRectangle = new Xna.Rectangle(0, 0, Width, Height);
        device.Clear(ToXna(clearColor.WithAlpha(1f)));
        clips.Clear();
        count = 0;
        drawCalls = vertices = 0;
        batchTexture = null;
        blend = BlendMode.Alpha;
        View = Affine2D.Identity;
        ApplyState();
    }

    public void SetView(Affine2D view) => View = view;

    public void SetBlend(BlendMode mode)
    {
        if (mode == blend) return;
        Flush();
        blend = mode;
        ApplyState();
    }

    public void FillTriangles(Texture texture, ReadOnlySpan<Vertex2D> vertices)
    {
        Texture2D tex = texture is null ? white : Upload(texture);
        float tw = texture?.Width ?? 1, th = texture?.Height ?? 1;
        for (int i = 0; i + 2 < vertices.Length; i += 3)
        {
            Reserve(tex, 3);
            for (int k = 0; k < 3; k++)
            {
                Vertex2D v = vertices[i + k];
                Add(View.Apply(v.position), v.color, texture is null ? Vector2.zero : new Vector2(v.uv.x / tw, v.uv.y / th));
            }
        }
    }

    public void DrawTexture(Texture texture, Rect source, Affine2D transform, Color tint)
    {
        if (texture is null) return;
        Texture2D tex = Upload(texture);
        Affine2D m = View.Multiply(transform);
        float u0 = source.xMin / texture.Width, u1 = source.xMax / texture.Width;
        float v0 = source.yMin / texture.Height, v1 = source.yMax / texture.Height;
        Vector2 tl = m.Apply(new Vector2(0, 0)), tr = m.Apply(new Vector2(1, 0));
        Vector2 bl = m.Apply(new Vector2(0, 1)), br = m.Apply(new Vector2(1, 1));
        Reserve(tex, 6);
        Add(tl, tint, new Vector2(u0, v0)); Add(tr, tint, new Vector2(u1, v0)); Add(br, tint, new Vector2(u1, v1));
        Add(tl, tint, new Vector2(u0, v0)); Add(br, tint, new Vector2(u1, v1)); Add(bl, tint, new Vector2(u0, v1));
    }

    public void DrawText(string text, float size, TextStyle style, Affine2D transform, Color color)
    {
        text = FontLibrary.Prepare(text);
        if (text.Length == 0 || size <= 0f) return;
        Affine2D total = View.Multiply(transform);
        float pixels = size * MathF.Sqrt(MathF.Abs(total.a * total.d - total.b * total.c));
        SpriteFontBase font = FontLibrary.Get(style, pixels);
        if (font is null) return;
        float k = size / font.FontSize;
        textTransform = total.Multiply(new Affine2D(k, 0, 0, k, 0, 0));
        font.DrawText(this, text, Xna.Vector2.Zero, ToXna(color));
    }

    public Vector2 MeasureText(string text, float size, TextStyle style) => TextMeasure.Measure(text, size, style);

    void IFontStashRenderer2.DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Reserve(texture, 6);
        AddGlyph(topLeft); AddGlyph(topRight); AddGlyph(bottomRight);
        AddGlyph(topLeft); AddGlyph(bottomRight); AddGlyph(bottomLeft);
    }

    public void PushClip(Rect pixels)
    {
        Flush();
        var r = new Xna.Rectangle((int)MathF.Floor(pixels.x), (int)MathF.Floor(pixels.y), (int)MathF.Ceiling(pixels.width), (int)MathF.Ceiling(pixels.height));
        if (clips.Count > 0) r = Xna.Rectangle.Intersect(r, clips.Peek());
        r = Xna.Rectangle.Intersect(r, new Xna.Rectangle(0, 0, Width, Height));
        clips.Push(r);
        ApplyState();
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        Flush();
        clips.Pop();
        ApplyState();
    }

    public void EndFrame()
    {
        Flush();
        device.SetRenderTarget(null);
        frameDone = true;
        DrawCalls = drawCalls;
        Vertices = vertices;
    }

    /// <summary>Shows the finished frame in the window's back buffer: it is there already when drawn straight into it, else copied, scaled to fit.</summary>
    public void Present(int backBufferWidth, int backBufferHeight)
    {
        if (drawnDirect || target is null) return;
        device.SetRenderTarget(null);
        device.Clear(Xna.Color.Black);
        device.ScissorRectangle = new Xna.Rectangle(0, 0, backBufferWidth, backBufferHeight);
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, backBufferWidth, backBufferHeight, 0, 0, 1);
        device.BlendState = BlendState.Opaque;
        device.RasterizerState = scissorOff;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        var w = Xna.Color.White;
        presentQuad[0] = new VertexPositionColorTexture(new Xna.Vector3(0, 0, 0), w, new Xna.Vector2(0, 0));
        presentQuad[1] = new VertexPositionColorTexture(new Xna.Vector3(backBufferWidth, 0, 0), w, new Xna.Vector2(1, 0));
        presentQuad[2] = new VertexPositionColorTexture(new Xna.Vector3(backBufferWidth, backBufferHeight, 0), w, new Xna.Vector2(1, 1));
        presentQuad[3] = presentQuad[0];
        presentQuad[4] = presentQuad[2];
        presentQuad[5] = new VertexPositionColorTexture(new Xna.Vector3(0, backBufferHeight, 0), w, new Xna.Vector2(0, 1));
        VertexPositionColorTexture[] quad = presentQuad;
        effect.Texture = target;
        foreach (EffectPass pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, quad, 0, 2);
        }
    }

    public bool SaveScreenshot(string path)
    {
        if (!frameDone)
        {
            Debug.LogWarning($"No screenshot saved to '{path}': no frame has been drawn yet.");
            return false;
        }
        try
        {
            var data = new Xna.Color[Width * Height];
            if (drawnDirect) device.GetBackBufferData(data);
            else target.GetData(data);
            for (int i = 0; i < data.Length; i++) data[i].A = 255;
            using var copy = new Texture2D(device, Width, Height);
            copy.SetData(data);
            string dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using FileStream file = File.Create(path);
            copy.SaveAsPng(file, Width, Height);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError($"Could not save the screenshot to '{path}': {e.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        target?.Dispose();
        white.Dispose();
        effect.Dispose();
    }

    // ---- batching ------------------------------------------------------------------------

    private Texture2D Upload(Texture texture)
    {
        if (texture.NativeHandle is Texture2D t && texture.NativeVersion == texture.Version) return t;
        if (texture.NativeHandle is not Texture2D existing || existing.Width != texture.Width || existing.Height != texture.Height)
        {
            (texture.NativeHandle as Texture2D)?.Dispose();
            existing = new Texture2D(device, texture.Width, texture.Height);
            texture.NativeHandle = existing;
        }
        existing.SetData(texture.RawPixels);
        texture.NativeVersion = texture.Version;
        return existing;
    }

    private void Reserve(Texture2D texture, int vertices)
    {
        if (texture != batchTexture || count + vertices > MaxVertices)
        {
            Flush();
            batchTexture = texture;
        }
    }

    private void Add(Vector2 p, Color c, Vector2 uv) =>
        batch[count++] = new VertexPositionColorTexture(new Xna.Vector3(p.x, p.y, 0), ToXna(c), new Xna.Vector2(uv.x, uv.y));

    private void AddGlyph(in VertexPositionColorTexture v)
    {
        Vector2 p = textTransform.Apply(new Vector2(v.Position.X, v.Position.Y));
        batch[count++] = new VertexPositionColorTexture(new Xna.Vector3(p.x, p.y, 0), v.Color, v.TextureCoordinate);
    }

    private void Flush()
    {
        if (count == 0) return;
        effect.Texture = batchTexture ?? white;
        foreach (EffectPass pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, batch, 0, count / 3);
        }
        drawCalls++;
        vertices += count;
        count = 0;
    }

    private void ApplyState()
    {
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Width, Height, 0, 0, 1);
        effect.View = Xna.Matrix.Identity;
        effect.World = Xna.Matrix.Identity;
        device.BlendState = blend switch
        {
            BlendMode.Additive => additive,
            BlendMode.Opaque => BlendState.Opaque,
            _ => BlendState.NonPremultiplied,
        };
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.DepthStencilState = DepthStencilState.None;
        if (clips.Count > 0)
        {
            device.RasterizerState = scissorOn;
            device.ScissorRectangle = clips.Peek();
        }
        else device.RasterizerState = scissorOff;
    }

    private static Xna.Color ToXna(Color c) => new(Mathf.Clamp01(c.r), Mathf.Clamp01(c.g), Mathf.Clamp01(c.b), Mathf.Clamp01(c.a));
}
