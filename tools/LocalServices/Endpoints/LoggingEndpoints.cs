using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Skirmora.LocalServices;

/// <summary>
/// The logging service: every message is POSTed as one JSON object to "/" with the application's
/// key in the "apikey" query, and recorded with the kind its members show.
/// </summary>
public sealed class LoggingEndpoints : IEndpointGroup
{
    public string Schema => """
        CREATE TABLE IF NOT EXISTS log_messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            received_at TEXT NOT NULL,
            kind TEXT NOT NULL,
            client_time INTEGER,
            body TEXT NOT NULL
        );
        """;

    public void Map(IEndpointRouteBuilder routes, ServiceDatabase database, LocalServicesOptions options)
    {
        routes.MapPost("/", async (HttpRequest request) =>
        {
            if (!Requests.KeyAccepted(request.Query["apikey"], options.LoggingKey)) return Requests.Refused(401, "the apikey is missing or wrong");
            var (body, json, refusal) = await Requests.ReadJsonObject(request);
            if (refusal is not null) return refusal;
            using (json)
            {
                JsonElement root = json.RootElement;
                long? clientTime = root.TryGetProperty("clientTime", out JsonElement t) && t.TryGetInt64(out long ms) ? ms : null;
                database.Execute("INSERT INTO log_messages (received_at, kind, client_time, body) VALUES ($at, $kind, $time, $body)",
                    ("$at", Requests.Now()), ("$kind", KindOf(root)), ("$time", clientTime), ("$body", body));
            }
            return Requests.Ok();
        });
    }

    /// <summary>The service tells the messages apart by their members; so does the record.</summary>
    public static string KindOf(JsonElement m)
    {
        bool Has(string name) => m.TryGetProperty(name, out _);
        if (Has("difficulty")) return "cs_level_log";
        if (Has("productId")) return "cs_inapp_log";
        if (Has("flowType")) return "cs_resource_log";
        if (Has("adWhere")) return "cs_ad_log";
        if (Has("timeLoadGame")) return "cs_load_game_log";
        if (Has("sessionId") && Has("status")) return "cs_update_ad_log";
        return "unknown";
    }
}
