using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"volley": the ball volley, each ball a child at its place with the time of its height key.</summary>
public sealed class VolleyFamily : ISkillFamily
{
    public sealed class Settings
    {
        /// <summary>Per ball: x, y and the time of its middle height key.</summary>
        public float[][] balls = { new[] { 0f, 0f, 0.2f } };
        public SkillLookData ball;
        public float speed = 0.3f;
        public float ballRadius = 0.25f;
    }

    public string Name => "volley";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        var volley = template.AddComponent<SkillMultiBall>();
        volley.speed = s.speed;
        volley.arrobjSkill = new GameObject[s.balls.Length];
        volley.arrPosY = new float[s.balls.Length];
        for (int i = 0; i < s.balls.Length; i++)
        {
            float[] b = s.balls[i];
            if (b is not { Length: 3 }) throw new FormatException($"{where}: ball {i} must be three numbers, x, y and its key time.");
            GameObject ball = FamilyParts.Child(template, "Ball" + i, s.ball, where, new[] { b[0], b[1] });
            FamilyParts.HitChild(ball, "Hit", new SkillColliderData { radius = s.ballRadius }, true, where);
            volley.arrobjSkill[i] = ball;
            volley.arrPosY[i] = b[2];
        }
    }
}
