namespace Skirmora.Engine;

/// <summary>
/// The store: the game's products with their prices, and purchases. Results come to the callback on
/// the main thread during a later frame.
/// </summary>
public interface IStorePurchases
{
    /// <summary>True once the product list is known.</summary>
    bool IsReady { get; }

    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Opens the store with the game's catalogue.</summary>
    void Initialize(IEnumerable<StoreProduct> catalogue);

    /// <summary>The product with that id, or null.</summary>
    StoreProduct GetProduct(string productId);

    void Purchase(string productId, Action<PurchaseResult> done);
}
