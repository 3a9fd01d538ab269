/*
 * Runs web requests of each kind against a local server and checks both the answer and where it is
 * delivered. A test passes Collect as its callback; Await then pumps frames until the request is
 * done and requires exactly one callback, on the main thread, with the same answer the request
 * holds. Refused, aborted and offline requests take this same path, so they too must report
 * through the callback and not by throwing. The connectivity probe has its own callback and uses
 * Pump directly.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// Web requests against a server on 127.0.0.1 succeed, fail and time out as they should, and their
/// callbacks run on the main thread during a frame, never inside the call that made them.
/// </summary>
public class RequestsAnswerOnTheMainThread : IDisposable
{
    private readonly LocalWebServer server = new();
    private readonly GameHost host = new();
    private readonly HttpService http = new();
    /// <summary>
    /// Filled by the Collect callbacks. xUnit makes a new instance for each test, so the list
    /// starts empty and Await can insist on a single entry.
    /// </summary>
    private readonly List<(HttpAnswer answer, int thread)> answers = new();

    public void Dispose()
    {
        // The host shuts down before the server it may still be talking to.
        host.Shutdown();
        server.Dispose();
    }

    /// <summary>
    /// The thread id is taken inside the callback, since only there does it tell where the engine
    /// made the call.
    /// </summary>
    private Action<HttpAnswer> Collect() => a => answers.Add((a, Environment.CurrentManagedThreadId));

    /// <summary>
    /// Sleeping gives the network time to work, and the frame gives the host its chance to deliver.
    /// The 20 s cap turns a request that never ends into a failed test instead of a hang.
    /// </summary>
    private void Pump(HttpRequest request)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!request.isDone && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(5);
            host.Frame(1f / 60f);
        }
        Assert.True(request.isDone, "no answer within 20 s");
    }

    private HttpAnswer Await(HttpRequest request)
    {
        Pump(request);
        (HttpAnswer answer, int thread) = Assert.Single(answers);
        Assert.Equal(host.MainThread.MainThreadId, thread);
        Assert.Same(answer, request.answer);
        return answer;
    }

    [Fact]
    public void A_post_carries_its_json_and_headers_and_the_answer_comes_in_a_frame()
    {
        var headers = new Dictionary<string, string> { ["access-key"] = "k-123", ["Accept"] = "text/json" };
        HttpRequest request = http.Post(server.Url("/echo"), "{\"Id\":\"abc\",\"Coin\":5}", headers, 5f, Collect(), chunked: true);
        // No frame has run since the call, so a callback made from inside Post would already be in
        // the list.
        Assert.Empty(answers);
        HttpAnswer a = Await(request);

        Assert.True(a.succeeded, a.ToString());
        Assert.StartsWith("POST\n", a.text);
        Assert.Contains("access-key: k-123", a.text);
        Assert.Contains("Content-Type: application/json", a.text);
        Assert.Contains("Transfer-Encoding: chunked", a.text);
        // The echo puts a blank line between headers and body, so this shows that the chunked body
        // arrived complete and unchanged.
        Assert.EndsWith("\n\n{\"Id\":\"abc\",\"Coin\":5}", a.text);
    }

    [Fact]
    public void A_get_of_text_succeeds()
    {
        HttpAnswer a = Await(http.GetText(server.Url("/echo?player_id=me"), null, 5f, Collect()));
        Assert.True(a.succeeded);
        Assert.StartsWith("GET\n", a.text);
        // safeUrl leaves out the query, so "?player_id=me" must not appear in it.
        Assert.Equal(server.Url("/echo"), a.safeUrl);
    }

    [Fact]
    public void An_error_status_is_an_answer_not_a_network_error()
    {
        HttpAnswer a = Await(http.GetText(server.Url("/status/500"), null, 5f, Collect()));
        Assert.False(a.isNetworkError);
        Assert.True(a.isHttpError);
        Assert.Equal(500, a.statusCode);
        // The body of an error answer is still read, so callers can show what the server said.
        Assert.StartsWith("GET", a.text);
    }

    [Fact]
    public void A_slow_server_times_out()
    {
        // The server waits 3 s, ten times the limit given here. No status line has come by then,
        // hence status 0.
        HttpAnswer a = Await(http.GetText(server.Url("/slow"), null, 0.3f, Collect()));
        Assert.True(a.timedOut);
        Assert.True(a.isNetworkError);
        Assert.Equal(0, a.statusCode);
    }

    [Fact]
    public void Nobody_listening_is_a_network_error()
    {
        HttpAnswer a = Await(http.Post(LocalWebServer.ClosedUrl, "{}", null, 5f, Collect()));
        Assert.True(a.isNetworkError);
        // A refused connection and a timeout are both network errors; timedOut is what tells them
        // apart.
        Assert.False(a.timedOut);
    }

    [Fact]
    public void An_image_arrives_as_a_texture()
    {
        HttpAnswer a = Await(http.GetImage(server.Url("/image"), 5f, Collect()));
        Assert.True(a.succeeded, a.ToString());
        // The server's PNG is 3 wide and 2 high, and the unequal sides would reveal swapped
        // dimensions.
        Assert.Equal((3, 2), (a.texture.Width, a.texture.Height));
        Assert.Equal(Color.red, a.texture.GetPixel(1, 1));
    }

    [Fact]
    public void A_body_that_is_no_image_is_an_error()
    {
        // "/echo" answers with status 200 and plain text, so only the decoding can fail here.
        HttpAnswer a = Await(http.GetImage(server.Url("/echo"), 5f, Collect()));
        Assert.True(a.isDecodeError && !a.succeeded, a.ToString());
        Assert.Equal("the answer is not an image", a.decodeError);
        Assert.Null(a.texture);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("not an address")]
    public void Addresses_other_than_web_ones_are_refused(string url)
    {
        // Even an address that cannot be parsed gives a request whose answer comes in a frame, so
        // callers need no separate handling for it.
        HttpAnswer a = Await(http.GetText(url, null, 5f, Collect()));
        Assert.True(a.isNetworkError);
    }

    [Fact]
    public void A_header_value_with_a_line_break_is_refused()
    {
        // The break would otherwise end the header and start a second one, so the value is refused
        // with an error that names the cause.
        var headers = new Dictionary<string, string> { ["access-key"] = "k\r\nX-Injected: 1" };
        HttpAnswer a = Await(http.Post(server.Url("/echo"), "{}", headers, 5f, Collect()));
        Assert.True(a.isNetworkError);
        Assert.Contains("line break", a.error);
    }

    [Fact]
    public void The_offline_setting_fails_every_request()
    {
        using (new Setting("OFFLINE", "1"))
        {
            HttpAnswer a = Await(http.GetText(server.Url("/echo"), null, 5f, Collect()));
            Assert.True(a.isNetworkError);
            // Read inside the using block because the setting must cover reachability as well as
            // requests.
            Assert.Equal(NetworkReachability.NotReachable, DeviceInfo.internetReachability);
        }
    }

    [Fact]
    public void An_aborted_request_ends_as_aborted()
    {
        HttpRequest r = http.GetText(server.Url("/slow"), null, 10f, Collect());
        // Aborted before any frame has run, yet the callback still has to come, exactly once, with
        // the error "aborted".
        r.Abort();
        Assert.Equal("aborted", Await(r).error);
    }

    [Fact]
    public void The_connectivity_probe_answers_without_blocking_a_frame()
    {
        bool? result = null;
        int thread = 0;
        void Heard(bool ok)
        {
            result = ok;
            thread = Environment.CurrentManagedThreadId;
        }
        using (new Setting("PROBE_URL", server.Url("/slow")))
        {
            HttpRequest r = ConnectivityProbe.Check(Heard, timeoutSeconds: 0.3f);
            host.Frame(1f / 60f);
            // One frame passes while the server is still waiting, so a null result shows that
            // Check neither blocked nor answered early.
            Assert.Null(result);
            Pump(r);
        }
        // The result is nullable, and this assertion also fails on null, so the callback must have
        // run and said false.
        Assert.False(result);
        Assert.Equal(host.MainThread.MainThreadId, thread);

        using (new Setting("PROBE_URL", server.Url("/echo"))) Pump(ConnectivityProbe.Check(Heard));
        // The result was false from the probe before, so true can only come from the second
        // callback.
        Assert.True(result);
        Assert.True(ConnectivityProbe.isConnected);
    }
}
