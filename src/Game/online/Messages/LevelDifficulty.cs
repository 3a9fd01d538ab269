namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>The difficulty of a logged level, sent as its lower-case name.</summary>
public enum LevelDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    Hell = 3,
    God = 4,
}
