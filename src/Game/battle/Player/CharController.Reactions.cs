using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

// The player's two hit reactions, the light hit and the knock-down, and the reset of whatever
// action the hit broke off.
public partial class CharController
{
    private const float LightHitPush = 0.25f, LightHitSeconds = 0.1f;
    private const float KnockDownPush = 7f, KnockDownSeconds = 0.7f;
    /// <summary>A knock-back never leaves the fighter farther than this from the opponent.</summary>
    private const float MostApart = 18f;
    private const float KnockDownGravity = 2f;
    private const float KnockDownTimeScale = 0.4f, KnockDownSlowSeconds = 1.5f;

    /// <summary>The light hit: a short stun and a small push away from the opponent. Refused while already stunned.</summary>
    public override void OnHit()
    {
        if (isHit) return;
        if (anim) anim.SetTrigger("Damage");
        DestroyChargingSkillObjects();
        OnCheckReset();
        isHit = true;
        KnockBack(LightHitPush, LightHitSeconds);
    }

    /// <summary>
    /// The knock-down: in the air the fighter falls; the fight goes into slow motion and the fighter is
    /// thrown back. Refused while already down or standing up.
    /// </summary>
    public override void OnHitFalling()
    {
        if (isFalling || isStandUp) return;
        if (anim) anim.SetTrigger("Damage");
        DestroyChargingSkillObjects();
        OnCheckReset();
        isFalling = true;
        Rigidbody2D body = rigidbody2D;
        if (!isOnGround && body)
        {
            body.gravityScale = KnockDownGravity;
            body.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        }
        Manager.PlaySlowMotionEffect(KnockDownTimeScale, KnockDownSlowSeconds);
        SetGhostTrail(true);
        KnockBack(KnockDownPush, KnockDownSeconds);
    }

    /// <summary>Where a push of <paramref name="push"/> away from the opponent ends: within 18 of it and inside the arena.</summary>
    public static float KnockBackTarget(float x, float opponentX, float push)
    {
        bool rightOfOpponent = x > opponentX;
        float to = rightOfOpponent ? x + push : x - push;
        if (Math.Abs(to - opponentX) > MostApart) to = rightOfOpponent ? opponentX + MostApart : opponentX - MostApart;
        return Math.Clamp(to, -Arena.HalfWidth, Arena.HalfWidth);
    }

    private void KnockBack(float push, float seconds)
    {
        float opponentX = enemy ? enemy.transform.position.x : transform.position.x - 1f;
        float to = KnockBackTarget(transform.position.x, opponentX, push);
        transform.TweenMoveXAndForget(to, seconds, Ease.Linear);
    }

    // The skill objects a hit cuts short go back to their pools (destroying them left each pool a copy
    // short, so the next cast copied its template anew).
    private void DestroyChargingSkillObjects()
    {
        heldSkill.Release();
        heldBonus.Release();
    }

    /// <summary>
    /// Ends the action a hit broke off: charges and releases, the dark backdrop, the close-up, the
    /// charge effects and the KI aura, the special melee, a summoned ally and the hand effects; the
    /// buttons take touches again. Cooldowns already started stay.
    /// </summary>
    public void OnCheckReset()
    {
        Debug.LogDebug("OnCheckReset");
        GameManager gm = Manager;
        isChargeSkill = false;
        isPowerSkill = false;
        if (gm.bgBlack && gm.bgBlack.activeSelf) gm.bgBlack.SetActive(false);
        ShowDirectionControl();
        gm.SetHudInput(true);
        if (boxCollider2D) boxCollider2D.enabled = true;
        if (cameraController)
        {
            cameraController.isZoomIn = false;
            cameraController.isShowTarget1 = false;
            cameraController.isDualTarget = true;
        }
        if (effChargeSkill && effChargeSkill.activeSelf) effChargeSkill.SetActive(false);
        if (effChargeSkill_White && effChargeSkill_White.activeSelf) effChargeSkill_White.SetActive(false);
        SetActive(effChargeKI, false);
        isSpecialMeleeAtk = false;
        if (activeSkillPower2 && activeSkillPower2.objCharHelp) Destroy(activeSkillPower2.objCharHelp);
        SetActive(effhandL, false);
        SetActive(effHandR, false);

        if (powerSkillCount == 0f)
        {
            GetAngleWithEnemy(false);
            if (activeSkillPower1)
            {
                activeSkillPower1.isCharging = false;
                activeSkillPower1.isSkilling = false;
            }
        }
        else if (powerSkillCount == 1f)
        {
            GetAngleWithEnemy(false);
            if (activeSkillPower2)
            {
                activeSkillPower2.isCharging = false;
                activeSkillPower2.isSkilling = false;
            }
        }
        if (activeSkillPower1) activeSkillPower1.timeChargeSkill = 0f;
    }

    /// <summary>The direction control shows again (it hides while a power skill charges).</summary>
    private void ShowDirectionControl()
    {
        Joystick control = Manager.directionControl;
        if (control && !control.gameObject.activeSelf) control.gameObject.SetActive(true);
    }
}
