using System.Security.Cryptography;
using System.Text;

namespace Skirmora.Engine;

/// <summary>
/// A <see cref="PrefsStore"/> whose file is enciphered and authenticated with AES-GCM under the
/// <see cref="ProfileKey"/>. The file: "SKP1", a 12-byte nonce (new for every write), the 16-byte
/// tag, then the enciphered JSON. The file name is bound into the tag, so one store's file cannot
/// stand in for another's. A file that fails to decipher (tampered, or made under another key) is
/// set aside like any unreadable file.
/// </summary>
public class EncipheredPrefsStore : PrefsStore
{
    private static readonly byte[] Magic = "SKP1"u8.ToArray();
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private byte[] key;
    private byte[] file;
    private byte[] bound;
    private AesGcm cipher;

    public EncipheredPrefsStore(string fileName, string folder = null) : base(fileName, folder) { }

    protected override string CheckReady(string folderPath)
    {
        // A reload reads the key afresh; the cipher follows it.
        cipher?.Dispose();
        cipher = null;
        return ProfileKey.TryGet(folderPath, out key, out string problem) ? null : problem;
    }

    protected override ReadOnlySpan<byte> Encode(ReadOnlySpan<byte> plain)
    {
        if (key is null) throw new CryptographicException("No key was read for this store.");
        int header = Magic.Length + NonceBytes + TagBytes;
        // One file buffer and cipher for the store's life: it is written again and again while the game runs.
        if (file is null || file.Length < header + plain.Length) file = new byte[Math.Max(header + plain.Length, (file?.Length ?? 0) * 2)];
        cipher ??= new AesGcm(key, TagBytes);
        bound ??= BoundData();
        Magic.CopyTo(file, 0);
        Span<byte> nonce = file.AsSpan(Magic.Length, NonceBytes);
        Span<byte> tag = file.AsSpan(Magic.Length + NonceBytes, TagBytes);
        RandomNumberGenerator.Fill(nonce);
        cipher.Encrypt(nonce, plain, file.AsSpan(header, plain.Length), tag, bound);
        return file.AsSpan(0, header + plain.Length);
    }

    protected override byte[] Decode(byte[] stored)
    {
        if (key is null) throw new CryptographicException("No key was read for this store.");
        int header = Magic.Length + NonceBytes + TagBytes;
        if (stored.Length < header || !stored.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            throw new InvalidDataException("the file is not an enciphered store");
        var plain = new byte[stored.Length - header];
        using var aes = new AesGcm(key, TagBytes);
        aes.Decrypt(stored.AsSpan(Magic.Length, NonceBytes), stored.AsSpan(header), stored.AsSpan(Magic.Length + NonceBytes, TagBytes), plain, BoundData());
        return plain;
    }

    private byte[] BoundData() => Encoding.UTF8.GetBytes("skirmora-store:" + FileName);
}
