using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// Walking: one step a frame while the direction control is held, within the arena, and never
// while the fighter attacks, blocks, fires a power skill or reacts to a hit.
public partial class CharController
{
    /// <summary>
    /// The fighter's feet never go below the ground line the fighters stand on at the start, so a
    /// fighter that comes down lands on the ground again.
    /// </summary>
    public const float FloorY = Arena.SpawnY;
    /// <summary>Nor above this.</summary>
    public const float CeilingY = 6f;

    /// <summary>Walks one frame in <paramref name="_moveType"/>, or goes idle with <see cref="MoveType.None"/>.</summary>
    public void Movement(MoveType _moveType)
    {
        if (!MayWalk()) return;
        isMove = true;
        SetAnimFloat("IsLeft", IsLeft);
        float x = transform.position.x;
        switch (_moveType)
        {
            case MoveType.Back:
                SetAnimFloat("Movement", 1f);
                if (x <= -Arena.HalfWidth || IsTooFarFrom(leftOfOpponent: true)) return;
                Move(new Vector3(-1f, 0f, 0f));
                SetAnimFloat("isMoveForward", isScalecheck ? 1f : 0f);
                break;
            case MoveType.Foward:
                SetAnimFloat("Movement", 1f);
                if (x >= Arena.HalfWidth || IsTooFarFrom(leftOfOpponent: false)) return;
                Move(new Vector3(1f, 0f, 0f));
                SetAnimFloat("isMoveForward", isScalecheck ? 0f : 1f);
                break;
            case MoveType.Up:
                SetAnimFloat("Movement", 1f);
                if (transform.position.y >= CeilingY) return;
                Move(new Vector3(0f, 1f, 0f));
                SetAnimFloat("isMoveForward", 2f);
                break;
            case MoveType.Down:
                if (isOnGround) return;
                SetAnimFloat("Movement", 1f);
                Move(new Vector3(0f, -1f, 0f));
                SetAnimFloat("isMoveForward", 3f);
                break;
            default:
                SetAnimFloat("isMoveForward", 1f);
                isMove = false;
                break;
        }
    }

    private bool MayWalk()
    {
        if (!gameManager || !gameManager.isStartMatch || gameManager.isEndMatch) return false;
        if (FightTutorialLink.IsAtOtherStep(1)) return false;
        if (activeMeleeAtk && activeMeleeAtk.isActive) return false;
        return !(isAttack || isBlock || isSpecialMeleeAtk || isChargeSkill || isPowerSkill || isHit || isFalling || isStandUp);
    }

    /// <summary>
    /// The camera cannot spread wider: the fighters are already more than half the limit apart, and
    /// this step (left when <paramref name="leftOfOpponent"/>, else right) would take the fighter
    /// farther from the opponent.
    /// </summary>
    private bool IsTooFarFrom(bool leftOfOpponent)
    {
        if (!cameraController || !enemy || cameraController.centerPosition <= gameManager.maxCenterPoint) return false;
        float x = transform.position.x, opponentX = enemy.transform.position.x;
        return leftOfOpponent ? x < opponentX : x > opponentX;
    }

    /// <summary>
    /// The walking step of one frame: along <paramref name="vtDirection"/> in four-direction mode; in
    /// eight-direction mode along the control's own axes (no sinking while on the ground). The
    /// fighter stays inside the arena.
    /// </summary>
    public override void Move(Vector3 vtDirection)
    {
        Vector3 step;
        if (gameManager && gameManager.isMove8Direction)
        {
            x = h;
            y = isOnGround && v < 0f ? 0f : v;
            step = new Vector3(x, y, 0f);
        }
        else step = vtDirection;
        Vector3 moved = transform.position + step * (MoveSpeed * Time.deltaTime);
        transform.position = new Vector3(
            Mathf.Clamp(moved.x, -Arena.HalfWidth, Arena.HalfWidth),
            Mathf.Clamp(moved.y, FloorY, CeilingY),
            0f);
    }

    /// <summary>The direction control or a move button was let go: the fighter stands.</summary>
    public void OnIdle()
    {
        SetAnimFloat("Movement", 0f);
        SetAnimFloat("IsLeft", IsLeft);
        isMove = false;
        SetAnimFloat("isMoveForward", IsLeft == 1f ? 1f : 0f);
    }

    private void SetAnimFloat(string parameter, float value)
    {
        if (anim) anim.SetFloat(parameter, value);
    }

    private void SetAnimBool(string parameter, bool value)
    {
        if (anim) anim.SetBool(parameter, value);
    }
}
