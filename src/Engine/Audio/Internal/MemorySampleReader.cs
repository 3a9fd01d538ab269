namespace Skirmora.Engine;

/// <summary>Reads a clip held in memory (its current samples, so a clip changed while playing is heard changed).</summary>
internal sealed class MemorySampleReader : ISampleReader
{
    private readonly AudioClip clip;
    private long frame;

    public MemorySampleReader(AudioClip clip) => this.clip = clip;

    public int Read(float[] buffer, int atFrame, int frames)
    {
        float[] data = clip.Data;
        int channels = clip.channels;
        long left = clip.samples - frame;
        int n = (int)Math.Clamp(left, 0, frames);
        if (n > 0) Array.Copy(data, frame * channels, buffer, atFrame * channels, n * channels);
        frame += n;
        return n;
    }

    public void Seek(long to) => frame = Math.Clamp(to, 0, clip.samples);

    public void Dispose() { }
}
