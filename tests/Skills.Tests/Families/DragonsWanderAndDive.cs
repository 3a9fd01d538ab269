/*
 * Times two kinds of dragon taken from the pool. DragonSkillShot does nothing after being readied
 * until _Init starts it, while DragonSkillShot2 starts as soon as it is readied. The tests read
 * isOut, which turns true when the dive begins, and step the fight with Run to either side of that
 * moment.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Families;

/// <summary>The dragons: idle until started, then wandering near the victim and diving at where it stood.</summary>
public class DragonsWanderAndDive : FamilyFightBase
{
    [Fact]
    public void AReadiedDragonWaitsIdleAndUnarmed()
    {
        var dragon = Take<DragonSkillShot>(Power2, 8, Hand);
        ReadyForPlayer(dragon);
        Run(0.5f);
        Assert.Equal(Hand, dragon.transform.position);
        Assert.False(dragon.GetComponent<Collider2D>().enabled);
        // This dragon is driven by _Init alone; calling these two base skill methods on it throws.
        Assert.Throws<NotImplementedException>(() => dragon.Action());
        Assert.Throws<NotImplementedException>(() => dragon.CheckTarget());
    }

    [Fact]
    public void AStartedDragonDivesAtOnePointThreeSecondsOntoWhereTheVictimStoodAndIsGone()
    {
        var dragon = Take<DragonSkillShot>(Power2, 8, Hand);
        ReadyForPlayer(dragon, damage: 6f, effect: 4, destroyOnHit: true);
        dragon._Init();
        // 1.2 seconds is just before the dive and the further 0.15 just after it, which brackets
        // the 1.3.
        Run(1.2f);
        Assert.False(dragon.isOut);
        Assert.False(dragon.GetComponent<Collider2D>().enabled);
        // Taken right before the dive, as this is the point the dragon must keep.
        Vector3 stood = PooledMover.AimPoint(gm.objTarget2);
        Run(0.15f);
        Assert.True(dragon.isOut);
        Assert.Equal(stood.x, dragon.target.x, 1);
        Assert.Equal(stood.y, dragon.target.y, 1);
        // The dive point does not follow the victim.
        Place(-3f, 8f);
        Assert.True(RunUntil(() => Gone(dragon), 2f));
    }

    [Fact]
    public void TheQuickDragonStartsItselfAndGoesBackToThePool()
    {
        var dragon = Take<DragonSkillShot2>(Power2, 24, Hand);
        float hp = Opponent.Hp;
        ReadyForPlayer(dragon, damage: 6f, effect: 4);
        Assert.True(dragon.isActive);
        Assert.True(RunUntil(() => !dragon.gameObject.activeSelf, 2.5f));
        // Inactive but not destroyed, which tells a return to the pool from a removal.
        Assert.True(dragon);
        Assert.True(Opponent.Hp < hp);
    }

    [Fact]
    public void HuntsAfterTheFirstMakeNothingAndEachDivesOnItsOwnClock()
    {
        long before = 0;
        for (int hunt = 0; hunt < 4; hunt++)
        {
            // The first two hunts may allocate while the pool fills and code runs for the first
            // time; only the third and fourth are measured.
            if (hunt == 2) before = GC.GetAllocatedBytesForCurrentThread();
            var dragon = Take<DragonSkillShot>(Power2, 8, Hand);
            ReadyForPlayer(dragon, damage: 6f, effect: 4, destroyOnHit: true);
            dragon._Init();
            Run(1.2f);
            bool early = dragon.isOut;
            Run(0.15f);
            bool dived = dragon.isOut;
            // Run to its end without a condition to hand over (a lambda is made for each).
            for (int frame = 0; frame < 120 && !Gone(dragon); frame++) Run(Step);
            bool gone = Gone(dragon);
            // Asserted only in the unmeasured hunts, so the checks add nothing to the count.
            if (hunt < 2) Assert.True(!early && dived && gone);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
