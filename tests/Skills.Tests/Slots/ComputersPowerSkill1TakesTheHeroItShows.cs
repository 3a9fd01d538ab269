using Skirmora.Game.Battle;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// In the daily challenge and the tower the computer's power skill 1 takes the hero the opponent
/// shows. The first version took hero 0 of the rig there, so a rig whose arm lists its own heroes
/// (the shield, the brute, the amazon, the sidekick) paid its KI and released nothing, and the
/// dusk hero's lightning took another hero's look.
/// </summary>
public class ComputersPowerSkill1TakesTheHeroItShows : SkillFightBase
{
    [Theory]
    [InlineData("mode=challenge", 36)]
    [InlineData("mode=challenge", 73)]
    [InlineData("mode=tower,floor=2", 11)]
    [InlineData("mode=tower,floor=2", 49)]
    [InlineData("mode=tower,floor=2", 20)]
    public void TheComputerReleasesItsOwnAttack(string settings, int hero)
    {
        StartQuickly(settings, () => ShowOpponent(hero));
        Assert.Equal(GameCatalogue.Current.HeroRigs[hero].characters, Opponent.characters);
        Assert.Equal(hero, Opponent.activeSkillPower1.RetunrtIDEnemy());
        HoldOpponentStill();
        Player.MaxHp = Player.Hp = 50000f;
        float hp = Player.Hp;

        Opponent.aiState = AIState.SkillPower1State;
        Run(Step);
        Assert.True(Opponent._IsOnSkillPower1);
        Assert.True(RunUntil(() => Player.Hp < hp, 4f), "the computer's power skill 1 never hit");
        // The dusk hero's own lightning is power-1 template 4, not the one of the rig's other heroes.
        if (hero == 20) Assert.StartsWith(gm.arrPrefabSkillPower1Mavel[4].name, Opponent.objSkill.name);
    }

    /// <summary>Makes <paramref name="hero"/> the opponent of the prepared challenge or tower floor.</summary>
    private static void ShowOpponent(int hero)
    {
        if (VariableSystem.gameMode == GameMode.Challenge)
            DailyChallengeData.instance.lstRdBot[DailyChallengeData.instance.IdBot] = (EnemyID)hero;
        else DataTowerMode.instance.enemyID = (EnemyID)hero;
    }
}
