using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.TestSupport;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// A hit that cuts either fighter's cast short sends the skill objects it was readying back to their
/// pools for the next cast (they used to be destroyed, so each interrupted cast cost its pool a copy
/// and the next cast copied the template anew in the middle of the fight).
/// </summary>
public class CutShortCastsGoBackToTheirPools : FightTestBase
{
    private GameManager RunningMatch()
    {
        GameManager gm = StartFight("mode=versus,hero=3,opponent=40");
        gm.isTesting = true;
        Assert.True(host.RunUntil(() => gm.isStartMatch, 600, Step));
        return gm;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_returns_the_readied_objects_to_their_pool(bool player)
    {
        GameManager gm = RunningMatch();
        GameObject template = gm.arrPrefabSkillPower1Mavel[0];
        GameObject shot = template.Spawn(Vector3.zero), bonus = template.Spawn(Vector3.zero);

        if (player)
        {
            gm.charController.objSkill = shot;
            gm.charController.objSkill_Bonus = bonus;
            gm.charController.OnHit();
        }
        else
        {
            gm.enemyController.objSkill = shot;
            gm.enemyController.objSkill_Bonus = bonus;
            gm.enemyController.OnCheckReset();
        }
        host.RunFrames(1, Step);

        Assert.True(shot && bonus);
        Assert.False(shot.activeSelf || bonus.activeSelf);
        GameObject[] waiting = ObjectPool.instance.PooledCopies(template);
        Assert.Contains(shot, waiting);
        Assert.Contains(bonus, waiting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_leaves_alone_a_spent_single_use_copy_back_in_its_pool_or_out_again(bool outAgain)
    {
        GameManager gm = RunningMatch();
        GameObject template = gm.arrPrefabSkillPower2Mavel[19]; // the reach: back to its pool at its end
        GameObject reach = template.Spawn(Vector3.zero);
        Assert.NotNull(reach.GetComponent<ISingleUseCopy>());
        gm.charController.objSkill = reach;
        // Spent, it comes back to its pool while the caster still holds it.
        ObjectPool.RecycleInsteadOfDestroy(reach);
        host.RunFrames(1, Step);
        Assert.Contains(reach, ObjectPool.instance.PooledCopies(template));
        if (outAgain)
        {
            GameObject next;
            do next = template.Spawn(Vector3.zero);
            while (next != reach);
        }

        gm.charController.OnHit();
        host.RunFrames(1, Step);

        Assert.True(reach);
        Assert.Equal(outAgain, reach.activeSelf);
        Assert.Equal(outAgain, ObjectPool.instance.IsHandedOut(reach));
        if (!outAgain) Assert.Contains(reach, ObjectPool.instance.PooledCopies(template));
    }
}
