namespace Skirmora.Game.Battle;

/// <summary>
/// The interface of skill objects. Nothing in the game calls it; a skill class with no use for one
/// of its operations throws a not-implemented error from it.
/// </summary>
public interface ISkill
{
    TargetType CheckTarget();
    float TakeDamage();
    float GetDame();
    int GetIdEffectHit();
}
