using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"heldStrike": the template-driven ultimate: its own timeline swells the blow and arms the hit child at its moment.</summary>
public sealed class HeldStrikeFamily : ISkillFamily
{
    public sealed class Settings
    {
        /// <summary>Seconds from showing to the blow, and how long the blow lasts.</summary>
        public float windUp = 0.6f;
        public float blow = 0.4f;
        public SkillLookData fist;
        public float[] fistAt = { 2f, 0f };
        public float hitRadius = 0.8f;
    }

    public string Name => "heldStrike";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        var held = template.AddComponent<UltimatePicolo>();
        GameObject fist = FamilyParts.Child(template, "Fist", s.fist, where, s.fistAt);
        held.childCollision = FamilyParts.HitChild(fist, "Hit", new SkillColliderData { radius = s.hitRadius }, false, where);
        var timeline = template.AddComponent<HeldStrikeTimeline>();
        timeline.fist = fist.transform;
        timeline.hit = held.childCollision;
        timeline.windUp = s.windUp;
        timeline.blow = s.blow;
    }
}
