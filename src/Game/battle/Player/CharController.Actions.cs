using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// The fighter's operations that input, the skills and the match manager call. Walking, blocking,
// charging, the skill requests and the teleport, and taking damage, are the fighter's own work and
// are written here; until they are, the requests leave the fighter as it stands.
public partial class CharController
{
    public override void Move(Vector3 vtDirection) { }
    public override void Block(bool _isCheck) { }
    public override void OnHit() { }
    public override void OnMeleeAtk() { }
    public override void OnSkillSpam() { }
    public override void OnSkillPower1() { }
    public override void OnSkillPower2() { }
    public override void OnTeleport() { }
    public override void OnHitFalling() { }
    public override void UpdatePlayer() { }
    public override void OnChargeKI(bool _isCheck) { }

    /// <summary>Copies the fighter's state into its animator's parameters, after <see cref="UpdatePlayer"/>.</summary>
    public virtual void UpdateAnimator() { }

    public virtual void TakeDamage(float _damage, GameObject _objGiveDamage, bool _isDestroyObjGD, float _timeDesObjGiveDame,
        int _idEffHit, float _timeDesEffHit, Vector3 _vtEffHit, bool isShake, float _timeShaking,
        bool _isHitFalling, bool _isTurnOffColl) { }
}
