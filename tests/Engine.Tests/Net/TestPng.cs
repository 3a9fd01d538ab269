/*
 * Builds a complete PNG in memory, with one colour at full alpha for every pixel. Make writes the
 * raw rows, compresses them with zlib and passes the header, pixel data and end marker to Chunk in
 * the order the format requires. Chunk frames each part with its length and checksum.
 */
using System.IO.Compression;
using System.Text;

namespace Skirmora.Engine.Tests;

/// <summary>Makes small one-colour PNG files for tests.</summary>
public static class TestPng
{
    public static byte[] Make(int width, int height, byte r, byte g, byte b)
    {
        var raw = new MemoryStream();
        for (int y = 0; y < height; y++)
        {
            // Each row starts with a filter byte; 0 means the pixels follow unfiltered.
            raw.WriteByte(0);
            for (int x = 0; x < width; x++) { raw.WriteByte(r); raw.WriteByte(g); raw.WriteByte(b); raw.WriteByte(255); }
        }
        var packed = new MemoryStream();
        // Disposing the compressor flushes its last bytes before packed is read.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(z);

        var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        BigEndian(header, 0, (uint)width);
        BigEndian(header, 4, (uint)height);
        // Bit depth 8 and colour type 6 (RGBA) match the four bytes written per pixel.
        header[8] = 8; header[9] = 6;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BigEndian(len, 0, (uint)data.Length);
        s.Write(len);
        // The checksum covers type and data but not the length, so the two are joined first.
        byte[] typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(typed);
        var crc = new byte[4];
        BigEndian(crc, 0, Crc(typed));
        s.Write(crc);
    }

    private static uint Crc(byte[] bytes)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFF;
    }

    private static void BigEndian(byte[] into, int at, uint v)
    {
        into[at] = (byte)(v >> 24); into[at + 1] = (byte)(v >> 16); into[at + 2] = (byte)(v >> 8); into[at + 3] = (byte)v;
    }
}
