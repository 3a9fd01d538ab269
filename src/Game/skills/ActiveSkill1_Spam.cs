using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The spam slot: a rapid shot from the fighter's hands with a short active phase (0.5 s) and, on
/// the player's side, a cooldown counted down from <see cref="BaseActiveSkill.TimeCooldown"/>. The
/// hero's shot itself is chosen by rig and hero id with the hero skills; until they fill this slot a
/// press does nothing.
/// </summary>
public class ActiveSkill1_Spam : BaseActiveSkill
{
}
