namespace Skirmora.Game.State;

/// <summary>A soul pack and its contents.</summary>
public class SoulPackData
{
    public int price;
    /// <summary>The store product of the pack.</summary>
    public IAP_Product keyPrice;
    public ItemSoulPack[] arrItemSoulPack = Array.Empty<ItemSoulPack>();
}
