/*
 * Turns the bytes of a WAV file into interleaved floats. Decode walks the chunks once, noting the
 * format fields and the data span, and converts only after the loop, so the two chunks may come in
 * either order. Whatever it cannot convert ends in an InvalidDataException naming the source.
 * CheckFormat also serves OggDecoding, so its limits hold for both file types.
 */
using System.Buffers.Binary;

namespace Skirmora.Engine;

/// <summary>Reads RIFF WAVE files: integer PCM of 8, 16, 24 or 32 bits and 32-bit float, mono or stereo.</summary>
internal static class WaveDecoding
{
    public const int MinFrequency = 8000;
    public const int MaxFrequency = 48000;

    /// <summary>
    /// Both frequency limits are themselves allowed. The sound device output treats any channel
    /// count but 1 as stereo, which relies on this check.
    /// </summary>
    public static void CheckFormat(string source, int channels, int frequency)
    {
        if (channels is not (1 or 2))
            throw new InvalidDataException($"'{source}' has {channels} channels; clips are mono or stereo.");
        if (frequency is < MinFrequency or > MaxFrequency)
            throw new InvalidDataException($"'{source}' is sampled at {frequency} Hz; clips are sampled at {MinFrequency} to {MaxFrequency} Hz.");
    }

    public static float[] Decode(string source, byte[] file, out int channels, out int frequency, out int frames)
    {
        ReadOnlySpan<byte> b = file;
        if (b.Length < 12 || !b[..4].SequenceEqual("RIFF"u8) || !b.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"'{source}' is not a WAV file (no RIFF/WAVE header).");

        int format = 0, bits = 0, blockAlign = 0;
        channels = 0;
        frequency = 0;
        ReadOnlySpan<byte> data = default;
        // Kept apart from the span because an empty data chunk is valid and gives zero frames.
        bool haveFormat = false, haveData = false;
        int at = 12;
        while (at + 8 <= b.Length)
        {
            ReadOnlySpan<byte> id = b.Slice(at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(at + 4, 4));
            int body = at + 8;
            // Writers that stream a file may leave the size too large; the rest of the file is the chunk.
            int length = (int)Math.Min(size, b.Length - body);
            if (id.SequenceEqual("fmt "u8))
            {
                // The fields read below reach up to byte 15 of the chunk.
                if (length < 16) throw new InvalidDataException($"'{source}' has a format chunk of {length} bytes.");
                ReadOnlySpan<byte> f = b.Slice(body, length);
                format = BinaryPrimitives.ReadUInt16LittleEndian(f);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(f[2..]);
                // A rate too large for int turns negative here and is then refused by CheckFormat.
                frequency = (int)BinaryPrimitives.ReadUInt32LittleEndian(f[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(f[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(f[14..]);
                // 0xFFFE is the extensible format, whose actual format code is in the first two
                // bytes of the subformat at offset 24.
                if (format == 0xFFFE && length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(f[24..]);
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                data = b.Slice(body, length);
                haveData = true;
            }
            // Chunks are padded to even length: a body of 5 bytes moves on by 6.
            at = body + length + (length & 1);
        }
        if (!haveFormat) throw new InvalidDataException($"'{source}' has no format chunk.");
        if (!haveData) throw new InvalidDataException($"'{source}' has no data chunk.");
        bool pcm = format == 1 && bits is 8 or 16 or 24 or 32;
        bool ieee = format == 3 && bits == 32;
        if (!pcm && !ieee)
            throw new InvalidDataException($"'{source}' holds format {format} with {bits} bits; clips are integer PCM (8 to 32 bits) or 32-bit float.");
        CheckFormat(source, channels, frequency);
        int bytesPerSample = bits / 8;
        // Passing this also proves blockAlign is not zero before the division below.
        if (blockAlign != bytesPerSample * channels)
            throw new InvalidDataException($"'{source}' has a block size of {blockAlign} for {channels} channels of {bits} bits.");

        // An incomplete last frame is dropped: 10 bytes in blocks of 4 give 2 frames.
        frames = data.Length / blockAlign;
        var samples = new float[frames * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            ReadOnlySpan<byte> s = data.Slice(i * bytesPerSample, bytesPerSample);
            // Integers are divided by half their range, giving -1 up to just under 1; floats are
            // taken unchanged. 8-bit samples are unsigned with silence at 128, so 0 gives -1. For
            // 24 bits the shift up and back copies the sign bit down: FF FF FF becomes -1, not
            // 16777215.
            samples[i] = ieee ? BinaryPrimitives.ReadSingleLittleEndian(s) : bits switch
            {
                8 => (s[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                24 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
            };
        }
        return samples;
    }
}
