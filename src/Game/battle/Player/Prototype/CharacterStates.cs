namespace Skirmora.Game.Battle;

/// <summary>What the prototype fighter is doing.</summary>
public enum CharacterStates
{
    Idle = 0,
    Moving = 1,
    MeleeAtk = 2,
    Block = 3,
    Transform = 4,
    Teleport = 5,
    Skill1 = 6,
    ChargePower = 7,
    SkillPower = 8,
    Hit = 9,
    Falling = 10,
    None = 11,
}
