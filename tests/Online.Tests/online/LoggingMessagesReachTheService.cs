/*
 * Runs the logging client against the local services and compares what the server stored with what
 * was sent. A middleware notes the path of each request and whether it had an access-key header,
 * then lets it through. The constructor launches the services and waits for their own two
 * requests, so that the tests can count just the messages they send. Sending is asynchronous: each
 * test runs frames until the expected rows exist.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Online.Tests;

/// <summary>
/// Each logging message reaches the stand-in as one JSON object of its fields, in the order the
/// service expects, with the client's country, version and platform, and without the access key.
/// </summary>
public class LoggingMessagesReachTheService : OnlineTestBase
{
    /// <summary>
    /// Filled on server threads while the test runs, so each use takes the lock.
    /// </summary>
    private readonly List<(string path, bool accessKey)> requests = new();

    public LoggingMessagesReachTheService()
    {
        StartStandIn(app => app.Use(async (HttpContext context, Func<Task> next) =>
        {
            lock (requests) requests.Add((context.Request.Path, context.Request.Headers.ContainsKey("access-key")));
            await next();
        }));
        StartServices();
        RunUntil(() => Rows("config_requests").Count == 1 && Rows("notify_users").Count == 1);
    }

    /// <summary>
    /// Each expected text gives the field names, their order and their values at once. Case differs
    /// by field: FailAfterPassed and LuckyWheel arrive in lower case, while coinPvP and
    /// Interstitial keep their capitals.
    /// </summary>
    public static TheoryData<string, string, string> Messages_ => new()
    {
        { "level", "cs_level_log", """{"level":12,"difficulty":"hard","duration":95,"status":"failafterpassed","where":"storymode"}""" },
        { "inapp", "cs_inapp_log", """{"productId":"ybn_coin3","transactionId":"","purchaseToken":"","currencyCode":"","price":"2.99$","where":"iapshop","level":7}""" },
        { "resource", "cs_resource_log", """{"flowType":"source","itemType":"luckywheel","itemId":"","currency":"coinPvP","amount":1000,"level":9}""" },
        { "ad", "cs_ad_log", """{"sessionId":"","type":"Interstitial","adId":"","adSource":"","adName":"","adWhere":"win_endgame","level":3}""" },
    };

    [Theory]
    [MemberData(nameof(Messages_))]
    public void A_message_carries_its_fields_in_order(string which, string kind, string expected)
    {
        switch (which)
        {
            case "level": LogManager.LogLevel(12, LevelDifficulty.Hard, 95, PassLevelStatus.FailAfterPassed, "storymode"); break;
            case "inapp": LogManager.LogInApp("ybn_coin3", "2.99$", "iapshop", 7); break;
            case "resource": LogManager.LogResource("Source", "LuckyWheel", "coinPvP", 1000, 9); break;
            case "ad": LogManager.LogAds(AdsType.Interstitial, "win_endgame", 3); break;
        }
        RunUntil(() => Rows("log_messages").Count == 1);

        Assert.Equal(kind, (string)Rows("log_messages")[0]["kind"]);
        JsonElement sent = Messages()[0];
        var fields = JsonDocument.Parse(expected).RootElement.EnumerateObject().ToList();
        // The message's own fields stand between clientTime, which comes first, and the three
        // client fields that close it.
        string[] names = new[] { "clientTime" }.Concat(fields.Select(f => f.Name)).Concat(new[] { "country", "version", "platform" }).ToArray();
        Assert.Equal(names, MemberNames(sent));
        // Raw JSON text is compared, so the number 12 and the string "12" would not pass for each
        // other.
        foreach (JsonProperty f in fields) Assert.Equal(f.Value.GetRawText(), sent.GetProperty(f.Name).GetRawText());
        Assert.Equal(DeviceInfo.regionName, sent.GetProperty("country").GetString());
        Assert.Equal(Application.version, sent.GetProperty("version").GetString());
        Assert.Equal("android", sent.GetProperty("platform").GetString());
        // The time is milliseconds since 1970 on the local clock, not UTC: one hour ahead of UTC
        // it is 3,600,000 higher than Unix time. It is read after the message was sent, so it is a
        // true upper bound.
        long now = (long)(DateTime.Now - new DateTime(1970, 1, 1)).TotalMilliseconds;
        Assert.InRange(sent.GetProperty("clientTime").GetInt64(), now - 60_000, now);
    }

    [Fact]
    public void Only_the_notify_user_post_and_the_configuration_carry_the_access_key_and_no_key_reaches_the_log()
    {
        LogManager.LogResource("sink", "upgradehero", "coin", 500, 4);
        LogManager.LogAds(AdsType.RewardedVideo, "rewardads_saveme", 4);
        RunUntil(() => Rows("log_messages").Count == 2);

        lock (requests)
        {
            Assert.All(requests.Where(r => r.path == "/"), r => Assert.False(r.accessKey));
            // The check above would also pass with no requests at all; this count shows that both
            // messages did go to the root path.
            Assert.Equal(2, requests.Count(r => r.path == "/"));
            // Single also requires that the launch sent this request just once.
            Assert.True(requests.Single(r => r.path == "/api/user.jsp").accessKey);
            Assert.True(requests.Single(r => r.path == "/api/remote_config.jsp").accessKey);
        }
        Assert.Contains(Log(), l => l == "Start Connect With: " + services.BaseUrl + "/");
        Assert.DoesNotContain(Log(), l => l.Contains(LoggingKey) || l.Contains(AccessKey) || l.Contains("apikey"));
    }

    [Fact]
    public void The_coin_flows_of_the_player_state_are_sent_through_its_link()
    {
        Skirmora.Game.State.VariableSystem.LogResource("source", "onlinereward", 1500);
        // An amount of zero must send nothing. The ten frames after the first row give a wrongly
        // sent second message time to show up.
        Skirmora.Game.State.VariableSystem.LogResource("source", "onlinereward", 0);
        RunUntil(() => Rows("log_messages").Count == 1);
        host.RunFrames(10);

        JsonElement sent = Assert.Single(Messages());
        Assert.Equal("onlinereward", sent.GetProperty("itemType").GetString());
        Assert.Equal("coin", sent.GetProperty("currency").GetString());
        Assert.Equal(1500, sent.GetProperty("amount").GetInt32());
        // The caller names neither level nor currency; the link fills in the highest level and
        // "coin".
        Assert.Equal(Skirmora.Game.State.VariableSystem.LevelMax, sent.GetProperty("level").GetInt32());
    }
}
