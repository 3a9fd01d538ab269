/*
 * Checks the smaller skill pieces, each by its own rule: how a hammer spins, how a throw is timed,
 * how a volley gathers, how a web plays its pictures and when a held strike lands. Most tests
 * ready a pooled copy, call Action and step time until the opponent loses life, while a few call
 * the launch and line formulas directly with plain numbers. The summoned ally and the held strike
 * are never released with Action, as moving or readying them is enough to make them hit. The last
 * test covers PreparedSkill.Release, which reports whether it found a skill of the asked kind.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Families;

/// <summary>The small pieces: the spinning hammer, the thrown object, the ball volley, the summoned hit, the held strike and the web.</summary>
public class SpecialPiecesAct : FamilyFightBase
{
    /// <summary>
    /// 7200 degrees is twenty turns. For the player the spin is positive only when strictly left of
    /// the opponent; the computer gets the opposite sign from the same places, so its row at equal
    /// x is positive.
    /// </summary>
    [Theory]
    [InlineData(-3f, 3f, true, 7200f)]
    [InlineData(3f, -3f, true, -7200f)]
    [InlineData(0f, 0f, true, -7200f)]
    [InlineData(0f, 0f, false, 7200f)]
    [InlineData(-3f, 3f, false, -7200f)]
    public void TheHammerSpinsForwardWhenItsCasterStandsLeftOfTheVictim(float playerX, float opponentX, bool players, float spin)
    {
        Place(playerX, opponentX);
        var hammer = Take<XoayBua>(Power2, 5, Hand);
        if (players) ReadyForPlayer(hammer);
        else ReadyForEnemy(hammer);
        // One frame is run before the tween's start and end are read.
        Run(Step);
        var rotate = (Tweener<Vector3>)hammer.Rotate;
        // Only the difference is compared, so the turn the hammer started from does not matter.
        Assert.Equal(spin, rotate.endValue.z - rotate.startValue.z, 1);
    }

    [Fact]
    public void AHammerReleasedEarlyStopsFacesTheVictimAndFliesOntoIt()
    {
        var hammer = Take<XoayBua>(Power2, 5, Hand);
        hammer.SetImage(3);
        Assert.Same(hammer.Type[3], hammer.thisSprite.sprite);
        ReadyForPlayer(hammer, damage: 14f, effect: 7);
        // Half a second is not enough to finish charging, so the scale is still below 1 and the
        // release comes early.
        Run(0.5f);
        float scale = hammer.transform.localScale.x;
        Assert.InRange(scale, 0.5f, 0.999f);
        float hp = Opponent.Hp;
        hammer.Action();
        // Action must end the spin at once, or it would go on turning the hammer while it flies at
        // the victim.
        Assert.False(hammer.Rotate.isActive);
        Assert.True(RunUntil(() => Opponent.Hp < hp, 0.45f));
        // Spent, it goes back to its pool for the next cast rather than being destroyed.
        Assert.True(RunUntil(() => Gone(hammer), 0.2f));
        Assert.Contains(hammer.gameObject, ObjectPool.instance.PooledCopies(Power2[5]));
    }

    [Fact]
    public void AThrowTakesATenthOfASecondAUnitAndEveryThrowStartsFromItsOwnFactor()
    {
        var thrown = Take<UntimateWinterSolider>(Power2, 13, Vector3.zero);
        Vector3 target = gm.enemyController.transform.position;
        // Ten units from the target at 0.1 s a unit gives a flight of 1 s.
        thrown.transform.position = target - new Vector3(10f, 0f, 0f);
        ReadyForPlayer(thrown, destroyOnHit: true);
        Assert.False(thrown.collider2d.enabled);
        Assert.Equal(0f, thrown.rigidbody2D.gravityScale);
        thrown.Action();
        Assert.Equal(1f, thrown.timeTillHit, 3);
        // Put back to the same ten units, so the second throw must come out just like the first.
        thrown.transform.position = target - new Vector3(10f, 0f, 0f);
        thrown.Action();
        // The first version multiplied the factor in place: this second throw would take 0.1 s.
        Assert.Equal(1f, thrown.timeTillHit, 3);
        // Ten units in 1 s needs a sideways speed of 10.
        Assert.Equal(10f, thrown.rigidbody2D.velocity.x, 2);
    }

    [Fact]
    public void AThrowReachesItsTargetAndHits()
    {
        var thrown = Take<UntimateWinterSolider>(Power2, 13, Hand);
        ReadyForPlayer(thrown, damage: 9f, destroyOnHit: true);
        float hp = Opponent.Hp;
        thrown.Action();
        // Action works out timeTillHit, so it is read only after the release; 0.3 s is added for
        // the hit to register.
        Assert.True(RunUntil(() => Opponent.Hp < hp, thrown.timeTillHit + 0.3f));
    }

    [Fact]
    public void AThrowThatMissesGoesBackToItsPoolAndTheNextThrowIsTheSameCopyAsNew()
    {
        var thrown = Take<UntimateWinterSolider>(Power2, 13, Hand);
        ReadyForPlayer(thrown, damage: 9f, destroyOnHit: true);
        // Thrown away from the opponent, out past the arena's edge.
        thrown.transform.position = Hand;
        thrown.Action();
        // Set after Action, which gives the throw its own velocity and would overwrite this one.
        thrown.rigidbody2D.velocity = new Vector2(-60f, 0f);
        Assert.True(RunUntil(() => !thrown.gameObject.activeSelf, 1f));
        Assert.True(thrown);
        GameObject[] waiting = ObjectPool.instance.PooledCopies(Power2[13]);
        // The copy that came back last stands at the end of the row, so it takes as many draws as
        // there are waiting copies to get it again.
        Assert.Same(thrown.gameObject, waiting[^1]);

        // Handed out again after the copies waiting before it: no new copy for the next throw.
        UntimateWinterSolider again = null;
        foreach (GameObject _ in waiting) again = Take<UntimateWinterSolider>(Power2, 13, Hand);
        Assert.Same(thrown, again);
        ReadyForPlayer(again, damage: 9f, destroyOnHit: true);
        Assert.False(again.collider2d.enabled);
        Assert.Equal(0f, again.rigidbody2D.gravityScale);
        Assert.Equal(Vector2.zero, again.rigidbody2D.velocity);
        // A copy may have no rotator; if it has one, it must be switched off until the next throw.
        Assert.True(again.rotator is null || !again.rotator.gameObject.activeSelf);
        float hp = Opponent.Hp;
        again.Action();
        Assert.True(RunUntil(() => Opponent.Hp < hp, again.timeTillHit + 0.3f));
    }

    [Theory]
    [InlineData(0f, 4f, 1f)]
    [InlineData(0f, -4f, 1f)]
    [InlineData(0f, 0f, 0f)]
    public void AThrowStraightUpOrDownIsATossNotAFailure(float dx, float dy, float time)
    {
        // With dx at 0 the sideways speed must be 0. A toss to 4 up in 1 s needs 4 / 1 + 4.905 =
        // 8.905, where 4.905 is half of 9.81, and a time of 0 must give no speed rather than a
        // division by zero.
        Vector2 v = UntimateWinterSolider.LaunchVelocity(dx, dy, time);
        Assert.True(float.IsFinite(v.x) && float.IsFinite(v.y));
        Assert.Equal(0f, v.x);
        if (time > 0f) Assert.Equal(dy / time + 4.905f * time, v.y, 4);
        else Assert.Equal(Vector2.zero, v);
    }

    [Fact]
    public void AnUprightLineGivesTheHeightMidwayRatherThanInfinity()
    {
        // Both points have x = 1, so the line has no slope to work with and the answer is midway
        // between 0 and 4.
        Assert.Equal(2f, Utils.GetYInVectorIntoTwoPoint(new Vector2(1f, 0f), new Vector2(1f, 4f), 3f));
        // The usual case: a slope of 2 from (0, 1) gives 1 + 2 × 3 = 7 at x = 3.
        Assert.Equal(7f, Utils.GetYInVectorIntoTwoPoint(new Vector2(0f, 1f), new Vector2(1f, 3f), 3f), 4);
    }

    [Fact]
    public void TheVolleysBallsConvergeOnTheLeadersHeightAndTheVolleyReturnsAfterOnePointFourSeconds()
    {
        var volley = Take<SkillMultiBall>(Power2, 40, Hand);
        ReadyForPlayer(volley);
        // Ball 0 is the leader. Its height is taken before the release, so the balls must gather
        // at that height and not at one the leader drifted to.
        float leaderY = volley.arrobjSkill[0].transform.position.y;
        volley.Action();
        Run(1.3f);
        foreach (GameObject ball in volley.arrobjSkill)
            Assert.InRange(ball.transform.position.y, leaderY - 0.01f, leaderY + 0.01f);
        // 1.3 s have passed, so the return at 1.4 s falls within this 0.2 s.
        Assert.True(RunUntil(() => !volley.gameObject.activeSelf, 0.2f));
        Assert.Same(ObjectPool.instance.transform, volley.transform.parent);
    }

    [Fact]
    public void TheWebShowsSevenFramesThenClearsEachTimeMakingNothingAfterTheFirst()
    {
        var spider = Take<UltimateSpider>(Power2, 17, Hand);
        SkillChumToNhen web = spider.toNhen;
        web.frequency = 0.1f;
        // Room for 16 keeps the list from growing, as that would count as an allocation in the
        // measured plays.
        var shown = new List<Sprite>(16);
        long before = 0;
        for (int play = 0; play < 3; play++)
        {
            // The first play is left out of the count, and so are the allocations of its own check
            // below, which runs before this point is reached again.
            if (play == 1) before = GC.GetAllocatedBytesForCurrentThread();
            shown.Clear();
            web.Run();
            // Ends at the eighth change, which is the cleared picture after seven frames, or gives
            // up after 60 steps.
            for (int i = 0; i < 60 && shown.Count < 8; i++)
            {
                Run(Step);
                Sprite s = web.spriteRenderer.sprite;
                // A picture stays up for several steps, so it is noted only when it differs from
                // the last one.
                if (shown.Count == 0 || shown[^1] != s) shown.Add(s);
            }
            if (play == 0) Assert.Equal(web.AllSprite.Take(7).Cast<Sprite>().Append(null), shown);
        }
        // Read before the next check, whose query allocates and would spoil the count.
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(web.AllSprite.Take(7).Cast<Sprite>().Append(null), shown);
        Assert.Equal(0, made);
    }

    [Fact]
    public void ASummonedAllyCarriesItsOwnersHitAndStrikesWithItsCollider()
    {
        var ally = Take<IronManCallRobot>(Power2, 4, gm.objTarget2.transform.position + new Vector3(-3f, 1.2f, 0f));
        ReadyForPlayer(ally, damage: 13f);
        Assert.Equal(FightTags.SkillPower2, ally.gameObject.tag);
        float hp = Opponent.Hp;
        // The test moves the ally itself and never calls Action: carrying its collider onto the
        // victim is what makes the hit.
        ally.transform.TweenMove(PooledMover.AimPoint(gm.objTarget2), 0.2f);
        Assert.True(RunUntil(() => Opponent.Hp < hp, 0.5f));
        Assert.Equal(hp - 13f, Opponent.Hp, 2);
    }

    [Fact]
    public void TheHeldStrikeIsUnarmedAtReadyingAndStrikesOnItsOwnTimeline()
    {
        var held = Take<UltimatePicolo>(Power2, 41, gm.objTarget2.transform.position + new Vector3(-2f, 1.2f, 0f));
        ReadyForPlayer(held, damage: 5f);
        Assert.False(held.childCollision.GetComponent<Collider2D>().enabled);
        float hp = Opponent.Hp;
        // No Action is called; readying alone starts the timeline that arms the child's collider
        // and strikes within a second.
        Assert.True(RunUntil(() => Opponent.Hp < hp, 1f));
    }

    [Fact]
    public void APreparedObjectThatIsGoneReleasesNothing()
    {
        var shot = Take<UltimateGoku>(Power2, 15, Hand);
        ReadyForPlayer(shot);
        GameObject prepared = shot.gameObject;
        EngineObject.Destroy(prepared);
        // A frame is run so that the destruction has taken effect before the release is tried.
        Run(Step);
        Assert.False(PreparedSkill.Release<UltimateGoku>(prepared));
        Assert.False(PreparedSkill.Release<UltimateGoku>(null));
        var other = Take<XoayBua>(Power2, 5, Hand);
        // The object is alive but carries another kind of skill, so nothing is released. The next
        // line succeeds on the same object, which shows that the kind asked for made the
        // difference.
        Assert.False(PreparedSkill.Release<UltimateGoku>(other.gameObject));
        Assert.True(PreparedSkill.Release<XoayBua>(other.gameObject));
    }
}
