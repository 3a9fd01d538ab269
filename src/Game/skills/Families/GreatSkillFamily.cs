/*
 * Equips a template with a GreatSkillThanos69 body, a "Points" holder with one bare child per
 * spawn point, and a strike made as a template of its own. The strike carries a trigger circle and
 * its own component, plus a look only when the settings give one, and reaches the body through
 * Prefab.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"greatSkill": the great skill's body with its spawn points and the strike template it rains.</summary>
public sealed class GreatSkillFamily : ISkillFamily
{
    public sealed class Settings
    {
        /// <summary>The strikes' spawn points, from the body's origin.</summary>
        public float[][] points = { new[] { -2f, 0f }, new[] { 0f, 0f }, new[] { 2f, 0f } };
        public SkillLookData strike;
        public float strikeRadius = 0.25f;
    }

    public string Name => "greatSkill";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        var great = template.AddComponent<GreatSkillThanos69>();
        great.parent = new GameObject("Points", template.transform).transform;
        // Each place needs two numbers: the defaults put Point0 at (-2, 0) and Point2 at (2, 0),
        // while an array of another length makes Child throw.
        for (int i = 0; i < s.points.Length; i++) FamilyParts.Child(great.parent.gameObject, "Point" + i, null, where, s.points[i]);
        if (s.points.Length == 0) throw new FormatException($"{where}: a great skill needs at least one spawn point.");
        GameObject strike = GameObject.CreateTemplate(entry.name + " strike");
        var circle = strike.AddComponent<CircleCollider2D>();
        circle.radius = s.strikeRadius;
        circle.isTrigger = true;
        strike.AddComponent<SkillThanosGreat69Child>();
        if (s.strike is not null)
        {
            GameObject look = SkillLookBuilder.Build(strike, s.strike, where + " strike");
            look.AddComponent<LookAlongMotion>();
        }
        great.Prefab = strike;
    }
}
