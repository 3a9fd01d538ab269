using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// The trusted clock follows the monotonic clock, not the device clock: turning the device clock
/// back (or forward) during a run changes nothing, and a clock turned back between runs starts no
/// earlier than the latest time the last run saw.
/// </summary>
public class TrustedClockNeverGoesBack
{
    private static readonly DateTime Start = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(-48)]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(24 * 400)]
    public void Turning_the_device_clock_during_a_run_changes_nothing(int hours)
    {
        using var folder = new FreshDataFolder();
        var device = new ManualTimeSource(Start);
        TrustedClock.UseSource(device);
        Assert.Equal(Start, TrustedClock.UtcNow);

        device.Pass(TimeSpan.FromMinutes(10));
        device.WallClockUtc += TimeSpan.FromHours(hours);
        Assert.Equal(Start.AddMinutes(10), TrustedClock.UtcNow);
        device.Pass(TimeSpan.FromSeconds(1));
        Assert.Equal(Start.AddMinutes(10).AddSeconds(1), TrustedClock.UtcNow);
    }

    [Fact]
    public void A_clock_turned_back_between_runs_starts_at_the_latest_time_seen()
    {
        using var folder = new FreshDataFolder();
        var host = new GameHost();
        var device = new ManualTimeSource(Start);
        TrustedClock.UseSource(device);
        _ = TrustedClock.UtcNow;
        device.Pass(TimeSpan.FromHours(3));
        Assert.Equal(Start.AddHours(3), TrustedClock.UtcNow);
        host.Shutdown();

        // Next run: the player has put the device clock back a day.
        TrustedClock.Reset();
        ProfileKey.Forget();
        var turnedBack = new ManualTimeSource(Start.AddDays(-1));
        TrustedClock.UseSource(turnedBack);
        Assert.Equal(Start.AddHours(3), TrustedClock.UtcNow);
        turnedBack.Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(Start.AddHours(3).AddMinutes(1), TrustedClock.UtcNow);
    }

    [Fact]
    public void A_later_device_clock_at_start_is_taken()
    {
        using var folder = new FreshDataFolder();
        TrustedClock.UseSource(new ManualTimeSource(Start));
        _ = TrustedClock.UtcNow;
        TrustedClock.Remember();
        SecurePrefs.Save();
        PrefsStore.SaveAll();

        TrustedClock.Reset();
        TrustedClock.UseSource(new ManualTimeSource(Start.AddDays(2)));
        Assert.Equal(Start.AddDays(2), TrustedClock.UtcNow);
    }

    [Fact]
    public void A_tampered_clock_file_is_set_aside_and_the_device_clock_used()
    {
        using var folder = new FreshDataFolder();
        TrustedClock.UseSource(new ManualTimeSource(Start.AddYears(5)));
        _ = TrustedClock.UtcNow;
        PrefsStore.SaveAll();
        byte[] bytes = File.ReadAllBytes(folder.File(TrustedClock.StoreFileName));
        bytes[^1] ^= 0xFF;
        File.WriteAllBytes(folder.File(TrustedClock.StoreFileName), bytes);

        TrustedClock.Reset();
        using var log = new LogCapture();
        TrustedClock.UseSource(new ManualTimeSource(Start));
        Assert.Equal(Start, TrustedClock.UtcNow);
        Assert.Single(folder.SetAside());
    }

    [Theory]
    [InlineData("3155378975999999999")]
    [InlineData("946708560000000000")]
    [InlineData("-5")]
    [InlineData("soon")]
    public void A_clock_file_holding_no_believable_time_gives_the_device_clock(string latestTicks)
    {
        using var folder = new FreshDataFolder();
        var clock = new EncipheredPrefsStore(TrustedClock.StoreFileName);
        clock.SetString("latestUtcTicks", latestTicks);
        clock.Save();
        clock.Detach();
        ProfileKey.Forget();
        using var log = new LogCapture();

        TrustedClock.UseSource(new ManualTimeSource(Start));
        Assert.Equal(Start, TrustedClock.UtcNow);
        Assert.Equal(Start.ToLocalTime(), TrustedClock.Now);
        Assert.Contains(TrustedClock.StoreFileName, Assert.Single(log.Problems));
        TrustedClock.Remember();
        PrefsStore.SaveAll();
        Assert.Empty(folder.SetAside());
    }

    [Theory]
    [InlineData("9999-12-31T23:59:59Z")]
    [InlineData("3000-01-01T00:00:00Z")]
    public void A_chosen_time_past_any_real_clock_is_refused(string chosen)
    {
        using var folder = new FreshDataFolder();
        using var log = new LogCapture();
        using (new Setting("NOW", chosen))
        {
            TrustedClock.UseSource(new ManualTimeSource(Start));
            Assert.Equal(Start, TrustedClock.UtcNow);
        }
        Assert.Contains("SKIRMORA_NOW", Assert.Single(log.Problems));
    }

    [Fact]
    public void The_development_setting_starts_the_clock_at_a_chosen_time_and_keeps_nothing()
    {
        using var folder = new FreshDataFolder();
        using (new Setting("NOW", "2031-12-31T23:59:00Z"))
        {
            TrustedClock.UseSource(new ManualTimeSource(Start));
            Assert.Equal(new DateTime(2031, 12, 31, 23, 59, 0, DateTimeKind.Utc), TrustedClock.UtcNow);
            PrefsStore.SaveAll();
        }
        Assert.False(File.Exists(folder.File(TrustedClock.StoreFileName)));
    }

    [Fact]
    public void A_fixed_clock_moves_only_when_told()
    {
        using var folder = new FreshDataFolder();
        TrustedClock.UseFixed(Start);
        TrustedClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(Start.AddDays(1), TrustedClock.UtcNow);
        Assert.Equal(DateTimeKind.Local, TrustedClock.Now.Kind);
        TrustedClock.UseSystem();
        Assert.InRange(TrustedClock.UtcNow, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow.AddMinutes(1));
    }
}
