using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// A fighter's white charge: a hot white glow before the chest with sparks drawn into it, shown
/// while some ultimates gather their strike (and where a few of them take shape).
/// </summary>
internal static class ChargeWhiteEffect
{
    private const int Order = 32;

    internal static GameObject Build(Transform rig, float size)
    {
        var root = new GameObject("effChargeSkill_White", rig);
        root.transform.localPosition = new Vector3(0.7f * size, 1.45f * size, 0f);
        Disc(root.transform, "Halo", 1.9f * size, new Color(0.75f, 0.9f, 1f, 0.35f));
        Disc(root.transform, "Core", 0.7f * size, new Color(1f, 1f, 1f, 0.95f));
        var sparks = new GameObject("Sparks", root.transform).AddComponent<ParticleSystem>();
        sparks.shape = ParticleShape.Circle;
        sparks.shapeRadius = 1.3f * size;
        // Drawn inward: the sparks leave the rim and fall into the glow.
        sparks.startSpeed = new FloatRange(-3.5f, -2.2f);
        sparks.startLifetime = 0.35f;
        sparks.startSize = new FloatRange(0.18f, 0.32f);
        sparks.startColor = new Color(0.85f, 0.95f, 1f, 1f);
        sparks.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
        sparks.rateOverTime = 60f;
        sparks.maxParticles = 30;
        sparks.look = ParticleLook.Streak;
        sparks.blend = BlendMode.Additive;
        sparks.sortingOrder = Order + 1;
        root.SetActive(false);
        return root;
    }

    private static void Disc(Transform parent, string name, float diameter, Color color)
    {
        var disc = new GameObject(name, parent).AddComponent<ShapeRenderer>();
        disc.shape = ShapeKind.Circle;
        disc.size = new Vector2(diameter, diameter);
        disc.fillColor = color;
        disc.blend = BlendMode.Additive;
        disc.sortingOrder = Order;
    }
}
