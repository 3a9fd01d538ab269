using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// "rope": a line its spawner lays and tweens point by point, with a tip (the template's first
/// child, drawn by the "tip" look) that the spawner flies along it. The line has no skill object:
/// what it drags in is the spawner's doing.
/// </summary>
public sealed class RopeFamily : ISkillFamily
{
    public sealed class Settings
    {
        public string color = "#FFFFFF";
        /// <summary>A wider, fainter line under the rope; none when absent.</summary>
        public string glow;
        public float width = 0.08f;
        public SkillLookData tip;
    }

    public string Name => "rope";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        var tip = new GameObject("Tip", template.transform);
        if (s.tip is not null) SkillLookBuilder.Build(tip, s.tip, where + " tip");
        tip.transform.SetAsFirstSibling();
        Color core = SkillColors.Parse(s.color, where + " rope");
        var line = template.AddComponent<LineRenderer>();
        Style(line, s.width, core, SkillLookBuilder.Order + 1);
        if (s.glow is not null)
        {
            var under = new GameObject("Glow", template.transform).AddComponent<LineRenderer>();
            Style(under, s.width * 4f, SkillColors.Parse(s.glow, where + " rope glow"), SkillLookBuilder.Order - 2);
            var follower = template.AddComponent<LineFollower>();
            follower.follow = line;
            follower.copy = under;
        }
    }

    private static void Style(LineRenderer line, float width, Color color, int order)
    {
        line.positionCount = 2;
        line.startWidth = width;
        line.endWidth = width;
        line.startColor = color;
        line.endColor = color;
        line.blend = BlendMode.Additive;
        line.sortingOrder = order;
    }
}
