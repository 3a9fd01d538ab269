using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// "homing": a <see cref="FindAndKillEnemy"/> rocket on a body of its own. The rocket turns its
/// first child to its launch heading, so the rocket's drawing ("rocket", a look) sits in that
/// child, turned so that its forward runs along the flight; the entry's own look is what glows
/// around the rocket whichever way it points.
/// </summary>
public sealed class HomingFamily : ISkillFamily
{
    public sealed class Settings
    {
        public SkillLookData rocket;
        /// <summary>Seconds of flight before the rocket goes back to the pool.</summary>
        public float life = 2f;
    }

    public string Name => "homing";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        if (s.rocket is null) throw new FormatException($"{where}: a homing rocket needs its \"rocket\" look.");
        var body = template.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var heading = new GameObject("Heading", template.transform);
        heading.transform.SetAsFirstSibling();
        var drawing = new GameObject("Rocket", heading.transform);
        // The heading child is turned to the launch heading less a quarter turn.
        drawing.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        SkillLookBuilder.Build(drawing, s.rocket, where + " rocket");
        var rocket = template.AddComponent<FindAndKillEnemy>();
        rocket.timeRecicle = s.life;
    }
}
