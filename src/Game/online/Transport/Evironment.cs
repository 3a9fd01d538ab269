namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>The remote-configuration environment the game asks for.</summary>
public enum Evironment
{
    RELEASED = 0,
    DEV = 1,
}
