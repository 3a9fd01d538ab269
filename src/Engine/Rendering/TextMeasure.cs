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
}
