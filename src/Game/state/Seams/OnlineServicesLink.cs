namespace Skirmora.Game.State;

/// <summary>
/// What the player state sends to the online services: the logging client's resource-flow message
/// and the analytics event of a bought hero. The online services install both when they start;
/// until then nothing is sent (those messages are posted and forgotten anyway).
/// </summary>
public static class OnlineServicesLink
{
    /// <summary>The logging client's resource flow: flow type, item type, currency, amount, level.</summary>
    public static Action<string, string, string, int, int> LogResource;

    /// <summary>The analytics event "BuyHero_" + the hero's name.</summary>
    public static Action<string> LogBuyHero;
}
