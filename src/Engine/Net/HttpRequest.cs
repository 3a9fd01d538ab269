namespace Skirmora.Engine;

/// <summary>
/// A web request under way. <see cref="isDone"/> and <see cref="answer"/> change on the engine's
/// main thread, between the frame's updates, right before the request's callback runs; a routine
/// can wait for it with <c>WaitUntil(() =&gt; request.isDone)</c>.
/// </summary>
public sealed class HttpRequest
{
    private readonly CancellationTokenSource abort = new();

    internal HttpRequest(string method, string url)
    {
        this.method = method;
        this.url = url;
    }

    public string method { get; }
    public string url { get; }
    public bool isDone { get; private set; }
    public HttpAnswer answer { get; private set; }

    internal CancellationToken AbortToken => abort.Token;

    /// <summary>Gives up the request: it ends with the error "aborted" (unless it has ended already).</summary>
    public void Abort()
    {
        if (!isDone) abort.Cancel();
    }

    internal void Finish(HttpAnswer result, Action<HttpAnswer> callback)
    {
        if (isDone) return;
        answer = result;
        isDone = true;
        abort.Dispose();
        callback?.Invoke(result);
    }
}
