using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// The fighter's operations that input, the skills and the match manager call. Walking, blocking,
// charging, the skill requests and the teleport are the fighter's own work and are written here
// (taking damage is in Damage/); until they are, the requests leave the fighter as it stands.
public partial class CharController
{
    public override void Move(Vector3 vtDirection) { }
    public override void Block(bool _isCheck) { }
    public override void OnMeleeAtk() { }
    public override void OnSkillSpam() { }
    public override void OnSkillPower1() { }
    public override void OnSkillPower2() { }
    public override void OnTeleport() { }
    public override void UpdatePlayer() => RunBreakThrough(Time.deltaTime);
    public override void OnChargeKI(bool _isCheck) { }

    /// <summary>Copies the fighter's state into its animator's parameters, after <see cref="UpdatePlayer"/>.</summary>
    public virtual void UpdateAnimator() { }
}
