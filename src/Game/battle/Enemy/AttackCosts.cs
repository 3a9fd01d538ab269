namespace Skirmora.Game.Battle;

/// <summary>
/// The KI prices the opponent's attack choice compares its KI with: the spam, power 1 and power 2
/// slots' catalogue costs and the fixed teleport cost. (The attacks themselves charge the fixed
/// costs set up with the opponent's stats; the two can differ.)
/// </summary>
public readonly record struct AttackCosts(float Spam, float Power1, float Power2, float Teleport);
