/*
 * Starts the game's online services with no local server behind them and follows the analytics
 * component through a failed check, a duplicate and incoming push messages. Each test first runs
 * frames until the set-up has reached a known point, then acts and reads the debug log, the
 * recorded service events or the component itself.
 */
using Skirmora.Engine;
using Skirmora.Game.Online;

namespace Skirmora.Online.Tests;

/// <summary>The analytics set-up: ready only after its check passes, once per run, and push messages only logged.</summary>
public class AnalyticsSetUp : OnlineTestBase
{
    [Fact]
    public void A_failed_check_leaves_analytics_off_and_events_reach_only_the_social_network()
    {
        // The variable belongs to the whole process, so it is set before the services start and
        // cleared in the finally block, or later tests would also find analytics unavailable.
        Environment.SetEnvironmentVariable("SKIRMORA_ANALYTICS_UNAVAILABLE", "1");
        try
        {
            QX_Interface facade = StartServices();
            RunUntil(() => Logged("Could not resolve all the analytics service's dependencies: UnavailableMissing"));
            RunUntil(() => PlatformServices.Social.IsInitialized);
            facade.LogBuyHero("Tide Breaker");

            Assert.False(Firebase_Analytics.current.isInit_firebase);
            string[] recorded = ServiceEventLog.ReadAll().Where(l => l.Contains("BuyHero_Tide Breaker")).ToArray();
            // With both services up, one facade event leaves a row for each; a single row marked
            // social shows that analytics took none.
            Assert.Single(recorded);
            Assert.Contains("\"service\":\"social\"", recorded[0]);
        }
        finally { Environment.SetEnvironmentVariable("SKIRMORA_ANALYTICS_UNAVAILABLE", null); }
    }

    [Fact]
    public void A_second_analytics_component_goes_away_without_a_second_check()
    {
        StartServices();
        RunUntil(() => Firebase_Analytics.current.isInit_firebase);
        Firebase_Analytics first = Firebase_Analytics.current;
        var extra = new GameObject("ExtraAnalytics");
        extra.AddComponent<Firebase_Analytics>();
        host.RunFrames(3);

        // The variable still holds a reference; the object converts to false because the engine
        // has destroyed it.
        Assert.False(extra);
        Assert.Same(first, Firebase_Analytics.current);
        Assert.Single(ServiceEventLog.ReadAll(), l => l.Contains("\"dependencies\""));
    }

    [Fact]
    public void Push_messages_are_logged_line_by_line_and_the_token_never()
    {
        StartServices();
        RunUntil(() => Firebase_Analytics.current.isInit_firebase && Logged("Received a push registration token."));
        log.Clear();
        Firebase_Analytics analytics = Firebase_Analytics.current;
        // An empty message gives its heading alone: absent fields print no line of their own.
        analytics.OnMessageReceived(new PushMessage());
        Assert.Equal(new[] { "Received a new message" }, Log());

        log.Clear();
        analytics.OnMessageReceived(new PushMessage
        {
            from = "publisher", title = "Arena", body = "New heroes", link = "https://games.example/news",
            data = new Dictionary<string, string> { ["promo"] = "spring", ["day"] = "3" },
        });
        Assert.Equal(new[] { "Received a new message", "title: Arena", "body: New heroes", "from: publisher", "link: https://games.example/news", "data:", "  promo: spring", "  day: 3" }, Log());
        Assert.DoesNotContain(ServiceEventLog.ReadAll().Concat(Log()), l => l.Contains("local-"));
    }
}
