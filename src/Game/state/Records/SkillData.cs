namespace Skirmora.Game.State;

/// <summary>A skill record declared for the designers; nothing reads it.</summary>
public class SkillData
{
    public string name;
    public string damage;
    public int manaUsing;
    public float timeRate;
    public int indexPrefabsSkill;
    public int indexPrefabsHit;
}
