using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Online.Tests;

/// <summary>With no service set the game makes no web request at all and says so in one line.</summary>
public class OfflineSendsNothing : OnlineTestBase
{
    private sealed class CountingHttp : IHttpService
    {
        public int requests;
        public HttpRequest Post(string url, string json, IReadOnlyDictionary<string, string> headers = null, float timeoutSeconds = 5f, Action<HttpAnswer> done = null, bool chunked = false) { requests++; return null; }
        public HttpRequest GetText(string url, IReadOnlyDictionary<string, string> headers = null, float timeoutSeconds = 5f, Action<HttpAnswer> done = null) { requests++; return null; }
        public HttpRequest GetImage(string url, float timeoutSeconds = 10f, Action<HttpAnswer> done = null) { requests++; return null; }
    }

    [Fact]
    public void Nothing_is_requested_and_the_log_says_so_once()
    {
        var http = new CountingHttp();
        PlatformServices.Http = http;
        OnlineSettings.Current = OnlineSettings.Load(_ => null, Application.persistentDataPath);
        QX_Interface facade = StartServices();
        host.RunFrames(30);
        LogManager.LogLevel(3, LevelDifficulty.Normal, 40, PassLevelStatus.Pass, "storymode");
        Skirmora.Game.State.VariableSystem.LogResource("source", "luckywheel", 300);
        facade.OpenUpdate();
        facade.JoinGroup();
        host.RunFrames(30);

        Assert.Equal(0, http.requests);
        Assert.Single(Log(), l => l.StartsWith("Online services are off", StringComparison.Ordinal));
        Assert.Contains(Log(), l => l.StartsWith("The store page is not set", StringComparison.Ordinal));
        Assert.Contains(Log(), l => l.StartsWith("The community group is not set", StringComparison.Ordinal));
        Assert.Equal("android", NetManager.Instance.platform);
    }
}
