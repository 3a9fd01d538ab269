using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// The robots an armoured hero summons ring the caster, above and below it, and every one of
/// their beams leaves toward the opponent, whichever side casts and whichever side of the caster
/// the opponent stands on.
/// </summary>
public class SummonedRobotsAimAtTheOpponent : SkillFightBase
{
    [Theory]
    [InlineData(TargetType.Player, 3, -3f, 3f)]
    [InlineData(TargetType.Player, 30, 3f, -3f)]
    [InlineData(TargetType.Enemy, 24, -3f, 3f)]
    [InlineData(TargetType.Enemy, 31, 3f, -3f)]
    public void EveryBeamLeavesTowardTheOpponent(TargetType side, int hero, float playerX, float opponentX)
    {
        StartAgainst(hero, hero);
        Place(playerX, opponentX);
        bool isPlayer = side == TargetType.Player;
        ActiveSkillPower2 slot = isPlayer ? Player.activeSkillPower2 : Opponent.activeSkillPower2;
        int robots = hero is 30 or 31 ? 5 : 3;
        GameObject beamTemplate = gm.arrPrefabSkillPower1Mavel[hero is 30 or 31 ? 1 : 0];
        // The beams aim at the middle of the opponent's body, the rigs standing on their feet.
        Vector3 opponent = PooledMover.AimPoint(isPlayer ? gm.objTarget2 : gm.objTarget1);

        for (int i = 0; i < robots; i++) slot.StartRoutine(slot.DeLayIronManCallRobot(i, robots, ActiveSkillPower2.ReturnNoPrefab(hero), hero is 30 or 31 ? 1 : 0));
        Run(0.52f);

        List<GrowingLine> beams = GameObject.FindObjectsOfType<GrowingLine>()
            .Where(b => b.gameObject.activeInHierarchy && b.name == beamTemplate.name && b.types == side).ToList();
        Assert.Equal(robots, beams.Count);
        Assert.Contains(beams, b => b.transform.position.y > opponent.y);
        Assert.Contains(beams, b => b.transform.position.y < opponent.y);
        foreach (GrowingLine beam in beams)
        {
            float z = beam.transform.eulerAngles.z * Mathf.Deg2Rad;
            var along = new Vector2(MathF.Cos(z), MathF.Sin(z));
            Vector2 toOpponent = ((Vector2)(opponent - beam.transform.position)).normalized;
            Assert.True(Vector2.Dot(along, toOpponent) > 0.99f, $"a beam at {beam.transform.position} points {along}, the opponent is toward {toOpponent}");
        }
    }

    [Fact]
    public void EverySummonsRingsAndEndsAsTheFirstAndItsRobotRunsAreUsedAgain()
    {
        const int hero = 3, robots = 3;
        StartAgainst(hero, hero);
        Place(-3f, 3f);
        ActiveSkillPower2 slot = Player.activeSkillPower2;
        int template = ActiveSkillPower2.ReturnNoPrefab(hero);
        GameObject robotTemplate = gm.arrPrefabSkillPower2Mavel[template];
        var runs = new HashSet<System.Collections.IEnumerator>(ReferenceEqualityComparer.Instance);
        for (int cast = 0; cast < 3; cast++)
        {
            for (int i = 0; i < robots; i++)
            {
                System.Collections.IEnumerator run = slot.DeLayIronManCallRobot(i, robots, template, 0);
                runs.Add(run);
                slot.StartRoutine(run);
            }
            Run(0.3f);
            Assert.Equal(robots, Shown(robotTemplate.name));
            // Gone at 1.7 s of fight time (a knock-down slows it), back to the pool.
            Assert.True(RunUntil(() => Shown(robotTemplate.name) == 0, 8f), "cast " + cast + " left its robots standing");
        }
        Assert.Equal(robots, runs.Count);
    }

    private static int Shown(string name) =>
        GameObject.FindObjectsOfType<IronManCallRobot>().Count(r => r.gameObject.activeInHierarchy && r.name == name);
}
