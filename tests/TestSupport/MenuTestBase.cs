using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// A fresh player and a fresh engine world with every scene registered, for tests of the menu
/// scene and its screens: <see cref="OpenMenu"/> builds the menu scene (its start-up runs on the
/// first frame), <see cref="StandIns"/> fills the screens still to be built with
/// <see cref="MenuStandIn"/>s, the clock helpers move the trusted clock, and <see cref="Drive"/>
/// and <see cref="Widgets"/> advance the loop and click what a player clicks.
/// </summary>
public abstract class MenuTestBase : StateTestBase
{
    protected const float Step = Drive.Step;

    /// <summary>Midday, so that a test's day is the same date in every time zone the machine may have.</summary>
    protected static readonly DateTime Midday = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private static readonly string RunningVersion = Application.version;

    protected readonly GameHost host;
    /// <summary>What the stand-ins were asked, in order ("formShop SetUpDeal").</summary>
    protected List<string> calls = new();
    /// <summary>Built screens (manager fields) that stand-ins take the place of, for tests of what the menu asks of them.</summary>
    protected string[] standInsFor = Array.Empty<string>();

    protected MenuTestBase()
    {
        host = StartHost();
        GameSetup.RegisterScenes();
        ForgetTheMenuRun();
    }

    /// <summary>A fixed seed and clock, and the statics of the menu's last run back at a new process's values.</summary>
    public static void ForgetTheMenuRun()
    {
        GameRandom.Seed(20250310);
        TrustedClock.UseFixed(Midday);
        // Today's gift is taken, so the calendar does not open over the screens under test; the
        // tests of the gift's offer remove the mark.
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
        VariableSystem.IsTutorialIngame = false;
        VariableSystem.IsCheckShowUpdate = false;
        VariableSystem.isOpenShopHeroFromGame = false;
        VariableSystem.isOpenVerusMode = false;
        VariableSystem.isOpenPvpModeFormGame = false;
        VariableSystem._isOpenNewEpisodeOnClickbtn = false;
        VariableSystem.isOpenPowerChallengeMode = false;
        OnlineServicesLink.MoreGameLink = null;
        OnlineRewardTimerLink.Current = null;
        FightTutorialLink.Current = null;
        FightScreensLink.NationalFlag = null;
        Time.timeScale = 1f;
    }

    public override void Dispose()
    {
        Time.timeScale = 1f;
        Application.version = RunningVersion;
        base.Dispose();
    }

    /// <summary>A player past the first fight: the menu opens on the main menu.</summary>
    protected static void TutorialDone() => SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);

    /// <summary>
    /// Loads the menu scene. With <paramref name="standIns"/> the screens still to be built are
    /// filled with stand-ins first. The start-up runs on the first frame, which this runs too.
    /// </summary>
    protected MenuManager OpenMenu(bool standIns = true) => OpenMenu(standIns, Array.Empty<string>());

    /// <summary>
    /// Loads the menu scene with stand-ins in the empty screen fields and also in the fields named
    /// by <paramref name="standInFor"/>, whose built screens they replace (for tests of the menu
    /// shell that read what it asked of a screen).
    /// </summary>
    protected MenuManager OpenMenuWithStandInsFor(params string[] standInFor) => OpenMenu(true, standInFor);

    private MenuManager OpenMenu(bool standIns, string[] standInFor)
    {
        SceneManager.LoadScene(MenuScene.Name);
        MenuManager menu = MenuManager.Instance ?? throw new InvalidOperationException("The menu scene has no manager.");
        if (standIns) calls = MenuStandIn.InstallAll(menu, standInFor.Concat(standInsFor).ToArray());
        host.Frame(Step);
        return menu;
    }

    /// <summary>The stand-in of the manager's field <paramref name="field"/>.</summary>
    protected static MenuStandIn StandIn(string field) => MenuStandIn.In(MenuManager.Instance, field);

    /// <summary>Whether the screen in the manager's field <paramref name="field"/> is open, a built screen or a stand-in.</summary>
    protected static bool ScreenIsOpen(string field) =>
        typeof(MenuManager).GetField(field)?.GetValue(MenuManager.Instance) is IScreen { isOpened: true };

    /// <summary>Runs about <paramref name="seconds"/> of game time.</summary>
    protected static void Run(float seconds) => Drive.Seconds(seconds);

    /// <summary>The newest version as the remote configuration names it, with the running version's text.</summary>
    protected static void Versions(float newest, string running = "1.0.0")
    {
        Application.version = running;
        QX_Interface.current.version = newest;
    }

    /// <summary>Sets the trusted clock (UTC).</summary>
    protected static void SetClock(DateTime utc) => TrustedClock.UseFixed(utc);

    /// <summary>Moves the trusted clock on by whole days.</summary>
    protected static void LaterDays(int days) => TrustedClock.Advance(TimeSpan.FromDays(days));

    /// <summary>Marks the trusted clock's day's gift as taken, so the calendar does not open over the screen under test.</summary>
    protected static void TodaysGiftTaken() => SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Today);
}
