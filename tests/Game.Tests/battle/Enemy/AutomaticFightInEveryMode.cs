using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// Whole fights against the computer opponent, headless through the real fight scene, won or lost.
/// The player's fighter either stands idle or is driven by a simple script: in runs of three attacks
/// it presses its melee slot and lands the punch next to the opponent (every fourth time the special
/// melee), as its attack states do.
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
                Loop.Frame(Step);
                EndSkillRunsAsTheSlotsWould();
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
    [InlineData("mode=tower,floor=2")]
    public void TheFightEndsInAWinOrALoss(string settings)
    {
        var (ended, _, _, states) = Fight(settings);

        Assert.True(ended);
        EnemyController e = Opponent;
        if (e.Hp <= 0f)
        {
            Assert.Equal(0f, e.Hp);
            Assert.True(e.IsDie);
            // Defeated it stays down: its melee slot may still hand it to the reset, which a defeated opponent never leaves.
            Assert.Contains(e.aiState, new[] { AIState.DieState, AIState.ResetAI });
            Assert.True(Player.Hp > 0f);
        }
        else
        {
            Assert.True(Player.Hp <= 0f);
        }
        // It fought back on the way: it moved and attacked.
        Assert.True(travelled > 1f);
        Assert.True(states.Overlaps(new[] { AIState.MeleeState, AIState.TeleportState, AIState.Skill1State, AIState.SkillPower1State, AIState.SkillPower2State }));
        Assert.DoesNotContain(log, l => l.Contains("Exception"));
    }

    [Theory]
    [InlineData("mode=story,level=1")]
    [InlineData("mode=versus,opponent=3,difficulty=Easy,factor=0.5")]
    public void AnAttackingPlayerBeatsAWeakOpponent(string settings)
    {
        Assert.True(Fight(settings).ended);

        Assert.True(Opponent.IsDie);
        Assert.Equal(0f, Opponent.Hp);
        Assert.True(Player.Hp > 0f);
    }

    // The spam and power slots do not yet run their phases (the hero skills fill them in), so a run
    // the opponent starts in them would never end. Standing in for them, a run ends after the time
    // its slot gives it and hands control back, as the slots do.
    private readonly Dictionary<AIState, float> runTime = new();

    private void EndSkillRunsAsTheSlotsWould()
    {
        EnemyController e = Opponent;
        (bool running, float length) = e.aiState switch
        {
            AIState.Skill1State => (e._IsOnSkill1, 0.5f),
            AIState.SkillPower1State => (e._IsOnSkillPower1, e.activeSkillPower1.TimeSkillCharge + e.activeSkillPower1.TimeSkillRate),
            AIState.SkillPower2State => (e._IsOnSkillPower2, e.activeSkillPower2.TimeSkillCharge + e.activeSkillPower2.TimeSkillRate),
            _ => (false, 0f),
        };
        if (!running) { runTime.Clear(); return; }
        runTime[e.aiState] = runTime.GetValueOrDefault(e.aiState) + Step;
        if (runTime[e.aiState] <= length) return;
        runTime.Clear();
        e._IsOnSkill1 = e._IsOnSkillPower1 = e._IsOnSkillPower2 = false;
        e.IsSkill1 = false;
        e.aiState = AIState.ResetAI;
    }

    [Theory]
    [InlineData("mode=story,level=200")]
    [InlineData("mode=versus,opponent=40,difficulty=Hell")]
    [InlineData("mode=pvp,opponent=45,botlevel=100")]
    [InlineData("mode=challenge")]
    [InlineData("mode=tower,floor=30")]
    public void AnIdlePlayerLosesTheFight(string settings)
    {
        GameManager gm = StartMatch(settings + ",hero=20");
        float hp = Player.Hp;

        for (int i = 0; i < (int)(Longest / Step) && !gm.isEndMatch; i++)
        {
            Loop.Frame(Step);
            EndSkillRunsAsTheSlotsWould();
        }

        Assert.True(gm.isEndMatch);
        Assert.True(Player.Hp <= 0f);
        Assert.True(hp > 0f);
        Assert.True(Opponent.Hp > 0f);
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

        // Each from a fresh engine world, as a new start of the game would be.
        var first = Replay();
        FreshWorld();
        var second = Replay();

        Assert.True(first.Count > 100);
        Assert.Equal(first, second);
    }
}
