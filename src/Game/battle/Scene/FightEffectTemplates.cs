using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight's pooled effects: the hit effects by hit-effect id (the tuning rows use ids 0 to 6,
/// the hero skills up to 22, the ultimates the heavy ones from 9 on)
/// and the skill effects, whose entry 1 is the punch effect of the melee states. Each is a short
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
        ("HitSlash", "#FFFFFF", "#FF4FD8", 0.6f, 30),
        ("HitFrost", "#F0FFFF", "#5FE0FF", 0.65f, 32),
        ("HitSear", "#FFF4D0", "#FF6A00", 0.7f, 36),
        ("HitToxin", "#F0FFE8", "#6BFF3A", 0.65f, 32),
        ("HitGold", "#FFFBE8", "#FFC21F", 0.7f, 36),
        ("HitCrimson", "#FFE8E8", "#D81E3A", 0.75f, 38),
        ("HitQuake", "#FFF2E0", "#FF7A1A", 0.9f, 50),
        ("HitCircuit", "#E8FFFF", "#2EE6FF", 0.8f, 44),
        ("HitShadow", "#EDE0FF", "#5A2CFF", 0.8f, 44),
        ("HitCrush", "#FFFFFF", "#FFD23A", 0.85f, 48),
        ("HitSpire", "#F6E8FF", "#B84CFF", 0.9f, 50),
        ("HitAbyss", "#FFE8F8", "#FF2EA8", 0.95f, 54),
        ("HitStar", "#FFFFF0", "#FFF07A", 0.8f, 44),
        ("HitImpact", "#FFF8F0", "#FF9A3A", 0.9f, 50),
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

    // The bursts of the melee, as many as the two fighters can show at once: a spark or a block
    // flash for a blow landing on each physics step (0.02 s) for the 0.2 s it shows, and a punch
    // effect for each entry into a melee state (at most one a frame, at 60 a second) for its 0.3 s
    // of game time, which the knock-downs' slow motion (0.4 of normal speed) stretches to 45 frames.
    // A pool smaller than that ran dry in a long exchange and made new copies mid-fight. The sparks
    // of skill hits, which show longer, land meanwhile: a few more of those.
    private const int MeleeSparkCopies = 2 * 14 + 1;
    private const int PunchCopies = 2 * 45 + 1;

    /// <summary>A pool for each template: a few copies, or as many as the melee can show at once.</summary>
    // Waiting for a first spawn: the fight makes them during its intro (see ObjectPool.MakeNow), so
    // the scene's load does not copy every effect, and a spawn before then still gets a pool.
    internal static ObjectPool.StartupPool[] Pools(params GameObject[][] groups) =>
        groups.SelectMany(g => g).Select(t => new ObjectPool.StartupPool { prefab = t, size = CopiesOf(t.name), whenFirstSpawned = true }).ToArray();

    private static int CopiesOf(string template) => template switch
    {
        "HitSpark" or "HitUltimate" => MeleeSparkCopies,
        "PunchEffect" => PunchCopies,
        _ => CopiesPerHitEffect,
    };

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
