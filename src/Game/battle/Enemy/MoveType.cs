namespace Skirmora.Game.Battle;

/// <summary>The kind of the opponent's current move.</summary>
public enum MoveType
{
    None = -1,
    Back = 0,
    Foward = 1,
    Up = 2,
    Down = 3,
}
