using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// Puts hero avatars on a screen's images in the order given, painting at most one avatar that is
/// not painted yet per frame: a screen showing dozens of heroes opens at once and its pictures come
/// in over the next frames (painting all 84 avatars at once held the hero selection's first opening
/// for two seconds). Avatars painted before go on at once.
/// </summary>
internal static class AvatarsInTurn
{
    /// <summary>The timed routine; <paramref name="images"/>[i] shows the avatar of hero <paramref name="heroes"/>[i].</summary>
    public static IEnumerator Put(IReadOnlyList<Image> images, IReadOnlyList<int> heroes)
    {
        CharacterInfor pictures = CharacterInfor.instance;
        if (!pictures) yield break;
        for (int i = 0; i < images.Count; i++)
        {
            Image image = images[i];
            int hero = heroes[i];
            if (!image || image.sprite is not null || hero < 0 || hero >= pictures.imageHeroAndSkills.Length) continue;
            ImageHeroAndSkill picture = pictures.imageHeroAndSkills[hero];
            bool painting = !picture.IsAvatarReady;
            image.sprite = picture.AvataHero;
            if (painting) yield return null;
        }
    }
}
