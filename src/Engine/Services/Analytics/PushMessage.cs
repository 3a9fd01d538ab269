namespace Skirmora.Engine;

/// <summary>A push message as the messaging service delivers it; any part may be missing.</summary>
public sealed class PushMessage
{
    public string from { get; init; } = "";
    public string title { get; init; }
    public string body { get; init; }
    public string link { get; init; }
    public IReadOnlyDictionary<string, string> data { get; init; } = new Dictionary<string, string>();

    /// <summary>True when the message carries a notification (a title or a body).</summary>
    public bool hasNotification => title is not null || body is not null;
}
