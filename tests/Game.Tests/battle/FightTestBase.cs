using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// A fresh player and a fresh engine world with the fight scene registered: an empty data folder,
/// empty stores, a fixed clock, a seeded random source and the match context back at its defaults.
/// </summary>
public abstract class FightTestBase : IDisposable
{
    /// <summary>One fixed step of the fight loop.</summary>
    protected const float Step = 0.02f;

    protected readonly GameHost host;
    protected readonly List<string> log = new();
    private readonly string dataDir;
    private readonly Action<LogLevel, string> listener;

    protected FightTestBase()
    {
        dataDir = Path.Combine(Path.GetTempPath(), "skirmora-battle-" + Guid.NewGuid().ToString("N"));
        Application.SetDataPath(dataDir);
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        TrustedClock.UseFixed(new DateTime(2025, 3, 10, 9, 0, 0, DateTimeKind.Utc));
        listener = (_, text) => log.Add(text);
        Debug.MessageLogged += listener;
        Debug.WriteToConsole = false;

        host = new GameHost(new HeadlessRenderer(1280, 720));
        GameplayScene.Register();
        GameRandom.Seed(20250310);
        VariableSystem.gameMode = GameMode.Story;
        VariableSystem.levelStoryCurrent = null;
        VariableSystem.leagueMatch = new LeagueMatch();
        VariableSystem.IsSelectedMap = false;
        DataCache.lstCharData = null;
        DataCache.arrCharData = null;
        FightSoundLink.PlaySoundPlayer = null;
        FightSoundLink.PlayVoicePlayer = null;
        FightSoundLink.PlaySoundEnemy = null;
        FightSoundLink.PlayVoiceEnemy = null;
        FightSoundLink.MusicClips = null;
        FightScreensLink.NationalFlag = null;
    }

    /// <summary>Prepares the fight as the menus would, loads the fight scene and runs its first frame (the set-up).</summary>
    protected GameManager StartFight(string settings)
    {
        FightLaunch.Prepare(settings);
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        return GameManager.Instance;
    }

    /// <summary>Runs the fight for about <paramref name="seconds"/> of game time.</summary>
    protected void Run(float seconds) => host.RunFrames((int)MathF.Round(seconds / Step), Step);

    public void Dispose()
    {
        Debug.MessageLogged -= listener;
        TrustedClock.UseSystem();
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}
