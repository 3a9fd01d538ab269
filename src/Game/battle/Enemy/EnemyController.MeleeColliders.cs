using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// The opponent's melee colliders as the attack states' hooks switch them.
public partial class EnemyController : IMeleeColliders
{
    /// <summary>Punch collider <paramref name="index"/>, where the punch effect shows; null when missing.</summary>
    public GameObject PunchCollider(int index) =>
        collPunchs is not null && index >= 0 && index < collPunchs.Length ? collPunchs[index] : null;
}
