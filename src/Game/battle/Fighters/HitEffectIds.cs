namespace Skirmora.Game.Battle;

/// <summary>The hit effects either fighter shows when a melee blow lands (ids into <see cref="GameManager.lstEffHit"/>).</summary>
public static class HitEffectIds
{
    public const int Melee = 0;
    public const int SpecialMelee = 2;
    public const int Block = 3;
}
