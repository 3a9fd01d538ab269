/*
 * Spoils the remote configuration reply in a chosen way, launches the online services and checks
 * that nothing from the reply is taken. Serve makes the faults of transport in a middleware, while
 * faults of content are written to the reply file and sent by the normal handler. Both must be in
 * place before StartServices, because the launch itself sends the request. The last test has no
 * server at all.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Online.Tests;

/// <summary>
/// A slow, failing, malformed, oversized, misshapen or refused configuration reply leaves the
/// facade's values and the stored configuration as they were, while the game's frames run on.
/// </summary>
public class BadRepliesChangeNothing : OnlineTestBase
{
    /// <summary>
    /// Set on a server thread and polled by the test's frame loop, hence volatile.
    /// </summary>
    private volatile bool slowRequestCancelled;

    private void Serve(string fault)
    {
        StartStandIn(app => app.Use(async (HttpContext context, Func<Task> next) =>
        {
            // Other requests pass untouched, so the notify-user post still arrives; the theory
            // waits for it.
            if (context.Request.Path != "/api/remote_config.jsp") { await next(); return; }
            switch (fault)
            {
                case "slow":
                    // Twenty seconds far outlast the client's half second. RequestAborted fires
                    // when the client drops the connection, so the flag shows that the request was
                    // really cancelled, not just forgotten.
                    try { await Task.Delay(TimeSpan.FromSeconds(20), context.RequestAborted); }
                    catch (OperationCanceledException) { slowRequestCancelled = true; }
                    return;
                case "unreadable character set":
                    // The body is a valid configuration, so only the character set can get it
                    // refused.
                    context.Response.ContentType = "application/json; charset=utf-7";
                    await context.Response.WriteAsync("""{"code":"0","data":{"timeSpinWait":1}}""");
                    return;
                case "5xx":
                    context.Response.StatusCode = 503;
                    await context.Response.WriteAsync("""{"code":"503","msg":"down","data":{"timeSpinWait":1}}""");
                    return;
                default:
                    await next();
                    return;
            }
        }));
    }

    /// <summary>
    /// A null reply means that Serve makes the fault alone. The huge reply is well-formed JSON of
    /// over 200,000 characters, so its size is the only ground for refusing it.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "slow", null },
        { "5xx", null },
        { "unreadable character set", null },
        { "malformed", "{\"data\": {\"timeSpinWait\": 1," },
        { "wrong kind", """{"data":{"timeSpinWait":"soon","coinAddPush":1}}""" },
        { "data only in the message", """{"code":"0","msg":"no data today"}""" },
        { "data not an object", """{"data":[1,2]}""" },
        { "huge", """{"data":{"timeSpinWait":1},"padding":" """ + new string('x', 200_000) + "\"}" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_configuration_in_force_stays_and_the_frames_run_on(string fault, string reply)
    {
        Serve(fault);
        if (reply is not null) SetRemoteConfig(reply);
        NetMonobehavior.TimeoutSeconds = 0.5f;
        // A paused game must not stretch the time-out: it counts real time.
        Time.timeScale = 0f;
        QX_Interface facade = StartServices();

        int frames = RunUntil(() => Logged("failed remote callback: ") || Logged("Remote configuration not taken: "));

        // A request that held up the frame would time out within the first frame or two; how many
        // frames fit in the half second depends on the machine's load.
        if (fault == "slow") Assert.True(frames > 2, $"the time-out came after {frames} frames; the frames should have run on while the reply was awaited");
        // The replies with readable values offer 1, so anything taken would show here. In the
        // wrong-kind case coinAddPush is a proper number beside a bad timeSpinWait, and must still
        // stay 5000: a reply is taken whole or not at all.
        Assert.Equal((5000, 30, 600), (facade.coinAddPush, facade.timeSpinWait, facade.timeWatchAdsFreeCoin));
        Assert.False(PlayerPrefs.HasKey(RemoteConfigManager.REMOTE_CONFIG_KEY));
        Assert.DoesNotContain(Log(), l => l == "---------------callback true");
        if (fault == "unreadable character set") Assert.Contains(Log(), l => l.Contains("character set 'utf-7'"));
        RunUntil(() => Rows("notify_users").Count == 1);
        // The server may notice the dropped connection later than the client gives up, so this
        // needs a wait of its own.
        if (fault == "slow") RunUntil(() => slowRequestCancelled);
        if (fault == "huge") Assert.DoesNotContain(Log(), l => l.Length > 2000);
    }

    [Fact]
    public void Nobody_listening_is_a_failed_request_and_nothing_else()
    {
        // Port 0 makes the system pick a free port; once the listener stops, nobody answers there
        // and connections fail.
        using var closed = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        closed.Start();
        int port = ((System.Net.IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        OnlineSettings.Current = OnlineSettings.ForLocalServices($"http://127.0.0.1:{port}");

        QX_Interface facade = StartServices();
        LogManager.LogResource("source", "buypack", "coin", 100, 1);
        RunUntil(() => Logged("failed remote callback: "));
        // Three requests go out: the configuration, the notify-user post and the resource message
        // above.
        RunUntil(() => Log().Count(l => l.StartsWith($"http://127.0.0.1:{port}/", StringComparison.Ordinal)) >= 3);

        Assert.Equal(30, facade.timeSpinWait);
        Assert.False(PlayerPrefs.HasKey(RemoteConfigManager.REMOTE_CONFIG_KEY));
    }
}
