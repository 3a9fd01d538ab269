using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Online.Tests;

/// <summary>
/// The services' addresses and keys come from the environment or the settings file; a service
/// with an empty key is off, and only https addresses (or http on this machine) are used.
/// </summary>
public class SettingsAreChecked : OnlineTestBase
{
    private static OnlineSettings Read(Dictionary<string, string> environment, string file = null, string folder = null)
    {
        folder ??= Path.Combine(Path.GetTempPath(), "skirmora-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        if (file is not null) File.WriteAllText(Path.Combine(folder, OnlineSettings.FileName), file);
        return OnlineSettings.Load(name => environment.GetValueOrDefault(name), folder);
    }

    [Theory]
    [InlineData("https://logs.example.com:8443/", true)]
    [InlineData("http://127.0.0.1:5199/", true)]
    [InlineData("http://localhost:5199/", true)]
    [InlineData("http://logs.example.com/", false)]
    [InlineData("http://192.168.1.4/", false)]
    [InlineData("ftp://127.0.0.1/", false)]
    [InlineData("https://user:secret@logs.example.com/", false)]
    [InlineData("logs.example.com", false)]
    public void Only_https_or_this_machine_is_used(string url, bool used)
    {
        OnlineSettings s = Read(new() { ["LOG_URL"] = url, ["LOG_KEY"] = "k" });
        Assert.Equal(used, s.isLoggingOn);
        Assert.DoesNotContain(Log(), l => l.Contains("secret"));
    }

    [Fact]
    public void A_service_without_its_key_is_off()
    {
        OnlineSettings s = Read(new() { ["LOG_URL"] = "https://logs.example.com/", ["API_URL"] = "https://api.example.com" });
        Assert.False(s.isLoggingOn);
        Assert.False(s.isRemoteApiOn);
        Assert.Equal("", s.LoggingEndpoint);
    }

    [Fact]
    public void The_environment_wins_over_the_file_and_the_file_fills_the_rest()
    {
        OnlineSettings s = Read(
            new() { ["ACCESS_KEY"] = "from-env" },
            """{"API_URL":"https://api.example.com/","ACCESS_KEY":"from-file","API_ENVIRONMENT":"dev","COMMUNITY_GROUP":"4711","STORE_PAGE_URL":"https://store.example/details"}""");
        Assert.Equal(("https://api.example.com", "from-env", Evironment.DEV, 4711L), (s.apiUrl, s.accessKey, s.environment, s.communityGroup));
        Assert.Equal("https://store.example/details", s.storePageUrl);
    }

    [Fact]
    public void One_setting_points_every_service_at_the_stand_in()
    {
        OnlineSettings s = Read(new() { ["LOCAL_SERVICES"] = "http://127.0.0.1:5199/" });
        Assert.True(s.isLoggingOn && s.isRemoteApiOn);
        Assert.Equal("http://127.0.0.1:5199/?apikey=local", s.LoggingEndpoint);
        Assert.Equal("http://127.0.0.1:5199", s.apiUrl);

        Assert.False(Read(new() { ["LOCAL_SERVICES"] = "https://services.example.com" }).isAnyServiceOn);
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"LOG_URL":{"nested":1}}""")]
    public void A_settings_file_that_cannot_be_read_is_left_aside_with_a_line(string file)
    {
        OnlineSettings s = Read(new(), file);
        Assert.False(s.isAnyServiceOn);
        Assert.Contains(Log(), l => l.StartsWith($"'{OnlineSettings.FileName}' in the data folder cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void The_store_page_opens_with_the_game_identifier()
    {
        OnlineSettings.Current = Read(new() { ["STORE_PAGE_URL"] = "https://store.example/details" });
        Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", "1");
        try
        {
            QX_Interface facade = StartServices();
            facade.RateInApp();
            Assert.Equal($"https://store.example/details?id={Application.identifier}", QX_Interface.StorePageAddress());
            Assert.Contains("Would open https://store.example/details (SKIRMORA_NO_BROWSER).", Log());
        }
        finally { Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", null); }
    }
}
