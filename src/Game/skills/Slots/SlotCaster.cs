using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

/// <summary>
/// The caster of a power slot, whichever side it fights for: its fighter, anchor points, effects and
/// held skill objects, its damage basis and sounds, and the two fighters' target objects seen from
/// it. The power slots' tables and routines say "the caster" and "the opponent" once and this picks
/// the player's or the computer's field, so no row is written twice.
/// </summary>
public static class SlotCaster
{
    public static bool IsPlayerSide(this BaseActiveSkill slot) => slot.targetType == TargetType.Player;

    /// <summary>The caster's fighter (the player's or the computer's).</summary>
    public static FighterBehaviour Caster(this BaseActiveSkill slot) =>
        slot.IsPlayerSide() ? slot.controller : slot.enemyController;

    /// <summary>The caster's hero id: the chosen hero, or the computer's as the slot reads it.</summary>
    public static int CasterHeroId(this BaseActiveSkill slot, int enemyHeroId) =>
        slot.IsPlayerSide() ? VariableSystem.IDSelected : enemyHeroId;

    /// <summary>The caster's own target object (the player's is target 1, the computer's target 2).</summary>
    public static GameObject OwnTarget(this BaseActiveSkill slot)
    {
        GameManager gm = slot.Manager();
        return gm ? (slot.IsPlayerSide() ? gm.objTarget1 : gm.objTarget2) : null;
    }

    /// <summary>The opponent's target object.</summary>
    public static GameObject OpponentTarget(this BaseActiveSkill slot)
    {
        GameManager gm = slot.Manager();
        return gm ? (slot.IsPlayerSide() ? gm.objTarget2 : gm.objTarget1) : null;
    }

    /// <summary>The opponent's fighter of the running fight.</summary>
    public static FighterBehaviour Opponent(this BaseActiveSkill slot)
    {
        GameManager gm = slot.Manager();
        if (!gm) return null;
        return slot.IsPlayerSide() ? gm.enemyController : gm.charController;
    }

    public static GameManager Manager(this BaseActiveSkill slot) => slot.gamemanager ? slot.gamemanager : GameManager.Instance;

    public static GameObject HandL(this BaseActiveSkill slot) =>
        slot.IsPlayerSide() ? slot.controller?.effhandL : slot.enemyController?.effHandL;

    public static GameObject HandR(this BaseActiveSkill slot) =>
        slot.IsPlayerSide() ? slot.controller?.effHandR : slot.enemyController?.effHandR;

    /// <summary>The hand the caster's hand skills leave from: the left one while it faces left (IsLeft 1).</summary>
    public static GameObject LeadingHand(this BaseActiveSkill slot)
    {
        float isLeft = slot.IsPlayerSide() ? (slot.controller ? slot.controller.IsLeft : 0f) : (slot.enemyController ? slot.enemyController.IsLeft : 0f);
        return isLeft == 1f ? slot.HandL() : slot.HandR();
    }

    /// <summary>Shows or hides both of the caster's hand effects.</summary>
    public static void ShowHands(this BaseActiveSkill slot, bool shown)
    {
        Shown(slot.HandL(), shown);
        Shown(slot.HandR(), shown);
    }

    public static GameObject WhiteCharge(this BaseActiveSkill slot) =>
        slot.IsPlayerSide() ? slot.controller?.effChargeSkill_White : slot.enemyController?.effChargeWhite;

    public static GameObject KiAura(this BaseActiveSkill slot) =>
        slot.IsPlayerSide() ? slot.controller?.effChargeKI : slot.enemyController?.effChargeKI;

    /// <summary>The caster's power-1 spawn point.</summary>
    public static GameObject PowerPoint1(this BaseActiveSkill slot) =>
        slot.IsPlayerSide() ? slot.controller?.posSkillPower1 : slot.enemyController?.posSkillPower;

    /// <summary>The caster's power-2 spawn point.</summary>
    public static GameObject PowerPoint2(this BaseActiveSkill slot) =>
        slot.IsPlayerSide() ? slot.controller?.posSkillPower2 : slot.enemyController?.posSkillPower2;

    /// <summary>Where an anchor stands now; the caster's own place when the anchor is missing.</summary>
    public static Vector3 PositionOf(this BaseActiveSkill slot, GameObject anchor) =>
        anchor ? anchor.transform.position : slot.transform.position;

    /// <summary>The caster's strike box (the child its dashes and close strikes hit with).</summary>
    public static GameObject StrikeBox(this BaseActiveSkill slot)
    {
        FighterBehaviour caster = slot.Caster();
        return caster ? SkillStrikeBox.Of(caster.transform) : null;
    }

    /// <summary>The object the caster's hit reaction destroys (its current skill object).</summary>
    public static void HoldOnCaster(this BaseActiveSkill slot, GameObject obj)
    {
        if (slot.IsPlayerSide()) { if (slot.controller) slot.controller.objSkill = obj; }
        else if (slot.enemyController) slot.enemyController.objSkill = obj;
    }

    /// <summary>The second object the caster's hit reaction destroys.</summary>
    public static void HoldBonusOnCaster(this BaseActiveSkill slot, GameObject obj)
    {
        if (slot.IsPlayerSide()) { if (slot.controller) slot.controller.objSkill_Bonus = obj; }
        else if (slot.enemyController) slot.enemyController.objSkill_Bonus = obj;
    }

    /// <summary>Tilts the caster toward the opponent (true) or sets it upright again (false).</summary>
    public static void Tilt(this BaseActiveSkill slot, bool toward)
    {
        if (slot.IsPlayerSide()) { if (slot.controller) slot.controller.GetAngleWithEnemy(toward); }
        else if (slot.enemyController) slot.enemyController.GetAngleWithPlayer(toward);
    }

    /// <summary>The caster's damage basis that the hit values' factor multiplies.</summary>
    public static float DamageBasis(this BaseActiveSkill slot) =>
        slot.IsPlayerSide() ? (slot.controller ? slot.controller.Damage : 0f) : (slot.enemyController ? slot.enemyController.damesSkill : 0f);

    /// <summary>Readies <paramref name="skill"/> for the caster's side with <paramref name="hit"/>; nothing for no skill.</summary>
    public static void Ready(this BaseActiveSkill slot, BaseSkill skill, in HitValues hit)
    {
        if (skill is null) return;
        float damage = slot.DamageBasis() * hit.factor;
        if (slot.IsPlayerSide())
            skill.Init(slot.controller, damage, hit.destroyOnHit, hit.destroyTime, hit.effect, hit.effectTime, hit.shake, hit.shakeTime, hit.knockDown, hit.colliderOff);
        else
            skill.InitEnemy(slot.enemyController, damage, hit.destroyOnHit, hit.destroyTime, hit.effect, hit.effectTime, hit.shake, hit.shakeTime, hit.knockDown, hit.colliderOff);
    }

    /// <summary>Switches the caster's strike box on and readies it; the box, or none when the rig has none.</summary>
    public static GameObject ArmStrikeBox(this BaseActiveSkill slot, GameObject box, in HitValues hit)
    {
        if (!box) return null;
        Shown(box, true);
        slot.Ready(box.GetComponent<SkillHitCollider>(), hit);
        if (box.GetComponent<Collider2D>() is { } area) area.enabled = true;
        return box;
    }

    /// <summary>
    /// A copy of element <paramref name="index"/> of <paramref name="templates"/> from the pool at
    /// <paramref name="at"/>; none (and an error naming the list) when the fight has no such template.
    /// </summary>
    public static GameObject SpawnFrom(GameObject[] templates, int index, Vector3 at, string list)
    {
        if (templates is null || index < 0 || index >= templates.Length || !templates[index])
        {
            Debug.LogError($"The fight has no {list} template {index} (it holds {templates?.Length ?? 0}).");
            return null;
        }
        return ObjectPool.Spawn(templates[index], null, at, Vector3.zero);
    }

    /// <summary>A fighter sound of the caster's side (number <paramref name="id"/>).</summary>
    public static void PlaySound(this BaseActiveSkill slot, int id)
    {
        if (slot.IsPlayerSide()) FightSoundLink.PlaySoundPlayer?.Invoke(id, false, false);
        else FightSoundLink.PlaySoundEnemy?.Invoke(id);
    }

    /// <summary>A voice of the caster's hero.</summary>
    public static void PlayVoice(this BaseActiveSkill slot, int id)
    {
        if (slot.IsPlayerSide()) FightSoundLink.PlayVoicePlayer?.Invoke(id);
        else FightSoundLink.PlayVoiceEnemy?.Invoke(id);
    }

    /// <summary>A voice of the caster's hero unless that side's voice is still speaking.</summary>
    public static void PlayVoiceUnlessSpeaking(this BaseActiveSkill slot, int id)
    {
        SoundControlInGame sound = SoundControlInGame.Instance;
        AudioSource voice = sound ? (slot.IsPlayerSide() ? sound.audioVoicePlayer : sound.audioVoiceEnemy) : null;
        if (voice && voice.isPlaying) return;
        slot.PlayVoice(id);
    }

    /// <summary>A weapon sound on the caster's fighter-sound source.</summary>
    public static void PlayWeaponSound(this BaseActiveSkill slot, int id)
    {
        SoundControlInGame sound = SoundControlInGame.Instance;
        if (!sound) return;
        if (slot.IsPlayerSide()) sound.PlaySoundWeaponPlayer(id);
        else sound.PlaySoundWeaponEnemy(id);
    }

    public static void Shown(GameObject obj, bool shown)
    {
        if (obj && obj.activeSelf != shown) obj.SetActive(shown);
    }
}
