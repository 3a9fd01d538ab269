namespace Skirmora.Game.State;

/// <summary>An active-skill kind: the index of its tuning row in the hero catalogue.</summary>
public enum TypeActiveSkill : byte
{
    MeleeAtkGoku = 0,
    Skill1_SpamGoku = 1,
    Skill_Kame = 2,
    Skill_SpiritBomb = 3,
    Blade_Sword = 4,
    LokiSpam = 5,
    SuperManUltimate = 6,
    ThorGreatSkill = 7,
}
