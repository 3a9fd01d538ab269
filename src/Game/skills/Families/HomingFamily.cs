using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>"homing": a homing rocket of a volley (a body that steers; its look's first child is turned to its heading).</summary>
public sealed class HomingFamily : ISkillFamily
{
    public sealed class Settings
    {
        public float speed = 15f;
        public float turning = 600f;
    }

    public string Name => "homing";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        if (template.GetComponent<Collider2D>() is null) throw new FormatException($"{where}: a homing rocket needs a \"collider\".");
        var body = template.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var rocket = template.AddComponent<FindAndKillEnemy>();
        rocket.velo = s.speed;
        rocket.velospeed = s.turning;
    }
}
