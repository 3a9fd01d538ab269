using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>What one soul of a kind costs in the in-battle soul offer, in coins and in PvP coins.</summary>
public class DataPriceSpecial
{
    public SoulsID soulID;
    public float priceCoin;
    public float priceCoinPvp;
}
