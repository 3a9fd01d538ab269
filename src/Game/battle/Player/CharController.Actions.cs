using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// Being hit, knocked down and breaking through are the fighter's damage work; until it is
// written, these leave the fighter as it stands.
public partial class CharController
{
    public override void OnHit() { }
    public override void OnHitFalling() { }

    /// <summary>The break-through button's request.</summary>
    public virtual void OnUsingSkillBreak() { }

    public virtual void TakeDamage(float _damage, GameObject _objGiveDamage, bool _isDestroyObjGD, float _timeDesObjGiveDame,
        int _idEffHit, float _timeDesEffHit, Vector3 _vtEffHit, bool isShake, float _timeShaking,
        bool _isHitFalling, bool _isTurnOffColl) { }
}
