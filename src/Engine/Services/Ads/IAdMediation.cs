namespace Skirmora.Engine;

/// <summary>
/// An advertisement-mediation service: interstitials (load, ready, show) and rewarded videos
/// (available, show). Events come on the main thread, never during the call that caused them.
/// A rewarded video that plays to its end raises, in order: opened, availability false, ended,
/// rewarded, closed, and later availability true once the next video is ready; one closed early
/// raises opened, availability false, closed (no ended, no reward). An interstitial raises opened,
/// show succeeded, closed.
/// </summary>
public interface IAdMediation
{
    /// <summary>Starts the service with the application's key (which is never logged).</summary>
    void Init(string appKey);

    void ValidateIntegration();

    /// <summary>Asks for an interstitial; <see cref="IsInterstitialReady"/> turns true once one has loaded.</summary>
    void LoadInterstitial();

    bool IsInterstitialReady();

    /// <summary>Shows the loaded interstitial; nothing happens when none is ready.</summary>
    void ShowInterstitial(string placement);

    bool IsRewardedVideoAvailable();

    /// <summary>Shows a rewarded video; nothing happens when none is available.</summary>
    void ShowRewardedVideo(string placement);

    /// <summary>The application paused or resumed.</summary>
    void OnApplicationPause(bool paused);

    event Action InterstitialOpened;
    event Action InterstitialShowSucceeded;
    event Action InterstitialClosed;
    event Action RewardedVideoOpened;
    event Action RewardedVideoEnded;

    /// <summary>The reward was earned, with the placement it was shown for.</summary>
    event Action<string> RewardedVideoRewarded;

    event Action RewardedVideoClosed;
    event Action<bool> RewardedVideoAvailabilityChanged;
}
