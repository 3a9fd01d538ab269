using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>
/// The store's products: the price text of each (dollars, as the store's list writes them before it
/// has its own) and the name the store's confirmation shows. Points of the three-day ladder follow
/// roughly the dollars, so a price change here should go with one in the points table.
/// </summary>
static class StoreProducts
{
    static readonly (IAP_Product first, string[] prices, string title)[] Groups =
    {
        (IAP_Product.ybn_coin1, new[] { "0.99", "1.99", "2.99", "4.99", "9.99", "14.99", "19.99", "49.99", "79.99", "99.99" }, "Coin pack {0}"),
        (IAP_Product.ybn_starter, new[] { "0.99" }, "Starter pack"),
        (IAP_Product.ybn_support, new[] { "1.99" }, "Support pack"),
        (IAP_Product.ybn_favor, new[] { "4.99" }, "Favourite pack"),
        (IAP_Product.ybn_redblue, new[] { "9.99" }, "Red and blue pack"),
        (IAP_Product.ybn_special, new[] { "14.99" }, "Special pack"),
        (IAP_Product.ybn_pool, new[] { "19.99" }, "Pool pack"),
        (IAP_Product.ybn_villain, new[] { "29.99" }, "Great villain pack"),
        (IAP_Product.ybn_unstoppable, new[] { "49.99" }, "Unstoppable pack"),
        (IAP_Product.ybn_doublecoin, new[] { "14.99" }, "Double coins forever"),
        (IAP_Product.ybn_removeads, new[] { "1.99" }, "No advertisements"),
        (IAP_Product.ybn_vippvp, new[] { "14.99" }, "PvP VIP"),
        (IAP_Product.ybn_dailychallenge, new[] { "0.99" }, "Daily boss entry"),
        (IAP_Product.ybn_reborndaily, new[] { "0.99" }, "Revive"),
        (IAP_Product.ybn_crystal1, new[] { "0.99", "4.99", "9.99", "19.99", "49.99", "99.99" }, "Crystal pack {0}"),
        (IAP_Product.ybn_thanos, new[] { "49.99" }, "Titan pack"),
        (IAP_Product.ybn_isotopepack1, new[] { "0.99", "1.99", "2.99", "4.99", "9.99", "14.99", "19.99", "29.99" }, "Soul pack {0}"),
        (IAP_Product.ybn_survivalchallenge1, new[] { "0.99", "1.99" }, "Tower run {0}"),
        (IAP_Product.ybn_rebornsurvivalchallenge, new[] { "0.99" }, "Tower revive"),
        (IAP_Product.ybn_ranka_char, new[] { "4.99", "9.99", "19.99", "29.99", "34.99", "49.99", "69.99" }, "Hero of rank {1}"),
        (IAP_Product.ybn_ranka_char_sale, new[] { "2.99", "4.99", "9.99", "14.99", "19.99", "24.99", "29.99" }, "Hero of rank {1}, on sale"),
    };

    static readonly string[] HeroRanks = { "A", "S", "SS", "L", "SL", "SSL", "BE" };

    /// <summary>Owned for good once bought; everything else is bought again and again.</summary>
    static readonly HashSet<IAP_Product> Lasting = new() { IAP_Product.ybn_doublecoin, IAP_Product.ybn_removeads, IAP_Product.ybn_vippvp };

    public static List<QX_IAP.IdProduct> All()
    {
        var rows = new List<QX_IAP.IdProduct>();
        foreach (var (first, prices, title) in Groups)
            for (int i = 0; i < prices.Length; i++)
            {
                var product = (IAP_Product)((int)first + i);
                string id = product.ToString();
                rows.Add(new QX_IAP.IdProduct(id, id, id, Lasting.Contains(product) ? ProductKind.NonConsumable : ProductKind.Consumable, prices[i] + "$")
                {
                    idIOS = id,
                    title = string.Format(title, i + 1, i < HeroRanks.Length ? HeroRanks[i] : ""),
                });
            }
        return rows;
    }
}
