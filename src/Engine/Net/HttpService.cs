/*
 * Runs web requests in the background and hands each result to a callback. The public methods
 * funnel into Send, which has Refusal check the arguments, builds the message and starts Run on
 * the thread pool. Run sends it, reads the body through ReadBody, turns it into text or a texture,
 * and records failures in the HttpAnswer instead of throwing them. Send's local Deliver then
 * finishes the HttpRequest that the caller received at the start. Requests share just the static
 * client; the rest of their state is their own.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using StbImageSharp;

namespace Skirmora.Engine;

/// <summary>
/// Web requests on <see cref="HttpClient"/>: only http and https addresses, bodies of at most
/// <see cref="MaxBodyBytes"/> (after decompression), answer headers of at most
/// <see cref="MaxHeaderKilobytes"/> KB, images of at most <see cref="MaxImageSide"/> pixels a side,
/// header values without line breaks. An answer that came but cannot be read (a character set
/// this system does not know, an image that is none) is a decode error of its own
/// (<see cref="HttpAnswer.decodeError"/>), not a network error. Answers come back through the running host's main-thread context
/// (with no host, on a worker thread). Nothing is written to the log: callers decide what to say,
/// and <see cref="HttpAnswer.safeUrl"/> keeps keys in queries out of it. The setting
/// SKIRMORA_OFFLINE=1 makes every request fail at once.
/// </summary>
public sealed class HttpService : IHttpService
{
    /// <summary>
    /// Applied twice in ReadBody: to the length the server declares, and to the bytes that really
    /// arrive.
    /// </summary>
    public const int MaxBodyBytes = 16 * 1024 * 1024;
    public const int MaxImageSide = 4096;
    public const int MaxHeaderKilobytes = 64;

    /// <summary>
    /// One client for all requests lets them reuse pooled connections. The limited connection
    /// lifetime makes new connections look the host up again, so a changed DNS entry is noticed.
    /// </summary>
    private static readonly HttpClient client = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        AutomaticDecompression = DecompressionMethods.All,
        MaxResponseHeadersLength = MaxHeaderKilobytes,
    })
    {
        // Run sets a time limit per request; the client's own default of 100 seconds would
        // otherwise cut longer ones short.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private enum Body { Text, Image }

    /// <summary>
    /// Null JSON is sent as an empty body, because Send takes null to mean a request without
    /// content.
    /// </summary>
    public HttpRequest Post(string url, string json, IReadOnlyDictionary<string, string> headers = null, float timeoutSeconds = 5f, Action<HttpAnswer> done = null, bool chunked = false) =>
        Send(HttpMethod.Post, url, json ?? "", headers, timeoutSeconds, done, Body.Text, chunked);

    public HttpRequest GetText(string url, IReadOnlyDictionary<string, string> headers = null, float timeoutSeconds = 5f, Action<HttpAnswer> done = null) =>
        Send(HttpMethod.Get, url, null, headers, timeoutSeconds, done, Body.Text, false);

    public HttpRequest GetImage(string url, float timeoutSeconds = 10f, Action<HttpAnswer> done = null) =>
        Send(HttpMethod.Get, url, null, null, timeoutSeconds, done, Body.Image, false);

    /// <summary>The address without its user name and password, query and fragment (any of which may hold keys), for the log.</summary>
    public static string WithoutQuery(string url)
    {
        if (string.IsNullOrEmpty(url)) return "";
        int cut = url.IndexOfAny(new[] { '?', '#' });
        string head = cut >= 0 ? url[..cut] : url;
        int authority = head.IndexOf("//", StringComparison.Ordinal);
        if (authority < 0) return head;
        authority += 2;
        int pathStart = head.IndexOf('/', authority);
        // Searches backwards from just before the path, so an '@' in the path is left alone. A hit
        // before the authority, or none at all (-1), fails the test on the next line.
        int at = head.LastIndexOf('@', pathStart < 0 ? head.Length - 1 : pathStart - 1);
        return at >= authority ? head[..authority] + head[(at + 1)..] : head;
    }

    private static HttpRequest Send(HttpMethod method, string url, string json, IReadOnlyDictionary<string, string> headers, float timeoutSeconds, Action<HttpAnswer> done, Body body, bool chunked)
    {
        var handle = new HttpRequest(method.Method, url);
        // Taken at the time of the call, so the answer goes to the host that was running then,
        // even if the current one changes meanwhile.
        MainThreadContext mainThread = GameHost.Current?.MainThread;
        void Deliver(HttpAnswer a)
        {
            if (mainThread is null) handle.Finish(a, done);
            else mainThread.Post(_ => handle.Finish(a, done), null);
        }

        // Must come before the message is built: it yields the parsed address and vets the header
        // values, which AddHeader adds without validation.
        string refused = Refusal(url, headers, timeoutSeconds, out Uri uri);
        if (refused is not null)
        {
            var a = new HttpAnswer(url) { error = refused };
            // With no host, Deliver would run the callback at once, inside this call and before
            // the caller holds the handle; the worker thread avoids that.
            if (mainThread is null) _ = Task.Run(() => Deliver(a));
            else Deliver(a);
            return handle;
        }

        var message = new HttpRequestMessage(method, uri);
        // The content must be in place before the headers are added, since AddHeader looks at it
        // to decide where a header belongs.
        if (json is not null) message.Content = new StringContent(json, new UTF8Encoding(false), "application/json");
        // The body then goes out in chunks without a Content-Length header.
        if (chunked) message.Headers.TransferEncodingChunked = true;
        if (headers is not null)
            foreach (var (name, value) in headers) AddHeader(message, name, value);

        TimeSpan timeout = TimeSpan.FromSeconds(timeoutSeconds);
        CancellationToken abort = handle.AbortToken;
        // Keeps the sending, and above all the image decoding, off the calling thread. Run has
        // released its link to the abort token by the time Deliver leads to Finish, which disposes
        // the token's source.
        _ = Task.Run(async () =>
        {
            HttpAnswer a = await Run(message, url, timeout, body, abort).ConfigureAwait(false);
            message.Dispose();
            Deliver(a);
        });
        return handle;
    }

    private static async Task<HttpAnswer> Run(HttpRequestMessage message, string url, TimeSpan timeout, Body body, CancellationToken abort)
    {
        var answer = new HttpAnswer(url);
        // Either an abort or the time limit cancels this one token; the catch blocks tell them
        // apart by looking at abort itself.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
        limit.CancelAfter(timeout);
        try
        {
            // Headers first: the body is read here, under its own limit, so that each limit has its own message.
            using HttpResponseMessage response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            // Set before the body is read, so the status stays known when the body then fails or
            // proves too large.
            answer.statusCode = (int)response.StatusCode;
            byte[] bytes = await ReadBody(response.Content, limit.Token).ConfigureAwait(false);
            if (bytes is null)
            {
                answer.error = $"the answer is larger than {MaxBodyBytes} bytes";
                return answer;
            }
            answer.bytes = bytes;
            // Done for images too, so that an error page sent in place of an image can be read as
            // text. Only a text request reports an unknown character set as a decode error.
            answer.text = Decode(bytes, response.Content.Headers.ContentType, out string unreadable);
            if (body == Body.Text) answer.decodeError = unreadable;
            else if (answer.statusCode is >= 200 and < 300)
            {
                // Reached with a success status only: a 404 with an HTML page remains an HTTP
                // error and is not reported as a broken image.
                answer.texture = DecodeImage(answer, out string notImage);
                answer.decodeError = notImage;
            }
        }
        catch (OperationCanceledException) when (abort.IsCancellationRequested)
        {
            // This filtered catch has to stand before the general one; if the time limit has
            // passed as well, the abort wins.
            answer.error = "aborted";
        }
        catch (OperationCanceledException)
        {
            // No abort was asked for, so the cancellation came from the time limit.
            answer.error = $"timed out after {timeout.TotalSeconds:0.##} s";
            answer.timedOut = true;
        }
        catch (HttpRequestException e)
        {
            answer.error = e.HttpRequestError switch
            {
                HttpRequestError.NameResolutionError => "the host could not be found",
                HttpRequestError.ConnectionError => "no connection could be made",
                HttpRequestError.SecureConnectionError => "the secure connection failed",
                HttpRequestError.ConfigurationLimitExceeded => $"the answer's headers are larger than {MaxHeaderKilobytes} KB",
                _ => e.Message,
            };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever goes wrong on the way, the caller hears of it as a failed request.
            answer.error = e.Message;
        }
        return answer;
    }

    /// <summary>The whole body, or null when it is larger than <see cref="MaxBodyBytes"/> (nothing more is read then).</summary>
    private static async Task<byte[]> ReadBody(HttpContent content, CancellationToken token)
    {
        long? declared = content.Headers.ContentLength;
        // A missing length compares as false and passes. That is also the case for decompressed
        // answers, whose length header the handler removes, so the loop below has to count for
        // itself.
        if (declared > MaxBodyBytes) return null;
        using Stream stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        // Reserving the declared size avoids regrowing the buffer; with no declared length it
        // starts empty and grows.
        using var body = new MemoryStream(declared is > 0 and <= MaxBodyBytes ? (int)declared.Value : 0);
        var chunk = new byte[16 * 1024];
        int n;
        while ((n = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            // Tested before writing, so the buffer stays within the limit: a body of exactly
            // 16,777,216 bytes passes, one byte more gives null.
            if (body.Length + n > MaxBodyBytes) return null;
            body.Write(chunk, 0, n);
        }
        return body.ToArray();
    }

    private static Texture DecodeImage(HttpAnswer answer, out string why)
    {
        why = null;
        try
        {
            // Reads just the image's header, so the size is known before memory is spent on
            // pixels. A small compressed file can unfold to a huge picture; at the limit, 4096 x
            // 4096 pixels of 4 bytes take 64 MiB.
            ImageInfo? info = ImageInfo.FromStream(new MemoryStream(answer.bytes));
            if (info is null) { why = "the answer is not an image"; return null; }
            if (info.Value.Width > MaxImageSide || info.Value.Height > MaxImageSide)
            {
                why = $"the image is {info.Value.Width}x{info.Value.Height}, larger than {MaxImageSide} a side";
                return null;
            }
            // Asks for four channels whatever the file holds, so that the data has the RGBA layout
            // copied into the texture below.
            ImageResult image = ImageResult.FromMemory(answer.bytes, ColorComponents.RedGreenBlueAlpha);
            // The name comes from the requested address: a path ending in "/img/cat.png" gives
            // "cat".
            var texture = new Texture(image.Width, image.Height) { Name = Path.GetFileNameWithoutExtension(new Uri(answer.url).AbsolutePath) };
            Buffer.BlockCopy(image.Data, 0, texture.RawPixels, 0, texture.RawPixels.Length);
            return texture;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            // These exception types count as an unreadable image and leave the answer's error
            // null; others rise to Run, which records them as a failed request.
            why = $"the image could not be read: {e.Message}";
            return null;
        }
    }

    private static string Decode(byte[] bytes, MediaTypeHeaderValue type, out string unreadable)
    {
        unreadable = null;
        Encoding encoding = Encoding.UTF8;
        // Servers may quote the name, as in charset="utf-8", and GetEncoding would not know it
        // with the quotes. Without a name, UTF-8 is used.
        string charset = type?.CharSet?.Trim().Trim('"');
        if (!string.IsNullOrEmpty(charset))
        {
            try { encoding = Encoding.GetEncoding(charset); }
            catch (Exception e) when (e is ArgumentException or NotSupportedException)
            {
                // The name comes from the server, so it is cut to 40 characters to keep the
                // message short.
                unreadable = $"the answer is in the character set '{(charset.Length > 40 ? charset[..40] + "..." : charset)}', which this system cannot read";
                return "";
            }
        }
        return encoding.GetString(bytes);
    }

    private static string Refusal(string url, IReadOnlyDictionary<string, string> headers, float timeoutSeconds, out Uri uri)
    {
        uri = null;
        // Returns the reason for refusing, or null when the request may go out. The offline switch
        // comes first, so it applies whatever the address.
        if (DevSwitch.IsOn("OFFLINE")) return $"offline ({DevSwitch.Prefix}OFFLINE)";
        if (!Uri.TryCreate(url, UriKind.Absolute, out uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return "only http and https addresses can be requested";
        // Written as a negated comparison so that NaN is refused too; a plain "<= 0" test would
        // let it through.
        if (!(timeoutSeconds > 0f) || float.IsInfinity(timeoutSeconds)) return $"a time-out of {timeoutSeconds} s is not allowed";
        if (headers is not null)
            foreach (var (name, value) in headers)
            {
                // Allows only visible ASCII without a colon: "X-Key" passes, "X Key" does not.
                if (string.IsNullOrWhiteSpace(name) || name.Any(c => c <= ' ' || c == ':' || c > '~')) return $"'{name}' is not a header name";
                // A line break could end the header early and start another one. Null is refused
                // here as well, while an empty value passes.
                if (value is null || value.Any(c => c == '\r' || c == '\n' || c == '\0')) return $"the value of header '{name}' holds a line break";
            }
        return null;
    }

    private static void AddHeader(HttpRequestMessage message, string name, string value)
    {
        // .NET keeps headers that describe the body in a collection of their own, and the
        // request's collection rejects them.
        if (message.Content is not null && name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
        {
            // StringContent has already set a Content-Type; removing it lets the caller's value
            // replace it instead of joining it.
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
            return;
        }
        // Catches body headers without the "Content-" prefix, such as Expires: the request's
        // collection returns false for them, and they go to the content if there is one.
        if (!message.Headers.TryAddWithoutValidation(name, value) && message.Content is not null)
            message.Content.Headers.TryAddWithoutValidation(name, value);
    }
}
