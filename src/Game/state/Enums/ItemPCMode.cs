namespace Skirmora.Game.State;

/// <summary>The tower's support items; the first three are the health-regeneration items.</summary>
public enum ItemPCMode
{
    RegenHPLv1 = 0, RegenHPLv2, RegenHPLv3,
    MaxHpUpLv1, MaxHpUpLv2, MaxHpUpLv3,
    AtkUpLv1, AtkUpLv2, AtkUpLv3,
    MaxKiUpLv1, MaxKiUpLv2, MaxKiUpLv3,
    MaxSpeedUpLv1, MaxSpeedUpLv2, MaxSpeedUpLv3,
    Bloodthirst = 15,
    Berseker = 16,
    LastChance = 17,
    ComboOfGod = 18,
    Destruction = 19,
}
