namespace Skirmora.Game.State;

/// <summary>A hero's special-skill kind (catalogue value).</summary>
public enum SkillSpecialID
{
    SuperEnergy = 0,
    SuperStrength = 1,
    SpeedPower = 2,
    UniversalForce = 3,
}
