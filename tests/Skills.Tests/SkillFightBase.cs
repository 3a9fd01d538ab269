using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;
using Skirmora.TestSupport;

namespace Skirmora.Skills.Tests;

/// <summary>
/// A running fight for the hero skills: the player's fighter driven by keys, the opponent still
/// unless a test lets it decide, and ways to find the skill objects in flight.
/// </summary>
public abstract class SkillFightBase : PlayerFightTestBase
{
    /// <summary>One hero id of each rig, in rig order (the first of the rig's ids).</summary>
    public static readonly int[] HeroOfRig =
    {
        0, 4, 8, 11, 14, 15, 20, 23, 27, 30, 32, 34, 36, 39, 40, 45, 47, 49, 52, 67, 70, 73, 77, 78, 81, 83,
    };

    public static IEnumerable<object[]> EveryRig() =>
        Enumerable.Range(0, HeroOfRig.Length).Select(r => new object[] { (Characters)r, HeroOfRig[r] });

    // No skill test looks at the picture, and drawing every frame was most of the time of a fight.
    protected SkillFightBase() => host.DrawFrames = false;

    protected EnemyController Opponent => gm.enemyController;

    /// <summary>Runs frame by frame until <paramref name="done"/> holds or <paramref name="seconds"/> have passed; whether it held.</summary>
    protected static bool RunUntil(Func<bool> done, float seconds) => Drive.Until(done, seconds);

    /// <summary>The intro runs at this coarse step: nothing in it is under test here, and its waits pass the same.</summary>
    private const float IntroStep = 0.1f;

    /// <summary>
    /// Starts the fight and plays its intro quickly; the opponent decides nothing.
    /// <paramref name="beforeLoad"/> may change the prepared match before the scene reads it.
    /// </summary>
    protected void StartQuickly(string settings, Action beforeLoad = null)
    {
        FightLaunch.Prepare(settings);
        beforeLoad?.Invoke();
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        gm = GameManager.Instance;
        host.RunFrames((int)MathF.Ceiling(Intro / IntroStep), IntroStep);
        Run(Step);
        Assert.True(gm.isStartMatch);
        gm.isTesting = true;
    }

    /// <summary>A player fight as hero <paramref name="hero"/> against a still opponent, both apart and full of KI.</summary>
    protected void StartAs(int hero)
    {
        StartQuickly($"mode=story,level=1,hero={hero}");
        Place(-3f, 3f);
        Player.Ki = Player.MaxKi;
    }

    /// <summary>A versus fight against hero <paramref name="opponent"/>, held still, the two apart.</summary>
    protected void StartAgainst(int opponent, int hero = 0)
    {
        StartQuickly($"mode=versus,hero={hero},opponent={opponent}");
        HoldOpponentStill();
    }

    /// <summary>The two apart, the opponent idle and full of KI.</summary>
    protected void HoldOpponentStill()
    {
        Place(-3f, 3f);
        Opponent.StopAllRoutines();
        Opponent.OnReset(false);
        Opponent.inititiateAI = false;
        Opponent.aiState = AIState.None;
        Opponent.Ki = Opponent.maxKI;
    }

    /// <summary>The skill objects of <paramref name="side"/> now active in the fight.</summary>
    protected static List<BaseSkill> Flying(TargetType side) =>
        GameObject.FindObjectsOfType<PooledMover>().Where(s => s.gameObject.activeInHierarchy && s.types == side).Cast<BaseSkill>().ToList();

    /// <summary>Whether an active copy of template <paramref name="template"/> flies for <paramref name="side"/>.</summary>
    protected static bool CopyOfFlies(GameObject template, TargetType side) =>
        Flying(side).Any(s => s.name.StartsWith(template.name, StringComparison.Ordinal));
}
