using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// What the art needs to know of one hero, taken from the catalogue: its rig and skin (the
/// player's fight row), its aura colour, its special-skill kind and the kinds of its four attack
/// slots (melee, spam, power 1, power 2).
/// </summary>
public sealed record HeroLook(int HeroId, string Name, int Rig, int Skin, TypeColorKI Aura, SkillSpecialID Special, TypeActiveSkill[] SkillKinds)
{
    public Color AuraColor => ColorTools.Aura(Aura);

    /// <summary>The look of a hero from its catalogue row and its fight row.</summary>
    public static HeroLook From(CharacterData row, HeroData shown) => new(row.id, row.name, shown.indexHero,
        shown.isHaveSkin ? shown.idSkin : 0, row.ColorEffInGame, row.skillId, row.lstActiveSkill.ToArray());

    /// <summary>The looks of every hero, from the catalogue's heroes and their fight rows.</summary>
    public static HeroLook[] All(GameCatalogue catalogue) =>
        catalogue.Heroes.listCharacterData.Select(h => From(h, catalogue.HeroesData[h.id])).ToArray();
}
