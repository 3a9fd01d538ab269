using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

// The day's deals: three distinct coin packs and three distinct crystal packs, drawn at the day's
// reset, each bought at most once that day. A deal is bought with its pack's own product; the
// grant knows it by the deal flag, and marks the deal whose pack is the product bought.
public partial class FormShop
{
    public const int DealsPerKind = 3;

    /// <summary>The shuffled pack indices the day's deals are taken from.</summary>
    public int[] ArrayIntRDCoinDeals = new int[CoinShopCatalogue.CoinPacks];
    public int[] ArrayIntRDCrystal = new int[CoinShopCatalogue.CrystalPacks];

    /// <summary>Draws the day's deals (called by the day's reset after it has cleared the bought marks).</summary>
    public void SetUpDeal()
    {
        Shuffle(ArrayIntRDCoinDeals);
        VariableSystem.ThreeListDealCoin = ArrayIntRDCoinDeals[..DealsPerKind];
        Shuffle(ArrayIntRDCrystal);
        VariableSystem.ThreeListDealCrystal = ArrayIntRDCrystal[..DealsPerKind];
    }

    /// <summary>Each place in turn takes an index drawn uniformly from those not placed yet.</summary>
    private static void Shuffle(int[] into)
    {
        var pool = new List<int>(into.Length);
        for (int i = 0; i < into.Length; i++) pool.Add(i);
        var random = new System.Random(unchecked((int)DateTime.Now.Ticks));
        for (int i = 0; i < into.Length; i++)
        {
            int drawn = random.Next(pool.Count);
            into[i] = pool[drawn];
            pool.RemoveAt(drawn);
        }
    }

    private void ShowCoinDeals()
    {
        foreach (GameObject entry in packDealCoin) Utils.SetActiveObject(entry, false);
        int[] deals = VariableSystem.ThreeListDealCoin, bought = VariableSystem.ThreeBoolListDealCoin;
        for (int k = 0; k < DealsPerKind && k < deals.Length; k++)
        {
            int pack = deals[k];
            if (pack < 0 || pack >= packDealCoin.Length) continue;
            bool open = k >= bought.Length || bought[k] == 0;
            Utils.SetActiveObject(packDealCoin[pack], open);
            if (open) isHaveNewDeal = true;
        }
    }

    private void ShowCrystalDeals()
    {
        foreach (GameObject entry in packDealCrystal) Utils.SetActiveObject(entry, false);
        int[] deals = VariableSystem.ThreeListDealCrystal;
        bool[] bought = VariableSystem.ThreeBoolListDealCrystal;
        for (int k = 0; k < DealsPerKind && k < deals.Length; k++)
        {
            int pack = deals[k];
            if (pack < 0 || pack >= packDealCrystal.Length) continue;
            bool open = k >= bought.Length || !bought[k];
            Utils.SetActiveObject(packDealCrystal[pack], open);
            if (open) isHaveNewDeal = true;
        }
    }

    /// <summary>Marks today's coin deal of pack <paramref name="pack"/> bought; a pack that is no deal today marks nothing.</summary>
    private void MarkCoinDeal(int pack)
    {
        var marks = new int[DealsPerKind];
        int[] deals = VariableSystem.ThreeListDealCoin;
        for (int k = 0; k < DealsPerKind; k++)
        {
            marks[k] = SecurePrefs.GetInt(KeyData.ListBoolDealCoin + k, 0);
            if (k < deals.Length && deals[k] == pack) marks[k] = 1;
        }
        VariableSystem.ThreeBoolListDealCoin = marks;
        ShowCoinDeals();
    }

    private void MarkCrystalDeal(int pack)
    {
        var marks = new bool[DealsPerKind];
        int[] deals = VariableSystem.ThreeListDealCrystal;
        for (int k = 0; k < DealsPerKind; k++)
        {
            marks[k] = SecurePrefs.GetBool(KeyData.ListBoolDealCrystal + k, false);
            if (k < deals.Length && deals[k] == pack) marks[k] = true;
        }
        VariableSystem.ThreeBoolListDealCrystal = marks;
        ShowCrystalDeals();
    }
}
