namespace Skirmora.Engine;

/// <summary>A product of the store as the game's catalogue gives it: its id, a title and the price text shown to the player.</summary>
public sealed class StoreProduct
{
    public StoreProduct(string id, string title, string price)
    {
        if (string.IsNullOrWhiteSpace(id)) throw new ArgumentException("A product needs an id.", nameof(id));
        this.id = id;
        this.title = string.IsNullOrWhiteSpace(title) ? id : title;
        this.price = price ?? "";
    }

    public string id { get; }
    public string title { get; }
    public string price { get; }

    public override string ToString() => $"{id} ({price})";
}
