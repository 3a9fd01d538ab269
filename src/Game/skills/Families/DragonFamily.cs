using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"dragon": a wandering, diving dragon, its head drawn by the look, its body by the look's trail, with a figure when it has a rig.</summary>
public sealed class DragonFamily : ISkillFamily
{
    public sealed class Settings
    {
        public string @class = "DragonSkillShot";
        public float flySpeed = 3f;
        public float turnSpeed = 10f;
        public SkillRigData figure;
    }

    public string Name => "dragon";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        string kind = FamilyParts.Class(s.@class, where, nameof(DragonSkillShot), nameof(DragonSkillShot2));
        HomingDragon dragon = kind == nameof(DragonSkillShot) ? template.AddComponent<DragonSkillShot>() : template.AddComponent<DragonSkillShot2>();
        dragon.flySpeed = s.flySpeed;
        dragon.currentRotateSpeed = s.turnSpeed;
        if (s.figure is not null) FamilyParts.Figure(template, s.figure, where);
    }
}
