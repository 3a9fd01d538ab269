using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// The rendered sounds kept in the data folder's "sound-cache", so that a start after the first reads
/// them instead of synthesising them again. An entry counts only for the very build that wrote it:
/// any change to the game's code makes every sound anew once.
/// </summary>
internal static class RenderedSoundCache
{
    private static readonly CacheFolder folder = new("sound-cache", typeof(RenderedSoundCache).Assembly.ManifestModule.ModuleVersionId);

    /// <summary>The kept sound of that id, or null when there is none fit to use.</summary>
    public static PcmClip Read(string id)
    {
        if (!CacheFolder.IsEntryName(id)) return null;
        byte[] bytes = folder.Read(id);
        if (bytes is null || bytes.Length < 12) return null;
        int nameBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        if (nameBytes < 0 || nameBytes > bytes.Length - 12) return null;
        string name = Encoding.UTF8.GetString(bytes, 4, nameBytes);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4 + nameBytes));
        int count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8 + nameBytes));
        ReadOnlySpan<byte> data = bytes.AsSpan(12 + nameBytes);
        if (rate <= 0 || count < 0 || data.Length != count * 4L) return null;
        var samples = new float[count];
        data.CopyTo(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new PcmClip(name, samples, rate);
    }

    public static PcmClip Keep(string id, PcmClip clip)
    {
        if (clip is null || !CacheFolder.IsEntryName(id)) return clip;
        byte[] name = Encoding.UTF8.GetBytes(clip.name);
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(clip.samples.AsSpan());
        var bytes = new byte[12 + name.Length + data.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, name.Length);
        name.CopyTo(bytes, 4);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4 + name.Length), clip.sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8 + name.Length), clip.samples.Length);
        data.CopyTo(bytes.AsSpan(12 + name.Length));
        folder.Write(id, bytes);
        return clip;
    }
}
