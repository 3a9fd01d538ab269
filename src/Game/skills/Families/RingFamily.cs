using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>"ring": the ring of eight lines set down on the victim, with its lines, their colliders and its growing core.</summary>
public sealed class RingFamily : ISkillFamily
{
    public sealed class Settings
    {
        public SkillBeamData beam = new();
        public float growth = 2.2f;
        /// <summary>The radius of each line's hit collider.</summary>
        public float hitRadius = 0.6f;
        /// <summary>The core that grows in 0.7 s (the first child), from scale 0.</summary>
        public SkillLookData core;
    }

    public string Name => "ring";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        GameObject core = FamilyParts.Child(template, "Core", s.core, where);
        core.transform.localScale = new Vector3(0.01f, 0.01f, 1f);
        core.transform.SetAsFirstSibling();
        var ring = template.AddComponent<UltimateThanos69>();
        ring.value_crease = s.growth;
        ring.lineRenderers = new LineRenderer[UltimateThanos69.Lines];
        ring.collider2Ds = new Collider2D[UltimateThanos69.Lines];
        for (int i = 0; i < UltimateThanos69.Lines; i++)
        {
            LineRenderer line = FamilyParts.Beam(template, "Line" + i, s.beam, where);
            ring.lineRenderers[i] = line;
            ChildCollision hit = FamilyParts.HitChild(template, "Hit" + i, new SkillColliderData { radius = s.hitRadius }, false, where);
            ring.collider2Ds[i] = hit.GetComponent<Collider2D>();
        }
    }
}
