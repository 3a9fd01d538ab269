/*
 * Holds one enemy's stats as plain, unchecked fields; ListEnemyData gathers the records.
 */
namespace Skirmora.Game.State;

/// <summary>One enemy of the enemy catalogue.</summary>
public class EnemyData
{
    public int Id;
    public string Name;
    public float hpMax;
    public float Hp;
    public float kiMax;
    public float Ki;
    public float RegenKiSpeed;
    public float MoveSpeed;
    /// <summary>
    /// Starts empty, so a record that omits its skills can still be enumerated.
    /// </summary>
    public List<TypeActiveSkill> lstActiveSkill = new();
    public List<TypePassiveSkill> lstPassiveSkill = new();
    public float blockDameLimit;
}
