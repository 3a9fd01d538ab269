namespace Skirmora.Game.State;

/// <summary>One row of the soul shop.</summary>
public class SoulData
{
    public SoulsID soulId;
    /// <summary>Coins per soul.</summary>
    public int priceCoin;
    /// <summary>PvP coins per soul.</summary>
    public int pricePvp;
    /// <summary>Souls of the kind that can be bought per day.</summary>
    public int limitBuy;
}
