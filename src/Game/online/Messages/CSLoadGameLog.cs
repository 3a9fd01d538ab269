namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>How long the game took to load; the service knows the message, the game does not send it.</summary>
public sealed class CSLoadGameLog : CSMessage
{
    public long timeLoadGame;
    public int level;

    public CSLoadGameLog(long timeLoadGame, int level)
    {
        this.timeLoadGame = timeLoadGame;
        this.level = level;
    }

    public override string GetEvent() => CoreEvents.CS_LOAD_GAME_LOG;
}
