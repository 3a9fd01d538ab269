/*
 * Serves two routes that share one access-key check, and records each accepted call in a table of
 * its own. The POST reads a JSON object and inserts it before answering; the GET inserts its query
 * values first and then returns the configuration file's text. The host runs Schema before it
 * calls Map, so both tables exist when a handler runs.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Skirmora.LocalServices;

/// <summary>
/// The remote-API service: the notify-user POST ("/api/user.jsp") and the remote configuration's
/// GET ("/api/remote_config.jsp"), both behind the "access-key" header. The configuration is the
/// text of an editable file, read at every request.
/// </summary>
public sealed class RemoteApiEndpoints : IEndpointGroup
{
    public const string ShippedConfig = "remote_config.json";

    public string Schema => """
        CREATE TABLE IF NOT EXISTS notify_users (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            received_at TEXT NOT NULL,
            player_id TEXT,
            request_id TEXT,
            body TEXT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS config_requests (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            received_at TEXT NOT NULL,
            player_id TEXT,
            environment TEXT,
            config_key TEXT
        );
        """;

    public void Map(IEndpointRouteBuilder routes, ServiceDatabase database, LocalServicesOptions options)
    {
        routes.MapPost("/api/user.jsp", async (HttpRequest request) =>
        {
            if (!Requests.KeyAccepted(request.Headers["access-key"], options.AccessKey)) return Requests.Refused(401, "the access-key is missing or wrong");
            var (body, json, refusal) = await Requests.ReadJsonObject(request);
            if (refusal is not null) return refusal;
            // The elements read below belong to the document, so they are used only inside this
            // block, before it is disposed.
            using (json)
            {
                JsonElement root = json.RootElement;
                // Text gives null for a missing or non-string member, so a numeric player_id of 7
                // leaves that column NULL while body still holds the whole message.
                database.Execute("INSERT INTO notify_users (received_at, player_id, request_id, body) VALUES ($at, $player, $request, $body)",
                    ("$at", Requests.Now()), ("$player", Requests.Text(root, "player_id")), ("$request", Requests.Text(root, "request_id")), ("$body", body));
            }
            return Requests.Ok();
        });

        routes.MapGet("/api/remote_config.jsp", (HttpRequest request) =>
        {
            if (!Requests.KeyAccepted(request.Headers["access-key"], options.AccessKey)) return Requests.Refused(401, "the access-key is missing or wrong");
            // The row is written before the file is touched, so a request that ends in the 500
            // reply is still recorded. A query value that was not sent is stored as NULL.
            database.Execute("INSERT INTO config_requests (received_at, player_id, environment, config_key) VALUES ($at, $player, $env, $key)",
                ("$at", Requests.Now()), ("$player", (string)request.Query["player_id"]), ("$env", (string)request.Query["environment"]), ("$key", (string)request.Query["key"]));
            string file = options.RemoteConfigFile;
            try
            {
                // The shipped file is copied from the program's folder only when none exists at
                // the configured path; after that the existing file is served, so edits show in
                // the next reply and are not overwritten.
                if (!File.Exists(file)) File.Copy(Path.Combine(AppContext.BaseDirectory, ShippedConfig), file);
                return Results.Text(File.ReadAllText(file), "application/json");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A missing shipped file also ends here, since FileNotFoundException is an
                // IOException.
                return Requests.Refused(500, $"the remote configuration file cannot be read ({e.Message})");
            }
        });
    }
}
