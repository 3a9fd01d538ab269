using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// What the art needs to know of one hero, taken from the catalogue: its rig and skin, its aura
/// colour, its special-skill kind and the kinds of its four attack slots (melee, spam, power 1,
/// power 2, as TypeActiveSkill values).
/// </summary>
public sealed record HeroLook(int HeroId, string Name, int Rig, int Skin, int Aura, int Special, int[] SkillKinds)
{
    public Color AuraColor => ColorTools.Aura(Aura);
}
