using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// What the power skills light and strike with on a rig: the charge effect (a rising swirl of
/// embers), the white charge effect (a bright glow about the body) and the hit-collider child
/// "skill1PowerCaptain" that dash and pull strikes arm as their hit box. All three start hidden;
/// the skill tables show them and the fighter's action reset hides them again.
/// </summary>
internal static class FighterSkillParts
{
    /// <summary>The name the power skills find the hit-collider child by.</summary>
    internal const string HitColliderName = "skill1PowerCaptain";

    internal static void Dress(CharController fighter, float size)
    {
        Transform t = fighter.transform;
        fighter.effChargeSkill = ChargeSwirl(t, size);
        fighter.effChargeSkill_White = WhiteGlow(t, "effChargeSkill_White", size);
        HitCollider(t, size);
    }

    internal static void Dress(EnemyController fighter, float size)
    {
        Transform t = fighter.transform;
        fighter.effChargeSkill = ChargeSwirl(t, size);
        fighter.effChargeWhite = WhiteGlow(t, "effChargeWhite", size);
        HitCollider(t, size);
    }

    private static GameObject ChargeSwirl(Transform rig, float size)
    {
        var obj = new GameObject("effChargeSkill", rig);
        obj.transform.localPosition = new Vector3(0f, 0.2f * size, 0f);
        var embers = obj.AddComponent<ParticleSystem>();
        embers.rateOverTime = 60f;
        embers.shape = ParticleShape.Circle;
        embers.shapeRadius = 0.7f * size;
        embers.startSpeed = new FloatRange(1.5f * size, 3f * size);
        embers.startLifetime = new FloatRange(0.35f, 0.7f);
        embers.startSize = new FloatRange(0.08f * size, 0.2f * size);
        embers.gravityModifier = -0.25f;
        embers.look = ParticleLook.Streak;
        embers.startColor = Color.Hex("#FFE9A8");
        embers.colorOverLifetimeStart = Color.Hex("#FFFFFF");
        embers.colorOverLifetimeEnd = Color.Hex("#FF7A1A").WithAlpha(0f);
        embers.blend = BlendMode.Additive;
        embers.sortingOrder = 28;
        obj.SetActive(false);
        return obj;
    }

    private static GameObject WhiteGlow(Transform rig, string name, float size)
    {
        var obj = new GameObject(name, rig);
        obj.transform.localPosition = new Vector3(0f, 1.2f * size, 0f);
        // Two soft layers: a wide haze and a tighter core, so the fighter reads as lit from within.
        Glow(obj, new Vector2(2.2f * size, 3.0f * size), new Color(0.85f, 0.95f, 1f, 0.35f), 26);
        Glow(obj, new Vector2(1.3f * size, 2.2f * size), new Color(1f, 1f, 1f, 0.45f), 27);
        obj.SetActive(false);
        return obj;
    }

    private static void Glow(GameObject obj, Vector2 area, Color color, int order)
    {
        var layer = new GameObject("Glow", obj.transform).AddComponent<ShapeRenderer>();
        layer.shape = ShapeKind.Circle;
        layer.size = area;
        layer.fillColor = color;
        layer.blend = BlendMode.Additive;
        layer.sortingOrder = order;
    }

    // A box wider than the body and centred on it, so it strikes the same whichever way the fighter
    // faces: a dash that ends on the opponent, or just past it, must overlap it.
    private static void HitCollider(Transform rig, float size)
    {
        var obj = new GameObject(HitColliderName, rig);
        obj.transform.localPosition = Vector3.zero;
        var box = obj.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(FighterRigBuilder.BodyWidth * 2f * size, FighterRigBuilder.BodyHeight * 0.8f * size);
        box.offset = new Vector2(0f, FighterRigBuilder.BodyHeight * 0.45f * size);
        box.enabled = false;
        obj.AddComponent<SkillHitCollider>();
        obj.SetActive(false);
    }
}
