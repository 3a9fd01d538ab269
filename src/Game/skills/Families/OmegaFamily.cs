using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"omega": the self-running jagged streak from its begin point to its end point, drawn by its runner's look.</summary>
public sealed class OmegaFamily : ISkillFamily
{
    public sealed class Settings
    {
        public float[] begin = { -4f, 0f };
        public float[] end = { 4f, 0f };
        public float time = 0.5f;
        /// <summary>The runner that carries the trail.</summary>
        public SkillLookData runner;
    }

    public string Name => "omega";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        if (s.runner?.trail is null) throw new FormatException($"{where}: the streak's \"runner\" needs a \"trail\".");
        var omega = template.AddComponent<SkillOmega>();
        omega.Begin = FamilyParts.Child(template, "Begin", null, where, s.begin).transform;
        omega.end = FamilyParts.Child(template, "End", null, where, s.end).transform;
        omega.SpawOject = FamilyParts.Child(template, "Runner", s.runner, where);
        omega.trail = omega.SpawOject.GetComponent<TrailRenderer>();
        omega.time = s.time;
    }
}
