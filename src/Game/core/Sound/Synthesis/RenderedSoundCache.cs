using System.Runtime.InteropServices;
using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// The rendered sounds kept in the data folder's "sound-cache", so that a run after the first reads
/// them instead of synthesising them again. An entry counts only for the very build that wrote it:
/// any change to the game's code makes every sound anew once.
/// </summary>
internal static class RenderedSoundCache
{
    private static readonly CacheFolder folder = new("sound-cache", typeof(RenderedSoundCache).Assembly.ManifestModule.ModuleVersionId);

    /// <summary>The kept samples of the sound of that id in the data folder <paramref name="dataFolder"/>, or null when there are none fit to use.</summary>
    public static float[] Read(string id, string dataFolder)
    {
        if (!CacheFolder.IsEntryName(id)) return null;
        byte[] bytes = folder.Read(id, dataFolder);
        if (bytes is null || bytes.Length % sizeof(float) != 0) return null;
        var samples = new float[bytes.Length / sizeof(float)];
        bytes.CopyTo(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    /// <summary>Keeps the samples of a sound just synthesised in the data folder <paramref name="dataFolder"/>; gives them back.</summary>
    public static float[] Keep(string id, float[] samples, string dataFolder)
    {
        if (samples is not null && CacheFolder.IsEntryName(id)) folder.Write(id, MemoryMarshal.AsBytes(samples.AsSpan()), dataFolder);
        return samples;
    }
}
