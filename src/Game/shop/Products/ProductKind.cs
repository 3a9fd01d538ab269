namespace Skirmora.Game.Shop;

/// <summary>The kind of a store product: bought again and again, or owned once for good.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
}
