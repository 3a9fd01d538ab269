using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"throw": an object thrown on an arc (a body under gravity once thrown), with a spinning part or a figure of its caster.</summary>
public sealed class ThrowFamily : ISkillFamily
{
    public sealed class Settings
    {
        public float timeTillHit = 1f;
        /// <summary>A part that spins once thrown.</summary>
        public SkillLookData spin;
        public float spinSpeed = 12f;
        /// <summary>A copy of the caster's figure that faces the throw.</summary>
        public SkillRigData figure;
    }

    public string Name => "throw";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        var body = template.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var thrown = template.AddComponent<UntimateWinterSolider>();
        thrown.timeTillHit = s.timeTillHit;
        if (s.spin is not null)
        {
            GameObject spin = FamilyParts.Child(template, "Spin", s.spin, where);
            thrown.rotator = spin.AddComponent<Rotator>();
            thrown.rotator.speed = s.spinSpeed;
        }
        if (s.figure is not null)
        {
            thrown.isCopyAnim = true;
            thrown.skeleton = FamilyParts.Figure(template, s.figure, where);
        }
    }
}
