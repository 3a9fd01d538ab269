using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The designers' side of the menu's offers: what each shop pack holds and how long its offer
/// countdown runs, the soul shop's prices and daily limits, the flash sale's heroes and count
/// factors, and the in-battle soul offer's prices and soul packs. Read once with the catalogue (shop_offers.json); the screens copy what they need.
/// </summary>
public sealed class ShopOffers
{
    public const int SoulKinds = 10, FlashSaleSlots = 7, FlashSaleFactors = 10;

    public GiftPack[] packs = Array.Empty<GiftPack>();
    public PackCountdown[] countdowns = Array.Empty<PackCountdown>();
    /// <summary>One row per soul kind, Soul1 to Soul10 in order.</summary>
    public SoulData[] soulShop = Array.Empty<SoulData>();
    public FlashSaleTable flashSale = new();
    public SoulOfferTable soulOffer = new();

    /// <summary>Reads and checks the table; a broken rule names the file and the entry.</summary>
    public static ShopOffers Load(string folder)
    {
        const string file = CatalogueFiles.ShopOffers;
        var offers = CatalogueReader.ReadRecord<ShopOffers>(folder, file);
        int heroes = Enum.GetValues<HeroID>().Length;
        for (int i = 0; i < offers.packs.Length; i++)
            foreach (GiftHero gift in offers.packs[i].Gifts ?? Array.Empty<GiftHero>())
                if ((int)gift.idHero < 0 || (int)gift.idHero >= heroes || gift.levelHeroGift < 1)
                    throw new CatalogueException(file, $"pack {i} ({offers.packs[i].Type}): hero {(int)gift.idHero} at level {gift.levelHeroGift} is no hero of the roster at a level from 1.");
        for (int i = 0; i < offers.countdowns.Length; i++)
            if (!(offers.countdowns[i].length > 0f))
                throw new CatalogueException(file, $"countdown {i} ({offers.countdowns[i].pack}): the length must be above 0, not {offers.countdowns[i].length}.");
        if (offers.soulShop.Length != SoulKinds)
            throw new CatalogueException(file, $"\"soulShop\" holds {offers.soulShop.Length} rows; there is one per soul kind ({SoulKinds}).");
        for (int i = 0; i < SoulKinds; i++)
        {
            SoulData row = offers.soulShop[i];
            if ((int)row.soulId != i || row.priceCoin < 1 || row.pricePvp < 1 || row.limitBuy < 0)
                throw new CatalogueException(file, $"soul shop row {i}: it must be soul kind {i} with prices from 1 and a daily limit from 0.");
        }
        FlashSaleTable sale = offers.flashSale;
        if (sale.idHeroSale.Length != FlashSaleSlots || sale.idHeroSale.Any(h => h < 0 || h >= heroes))
            throw new CatalogueException(file, $"\"flashSale.idHeroSale\" must hold {FlashSaleSlots} hero ids, one per sale tier slot.");
        if (sale.hesoDemMin.Length != FlashSaleFactors || sale.hesoDemMax.Length != FlashSaleFactors)
            throw new CatalogueException(file, $"\"flashSale.hesoDemMin\" and \"hesoDemMax\" must hold {FlashSaleFactors} factors each.");
        // A factor divides the seconds left: zero or less would count heroes without end.
        for (int i = 0; i < FlashSaleFactors; i++)
            if (!(sale.hesoDemMin[i] > 0f) || sale.hesoDemMax[i] < sale.hesoDemMin[i])
                throw new CatalogueException(file, $"flash sale factor {i}: the bounds {sale.hesoDemMin[i]} to {sale.hesoDemMax[i]} must be above 0, the lower first.");
        offers.soulOffer.Check(file);
        return offers;
    }

    /// <summary>The countdown of a pack's offer, or null when the table gives it none.</summary>
    public PackCountdown CountdownOf(PACK pack) => Array.Find(countdowns, c => c.pack == pack);
}
