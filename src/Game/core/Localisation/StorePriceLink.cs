namespace Skirmora.Game.Core;

/// <summary>
/// What the price labels ask of the store catalogue, which installs both when it is made: refresh
/// the price texts from the store, and the price text of a product by its name (empty when the
/// catalogue does not list it). Until then prices show empty.
/// </summary>
public static class StorePriceLink
{
    /// <summary>Copies the store's localised prices into the catalogue (nothing before the store is ready).</summary>
    public static System.Action LocalizedPrice;

    /// <summary>The catalogue's price text of a product name.</summary>
    public static Func<string, string> Localized;
}
