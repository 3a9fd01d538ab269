using NVorbis;

namespace Skirmora.Engine;

/// <summary>Decodes an OGG Vorbis file as it plays (long clips, such as music, are not held in memory).</summary>
internal sealed class VorbisSampleReader : ISampleReader
{
    private readonly VorbisReader reader;
    private readonly int channels;

    public VorbisSampleReader(string path)
    {
        reader = OggDecoding.Open(path);
        channels = reader.Channels;
    }

    public int Read(float[] buffer, int atFrame, int frames)
    {
        try { return reader.ReadSamples(buffer, atFrame * channels, frames * channels) / channels; }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException or IndexOutOfRangeException)
        {
            // A file damaged past its header ends the clip where the damage starts.
            return 0;
        }
    }

    public void Seek(long frame) => reader.SamplePosition = Math.Clamp(frame, 0, Math.Max(0, reader.TotalSamples));

    public void Dispose() => reader.Dispose();
}
