using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Skirmora.Engine;
using HttpRequest = Skirmora.Engine.HttpRequest;
using Skirmora.Game.Online;
using Skirmora.TestSupport;

namespace Skirmora.Online.Tests;

/// <summary>
/// The four user-service queries a screen waits for: each answers its rows to the success
/// callback, and a failure or a reply later than five seconds of game time goes to the error
/// callback (a paused game does not run the time out).
/// </summary>
public class UserQueriesAnswerTheScreens : OnlineTestBase
{
    /// <summary>
    /// Set by the callbacks Ok and Error. The test framework builds a new instance for each test,
    /// so both start out unset.
    /// </summary>
    private HttpRequest succeeded;
    private bool failed;
    private bool answered => succeeded is not null || failed;

    /// <summary>
    /// The strongest hero is 3 for every seeded player, which is the value the power challenge test
    /// expects back.
    /// </summary>
    private void Seed(string id, string name, int national, int avatar, int points, int floor) =>
        ServicePlayers.Add(services.Database.Execute, id, name, national, avatar, points, floor, strongestHero: 3);

    /// <summary>
    /// Only starts the routine and returns; nothing is answered until the test runs frames.
    /// </summary>
    private void Run(Func<NetController, System.Collections.IEnumerator> query)
    {
        NetController net = NetController.instance;
        net.StartRoutine(query(net));
    }

    /// <summary>
    /// Waits for either callback, so that a failed query is reported by the assertion below instead
    /// of by a wait that runs out.
    /// </summary>
    private List<Dictionary<string, string>> Answer()
    {
        RunUntil(() => answered);
        Assert.False(failed);
        Assert.True(UserReply.TryRows(succeeded.answer.text, out var rows));
        return rows;
    }

    private NetController.WebCallback Ok => r => succeeded = r;
    private NetController.WebCallback Error => _ => failed = true;

    /// <summary>
    /// Brisk has no points and is left out although a floor is stored; the others come by points,
    /// 900 before 300.
    /// </summary>
    [Fact]
    public void The_pvp_leaderboard_lists_players_with_points_best_first()
    {
        StartStandIn();
        Seed("dev-a", "Ashen", 2, 5, 300, 0);
        Seed("dev-b", "Brisk", 7, 9, 0, 4);
        Seed("dev-c", "Cobalt", 1, 2, 900, 2);

        Run(n => n.IEGetLeaderboard(Ok, Error));
        var rows = Answer();

        Assert.Equal(new[] { "Cobalt", "Ashen" }, rows.Select(r => r.Get("Name")));
        Assert.Equal(new[] { "900", "300" }, rows.Select(r => r.Get("PvpPoint")));
    }

    /// <summary>
    /// With 900 and 300 points ahead of this device's 200, its position is 3.
    /// </summary>
    [Fact]
    public void The_own_rank_row_carries_the_position()
    {
        StartStandIn();
        Seed("dev-a", "Ashen", 2, 5, 300, 0);
        Seed(DeviceInfo.deviceUniqueIdentifier, "Me", 0, 0, 200, 0);
        Seed("dev-c", "Cobalt", 1, 2, 900, 0);

        Run(n => n.IEGetYourRank(Ok, Error));
        var rows = Answer();

        Assert.Equal("3", rows.Single(r => r.Get("Id") == DeviceInfo.deviceUniqueIdentifier).Get("row_number"));
    }

    [Fact]
    public void A_random_player_lends_only_name_country_and_avatar()
    {
        StartStandIn();
        Seed("dev-a", "Ashen", 2, 5, 300, 0);

        // Without an error callback only Ok can end the wait in Answer.
        Run(n => n.IEGetRandomUser(Ok, null));
        var row = Assert.Single(Answer());

        Assert.Equal(new[] { "IdAvt", "IdNational", "Name" }, row.Keys.OrderBy(k => k, StringComparer.Ordinal));
        Assert.Equal(("Ashen", "2", "5"), (row.Get("Name"), row.Get("IdNational"), row.Get("IdAvt")));
    }

    /// <summary>
    /// The reverse of the points list: Ashen has 300 points but floor 0 and is left out, while
    /// Brisk is listed for floor 4.
    /// </summary>
    [Fact]
    public void The_power_challenge_leaderboard_lists_floors_with_the_strongest_hero()
    {
        StartStandIn();
        Seed("dev-a", "Ashen", 2, 5, 300, 0);
        Seed("dev-b", "Brisk", 7, 9, 0, 4);

        Run(n => n.IEGetLeaderboardStage(Ok, Error));
        var row = Assert.Single(Answer());

        Assert.Equal(("Brisk", "4", "3"), (row.Get("Name"), row.Get("StagePowerChallenge"), row.Get("CharStrongest")));
    }

    private void SlowReplies(int seconds) => StartStandIn(app => app.Use(async (HttpContext context, Func<Task> next) =>
    {
        if (!context.Request.Path.StartsWithSegments("/skirmora/api/user")) { await next(); return; }
        try { await Task.Delay(TimeSpan.FromSeconds(seconds), context.RequestAborted); }
        catch (OperationCanceledException) { return; }
        await next();
    }));

    [Fact]
    public void A_reply_later_than_five_seconds_of_play_is_a_time_out_even_if_it_comes()
    {
        SlowReplies(1);
        // Frames of 0.25 s game time each, run back to back: the five seconds of play are over
        // long before the real-time second the stand-in waits.
        Run(n => n.IEGetLeaderboard(Ok, Error));
        // Thirty frames make 7.5 s of game time; the five-second limit is reached after about
        // twenty.
        for (int i = 0; i < 30 && !answered; i++) host.Frame(0.25f);

        Assert.True(failed);
        Assert.Null(succeeded);
        // Sleeps past the one-second delay, then runs frames in which a late answer could still be
        // delivered, to show that it is not.
        Thread.Sleep(1500);
        host.RunFrames(5);
        Assert.Null(succeeded);
    }

    [Fact]
    public void A_paused_game_does_not_run_a_query_out()
    {
        SlowReplies(1);
        Time.timeScale = 0f;
        Run(n => n.IEGetYourRank(Ok, Error));
        // Forty frames would be 10 s of play, twice the limit, but at time scale 0 they add
        // nothing to the query's clock.
        for (int i = 0; i < 40 && !answered; i++) host.Frame(0.25f);
        Assert.False(answered);

        RunUntil(() => answered);
        Assert.NotNull(succeeded);
    }

    [Fact]
    public void A_failure_without_an_error_callback_is_logged()
    {
        StartStandIn(app => app.Use(async (HttpContext context, Func<Task> next) =>
        {
            if (!context.Request.Path.StartsWithSegments("/skirmora/api/user")) { await next(); return; }
            context.Response.StatusCode = 500;
            await context.Response.WriteAsync("broken");
        }));
        // With null for the error callback the failure has nowhere to go but the log, so the log
        // line is what the test waits for.
        Run(n => n.IEGetRandomUser(Ok, null));
        RunUntil(() => Logged("---ERROR RESPONE---: "));
        Assert.Null(succeeded);
    }

    [Fact]
    public void With_no_service_set_a_query_fails_at_once()
    {
        Run(n => n.IEGetLeaderboard(Ok, Error));
        host.Frame(Step);
        Assert.True(failed);
        Assert.Null(succeeded);
    }
}
