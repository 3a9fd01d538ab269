namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>
/// Base of every message to the logging service. On the wire a message is one JSON object of its
/// public fields, named as the fields, this class's first and then the subclass's in the order
/// they are declared (see <see cref="MessageJson"/>).
/// </summary>
public abstract class CSMessage : IMessage
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>Milliseconds from 1970-01-01 00:00 to the message's making, both on the device's local wall clock.</summary>
    public long clientTime;

    protected CSMessage() => clientTime = LocalMilliseconds();

    public abstract string GetEvent();

    /// <summary>Posts the message; the flag is kept for the callers and changes nothing.</summary>
    public void Send(bool isImportant) => NetManager.Instance.Send(this);

    /// <summary>Posts the message to <paramref name="url"/>, with the access-key header when <paramref name="isRequiredHeader"/>.</summary>
    public void Send(string url, bool isRequiredHeader) => NetManager.Instance.Send(url, isRequiredHeader, this);

    /// <summary>The service counts time in local wall-clock milliseconds, not UTC.</summary>
    internal static long LocalMilliseconds() =>
        (long)(DateTime.SpecifyKind(DateTime.Now, DateTimeKind.Local) - Epoch).TotalMilliseconds;
}
