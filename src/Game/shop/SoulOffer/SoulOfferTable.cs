using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>The in-battle soul offer's designers' side: the per-soul prices and the store's eight soul packs.</summary>
public sealed class SoulOfferTable
{
    public const int Packs = 8;

    public DataPriceSpecial[] prices = Array.Empty<DataPriceSpecial>();
    public SoulPackData[] packs = Array.Empty<SoulPackData>();

    /// <summary>Checks the table's rules; a broken one names the entry.</summary>
    internal void Check(string file)
    {
        for (int i = 0; i < prices.Length; i++)
        {
            DataPriceSpecial row = prices[i];
            if (row is null || (int)row.soulID < 0 || (int)row.soulID >= ShopOffers.SoulKinds || !(row.priceCoin >= 0f) || !(row.priceCoinPvp >= 0f))
                throw new CatalogueException(file, $"soul offer price {i}: it must be a soul kind with prices from 0.");
        }
        // Left out, the offer sells no pack; given, it lists the store's packs in order.
        if (packs.Length != 0 && packs.Length != Packs)
            throw new CatalogueException(file, $"\"soulOffer.packs\" holds {packs.Length} packs; the store sells {Packs}.");
        for (int i = 0; i < packs.Length; i++)
        {
            SoulPackData pack = packs[i];
            if (pack is null || pack.keyPrice != IAP_Product.ybn_isotopepack1 + i)
                throw new CatalogueException(file, $"soul offer pack {i}: it must be the store product {IAP_Product.ybn_isotopepack1 + i}.");
            foreach (ItemSoulPack souls in pack.arrItemSoulPack ?? Array.Empty<ItemSoulPack>())
                if (souls is null || (int)souls.soulId < 0 || (int)souls.soulId >= ShopOffers.SoulKinds || souls.value < 1)
                    throw new CatalogueException(file, $"soul offer pack {i} ({pack.keyPrice}): every entry must be a soul kind with at least 1 soul.");
        }
    }
}
