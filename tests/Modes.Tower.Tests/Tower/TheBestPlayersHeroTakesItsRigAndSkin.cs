using Skirmora.Game.Modes;
using Skirmora.Game.Skills;

namespace Skirmora.Modes.Tests.Tower;

/// <summary>The tower lobby's figure of the best player's hero: runs of hero ids share a rig, ids and skins counting up together; ids outside the roster show nothing.</summary>
public class TheBestPlayersHeroTakesItsRigAndSkin
{
    [Theory]
    [InlineData(0, Characters.IronMan, 0)]
    [InlineData(1, Characters.IronMan, 1)]
    [InlineData(14, Characters.DeadPool, 0)]
    [InlineData(43, Characters.Thor, 3)]
    [InlineData(44, Characters.CaptainAmerica, 3)]
    [InlineData(56, Characters.IronMan, 7)]
    [InlineData(57, Characters.SpiderMan, 4)]
    [InlineData(62, Characters.SpiderMan, 9)]
    [InlineData(66, Characters.Thor, 7)]
    [InlineData(83, Characters.Steppenwolf, 0)]
    public void AHeroIdGivesItsRunsRigAndTheSkinOfItsPlaceInTheRun(int hero, Characters rig, int skin)
    {
        Assert.True(TowerHeroPreview.TryGet(hero, out Characters shown, out int shownSkin));
        Assert.Equal((rig, skin), (shown, shownSkin));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(84)]
    [InlineData(999)]
    public void AnIdOutsideTheRosterShowsNoHero(int hero) => Assert.False(TowerHeroPreview.TryGet(hero, out _, out _));
}
