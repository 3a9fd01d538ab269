namespace Skirmora.Engine;

/// <summary>
/// The words the service overlays (the stand-in advertisement and the test store's dialog) show.
/// A game puts its own translations in <see cref="current"/>; the English ones stand until it does.
/// </summary>
public sealed class OverlayTexts
{
    /// <summary>The texts the overlays read each time they draw.</summary>
    public static OverlayTexts current = new();

    public string confirmPurchase = "Confirm purchase";
    public string noPaymentTaken = "Test store: no payment is taken.";
    public string cancel = "Cancel";
    public string buy = "Buy";

    public string rewardedVideo = "Rewarded video";
    public string advertisement = "Advertisement";
    public string standInAdvertisement = "Stand-in advertisement";
    public string done = "Done";
    public string rewardEarned = "Reward earned!";
    public string watchToTheEnd = "Watch to the end to earn the reward";
    public string thanksForWatching = "Thanks for watching";
    public string gameGoesOn = "The game goes on after the advertisement";
    public string close = "Close";
    public string closeWithoutReward = "Close (no reward)";
    public string skip = "Skip";
}
