/*
 * Holds a colour as four plain floats and gives ways to read, write, blend and compare it. Text
 * enters through TryParseHex, which Hex wraps to throw instead of returning false, and ToHex
 * writes it back; both work in steps of 1/255. Shade is built on Lerp. The constructor and the
 * multiply operators do not clamp, so a channel may leave 0 to 1; ToHex clamps on output. Equality
 * is exact per channel.
 */
namespace Skirmora.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    /// <summary>
    /// Not the pure mix of red and green: Hex("#FFFF00") gives (1, 1, 0) and so does not equal this
    /// value.
    /// </summary>
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color cyan = new(0, 1, 1);
    public static readonly Color magenta = new(1, 0, 1);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>From 0-255 channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' optional); false on anything else.</summary>
    public static bool TryParseHex(string text, out Color color)
    {
        // The out value is white on each failing path, so a caller that ignores the result still
        // gets a visible colour.
        color = white;
        if (string.IsNullOrWhiteSpace(text)) return false;
        string s = text.Trim().TrimStart('#');
        // At most 8 hex digits get past this check, so the value fits a uint.
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out uint v)) return false;
        // Six digits get an opaque alpha byte appended, so both forms share one layout: "FF8000"
        // becomes 0xFF8000FF, which unpacks to 255, 128, 0, 255.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color Hex(string text) => TryParseHex(text, out Color c) ? c : throw new FormatException($"Not a colour: '{text}'");

    /// <summary>
    /// Rounds rather than truncates, so that a channel made from a byte returns to the same byte
    /// despite float error. Alpha is written even when opaque: white gives "#FFFFFFFF".
    /// </summary>
    public readonly string ToHex() =>
        $"#{(int)MathF.Round(Mathf.Clamp01(r) * 255):X2}{(int)MathF.Round(Mathf.Clamp01(g) * 255):X2}{(int)MathF.Round(Mathf.Clamp01(b) * 255):X2}{(int)MathF.Round(Mathf.Clamp01(a) * 255):X2}";

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>Mixes toward white (amount &gt; 0) or black (amount &lt; 0).</summary>
    public readonly Color Shade(float amount) =>
        amount >= 0 ? Lerp(this, new Color(1, 1, 1, a), amount) : Lerp(this, new Color(0, 0, 0, a), -amount);

    public static Color operator *(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
    public static Color operator *(Color a, float f) => new(a.r * f, a.g * f, a.b * f, a.a * f);
    public static bool operator ==(Color a, Color b) => a.Equals(b);
    public static bool operator !=(Color a, Color b) => !a.Equals(b);

    public readonly bool Equals(Color o) => r.Equals(o.r) && g.Equals(o.g) && b.Equals(o.b) && a.Equals(o.a);
    public override readonly bool Equals(object obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() => $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})";
}
