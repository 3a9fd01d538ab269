using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"pathBeam": the dark beam that runs along a jagged path; its look's trail is the beam.</summary>
public sealed class PathBeamFamily : ISkillFamily
{
    public sealed class Settings
    {
        /// <summary>Seconds of each path move.</summary>
        public float time = 0.4f;
    }

    public string Name => "pathBeam";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        if (entry.look?.trail is null) throw new FormatException($"{where}: a path beam draws with its look's \"trail\"; give it one.");
        template.AddComponent<Skill2DarkSeid>().time = s.time;
    }
}
