namespace Skirmora.Game.Battle;

/// <summary>The opponent's attack style: which of its five attacks it favours (see <see cref="AttackWeights.ForStyle"/>).</summary>
public enum AIStyle : byte
{
    None = 0,
    Style1 = 1,
    Style2 = 2,
    Style3 = 3,
    Style4 = 4,
}
