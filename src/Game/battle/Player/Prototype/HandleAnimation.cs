/*
 * Turns the prototype's state into animator writes. Most setters pair a parameter name held in a
 * field with the given value and pass both to one of two private helpers. No values are remembered
 * here: PlayerController repeats many of its flags every frame, while knock-down, teleport and
 * ground changes are sent only as they happen. Writes are skipped while the animator is unset, so
 * callers need not check for it.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>The prototype fighter's way to its animator: one setter per parameter, by the names held below.</summary>
public class HandleAnimation : Behaviour
{
    public Animator anim;

    /// <summary>
    /// Field and parameter differ in name: the setter writes "isLeft", and as a float.
    /// </summary>
    public string isIdleL = "isLeft";
    /// <summary>
    /// Written as a float despite its name: PlayerController sends 1 on touching ground and 0 on
    /// leaving it.
    /// </summary>
    public string isOnGround = "isOnGround";
    public string isMoveForward = "isMoveForward";
    public string isMove = "isMove";
    public string Movement = "Movement";
    public string isHit = "isHit";
    public string isHitFalling = "isHitFalling";
    public string isStandUp = "isStandUp";
    public string isAttack = "isAttack";
    public string attackCount = "attackCount";
    public string isFinishCombo = "isFinishCombo";
    public string isBlock = "isBlock";
    public string isTransform = "isTransform";
    public string isDie = "isDie";
    public string isTeleport = "isTeleport";
    public string isSkill1 = "isSkill1";
    public string skill1Count = "skill1Count";
    public string isSkillPower = "isSkillPower";
    public string powerSkillCount = "powerSkillCount";
    public string isChargeSkill = "isChargeSkill";
    public string idMeleeAttack = "idMeleeAttack";
    public string Attack1 = "Attack1";
    public string Attack2 = "Attack2";

    /// <summary>
    /// The key goes through unchecked, so it must be the animator's own name for a bool parameter.
    /// </summary>
    public void SetParamIsBool(string key, bool value) => Bool(key, value);
    public void UpdateAnimator(float Onground) => Float(isOnGround, Onground);
    public void SetParamisOnGround(float value) => Float(isOnGround, value);
    /// <summary>
    /// A trigger takes no value, so this bypasses the helpers and guards the animator itself.
    /// PlayerController fires it for light hits and knock-downs alike, raising isHitFalling first
    /// for the latter.
    /// </summary>
    public void SetParamDamage() { if (anim) anim.SetTrigger("Damage"); }

    public void SetParamIsHit(bool value) => Bool(isHit, value);
    public void SetParamIsHitFalling(bool value) => Bool(isHitFalling, value);
    public void SetParamIsStandUp(bool value) => Bool(isStandUp, value);
    public void SetParamIsAttack(bool value) => Bool(isAttack, value);
    public void SetParamIsFinishCombo(bool value) => Bool(isFinishCombo, value);
    public void SetParamIsBlock(bool value) => Bool(isBlock, value);
    public void SetParamIsTransform(bool value) => Bool(isTransform, value);
    public void SetParamIsDie(bool value) => Bool(isDie, value);
    public void SetParamIsTeleport(bool value) => Bool(isTeleport, value);
    public void SetParamIsSkill1(bool value) => Bool(isSkill1, value);
    public void SetParamIsSkillPower(bool value) => Bool(isSkillPower, value);
    public void SetParamIsChargeSkill(bool value) => Bool(isChargeSkill, value);
    public void SetParamAttack1(bool value) => Bool(Attack1, value);
    public void SetParamAttack2(bool value) => Bool(Attack2, value);

    /// <summary>
    /// PlayerMovement sends 1 for a real step and 0 for a zero one.
    /// </summary>
    public void SetParamMovement(float value) => Float(Movement, value);
    public void SetParamIsIdleL(float value) => Float(isIdleL, value);
    public void SetParamMoveForward(float value) => Float(isMoveForward, value);
    /// <summary>
    /// Whole counts arrive widened: a timePressed of 2 is written as 2f.
    /// </summary>
    public void SetParamAttackCount(float value) => Float(attackCount, value);
    public void SetParamSkill1Count(float value) => Float(skill1Count, value);
    public void SetParamPowerSkillCount(float value) => Float(powerSkillCount, value);
    public void SetParamIdMeleeAttack(float value) => Float(idMeleeAttack, value);

    private void Bool(string name, bool value)
    {
        if (anim) anim.SetBool(name, value);
    }

    private void Float(string name, float value)
    {
        if (anim) anim.SetFloat(name, value);
    }
}
