/*
 * Gives the rest of the audio code checked Vorbis readers. Open does the validating, and both
 * DecodeAll and FrameCount go through it, so they accept the same files; its caller owns the
 * returned reader and must dispose it. Decoder errors that mean bad content come out as
 * InvalidDataException naming the path.
 */
using NVorbis;

namespace Skirmora.Engine;

/// <summary>Opens and decodes OGG Vorbis files, turning the decoder's complaints into one clear error.</summary>
internal static class OggDecoding
{
    public static VorbisReader Open(string path)
    {
        VorbisReader reader = null;
        try
        {
            reader = new VorbisReader(path);
            // Read here so that a file whose length cannot be found fails inside this try.
            _ = reader.TotalSamples;
        }
        catch (Exception e) when (e is ArgumentException or InvalidDataException or NotSupportedException or IndexOutOfRangeException or EndOfStreamException)
        {
            reader?.Dispose();
            throw new InvalidDataException($"'{path}' is not a readable OGG Vorbis file: {e.Message}", e);
        }
        try
        {
            WaveDecoding.CheckFormat(path, reader.Channels, reader.SampleRate);
        }
        catch
        {
            // The caller never receives the reader when the format is refused, so it is closed
            // here.
            reader.Dispose();
            throw;
        }
        return reader;
    }

    /// <summary>The whole file as interleaved samples, with its channel count, rate and length in frames.</summary>
    public static float[] DecodeAll(string path, out int channels, out int frequency, out int frames)
    {
        using VorbisReader reader = Open(path);
        channels = reader.Channels;
        frequency = reader.SampleRate;
        // TotalSamples counts frames, so 44100 stereo frames reserve 88200 floats. A negative
        // total reserves nothing, and a count beyond int throws instead of wrapping.
        var decoded = new List<float>(checked((int)Math.Max(0, reader.TotalSamples * channels)));
        var chunk = new float[4096 * channels];
        int n;
        try
        {
            while ((n = reader.ReadSamples(chunk, 0, chunk.Length)) > 0)
                decoded.AddRange(new ArraySegment<float>(chunk, 0, n));
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"'{path}' is damaged after {decoded.Count / channels} frames: {e.Message}", e);
        }
        // Counted from what was decoded, not from the total the file states.
        frames = decoded.Count / channels;
        return decoded.ToArray();
    }

    /// <summary>The length in frames from the file's header, without decoding it.</summary>
    public static long FrameCount(string path, out int channels, out int frequency)
    {
        using VorbisReader reader = Open(path);
        channels = reader.Channels;
        frequency = reader.SampleRate;
        return reader.TotalSamples;
    }
}
