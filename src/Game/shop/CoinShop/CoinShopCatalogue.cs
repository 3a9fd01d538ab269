using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>The designers' amounts of the coin and crystal shop: the coins of each coin pack and the crystals of each crystal pack.</summary>
public class CoinShopCatalogue
{
    public const int CoinPacks = 10, CrystalPacks = 6;

    /// <summary>Coins of coin packs 0 to 9 (products "ybn_coin1" to "ybn_coin10").</summary>
    public int[] arrCoins = Array.Empty<int>();
    /// <summary>Crystals of crystal packs 0 to 5 (products "ybn_crystal1" to "ybn_crystal6").</summary>
    public int[] arrCrystal = Array.Empty<int>();

    public static CoinShopCatalogue Load(string folder)
    {
        var catalogue = CatalogueReader.ReadRecord<CoinShopCatalogue>(folder, CatalogueFiles.CoinShop);
        Check(catalogue.arrCoins, "arrCoins", CoinPacks);
        Check(catalogue.arrCrystal, "arrCrystal", CrystalPacks);
        return catalogue;
    }

    private static void Check(int[] amounts, string field, int packs)
    {
        if (amounts is null || amounts.Length != packs)
            throw new CatalogueException(CatalogueFiles.CoinShop, $"\"{field}\" holds {amounts?.Length ?? 0} amounts; the shop sells {packs} packs.");
        for (int i = 0; i < amounts.Length; i++)
            if (amounts[i] <= 0)
                throw new CatalogueException(CatalogueFiles.CoinShop, $"\"{field}\" entry {i} is {amounts[i]}; a pack pays at least 1.");
    }
}
