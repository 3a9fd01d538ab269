using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>The special button of a hero past a break-through wears the hero's special-skill icon, the one the hero's details show.</summary>
public class SpecialButtonWearsTheHerosIcon : PlayerFightTestBase
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHeroWithABreakThroughShowsItsSpecialSkillIconOnTheSpecialButton(int hero)
    {
        SecurePrefs.SetInt(KeyData.Char_IndexBreakthrough_ + hero, 1);
        gm = StartFight($"mode=training,hero={hero}");

        Image button = Panel.imgSkillSpecial;
        int kind = CharacterInfor.instance.imageHeroAndSkills[hero].TypeSpecialSkill;
        Assert.True(button.gameObject.activeInHierarchy);
        Assert.NotNull(button.overrideSprite);
        Assert.Same(HeroInforArt.SpecialSkill(kind), button.overrideSprite);
    }
}
