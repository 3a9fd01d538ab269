using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The power-2 slot (the ultimate): the same phases as power 1, served while the owner's
/// <c>powerSkillCount</c> is 1. Each hero's presentation and release come with the hero skills.
/// </summary>
public class ActiveSkillPower2 : BaseActiveSkill
{
    /// <summary>The charge phase runs.</summary>
    public bool isCharging;
    /// <summary>The release phase runs.</summary>
    public bool isSkilling;
    /// <summary>The ally some ultimates summon; a fighter's action reset or a hit destroys it.</summary>
    public GameObject objCharHelp;

    /// <summary>Charge hook: true when the animator enters "ChargeSkill" while power skill 2 is chosen.</summary>
    public virtual void OnSkill(bool _isValue) { }

    /// <summary>Release hook: called when the animator enters "SkillPower" while power skill 2 is chosen.</summary>
    public virtual void OnAction() { }
}
