using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// What a skill object hits: the interface of the two fighters, found on the fighter's scene
/// object. Skill objects always pass <c>_isTurnOffColl</c> true; each fighter's special melee hit
/// calls its own <see cref="TakeDamage"/> directly.
/// </summary>
public interface IHealth
{
    /// <summary>
    /// Takes a hit: <paramref name="_damage"/> before the receiver's own modifiers, the hitting object
    /// (none for a special melee hit), whether to hand that object back to the pool and after how long,
    /// the hit effect (index into <see cref="GameManager.lstEffHit"/>), its lifetime and position,
    /// whether to shake the fight camera and with what strength (for 0.3 s), whether to knock the
    /// victim down, and whether to switch the hitting collider off (honoured by the opponent only).
    /// </summary>
    void TakeDamage(float _damage, GameObject _objGiveDamage, bool _isDestroyObjGD, float _timeDesObjGiveDame,
        int _idEffHit, float _timeDesEffHit, Vector3 _vtEffHit, bool isShake, float _timeShaking,
        bool _isHitFalling, bool _isTurnOffColl);

    /// <summary>The fighter's side. The opponent answers <see cref="TargetType.Enemy"/>; nothing asks the player's fighter.</summary>
    TargetType GetTarget();
}
