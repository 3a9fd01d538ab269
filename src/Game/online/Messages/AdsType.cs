namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>The kind of a shown advertisement, sent as its name as it stands.</summary>
public enum AdsType
{
    RewardedVideo = 0,
    Interstitial = 1,
}
