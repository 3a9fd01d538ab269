namespace Skirmora.Game.Skills;

/// <summary>How the dark beam travels: straight through the victim, around behind it, or around and then looping the victim with it.</summary>
public enum TypeSkillDarkSeid
{
    xuoi = 0,
    nguoc = 1,
    ultimate = 2,
}
