using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"lightning": a <see cref="BatmanLightning"/> with its anchors, lines, spin and impact.</summary>
public sealed class LightningFamily : ISkillFamily
{
    public sealed class Settings
    {
        /// <summary>Where each line starts, from the object's origin.</summary>
        public float[][] anchors = { new[] { 0.5f, 0f } };
        public float lineWidth = 0.12f;
        public string lineColor = "#FFFFFF";
        /// <summary>A wider, fainter line under each line.</summary>
        public string lineGlow;
        /// <summary>Hundreds of degrees a second of the spin once released; 0 for none.</summary>
        public float spin;
        public bool rotate;
        /// <summary>The impact left on the fighter when the lightning goes; none when absent.</summary>
        public SkillLookData impact;
    }

    public string Name => "lightning";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        var lightning = template.AddComponent<BatmanLightning>();
        lightning.isRotation = s.rotate;
        lightning.isCheckChangeScale = false;
        Color core = SkillColors.Parse(s.lineColor, where + " line");
        Color? glow = s.lineGlow is null ? null : SkillColors.Parse(s.lineGlow, where + " line glow");
        var lines = new List<LineRenderer>();
        var anchors = new List<Transform>();
        for (int i = 0; i < s.anchors.Length; i++)
        {
            float[] a = s.anchors[i];
            if (a is not { Length: 2 }) throw new FormatException($"{where}: anchor {i} must be two numbers, x and y.");
            var anchor = new GameObject("Anchor" + i, template.transform);
            anchor.transform.localPosition = new Vector3(a[0], a[1], 0f);
            // The glow line is a second line from the same anchor, so it gets an anchor entry of its own.
            if (glow is Color g)
            {
                lines.Add(Line(template, "LineGlow" + i, s.lineWidth * 3f, g, SkillLookBuilder.Order - 2));
                anchors.Add(anchor.transform);
            }
            lines.Add(Line(template, "Line" + i, s.lineWidth, core, SkillLookBuilder.Order + 2));
            anchors.Add(anchor.transform);
        }
        lightning.lineRenderer = lines.ToArray();
        lightning.Childr = anchors.ToArray();
        if (s.spin != 0f)
        {
            lightning.rotator = template.AddComponent<Rotator>();
            lightning.rotator.speed = s.spin;
            lightning.rotator.enabled = false;
        }
        if (s.impact is not null) lightning.InstantLightning = Impact(entry.name, s.impact, where);
    }

    private static LineRenderer Line(GameObject template, string name, float width, Color color, int order)
    {
        var line = new GameObject(name, template.transform).AddComponent<LineRenderer>();
        line.positionCount = 2;
        line.startWidth = width;
        line.endWidth = width * 0.6f;
        line.startColor = color;
        line.endColor = color;
        line.blend = BlendMode.Additive;
        line.sortingOrder = order;
        line.gameObject.SetActive(false);
        return line;
    }

    private static GameObject Impact(string name, SkillLookData look, string where)
    {
        GameObject impact = GameObject.CreateTemplate(name + " impact");
        SkillLookBuilder.Build(impact, look, where + " impact");
        impact.AddComponent<SelfRecycle>().life = 2f;
        return impact;
    }
}
