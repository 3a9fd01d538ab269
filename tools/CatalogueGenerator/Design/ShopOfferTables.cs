using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>
/// The menu's offers. Packs grow with their price (see StoreProducts): the cheap ones give a
/// low-rank hero a head start, the dear ones top-rank heroes at a useful level. The soul shop's
/// higher kinds cost far more and are rationed harder, since they gate the late break-throughs.
/// The flash sale's counts fall faster as the sale runs out (rising factors), never jumping up at a step.
/// </summary>
static class ShopOfferTables
{
    public static ShopOffers All() => new()
    {
        packs = new[]
        {
            Pack(PACK.Pack1, 30_000, (7, 5)),
            Pack(PACK.Pack2, 60_000, (9, 10)),
            Pack(PACK.Pack3, 120_000, (6, 10), (25, 10)),
            Pack(PACK.Pack4, 250_000, (16, 15), (17, 15)),
            Pack(PACK.Pack5, 400_000, (10, 15), (13, 15)),
            Pack(PACK.Pack6, 500_000, (5, 20), (44, 20)),
            Pack(PACK.Pack7, 800_000, (42, 20), (46, 20), (71, 20)),
            Pack(PACK.Pack8, 1_500_000, (38, 25), (60, 25)),
            new GiftPack { Type = PACK.Pack9, isDoubleCoin = true },
            new GiftPack { Type = PACK.Pack10, isHaveRemoveAds = true },
            Pack(PACK.Thanos, 1_000_000, (67, 20), (68, 20), (69, 20)),
            // Sold as the remove-ads product outside the list; never marked bought.
            new GiftPack { Type = PACK.Pack11, isHaveRemoveAds = true },
        },
        countdowns = new[]
        {
            Hours(PACK.Pack1, 24), Hours(PACK.Pack2, 48), Hours(PACK.Pack3, 72), Hours(PACK.Pack4, 24),
            Hours(PACK.Pack5, 48), Hours(PACK.Pack6, 72), Hours(PACK.Pack7, 24), Hours(PACK.Pack8, 48),
            Hours(PACK.Pack9, 72), Hours(PACK.Pack10, 48), Hours(PACK.Thanos, 72),
        },
        soulShop = SoulRows(
            coins: new[] { 2_000, 4_000, 8_000, 15_000, 25_000, 40_000, 60_000, 90_000, 130_000, 200_000 },
            pvp: new[] { 5, 10, 20, 35, 60, 100, 150, 220, 320, 500 },
            limits: new[] { 20, 15, 12, 10, 8, 6, 5, 4, 3, 2 }),
        flashSale = new FlashSaleTable
        {
            // Rank A, S, SS, L, SL, SSL and BE.
            idHeroSale = new[] { 46, 10, 5, 22, 74, 69, 78 },
            hesoDemMin = new[] { 10f, 11f, 12f, 13f, 14f, 15f, 16f, 18f, 20f, 24f },
            hesoDemMax = new[] { 10.5f, 11.5f, 12.5f, 13.5f, 14.5f, 15.5f, 17f, 19f, 22f, 26f },
        },
        soulOffer = new SoulOfferTable
        {
            // A quarter below the soul shop in coins and a fifth below in PvP coins: the fight's offer is a deal.
            prices = Enumerable.Range(0, ShopOffers.SoulKinds).Select(k => new DataPriceSpecial
            {
                soulID = (SoulsID)k,
                priceCoin = new[] { 1_500, 3_000, 6_000, 11_250, 18_750, 30_000, 45_000, 67_500, 97_500, 150_000 }[k],
                priceCoinPvp = new[] { 4, 8, 16, 28, 48, 80, 120, 176, 256, 400 }[k],
            }).ToArray(),
            // Each pack leads with one kind and adds the next ones; every kind is in at least one pack.
            packs = new[]
            {
                SoulPack(0, (1, 5), (2, 3)), SoulPack(1, (1, 10), (2, 6), (3, 3)),
                SoulPack(2, (3, 6), (4, 3)), SoulPack(3, (3, 10), (4, 6), (5, 3)),
                SoulPack(4, (5, 6), (6, 4)), SoulPack(5, (5, 10), (6, 8), (7, 4)),
                SoulPack(6, (7, 8), (8, 6), (9, 4)), SoulPack(7, (8, 12), (9, 8), (10, 6)),
            },
        },
    };

    static SoulPackData SoulPack(int pack, params (int soul, int count)[] souls) => new()
    {
        keyPrice = IAP_Product.ybn_isotopepack1 + pack,
        arrItemSoulPack = souls.Select(s => new ItemSoulPack { soulId = (SoulsID)(s.soul - 1), value = s.count }).ToArray(),
    };

    static GiftPack Pack(PACK type, int coins, params (int hero, int level)[] heroes) => new()
    {
        Type = type,
        Coin = coins,
        Gifts = heroes.Select(h => new GiftHero { idHero = (HeroID)h.hero, levelHeroGift = h.level }).ToArray(),
    };

    static PackCountdown Hours(PACK pack, float hours) => new() { pack = pack, type = TimeType.hours, length = hours };

    static SoulData[] SoulRows(int[] coins, int[] pvp, int[] limits) =>
        Enumerable.Range(0, coins.Length)
            .Select(k => new SoulData { soulId = (SoulsID)k, priceCoin = coins[k], pricePvp = pvp[k], limitBuy = limits[k] })
            .ToArray();
}
