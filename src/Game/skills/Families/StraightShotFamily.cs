using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"straightShot": one of the four straight shots, with its growing part, spin, guide line and child collider.</summary>
public sealed class StraightShotFamily : ISkillFamily
{
    public sealed class Settings
    {
        public string @class = "UltimateGoku";
        public float speed = 12f;
        /// <summary>The growing part (the first child): for the smash, its visible part.</summary>
        public SkillLookData grow;
        /// <summary>The growing part's scale while readied, and the one it grows to.</summary>
        public float growFrom = 0.2f;
        public float growTo = 4.5f;
        public float growDelay = 0.5f;
        /// <summary>A spinning part (hundreds of degrees a second are set at release).</summary>
        public SkillLookData spin;
        /// <summary>The spinning part grows at release instead (a thrown shield).</summary>
        public bool captation;
        /// <summary>A guide line that stretches out while the shot charges.</summary>
        public SkillLookData guide;
        /// <summary>The child hit collider of the common shot.</summary>
        public SkillColliderData hit;
    }

    public string Name => "straightShot";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        string kind = FamilyParts.Class(s.@class, where, nameof(UltimateGoku), nameof(UltimateJiren), nameof(SkillPower1Jiren), nameof(UltimateHulk));
        GameObject grow = null, spin = null;
        if (s.captation && s.spin is not null)
        {
            spin = FamilyParts.Child(template, "Spin", s.spin, where);
            spin.transform.localScale = new Vector3(s.growFrom, s.growFrom, 1f);
        }
        else if (s.grow is not null)
        {
            grow = FamilyParts.Child(template, "Grow", s.grow, where);
            if (kind == nameof(UltimateGoku)) grow.transform.localScale = new Vector3(s.growFrom, s.growFrom, 1f);
        }
        (grow ?? spin)?.transform.SetAsFirstSibling();
        if (spin is null && s.spin is not null) spin = FamilyParts.Child(template, "Spin", s.spin, where);
        Rotator rotator = null;
        if (spin is not null)
        {
            rotator = spin.AddComponent<Rotator>();
            rotator.speed = 0f;
        }
        switch (kind)
        {
            case nameof(UltimateGoku):
                var goku = template.AddComponent<UltimateGoku>();
                goku.speed = s.speed;
                goku._valueScale = s.growTo;
                goku._timeDelay = s.growDelay;
                goku.rotator = rotator;
                goku.isCaptation = s.captation && rotator is not null;
                goku.childCollision = FamilyParts.HitChild(template, "Hit", s.hit, false, where);
                if (s.guide is not null)
                {
                    goku.isLexLuthor = true;
                    goku.LineLexLuthor = FamilyParts.Child(template, "Guide", s.guide, where);
                    goku.LineLexLuthor.transform.localScale = new Vector3(0.1f, 1f, 1f);
                    goku.LineLexLuthor.SetActive(false);
                }
                break;
            case nameof(UltimateJiren):
                template.AddComponent<UltimateJiren>().speed = s.speed;
                break;
            case nameof(SkillPower1Jiren):
                template.AddComponent<SkillPower1Jiren>().speed = s.speed;
                break;
            default:
                var hulk = template.AddComponent<UltimateHulk>();
                hulk.speed = s.speed;
                hulk.rotator = rotator;
                break;
        }
    }
}
