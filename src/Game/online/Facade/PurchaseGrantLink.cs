using Skirmora.Game.State;

namespace Skirmora.Game.Online;

/// <summary>
/// What a purchase asks of the shops: the scene's purchase overlay, the grant of each request (by
/// product and scene, with its purchase log, points and the three-day ladder's note) and the price
/// of the purchase under way for the purchase log. The shops' grant dispatch installs these when the
/// store's catalogue is made; until then nothing can be bought, and asking says so in the log.
/// </summary>
public static class PurchaseGrantLink
{
    /// <summary>Shows (true) or hides (false) the purchase overlay of the loaded scene.</summary>
    public static Action<bool> ShowOverlay;

    /// <summary>
    /// Binds a request to the grant that will deliver it, at the moment it is asked for: the returned
    /// action grants that very request, whatever is asked or shown before the store answers. It
    /// runs after the overlay is hidden, at most once.
    /// </summary>
    public static Func<IAP_Product, Action> Bind;

    /// <summary>The store's price text of the purchase under way.</summary>
    public static Func<string> Price;

    /// <summary>The whole-dollar price of the purchase under way.</summary>
    public static Func<int> PriceByUSD;
}
