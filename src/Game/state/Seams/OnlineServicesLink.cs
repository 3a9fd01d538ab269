namespace Skirmora.Game.State;

/// <summary>
/// What the player state and the menu ask of the online services: the logging client's
/// resource-flow message, the analytics event of a bought hero and the link of the
/// cross-promotion entry on show. The online services install these when they start; until then
/// nothing is sent (those messages are posted and forgotten anyway) and the cross-promotion
/// button opens nothing.
/// </summary>
public static class OnlineServicesLink
{
    /// <summary>The logging client's resource flow: flow type, item type, currency, amount, level.</summary>
    public static Action<string, string, string, int, int> LogResource;

    /// <summary>The analytics event "BuyHero_" + the hero's name.</summary>
    public static Action<string> LogBuyHero;

    /// <summary>The address of the cross-promotion entry on show, or null.</summary>
    public static Func<string> MoreGameLink;
}
