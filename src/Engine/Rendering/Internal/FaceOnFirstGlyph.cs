using System.Buffers.Binary;
using FontStashSharp.Interfaces;

namespace Skirmora.Engine;

/// <summary>
/// A face read from its file the first time a glyph is looked for in it. Until then it answers a
/// size's line metrics from the file's horizontal header alone, as the parsed face would: every
/// size a font system draws at asks each of its faces for them, a face behind the first included.
/// </summary>
internal sealed class FaceOnFirstGlyph : IFontSource
{
    private readonly string path;
    private readonly Func<string, IFontSource> read;
    private readonly int ascent, descent, lineGap;
    private IFontSource face;

    public FaceOnFirstGlyph(string path, Func<string, IFontSource> read)
    {
        this.path = path;
        this.read = read;
        (ascent, descent, lineGap) = LineMetrics(path);
    }

    public bool IsRead => face is not null;

    private IFontSource Face => face ??= read(path);

    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        if (face is not null)
        {
            face.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);
            return;
        }
        // The parser's own sums: a pixel height over the face's ascent to descent, rounded away from the baseline.
        float scale = fontSize / (this.ascent - this.descent);
        ascent = (int)(this.ascent * scale + 0.5f);
        descent = (int)(this.descent * scale - 0.5f);
        lineHeight = (int)((this.ascent - this.descent + lineGap) * scale + 0.5f);
    }

    public int? GetGlyphId(int codepoint) => Face.GetGlyphId(codepoint);

    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
        Face.GetGlyphMetrics(glyphId, fontSize, out advance, out x0, out y0, out x1, out y1);

    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
        Face.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);

    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) => Face.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize);

    public void Dispose() => face?.Dispose();

    // The ascent, descent and line gap in font units, from the 'hhea' table found through the file's table directory.
    private static (int ascent, int descent, int lineGap) LineMetrics(string path)
    {
        using FileStream file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[12];
        file.ReadExactly(head);
        int tables = BinaryPrimitives.ReadUInt16BigEndian(head[4..]);
        Span<byte> record = stackalloc byte[16];
        for (int i = 0; i < tables; i++)
        {
            file.ReadExactly(record);
            if (record[0] != 'h' || record[1] != 'h' || record[2] != 'e' || record[3] != 'a') continue;
            file.Position = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            Span<byte> hhea = stackalloc byte[10];
            file.ReadExactly(hhea);
            return (BinaryPrimitives.ReadInt16BigEndian(hhea[4..]), BinaryPrimitives.ReadInt16BigEndian(hhea[6..]), BinaryPrimitives.ReadInt16BigEndian(hhea[8..]));
        }
        throw new InvalidDataException($"'{path}' has no horizontal header: it is not a font file.");
    }
}
