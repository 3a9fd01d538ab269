using StbImageSharp;

namespace Skirmora.Engine;

/// <summary>
/// An image made at run time or read from a PNG file. Pixels are kept in memory (RGBA, top row
/// first) so the headless renderer and tests can read them; a drawing backend uploads them when
/// they change. A deferred texture makes its pixels the first time anything reads or changes them,
/// so a screen built hidden pays for its pictures only once it shows them.
/// </summary>
public sealed class Texture
{
    private readonly byte[] pixels;
    private Action<Texture> painter;
    private int version;

    public Texture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}.");
        Width = width;
        Height = height;
        pixels = new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public string Name { get; set; } = "texture";

    /// <summary>Bumped by every change so a backend knows to upload again.</summary>
    public int Version
    {
        get
        {
            EnsurePainted();
            return version;
        }
    }

    /// <summary>A deferred texture whose pixels are still to be made.</summary>
    public bool isDeferred => painter is not null;

    /// <summary>The backend's own copy; owned by the backend that set it.</summary>
    internal object NativeHandle { get; set; }
    internal int NativeVersion { get; set; } = -1;

    internal byte[] RawPixels
    {
        get
        {
            EnsurePainted();
            return pixels;
        }
    }

    /// <summary>A texture of that size whose pixels <paramref name="paint"/> makes (through the texture's own methods) the first time anything reads or changes them.</summary>
    public static Texture Deferred(int width, int height, string name, Action<Texture> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        return new Texture(width, height) { Name = name, painter = paint };
    }

    public static Texture FromPng(string path)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            ImageResult image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            var t = new Texture(image.Width, image.Height) { Name = Path.GetFileNameWithoutExtension(path) };
            Buffer.BlockCopy(image.Data, 0, t.pixels, 0, t.pixels.Length);
            return t;
        }
        catch (Exception e) when (e is not FileNotFoundException && e is not DirectoryNotFoundException)
        {
            throw new InvalidDataException($"'{path}' is not a readable PNG image: {e.Message}", e);
        }
    }

    /// <summary>A texture of one colour.</summary>
    public static Texture Solid(int width, int height, Color color)
    {
        var t = new Texture(width, height);
        t.Fill(color);
        return t;
    }

    public Color GetPixel(int x, int y)
    {
        EnsurePainted();
        int i = Index(x, y);
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        EnsurePainted();
        int i = Index(x, y);
        pixels[i] = ToByte(c.r);
        pixels[i + 1] = ToByte(c.g);
        pixels[i + 2] = ToByte(c.b);
        pixels[i + 3] = ToByte(c.a);
        version++;
    }

    public void Fill(Color c)
    {
        EnsurePainted();
        byte r = ToByte(c.r), g = ToByte(c.g), b = ToByte(c.b), a = ToByte(c.a);
        for (int i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r; pixels[i + 1] = g; pixels[i + 2] = b; pixels[i + 3] = a;
        }
        version++;
    }

    /// <summary>Copies the pixels (RGBA, top row first) into <paramref name="rgba"/>, which holds Width * Height * 4 bytes.</summary>
    public void CopyPixelsTo(Span<byte> rgba)
    {
        EnsurePainted();
        if (rgba.Length != pixels.Length) throw new ArgumentException($"{Width}x{Height} pixels take {pixels.Length} bytes, not {rgba.Length}.", nameof(rgba));
        pixels.CopyTo(rgba);
    }

    /// <summary>Sets every pixel from <paramref name="rgba"/> (RGBA, top row first, Width * Height * 4 bytes).</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        EnsurePainted();
        if (rgba.Length != pixels.Length) throw new ArgumentException($"{Width}x{Height} pixels take {pixels.Length} bytes, not {rgba.Length}.", nameof(rgba));
        rgba.CopyTo(pixels);
        version++;
    }

    /// <summary>Fills every pixel from a function of its position (x right, y down).</summary>
    public void Paint(Func<int, int, Color> colorAt)
    {
        EnsurePainted();
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                Color c = colorAt(x, y);
                int i = (y * Width + x) * 4;
                pixels[i] = ToByte(c.r); pixels[i + 1] = ToByte(c.g); pixels[i + 2] = ToByte(c.b); pixels[i + 3] = ToByte(c.a);
            }
        version++;
    }

    // The painter is taken off before it runs, so that it can use the texture's own methods.
    private void EnsurePainted()
    {
        if (painter is null) return;
        Action<Texture> paint = painter;
        painter = null;
        paint(this);
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= Width || (uint)y >= Height) throw new ArgumentOutOfRangeException(nameof(x), $"({x},{y}) is outside {Width}x{Height}.");
        return (y * Width + x) * 4;
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);
}
