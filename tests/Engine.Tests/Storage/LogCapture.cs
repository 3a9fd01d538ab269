/*
 * Subscribes to the engine's static log event on construction and unsubscribes on Dispose, so a
 * capture holds just the lines logged between the two. Add and both readers lock the same list,
 * and readers get a copied array that later lines cannot change.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>Collects the engine's log lines while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel level, string text)> lines = new();

    public LogCapture() => Debug.MessageLogged += Add;

    public IReadOnlyList<string> Lines
    {
        get { lock (lines) return lines.Select(l => l.text).ToArray(); }
    }

    public IReadOnlyList<string> Problems
    {
        get { lock (lines) return lines.Where(l => l.level >= LogLevel.Warning).Select(l => l.text).ToArray(); }
    }

    public int Count(string containing) => Lines.Count(l => l.Contains(containing, StringComparison.Ordinal));

    private void Add(LogLevel level, string text)
    {
        lock (lines) lines.Add((level, text));
    }

    public void Dispose() => Debug.MessageLogged -= Add;
}
