using System.Net;
using System.Net.Http;
using System.Text;
using Skirmora.LocalServices;

namespace Skirmora.Online.Tests;

/// <summary>The stand-in listens on 127.0.0.1 only, wants its keys and refuses bodies that are not one small JSON object.</summary>
public class StandInGuardsItsDoor : OnlineTestBase
{
    private static readonly HttpClient client = new();

    public StandInGuardsItsDoor() => StartStandIn();

    private HttpStatusCode Post(string path, string body, string accessKey = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, services.BaseUrl + path) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
        if (accessKey is not null) request.Headers.Add("access-key", accessKey);
        return client.Send(request).StatusCode;
    }

    [Theory]
    [InlineData("/?apikey=" + LoggingKey, "{\"clientTime\":1,\"flowType\":\"source\"}", null, HttpStatusCode.OK)]
    [InlineData("/", "{\"clientTime\":1}", null, HttpStatusCode.Unauthorized)]
    [InlineData("/?apikey=wrong", "{\"clientTime\":1}", null, HttpStatusCode.Unauthorized)]
    [InlineData("/?apikey=" + LoggingKey, "[1,2,3]", null, HttpStatusCode.BadRequest)]
    [InlineData("/api/user.jsp", "{\"player_id\":\"p\"}", null, HttpStatusCode.Unauthorized)]
    [InlineData("/api/user.jsp", "{\"player_id\":\"p\"}", AccessKey, HttpStatusCode.OK)]
    [InlineData("/api/user.jsp", "not json", AccessKey, HttpStatusCode.BadRequest)]
    public void Requests_are_answered_by_their_key_and_body(string path, string body, string accessKey, HttpStatusCode expected)
    {
        Assert.Equal(expected, Post(path, body, accessKey));
        int recorded = Rows("log_messages").Count + Rows("notify_users").Count;
        Assert.Equal(expected == HttpStatusCode.OK ? 1 : 0, recorded);
    }

    [Fact]
    public void A_body_over_the_limit_is_refused_and_keys_are_never_stored()
    {
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, Post("/?apikey=" + LoggingKey, "{\"x\":\"" + new string('x', 100_000) + "\"}"));
        Assert.Equal(HttpStatusCode.OK, Post("/api/user.jsp", "{\"player_id\":\"p\"}", AccessKey));
        Assert.StartsWith("http://127.0.0.1:", services.BaseUrl);
        string db = Encoding.UTF8.GetString(File.ReadAllBytes(services.Database.FilePath));
        Assert.DoesNotContain(AccessKey, db);
        Assert.DoesNotContain(LoggingKey, db);
    }

    [Fact]
    public void The_command_line_takes_its_options_and_refuses_unknown_ones()
    {
        LocalServicesOptions o = LocalServicesOptions.Parse(new[] { "--port", "6001", "--data", "/tmp/x", "--access-key", "a" });
        Assert.Equal((6001, "/tmp/x", "a"), (o.Port, o.DataFolder, o.AccessKey));
        Assert.Throws<ArgumentException>(() => LocalServicesOptions.Parse(new[] { "--port", "seventy" }));
        Assert.Throws<ArgumentException>(() => LocalServicesOptions.Parse(new[] { "--listen-everywhere" }));
    }
}
