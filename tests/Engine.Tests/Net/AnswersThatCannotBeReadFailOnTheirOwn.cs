/*
 * Feeds the HTTP service replies that arrive but cannot be used, and checks which kind of failure
 * each one becomes. Every test starts a RawReplyServer with hand-written bytes, since a normal web
 * server would not send such headers, and fetches them through Get, which runs frames until the
 * request is done. An unreadable character set counts as a decode error, whereas headers or a body
 * past their limits count as network errors.
 */
using System.Text;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// An answer that came but cannot be read is a decode error of its own, with the status and bytes
/// kept and a message that says why; an answer past a size limit says which limit.
/// </summary>
public class AnswersThatCannotBeReadFailOnTheirOwn : IDisposable
{
    private readonly GameHost host = new();
    private readonly HttpService http = new();

    public void Dispose() => host.Shutdown();

    [Theory]
    [InlineData("utf-7")]
    [InlineData("klingon-1")]
    [InlineData("\"\"")]
    public void A_character_set_this_system_cannot_read_is_a_decode_error(string charset)
    {
        using var server = new RawReplyServer(RawReplyServer.Reply($"HTTP/1.1 200 OK\nContent-Type: application/json; charset={charset}\nContent-Length: 2\nConnection: close", "{}"u8.ToArray()));
        HttpAnswer a = Get(server.Url);

        if (charset == "\"\"")
        {
            // No character set named: the body is read as UTF-8.
            Assert.True(a.succeeded, a.ToString());
            Assert.Equal("{}", a.text);
            return;
        }
        Assert.True(a.isDecodeError && !a.isNetworkError && !a.succeeded, a.ToString());
        Assert.Equal(200, a.statusCode);
        // The body was received whole, so the caller still gets its raw bytes although no text
        // could be made from them.
        Assert.Equal("{}"u8.ToArray(), a.bytes);
        Assert.Contains($"character set '{charset}'", a.decodeError);
    }

    [Fact]
    public void Headers_past_their_limit_are_not_called_a_large_body()
    {
        // 2 MB is far past the 64 KB allowed for headers, while the body is only 2 bytes, so the
        // message must blame the headers.
        string big = new string('a', 2 * 1024 * 1024);
        using var server = new RawReplyServer(RawReplyServer.Reply($"HTTP/1.1 200 OK\nX-Padding: {big}\nContent-Length: 2\nConnection: close", "{}"u8.ToArray()));
        HttpAnswer a = Get(server.Url);
        Assert.True(a.isNetworkError);
        Assert.Contains("headers are larger than 64 KB", a.error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_past_its_limit_says_so_whether_or_not_its_length_was_told(bool lengthTold)
    {
        // One byte over is the smallest body that must be refused.
        byte[] body = new byte[HttpService.MaxBodyBytes + 1];
        // Without a Content-Length the body ends when the connection closes, so the limit has to
        // be noticed while reading.
        string length = lengthTold ? $"\nContent-Length: {body.Length}" : "";
        using var server = new RawReplyServer(RawReplyServer.Reply($"HTTP/1.1 200 OK\nContent-Type: text/plain{length}\nConnection: close", body));
        HttpAnswer a = Get(server.Url);
        Assert.True(a.isNetworkError);
        Assert.Equal($"the answer is larger than {HttpService.MaxBodyBytes} bytes", a.error);
    }

    private HttpAnswer Get(string url)
    {
        HttpRequest request = http.GetText(url, null, 10f);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The 20 s limit is longer than the request's own 10 s timeout, so a request that times
        // out still ends as an answer.
        while (!request.isDone && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(5);
            host.Frame(1f / 60f);
        }
        Assert.True(request.isDone, "no answer within 20 s");
        return request.answer;
    }
}
