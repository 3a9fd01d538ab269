using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"captureOrb": the capture orb, with its speed, its visual (the first child, which swells and shrinks) and its hit.</summary>
public sealed class CaptureOrbFamily : ISkillFamily
{
    public sealed class Settings
    {
        public float speed = 10f;
        public SkillLookData visual;
        /// <summary>The visual's scale while readied, before it swells.</summary>
        public float visualFrom = 0.2f;
        public float hitRadius = 1.2f;
        /// <summary>A turning swirl inside the visual (it swells and shrinks with it).</summary>
        public SkillLookData swirl;
        public float swirlSpeed = -4f;
    }

    public string Name => "captureOrb";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        GameObject visual = FamilyParts.Child(template, "Visual", s.visual, where);
        visual.transform.localScale = new Vector3(s.visualFrom, s.visualFrom, 1f);
        visual.transform.SetAsFirstSibling();
        if (s.swirl is not null)
        {
            GameObject swirl = FamilyParts.Child(visual, "Swirl", s.swirl, where);
            swirl.AddComponent<Rotator>().speed = s.swirlSpeed;
        }
        var orb = template.AddComponent<UltimateThanos68>();
        orb.speed = s.speed;
        orb.childCollision = FamilyParts.HitChild(template, "Hit", new SkillColliderData { radius = s.hitRadius }, false, where);
    }
}
