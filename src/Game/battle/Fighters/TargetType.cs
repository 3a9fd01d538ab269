namespace Skirmora.Game.Battle;

/// <summary>The side that owns a fighter, a skill slot or a skill object; a skill object hits only the other side.</summary>
public enum TargetType : byte
{
    Player = 0,
    Enemy = 1,
}
