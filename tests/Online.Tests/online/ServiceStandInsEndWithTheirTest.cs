using Skirmora.Engine;
using Skirmora.TestSupport;

namespace Skirmora.Online.Tests;

/// <summary>
/// Test classes run in a different order each run. A web service that never answers, put in place
/// by one test, once stayed for the next class, whose every query against the local services then
/// waited out its limit: a stand-in ends with its test, and every test starts with the real ones.
/// </summary>
public class ServiceStandInsEndWithTheirTest
{
    private sealed class NoAnswers : IHttpService
    {
        public HttpRequest Post(string url, string json, IReadOnlyDictionary<string, string> headers = null, float timeoutSeconds = 5f, Action<HttpAnswer> done = null, bool chunked = false) => null;
        public HttpRequest GetText(string url, IReadOnlyDictionary<string, string> headers = null, float timeoutSeconds = 5f, Action<HttpAnswer> done = null) => null;
        public HttpRequest GetImage(string url, float timeoutSeconds = 10f, Action<HttpAnswer> done = null) => null;
    }

    private sealed class AnOnlineTest : OnlineTestBase;

    private sealed class AScreenTest : MenuTestBase;

    [Fact]
    public void The_next_test_talks_to_the_real_web_service()
    {
        var online = new AnOnlineTest();
        PlatformServices.Http = new NoAnswers();
        online.Dispose();
        Assert.IsType<HttpService>(PlatformServices.Http);

        // A test that put one in place without a base class to take it away again.
        PlatformServices.Http = new NoAnswers();
        using (new AScreenTest()) Assert.IsType<HttpService>(PlatformServices.Http);
    }
}
