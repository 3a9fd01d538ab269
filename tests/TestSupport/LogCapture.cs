using Skirmora.Engine;

namespace Skirmora.TestSupport;

/// <summary>Collects the engine log's lines while it is alive, from any thread (the services and the sound worker log off the main one).</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<string> collected = new();

    public LogCapture() => Debug.MessageLogged += Add;

    /// <summary>The lines so far, as a copy: a line logged meanwhile never disturbs a reader.</summary>
    public List<string> lines
    {
        get { lock (collected) return new List<string>(collected); }
    }

    private void Add(LogLevel level, string text)
    {
        lock (collected) collected.Add(text);
    }

    public void Dispose() => Debug.MessageLogged -= Add;
}
