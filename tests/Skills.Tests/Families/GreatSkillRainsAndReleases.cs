using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Families;

/// <summary>The great skill: it slides in over the victim, rains exactly twenty strikes, holds its caster four seconds and always lets it go.</summary>
public class GreatSkillRainsAndReleases : FamilyFightBase
{
    [Fact]
    public void APlayersCastRainsTwentyStrikesAndLocksOnlyTheTouchesUntilFourSeconds()
    {
        GameObject great = Power1[15].Spawn();
        var skill = great.GetComponent<GreatSkillThanos69>();
        // The strikes go back to the pool, so a copy may serve again: each new strike is a change of the held one.
        int strikes = 0;
        GameObject last = null;
        skill.Action(TargetType.Player);
        Vector3 victim = gm.objTarget2.transform.position;
        Assert.Equal(victim + new Vector3(-15f, 7f, 0f), great.transform.position);
        Assert.False(gm.canvasGroup.blocksRaycasts);
        Assert.True(gm.directionControl.gameObject.activeSelf);
        float hp = Opponent.Hp;
        for (int i = 0; i < 260; i++)
        {
            if (skill.SkillUntimateThorOld && skill.SkillUntimateThorOld != last) (strikes, last) = (strikes + 1, skill.SkillUntimateThorOld);
            Run(Step);
            if (i == 230) Assert.False(gm.canvasGroup.blocksRaycasts);
        }
        Assert.Equal(GreatSkillThanos69.Strikes, strikes);
        Assert.True(Opponent.Hp < hp);
        Assert.True(gm.canvasGroup.blocksRaycasts);
        // It slides away back to its pool, for the next great skill.
        Assert.True(RunUntil(() => !great.activeInHierarchy, 0.6f));
        Assert.Contains(great, ObjectPool.instance.PooledCopies(Power1[15]));
    }

    [Fact]
    public void AComputersCastCutShortByAHitLeavesTheComputerFree()
    {
        GameObject great = Power1[15].Spawn();
        Opponent.objSkill = great;
        great.GetComponent<GreatSkillThanos69>().Action(TargetType.Enemy);
        Run(0.5f);
        Assert.True(Opponent.isFeeze);
        Assert.True(gm.canvasGroup.blocksRaycasts);
        // The computer's hit reaction ends its current skill object (back to its pool).
        Opponent.OnCheckReset();
        Run(Step * 2f);
        Assert.False(great.activeInHierarchy);
        Assert.False(Opponent.isFeeze);
    }

    [Fact]
    public void AStrikeIsNotStoppedByItsHitAndGoesASecondAfterItArms()
    {
        GameObject great = Power1[15].Spawn();
        var skill = great.GetComponent<GreatSkillThanos69>();
        skill.Action(TargetType.Player);
        var strike = skill.SkillUntimateThorOld.GetComponent<SkillThanosGreat69Child>();
        Assert.Equal(Player.Damage * 0.4f, strike.Damage, 3);
        Assert.True(strike.IsMakeObjHitFalling);
        Assert.False(strike.IsDestroyWhenHit);
        Assert.Throws<NotImplementedException>(() => strike.CheckTarget());
        float armed = Time.time + 0.5f;
        // Its hit may slow the fight's time, so the test waits on game time rather than frames.
        Assert.True(RunUntil(() => Time.time > armed + 0.9f, 3f));
        Assert.True(strike);
        Assert.True(RunUntil(() => Gone(strike), 1f));
        Assert.True(Time.time >= armed + 1f - Step);
    }
}
