using System.Text.Json.Serialization;
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>A hero's presentation: name, avatar, the pictures of its four attack buttons and its special-skill icon.</summary>
public class ImageHeroAndSkill
{
    /// <summary>Hero id.</summary>
    public int NoHero;
    public string nameHero;
    [JsonIgnore] public Sprite AvataHero;
    [JsonIgnore] public Sprite sprMele;
    [JsonIgnore] public Sprite sprSpam;
    [JsonIgnore] public Sprite sprGreatSkill;
    [JsonIgnore] public Sprite sprUltimate;
    /// <summary>Index of the special-skill icon in <see cref="CharacterInfor.spriteSpecialSkill"/>.</summary>
    public int TypeSpecialSkill;
}
