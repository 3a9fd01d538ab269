using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Battle;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Online;
using Skirmora.Game.State;
using Skirmora.LocalServices;
using Skirmora.TestSupport;

namespace Skirmora.Online.Tests;

/// <summary>
/// The PvP lobby and leaderboard against the local stand-in of the user service: the position,
/// the list and a borrowed opponent come from the stored players; failing, late and hostile
/// answers show nothing they should not (no rank that was not given, no formatting from a name,
/// no country or avatar outside the game's lists) and change nothing once the search has moved on.
/// </summary>
public class PvpScreensAgainstTheService : MenuTestBase
{
    private LocalServicesHost services;
    private readonly IConnectivityProbe realProbe = Utils.ConnectivityProbe;
    private MenuManager menu;

    public PvpScreensAgainstTheService()
    {
        TutorialDone();
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 40);
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Rowan7");
        SecurePrefs.SetString(KeyData.Char_Unlock_ + 4, "True");
        Utils.ConnectivityProbe = new Connected();
    }

    public override void Dispose()
    {
        Utils.ConnectivityProbe = realProbe;
        if (services is not null) Task.Run(() => services.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        OnlineSettings.Reset();
        base.Dispose();
    }

    private void Serve(Func<HttpContext, Task<bool>> fault = null)
    {
        var options = new LocalServicesOptions { Port = 0, DataFolder = Path.Combine(Application.persistentDataPath, "services"), LoggingKey = "k1", AccessKey = "k2" };
        Action<WebApplication> faults = fault is null ? null : app => app.Use(async (HttpContext c, Func<Task> next) =>
        {
            if (!c.Request.Path.StartsWithSegments("/skirmora/api/user") || !await fault(c)) await next();
        });
        services = Task.Run(() => LocalServicesHost.StartAsync(options, faults)).GetAwaiter().GetResult();
    }

    private void Seed(string id, string name, int national, int avatar, int points) =>
        ServicePlayers.Add(services.Database.Execute, id, name, national, avatar, points);

    /// <summary>
    /// Runs frames a few milliseconds of real time apart until the condition holds. The limit is
    /// generous: on a busy machine the stand-in's first answer can take many seconds.
    /// </summary>
    private static bool Within(Func<bool> done, float seconds = 30f) => Drive.UntilInRealTime(done, seconds);

    private FormPvP OpenLobby()
    {
        menu = OpenMenu();
        Run(1.2f);
        // After the menu's start-up, which reads the settings of its own the first time it runs.
        OnlineSettings.Current = new OnlineSettings { userUrl = services.BaseUrl };
        // These tests read what the screens make of the replies. The queries' five seconds of game
        // time pass in a few hundred frames, which a busy machine runs before the stand-in answers;
        // the time-out itself is tested with the queries.
        NetController.instance.timeOut = 600;
        VariableSystem.LevelMax = 40;
        VariableSystem.gameMode = GameMode.Pvp;
        var lobby = (FormPvP)menu.formPvp;
        lobby.Open();
        return lobby;
    }

    [Fact]
    public void The_lobby_shows_the_position_the_service_gives()
    {
        Serve();
        Seed("dev-a", "Ashen", 2, 5, 900);
        Seed(DeviceInfo.deviceUniqueIdentifier, "Rowan7", 0, 0, 300);
        FormPvP lobby = OpenLobby();

        Assert.True(Within(() => lobby.yourRank > 0));
        Assert.Equal("PvP Rank : 2", lobby.txtPvpRank.text);
        Assert.False(lobby.objLoading.activeSelf);
    }

    [Fact]
    public void A_failed_rank_query_shows_no_rank()
    {
        Serve(async c => { c.Response.StatusCode = 500; await c.Response.WriteAsync("{\"data\":[]}"); return true; });
        FormPvP lobby = OpenLobby();

        Assert.True(Within(() => !lobby.objLoading.activeSelf));
        Assert.Equal("PvP Rank : -", lobby.txtPvpRank.text);
        Assert.Equal(-1, lobby.yourRank);
    }

    [Fact]
    public void The_leaderboard_lists_the_players_with_points_as_plain_text()
    {
        Serve();
        Seed("dev-a", "<color=#ff0000>Red</color>", 2, 5, 12345);
        Seed("dev-b", "Moth\"Queen", 99, 5, 950);
        Seed("dev-c", "Nobody", 1, 5, 0);
        FormPvP lobby = OpenLobby();
        lobby._OnGetLeaderboard();
        var board = (FormLeaderboard)menu.formLeaderboard;

        Assert.True(Within(() => board.isLoaded));
        ItemLeaderboard[] rows = board.rectGrid.GetComponentsInChildren<ItemLeaderboard>();
        Assert.Equal(new[] { "<color=#ff0000>R", "MothQueen" }, rows.Select(r => r.txtName.text));
        Assert.All(rows, r => Assert.False(r.txtName.supportRichText));
        Assert.Equal(new[] { "12.3K", "950" }, rows.Select(r => r.txtScore.text));
        // A country the game does not know shows no flag.
        Assert.False(rows[1].imgFlagNational.gameObject.activeSelf);
        Assert.False(board.pnLoading.activeSelf);
    }

    [Fact]
    public void A_leaderboard_that_cannot_be_fetched_offers_to_reconnect()
    {
        Serve(async c => { await c.Response.WriteAsync("{\"rows\":[]}"); return true; });
        FormPvP lobby = OpenLobby();
        lobby._OnGetLeaderboard();
        var board = (FormLeaderboard)menu.formLeaderboard;

        Assert.True(Within(() => board.objFailedConnect.activeSelf));
        Assert.False(board.isLoaded);
        Assert.Empty(board.rectGrid.GetComponentsInChildren<ItemLeaderboard>());
    }

    [Fact]
    public void A_borrowed_opponent_is_shown_plainly_within_the_games_lists()
    {
        Serve();
        Seed("dev-a", "<b>Bold</b>\"", 250, 999, 900);
        FormPvP lobby = OpenLobby();
        Assert.True(Within(() => !lobby.objLoading.activeSelf));
        SeedTheDrawToBorrow();

        lobby._OnClickSelectLeagues(0);
        Assert.True(Within(() => lobby.objPopupSelectHero.activeSelf, 15f));

        LeagueMatch match = VariableSystem.leagueMatch;
        Assert.Equal("<b>Bold</b>", match.NameBot);
        Assert.Equal((0, 0), (match.IdNationalBot, match.IdAvtBot));
        Assert.False(lobby.txtOPPONENTInFindPvp.supportRichText);
    }

    [Fact]
    public void An_answer_that_comes_after_the_opponent_was_drawn_changes_nothing()
    {
        var answered = new TaskCompletionSource();
        // The service holds its answer until the opponent is drawn, however slowly the frames run.
        var drawnAlready = new TaskCompletionSource();
        Serve(async c =>
        {
            if (!c.Request.Path.Value.EndsWith("getrandomuser.php")) return false;
            await Task.WhenAny(drawnAlready.Task, Task.Delay(60_000));
            answered.TrySetResult();
            return false;
        });
        Seed("dev-a", "Latecomer", 3, 3, 900);
        FormPvP lobby = OpenLobby();
        SeedTheDrawToBorrow();

        lobby._OnClickSelectLeagues(0);
        Assert.True(Drive.Until(() => lobby.objPopupSelectHero.activeSelf, 8f));
        string drawn = VariableSystem.leagueMatch.NameBot;
        Assert.NotEqual("Latecomer", drawn);
        drawnAlready.SetResult();
        Assert.True(answered.Task.Wait(TimeSpan.FromSeconds(30)));
        // Frames for the late answer to arrive in.
        Within(() => false, 0.5f);

        Assert.Equal(drawn, VariableSystem.leagueMatch.NameBot);
        Assert.Equal(drawn, lobby.txtOPPONENTInFindPvp.text);
    }

    [Fact]
    public void A_won_match_from_the_lobby_is_scored_and_its_record_reaches_the_service()
    {
        Serve();
        // The advertisement before the result would take the pointer until it is watched.
        VariableSystem.IsRemoveAds = true;
        FormPvP lobby = OpenLobby();
        Assert.True(Within(() => !lobby.objLoading.activeSelf));

        lobby._OnClickSelectLeagues(0);
        Assert.True(Drive.Until(() => menu.formVS.isOpened, 25f));
        Assert.True(ModeRoad.UntilTheFight());
        GameManager fight = GameManager.Instance;
        fight.isEndMatch = true;
        fight.OnWin();
        var result = (FormResultPvp)fight.formResultPvp;
        Assert.True(Drive.Until(() => result.isOpened, 6f));
        Assert.True(Drive.Until(() => fight.formGiftCard.isOpened, 1.6f));

        Assert.True(Within(() => Stored()?["MatchWon"] as string == "1-0-0-0-0-0-0"));
        Dictionary<string, object> stored = Stored();
        Assert.Equal(("Rowan7", "1-0-0-0-0-0-0", (long)VariableSystem.PointPvp, (long)VariableSystem.CoinPvp),
            (stored["Name"] as string, stored["MatchPlayed"] as string, (long)stored["PvpPoint"], (long)stored["PvpCoin"]));
        Assert.True(VariableSystem.PointPvp > 0);
    }

    /// <summary>This device's record as the stand-in stored it, or null.</summary>
    private Dictionary<string, object> Stored() =>
        services.Database.Query("SELECT * FROM users WHERE Id = $id", ("$id", DeviceInfo.deviceUniqueIdentifier)).FirstOrDefault();

    /// <summary>Seeds the game's chance so that the search's first draw asks the service for a player.</summary>
    private static void SeedTheDrawToBorrow()
    {
        for (int seed = 1; seed < 500; seed++)
        {
            GameRandom.Seed(seed);
            if (RandomByWeight.RandomTwoElement(50, 50) != 0) continue;
            GameRandom.Seed(seed);
            return;
        }
        throw new InvalidOperationException("No seed draws the service's player.");
    }

    private sealed class Connected : IConnectivityProbe
    {
        public Task<bool> ProbeAsync(TimeSpan timeout) => Task.FromResult(true);
    }
}
