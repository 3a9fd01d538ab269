using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"growingLine": one of the five aimed beams that grow from the hand, with its beam, its reach and its timing.</summary>
public sealed class GrowingLineFamily : ISkillFamily
{
    public sealed class Settings
    {
        public string @class = "SkillKameGoku";
        /// <summary>The far point's limit and the growth a step; each class has its own when absent.</summary>
        public float? maxZ;
        public float? growth;
        /// <summary>Seconds the beam holds at full length.</summary>
        public float hold = 0.3f;
        public SkillBeamData beam = new();
        /// <summary>The twin beam's second line, beside the first.</summary>
        public SkillBeamData beam2;
        /// <summary>Where the second line runs from, beside the first.</summary>
        public float[] beam2At;
        /// <summary>The hit box pushed along the beam: width (along it) and height.</summary>
        public float[] reach = { 1.2f, 1f };
        /// <summary>The object's scale while readied (the twin beam swells from it to 1).</summary>
        public float startScale = 1f;
        /// <summary>A look no step touches (kept with the comic beam).</summary>
        public SkillLookData particle;
    }

    public string Name => "growingLine";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        string kind = FamilyParts.Class(s.@class, where, nameof(SkillKameGoku), nameof(SkillPower1SpiderMan),
            nameof(SkillUltimateSpiderManCommic), nameof(UltimatePlasmaIronMan), nameof(UltimateVegeta));
        if (s.reach is not { Length: 2 }) throw new FormatException($"{where}: \"reach\" must be two numbers, width and height.");
        LineRenderer line = FamilyParts.Beam(template, "Beam", s.beam, where);
        var box = template.AddComponent<BoxCollider2D>();
        box.size = new Vector2(s.reach[0], s.reach[1]);
        box.isTrigger = true;
        box.enabled = kind != nameof(UltimateVegeta);
        template.transform.localScale = new Vector3(s.startScale, s.startScale, 1f);
        GrowingLine beam = kind switch
        {
            nameof(SkillKameGoku) => template.AddComponent<SkillKameGoku>(),
            nameof(SkillPower1SpiderMan) => template.AddComponent<SkillPower1SpiderMan>(),
            nameof(SkillUltimateSpiderManCommic) => template.AddComponent<SkillUltimateSpiderManCommic>(),
            nameof(UltimatePlasmaIronMan) => template.AddComponent<UltimatePlasmaIronMan>(),
            _ => template.AddComponent<UltimateVegeta>(),
        };
        if (s.maxZ is float limit) beam.maxZ = limit;
        if (s.growth is float step) beam.value_crease = step;
        beam.line = line;
        beam.coll2D = box;
        switch (beam)
        {
            case SkillKameGoku k: k.timeDestroy = s.hold; break;
            case SkillPower1SpiderMan p: p.timeDestroy = s.hold; break;
            case SkillUltimateSpiderManCommic c:
                c.timeDestroy = s.hold;
                if (s.particle is not null) c.particle = FamilyParts.Child(template, "Particle", s.particle, where);
                break;
            case UltimateVegeta v when s.beam2 is not null:
                v.line1 = FamilyParts.Beam(template, "Beam2", s.beam2, where);
                if (s.beam2At is { Length: 2 } at) v.line1.transform.localPosition = new Vector3(at[0], at[1], 0f);
                break;
        }
    }
}
