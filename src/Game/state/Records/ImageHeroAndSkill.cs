using System.Text.Json.Serialization;
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>A hero's presentation: name, avatar, the pictures of its four attack buttons and its special-skill icon.</summary>
public class ImageHeroAndSkill
{
    /// <summary>Hero id.</summary>
    public int NoHero;
    public string nameHero;
    /// <summary>The avatar, painted by <see cref="PaintAvatar"/> the first time it is asked for.</summary>
    [JsonIgnore]
    public Sprite AvataHero
    {
        get => avatar ??= PaintAvatar?.Invoke();
        set => avatar = value;
    }

    /// <summary>Paints the avatar when it is first shown: a scene shows a few of the roster's pictures, never all.</summary>
    [JsonIgnore] public Func<Sprite> PaintAvatar;
    private Sprite avatar;
    [JsonIgnore] public Sprite sprMele;
    [JsonIgnore] public Sprite sprSpam;
    [JsonIgnore] public Sprite sprGreatSkill;
    [JsonIgnore] public Sprite sprUltimate;
    /// <summary>Index of the special-skill icon in <see cref="CharacterInfor.spriteSpecialSkill"/>.</summary>
    public int TypeSpecialSkill;
}
