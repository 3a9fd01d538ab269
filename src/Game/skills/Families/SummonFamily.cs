using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"summon": a summoned robot or ally: a figure of a rig, the hit it carries, and the point its beam leaves from (its first child).</summary>
public sealed class SummonFamily : ISkillFamily
{
    public sealed class Settings
    {
        public SkillRigData figure = new() { rig = "IronMan" };
        /// <summary>Where the beam leaves from.</summary>
        public float[] muzzle = { 0.8f, 1.5f };
        public SkillLookData aura;
    }

    public string Name => "summon";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        GameObject muzzle = FamilyParts.Child(template, "Muzzle", null, where, s.muzzle);
        muzzle.transform.SetAsFirstSibling();
        if (s.aura is not null) FamilyParts.Child(template, "Aura", s.aura, where, new[] { 0f, 1.2f });
        FamilyParts.Figure(template, s.figure, where);
        template.AddComponent<IronManCallRobot>();
    }
}
