using System.Globalization;

namespace Skirmora.Engine;

/// <summary>
/// The desktop's stand-in for the advertisement service: no network, no real advertisements. An
/// advertisement is a panel over the window with a countdown (<see cref="AdSeconds"/>, the setting
/// SKIRMORA_ADS_SECONDS, 5 by default) and a close button; closing a rewarded video before the
/// countdown ends earns nothing. An interstitial is ready <see cref="LoadSeconds"/> after it is
/// asked for; a new rewarded video is available that long after the last one closed. With the
/// setting SKIRMORA_ADS_NO_VIDEO=1 no rewarded video is ever available. Tests and development aids
/// can end the advertisement on screen with <see cref="Skip"/> (watched to the end) or
/// <see cref="Close"/> (the close button).
/// </summary>
public sealed class OverlayAdMediation : IAdMediation
{
    public const float LoadSeconds = 1f;

    private bool initialised;
    private bool interstitialReady;
    private bool interstitialLoading;
    private bool videoAvailable;
    private AdPanel panel;
    private GameHost panelHost;

    public OverlayAdMediation()
    {
        NoVideo = DevSwitch.IsOn("ADS_NO_VIDEO");
        string seconds = DevSwitch.Get("ADS_SECONDS");
        if (seconds is not null && float.TryParse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s > 0f) AdSeconds = s;
    }

    /// <summary>How long an advertisement counts down.</summary>
    public float AdSeconds { get; set; } = 5f;

    /// <summary>No rewarded video is ever available.</summary>
    public bool NoVideo { get; set; }

    public bool IsShowing => panel is not null && !panel.IsClosed && panelHost == GameHost.Current;

    public float SecondsLeft => IsShowing ? panel.SecondsLeft : 0f;

    public event Action InterstitialOpened;
    public event Action InterstitialShowSucceeded;
    public event Action InterstitialClosed;
    public event Action RewardedVideoOpened;
    public event Action RewardedVideoEnded;
    public event Action<string> RewardedVideoRewarded;
    public event Action RewardedVideoClosed;
    public event Action<bool> RewardedVideoAvailabilityChanged;

    public void Init(string appKey)
    {
        if (initialised) return;
        initialised = true;
        videoAvailable = !NoVideo;
        Debug.Log(NoVideo
            ? $"Advertisements: stand-in service started; no rewarded videos ({DevSwitch.Prefix}ADS_NO_VIDEO)."
            : "Advertisements: stand-in service started.");
    }

    public void ValidateIntegration() => Debug.Log("Advertisements: the stand-in service needs no integration.");

    public void LoadInterstitial()
    {
        if (!initialised || interstitialReady || interstitialLoading) return;
        interstitialLoading = true;
        Later(LoadSeconds, () =>
        {
            interstitialLoading = false;
            interstitialReady = true;
        });
    }

    public bool IsInterstitialReady() => interstitialReady;

    public void ShowInterstitial(string placement)
    {
        if (!interstitialReady || IsShowing || GameHost.Current is null) return;
        interstitialReady = false;
        Show(rewarded: false, placement,
            opened: () => { InterstitialOpened?.Invoke(); InterstitialShowSucceeded?.Invoke(); },
            completed: null,
            closed: () => InterstitialClosed?.Invoke());
    }

    public bool IsRewardedVideoAvailable() => videoAvailable && !NoVideo;

    public void ShowRewardedVideo(string placement)
    {
        if (!IsRewardedVideoAvailable() || IsShowing || GameHost.Current is null) return;
        videoAvailable = false;
        Show(rewarded: true, placement,
            opened: () => { RewardedVideoOpened?.Invoke(); RewardedVideoAvailabilityChanged?.Invoke(false); },
            completed: () => { RewardedVideoEnded?.Invoke(); RewardedVideoRewarded?.Invoke(placement); },
            closed: () =>
            {
                RewardedVideoClosed?.Invoke();
                Later(LoadSeconds, () =>
                {
                    if (NoVideo || videoAvailable) return;
                    videoAvailable = true;
                    RewardedVideoAvailabilityChanged?.Invoke(true);
                });
            });
    }

    public void OnApplicationPause(bool paused)
    {
        if (IsShowing) panel.Paused = paused;
    }

    /// <summary>Plays the advertisement on screen to its end (its reward is earned); it stays until closed.</summary>
    public void Skip()
    {
        if (IsShowing) panel.Complete();
    }

    /// <summary>Presses the close button of the advertisement on screen.</summary>
    public void Close()
    {
        if (IsShowing) panel.Close();
    }

    private void Show(bool rewarded, string placement, Action opened, Action completed, Action closed)
    {
        OverlaySystem overlay = GameHost.System<OverlaySystem>();
        panelHost = GameHost.Current;
        panel = new AdPanel(rewarded, placement, AdSeconds,
            completed: completed is null ? null : () => overlay.After(0f, completed),
            closed: () => overlay.After(0f, closed));
        overlay.Show(panel);
        overlay.After(0f, opened);
    }

    // Events never come during the call that caused them: through the overlay's timers when a host
    // runs, at once otherwise (nothing can be on screen then).
    private static void Later(float seconds, Action call)
    {
        if (GameHost.Current is null) call();
        else GameHost.System<OverlaySystem>().After(seconds, call);
    }
}
