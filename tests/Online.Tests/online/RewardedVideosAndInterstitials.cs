using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.Online;

namespace Skirmora.Online.Tests;

/// <summary>
/// Advertisements go through the ad overlay: a rewarded video pays only once it was watched to the
/// end and closed, nothing happens when none is available, and each shown advertisement is logged
/// once with its placement.
/// </summary>
public class RewardedVideosAndInterstitials : OnlineTestBase
{
    private readonly OverlayAdMediation ads = new() { AdSeconds = 0.5f };
    private QX_Interface facade;

    public RewardedVideosAndInterstitials()
    {
        PlatformServices.Ads = ads;
        StartStandIn();
        facade = StartServices();
        RunUntil(() => IronSourceManager.Instance.isVideoAvail && Rows("config_requests").Count == 1);
    }

    private void Seconds(float s) => host.RunFrames((int)MathF.Ceiling(s / Step));

    private int rewards;

    [Fact]
    public void A_video_watched_to_the_end_pays_when_it_closes()
    {
        facade.ShowRewardAds(() => rewards++, "rewardads_freecoin", 4);
        Seconds(1f);
        Assert.True(ads.IsShowing);
        Assert.Equal(0, rewards);
        ads.Close();
        Seconds(0.1f);
        Assert.Equal(1, rewards);
        Assert.False(IronSourceManager.Instance.isVideoAvail);

        RunUntil(() => Rows("log_messages").Count == 1);
        JsonElement sent = Assert.Single(Messages());
        Assert.Equal(("RewardedVideo", "rewardads_freecoin", 4), (sent.GetProperty("type").GetString(), sent.GetProperty("adWhere").GetString(), sent.GetProperty("level").GetInt32()));
        Assert.Equal(1, PlayerPrefs.GetInt(IronSourceManager.KeyNumberReward));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing()
    {
        facade.ShowRewardAds(() => rewards++, "rewardads_saveme", 2);
        Seconds(0.2f);
        ads.Close();
        Seconds(0.2f);
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void The_second_of_two_requests_before_the_first_opens_owns_the_reward()
    {
        int first = 0, second = 0;
        facade.ShowRewardAds(() => first++, "rewardads_luckywheel", 2);
        facade.ShowRewardAds(() => second++, "rewardads_luckywheel", 2);
        Seconds(0.1f);
        ads.Skip();
        ads.Close();
        Seconds(0.1f);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void With_no_video_available_nothing_happens_and_nothing_is_logged()
    {
        ads.NoVideo = true;
        IronSourceManager.Instance.isVideoAvail = false;
        facade.ShowRewardAds(() => rewards++, "watchadsfreesoul", 2);
        Seconds(1f);
        Assert.False(ads.IsShowing);
        Assert.Equal(0, rewards);
        Assert.Equal(0, PlayerPrefs.GetInt(IronSourceManager.KeyNumberReward));
        Assert.Empty(Rows("log_messages"));
    }

    [Fact]
    public void The_fifth_video_sends_its_milestone_event()
    {
        RunUntil(() => Firebase_Analytics.current.isInit_firebase);
        PlayerPrefs.SetInt(IronSourceManager.KeyNumberReward, 4);
        facade.ShowRewardAds(() => rewards++, "rewardads_formwatchads", 6);
        Seconds(0.1f);
        ads.Skip();
        ads.Close();
        Seconds(0.1f);
        Assert.Equal(1, rewards);
        Assert.Contains(ServiceEventLog.ReadAll(), l => l.Contains("\"service\":\"analytics\"") && l.Contains("\"name\":\"Ad_rewarded_05\""));
        Assert.Contains("LOG :Ad_rewarded_05", Log());
    }

    [Fact]
    public void An_interstitial_asked_for_before_one_is_ready_only_loads_one()
    {
        // The manager asked for one when it started; take that one away by showing it.
        RunUntil(() => ads.IsInterstitialReady());
        facade.ShowInterAds("win_endgame", 3);
        Seconds(0.1f);
        Assert.True(ads.IsShowing);
        ads.Close();
        Seconds(0.1f);

        facade.ShowInterAds("lose_endgame", 3);
        Seconds(0.1f);
        Assert.False(ads.IsShowing);
        RunUntil(() => ads.IsInterstitialReady());
        RunUntil(() => Rows("log_messages").Count == 1);
        host.RunFrames(10);
        JsonElement sent = Assert.Single(Messages());
        Assert.Equal(("Interstitial", "win_endgame"), (sent.GetProperty("type").GetString(), sent.GetProperty("adWhere").GetString()));
    }

    [Fact]
    public void The_tower_reaches_the_interstitial_and_its_cadence_through_its_link()
    {
        RunUntil(() => ads.IsInterstitialReady());
        Assert.Equal(facade.indexShowAdsPowerMode, Skirmora.Game.Battle.FightServicesLink.IndexShowAdsPowerMode());
        Skirmora.Game.Battle.FightServicesLink.ShowInterAds("win_stage", 8);
        Seconds(0.1f);
        Assert.True(ads.IsShowing);
    }
}
