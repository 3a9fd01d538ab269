using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// The stand-in advertisements raise the mediation events in the order the advertisement manager
/// relies on: a video watched to the end is rewarded before it closes, one closed early is not
/// rewarded, and none of the events comes during the call that asked for the advertisement.
/// </summary>
public class AdvertisementsFollowTheMediationEvents : IDisposable
{
    private readonly FreshDataFolder folder = new();
    private readonly GameHost host = new();
    private readonly OverlayAdMediation ads = new() { AdSeconds = 2f };
    private readonly List<string> events = new();

    public AdvertisementsFollowTheMediationEvents()
    {
        ads.InterstitialOpened += () => events.Add("inter opened");
        ads.InterstitialShowSucceeded += () => events.Add("inter shown");
        ads.InterstitialClosed += () => events.Add("inter closed");
        ads.RewardedVideoOpened += () => events.Add("video opened");
        ads.RewardedVideoEnded += () => events.Add("video ended");
        ads.RewardedVideoRewarded += placement => events.Add("rewarded " + placement);
        ads.RewardedVideoClosed += () => events.Add("video closed");
        ads.RewardedVideoAvailabilityChanged += available => events.Add("available " + available);
        ads.Init("app-key");
    }

    public void Dispose()
    {
        host.Shutdown();
        OverlaySystem.Pointer = new InputPointer();
        folder.Dispose();
    }

    private void Seconds(float s) => host.RunFrames((int)MathF.Round(s * 50f), 0.02f);

    [Fact]
    public void A_video_watched_to_the_end_is_rewarded_before_it_closes()
    {
        Assert.True(ads.IsRewardedVideoAvailable());
        ads.ShowRewardedVideo("rewardads_saveme");
        Assert.Empty(events);
        host.Frame(0.02f);
        Assert.Equal(new[] { "video opened", "available False" }, events);
        Assert.True(GameHost.Existing<OverlaySystem>().IsBlockingInput);

        Seconds(2.1f);
        Assert.Equal(new[] { "video opened", "available False", "video ended", "rewarded rewardads_saveme" }, events);
        Assert.True(ads.IsShowing);
        ads.Close();
        Seconds(1.2f);
        Assert.Equal(new[] { "video opened", "available False", "video ended", "rewarded rewardads_saveme", "video closed", "available True" }, events);
        Assert.False(GameHost.Existing<OverlaySystem>().IsBlockingInput);
        Assert.True(ads.IsRewardedVideoAvailable());
    }

    [Fact]
    public void A_video_closed_early_earns_nothing()
    {
        ads.ShowRewardedVideo("rewardads_freecoin");
        Seconds(1f);
        ads.Close();
        host.Frame(0.02f);
        Assert.Equal(new[] { "video opened", "available False", "video closed" }, events);
        Assert.False(ads.IsRewardedVideoAvailable());
    }

    [Fact]
    public void Skip_plays_the_video_to_its_end_at_once()
    {
        ads.ShowRewardedVideo("watchadsfreesoul");
        host.Frame(0.02f);
        ads.Skip();
        ads.Close();
        host.Frame(0.02f);
        Assert.Equal(new[] { "video opened", "available False", "video ended", "rewarded watchadsfreesoul", "video closed" }, events);
    }

    [Fact]
    public void With_the_no_video_setting_no_video_is_ever_available()
    {
        using (new Setting("ADS_NO_VIDEO", "1"))
        {
            var none = new OverlayAdMediation();
            none.Init("app-key");
            Assert.False(none.IsRewardedVideoAvailable());
            none.ShowRewardedVideo("rewardads_saveme");
            Seconds(2f);
            Assert.False(none.IsShowing);
        }
    }

    [Fact]
    public void An_interstitial_must_load_before_it_shows()
    {
        Assert.False(ads.IsInterstitialReady());
        ads.ShowInterstitial("win_endgame");
        host.Frame(0.02f);
        Assert.Empty(events);

        ads.LoadInterstitial();
        Seconds(OverlayAdMediation.LoadSeconds + 0.1f);
        Assert.True(ads.IsInterstitialReady());
        ads.ShowInterstitial("win_endgame");
        Assert.False(ads.IsInterstitialReady());
        host.Frame(0.02f);
        Assert.Equal(new[] { "inter opened", "inter shown" }, events);
        Seconds(2.1f);
        Assert.True(ads.IsShowing);
        ads.Close();
        host.Frame(0.02f);
        Assert.Equal(new[] { "inter opened", "inter shown", "inter closed" }, events);
    }

    [Fact]
    public void The_countdown_runs_while_the_game_is_paused_by_its_time_scale()
    {
        Time.timeScale = 0f;
        ads.ShowRewardedVideo("rewardads_luckywheel");
        Seconds(2.1f);
        Assert.Contains("rewarded rewardads_luckywheel", events);
    }

    [Fact]
    public void A_click_on_the_close_button_closes_the_advertisement()
    {
        var pointer = new ScriptedPointer();
        OverlaySystem.Pointer = pointer;
        ads.ShowRewardedVideo("rewardads_x2coinendgame");
        host.Frame(0.02f);
        host.Frame(0.02f);
        // The wide button under the countdown: "Close (no reward)" at 80% of the height.
        pointer.position = new Vector2(640, 720 * 0.80f + 30);
        pointer.down = true;
        host.Frame(0.02f);
        pointer.down = false;
        host.Frame(0.02f);
        host.Frame(0.02f);
        Assert.False(ads.IsShowing);
        Assert.Equal(new[] { "video opened", "available False", "video closed" }, events);
    }

    [Fact]
    public void A_press_that_slides_off_the_button_does_not_click()
    {
        var pointer = new ScriptedPointer();
        OverlaySystem.Pointer = pointer;
        ads.ShowRewardedVideo("rewardads_x2coinendgame");
        host.Frame(0.02f);
        pointer.position = new Vector2(640, 720 * 0.80f + 30);
        pointer.down = true;
        host.Frame(0.02f);
        pointer.position = new Vector2(40, 300);
        pointer.down = false;
        host.Frame(0.02f);
        Assert.True(ads.IsShowing);
    }
}
