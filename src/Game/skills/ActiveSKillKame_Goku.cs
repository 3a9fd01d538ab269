using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The power-1 slot: a charge phase, then a release phase, then a cooldown counted up to
/// <see cref="BaseActiveSkill.TimeCooldown"/>. The fighters copy <see cref="isCharging"/> and
/// <see cref="isSkilling"/> into their animator flags "isChargeSkill" and "isSkillPower" while their
/// <c>powerSkillCount</c> is 0, and the animator's "ChargeSkill" and "SkillPower" states call
/// <see cref="OnSkill"/> and <see cref="OnAction"/>: a power skill's objects are never spawned from a
/// button directly. Each hero's presentation and release come with the hero skills.
/// </summary>
public class ActiveSKillKame_Goku : BaseActiveSkill
{
    /// <summary>The charge phase runs.</summary>
    public bool isCharging;
    /// <summary>The release phase runs.</summary>
    public bool isSkilling;
    /// <summary>Seconds charged; a fighter's action reset sets it back to 0.</summary>
    public float timeChargeSkill;

    /// <summary>Charge hook: true when the animator enters "ChargeSkill", false when it leaves it.</summary>
    public virtual void OnSkill(bool _isValue) { }

    /// <summary>Release hook: called when the animator enters "SkillPower".</summary>
    public virtual void OnAction() { }
}
