using System.Text.Json.Serialization;
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>A hero's presentation: name, avatar, the pictures of its four attack buttons (each painted when first shown) and its special-skill kind.</summary>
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
    /// <summary>Paints the icon of a hero id's attack slot (0 melee, 1 spam, 2 power 1, 3 power 2) when first shown; the game sets it.</summary>
    [JsonIgnore] public Func<int, int, Sprite> PaintSkillIcon;
    [JsonIgnore] public Sprite sprMele { get => Icon(0); set => icons[0] = value; }
    [JsonIgnore] public Sprite sprSpam { get => Icon(1); set => icons[1] = value; }
    [JsonIgnore] public Sprite sprGreatSkill { get => Icon(2); set => icons[2] = value; }
    [JsonIgnore] public Sprite sprUltimate { get => Icon(3); set => icons[3] = value; }
    /// <summary>Index of the special-skill icon in <see cref="CharacterInfor.spriteSpecialSkill"/>.</summary>
    public int TypeSpecialSkill;

    private Sprite avatar;
    private readonly Sprite[] icons = new Sprite[4];

    private Sprite Icon(int slot) => icons[slot] ??= PaintSkillIcon?.Invoke(NoHero, slot);
}
