using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// A fighter's melee hit colliders as the attack states' hooks switch them: group 0 the punches,
/// 1 the kicks, any other the special melee collider. Both fighters carry them.
/// </summary>
public interface IMeleeColliders
{
    void ActiveCollider(int _id, bool _isAtk);

    /// <summary>Switches all five melee colliders off.</summary>
    void CloseAllCollider();

    /// <summary>Punch collider <paramref name="index"/> (0 or 1), where the punch effect shows; null when missing.</summary>
    GameObject PunchCollider(int index);
}
