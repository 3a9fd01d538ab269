using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"rope": a web or rope that a routine casts and pulls: a world-space line on the object and its tip (the first child).</summary>
public sealed class RopeFamily : ISkillFamily
{
    public sealed class Settings
    {
        public float width = 0.13f;
        public string color = "#FFFFFF";
        public SkillLookData tip;
    }

    public string Name => "rope";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        GameObject tip = FamilyParts.Child(template, "Tip", s.tip, where);
        tip.transform.SetAsFirstSibling();
        Color c = SkillColors.Parse(s.color, where + " rope");
        var line = template.AddComponent<LineRenderer>();
        line.positionCount = 2;
        line.startWidth = line.endWidth = s.width;
        line.startColor = c;
        line.endColor = c.WithAlpha(c.a * 0.7f);
        line.sortingOrder = SkillLookBuilder.Order + 1;
    }
}
