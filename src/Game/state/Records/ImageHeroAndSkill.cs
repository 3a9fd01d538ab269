using System.Text.Json.Serialization;
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>A hero's presentation: name, avatar, the pictures of its four attack buttons and its special-skill icon.</summary>
public class ImageHeroAndSkill
{
    /// <summary>Hero id.</summary>
    public int NoHero;
    public string nameHero;
    /// <summary>The avatar: painted by <see cref="PaintAvatar"/> the first time something shows it, unless set.</summary>
    [JsonIgnore]
    public Sprite AvataHero
    {
        get => avatar ??= PaintAvatar?.Invoke(NoHero);
        set => avatar = value;
    }

    /// <summary>The avatar is there to show without painting it first.</summary>
    [JsonIgnore] public bool IsAvatarReady => avatar is not null || PaintAvatar is null;

    /// <summary>Paints the avatar of a hero id; the game sets it, so that only the avatars shown are ever painted.</summary>
    [JsonIgnore] public Func<int, Sprite> PaintAvatar;
    [JsonIgnore] public Sprite sprMele;
    [JsonIgnore] public Sprite sprSpam;
    [JsonIgnore] public Sprite sprGreatSkill;
    [JsonIgnore] public Sprite sprUltimate;
    /// <summary>Index of the special-skill icon in <see cref="CharacterInfor.spriteSpecialSkill"/>.</summary>
    public int TypeSpecialSkill;

    private Sprite avatar;
}
