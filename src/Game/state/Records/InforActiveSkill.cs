namespace Skirmora.Game.State;

/// <summary>The tuning of one active-skill kind; the catalogue's list is indexed by <see cref="TypeActiveSkill"/>.</summary>
public class InforActiveSkill
{
    public int id;
    public string name;
    public float damage;
    /// <summary>Energy cost.</summary>
    public float kiUsing;
    /// <summary>Charge time in seconds.</summary>
    public float timecChargeRate;
    /// <summary>Seconds the skill stays active.</summary>
    public float timeSkillRate;
    /// <summary>Cooldown in seconds.</summary>
    public float timeCooldown;
    /// <summary>Index of the skill's effect template.</summary>
    public int indexPrefabsSkill;
    /// <summary>Index of its hit-effect template.</summary>
    public int indexPrefabsHit;
}
