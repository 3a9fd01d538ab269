using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// A fresh player and engine world with the fight scene registered (empty data folder and stores, a
/// fixed clock, a seeded random source, the match context at its defaults), and a fight against the
/// computer opponent started through the real fight scene.
/// </summary>
public abstract class OpponentFightBase : IDisposable
{
    /// <summary>One fixed step of the fight loop.</summary>
    protected const float Step = 0.02f;

    /// <summary>The intro between the scene's load and the start of the match.</summary>
    protected const float IntroSeconds = 4.1f;

    protected GameHost host;
    protected readonly List<string> log = new();
    private readonly string dataDir;
    private readonly Action<LogLevel, string> listener;

    protected OpponentFightBase(int seed = 20250310)
    {
        dataDir = Path.Combine(Path.GetTempPath(), "skirmora-opponent-" + Guid.NewGuid().ToString("N"));
        Application.SetDataPath(dataDir);
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        TrustedClock.UseFixed(new DateTime(2025, 3, 10, 9, 0, 0, DateTimeKind.Utc));
        listener = (_, text) => log.Add(text);
        Debug.MessageLogged += listener;
        Debug.WriteToConsole = false;

        NewWorld();
        GameRandom.Seed(seed);
        VariableSystem.gameMode = GameMode.Story;
        VariableSystem.levelStoryCurrent = null;
        VariableSystem.leagueMatch = new LeagueMatch();
        VariableSystem.IsSelectedMap = false;
        DataCache.lstCharData = null;
        DataCache.arrCharData = null;
        FightSoundLink.PlaySoundEnemy = null;
        FightSoundLink.PlayVoiceEnemy = null;
    }

    /// <summary>Starts the engine world again from nothing, with the fight scene registered.</summary>
    protected void NewWorld()
    {
        host = new GameHost(new HeadlessRenderer(1280, 720)) { DrawFrames = false };
        GameplayScene.Register();
    }

    protected GameManager Manager => GameManager.Instance;
    protected EnemyController Opponent => GameManager.Instance.enemyController;
    protected CharController Player => GameManager.Instance.charController;

    /// <summary>Prepares the fight as the menus would, loads the fight scene and runs its first frame (the set-up).</summary>
    protected GameManager StartFight(string settings)
    {
        FightLaunch.Prepare(settings);
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        return GameManager.Instance;
    }

    /// <summary>Starts the fight and runs its intro, so that the match runs.</summary>
    protected GameManager StartMatch(string settings)
    {
        GameManager gm = StartFight(settings);
        Run(IntroSeconds);
        Assert.True(gm.isStartMatch);
        return gm;
    }

    /// <summary>Runs the fight for about <paramref name="seconds"/> of game time.</summary>
    protected void Run(float seconds) => host.RunFrames((int)MathF.Round(seconds / Step), Step);

    /// <summary>Runs frame by frame until <paramref name="done"/> holds or <paramref name="seconds"/> have passed; whether it held.</summary>
    protected bool RunUntil(Func<bool> done, float seconds)
    {
        int frames = (int)MathF.Round(seconds / Step);
        for (int i = 0; i < frames; i++)
        {
            if (done()) return true;
            host.Frame(Step);
        }
        return done();
    }

    public virtual void Dispose()
    {
        Debug.MessageLogged -= listener;
        TrustedClock.UseSystem();
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}
