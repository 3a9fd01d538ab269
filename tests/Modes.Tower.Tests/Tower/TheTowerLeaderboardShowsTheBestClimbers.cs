using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.Online;
using Skirmora.Game.Skills;
using Skirmora.Game.State;
using Skirmora.LocalServices;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Tower;

/// <summary>
/// The tower leaderboard against the local stand-in of the user service: the climbers best first,
/// the first naming the lobby's best player, stage and hero; asked for once. Every failure lets a
/// later attempt ask again, a hostile reply shows nothing out of range, and the reply never
/// reaches the log. Offline, one line says the board needs the service.
/// </summary>
public class TheTowerLeaderboardShowsTheBestClimbers : ModesTestBase
{
    private const string StagePath = "/skirmora/api/user/getleaderboardStage.php";
    private LocalServicesHost services;
    private int asked;
    /// <summary>The reply the stand-in gives instead of its own while set; null lets it answer.</summary>
    private Func<string> crafted;
    private readonly List<string> logged = new();
    private readonly Action<LogLevel, string> listener;

    public TheTowerLeaderboardShowsTheBestClimbers()
    {
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Kestrel");
        listener = (_, text) => { lock (logged) logged.Add(text); };
        Debug.MessageLogged += listener;
    }

    public override void Dispose()
    {
        Debug.MessageLogged -= listener;
        if (services is not null) Task.Run(() => services.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        OnlineSettings.Reset();
        base.Dispose();
    }

    private void Serve()
    {
        var options = new LocalServicesOptions { Port = 0, DataFolder = Path.Combine(Application.persistentDataPath, "services"), LoggingKey = "k1", AccessKey = "k2" };
        services = Task.Run(() => LocalServicesHost.StartAsync(options, app => app.Use(async (HttpContext c, Func<Task> next) =>
        {
            if (c.Request.Path == StagePath) Interlocked.Increment(ref asked);
            string reply = c.Request.Path == StagePath ? crafted?.Invoke() : null;
            if (reply is null) await next();
            else if (reply == "500") c.Response.StatusCode = 500;
            else await c.Response.WriteAsync(reply);
        }))).GetAwaiter().GetResult();
        OnlineSettings.Current = new OnlineSettings { userUrl = services.BaseUrl };
    }

    private void Seed(string id, string name, int national, int floor, int hero) =>
        ServicePlayers.Add(services.Database.Execute, id, name, national, floor: floor, strongestHero: hero);

    /// <summary>Frames a few milliseconds of real time apart until the condition holds; a busy machine's stand-in can be slow.</summary>
    private static bool Within(Func<bool> done, float seconds = 30f) => Drive.UntilInRealTime(done, seconds);

    private FormTowerMode Lobby => (FormTowerMode)menu.formTowerMode;
    private FormLeaderboardPowerMode Board => (FormLeaderboardPowerMode)Lobby.formLdPowerMode;

    private FormLeaderboardPowerMode OpenLobby()
    {
        StartMenu(8);
        ModeRoad.Play();
        ModeRoad.Mode("BtnPowerChallenge");
        Run(0.7f);
        Assert.True(Lobby.isOpened);
        return Board;
    }

    private List<ItemLeaderboard> Rows() => Board.rectGrid.GetComponentsInChildren<ItemLeaderboard>(true).ToList();

    private bool Answered() => !Board.pnLoading.activeSelf && (Rows().Count > 0 || Board.objFailedConnect.activeSelf);

    private void OpenBoard()
    {
        Drive.Click(Lobby.GetComponentsInChildren<Button>(true).First(b => b.name == "BtnLeaderboard").transform);
        Run(0.6f);
        Assert.True(Board.isOpened);
    }

    private static string Reply(params string[] rows) => "{\"data\":[" + string.Join(",", rows) + "]}";

    private static string Row(string name, string stage, string hero = "3", string national = "1") =>
        $"{{\"Name\":\"{name}\",\"Id\":\"dev-{name}\",\"IdNational\":\"{national}\",\"StagePowerChallenge\":{stage},\"CharStrongest\":\"{hero}\"}}";

    [Fact]
    public void TheClimbersComeBestFirstAndTheFirstIsTheLobbysBestPlayer()
    {
        Serve();
        Seed("dev-a", "Ashen", 2, 12, 5);
        Seed("dev-b", "Brisk", 7, 0, 9);
        Seed("dev-c", "Cobalt", 1, 48, 57);
        FormLeaderboardPowerMode board = OpenLobby();
        Assert.True(Within(Answered));

        Assert.Equal(new[] { "Cobalt", "Ashen" }, Rows().Select(r => r.txtName.text));
        Assert.Equal(new[] { 1, 2 }, Rows().Select(r => r.Rank));
        Assert.Equal(("Cobalt", "48"), (board.txtName.text, board.txtStage.text));
        // Hero 57 is the second rig in skin 4.
        Assert.True(Lobby.arrHeroes[(int)Characters.SpiderMan].activeSelf);
        Assert.Single(Lobby.arrHeroes, h => h.activeSelf);
        Assert.Equal("4", Lobby.arrHeroes[(int)Characters.SpiderMan].GetComponent<SkeletonGraphic>().initialSkinName);

        // Opening the board again neither asks again nor doubles the rows.
        OpenBoard();
        Run(1.5f);
        Assert.Equal(1, asked);
        Assert.Equal(2, Rows().Count);
        Assert.False(board.pnLoading.activeSelf);
    }

    [Fact]
    public void AHostileReplyShowsNothingOutOfRangeAndNeverReachesTheLog()
    {
        Serve();
        crafted = () => Reply(
            Row("Zero", "0", "12"),
            Row("Rune<color=red>", "30", "7a", "999"),
            Row("Frac", "2.5"),
            Row("Huge", "1e9"),
            Row("Minus", "-3"),
            Row("Plain", "\"NULL\""),
            Row("Solid", "\"22\"", ""));
        FormLeaderboardPowerMode board = OpenLobby();
        Assert.True(Within(Answered));

        // The first row had no floor: the best player stays unknown, and the next row keeps the second place's look.
        Assert.Equal(("-", "-"), (board.txtName.text, board.txtStage.text));
        Assert.All(Lobby.arrHeroes, h => Assert.False(h.activeSelf));
        Assert.Equal(new[] { "Rune<color=red>", "Solid" }, Rows().Select(r => r.txtName.text));
        Assert.Equal(new[] { 1, 2 }, Rows().Select(r => r.Rank));
        Assert.StartsWith(board.objEntryTop2.name, Rows()[0].name);
        Assert.False(Rows()[0].txtName.supportRichText);
        Assert.False(Rows()[0].imgFlagNational.gameObject.activeSelf);
        Assert.DoesNotContain(logged, l => l.Contains("Rune", StringComparison.Ordinal) || l.Contains("dev-", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("500")]
    [InlineData("")]
    [InlineData("{\"rows\":[]}")]
    [InlineData("{\"data\":")]
    public void EveryFailedLoadShowsTheReconnectAndALaterAttemptAsksAgain(string failure)
    {
        Serve();
        Seed("dev-c", "Cobalt", 1, 48, 57);
        crafted = () => failure;
        FormLeaderboardPowerMode board = OpenLobby();
        // The lobby's own load fails while the board is hidden; opening the board asks again.
        Assert.True(Within(() => asked == 1 && !board.pnLoading.activeSelf));
        Assert.False(board.isLoaded);
        OpenBoard();
        Assert.True(Within(() => asked == 2 && Answered()));
        Assert.True(board.objFailedConnect.activeSelf);
        Assert.False(board.isLoaded);
        Assert.Empty(Rows());

        crafted = null;
        Drive.Click(board.objFailedConnect.GetComponentsInChildren<Button>(true).Single().transform);
        Assert.True(Within(() => Rows().Count == 1));
        Assert.Equal(3, asked);
        Assert.False(board.objFailedConnect.activeSelf);
        Assert.Equal("Cobalt", board.txtName.text);
    }

    [Fact]
    public void OfflineTheBoardSaysInOneLineThatItNeedsTheService()
    {
        FormLeaderboardPowerMode board = OpenLobby();
        OpenBoard();
        Assert.True(board.objNeedsService.activeSelf);
        Assert.Equal("The leaderboard needs the online service.", board.objNeedsService.GetComponentInChildren<Text>(true).text);
        Assert.False(board.pnLoading.activeSelf);
        Assert.False(board.isLoaded);
        Assert.Empty(Rows());
        Assert.Equal(("-", "-"), (board.txtName.text, board.txtStage.text));
    }
}
