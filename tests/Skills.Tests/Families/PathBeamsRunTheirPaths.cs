/*
 * Checks the jagged routes that ZigzagPath lays and the Skill2DarkSeid beams that run them, along
 * with the SkillOmega streak, which starts whenever it is shown. The zigzag tests work on bare
 * points, while the beam tests run whole casts in a fight. A beam gets its type and its two ends
 * first, is then readied, and lays its path at Action. The last tests repeat casts and showings of
 * pooled copies to prove that these allocate nothing.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Families;

/// <summary>The dark beams: their jagged paths, their runs, the loop that carries the victim, and the streak that runs by itself.</summary>
public class PathBeamsRunTheirPaths : FamilyFightBase
{
    /// <summary>
    /// Sets the kind of path before handing over the two ends, caster first and victim second.
    /// Readying and Action are left to the test.
    /// </summary>
    private Skill2DarkSeid Beam(TypeSkillDarkSeid type, int template = 17)
    {
        var beam = Take<Skill2DarkSeid>(Power1, template, Vector3.zero);
        beam.typeSkillDarkSeid = type;
        beam.SetPositionBeginEnd(gm.objTarget1.transform, gm.objTarget2.transform);
        return beam;
    }

    /// <summary>
    /// The step count is the distance cut down to whole units, but at least one: 1.9 gives 1, and
    /// so does 0.5.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 1)]
    [InlineData(6f, 6)]
    [InlineData(12f, 12)]
    [InlineData(0.5f, 1)]
    public void TheZigzagTakesAStepAUnitAndSwingsAQuarterOfTheDistance(float apart, int steps)
    {
        Vector3 b = Vector3.zero, e = new(apart, 0f, 0f);
        Assert.Equal(steps, ZigzagPath.Steps(b, e));
        var forward = new List<Vector3>();
        ZigzagPath.Forward(b, e, forward);
        Assert.Equal(steps + 1, forward.Count);
        // The swing is the step length times a quarter of the distance: 6 apart in 6 steps gives 1
        // × 1.5 = 1.5, and 1.9 apart in 1 step gives 1.9 × 0.475 = 0.9025.
        float swing = apart / steps * apart / 4f;
        for (int j = 0; j < steps; j++) Assert.InRange(MathF.Abs(forward[j].y), 0f, swing + 1e-4f);
        // The last point lies 10 from the one before it whatever the distance, which is why the
        // swing check above leaves it out.
        Assert.Equal(10f, Vector3.Distance(forward[steps - 1], forward[steps]), 3);
        var back = new List<Vector3>();
        ZigzagPath.Backward(b, e, back);
        // Six steps make 16 points, of which numbers 7 and 8, counted from 0, lie at a height of
        // -20 before the path comes back to end exactly on e.
        Assert.Equal(2 * steps + 4, back.Count);
        Assert.Equal(e, back[^1]);
        Assert.Equal(-20f, back[steps + 1].y, 3);
        Assert.Equal(-20f, back[steps + 2].y, 3);
    }

    [Fact]
    public void TheBackwardBeamRunsRoundAndHitsTheVictimThenGoesBackToThePoolWhereItEnded()
    {
        Skill2DarkSeid beam = Beam(TypeSkillDarkSeid.nguoc);
        ReadyForPlayer(beam, damage: 16f, effect: 7);
        // The beam is entered as the caster's current skill object, so that the end of its run can
        // be seen to clear that entry.
        gm.charController.objSkill = beam.gameObject;
        Assert.Equal(PlacedStrike.Parked, beam.transform.position);
        float hp = Opponent.Hp;
        beam.Action();
        Assert.True(RunUntil(() => Opponent.Hp < hp, 0.7f));
        Run(0.2f);
        // The copy is inactive but not destroyed, so its path and its last position can still be
        // read below.
        Assert.True(beam);
        Assert.False(beam.GetComponent<Collider2D>().enabled);
        Assert.Equal(beam.all[^1].x, beam.transform.position.x, 2);
        Assert.False(beam.gameObject.activeSelf);
        Assert.Contains(beam.gameObject, ObjectPool.instance.PooledCopies(gm.arrPrefabSkillPower1Mavel[17]));
        Assert.Null(gm.charController.objSkill);
    }

    [Fact]
    public void ABeamCastAtAVictimCloserThanAUnitStillRunsItsPath()
    {
        Place(0f, 0.4f);
        Skill2DarkSeid beam = Beam(TypeSkillDarkSeid.xuoi);
        ReadyForPlayer(beam);
        beam.Action();
        // At 0.4 apart the path still has one step, and one step means two points: enough for a
        // run.
        Assert.Equal(2, beam.all.Count);
        Run(0.6f);
        Assert.Equal(beam.all[^1].x, beam.transform.position.x, 2);
    }

    [Fact]
    public void TheLoopCarriesTheVictimRoundAndStrikesOnlyWhenBothAreBack()
    {
        Skill2DarkSeid beam = Beam(TypeSkillDarkSeid.ultimate, 19);
        ReadyForPlayer(beam, damage: 16f, effect: 7);
        Vector3 victimAt = gm.objTarget2.transform.position;
        float hp = Opponent.Hp;
        beam.Action();
        Assert.False(beam.GetComponent<Collider2D>().enabled);
        Assert.Equal(5, beam.ultimateVT3.Count);
        // The loop waits 0.1 s, takes beam.time to go out and as long again to come back. This
        // moment is 0.2 s into the way back, so the victim is still away and unhurt.
        Run(0.1f + beam.time + 0.2f);
        Assert.Equal(hp, Opponent.Hp);
        Assert.True(Vector3.Distance(victimAt, gm.objTarget2.transform.position) > 0.5f);
        Assert.True(RunUntil(() => Opponent.Hp < hp, beam.time + 0.2f));
        Assert.Equal(victimAt.x, gm.objTarget2.transform.position.x, 2);
        Assert.Throws<NotImplementedException>(() => beam.CheckTarget());
    }

    // A cast once laid its zigzag in three new arrays, and each copy made its run's endings and its
    // loop's wait at its first cast.
    [Theory]
    [InlineData(TypeSkillDarkSeid.xuoi, 17)]
    [InlineData(TypeSkillDarkSeid.nguoc, 17)]
    [InlineData(TypeSkillDarkSeid.ultimate, 19)]
    public void ABeamCastAgainAndAgainMakesNothing(TypeSkillDarkSeid type, int template)
    {
        // Sums what casts two to four allocate; the first is left out because it may build what
        // the later ones reuse.
        long made = 0;
        for (int cast = 0; cast < 4; cast++)
        {
            Skill2DarkSeid beam = Beam(type, template);
            ReadyForPlayer(beam, damage: 1f, effect: 7);
            long before = GC.GetAllocatedBytesForCurrentThread();
            beam.Action();
            // Covers the 0.1 s wait, a run out and back at beam.time each, and 0.3 s to spare, so
            // the measure takes in the whole cast and not just its start.
            Run(0.1f + 2f * beam.time + 0.3f);
            if (cast > 0) made += GC.GetAllocatedBytesForCurrentThread() - before;
            // A beam that ended by itself is already inactive in the pool, so only one still
            // active is put back by hand.
            if (beam.gameObject.activeSelf) ObjectPool.Recycle(beam.gameObject);
            // The pool hands its copies out in turn; a fight's intro readies its heroes' copies in the world.
            if (cast == 0)
                foreach (GameObject copy in ObjectPool.instance.PooledCopies(Power1[template])) Physics2D.Prepare(copy);
        }
        Assert.Equal(0, made);
    }

    [Fact]
    public void TheStreakRunsFromItsBeginToItsEndWheneverItIsShown()
    {
        GameObject streak = Power2[42].Spawn(new Vector3(0f, 2f, 0f));
        var omega = streak.GetComponent<SkillOmega>();
        // The wait of 0.1 s and the run of omega.time are followed by another 0.1 s, so the streak
        // is at rest when its place is compared.
        Run(0.1f + omega.time + 0.1f);
        Assert.Equal(omega.end.position.x, omega.SpawOject.transform.position.x, 3);
        Assert.Equal(omega.end.position.y, omega.SpawOject.transform.position.y, 3);
        // Shown again, it lays its path afresh and runs it again, making nothing.
        ObjectPool.Recycle(streak);
        // The measure takes in Spawn, the run and Recycle for three showings; the first showing
        // above is not counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int shown = 0; shown < 3; shown++)
        {
            GameObject again = Power2[42].Spawn(new Vector3(0f, 2f, 0f));
            Run(0.1f + omega.time + 0.1f);
            ObjectPool.Recycle(again);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(omega.end.position.x, omega.SpawOject.transform.position.x, 3);
    }
}
