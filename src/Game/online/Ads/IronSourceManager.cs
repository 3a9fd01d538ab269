using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Game.Online;

/// <summary>
/// The advertisement manager: starts the mediation service, keeps one interstitial loaded, shows
/// interstitials and rewarded videos when the facade asks, and logs each shown advertisement. A
/// rewarded video's callback runs only when the video closes after its reward was earned; when no
/// video is available the request is dropped and nothing is logged. Screens reach it through
/// <see cref="QX_Interface.ShowRewardAds"/> and <see cref="QX_Interface.ShowInterAds"/>.
/// </summary>
public sealed class IronSourceManager : PSDK_PersistentSingleton<IronSourceManager>
{
    /// <summary>The plain-store count of rewarded videos shown on this installation.</summary>
    public const string KeyNumberReward = "numberReward";

    /// <summary>The mediation service's application key (a setting; never logged).</summary>
    public string ironSourceKeyAndroid = "";
    /// <summary>Another platform's key; this build has none.</summary>
    public string ironSourceKeyIos = "";
    /// <summary>
    /// The advertising network's application id, a setting (ADMOB_APP_ID) that only the Android
    /// manifest needs; "" when it is not set.
    /// </summary>
    public static string admobAppID => OnlineSettings.Current.admobAppId;

    public bool _isFinishVideo;
    public Action<bool> onVideoAvailableChanged = _ => { };
    /// <summary>A rewarded video is ready (the revive screen reads it).</summary>
    public bool isVideoAvail;
    /// <summary>A fresh id per shown advertisement; not sent anywhere.</summary>
    public Guid _sessionId;
    public Action RewardedCompleteCallback;
    public Action RewardedClosedListenner;

    private bool isShowing;
    private bool subscribed;
    private IAdMediation sdk;

    protected override void Awake()
    {
        base.Awake();
        ironSourceKeyAndroid = OnlineSettings.Current.adsAppKey;
    }

    protected override void Start()
    {
        sdk = PlatformServices.Ads;
        sdk.Init(ironSourceKeyAndroid);
        sdk.ValidateIntegration();
        sdk.LoadInterstitial();
        sdk.InterstitialOpened += OnInterstitialOpenEvent;
        sdk.InterstitialClosed += OnInterstitialClosedEvent;
        sdk.InterstitialShowSucceeded += OnInterstitialCompletedEvent;
        isVideoAvail = IsVideoAdsAvailable();
        sdk.RewardedVideoOpened += OnRewardedOpenEvent;
        sdk.RewardedVideoEnded += OnRewardedEndEvent;
        sdk.RewardedVideoClosed += OnRewardedClosed;
        sdk.RewardedVideoRewarded += OnRewardedCompleted;
        sdk.RewardedVideoAvailabilityChanged += OnVideoAvailabilityChanged;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!subscribed) return;
        sdk.InterstitialOpened -= OnInterstitialOpenEvent;
        sdk.InterstitialClosed -= OnInterstitialClosedEvent;
        sdk.InterstitialShowSucceeded -= OnInterstitialCompletedEvent;
        sdk.RewardedVideoOpened -= OnRewardedOpenEvent;
        sdk.RewardedVideoEnded -= OnRewardedEndEvent;
        sdk.RewardedVideoClosed -= OnRewardedClosed;
        sdk.RewardedVideoRewarded -= OnRewardedCompleted;
        sdk.RewardedVideoAvailabilityChanged -= OnVideoAvailabilityChanged;
    }

    protected override void OnApplicationPause(bool paused) => (sdk ?? PlatformServices.Ads).OnApplicationPause(paused);

    public bool IsVideoAdsAvailable() => (sdk ?? PlatformServices.Ads).IsRewardedVideoAvailable();

    public bool CheckCanShowInterstitialAds() => true;

    public void AddRewardedClosedListenner(Action callback) => RewardedClosedListenner = callback;

    public void ShowRewardedAds(Action callback, string where, int level)
    {
        if (!isVideoAvail) return;
        _isFinishVideo = false;
        RewardedCompleteCallback = callback;
        (sdk ?? PlatformServices.Ads).ShowRewardedVideo(where);
        if (isShowing) return;
        try
        {
            int shown = PlayerPrefs.GetInt(KeyNumberReward, 0) + 1;
            PlayerPrefs.SetInt(KeyNumberReward, shown);
            _sessionId = Guid.NewGuid();
            if (QX_Interface.current) QX_Interface.current.LogAds(shown);
            LogManager.LogAds(AdsType.RewardedVideo, where, level);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Counting and logging never stop the advertisement.
            Debug.LogWarning("The rewarded video could not be logged: " + e.Message);
        }
    }

    public void ShowInterstitialAd(string where, int level)
    {
        IAdMediation ads = sdk ?? PlatformServices.Ads;
        if (!ads.IsInterstitialReady())
        {
            ads.LoadInterstitial();
            return;
        }
        ads.ShowInterstitial(where);
        if (isShowing) return;
        try
        {
            _sessionId = Guid.NewGuid();
            LogManager.LogAds(AdsType.Interstitial, where, level);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogWarning("The interstitial could not be logged: " + e.Message);
        }
    }

    private void OnInterstitialOpenEvent() => isShowing = true;

    private void OnInterstitialClosedEvent()
    {
        Debug.LogDebug("OnInterstitialClosedEvent");
        _isFinishVideo = true;
        isShowing = false;
        (sdk ?? PlatformServices.Ads).LoadInterstitial();
    }

    private void OnInterstitialCompletedEvent()
    {
        Debug.LogDebug("OnInterstitialCompletedEvent");
        _isFinishVideo = true;
    }

    /// <summary>Exists for the mediation service's end-of-interstitial notice, which the game does not follow.</summary>
    private void OnInterstitialEndEvent() => Debug.LogDebug("OnInterstitialEndEvent");

    private void OnRewardedOpenEvent()
    {
        Debug.LogDebug("OnRewardedOpenEvent");
        isShowing = true;
    }

    private void OnRewardedEndEvent() => Debug.LogDebug("OnRewardedEndEvent");

    private void OnRewardedClosed()
    {
        Debug.LogDebug("OnRewardedClosed");
        isShowing = false;
        if (_isFinishVideo) RewardedCompleteCallback?.Invoke();
        else RewardedClosedListenner?.Invoke();
    }

    private void OnRewardedCompleted(string placement) => _isFinishVideo = true;

    private void OnVideoAvailabilityChanged(bool available)
    {
        isVideoAvail = available;
        onVideoAvailableChanged?.Invoke(available);
    }
}
