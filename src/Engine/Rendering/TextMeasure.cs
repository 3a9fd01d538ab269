using System.Text;
using FontStashSharp;

namespace Skirmora.Engine;

/// <summary>Text size from the font files, shared by every renderer.</summary>
internal static class TextMeasure
{
    public static Vector2 Measure(string text, float size, TextStyle style)
    {
        text = FontLibrary.Prepare(text);
        if (size <= 0f) return Vector2.zero;
        if (text.Length == 0) return new Vector2(0f, size);
        SpriteFontBase font = FontLibrary.Get(style, size);
        if (font is null) return new Vector2(text.Length * size * 0.55f, size);
        float scale = size / font.FontSize;
        var m = font.MeasureString(text);
        return new Vector2(m.X * scale, MathF.Max(size, m.Y * scale));
    }

    // The fonts measure a string or a builder: characters handed over as a span are copied into
    // this one, which grows to the longest line measured and is then kept.
    [ThreadStatic] private static StringBuilder chars;

    /// <summary>
    /// The size of characters already in composed form (a slice of a label's text), measured as
    /// their string would be, without making one; tabs are measured as the spaces labels draw.
    /// </summary>
    public static Vector2 Measure(ReadOnlySpan<char> text, float size, TextStyle style)
    {
        if (size <= 0f) return Vector2.zero;
        if (text.Length == 0) return new Vector2(0f, size);
        SpriteFontBase font = FontLibrary.Get(style, size);
        if (font is null) return new Vector2(text.Length * size * 0.55f, size);
        StringBuilder copy = Copy(chars ??= new StringBuilder(64), text);
        float scale = size / font.FontSize;
        var m = font.MeasureString(copy);
        return new Vector2(m.X * scale, MathF.Max(size, m.Y * scale));
    }

    /// <summary>Puts <paramref name="text"/> into <paramref name="into"/> in place of what it held, tabs as spaces.</summary>
    public static StringBuilder Copy(StringBuilder into, ReadOnlySpan<char> text)
    {
        into.Clear();
        into.Append(text);
        if (text.IndexOf('\t') >= 0) into.Replace('\t', ' ');
        return into;
    }
}
