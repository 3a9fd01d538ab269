using Skirmora.Engine;

namespace Skirmora.TestSupport;

/// <summary>Collects the engine log's lines while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    public readonly List<string> lines = new();

    public LogCapture() => Debug.MessageLogged += Add;

    private void Add(LogLevel level, string text) => lines.Add(text);

    public void Dispose() => Debug.MessageLogged -= Add;
}
