namespace Skirmora.Game.Battle;

/// <summary>
/// What the tower's floor chain asks of the online services: the interstitial between floors, its
/// cadence, and sending the player record when the best floor rises. The online services install
/// these when they start; until then no advertisement is shown and nothing is sent.
/// </summary>
public static class FightServicesLink
{
    /// <summary>An interstitial for a placement name and the player's level.</summary>
    public static Action<string, int> ShowInterAds;

    /// <summary>Won floors between two interstitials (the service facade's scene value).</summary>
    public static Func<int> IndexShowAdsPowerMode;

    /// <summary>Posts the player's record (name, country, avatar, best tower floor) to the user service; the first name entry sends it too.</summary>
    public static Action SendDataToServer;
}
