using Skirmora.Game.State;

namespace Skirmora.Game.Online;

/// <summary>
/// What a purchase asks of the shops: the scene's purchase overlay, the grant of a completed
/// product (by product and scene, with its purchase log, points and the three-day ladder's note)
/// and the price of the purchase under way for the purchase log. The store's product catalogue
/// installs these when it is made; until then nothing can be bought, and asking says so in the log.
/// </summary>
public static class PurchaseGrantLink
{
    /// <summary>Shows (true) or hides (false) the purchase overlay of the loaded scene.</summary>
    public static Action<bool> ShowOverlay;

    /// <summary>Grants a completed product; runs after the overlay is hidden.</summary>
    public static Action<IAP_Product> Grant;

    /// <summary>The store's price text of the purchase under way.</summary>
    public static Func<string> Price;

    /// <summary>The whole-dollar price of the purchase under way.</summary>
    public static Func<int> PriceByUSD;
}
