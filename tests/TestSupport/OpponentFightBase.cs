using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.TestSupport;

/// <summary>A fight against the computer opponent, started through the real fight scene, and ways to watch it.</summary>
public abstract class OpponentFightBase : FightTestBase
{
    /// <summary>The intro between the scene's load and the start of the match.</summary>
    protected const float IntroSeconds = 4.1f;

    protected OpponentFightBase() => host.DrawFrames = false;

    /// <summary>The running engine loop: the test's own, or a fresh world a test started (see <see cref="FreshWorld"/>).</summary>
    protected static GameHost Loop => GameHost.Current;

    /// <summary>Starts the engine world again from nothing, with the fight scene registered.</summary>
    protected static void FreshWorld()
    {
        _ = new GameHost(new HeadlessRenderer(1280, 720)) { DrawFrames = false };
        GameplayScene.Register();
    }

    /// <summary>Runs the fight for about <paramref name="seconds"/> of game time.</summary>
    protected new static void Run(float seconds) => Drive.Seconds(seconds);

    protected GameManager Manager => GameManager.Instance;
    protected EnemyController Opponent => GameManager.Instance.enemyController;
    protected CharController Player => GameManager.Instance.charController;

    /// <summary>
    /// Starts the fight and runs its intro, so that the match runs. With <paramref name="seed"/> the
    /// random source starts from it as the fight scene loads, after the menus' own draws.
    /// </summary>
    protected GameManager StartMatch(string settings, int? seed = null)
    {
        GameManager gm;
        if (seed is int s)
        {
            FightLaunch.Prepare(settings);
            Skirmora.Game.Core.GameRandom.Seed(s);
            SceneManager.LoadScene(GameplayScene.Name);
            Loop.Frame(Step);
            gm = GameManager.Instance;
        }
        else gm = StartFight(settings);
        Run(IntroSeconds);
        Assert.True(gm.isStartMatch);
        return gm;
    }

    /// <summary>
    /// Starts the match with an opponent that takes no decision of its own and has nothing under way
    /// (no action, move, routine or tween), so that a test drives its states alone.
    /// </summary>
    protected EnemyController StartQuietMatch(string settings)
    {
        GameManager gm = StartMatch(settings);
        gm.isTesting = true;
        // Nor does the PvP bot transform on its own schedule (6 to 11 s after the start).
        gm.CancelInvoke(nameof(GameManager.OnUsingSpecialSkillBoss));
        EnemyController e = Opponent;
        e.StopAllRoutines();
        Tween.Kill(e.transform);
        e.OnReset(false);
        e.OnCheckReset();
        e.IsHit = false;
        e.IsSkill1 = false;
        e.IsBlock = false;
        e.isMoveF = e.isMoveB = e.isMoveUp = e.isMoveDown = false;
        e.moveType = MoveType.None;
        e.isMoveWhenHitting = false;
        e._IsTeleport = false;
        e.gotRandom = false;
        e.inititiateAI = false;
        e.aiState = AIState.None;
        return e;
    }

    /// <summary>Runs frame by frame until <paramref name="done"/> holds or <paramref name="seconds"/> have passed; whether it held.</summary>
    protected static bool RunUntil(Func<bool> done, float seconds) => Drive.Until(done, seconds);
}
