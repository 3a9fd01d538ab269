using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// Moves toward a target point, the teleport to just behind the player, and the appear reaction to
/// the player's power skills in PvP and daily-challenge fights.
/// </summary>
public partial class EnemyController
{
    // A move ends this close to its target, or this far along x from the player.
    private const float ArrivedDistance = 0.01f;
    private const float LostDistanceX = 38f;
    // A forward move stops this short of the player; a back move draws its length from here.
    private const float ForwardStop = 2f;
    private const float BackMin = 3f, BackReach = 20f;
    // The teleport lands this far behind the player after its first wait, and finishes after its second.
    private const float TeleportBehind = 0.5f;
    private const float TeleportLand = 0.15f, TeleportFinish = 0.2f;
    // The computer teleports often: its two steps are delayed calls, which make no garbage (a routine would).
    private static readonly Action<object> LandBehind = static enemy => ((EnemyController)enemy).LandBehindPlayer();
    private static readonly Action<object> FinishTeleport = static enemy => ((EnemyController)enemy).EndTeleport();
    private const float TeleportGiveUp = 1f;
    // The appear reaction: its wait, the height it moves by and the bounds of a move down.
    private const float AppearSeconds = 0.5f;
    private const float AppearHeight = 3f, AppearFloor = -4f, AppearCeiling = 6f;

    /// <summary>
    /// Chooses a move: toward the player or to its height from afar, away from it or to its height up
    /// close. A target already set (a dodge, the appear move) is kept and carried out.
    /// </summary>
    public override void OnMove()
    {
        if (IsMove || IsDie) return;
        inititiateAI = false;
        IsMove = true;
        isMoveF = isMoveB = isMoveUp = isMoveDown = false;
        aiState = AIState.MoveState;
        if (IsBlock) IsBlock = false;
        if (IsFalling || IsStandUp)
        {
            IsFalling = false;
            IsStandUp = true;
            IsStandUp = false;
        }
        anim.SetBool("isTeleport", false);
        anim.SetBool("isStandUp", false);
        anim.SetBool("isBlock", false);
        IsBlock = false;
        SetShown(effShield, false);
        if (IsRegenKi) StopCharging();

        if (isFindVtMoved)
        {
            // The flags were cleared above, so the pending move's own step must be switched on again:
            // without it no step would ever end the move and the opponent would stand with IsMove set.
            ResumeMoveStep();
            return;
        }

        Vector3 own = transform.position;
        Vector3 target = player.transform.position;
        bool above = own.y > target.y;
        if (distanceToPlayerX > thresholdX)
        {
            int e = RandomByWeight.RandomTwoElement(50f, 50f);
            storeRandom = e;
            if (above) gotRandom = true;
            if (e == 0)
            {
                if (above) Debug.LogDebug("On Move Forward");
                SetMoveForward(own, target);
            }
            else if (above) SetMoveToHeight(own, target, MoveType.Down);
            else SetMoveToHeight(own, target, MoveType.Up);
        }
        else
        {
            int d = RandomByWeight.RandomTwoElement(50f, 50f);
            gotRandom = true;
            storeRandom = d;
            if (d == 0) SetMoveBack(own, target);
            else SetMoveToHeight(own, target, above ? MoveType.Down : MoveType.Up);
        }
        isFindVtMoved = true;
    }

    private void SetMoveForward(Vector3 own, Vector3 target)
    {
        vtDir = new Vector3(IsScaleCheck ? target.x - ForwardStop : target.x + ForwardStop, target.y, 0f);
        moveType = MoveType.Foward;
        isMoveF = true;
    }

    private void SetMoveToHeight(Vector3 own, Vector3 target, MoveType upOrDown)
    {
        vtDir = new Vector3(own.x, target.y, 0f);
        SetVerticalMove(upOrDown);
    }

    private void SetMoveBack(Vector3 own, Vector3 target)
    {
        float r = GameRandom.Range(BackMin, IsScaleCheck ? target.x - BackReach : target.x + BackReach);
        vtDir = new Vector3(own.x + r, own.y, 0f);
        moveType = MoveType.Back;
        isMoveB = true;
    }

    private void SetVerticalMove(MoveType upOrDown)
    {
        moveType = upOrDown;
        if (upOrDown == MoveType.Down) isMoveDown = true;
        else isMoveUp = true;
    }

    private void ResumeMoveStep()
    {
        switch (moveType)
        {
            case MoveType.Foward: isMoveF = true; break;
            case MoveType.Back: isMoveB = true; break;
            case MoveType.Up: isMoveUp = true; break;
            case MoveType.Down: isMoveDown = true; break;
            default:
                // A target without a kind of move cannot be carried out: drop it.
                isFindVtMoved = false;
                IsMove = false;
                aiState = AIState.CloseState;
                break;
        }
    }

    /// <summary>Steps the move of the current kind (the move steps then run once more on their own, so a move advances twice a frame).</summary>
    public virtual void Movement()
    {
        switch (moveType)
        {
            case MoveType.Back: MoveBack(); break;
            case MoveType.Foward: MoveForward(); break;
            case MoveType.Up: MoveUp(); break;
            case MoveType.Down: MoveDown(); break;
        }
    }

    public virtual void MoveForward()
    {
        if (isMoveF) StepMove(1f, writesFacing: true);
    }

    public virtual void MoveBack()
    {
        if (isMoveB) StepMove(0f, writesFacing: true);
    }

    public virtual void MoveUp()
    {
        if (isMoveUp) StepMove(2f, writesFacing: false);
    }

    public virtual void MoveDown()
    {
        if (isMoveDown) StepMove(3f, writesFacing: false);
    }

    // One step toward vtDir in the screen plane, at most MoveSpeed x frame time, shown by the
    // animator's move blend (0 back, 1 forward, 2 up, 3 down); the end of the move when it arrives,
    // strays too far from the player or meets an arena edge.
    private void StepMove(float moveBlend, bool writesFacing)
    {
        if (writesFacing) anim.SetFloat("IsLeft", IsLeft);
        anim.SetFloat("Movement", 1f);
        anim.SetFloat("isMoveForward", moveBlend);
        if (IsDie) return;
        Vector3 pos = transform.position;
        Vector2 next = Vector2.MoveTowards(new Vector2(pos.x, pos.y), new Vector2(vtDir.x, vtDir.y), MoveSpeed * Time.deltaTime);
        next.x = Math.Clamp(next.x, -ArenaEdge, ArenaEdge);
        transform.position = new Vector3(next.x, next.y, pos.z);

        bool arrived = Vector2.Distance(next, new Vector2(vtDir.x, vtDir.y)) <= ArrivedDistance;
        if (!arrived && distanceToPlayerX <= LostDistanceX && next.x < ArenaEdge && next.x > -ArenaEdge) return;

        MoveEnd();
        isFindVtMoved = false;
        if (IsPvp && isMoveWhenHitting)
        {
            // A PvP bot ends its dodge by teleporting behind the player, or charges the KI for it.
            isMoveWhenHitting = false;
            if (Ki >= KiUsingTele)
            {
                OnTeleport();
            }
            else
            {
                gotRandom = true;
                anim.SetBool("isStandUp", false);
                isOnRegenKi = true;
                rateKiRegen = KiUsingTele;
                aiState = AIState.RegenKI;
            }
        }
        else if (IsFalling || IsStandUp) aiState = AIState.ResetAI;
        else if (!IsDie) aiState = AIState.CloseState;
        IsMove = false;
        isMoveF = isMoveB = isMoveUp = isMoveDown = false;
    }

    /// <summary>
    /// The teleport state's step: starts the teleport once (paying its KI, never below 0) and gives up
    /// after a second in the state; the teleport itself lands behind the player and hands control back.
    /// </summary>
    public override void OnTeleport()
    {
        if (IsDie) return;
        nrmTimerTele += Time.deltaTime;
        if (nrmTimerTele > TeleportGiveUp)
        {
            aiState = AIState.ResetAI;
            nrmTimerTele = 0f;
        }
        if (_IsTeleport) return;
        _IsTeleport = true;
        IsTeleport = true;
        IsFalling = false;
        IsStandUp = false;
        if (IsRegenKi) StopCharging();
        Ki -= KiUsingTele;
        anim.SetBool("isTeleport", true);
        CallAfter(TeleportLand, LandBehind, this);
    }

    private void LandBehindPlayer()
    {
        Vector3 target = player.transform.position;
        Vector3 own = transform.position;
        transform.position = new Vector3(IsScaleCheck ? target.x + TeleportBehind : target.x - TeleportBehind, target.y, own.z);
        if (IsFalling)
        {
            // Knocked down during the wait: get up at once, without the second wait.
            IsFalling = false;
            IsStandUp = true;
            IsStandUp = false;
            EndTeleport();
            return;
        }
        CallAfter(TeleportFinish, FinishTeleport, this);
    }

    private void EndTeleport()
    {
        IsTeleport = false;
        _IsTeleport = false;
        anim.SetBool("isTeleport", false);
        inititiateAI = false;
        aiState = AIState.ResetAI;
    }

    /// <summary>
    /// The reaction to the player's power skill in PvP and daily-challenge fights, half of the time and
    /// never while charging, firing the spam skill, teleporting, falling or standing up: half a second
    /// later the opponent teleports behind the player or moves 3 above or below it.
    /// </summary>
    public override void OnAppear()
    {
        if (isAppear || IsChargeSkill || IsSkill1 || IsTeleport || IsFalling || IsStandUp) return;
        if (GameRandom.Range(0, 2) != 1) return;
        aiState = AIState.Appear;
        isAppear = true;
        CallAfter(AppearSeconds, Appear, this);
        isAppear = false;
        Debug.LogDebug("=============ON APPEAR===============");
    }

    private static readonly Action<object> Appear = static enemy => ((EnemyController)enemy).TeleportOrMoveBeside();

    private void TeleportOrMoveBeside()
    {
        if (GameRandom.Range(0, 2) == 0 && Ki >= KiUsingTele) OnTeleport();
        else AppearMove();
    }

    private void AppearMove()
    {
        Vector3 own = transform.position;
        Vector3 target = player.transform.position;
        bool down;
        if (GameRandom.Range(0, 2) == 1)
        {
            down = MathF.Abs(own.y - AppearFloor) >= AppearHeight;
            Debug.LogDebug(down ? "Appear: down, room below" : "Appear: up, no room below");
        }
        else
        {
            down = MathF.Abs(AppearCeiling - MathF.Abs(target.y)) < AppearHeight;
            Debug.LogDebug(down ? "Appear: down, no room above" : "Appear: up, room above");
        }
        if (down) vtDir = new Vector3(own.x, Math.Clamp(target.y - AppearHeight, AppearFloor, AppearCeiling), 0f);
        else vtDir = new Vector3(own.x, target.y + AppearHeight, 0f);
        SetVerticalMove(down ? MoveType.Down : MoveType.Up);
        isFindVtMoved = true;
        IsMove = true;
    }
}
