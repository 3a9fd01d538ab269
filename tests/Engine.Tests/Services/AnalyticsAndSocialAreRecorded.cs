using System.Text.Json;
using Skirmora.Engine;

// The host makes its main-thread context current on the test's thread, and nothing drains it
// outside a frame: an async test would wait there for ever, so these tests wait on their tasks.
#pragma warning disable xUnit1031

namespace Skirmora.Engine.Tests;

/// <summary>
/// The analytics, push and social stand-ins write what the game sends as JSON lines in the data
/// folder; the dependency check finishes on a worker thread; a push token is never written down.
/// </summary>
public class AnalyticsAndSocialAreRecorded : IDisposable
{
    private readonly FreshDataFolder folder = new();
    private readonly GameHost host = new();

    public void Dispose()
    {
        host.Shutdown();
        folder.Dispose();
    }

    private static JsonElement[] Lines() => ServiceEventLog.ReadAll().Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToArray();

    [Fact]
    public void The_dependency_check_completes_on_a_worker_thread()
    {
        var analytics = new LocalAnalytics();
        int mainThread = Environment.CurrentManagedThreadId;
        int continuationThread = 0;
        bool ready = false;
        Task done = analytics.CheckAndFixDependenciesAsync().ContinueWith(t =>
        {
            continuationThread = Environment.CurrentManagedThreadId;
            if (t.Result == DependencyStatus.Available) ready = true;
        });
        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        Assert.True(ready);
        Assert.NotEqual(mainThread, continuationThread);
    }

    [Fact]
    public void The_unavailable_setting_fails_the_check()
    {
        Task<DependencyStatus> check;
        using (new Setting("ANALYTICS_UNAVAILABLE", "1")) check = new LocalAnalytics().CheckAndFixDependenciesAsync();
        Assert.True(check.Wait(TimeSpan.FromSeconds(10)));
        Assert.NotEqual(DependencyStatus.Available, check.Result);
    }

    [Fact]
    public void Events_with_and_without_parameters_become_json_lines()
    {
        var analytics = new LocalAnalytics();
        analytics.LogEvent("Ad_rewarded_05");
        analytics.LogEvent("Ad_buyIAPinLevel", new AnalyticsParameter(AnalyticsParameter.Level, "12"), new AnalyticsParameter(AnalyticsParameter.Price, 5L));
        analytics.SetAnalyticsCollectionEnabled(false);
        analytics.LogEvent("dropped");

        JsonElement[] events = Lines().Where(l => l.GetProperty("kind").GetString() == "event").ToArray();
        Assert.Equal(2, events.Length);
        Assert.Equal("Ad_rewarded_05", events[0].GetProperty("name").GetString());
        Assert.False(events[0].TryGetProperty("parameters", out _));
        JsonElement p = events[1].GetProperty("parameters");
        Assert.Equal("12", p.GetProperty("level").GetString());
        Assert.Equal(5, p.GetProperty("price").GetInt64());
    }

    [Fact]
    public void A_push_token_arrives_on_the_main_thread_and_is_never_written_down()
    {
        var push = new LocalPushMessaging();
        string token = null;
        int thread = 0;
        push.TokenReceived += t => { token = t; thread = Environment.CurrentManagedThreadId; };
        using var log = new LogCapture();
        push.TokenRegistrationOnInitEnabled = true;
        Assert.Null(token);
        host.Frame(1f / 60f);
        Assert.NotNull(token);
        Assert.Equal(host.MainThread.MainThreadId, thread);
        Assert.DoesNotContain(ServiceEventLog.ReadAll(), l => l.Contains(token));
        Assert.DoesNotContain(log.Lines, l => l.Contains(token));
    }

    [Fact]
    public void The_social_network_logs_its_start_activation_and_events()
    {
        var social = new LoggedSocialNetwork();
        using var log = new LogCapture();
        bool started = false;
        social.LogAppEvent("too early");
        social.Init(() => { started = true; social.ActivateApp(); });
        Assert.False(social.IsInitialized);
        host.Frame(1f / 60f);
        Assert.True(started && social.IsInitialized);
        social.LogAppEvent("Ad_buyIAPinLevel", null, new Dictionary<string, object> { ["price"] = 5, ["level"] = "12" });

        string[] kinds = Lines().Where(l => l.GetProperty("service").GetString() == "social").Select(l => l.GetProperty("kind").GetString()).ToArray();
        Assert.Equal(new[] { "init", "activate", "event" }, kinds);
        Assert.Contains(log.Lines, l => l.Contains("too early") && l.Contains("not initialised"));
        Assert.Equal(4, log.Lines.Count);
    }
}
