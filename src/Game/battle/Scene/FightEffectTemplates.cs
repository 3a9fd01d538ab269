using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight's pooled effects: the hit effects by hit-effect id (the tuning rows use ids 0 to 6,
/// the hero skills' tables up to 22) and the skill effects, whose entry 1 is the punch effect of the melee states. Each is a short
/// burst that plays again whenever the pool hands its copy out.
/// </summary>
internal static class FightEffectTemplates
{
    private const int CopiesPerHitEffect = 6;

    // Colour and size of each hit effect: light blows to heavy ultimates.
    private static readonly (string Name, string Inner, string Outer, float Size, int Count)[] Hits =
    {
        ("HitSpark", "#FFF6C8", "#FFB02E", 0.35f, 18),
        ("HitBlast", "#CFF6FF", "#3AA8FF", 0.5f, 26),
        ("HitBeam", "#FFFFFF", "#7A5CFF", 0.6f, 32),
        ("HitUltimate", "#FFF0F0", "#FF3A3A", 0.75f, 40),
        ("HitBlade", "#F4FFF0", "#5BFF8A", 0.4f, 22),
        ("HitShock", "#FFFDE0", "#FFE83A", 0.55f, 28),
        ("HitStorm", "#E8F4FF", "#7FD4FF", 0.8f, 44),
        ("HitNova", "#FFF8E0", "#FF8A2A", 0.7f, 36),
        ("HitVoid", "#F4E8FF", "#A04CFF", 0.75f, 40),
        ("HitFrost", "#F0FCFF", "#6AE0FF", 0.5f, 26),
        ("HitEmber", "#FFF2DA", "#FF6A1A", 0.45f, 24),
        ("HitVenom", "#F2FFE6", "#7CFF3A", 0.5f, 26),
        ("HitRose", "#FFEAF4", "#FF4FA0", 0.5f, 26),
        ("HitGold", "#FFFBE6", "#FFC21A", 0.6f, 30),
        ("HitAbyss", "#EDE6FF", "#5A2CFF", 0.8f, 44),
        ("HitCrush", "#FFF4E6", "#D8782A", 0.85f, 46),
        ("HitWeb", "#FFFFFF", "#C8D6E8", 0.55f, 28),
        ("HitSolar", "#FFFFF0", "#FFD84A", 0.9f, 50),
        ("HitTide", "#E6FAFF", "#2AB8D8", 0.6f, 30),
        ("HitBolt", "#FFFFFF", "#9AD8FF", 0.7f, 36),
        ("HitTremor", "#FFF6EA", "#B8864A", 0.7f, 36),
        ("HitShatter", "#F8FFFF", "#8AF0E0", 0.65f, 34),
        ("HitHammer", "#FFF8EE", "#FF9A4A", 0.8f, 42),
    };

    internal static GameObject[] HitEffects()
    {
        var templates = new GameObject[Hits.Length];
        for (int i = 0; i < Hits.Length; i++)
            templates[i] = Burst(Hits[i].Name, Color.Hex(Hits[i].Inner), Color.Hex(Hits[i].Outer), Hits[i].Size, Hits[i].Count);
        return templates;
    }

    /// <summary>Entry 0 a charge sparkle, entry 1 the punch effect.</summary>
    internal static GameObject[] SkillEffects() => new[]
    {
        Burst("ChargeSparkle", Color.Hex("#E6FBFF"), Color.Hex("#52C8FF"), 0.3f, 14),
        Burst("PunchEffect", Color.Hex("#FFFFFF"), Color.Hex("#FFC84A"), 0.45f, 16),
    };

    /// <summary>A pool of a few copies for each template.</summary>
    internal static ObjectPool.StartupPool[] Pools(params GameObject[][] groups) =>
        groups.SelectMany(g => g).Select(t => new ObjectPool.StartupPool { prefab = t, size = CopiesPerHitEffect }).ToArray();

    private static GameObject Burst(string name, Color inner, Color outer, float size, int count)
    {
        GameObject template = GameObject.CreateTemplate(name);
        var burst = template.AddComponent<ParticleSystem>();
        burst.looping = false;
        burst.duration = 0.4f;
        burst.rateOverTime = 0f;
        burst.bursts.Add(new ParticleBurst(0f, count));
        burst.shape = ParticleShape.Circle;
        burst.shapeRadius = size * 0.3f;
        burst.startSpeed = new FloatRange(2f, 5f);
        burst.startLifetime = new FloatRange(0.15f, 0.35f);
        burst.startSize = new FloatRange(size * 0.4f, size);
        burst.look = ParticleLook.Streak;
        burst.startColor = inner;
        burst.colorOverLifetimeEnd = outer.WithAlpha(0f);
        burst.blend = BlendMode.Additive;
        burst.sortingOrder = 40;
        return template;
    }
}
