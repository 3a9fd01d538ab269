using System.Collections.Concurrent;

namespace Skirmora.Engine;

/// <summary>
/// Runs continuations posted from any thread on the engine's main thread, once per frame after the
/// updates, so an <c>await</c> in a component resumes where the component lives.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback callback, object state)> queue = new();

    public int MainThreadId { get; } = Environment.CurrentManagedThreadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public override void Post(SendOrPostCallback d, object state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object state)
    {
        if (IsMainThread) d(state);
        else
        {
            using var done = new ManualResetEventSlim();
            Post(_ => { try { d(state); } finally { done.Set(); } }, null);
            done.Wait();
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far (what those post in turn waits for the next frame).</summary>
    public void Drain()
    {
        int n = queue.Count;
        for (int i = 0; i < n && queue.TryDequeue(out var item); i++)
        {
            try { item.callback(item.state); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
