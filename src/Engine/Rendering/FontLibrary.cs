using System.Text;
using FontStashSharp;

namespace Skirmora.Engine;

/// <summary>
/// The faces text is drawn with: a Latin face that covers Vietnamese, with a Japanese face behind
/// it for the glyphs the first lacks. Text is put in composed form first so that Vietnamese
/// marks draw as one glyph.
/// </summary>
internal static class FontLibrary
{
    private static readonly string[] RegularFiles = { "NotoSans-Regular.ttf", "ipagp.ttf" };
    private static readonly string[] BoldFiles = { "NotoSans-Bold.ttf", "ipagp.ttf" };
    private static FontSystem regular, bold;
    private static bool triedLoading;
    private static string folder;

    /// <summary>Where the font files are; defaults to the resources folder's Fonts.</summary>
    public static string Folder
    {
        get => folder ?? Path.Combine(Application.resourcesPath, "Fonts");
        set
        {
            folder = value;
            regular = bold = null;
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

    private static readonly bool[] warmedRegular = new bool[160], warmedBold = new bool[160];
    private static readonly string DigitPairs = Pairs("0123456789:/.,%+-x ");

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
        regular = Load(RegularFiles);
        bold = Load(BoldFiles);
        if (regular is null) Debug.LogWarning($"No fonts found in '{Folder}': text will not be drawn.");
    }

    private static FontSystem Load(string[] files)
    {
        FontSystem system = null;
        foreach (string f in files)
        {
            string path = Path.Combine(Folder, f);
            if (!File.Exists(path)) continue;
            system ??= new FontSystem(new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 0, KernelHeight = 0, PremultiplyAlpha = false });
            system.AddFont(File.ReadAllBytes(path));
        }
        return system;
    }
}
