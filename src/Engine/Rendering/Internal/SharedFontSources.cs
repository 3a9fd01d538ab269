using System.Text;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Skirmora.Engine;

/// <summary>
/// Hands every font system the same parsed face for the same font file: the outline faces each keep
/// a font system of their own, and a face parsed once per system cost its whole file again (the
/// Japanese face alone is 6 MB). A font system is handed a stand-in for the file (<see cref="Face"/>),
/// which this loader turns into the face. The parser keeps a copy of the file of its own, so the
/// file's bytes are not kept once parsed. A face behind the first, asked only for glyphs the first
/// lacks, is read from its file the first time a glyph is looked for in it: text in Latin letters
/// never reads the Japanese face, which read and parsed for both weights held 25 MB.
/// </summary>
internal sealed class SharedFontSources : IFontLoader
{
    private readonly StbTrueTypeSharpLoader loader = new(new StbTrueTypeSharpSettings { KernelWidth = 0, KernelHeight = 0 });
    private readonly Dictionary<string, byte[]> standIns = new();
    private readonly Dictionary<byte[], IFontSource> parsed = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many faces have been read from their files so far.</summary>
    public int FacesRead { get; private set; }

    /// <summary>
    /// The stand-in to hand a font system for the font file at <paramref name="path"/>; a face
    /// <paramref name="whenFirstNeeded"/> is read when a glyph is first looked for in it, else now.
    /// </summary>
    public byte[] Face(string path, bool whenFirstNeeded)
    {
        if (standIns.TryGetValue(path, out byte[] standIn)) return standIn;
        standIn = Encoding.UTF8.GetBytes(path);
        IFontSource source = whenFirstNeeded ? new FaceOnFirstGlyph(path, Read) : Read(path);
        standIns.Add(path, standIn);
        parsed.Add(standIn, source);
        return standIn;
    }

    public IFontSource Load(byte[] data)
    {
        if (!parsed.TryGetValue(data, out IFontSource source))
        {
            // Bytes of a font handed over as they are.
            source = loader.Load(data);
            parsed.Add(data, source);
        }
        return source;
    }

    private IFontSource Read(string path)
    {
        FacesRead++;
        return loader.Load(File.ReadAllBytes(path));
    }
}
