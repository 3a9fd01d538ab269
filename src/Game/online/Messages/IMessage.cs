namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>A message of the logging service.</summary>
public interface IMessage
{
    /// <summary>The service's name of the event; nothing on the wire carries it.</summary>
    string GetEvent();
}
