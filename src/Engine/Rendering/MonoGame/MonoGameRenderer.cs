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
/// Triangles go to the device indexed: a vertex equal to one already in the batch (a fan's centre,
/// the corner two triangles of a quad share) is sent once, as a software rasteriser shades every
/// vertex it is sent and most of a figure's are repeats. The triangles and their order are as drawn,
/// less those that cannot change a pixel: wholly outside the frame or the clip, between pixel centres
/// (a sliver of a small part) or fully transparent, each of which would still cost the rasteriser its set-up.
/// Kept pictures live in one texture (<see cref="PictureAtlas"/>), drawn with premultiplied colour so
/// that a picture laid over the frame gives what drawing its parts there one by one gives.
/// A line's outline is drawn from glyphs baked widened in the glyph atlas, one quad a glyph.
/// </summary>
public sealed class MonoGameRenderer : IRenderer, IFontStashRenderer2, IDisposable
{
    private const int MaxVertices = 6 * 2048;
    private const int MaxIndices = 3 * MaxVertices;
    // Recently added vertices by a hash of their bytes: repeats within a fan or a strip are found here.
    private const int RecentSlots = 256;
    // Vertices snap to 1/256 of a pixel when rasterised: a triangle this close to a pixel centre is kept.
    private const float CentreMargin = 1f / 64f;
    // Outlines of larger text are drawn as eight copies: such text is short (titles, a "FIGHT!" growing
    // across the screen), so copies cost few triangles, while its baked glyphs at every size it
    // grows through would fill the glyph atlas. Slanted text too (a few titles): its glyphs meet the
    // pixel grid at every offset across a line, which no one baked outline matches.
    internal const float MaxBakedOutlineSize = 64f;

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    // Plain colour needs no texture: a software rasteriser would otherwise filter the white pixel for every pixel it fills.
    private readonly BasicEffect plainEffect;
    private readonly Texture2D white;
    private readonly VertexPositionColorTexture[] batch = new VertexPositionColorTexture[MaxVertices];
    private readonly short[] indices = new short[MaxIndices];
    private readonly int[] recentIndex = new int[RecentSlots];
    private readonly int[] recentBatch = new int[RecentSlots];
    private int batchNumber = 1;
    private Stack<Xna.Rectangle> clips = new();
    private readonly GraphicsFlush handOn = new();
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
    private int count, indexCount;
    private int drawCalls, vertices, triangles;
    private Affine2D textTransform;
    // How far the glyphs being drawn stand right of and below where the line's fill glyphs stand (an outline's baked margin and phase).
    private Vector2 glyphShift;
    private bool frameDone;
    private bool drawnDirect;
    private float areaLeft, areaTop, areaLastX, areaLastY;
    private readonly VertexPositionColorTexture[] presentQuad = new VertexPositionColorTexture[6];
    private Color lastColor = new(0f, 0f, 0f, 0f);
    private Xna.Color lastXna = Xna.Color.Transparent;

    // Drawing into a picture: colour is kept premultiplied by its coverage, so that the picture
    // drawn over the frame later blends as its parts would have one by one.
    private readonly BlendState pictureAlpha = new()
    {
        ColorSourceBlend = Blend.SourceAlpha, ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.One, AlphaDestinationBlend = Blend.InverseSourceAlpha,
    };
    private readonly BlendState pictureAdditive = new()
    {
        ColorSourceBlend = Blend.SourceAlpha, ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero, AlphaDestinationBlend = Blend.One,
    };
    private PictureAtlas atlas;
    // The picture being drawn (null while drawing the frame), what moves frame pixels to its room,
    // the target pixels its drawing reached, and the frame's clips and blend meanwhile.
    private PictureSlot picture;
    private float shiftX, shiftY;
    private Xna.Rectangle pictureArea;
    private float drawnMinX, drawnMinY, drawnMaxX, drawnMaxY;
    private Stack<Xna.Rectangle> frameClips = new();
    private BlendMode frameBlend;
    // The batch shows pictures: premultiplied blending, texels taken one to one.
    private bool premultipliedBatch;
    private int frameNumber;

    public MonoGameRenderer(GraphicsDevice device, int width, int height)
    {
        this.device = device;
        effect = new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = true, LightingEnabled = false };
        plainEffect = new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = false, LightingEnabled = false };
        white = new Texture2D(device, 1, 1);
        white.SetData(new[] { Xna.Color.White });
        Resize(width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool DrawsPixels => true;
    public Affine2D View { get; private set; } = Affine2D.Identity;
    GraphicsDevice IFontStashRenderer2.GraphicsDevice => device;

    /// <summary>Draw calls, vertices and triangles sent to the graphics device for the last finished frame.</summary>
    public int DrawCalls { get; private set; }
    public int Vertices { get; private set; }
    public int Triangles { get; private set; }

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
        // Only the colour: nothing is depth-tested, and a software rasteriser filling the window's
        // depth buffer as well took a tenth of its time for a fight's frame.
        device.Clear(ClearOptions.Target, ToXna(clearColor.WithAlpha(1f)), 0f, 0);
        clips.Clear();
        count = indexCount = 0;
        batchNumber++;
        drawCalls = vertices = triangles = 0;
        batchTexture = null;
        blend = BlendMode.Alpha;
        picture = null;
        shiftX = shiftY = 0f;
        premultipliedBatch = false;
        frameNumber++;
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
        bool plain = texture is null;
        bool dropsClear = blend != BlendMode.Opaque;
        Affine2D view = Placed;
        // A fan's next triangle starts at its centre and at the last one's far corner, and so does
        // the second half of a strip's quad: those corners are taken from the triangle before,
        // neither transformed nor looked up again. Their indices hold while the batch is the same.
        Vertex2D centre = default, far = default;
        Vector2 centreAt = default, farAt = default;
        int centreIndex = -1, farIndex = -1, indexBatch = 0;
        bool known = false;
        for (int i = 0; i + 2 < vertices.Length; i += 3)
        {
            ref readonly Vertex2D a = ref vertices[i];
            ref readonly Vertex2D b = ref vertices[i + 1];
            ref readonly Vertex2D c = ref vertices[i + 2];
            if (dropsClear && a.color.a <= 0f && b.color.a <= 0f && c.color.a <= 0f) continue;
            bool sameCentre = known && Same(a, centre), sameFar = known && Same(b, far);
            Vector2 pa = sameCentre ? centreAt : view.Apply(a.position);
            Vector2 pb = sameFar ? farAt : view.Apply(b.position);
            Vector2 pc = view.Apply(c.position);
            if (!sameCentre) { centre = a; centreAt = pa; centreIndex = -1; }
            far = c;
            farAt = pc;
            known = true;
            int bIndex = sameFar ? farIndex : -1;
            farIndex = -1;
            if (!ReachesPixel(MathF.Min(pa.x, MathF.Min(pb.x, pc.x)), MathF.Min(pa.y, MathF.Min(pb.y, pc.y)),
                    MathF.Max(pa.x, MathF.Max(pb.x, pc.x)), MathF.Max(pa.y, MathF.Max(pb.y, pc.y)))) continue;
            Reserve(tex, 3);
            if (indexBatch != batchNumber)
            {
                indexBatch = batchNumber;
                centreIndex = bIndex = -1;
            }
            if (centreIndex >= 0) indices[indexCount++] = (short)centreIndex;
            else centreIndex = Add(pa, a.color, plain ? Vector2.zero : new Vector2(a.uv.x / tw, a.uv.y / th));
            if (bIndex >= 0) indices[indexCount++] = (short)bIndex;
            else Add(pb, b.color, plain ? Vector2.zero : new Vector2(b.uv.x / tw, b.uv.y / th));
            farIndex = Add(pc, c.color, plain ? Vector2.zero : new Vector2(c.uv.x / tw, c.uv.y / th));
        }
    }

    public void DrawTexture(Texture texture, Rect source, Affine2D transform, Color tint)
    {
        if (texture is null) return;
        Texture2D tex = Upload(texture);
        Affine2D m = Placed.Multiply(transform);
        float u0 = source.xMin / texture.Width, u1 = source.xMax / texture.Width;
        float v0 = source.yMin / texture.Height, v1 = source.yMax / texture.Height;
        Vector2 tl = m.Apply(new Vector2(0, 0)), tr = m.Apply(new Vector2(1, 0));
        Vector2 bl = m.Apply(new Vector2(0, 1)), br = m.Apply(new Vector2(1, 1));
        if (!ReachesPixel(MathF.Min(MathF.Min(tl.x, tr.x), MathF.Min(bl.x, br.x)), MathF.Min(MathF.Min(tl.y, tr.y), MathF.Min(bl.y, br.y)),
                MathF.Max(MathF.Max(tl.x, tr.x), MathF.Max(bl.x, br.x)), MathF.Max(MathF.Max(tl.y, tr.y), MathF.Max(bl.y, br.y)))) return;
        Reserve(tex, 6);
        Add(tl, tint, new Vector2(u0, v0)); Add(tr, tint, new Vector2(u1, v0)); Add(br, tint, new Vector2(u1, v1));
        Add(tl, tint, new Vector2(u0, v0)); Add(br, tint, new Vector2(u1, v1)); Add(bl, tint, new Vector2(u0, v1));
    }

    public void DrawText(string text, float size, TextStyle style, Affine2D transform, Color color)
    {
        text = FontLibrary.Prepare(text);
        if (text.Length == 0 || size <= 0f) return;
        SpriteFontBase font = PlaceText(size, style, transform);
        if (font is not null) font.DrawText(this, text, Xna.Vector2.Zero, ToXna(color));
    }

    public void DrawTextOutline(ReadOnlySpan<char> text, float size, TextStyle style, Affine2D transform, in TextOutline outline)
    {
        if (!text.IsNormalized(System.Text.NormalizationForm.FormC))
        {
            DrawTextOutline(FontLibrary.Prepare(new string(text)), size, style, transform, outline);
            return;
        }
        if (text.Length == 0 || size <= 0f || outline.width <= 0f) return;
        SpriteFontBase fill = PlaceText(size, style, transform);
        if (fill is null) return;
        if (fill.FontSize > MaxBakedOutlineSize || outline.slant != 0f)
        {
            TextOutlineCopies.Draw(this, text, size, style, transform, outline);
            return;
        }
        // A line drawn upright at its font's size has all its glyphs at one offset from the pixel
        // grid: the outline is baked for that offset (to a quarter pixel) and drawn on the grid, so
        // each pixel reads what the eight offset copies gave it.
        Affine2D t = textTransform;
        int phaseX = 0, phaseY = 0;
        if (t.b == 0f && t.c == 0f && MathF.Abs(t.a - 1f) < 0.01f && MathF.Abs(t.d - 1f) < 0.01f)
        {
            phaseX = Quarters(t.tx);
            phaseY = Quarters(t.ty);
        }
        OutlineFace face = FontLibrary.Outline(style, outline.width / size, outline.color.a);
        if (face is null) return;
        SpriteFontBase font = face.At(fill.FontSize, phaseX, phaseY, out int stroke);
        glyphShift = new Vector2(stroke + phaseX * 0.25f, stroke + phaseY * 0.25f);
        font.DrawText(this, TextMeasure.Copy(spanLine, text), Xna.Vector2.Zero, ToXna(outline.color.WithAlpha(outline.opacity)), 0f, Xna.Vector2.Zero, null, 0f, 0f, 0f,
            FontStashSharp.TextStyle.None, FontSystemEffect.Stroked, stroke);
        glyphShift = Vector2.zero;
    }

    // The quarters of a pixel a position lies past the grid, rounded (a position just short of the next pixel is on its grid).
    private static int Quarters(float position) => (int)MathF.Round((position - MathF.Floor(position)) * 4f) & 3;

    // The face for a line at its size on screen, with the glyphs' transform set for it (null: no fonts).
    private SpriteFontBase PlaceText(float size, TextStyle style, Affine2D transform)
    {
        FontLibrary.ShareAtlas();
        Affine2D total = Placed.Multiply(transform);
        float pixels = size * MathF.Sqrt(MathF.Abs(total.a * total.d - total.b * total.c));
        SpriteFontBase font = FontLibrary.Get(style, pixels);
        if (font is null) return null;
        float k = size / font.FontSize;
        textTransform = total.Multiply(new Affine2D(k, 0, 0, k, 0, 0));
        return font;
    }

    // The fonts draw a string or a builder: a line handed over as characters goes through this one,
    // which grows to the longest such line and is kept.
    private readonly System.Text.StringBuilder spanLine = new(64);

    public void DrawText(ReadOnlySpan<char> text, float size, TextStyle style, Affine2D transform, Color color)
    {
        if (!text.IsNormalized(System.Text.NormalizationForm.FormC))
        {
            DrawText(new string(text), size, style, transform, color);
            return;
        }
        if (text.Length == 0 || size <= 0f) return;
        SpriteFontBase font = PlaceText(size, style, transform);
        if (font is not null) font.DrawText(this, TextMeasure.Copy(spanLine, text), Xna.Vector2.Zero, ToXna(color));
    }

    public Vector2 MeasureText(string text, float size, TextStyle style) => TextMeasure.Measure(text, size, style);

    void IFontStashRenderer2.DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Reserve(texture, 6);
        if (picture is not null) WidenGlyph(topLeft, topRight, bottomLeft, bottomRight);
        AddGlyph(topLeft); AddGlyph(topRight); AddGlyph(bottomRight);
        AddGlyph(topLeft); AddGlyph(bottomRight); AddGlyph(bottomLeft);
    }

    public void PushClip(Rect pixels)
    {
        Flush();
        var r = new Xna.Rectangle((int)MathF.Floor(pixels.x), (int)MathF.Floor(pixels.y), (int)MathF.Ceiling(pixels.width), (int)MathF.Ceiling(pixels.height));
        if (picture is not null) r.Offset((int)shiftX, (int)shiftY);
        if (clips.Count > 0) r = Xna.Rectangle.Intersect(r, clips.Peek());
        r = Xna.Rectangle.Intersect(r, TargetArea);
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

    // A software rasteriser's workers start on the world only once it is handed on (else they
    // wait for the frame to be shown, the game idle meanwhile): they fill it while the interface is built.
    public void WorldDrawn()
    {
        Flush();
        handOn.Now();
    }

    public void EndFrame()
    {
        Flush();
        device.SetRenderTarget(null);
        frameDone = true;
        DrawCalls = drawCalls;
        Vertices = vertices;
        Triangles = triangles;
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

    // ---- kept pictures ---------------------------------------------------------------------

    /// <summary>Off with SKIRMORA_PICTURES=off: every branch is drawn each frame, to compare the two.</summary>
    public bool KeepsPictures { get; } = !DevSwitch.IsOff("PICTURES");

    public bool HoldsPicture(PictureSlot slot) => atlas is not null && atlas.Holds(slot, this);

    public bool BeginPicture(PictureSlot slot, Rect area)
    {
        if (picture is not null || slot is null) return false;
        int x = Math.Max(0, (int)MathF.Floor(area.xMin)), y = Math.Max(0, (int)MathF.Floor(area.yMin));
        int w = Math.Min(Width, (int)MathF.Ceiling(area.xMax)) - x, h = Math.Min(Height, (int)MathF.Ceiling(area.yMax)) - y;
        if (w <= 0 || h <= 0) return false;
        Flush();
        atlas ??= new PictureAtlas(device);
        if (!atlas.Place(slot, w, h, this, frameNumber)) return false;
        picture = slot;
        shiftX = slot.RoomX - x;
        shiftY = slot.RoomY - y;
        pictureArea = new Xna.Rectangle(slot.RoomX, slot.RoomY, w, h);
        drawnMinX = drawnMinY = float.MaxValue;
        drawnMaxX = drawnMaxY = float.MinValue;
        (frameClips, clips) = (clips, frameClips);
        clips.Clear();
        frameBlend = blend;
        device.SetRenderTarget(atlas.Texture);
        // The room starts see-through: what an earlier picture left there is overwritten.
        blend = BlendMode.Opaque;
        ApplyState();
        Reserve(white, 6);
        var clear = new Color(0f, 0f, 0f, 0f);
        Vector2 tl = new(pictureArea.Left, pictureArea.Top), br = new(pictureArea.Right, pictureArea.Bottom);
        Vector2 tr = new(br.x, tl.y), bl = new(tl.x, br.y);
        Add(tl, clear, Vector2.zero); Add(tr, clear, Vector2.zero); Add(br, clear, Vector2.zero);
        Add(tl, clear, Vector2.zero); Add(br, clear, Vector2.zero); Add(bl, clear, Vector2.zero);
        Flush();
        blend = BlendMode.Alpha;
        ApplyState();
        return true;
    }

    public void EndPicture()
    {
        if (picture is null) return;
        Flush();
        atlas.Keep(pictureArea.X, pictureArea.Y, pictureArea.Width, pictureArea.Height);
        PictureSlot slot = picture;
        if (drawnMaxX >= drawnMinX && drawnMaxY >= drawnMinY)
        {
            slot.SourceX = (int)drawnMinX;
            slot.SourceY = (int)drawnMinY;
            slot.Width = (int)drawnMaxX - slot.SourceX + 1;
            slot.Height = (int)drawnMaxY - slot.SourceY + 1;
            slot.X = slot.SourceX - (int)shiftX;
            slot.Y = slot.SourceY - (int)shiftY;
        }
        else slot.Width = slot.Height = 0;
        picture = null;
        shiftX = shiftY = 0f;
        (frameClips, clips) = (clips, frameClips);
        blend = frameBlend;
        // Going back to the window's buffer must not clear what the frame has drawn so far.
        device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        device.SetRenderTarget(drawnDirect ? null : target);
        ApplyState();
    }

    public void DrawPicture(PictureSlot slot)
    {
        if (picture is not null || !HoldsPicture(slot) || slot.Width <= 0 || slot.Height <= 0) return;
        Texture2D tex = atlas.Shown;
        float aw = tex.Width, ah = tex.Height;
        // Pictures lie upside down in the atlas (see ApplyState).
        float u0 = slot.SourceX / aw, v0 = (ah - slot.SourceY) / ah, u1 = (slot.SourceX + slot.Width) / aw, v1 = (ah - slot.SourceY - slot.Height) / ah;
        Vector2 tl = new(slot.X, slot.Y), br = new(slot.X + slot.Width, slot.Y + slot.Height);
        Vector2 tr = new(br.x, tl.y), bl = new(tl.x, br.y);
        Reserve(tex, 6, premultiplied: true);
        Color w = Color.white;
        Add(tl, w, new Vector2(u0, v0)); Add(tr, w, new Vector2(u1, v0)); Add(br, w, new Vector2(u1, v1));
        Add(tl, w, new Vector2(u0, v0)); Add(br, w, new Vector2(u1, v1)); Add(bl, w, new Vector2(u0, v1));
    }

    // The view, moved onto the picture's room while one is drawn.
    private Affine2D Placed
    {
        get
        {
            Affine2D v = View;
            return picture is null ? v : new Affine2D(v.a, v.b, v.c, v.d, v.tx + shiftX, v.ty + shiftY);
        }
    }

    // The pixels of the target now drawn into: the frame, or the picture's room.
    private Xna.Rectangle TargetArea => picture is null ? new Xna.Rectangle(0, 0, Width, Height) : pictureArea;

    // Widens the pixels a picture's drawing reached by those of a box (pixel indices, within the room).
    private void Widen(float firstX, float firstY, float lastX, float lastY)
    {
        drawnMinX = MathF.Min(drawnMinX, firstX);
        drawnMinY = MathF.Min(drawnMinY, firstY);
        drawnMaxX = MathF.Max(drawnMaxX, lastX);
        drawnMaxY = MathF.Max(drawnMaxY, lastY);
    }

    private void WidenGlyph(in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c, in VertexPositionColorTexture d)
    {
        Vector2 p = GlyphCorner(a), q = GlyphCorner(b), r = GlyphCorner(c), t = GlyphCorner(d);
        ReachesPixel(MathF.Min(MathF.Min(p.x, q.x), MathF.Min(r.x, t.x)), MathF.Min(MathF.Min(p.y, q.y), MathF.Min(r.y, t.y)),
            MathF.Max(MathF.Max(p.x, q.x), MathF.Max(r.x, t.x)), MathF.Max(MathF.Max(p.y, q.y), MathF.Max(r.y, t.y)));
    }

    public void Dispose()
    {
        atlas?.Dispose();
        target?.Dispose();
        white.Dispose();
        effect.Dispose();
        plainEffect.Dispose();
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

    private void Reserve(Texture2D texture, int vertices, bool premultiplied = false)
    {
        if (texture != batchTexture || premultiplied != premultipliedBatch || count + vertices > MaxVertices || indexCount + vertices > MaxIndices)
        {
            Flush();
            batchTexture = texture;
            if (premultiplied != premultipliedBatch)
            {
                premultipliedBatch = premultiplied;
                ApplyBlend();
            }
        }
    }

    private int Add(Vector2 p, Color c, Vector2 uv)
    {
        // Runs of vertices share a colour (a figure's part, a panel): it is converted once a run.
        if (c != lastColor)
        {
            lastColor = c;
            lastXna = ToXna(c);
        }
        return Put(new VertexPositionColorTexture(new Xna.Vector3(p.x, p.y, 0), lastXna, new Xna.Vector2(uv.x, uv.y)));
    }

    // The same bytes: the same place, colour and texture point (a bytewise test, cheaper than by field).
    private static bool Same(in Vertex2D x, in Vertex2D y)
    {
        ReadOnlySpan<ulong> p = MemoryMarshal.Cast<Vertex2D, ulong>(new ReadOnlySpan<Vertex2D>(in x));
        ReadOnlySpan<ulong> q = MemoryMarshal.Cast<Vertex2D, ulong>(new ReadOnlySpan<Vertex2D>(in y));
        return p[0] == q[0] && p[1] == q[1] && p[2] == q[2] && p[3] == q[3];
    }

    // Whether a pixel centre (at half-pixel positions) lies in the box, within the frame and the clip;
    // false for a box with a NaN corner, which the rasteriser would drop as well.
    private bool ReachesPixel(float minX, float minY, float maxX, float maxY)
    {
        float firstX = MathF.Max(MathF.Ceiling(minX - CentreMargin - 0.5f), areaLeft);
        float lastX = MathF.Min(MathF.Floor(maxX + CentreMargin - 0.5f), areaLastX);
        float firstY = MathF.Max(MathF.Ceiling(minY - CentreMargin - 0.5f), areaTop);
        float lastY = MathF.Min(MathF.Floor(maxY + CentreMargin - 0.5f), areaLastY);
        bool reaches = firstX <= lastX && firstY <= lastY;
        if (reaches && picture is not null) Widen(firstX, firstY, lastX, lastY);
        return reaches;
    }

    // Where a glyph's corner lands in the target.
    private Vector2 GlyphCorner(in VertexPositionColorTexture v) => textTransform.Apply(new Vector2(v.Position.X - glyphShift.x, v.Position.Y - glyphShift.y));

    private void AddGlyph(in VertexPositionColorTexture v)
    {
        Vector2 p = GlyphCorner(v);
        Put(new VertexPositionColorTexture(new Xna.Vector3(p.x, p.y, 0), v.Color, v.TextureCoordinate));
    }

    // Adds the vertex's index, and the vertex itself unless the same bytes were added lately in this batch; returns the index.
    private int Put(in VertexPositionColorTexture v)
    {
        ReadOnlySpan<ulong> words = MemoryMarshal.Cast<VertexPositionColorTexture, ulong>(new ReadOnlySpan<VertexPositionColorTexture>(in v));
        ulong hash = (words[0] * 0x9E3779B97F4A7C15UL) ^ (words[1] * 0xC2B2AE3D27D4EB4FUL) ^ (words[2] * 0x165667B19E3779F9UL);
        int slot = (int)(hash >> 56);
        if (recentBatch[slot] == batchNumber)
        {
            int i = recentIndex[slot];
            ReadOnlySpan<ulong> there = MemoryMarshal.Cast<VertexPositionColorTexture, ulong>(new ReadOnlySpan<VertexPositionColorTexture>(in batch[i]));
            if (there[0] == words[0] && there[1] == words[1] && there[2] == words[2])
            {
                indices[indexCount++] = (short)i;
                return i;
            }
        }
        recentBatch[slot] = batchNumber;
        recentIndex[slot] = count;
        indices[indexCount++] = (short)count;
        batch[count] = v;
        return count++;
    }

    private void Flush()
    {
        if (indexCount == 0) return;
        BasicEffect drawing = batchTexture is null || batchTexture == white ? plainEffect : effect;
        if (drawing == effect) effect.Texture = batchTexture;
        foreach (EffectPass pass in drawing.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, batch, 0, count, indices, 0, indexCount / 3);
        }
        drawCalls++;
        vertices += count;
        triangles += indexCount / 3;
        count = indexCount = 0;
        batchNumber++;
    }

    private void ApplyState()
    {
        // The pixels drawing can reach, kept for the per-triangle test: the innermost clip, else the frame.
        Xna.Rectangle area = clips.Count > 0 ? clips.Peek() : TargetArea;
        areaLeft = area.Left;
        areaTop = area.Top;
        areaLastX = area.Right - 1;
        areaLastY = area.Bottom - 1;
        // MonoGame turns drawing into a texture upside down, and with it which of two pixels an edge
        // through both their centres fills: pictures are drawn the other way up again, so that their
        // edges fill the pixels they would in the frame (text's lie on pixel centres all along a line).
        var projection = picture is null
            ? Xna.Matrix.CreateOrthographicOffCenter(0, Width, Height, 0, 0, 1)
            : Xna.Matrix.CreateOrthographicOffCenter(0, atlas.Texture.Width, 0, atlas.Texture.Height, 0, 1);
        effect.Projection = plainEffect.Projection = projection;
        effect.View = plainEffect.View = Xna.Matrix.Identity;
        effect.World = plainEffect.World = Xna.Matrix.Identity;
        ApplyBlend();
        device.DepthStencilState = DepthStencilState.None;
        // A picture's drawing stays in its room, clipped or not: the rooms around it hold other pictures.
        if (clips.Count > 0 || picture is not null)
        {
            device.RasterizerState = scissorOn;
            device.ScissorRectangle = picture is null ? area : new Xna.Rectangle(area.X, atlas.Texture.Height - area.Bottom, area.Width, area.Height);
        }
        else device.RasterizerState = scissorOff;
    }

    private void ApplyBlend()
    {
        device.BlendState = premultipliedBatch ? BlendState.AlphaBlend : blend switch
        {
            BlendMode.Additive => picture is null ? additive : pictureAdditive,
            BlendMode.Opaque => BlendState.Opaque,
            _ => picture is null ? BlendState.NonPremultiplied : pictureAlpha,
        };
        device.SamplerStates[0] = premultipliedBatch ? SamplerState.PointClamp : SamplerState.LinearClamp;
    }

    private static Xna.Color ToXna(Color c) => new(Mathf.Clamp01(c.r), Mathf.Clamp01(c.g), Mathf.Clamp01(c.b), Mathf.Clamp01(c.a));
}
