using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// Whole fights against the computer opponent, headless through the real fight scene, with the
/// player's fighter driven by a simple script: in runs of three attacks it presses its melee slot and
/// lands the punch next to the opponent (every fourth time the special melee), as its attack states do.
/// </summary>
public class AutomaticFightInEveryMode : OpponentFightBase
{
    private const float Longest = 600f;

    // How far the opponent went on its own, between the scripted attacks, and where it was each frame.
    private float travelled;
    private readonly List<(AIState, float, float, float)> trace = new();

    // One scripted attack: a press of the player's real melee slot (its dash included), then the
    // collider its attack state would open, held for a tenth of a second where it reaches the opponent.
    private void Attack(int count)
    {
        CharController p = Player;
        p.activeMeleeAtk.ActiveSkill();
        GameObject collider = count % 4 == 3 ? p.collMeleeSpecial : p.collPunchs[count % 2];
        Vector3 at = Opponent.transform.position;
        p.transform.position = new Vector3(at.x - collider.transform.localPosition.x, at.y, 0f);
        collider.SetActive(true);
        Run(0.1f);
        collider.SetActive(false);
    }

    private (bool ended, float seconds, int attacks, HashSet<AIState> states) Fight(string settings, int? seed = null)
    {
        GameManager gm = StartMatch(settings + ",hero=20", seed);
        var states = new HashSet<AIState>();
        int attacks = 0;
        travelled = 0f;
        trace.Clear();
        float t = 0f;
        while (!gm.isEndMatch && t < Longest)
        {
            // The player attacks in runs of three, half a second apart, and rests for 2.5 s after each run.
            int frames = attacks % 3 == 0 ? 125 : 25;
            for (int i = 0; i < frames; i++)
            {
                Vector3 before = Opponent.transform.position;
                host.Frame(Step);
                Vector3 now = Opponent.transform.position;
                travelled += (now - before).magnitude;
                states.Add(Opponent.aiState);
                trace.Add((Opponent.aiState, now.x, now.y, Opponent.Hp));
            }
            Attack(attacks++);
            t += (frames + 5) * Step;
        }
        Run(3f);
        return (gm.isEndMatch, t, attacks, states);
    }

    [Theory]
    [InlineData("mode=story,level=1")]
    [InlineData("mode=story,level=60")]
    [InlineData("mode=versus,opponent=40,difficulty=Normal")]
    [InlineData("mode=pvp,opponent=45,botlevel=10")]
    [InlineData("mode=challenge")]
    [InlineData("mode=tower,floor=1")]
    public void TheFightEndsInAWin(string settings)
    {
        var (ended, _, _, states) = Fight(settings);

        Assert.True(ended);
        EnemyController e = Opponent;
        Assert.Equal(0f, e.Hp);
        Assert.True(e.IsDie);
        // Defeated it stays down: its melee slot may still hand it to the reset, which a defeated opponent never leaves.
        Assert.Contains(e.aiState, new[] { AIState.DieState, AIState.ResetAI });
        // It fought back on the way: it moved and attacked.
        Assert.True(travelled > 5f);
        Assert.True(states.Overlaps(new[] { AIState.MeleeState, AIState.TeleportState, AIState.Skill1State, AIState.SkillPower1State, AIState.SkillPower2State }));
        Assert.DoesNotContain(log, l => l.Contains("Exception"));
    }

    [Fact]
    public void TheTrainingOpponentNeverFalls()
    {
        GameManager gm = StartMatch("mode=training,opponent=9,hero=20");
        for (int i = 0; i < 200; i++)
        {
            Run(0.2f);
            Opponent.Hp = MathF.Min(Opponent.Hp, Player.Damage); // every punch would take it to 0
            Attack(i);
        }

        Assert.False(gm.isEndMatch);
        Assert.True(Opponent.Hp > 0f);
        Assert.False(Opponent.IsDie);
    }

    [Fact]
    public void AFightWithTheSameSeedAndInputReplaysExactly()
    {
        List<(AIState, float, float, float)> Replay()
        {
            Assert.True(Fight("mode=versus,opponent=40", seed: 777).ended);
            return trace.ToList();
        }

        // The second fight is a rematch: the fight scene loaded again.
        var first = Replay();
        var second = Replay();

        Assert.True(first.Count > 100);
        Assert.Equal(first, second);
    }
}
