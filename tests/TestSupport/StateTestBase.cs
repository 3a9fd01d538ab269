using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// A fresh player: an empty data folder, empty stores, a fixed trusted clock, fresh stand-ins of
/// the outside services and the process-wide statics of the player state back at their first-start values.
/// </summary>
public abstract class StateTestBase : IDisposable
{
    public static readonly string FixtureCatalogue = Path.Combine(AppContext.BaseDirectory, "Fixtures", "catalogue");

    protected static readonly DateTime Start = new(2025, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    protected readonly string dataDir;
    private readonly List<string> logged = new();
    private readonly Action<LogLevel, string> listener;

    /// <summary>The log's lines so far, as a copy: the sound worker and the services log off the main thread, and a line logged meanwhile once broke a test reading them.</summary>
    protected IReadOnlyList<string> log
    {
        get { lock (logged) return logged.ToArray(); }
    }

    /// <summary>Forgets the lines logged so far.</summary>
    protected void ClearLog()
    {
        lock (logged) logged.Clear();
    }

    protected StateTestBase()
    {
        dataDir = Path.Combine(Path.GetTempPath(), "skirmora-state-" + Guid.NewGuid().ToString("N"));
        Application.SetDataPath(dataDir);
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        // Test classes run in a different order each run: a stand-in an earlier test put in place
        // (a web service that never answers) must not be what this one talks to.
        PlatformServices.Reset();
        TrustedClock.UseFixed(Start);
        listener = (_, text) => { lock (logged) logged.Add(text); };
        Debug.MessageLogged += listener;
        Debug.WriteToConsole = false;
        ForgetThePlayerState();
    }

    /// <summary>The process-wide statics of the player state back at their first-start values, as a new process has them.</summary>
    public static void ForgetThePlayerState()
    {
        VariableSystem.isCountOpengame = false;
        VariableSystem.gameMode = GameMode.Story;
        VariableSystem.levelStoryCurrent = null;
        VariableSystem.levelStoryLimit = 0;
        VariableSystem.leagueMatch = new LeagueMatch();
        DataCache.lstCharData = null;
        DataCache.lstLevelData = null;
        DataCache.arrCharData = null;
        DataCache.arrLevelData = null;
        DailyChallengeData.instance = null;
        OnlineServicesLink.LogResource = null;
        OnlineServicesLink.LogBuyHero = null;
        MenuSceneLink.IsMenuLoaded = null;
        MenuSceneLink.BreakThroughTable = null;
        MenuSceneLink.RosterRankRows = null;
        TextLink.GetLocalizedValue = null;
    }

    /// <summary>
    /// A running engine world for tests that make scene objects. It does not draw: the headless
    /// renderer throws away what it is given, and building the meshes of every frame was most of a
    /// screen test's time. The interface is still laid out at the end of each frame, so what a test
    /// reads or clicks is where a drawn frame puts it; tests of what a frame draws (or allocates
    /// when drawing), and of the overlay panels, whose buttons are placed by their drawing, turn
    /// <see cref="GameHost.DrawFrames"/> back on.
    /// </summary>
    protected static GameHost StartHost() => new(new HeadlessRenderer(1280, 720)) { DrawFrames = false, LayOutUndrawnFrames = true };

    /// <summary>The daily-challenge component set up from the test catalogue, awake.</summary>
    protected static DailyChallengeData MakeDailyChallenge()
    {
        var go = new GameObject("DailyChallenge");
        go.SetActive(false);
        var tables = go.AddComponent<DataIngame>();
        tables.LoadCatalogue(GameCatalogue.Load(FixtureCatalogue));
        var daily = go.AddComponent<DailyChallengeData>();
        daily.LoadCatalogue(DailyChallengeCatalogue.Load(FixtureCatalogue));
        daily.dataIngame = tables;
        go.SetActive(true);
        return daily;
    }

    public virtual void Dispose()
    {
        Debug.MessageLogged -= listener;
        TrustedClock.UseSystem();
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }

    /// <summary>The test catalogue's hero and level tables, built through the menu's start-up order.</summary>
    protected static void LoadTables()
    {
        DataCache.lstCharData = ListCharacterData.Load(FixtureCatalogue);
        DataCache.GetDataChar();
        DataCache.lstLevelData = ListLevelData.Load(FixtureCatalogue);
        DataCache.GetLevelData();
    }
}
