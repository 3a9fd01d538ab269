using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// The hero pictures painted from the rigs (avatars and attack icons), each painted the first time
/// it is shown or read and then kept in the data folder's "picture-cache", so that a later start
/// reads the few a screen shows instead of painting them again: two avatars and a hero's icons were
/// a sixth of a start into a fight. An entry counts only for the build that wrote it and the rig
/// files it was painted from; its name carries what it shows, so a changed look is painted anew.
/// </summary>
internal static class KeptPictures
{
    private static CacheFolder folder;

    /// <summary>A picture of that size that reads <paramref name="entry"/> or, without a fit one, paints and keeps it, when first shown.</summary>
    public static Texture Deferred(string entry, int width, int height, string name, Func<Texture> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        if (!CacheFolder.IsEntryName(entry)) throw new ArgumentException($"'{entry}' is no plain picture name.", nameof(entry));
        return Texture.Deferred(width, height, name, texture => Fill(texture, entry, paint));
    }

    /// <summary>A short, stable mark of what a picture shows (the same words give the same mark in every run).</summary>
    public static string Mark(string shows) => CacheFolder.Hash(Encoding.UTF8.GetBytes(shows), 0).ToString("x16");

    private static void Fill(Texture texture, string entry, Func<Texture> paint)
    {
        CacheFolder cache = folder ??= new CacheFolder("picture-cache", Version());
        byte[] kept = cache.Read(entry);
        if (kept is not null && kept.Length == texture.Width * texture.Height * 4)
        {
            texture.SetPixels(kept);
            return;
        }
        Texture painted = paint();
        if (painted.Width != texture.Width || painted.Height != texture.Height)
            throw new InvalidOperationException($"The picture {entry} was painted {painted.Width}x{painted.Height}, not {texture.Width}x{texture.Height}.");
        var rgba = new byte[texture.Width * texture.Height * 4];
        painted.CopyPixelsTo(rgba);
        texture.SetPixels(rgba);
        cache.Write(entry, rgba);
    }

    // The game's and the engine's builds (the painters and the rig geometry) and every rig file's bytes.
    private static Guid Version()
    {
        var all = new List<byte>();
        all.AddRange(typeof(KeptPictures).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        all.AddRange(typeof(Texture).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        string rigs = SkeletonLibrary.Folder;
        if (Directory.Exists(rigs))
            foreach (string file in Directory.GetFiles(rigs).Order(StringComparer.Ordinal))
            {
                all.AddRange(Encoding.UTF8.GetBytes(Path.GetFileName(file)));
                all.AddRange(File.ReadAllBytes(file));
            }
        ReadOnlySpan<byte> bytes = CollectionsMarshal.AsSpan(all);
        Span<byte> version = stackalloc byte[16];
        BinaryPrimitives.WriteUInt64LittleEndian(version, CacheFolder.Hash(bytes, 0));
        BinaryPrimitives.WriteUInt64LittleEndian(version[8..], CacheFolder.Hash(bytes, 0x9E3779B97F4A7C15UL));
        return new Guid(version);
    }
}
