/*
 * Fires skills whose beams lengthen frame by frame and checks their reach, aim, damage, ending and
 * reuse in a simulated fight. A test takes a copy from the Power1 or Power2 templates, readies it
 * for one side, calls Action, then steps time with Run or RunUntil until the hit or the end shows.
 * Readying has to come before Action, as it gives the copy its owner and damage. Several tests
 * then draw the same copy from the ObjectPool again, because whatever the first use left on it
 * would spoil the second.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Families;

/// <summary>The growing lines: aimed from the owner, grown a step a frame with the collider pushed along, ended by their own rules; the ring that holds the fight while it strikes.</summary>
public class GrowingLinesGrowStrikeAndEnd : FamilyFightBase
{
    [Fact]
    public void TheHandBeamGrowsAStepAFrameHitsOnceAndIsGoneAtOnePointTwoSeconds()
    {
        var beam = Take<SkillKameGoku>(Power1, 0, Hand);
        ReadyForPlayer(beam, damage: 20f, effect: 18);
        Assert.Equal(FightTags.SkillPower1, beam.gameObject.tag);
        // Aimed from owner to opponent, who stand level: straight along +x.
        Assert.Equal(0f, beam.transform.localEulerAngles.z, 3);
        // Life is read before the release, so the check further down measures the whole loss:
        // exactly 20, which is one hit, although the collider keeps moving with the line.
        float hp = Opponent.Hp;
        beam.Action();
        Run(Step * 3f);
        // One step a frame: three frames, three steps (the first delay is shorter than a frame).
        Assert.Equal(3f * beam.value_crease, beam.line.GetPosition(1).x, 3);
        // RunUntil stops at the first frame where the line is at full reach, so the collider's
        // offset and the victim's life are both read at that moment.
        Assert.True(RunUntil(() => beam.line.GetPosition(1).x >= beam.maxZ, 0.6f));
        Assert.InRange(beam.coll2D.offset.x, 15.5f, 16.7f);
        Assert.Equal(hp - 20f, Opponent.Hp, 2);
        // The limit counts from here and not from the release: 1.2 s less 0.3 s allowed for the
        // growth leaves 0.9 s.
        Assert.True(RunUntil(() => Gone(beam), 1.2f - 0.3f));
        Assert.Contains(beam.gameObject, ObjectPool.instance.PooledCopies(Power1[0]));

        // The same copy's next use starts short and full width, its collider at the hand again.
        LineRenderer rest = Power1[0].GetComponent<SkillKameGoku>().line;
        GameObject again = null;
        // Other copies may come out first, so up to 64 are drawn until the spent one turns up; the
        // next line fails if it never does.
        for (int i = 0; i < 64 && again != beam.gameObject; i++) again = Power1[0].Spawn(Hand);
        Assert.Same(beam.gameObject, again);
        ReadyForPlayer(beam, damage: 20f, effect: 18);
        // The reused copy is compared with its template's own values rather than with fixed
        // numbers, so retuning the template does not break the test.
        Assert.Equal(rest.GetPosition(1).x, beam.line.GetPosition(1).x, 3);
        Assert.Equal(rest.endWidth, beam.line.endWidth, 3);
        Assert.Equal(Power1[0].GetComponent<SkillKameGoku>().coll2D.offset.x, beam.coll2D.offset.x, 3);
        hp = Opponent.Hp;
        beam.Action();
        // The checks above see only the shape; a copy that came back with its hit already spent
        // would fail here.
        Assert.True(RunUntil(() => Opponent.Hp < hp, 0.6f), "the second use never hit");
    }

    // A crackling beam's copy once grew its crackle line's points at its first frame in a match.
    [Fact]
    public void EveryCopyOfACracklingBeamHasItsCracklePointsBeforeItsFirstFrame()
    {
        int crackling = 0;
        foreach (GameObject[] templates in new[] { Power1, Power2 })
            foreach (GameObject template in templates)
            {
                // Skips empty slots, templates without a BeamLook and those whose first BeamLook
                // has no crackle line; passing true makes the search include inactive children.
                if (!template || template.GetComponentInChildren<BeamLook>(true) is not { crackle: { } }) continue;
                GameObject copy = template.Spawn(Hand);
                // No frame is run after Spawn, so the points must be there when it returns. A line
                // of n segments needs n + 1 points.
                foreach (BeamLook look in copy.GetComponentsInChildren<BeamLook>(true))
                    if (look.crackle) Assert.Equal(BeamLook.CrackleSegments + 1, look.crackle.positionCount);
                ObjectPool.Recycle(copy);
                crackling++;
            }
        // Without this count the test would pass even if no template had a crackle line and the
        // loop had checked nothing.
        Assert.True(crackling > 0);
    }

    /// <summary>
    /// Each index must point at a Power1 template that carries the given kind, since the copy's
    /// component is fetched by that type and cast to GrowingLine.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(SkillKameGoku))]
    [InlineData(10, typeof(SkillPower1SpiderMan))]
    [InlineData(6, typeof(UltimatePlasmaIronMan))]
    public void ALineShotAgainFromItsCopyRunsAsBeforeAndItsStartMakesNothing(int template, Type kind)
    {
        GrowingLine first = null;
        float firstReach = 0f;
        for (int use = 0; use < 3; use++)
        {
            // The pool hands its copies out in turn: the others go straight back until the first comes round.
            GameObject copy = Power1[template].Spawn(Hand);
            for (int i = 0; i < 64 && first is not null && copy != first.gameObject; i++)
            {
                ObjectPool.Recycle(copy);
                copy = Power1[template].Spawn(Hand);
            }
            var line = (GrowingLine)copy.GetComponent(kind);
            // Set in the first round only; later rounds must have found that same object again, or
            // the reuse would not be tested.
            first ??= line;
            Assert.Same(first, line);
            ReadyForPlayer(line, damage: 1f);
            float hp = Opponent.Hp;
            // The counter covers this thread and wraps Action alone, so what the later frames
            // allocate is not measured. The first use is exempt, as it may build what later uses
            // keep.
            long before = GC.GetAllocatedBytesForCurrentThread();
            line.Action();
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (use > 0) Assert.Equal(0, made);
            // Each use is measured after the same four frames, so any length left over from the
            // use before would show as a different reach.
            Run(Step * 4f);
            if (use == 0) firstReach = line.line.GetPosition(1).x;
            else Assert.Equal(firstReach, line.line.GetPosition(1).x, 3);
            Assert.True(RunUntil(() => Opponent.Hp < hp, 0.6f), "use " + use + " never hit");
            // The line has to end before the next round, which expects to find it in the pool.
            Assert.True(RunUntil(() => Gone(line), 1.5f), "use " + use + " never ended");
        }
    }

    [Fact]
    public void ALineWhoseFarPointStartsAtItsLimitDoesNotGrow()
    {
        var beam = Take<SkillUltimateSpiderManCommic>(Power2, 14, Hand);
        ReadyForPlayer(beam);
        // The far point is put at the limit by hand, after readying. The collider's offset must
        // stay at 0 too, since it is pushed along only as the line grows.
        beam.line.SetPosition(1, new Vector3(beam.maxZ, 0f, 0f));
        beam.Action();
        Run(0.1f);
        Assert.Equal(beam.maxZ, beam.line.GetPosition(1).x, 4);
        Assert.Equal(0f, beam.coll2D.offset.x);
    }

    [Fact]
    public void AComputersBeamAimsBackAtThePlayer()
    {
        // The beam starts 0.8 to the left of the opponent, with the player further left, so it
        // must point along -x. Repeat brings -180 to 180, so either form of that angle passes.
        var beam = Take<SkillPower1SpiderMan>(Power1, 10, gm.objTarget2.transform.position + new Vector3(-0.8f, 1.5f, 0f));
        ReadyForEnemy(beam, damage: 6f);
        Assert.Equal(FightTags.SkillPower1Enemy, beam.gameObject.tag);
        Assert.Equal(180f, Mathf.Repeat(beam.transform.localEulerAngles.z, 360f), 2);
        float hp = Player.Hp;
        beam.Action();
        Assert.True(RunUntil(() => Player.Hp < hp, 0.5f));
    }

    [Fact]
    public void APlasmaLineTiltsAWholeDegreeOrTwoAtMost()
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < 24; i++)
        {
            var line = Take<UltimatePlasmaIronMan>(Power1, 6, Hand);
            ReadyForPlayer(line);
            // DeltaAngle turns a stored 359 into -1, so small tilts to either side can be compared
            // with their rounded value.
            float z = Mathf.DeltaAngle(0f, line.transform.localEulerAngles.z);
            Assert.Equal(MathF.Round(z), z, 3);
            seen.Add((int)MathF.Round(z));
            Assert.Equal(3f, line.line.startWidth);
            EngineObject.Destroy(line.gameObject);
        }
        // Subset asks only that no other tilt was seen; the 24 draws need not produce all four.
        Assert.Subset(new HashSet<int> { -2, -1, 0, 1 }, seen);
    }

    [Fact]
    public void TheRingHidesItsCasterHoldsTheFightStrikesEightTimesAndLeavesTheCasterWhereTheVictimStood()
    {
        var ring = Take<UltimateThanos69>(Power2, 23, Vector3.zero);
        // Packs far point, start width and end width of each line into one vector, so a single
        // comparison covers them all. They are read before Init, while the copy is still fresh.
        Vector3[] freshLines = ring.lineRenderers.Select(l => new Vector3(l.GetPosition(1).x, l.startWidth, l.endWidth)).ToArray();
        Vector3 freshCore = ring.transform.GetChild(0).localScale;
        // Spent, it goes back to its pool, and handed out again it plays as a new copy would.
        for (int use = 0; use < 2; use++)
        {
            if (use == 1)
            {
                UltimateThanos69 next;
                // This loop ends only when the ring comes out of the pool again, and the last
                // check of the first round has shown that it is there.
                do next = Take<UltimateThanos69>(Power2, 23, Vector3.zero);
                while (next != ring);
                Assert.Equal(freshLines, ring.lineRenderers.Select(l => new Vector3(l.GetPosition(1).x, l.startWidth, l.endWidth)));
                Assert.Equal(freshCore, ring.transform.GetChild(0).localScale);
                // The first round left the caster at the victim's place, so the two are parted
                // again; otherwise the position check at the end would hold without any move.
                Place(-4f, 4f);
            }
            Vector3 victimAt = gm.objTarget2.transform.position;
            // Of these arguments, 5 is the damage and 8 the number of strikes: the victim must
            // lose 8 × 5 = 40 by the end.
            ring.Init(Player, 5f, false, 2f, 8, 3f, false, 0.2f, true, true);
            Assert.False(ring.IsMakeObjHitFalling);
            Assert.False(ring.IsTurnOffColl);
            Assert.Equal(victimAt, ring.transform.position);
            float hp = Opponent.Hp;
            ring.Action();
            Run(0.1f);
            Assert.False(gm.objTarget1.GetComponent<SkeletonAnimation>().enabled);
            Assert.False(gm.canvasGroup.blocksRaycasts);
            Assert.False(gm.directionControl.gameObject.activeSelf);
            Assert.True(Opponent.isFeeze);
            // Everything found switched off or frozen a moment after the release must be restored
            // by the time the ring is gone, or the fight would stay locked.
            Assert.True(RunUntil(() => Gone(ring), 6f));
            Assert.Equal(hp - 8f * 5f, Opponent.Hp, 2);
            Assert.True(gm.objTarget1.GetComponent<SkeletonAnimation>().enabled);
            Assert.True(gm.canvasGroup.blocksRaycasts);
            Assert.True(gm.directionControl.gameObject.activeSelf);
            Assert.False(Opponent.isFeeze);
            Assert.True(Player.boxCollider2D.enabled);
            Assert.Equal(victimAt.x, gm.objTarget1.transform.position.x, 3);
            Assert.Contains(ring.gameObject, ObjectPool.instance.PooledCopies(Power2[23]));
        }
    }

    [Fact]
    public void TheTwinBeamIsArmedOnlyAtItsRelease()
    {
        var twin = Take<UltimateVegeta>(Power2, 3, Hand);
        ReadyForPlayer(twin);
        Assert.False(twin.coll2D.enabled);
        // Charging brings the scale to 1 within 0.9 s, yet the collider waits for Action, so a
        // beam that is still charging cannot hit.
        Run(0.9f);
        Assert.Equal(1f, twin.transform.localScale.x, 3);
        twin.Action();
        Assert.True(twin.coll2D.enabled);
        Assert.True(RunUntil(() => twin.line1.GetPosition(1).x >= 40f, 0.6f));
        Assert.True(RunUntil(() => !twin, 1.2f));
        // The managed object outlives its destruction in the engine, so the call still reaches the
        // method and its exception.
        Assert.Throws<NotImplementedException>(() => twin.CheckTarget());
    }
}
