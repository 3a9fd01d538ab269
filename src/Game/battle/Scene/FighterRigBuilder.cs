using Skirmora.Engine;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// Builds the fight's rigs: an object for a <see cref="Characters"/> value on one side, made when the
/// set-up first picks it (a fight makes the two it shows, not every rig twice) and inactive until
/// the set-up activates it. A rig carries its skeleton (in skin 0, facing the
/// other side; its data is read when the set-up first picks the rig, so a fight reads only the rigs it
/// shows), ghost trail, animator and the link that plays it, a body that stands still unless a
/// knock-down frees it, its body box, the fighter component, the four skill slots, the anchor points
/// of the hero skills, the white charge glow and the power-skill charge swirl, the melee hit
/// colliders (off until an attack state opens them) and the strike box the power skills' dashes and
/// close strikes hit with.
/// </summary>
internal static class FighterRigBuilder
{
    internal const float BodyHeight = 2.4f;
    internal const float BodyWidth = 1.0f;

    /// <summary>Makes <paramref name="rig"/> of one side under <paramref name="list"/>, inactive.</summary>
    internal static GameObject Build(Transform list, Characters rig, bool isPlayer)
    {
        float size = SkeletonLibrary.ScaleOf(rig.ToString()) ?? throw Missing(rig);
        return Build(list, rig, size, isPlayer);
    }

    /// <summary>
    /// Starts reading the skeletons of the two rigs the prepared match shows (the player's hero and the
    /// opponent) while the rest of the fight scene is built.
    /// </summary>
    internal static void ReadShownRigsAhead(DataIngame tables)
    {
        var shown = new List<string>(2);
        int hero = VariableSystem.IDSelected;
        if (hero >= 0 && hero < tables.heroesData.Length) shown.Add(((Characters)tables.heroesData[hero].indexHero).ToString());
        try
        {
            if (OpponentLook.TryForMatch(tables, out OpponentLook opponent)) shown.Add(((Characters)opponent.rig).ToString());
        }
        catch (InvalidOperationException)
        {
            // A match context the set-up cannot read is reported by the set-up when the fight begins.
        }
        SkeletonLibrary.ReadAhead(shown);
    }

    /// <summary>Starts reading what the rigs of both sides share on workers: the fighters' hooks and state machine.</summary>
    internal static void ReadWhatEveryRigSharesAhead()
    {
        FighterStateHooks.ReadTableAhead();
        FighterAnimatorData.ReadAhead();
    }

    internal static InvalidOperationException Missing(Characters rig) =>
        new($"The fight needs rig {(int)rig}, and the rig folder has none for it.");

    private static GameObject Build(Transform list, Characters rig, float size, bool isPlayer)
    {
        // Named by number: the engine's warnings quote an object's name, and a rig's code name stays out of the log.
        var obj = new GameObject("Fighter " + (int)rig, list) { tag = isPlayer ? FightTags.Player : FightTags.Enemy };
        obj.SetActive(false);

        // First, so that the skeleton is there before anything on the rig wakes.
        var loader = obj.AddComponent<FighterSkeletonLoader>();
        loader.rig = rig;
        loader.facesLeft = !isPlayer;
        var skeleton = obj.AddComponent<SkeletonAnimation>();
        skeleton.initialSkinName = "0";
        skeleton.AnimationName = "idle";
        skeleton.sortingOrder = isPlayer ? 20 : 10;
        var ghost = obj.AddComponent<SkeletonGhost>();
        ghost.color = isPlayer ? new Color(0.45f, 0.75f, 1f, 0.5f) : new Color(1f, 0.45f, 0.4f, 0.5f);
        obj.AddComponent<Animator>().controller = FighterAnimatorData.Controller;
        obj.AddComponent<SkeletonAnimatorLink>();
        FighterStateHooks.Attach(obj, isPlayer ? TargetType.Player : TargetType.Enemy);

        var body = obj.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.constraints = RigidbodyConstraints2D.FreezeAll;
        var box = obj.AddComponent<BoxCollider2D>();
        box.size = new Vector2(BodyWidth * size, BodyHeight * size);
        box.offset = new Vector2(0f, BodyHeight * size / 2f);

        obj.AddComponent<ActiveSkill_MeleeAtk>();
        obj.AddComponent<ActiveSkill1_Spam>();
        obj.AddComponent<ActiveSKillKame_Goku>();
        obj.AddComponent<ActiveSkillPower2>();

        if (isPlayer) DressPlayer(obj.AddComponent<PlayerGoku>(), rig, size);
        else DressEnemy(obj.AddComponent<EnemyView>(), rig, size);
        SkillStrikeBox.Build(obj.transform, size);
        return obj;
    }

    private static void DressPlayer(CharController fighter, Characters rig, float size)
    {
        fighter.character = rig;
        fighter.anim = fighter.GetComponent<Animator>();
        Transform t = fighter.transform;
        FrontParts parts = BuildFront(t, size, FightTags.MeleeNormal, FightTags.MeleeSpecial);
        fighter.posSkill1 = parts.Skill1;
        fighter.posSkillPower1 = parts.Power1;
        fighter.posSkillPower2 = parts.Power2;
        fighter.objCenterPoint = Point(t, "objCenterPoint", 0f, 1.3f, size);
        fighter.posCharHelper = parts.Helper;
        fighter.eye1 = parts.Eye1;
        fighter.eye2 = parts.Eye2;
        fighter.effhandL = parts.HandL;
        fighter.effHandR = parts.HandR;
        fighter.collPunchs = parts.Punches;
        fighter.collKicks = parts.Kicks;
        fighter.collMeleeSpecial = parts.Special;
        fighter.effChargeSkill_White = parts.ChargeWhite;
        fighter.isHaveChargeWhite = true;
        fighter.effChargeSkill = ChargeSkillEffect.Build(t, size);
    }

    private static void DressEnemy(EnemyController fighter, Characters rig, float size)
    {
        fighter.characters = rig;
        fighter.anim = fighter.GetComponent<Animator>();
        // The opponent's hits carry their own tags, so the player's fighter tells them from its own.
        FrontParts parts = BuildFront(fighter.transform, size, FightTags.MeleeNormalEnemy, FightTags.MeleeSpecialEnemy);
        fighter.posSkill1 = parts.Skill1;
        fighter.posSkillPower = parts.Power1;
        fighter.posSkillPower2 = parts.Power2;
        fighter.posCharHelper = parts.Helper;
        fighter.eye1 = parts.Eye1;
        fighter.eye2 = parts.Eye2;
        fighter.effHandL = parts.HandL;
        fighter.effHandR = parts.HandR;
        fighter.collPunchs = parts.Punches;
        fighter.collKicks = parts.Kicks;
        fighter.collMeleeSpecial = parts.Special;
        fighter.effChargeWhite = parts.ChargeWhite;
        fighter.isHaveChargeWhite = true;
        fighter.effChargeSkill = ChargeSkillEffect.Build(fighter.transform, size);
    }

    /// <summary>The anchor points, hand glows and melee hit colliders in front of a rig.</summary>
    private sealed class FrontParts
    {
        public GameObject Skill1, Power1, Power2, Helper, HandL, HandR, Special, ChargeWhite;
        public Transform Eye1, Eye2;
        public GameObject[] Punches, Kicks;
    }

    private static FrontParts BuildFront(Transform t, float size, string normalTag, string specialTag) => new()
    {
        Skill1 = Point(t, "posSkill1", 0.7f, 1.5f, size),
        Power1 = Point(t, "posSkillPower1", 0.9f, 1.4f, size),
        Power2 = Point(t, "posSkillPower2", 0.6f, 2.8f, size),
        Helper = Point(t, "posCharHelper", -1.2f, 0.2f, size),
        Eye1 = Point(t, "eye1", 0.12f, 2.15f, size).transform,
        Eye2 = Point(t, "eye2", 0.22f, 2.15f, size).transform,
        HandL = HandGlow(t, "effhandL", 0.55f, 1.45f, size),
        HandR = HandGlow(t, "effHandR", 0.75f, 1.3f, size),
        Punches = new[] { Hit(t, "collPunch0", normalTag, 0.9f, 1.6f, size), Hit(t, "collPunch1", normalTag, 0.9f, 1.3f, size) },
        Kicks = new[] { Hit(t, "collKick0", normalTag, 0.9f, 0.9f, size), Hit(t, "collKick1", normalTag, 1.0f, 0.5f, size) },
        Special = Hit(t, "collMeleeSpecial", specialTag, 1.1f, 1.2f, size, 1.6f),
        ChargeWhite = ChargeWhiteEffect.Build(t, size),
    };

    private static GameObject Point(Transform rig, string name, float x, float y, float size)
    {
        var point = new GameObject(name, rig);
        point.transform.localPosition = new Vector3(x * size, y * size, 0f);
        return point;
    }

    private static GameObject HandGlow(Transform rig, string name, float x, float y, float size)
    {
        GameObject hand = Point(rig, name, x, y, size);
        var glow = hand.AddComponent<ShapeRenderer>();
        glow.shape = ShapeKind.Circle;
        glow.size = new Vector2(0.45f * size, 0.45f * size);
        glow.fillColor = new Color(0.6f, 0.9f, 1f, 0.85f);
        glow.blend = BlendMode.Additive;
        glow.sortingOrder = 30;
        hand.SetActive(false);
        return hand;
    }

    private static GameObject Hit(Transform rig, string name, string tag, float x, float y, float size, float width = 0.8f)
    {
        GameObject hit = Point(rig, name, x, y, size);
        hit.tag = tag;
        var area = hit.AddComponent<BoxCollider2D>();
        area.isTrigger = true;
        area.size = new Vector2(width * size, 0.6f * size);
        hit.SetActive(false);
        return hit;
    }
}
