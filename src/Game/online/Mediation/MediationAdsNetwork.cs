namespace Skirmora.Game.Online.PelkorSDK;

/// <summary>The kind of an ad network configured in the mediation layer, told from its reported name.</summary>
public enum MediationAdsNetwork
{
    IronSource = 0,
    AdMob = 1,
    Facebook = 2,
    UnityAds = 3,
    Vungle = 4,
    Other = 5,
}
