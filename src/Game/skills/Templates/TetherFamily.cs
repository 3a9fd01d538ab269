using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// "tether": a web or rope that a power-1 routine casts from an eye and draws back: a two-point
/// strand drawn in world space on the template itself and a tip, its first child, that the routine
/// moves along the strand. The entry's look is the glow at the caster's end.
/// </summary>
public sealed class TetherFamily : ISkillFamily
{
    public sealed class Settings
    {
        public float lineWidth = 0.1f;
        public string lineColor = "#FFFFFF";
        /// <summary>The tip's look; none when absent.</summary>
        public SkillLookData tip;
    }

    public string Name => "tether";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        var tip = new GameObject("Tip", template.transform);
        if (s.tip is not null) SkillLookBuilder.Build(tip, s.tip, where + " tip");
        tip.transform.SetAsFirstSibling();

        var strand = template.AddComponent<LineRenderer>();
        Color color = SkillColors.Parse(s.lineColor, where + " line");
        strand.positionCount = 2;
        strand.useWorldSpace = true;
        strand.startWidth = s.lineWidth;
        strand.endWidth = s.lineWidth;
        strand.startColor = color;
        strand.endColor = color;
        strand.sortingOrder = SkillLookBuilder.Order;
    }
}
