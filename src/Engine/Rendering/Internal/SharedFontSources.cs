using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Skirmora.Engine;

/// <summary>
/// Hands every font system the same parsed face for the same font file's bytes: the outline faces
/// each keep a font system of their own, and a face parsed once per system cost its whole file
/// again (the Japanese face alone is 6 MB).
/// </summary>
internal sealed class SharedFontSources : IFontLoader
{
    private readonly StbTrueTypeSharpLoader loader = new(new StbTrueTypeSharpSettings { KernelWidth = 0, KernelHeight = 0 });
    private readonly Dictionary<byte[], IFontSource> parsed = new(ReferenceEqualityComparer.Instance);

    public IFontSource Load(byte[] data)
    {
        if (!parsed.TryGetValue(data, out IFontSource source))
        {
            source = loader.Load(data);
            parsed.Add(data, source);
        }
        return source;
    }
}
