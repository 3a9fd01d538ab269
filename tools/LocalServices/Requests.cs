using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Skirmora.LocalServices;

/// <summary>What every endpoint checks of a request: its key, and a body that is one JSON object.</summary>
public static class Requests
{
    /// <summary>
    /// A key is needed; when the stand-in was given one, it must be that one. Keys are compared in
    /// constant time and are never stored or written out.
    /// </summary>
    public static bool KeyAccepted(string given, string expected)
    {
        if (string.IsNullOrEmpty(given)) return false;
        if (string.IsNullOrEmpty(expected)) return true;
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
    }

    public static IResult Refused(int status, string why) => Results.Json(new { code = status.ToString(), msg = why }, statusCode: status);

    public static IResult Ok() => Results.Json(new { code = "0", msg = "ok" });

    /// <summary>The body as text when it is one JSON object, else null and the answer to give.</summary>
    public static async Task<(string body, JsonDocument json, IResult refusal)> ReadJsonObject(HttpRequest request)
    {
        string body;
        try
        {
            using var reader = new StreamReader(request.Body, Encoding.UTF8);
            body = await reader.ReadToEndAsync(request.HttpContext.RequestAborted);
        }
        catch (BadHttpRequestException e)
        {
            return (null, null, Refused(e.StatusCode, "the body is too large"));
        }
        try
        {
            JsonDocument json = JsonDocument.Parse(body);
            if (json.RootElement.ValueKind == JsonValueKind.Object) return (body, json, null);
            json.Dispose();
        }
        catch (JsonException) { }
        return (null, null, Refused(400, "the body must be one JSON object"));
    }

    public static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out JsonElement e) && e.ValueKind == JsonValueKind.String ? e.GetString() : null;

    public static string Now() => DateTime.UtcNow.ToString("O");
}
