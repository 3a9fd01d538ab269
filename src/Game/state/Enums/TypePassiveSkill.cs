namespace Skirmora.Game.State;

/// <summary>A passive-skill kind: the index of its tuning row in the hero catalogue.</summary>
public enum TypePassiveSkill : byte
{
    IncreaseMoveSpeed = 0,
    InscreaseRegenHpSpeed = 1,
    InscreaseDame = 2,
    ActiveShield = 3,
}
