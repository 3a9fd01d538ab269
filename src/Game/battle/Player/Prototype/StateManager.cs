using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight scene's one store of the prototype fighter's state. The hero skills read
/// <see cref="IsScalecheck"/>, and the skill buttons and the collider hooks fetch the instance;
/// its only writer is <see cref="PlayerController"/>, so in a fight without the prototype every
/// flag keeps its first value.
/// </summary>
public class StateManager : Singleton<StateManager>
{
    public HandleDameColliders handleColliders;
    public PlayerController playerController;

    public bool isOnGround = true;
    public bool isSkill1;
    public bool isHit;
    public bool isMove;
    public bool isFalling;
    public bool isStandUp;
    public bool isAttack;
    public bool isChargeSkill;
    public bool isPowerSkill;
    public bool isTransform;
    public bool isTeleport;
    public bool isDie;
    public bool isBlock;
    /// <summary>The prototype faces left (it stands right of its target).</summary>
    public bool isScalecheck;

    public bool IsOnGround { get => isOnGround; set => isOnGround = value; }
    public bool IsSkill1 { get => isSkill1; set => isSkill1 = value; }
    public bool IsHit { get => isHit; set => isHit = value; }
    public bool IsMove { get => isMove; set => isMove = value; }
    public bool IsFalling { get => isFalling; set => isFalling = value; }
    public bool IsStandUp { get => isStandUp; set => isStandUp = value; }
    public bool IsAttack { get => isAttack; set => isAttack = value; }
    public bool IsChargeSkill { get => isChargeSkill; set => isChargeSkill = value; }
    public bool IsPowerSkill { get => isPowerSkill; set => isPowerSkill = value; }
    public bool IsTransform { get => isTransform; set => isTransform = value; }
    public bool IsTeleport { get => isTeleport; set => isTeleport = value; }
    public bool IsDie { get => isDie; set => isDie = value; }
    public bool IsBlock { get => isBlock; set => isBlock = value; }
    public bool IsScalecheck { get => isScalecheck; set => isScalecheck = value; }
}
