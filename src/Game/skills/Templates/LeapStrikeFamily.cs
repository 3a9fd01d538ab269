using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"leapStrike": a <see cref="SpamSkillLexLuthor"/>, whose first child is the burst it shows on landing.</summary>
public sealed class LeapStrikeFamily : ISkillFamily
{
    /// <summary>The burst shown when the strike lands.</summary>
    public sealed class Settings
    {
        public SkillLookData burst;
    }

    public string Name => "leapStrike";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        var burst = new GameObject("Burst", template.transform);
        if (s.burst is not null) SkillLookBuilder.Build(burst, s.burst, where + " burst");
        burst.transform.SetAsFirstSibling();
        burst.SetActive(false);
        template.AddComponent<SpamSkillLexLuthor>();
    }
}
