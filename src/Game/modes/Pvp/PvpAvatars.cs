using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>The PvP avatars: avatar i is hero i's portrait, so an avatar index is a hero index.</summary>
public static class PvpAvatars
{
    public static int Count => GameCatalogue.Current?.Heroes.listCharacterData.Count ?? 0;

    /// <summary>The portrait of avatar <paramref name="index"/>; null outside the roster.</summary>
    public static Sprite Of(int index)
    {
        ImageHeroAndSkill[] heroes = CharacterInfor.instance ? CharacterInfor.instance.imageHeroAndSkills : Array.Empty<ImageHeroAndSkill>();
        return index >= 0 && index < heroes.Length ? heroes[index].AvataHero : null;
    }
}
