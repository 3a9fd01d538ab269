using System.Diagnostics;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>Device facts, links opened in the browser without a shell, and the mobile bridge that answers nothing.</summary>
public class DeviceAndLinks : IDisposable
{
    private readonly FreshDataFolder folder = new();
    private readonly List<ProcessStartInfo> started = new();

    public DeviceAndLinks() => UrlOpener.Start = info => { started.Add(info); return true; };

    public void Dispose()
    {
        UrlOpener.Start = info => { using Process p = Process.Start(info); return p is not null; };
        folder.Dispose();
    }

    [Fact]
    public void The_device_identifier_is_made_once_and_kept()
    {
        string id = DeviceInfo.deviceUniqueIdentifier;
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(folder.File(DeviceInfo.IdentifierFileName)).Trim());
        PlayerPrefs.DeleteAll();
        SecurePrefs.DeleteAll();
        Assert.Equal(id, DeviceInfo.deviceUniqueIdentifier);
    }

    [Fact]
    public void A_damaged_identifier_file_is_replaced_with_a_new_identifier()
    {
        File.WriteAllText(folder.File(DeviceInfo.IdentifierFileName), "garbage; rm -rf /");
        using var log = new LogCapture();
        Assert.Matches("^[0-9a-f]{32}$", DeviceInfo.deviceUniqueIdentifier);
        Assert.Single(log.Problems);
    }

    [Theory]
    [InlineData("ja-JP", "Japanese", "ja", "jpn", "JP")]
    [InlineData("vi-VN", "Vietnamese", "vi", "vie", "VN")]
    [InlineData("pt-BR", "Portuguese", "pt", "por", "BR")]
    [InlineData("fr", "French", "fr", "fra", "EN")]
    public void The_locale_setting_gives_language_and_region(string locale, string language, string code, string iso3, string region)
    {
        using (new Setting("LOCALE", locale))
        {
            Assert.Equal(language, DeviceInfo.systemLanguage);
            Assert.Equal(code, DeviceInfo.languageCode);
            Assert.Equal(iso3, DeviceInfo.iso3Language);
            Assert.Equal(region, DeviceInfo.regionName);
        }
        Assert.False(string.IsNullOrEmpty(DeviceInfo.timeZoneName));
    }

    [Fact]
    public void An_https_address_goes_to_the_opener_as_one_argument()
    {
        const string link = "https://example.com/groups/123/?a=1&b=$(touch${IFS}/tmp/x);c`id`";
        using var log = new LogCapture();
        Assert.True(UrlOpener.Open(link), string.Join("; ", log.Lines));
        ProcessStartInfo info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.Equal(new Uri(link).AbsoluteUri, Assert.Single(info.ArgumentList));
        Assert.DoesNotContain(info.FileName, new[] { "sh", "bash", "/bin/sh", "cmd.exe" });
    }

    [Theory]
    [InlineData("fb://group/123")]
    [InlineData("market://details?id=com.skirmora.game")]
    [InlineData("http://example.com/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://example.com/a b")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("https://player:hunter2@example.com/")]
    [InlineData("https://token@example.com/page")]
    public void Other_addresses_are_refused_with_a_log_line(string link)
    {
        using var log = new LogCapture();
        Assert.False(UrlOpener.Open(link));
        Assert.Empty(started);
        Assert.Single(log.Problems);
    }

    [Fact]
    public void The_no_browser_setting_logs_the_address_instead()
    {
        using var log = new LogCapture();
        using (new Setting("NO_BROWSER", "1")) UrlOpener.Open("https://example.com/");
        Assert.Empty(started);
        Assert.Contains(log.Lines, l => l.Contains("https://example.com/"));
    }

    [Theory]
    [InlineData("https://example.com/page?key=secret-1#secret-2", "1", "https://example.com/page")]
    [InlineData("https://player:secret-1@example.com/page", null, "https://example.com/page")]
    [InlineData("http://player:secret-1@example.com/?k=secret-2", null, "http://example.com/")]
    [InlineData("market://details?id=secret-1", null, "market://details")]
    public void No_key_in_an_address_reaches_the_log(string link, string noBrowser, string shown)
    {
        using var log = new LogCapture();
        using (new Setting("NO_BROWSER", noBrowser)) UrlOpener.Open(link);
        Assert.Empty(started);
        string line = Assert.Single(log.Lines);
        Assert.Contains(shown, line);
        Assert.DoesNotContain("secret", line);
    }

    [Fact]
    public void The_mobile_bridge_answers_nothing()
    {
        IPlatformBridge bridge = PlatformBridge.Current;
        object locale = bridge.CallStatic<object>("java.util.Locale", "getDefault");
        Assert.Null(locale);
        Assert.Null(bridge.Call<string>(locale, "getLanguage"));
        Assert.Null(bridge.CreateObject("pelkor.mediationinfo.AdsInformation"));
        Assert.Equal(0, bridge.CallStatic<int>("any.Class", "count"));
        bridge.Release(null);
    }
}
