namespace Skirmora.Game.Core;

/// <summary>
/// A data file a start reads on a worker while the main thread does other work: the first use takes
/// what the worker read (a fault it met is thrown there, as a read on the spot throws it), or reads
/// the file on the spot when no read was started.
/// </summary>
internal sealed class ReadOnWorker<T>
{
    private Task<T> reading;

    /// <summary>Starts <paramref name="read"/> on a worker unless a read is under way already.</summary>
    public void Start(Func<T> read)
    {
        var started = new Task<T>(read);
        if (Interlocked.CompareExchange(ref reading, started, null) is null) started.Start(TaskScheduler.Default);
    }

    /// <summary>The value read ahead (taken once), else what <paramref name="readNow"/> reads.</summary>
    public T Take(Func<T> readNow) =>
        Interlocked.Exchange(ref reading, null) is { } read ? read.GetAwaiter().GetResult() : readNow();
}
