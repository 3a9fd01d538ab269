using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// The player fighter's work every frame: facing, the direction control, the copies of the skill
// slots' phases, the reaction timers, and then the animator's parameters. A fixed amount of work
// with no allocation.
public partial class CharController
{
    /// <summary>A knock-down lies at least this long before the fighter may stand up.</summary>
    private const float FallingLieTime = 0.7f;
    /// <summary>The tower's ComboOfGod bonus window lasts this long.</summary>
    private const float ComboOfGodWindow = 5f;

    public override void UpdatePlayer()
    {
        ScaleCheck();
        ReadDirectionControl();
        ReadDevelopmentKeys();
        MirrorSkillSlots();
        RunReactionTimers(Time.deltaTime);
    }

    /// <summary>The fighter faces the opponent: right of it, it faces left and its skeleton is flipped.</summary>
    private void ScaleCheck()
    {
        if (!enemy) return;
        isScalecheck = transform.position.x > enemy.transform.position.x;
        if (skeletonRig) skeletonRig.Face(isScalecheck);
        TurnReactorEffect(isScalecheck);
    }

    /// <summary>One walking step a frame from the direction control, by the quarter its angle lies in; idle on release.</summary>
    private void ReadDirectionControl()
    {
        Joystick control = gameManager ? gameManager.directionControl : null;
        if (!control)
        {
            h = v = 0f;
            return;
        }
        h = control.Horizontal;
        v = control.Vertical;
        if (h != 0f || v != 0f) Movement(MoveTypeOfAngle(control.Angle));
        if (control.released)
        {
            OnIdle();
            if (FightTutorialLink.IsAtStep(1)) FightTutorialLink.Next();
            control.released = false;
        }
    }

    /// <summary>
    /// The walking direction of a control angle (0 up, 90 right, -90 left, ±180 down): the right and
    /// up quarters keep their edges at 45, -45 and 135, the left one at -135.
    /// </summary>
    internal static MoveType MoveTypeOfAngle(float angle)
    {
        if (angle >= 45f && angle <= 135f) return MoveType.Foward;
        if (angle >= -45f && angle < 45f) return MoveType.Up;
        if (angle >= -135f && angle < -45f) return MoveType.Back;
        return MoveType.Down;
    }

    /// <summary>
    /// Development keys D, A, W, S walk the fighter (the first held, in that order) and any of them
    /// let go makes it idle. A direction control that reads the keyboard itself already walks on
    /// those keys, and both together would walk twice a frame, so they act only without one.
    /// </summary>
    private void ReadDevelopmentKeys()
    {
#if DEBUG
        Joystick control = gameManager ? gameManager.directionControl : null;
        if (control && control.keyboardInput) return;
        if (Input.GetKey(KeyCode.D)) Movement(MoveType.Foward);
        else if (Input.GetKey(KeyCode.A)) Movement(MoveType.Back);
        else if (Input.GetKey(KeyCode.W)) Movement(MoveType.Up);
        else if (Input.GetKey(KeyCode.S)) Movement(MoveType.Down);
        if (Input.GetKeyUp(KeyCode.D) || Input.GetKeyUp(KeyCode.A) || Input.GetKeyUp(KeyCode.W) || Input.GetKeyUp(KeyCode.S)) OnIdle();
#endif
    }

    /// <summary>The melee window and press count, and the phases of the power skill chosen last.</summary>
    private void MirrorSkillSlots()
    {
        if (activeMeleeAtk)
        {
            isAttack = activeMeleeAtk.isActive;
            timePressed = activeMeleeAtk.timePressed;
        }
        if (powerSkillCount == 0f && activeSkillPower1)
        {
            isChargeSkill = activeSkillPower1.isCharging;
            isPowerSkill = activeSkillPower1.isSkilling;
        }
        else if (powerSkillCount == 1f && activeSkillPower2)
        {
            isChargeSkill = activeSkillPower2.isCharging;
            isPowerSkill = activeSkillPower2.isSkilling;
        }
    }

    private void RunReactionTimers(float dt)
    {
        if (isHit)
        {
            timerHitNormal += dt;
            if (timerHitNormal > inforRateHit.timeRate)
            {
                isHit = false;
                timerHitNormal = 0f;
            }
        }

        if (isFalling)
        {
            timerHitFalling += dt;
            if (timerHitFalling > FallingLieTime) EndKnockDown();
        }

        RunBreakThroughCountdown(dt);

        if (isActiveComboOfGod)
        {
            timerComboOfGod += dt;
            if (timerComboOfGod >= ComboOfGodWindow)
            {
                isActiveComboOfGod = false;
                timerComboOfGod = 0f;
            }
        }

        if (isStandUp)
        {
            timerStandUp += dt;
            if (timerStandUp > inforRateStandUp.timeRate)
            {
                isStandUp = false;
                timerStandUp = 0f;
            }
        }
    }

    /// <summary>
    /// After the lie time: on the ground (gravity off again) the fighter stands up, or dies at 0 HP.
    /// A fighter still in the air starts its stand-up time while it falls; its landing is handled
    /// by its contacts.
    /// </summary>
    private void EndKnockDown()
    {
        bool alive = Hp > 0f;
        Rigidbody2D body = rigidbody2D;
        if (body && body.gravityScale == 0f)
        {
            SetGhostTrail(false);
            if (alive) isStandUp = true;
            else isDie = true;
            timerHitFalling = 0f;
            if (alive) isFalling = false;
        }
        SetGhostTrail(false);
        if (alive) isStandUp = true;
    }

    /// <summary>Copies the fighter's state into its animator, in a fixed order, after <see cref="UpdatePlayer"/>.</summary>
    public virtual void UpdateAnimator()
    {
        if (!anim) return;
        anim.SetBool("isHitFalling", isFalling);
        anim.SetBool("isStandUp", isStandUp);
        anim.SetBool("isHit", isHit);
        anim.SetBool("isBlock", isBlock);
        anim.SetBool("isChargeKI", isChargeKI);
        anim.SetBool("isDie", isDie);
        anim.SetBool("isSkill1", isSkill1);
        anim.SetBool("Attack1", isAttack);
        anim.SetFloat("attackCount", timePressed);
        anim.SetFloat("powerSkillCount", powerSkillCount);
        anim.SetBool("isChargeSkill", isChargeSkill);
        anim.SetBool("isSkillPower", isPowerSkill);
    }

    // The reactor effect turns with the fighter; the break-through counts down its own time.
    partial void TurnReactorEffect(bool faceLeft);
    partial void RunBreakThroughCountdown(float dt);
}
