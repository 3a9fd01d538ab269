using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// A fighter's power-skill charge: a swirl of embers rising about the whole body, shown while some
/// power skills gather (and, for a few heroes, until their volley is out). It is the same from
/// either side, so it needs no mirroring when the fighter turns.
/// </summary>
internal static class ChargeSkillEffect
{
    private const int Order = 28;

    internal static GameObject Build(Transform rig, float size)
    {
        var obj = new GameObject("effChargeSkill", rig);
        obj.transform.localPosition = new Vector3(0f, 0.2f * size, 0f);
        var embers = obj.AddComponent<ParticleSystem>();
        embers.rateOverTime = 60f;
        embers.maxParticles = 60;
        embers.shape = ParticleShape.Circle;
        embers.shapeRadius = 0.7f * size;
        embers.startSpeed = new FloatRange(1.5f * size, 3f * size);
        embers.startLifetime = new FloatRange(0.35f, 0.7f);
        embers.startSize = new FloatRange(0.08f * size, 0.2f * size);
        // Embers drift upward as they burn out.
        embers.gravityModifier = -0.25f;
        embers.look = ParticleLook.Streak;
        embers.startColor = Color.Hex("#FFE9A8");
        embers.colorOverLifetimeStart = Color.Hex("#FFFFFF");
        embers.colorOverLifetimeEnd = Color.Hex("#FF7A1A").WithAlpha(0f);
        embers.blend = BlendMode.Additive;
        embers.sortingOrder = Order;
        obj.SetActive(false);
        return obj;
    }
}
