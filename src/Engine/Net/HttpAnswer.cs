namespace Skirmora.Engine;

/// <summary>
/// How a web request ended. A network-level failure (no connection, unknown host, time-out, refused
/// address, an answer past a size limit) sets <see cref="error"/>; any answer from the server, an
/// error status included, leaves it null and carries the status and the body. An answer that came
/// but cannot be read sets <see cref="decodeError"/> instead.
/// </summary>
public sealed class HttpAnswer
{
    internal HttpAnswer(string url) => this.url = url;

    /// <summary>The address asked for (it may hold keys in its query: log <see cref="safeUrl"/> instead).</summary>
    public string url { get; }

    /// <summary>The address without its query and fragment, fit for the log.</summary>
    public string safeUrl => HttpService.WithoutQuery(url);

    /// <summary>The HTTP status, 0 when no answer came.</summary>
    public int statusCode { get; internal set; }

    /// <summary>The body as text (empty when there is none).</summary>
    public string text { get; internal set; } = "";

    /// <summary>The body as bytes (empty when there is none).</summary>
    public byte[] bytes { get; internal set; } = Array.Empty<byte>();

    /// <summary>The image of an image request that succeeded.</summary>
    public Texture texture { get; internal set; }

    /// <summary>Why no answer came (null when one did).</summary>
    public string error { get; internal set; }

    /// <summary>Why the answer that came cannot be read (its character set, an image that is none); null when it can.</summary>
    public string decodeError { get; internal set; }

    public bool timedOut { get; internal set; }

    public bool isNetworkError => error is not null;
    public bool isHttpError => error is null && statusCode >= 400;
    public bool isDecodeError => error is null && decodeError is not null;

    /// <summary>An answer with a success status that could be read.</summary>
    public bool succeeded => error is null && decodeError is null && statusCode is >= 200 and < 300;

    public override string ToString() =>
        error is not null ? $"{safeUrl}: {error}"
        : decodeError is not null ? $"{safeUrl}: {statusCode}, but {decodeError}"
        : $"{safeUrl}: {statusCode} ({bytes.Length} bytes)";
}
