namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>A later status of a shown advertisement; the service knows the message, the game does not send it.</summary>
public sealed class CSUpdateAdLog : CSMessage
{
    public string sessionId;
    public string status;

    public CSUpdateAdLog(string sessionId, string status)
    {
        this.sessionId = sessionId;
        this.status = status;
    }

    public override string GetEvent() => CoreEvents.CS_UPDATE_AD_LOG;
}
