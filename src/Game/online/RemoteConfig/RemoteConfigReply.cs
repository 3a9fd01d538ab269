using System.Text.Json;
using Skirmora.Engine;

namespace Skirmora.Game.Online;

/// <summary>
/// Checks a remote-configuration reply before anything is stored: an error status, an empty
/// reply, one over <see cref="MaxBytes"/>, one that is not JSON, lacks a "data" object or holds a
/// member of the wrong kind is refused whole, and the configuration in force stays.
/// </summary>
public static class RemoteConfigReply
{
    /// <summary>A handful of values: anything larger is not a configuration.</summary>
    public const int MaxBytes = 64 * 1024;

    public static bool TryRead(HttpAnswer answer, out RemoteConfigData reply, out string why)
    {
        reply = null;
        if (answer is null || !answer.succeeded)
        {
            why = answer is null ? "no answer" : answer.error ?? answer.decodeError ?? $"status {answer.statusCode}";
            return false;
        }
        if (answer.bytes.Length > MaxBytes)
        {
            why = $"{answer.bytes.Length} bytes, more than {MaxBytes}";
            return false;
        }
        return TryRead(answer.text, out reply, out why);
    }

    public static bool TryRead(string text, out RemoteConfigData reply, out string why)
    {
        reply = null;
        if (string.IsNullOrEmpty(text) || !text.Contains("data", StringComparison.Ordinal))
        {
            why = "it holds no data";
            return false;
        }
        try
        {
            using JsonDocument doc = JsonDocument.Parse(text);
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("data", out JsonElement data) || data.ValueKind != JsonValueKind.Object)
            {
                why = "it has no \"data\" object";
                return false;
            }
            reply = new RemoteConfigData
            {
                code = Text(root, "code"),
                msg = Text(root, "msg"),
                data = data.Deserialize<DataRemote>(RemoteConfigManager.Json) ?? new DataRemote(),
            };
            why = null;
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            why = "it is not a configuration record (" + e.Message.Split('\n')[0] + ")";
            return false;
        }
    }

    // The service's status code and message are not read; whatever kind they come as is kept as text.
    private static string Text(JsonElement root, string name) =>
        !root.TryGetProperty(name, out JsonElement e) ? null
        : e.ValueKind == JsonValueKind.String ? e.GetString()
        : e.ValueKind == JsonValueKind.Null ? null
        : e.GetRawText();
}
