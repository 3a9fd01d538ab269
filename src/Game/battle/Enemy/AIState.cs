namespace Skirmora.Game.Battle;

/// <summary>
/// The computer opponent's states. Each frame the opponent runs the step of its current state; a
/// skill slot hands control back by setting <see cref="ResetAI"/>.
/// </summary>
public enum AIState
{
    NormalState = 0,
    CloseState = 1,
    BlockState = 2,
    HitState = 3,
    HitFallingState = 4,
    MeleeState = 5,
    Skill1State = 6,
    SkillPower1State = 7,
    SkillPower2State = 8,
    TeleportState = 9,
    ResetAI = 10,
    MoveState = 11,
    AttackState = 12,
    RegenKI = 13,
    DieState = 14,
    Appear = 15,
    None = 16,
}
