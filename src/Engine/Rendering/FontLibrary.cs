using System.Text;
using FontStashSharp;

namespace Skirmora.Engine;

/// <summary>
/// The faces text is drawn with: a Latin face that covers Vietnamese, with a Japanese face behind
/// it for the glyphs the first lacks. Text is put in composed form first so that Vietnamese
/// marks draw as one glyph. Every face draws into the same glyph atlases (one texture while it has
/// room), so lines of either weight and their outlines are drawn without changing texture.
/// </summary>
internal static class FontLibrary
{
    private static readonly string[] RegularFiles = { "NotoSans-Regular.ttf", "ipagp.ttf" };
    private static readonly string[] BoldFiles = { "NotoSans-Bold.ttf", "ipagp.ttf" };
    private static FontSystem regular, bold;
    private static byte[][] regularFonts, boldFonts;
    private static bool triedLoading;
    private static string folder;
    private static SharedFontSources sources = new();
    private static readonly List<FontSystem> systems = new();
    private static readonly Dictionary<(bool bold, int opacity, int share), OutlineFace> outlines = new();
    // The atlas every face draws into; a face that filled it made the next one, which the others then take.
    private static FontAtlas sharedAtlas;
    private static FontSystem grown;
    // Outline widths are told apart to this share of the text's size (a thousandth of a pixel at 150 pixels).
    private const float ShareSteps = 131072f;

    /// <summary>Where the font files are; defaults to the resources folder's Fonts.</summary>
    public static string Folder
    {
        get => folder ?? Path.Combine(Application.resourcesPath, "Fonts");
        set
        {
            folder = value;
            regular = bold = null;
            regularFonts = boldFonts = null;
            systems.Clear();
            outlines.Clear();
            sources = new SharedFontSources();
            sharedAtlas = null;
            grown = null;
            triedLoading = false;
            Array.Clear(warmedRegular);
            Array.Clear(warmedBold);
        }
    }

    public static bool Available
    {
        get { EnsureLoaded(); return regular is not null; }
    }

    public static SpriteFontBase Get(TextStyle style, float pixelSize)
    {
        EnsureLoaded();
        FontSystem system = style == TextStyle.Bold ? bold ?? regular : regular;
        if (system is null) return null;
        // Sizes are rounded so the glyph cache does not grow with every animated scale.
        float size = MathF.Max(4f, MathF.Round(pixelSize));
        SpriteFontBase font = system.GetFont(size);
        bool[] warmed = system == bold ? warmedBold : warmedRegular;
        if (size < warmed.Length && !warmed[(int)size])
        {
            // Each size keeps its glyphs and the kerning of each pair of them it has measured, in
            // tables that grow as new ones come: a countdown or a counter running in a menu met new
            // digit pairs for minutes. The first use of a size measures all of them at once.
            warmed[(int)size] = true;
            font.MeasureString(DigitPairs);
        }
        return font;
    }

    /// <summary>
    /// The face a line's outline is drawn with: <paramref name="share"/> is the outline's width over
    /// the text's size, <paramref name="opacity"/> how opaque the outline is where it covers one copy
    /// of the glyph. Null without fonts.
    /// </summary>
    public static OutlineFace Outline(TextStyle style, float share, float opacity)
    {
        EnsureLoaded();
        bool isBold = style == TextStyle.Bold && bold is not null;
        if (regular is null) return null;
        var key = (isBold, (int)MathF.Round(Math.Clamp(opacity, 0f, 1f) * 255f), (int)MathF.Round(share * ShareSteps));
        if (!outlines.TryGetValue(key, out OutlineFace face))
        {
            byte[][] fonts = isBold ? boldFonts : regularFonts;
            face = new OutlineFace(render => NewSystem(fonts, render), key.Item3 / ShareSteps, key.Item2 / 255f);
            outlines.Add(key, face);
        }
        return face;
    }

    /// <summary>
    /// Makes ready ahead what drawing <paramref name="text"/> in <paramref name="style"/> at
    /// <paramref name="pixelSize"/> first meets: the face at that size, with its digits and their
    /// pairs' kerning, and the text's glyphs. Made once, ahead: it allocates.
    /// </summary>
    public static void MakeReady(TextStyle style, float pixelSize, ReadOnlySpan<char> text) => MadeReady(style, pixelSize, text, out _);

    /// <summary>
    /// Makes ready ahead what drawing a line of <paramref name="text"/> of <paramref name="size"/>
    /// placed by <paramref name="place"/> on the screen first meets (see the other overload), and
    /// with an outline of <paramref name="share"/> of the size and <paramref name="opacity"/> (share
    /// 0: none) the outline's face at the line's size on the screen, with the digits' and the text's
    /// outline glyphs, for each offset from the pixel grid a line of that row can stand at (see
    /// <see cref="OutlineFace.Row"/>); for every offset unless the line is <paramref name="placed"/>
    /// where it will be drawn (a hidden branch is laid out when shown).
    /// </summary>
    public static void MakeReady(TextStyle style, float size, in Affine2D place, float share, float opacity, ReadOnlySpan<char> text, bool placed)
    {
        // As the renderer places a line: its size on the screen, and its transform at the font's size.
        float pixels = size * MathF.Sqrt(MathF.Abs(place.a * place.d - place.b * place.c));
        SpriteFontBase fill = MadeReady(style, pixels, text, out string line);
        if (fill is null || share <= 0f || opacity <= 0f) return;
        // Larger text draws its outline as copies of the fill, with no face of its own.
        if (fill.FontSize > MonoGameRenderer.MaxBakedOutlineSize) return;
        float k = size / fill.FontSize;
        Outline(style, share, opacity)?.MakeReady(fill.FontSize, line, placed ? OutlineFace.Row(place.Multiply(new Affine2D(k, 0, 0, k, 0, 0))) : OutlineFace.AnyRow);
    }

    private static SpriteFontBase MadeReady(TextStyle style, float pixelSize, ReadOnlySpan<char> text, out string line)
    {
        line = text.IsEmpty ? null : Prepare(new string(text));
        SpriteFontBase fill = Get(style, pixelSize);
        if (fill is not null && !string.IsNullOrEmpty(line)) fill.MeasureString(line);
        return fill;
    }

    /// <summary>
    /// Before a line is drawn: a face that filled the shared atlas has made a new one, and the
    /// others move to it (and the first atlas made is shared once it exists).
    /// </summary>
    public static void ShareAtlas()
    {
        if (grown is not null)
        {
            sharedAtlas = grown.CurrentAtlas;
            grown = null;
        }
        else if (sharedAtlas is null)
        {
            foreach (FontSystem s in systems) sharedAtlas ??= s.CurrentAtlas;
            if (sharedAtlas is null) return;
        }
        else return;
        foreach (FontSystem s in systems)
            if (s.CurrentAtlas != sharedAtlas) s.SetFontAtlas(sharedAtlas);
    }

    private static readonly bool[] warmedRegular = new bool[160], warmedBold = new bool[160];
    internal static readonly string DigitPairs = Pairs("0123456789:/.,%+-x ");

    private static string Pairs(string signs)
    {
        var all = new StringBuilder(signs.Length * signs.Length * 2);
        foreach (char a in signs)
            foreach (char b in signs) all.Append(a).Append(b);
        return all.ToString();
    }

    public static string Prepare(string text) =>
        string.IsNullOrEmpty(text) || text.IsNormalized(NormalizationForm.FormC) ? text ?? "" : text.Normalize(NormalizationForm.FormC);

    private static void EnsureLoaded()
    {
        if (triedLoading) return;
        triedLoading = true;
        regularFonts = Read(RegularFiles);
        boldFonts = Read(BoldFiles);
        regular = regularFonts.Length > 0 ? NewSystem(regularFonts, null) : null;
        bold = boldFonts.Length > 0 ? NewSystem(boldFonts, null) : null;
        if (regular is null) Debug.LogWarning($"No fonts found in '{Folder}': text will not be drawn.");
    }

    // The stand-ins for a style's faces that are there: the first is read now, those behind it when first needed.
    private static byte[][] Read(string[] files)
    {
        var read = new List<byte[]>();
        foreach (string f in files)
        {
            string path = Path.Combine(Folder, f);
            if (File.Exists(path)) read.Add(sources.Face(path, whenFirstNeeded: read.Count > 0));
        }
        return read.ToArray();
    }

    /// <summary>How many font files have been read so far.</summary>
    internal static int FacesRead => sources.FacesRead;

    // A face's font system, drawing into the shared atlas; render bakes its glyphs (null: as they are).
    private static FontSystem NewSystem(byte[][] fonts, GlyphRenderer render)
    {
        var settings = new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 0, KernelHeight = 0, PremultiplyAlpha = false, FontLoader = sources };
        if (render is not null) settings.GlyphRenderer = render;
        var system = new FontSystem(settings);
        foreach (byte[] font in fonts) system.AddFont(font);
        system.CurrentAtlasFull += (s, _) => grown = (FontSystem)s;
        if (sharedAtlas is not null) system.SetFontAtlas(sharedAtlas);
        systems.Add(system);
        return system;
    }
}
