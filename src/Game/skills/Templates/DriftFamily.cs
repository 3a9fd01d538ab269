using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"drift": a <see cref="SkillDrift"/>, off on its own path from its readying.</summary>
public sealed class DriftFamily : ISkillFamily
{
    public sealed class Settings
    {
        /// <summary>[x, y] units a second; x is toward the other side.</summary>
        public float[] velocity = { 14f, 0f };
        public float gravity;
        public float life = 2f;
        public bool faceTravel = true;
    }

    public string Name => "drift";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        if (s.velocity is not { Length: 2 }) throw new FormatException($"{where}: \"velocity\" must be two numbers, x and y.");
        if (!(s.life > 0f)) throw new FormatException($"{where}: \"life\" must be above 0.");
        var drift = template.AddComponent<SkillDrift>();
        drift.velocity = new Vector2(s.velocity[0], s.velocity[1]);
        drift.gravity = s.gravity;
        drift.life = s.life;
        drift.faceTravel = s.faceTravel;
    }
}
