using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Online.Tests;

/// <summary>A start announces the device once and asks for the configuration once, with the environment of the settings.</summary>
public class NotifyUserOncePerStart : OnlineTestBase
{
    [Theory]
    [InlineData(Evironment.RELEASED)]
    [InlineData(Evironment.DEV)]
    public void One_notify_user_and_one_configuration_request_however_long_the_game_runs(Evironment environment)
    {
        StartStandIn(environment: environment);
        SceneManager.Register("Menu", () => new GameObject("MenuManager"));
        StartServices();
        RunUntil(() => Rows("notify_users").Count == 1 && Rows("config_requests").Count == 1);
        SceneManager.LoadScene("Menu");
        host.RunFrames(30);
        SceneManager.LoadScene("Menu");
        host.RunFrames(30);

        var notify = Assert.Single(Rows("notify_users"));
        var request = Assert.Single(Rows("config_requests"));
        string device = DeviceInfo.deviceUniqueIdentifier;
        Assert.Equal(device, request["player_id"]);
        Assert.Equal(environment.ToString(), request["environment"]);
        Assert.Null(request["config_key"]);

        JsonElement body = JsonDocument.Parse((string)notify["body"]).RootElement;
        Assert.Equal(new[] { "clientTime", "request_id", "player_id", "player_name", "version", "platform", "country", "timezone" }, MemberNames(body));
        Assert.Equal(body.GetProperty("clientTime").GetInt64() + device, body.GetProperty("request_id").GetString());
        Assert.Equal(device, body.GetProperty("player_id").GetString());
        Assert.Equal(device, body.GetProperty("player_name").GetString());
        Assert.Equal("android", body.GetProperty("platform").GetString());
        Assert.Equal(TimeZoneInfo.Local.StandardName, body.GetProperty("timezone").GetString());
    }

    [Fact]
    public void A_wrong_access_key_is_refused_by_the_service_and_the_game_goes_on()
    {
        StartStandIn();
        OnlineSettings().accessKey = "not-the-key";
        StartServices();
        RunUntil(() => Logged("failed remote callback: "));
        RunUntil(() => Logged("Response: "));

        Assert.Empty(Rows("notify_users"));
        Assert.Empty(Rows("config_requests"));
        Assert.DoesNotContain(Log(), l => l.Contains("not-the-key"));
    }

    private static Skirmora.Game.Online.OnlineSettings OnlineSettings() => Skirmora.Game.Online.OnlineSettings.Current;
}
