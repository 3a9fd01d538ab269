namespace Skirmora.Engine;

/// <summary>
/// Web requests. Each returns at once; the answer (or the error) is given to the callback on the
/// engine's main thread during a later frame, never during the call. Headers are name-value pairs;
/// a time-out counts real seconds from the call.
/// </summary>
public interface IHttpService
{
    /// <summary>POSTs <paramref name="json"/> as UTF-8 with the content type application/json.</summary>
    HttpRequest Post(string url, string json, IReadOnlyDictionary<string, string> headers = null, float timeoutSeconds = 5f, Action<HttpAnswer> done = null, bool chunked = false);

    /// <summary>GETs a text (the body is also in <see cref="HttpAnswer.bytes"/>).</summary>
    HttpRequest GetText(string url, IReadOnlyDictionary<string, string> headers = null, float timeoutSeconds = 5f, Action<HttpAnswer> done = null);

    /// <summary>GETs a PNG or JPEG image into <see cref="HttpAnswer.texture"/>; a body that is no image is an error.</summary>
    HttpRequest GetImage(string url, float timeoutSeconds = 10f, Action<HttpAnswer> done = null);
}
