namespace Skirmora.Game.Battle;

/// <summary>The fight's current fighter of a hook's side, taken from the match manager afresh each time.</summary>
internal static class FightHookSide
{
    internal static CharController Player => GameManager.Instance ? GameManager.Instance.charController : null;

    internal static EnemyController Enemy => GameManager.Instance ? GameManager.Instance.enemyController : null;

    internal static IMeleeColliders Colliders(TargetType side) =>
        side == TargetType.Player ? Player : Enemy as IMeleeColliders;
}
