namespace Skirmora.Game.Online;

public sealed partial class QX_Interface
{
    /// <summary>An interstitial for a placement; the callers check first that advertisements were not removed.</summary>
    public void ShowInterAds(string where, int level) => IronSourceManager.Instance.ShowInterstitialAd(where, level);

    /// <summary>
    /// A rewarded video for a placement: <paramref name="callback"/> runs only after the video closes
    /// with its reward earned; when no video is available nothing happens and it never runs.
    /// </summary>
    public void ShowRewardAds(Action callback, string where, int level) => IronSourceManager.Instance.ShowRewardedAds(callback, where, level);
}
