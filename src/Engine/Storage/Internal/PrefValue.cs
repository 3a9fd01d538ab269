using System.Globalization;
using System.Text.Json;

namespace Skirmora.Engine;

/// <summary>
/// One stored preference: an integer, a float, a string, a boolean, or a value of another JSON kind
/// found in the file, kept as it was so that saving never loses it. A whole number kept as its
/// decimal text (a time in ticks) is held as the number and written as the text it reads as.
/// </summary>
internal readonly struct PrefValue : IEquatable<PrefValue>
{
    public enum Kind : byte { Int, Float, String, Bool, Other, Digits }

    public readonly Kind kind;
    public readonly int intValue;
    public readonly float floatValue;
    public readonly long digits;
    public readonly string text; // the string, or the raw JSON of an Other value

    private PrefValue(Kind kind, int i = 0, float f = 0f, string text = null, long digits = 0)
    {
        this.kind = kind;
        intValue = i;
        floatValue = f;
        this.text = text;
        this.digits = digits;
    }

    public static PrefValue Of(int v) => new(Kind.Int, i: v);
    public static PrefValue Of(float v) => new(Kind.Float, f: v);
    public static PrefValue Of(string v) => new(Kind.String, text: v ?? "");
    public static PrefValue Of(bool v) => new(Kind.Bool, i: v ? 1 : 0);

    /// <summary>A string that is the decimal text of <paramref name="v"/>, kept as the number until it is read or written.</summary>
    public static PrefValue DigitsOf(long v) => new(Kind.Digits, digits: v);

    /// <summary>True for a string (or the digits of a number kept as one), handed back in <paramref name="v"/>.</summary>
    public bool TryText(out string v)
    {
        v = kind switch
        {
            Kind.String => text,
            Kind.Digits => digits.ToString(CultureInfo.InvariantCulture),
            _ => null,
        };
        return v is not null;
    }

    /// <summary>A whole number within the integer range reads as an integer.</summary>
    public bool TryInt(out int v)
    {
        v = 0;
        switch (kind)
        {
            case Kind.Int: v = intValue; return true;
            case Kind.Float when floatValue == MathF.Floor(floatValue) && floatValue >= int.MinValue && floatValue <= int.MaxValue:
                v = (int)floatValue;
                return true;
            default: return false;
        }
    }

    /// <summary>Any number reads as a float (and so do the texts a non-finite float is stored as).</summary>
    public bool TryFloat(out float v)
    {
        v = 0f;
        switch (kind)
        {
            case Kind.Float: v = floatValue; return true;
            case Kind.Int: v = intValue; return true;
            case Kind.String when text is "NaN" or "Infinity" or "-Infinity":
                v = float.Parse(text, CultureInfo.InvariantCulture);
                return true;
            default: return false;
        }
    }

    public void WriteTo(Utf8JsonWriter w)
    {
        switch (kind)
        {
            case Kind.Int: w.WriteNumberValue(intValue); break;
            case Kind.Float when float.IsFinite(floatValue): w.WriteNumberValue(floatValue); break;
            case Kind.Float: w.WriteStringValue(floatValue.ToString(CultureInfo.InvariantCulture)); break;
            case Kind.String: w.WriteStringValue(text); break;
            case Kind.Digits:
                Span<char> written = stackalloc char[20];
                digits.TryFormat(written, out int length, default, CultureInfo.InvariantCulture);
                w.WriteStringValue(written[..length]);
                break;
            case Kind.Bool: w.WriteBooleanValue(intValue != 0); break;
            default: w.WriteRawValue(text, skipInputValidation: true); break;
        }
    }

    public static PrefValue From(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Number when e.TryGetInt32(out int i): return Of(i);
            case JsonValueKind.Number when e.TryGetSingle(out float f) && float.IsFinite(f): return Of(f);
            case JsonValueKind.String: return Of(e.GetString());
            case JsonValueKind.True: return Of(true);
            case JsonValueKind.False: return Of(false);
            default: return new PrefValue(Kind.Other, text: e.GetRawText());
        }
    }

    /// <summary>
    /// The text with U+FFFD for every half of a surrogate pair standing alone (the file's JSON
    /// cannot hold one); the same instance when there is none.
    /// </summary>
    public static string WholeText(string text)
    {
        if (text is null) return null;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (!char.IsSurrogate(c)) continue;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) { i++; continue; }
            return Mend(text);
        }
        return text;
    }

    private static string Mend(string text)
    {
        var mended = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) mended.Append(c).Append(text[++i]);
            else mended.Append(char.IsSurrogate(c) ? '\uFFFD' : c);
        }
        return mended.ToString();
    }

    public bool Equals(PrefValue o) =>
        kind == o.kind && intValue == o.intValue && floatValue.Equals(o.floatValue) && digits == o.digits && string.Equals(text, o.text, StringComparison.Ordinal);

    public override bool Equals(object obj) => obj is PrefValue o && Equals(o);
    public override int GetHashCode() => HashCode.Combine(kind, intValue, floatValue, digits, text);
}
