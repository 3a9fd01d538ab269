namespace Skirmora.Game.State;

/// <summary>The tuning of one passive-skill kind; the catalogue's list is indexed by <see cref="TypePassiveSkill"/>.</summary>
public class InforPassiveSkill
{
    public int Id;
    public string Name;
    /// <summary>Strength.</summary>
    public float valuePassive;
    /// <summary>Duration in seconds.</summary>
    public float TimeRemaining;
    /// <summary>Cooldown in seconds.</summary>
    public float TimeCooldown;
    /// <summary>Trigger threshold.</summary>
    public float ValueCondition;
}
