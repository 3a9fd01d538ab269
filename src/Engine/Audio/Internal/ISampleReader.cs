namespace Skirmora.Engine;

/// <summary>Reads a clip's samples in order, interleaved by channel, from a frame position on.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Reads up to <paramref name="frames"/> frames into <paramref name="buffer"/> from frame <paramref name="atFrame"/> of it; fewer (0 at the end) when the clip ends.</summary>
    int Read(float[] buffer, int atFrame, int frames);

    void Seek(long frame);
}
